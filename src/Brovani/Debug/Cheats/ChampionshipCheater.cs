namespace Brovani.Debug;

/// <summary>The cheats of the championship.</summary>
public sealed class ChampionshipCheater() : BaseCheater("Championship", "锦标赛", "#ffc400")
{
    /// <summary>While set, a play button records a game of 300 points instead of opening the table.</summary>
    public static bool ChampionshipPlay300 { get => Run.Get<Flags>().Play300; set => Run.Get<Flags>().Play300 = value; }

    /// <summary>The same with 50 points.</summary>
    public static bool ChampionshipPlay50 { get => Run.Get<Flags>().Play50; set => Run.Get<Flags>().Play50 = value; }

    protected override void DrawDebug()
    {
        using var _ = Gui.Row();
        DrawToggle("play 300 points", "立即 300 分", ChampionshipPlay300, on => ChampionshipPlay300 = on);
        DrawToggle("play 50 points", "立即 50 分", ChampionshipPlay50, on => ChampionshipPlay50 = on);
    }

    private sealed class Flags
    {
        public bool Play300, Play50;
    }
}
