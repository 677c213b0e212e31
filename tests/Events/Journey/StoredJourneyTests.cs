/*
 * Checks how StoredJourney.Fitted thins out the JSON of a stored journey before it is read as a
 * record. The tests write a JourneyData or take literal JSON, pass it through Fitted with a limit
 * of 50 levels, and compare what the record reader makes of the result. A null from Fitted means
 * that the text stays as it is, so the local Fitted helper suits just the inputs from which
 * something is left out.
 */
namespace Brovani.Tests;

public sealed class StoredJourneyTests
{
    private const int LevelCount = 50;

    private static MiniGamePlayerData Stage(int target) => new() { targetScore = target, cards = [new() { type = CombinationType.Chance, sort = 2 }] };

    /// <summary>
    /// The target score of a stage is its week plus 100, so a stage that ended up under the wrong
    /// week would show in the comparison.
    /// </summary>
    private static string Journey(int running, IEnumerable<int> weeks) => RecordJson.Write(new JourneyData
    {
        journeyId = running,
        LevelData = weeks.ToDictionary(week => week, week => new Dictionary<int, List<MiniGamePlayerData>> { [1] = [Stage(week + 100)] }),
        CompletedCountDictionary = weeks.ToDictionary(week => week, _ => 3),
    });

    private static JourneyData Fitted(string json) => RecordJson.Read<JourneyData>(StoredJourney.Fitted(json, LevelCount)!)!;

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(40)]
    public void A_stored_journey_keeps_the_stages_of_its_running_week_and_those_beside_it_and_all_else(int running)
    {
        var weeks = Enumerable.Range(-10, 60).ToList();
        var kept = Fitted(Journey(running, weeks));
        var whole = RecordJson.Read<JourneyData>(Journey(running, weeks))!;
        // The expected record comes from the model's own rule for distant weeks, so the thinning
        // of the text must agree with it for every running week tried.
        whole.ForgetDistantWeeks();

        Assert.Equal(RecordJson.Write(whole), RecordJson.Write(kept));
        // The counts of all 60 weeks, -10 to 49, stay; the stages are what is cut.
        Assert.Equal(weeks.Count, kept.CompletedCountDictionary.Count);
        Assert.InRange(kept.LevelData.Count, 2, 3);
    }

    [Fact]
    public void A_week_keeps_the_levels_that_the_journey_has_and_the_stages_that_a_level_may_have()
    {
        // Levels run from -2 to 57, and level 2 gets nine stages where the others get one. The
        // score is level times 10 plus the stage, so 23 is the fourth stage of level 2.
        var levels = Enumerable.Range(-2, LevelCount + 10).ToDictionary(level => level,
            level => Enumerable.Range(0, level == 2 ? 9 : 1).Select(stage => Stage(level * 10 + stage)).ToList());
        // The replacement turns one level key into text that is no number, which has to be dropped
        // without spoiling the rest of the week.
        var json = RecordJson.Write(new JourneyData { journeyId = 5, LevelData = new() { [5] = levels, [4] = levels } })
            .Replace("\"-2\":", "\"two\":");

        var kept = Fitted(json);

        foreach (var week in kept.LevelData.Values)
        {
            Assert.Equal(Enumerable.Range(1, LevelCount), week.Keys.Order());
            // Of the stages 20 to 28 the first four stay, in their order.
            Assert.Equal([20, 21, 22, 23], week[2].Select(stage => stage.targetScore));
            Assert.Equal([LevelCount * 10], week[LevelCount].Select(stage => stage.targetScore));
        }
        Assert.Equal([4, 5], kept.LevelData.Keys.Order());
    }

    // From a week that began in 2026: 416,000 weeks to the end of the calendar, and 105,500 since its start.
    [Theory]
    [InlineData(0, 1_790_000_000L, new[] { -105_000, -1, 1, 2, 415_000 }, new[] { -106_000, 417_000, int.MaxValue, int.MinValue })]
    [InlineData(1_000_000, 1_790_000_000L, new[] { 1_000_001, 1_400_000 }, new[] { 1_420_000, 0 })]
    // A start beyond the calendar is taken as its end, from which no later week can be reached.
    [InlineData(0, long.MaxValue, new[] { -521_000, 0 }, new[] { 2, 600_000 })]
    public void The_counts_of_levels_cleared_are_kept_for_the_weeks_that_the_calendar_can_reach(
        int running, long start, int[] reachable, int[] beyond)
    {
        // The running week gets 7 and the others 2, so CompletedCount shows whether the right week
        // is read. Distinct is needed because the running week may also be listed, as 0 is in the
        // last case.
        var counts = reachable.Concat(beyond).Append(running).Distinct().ToDictionary(week => week, week => week == running ? 7 : 2);
        var json = RecordJson.Write(new JourneyData { journeyId = running, journeyStartTimestamp = start, CompletedCountDictionary = counts });

        var kept = Fitted(json);

        // Reach is measured from the running week: from 1,000,000, week 1,400,000 lies 400,000
        // ahead and stays, while 1,420,000 lies past the calendar's end and week 0 before its
        // start.
        Assert.Equal(reachable.Append(running).Distinct().Order(), kept.CompletedCountDictionary.Keys.Order());
        Assert.Equal(7, kept.CompletedCount());
    }

    /// <summary>
    /// A running week written as a string is read as 0, so week 0 stays and week 30 goes. A number
    /// far below the range is read as the smallest int, where looking for the week before must not
    /// wrap round.
    /// </summary>
    [Theory]
    [InlineData("""{"journeyId":"30","LevelData":{"0":{"1":[{}]},"30":{"1":[{}]}}}""", new[] { 0 })]
    [InlineData("""{"journeyId":-1e30,"LevelData":{"-2147483648":{"1":[{}]},"0":{"1":[{}]}}}""", new[] { int.MinValue })]
    public void A_week_stored_in_another_form_is_taken_as_the_record_reads_it(string json, int[] kept) =>
        Assert.Equal(kept, Fitted(json).LevelData.Keys);

    /// <summary>
    /// The first three hold just the running week and its neighbours; 1e12 is read as the largest
    /// int, for instance, and both weeks listed there are within one of it. The last two are a text
    /// that breaks off and an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"journeyId":0,"LevelData":{"0":{"1":[{}]},"1":{}},"CompletedCountDictionary":{"0":3,"-1":2}}""")]
    [InlineData("""{"journeyId":"30","LevelData":{"0":{},"1":{}}}""")]
    [InlineData("""{"journeyId":1e12,"LevelData":{"2147483647":{},"2147483646":{}}}""")]
    [InlineData("""{"LevelData":{"0":{},"9":{}""")]
    [InlineData("[1, 2]")]
    public void A_journey_with_nothing_to_leave_out_or_unread_is_left_to_the_record_s_reading(string json) =>
        Assert.Null(StoredJourney.Fitted(json, LevelCount));
}
