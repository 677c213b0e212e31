/*
 * Tests the dialog that pays out rewards, and the preview that only shows them. Opening the dialog
 * grants the rewards at once; claiming merely makes the counters catch up, and a video watched to
 * its end grants the same amount again. The tests therefore compare two things, the wallet for
 * what is owned and the counters for what is displayed. Callbacks are logged in _calls, whose
 * order shows that doubling is reported before closing. The last two tests ask for a dialog while
 * another panel on the same level is still leaving.
 */
namespace Brovani.Tests;

public sealed class RewardDialogTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();
    private readonly List<string> _calls = [];

    // As after loading: the first opening reuses a hidden dialog, and later ones create theirs.
    public RewardDialogTests()
    {
        _game.Show(new UIBackButtonHandler(loadingFinished: () => true));
        PanelHub.OpenPanel<UICommonRewardPanel>(UILevel.PopUI, new UICommonRewardPanelData { IsPreHook = true }, hideImmediately: true);
        _game.Step(3);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rewards_are_granted_on_opening_and_claiming_only_flies_them_in()
    {
        Pay([Goods.Coins(50), Goods.Dice(2)]);
        Assert.Equal((50, 2), _game.Wallet());

        _game.Wait(2);
        _game.Back();
        // Back neither claims nor closes here: the counters still show 0 although the wallet
        // already holds 50 and 2.
        Assert.Equal(["0", "0"], Counters());
        _game.Tap("CLAIM");
        _game.Until(() => Counters() is ["50", "2"]);
        _game.UntilGone<UICommonRewardPanel>();

        Assert.Equal((50, 2), _game.Wallet());
        Assert.Equal(["closed"], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_doubles(bool canClaim)
    {
        Pay([Goods.Coins(50), Goods.Dice(2)], canClaim);

        _game.Tap("DOUBLE");
        // Skipping the video pays nothing and leaves DOUBLE on offer, so the second video can
        // still double 50 and 2 to 100 and 4.
        _game.Tap("SKIP");
        Assert.Equal((50, 2), _game.Wallet());
        _game.Tap("DOUBLE");
        _game.Until(() => Counters() is ["100", "4"]);
        _game.UntilGone<UICommonRewardPanel>();

        Assert.Equal((100, 4), _game.Wallet());
        Assert.Equal(["doubled", "closed"], _calls);
    }

    [Fact]
    public void A_callers_logic_grants_in_place_of_the_reward_system()
    {
        // Receives false for the grant on opening and true for the doubling. The untouched wallet
        // shows that the reward system granted nothing besides.
        List<bool> grants = [];
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(50)], RewardLogic = grants.Add });

        _game.Tap("DOUBLE");
        _game.UntilGone<UICommonRewardPanel>();

        Assert.Equal([false, true], grants);
        Assert.Equal((0, 0), _game.Wallet());
    }

    [Fact]
    public void An_owned_skin_is_shown_only_when_alone_and_a_skin_alone_is_never_doubled()
    {
        _game.System<IPropSystem>().UnlockSkin(30);

        Pay([Goods.Skin(30), Goods.Coins(100)]);
        _game.Wait(2);
        Assert.Equal(RewardType.Prop, Assert.Single(_game.All<RewardSlot>()).Reward!.rewardType);

        // Opened while the first dialog still waits for its claim. Only one CLAIM is tapped
        // afterwards, yet both closings must be logged, so a dialog that is replaced has to report
        // its end too.
        Pay([Goods.Skin(30)]);
        _game.Wait(2);
        Assert.Equal(RewardType.Skin, Assert.Single(_game.All<RewardSlot>()).Reward!.rewardType);
        Assert.False(_game.CanTap("DOUBLE"));

        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
        Assert.Equal(["closed", "closed"], _calls);
    }

    /// <summary>
    /// None of these rows holds coins or dice, so no counter has anything to receive. A closing
    /// that waited for a flight to land would never come.
    /// </summary>
    public static TheoryData<RewardData[]?> WithoutCurrency => new()
    {
        null,
        Array.Empty<RewardData>(),
        new RewardData[] { new() { rewardType = RewardType.LeaderBoard, count = 3 } },
        new RewardData[] { new() { id = RewardData.ScratchCardId, count = 1 } },
    };

    [Theory]
    [MemberData(nameof(WithoutCurrency))]
    public void The_dialog_closes_by_itself_even_with_nothing_to_fly_or_to_show(RewardData[]? rewards)
    {
        Pay(rewards, canClaim: false);
        _game.Wait(3);

        Assert.Equal(["closed"], _calls);
        Assert.Null(PanelHub.GetPanel<UICommonRewardPanel>());
    }

    [Fact]
    public void One_dialog_can_lead_straight_to_the_next()
    {
        // The second dialog is requested from inside the closing of the first. Only the second
        // writes to _calls, as the first has a callback of its own.
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Dice(1)], OnClose = () => Pay([Goods.Coins(70)]) });

        _game.Tap("CLAIM");
        // Waits for the new amount, so the next tap on CLAIM hits the second dialog and not the
        // one that is leaving.
        _game.Until("+70");
        _game.Tap("CLAIM");
        _game.Until(() => _calls is ["closed"]);

        Assert.Equal((70, 1), _game.Wallet());
    }

    [Fact]
    public void A_preview_leaves_out_what_is_absent_or_owned_and_grants_nothing()
    {
        var skinName = RewardSlot.SkinName(30);
        UIRewardsPreviewPanel.Preview([Goods.Coins(200), Goods.Dice(5), Goods.Skin(30)]);
        _game.Wait(1);
        // Asks only that these three texts are among those on screen; others may be there as well.
        Assert.Superset(new HashSet<string> { skinName, "+200", "+5" }, _game.Texts.ToHashSet());
        _game.Back();
        _game.UntilGone<UIRewardsPreviewPanel>();

        _game.System<IPropSystem>().UnlockSkin(30);
        UIRewardsPreviewPanel.Preview([Goods.Dice(7), Goods.Skin(30)]);
        _game.Wait(1);

        // The second preview has one thing to show where the first had three, so slots left from
        // the first must not stay visible.
        Assert.Equal((false, false, true), (_game.Sees(skinName), _game.Sees("+200"), _game.Sees("+7")));
        Assert.Equal((0, 0), _game.Wallet());
    }

    /// <summary>
    /// Opens the dialog with callbacks that write to _calls. With canClaim false it closes without
    /// a tap.
    /// </summary>
    private void Pay(RewardData[]? rewards, bool canClaim = true) => UICommonRewardPanel.Pay(new()
    {
        RewardDatas = rewards,
        CanClaim = canClaim,
        OnClose = () => _calls.Add("closed"),
        OnDouble = () => _calls.Add("doubled"),
    });

    /// <summary>
    /// The displayed amounts, coins before dice. They lag behind the wallet until the rewards have
    /// flown in.
    /// </summary>
    private string[] Counters() => [.. _game.All<PropCollector>().Select(counter => counter.GetCountText().Text)];

    [Fact]
    public void Two_rewards_that_wait_are_each_paid_once_and_each_closes()
    {
        var result = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        // Starts the closing of a panel on the dialogs' level, so both requests below arrive while
        // it is on its way out. Neither may be lost, paid twice or overtaken by the other.
        result.CloseSelf();

        var closed = new List<string>();
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(50)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("A") });
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Dice(2)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("B") });

        _game.Wait(8);
        Assert.Equal(((50, 2), "A B"), (_game.Wallet(), string.Join(" ", closed)));
    }

    [Fact]
    public void A_reward_asked_for_while_the_reward_dialog_leaves_is_paid_and_closes()
    {
        var closed = new List<string>();
        var first = UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(50)], CanDouble = false, OnClose = () => closed.Add("A") });
        _game.Wait(2);
        first.CloseSelf();
        _game.Step(1);
        // Guards the premise: after one frame the first dialog must still be visible and already
        // closing, or the second request would not meet the moment under test.
        Assert.True(first.IsVisible && first.BeginClose);

        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Dice(2)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("B") });
        _game.Wait(8);
        Assert.Equal(((50, 2), "A B"), (_game.Wallet(), string.Join(" ", closed)));
    }
}
