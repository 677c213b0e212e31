namespace Brovani.Workbench;

/// <summary>What the desktop's native side shows, and the overlays of the UI root.</summary>
internal sealed class NativeShots : Shots
{
    public NativeShots()
    {
        Game("AdCard-video", _ => Platform.Instance.ShowVideo(null), settle: 1.4f);
        Game("AdCard-interstitial", _ => Platform.Instance.ShowInterstitialAds(), settle: .95f);
        Game("PrivacyCard", _ => Platform.Instance.GotoPrivacyAgreement());
        Game("AdsWait", _ => WaitForVideo());
        Game("AdsWait-choice", _ => WaitForVideo(), settle: 4);
        // The banner shows only at a table, which keeps room for it.
        Game("NativeToast-with-banner", game =>
        {
            game.OpenTable(new UIGamePanelData { GameModeType = GameModeType.FakePlayer });
            Platform.Instance.ShowRateToast();
            Platform.Instance.ShowBannerAds(true);
        });
        Game("GiftTips", _ =>
        {
            // As after the game that fills the box.
            var session = GetModel<ISessionModel>().SessionData;
            (session.currentSession, session.sessionState) = (GameManager.Instance.config.session.sessionCount, SessionState.WaitReward);
            // The session data was written straight into the model, so the block is told to redraw
            // before the gift shows.
            PanelHub.GetPanel<UIHomePanel>()!.SessionBlock.Refresh();
            UIRoot.ShowGift();
        }, settle: 1.8f);
        foreach (var state in (DiskState[])[DiskState.Full, DiskState.ReadOnly])
        {
            // Made inside the loop, so that each state has a disk of its own; the shots can run at
            // the same time.
            var disk = new StandInDisk();
            Add($"SaveNotice-{state}", options => GameDriver.Home(options: options with { CreateStoreFile = disk.Create }), game =>
            {
                // The disk changes state only now, after the game has started on it. The coin then
                // gives the save something new, and TriggerStorage asks for the write that meets
                // the disk's state.
                disk.State = state;
                game.System<IPropSystem>().AddProp(RewardData.CoinId, 1);
                GameManager.Instance.TriggerStorage(true);
            });
        }
    }

    private static void WaitForVideo()
    {
        // Must come before ShowVideo, which otherwise would find the video's readiness as it was.
        Run.Get<DesktopNativeSide>().IsVideoReady = false;
        Platform.Instance.ShowVideo(null);
    }
}
