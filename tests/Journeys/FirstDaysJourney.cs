/*
 * Plays a new player's first match and then two days of five matches, and compares the coins with
 * the price of the cheapest skin. SpendADay plays first and claims afterwards, so that rewards
 * earned by the matches are ready, and ClaimAll empties one tile's screen.
 */
namespace Brovani.Tests;

/// <summary>Holds the economy's balance, by playing it.</summary>
public sealed class FirstDaysJourney
{
    private const int MatchesADay = 5, FreeOnlineGifts = 1;

    [Fact]
    public void Five_matches_a_day_without_videos_pay_for_a_first_skin_by_the_second_day()
    {
        using var game = GameDriver.NewPlayer();
        Assert.True(game.System<IPropSystem>().TryGetNearestSkin(coinCount: 0, out var cheapest));
        game.Play();
        game.GoHome();
        Assert.True(game.Wallet().Coins < cheapest.price, "The first skin has to be played for.");

        SpendADay(game);
        game.Reload(TimeSpan.FromDays(1));
        game.GoHome();
        SpendADay(game);

        // The upper bound matters as well: more than three times the price would make the first
        // skin too cheap.
        Assert.InRange(game.Wallet().Coins, cheapest.price, 3 * cheapest.price);
    }

    private static void SpendADay(GameDriver game)
    {
        for (int match = 0; match < MatchesADay; match++)
        {
            game.Tap("PLAY");
            game.Play();
            game.GoHome();
        }

        ClaimAll<UIDailyBlock>(game);
        if (game.Model<ISessionModel>().SessionData.sessionState == SessionState.WaitReward) ClaimAll<UISessionBlock>(game);
        // One gift is the limit here because the later ones cost a video, which this player does
        // not watch.
        ClaimAll<UIOnlineBlock>(game, atMost: FreeOnlineGifts);
        ClaimAll<UITaskBlock>(game);
    }

    private static void ClaimAll<TTile>(GameDriver game, int atMost = 4) where TTile : Component
    {
        game.Tap<TTile>();
        game.Wait(1);
        // Stops at the limit or when no open claim is left.
        for (int claim = 0; claim < atMost && game.All<SlabButton>().Find(IsOpenClaim) is { } button; claim++)
        {
            game.Tap(button);
            game.Wait(5);
        }

        game.GoHome();

        // A claim under another panel cannot be tapped and is left out.
        bool IsOpenClaim(SlabButton button) => button is { Node.Name: "CLAIM", Interactable: true } && game.CanTap(button);
    }
}
