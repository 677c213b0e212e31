/*
 * Checks how currency icons fly to a counter, and how the counter and its shop button respond. The
 * constructor puts one fly-in on screen and records the progress events it sends through the
 * global event system in _progress. Tests play the fly-in, wait two seconds for it to finish and
 * compare the recorded events, counter text or icon position. OnScreen attaches a widget to the
 * shared UI root and runs a frame before a test uses it.
 */
namespace Brovani.Tests;

public sealed class CurrencyTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();
    private readonly UICurrencyCollect _flyIn;
    private readonly List<float> _progress = [];

    public CurrencyTests()
    {
        _game.User.novice = false;
        _flyIn = OnScreen(new UICurrencyCollect(RewardData.CoinId));
        TypeEventSystem.Global.Register<SettlementCurrencyCollection>(e => _progress.Add(e.Percent));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reports run from 0 to 1 in steps of one icon, so 4 coins give 0, .25, .5, .75 and 1. A count
    /// of 0 still flies one icon, and 40 is capped at 15 icons, which makes 16 reports.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(40, 15)]
    public void Each_landing_is_reported_even_without_a_counter(int count, int icons)
    {
        _flyIn.Play(count);
        _game.Wait(2);

        Assert.Equal(Enumerable.Range(0, icons + 1).Select(landed => landed / (float)icons), _progress);
        Assert.Empty(_flyIn.Node.Children);
    }

    [Fact]
    public void Overlapping_fly_ins_count_separately_and_one_cut_short_still_ends()
    {
        _flyIn.Play(2);
        _flyIn.Play(2);
        _game.Wait(2);
        // Each fly-in reports 0, .5 and 1 on its own. Sorting removes the dependence on how the
        // two interleave.
        Assert.Equal([0, 0, .5f, .5f, 1, 1], _progress.Order());

        _progress.Clear();
        _flyIn.Play(5);
        _game.Wait(.3f);
        // Destroyed before the first landing, so only 0 has been reported. The closing 1 must
        // still arrive, or a listener waiting for the end would hang.
        _flyIn.Node.Destroy();
        _game.Wait(2);
        Assert.Equal([0, 1], _progress);
    }

    [Fact]
    public void A_counter_counts_up_with_its_fly_in_and_ignores_the_next()
    {
        var counter = OnScreen(new PropCollector(RewardData.CoinId).At(0, 800));
        var props = _game.System<IPropSystem>();
        List<int> shown = [];
        TypeEventSystem.Global.Register<SettlementCoinBarEvent>(e => shown.Add(e.Count));
        // The coins are added before the counter is prepared, because it starts from the balance
        // less the announced reward: 1200 - 100 * 2 = 1000. Two icons then add 100 each.
        props.AddProp(RewardData.CoinId, 1200);

        counter.InitializeProgress([Goods.Coins(100)], multiple: 2);
        _flyIn.Play(2);
        _game.Wait(2);
        // Spending 500 leaves 700. The second fly-in has no prepared progress, so it must neither
        // raise another bar event nor disturb that text.
        props.UseProp(RewardData.CoinId, 500);
        _flyIn.Play(2);
        _game.Wait(2);

        Assert.Equal([1000, 1100, 1200], shown);
        Assert.Equal("700", counter.GetCountText().Text);
    }

    [Fact]
    public void Icons_land_on_whichever_counter_is_on_screen_at_the_time()
    {
        var first = OnScreen(new PropCollector(RewardData.CoinId).At(0, 800));
        _flyIn.Play(1);
        _game.Wait(2);
        first.Node.Hidden = true;
        var second = OnScreen(new PropCollector(RewardData.CoinId).At(200, -700));

        _flyIn.Play(1);
        // Taken while the icon is in flight, since landed icons are removed from the fly-in. The
        // handler overwrites landing at each report, so the one at touchdown is what remains.
        var icon = _flyIn.Node.Children[0];
        var landing = Vector2.Zero;
        TypeEventSystem.Global.Register<SettlementCurrencyCollection>(_ => landing = icon.Position);
        _game.Wait(2);

        Assert.InRange(Vector2.Distance(landing, second.Icon.Node.Position), 0, 1);
    }

    [Fact]
    public void A_tables_counter_opens_the_shop_only_between_moves()
    {
        var counter = OnScreen(new PropCollector(RewardData.DiceId) { inGame = true });
        new HeadlessTable().Open(GameModeType.Solo);
        var die = _game.Model<IGameModel>().DiceData[0][2];
        List<bool> trailPauses = [];
        // The trail's pause event stands as evidence that the shop opened. One rolling die is
        // enough to block it.
        TypeEventSystem.Global.Register<CallTrail>(e => trailPauses.Add(e.Pause));

        die.IsRolling.Value = true;
        _game.Tap(counter.AddButton);
        Assert.Empty(trailPauses);

        die.IsRolling.Value = false;
        _game.Tap(counter.AddButton);
        Assert.Equal([true], trailPauses);

        SimpleEvent.OnPlayLastCard.Trigger();
        Assert.False(counter.AddButton.Interactable);
    }

    private T OnScreen<T>(T widget) where T : Component
    {
        UIRoot.Instance.Common.Add(widget);
        _game.Step();
        return widget;
    }
}
