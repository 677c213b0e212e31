namespace Brovani.Home;

/// <summary>The background has no arguments.</summary>
public sealed class UIBgPanelData : UIPanelData;

/// <summary>What lies under every panel: the house backdrop, and on request the jigsaw's.</summary>
public sealed class UIBgPanel : UIPanel<UIBgPanelData>
{
    private readonly CanvasGroupFadeTween _fadeTween = new();

    public JigsawBackgroundGenerator Generator { get; } = new JigsawBackgroundGenerator().Named(nameof(JigsawBgGroup));
    public Node JigsawBgGroup => Generator;

    public FadeGroup puzzleBg => _fadeTween.Group;

    public void ToggleJigsaw(bool visible, bool immediately, bool hidePieces)
    {
        Generator.TogglePieces(visible: !hidePieces, animated: !immediately);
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

    protected override void OnEnable() => Generator.Active();

    private void ShowJigsaw(bool visible)
    {
        _fadeTween.ResetMe();
        (puzzleBg.Alpha, puzzleBg.BlocksHits) = (visible ? 1 : 0, visible);
    }
}
