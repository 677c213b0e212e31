/*
 * Fixes the JSON form of the saved records, since stores already written must go on being
 * readable. The first tests cover what is left out on writing and what an absent member becomes on
 * reading. The theories then read a stored text, write it back and compare it with the expected
 * text, for members of the wrong type, counts below zero and lists that are too long. The last
 * tests call Repair, which mends records after reading. Text is compared exactly, so the order of
 * members counts too.
 */
using System.Text.Json;

namespace Brovani.Tests;

public class RecordJsonTests
{
    [Fact]
    public void Records_keep_their_stored_form()
    {
        // A member at its type's default is left out, so music, a wrapper holding false, shrinks
        // to an empty object. The wrapper itself is not null and keeps its place.
        Assert.Equal("""{"sound":{"Value":true},"music":{},"vibration":{"Value":true},"useNoPlay":{}}""",
            RecordJson.Write(new SettingData { music = new(false) }));
        // The test for leaving out is the type's default, not the initialiser: weight, min and max
        // start at -1 and are written, though nobody set them.
        Assert.Equal("""{"count":50,"weight":-1,"min":-1,"max":-1}""", RecordJson.Write(new RewardData { count = 50 }));
        Assert.Equal("{}", RecordJson.Write(new SessionData()));
        Assert.Equal("""{"index":-1,"leaderBoardState":1}""", RecordJson.Write(new LeaderBoardData()));
        // Inside a map a false is written, as its key would otherwise be lost, and empty maps and
        // lists are written too.
        Assert.Equal("""{"Props":{},"Skins":{"0":true},"SkinsNewRibbon":{"0":false},"upgradedSkin":true,"canForcePurchaseSkins":[]}""",
            RecordJson.Write(new PropData()));
        // The score of 0 for Aces is written as an empty object under its key, which keeps it
        // apart from a combination that is not in the map.
        Assert.Equal("""{"Luckiness":0.25,"ScoreCardMap":{"Twos":{"Value":-1},"Aces":{}}}""", RecordJson.Write(new GamePlayerData
        {
            Luckiness = .25f,
            ScoreCardMap = { [CombinationType.Twos] = new(-1), [CombinationType.Aces] = new(0) },
        }));
        // The filled ScoreCardMap does not appear, so this record does not store it. The default
        // card and the 0 keep their places in their lists as {} and 0, because dropping them would
        // shift the entries that follow.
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
        // Members that the type does not know are passed over. The vibration wrapper that a new
        // SettingData has is null here, so code that uses a record just read must be ready for
        // null where a new object has a value.
        var user = RecordJson.Read<UserData>("""{"unknown":[1],"settingData":{"sound":{},"music":{"Value":true}}}""")!;

        Assert.False(user.novice);
        Assert.Equal(0, user.firstRateZeroTimestamp);
        Assert.Null(user.botPoolData);
        Assert.False(user.settingData.sound.Value);
        Assert.True(user.settingData.music.Value);
        Assert.Null(user.settingData.vibration);
        // The map is not stored, as the writing test shows, yet it must exist after reading.
        Assert.NotNull(RecordJson.Read<MiniGamePlayerData>("{}")!.ScoreCardMap);
    }

    /// <summary>
    /// Cut short, empty, a list in place of an object, and a trailing comma: here the text as a
    /// whole is no record, so reading throws. A single bad member inside a sound record is repaired
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"uuid":"u","abTest":1,}""")]
    public void Text_that_is_no_record_is_a_read_failure(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<UserData>(text));

    // Each stored text, and what it is written back as once read: the member that does not fit is repaired, and the rest is kept.
    public static TheoryData<Type, string, string> MembersThatDoNotFit => new()
    {
        { typeof(UserData), """{"uuid":"u","abTest":"two"}""", """{"uuid":"u"}""" },
        { typeof(UserData), """{"uuid":"u","abTest":99999999999}""", """{"uuid":"u","abTest":2147483647}""" },
        { typeof(UserData), """{"abTest":-1e300,"rate":true}""", """{"rate":true,"abTest":-2147483648}""" },
        { typeof(UserData), """{"abTest":7.9,"novice":1,"rate":true}""", """{"rate":true,"abTest":7}""" },
        { typeof(UserData), """{"abTest":1e400,"uuid":null,"rate":true}""", """{"rate":true,"abTest":2147483647}""" },
        { typeof(UserData), """{"settingData":{"sound":true,"music":{"Value":true}}}""", """{"settingData":{"music":{"Value":true}}}""" },
        { typeof(UserData), """{"analyzingData":{"gamesPlayed":40,"highestScore":{"x":[1]}},"rate":true}""",
            """{"analyzingData":{"gamesPlayed":40},"rate":true}""" },
        { typeof(UserData), """{"skinTrialData":{"firstTimestamp":1e30,"showCount":2}}""",
            """{"skinTrialData":{"firstTimestamp":9223372036854775807,"showCount":2}}""" },
        { typeof(PropData), """{"Props":{"1":1e14,"2":5},"currentSkin":3}""", """{"Props":{"1":2147483647,"2":5},"currentSkin":3}""" },
        { typeof(PropData), """{"Props":{"1":"many","2":5},"Skins":{"0":true,"7":{}}}""", """{"Props":{"2":5},"Skins":{"0":true}}""" },
        { typeof(PropData), """{"Props":{"99999999999":1,"x":2,"3":3},"currentSkin":3}""", """{"Props":{"3":3},"currentSkin":3}""" },
        { typeof(PropData), """{"Props":[1,2],"currentSkin":3}""", """{"currentSkin":3}""" },
        { typeof(CalendarData), """{"CalendarMap":{"2026::5":{"CompleteArray":[1]},"2026::6":7}}""",
            """{"CalendarMap":{"2026::5":{"CompleteArray":[1]}}}""" },
        { typeof(TaskData), """{"DailyTasks":[1,"x"],"CurrentDay":4}""", """{"CurrentDay":4}""" },
        { typeof(TournamentData), """{"tournamentState":99,"round":2}""", """{"round":2}""" },
        { typeof(TournamentData), """{"tournamentState":"InRound","round":2}""", """{"round":2}""" },
        { typeof(LeaderBoardData), """{"leaderBoardState":99,"index":3}""", """{"index":3}""" },
        { typeof(JigsawData), """{"jigsawState":-4,"jigsawId":2}""", """{"jigsawId":2}""" },
        { typeof(SessionData), """{"sessionState":1e20,"currentSession":3}""", """{"currentSession":3}""" },
        { typeof(GamePlayerData), """{"Luckiness":-1e300,"ScoreCardMap":{}}""", """{"Luckiness":-3.4028235E+38,"ScoreCardMap":{}}""" },
        { typeof(GamePlayerData), """{"Luckiness":1e400,"ScoreCardMap":{}}""", """{"Luckiness":3.4028235E+38,"ScoreCardMap":{}}""" },
        { typeof(GameData), """{"Data":{"SoloGame":{"turnID":1,"botWillCombinationType":99}}}""", """{"Data":{"SoloGame":{"turnID":1}}}""" },
        { typeof(GameData), """{"Data":{"Nowhere":{"turnID":1},"99":{},"BotGame":{"turnID":1}}}""", """{"Data":{"BotGame":{"turnID":1}}}""" },
    };

    /// <summary>
    /// Numbers beyond the range move to its nearest end: 99999999999 becomes 2147483647, and 1e400
    /// in a float becomes 3.4028235E+38. Fractions are cut, 7.9 to 7. A value of another kind, such
    /// as a string for a number or a 1 for a bool, is dropped, and so is an enum value that does
    /// not exist. In a map a bad entry goes alone: of the keys 99999999999, x and 3 only the last
    /// stays, since a key is not moved into range as a value is.
    /// </summary>
    [Theory]
    [MemberData(nameof(MembersThatDoNotFit))]
    public void A_member_that_does_not_fit_is_repaired_where_it_stands_and_the_rest_is_kept(Type record, string stored, string kept) =>
        Assert.Equal(kept, JsonSerializer.Serialize(JsonSerializer.Deserialize(stored, record, RecordJson.Options), record, RecordJson.Options));

    // A count below 0 is left out on writing, as a 0 is; one in a map or a list stays in its place as 0.
    public static TheoryData<Type, string, string> CountsBelowZero => new()
    {
        { typeof(UserData), """{"analyzingData":{"gamesPlayed":-5,"gamesWon":3,"highestScore":-1}}""", """{"analyzingData":{"gamesWon":3}}""" },
        { typeof(UserData), """{"repeatedWin":-2,"closedTwoPropCount":[-1,4],"abTest":-1}""", """{"closedTwoPropCount":[0,4],"abTest":-1}""" },
        { typeof(UserData), """{"onlineTimeData":{"currentDaySeconds":{"Value":-60},"currentShouldClaimIndex":{"Value":2}}}""",
            """{"onlineTimeData":{"currentDaySeconds":{},"currentShouldClaimIndex":{"Value":2}}}""" },
        { typeof(UserData), """{"shopRedDotData":{"adsFreeUsed":-3,"redDotLastDay":-1}}""", """{"shopRedDotData":{"redDotLastDay":-1}}""" },
        { typeof(PropData), """{"Props":{"1":-500,"2":-3,"3":7},"remainingTrialCount":-1}""", """{"Props":{"1":0,"2":0,"3":7}}""" },
        { typeof(TaskData), """{"ProgressMap":{"4":{"Progress":-9,"TargetTimes":2}},"DailyRefreshCount":-1}""",
            """{"ProgressMap":{"4":{"TargetTimes":2}}}""" },
        { typeof(TournamentData), """{"matchesPlayed":[-2,1],"round":1}""", """{"round":1,"matchesPlayed":[0,1]}""" },
        { typeof(LeaderBoardData), """{"playersSessions":[3,-1],"index":-1}""", """{"index":-1,"playersSessions":[3,0]}""" },
        { typeof(JourneyData), """{"CompletedCountDictionary":{"2":-4}}""", """{"CompletedCountDictionary":{"2":0}}""" },
        { typeof(BowlingData), """{"ClaimedCountDictionary":{"1":-1,"2":2}}""", """{"ClaimedCountDictionary":{"1":0,"2":2}}""" },
        { typeof(PiggyBankData), """{"currentCount":-100}""", "{}" },
        { typeof(JigsawData), """{"rewardTimes":-1,"jigsawId":2}""", """{"jigsawId":2}""" },
        { typeof(GamePlayerData), """{"brovaniCount":-1,"bonusRollCount":-2,"ScoreCardMap":{"Twos":{"Value":-1}}}""",
            """{"ScoreCardMap":{"Twos":{"Value":-1}}}""" },
    };

    /// <summary>
    /// What counts as a count is decided member by member and not by type: abTest, redDotLastDay,
    /// index and a score's Value keep their -1, while gamesPlayed and brovaniCount become 0. In
    /// closedTwoPropCount the -1 turns into 0 and the 4 stays second, because the position in the
    /// list has a meaning of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountsBelowZero))]
    public void A_count_stored_below_zero_reads_as_zero_and_a_number_that_may_be_negative_is_kept(Type record, string stored, string kept) =>
        Assert.Equal(kept, JsonSerializer.Serialize(JsonSerializer.Deserialize(stored, record, RecordJson.Options), record, RecordJson.Options));

    /// <summary>
    /// Numbers(3) gives [1,2,3].
    /// </summary>
    private static string Numbers(int count) => $"[{string.Join(',', Enumerable.Range(1, count))}]";

    /// <summary>
    /// Entries(2) gives {"1":1,"2":2}. Doubled braces stand for single ones in an interpolated
    /// string, hence the long runs.
    /// </summary>
    private static string Entries(int count) => $"{{{string.Join(',', Enumerable.Range(1, count).Select(key => $"\"{key}\":{key}"))}}}";

    /// <summary>
    /// Cards(2) gives two cards of type 1 with sort 1 and 2. Counting from 1 avoids a sort of 0,
    /// which would be left out on writing and spoil the comparison.
    /// </summary>
    private static string Cards(int count) =>
        $"[{string.Join(',', Enumerable.Range(1, count).Select(sort => $$"""{"type":1,"sort":{{sort}}}"""))}]";

    // Each stored text, and what the store's format reads of it: the first entries of a list or a map up to the most that its place
    // has, at every depth, and the rest of the record.
    public static TheoryData<Type, string, string> EntriesBeyondTheMost => new()
    {
        { typeof(UserData), $$"""{"botPoolData":{"poolForMatch":{{Numbers(300)}}},"rate":true}""",
            $$"""{"botPoolData":{"poolForMatch":{{Numbers(256)}}},"rate":true}""" },
        { typeof(PropData), $$"""{"Props":{{Entries(300)}},"currentSkin":3}""", $$"""{"Props":{{Entries(256)}},"currentSkin":3}""" },
        { typeof(TournamentData), $$"""{"Score":[{{string.Join(',', Enumerable.Repeat(Numbers(300), 300))}}],"round":1}""",
            $$"""{"round":1,"Score":[{{string.Join(',', Enumerable.Repeat(Numbers(256), 256))}}]}""" },
        { typeof(MiniGamePlayerData), $$"""{"cards":{{Cards(30)}},"targetScore":9,"multipleList":{{Numbers(30)}}}""",
            $$"""{"cards":{{Cards(7)}},"targetScore":9,"multipleList":{{Numbers(12)}}}""" },
        { typeof(CalendarData), $$$"""{"CalendarMap":{"2026::5":{"CompleteArray":{{{Numbers(40)}}}}},"unlock":true}""",
            $$$"""{"CalendarMap":{"2026::5":{"CompleteArray":{{{Numbers(31)}}}}},"unlock":true}""" },
        // Kept week by week, for as many weeks as the calendar has.
        { typeof(JourneyData), $$"""{"CompletedCountDictionary":{{Entries(1000)}}}""", $$"""{"CompletedCountDictionary":{{Entries(1000)}}}""" },
        { typeof(BowlingData), $$"""{"ClaimedCountDictionary":{{Entries(1000)}}}""", $$"""{"ClaimedCountDictionary":{{Entries(1000)}}}""" },
    };

    /// <summary>
    /// Uses RecordJson.Stored where the other theories use Options, as the limits are those of the
    /// store's format. A limit belongs to the place: 7 cards, 12 multiples, 31 days in a month, 256
    /// for the pools and props. It holds at every depth, so 300 lists of 300 numbers shrink to 256
    /// of 256. The two weekly maps keep all 1000 entries.
    /// </summary>
    [Theory]
    [MemberData(nameof(EntriesBeyondTheMost))]
    public void A_list_or_a_map_keeps_the_entries_that_its_place_has_and_passes_over_the_rest(Type record, string stored, string kept) =>
        Assert.Equal(kept, JsonSerializer.Serialize(JsonSerializer.Deserialize(stored, record, RecordJson.Stored), record, RecordJson.Stored));

    [Fact]
    public void The_calendar_has_as_many_weeks_as_are_kept()
    {
        // Both end days count, hence the + 1, which gives 3652059 days. Adding 6 before dividing
        // by 7 rounds up, so the part week at the end has a place too: 521723 weeks.
        var days = (DateTime.MaxValue.Date - DateTime.MinValue.Date).Days + 1;
        Assert.Equal(LocalTime.CalendarWeeks, (days + 6) / 7);
        // The last year is 9999, which makes 119988 months.
        Assert.Equal(CalendarData.Months, 12 * DateTime.MaxValue.Year);
    }

    [Fact]
    public void Skins_of_older_versions_become_purchasable_under_their_new_ids()
    {
        // upgradedSkin is absent and so reads as false, which marks the record as one from before
        // the change of ids. Skins 1 and 3 are owned and 44 is already listed; the result has 42
        // added and 44 not repeated.
        var props = RecordJson.Read<PropData>("""{"Skins":{"1":true,"2":false,"3":true},"currentSkin":3,"canForcePurchaseSkins":[44]}""")!;

        props.Repair();

        Assert.Equal([44, 42], props.canForcePurchaseSkins);
        // The skin in use goes back to 0, and the flag is set so that a later Repair can tell the
        // work is done.
        Assert.Equal((0, true), (props.currentSkin, props.upgradedSkin));
        // The indexer throws if the key is missing, so this also checks that Repair added an entry
        // for skin 0.
        Assert.False(props.SkinsNewRibbon[0]);
    }

    [Fact]
    public void Missing_opponent_ids_are_recovered_from_the_avatars()
    {
        // Two avatars end in a number and two do not. The championship gets 5 and 17 from the
        // names and one 0 for the other two together; the race gets the same without the 5 of its
        // first player.
        const string Players = """[{"avatar":"image_5"},{"avatar":"image_17"},{"avatar":"default_photo"},{"avatar":"image_x"}]""";
        var race = RecordJson.Read<LeaderBoardData>($$"""{"leaderBoardPlayers":{{Players}}}""")!;
        // Here the list of ids is present but empty, while in the race it is absent; both must
        // lead to recovery.
        var championship = RecordJson.Read<TournamentData>($$"""{"tournamentPlayers":{{Players}},"opponentIds":[]}""")!;

        race.Repair();
        championship.Repair();

        Assert.Equal([17, 0], race.opponentIds);
        // The recovered number is also written to the player, not just to the list of opponents.
        Assert.Equal(17, race.leaderBoardPlayers[1].id);
        Assert.Equal([5, 17, 0], championship.opponentIds);
    }
}
