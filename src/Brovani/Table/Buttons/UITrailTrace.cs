/*
 * Moves its own node round a closed path while two particle systems, a tail and twinkles, play
 * from it. OnEnable calls Play unless the tutorial cues are running, and OnDisable calls Stop. The
 * lap is built on the first Play and from then on paused and resumed, so the light goes on from
 * where it stopped. HideParticle fades the twinkles alone.
 */
namespace Brovani.Table;

/// <summary>A light that runs round a rounded rectangle, drawing a tail and scattering twinkles.</summary>
public sealed class UITrailTrace : Component
{
    private const float TwinkleAlpha = .5f, TwinkleFadeSeconds = 1, TailDelay = .2f;

    private readonly FadeGroup _twinkleGroup = new();
    private UIParticleSystem _tail = null!, _twinkles = null!;
    private Tween? _lap, _tailStart;

    /// <summary>In units per second.</summary>
    public float speed { get; init; } = 100;

    public float width { get; init; } = 500;
    public float height { get; init; } = 300;
    public float cornerRadius { get; init; } = 50;
    public int bezierSegmentCount { get; init; } = 10;
    public Vector2 offset { get; init; }

    /// <summary>Which side it starts on; one of each runs half a lap apart.</summary>
    public bool firstOrSecond { get; init; }

    /// <summary>The outline's corners, anticlockwise from the top of the right side or from the bottom of the left.</summary>
    public List<Vector2> GenerateRoundedRectPath(float width, float height, float radius, int segmentsPerCorner, bool firstOrSecond)
    {
        // A corner can take up at most half the shorter side, or the straight parts would turn
        // negative: a height of 300 allows 150.
        radius = Math.Min(radius, Math.Min(width, height) / 2);
        var reach = new Vector2(width, height) / 2 - new Vector2(radius);
        var points = new List<Vector2>();
        for (int turn = 0; turn < 4; turn++)
        {
            // Corner 0 is top right, 1 top left, 2 bottom left and 3 bottom right; starting at 2
            // gives the opposite half of the lap.
            int corner = (turn + (firstOrSecond ? 0 : 2)) % 4;
            var centre = reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1) + offset;
            for (int step = 0; step <= segmentsPerCorner; step++)
            {
                // The sum counts quarter turns. At 500 by 300, radius 50 and no offset, corner 0
                // has its centre at (200, 100) and runs from (250, 100) to (200, 150). There must
                // be at least one segment, or this divides zero by zero.
                var (sin, cos) = float.SinCosPi((corner + (float)step / segmentsPerCorner) / 2);
                points.Add(centre + radius * new Vector2(cos, sin));
            }
        }

        return points;
    }

    public void Play()
    {
        // HideParticle may have left the twinkles faded out, or be fading them still.
        _twinkleGroup.KillTweens();
        _twinkleGroup.Alpha = TwinkleAlpha;
        _twinkles.Play();
        _tailStart?.Kill();
        _tailStart = Tween.After(TailDelay, _tail.Play).InRealTime().OwnedBy(this);

        _lap ??= NewLap();
        _lap.Resume();
    }

    public void Stop()
    {
        // A tail still waiting out its delay would otherwise start after the stop.
        _tailStart?.Kill();
        _tail.Stop();
        _twinkles.Stop();
        _lap?.Pause();
    }

    public void HideParticle() => _twinkleGroup.TweenAlpha(0, TwinkleFadeSeconds).Eased(Ease.Linear);

    protected override void OnEnable()
    {
        if (TutorialCues.IsRunning) return;
        SimpleEvent.OnClickPlayButton.Register(HideParticle).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<CallTrail>(call => _tail.Node.Hidden = call.Pause).UnRegisterWhenDisabled(this);
        // A pause may have left the tail hidden when this was last disabled.
        _tail.Node.Hidden = false;
        Play();
    }

    protected override void OnDisable() => Stop();

    protected override Node Layout()
    {
        var tail = new ParticleStyle(Sprite.Art("effects/glow"))
        {
            Rate = 60,
            Life = .4f,
            Size = 58,
            Trails = true,
            Colors = [0xFFF4FFD8],
            SizeOverLife = new Curve((0, 1), (1, .15f)),
        };
        _tail = Effects.Particles(tail);
        _twinkles = Effects.Particles(Effects.Twinkles() with { Rate = 12, Speed = 30, Trails = true }).With(_twinkleGroup);
        return Group(_tail, _twinkles);
    }

    private Tween NewLap()
    {
        var route = new Route(GenerateRoundedRectPath(width, height, cornerRadius, bezierSegmentCount, firstOrSecond), closed: true);
        Node.LocalPosition = route.At(0);
        // At the default sizes a lap is about 1200 of straight sides and 314 of curves, so some 15
        // seconds.
        return Node.TweenAlong(route, route.Length / speed).Eased(Ease.Linear).Forever();
    }
}
