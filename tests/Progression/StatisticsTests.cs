/*
 * Checks what a finished game adds to the player's statistics and to the session count. Tests put
 * a score on a model, send OnSettlement on the global bus and read the totals from the stored user
 * data; nothing is played. SettleClassic does this for ordinary games, while Card builds the
 * smaller score card for journey and bowling.
 */
namespace Brovani.Tests;

public sealed class StatisticsTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    public StatisticsTests()
    {
        // A game settled as the tutorial is not counted, so the tests start with the flag off. The
        // tutorial test turns it on again.
        _game.User.novice = false;
        Box.sessionState = SessionState.InProgress;
    }

    private AnalyzingData Stats => _game.User.analyzingData;
    private SessionData Box => _game.Model<ISessionModel>().SessionData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tutorial_game_gives_the_starting_dice_once_and_is_not_counted()
    {
        _game.User.novice = true;

        SettleClassic(200);
        Assert.Equal((0, 0), (Stats.gamesPlayed, Stats.totalScore));
        // The first settlement ended the tutorial, so this one counts, and it must not hand out
        // the starting dice again.
        SettleClassic(100);

        Assert.Equal(1, Stats.gamesPlayed);
        Assert.Equal((0, GameManager.Instance.config.game.initialNumberOfProps), _game.Wallet());
    }

    [Fact]
    public void Ties_and_solo_games_are_won_but_only_matches_make_a_run()
    {
        SettleClassic(200, bot: 200, brovanis: 1);
        SettleClassic(101);
        SettleClassic(250, bot: 90, brovanis: 3);
        // The tie and the win over the bot make 2. The solo game between them is won but neither
        // adds to the run nor breaks it.
        Assert.Equal(2, Stats.currentWinInRowCount);
        SettleClassic(120, bot: 121);

        // The scores 200, 101, 250 and 120 add up to 671, and 671 / 4 = 167.75 is cut to 167. Only
        // the game with three brovanis counts as a multiple, and the closing loss by one point
        // sets the run to 0 but keeps its maximum of 2.
        Assert.Equivalent(new AnalyzingData
        {
            gamesPlayed = 4,
            gamesWon = 3,
            highestScore = 250,
            totalScore = 671,
            averageScore = 167,
            brovaniCount = 4,
            multiBrovaniCount = 1,
            maxWinInRowCount = 2,
            currentWinInRowCount = 0,
        }, Stats);
        _game.Restart();
        Assert.Equal(4, _game.System<IAnalyzingSystem>().GamePlayed.Value);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(61, 0)]
    public void A_journey_level_adds_every_stage_but_counts_as_one_game(int target, int won)
    {
        var stage = _game.Model<IMiniGameModel>().Player;
        (stage.ScoreCardMap, stage.targetScore) = (Card(60), target);

        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.MiniGame, TheLastStage: false));
        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.MiniGame, TheLastStage: true));

        // Two stages of 60 make 120 for one game. The target is compared with the last stage
        // alone: 60 misses 61 although the sum is well above it.
        Assert.Equal((1, won, 120, 1), (Stats.gamesPlayed, Stats.gamesWon, Stats.averageScore, Box.currentSession));
    }

    [Fact]
    public void Bowling_is_played_but_never_won()
    {
        _game.Model<IBowlingGameModel>().Player.ScoreCardMap = Card(45);

        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.BowlingGame));

        Assert.Equal((1, 0, 45, 1), (Stats.gamesPlayed, Stats.gamesWon, Stats.highestScore, Box.currentSession));
    }

    [Fact]
    public void A_features_guide_is_raised_only_by_the_game_that_unlocks_it()
    {
        var guide = _game.User.specialNovice.leaderBoardNoviceData;
        // The query has side effects: each element settles a game, with the flag cleared first so
        // that it shows only what that game raised. ToList below runs it exactly once; a second
        // pass would play 30 more games.
        var raisedBy = Enumerable.Range(1, 30).Where(_ =>
        {
            guide.noviceGuide = false;
            SettleClassic(100);
            return guide.noviceGuide;
        });

        Assert.Equal([GameManager.Instance.config.leaderBoard.lockPlayed], raisedBy.ToList());
    }

    private void SettleClassic(int score, int? bot = null, int brovanis = 0)
    {
        // Without a bot score the list holds one player, which makes it a solo game.
        _game.Model<IGameModel>().Players = bot is { } botScore ? [Player(score), Player(botScore)] : [Player(score)];
        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.Normal));

        GamePlayerData Player(int total)
        {
            var card = ScoreCard.GenerateNewScoreCard();
            card[CombinationType.Chance].Value = total;
            // Both players get the same number of brovanis, so the expected total of 4 also shows
            // that only one player's are added.
            return new() { ScoreCardMap = card, brovaniCount = brovanis };
        }
    }

    /// <summary>
    /// Puts the whole total in one box. The bonus box stays open and adds nothing to the score.
    /// </summary>
    private static Dictionary<CombinationStruct, BindableProperty<int>> Card(int total) =>
        new() { [new() { type = CombinationType.Chance }] = new(total), [Constant.BonusCombinationStruct] = new(ScoreCard.Open) };
}
