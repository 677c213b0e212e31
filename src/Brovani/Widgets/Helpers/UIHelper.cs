namespace Brovani.Widgets;

/// <summary>Jobs that many screens share: the black transition, finding the counters, the skip button and scroll measures.</summary>
public static partial class UIHelper
{
    private const float FadeSeconds = .2f;

    private static Image Black => UIRoot.Instance.Black;

    /// <summary>Fades to black, runs <paramref name="middleCallback"/>, and clears again. The black alone keeps clicks away.</summary>
    public static void PlayBlack(Action? middleCallback, Action? endCallback = null) => Fade(middleCallback, () =>
    {
        Log.Guard(endCallback);
        Black.TakesHits = false;
    });

    /// <summary>Opens a panel behind the black, without its tweens; its <c>OnInTweenEnd</c> runs once the screen is clear.</summary>
    public static void PlayBlackPanel<T>(
        IUIData? uiData = null,
        PanelOpenType panelOpenType = PanelOpenType.Single,
        UILevel uiLevel = UILevel.Common,
        string? assetBundleName = null,
        string? templatePath = null,
        Action? middleCallback = null) where T : UIPanel
    {
        T? panel = null;
        var holder = new FadeHold();
        UIRoot.DisableBlockRaycast(holder);
        Black.KillTweens();
        Fade(
            () =>
            {
                middleCallback?.Invoke();
                panel = PanelHub.OpenPanelImmediately<T>(uiData, panelOpenType, uiLevel, assetBundleName, templatePath);
            },
            () =>
            {
                Log.Guard(() => panel?.InTweenEnd());
                Black.TakesHits = false;
                UIRoot.EnableBlockRaycast(holder);
            });
    }

    /// <summary>0 while the item shows in the viewport's band, 1 when it lies above, 2 when below.</summary>
    public static int GetScrollOutDirection(Node item, Node viewport, float topOffset = 0, float bottomOffset = 0) =>
        viewport.WorldRect.Top < item.WorldRect.Y + topOffset ? 1
        : item.WorldRect.Top - bottomOffset < viewport.WorldRect.Y ? 2
        : 0;

    /// <summary>How far <paramref name="position"/> lies along the content's scroll range, from 0 to 1.</summary>
    public static float GetScrollPercent(Node content, Node viewport, Node position, float offset = 0, bool vertical = true)
    {
        int axis = vertical ? 1 : 0;
        float range = content.SizeDelta[axis] - viewport.Size[axis];
        return range > 0 ? Math.Clamp((Math.Abs(position.AnchoredPosition[axis]) + offset) / range, 0, 1) : 1;
    }

    // The middle step is guarded, so that a screen that fails to open cannot leave the window black.
    private static void Fade(Action? atBlack, Action atClear)
    {
        var black = Black;
        (black.TakesHits, black.Alpha) = (true, 0);
        Tween.Sequence(black)
            .Append(Tween.Value(0, 1, FadeSeconds, alpha => black.Alpha = alpha))
            .Call(() => Log.Guard(atBlack))
            .Append(Tween.Value(1, 0, FadeSeconds, alpha => black.Alpha = alpha))
            .Then(atClear);
    }

    // Holds input for one fade: a fade that the next one cuts short, whose end never comes, gives its hold back with it.
    private sealed class FadeHold : Holds.IHolder
    {
        private readonly int _fade = ++Run.Get<Fades>().Latest;

        public bool StillHolds => _fade == Run.Get<Fades>().Latest;
    }

    private sealed class Fades
    {
        public int Latest { get; set; }
    }
}
