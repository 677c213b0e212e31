/*
 * Drives the guides by events: TryNextStep raises the step number and sends it, with any dice to
 * hold, and a listener registered in OnSetup turns the number into a spoken line or dismisses the
 * bubble. Notices arrive as ShowGuideBubble and go through the same UIGuidePanel, which is reused
 * while it is effective and opened otherwise. The feature guides' step properties start from the
 * user record in OnSetup, and later changes are written back to it.
 */
namespace Brovani.Progression;

/// <summary>Announces each tutorial step, speaks for every guide, and keeps the feature guides' steps in the user record.</summary>
public sealed class NoviceSystem : AbstractSystem, INoviceSystem
{
    private const int LastTournamentStep = 5;
    private const int LastJigsawStep = 2;
    private const int LastRaceStep = 4;
    private const int LastLeaderBoardStep = 3;
    private const float BubbleMoveSeconds = .4f;

    // Not stored: an unfinished tutorial starts over at the next launch.
    private int _currentStep = TutorialScript.NotStarted;

    public BindableProperty<int> TournamentNoviceStep { get; } = new();
    public BindableProperty<int> JigsawNoviceStep { get; } = new();
    public BindableProperty<int> RaceNoviceStep { get; } = new();
    public BindableProperty<int> LeaderBoardNoviceStep { get; } = new();

    private static BrovaniConfiguration Config => GameManager.Instance.config;
    /// <summary>
    /// Null also while the panel is on its way out, so callers then open it again instead of
    /// switching its text.
    /// </summary>
    private static UIGuidePanel? SpeakingGuide => PanelHub.GetPanel<UIGuidePanel>() is { IsEffective: true } guide ? guide : null;

    private UserData User => GetModel<IUserModel>().UserData;

    protected override void OnSetup()
    {
        TypeEventSystem.Global.Register<OnNoviceGuideStep>(e => ShowChat(e.Step));
        TypeEventSystem.Global.Register<ShowGuideBubble>(ShowBubble);

        var guides = User.specialNovice;
        Mirror(TournamentNoviceStep, LastTournamentStep, guides.championshipNoviceData);
        Mirror(JigsawNoviceStep, LastJigsawStep, guides.puzzleNoviceData);
        Mirror(RaceNoviceStep, LastRaceStep, guides.diceRaceNoviceData);
        Mirror(LeaderBoardNoviceStep, LastLeaderBoardStep, guides.leaderBoardNoviceData);
    }

    public bool TryNextStep()
    {
        // The last step number equals the queue's length: with 62 entries, step 61 still advances
        // to 62, and the next call fails. ShowChat therefore looks lines up with a default.
        if (_currentStep >= Config.guide.chatQueue.Length)
        {
            this.E("try next novice step error!");
            return false;
        }

        var step = ++_currentStep;
        TypeEventSystem.Global.Send(new OnNoviceGuideStep(step));
        if (TutorialScript.HoldAt(step) is { } hold) TypeEventSystem.Global.Send(hold);
        return true;
    }

    public bool SettlementInterfaceGuide()
    {
        var guides = User.specialNovice;
        // This query also writes: past the unlock count the puzzle guide is cleared in the user
        // record, while at exactly that count it still stands.
        if (User.analyzingData.gamesPlayed > Config.jigsaw.lockPlayed) guides.puzzleNoviceData.noviceGuide = false;

        var leaderboard = guides.leaderBoardNoviceData.noviceGuide;
        var puzzle = guides.puzzleNoviceData.noviceGuide;
        var journey = guides.journeyNoviceData.noviceGuide;
        this.D($"leaderboard:{leaderboard},puzzle:{puzzle},journey:{journey}");
        return leaderboard || puzzle || journey;
    }

    public int SettlementSessionGuide() => User.specialNovice.sessionSystemData switch
    {
        { firstWaitRewardNoviceGuide: GuideFlag.Due } => 2,
        { firstChangeNoviceGuide: GuideFlag.Due } => 1,
        _ => 0,
    };

    public void GiveYouInitialProp() => GetSystem<IPropSystem>().AddProp(RewardData.DiceId, Config.game.initialNumberOfProps);

    private void ShowChat(int step)
    {
        if (Config.guide.chatQueue.ElementAtOrDefault(step) is { Length: > 0 } authored)
        {
            var player = GetModel<IGameModel>().Players.ElementAtOrDefault(0);
            string line = RuleNumbers.Fill(authored, Config.game, player?.ScoreCardMap.UpperTotal() ?? 0);
            if (SpeakingGuide is not { } guide)
            {
                PanelHub.OpenPanel<UIGuidePanel>(UILevel.PopUI, new UIGuidePanelData { ChatText = line, IgnoreBlockRaycast = true });
                return;
            }
            // Moved before the text is switched, because SwitchChat looks for a new place from the
            // height that this sets.
            if (step == TutorialScript.BubbleMovesStep) guide.MoveContent(GuidePositionType.Novice, BubbleMoveSeconds);
            guide.SwitchChat(line, screenChanged: true);
        }
        else if (TutorialScript.SilentSteps.Contains(step))
        {
            UIGuidePanel.Dismiss();
        }
    }

    private static void ShowBubble(ShowGuideBubble bubble)
    {
        // A notice with nothing to say has ended at once, and whoever waits on it must hear so.
        if (string.IsNullOrEmpty(bubble.Content))
        {
            bubble.OnCloseCallBack?.Invoke();
            return;
        }
        var position = bubble.GuidePositionType;
        if (SpeakingGuide is { } guide)
        {
            guide.SpeakOf(bubble.About);
            guide.MoveContent(position, BubbleMoveSeconds);
            guide.SwitchChat(bubble.Content);
            // Added to the callbacks already waiting, so an earlier notice replaced by this one is
            // still told when the panel goes.
            guide.AlsoOnClose(bubble.OnCloseCallBack);
            return;
        }
        var data = new UIGuidePanelData { ChatText = bubble.Content, OnCloseCallBack = bubble.OnCloseCallBack, About = bubble.About };
        guide = PanelHub.OpenPanel<UIGuidePanel>(UILevel.PopUI, data);
        // The panel keeps its position type when it is disabled, so None becomes Base here; in an
        // open bubble None leaves the height as it is.
        PanelHub.WhenOpen(guide, () => guide.MoveContent(position == GuidePositionType.None ? GuidePositionType.Base : position, 0));
    }

    private static void Mirror(BindableProperty<int> step, int lastStep, ISteppedGuide record)
    {
        // Set without an event, so loading neither writes the record back nor finishes a guide.
        step.SetValueWithoutEvent(record.Step);
        step.Register(value =>
        {
            record.Step = value;
            // The last step is still part of the guide: with a last step of 5, value 5 is only
            // stored and 6 finishes it.
            if (value > lastStep) record.Finish();
        });
    }
}
