/*
 * Covers the player's belongings: spending and storing props, owning and wearing skins, trying a
 * skin for some games, and choosing which skin to sell or offer next. The tests act through the
 * prop system and read the outcome from the model's Data, except the trial offers, which
 * SkinTrialOffer decides from the SkinTrialData, game count and time passed to it. Data is fetched
 * anew at each use, so it follows the model that the running game holds.
 */
namespace Brovani.Tests;

public sealed class PropTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    private IPropSystem Props => _game.System<IPropSystem>();
    private PropData Data => _game.Model<IPropModel>().Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Props_are_never_overspent_and_survive_a_restart_with_the_skins()
    {
        List<int> seen = [];
        Props.SubscribePropCountEvent(RewardData.DiceId, seen.Add);
        // Leads the list on purpose: the coins, dice and skin behind it arrive only if a
        // leaderboard reward does not stop the rest.
        RewardData beforeAnyRace = new() { rewardType = RewardType.LeaderBoard, count = 3 };
        _game.System<IRewardSystem>().Put([beforeAnyRace, Goods.Coins(40), Goods.Dice(3), Goods.Skin(30)]);

        Assert.False(Props.UseProp(RewardData.DiceId, 4));
        Assert.False(Props.UseProp(RewardData.WheelSpinId, 1));
        Assert.True(Props.UseProp(RewardData.DiceId, 3));
        // The first 0 is the count reported on subscribing, 3 follows the reward and the last 0
        // the spending. The two refused uses report nothing.
        Assert.Equal([0, 3, 0], seen);

        _game.Restart();
        Assert.Equal((40, 0), _game.Wallet());
        Assert.True(Props.GetSkinStatus(30));
        Assert.Equal(40, _game.User.afCoinClaimedCount);
    }

    [Fact]
    public void A_count_at_the_top_of_its_range_stays_there_when_more_comes()
    {
        Props.AddProp(RewardData.CoinId, int.MaxValue);
        // Plain int addition would wrap to a negative count here. The count must stay at
        // int.MaxValue and still be spendable.
        Props.AddProp(RewardData.CoinId, 40);

        Assert.Equal((int.MaxValue, 0), _game.Wallet());
        Assert.True(Props.UseProp(RewardData.CoinId, 40));
    }

    [Fact]
    public void A_skin_wears_its_ribbon_only_the_first_time_and_can_be_chosen_only_when_owned()
    {
        Props.SwitchSkin(30);
        Assert.Equal(0, Data.currentSkin);

        Props.UnlockSkin(30);
        Assert.True(Props.GetSkinRibbonStatus(30));
        Props.HideRibbon(30);
        // A second unlock of an owned skin must not bring back the ribbon that was just hidden.
        Props.UnlockSkin(30);
        Props.SwitchSkin(30);

        Assert.Equal((30, false), (Data.currentSkin, Props.GetSkinRibbonStatus(30)));
    }

    [Theory]
    [InlineData(true, 44)]
    [InlineData(false, 0)]
    public void Winning_the_trial_skin_ends_the_trial_and_keeps_it_on_if_it_was_worn(bool worn, int chosen)
    {
        Props.TrialSkin(44);
        Data.usingTrialSkin = worn;

        Props.UnlockSkin(44);

        // Skin 44 becomes the chosen skin only if it was being worn; otherwise the choice stays at
        // 0. The trial is cleared either way.
        Assert.Equal((chosen, 0, 0, false), (Data.currentSkin, Data.currentTrialSkin, Data.remainingTrialCount, Data.usingTrialSkin));
    }

    [Fact]
    public void A_trial_lasts_its_number_of_games_and_only_those_played_with_the_skin()
    {
        Props.TrialSkin(44);
        // Starts at 1 and so uses up all games of the trial but one. The next call, with the skin
        // taken off, must leave that last game in place.
        for (var game = 1; game < GameManager.Instance.config.collections.trialCount; game++) Props.DecreaseTrialCount();
        Data.usingTrialSkin = false;
        Props.DecreaseTrialCount();
        Assert.Equal((44, 1), (Data.currentTrialSkin, Data.remainingTrialCount));

        Data.usingTrialSkin = true;
        Props.DecreaseTrialCount();

        Assert.Equal((0, false), (Data.currentTrialSkin, Data.usingTrialSkin));
    }

    [Fact]
    public void Login_skins_go_on_sale_when_the_login_cycle_is_over()
    {
        SkinShopData login = new() { id = 30, price = 600, availableChannel = SkinChannel.Daily }, dear = new() { id = 7, price = 800 };
        var album = GameManager.Instance.config.collections;
        album.cfg = [new() { id = 5, price = 500 }, new() { id = 6, price = 550, availableChannel = SkinChannel.Jigsaw }, login, dear];
        // Called by hand because the list was assigned here and not loaded.
        album.OnLoad();

        // With 500 as the limit, the skin at 500 is not above it, the one at 550 comes from the
        // jigsaw and the one at 600 still belongs to the login rewards, which leaves 800. After
        // the cycle the skin at 600 is nearest.
        Assert.True(Props.TryGetNearestSkin(500, out var next));
        Assert.Same(dear, next);
        Assert.True(Props.JudgeApplyDesc(login, shortDesc: false, out _));

        _game.Skip(TimeSpan.FromDays(DailySystem.CycleDays));

        Assert.True(Props.TryGetNearestSkin(500, out next));
        Assert.Same(login, next);
        Assert.False(Props.JudgeApplyDesc(login, shortDesc: false, out _));
    }

    [Fact]
    public void A_trial_is_offered_every_fifth_game_three_times_a_day_and_of_a_new_skin_each_time()
    {
        var offers = new SkinTrialData();
        List<(int Game, int Skin)> made = [];

        // Without candidates there is no offer, and the failed try must leave no trace, since game
        // 6 makes the first offer in the loop below.
        Assert.False(SkinTrialOffer.TryMake(offers, played: 6, now: 50, candidates: [], out _));
        for (var played = 0; played <= 30; played++)
        {
            // Times from 100 to 130 seconds all lie in one day, so games 21 and 26 meet the limit
            // of three.
            if (SkinTrialOffer.TryMake(offers, played, now: 100 + played, [5, 6, 7], out var skin)) made.Add((played, skin));
        }

        Assert.Equal([6, 11, 16], made.Select(offer => offer.Game));
        Assert.Equal([5, 6, 7], made.Select(offer => offer.Skin).Order());
        // A new day lifts the limit, even though all three candidates have been offered before.
        Assert.True(SkinTrialOffer.TryMake(offers, played: 31, Days.SecondsPerDay, [5, 6, 7], out _));
    }
}
