/*
 * Veils the page except for a hole round the target, and shows the guide's line in a bubble.
 * StartGuide sets it going; a tap or the guide's back event ends it through Close, which tells the
 * caller, hides the veil and dismisses the bubble.
 */
namespace Brovani.Home;

/// <summary>The veil of the personal page's guide. It closes in on the picture and the name, and any tap lifts it.</summary>
public sealed class UIPersonalGuideMask(Node target) : UIElement
{
    private const float RealMaskDuration = .35f;

    private readonly HoleMask _realMask = new() { Color = Palette.Veil };
    private readonly UIImageScreenSizeChange _masterHole = new();
    private Action? _closeCallback;

    public void StartGuide(Action? closeCallback)
    {
        Show();
        _closeCallback = closeCallback;
        string line = GameManager.Instance.config.guide.personalCenterGuideContent;
        TypeEventSystem.Global.Send(new ShowGuideBubble(line, GuidePositionType.Personal));
        _realMask.SetHoles(new Hole(_masterHole, Padding: 24, Radius: 60));
        // Tweens left from an earlier showing are ended first, or they would compete with the new
        // fade.
        _realMask.Faded(0).KillTweens();
        _realMask.TweenAlpha(Palette.Veil.A, RealMaskDuration);
        _masterHole.PlayFullScreenAnimation(null);
    }

    protected override Node Layout()
    {
        // The hole's frame fills the target itself, so it takes its place and size from there.
        target.Add(_masterHole.Fill().Unmanaged());
        return new Button().Fill().OnClick(Close).With(_realMask, new Shade(Palette.Veil.A));
    }

    protected override void OnEnable() => SimpleEvent.OnGuideBack.Register(Close).UnRegisterWhenDisabled(this);

    private void Close()
    {
        _closeCallback?.Invoke();
        // Forgotten once called, so that a further Close does not run it again.
        _closeCallback = null;
        Hide();
        UIGuidePanel.Dismiss();
    }
}
