/*
 * Starts games with the guides already dealt with, and reads the player's coins and dice.
 */
namespace Brovani.Tests;

/// <summary>A player whom no guide interrupts.</summary>
internal static class Settled
{
    public static GameDriver Home(Action<UserData>? player = null) => GameDriver.Home(user =>
    {
        user.specialNovice.personalCenterData.noviceGuide = false;
        var box = user.specialNovice.sessionSystemData;
        box.firstChangeNoviceGuide = box.firstWaitRewardNoviceGuide = GuideFlag.Shown;
        // The caller's changes come last, so a test can switch a guide on again.
        player?.Invoke(user);
    });

    public static (int Coins, int Dice) Purse(GameDriver game)
    {
        game.System<IPropSystem>().TryGetProp(RewardData.CoinId, out int coins);
        game.System<IPropSystem>().TryGetProp(RewardData.DiceId, out int dice);
        return (coins, dice);
    }
}
