namespace Brovani.Events;

/// <summary>Draws, when a race starts, the instants at which one bot will score its sessions.</summary>
public static class BotSchedule
{
    /// <summary>A day that is too crowded for another session gets fewer, rather than drawing for ever.</summary>
    private const int MostDraws = 1000;

    /// <summary>In ascending order.</summary>
    public static long[] Draw(LeaderBoardConfiguration config, long start) =>
        [.. Enumerable.Range(0, config.duration).SelectMany(day => DrawDay(config, start + (long)day * LocalTime.DaySeconds)).Order()];

    private static List<long> DrawDay(LeaderBoardConfiguration config, long dayStart)
    {
        int count = Rng.Range((int)config.sessionsRangeOfADay.x, (int)config.sessionsRangeOfADay.y + 1);
        int gap = config.opponentMinGap * LocalTime.MinuteSeconds;
        List<long> instants = [];
        for (int draw = 0; instants.Count < count && draw < MostDraws; draw++)
        {
            // In single precision, which puts present-day instants on a grid of 128 seconds.
            long candidate = (long)Rng.Range((float)dayStart, (float)(dayStart + LocalTime.DaySeconds));
            if (instants.TrueForAll(instant => Math.Abs(instant - candidate) >= gap)) instants.Add(candidate);
        }
        return instants;
    }
}
