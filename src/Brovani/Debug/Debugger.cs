/*
 * Draws the on-screen debugger as two windows, of which SetShowType leaves one active. The icon
 * window's two buttons lead to the large window, opened either on its tabs or on the cheat page,
 * and the Close button among the tabs leads back to the icon. Select keeps track of the open tab
 * and pairs its OnLeave with the next one's OnEnter. OnCreate initialises the tabs and sets the
 * density before they are drawn. Changes of view, and presses on the icon, go out on the global
 * event bus as GUIMASK, to which DebuggerMask listens.
 */
namespace Brovani.Debug;

public enum DebuggerShowType { Small, Large, Debug }

/// <summary>Shows or hides the mask that keeps the pointer from the game while the debugger is in use.</summary>
public readonly record struct GUIMASK(bool Visible);

/// <summary>The on-screen debugger: a small window with the frame rate, a large one with seven tabs, and the cheat window.</summary>
public sealed class Debugger : Component
{
    private const int MaxButtonsPerRow = 5, AboveEverything = 10_000;
    private const float IconWidth = 112, TitleFontSize = 21;
    private static readonly Vector2 WindowSize = new(525, 830);

    // Larger than a tool window's usual text, which the window's scale leaves too small to read on a phone-shaped screen.
    private static readonly GuiSkin Look = new() { FontSize = 17, RowHeight = 32 };

    private readonly DebuggerFPSCounter _fpsCounter = new(updateInterval: .5f);
    private readonly DebuggerDebugWindow _debugWindow = new();
    private readonly (string English, string Chinese, IDebuggerWindow Window)[] _tabs;
    private readonly GuiWindow _icon, _window;
    private IDebuggerWindow? _selectedWindow;
    private bool _wasHeld;

    public Debugger()
    {
        _tabs =
        [
            ("CONSOLE", "控制台", Console),
            ("ENV-INFO", "环境信息", new DebuggerEnvInformationWindow()),
            ("SYS-INFO", "系统信息", new DebuggerSysInformationWindow()),
            ("SCREEN-INFO", "屏幕信息", new DebuggerScreenInformationWindow()),
            ("PROFILER-INFO", "分析器信息", new DebuggerProfilerInformationWindow()),
            ("GAME-ARGS", "游戏参数", new DebuggerGameArgumentsWindow()),
            ("BACK-STACK", "返回堆栈", new DebuggerBackStackWindow()),
        ];
        // Window titles are picked once, here, while the tab captions are picked again at each
        // draw.
        _icon = new GuiWindow(Look, DrawDebuggerWindowIcon) { Title = Pick("<b>DEBUGGER</b>", "<b>调试器</b>") };
        _window = new GuiWindow(Look, DrawWindow) { Title = Pick("<b>BROVANI DEBUGGER</b>", "<b>ZORVI 调试器</b>") };
    }

    public static bool IsEn => Run.Current.Device.Language != "zh";

    /// <summary>
    /// The tighter axis decides, so the window keeps its proportions: a screen 1.5 times the
    /// reference height and 1.2 times its width gives 1.2 * 2 = 2.4. OnCreate reads it once for
    /// both windows.
    /// </summary>
    public static float CustomWindowScale => Math.Min(Screen.Height / Screen.ReferenceHeight, Screen.Width / Screen.ReferenceWidth) * 2;

    public DebuggerShowType showType { get; private set; }

    public DebuggerConsoleWindow Console { get; } = new();

    public static string Pick(string english, string chinese) => IsEn ? english : chinese;

    public static void CopyToClipBoard(string content) => Run.Current.Device.Clipboard = content;

    public static void DrawTitleToggle(string title, ref bool toggleValue, string color) =>
        toggleValue = Gui.Toggle($"<b><color={color}>{title}</color></b>", toggleValue, fontSize: TitleFontSize);

    /// <summary>
    /// Large and Debug share one window, and DrawWindow chooses the content by showType. The field
    /// starts at Small, the enum's zero value, which agrees with Layout, where the large window
    /// begins inactive.
    /// </summary>
    public void SetShowType(DebuggerShowType type)
    {
        showType = type;
        _icon.Node.SetActive(type == DebuggerShowType.Small);
        _window.Node.SetActive(type != DebuggerShowType.Small);
        TypeEventSystem.Global.Send(new GUIMASK(Visible: type != DebuggerShowType.Small));
    }

    protected override Node Layout() =>
        Group(_icon.Width(IconWidth), _window.Size(WindowSize.X, WindowSize.Y).Inactive()).Fill().Raised(AboveEverything);

    protected override void OnCreate()
    {
        Input.Overlay = Node;
        Utility.Converter.ScreenDpi = Run.Current.Device.Dpi;
        _icon.Scaled(CustomWindowScale).Corner = new Vector2(10, 100);
        _window.Scaled(CustomWindowScale).Corner = new Vector2(8, 100);
        // Tabs are initialised before they are ever opened, because some register for events here
        // and would otherwise miss the reports sent until then.
        foreach (var tab in _tabs) tab.Window.Initialize();
        _debugWindow.Initialize(this);
    }

    protected override void OnUpdate()
    {
        Node.Hidden = !Constant.Debug;
        _selectedWindow?.OnUpdate(Time.Delta, Time.RealDelta);
        _fpsCounter.Update(Time.RealDelta);
        // Sends only when the hold begins or ends, and stores the new state in the same
        // expression. The test for Small matters: letting go of the icon after its button opened
        // the large window would otherwise send false and lift the mask under it.
        if (showType == DebuggerShowType.Small && _wasHeld != _icon.IsHeld)
            TypeEventSystem.Global.Send(new GUIMASK(_wasHeld = _icon.IsHeld));
    }

    /// <summary>
    /// Runs on pausing and on resuming alike, so frames from before the break are not averaged with
    /// those after it.
    /// </summary>
    protected override void OnAppPause(bool paused) => _fpsCounter.Reset();

    private void DrawDebuggerWindowIcon()
    {
        Console.RefreshCount();
        // The gravest kind present gives the colour: no fatal entries, 2 errors and 9 warnings
        // give Error.
        var worst = Console.FatalCount > 0 ? LogKind.Exception : Console.ErrorCount > 0 ? LogKind.Error
            : Console.WarningCount > 0 ? LogKind.Warning : LogKind.Info;
        Gui.Space(5);
        bool open = Gui.Button(
            $"<color=#{Console.ColorText(worst)}><b>FPS: {_fpsCounter.CurrentFPS:F2}</b></color>", height: 40, width: 100);
        bool cheat = Gui.Button($"<color=#ecb0c1><b>{Pick("CHEAT", "作弊")}</b></color>", height: 40, width: 100);
        // The cheat page is not a tab, so only the other button selects one.
        if (open) Select(Console);
        if (open || cheat) SetShowType(open ? DebuggerShowType.Large : DebuggerShowType.Debug);
    }

    private void DrawWindow()
    {
        if (showType == DebuggerShowType.Debug) _debugWindow.OnDraw();
        else DrawDebuggerWindowGroup();
    }

    private void DrawDebuggerWindowGroup()
    {
        // Seven tabs make a row of five and a row of two, and Close ends the short row. A tab
        // count divisible by five would leave no short row, and so no Close button.
        foreach (var row in _tabs.Chunk(MaxButtonsPerRow))
        {
            using var _ = Gui.Row();
            // The open tab's button returns true at each draw, not just on a click, and Select
            // ignores the repeat. The comparison reads the field afresh for each button, so after
            // a click on an earlier tab the old one is drawn as off and cannot take the selection
            // back.
            foreach (var (english, chinese, window) in row)
                if (Gui.ToggleButton($"<b>{Pick(english, chinese)}</b>", window == _selectedWindow, height: 34)) Select(window);
            if (row.Length == MaxButtonsPerRow || !Gui.Button($"<color=#c8161d><b>{Pick("Close", "关闭")} ✖</b></color>", height: 34))
                continue;
            SetShowType(DebuggerShowType.Small);
            // Gives the tab its OnLeave and stops its updates; the draw call after the loop then
            // does nothing.
            Select(null);
        }
        _selectedWindow?.OnDraw();
    }

    private void Select(IDebuggerWindow? window)
    {
        if (window == _selectedWindow) return;
        _selectedWindow?.OnLeave();
        (_selectedWindow = window)?.OnEnter();
    }
}
