/*
 * Keeps the latest log messages in a queue, oldest first, and draws them as a bar, a list and a
 * detail box. Initialize subscribes to Log.Received, and Shutdown must follow to unsubscribe and
 * give the nodes back. New messages are queued and the queue is then trimmed to MaxLine. The nodes
 * are pooled, so a node that leaves the queue must no longer be used, and the selection is cleared
 * along with it.
 */
using SkiaSharp;

namespace Brovani.Debug;

/// <summary>The latest log messages, counted and filtered by level, with the stack trace of the selected one.</summary>
public sealed class DebuggerConsoleWindow : IDebuggerWindow
{
    private const float DetailHeight = 100;

    private readonly Queue<LogNode> _logNodes = [];
    /// <summary>
    /// Indexed by the numeric value of LogKind, so those values must run from 0 without gaps.
    /// </summary>
    private readonly int[] _counts = new int[Enum.GetValues<LogKind>().Length];

    public bool LockScroll { get; set; } = true;
    /// <summary>
    /// Takes effect with the next message; 0 or less keeps none.
    /// </summary>
    public int MaxLine { get; set; } = 100;

    public bool InfoFilter { get; set; } = true;
    public bool WarningFilter { get; set; } = true;
    public bool ErrorFilter { get; set; } = true;
    public bool FatalFilter { get; set; } = true;

    /// <summary>
    /// The four counts are those of the last RefreshCount, not of this moment.
    /// </summary>
    public int InfoCount => _counts[(int)LogKind.Info];
    public int WarningCount => _counts[(int)LogKind.Warning];
    public int ErrorCount => _counts[(int)LogKind.Error];
    public int FatalCount => _counts[(int)LogKind.Exception];

    public Color InfoColor { get; set; } = Color.White;
    /// <summary>
    /// The colours are written with alpha first, while a colour tag wants it last. ColorText
    /// rotates by eight bits for that: FFFFEB04 becomes ffeb04ff.
    /// </summary>
    public Color WarningColor { get; set; } = 0xFFFFEB04;
    public Color ErrorColor { get; set; } = 0xFFFF0000;
    public Color FatalColor { get; set; } = 0xFFB23333;

    public LogNode? SelectedNode { get; private set; }

    public void Initialize(params object[] args) => Log.Received += OnLogMessageReceived;

    /// <summary>
    /// Unsubscribes first, so that no message is queued after the clearing.
    /// </summary>
    public void Shutdown()
    {
        Log.Received -= OnLogMessageReceived;
        Clear();
    }

    public void Clear() => KeepLatest(0);

    public void RefreshCount()
    {
        Array.Clear(_counts);
        foreach (var node in _logNodes) _counts[(int)node.LogType]++;
    }

    /// <summary>
    /// Replaces the contents of results with the last count messages, oldest first. A null list or
    /// a count of 0 or less changes nothing, not even the old contents. The nodes remain the
    /// console's and are emptied once they drop out of the queue.
    /// </summary>
    public void GetRecentLogs(List<LogNode>? results, int count = int.MaxValue)
    {
        if (results is null || count <= 0) return;
        results.Clear();
        results.AddRange(_logNodes.TakeLast(count));
    }

    public Color GetLogStringColor(LogKind level) =>
        level switch { LogKind.Warning => WarningColor, LogKind.Error => ErrorColor, LogKind.Exception => FatalColor, _ => InfoColor };

    /// <summary>The level's colour as the eight digits of a colour tag.</summary>
    public string ColorText(LogKind level) => $"{BitOperations.RotateLeft((uint)(SKColor)GetLogStringColor(level), 8):x8}";

    public string GetLogString(LogNode node)
    {
        var time = TimeZoneInfo.ConvertTime(node.LogTime, Run.Current.Clock.LocalTimeZone);
        return $"<color=#{ColorText(node.LogType)}>[{time:HH:mm:ss.fff}][{node.LogFrameCount}] {node.LogMessage}</color>";
    }

    public void OnDraw()
    {
        // Counting comes first because the bar prints the counts.
        RefreshCount();
        DrawBar();
        using (Gui.Box(fills: true)) DrawList();
        using (Gui.Box()) DrawDetail();
    }

    private void DrawBar()
    {
        using var _ = Gui.Row();
        if (Gui.Button("Clear All", width: 70)) Clear();
        LockScroll = Gui.Toggle("Lock Scroll", LockScroll, 85);
        Gui.FlexibleSpace();
        InfoFilter = Gui.Toggle($"Info ({InfoCount})", InfoFilter, 65);
        WarningFilter = Gui.Toggle($"Warning ({WarningCount})", WarningFilter, 95);
        ErrorFilter = Gui.Toggle($"Error ({ErrorCount})", ErrorFilter, 85);
        FatalFilter = Gui.Toggle($"Fatal ({FatalCount})", FatalFilter, 85);
    }

    private void DrawList()
    {
        using var _ = Gui.Scroll(this, toEnd: LockScroll);
        // Rebuilt from the rows on each draw. Clicking the selected row turns its toggle off and
        // leaves nothing selected; a selected row hidden by a filter is not drawn and loses the
        // selection too.
        LogNode? selected = null;
        foreach (var node in _logNodes.Where(PassesFilter))
        {
            // A newly chosen row wins over the old choice, wherever that lies.
            if (Gui.Toggle(GetLogString(node), node == SelectedNode) && (selected is null || node != SelectedNode)) selected = node;
        }
        SelectedNode = selected;
    }

    private void DrawDetail()
    {
        using var _ = Gui.Scroll((object?)SelectedNode ?? this, DetailHeight);
        if (SelectedNode is not { } node) return;
        // The link shows the message in colour, but a click copies it without the tags.
        if (Gui.Link($"<color=#{ColorText(node.LogType)}><b>{node.LogMessage}</b></color>\n\n{node.StackTrack}"))
            Debugger.CopyToClipBoard($"{node.LogMessage}{Environment.NewLine}{Environment.NewLine}{node.StackTrack}");
    }

    private bool PassesFilter(LogNode node) => node.LogType switch
    {
        LogKind.Warning => WarningFilter,
        LogKind.Error => ErrorFilter,
        LogKind.Exception => FatalFilter,
        _ => InfoFilter,
    };

    /// <summary>
    /// With MaxLine at 100, the 101st message pushes out the oldest.
    /// </summary>
    private void OnLogMessageReceived(LogMessage message)
    {
        _logNodes.Enqueue(LogNode.Create(message.Kind, message.Text, message.StackTrace));
        KeepLatest(MaxLine);
    }

    private void KeepLatest(int count)
    {
        // A negative count is taken as 0; otherwise the loop would go on to dequeue from an empty
        // queue, which throws.
        while (_logNodes.Count > Math.Max(count, 0))
        {
            var oldest = _logNodes.Dequeue();
            // Must happen before the release, or the detail box would show a node that the pool
            // has taken back.
            if (oldest == SelectedNode) SelectedNode = null;
            ReferencePool.Release(oldest);
        }
    }
}
