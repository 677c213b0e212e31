/*
 * Turns win and loss events into queued pop-ups and one-time notices from the guide. Until
 * _canOpenPopup is set, results are held; ReleasePopUps, started a frame after the panel is shown,
 * opens them, and later ones open at once. A reward panel's callback runs NotifyOfNextStage, which
 * weighs state and time left before the guide speaks.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

// Results become pop-ups, and some are followed by a word from the guide. Those that arrive while the screen catches up
// with the time are held, so that every reward is offered before a loss ends the championship.
public sealed partial class UITournamentPanel
{
    /// <summary>The guide says nothing about a window that has no more than so many seconds left.</summary>
    private const int LeastSecondsToNotify = 10;

    private readonly List<ShowTournamentWon> _heldWins = [];
    private ShowTournamentTryAgain? _heldLoss;
    private bool _canOpenPopup, _lossAnnounced;

    public void OpenGuideNotify(int notifyID)
    {
        GuideMask.Show();
        GuideMask.OpenGuideNotify(notifyID);
        // OnShow reads this flag and then leaves the mask up; without it, a notice opened while
        // the stages catch up would be hidden again.
        _initialShowMask = true;
    }

    private void ListenForResults()
    {
        TypeEventSystem.Global.Register<ShowTournamentWon>(OnWon).UnRegisterWhenObjectDestroyed(this);
        TypeEventSystem.Global.Register<ShowTournamentTryAgain>(OnLost).UnRegisterWhenObjectDestroyed(this);
        SimpleEvent.OnRoundChanged.Register(() =>
        {
            if (Standing == InRound && Tournament.IsTimeInQuarterFinals(out long left))
                NotifyOnce(ref Guide.quarterFinalsEnter, UITournamentGuideMask.FirstRivalNotice, left);
        }).UnRegisterWhenObjectDestroyed(this);
    }

    private void OnWon(ShowTournamentWon won)
    {
        // Unclaimed wins are announced again by CheckExpire, so the same round may arrive twice;
        // holding one per round keeps its reward from opening twice.
        if (_canOpenPopup) OpenWon(won, null);
        else if (!_heldWins.Exists(held => held.Round == won.Round)) _heldWins.Add(won);
    }

    private void OnLost(ShowTournamentTryAgain lost)
    {
        // The opponent's last game and the window's end may both report the same loss.
        if (_lossAnnounced) return;
        _lossAnnounced = true;
        if (_canOpenPopup) OpenTryAgain(lost);
        else _heldLoss = lost;
    }

    private void ReleasePopUps()
    {
        _canOpenPopup = true;
        // With no win held there is no callback to carry the loss, so it opens directly. With wins
        // for two rounds and a loss, the first win gets no completion and the second gets
        // OpenHeldLoss. That callback runs later and reads _heldLoss then, so this method must not
        // clear it.
        if (_heldWins.Count == 0) OpenHeldLoss();
        for (int i = 0; i < _heldWins.Count; i++) OpenWon(_heldWins[i], i == _heldWins.Count - 1 ? OpenHeldLoss : null);
        _heldWins.Clear();
    }

    private void OpenHeldLoss()
    {
        if (_heldLoss is { } lost) OpenTryAgain(lost);
        _heldLoss = null;
    }

    private static void OpenTryAgain(ShowTournamentTryAgain lost)
    {
        // Runs as the pop-up is queued, not when the player closes it.
        Record.MarkHandled(lost.Round);
        PanelHub.OpenQueuePopPanel<UITryAgainPanel>(new UITryAgainPanelData { CoolDown = lost.CoolDown, playerData = lost.PlayerData });
    }

    private void OpenWon(ShowTournamentWon won, Action? completion) =>
        PanelHub.OpenQueuePopPanel<UITournamentRewardPanel>(new UITournamentRewardPanelData
        {
            Round = won.Round,
            CoolDown = won.CoolDown,
            WonFlag = won.WonFlag,
            PlayerData = won.PlayerData,
            Callback = () =>
            {
                completion?.Invoke();
                NotifyOfNextStage(won.Round);
            },
        });

    private void NotifyOfNextStage(int passed)
    {
        // State, stage and window must all agree for the bracket notices, so a reward claimed
        // late, when its stage's window is over, brings up no outdated advice.
        if (Standing == Qualified && Tournament.IsTimeInQualification(out long left))
            NotifyOnce(ref Guide.qualificationCompletedGuide, TournamentStage.Qualification, left);
        else if (Standing == WonRound && passed == TournamentStage.QuarterFinals && Tournament.IsTimeInQuarterFinals(out left))
            NotifyOnce(ref Guide.quarterFinalsWonGuide, passed, left);
        else if (Standing == WonRound && passed == TournamentStage.SemiFinals && Tournament.IsTimeInSemiFinals(out left))
            NotifyOnce(ref Guide.semiFinalsWonGuide, passed, left);
    }

    private void NotifyOnce(ref bool due, int notice, long secondsLeft)
    {
        // The flag is cleared only when the notice really opens. With 11 seconds left it opens and
        // is spent; with 10 it stays due for a later call.
        if (!due || secondsLeft <= LeastSecondsToNotify) return;
        due = false;
        OpenGuideNotify(notice);
    }
}
