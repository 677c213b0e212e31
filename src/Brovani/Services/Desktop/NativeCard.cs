namespace Brovani.Services;

/// <summary>A modal dialog of the native side. It has the pointer and the back key whatever the game's gates say.</summary>
public abstract class NativeCard : Component
{
    /// <summary>Raised once, when the card has left, with the message that it answers with, if any.</summary>
    public event Action<string?>? Gone;

    protected bool IsLeaving { get; private set; }

    /// <summary>What the back key and the card's own button do.</summary>
    protected abstract void Dismiss();

    protected override void OnStart() => GetComponentsInChildren<UITween>().ForEach(tween => tween.OnOpen());

    protected override void OnUpdate()
    {
        if (Input.ModalBackPressed)
            Dismiss();
    }

    protected void Leave(string? message)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;

        var tweens = GetComponentsInChildren<UITween>();
        tweens.ForEach(tween => tween.OnClose());
        StartRoutine(PanelHub.CloseRoutine(() => tweens.TrueForAll(tween => tween.outFinished), () => Gone?.Invoke(message)));
    }
}
