/*
 * Gives the core tests a driver whose start action sets up the architecture and opens no panel.
 * StartAt fixes the clock and the time zone, and StartWith puts a text into the store; both go
 * through Start. User and Clock look up the running game on each call, so they stay right after a
 * restart.
 */
namespace Brovani.Tests;

/// <summary>Starts the game's systems and models without any screen.</summary>
internal static class CoreGame
{
    /// <summary>Central European time: the clocks go forward on 29 March 2026 and back on 25 October.</summary>
    public static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone("CET", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
    ]);

    public static UserData User => GameManager.Instance.GetUserModel().UserData;

    public static ITimeUtility Clock => BrovaniApp.Interface.GetUtility<ITimeUtility>();

    public static GameDriver Start(DriverOptions? options = null) => new(() => GameManager.Instance.GetArchitecture().Setup(), options);

    public static GameDriver StartAt(string instant) => Start(new() { Now = DateTimeOffset.Parse(instant), TimeZone = SummerTimeZone });

    /// <summary>
    /// The text is written in Prepare so that it is in the store when the models read their
    /// records.
    /// </summary>
    public static GameDriver StartWith(string key, string text) => Start(new() { Prepare = () => Run.Current.Store.SetString(key, text) });

    /// <summary>
    /// The offset in the text decides the instant, whatever zone the machine is in.
    /// </summary>
    public static long Timestamp(string instant) => DateTimeOffset.Parse(instant).ToUnixTimeSeconds();
}
