namespace Brovani.Widgets;

/// <summary>The two sounds of a click.</summary>
public enum ClickSoundType { TypeWriter, Bubble }

/// <summary>Sounds a click, unless the button beside it was not interactable when it was pressed.</summary>
public sealed class UIButtonClickSound : Component, IPressHandler, IClickHandler
{
    private bool _interactable = true;

    public ClickSoundType ClickSoundType { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => _interactable = GetComponent<Button>()?.IsInteractable ?? true;

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!_interactable) return;
        var sounds = ResRef.Instance;
        AudioManager.Instance.PlaySound(ClickSoundType == ClickSoundType.Bubble ? sounds.clickCardSound : sounds.clickSound);
    }
}

/// <summary>Vibrates on every click.</summary>
public sealed class UIButtonClickVibrate : Component, IClickHandler
{
    /// <summary>In milliseconds.</summary>
    public int VibrateTime { get; init; } = 50;

    void IClickHandler.OnClick(PointerEvent pointer) => VibrateManager.Instance.Vibrate(VibrateTime);
}
