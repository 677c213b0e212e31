/*
 * Follows the guide's step number: each change picks the hole, decides whether a tap anywhere
 * moves on, and sends the line to speak. A tap or the back event raises the step, which comes
 * round to ShowStep again. Past the last step, the guide panel is dismissed and the veil hides.
 */
namespace Brovani.Events;

/// <summary>The veil of the race's guide: at each step it opens onto one part of the screen, and has the guide speak of it.</summary>
public sealed class UILeaderBoardGuideMask(Node players, Node wheel, Node podium) : UIElement
{
    public const int PlayersStep = 1, WheelStep = 2, RankStep = 3;

    private const float RealMaskDuration = .35f;

    private readonly UIImageScreenSizeChange WholeHole = new(), WheelHole = new(), RankHole = new();
    private readonly HoleMask RealMask = GuideVeil.Dark();
    private readonly Button ClickRange = new();

    private static BindableProperty<int> Step => GetSystem<INoviceSystem>().LeaderBoardNoviceStep;

    protected override Node Layout()
    {
        // Each marker fills the node that it is added to, so a hole takes its area from that part
        // of the screen.
        players.Add(WholeHole.Fill());
        wheel.Add(WheelHole.Fill());
        podium.Add(RankHole.Fill());
        return Group(RealMask.Fill(), ClickRange.Fill().Named(nameof(ClickRange)).OnClick(OnClickRange)).Fill();
    }

    protected override void OnCreate() => Step.Register(ShowStep).UnRegisterWhenObjectDestroyed(this);

    protected override void OnEnable() => SimpleEvent.OnGuideBack.Register(OnClickRange).UnRegisterWhenDisabled(this);

    private static void OnClickRange()
    {
        // At the wheel step taps and back are ignored, so the step must be raised from elsewhere.
        // From RankStep it goes to 4, which closes the guide.
        if (Step.Value is PlayersStep or RankStep) Step.Value++;
    }

    private void ShowStep(int step)
    {
        var (hole, position, about) = step switch
        {
            PlayersStep => (WholeHole, GuidePositionType.Base, null),
            WheelStep => (WheelHole, GuidePositionType.Base, wheel),
            RankStep => (RankHole, GuidePositionType.Race, podium),
            _ => (null, GuidePositionType.None, (Node?)null),
        };
        ApplyHole(hole);
        // Off at the wheel step, as it covers the whole area and would catch the tap meant for the
        // wheel.
        ClickRange.Node.SetActive(step is PlayersStep or RankStep);
        if (step > RankStep)
        {
            UIGuidePanel.Dismiss();
            Hide();
        }

        // Step 1 speaks the line at index 0. An index outside the list, such as -1 for step 0,
        // yields null and sends no bubble.
        if (GameManager.Instance.config.guide.leaderBoardChatQueue.ElementAtOrDefault(step - 1) is { } line)
            TypeEventSystem.Global.Send(new ShowGuideBubble(line, position, About: about));
    }

    private void ApplyHole(UIImageScreenSizeChange? hole)
    {
        RealMask.SetHoles(hole is null ? [] : [new Hole(hole, Radius: 50)]);
        if (hole is null) return;

        // While it shrinks, the hole lays bare more than the guide means to offer.
        RealMask.HolesPassHits = false;
        hole.PlayFullScreenAnimation(() => RealMask.HolesPassHits = true);
        RealMask.KillTweens();
        RealMask.TweenAlpha(Palette.Veil.A, RealMaskDuration).From(0);
    }
}
