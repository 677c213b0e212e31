using System.Text.Json;

namespace Brovani.Tests;

public class RecordJsonTests
{
    [Fact]
    public void Records_keep_their_stored_form()
    {
        Assert.Equal("""{"sound":{"Value":true},"music":{},"vibration":{"Value":true},"useNoPlay":{}}""",
            RecordJson.Write(new SettingData { music = new(false) }));
        Assert.Equal("""{"count":50,"weight":-1,"min":-1,"max":-1}""", RecordJson.Write(new RewardData { count = 50 }));
        Assert.Equal("{}", RecordJson.Write(new SessionData()));
        Assert.Equal("""{"index":-1,"leaderBoardState":1}""", RecordJson.Write(new LeaderBoardData()));
        Assert.Equal("""{"Props":{},"Skins":{"0":true},"SkinsNewRibbon":{"0":false},"upgradedSkin":true,"canForcePurchaseSkins":[]}""",
            RecordJson.Write(new PropData()));
        Assert.Equal("""{"Luckiness":0.25,"ScoreCardMap":{"Twos":{"Value":-1},"Aces":{}}}""", RecordJson.Write(new GamePlayerData
        {
            Luckiness = .25f,
            ScoreCardMap = { [CombinationType.Twos] = new(-1), [CombinationType.Aces] = new(0) },
        }));
        Assert.Equal("""{"cards":[{},{"type":13,"sort":999}],"multipleList":[0]}""", RecordJson.Write(new MiniGamePlayerData
        {
            ScoreCardMap = { [default] = new(7) },
            cards = [default, Constant.BonusCombinationStruct],
            multipleList = [0],
        }));
    }

    [Fact]
    public void An_absent_member_reads_as_its_types_default_and_not_as_its_initialiser()
    {
        var user = RecordJson.Read<UserData>("""{"unknown":[1],"settingData":{"sound":{},"music":{"Value":true}}}""")!;

        Assert.False(user.novice);
        Assert.Equal(0, user.firstRateZeroTimestamp);
        Assert.Null(user.botPoolData);
        Assert.False(user.settingData.sound.Value);
        Assert.True(user.settingData.music.Value);
        Assert.Null(user.settingData.vibration);
        Assert.NotNull(RecordJson.Read<MiniGamePlayerData>("{}")!.ScoreCardMap);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"abTest":"two"}""")]
    [InlineData("""{"abTest":99999999999}""")]
    [InlineData("""{"settingData":{"sound":true}}""")]
    public void Text_that_does_not_fit_is_a_read_failure(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<UserData>(text));

    [Fact]
    public void Skins_of_older_versions_become_purchasable_under_their_new_ids()
    {
        var props = RecordJson.Read<PropData>("""{"Skins":{"1":true,"2":false,"3":true},"currentSkin":3,"canForcePurchaseSkins":[44]}""")!;

        props.Repair();

        Assert.Equal([44, 42], props.canForcePurchaseSkins);
        Assert.Equal((0, true), (props.currentSkin, props.upgradedSkin));
        Assert.False(props.SkinsNewRibbon[0]);
    }

    [Fact]
    public void Missing_opponent_ids_are_recovered_from_the_avatars()
    {
        const string Players = """[{"avatar":"image_5"},{"avatar":"image_17"},{"avatar":"default_photo"},{"avatar":"image_x"}]""";
        var race = RecordJson.Read<LeaderBoardData>($$"""{"leaderBoardPlayers":{{Players}}}""")!;
        var championship = RecordJson.Read<TournamentData>($$"""{"tournamentPlayers":{{Players}},"opponentIds":[]}""")!;

        race.Repair();
        championship.Repair();

        Assert.Equal([17, 0], race.opponentIds);
        Assert.Equal(17, race.leaderBoardPlayers[1].id);
        Assert.Equal([5, 17, 0], championship.opponentIds);
    }
}
