/*
 * Tests the dialogs that open over the home page or a table: rating, leaving, the return gift and
 * the settings. Each test opens a panel through its own GameDriver, or reloads the game so that
 * the panel opens by itself, and then taps buttons by their labels. The results are read from the
 * user's data, the log, the events raised and what is left on screen.
 */
namespace Brovani.Tests;

public sealed class PopUpTests : IDisposable
{
    private const string Tip = UISettingPanel.TipText;

    private readonly GameDriver _game = GameDriver.Home();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Rating_needs_a_star_and_only_five_lead_to_the_store(int stars, bool toStore)
    {
        // The way to the store shows only as a line in the log, so tracing has to be on before the
        // rating is sent.
        Trace.Enabled = true;
        bool settlementWentOn = false;
        GameManager.Instance.OnSettlementDialogClose += () => settlementWentOn = true;
        _game.Open<UIRatePanel>();
        Assert.False(_game.CanTap("RATE"));

        // Three stars are tapped first to show that a choice can be changed and that the last tap
        // counts.
        _game.Tap("Star3");
        _game.Tap($"Star{stars}");
        _game.Tap("RATE");
        _game.UntilGone<UIRatePanel>();

        // The desktop has no store to open, so either way the thanks shows, once the dialog has gone.
        bool thanked = false;
        // Looks before every step, for up to 120 frames, so that a short-lived message is not
        // missed between two looks.
        for (int frame = 0; frame < 120 && !thanked; frame++, _game.Step()) thanked = _game.Sees("Thank you*");
        Assert.True(thanked, "No thanks for the rating.");
        Assert.Equal(toStore, _game.Logs.Exists(line => line.Text.Contains("open rate manager")));
        Assert.True(_game.User.rate && settlementWentOn);
    }

    [Fact]
    public void Every_yes_or_no_dialog_puts_the_safe_choice_first_and_the_dangerous_one_second()
    {
        _game.Open<UIExitPanel>(new UIExitPanelData());
        Assert.True(_game.Until("STAY").WorldRect.X < _game.Until("EXIT").WorldRect.X);
        // The first dialog is answered before the next one opens, because both have a button
        // called STAY.
        _game.Tap("STAY");

        _game.Open<UIQuitPanel>(new UIQuitPanelData());
        Assert.True(_game.Until("STAY").WorldRect.X < _game.Until("QUIT").WorldRect.X);
    }

    [Fact]
    public void The_second_rating_request_is_the_last()
    {
        // The first refusal leaves the rate flag unset, so the player may be asked again. The
        // second sets it, just as a real rating does.
        foreach (bool isLast in (bool[])[false, true])
        {
            _game.Open<UIRatePanel>();
            _game.Tap("Not now");
            _game.UntilGone<UIRatePanel>();
            Assert.Equal(isLast, _game.User.rate);
        }
    }

    /// <summary>
    /// The null case leaves by the back key instead of a button.
    /// </summary>
    [Theory]
    [InlineData("CLAIM")]
    [InlineData("Close")]
    [InlineData(null)]
    public void Every_way_out_of_the_return_gift_pays_it_once(string? button)
    {
        _game.User.needReturnGift = true;
        // The flag is read as the game starts, so a reload is needed to bring up the gift. The
        // dice are counted before any way out is taken.
        _game.Reload();
        int dice = _game.Owned(RewardData.DiceId);
        _game.Until<UIReturnPanel>();
        _game.Wait(1);

        if (button is null) _game.Back();
        else _game.Tap(button);
        _game.Until<UICommonRewardPanel>();
        _game.UntilGone<UICommonRewardPanel>();
        // Starting once more shows that the gift was marked as paid: the dice have risen by five
        // only once and the panel stays away.
        _game.Reload();
        _game.Wait(1);

        Assert.Equal(dice + 5, _game.Owned(RewardData.DiceId));
        Assert.False(_game.Sees<UIReturnPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_over_a_table_do_the_settings_show_the_tip_and_the_rules_hide_the_banner(bool overTable)
    {
        List<bool> banner = [];
        // Collects each call to show or hide the banner, in order. Over a table the rules must
        // hide it on opening and bring it back on closing, hence false and then true. Elsewhere no
        // call may come.
        TypeEventSystem.Global.Register<CallBanner>(call => banner.Add(call.Visible));
        _game.Open<UISettingPanel>(new UISettingPanelData { NeedTips = overTable, HandleBanner = overTable });

        _game.Tap("ConfirmSwitch");
        _game.Wait(1);
        Assert.Equal(overTable, _game.Sees(Tip));
        if (overTable)
        {
            var (tip, name) = (_game.Until(Tip).WorldRect, _game.Until("Confirm score").WorldRect);
            Assert.False(tip.Overlaps(name), "The tip covers its own setting's name.");
        }
        _game.UntilGone(Tip, seconds: 1.5f);

        _game.Tap("HOW TO PLAY");
        // Three taps lead from the first page to the fourth, where GOT IT takes the place of NEXT.
        for (int page = 1; page < 4; page++) _game.Tap("NEXT");
        _game.Tap("GOT IT");
        _game.UntilGone<UITutorialPanel>();

        Assert.Equal(overTable ? [false, true] : [], banner);
        Assert.True(_game.Sees<UISettingPanel>());
    }
}
