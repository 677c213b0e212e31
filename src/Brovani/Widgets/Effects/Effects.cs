namespace Brovani.Widgets;

/// <summary>The shared effects, each one line of a layout. These are the lights; the particles are in the other half.</summary>
public static partial class Effects
{
    public static readonly Color Gold = 0xFFFFD84D, Sunlight = 0xFFFFEBA8;

    /// <summary>A soft round light.</summary>
    public static Image Glow(float size, Color? color = null) => Picture("glow").Size(size).Tinted(color ?? Sunlight);

    /// <summary>Rays round a glow, which turn whenever they are shown, as idle motion.</summary>
    public static UISkeletonPlayer Rays(float size, Color? color = null, float secondsPerTurn = 18)
    {
        var rays = new RayBurst(color ?? Sunlight).Size(size);
        var player = Group(rays)
            .Animated(new Animation("turn").Drive(degrees => rays.Turn = degrees, (0, 0), (secondsPerTurn, -360, Ease.Linear)))
            .Looping("turn");
        player.Skeleton.IsAmbient = true;
        return player;
    }

    /// <summary>
    /// A band of light that crosses its parent, as idle motion. Its clips are "play", and "race", which raises the event "race" when
    /// the next sweep of a row should follow.
    /// </summary>
    public static UISkeletonPlayer Sweep(float cornerRadius = 40, float bandWidth = 220)
    {
        var band = Picture("sweep").Faded(.6f).Width(bandWidth).FillHeight().Inactive();
        band.PreserveAspect = false;
        var player = Group(band).Fill().With(new Clip { Radius = cornerRadius })
            .Animated(Crossing("play", .7), Crossing("race", .55).Event("race", .35));
        (player.Skeleton.IsAmbient, player.Skeleton.TravelsFar) = (true, true);
        return player;

        Animation Crossing(string name, double seconds) => new Animation(name).Show(band, 0, seconds).Drive(Place, (0, 0), (seconds, 1));

        // With the pivot running against the anchor, the band starts and ends just outside, however wide the parent is.
        void Place(float share)
        {
            var node = band.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(share, 0), new Vector2(share, 1), new Vector2(1 - share, .5f));
        }
    }

    /// <summary>A star that flashes once for each play of its clip "animation", and is unseen in between; it is idle motion.</summary>
    public static UISkeletonPlayer TwinklingStar(float size = 70, Color? color = null)
    {
        var star = Picture("sparkle").Size(size).Tinted(color ?? Color.White).Inactive();
        var player = Group(star).Animated(new Animation("animation")
            .Show(star, 0, .9)
            .Scale(star, (0, 0), (.35, 1, Ease.OutBack), (.9, 0))
            .Turn(star, (0, 0), (.9, -90, Ease.Linear)));
        player.Skeleton.IsAmbient = true;
        return player;
    }

    private static Sprite Shape(string name) => Sprite.Art($"effects/{name}");

    private static Image Picture(string name) => new(Shape(name));
}
