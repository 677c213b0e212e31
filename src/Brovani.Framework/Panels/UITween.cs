namespace Brovani.Framework;

/// <summary>The base of the animations that open and close a panel; the panel kit starts them and waits for their flags.</summary>
public abstract class UITween : Component
{
    /// <summary>The animation that is running.</summary>
    public Tween? Sequence { get; protected set; }

    public bool inFinished { get; set; }
    public bool outFinished { get; set; }

    /// <summary>False while an animation is in progress; the back key is refused meanwhile.</summary>
    public bool noAni { get; set; } = true;

    /// <summary>Goes back to the state before the opening.</summary>
    public virtual void ResetMe() => (noAni, inFinished, outFinished) = (true, false, false);

    public virtual void OnOpen() { }

    public virtual void OnClose(Action? callback = null) { }

    protected override void OnDestroy() => ResetMe();

    /// <summary>Reports the end of the in-animation.</summary>
    protected void FinishIn() => (noAni, inFinished, outFinished) = (true, true, false);

    /// <summary>Reports the end of the out-animation.</summary>
    protected void FinishOut() => (noAni, inFinished, outFinished) = (true, false, true);
}
