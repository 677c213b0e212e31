using System.Reflection;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>How much memory the game comes to hold, and whether that grows with the games played.</summary>
internal static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(16), Showing = TimeSpan.FromSeconds(3);

    /// <summary>The published game, left to choose its renderer and then with each, tours the screens by clicks in its window.</summary>
    public static void MeasurePeak(string game)
    {
        foreach (var (renderer, arguments) in Renderers.Prepend(("default", [])))
        {
            using var home = new HomeMap();
            using var window = new PublishedWindow(game, home.Folder, arguments);
            Thread.Sleep(Loading);
            foreach (string screen in HomeMap.Screens)
            {
                Show(screen);
                window.Press("Escape");
                Thread.Sleep(Showing);
            }
            // Coming home from the shop brings an offer, and the table, which a player leaves only after a roll, comes last.
            Show("Shop");
            Show("Home");
            window.Press("Escape");
            Thread.Sleep(Showing);
            Show("SOLO");
            Report($"peak_memory_{renderer}", window.PeakMegabytes, "MB");

            void Show(string button)
            {
                window.Click(home[button]);
                Thread.Sleep(Showing);
            }
        }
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
