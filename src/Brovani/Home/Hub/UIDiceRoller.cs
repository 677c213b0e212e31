namespace Brovani.Home;

/// <summary>The home screen's die. It turns slowly by itself, follows a drag, and spins on after a flick.</summary>
public sealed class UIDiceRoller : Component, IPressHandler, IDragHandler
{
    private const float Deceleration = 1.4f, RotationForceDrag = .4f;

    // Spins are in degrees per frame at this rate, sideways and upwards.
    private const float SpinFrameRate = 60;
    private static readonly Vector2 DefaultRotation = new(.5f, 0);
    private static readonly DieMaterial Coral = DieMaterial.Plain(0xFFFF5A72, Color.White);

    // Standing on a corner, the die never turns a single flat face to the player.
    private static readonly Quaternion OnACorner = DieFaces.Euler(35, 0, 0) * DieFaces.Euler(0, 0, 45) * DieFaces.Showing(5);

    private bool _isDragging;
    private Vector2 _prevPosition, _prevDelta;

    public bool controllable { get; set; } = true;

    public Die Die { get; } = new(Coral) { Orientation = OnACorner, Shadow = 0 };

    float IDragHandler.DragThreshold => 0;

    void IPressHandler.OnPress(PointerEvent pointer) => (_isDragging, _prevPosition) = (controllable, pointer.Position);

    void IPressHandler.OnRelease(PointerEvent pointer) => _isDragging = false;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!controllable) return;
        _prevDelta = (pointer.Position - _prevPosition) * RotationForceDrag;
        _prevPosition = pointer.Position;
        Rotate(_prevDelta);
    }

    protected override Node Layout() => Image.Solid(Color.Clear).Blocking().Size(380).Add(Die.Size(250));

    protected override void OnUpdate()
    {
        if (_isDragging) return;
        _prevDelta -= _prevDelta * (Deceleration * Time.Delta);
        Rotate((_prevDelta + DefaultRotation) * (SpinFrameRate * Time.Delta));
    }

    private void Rotate(Vector2 spin)
    {
        Die.Turn(Vector3.UnitY, spin.X);
        Die.Turn(Vector3.UnitX, -spin.Y);
    }
}
