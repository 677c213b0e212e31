/*
 * Drives the championship screen from the shared tournament record. OnShow lets the system settle
 * an open round, then UpdatePanelState picks one controller and its board and starts the
 * qualification or round clock if it is not yet running. A clock that ends calls EndQualification
 * or EndRound, which either starts the next round and its clock or announces that time is up.
 * Results reach the player through pop-ups, released a frame later.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

/// <summary>The championship screen takes no arguments.</summary>
public sealed class UITournamentPanelData : UIPanelData;

/// <summary>The arena. It shows the view that fits the stage, and runs the clocks whose ends move the championship on.</summary>
public sealed partial class UITournamentPanel : UIPanel<UITournamentPanelData>
{
    private bool _initialShowMask;
    private Routine? _opponentRoutine;
    /// <summary>
    /// UpdatePanelState runs on every refresh, and these keep it from starting a second clock
    /// beside one already launched.
    /// </summary>
    private bool _qualificationTimeClockFlag, _roundTimeClockFlag;

    private static ITournamentSystem Tournament => GetSystem<ITournamentSystem>();
    private static TournamentData Record => GetModel<ITournamentModel>().TournamentData;
    private static ChampionshipNoviceData Guide => GetModel<IUserModel>().UserData.specialNovice.championshipNoviceData;
    private static TournamentState Standing => Tournament.State.Value;

    public void RefreshUI() => UpdatePanelState();

    public override void Back()
    {
        // The back key does nothing while the guide mask is up.
        if (!GuideMask.Node.ActiveSelf) OnClickBack();
    }

    /// <summary>The screen stays open, with its clocks running, while its game is played.</summary>
    public void ShowContent(bool shown) => (Content.Alpha, Content.BlocksHits) = (shown ? 1 : 0, shown);

    protected override void OnInit()
    {
        Tournament.State.Register(state =>
        {
            // StartQualify changes the state without calling the panel, so this swaps the
            // invitation for the qualification's views and starts its clock. Later stages are
            // moved on by the clocks' ends.
            if (state == InQualifications) UpdatePanelState();
        }).UnRegisterWhenObjectDestroyed(this);
        ListenForResults();
    }

    protected override void OnEnable()
    {
        ShowContent(true);
        SimpleEvent.OnCloseGame.Register(() => ShowContent(true)).UnRegisterWhenDisabled(this);
    }

    protected override void OnShow()
    {
        // Read before anything below can advance the round, because CheckExpire needs the round
        // from before and after the catching up.
        int before = Record.round;
        this.D($"before round: {before}", TournamentSystem.LogTag);
        // Only a round whose window is still open is settled here; an expired one is left to its
        // clock and EndRound.
        if (Standing == InRound && !Tournament.CheckRoundTimeEnd(before)) Tournament.CheckPassCurrentRound(checkTask: false);

        // A clock whose window is over ends at once, so this may pass several stages.
        UpdatePanelState();
        this.D($"init round: {Record.round}", TournamentSystem.LogTag);
        Tournament.CheckExpire(before, Record.round);

        // A pop-up that opened right now would lose the back key to this screen.
        ActionHub.NextFrame(ReleasePopUps).Start(this);

        if (Guide.noviceGuide) GetSystem<INoviceSystem>().TournamentNoviceStep.Value = UITournamentGuideMask.WelcomeStep;
        else if (!_initialShowMask) GuideMask.Hide();
    }

    protected override void OnDisable()
    {
        // Without this reset, UpdatePanelState would start no clock when the screen is shown
        // again. Held results can be dropped with it, as OnShow has unclaimed wins announced anew.
        _qualificationTimeClockFlag = _roundTimeClockFlag = false;
        _heldWins.Clear();
        _heldLoss = null;
    }

    private void OnClickBack() => UIHelper.PlayBlack(() =>
    {
        ForceCloseSelf();
        TypeEventSystem.Global.Send(new CallHome(Visible: true));
    });

    private void UpdatePanelState()
    {
        this.D($"refresh panel -> round: {Record.round}, state: {Standing}", TournamentSystem.LogTag);
        // Exactly one pair is shown. A round past the qualification gives the bracket's; before
        // that, Unlocked gives the invitation and any other state the qualification's, so a
        // Qualified player keeps that view until the round advances.
        bool inBracket = Record.round > TournamentStage.Qualification, invited = !inBracket && Standing == Unlocked;
        ShowView(invited, PreQualificationsContent, PreQualificatonsBoard);
        ShowView(!inBracket && !invited, QualificationsContent, QualificationsBoard);
        ShowView(inBracket, OpponentContent, OpponentBoard);

        if (Standing.IsQualifying && !_qualificationTimeClockFlag) LaunchQualificationClock();
        else if (Standing.IsInBracket && !_roundTimeClockFlag) LaunchRoundClock();

        static void ShowView(bool shown, Node controller, Node board)
        {
            controller.SetActive(shown);
            board.SetActive(shown);
        }
    }

    private void LaunchQualificationClock()
    {
        // Set before RunClock, because a window that is already over can lead straight back to
        // UpdatePanelState, which would otherwise launch this clock again.
        _qualificationTimeClockFlag = true;
        RunClock(EndQualification, left =>
        {
            QualificationsBoard.SetRemainingTime(left);
            QualificationsContent.SetRemainingTimeText(left);
        });
    }

    private void LaunchRoundClock()
    {
        this.D($"launch round time clock -> current state: {Standing}.");
        _roundTimeClockFlag = true;
        // EndRound launches this again for the following round, so the earlier routine is stopped
        // first; otherwise two would count the bots' games side by side.
        StopRoutine(_opponentRoutine);
        _opponentRoutine = StartRoutine(Tournament.CheckOpponent());
        RunClock(EndRound, left =>
        {
            OpponentContent.SetRemainingTimeText(left);
            OpponentBoard.SetRemainingTime(left);
        });
    }

    private void RunClock(Action atEnd, Action<TimeSpan> showTime)
    {
        // Length and start are read once, at launch, so a clock serves a single round and
        // StartNewRound has to run before the next one is launched.
        long seconds = GameManager.Instance.config.tournament.SecondsOf(Record.round);
        StartRoutine(GetUtility<ITimeUtility>().CheckTime(Record.tournamentRoundStartTimestamp, seconds, showTime, () =>
        {
            // The championship may have ended while its clock ran.
            if (Standing != Cooldown) atEnd();
        }, checkNet: true));
    }

    private void EndQualification()
    {
        this.D("qualification time end.", TournamentSystem.LogTag);
        if (!Tournament.VerifyVictory())
        {
            Tournament.AnnounceTimeUp();
            return;
        }
        // The round moves on first, since the refresh chooses both the view and the next clock
        // from it.
        Tournament.StartNewRound();
        UpdatePanelState();
    }

    private void EndRound()
    {
        // Kept from before the calls below, which can change the record: the test against Final
        // needs the round that has just ended, not the new one.
        int round = Record.round;
        bool won = Tournament.VerifyVictory();
        this.D("round time clock end.", TournamentSystem.LogTag);
        this.D(won ? "round win." : $"round {round} lost.", TournamentSystem.LogTag);

        Tournament.CheckOpponentOneTime();
        if (won)
        {
            Tournament.StartNewRound();
            // The flag is still set from the last round, so UpdatePanelState would not start this
            // clock. The bracket's views serve all three rounds, so no switch is needed, and after
            // the final there is no further window to time.
            if (round < TournamentStage.Final) LaunchRoundClock();
        }
        else if (Standing != Cooldown)
        {
            // Reached only if the state is not Cooldown after the bots' last count, so a
            // championship that has already ended gets no second announcement.
            Tournament.AnnounceTimeUp();
        }
    }
}
