/*
 * Runs the race's tile on the home screen from the state held by the rules. Each state change
 * calls Refresh, which stops the old routines, restyles the tile and starts what the state needs:
 * a countdown during the cooldown, or a rank redraw and an end timer during a race. The countdown
 * itself sets the state to Unlocked, which leads back into Refresh. A click goes to Open, which
 * explains a lock or a cooldown and otherwise lets Enter show the race screen.
 */
namespace Brovani.Events;

/// <summary>The race's home tile: it shows the rank or the wait, ends the cooldown, and leads to the race screen.</summary>
public sealed class UILeaderboardBoard(UIHomePanel homePanel) : UIComponent, IGuidedTile
{
    private const string LogTag = "leaderboard", LockTitle = "LEADERBOARD";
    private static readonly Wait Minute = Wait.Seconds(LocalTime.MinuteSeconds);

    private readonly FeatureTile _tile = TallTile("Leaderboard", Icons.Podium, Tone.Blue);
    private UIHomeIcon _icon = null!;

    private static ILeaderBoardSystem Rules => GetSystem<ILeaderBoardSystem>();
    /// <summary>
    /// In a race this is when it began; during the cooldown it lies ahead and marks when the wait
    /// ends.
    /// </summary>
    private static long StartTimestamp => GetModel<ILeaderBoardModel>().LeaderBoardData.leaderBoardStartTimestamp;
    private static LeaderBoardNoviceData Guide => GetModel<IUserModel>().UserData.specialNovice.leaderBoardNoviceData;
    private static int GuideStep => GetSystem<INoviceSystem>().LeaderBoardNoviceStep.Value;
    private static ITimeUtility Clock => GetUtility<ITimeUtility>();

    public void ShowFinger() => _tile.Finger(homePanel, reverse: false, delay: .5f);

    /// <summary>Redraws the tile for the race's state, and restarts its clocks.</summary>
    public void Refresh()
    {
        var state = Rules.State.Value;
        // Without this, each state change would leave another set of routines running beside the
        // new one.
        StopAllRoutines();
        UpdatePerformance(state);
        // An inactive tile is restyled but gets no routines; OnEnable calls Refresh again and
        // starts them.
        if (!IsActiveAndEnabled) return;

        if (state == LeaderBoardState.Cooldown) StartRoutine(CooldownTimeCheckRoutine());
        if (state is not (LeaderBoardState.InProgress or LeaderBoardState.WaitReward)) return;
        StartRoutine(RankingRoutine());
        StartRoutine(Clock.CheckTime(StartTimestamp, GameManager.Instance.config.leaderBoard.DurationSeconds, null, ShowEnd));
    }

    protected override Node Layout()
    {
        _icon = new UIHomeIcon(homePanel, _tile.Emblem);
        return _tile.OnClick(Open);
    }

    protected override void OnEnable()
    {
        // The handler is dropped on disable, so enabling the tile again does not stack a second
        // one.
        Rules.State.Register(_ => Refresh()).UnRegisterWhenDisabled(this);
        Refresh();
        ActionHub.DelayFrame(1, AskForGuide).Start(this);
    }

    protected override void OnDisable() => _tile.RemoveFinger();

    private void UpdatePerformance(LeaderBoardState state)
    {
        // The dot goes out on every refresh and is lit again by ShowEnd once the race's time has
        // run out.
        _tile.Dot.SetActive(false);
        _tile.Locked = state is LeaderBoardState.None or LeaderBoardState.Locked or LeaderBoardState.Cooldown;
        // The blank status is filled in by the routines, with the seconds left in a cooldown or
        // the rank in a race.
        _tile.SetStatus(state switch { LeaderBoardState.Locked => "Locked", LeaderBoardState.Unlocked => "Join now!", _ => "" });
        if (_tile.Locked) _icon.Inactive();
        else _icon.Active();
    }

    private void AskForGuide()
    {
        // Step 0 means the guide has not begun; one already under way is not announced again.
        if (!Guide.noviceGuide || GuideStep != 0) return;
        this.D($"leaderboard unlock event, discover new guide task, state: {Rules.State.Value}", LogTag);
        TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Leaderboard));
    }

    private IEnumerator RankingRoutine()
    {
        while (true)
        {
            ShowRank();
            yield return Minute;
        }
    }

    private void ShowRank()
    {
        // The opponents are brought up to date first, so the rank read next takes their latest
        // sessions into account.
        Rules.CheckOpponentOnce();
        int rank = Rules.GetPlayerRanking(out _);
        _tile.SetStatus($"{rank}{GetUtility<ISuffixUtility>().GetOrdinalSuffix(rank)}", Icons.Medal(rank));
    }

    private void ShowEnd() => _tile.Dot.SetActive(true);

    private IEnumerator CooldownTimeCheckRoutine()
    {
        // Zero still counts as waiting. With a timestamp of 500, a clock at 497 shows 3 seconds,
        // 500 shows 0, and 501 ends the loop.
        while (StartTimestamp - Clock.GetCurrentTimestamp() is >= 0 and var seconds)
        {
            _tile.SetStatus(GenericTimeMethod.SecondsLeft(seconds));
            yield return Constant.WaitOne;
        }
        // Setting the state triggers Refresh, which changes the tile to "Join now!".
        Rules.State.Value = LeaderBoardState.Unlocked;
    }

    private void Open()
    {
        this.D("click leaderboard enter.", LogTag);
        UIGuidePanel.Dismiss();
        homePanel.MaskVariable.Value = false;

        var texts = GameManager.Instance.textContent;
        switch (Rules.State.Value)
        {
            case LeaderBoardState.None:
                break;
            case LeaderBoardState.Locked:
                UILockTipsPanel.Explain<TextLeaderBoardLocked>(LockTitle, texts.commonLock);
                break;
            case LeaderBoardState.Cooldown:
                UILockTipsPanel.Explain<TextLeaderBoardCD>(LockTitle, texts.leaderboardCooldown);
                break;
            // Unlocked, InProgress and WaitReward all lead to the race screen, which starts or
            // settles the race itself.
            default:
                Enter();
                break;
        }
    }

    private void Enter()
    {
        // The network is checked before anything is granted or hidden, so a failed attempt leaves
        // the tile as it was.
        if (!GameManager.Instance.GetNet())
        {
            SimpleEvent.ShowNetworkError.Trigger();
            return;
        }

        // A guide that was left before its free turn of the wheel still pays for it.
        RewardData freeTurn = new() { rewardType = RewardType.LeaderBoard, count = LeaderBoardConfiguration.GuideSessions };
        // This must run before the panel opens: for a guide already past step 0, the panel's
        // OnShow clears noviceGuide, and the condition would no longer hold. That also keeps the
        // grant from being repeated on the next visit.
        if (Guide is { noviceGuide: true, gainWheelReward: false } && GuideStep > 0) GetSystem<IRewardSystem>().Put(freeTurn);

        StopAllRoutines();
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UILeaderBoardPanel.Enter();
    }
}
