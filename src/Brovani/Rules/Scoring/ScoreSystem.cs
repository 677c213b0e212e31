/*
 * Grades dice, books scores and totals cards for three modes: the main game, addressed by player
 * index and CombinationType, and the mini and bowling games, which have one player each and key
 * their cells by CombinationStruct. OnSetup has to run first, because it fetches the configuration
 * and models that the rest works on. Calculating a score books nothing; the PlayScore methods
 * write whatever score the caller passes to the card. A box with a negative value is still open.
 * Only the main game is saved to the archive from here.
 */
namespace Brovani.Rules;

/// <summary>Applies <see cref="ScoreRules"/> to the cards and dice of the three game models; it keeps no state of its own.</summary>
public sealed class ScoreSystem : AbstractSystem, IScoreSystem
{
    private GameConfiguration _config = null!;
    private IGameModel _game = null!;
    private IMiniGameModel _mini = null!;
    private IBowlingGameModel _bowling = null!;

    protected override void OnSetup()
    {
        _config = GameManager.Instance.config.game;
        _game = GetModel<IGameModel>();
        _mini = GetModel<IMiniGameModel>();
        _bowling = GetModel<IBowlingGameModel>();
        // The Bonus box is saved when this event fires, apart from any booking in PlayScore;
        // removing the handler is left to GameManager's unregister list.
        SimpleEvent.OnArchiveBackEnd.Register(() => _game.SaveArchiveBack(CombinationType.Bonus)).AddToUnregisterList(GameManager.Instance);
    }

    public int GetEvaluate(CombinationType type) => ScoreRules.Grade(new(_game.DiceData[0]), type);
    public int GetEvaluateMini(CombinationStruct key) => ScoreRules.Grade(new(_mini.DiceData), key.type);
    public int GetEvaluateBowling(CombinationStruct key) => ScoreRules.Grade(new(_bowling.DiceData), key.type);

    /// <summary>
    /// Writes the score whatever the box held, but saves only when player 0 fills an open box and
    /// an archive type is set. With 25 played, a box at -1 is saved, while one at 0 is merely
    /// overwritten.
    /// </summary>
    public void PlayScore(int playerIndex, CombinationType type, int score)
    {
        var box = Card(playerIndex)[type];
        // A resumed card is redrawn by writing its booked boxes again, which is no booking.
        var isBooking = box.Value < 0;
        box.Value = score;
        if (isBooking && playerIndex == 0 && GameManager.Instance.ArchiveType != ArchiveType.None) _game.SaveArchiveBack(type);
    }

    public void PlayScoreMini(CombinationStruct key, int score) => _mini.Player.ScoreCardMap[key].Value = score;
    public void PlayScoreBowling(CombinationStruct key, int score) => _bowling.Player.ScoreCardMap[key].Value = score;

    /// <summary>
    /// The dice are not consulted: type, score and multiple decide, so a second call for the same
    /// booking counts twice.
    /// </summary>
    public void PlayBrovaniCount(int playerIndex, CombinationType type, int score, int multiple = 1)
    {
        if (ScoreRules.WasFiveOfAKind(type, score, _config, multiple)) _game.Players[playerIndex].brovaniCount++;
    }

    public void PlayBrovaniCountMini(CombinationStruct key, int score, int multiple = 1)
    {
        if (ScoreRules.WasFiveOfAKind(key.type, score, _config, multiple)) _mini.Player.brovaniCount++;
    }

    public void PlayBrovaniCountBowling(CombinationStruct key, int score)
    {
        if (ScoreRules.WasFiveOfAKind(key.type, score, _config)) _bowling.Player.brovaniCount++;
    }

    /// <summary>
    /// The joker depends on this player's Brovani box being booked already, so booking that box
    /// before calling this can change the result.
    /// </summary>
    public int CalculationScore(int playerIndex, CombinationType type) =>
        ScoreRules.Score(new(_game.DiceData[playerIndex]), type, _config, joker: Card(playerIndex).IsBooked(CombinationType.Brovani));

    public int CalculateScoreMini(CombinationStruct key) =>
        ScoreRules.Score(new(_mini.DiceData), key.type, _config, JokerInPlay(_mini.Player.ScoreCardMap));

    public int CalculateScoreBowling(CombinationStruct key) =>
        ScoreRules.Score(new(_bowling.DiceData), key.type, _config, JokerInPlay(_bowling.Player.ScoreCardMap));

    public int CalculationTotalScore(int playerIndex) => _game.Players.Count == 0 ? 0 : Card(playerIndex).Total();
    public int CalculateTotalScoreMini() => _mini.Player.ScoreCardMap.Total();
    public int CalculateTotalScoreBowling() => _bowling.Player.ScoreCardMap.Total();

    /// <summary>
    /// A type that the card lacks adds 0 instead of throwing.
    /// </summary>
    public int CalculateSpecificTotalScore(int playerIndex, IEnumerable<CombinationType> types) =>
        types.Sum(type => Card(playerIndex).GetValueOrDefault(type)?.Value ?? 0);

    /// <summary>
    /// An index past the player list counts as filled: with two players, index 2 answers true
    /// without touching a card.
    /// </summary>
    public bool IsFilled(int playerIndex, CombinationType type) => playerIndex >= _game.Players.Count || Card(playerIndex).IsBooked(type);
    public bool IsFilledMini(CombinationStruct key) => _mini.Player.ScoreCardMap.IsBooked(key);
    public bool IsFilledBowling(CombinationStruct key) => _bowling.Player.ScoreCardMap.IsBooked(key);

    public bool IsBonus(int playerIndex) =>
        _game.Players.ElementAtOrDefault(playerIndex)?.ScoreCardMap.HasPoints(CombinationType.Bonus) ?? false;

    public bool IsBonusMini() => _mini.Player.ScoreCardMap.HasPoints(Constant.BonusCombinationStruct);

    public bool ValidateMultipleLock(CombinationType lockType) => lockType == CombinationType.Bonus || Card(0).HasPoints(lockType);

    /// <summary>
    /// With nextStage the next stage's card is read instead of the current one; if there is no such
    /// stage, every lock but Bonus fails.
    /// </summary>
    public bool ValidateMultipleLockMini(CombinationStruct lockKey, bool nextStage = false) =>
        lockKey.type == CombinationType.Bonus || ((nextStage ? _mini.NextStage : _mini.Player)?.ScoreCardMap.HasPoints(lockKey) ?? false);

    /// <summary>
    /// TrueForAll holds for an empty list, so with no players this answers true.
    /// </summary>
    public bool AllFilled() => _game.Players.TrueForAll(player => player.ScoreCardMap.OpenBoxes().Count == 0);
    public bool AllFilledMini() => _mini.Player.ScoreCardMap.OpenBoxes().Count == 0;

    private Dictionary<CombinationType, BindableProperty<int>> Card(int playerIndex) => _game.Players[playerIndex].ScoreCardMap;

    // A generated card may have no five-of-a-kind cell at all; then the joker is in play from the start.
    private static bool JokerInPlay(Dictionary<CombinationStruct, BindableProperty<int>> card) =>
        card.FirstOrDefault(cell => cell.Key.type == CombinationType.Brovani).Value is not { Value: < 0 };
}
