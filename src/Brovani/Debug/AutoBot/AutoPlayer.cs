namespace Brovani.Debug;

/// <summary>
/// One side of a self-played game. It follows the bot's rules but for three, on purpose: five-of-a-kinds are counted as the cells that
/// hold the five-of-a-kind score, of two pairs the first is kept, and the upper bonus is never booked.
/// </summary>
public sealed class AutoPlayer(GamePlayerData record, bool isPlayer, int brovaniLimit)
{
    private static int MaxRolls => GetSystem<IRollDiceSystem>().MaxRolls;
    private static int FiveOfAKindScore => GameManager.Instance.config.game.brovaniScore;

    private readonly ICombinationUtility _combinations = GetUtility<ICombinationUtility>();
    private readonly DiceSteering _steering = new(GetUtility<ILuckUtility>(), GetUtility<IDiceGeneratorUtility>());

    public GamePlayerData Record { get; } = record;

    public List<DiceData> Dice { get; } = DiceSet.GenerateNewDiceDataList(hidden: true);

    private float Wiseness => isPlayer ? 1 : Record.Wiseness;

    private int Fifties => Record.ScoreCardMap.Values.Count(cell => cell.Value == FiveOfAKindScore);

    private bool IsFiveOfAKind => new DiceHand(Dice).IsFiveOfAKind;

    /// <summary>Rolls up to three times and books one cell.</summary>
    public async Task PlayTurn()
    {
        Dice.ReleaseAll();
        var open = Record.ScoreCardMap.OpenBoxes();
        var target = _combinations.GetFirstCombinationToPlay(Constant.BasicCombinationWeights, open, Record.Aggressiveness);
        for (int roll = 1; ; roll++)
        {
            DiceRoll(target);
            target = _combinations.CalculateNextCombinationToPlay(
                Dice, BotPlayer.CombinationsBasedOnDice(open), Record.Aggressiveness, Wiseness, Record.BrovaniFreakness);
            if (roll == MaxRolls) break;
            await LockDiceForCombination(target, open);
            if (Dice.AllHeld() || IsFiveOfAKind) break;
        }

        var (cell, score) = IsFiveOfAKind && Fifties == 1
            ? (open[0], CalculationScore(open[0]))
            : CombinationUtility.BestBox(open, CalculationScore);
        Record.ScoreCardMap[cell].Value = score;
        await DebugAutoBot.Breathe();
        AutoBotLog.OutputScoreCardMap(Record);
    }

    public bool CheckBrovaniLimit() => Fifties >= brovaniLimit;

    public int CalculationScore(CombinationType cell) => ScoreRules.Score(
        new DiceHand(Dice), cell, GameManager.Instance.config.game, joker: Record.ScoreCardMap.IsBooked(CombinationType.Brovani));

    public List<DiceData> GetLockingDice(CombinationType target, IReadOnlyList<CombinationType> open) =>
        target is CombinationType.ThreeOfAKind or CombinationType.FourOfAKind or CombinationType.Brovani
            ? Dice.Showing(Dice.CommonestFace())
            : BotPlayer.GetLockingDice(Dice, target, open);

    private void DiceRoll(CombinationType target)
    {
        AutoBotLog.OutputTarget(target);
        var aim = new RollAim(target, Record.Luckiness, Record.Aggressiveness, CheckBrovaniLimit());
        foreach (var die in Dice.Where(die => !die.IsLocked.Value)) die.DiceValue.Value = _steering.NextFace(Dice, die, aim);
        AutoBotLog.OutputDiceData(Dice, isPlayer);
    }

    // With nothing to keep for the new target, the dice held so far stay held.
    private async Task LockDiceForCombination(CombinationType target, List<CombinationType> open)
    {
        var keep = GetLockingDice(target, open);
        if (keep.Count == 0) return;
        foreach (var die in Dice.Shuffle().Where(die => die.IsLocked.Value != keep.Contains(die)))
        {
            die.IsLocked.Value = !die.IsLocked.Value;
            await DebugAutoBot.Breathe();
        }
    }
}
