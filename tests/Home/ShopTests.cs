/*
 * Tests the shop as a page of the home screen and as a pop-up over a table, with its free dice,
 * its videos and its scrolling list. Dice, TopBar and TabHasDot look up the current state at every
 * use, so a value needed for comparison must be stored before the step that changes it.
 * FinishVideo carries a test through a whole video and its reward, so that the next tap meets a
 * clear screen.
 */
namespace Brovani.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home();

    private int Dice => _game.Owned(RewardData.DiceId);

    private UICommonTopPanel TopBar => _game.Until<UICommonTopPanel>();

    private bool TabHasDot => _game.Until<UICommonBottomPanel>().ShopRedDot.ActiveSelf;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_free_die_is_doubled_then_videos_run_out_and_tomorrow_starts_afresh()
    {
        int before = Dice;
        Assert.True(TabHasDot);
        _game.Tap("Shop");

        _game.Tap("FREE");
        _game.Tap("DOUBLE");
        FinishVideo();
        // One free die, doubled by the video, makes two. The three videos below add one each,
        // which gives the five counted after them.
        Assert.Equal(before + 2, Dice);
        Assert.False(TabHasDot);

        // The button's label tells how many videos are left, so finding each label in turn also
        // proves that every video used up exactly one.
        foreach (string left in (string[])["3/3", "2/3", "1/3"])
        {
            _game.Tap(left);
            FinishVideo();
        }

        Assert.Equal(before + 5, Dice);
        Assert.True(_game.Sees("0/3") && !_game.CanTap("FreeDie"));

        _game.Skip(TimeSpan.FromDays(1));
        _game.Until(() => _game.CanTap("FREE"), seconds: 2);
        Assert.True(TabHasDot);
        Assert.Equal(0, _game.User.shopRedDotData.adsFreeUsed);
    }

    [Fact]
    public void A_skipped_video_gives_nothing_and_costs_no_turn()
    {
        _game.Tap("Shop");
        _game.Tap("FREE");
        _game.Tap("CLAIM");
        // Counted only after the free die has been claimed, so that the skipped video alone could
        // change the number.
        int before = Dice;

        _game.Tap("3/3");
        _game.Tap("SKIP");
        _game.Wait(3);

        Assert.Equal(before, Dice);
        Assert.True(_game.CanTap("3/3"));
    }

    [Fact]
    public void The_counters_lead_to_their_own_end_of_the_list()
    {
        _game.Tap(TopBar.CoinCollector.AddButton);
        var list = _game.Until<UIShopPanel>().ScrollRange;
        // Progress 1 is the end with the coins and 0 the end with the dice.
        Assert.Equal(1, list.Progress, .001f);

        // A second tap on the way does not start the scroll over.
        _game.Tap(TopBar.DiceCollector.AddButton);
        _game.Wait(.2f);
        _game.Tap(TopBar.DiceCollector.AddButton);
        // Half a second has passed since the first tap but only .3 since the second. The list
        // arrives in time only if the second tap left the scroll running.
        _game.Wait(.3f);

        Assert.Equal(0, list.Progress, .001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_goes_home_with_an_offer_of_free_dice_unless_that_is_waived(bool waived)
    {
        _game.Tap("Shop");
        var shop = _game.Until<UIShopPanel>();
        shop.NoFreeDiceDialog = waived;
        _game.Wait(1);

        _game.Back();
        _game.Wait(1.5f);

        Assert.True(_game.Sees<UIHomePanel>() && _game.Until<UICommonBottomPanel>().IsCurrentHome());
        Assert.Equal(!waived, _game.Sees<UIFreeDicePanel>());
        // The waiver holds for one departure: leaving the shop clears it, so the next visit ends
        // with the offer again.
        Assert.False(shop.NoFreeDiceDialog);
    }

    [Fact]
    public void Over_a_table_the_shop_is_a_pop_up_that_leaves_without_an_offer_and_is_a_page_again_afterwards()
    {
        int closings = 0;
        SimpleEvent.OnCloseShop.Register(() => closings++);
        _game.Tap("Shop");
        // Without the waiver, going home would bring up the free dice offer before SOLO could be
        // tapped.
        _game.Until<UIShopPanel>().NoFreeDiceDialog = true;
        _game.Tap("Home");
        _game.Tap("SOLO");

        _game.Tap(_game.Until<UIGamePanel>().GetComponentInChildren<PropCollector>()!.AddButton);
        var shop = _game.Until<UIShopPanel>();
        _game.Wait(1);
        Assert.True(shop.AltTop.IsShown && _game.CanTap("FREE"));

        _game.Back();
        _game.Wait(1);
        // The shop has been left twice by now, first as a page and then as a pop-up, yet only
        // closing the pop-up raised the event.
        Assert.Equal(1, closings);
        Assert.False(_game.Sees<UIShopPanel>() || _game.Sees<UIFreeDicePanel>() || _game.Sees<UIHomePanel>());

        _game.Tap("Back");
        _game.Until<UIHomePanel>();
        _game.Tap("Shop");
        _game.Wait(1);
        // The panel object found over the table is checked again here, as the page and the pop-up
        // share it. Its extra top part must be hidden once more.
        Assert.True(!shop.AltTop.IsShown && _game.CanTap("FREE") && _game.CanTap("Home"));
    }

    /// <summary>
    /// The card and the reward each have to appear before their going is awaited, or a wait for
    /// something not yet shown would end at once. The reward is gone on return, so the dice can be
    /// counted and the shop tapped.
    /// </summary>
    private void FinishVideo()
    {
        _game.Until<AdCard>();
        _game.UntilGone<AdCard>();
        _game.Until<UICommonRewardPanel>();
        _game.UntilGone<UICommonRewardPanel>();
    }
}
