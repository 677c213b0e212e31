/*
 * Plays the wheel and the scratch card from the journey map, each with two tickets in hand. The
 * expected payment is worked out from what is on screen: a label is matched to its prize in the
 * configured table, and the prize is added to the wallet read before the play. Other tests watch
 * the ticket counts frame by frame, because the shown count falls before the store gives up the
 * ticket. Enter must come first in each test, since it hands out the tickets and opens the game.
 */
namespace Brovani.Tests;

public sealed class TicketGamesJourney : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_spin_pays_what_the_pointer_rests_on_and_the_last_closes_the_wheel()
    {
        Enter(RewardData.WheelSpinId, "Wheel");

        // The first of the two spins is doubled and leaves one ticket; the second is claimed once,
        // leaves none and lets the wheel close by itself.
        foreach (var (button, multiple, spinsLeft) in new[] { ("DOUBLE", 2, 1), ("CLAIM", 1, 0) })
        {
            var before = _game.Wallet();
            _game.Tap("SPIN");
            _game.Wait(1);
            // Back is pressed while the wheel is still turning, and the reward must come all the
            // same.
            _game.Back();
            _game.Until<UICommonRewardPanel>();
            // Read after the reward has appeared, when the pointer rests on its final label.
            var shown = _game.Until<Spin>().LabelAtPointer();
            var prize = Shown(shown, GameManager.Instance.config.prizeWheel.wheelRewardsConfig);
            _game.Tap(button);
            _game.UntilGone<UICommonRewardPanel>();

            Assert.Equal(With(before, prize, multiple), _game.Wallet());
            Assert.Equal(spinsLeft, _game.Owned(RewardData.WheelSpinId));
        }

        _game.UntilGone<UIWheelPanel>();
        _game.Tap("Back");
    }

    [Fact]
    public void A_card_pays_its_three_alike_whether_scratched_or_revealed_says_so_and_is_free_to_put_back()
    {
        Enter(RewardData.ScratchCardId, "Scratch");
        // One row is too little to uncover the card, so leaving now must cost no ticket: both are
        // still owned.
        ScratchRows(1);
        _game.Back();
        _game.UntilGone<UIScratchCardPanel>();
        Assert.Equal(2, _game.Owned(RewardData.ScratchCardId));
        _game.Tap("Scratch");

        foreach (var (uncover, cardsLeft) in new (Action, int)[] { (() => ScratchRows(5), 1), (() => _game.Tap("REVEAL"), 0) })
        {
            var before = _game.Wallet();
            _game.Until(() => _game.CanTap("REVEAL"));
            // The second card must come with a fresh cover, with none of the first card's
            // scratches on it.
            Assert.Equal(0, _game.Until<ScratchCardController>().Mask.ScratchedShare);
            var table = GameManager.Instance.config.scratchCard.scratchRewardsConfig;
            var kinds = _game.All<ScratchRewardItem>().CountBy(cell => Shown(cell.Count, table));
            // Cells are grouped by prize, and exactly one group may have three or more. Two such
            // groups, or none, would leave the payment undefined and fail here.
            var prize = Assert.Single(kinds, kind => kind.Value >= 3).Key;
            Assert.Contains(UIScratchCardPanel.RevealText, _game.Texts);
            uncover();
            // A revealed card offers nothing more to reveal until the next one comes.
            _game.Until(UIScratchCardPanel.RevealedText);
            Assert.False(_game.CanTap("REVEAL"));
            _game.Tap("CLAIM");
            _game.UntilGone<UICommonRewardPanel>();

            Assert.Equal(With(before, prize, 1), _game.Wallet());
            Assert.Equal(cardsLeft, _game.Owned(RewardData.ScratchCardId));
        }

        _game.UntilGone<UIScratchCardPanel>();
        _game.Tap("Back");
    }

    [Theory]
    [InlineData("Wheel")]
    [InlineData("Scratch")]
    public void The_maps_ticket_badge_counts_the_spent_ticket_while_its_prize_is_still_shown(string counter)
    {
        int ticket = counter == "Wheel" ? RewardData.WheelSpinId : RewardData.ScratchCardId;
        Enter(ticket, counter);
        var badge = Badge(counter);
        Assert.Equal("2", badge.Text);

        _game.Tap(counter == "Wheel" ? "SPIN" : "REVEAL");
        _game.Until<UICommonRewardPanel>();
        _game.Tap("CLAIM");
        Assert.Equal(1, _game.Owned(ticket));
        // Looks at the badge in each frame until the reward panel has gone, so that even a brief
        // return to the old number is caught.
        for (int frame = 0; _game.Sees<UICommonRewardPanel>(); frame++, _game.Step())
            Assert.True(badge.Text == "1", $"frame {frame}: {badge.Text}");
        Assert.Equal("1", badge.Text);
    }

    [Theory]
    [InlineData("Wheel")]
    [InlineData("Scratch")]
    public void The_games_count_and_the_maps_badge_drop_as_the_ticket_is_played_and_stay_down_while_it_pays(string counter)
    {
        int ticket = counter == "Wheel" ? RewardData.WheelSpinId : RewardData.ScratchCardId;
        Enter(ticket, counter);
        Component panel = counter == "Wheel" ? _game.Until<UIWheelPanel>() : _game.Until<UIScratchCardPanel>();
        var count = panel.GetComponentInChildren<BalancePill>()!.Count;
        var badge = Badge(counter);
        _game.Until(() => _game.CanTap(counter == "Wheel" ? "SPIN" : "REVEAL"));
        Assert.Equal("2", count.Text);

        _game.Tap(counter == "Wheel" ? "SPIN" : "REVEAL");
        // One frame lets the tap take effect, long before the prize is due.
        _game.Step();
        // The store spends the ticket only with its prize, so a game left in the middle keeps it.
        Assert.Equal(2, _game.Owned(ticket));
        // From the tap until the reward, both counts must read 1 while the store still holds 2.
        for (int frame = 0; !_game.Sees<UICommonRewardPanel>(); frame++, _game.Step())
            Assert.True(count.Text == "1" && badge.Text == "1", $"frame {frame}: {count.Text} and the map's {badge.Text}");
        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
        Assert.Equal(("1", "1"), (count.Text, badge.Text));
    }

    /// <summary>
    /// Walks the map's own nodes instead of asking what is in sight, so it also works while a game
    /// lies over the map. Single makes it fail if the counter has more than one label.
    /// </summary>
    private Label Badge(string counter) => _game.All<UIJourneyPanel>()[0].Node.SelfAndDescendants().First(node => node.Name == counter)
        .SelfAndDescendants().Select(node => node.GetComponent<Label>()).OfType<Label>().Single();

    // No two prizes of a table have the same amount.
    private static RewardData Shown(Label amount, RewardsConfiguration table) =>
        table.rewards.Single(prize => $"+{prize.count}" == amount.Text);

    /// <summary>
    /// Any prize that is not coins is added to the dice. From 100 coins and 3 dice, a prize of 50
    /// coins taken twice gives 200 and 3.
    /// </summary>
    private static (int, int) With((int Coins, int Dice) wallet, RewardData prize, int multiple) => prize.id == RewardData.CoinId
        ? (wallet.Coins + prize.count * multiple, wallet.Dice)
        : (wallet.Coins, wallet.Dice + prize.count * multiple);

    private void Enter(int ticketId, string counter)
    {
        // The tickets are added before the map opens, as its buttons answer only to a player who
        // has one.
        _game.System<IPropSystem>().AddProp(ticketId, 2);
        _game.Tap("Journey");
        _game.Tap(counter);
    }

    private void ScratchRows(int rows)
    {
        _game.Until(() => _game.CanTap("REVEAL"));
        var cover = _game.Until<ScratchCardController>().Node;
        // Rows lie 160 apart in the cover's own coordinates: five of them run at 320, 160, 0, -160
        // and -320. ToWorld carries them to the screen, so they fit wherever the card is placed.
        for (int row = 0; row < rows; row++)
            _game.Drag(cover.ToWorld(new(-370, 320 - 160 * row)), cover.ToWorld(new(370, 320 - 160 * row)));
    }
}
