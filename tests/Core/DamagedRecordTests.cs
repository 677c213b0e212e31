namespace Brovani.Tests;

public class DamagedRecordTests
{
    [Theory]
    [InlineData("{\"torn\":", true)]
    [InlineData("[1]", true)]
    [InlineData("{}", false)]
    [InlineData("null", false)]
    public void With_any_one_record_damaged_the_game_starts_and_keeps_the_others(string damage, bool unreadable)
    {
        var healthy = HealthyRecords();

        foreach (string damagedKey in healthy.Keys.Union([GameModel.StorageKey]))
        {
            using var game = CoreGame.Start(new() { Prepare = () => Fill(new(healthy) { [damagedKey] = damage }) });
            GameManager.Instance.TriggerStorage(true);

            var store = game.Run.Store;
            Assert.Equal(unreadable ? damage : "", store.GetString(damagedKey + StorageUtilityExtensions.DamagedSuffix));
            Assert.All(healthy.Keys.Except([damagedKey]), key => Assert.Equal(healthy[key], store.GetString(key)));
        }
    }

    [Theory]
    [InlineData(TournamentData.Key, "{}")]
    [InlineData(TournamentData.Key, """{"round":1,"tournamentState":6}""")]
    [InlineData(JigsawData.Key, "{}")]
    [InlineData(JigsawData.Key, """{"jigsawState":3,"jigsawId":-1}""")]
    [InlineData(LeaderBoardData.Key, """{"leaderBoardState":3}""")]
    public void An_event_whose_record_lost_its_state_or_its_players_opens_again(string key, string damage)
    {
        using var game = GameDriver.Home(
            user => user.analyzingData.gamesPlayed = 40, new() { Prepare = () => Fill(new() { [key] = damage }) });
        game.Wait(2);
        game.Skip(TimeSpan.FromDays(2));
        game.Wait(12);

        Assert.Equal(TournamentState.Unlocked, game.System<ITournamentSystem>().State.Value);
        Assert.Equal(JigsawState.Unlocked, game.System<IJigsawSystem>().State.Value);
        Assert.Equal(LeaderBoardState.Unlocked, game.System<ILeaderBoardSystem>().State.Value);
    }

    private static Dictionary<string, string> HealthyRecords()
    {
        using var game = CoreGame.Start(new() { Seed = 7 });
        game.Model<ISessionModel>().SessionData.currentSession = 3;
        ((PropModel)game.Model<IPropModel>()).Record.Props[RewardData.CoinId] = 250;
        game.Restart();
        GameManager.Instance.TriggerStorage(true);
        return game.Run.Store.Keys.Where(key => key.EndsWith("-DATA")).ToDictionary(key => key, key => game.Run.Store.GetString(key));
    }

    private static void Fill(Dictionary<string, string> records)
    {
        foreach (var (key, text) in records)
            Run.Current.Store.SetString(key, text);
    }
}
