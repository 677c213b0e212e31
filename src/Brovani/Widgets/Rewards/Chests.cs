namespace Brovani.Widgets;

/// <summary>The two kinds of reward chest.</summary>
public enum BoxType { SILVER, GOLDEN }

/// <summary>The reward chests and the names of their clips.</summary>
public static class Chests
{
    /// <summary>A closed chest hops and rattles; made to be looped.</summary>
    public const string Waiting = "waiting";

    /// <summary>The event of the opening clip at which the lid flies up.</summary>
    public const string Opened = "opened";

    public static string ClosedClip(this BoxType type) => type.OpeningClip() + "1";

    public static string OpenClip(this BoxType type) => type.OpeningClip() + "2";

    public static string OpeningClip(this BoxType type) => type == BoxType.SILVER ? "lanse" : "hongse";

    /// <summary>A closed chest, <paramref name="size"/> wide, with the four clips named here.</summary>
    public static UISkeletonPlayer Chest(BoxType type, float size = 256)
    {
        const double Pop = .5;
        string metal = type == BoxType.SILVER ? "silver" : "golden";
        var lid = Part($"{metal}-lid");
        var inside = Group(Part($"{metal}-lid-open"), Effects.Glow(size * .8f).At(0, size * .1f), Part("treasure")).Fill().Inactive();
        var burst = Effects.Burst(size * 1.5f).At(0, size * .1f);
        var chest = Group(inside, Part($"{metal}-body"), lid).Size(size).Pivoted(Align.Bottom).At(0, -size / 2);
        float hop = size * .08f;

        return Group(chest, burst).Size(size).Animated(
            new Animation(type.ClosedClip()),
            new Animation(type.OpenClip()).Hide(lid).Show(inside),
            new Animation(type.OpeningClip())
                .Turn(chest, (0, 0), (.07, 6), (.16, -6), (.25, 5), (.34, 0))
                .Scale(chest, (.2, 1), (.42, 1.14, .82), (.56, .9, 1.18), (.74, 1.06, .95), (.9, 1))
                .MoveY(chest, (.42, 0), (.58, hop, Ease.OutQuad), (.72, 0, Ease.InQuad))
                .MoveY(lid, (.42, 0), (Pop, hop))
                .Hide(lid, Pop).Show(inside, Pop).Call(Pop, burst.Play).Event(Opened, Pop),
            new Animation(Waiting)
                .Scale(chest, (0, 1), (.14, 1.08, .9), (.28, .96, 1.07), (.52, 1.05, .95), (.66, 1))
                .MoveY(chest, (.14, 0), (.32, hop, Ease.OutQuad), (.5, 0, Ease.InQuad))
                .Turn(chest, (.16, 0), (.26, 5), (.38, -5), (.5, 0))
                .MoveY(lid, (.3, 0), (.42, hop / 3), (.54, 0))
                .Lasting(1.8));

        static Image Part(string name) => new Image(Sprite.Art($"chests/{name}")).Fill();
    }
}
