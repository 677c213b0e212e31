/*
 * Holds the state of one pointer and turns its downs, moves, ups and wheel turns into calls on
 * handlers in the scene. Reach applies the gates, HitIn finds the frontmost node at a point, and
 * Nearest climbs from there to the node whose handlers get the event. Down and Up both go through
 * Move first, so hover is current before a press or click is decided. What a press may click or
 * release is settled in Down, and a drag that begins on another node takes it away before Up.
 */
namespace Brovani.Engine;

/// <summary>Turns the pointer's raw movements into the handlers' events.</summary>
internal sealed class InputDispatcher
{
    private readonly PaintOrder _order = new(forHits: true);
    private readonly List<Component> _hovered = [], _pressed = [];
    private Node? _clickTarget, _dragTarget;
    private Vector2 _pressPosition, _delta;

    public Holds Holds { get; } = new();

    /// <summary>Above zero while a handler answers the player's press, click, drag, wheel or back key.</summary>
    public int Answering { get; set; }
    public bool Enabled => Holds.IsEmpty;
    public Node? Modal { get; set; }
    public Node? Overlay { get; set; }
    public Node? PressedOn { get; private set; }
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public long ReleaseFrame { get; private set; } = -1;
    public long BackFrame { get; private set; } = -1;
    /// <summary>
    /// Settled when the key goes down, so a modal that closes before the next frame reads it does
    /// not hand the key to the game.
    /// </summary>
    public bool BackWasModal { get; private set; }

    public ITextReceiver? TextFocus
    {
        get;
        set
        {
            if (field == value) return;
            (var lost, field) = (field, value);
            // The new receiver is already in place here, so one that reads or sets the focus while
            // losing it sees the current state.
            Log.Guard(lost, static receiver => receiver?.OnFocusLost());
        }
    }

    private Node? ShownModal => Modal is { IsShown: true } ? Modal : null;

    private PointerEvent Pointer => new(Position, _delta, _pressPosition);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a live handler of this kind.</summary>
    public static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component.IsActiveAndEnabled && component is T handler && accepts?.Invoke(handler) != false) return node;
        return null;
    }

    public void Down(Vector2 position)
    {
        // A second down without an up ends the first press where the pointer last was, so its
        // handlers still get their release.
        if (IsDown) Up(Position);
        Move(position);
        (IsDown, _pressPosition, PressedOn) = (true, position, Reach(position));
        if (TextFocus is Component field && PressedOn?.IsUnder(field.Node) != true) TextFocus = null;
        _clickTarget = Nearest<IClickHandler>(PressedOn);

        // A press stops where its click will, so that the card around a button does not react as well.
        var pressTarget = Nearest<Component>(PressedOn, static component => component is IPressHandler or IClickHandler);
        _pressed.AddRange(Handlers<IPressHandler>(pressTarget));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 position)
    {
        (_delta, Position) = (position - Position, position);
        UpdateHover();
        if (!IsDown || _delta == Vector2.Zero) return;
        // The move that starts a drag also delivers its first OnDrag, with that move's delta only:
        // after two moves of 10 against a threshold of 18, the delta is 10, not 20.
        if (_dragTarget is null) TryBeginDrag();
        Send<IDragHandler>(Handlers<IDragHandler>(_dragTarget), static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Up(Vector2 position)
    {
        Move(position);
        // A click needs the same target at release as at press. If input was switched off in
        // between, Reach finds nothing in the scene and the click is lost, but the release below
        // is still sent.
        var clicked = _clickTarget == Nearest<IClickHandler>(Reach(position)) ? _clickTarget : null;
        var dragged = _dragTarget;
        // Input arrives between frames, so an up after frame 41 is marked 42 and holds for the
        // whole of that frame.
        ReleaseFrame = Time.Frame + 1;
        (IsDown, PressedOn, _clickTarget, _dragTarget) = (false, null, null, null);
        ReleasePressed();
        Send<IClickHandler>(Handlers<IClickHandler>(clicked), static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler>(Handlers<IDragHandler>(dragged), static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    public void Wheel(Vector2 position, float notches)
    {
        foreach (var handler in Handlers<IWheelHandler>(Nearest<IWheelHandler>(Reach(position))))
            Log.Guard((handler, notches), static call => ((IWheelHandler)call.handler).OnWheel(call.notches));
    }

    public void Back()
    {
        if (TextFocus is not null) TextFocus = null;
        else (BackFrame, BackWasModal) = (Time.Frame + 1, ShownModal is not null);
    }

    /// <summary>The hit, if the gates let the pointer get that far.</summary>
    public Node? Reach(Vector2 position) => Enabled || ShownModal is not null ? HitTest(position) : HitIn(Overlay, position);

    /// <summary>
    /// A shown modal replaces the scene's root, so a miss inside it never falls through to what
    /// lies behind. Reach relies on this to let the pointer in while input is off.
    /// </summary>
    public Node? HitTest(Vector2 position) => HitIn(Overlay, position) ?? HitIn(ShownModal ?? Scene.Current.Root, position);

    private Node? HitIn(Node? tree, Vector2 position)
    {
        var scene = Scene.Current;
        if (tree is not { IsShown: true } || !scene.Root.Rect.Contains(position)) return null;
        scene.FlushLayout();
        _order.Build(tree);
        for (int i = _order.Items.Count - 1; i >= 0; i--)
        {
            var target = _order.Items[i].Component;
            if (((IHitTarget)target).Contains(target.Node.ToLocal(position)) && PassesFilters(target.Node, position)) return target.Node;
        }
        return null;
    }

    private static bool PassesFilters(Node? node, Vector2 position)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component.Enabled && component is IHitFilter filter && !filter.AcceptsHit(position)) return false;
        return true;
    }

    private static List<Component> Handlers<T>(Node? node) =>
        node?.ComponentList.FindAll(static component => component is T && component.IsActiveAndEnabled) ?? [];

    private void TryBeginDrag()
    {
        // Shut gates keep a drag from starting but do not stop one already under way.
        if (Reach(_pressPosition) is null) return;
        var pointer = Pointer;
        float travelled = Vector2.Distance(Position, _pressPosition);
        _dragTarget = Nearest<IDragHandler>(PressedOn, handler => travelled >= handler.DragThreshold && handler.WantsDrag(pointer));
        if (_dragTarget is null) return;

        // Scrolling a list must not also press or click the row it was grabbed by.
        if (_clickTarget != _dragTarget) _clickTarget = null;
        // The pressed handlers all sit on one node, so checking the first is enough.
        if (_pressed is [var first, ..] && first.Node != _dragTarget) ReleasePressed();
        Send<IDragHandler>(Handlers<IDragHandler>(_dragTarget), static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void ReleasePressed()
    {
        // Disabled handlers still get their release; only destroyed ones are dropped.
        var released = _pressed.FindAll(static component => component.IsAlive);
        _pressed.Clear();
        Send<IPressHandler>(released, static (handler, pointer) => handler.OnRelease(pointer));
    }

    private void UpdateHover()
    {
        var under = new List<Component>();
        for (var node = Reach(Position); node is not null; node = node.Parent) under.AddRange(Handlers<IHoverHandler>(node));
        // Moving from a child to its sibling exits one and enters the other, while their shared
        // parent, present in both lists, hears nothing.
        List<Component> left = [.. _hovered.Except(under).Where(component => component.IsAlive)], entered = [.. under.Except(_hovered)];
        _hovered.Clear();
        _hovered.AddRange(under);
        Send<IHoverHandler>(left, static (handler, pointer) => handler.OnExit(pointer));
        Send<IHoverHandler>(entered, static (handler, pointer) => handler.OnEnter(pointer));
    }

    private void Send<T>(List<Component> handlers, Action<T, PointerEvent> call) where T : class
    {
        Answering++;
        // Down passes the _pressed list itself, which a handler may cause to be cleared; an index
        // loop survives that where foreach would throw.
        for (int i = 0; i < handlers.Count; i++)
            Log.Guard((Handler: (T)(object)handlers[i], Pointer, call), static sent => sent.call(sent.Handler, sent.Pointer));
        Answering--;
    }
}
