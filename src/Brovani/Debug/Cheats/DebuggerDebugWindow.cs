/*
 * Builds the cheat sections once in Initialize and draws them from top to bottom whenever the
 * window is drawn. The header with the close button and clocks comes before the scrolling part.
 * The window shrinks through MinDebugger, called by the close button or by the SimpleEvent of that
 * name, which lets a section shrink it without knowing it.
 */
namespace Brovani.Debug;

/// <summary>The cheat window: the two clocks above fourteen foldable sections.</summary>
public sealed class DebuggerDebugWindow : ScrollableDebuggerWindowBase
{
    private BaseCheater[] _cheaters = [];
    private Debugger? _debugger;

    /// <summary>Keeps the ROLL button on the table after the last roll, for recordings.</summary>
    public static BindableProperty<bool> VideoMode => Run.Get<VideoSwitch>();

    public override void Initialize(params object[] args)
    {
        _debugger = args.FirstOrDefault() as Debugger;
        _cheaters =
        [
            new AbTestCheater(), new GenericCheater(), new ChampionshipCheater(), new LeaderboardCheater(), new PuzzleCheater(),
            new JourneyCheater(), new CalendarCheater(), new BowlingCheater(), new TaskCheater(), new OnlineCheater(),
            new SessionBoxCheater(), new PiggyCheater(), new RollCheater(), new OpenPanelCheater(),
        ];
        // Init must run before the first draw, because a section may set its starting fold state
        // there, as AbTestCheater does.
        foreach (var cheater in _cheaters) cheater.Init();
        // Without a Debugger among the arguments there is nothing to shrink or to tie the
        // registration to, so MinDebugger then does nothing.
        if (_debugger is not null) SimpleEvent.MinDebugger.Register(MinDebugger).UnRegisterWhenDisabled(_debugger);
    }

    public void MinDebugger() => _debugger?.SetShowType(DebuggerShowType.Small);

    protected override void OnBeforeDrawScroll()
    {
        DrawDebugButton(Debugger.Pick("Close ✖", "关闭 ✖"), MinDebugger, "#c8161d");
        var clock = Run.Current.Clock;
        // The timestamp is in UTC seconds and is moved to the clock's own zone, so that both
        // labels can be compared directly.
        var net = TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeSeconds(GetUtility<ITimeUtility>().GetCurrentTimestamp()), clock.LocalTimeZone);
        using var _ = Gui.Row();
        Gui.Label($"       <b>{Debugger.Pick("Local Time", "本地时间")}: </b>{clock.GetLocalNow().DateTime}", 275);
        Gui.Label($"<b>{Debugger.Pick("Net Time", "网络时间")}: </b>{net.DateTime}");
    }

    // The sections work on records that are only read while the game loads.
    protected override void OnDrawScrollableWindow()
    {
        Gui.Label(Debugger.Pick("<b>Debug Buttons</b>", "<b>调试按钮</b>"));
        if (GameManager.Instance.LoadingFinish) Array.ForEach(_cheaters, cheater => cheater.Draw());
    }

    private sealed class VideoSwitch : BindableProperty<bool>;
}
