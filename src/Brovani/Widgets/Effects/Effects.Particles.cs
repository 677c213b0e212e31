namespace Brovani.Widgets;

public static partial class Effects
{
    private static readonly Color[] PartyColors = [Gold, 0xFF86E655, 0xFF5CC8FF, 0xFFFF6B81, 0xFFB58CFF, 0xFF4FE3C8, Color.White];
    private static readonly Curve Shrinking = new((0, .5f), (.15f, 1), (1, 0)), Swelling = new((0, .15f), (.35f, .8f), (1, 1));
    private static readonly Curve Fading = new((0, 1), (1, 0));

    /// <summary>Twinkles that come and go at the node's place; the ground for sparkling effects of one's own.</summary>
    public static ParticleStyle Twinkles(Color? color = null) => new(Shape("sparkle"))
    {
        Life = (.7f, 1.2f),
        Size = (26, 58),
        Spin = (-60, 60),
        Colors = [color ?? Sunlight, Color.White],
        SizeOverLife = Ease.ThereAndBack,
    };

    /// <summary>An effect made of one emitter for each style, all as large as the effect's node.</summary>
    public static UIParticleSystem Particles(params IEnumerable<ParticleStyle> styles) =>
        new UIParticleSystem().Add(styles.Select(style => new ParticleEmitter(style).Fill()));

    /// <summary>Twinkles all over an area, whenever it is shown.</summary>
    public static UIParticleSystem Sparkles(float width, float height, Color? color = null, float perSecond = 7) =>
        Particles(Twinkles(color) with { Burst = 2, Rate = perSecond, Speed = (5, 25) }).Size(width, height).AutoPlay().Idle();

    /// <summary>A breathing light with sparkles, behind something that waits to be claimed; it plays whenever it is shown.</summary>
    public static UIParticleSystem Aura(float size, Color? color = null) => Particles(
        Light with { Rate = 1, Life = 2, Size = size * 1.2f, Colors = [color ?? Gold], AlphaOverLife = Ease.ThereAndBack },
        Twinkles(color) with { Rate = 6, Radius = (size * .28f, size * .42f), Speed = (10, 30), Size = (size * .08f, size * .17f) })
        .AutoPlay().Idle();

    /// <summary>A flash, a ring and flying stars, about <paramref name="size"/> across, once for each play.</summary>
    public static UIParticleSystem Burst(float size = 300, Color? color = null)
    {
        var flash = Light with { Life = .4f, Size = size, SizeOverLife = Swelling, AlphaOverLife = Fading };
        var stars = new ParticleStyle(Shape("star"))
        {
            Burst = 10,
            Life = (.5f, .8f),
            Size = (size * .07f, size * .13f),
            Speed = (size * 2.2f, size * 3.4f),
            Drag = 5,
            Gravity = size,
            Spin = (-300, 300),
            Colors = [color ?? Gold],
            SizeOverLife = Shrinking,
        };
        return Particles(
            flash with { Colors = [color ?? Sunlight] },
            flash with { Sprite = Shape("ring") },
            stars,
            stars with { Sprite = Shape("sparkle"), Speed = (size, size * 2.6f), Colors = [Color.White] });
    }

    /// <summary>A cannon shot of confetti towards <paramref name="heading"/> (90 is up), once for each play.</summary>
    public static UIParticleSystem Confetti(float heading = 90, float spread = 50, float power = 2600, int count = 70) => Particles(
        Scraps with { Burst = count, Heading = (heading - spread / 2, heading + spread / 2), Speed = (power * .3f, power) });

    /// <summary>Confetti that falls for some seconds from the top edge of its parent, once for each play.</summary>
    public static UIParticleSystem ConfettiRain(float seconds = 2.5f) => Particles(
        Scraps with { Rate = 40, Duration = seconds, Heading = (220, 320), Speed = (200, 700), Life = (2.8f, 4) })
        .Pin(Align.Top, 0, 30).FillWidth();

    /// <summary>Twinkles that are left behind when the node moves, whenever it is shown.</summary>
    public static UIParticleSystem Trail(float size = 44, Color? color = null) => Particles(
        Twinkles(color) with { Rate = 45, Life = .5f, Size = (size / 2, size), Speed = 35, SizeOverLife = Shrinking, Trails = true })
        .AutoPlay();

    private static ParticleStyle Light => new(Shape("glow")) { Burst = 1 };

    private static ParticleStyle Scraps => new(Shape("confetti"))
    {
        Life = (1.8f, 2.8f),
        Size = (26, 44),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flutter = (.6f, 1.8f),
        Gravity = 950,
        Drag = 2.2f,
        Colors = PartyColors,
    };
}
