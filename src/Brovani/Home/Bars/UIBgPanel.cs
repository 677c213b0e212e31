namespace Brovani.Home;

/// <summary>The background has no arguments.</summary>
public sealed class UIBgPanelData : UIPanelData;

/// <summary>What lies under every panel: the house backdrop, and on request the jigsaw's.</summary>
public sealed class UIBgPanel : UIPanel<UIBgPanelData>
{
    private readonly CanvasGroupFadeTween _fadeTween = new();

    // WIRE(JigsawBackgroundGenerator): a Generator inside this group; Active() in OnEnable, and TogglePieces first in ToggleJigsaw
    public Node JigsawBgGroup { get; } = Backdrop(Tone.Coral).Named(nameof(JigsawBgGroup));

    public FadeGroup puzzleBg => _fadeTween.Group;

    public void ToggleJigsaw(bool visible, bool immediately, bool hidePieces)
    {
        if (immediately)
        {
            ShowJigsaw(visible);
        }
        else if (visible)
        {
            // A tween that finds the group shown leaves it so: the jigsaw's screens hand over without a flash.
            puzzleBg.BlocksHits = true;
            _fadeTween.OnOpen();
        }
        else
        {
            _fadeTween.OnClose(() => ShowJigsaw(false));
        }
    }

    protected override Node Layout() => Group(Backdrop(), JigsawBgGroup.With(_fadeTween)).Fill();

    protected override void OnCreate() => TypeEventSystem.Global
        .Register<CallJigsawBackground>(call => ToggleJigsaw(call.Visible, call.Immediately, call.HidePieces))
        .UnRegisterWhenObjectDestroyed(this);

    private void ShowJigsaw(bool visible)
    {
        _fadeTween.ResetMe();
        (puzzleBg.Alpha, puzzleBg.BlocksHits) = (visible ? 1 : 0, visible);
    }
}
