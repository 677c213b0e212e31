namespace Brovani.Widgets;

/// <summary>The game's own overlays on the UI root; each is shown by activating it.</summary>
public static class RootOverlays
{
    private const float GiftDelay = 0.5f;

    extension(UIRoot root)
    {
        public AdsWait adsWait => root.Overlay<AdsWait>();

        public LoadingMask loadingMask => root.Overlay<LoadingMask>();

        /// <summary>Hints, after a moment, that the session box is ready: at <paramref name="place"/>, or where it was last.</summary>
        public static void ShowGift(SceneObject? place = null) =>
            Tween.After(GiftDelay, () => UIRoot.Instance.Overlay<GiftTips>().Play(place)).InRealTime();
    }
}
