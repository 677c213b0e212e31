namespace Brovani.Debug;

/// <summary>The cheats of the championship.</summary>
public sealed partial class ChampionshipCheater
{
    /// <summary>While set, a play button records a game of 300 points instead of opening the table.</summary>
    public static bool ChampionshipPlay300 { get => Run.Get<Flags>().Play300; set => Run.Get<Flags>().Play300 = value; }

    /// <summary>The same with 50 points.</summary>
    public static bool ChampionshipPlay50 { get => Run.Get<Flags>().Play50; set => Run.Get<Flags>().Play50 = value; }

    private sealed class Flags
    {
        public bool Play300, Play50;
    }
}
