/*
 * Offers a skin by its id and starts its trial once the video calls back. OnOpen and NextSkin both
 * go through ShowSkin, which writes the title and dresses the preview dice. Whichever way the
 * panel goes, OnDisable reports the settlement dialog as closed.
 */
namespace Brovani.Home;

/// <summary>The skin on offer.</summary>
public sealed class UISkinTrialPanelData : UIPanelData
{
    public int TrialID { get; set; }
}

/// <summary>The after-game offer of a skin for a few games, in return for watching a video.</summary>
public sealed partial class UISkinTrialPanel : UIPanel<UISkinTrialPanelData>
{
    private bool _hasShowVideo;

    private static CollectionsConfiguration Catalogue => GameManager.Instance.config.collections;

    public override void Back() => CloseSelf();

    /// <summary>Steps to the next or the previous id, round and round, without downloading.</summary>
    public void NextSkin(bool next)
    {
        int count = Catalogue.cfg.Length;
        // Adding count - 1 steps back without a negative remainder: with 12 skins, id 0 goes to 11
        // % 12 = 11. The ids are taken to run from 0 to count - 1.
        Data.TrialID = (Data.TrialID + (next ? 1 : count - 1)) % count;
        ShowSkin();
    }

    protected override void OnOpen()
    {
        Analytics.Instance.EventOfTrialSkinEnter();
        ShowSkin();
    }

    protected override void OnShow() => _hasShowVideo = false;

    protected override void OnClose()
    {
        var platform = Platform.Instance;
        if (!platform.IsKeepProtect() && platform.IsInterstitialAdsReady() && !_hasShowVideo) platform.ShowInterstitialAds();
    }

    protected override void OnDisable() => GameManager.Instance.TriggerSettlementDialogClose();

    private void ShowSkin()
    {
        // An id that the catalogue lacks leaves the title and dice as they were.
        if (Array.Find(Catalogue.cfg, skin => skin.id == Data.TrialID) is not { } offered) return;
        TitleText.Text = offered.skinName;
        if (SkinManager.Instance.IsExistSkin(offered.id)) SkinManager.Instance.SetPreviewSkin(offered.id, skipDownload: true);
    }

    private void WatchVideo() => Platform.Instance.ShowVideo(() =>
    {
        Warehouse.Instance.EventOfVideoAds(AdPoint.SkinTrial);
        // Has to be set before CloseSelf, since OnClose shows an interstitial only to a player who
        // watched no video.
        _hasShowVideo = true;
        GetSystem<IPropSystem>().TrialSkin(Data.TrialID);
        CloseSelf();
    });
}
