namespace Brovani.Rules;

/// <summary>The scores and limits of the dice game.</summary>
public sealed class GameConfiguration : IConfiguration
{
    public int fullHouseScore;
    public int brovaniScore;
    public int smallStraightScore;
    public int largeStraightScore;

    /// <summary>The upper section's total that earns the bonus.</summary>
    public int bonusLimitScore;
    public int bonusScore;

    // How often five of a kind may be rolled in one game.
    public int offlineBrovaniLimitCount;
    public int onlinePlayerBrovaniLimitCount;
    public int onlineBotBrovaniLimitCount;

    /// <summary>The dice items given when the tutorial ends.</summary>
    public int initialNumberOfProps;

    public void Check(Limits must)
    {
        // The bot's tables assume these four scores.
        must.Be(fullHouseScore, 25);
        must.Be(smallStraightScore, 30);
        must.Be(largeStraightScore, 40);
        must.Be(brovaniScore, 50);
        must.BePositive(bonusLimitScore);
        must.BePositive(bonusScore);
        must.BeAtLeast(offlineBrovaniLimitCount, 1);
        must.BeAtLeast(onlinePlayerBrovaniLimitCount, 1);
        must.BeAtLeast(onlineBotBrovaniLimitCount, 1);
        must.BeAtLeast(initialNumberOfProps, 0);
    }
}
