/*
 * Listens for OnSettlement and routes it by mode: while the player is a novice it only ends the
 * tutorial, and otherwise it updates the saved AnalyzingData. Each mode reads its score from its
 * own game model, counts the game through CountGame and finishes in AddScore. CountGame has to
 * come before AddScore, because the average divides by the new count and GamePlayed publishes it.
 * The mini game and bowling also pass their result to the session box, the skin trial and the
 * tasks through AdvanceFeatures.
 */
namespace Brovani.Progression;

/// <summary>Books every settled game into the player's statistics.</summary>
public sealed class AnalyzingSystem : AbstractSystem, IAnalyzingSystem
{
    public BindableProperty<int> GamePlayed { get; } = new(0);

    private UserData User => GetModel<IUserModel>().UserData;
    private AnalyzingData Stats => User.analyzingData;

    protected override void OnSetup()
    {
        // Takes over the saved count before registering, so that GamePlayed is right before the
        // first settlement arrives.
        GamePlayed.Value = Stats.gamesPlayed;
        TypeEventSystem.Global.Register<OnSettlement>(Settle);
    }

    private void Settle(OnSettlement settlement)
    {
        // The tutorial game stays out of the statistics. EndTutorial clears the flag, so the next
        // settlement reaches the switch.
        if (User.novice)
        {
            EndTutorial();
            return;
        }

        switch (settlement.Mode)
        {
            case SpecialGameMode.Normal: CompleteAGame(); break;
            case SpecialGameMode.MiniGame: CompleteAMiniGame(settlement.TheLastStage); break;
            case SpecialGameMode.BowlingGame: CompleteABowlingGame(); break;
        }
    }

    private void EndTutorial()
    {
        User.novice = false;
        GetSystem<INoviceSystem>().GiveYouInitialProp();
        Analytics.Instance.EventOfTutorialEnd();
    }

    // The table itself advances the session box, the skin trial and the tasks of a classic game.
    private void CompleteAGame()
    {
        var players = GetModel<IGameModel>().Players;
        var score = players[0].ScoreCardMap.Total();
        CountGame();

        // A game without an opponent counts as won but leaves the winning streak as it was.
        if (players.Count == 1)
        {
            Stats.gamesWon++;
        }
        else if (score >= players[1].ScoreCardMap.Total())
        {
            // A draw is a win too: 200 against 200 extends the streak.
            Stats.gamesWon++;
            Stats.currentWinInRowCount++;
            Stats.maxWinInRowCount = Math.Max(Stats.maxWinInRowCount, Stats.currentWinInRowCount);
        }
        else
        {
            Stats.currentWinInRowCount = 0;
        }

        AddScore(score, players[0].brovaniCount);
    }

    // Every stage adds its score, but the level counts as one game.
    private void CompleteAMiniGame(bool isLast)
    {
        var player = GetModel<IMiniGameModel>().Player;
        var score = player.ScoreCardMap.Total();
        if (isLast)
        {
            var won = score >= player.targetScore;
            var bonus = player.ScoreCardMap.HasPoints(Constant.BonusCombinationStruct);
            CountGame();
            if (won) Stats.gamesWon++;
            AdvanceFeatures(player.ScoreCardMap, score, bonus, won);
            if (won) GetModel<IJourneyModel>().PassALevel(player.levelIndex);
        }

        AddScore(score, player.brovaniCount);
    }

    // Bowling cannot be lost: it advances the win tasks, but stays out of the win statistics.
    private void CompleteABowlingGame()
    {
        var player = GetModel<IBowlingGameModel>().Player;
        var score = player.ScoreCardMap.Total();
        CountGame();
        AdvanceFeatures(player.ScoreCardMap, score, bonus: false, won: true);
        AddScore(score, player.brovaniCount);
    }

    /// <summary>
    /// The guide flags are tested for equality, so each is set by the game that reaches its
    /// threshold: with lockPlayed at 5, the fifth game sets it, and the sixth leaves it alone.
    /// </summary>
    private void CountGame()
    {
        var played = ++Stats.gamesPlayed;
        var config = GameManager.Instance.config;
        var guides = User.specialNovice;
        if (played == config.leaderBoard.lockPlayed) guides.leaderBoardNoviceData.noviceGuide = true;
        if (played == config.jigsaw.lockPlayed) guides.puzzleNoviceData.noviceGuide = true;
        if (played == config.journey.lockPlayed) guides.journeyNoviceData.noviceGuide = true;
    }

    private void AdvanceFeatures(Dictionary<CombinationStruct, BindableProperty<int>> card, int score, bool bonus, bool won)
    {
        GetSystem<ISessionSystem>().PlayerCompleteAGame(out _);
        GetSystem<IPropSystem>().DecreaseTrialCount();

        var tasks = GetSystem<ITaskSystem>();
        tasks.TriggerCompleteAnyModeTask(score, GameModeType.Solo);
        tasks.TriggerCompleteBonusTask(bonus);
        tasks.TriggerWinModeTask(won, GameModeType.Solo);
        tasks.TriggerRollCombinationTask(card);
        tasks.TriggerAccumulativeScoreInADayTask(score);
    }

    // Publishes the game count last, so that its subscribers see finished statistics.
    private void AddScore(int score, int brovaniCount)
    {
        var stats = Stats;
        stats.highestScore = Math.Max(stats.highestScore, score);
        stats.totalScore += score;
        // The count can still be 0 here, when an early stage of a player's first mini game adds
        // its score before the level is counted; the guard avoids dividing by it.
        stats.averageScore = stats.gamesPlayed > 0 ? stats.totalScore / stats.gamesPlayed : 0;
        stats.brovaniCount += brovaniCount;
        if (brovaniCount > 1) stats.multiBrovaniCount++;
        GamePlayed.Value = stats.gamesPlayed;
    }
}
