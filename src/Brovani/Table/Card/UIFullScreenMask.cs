namespace Brovani.Table;

/// <summary>The dim behind a box's help bubble: it opens the bubble on request and closes it on a tap.</summary>
public sealed class UIFullScreenMask : UIElement
{
    private readonly Image _dim = Image.Solid(Palette.Veil.WithAlpha(0));

    // The dim is there all along, clear; it is a shade only while it shows a bubble.
    private readonly Shade _shade = new(UIBubbleDialog.MaskAlpha) { Enabled = false };
    private UIBubbleDialog? _bubble;

    public Button Button { get; } = new() { TakesHits = false, Interactable = false };

    /// <summary>A free spot for the tutorial's finger.</summary>
    public Node TapHint { get; } = new Node().Size(120).At(200, -420);

    public float GetAlpha() => _dim.Alpha;

    protected override Node Layout() => Button.OnClick(Dismiss).Fill().Raised(TableSizes.MaskOrder).With(_dim, _shade).Add(TapHint);

    protected override void OnEnable() => TypeEventSystem.Global.Register<WakeBubbleDialog>(Open).UnRegisterWhenDisabled(this);

    protected override void OnDisable()
    {
        _dim.KillTweens();
        _bubble?.Node.Destroy();
        (_bubble, _dim.Alpha, Button.TakesHits, _shade.Enabled) = (null, 0, false, false);
    }

    private void Open(WakeBubbleDialog request)
    {
        (Button.TakesHits, Button.Interactable, _shade.Enabled) = (true, false, true);
        Node.Add(_bubble = new UIBubbleDialog());
        AudioManager.Instance.PlaySound(ResRef.Instance.dialogInSound);
        _bubble.Open(request, () => Button.Interactable = true);
        _dim.KillTweens();
        _dim.TweenAlpha(UIBubbleDialog.MaskAlpha, UIBubbleDialog.Duration);
    }

    private void Dismiss()
    {
        Button.Interactable = false;
        _bubble?.Close();
        _bubble = null;
        _shade.Enabled = false;
        _dim.TweenAlpha(0, UIBubbleDialog.Duration).Then(() => Button.TakesHits = false);
    }
}
