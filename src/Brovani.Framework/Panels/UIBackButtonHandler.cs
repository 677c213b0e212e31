namespace Brovani.Framework;

/// <summary>Marks the tutorial's speech bubble, which keeps the back key whatever opens after it.</summary>
public interface IGuidePanel : IPanel;

/// <summary>Marks a panel that never gets the back key: the top and bottom bars.</summary>
public interface IBackIgnoredPanel : IPanel;

/// <summary>The back key's stack has changed; the top panel comes first.</summary>
public readonly record struct DebugBackStack(IReadOnlyCollection<IPanel> Stack);

/// <summary>Sends the back key to the top panel of a stack that it builds from the panel events.</summary>
/// <param name="loadingFinished">Panel events are ignored until this returns true.</param>
public sealed class UIBackButtonHandler(Func<bool> loadingFinished) : Component
{
    private readonly Stack<IPanel> _stack = new();
    private IPanel? _target;

    /// <summary>Refuses the key while an overlay that is no panel covers the screen.</summary>
    public static bool BanBack { get => Run.Get<State>().Banned; set => Run.Get<State>().Banned = value; }

    /// <summary>Why the back key would be ignored now, or null when the top panel would take it.</summary>
    public static string? Refusal => ScreenRefusal ?? (Run.Get<State>().Handler is not { } handler ? null
        : UIRoot.GetAllValidPanel().FirstOrDefault(panel => panel.Tweens.Exists(tween => !tween.noAni)) is { } moving
            ? $"{moving.GetType().Name} is still opening or closing"
        : handler._target is not { Node.IsAlive: true, State: not PanelState.Closed } ? "no open panel takes it"
        : null);

    // Why the screen as a whole refuses the key, whatever panel is on top.
    private static string? ScreenRefusal => Run.Get<State>().Handler is null ? "nothing takes the back key yet"
        : !Input.Enabled ? "input is off"
        : UIRoot.IsFading ? "the screen is fading"
        : BanBack ? "an overlay holds the back key"
        : null;

    // A pop-up that the player opened and that still waits for its turn is the first thing that the key takes back, even
    // while the panel on show is still moving; where the screen refuses the key, it takes nothing.
    protected override void OnUpdate()
    {
        if (!Input.BackPressed || ScreenRefusal is not null || PanelHub.PopQueue.WithdrawAsked()) return;
        if (Refusal is null)
            Input.Answer(_target!.Back);
    }

    protected override void OnCreate()
    {
        Run.Get<State>().Handler = this;
        TypeEventSystem.Global.Register<PeekPanelChange>(e => Track(e.Panel, Push)).UnRegisterWhenObjectDestroyed(this);
        TypeEventSystem.Global.Register<PanelDisappear>(e => Track(e.Panel, Drop)).UnRegisterWhenObjectDestroyed(this);
    }

    private void Track(IPanel? panel, Action<IPanel?> change)
    {
        if (!loadingFinished() || panel is IBackIgnoredPanel)
            return;
        change(panel);
        TypeEventSystem.Global.Send(new DebugBackStack(_stack));
    }

    private void Push(IPanel? panel)
    {
        _target = _stack.TryPeek(out var top) && top is IGuidePanel ? top : panel;

        // Bottom to top: screens, pop-ups, guides. The target stays as chosen, even if it is a screen under a pop-up.
        var sorted = _stack.Reverse().Append(panel).OfType<IPanel>().Where(IsOpen).OrderBy(Rank).ToList();
        _stack.Clear();
        sorted.ForEach(_stack.Push);
    }

    private void Drop(IPanel? panel)
    {
        if (_stack.TryPeek(out var top) && top == panel)
            _stack.Pop();

        // When the stack runs empty, the target stays what it was last.
        while (_stack.TryPeek(out top))
        {
            _target = top;
            if (IsOpen(top))
                break;
            _stack.Pop();
        }
    }

    private static bool IsOpen(IPanel panel) => panel.State == PanelState.Opening;

    private static int Rank(IPanel panel) => panel is IGuidePanel ? 2 : panel.Info?.Level == UILevel.PopUI ? 1 : 0;

    private sealed class State
    {
        public bool Banned;
        public UIBackButtonHandler? Handler;
    }
}
