namespace Brovani.Debug;

/// <summary>The panels that the back key works on, from the top down.</summary>
public sealed class DebuggerBackStackWindow : ScrollableDebuggerWindowBase
{
    private IReadOnlyCollection<IPanel> _stack = [];

    public override void Initialize(params object[] args) =>
        TypeEventSystem.Global.Register<DebugBackStack>(report => _stack = report.Stack);

    protected override void OnDrawScrollableWindow() => DrawSection("Back Button Stack Information",
        _stack.Select(panel => $"{panel}".Split('(', 2) is [var name, [.. var type, _]] ? (name, type) : ("NULL", (object?)$"{panel}")));
}
