namespace Brovani.Widgets;

/// <summary>The game's own overlays on the UI root; each is shown by activating it.</summary>
public static class RootOverlays
{
    extension(UIRoot root)
    {
        public AdsWait adsWait => root.Overlay<AdsWait>();

        public LoadingMask loadingMask => root.Overlay<LoadingMask>();

        /// <summary>Hints that the session box is ready, once the moment on show has passed (see <see cref="GiftTips"/>).</summary>
        public static void ShowGift() => UIRoot.Instance.Overlay<GiftTips>().PlayAfterMoment();
    }
}
