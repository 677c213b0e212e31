namespace Brovani.Events;

/// <summary>The veil of the arena's guide: five steps for a newcomer, and later a few notices that close by themselves.</summary>
public sealed partial class UITournamentGuideMask : TournamentView
{
    public const int WelcomeStep = 1, QualifyStep = 2, BoardStep = 3, TimeStep = 4, PlayStep = 5;

    /// <summary>The other notices have the number of the stage that was passed.</summary>
    public const int FirstRivalNotice = 3;

    private const float NoticeSeconds = 5;

    private IActionController? _noticeTimer;
    private int _opened;

    private static GuideConfiguration Lines => GameManager.Instance.config.guide;

    public void StartGuide(int step)
    {
        _opened++;
        if (step is QualifyStep or BoardStep) UIRoot.DisableBlockRaycast(this);

        // The bubble comes in afresh at its usual place, clear of the button and the finger.
        if (step is QualifyStep or PlayStep) UIGuidePanel.Dismiss();

        var hole = Holes.ElementAtOrDefault(step - WelcomeStep);
        ShowOnly(hole);
        ClickRange.Node.SetActive(AdvancesByTap(step));
        if (hole is null) return;

        if (step is QualifyStep or BoardStep) hole.PlayFullScreenAnimation(() => UIRoot.EnableBlockRaycast(this));
        else if (step != WelcomeStep) hole.PlayFullScreenAnimation(null);
        FadeIn();
    }

    public void OpenGuideNotify(int notifyID)
    {
        _opened++;
        var hole = notifyID == FirstRivalNotice ? BoardHole : TimeHole;
        ShowOnly(hole);
        ClickRange.Node.SetActive(true);
        ClickRange.ClearListeners();
        ClickRange.Clicked += Close;
        TypeEventSystem.Global.Send(new ShowGuideBubble(Lines.tournamentNotifyContent[notifyID], GuidePositionType.TournamentNotice, About: hole.Node));
        _noticeTimer = ActionHub.Delay(NoticeSeconds, Close).Start(this);
    }

    // The openings are known from the start, so that a bubble opened in the frame that shows the veil keeps clear of them.
    protected override void OnCreate()
    {
        RealMask.SetHoles([.. Holes.Select(hole => new Hole(hole, Radius: HoleRadius))]);
        GuideStep.Register(OnStep).UnRegisterWhenObjectDestroyed(this);
    }

    protected override void OnEnable() => SimpleEvent.OnGuideBack.Register(Advance).UnRegisterWhenDisabled(this);

    private static bool AdvancesByTap(int step) => step is WelcomeStep or BoardStep or TimeStep;

    private static void Advance()
    {
        if (IsGuided && AdvancesByTap(GuideStep.Value)) GuideStep.Value++;
    }

    private void OnStep(int step)
    {
        StartGuide(step);
        if (step > PlayStep) Close();
        if (Lines.tournamentChatQueue.ElementAtOrDefault(step - WelcomeStep) is not { } line) return;
        var position = step is BoardStep or TimeStep ? GuidePositionType.Tournament : GuidePositionType.None;
        TypeEventSystem.Global.Send(new ShowGuideBubble(line, position));
    }

    private void ShowOnly(UIImageScreenSizeChange? shown)
    {
        foreach (var hole in Holes) hole.Node.SetActive(hole == shown);
    }

    // The veil stays until the bubble over it has gone, so that the words that it shades are never read through the bubble,
    // unless a guide or a notice has come again meanwhile.
    private void Close()
    {
        // A timer that was only paused would cut the next notice short.
        _noticeTimer?.Deinit();
        int opened = _opened;
        var bubble = PanelHub.GetPanel<UIGuidePanel>();
        UIGuidePanel.Dismiss();
        if (bubble is { IsVisible: true }) bubble.AlsoOnClose(() => { if (_opened == opened && IsAlive) Hide(); });
        else Hide();
    }
}
