/*
 * Runs a bowling game from laying out the lanes to handing the score to the league. After a card
 * is booked, OnLastDieLanded either marks its lane as lost or shrinks the card and lets CheckLane
 * decide; a completed lane sends its ball, and CountCups then adds the cups. Two flags tell which
 * animations are still running, and Settle waits for both before it reads the total and leaves.
 * The lane steps work on NowDiceCard, so a card must have been booked before they run.
 */
namespace Brovani.SideGames;

public sealed class UIBowlingGamePanelData : UIPanelData;

/// <summary>The table of a bowling game: a lane whose cards all score knocks its cups down, and the cups are the score.</summary>
public sealed partial class UIBowlingGamePanel : UITablePanel<UIBowlingGamePanelData>
{
    private const string LogTag = "bowling";
    private const float CountSeconds = .2f, EndPause = .5f;

    private readonly List<BowlingLane> _lanes = [];
    private int _currentTotalScore;
    /// <summary>
    /// OnLastDieLanded raises both at once, but on a won lane they fall separately: the first when
    /// the count ends, the second when the cups have flown.
    /// </summary>
    private bool _hasScoreTween, _hasCupFlyAnimation;

    /// <summary>The card that was booked last.</summary>
    public DiceCard NowDiceCard { get; set; } = null!;

    private static BowlingGamePlayerData Player => GetModel<IBowlingGameModel>().Player;
    /// <summary>
    /// Lanes are added in the order of Player.Cards, so a card's way index finds its lane.
    /// </summary>
    private BowlingLane NowLane => _lanes[NowDiceCard.WayIndex];

    public override bool CanClickResponse() => base.CanClickResponse() && Player.ScoreCardMap.OpenBoxes().Count > 0;

    public override void Back()
    {
        if (UIRoot.CanClickByBlockRaycast() && CanClickResponse()) AskToQuit();
    }

    public void PlayCupFly()
    {
        // On a won lane the flag falls through this callback, so Settle holds until the cups are
        // done.
        NowLane.Cups.SetCallback(() => _hasCupFlyAnimation = false);
        NowLane.Cups.Play();
        SoundHub.PlaySound(ResRef.Instance.bowlingHit);
    }

    /// <param name="isClickClose">The player gave up, so nothing is added to the league.</param>
    public void OnQuitGame(bool isClickClose, int score)
    {
        HideSelf();
        // The game manager runs the step, since this panel is already hidden by then;
        // ReturnToLeague is static and needs nothing from it.
        ActionHub.NextFrame(() => ReturnToLeague(isClickClose, score)).Start(GameManager.Instance);
    }

    protected override void OnOpenTable()
    {
        var manager = GameManager.Instance;
        manager.Category = GameCategory.Bowling;
        LayOutLanes();
        ShowScore(_currentTotalScore = 0);
        // Lowers the flags and the blocker that a game left in mid-animation may have kept.
        EndLaneResult();
        Listen<OnSettlement>(end =>
        {
            if (end.Mode == SpecialGameMode.BowlingGame) StartRoutine(Settle());
        });
        Warehouse.Instance.EventOfGameStart(manager.GetCategoryMode(), User.analyzingData.gamesPlayed);
        manager.Timer.Start(0);
    }

    protected override void OnShowTable() => Rolls.SetWeights(Constant.BasicCombinationWeights);

    protected override void OnInTweenEnd()
    {
        var novice = User.specialNovice.bowlingNoviceData;
        if (!novice.noviceGuide) return;
        GuideVeil.FadeIn(_guideVeil, new Hole(_alley, Padding: 10, Radius: 40));
        TypeEventSystem.Global.Send(new ShowGuideBubble(GameManager.Instance.config.guide.bowlingContents[2], GuidePositionType.Base, About: _alley));
        AddComponent<UIOneTouchEvent>().Subscribe(() =>
        {
            _guideVeil.Node.SetActive(false);
            UIGuidePanel.Dismiss();
            // Cleared by the touch alone: a player who leaves without one keeps the flag, and with
            // it the guide for the next visit.
            novice.noviceGuide = false;
        });
    }

    protected override void OnLastDieLanded()
    {
        // A 0 loses the lane at once, even with cards left. ValidateWayState isn't asked here, so
        // a later card that scores in the same lane still reaches CheckLane, gets a failed state
        // and ends in EndLaneResult.
        if (Player.ScoreCardMap[NowDiceCard.combinationStruct].Value <= 0)
        {
            NowDiceCard.Grease(true);
            NowLane.ShowResult(won: false);
        }
        else
        {
            // Raised before the turn passes on, so that a settlement starting meanwhile waits for
            // this lane.
            ClickBlocker.Node.SetActive(_hasScoreTween = _hasCupFlyAnimation = true);
            NowDiceCard.PlayScaleToZeroTween(CheckLane);
        }

        Rolls.TogglePlayer();
    }

    protected override void OnLeaveTable()
    {
        // Left before its guide was touched away, the table takes the guide's veil and line with it.
        if (_guideVeil.Node.ActiveSelf)
        {
            _guideVeil.Node.SetActive(false);
            UIGuidePanel.Dismiss();
        }
        // Gives back the raycasts that Settle took away.
        UIRoot.CallBlockRaycast(true, this);
        PlayerScore.KillTweens();
        ClearLanes();
    }

    private static void ReturnToLeague(bool isClickClose, int score)
    {
        var manager = GameManager.Instance;
        var model = GetModel<IBowlingModel>();
        if (!isClickClose)
        {
            var league = GetSystem<IBowlingSystem>();
            // AddScore books under the stored week, so a game that ends after that week has run
            // out must first move the record on.
            if (!league.TimeIsOk()) league.CorrectionThemeID();
            model.AddScore(score);
        }

        UIHelper.PlayBlackPanel<UIBowlingPanel>(new UIBowlingPanelData { NewGameScore = score });
        if (isClickClose)
        {
            manager.GameCloseIAds();
            return;
        }

        // Written after the correction, which sets lastScore to 0.
        model.Data.lastScore = score;
        var stats = User.analyzingData;
        TypeEventSystem.Global.Send(new OnGameEnd(score, 0, manager.GetCategoryMode(), Player.bonusRollCount, manager.Timer.Get()));
        TypeEventSystem.Global.Send(new OnSettlementExtraShow(stats.gamesPlayed, stats.gamesWon, SpecialMode: SpecialGameMode.BowlingGame));
        if (GetSystem<ISessionSystem>().GetLockCount() == 0) UIRoot.ShowGift();

        // Only now does the record hold the score.
        manager.TriggerStorage(triggerArchive: true);
    }

    private void AskToQuit() =>
        PanelHub.OpenPanel<UIQuitPanel>(UILevel.PopUI, new UIQuitPanelData { OnClose = () => OnQuitGame(isClickClose: true, score: 0) });

    private void CheckLane()
    {
        if (GetModel<IBowlingGameModel>().ValidateWayState(NowDiceCard.WayIndex, out var state))
            LogTool.Log_D(LogTag, $"way state: {state}");
        // A lane decided earlier comes back as None, and so can't pay its cups twice.
        if (state == BowlingWayState.Completed) NowLane.Ball.Play(NowLane.Cups.RowCount, CountCups);
        else EndLaneResult();
    }

    private void CountCups()
    {
        NowLane.ShowResult(won: true);
        int before = _currentTotalScore;
        // The total jumps at once while the label trails: from 12 with 7 cups it is 19 before the
        // label starts to count up.
        _currentTotalScore += NowLane.CupCount;
        Tween.Sequence(PlayerScore).Append(Tween.Value(before, _currentTotalScore, CountSeconds, ShowScore))
            .Then(() => ClickBlocker.Node.SetActive(_hasScoreTween = false));
    }

    private void EndLaneResult() => ClickBlocker.Node.SetActive(_hasScoreTween = _hasCupFlyAnimation = false);

    /// <summary>
    /// Takes a float because the counting tween passes fractions, which are rounded for display.
    /// </summary>
    private void ShowScore(float score) => PlayerScore.Text = $"{score:0}";

    private IEnumerator Settle()
    {
        UIRoot.CallBlockRaycast(false, this);
        yield return Wait.While(() => _hasScoreTween || _hasCupFlyAnimation);
        yield return Wait.Seconds(EndPause);

        LogTool.Log_D(LogTag, "bowling game on settlement");
        Analytics.Instance.EventOfBowlingFinish();
        // Read only after the wait, since the last lane adds its cups in CountCups, once its ball
        // has run.
        OnQuitGame(isClickClose: false, _currentTotalScore);
    }
}
