/*
 * Shows the championship's state on its home tile, times the next change and leads into the arena.
 * Enabling the tile registers Restart for state changes and runs it once; Restart stops the tile's
 * routines, redraws it and starts Watch unless the state is None. Watch either counts down to
 * Unlock or waits out the round's time and lights the dot. Unlock writes the shared state, and
 * that change comes back through the registration to Restart, which draws the open tile.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

/// <summary>The championship's tile on the home screen. It also opens a locked or resting championship when its time comes.</summary>
public sealed class UIChampionshipBoard(UIHomePanel homePanel) : UIComponent, IGuidedTile
{
    private readonly FeatureTile _btn = WideTile("Championship", Icons.Trophy, Tone.Violet);
    private readonly CaptionedBar mProgressBar = Bar(Tone.Gold, 240, 38);
    private UIHomeIcon _icon = null!;

    private static TournamentConfiguration Config => GameManager.Instance.config.tournament;
    private static ITournamentSystem Tournament => GetSystem<ITournamentSystem>();
    private static TournamentData Record => GetModel<ITournamentModel>().TournamentData;
    private static ChampionshipNoviceData Guide => GetModel<IUserModel>().UserData.specialNovice.championshipNoviceData;
    private static TournamentState Standing => Tournament.State.Value;

    public void ShowFinger() => _btn.Finger(homePanel, reverse: false, delay: .5f);

    protected override Node Layout()
    {
        _icon = new UIHomeIcon(homePanel, _btn.Emblem);
        Node tile = _btn.OnClick(Open);
        _btn.Status.Node.Parent!.Add(mProgressBar);
        return tile;
    }

    protected override void OnEnable()
    {
        Tournament.State.Register(_ => Restart()).UnRegisterWhenDisabled(this);
        Restart();
        ActionHub.NextFrame(AskForGuide).Start(this);
    }

    protected override void OnDisable()
    {
        _btn.RemoveFinger();
        StopAllRoutines();
    }

    private static void AskForGuide()
    {
        if (Guide is { noviceGuide: true, step: 0 }) TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Championship));
    }

    private void Restart()
    {
        // Ends the earlier Watch and its red dot loop, so that a change of state never leaves two
        // countdowns on one tile.
        StopAllRoutines();
        UpdatePerformance();
        if (Standing != None) StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        // The state is copied before the check starts, since the check can change it; comparing
        // the copy with Standing afterwards makes this run give way to the nested Restart.
        var (clock, state) = (GetUtility<ITimeUtility>(), Standing);
        StartRoutine(Tournament.CheckRedDot(_btn.Dot, loop: true));

        // The check may have ended a championship that had no opponent left, and so have restarted the tile.
        if (state == Unlocked || state != Standing) yield break;

        // While closed, the stored start is the opening itself, so no seconds are added to it; in
        // a round it is the round's beginning, so the round's length is added.
        long start = Record.tournamentRoundStartTimestamp;
        yield return state.IsClosed
            ? clock.CheckTime(start, 0, _btn.SetStatus, Unlock)
            : clock.CheckTime(start, Config.SecondsOf(Record.round), null, () => _btn.Dot.SetActive(true));
    }

    private static void Unlock()
    {
        // Only an opening out of Locked switches the guide on; a return from another closed state
        // leaves it as it is.
        if (Standing == Locked)
        {
            Guide.noviceGuide = true;
            AskForGuide();
        }
        Tournament.State.Value = Unlocked;
    }

    private void UpdatePerformance()
    {
        var state = Standing;
        _btn.Locked = state.IsClosed;
        if (state.IsClosed) _icon.Inactive();
        else _icon.Active();

        _btn.SetStatus(state == Unlocked ? "Now open!" : "");
        mProgressBar.Node.SetActive(state.IsQualifying || state.IsInBracket);
        // Record.round indexes the configured arrays, so it is read only in states that have a
        // round; in the others the bar is hidden and nothing is looked up.
        if (state.IsQualifying) mProgressBar.Show(Tournament.GetPlayerCurrentTotalScore(), Config.targetScore[Record.round]);
        else if (state.IsInBracket) mProgressBar.Show(Record.matchesPlayed[Record.playerIndex], Config.matchesPerRound[Record.round]);
    }

    private void Open()
    {
        // The order decides the answer: a closed championship explains itself even without a
        // network, and the network is asked about only once there is something to enter.
        if (Standing.IsClosed)
            UILockTipsPanel.Explain<TextTournamentCD>("CHAMPIONSHIP", GameManager.Instance.textContent.tournamentCooldown);
        else if (!GameManager.Instance.GetNet())
            SimpleEvent.ShowNetworkError.Trigger();
        else if (Standing != None)
            EnterArena();
    }

    private void EnterArena()
    {
        // The guide is offered once. Its step is set in the record only, so that the arena's setting it counts as a change.
        if (Guide is { noviceGuide: true, step: 0 }) Guide.step = UITournamentGuideMask.WelcomeStep;
        else Guide.noviceGuide = false;

        StopAllRoutines();
        UIRoot.HandInputTo<UITournamentPanel>();
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UIHelper.PlayBlackPanel<UITournamentPanel>(uiLevel: UILevel.Generic);
    }
}
