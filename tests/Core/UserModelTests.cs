using static Brovani.Tests.CoreGame;

namespace Brovani.Tests;

public class UserModelTests
{
    [Theory]
    [InlineData("2026-06-10T08:59+02:00", "2026-06-09T09:00+02:00")]
    [InlineData("2026-06-10T09:00+02:00", "2026-06-10T09:00+02:00")]
    public void A_new_user_starts_from_the_most_recent_nine_and_comes_back_unchanged(string now, string nine)
    {
        using var game = StartAt(now);

        Assert.Matches(@"^USER#\d{5}$", User.playerInfo.name);
        Assert.Equal(4, Guid.Parse(User.uuid).Version);
        Assert.Equal((2026, 6, 10), (User.installData.year, User.installData.month, User.installData.day));
        Assert.All([User.shopRedDotData.firstRedDotTimestamp, User.skinTrialData.firstTimestamp, User.onlineTimeData.firstTimestamp],
            timestamp => Assert.Equal(Timestamp(nine), timestamp));
        Assert.Equal((true, false, 0), (User.novice, User.needReturnGift, User.abTest));

        User.novice = User.settingData.sound.Value = User.specialNovice.personalCenterData.noviceGuide = false;
        string before = RecordJson.Write(User);
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal(before, RecordJson.Write(User));
        Assert.False(SoundHub.Settings.IsSoundOn.Value);
    }

    [Fact]
    public void A_record_of_an_earlier_version_is_completed()
    {
        using var game = StartWith(UserModel.Key, """
            {"uuid":"u","playerInfo":{"name":"Ada","avatar":"default_photo","isPlayer":true},"analyzingData":{"gamesPlayed":40},
             "settingData":{"sound":{},"music":{},"vibration":{},"nextGameUseNoPlay":true},"specialNovice":{"puzzleNoviceData":{"step":2}},
             "onlineTimeData":{"firstTimestamp":5,"currentDaySeconds":{"Value":70},"currentShouldClaimIndex":{"Value":3}},
             "repeatedWin":4,"repeatedDefeat":2,"installVersionCode":35}
            """);

        Assert.Equal(("Ada", 40, 2), (User.playerInfo.name, User.analyzingData.gamesPlayed, User.specialNovice.puzzleNoviceData.step));
        Assert.Equal((-1, 0, 0), (User.abTest, User.repeatedWin, User.repeatedDefeat));
        Assert.Equal((2025, 1, 10), (User.installData.year, User.installData.month, User.installData.day));
        Assert.Equal((false, false), (User.settingData.useNoPlay.Value, User.settingData.nextGameUseNoPlay));
        var online = User.onlineTimeData;
        Assert.Equal((5, 70, 0), (online.firstTimestamp, online.currentDaySeconds.Value, online.currentShouldClaimIndex.Value));
        Assert.Equal(Timestamp("2026-06-10T09:00Z"), User.skinTrialData.firstTimestamp);
        Assert.NotNull(User.specialNovice.bowlingNoviceData);
        Assert.Empty(User.botPoolData.poolForMatch);
    }

    [Fact]
    public void A_week_away_earns_a_gift_that_lapses_if_it_is_not_claimed()
    {
        using var game = Start();
        bool GiftAfter(int days)
        {
            game.Restart(TimeSpan.FromDays(days));
            return User.needReturnGift;
        }

        Assert.False(GiftAfter(7));
        User.novice = false;
        Assert.Equal([false, true, true, false], new[] { 6, 7, 0, 7 }.Select(GiftAfter));
    }

    [Fact]
    public void Starts_after_2038_are_no_long_absence()
    {
        // Stored on 17 January 2038, as a number that still fits in 32 bits; the preparation runs at every start.
        string? stored = """{"uuid":"u","novice":false,"installData":{"year":2037,"month":5,"day":1,"lastLoginTimestamp":2147299200}}""";
        using var game = Start(new()
        {
            Now = DateTimeOffset.Parse("2038-01-18T12:00Z"),
            TimeZone = TimeZoneInfo.Utc,
            Prepare = () =>
            {
                if (stored is not null) Run.Current.Store.SetString(UserModel.Key, stored);
                stored = null;
            },
        });
        List<bool> gifts = [User.needReturnGift];

        for (int start = 0; start < 3; start++)
        {
            game.Restart(TimeSpan.FromDays(3));
            gifts.Add(User.needReturnGift);
        }

        Assert.Equal([false, false, false, false], gifts);
        Assert.Equal(("u", Timestamp("2038-01-27T00:00Z")), (User.uuid, User.installData.lastLoginTimestamp));
    }

    [Fact]
    public void Amounts_saved_below_zero_come_home_as_none()
    {
        using var game = GameDriver.Home(options: new()
        {
            Prepare = () =>
            {
                Run.Current.Store.SetString(PropData.Key, """{"Props":{"0":-500,"1":-3}}""");
                Run.Current.Store.SetString(UserModel.Key, """{"uuid":"u","novice":false,"analyzingData":{"gamesPlayed":-5}}""");
            },
        });
        var props = game.Model<IPropModel>().Data.Props;

        Assert.Equal((0, 0, 0), (props[RewardData.CoinId], props[RewardData.DiceId], game.User.analyzingData.gamesPlayed));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('-'));
    }

    [Fact]
    public void The_single_tap_setting_takes_effect_with_the_next_game()
    {
        using var game = Start();

        User.settingData.nextGameUseNoPlay = true;
        game.Step();
        Assert.False(User.settingData.useNoPlay.Value);

        SimpleEvent.SyncNoPlaySetting.Trigger();
        Assert.True(User.settingData.useNoPlay.Value);
    }
}
