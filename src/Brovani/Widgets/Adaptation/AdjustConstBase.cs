namespace Brovani.Widgets;

/// <summary>Adapts one property of its node to the screen's shape: when it becomes active, and whenever that shape changes.</summary>
public abstract class AdjustConstBase : Component
{
    /// <summary>Height over width of the reference screen.</summary>
    public const float STANTARD_RATIO = 16f / 9;

    /// <summary>Width over height of the reference screen.</summary>
    public const float StandardAspect = 9f / 16;

    public void Adjust() => Adjust(Screen.Height / Screen.Width);

    /// <summary>How many times longer than the reference a screen is; 1 for a wider one.</summary>
    public static float Stretch(float ratio) => Math.Max(ratio / STANTARD_RATIO, 1);

    protected abstract void Adjust(float ratio);

    protected override void OnEnable()
    {
        SimpleEvent.OnAdaptation.Register(Adjust).UnRegisterWhenDisabled(this);
        Adjust();
    }
}
