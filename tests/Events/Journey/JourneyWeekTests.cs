/*
 * Moves the driver's clock across week boundaries and reads back which week of the journey is
 * running, which stages are stored and how far the player has come. Every test starts its own
 * driver, which sets up the architecture and ends with the test, while the Journey and Model
 * properties look their object up at each use and so still work after a Restart. After a move of
 * the clock, CorrectionThemeID brings journeyId up to the new time; the asserts then read the
 * model.
 */
namespace Brovani.Tests;

public sealed class JourneyWeekTests
{
    private static IJourneySystem Journey => GetSystem<IJourneySystem>();
    private static IJourneyModel Model => GetModel<IJourneyModel>();

    private static GameDriver Start(DriverOptions? options = null) => new(() => GameManager.Instance.GetArchitecture().Setup(), options);

    private static int CurrentLevel()
    {
        Journey.QueryJourneyProgress(out var level);
        return level;
    }

    [Fact]
    public void Each_week_has_its_own_progress_and_a_level_won_after_its_end_does_not_count()
    {
        using var game = Start();
        Model.PassALevel(2);
        Model.PassALevel(0);
        var end = DateTimeOffset.FromUnixTimeSeconds(Model.Data.journeyEndTimestamp);

        // Progress is one past the highest level passed, so passing 2 and then 0 gives 3. The
        // instant of the end still belongs to week 0.
        Assert.Equal((0, 3), At(end));

        game.Clock.Now = end.AddSeconds(1);
        // Passed a second after the end and before any correction, so the level may count neither
        // for week 0 nor for week 1.
        Model.PassALevel(3);
        Assert.Equal((1, 0), At(end.AddSeconds(1)));
        // Week 1 covers the first seven days after the end, so day 22 falls in week 4. Going back
        // a day before the end must then show week 0 with its 3 intact.
        Assert.Equal((4, 0), At(end.AddDays(22)));
        Assert.Equal((0, 3), At(end.AddDays(-1)));

        (int Week, int Level) At(DateTimeOffset now)
        {
            game.Clock.Now = now;
            Journey.CorrectionThemeID();
            return (Model.Data.journeyId, CurrentLevel());
        }
    }

    [Fact]
    public void Only_the_stages_of_the_running_week_and_those_beside_it_are_kept()
    {
        using var game = Start();
        // Weeks -5 to 5 each get one stage, and the forced storage puts them where the restart
        // reads them.
        foreach (int week in Enumerable.Range(-5, 11)) Model.Data.LevelData[week] = new() { [1] = [new()] };
        GameManager.Instance.TriggerStorage(true);
        game.Restart();
        Assert.Equal([-1, 0, 1], Model.Data.LevelData.Keys.Order());

        game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(Model.Data.journeyEndTimestamp).AddDays(1);
        Journey.CorrectionThemeID();
        // Week 1 is running now, but week 2 was dropped at the restart, so 0 and 1 are left. Two
        // weeks later week 3 runs and neither of them is beside it.
        Assert.Equal([0, 1], Model.Data.LevelData.Keys.Order());
        game.Clock.Now = game.Clock.Now.AddDays(14);
        Journey.CorrectionThemeID();
        Assert.Empty(Model.Data.LevelData);
    }

    [Theory]
    [InlineData("2026-03-25T12:00Z", "2026-03-30T07:30Z", 1)] // the clocks went forward in between
    [InlineData("2026-10-21T12:00Z", "2026-10-26T07:30Z", 0)] // they went back: 08:30, and the week is an hour longer
    [InlineData("2026-06-10T12:00Z", "2026-06-22T05:00Z", 1)] // early on a Monday, after a week away
    public void A_corrected_week_is_the_running_one(string first, string later, int weeks)
    {
        using var game = Start(new() { Now = DateTimeOffset.Parse(first), TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris") });
        game.Clock.Now = DateTimeOffset.Parse(later);

        Journey.CorrectionThemeID();

        // In Paris the first case is Monday 09:30 and already week 1, the second Monday 08:30 and
        // still week 0, so the week turns between those local times whatever the offset.
        Assert.Equal((weeks, true), (Model.Data.journeyId, Journey.TimeIsOk()));
    }

    [Fact]
    public void Enough_games_unlock_it_for_good_and_raise_its_guide_once()
    {
        using var game = Start();
        var (played, needed) = (GetSystem<IAnalyzingSystem>().GamePlayed, GameManager.Instance.config.journey.lockPlayed);
        var guide = game.User.specialNovice.journeyNoviceData;

        played.Value = needed - 1;
        Assert.Equal((false, 1), (Model.Data.unlocked, Journey.GetLockCount()));
        played.Value = needed;
        Assert.True(Model.Data.unlocked && guide.noviceGuide);

        // Lowering the flag by hand lets a second raising show up. Three games too many must also
        // leave the lock count at 0, not -3.
        guide.noviceGuide = false;
        played.Value = needed + 3;
        Assert.Equal((false, 0), (guide.noviceGuide, Journey.GetLockCount()));
    }

    [Fact]
    public void A_finished_journey_stays_on_its_last_level()
    {
        using var game = Start();
        Model.PassALevel(48);
        // Level 49 is the last: passing 48 leads to it, and passing it reports the end without
        // moving on to 50.
        Assert.Equal((false, 49), (Journey.QueryJourneyProgress(out var level), level));
        Model.PassALevel(49);
        Assert.Equal((true, 49), (Journey.QueryJourneyProgress(out level), level));
    }
}
