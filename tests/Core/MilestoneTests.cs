/*
 * Checks which milestone events reach the native side as games, coins and days add up.
 * AttributionLog takes the place of that side and keeps the events in order, so one string
 * compares names, order and count. The same log serves across restarts.
 */
namespace Brovani.Tests;

public class MilestoneTests
{
    private readonly AttributionLog _log = new();

    private static IUserModel Model => GameManager.Instance.GetUserModel();

    [Theory]
    [InlineData(0, "grt_game_1d_15 grt_game_3d_15 grt_game_7d_15")]
    [InlineData(2, "grt_game_3d_15 grt_game_7d_15")]
    [InlineData(7, "")]
    public void A_threshold_is_reported_for_each_window_that_is_still_open(int daysSinceInstall, string events)
    {
        using var game = Start();
        game.Skip(TimeSpan.FromDays(daysSinceInstall));
        // The first call reaches 15 and reports; the second makes 16 and must stay silent.
        Model.UserData.afNormalGameCount = 14;

        Model.AfNormalOnlineOffline();
        Model.AfNormalOnlineOffline();

        Assert.Equal(events, _log.ToString());
        Assert.Equal(16, Model.UserData.afNormalGameCount);
    }

    [Fact]
    public void One_grant_of_coins_reports_every_threshold_it_passes()
    {
        using var game = Start();
        // From 15 the grant leads to 25, passing 20 and 25 in one go.
        Model.UserData.afCoinClaimedCount = 15;

        Model.AfClaimCoin(10);

        Assert.Equal("grt_coin_3d_20 grt_coin_3d_25 grt_coin_5d_20 grt_coin_7d_25", _log.ToString());
    }

    [Fact]
    public void Retention_is_reported_once_and_only_for_days_with_a_start()
    {
        using var game = Start();

        // The starts fall 1, 1, 3 and 4 days after installing, which are days 2, 2, 4 and 5. Day 2
        // is reported once, and day 3, without a start, is missing.
        foreach (int daysLater in new[] { 1, 0, 2, 1 })
            game.Restart(TimeSpan.FromDays(daysLater));

        Assert.Equal("grt_retention_2d grt_retention_5d", _log.ToString());
    }

    private GameDriver Start() => CoreGame.Start(new() { Prepare = () => Run.Provide<INativeSide>(_log) });

    private sealed class AttributionLog : INativeSide
    {
        private readonly List<object> _events = [];

        public object? Call(string method, params object[] arguments)
        {
            // Other native calls are ignored and, like this one, answered with null.
            if (method == NativeMethod.AttributionLog)
                _events.Add(arguments[0]);
            return null;
        }

        public override string ToString() => string.Join(' ', _events);
    }
}
