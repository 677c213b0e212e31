namespace Brovani.Widgets;

/// <summary>Shows a share on a radial image, between a start and an end of its turn.</summary>
public sealed class UIProgressCircleBar(Image circleFillBar) : Component
{
    public float StartPercent { get; init; }

    public float EndPercent { get; init; } = 1;

    public float Percent { get; private set; }

    public void SetPercent(float percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        circleFillBar.FillAmount = float.Lerp(StartPercent, EndPercent, Percent);
    }

    protected override void OnCreate() => SetPercent(Percent);
}
