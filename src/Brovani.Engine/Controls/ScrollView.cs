namespace Brovani.Engine;

/// <summary>
/// Moves its content along one axis by drag, inertia and wheel, with elastic ends. Built from its own layout it clips the content
/// and hangs it from the top or the left, stretched across; pin the content elsewhere first to keep that.
/// </summary>
public class ScrollView(SceneObject content, Axis axis = Axis.Vertical) : Control, IDragHandler, IWheelHandler
{
    private const float WheelStep = 170, RestingSpeed = 8, SpringRate = 14, KeptPerSecond = .1f, MaxSpeed = 7000;

    private float _grabbedAt, _grabbedOffset, _lastOffset;

    /// <summary>The content has moved, by whatever cause.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan, DragEnded;

    public Node Content { get; } = content.Node;

    public Axis Axis { get; } = axis;

    public bool Inertia { get; set; } = true;

    public bool Elastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the pointer went in the last drag.</summary>
    public Vector2 DragTravel { get; private set; }

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(Content.Size[Along] - Node.Size[Along], 0);

    /// <summary>How much of the content has left by the top, or by the left: from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical
            ? Content.LocalPosition.Y + Content.Rect.Top - Node.Rect.Top
            : Node.Rect.X - Content.LocalPosition.X - Content.Rect.X;
        set => Content.AnchoredPosition += Vector2.Zero.WithElement(Along, (value - Offset) * Sign);
    }

    /// <summary>0 at the top or the left, 1 at the other end.</summary>
    public float Progress { get => Range > 0 ? Offset / Range : 0; set => ScrollTo(value * Range); }

    private int Along => (int)Axis;

    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    // Content shorter than the view rests against the side that its pivot names.
    private float Slack =>
        Math.Min(Content.Size[Along] - Node.Size[Along], 0) * (Axis == Axis.Vertical ? 1 - Content.Pivot.Y : Content.Pivot.X);

    public void ScrollTo(float offset) => (Velocity, Offset) = (0, Within(offset));

    public void StopMovement() => Velocity = 0;

    public virtual void OnWheel(float notches)
    {
        if (IsInteractable && !IsDragging) ScrollTo(Offset - notches * WheelStep);
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return IsInteractable && travel[Along] >= travel[1 - Along];
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity, _grabbedOffset) = (true, 0, Offset);
        _grabbedAt = Node.ToLocal(pointer.Position - pointer.Delta)[Along];
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float wanted = _grabbedOffset + (Node.ToLocal(pointer.Position)[Along] - _grabbedAt) * Sign;
        float beyond = wanted - Within(wanted), view = Node.Size[Along];
        Offset = Within(wanted) + (Elastic ? beyond * .5f * view / (Math.Abs(beyond) + view) : 0);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        (IsDragging, DragTravel) = (false, pointer.Position - pointer.PressPosition);
        if (!Inertia) Velocity = 0;
        DragEnded?.Invoke();
    }

    protected override Node Layout()
    {
        if (Content.Pivot == new Vector2(.5f))
        {
            Content.Pin(Axis == Axis.Vertical ? Align.Top : Align.Left);
            if (Axis == Axis.Vertical && Content.FitsWidth) Content.FillWidth();
            if (Axis == Axis.Horizontal && Content.FitsHeight) Content.FillHeight();
        }
        return new Node().With(new Clip()).Add(Content);
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        float delta = Time.RealDelta;
        if (delta <= 0) return;
        if (IsDragging)
            Velocity = Math.Clamp(float.Lerp(Velocity, (Offset - _lastOffset) / delta, Math.Min(delta * 20, 1)), -MaxSpeed, MaxSpeed);
        else Coast(delta);

        if (Offset == _lastOffset) return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    private float Within(float offset) => Math.Clamp(offset, Slack, Slack + Range);

    private void Coast(float delta)
    {
        float offset = Offset + Velocity * delta, beyond = offset - Within(offset);
        if (Velocity == 0 && Math.Abs(beyond) < .01f) return;
        float spring = Elastic ? MathF.Exp(-SpringRate * delta) : 0;
        Velocity *= beyond == 0 ? MathF.Pow(KeptPerSecond, delta) : spring * spring;
        if (Math.Abs(Velocity) < RestingSpeed) Velocity = 0;
        Offset = Within(offset) + (Math.Abs(beyond) < .5f ? 0 : beyond * spring);
    }
}
