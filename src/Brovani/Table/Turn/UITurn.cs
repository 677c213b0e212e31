namespace Brovani.Table;

/// <summary>A part of a score bar that changes with the turn. <c>from</c> is true for the change from the user to the opponent.</summary>
public abstract class UITurn : Component
{
    public float duration { get; init; } = .3f;

    /// <summary>Sets a state at once.</summary>
    public virtual void ForceInitialize(bool from) { }

    /// <summary>Animates the change.</summary>
    public abstract void CallMe(bool from);
}

/// <summary>A part that is somewhere between its resting look, 0, and its other look, 1. It goes back to rest when deactivated.</summary>
public abstract class UITurnBlend : UITurn
{
    private float _share;

    protected virtual Ease Ease => Ease.OutQuad;

    public override void ForceInitialize(bool from)
    {
        this.KillTweens();
        SetShare(from ? 1 : 0);
    }

    public override void CallMe(bool from)
    {
        this.KillTweens();
        Tween.Value(this, () => _share, SetShare, from ? 1 : 0, duration).Eased(Ease);
    }

    protected abstract void Blend(float share);

    protected override void OnDisable() => ForceInitialize(false);

    private void SetShare(float share) => Blend(_share = share);
}
