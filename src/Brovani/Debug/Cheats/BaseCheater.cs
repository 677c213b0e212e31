namespace Brovani.Debug;

/// <summary>One button of a cheat section; most leave the window open, and some shrink it so that their effect can be seen.</summary>
public readonly record struct Cheat(string English, string Chinese, Action Effect, bool Shrinks = false);

/// <summary>A foldable section of the cheat window. Its cheats change records in memory, which the next save then writes.</summary>
public abstract class BaseCheater(string englishTitle, string chineseTitle, string color)
{
    private bool _unfolded;

    /// <summary>The section is unfolded.</summary>
    public bool Toggle { get => _unfolded; set => _unfolded = value; }

    protected static BrovaniConfiguration Config => GameManager.Instance.config;
    protected static UserData User => GetModel<IUserModel>().UserData;
    protected static long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    public virtual void Init() { }

    public void Draw()
    {
        using var _ = Gui.Box();
        Debugger.DrawTitleToggle($" {Debugger.Pick(englishTitle, chineseTitle)}", ref _unfolded, color);
        if (Toggle) DrawDebug();
    }

    protected static void MinDebugger() => SimpleEvent.MinDebugger.Trigger();

    /// <summary>Sets the games played to what a feature asks for, which its unlock check hears at once.</summary>
    protected static void Unlock(int games, Action askForGuide)
    {
        User.analyzingData.gamesPlayed = games;
        askForGuide();
        GetSystem<IAnalyzingSystem>().GamePlayed.Value = games;
    }

    protected abstract void DrawDebug();

    protected void DrawRow(params IEnumerable<Cheat> cheats) => DrawRow(color, cheats);

    protected void DrawRow(string tint, params IEnumerable<Cheat> cheats)
    {
        using var _ = Gui.Row();
        foreach (var cheat in cheats) DrawButton(cheat, tint);
    }

    protected void DrawButton(Cheat cheat, string? tint = null, float height = ScrollableDebuggerWindowBase.ButtonHeight) =>
        ScrollableDebuggerWindowBase.DrawDebugButton(
            Debugger.Pick(cheat.English, cheat.Chinese), cheat.Shrinks ? cheat.Effect + MinDebugger : cheat.Effect, tint ?? color, height);

    protected void DrawToggle(string english, string chinese, bool on, Action<bool> set, string? tint = null) =>
        ScrollableDebuggerWindowBase.DrawDebugToggle(Debugger.Pick(english, chinese), on, () => set(true), () => set(false), tint ?? color);
}
