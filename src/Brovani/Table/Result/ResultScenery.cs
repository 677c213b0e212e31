/*
 * Builds four pieces of scenery for the result screen, each from a scene node and two clips, one
 * that brings it in and one that it repeats. Every builder ends in Staged, which joins the clips
 * into one queue, so a caller only has to place the player it gets back and call Play. The keys of
 * a clip are pairs of time and value, with an optional ease.
 */
namespace Brovani.Table;

/// <summary>What surrounds the player's portrait after a game. Each piece is hidden until it is played.</summary>
public static class ResultScenery
{
    private const string Enter = "enter", Idle = "idle";

    /// <summary>Rays, spreading wings and stars.</summary>
    public static UISkeletonPlayer Wings()
    {
        var rays = Effects.Rays(1400, Effects.Gold);
        var scene = Group(rays);
        var (enter, idle) = (new Animation(Enter).Scale(rays, (0, 0), (.5, 1, Ease.OutCubic)), new Animation(Idle));
        // One half is laid out, and a horizontal scale of -1 mirrors it for the other side, so the
        // offsets and turns below need no sign. Both passes add their keys to the same two clips.
        foreach (int side in (int[])[-1, 1])
        {
            var wing = new Image(Sprite.Art("match/wing")).Size(340, 289).Pivoted(Align.BottomLeft).At(80, -150);
            var star = Picture(Icons.Star, 84).At(215, 185).Rotated(-18);
            scene.Add(Group(wing, star).Scaled(side, 1));
            enter.Scale(wing, (0, 0), (.45, 1, Ease.OutBack)).Turn(wing, (0, 50), (.55, 0, Ease.OutBack))
                .Scale(star, (.3, 0), (.6, 1, Ease.OutBack));
            // The first and last values match, 0 and 0, 1 and 1, so the loop restarts without a
            // jump.
            idle.Turn(wing, (0, 0), (1.1, 5), (2.2, 0)).Scale(star, (0, 1), (1.1, .82), (2.2, 1));
        }
        return Staged(scene.Add(Effects.Sparkles(900, 520)), enter, idle);
    }

    /// <summary>A cool, dim light.</summary>
    public static UISkeletonPlayer Gloom()
    {
        var light = Halo(Tone.Blue.Top.WithAlpha(.7f), 900);
        return Staged(Group(light), new Animation(Enter).Fade(light, (0, 0), (.5, 1)), new Animation(Idle));
    }

    /// <summary>A crown that drops onto the portrait.</summary>
    public static UISkeletonPlayer Crown()
    {
        var crown = Picture(Icons.Crown, 210);
        var burst = Effects.Burst(520);
        // The burst goes off as the crown first touches down: OutBounce first reaches its end at
        // about .364 of its time, and .1 + .6 * .364 is about .32.
        return Staged(
            Group(crown, burst),
            new Animation(Enter).MoveY(crown, (.1, 260), (.7, 0, Ease.OutBounce)).Fade(crown, (.1, 0), (.25, 1)).Call(.32, burst.Play),
            new Animation(Idle).Turn(crown, (0, 0), (.7, 3), (2.1, -3), (2.8, 0)));
    }

    /// <summary>A small cloud that drifts in and drizzles.</summary>
    public static UISkeletonPlayer Cloud()
    {
        var drops = new ParticleStyle(Sprite.Art("match/raindrop")) { Rate = 7, Life = .7f, Heading = 270, Speed = 200, Gravity = 300 };
        // As a child of the cloud's group, the rain drifts in and bobs with it.
        var rain = Effects.Particles(drops).Size(190, 10).At(0, -50).AutoPlay();
        var cloud = Group(rain, new Image(Sprite.Art("match/cloud")).Size(280, 174));
        return Staged(
            Group(cloud),
            new Animation(Enter).MoveX(cloud, (0, 260), (.6, 0, Ease.OutCubic)).Fade(cloud, (0, 0), (.3, 1)),
            new Animation(Idle).MoveY(cloud, (0, 0), (1.2, 14), (2.4, 0)));
    }

    private static UISkeletonPlayer Staged(Node scene, Animation enter, Animation idle)
    {
        var player = scene.Inactive().Animated(enter, idle);
        (player.AnimationQueue, player.LastLoop) = ([Enter, Idle], true);
        return player;
    }
}
