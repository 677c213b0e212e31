namespace Brovani.Rules;

/// <summary>The box that the bot has decided to book, and its score there.</summary>
public readonly record struct BotMove(int PlayerIndex, CombinationType Type, int Score);

/// <summary>
/// Plays the bot's turn on its hidden dice, with no view and no waiting. A hand is decided within one call,
/// so a game saved at any moment of the bot's turn holds the move that the bot will book.
/// </summary>
public sealed class BotPlayer
{
    private const int Seat = 1;

    private readonly IRollDiceSystem _rolls = GetSystem<IRollDiceSystem>();
    private readonly IScoreSystem _score = GetSystem<IScoreSystem>();
    private readonly IGameModel _game = GetModel<IGameModel>();
    private readonly IUserModel _user = GetModel<IUserModel>();
    private readonly ICombinationUtility _combinations = GetUtility<ICombinationUtility>();

    /// <summary>The boxes worth chasing: Chance takes whatever comes, so it is never a target.</summary>
    public static List<CombinationType> CombinationsBasedOnDice(IEnumerable<CombinationType> open) =>
        [.. open.Where(type => type != CombinationType.Chance)];

    /// <summary>Plays a normal or a catching-up hand, as the turn rules say, and leaves the final faces on the dice.</summary>
    public BotMove PlayTurn(int playerIndex) =>
        _rolls.CheckPlayMethod(RollDiceSystem.BotHandCheck, out var scoreDiff) ? CatchingUpPlay(scoreDiff) : PlayHand(playerIndex);

    /// <summary>Rolls and keeps until the rolls run out, every die is kept or all five are alike, and then chooses a box.</summary>
    public BotMove PlayHand(int playerIndex)
    {
        var bot = _game.Players[playerIndex];
        var dice = _game.DiceData[playerIndex];
        var open = bot.ScoreCardMap.OpenBoxes();

        var (goOn, target) = RollDice(bot, dice, open, CombinationType.Bonus);
        while (goOn && !dice.AllHeld() && !new DiceHand(dice).IsFiveOfAKind) (goOn, target) = RollDice(bot, dice, open, target);

        // The second five of a kind is a joker, and is spent on the lowest box.
        if (new DiceHand(dice).IsFiveOfAKind && bot.brovaniCount == 1)
        {
            return Decide(playerIndex, open.Min(), _score.CalculationScore(playerIndex, open.Min()));
        }
        var (type, score) = _combinations.GetMaximumScore(open, _score, playerIndex);
        return Decide(playerIndex, type, score);
    }

    /// <summary>Does not roll at all: draws a box that cuts the user's lead and takes dice made for it.</summary>
    public BotMove CatchingUpPlay(int scoreDiff)
    {
        var type = CatchingUpBox(scoreDiff);
        var faces = _combinations.GetRollResultByCatchingUpType(type, out var score);
        this.D($"catching up play, result type: {type}, result score: {score}, score diff: {scoreDiff}, ROLL: {string.Join('/', faces)}",
            "catching up");
        _rolls.Roll(faces, checkLock: false);
        if (Constant.Debug) Report(FaceList(faces), $"CU-{type}");
        return Decide(Seat, type, score);
    }

    /// <summary>Writes a move into the bot's card.</summary>
    public void Book(BotMove move)
    {
        _score.PlayScore(move.PlayerIndex, move.Type, move.Score);
        _score.PlayBrovaniCount(move.PlayerIndex, move.Type, move.Score);
    }

    /// <summary>The dice that the bot keeps when it chases a target.</summary>
    public static List<DiceData> GetLockingDice(List<DiceData> dice, CombinationType target, IReadOnlyList<CombinationType> open)
    {
        switch (target)
        {
            case >= CombinationType.Aces and <= CombinationType.Sixes:
                return dice.Showing(target.Face());
            case CombinationType.ThreeOfAKind or CombinationType.FourOfAKind or CombinationType.Brovani:
                var hand = new DiceHand(dice);
                return dice.Showing(hand.IsTwoPairs ? dice.Faces().Where(face => hand.Count(face) == 2).Max() : dice.CommonestFace());
            case CombinationType.FullHouse:
                return GetUtility<ICombinationUtility>().LockDiceForFullHouse(dice, open);
            case CombinationType.SmallStraight or CombinationType.LargeStraight:
                var wanted = GetUtility<ICombinationUtility>().GetLockDiceForStraight(dice.Faces());
                return dice.FindAll(die => wanted.Remove(die.DiceValue.Value));
            default:
                return [];
        }
    }

    private (bool GoOn, CombinationType Next) RollDice(
        GamePlayerData bot, List<DiceData> dice, List<CombinationType> open, CombinationType target)
    {
        _rolls.SectionRollCount.Value++;
        if (RollCheater.BotRollZorvi)
        {
            _rolls.Roll([1, 1, 1, 1, 1], checkLock: false);
            return (false, CombinationType.Brovani);
        }

        if (target == CombinationType.Bonus) _rolls.Roll(bot.Luckiness, bot.Aggressiveness);
        else _rolls.DiceRoll(target, bot.Luckiness, bot.Aggressiveness);

        var next = _combinations.CalculateNextCombinationToPlay(
            dice, CombinationsBasedOnDice(open), bot.Aggressiveness, bot.Wiseness, bot.BrovaniFreakness);
        if (Constant.Debug) Report(FaceList(dice.Faces()), next.ToString());

        var goOn = _rolls.SectionRollCount.Value < _rolls.MaxRolls;
        if (goOn) LockDiceForCombination(dice, next, open);
        return (goOn, next);
    }

    // With nothing to keep for the new target, the dice held so far stay held.
    private void LockDiceForCombination(List<DiceData> dice, CombinationType target, List<CombinationType> open)
    {
        var keep = GetLockingDice(dice, target, open);
        if (keep.Count == 0) return;

        var shuffled = dice.Shuffle().ToList();
        foreach (var die in shuffled.Where(die => die.IsLocked.Value != keep.Contains(die))) die.IsLocked.Value = !die.IsLocked.Value;
        Report("LOCK", FaceList(shuffled.FindAll(keep.Contains).Faces()));
    }

    private CombinationType CatchingUpBox(int scoreDiff)
    {
        var config = GameManager.Instance.config;
        var open = _game.Players[Seat].ScoreCardMap.OpenBoxes();
        var allowedLead = config.arguments.FindCatchingUp(_user.UserData.analyzingData.gamesPlayed + 1)?.scoreDiff ?? 0;
        var needScore = scoreDiff - allowedLead + 1;
        if (_score.IsBonus(Seat)) return _combinations.GetCatchingUpAvailableType(open, needScore);

        var needBonus = config.game.bonusLimitScore - _score.CalculateSpecificTotalScore(Seat, ScoreCard.UpperBoxes);
        return _combinations.GetCatchingUpWithBonusAvailableType(open, needScore, needBonus);
    }

    private BotMove Decide(int playerIndex, CombinationType type, int score)
    {
        _game.SaveBotInfo(type, score);
        return new(playerIndex, type, score);
    }

    private static string FaceList(List<int> faces) => string.Join(' ', faces) + ' ';

    private static void Report(string title, string content) => TypeEventSystem.Global.Send(new DebugBotRollInfo(title, content));
}
