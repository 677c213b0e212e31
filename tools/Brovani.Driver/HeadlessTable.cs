namespace Brovani.Driver;

/// <summary>How a series of simulated games went.</summary>
public readonly record struct SeriesResult(double WinRate, double UserMean, double BotMean);

/// <summary>
/// Plays games on the run's real rules with no screens, doing what the table does between them: it counts the rolls, awards
/// the upper bonus, frees the dice and passes the turn. The user plays <see cref="SensibleStrategy"/> and buys no bonus rolls.
/// </summary>
public sealed class HeadlessTable
{
    private readonly IRollDiceSystem _rolls = Locator.GetSystem<IRollDiceSystem>();
    private readonly IScoreSystem _score = Locator.GetSystem<IScoreSystem>();
    private readonly IGameModel _game = Locator.GetModel<IGameModel>();
    private readonly GameConfiguration _config = GameManager.Instance.config.game;
    private readonly BotPlayer _bot = new();

    /// <summary>Sets up a new classic game for a user who has played so many, or resumes the one saved in a slot.</summary>
    public void Open(GameModeType mode, int gamesPlayed = 0, ArchiveType resume = ArchiveType.None)
    {
        _game.InitializeArchive(mode, resume, new AnalyzingData { gamesPlayed = gamesPlayed }, _rolls);
        _rolls.SetWeights(Constant.BasicCombinationWeights);
        _rolls.SetBrovaniLimits(mode);
    }

    /// <summary>Plays a game for each number of games played; a tie is the user's win.</summary>
    public SeriesResult PlaySeries(GameModeType mode, IEnumerable<int> gamesPlayed)
    {
        List<(int User, int Bot)> totals = [];
        foreach (var played in gamesPlayed)
        {
            Open(mode, played);
            totals.Add(PlayToEnd());
        }
        var winRate = totals.Average(game => game.User >= game.Bot ? 1 : 0);
        return new(winRate, totals.Average(game => game.User), totals.Average(game => game.Bot));
    }

    /// <summary>Plays the rest of the classic game and gives the totals.</summary>
    public (int User, int Bot) PlayToEnd()
    {
        while (!_score.AllFilled()) PlayTurn();
        return (_score.CalculationTotalScore(0), _game.Players.Count > 1 ? _score.CalculationTotalScore(1) : 0);
    }

    /// <summary>Plays the rest of the current turn of the classic game, whoever's it is.</summary>
    public void PlayTurn()
    {
        if (_rolls.CurrentPlayerIndex == 0) BookUserHand();
        else _bot.Book(_bot.PlayTurn(_rolls.CurrentPlayerIndex));
        EndTurn();
    }

    /// <summary>Rolls and books the user's classic hand, and stops where the dice would be flying to their box.</summary>
    public CombinationType BookUserHand()
    {
        var open = _game.Players[0].ScoreCardMap.OpenBoxes();
        RollUserHand(open);
        var type = SensibleStrategy.ChooseBox(open, box => _score.CalculationScore(0, box));
        var score = _score.CalculationScore(0, type);
        _score.PlayScore(0, type, score);
        _score.PlayBrovaniCount(0, type, score);
        return type;
    }

    /// <summary>Uses the user's remaining rolls, in any kind of game.</summary>
    public void RollUserHand(IReadOnlyCollection<CombinationType> open)
    {
        var dice = _rolls.GetDiceDataList(0);
        while (_rolls.SectionRollCount.Value < _rolls.MaxRolls)
        {
            if (_rolls.SectionRollCount.Value > 0)
            {
                foreach (var (die, hold) in dice.Zip(SensibleStrategy.ChooseHolds(dice.Faces(), open))) die.IsLocked.Value = hold;
                if (dice.AllHeld()) return;
            }
            _rolls.Roll(isBonus: false);
            _rolls.SectionRollCount.Value++;
        }
    }

    /// <summary>Ends a turn after its booking, in any kind of game. A journey stage's own bonus is the caller's to award.</summary>
    public void EndTurn()
    {
        if (_rolls.SpecialMode == SpecialGameMode.Normal)
        {
            var card = _game.Players[_rolls.CurrentPlayerIndex].ScoreCardMap;
            if (card.UpperTotal() >= _config.bonusLimitScore) card[CombinationType.Bonus].Value = _config.bonusScore;
        }
        _rolls.GetDiceDataList(_rolls.CurrentPlayerIndex).ReleaseAll();
        _rolls.TogglePlayer();
    }
}
