/*
 * Starts the game on stored records that are torn, incomplete or impossible, and checks that it
 * runs, repairs what it can and leaves the other records alone. Fill writes the texts from
 * Prepare, before the models read them. A text that cannot be parsed at all is put aside under its
 * key plus DamagedSuffix, so an empty string there shows that the record was readable.
 * HealthyRecords supplies the undamaged set for comparison.
 */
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

        // HealthyRecords returns just the keys that end in -DATA, so the archive's key is added
        // here; Union avoids running it twice.
        foreach (string damagedKey in healthy.Keys.Union([GameModel.StorageKey]))
        {
            // Copies the healthy set and replaces one text, so the next round starts from
            // undamaged records again.
            using var game = CoreGame.Start(new() { Prepare = () => Fill(new(healthy) { [damagedKey] = damage }) });
            GameManager.Instance.TriggerStorage(true);

            var store = game.Run.Store;
            Assert.Equal(unreadable ? damage : "", store.GetString(damagedKey + StorageUtilityExtensions.DamagedSuffix));
            // Compared as text: loading and saving must give back the same characters.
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
        // Two days pass so that whatever was running can end, and all three events must then be
        // open, not just the one whose record was damaged.
        game.Skip(TimeSpan.FromDays(2));
        game.Wait(12);

        Assert.Equal(TournamentState.Unlocked, game.System<ITournamentSystem>().State.Value);
        Assert.Equal(JigsawState.Unlocked, game.System<IJigsawSystem>().State.Value);
        Assert.Equal(LeaderBoardState.Unlocked, game.System<ILeaderBoardSystem>().State.Value);
    }

    // A record that no version wrote, and the door of the feature that reads it. Each of these once threw, or lost the record.
    [Theory]
    [InlineData(TournamentData.Key, """{"tournamentState":99}""", nameof(UIChampionshipBoard))]
    [InlineData(LeaderBoardData.Key, """{"leaderBoardState":99}""", nameof(UILeaderboardBoard))]
    [InlineData(JigsawData.Key, """{"jigsawState":2,"jigsawId":2147483647}""", nameof(UIJigsawBlock))]
    [InlineData(PropData.Key, """{"Props":{"1":1e14},"currentSkin":100000,"Skins":{"100000":true}}""", "Collections")]
    public void No_feature_throws_on_opening_with_a_record_that_cannot_happen(string key, string hostile, string door)
    {
        using var game = GameDriver.Home(
            user => user.analyzingData.gamesPlayed = 40, new() { Prepare = () => Fill(new() { [key] = hostile }) });
        game.Model<ICalendarModel>().Data.unlock = true;
        // Going home again lets the home screen take in the calendar unlocked on the line before.
        game.GoHome();

        game.Tap(door);
        game.Wait(3);
        // Drawing the opened screen once brings out a failure that comes up in rendering and not
        // in opening.
        Renderer.Current.Snapshot(90, 160).Dispose();
        game.GoHome();
        Assert.Equal("", game.Run.Store.GetString(key + StorageUtilityExtensions.DamagedSuffix));
    }

    [Fact]
    public void A_number_too_large_for_its_field_does_not_send_the_player_back_to_the_tutorial()
    {
        // 3e14 is far above the largest int, 2147483647. Were the whole record refused for it, the
        // player would begin as a new one, with novice set.
        const string User = """
            {"uuid":"u","novice":false,"analyzingData":{"gamesPlayed":12},"shopRedDotData":{"adsFreeUsed":3e14},
             "installData":{"year":2025,"month":3,"day":2,"lastLoginTimestamp":3000000000}}
            """;
        using var game = GameDriver.NewPlayer(new() { Prepare = () => Fill(new() { [UserModel.Key] = User }) });

        game.Until<UIHomePanel>();
        Assert.Equal(("u", false, 12), (game.User.uuid, game.User.novice, game.User.analyzingData.gamesPlayed));
    }

    [Fact]
    public void A_saved_game_that_swells_the_archive_goes_from_the_store_at_the_start()
    {
        // One list of 100,000 empty dice. The saved game is dropped whole, not shortened: what
        // remains in the store is an archive with no games.
        var dice = string.Join(',', Enumerable.Repeat("{}", 100_000));
        string archive = """{"Data":{"BotGame":{"turnID":1,"Dices":[[""" + dice + "]]}}}";
        using var game = GameDriver.Home(options: new() { Prepare = () => Fill(new() { [GameModel.StorageKey] = archive }) });

        Assert.Equal("""{"Data":{}}""", game.Run.Store.GetString(GameModel.StorageKey));
    }

    private static Dictionary<string, string> HealthyRecords()
    {
        using var game = CoreGame.Start(new() { Seed = 7 });
        game.Model<ISessionModel>().SessionData.currentSession = 3;
        ((PropModel)game.Model<IPropModel>()).Record.Props[RewardData.CoinId] = 250;
        // Restarting before the last save sends the records through one load, so that a later load
        // and save can be expected to reproduce them exactly.
        game.Restart();
        GameManager.Instance.TriggerStorage(true);
        return game.Run.Store.Keys.Where(key => key.EndsWith("-DATA")).ToDictionary(key => key, key => game.Run.Store.GetString(key));
    }

    private static void Fill(Dictionary<string, string> records)
    {
        // Writes to the store of the current run, so it has to be called from Prepare.
        foreach (var (key, text) in records)
            Run.Current.Store.SetString(key, text);
    }
}
