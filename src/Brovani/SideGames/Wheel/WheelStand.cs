namespace Brovani.SideGames;

/// <summary>What a wheel turns in: a lit rim on a foot, and a pointer that ticks over the pegs.</summary>
/// <param name="segments">What each segment carries, clockwise; it is drawn upright as it passes the pointer.</param>
public sealed class WheelStand(TurningWheel wheel, Sprite disc, IEnumerable<SceneObject> segments) : Component
{
    public const string Idle = "show_in", Turning = "show_z", Won = "show_jiangli";

    private const float RimSize = 940, DiscSize = 800, FlickDegrees = 20;

    private readonly Image _pointer = new Image(Sprite.Art("wheel/pointer")).Size(130, 180);
    private readonly Image _wedge = Part("wedge", DiscSize).Inactive();
    private readonly UIParticleSystem _burst = Effects.Burst(520);
    private UISkeletonSystem _lights = null!;

    /// <summary>At rest, with no segment marked.</summary>
    public void ShowIdle()
    {
        _wedge.Node.SetActive(false);
        _lights.Play(Idle, isLoop: true);
    }

    public void ShowTurning()
    {
        AudioManager.Instance.PlaySound(ResRef.Instance.wheelBeginSound);
        _lights.Play(Turning, isLoop: true);
    }

    /// <summary>Marks the segment under the pointer, while the lights play <paramref name="clip"/>.</summary>
    public void ShowResult(string clip)
    {
        AudioManager.Instance.PlaySound(ResRef.Instance.wheelEndSound);
        _lights.Play(clip, isLoop: true);
        _wedge.Node.SetActive(true);
        _wedge.TweenAlpha(1, .14f).From(0).Looped(5, LoopType.Yoyo);
        _burst.Play();
    }

    protected override Node Layout()
    {
        wheel.PegPassed += Tick;
        wheel.Size(DiscSize).Backed(disc).Add(segments.Select(
            (segment, index) => Group(segment.At(0, 262)).Rotated(-TurningWheel.MiddleOf(index * TurningWheel.SegmentAngle))));
        _pointer.Node.Pivot = new Vector2(.5f, .66f);

        Image even = Part("bulbs", RimSize), odd = Part("bulbs", RimSize).Rotated(TurningWheel.SegmentAngle / 2);
        return _lights = Group(
                new Image(Sprite.Art("wheel/foot")).Size(620, 300).At(0, -470),
                Part("rim", RimSize), even, odd, wheel, _wedge, Part("hub", 190), _pointer.At(0, 462), _burst.At(0, 262))
            .Size(RimSize)
            .AnimatedSystem(Chase(Idle, 1.4), Chase(Turning, .24), new Animation(Won)
                .Fade(even, (0, 1), (.15, .2), (.3, 1)).Fade(odd, (0, 1), (.15, .2), (.3, 1)));

        Animation Chase(string name, double seconds) =>
            new Animation(name).Hide(even, seconds / 2, seconds).Hide(odd, 0, seconds / 2).Lasting(seconds);
    }

    protected override void OnEnable() => ShowIdle();

    private static Image Part(string name, float size) => Picture(Sprite.Art($"wheel/{name}"), size);

    // The wheel itself makes the ticks, so they keep pace with it however long it turns.
    private void Tick()
    {
        AudioManager.Instance.PlaySound(ResRef.Instance.wheelTickSound);
        _pointer.Node.KillTweens();
        _pointer.TweenRotation(0, .16f).From(FlickDegrees);
    }
}
