/*
 * Builds the logo from rays, mascot, word and five dice, and gives one skeleton three clips of
 * keyed motion over them. The constructor puts the parts in one group first, because the outro
 * scales and fades that group whole, while the intro and idle clips move the parts within it.
 * UILoadingPanel plays Idle through Play until its bar is full, then Outro. Light lies outside the
 * group, so the panel fades it separately.
 */
namespace Brovani.Core;

/// <summary>The animated logo over its backdrop, which the splash hands on to the loading screen in mid-motion.</summary>
public sealed class LogoScene : Component
{
    public const string Intro = "1", Idle = "2", Outro = "3";

    /// <summary>How bright the light behind the logo gets.</summary>
    public const float LightAlpha = .8f;

    /// <summary>
    /// RayAngle is about 25.7 degrees, one of 14 equal steps, and must match the spacing of the
    /// rays in the burst.
    /// </summary>
    private const float Lift = 170, IdleSeconds = 1.3f, RayAngle = 360f / 14, DiceGap = 164;

    private readonly RayBurst _rays = new RayBurst(Color.White).Size(1700).Faded(.24f).At(0, 190);
    private readonly Image _mascot = Art("icons/mascot").Size(430).Pivoted(Align.Bottom).At(0, 110);
    private readonly Image _word = Art("icons/logo").Size(960, 320);
    /// <summary>
    /// Places run from -2 to 2, so a die's index, which sets its delay in the clips, grows with its
    /// place.
    /// </summary>
    private readonly Image[] _dice = [.. Enumerable.Range(-2, 5).Select(Die)];
    private readonly UISkeletonSystem _player;

    public LogoScene()
    {
        var bones = Group([_rays, _mascot, _word, .. _dice]).At(0, Lift);
        _player = bones.AnimatedSystem(IntroClip(), IdleClip(), OutroClip(bones));
    }

    public Skeleton Skeleton => _player.Skeleton;

    public Image Light { get; } = Effects.Glow(1500, 0xFFB79BFF).Faded(LightAlpha).At(0, Lift + 150);

    /// <summary>Plays a clip once.</summary>
    public void Play(string clip, Action onComplete, float startTime = 0)
    {
        Skeleton.Set(clip, startTime: startTime);
        _player.AddListener(clip, onComplete);
    }

    protected override Node Layout() => Group(Backdrop(), Light, Skeleton).Fill();

    private static Image Art(string path) => new(Sprite.Art(path));

    /// <summary>A die of the arc under the word; place 0 is the middle one.</summary>
    private static Image Die(int place) =>
        Art($"loading/die-{place + 3}").At(place * DiceGap, -270 - 9 * place * place).Rotated(-6 * place);

    private Animation IntroClip()
    {
        var clip = new Animation(Intro)
            .Scale(_word, (0, 0), (.35, 1, Ease.OutBack))
            .Scale(_mascot, (0, 0), (.15, 0), (.5, 1, Ease.OutBack))
            .MoveY(_mascot, (0, -120), (.15, -120), (.5, 0, Ease.OutBack))
            .Scale(_rays, (0, 0), (.8, 1, Ease.OutQuad));
        for (int i = 0; i < _dice.Length; i++)
        {
            // Each die is held at scale 0 until its start. The last one (i = 4) starts at .53 and
            // ends at .83, just after the rays.
            double start = .25 + .07 * i;
            clip.Scale(_dice[i], (0, 0), (start, 0), (start + .3, 1, Ease.OutBack))
                .Turn(_dice[i], (0, 180), (start, 180), (start + .3, 0, Ease.OutQuad));
        }
        return clip;
    }

    // The rays turn by exactly one of themselves, so the loop has no seam.
    private Animation IdleClip()
    {
        var clip = new Animation(Idle)
            .Drive(degrees => _rays.Turn = degrees, (0, 0), (IdleSeconds, -RayAngle, Ease.Linear))
            .MoveY(_mascot, (0, 0), (.15, 0), (.45, 60, Ease.OutQuad), (.75, 0, Ease.InQuad))
            .Scale(_mascot, (0, 1), (.15, 1.07, .92), (.35, .96, 1.05), (.7, 1), (.82, 1.08, .91), (IdleSeconds, 1));
        for (int i = 0; i < _dice.Length; i++)
        {
            // The last die leaves at .53 and lands at .93, within IdleSeconds, so the dice rest at
            // 0 when the cycle restarts.
            double start = .05 + .12 * i;
            clip.MoveY(_dice[i], (0, 0), (start, 0), (start + .2, 38, Ease.OutQuad), (start + .4, 0, Ease.InQuad));
        }
        return clip;
    }

    /// <summary>
    /// Swells to 1.06 by .1, then shrinks; the fade waits until .12, and both end at .3.
    /// </summary>
    private static Animation OutroClip(Node bones) =>
        new Animation(Outro).Scale(bones, (0, 1), (.1, 1.06), (.3, .6, Ease.InQuad)).Fade(bones, (0, 1), (.12, 1), (.3, 0));
}
