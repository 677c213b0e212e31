namespace Brovani.Table;

/// <summary>
/// Explains the multipliers' lock with a finger and a line, over a veil that leaves the lock open, until the next tap anywhere
/// or the back key.
/// </summary>
public sealed class MultiplierLockGuide : UIElement
{
    private const string Line = "Submit score here to unlock multipliers!";
    private const float FadeSeconds = .35f, HolePadding = 24, HoleRadius = 60;

    private readonly UIGuideFinger _finger = new();
    private readonly HoleMask _veil = GuideVeil.Dark();

    // The veil opens over the lock, and the finger points at the box's icon that the lock sits on, the box to score.
    public void PointAt(UIDiceIcon lockIcon, GuidePositionType bubblePosition)
    {
        Show();
        _veil.SetHoles(new Hole(lockIcon.MarkHome, HolePadding, HoleRadius));
        _veil.KillTweens();
        _veil.TweenAlpha(Palette.Veil.A, FadeSeconds).From(0);
        _finger.Bind(lockIcon.Node);
        _finger.Show();
        TypeEventSystem.Global.Send(new ShowGuideBubble(Line, bubblePosition));
    }

    // The veil takes no taps of its own: a tap anywhere, in its opening too, ends the guide.
    protected override Node Layout()
    {
        _veil.TakesHits = false;
        return new Button().OnClick(Dismiss).Fill().Named("ClickBlocker").Raised(TableSizes.MaskOrder).Add(_veil.Fill(), _finger);
    }

    protected override void OnEnable() => SimpleEvent.OnGuideBack.Register(Dismiss).UnRegisterWhenDisabled(this);

    private void Dismiss()
    {
        Hide();
        UIGuidePanel.Dismiss();
    }
}
