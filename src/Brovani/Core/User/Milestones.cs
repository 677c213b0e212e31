namespace Brovani.Core;

/// <summary>The thresholds of one usage counter that are reported during the first days after installation.</summary>
/// <param name="Format">The event's name, filled with a window's days and a threshold.</param>
/// <param name="Windows">The thresholds that count while the installation is younger than so many days.</param>
public sealed record Milestones(string Format, params (int Days, int[] Thresholds)[] Windows)
{
    public static readonly Milestones Videos = new("grt_rewarded_{0}d_{1}", (7, [3, 5, 7, 10, 15, 20, 30, 40, 50]));

    public static readonly Milestones Interstitials = new("grt_interstitial_{0}d_{1}", (7, [5, 7, 10, 15, 25, 35, 40, 50, 60]));

    public static readonly Milestones AllAds = new("grt_{0}d_advideos_{1}", (7, [7, 10, 15, 20, 25, 30, 35, 40, 45]));

    public static readonly Milestones BonusRolls = new("grt_dice_{0}d_{1}",
        (3, [5, 10, 15, 20, 25, 30, 35]),
        (5, [9, 15, 21, 27, 33, 39, 45]),
        (7, [12, 21, 30, 39, 48, 57, 66]));

    public static readonly Milestones Minutes = new("grt_{0}d_duration_{1}",
        (3, [30, 35, 40, 45, 50, 55]),
        (5, [45, 55, 65, 75, 85, 95, 105, 115, 125, 135]),
        (7, [50, 60, 70, 80, 90, 100, 110, 120, 140, 150, 160, 180, 200]));

    public static readonly Milestones Tasks = new("grt_task_{0}d_{1}",
        (3, [1, 2, 3, 4, 5, 6, 7]),
        (5, [3, 5, 7, 9, 11, 13, 15]),
        (7, [9, 12, 15, 18, 21]));

    public static readonly Milestones Coins = new("grt_coin_{0}d_{1}",
        (3, [15, 20, 25, 30, 35, 40, 45]),
        (5, [20, 30, 40, 50, 60, 70, 80]),
        (7, [25, 40, 55, 70, 85, 100, 115]));

    public static readonly Milestones Games = new("grt_game_{0}d_{1}",
        (1, [5, 10, 15, 20, 25, 30, 35]),
        (3, [7, 11, 15, 19, 23, 27, 31]),
        (5, [9, 14, 19, 24, 29, 34, 39]),
        (7, [15, 20, 25, 30, 35, 40, 45]));

    /// <summary>Adds to a counter and reports every threshold that it reaches in a window that is still open.</summary>
    public void Count(ref int counter, int step = 1)
    {
        int before = counter;
        counter += step;
        foreach (var (days, thresholds) in Windows)
        {
            foreach (int threshold in thresholds)
            {
                if (before < threshold && threshold <= counter && GameManager.Instance.IsInDay(days))
                    Report(string.Format(Format, days, threshold));
            }
        }
    }

    internal static void Report(string name) => Platform.Instance.LogAttributionSubEvent(name);
}
