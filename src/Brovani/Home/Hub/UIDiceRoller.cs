namespace Brovani.Home;

/// <summary>
/// The home screen's die. It turns slowly by itself, follows a drag, and spins on after a flick. Turning by itself is idle motion, in
/// even steps round the upright axis, so that after the first turn the die shows pictures it keeps rather than tracing them anew.
/// </summary>
public sealed class UIDiceRoller : Component, IPressHandler, IDragHandler
{
    private const float Deceleration = 1.4f, RotationForceDrag = .4f, FlickLeft = .05f;

    // Spins are in degrees per frame at this rate, sideways and upwards.
    private const float SpinFrameRate = 60;
    private static readonly Vector2 DefaultRotation = new(.5f, 0);
    private static readonly DieMaterial Coral = DieMaterial.Plain(0xFFFF5A72, Color.White);

    // One step of the idle turn at each step of idle motion.
    private const int IdleSteps = (int)(360 * Ambient.Rate / (.5f * SpinFrameRate));
    private const float IdleStep = 360f / IdleSteps;

    /// <summary>How long the idle turn takes to come round, after which the die shows the pictures that it kept.</summary>
    public const float IdleTurnSeconds = (float)IdleSteps / Ambient.Rate;

    // Standing on a corner, the die never turns a single flat face to the player.
    private static readonly Quaternion OnACorner = DieFaces.Euler(35, 0, 0) * DieFaces.Euler(0, 0, 45) * DieFaces.Showing(5);

    private bool _isDragging, _idling;
    private Vector2 _prevPosition, _prevDelta;
    private Quaternion _idleFrom;
    private float _idleDegrees;

    public UIDiceRoller() => Die.KeepFrames(IdleSteps);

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
        _idling = false;
        Rotate(_prevDelta);
    }

    protected override Node Layout() => Image.Solid(Color.Clear).Blocking().Size(380).Add(Die.Size(250));

    protected override void OnUpdate()
    {
        if (_isDragging) return;
        if (_prevDelta.LengthSquared() > FlickLeft * FlickLeft)
        {
            _prevDelta -= _prevDelta * (Deceleration * Time.Delta);
            Rotate((_prevDelta + DefaultRotation) * (SpinFrameRate * Time.Delta));
            _idling = false;
        }
        else if (!Ambient.IsStill(Node)) TurnIdly();
    }

    private void TurnIdly()
    {
        if (!_idling)
        {
            (_idling, _idleFrom, _idleDegrees, _prevDelta) = (true, Die.Orientation, 0, Vector2.Zero);
            Die.ForgetFrames();
        }
        _idleDegrees = (_idleDegrees + DefaultRotation.X * SpinFrameRate * Time.Delta) % 360;
        if (!Ambient.IsDue) return;

        using var idle = Ambient.Scope();
        float degrees = (int)MathF.Round(_idleDegrees / IdleStep) % IdleSteps * IdleStep;
        Die.Orientation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees)) * _idleFrom);
    }

    private void Rotate(Vector2 spin)
    {
        Die.Turn(Vector3.UnitY, spin.X);
        Die.Turn(Vector3.UnitX, -spin.Y);
    }
}
