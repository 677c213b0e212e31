namespace Brovani.Table;

/// <summary>Explains the multipliers' lock with a finger and a line, until the next tap anywhere or the back key.</summary>
public sealed class MultiplierLockGuide : UIElement
{
    private const string Line = "Submit score here to unlock multipliers!";

    private readonly UIGuideFinger _finger = new();

    public void PointAt(Node mark, GuidePositionType bubblePosition)
    {
        Show();
        _finger.Bind(mark);
        _finger.Show();
        TypeEventSystem.Global.Send(new ShowGuideBubble(Line, bubblePosition));
    }

    protected override Node Layout() =>
        new Button().OnClick(Dismiss).Fill().Named("ClickBlocker").Raised(TableSizes.MaskOrder).Add(_finger);

    protected override void OnEnable() => SimpleEvent.OnGuideBack.Register(Dismiss).UnRegisterWhenDisabled(this);

    private void Dismiss()
    {
        Hide();
        UIGuidePanel.Dismiss();
    }
}
