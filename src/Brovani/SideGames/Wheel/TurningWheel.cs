namespace Brovani.SideGames;

/// <summary>How a wheel turns. Times are in seconds; speeds and accelerations are in degrees per fixed step.</summary>
/// <param name="decelerationTime">When slowing down begins, counted from the start.</param>
/// <param name="minSpeed">The speed at which the wheel coasts until its final approach.</param>
/// <param name="decelerationDistance">The final approach in degrees: a half turn or a whole one, since any other misses the target.</param>
public sealed record WheelMotion(
    float accelerationTime, float decelerationTime, float minSpeed, float acceleration, float deceleration, float decelerationDistance);

/// <summary>Turns its node clockwise, step by step, and brings it to rest on a segment that was drawn beforehand.</summary>
public abstract class TurningWheel(WheelMotion motion) : UIElement
{
    public const int Segments = 8;
    public const float SegmentAngle = 360f / Segments;

    private const float StartSpeed = .1f, CreepSpeed = .1f, Tolerance = .1f;

    /// <summary>The peg between two segments has passed the pointer.</summary>
    public event Action? PegPassed;

    public WheelMotion Motion { get; init; } = motion;

    public bool IsRunning { get; private set; }

    private float Angle { get => Node.Rotation; set => Node.Rotation = value; }

    /// <summary>Draws by weight unless <paramref name="fixedIndex"/> names a segment, and gives the angle at which that begins.</summary>
    public static float GenerateResult(RewardData[] rewards, out RewardData reward, int fixedIndex = -1)
    {
        reward = fixedIndex >= 0 ? rewards[fixedIndex] : WeightedDraw.From(rewards, entry => entry.weight);
        return 360f / rewards.Length * Array.IndexOf(rewards, reward);
    }

    /// <summary>The angle at which the pointer rests in the middle of the segment that begins at <paramref name="baseAngle"/>.</summary>
    public static float MiddleOf(float baseAngle) => baseAngle + SegmentAngle / 2;

    protected override void OnDisable() => IsRunning = false;

    protected IEnumerator TurnTo(float target)
    {
        IsRunning = true;
        float downPosition = (target - Motion.decelerationDistance + 360) % 360, speed = StartSpeed;

        for (float time = Time.Delta; ; time += Time.FixedDelta)
        {
            if (time <= Motion.accelerationTime) speed += Motion.acceleration;
            else if (time >= Motion.decelerationTime && speed > Motion.minSpeed) speed -= Motion.deceleration;
            else if (time >= Motion.decelerationTime && Math.Abs(Angle - downPosition) <= Motion.minSpeed) break;
            yield return Move(speed);
        }

        Angle = downPosition;
        float braking = speed * speed / 2 / Motion.decelerationDistance;
        while ((speed -= braking) > 0) yield return Move(speed);

        // Braking in steps leaves it a little short.
        while (Math.Abs(Angle - target) > Tolerance) yield return Move(MathF.CopySign(CreepSpeed, Angle - target));
        (Angle, IsRunning) = (target, false);
    }

    private Wait Move(float degrees)
    {
        int segment = (int)(Angle / SegmentAngle);
        Angle = (Angle - degrees + 360) % 360;
        if ((int)(Angle / SegmentAngle) != segment) PegPassed?.Invoke();
        return Wait.FixedStep;
    }
}
