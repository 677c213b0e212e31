namespace Brovani.Rules;

/// <summary>The players' luck and the bot's character, by the number of games played.</summary>
public sealed class ArgumentsConfiguration : IConfiguration
{
    public ArgumentsData soloData = new();
    public ArgumentsData botData = new();
    public CatchingUpsData catchingUpData = new();
    public GuaranteeData guaranteeData = new();
    public ExtraLuckinessData extraLuckinessData = new();

    public ArgumentData? FindArgument(GameModeType gameModeType, int played) => gameModeType switch
    {
        GameModeType.FakePlayer => botData.FindArg(played),
        GameModeType.Solo => soloData.FindArg(played),
        _ => null,
    };

    public CatchingUpData? FindCatchingUp(int played) => catchingUpData.FindArg(played);

    public void Check(Limits must)
    {
        soloData.Check(must.In(nameof(soloData)));
        botData.Check(must.In(nameof(botData)));
        must.BeAtLeast(catchingUpData.repeatWinCount, 1);
        must.BeAtLeast(catchingUpData.propCountLimit, 1);
        must.BeAtLeast(catchingUpData.beginLimit, 1);
        must.HaveAtLeast(catchingUpData.data, 1);
        must.BeWithin(guaranteeData.playerLuckinessRange, 0, 1);
        must.BeWithin(guaranteeData.botLuckinessRange, 0, 1);
        must.BeAtLeast(extraLuckinessData.extraBonusLuckinessStep, 0);
        must.BeAtLeast(extraLuckinessData.extraBonusMax, 0);
        must.BeAtLeast(extraLuckinessData.beginBonusIndex, 0);
    }
}

/// <summary>The rows of one game mode, searched in order.</summary>
public sealed class ArgumentsData
{
    public ArgumentData[] data = [];

    public ArgumentData? FindArg(int played) => Array.Find(data, row => row.Matches(played));

    internal void Check(Limits must)
    {
        must.Each(data, (row, limits) => row.Check(limits));

        // Walk from the first game to the end of whichever row holds it, and on, until a row is open-ended.
        for (double played = 1; played <= int.MaxValue;)
        {
            var row = FindArg((int)played);
            must.Hold(row != null, nameof(data), $"has no row for {played} games played; end the last row at {int.MaxValue}");
            played = Math.Max(played, Math.Floor(row!.playedCount.Bounds.y)) + 1;
        }
    }
}

/// <summary>The parameters for a range of games played.</summary>
public sealed class ArgumentData
{
    // The bot's rating multiplies freakness by 10000, so this much already triples the worth of five of a kind.
    private const float MaxFreakness = 0.01f;

    public CustomRange playedCount;
    public CustomRange userLuckiness;
    public CustomRange botLuckiness;
    public CustomRange botWiseness;
    public CustomRange botAggressiveness;
    public CustomRange botZorviFreakness;

    internal bool Matches(int played) =>
        playedCount.IsFixed ? played == (int)playedCount.fix : playedCount.min <= played && played <= playedCount.max;

    internal void Check(Limits must)
    {
        must.BeWithin(userLuckiness, 0, 1);
        must.BeWithin(botLuckiness, 0, 1);
        must.BeWithin(botWiseness, 0, 1);
        must.BeWithin(botAggressiveness, 0, 1);
        must.BeWithin(botZorviFreakness, 0, MaxFreakness);
    }
}

/// <summary>When the bot may catch up with a user who is far ahead.</summary>
public sealed class CatchingUpsData
{
    /// <summary>The wins in a row that the user must have first.</summary>
    public int repeatWinCount;
    public int propCountLimit;
    public int beginLimit;
    public CatchingUpData[] data = [];

    public CatchingUpData? FindArg(int played) => Array.Find(data, row => row.gameCountRange.Contains(played)) ?? data.LastOrDefault();
}

/// <summary>The catching-up rule for a range of games played.</summary>
public sealed class CatchingUpData
{
    public IntRange gameCountRange;
    public IntRange roundRange;

    /// <summary>The user's lead above which the bot catches up.</summary>
    public int scoreDiff;
}

/// <summary>The luck of a game that the user is meant to win.</summary>
public sealed class GuaranteeData
{
    public int countLimit;
    public FloatRange playerLuckinessRange;
    public FloatRange botLuckinessRange;
}

/// <summary>Extra luck for each bonus roll.</summary>
public sealed class ExtraLuckinessData
{
    public float extraBonusLuckinessStep;
    public float extraBonusMax;
    public int beginBonusIndex;
}
