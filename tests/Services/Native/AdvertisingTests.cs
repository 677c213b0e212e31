/*
 * Checks how the platform bridge answers requests for videos and interstitials when the desktop
 * side plays them as cards in the game. A test asks through Bridge, then taps and lets game time
 * pass through the driver, while the callbacks append words to _answers, so their order and number
 * can be asserted. Setting IsVideoReady to false leads to the AdsWait overlay instead of a card.
 * xUnit makes a new instance for each test case, so the game and the answers start fresh.
 */
namespace Brovani.Tests;

public sealed class AdvertisingTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();
    private readonly List<string> _answers = [];

    private static Platform Bridge => Platform.Instance;

    private static DesktopNativeSide Desktop => Run.Get<DesktopNativeSide>();

    /// <summary>
    /// The height tells the overlay's two forms apart: 368 while it waits, 730 once it offers its
    /// buttons.
    /// </summary>
    private static float BoardHeight => UIRoot.Instance.adsWait.Node.FindChild("Board")!.Height;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_watched_video_saves_first_and_grants_once()
    {
        SimpleEvent.OnStorage.Register(() => _answers.Add("saved"));
        AskForVideo();
        AskForVideo();
        // Stops a tenth of a second short of the end: both requests have saved by then, but
        // neither may have granted.
        _game.Wait(AdCard.Seconds - 0.1f);
        Assert.Equal(["saved", "saved"], _answers);

        _game.Wait(10);
        Assert.Equal(["saved", "saved", "granted"], _answers);
        Assert.Single(Journal.Names(), Constant.EventVideoAD);
        Assert.Null(Input.Modal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skipped_video_never_grants_and_can_be_skipped_through_every_gate(bool byBackKey)
    {
        // These come before the request, so the card has to take SKIP or the back key while they
        // are in force.
        UIRoot.DisableBlockRaycast(this);
        UIRoot.CallBlockRaycast(canClick: false, this);
        AskForVideo();
        _game.Wait(1);
        if (byBackKey)
            _game.Back();
        else
            _game.Tap("SKIP");
        // A second back press, and a wait longer than a video needs to grant, must add no further
        // answer.
        _game.PressBack();
        _game.Wait(5);

        Assert.Equal(["skipped"], _answers);
        Assert.DoesNotContain(Constant.EventVideoAD, Journal.Names());
    }

    [Fact]
    public void An_advertisement_asked_for_inside_a_callback_keeps_its_own()
    {
        // Each request is made inside the callback of the one before, so "last" arrives only if
        // none of the four callbacks is lost or overwritten.
        Bridge.ShowVideo(() => Bridge.ShowVideo(() =>
            Bridge.ShowInterstitialAds(() => Bridge.ShowInterstitialAds(() => _answers.Add("last")))));
        _game.Wait(20);

        Assert.Equal(["last"], _answers);
    }

    [Fact]
    public void An_interstitial_is_dismissed_at_once_and_protects_for_three_minutes()
    {
        Assert.False(Bridge.IsKeepProtect());
        Constant.IsBowlingInterstitialAds = true;
        Bridge.ShowInterstitialAds(() => _answers.Add("closed"));
        _game.Tap("CONTINUE");
        _game.Until(() => _answers is ["closed"], seconds: 0.5f);

        Assert.Equal([Constant.EventInterstitialAD, "interstitial_ad", Constant.EventBowlingInterstitialAds], Journal.Names()[^3..]);
        Assert.False(Constant.IsBowlingInterstitialAds);
        // Protection lasts 180 seconds: it still holds after 179 and is gone one second later.
        _game.Skip(TimeSpan.FromSeconds(179));
        Assert.True(Bridge.IsKeepProtect());
        _game.Skip(TimeSpan.FromSeconds(1));
        Assert.False(Bridge.IsKeepProtect());
    }

    [Fact]
    public void A_video_that_arrives_during_the_wait_is_shown()
    {
        Desktop.IsVideoReady = false;
        AskForVideo();
        _game.Wait(1);
        Assert.Equal((true, true, false), (_game.Sees<AdsWait>(), UIBackButtonHandler.BanBack, _game.CanTap("OK")));

        Desktop.IsVideoReady = true;
        _game.Wait(0.4f);
        Assert.Equal((false, false, true), (_game.Sees<AdsWait>(), UIBackButtonHandler.BanBack, _game.Sees<AdCard>()));
        _game.Wait(4);
        Assert.Equal(["granted"], _answers);
    }

    [Fact]
    public void With_no_video_retry_waits_again_and_ok_fails_once()
    {
        Desktop.IsVideoReady = false;
        AskForVideo();
        _game.Tap("RETRY");
        _game.Wait(3);
        Assert.Equal((368, false), (BoardHeight, _game.CanTap("OK")));

        _game.Wait(1);
        Assert.Equal(730, BoardHeight);
        // The place is kept because the second tap must land on the same spot while the overlay is
        // still active, and must not fail the request twice.
        var ok = _game.Until("OK").WorldRect.Center;
        _game.Tap(ok);
        Assert.True(UIRoot.Instance.adsWait.Node.ActiveSelf);
        _game.Tap(ok);
        _game.UntilGone<AdsWait>(seconds: 1);
        Assert.Equal(["failed"], _answers);

        AskForVideo();
        Assert.Equal(368, BoardHeight);
    }

    [Fact]
    public void A_request_made_while_the_overlay_fades_out_is_answered()
    {
        Desktop.IsVideoReady = false;
        // The first failure records nothing itself but asks again, so the single "failed" belongs
        // to the second request.
        Bridge.ShowVideo(null, failed: AskForVideo);
        _game.Tap("OK");
        _game.Wait(1);
        _game.Tap("OK");

        Assert.Equal(["failed"], _answers);
    }

    [Theory]
    [InlineData("video_0.25", 1.25f)]
    [InlineData("video_0.25_7", 1.25f)]
    [InlineData("video_much", 1)]
    [InlineData("video_NaN", 1)]
    [InlineData("0.25", 1)]
    public void Revenue_is_read_from_the_second_piece(string message, float total)
    {
        // The banner puts the total at 1, so a readable 0.25 gives 1.25 and an unreadable piece
        // leaves 1. NaN parses as a float and would spoil every later sum, so it must be refused
        // too.
        Bridge.Receive("GetAdsValue", "banner_1");
        Bridge.Receive("GetAdsValue", message);

        Assert.Equal(total, Run.Current.Store.GetFloat("adsRevenue"));
    }

    private void AskForVideo() =>
        Bridge.ShowVideo(() => _answers.Add("granted"), () => _answers.Add("skipped"), () => _answers.Add("failed"));
}
