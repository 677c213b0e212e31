namespace Brovani.Workbench;

/// <summary>Opens every feature that the home screen leads to, as a player would, and comes back home after each.</summary>
internal static class HomeDoors
{
    private const float LookSeconds = 2;

    /// <summary>The tiles, boards and buttons of the home screen, each leading to one feature.</summary>
    public static readonly string[] All =
    [
        nameof(UIDailyBlock), nameof(UITaskBlock), nameof(UIOnlineBlock), nameof(UICalendarBlock), nameof(UISessionBlock),
        nameof(UIJourneyBoard), nameof(UIChampionshipBoard), nameof(UILeaderboardBoard), nameof(UIJigsawBlock), nameof(UIBowlingBoard),
        "Profile", "Settings", "Collections", "Shop", "SOLO",
    ];

    /// <summary>
    /// Each door that is there to be tapped; a feature that is locked may show none, or a notice that says so. A feature that
    /// insists on being played is left by a restart.
    /// </summary>
    /// <returns>The doors that were opened.</returns>
    public static List<string> OpenEach(GameDriver game)
    {
        List<string> opened = [];
        ReturnHome(game);
        foreach (string door in All)
        {
            if (!game.CanTap(door)) continue;
            game.Tap(door);
            game.Wait(LookSeconds);
            Renderer.Current.Snapshot(90, 160).Dispose();
            opened.Add(door);
            ReturnHome(game);
        }
        return opened;
    }

    private static void ReturnHome(GameDriver game)
    {
        try
        {
            game.GoHome();
        }
        catch (DriverException error) when (error.Message.StartsWith("There is no way to the home screen"))
        {
            game.Reload();
            game.GoHome();
        }
    }
}
