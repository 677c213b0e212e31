/*
 * Deals a bowling game and judges its lanes. InitializeData replaces the player record and the
 * dice, then draws a rule for each lane, whose options become cards with an open box in
 * ScoreCardMap. Cards, CupCountList and WayAnimationStateList share the lane number as their
 * index. As boxes are booked, ValidateWayState works out a lane's state from them and reports its
 * decision once.
 */
namespace Brovani.SideGames;

/// <inheritdoc cref="IBowlingGameModel"/>
public sealed class BowlingGameModel : AbstractModel, IBowlingGameModel
{
    /// <summary>
    /// Has to cover the largest wayCount that BowlingConfiguration.Check allows, or
    /// ValidateWayState would index past the flags.
    /// </summary>
    private const int MaxWays = 5;

    public List<DiceData> DiceData { get; private set; } = [];
    public BowlingGamePlayerData Player { get; private set; } = new();

    public void ResetDiceLockState() => DiceData.ReleaseAll();

    public void InitializeData(IRollDiceSystem rollDiceSystem)
    {
        rollDiceSystem.SpecialMode = SpecialGameMode.BowlingGame;
        rollDiceSystem.BeginUserTurn();
        // The fresh record comes first: the steps below fill its fields and append to its lists.
        Player = new() { WayAnimationStateList = [.. new bool[MaxWays]] };
        GetUtility<IRandomUtility>().GetLuckinessAndAggressiveness(out Player.luckiness, out Player.aggressiveness);
        DiceData = DiceSet.GenerateNewDiceDataList();
        GenerateByRule(GameManager.Instance.config.bowling);
    }

    public bool ValidateWayState(int wayIndex, out BowlingWayState state)
    {
        state = Player.WayAnimationStateList[wayIndex] ? BowlingWayState.None : StateOf(Player.Cards[wayIndex]);
        // An undecided lane keeps its flag down, so it can be asked about again after the next
        // card.
        if (state is BowlingWayState.None or BowlingWayState.Unfinish) return false;

        Player.WayAnimationStateList[wayIndex] = true;
        return true;
    }

    /// <summary>
    /// An open box must hold something other than 0, or a new lane would count as failed. Two cards
    /// at 25 and open give Unfinish, 0 and open UnfinishFailed, 0 and 25 FinishFailed, 25 and 30
    /// Completed.
    /// </summary>
    private BowlingWayState StateOf(List<CombinationStruct> lane)
    {
        var failed = lane.Exists(card => Player.ScoreCardMap[card].Value == 0);
        if (lane.TrueForAll(Player.ScoreCardMap.IsBooked)) return failed ? BowlingWayState.FinishFailed : BowlingWayState.Completed;
        return failed ? BowlingWayState.UnfinishFailed : BowlingWayState.Unfinish;
    }

    private void GenerateByRule(BowlingConfiguration config)
    {
        // A copy, because drawn rules are removed from it and the configuration must stay whole
        // for the next game. The configuration's check asks for a repeatable rule or enough rules,
        // so the pool lasts for every lane.
        var pool = config.rules.ToList();
        for (var way = 0; way < config.wayCount; way++)
        {
            var rule = WeightedDraw.From(pool, candidate => candidate.weight);
            Player.CupCountList.Add(rule.count);
            Player.Cards.Add([.. rule.options.Random().genRules.Select(option => AddCard(GenerateCombinationTypeByRuleOption(option)))]);
            if (!rule.repeat) pool.Remove(rule);
        }
    }

    private CombinationStruct AddCard(CombinationType type)
    {
        // Two full houses get sorts 0 and 1, and so keep separate boxes in the map.
        var card = new CombinationStruct(type, sort: Player.ScoreCardMap.Keys.Count(earlier => earlier.type == type));
        Player.ScoreCardMap[card] = new(ScoreCard.Open);
        return card;
    }

    /// <summary>
    /// The upper end of a range is left out: 0 to 3 picks among the first three boxes, 3 to 6 among
    /// the last three. A rule without a case gives Aces.
    /// </summary>
    private static CombinationType GenerateCombinationTypeByRuleOption(BowlingGenRule option) => option switch
    {
        BowlingGenRule.AnyOneUpper => ScoreCard.UpperBoxes[Rng.Range(0, 6)],
        BowlingGenRule.AnyOne123 => ScoreCard.UpperBoxes[Rng.Range(0, 3)],
        BowlingGenRule.AnyOne456 => ScoreCard.UpperBoxes[Rng.Range(3, 6)],
        BowlingGenRule.FullHouse => CombinationType.FullHouse,
        BowlingGenRule.SmallStraight => CombinationType.SmallStraight,
        BowlingGenRule.LargeStraight => CombinationType.LargeStraight,
        BowlingGenRule.FullHouseOr4X => OneOf(CombinationType.FourOfAKind, CombinationType.FullHouse),
        BowlingGenRule.SmallStraightOr3X => OneOf(CombinationType.ThreeOfAKind, CombinationType.SmallStraight),
        BowlingGenRule.SmallStraightOr4X => OneOf(CombinationType.FourOfAKind, CombinationType.SmallStraight),
        BowlingGenRule.FullHouseOrSmallStraightOr4X =>
            OneOf(CombinationType.FullHouse, CombinationType.SmallStraight, CombinationType.FourOfAKind),
        BowlingGenRule.Only3X => CombinationType.ThreeOfAKind,
        BowlingGenRule.Only4X => CombinationType.FourOfAKind,
        BowlingGenRule.Zorvi => CombinationType.Brovani,
        _ => CombinationType.Aces,
    };

    private static CombinationType OneOf(params CombinationType[] types) => types.Random();
}
