namespace Brovani.SideGames;

/// <summary>The boxes from which one card of a lane is drawn.</summary>
public enum BowlingGenRule
{
    AnyOneUpper,
    FullHouse,
    SmallStraight,
    LargeStraight,
    AnyOne123,
    AnyOne456,
    FullHouseOr4X,
    SmallStraightOr3X,
    SmallStraightOr4X,
    FullHouseOrSmallStraightOr4X,
    Only3X,
    Zorvi,
    Only4X,
}

/// <summary>Bowling's lanes and its weekly ladder.</summary>
public sealed class BowlingConfiguration : IConfiguration
{
    /// <summary>The games played that unlock it.</summary>
    public int unlockCount;

    /// <summary>The lanes of a game.</summary>
    public int wayCount;
    public BowlingRuleData[] rules = [];
    public BowlingTargetReward[] require = [];

    public void Check(Limits must)
    {
        must.BeWithin(wayCount, 1, 5);
        must.Hold(rules.Any(rule => rule.repeat) || rules.Length >= wayCount, nameof(rules), "must be enough for every lane");
        must.Each(rules, (rule, ruleMust) => rule.Check(ruleMust));
        must.Rise(require, rung => rung.target, step: 50);
        must.HaveAtLeast(require, 1);
        must.Each(require, (rung, rungMust) => rungMust.BePositive(rung.target));
        must.Each(require, (rung, rungMust) => rungMust.BeRewardList(rung.rewards));
    }
}

/// <summary>One rung of the ladder.</summary>
public sealed class BowlingTargetReward
{
    public int target;
    public RewardData[] rewards = [];
}

/// <summary>One way to make a lane.</summary>
public sealed class BowlingRuleData
{
    public int count;
    public BowlingOptions[] options = [];
    public int weight;

    /// <summary>The rule may be drawn again in the same game.</summary>
    public bool repeat;

    public void Check(Limits must)
    {
        must.Hold(BowlingCup.Groups.ContainsKey(count), nameof(count), "must be 3, 5, 6, 7, 9 or 10");
        must.HaveAtLeast(options, 1);
        must.Each(options, (option, optionMust) => optionMust.BeWithin(option.genRules.Count, 1, 2));
    }
}

/// <summary>One alternative for a lane's cards.</summary>
public sealed class BowlingOptions
{
    public List<BowlingGenRule> genRules = [];
}
