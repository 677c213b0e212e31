/*
 * Checks that trimming a stored journey as text gives the same record as reading it whole and then
 * forgetting its distant weeks. Text with nothing to trim, or of an unexpected shape, must yield
 * null.
 */
namespace Brovani.Tests;

public sealed class DistantWeeksTests
{
    /// <summary>
    /// Target scores differ by week, so stages kept under the wrong week would show.
    /// </summary>
    private static string Journey(int running, IEnumerable<int> weeks) => RecordJson.Write(new JourneyData
    {
        journeyId = running,
        LevelData = weeks.ToDictionary(week => week, week => new Dictionary<int, List<MiniGamePlayerData>>
        {
            [1] = [new() { targetScore = week + 100, cards = [new() { type = CombinationType.Chance, sort = 2 }] }],
        }),
        CompletedCountDictionary = weeks.ToDictionary(week => week, _ => 3),
    });

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(40)]
    public void A_stored_journey_keeps_the_stages_of_its_running_week_and_those_beside_it_and_all_else(int running)
    {
        // Weeks -10 to 49. Only their stages are trimmed; the 60 completion counts must survive.
        var weeks = Enumerable.Range(-10, 60).ToList();
        var kept = RecordJson.Read<JourneyData>(DistantWeeks.LeftOut(Journey(running, weeks))!)!;
        var whole = RecordJson.Read<JourneyData>(Journey(running, weeks))!;
        whole.ForgetDistantWeeks();

        Assert.Equal(RecordJson.Write(whole), RecordJson.Write(kept));
        Assert.Equal(weeks.Count, kept.CompletedCountDictionary.Count);
        Assert.InRange(kept.LevelData.Count, 2, 3);
    }

    /// <summary>
    /// In turn: only neighbouring weeks, an id stored as a string, text cut short, and an array
    /// instead of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"journeyId":0,"LevelData":{"0":{},"1":{}}}""")]
    [InlineData("""{"journeyId":"30","LevelData":{"0":{},"1":{}}}""")]
    [InlineData("""{"LevelData":{"0":{},"9":{}""")]
    [InlineData("[1, 2]")]
    public void A_journey_with_nothing_to_leave_out_or_unread_is_left_to_the_record_s_reading(string json) =>
        Assert.Null(DistantWeeks.LeftOut(json));
}
