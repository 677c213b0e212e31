using System.Diagnostics;
using System.Reflection;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>How much memory the game comes to hold, and whether that grows with the games played.</summary>
internal static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private const int TourSteps = 5000, TourDrawsEvery = 30;

    /// <summary>A monkey tours the screens in the window.</summary>
    public static void MeasurePeak()
    {
        using var window = new WindowedGame(software: true) { DrawEvery = TourDrawsEvery };
        var monkey = new Monkey(window.Game, seed: 1) { KeepsTheWindow = true };
        monkey.Play(TourSteps);
        Report("screens_toured", monkey.ScreensReached.Count, "screens");
        Report("peak_memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
    }

    public static void MeasureGrowth()
    {
        using var game = GameDriver.Advanced();
        for (int played = 1; played <= 100; played++)
        {
            game.GoHome();
            game.Tap(played % 2 == 0 ? "SOLO" : "PLAY");
            game.Play();
            game.GoHome();
            if (played is not (10 or 100)) continue;

            game.Logs.Clear();
            game.Sounds.Clear();
            game.Sounds.TrimExcess();
            Report($"nodes_after_{played}", Scene.Current.Root.SelfAndDescendants(includeInactive: true).Count(), "nodes");
            Report($"subscriptions_after_{played}", CountSubscriptions(), "handlers");
            Report($"heap_after_{played}", GC.GetTotalMemory(forceFullCollection: true) / Megabyte, "MB");
        }
    }

    private static int CountSubscriptions() =>
        HandlersIn(TypeEventSystem.Global) + typeof(SimpleEvent).GetProperties().Sum(property => HandlersIn(property.GetValue(null)));

    private static int HandlersIn(object? bus) => bus switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        IDictionary events => events.Values.Cast<object>().Sum(HandlersIn),
        _ => bus?.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Sum(field => HandlersIn(field.GetValue(bus))) ?? 0,
    };
}
