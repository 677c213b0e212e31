namespace Brovani.Debug;

/// <summary>A page of the debugger.</summary>
public interface IDebuggerWindow
{
    void Initialize(params object[] args);

    void Shutdown() { }

    void OnEnter() { }

    void OnLeave() { }

    void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    void OnDraw();
}

/// <summary>A page that scrolls, and the rows and buttons that all pages are made of.</summary>
public abstract class ScrollableDebuggerWindowBase : IDebuggerWindow
{
    public const float TitleWidth = 240, ButtonHeight = 40;

    /// <summary>What a row says of something that only a phone has.</summary>
    protected const string NotHere = "None on this computer";

    private static readonly string[] Units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>A title and a value; a click on the value copies it.</summary>
    public static void DrawItem(string title, string content)
    {
        using var _ = Gui.Row();
        Gui.Label(title, TitleWidth);
        if (Gui.Link(content)) Debugger.CopyToClipBoard(content);
    }

    public static void DrawDebugButton(string title, Action? behaviour, string color, float height = ButtonHeight)
    {
        if (Gui.Button(Coloured(title, color), height)) behaviour?.Invoke();
    }

    /// <summary>Runs one of the two actions every time it is drawn, so that a flag follows the toggle.</summary>
    public static void DrawDebugToggle(string title, bool condition, Action? behaviourTrue, Action? behaviourFalse, string color) =>
        (Gui.ToggleButton(Coloured(title, color), condition, ButtonHeight) ? behaviourTrue : behaviourFalse)?.Invoke();

    public static string GetByteLengthString(long byteLength)
    {
        if (byteLength < 1024) return $"{byteLength} Bytes";
        int power = BitOperations.Log2((ulong)byteLength) / 10;
        return $"{byteLength / (float)(1L << 10 * power):F2} {Units[power - 1]}";
    }

    public virtual void Initialize(params object[] args) { }

    public void OnDraw()
    {
        OnBeforeDrawScroll();
        using (Gui.Scroll(this)) OnDrawScrollableWindow();
    }

    protected static void DrawSection(string heading, params IEnumerable<(string Title, object? Value)> rows)
    {
        Gui.Label($"<b>{heading}</b>");
        using var _ = Gui.Box();
        foreach (var (title, value) in rows) DrawItem(title, $"{value}");
    }

    protected virtual void OnBeforeDrawScroll() { }

    protected abstract void OnDrawScrollableWindow();

    private static string Coloured(string title, string color) => $"<color={color}><b>{title}</b></color>";
}
