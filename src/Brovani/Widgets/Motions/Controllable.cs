namespace Brovani.Widgets;

/// <summary>A motion that a panel switches on and off.</summary>
public abstract class Controllable : Component
{
    public float InDuration { get; init; } = .3f;
    public float OutDuration { get; init; } = .2f;
    public Ease InEase { get; init; } = Ease.OutBack;
    public Ease OutEase { get; init; } = Ease.InQuad;

    public abstract void ActiveMe();

    public abstract void RemoveMe();

    protected override void OnDestroy() => Node.KillTweens();
}
