namespace Brovani.Widgets;

/// <summary>Turns a piece of layout into a skeleton: <c>Group(lid = ...).Animated(new Animation("open").Turn(lid, ...))</c>.</summary>
public static class SkeletonDeclarations
{
    extension(SceneObject bones)
    {
        /// <summary>The player's queue is the first clip.</summary>
        public UISkeletonPlayer Animated(params Animation[] clips) =>
            bones.With(new Skeleton(clips)).AddComponent(new UISkeletonPlayer { AnimationQueue = [clips[0].Name] });

        public UISkeletonSystem AnimatedSystem(params Animation[] clips) =>
            bones.With(new Skeleton(clips)).AddComponent<UISkeletonSystem>();
    }

    /// <summary>Starts a clip in a loop, for scenery that moves whenever it is shown.</summary>
    public static T Looping<T>(this T player, string animationName) where T : SkeletonWidget
    {
        player.Skeleton.Set(animationName, loop: true);
        return player;
    }
}
