/*
 * Plays the two ways a skin reaches the table, through the driver's taps on a settled home screen.
 * One test buys a skin and equips it before restarting; the other accepts a trial and plays until
 * it lapses. Both finish in the helper that compares the current skin and the dice materials.
 */
namespace Brovani.Tests;

/// <summary>The ways to a new skin, by clicks.</summary>
public sealed class SkinJourneys
{
    [Fact]
    public void A_skin_is_bought_equipped_and_on_the_table_after_a_restart()
    {
        using var game = Settled.Home();
        // Tops the purse up to exactly 500: a purse of 120 gets 380. The zero after buying
        // therefore proves the price.
        game.System<IPropSystem>().AddProp(RewardData.CoinId, 500 - Settled.Purse(game).Coins);
        game.Tap("Collections");
        game.Tap("Oak");
        game.Tap("Buy");
        game.Until("SELECT");
        Assert.Equal(0, Settled.Purse(game).Coins);
        // Buying alone must not equip: skin 0 stays on until SELECT is tapped.
        Assert.Equal(0, SkinManager.Instance.PlayerCurrentSkin!.id);

        game.Tap("SELECT");
        game.Until("EQUIPPED");
        game.Back();
        game.Tap("Home");
        game.Reload();
        game.Tap("SOLO");
        game.Roll();

        AssertTableWears(game, SkinServer.Oak);
        Assert.Equal(0, Settled.Purse(game).Coins);
    }

    [Fact]
    public void A_trial_is_offered_after_a_game_and_runs_out()
    {
        using var game = Settled.Home(user => user.analyzingData.gamesPlayed = 5);
        game.Tap("SOLO");
        game.Play();
        int offered = game.Until<UISkinTrialPanel>().Data.TrialID;
        Assert.NotEqual(0, offered);
        game.Tap("TRY IT");
        game.UntilGone<UISkinTrialPanel>();

        // The offered skin must last trialCount games; the game after them is back to skin 0.
        for (int played = 0; played < GameManager.Instance.config.collections.trialCount; played++)
        {
            StartNextGame(game);
            AssertTableWears(game, offered);
            game.Play();
        }

        StartNextGame(game);
        AssertTableWears(game, 0);
        Assert.False(game.System<IPropSystem>().GetSkinStatus(offered));
    }

    // A restart is the short way past whatever follows a game, and shows that the trial is saved.
    private static void StartNextGame(GameDriver game)
    {
        game.Until<UIMVPPanel>();
        game.Reload();
        game.Tap("SOLO");
        game.PlayTurns(1);
    }

    private static void AssertTableWears(GameDriver game, int skinID)
    {
        var worn = SkinManager.Instance.PlayerCurrentSkin!;
        Assert.Equal(skinID, worn.id);
        var dice = game.Until<UIGamePanel>().GetComponentsInChildren<Die>(includeInactive: true);
        Assert.True(dice.Count(die => die.Material == worn.skinMaterial) >= 5);
    }
}
