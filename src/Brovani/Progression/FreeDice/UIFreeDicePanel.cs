/*
 * Offers extra dice in return for a video. Opening fills in the amount from the panel data; a
 * watched video grants the dice, sends a pile flying to the counter and closes the panel.
 * Disabling stops the sweep effect, may show an interstitial and reports that the dialog has
 * closed.
 */
namespace Brovani.Progression;

public sealed class UIFreeDicePanelData : UIPanelData
{
    /// <summary>The pop-up is only being created ahead of its first use.</summary>
    public bool IsPreHook { get; init; }

    /// <summary>Leaving without the video shows an interstitial.</summary>
    public bool OnHidePlayAds { get; init; }

    public int ExtraDiceCount { get; init; } = 1;
}

/// <summary>Offers dice for a video.</summary>
public sealed partial class UIFreeDicePanel : UIPanel<UIFreeDicePanelData>
{
    /// <summary>
    /// Cleared on each show, set once the video is watched, and read in OnDisable to spare that
    /// player the interstitial.
    /// </summary>
    private bool _hasShowVideo;

    public override void Back() => HideSelf();

    protected override void OnOpen()
    {
        // Creation ahead of use must not be logged as a visit.
        if (Data.IsPreHook) return;
        Analytics.Instance.EventOfFreeDiceEnter(Data.ExtraDiceCount);
        ValueText.Text = $"+{Data.ExtraDiceCount}";
        Offer.Sprite = Icons.Prop(RewardData.DiceId, Data.ExtraDiceCount);
        AdsButton.Node.SetActive(true);
    }

    protected override void OnShow() => _hasShowVideo = false;

    protected override void OnInTweenEnd()
    {
        if (!Data.IsPreHook) BtnSweep.PlayGap("play");
    }

    protected override void OnDisable()
    {
        BtnSweep.CleanGapListener();
        BtnSweep.Stop();
        BtnSweep.SetupPose();
        var platform = Platform.Instance;
        // All four conditions must hold: the opener asked for it, no video was watched, the
        // platform's protection is off and an ad is ready.
        if (Data.OnHidePlayAds && !_hasShowVideo && !platform.IsKeepProtect() && platform.IsInterstitialAdsReady())
            platform.ShowInterstitialAds();
        GameManager.Instance.TriggerSettlementDialogClose();
    }

    private void WatchVideo() => Platform.Instance.ShowVideo(() =>
    {
        int count = Data.ExtraDiceCount;
        Warehouse.Instance.EventOfVideoAds(count > 1 ? AdPoint.FreeDiceResult : AdPoint.FreeDicePopup);
        // Must be set before CloseSelf, because OnDisable reads it.
        _hasShowVideo = true;
        Analytics.Instance.EventOfFreeDiceGain(count);

        var offer = new RewardData { rewardType = RewardType.Prop, id = RewardData.DiceId, count = count };
        // The dice are granted before any animation, so the player has them even when no counter
        // is found to fly to.
        GetSystem<IRewardSystem>().Put(offer);
        // Hides the button against a second tap; OnOpen brings it back.
        AdsButton.Node.SetActive(false);
        FlyToCounter(offer);
        CloseSelf();
    });

    // The pile stands on the pop-up layer, because its dice are still flying when this panel is gone.
    private void FlyToCounter(RewardData offer)
    {
        UIHelper.GetCollector(out _, out var counter);
        if (counter is null) return;
        counter.InitializeProgress([offer], multiple: 1);
        var pile = new UICurrencyCollect(RewardData.DiceId) { Collector = counter };
        UIRoot.Instance.PopUI.Add(pile);
        pile.Node.Position = Offer.Node.Position;
        pile.Play(offer.count)?.Then(pile.Node.Destroy);
    }
}
