/*
 * Checks the home screen in a running game: its buttons, die, idle animations, tile locks, dots
 * and layout. Tests change models, settings or the clock through the driver, let frames pass where
 * the screen needs them, and read the result from the panel. xUnit builds a new instance for each
 * case, so no case sees the balances, flags or time that another left behind. AssertRoomy holds
 * the layout rules that the top bar, the shop and the reward window share.
 */
namespace Brovani.Tests;

public sealed class HomeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home();

    /// <summary>
    /// Looked up at each read, so a test can go on using it after Reload.
    /// </summary>
    private UIHomePanel Home => _game.Until<UIHomePanel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_without_a_network_says_so_and_stays_home()
    {
        _game.Utility<INetUtility>().ForceDisconnect = true;

        _game.Tap("PLAY");
        _game.Until<UINetPanel>();
        _game.Tap("OK");
        _game.Wait(1);

        // SOLO can be tapped only if the pop-up has gone and no game has opened over the home
        // screen.
        Assert.True(_game.CanTap("SOLO"));
    }

    [Fact]
    public void The_die_follows_a_drag_and_its_spin_dies_down_to_the_idle_turn()
    {
        var die = Home.diceRoller.Die;
        _game.Wait(1);
        // Measured before the drag, as the yardstick for both the faster spin and the return to
        // rest.
        float idle = TurnOfAFrame();
        var centre = die.Node.Position;

        // From this orientation the front face looks along Z, so its later X comes from the drag
        // and the spin.
        die.Orientation = Quaternion.Identity;
        _game.Drag(centre, centre + new Vector2(150, 0));

        // An X above .5 means that the face has turned more than 30 degrees away, since sin 30° =
        // .5.
        Assert.True(Vector3.Transform(Vector3.UnitZ, die.Orientation).X > .5f, "the front face went with the pointer");
        Assert.True(TurnOfAFrame() > 5 * idle);
        _game.Wait(8);
        Assert.Equal(idle, TurnOfAFrame(), idle * .05f);

        float TurnOfAFrame()
        {
            var before = die.Orientation;
            _game.Step();
            // The length of the difference between two quaternions is no angle, but it grows with
            // the turn, which is enough to compare frames.
            return (die.Orientation - before).Length();
        }
    }

    [Fact]
    public void Two_different_open_icons_hop_every_ten_seconds_three_seconds_apart()
    {
        List<(UIHomeIcon Icon, double At)> hops = [];
        var start = Time.Now;
        foreach (var icon in Home.GetComponentsInChildren<UIHomeIcon>())
        {
            icon.GetComponent<UISkeletonSystem>()!.AddStartListener(clip =>
            {
                // The skeleton starts other clips too; "show" is the one counted as a hop.
                if (clip == "show") hops.Add((icon, Time.Now - start));
            });
        }

        // Nineteen seconds hold two rounds, at 5 and 8 and at 15 and 18, and end before a third
        // could start at 25.
        _game.Wait(19);

        Assert.Equal([5, 8, 15, 18], hops.Select(hop => Math.Round(hop.At)));
        Assert.All(hops.Chunk(2), pair => Assert.NotSame(pair[0].Icon, pair[1].Icon));
        // The calendar is still locked in this game, and a locked icon must not hop.
        Assert.DoesNotContain(hops, hop => hop.Icon.Node.IsUnder(Home.CalendarBlock));
    }

    [Theory]
    [InlineData(true, true, "journey bowling journey bowling")]
    [InlineData(true, false, "journey journey")]
    [InlineData(false, true, "bowling bowling")]
    [InlineData(false, false, "")]
    public void Light_crosses_the_open_tiles_in_turn_and_then_rests(bool journey, bool bowling, string expected)
    {
        List<string> swept = [];
        Home.JourneyBoard.Sweep.Skeleton.Started += _ => swept.Add("journey");
        Home.BowlingBoard.Sweep.Skeleton.Started += _ => swept.Add("bowling");

        // SetGray takes the closed state, hence the negation. A closed tile is left out of the
        // round, so a single open tile is swept twice and two open tiles take turns for four
        // sweeps.
        Home.JourneyBoard.SetGray(!journey);
        Home.BowlingBoard.SetGray(!bowling);
        _game.Wait(7);

        Assert.Equal(expected, string.Join(' ', swept));
    }

    [Fact]
    public void The_challenge_says_when_it_opens_and_unlocks_while_the_player_watches()
    {
        var calendar = _game.Model<ICalendarModel>().Data;
        _game.Tap(Home.CalendarBlock);
        _game.Until("Daily challenges open in *");
        _game.Tap("OK");
        Assert.False(calendar.unlock);

        _game.Skip(TimeSpan.FromDays(1));
        // Nothing reopens or refreshes the screen, so the tile itself must notice that the time
        // has come.
        _game.Wait(1.1f);

        Assert.True(calendar.unlock);
        Assert.Contains("Challenge", _game.Texts);
    }

    /// <summary>
    /// The first step lies above 297 seconds and no higher than 300. With one gift claimed, the
    /// same 300 seconds fall short of the next step, and with the day's gifts all claimed no time
    /// brings the dot back.
    /// </summary>
    [Theory]
    [InlineData(0, 297, false)]
    [InlineData(0, 300, true)]
    [InlineData(1, 300, false)]
    [InlineData(OnlineTimeConfiguration.GiftsPerDay, 99999, false)]
    public void The_gifts_dot_shows_once_the_next_step_is_reached(int claimed, int seconds, bool dot)
    {
        _game.User.onlineTimeData.currentShouldClaimIndex.Value = claimed;
        _game.User.onlineTimeData.currentDaySeconds.Value = seconds;

        // No frame has run since the values were set, so the dot must follow their change
        // directly.
        Assert.Equal(dot, PanelHub.GetPanel<UIHomePanel>()!.OnlineBlock.RedDot.ActiveSelf);
    }

    [Fact]
    public void The_daily_tile_wakes_each_day_and_leaves_its_place_to_the_tasks_after_the_cycle()
    {
        var place = Home.DailyBlock.Node.AnchoredPosition;
        _game.System<IDailySystem>().ClaimSpecificDayRewards(1);
        // The claim went straight to the system, so the tile is initialised again before its dot
        // is read.
        Home.DailyBlock.Initialize();
        Assert.False(Home.DailyBlock.RedDot.ActiveSelf);

        _game.Skip(TimeSpan.FromDays(1));
        _game.Until(() => Home.DailyBlock.RedDot.ActiveSelf, seconds: 2);

        _game.Reload(TimeSpan.FromDays(DailySystem.CycleDays));
        // Place was taken before the reload, while the daily tile still stood there.
        Assert.Equal(place, Home.TaskBlock.Node.AnchoredPosition);
        Assert.False(_game.Sees<UIDailyBlock>());
    }

    [Fact]
    public void Seven_digit_balances_stay_large_in_the_top_bars_and_crowd_nothing()
    {
        var props = _game.System<IPropSystem>();
        // Adding the difference makes the balance exactly 1,234,567 whatever the game started
        // with.
        props.AddProp(RewardData.CoinId, 1_234_567 - _game.Owned(RewardData.CoinId));
        props.AddProp(RewardData.DiceId, 7_654_321 - _game.Owned(RewardData.DiceId));
        _game.Wait(1);
        var bar = PanelHub.GetPanel<UICommonTopPanel>()!;
        AssertRoomy([bar.CoinCollector, bar.DiceCollector], bar.PersonalButton, bar.SettingButton);

        var shop = _game.Open<UIShopPanel>(new UIShopPanelData { UseAltTop = true });
        AssertRoomy(shop.AltTop.GetComponentsInChildren<PropCollector>());
        PanelHub.ClosePanelImmediately<UIShopPanel>();
        // The offer that the shop leaves behind is declined, since the reward would wait for it.
        _game.Until<UIFreeDicePanel>();
        _game.Back();

        // Where no bar shows the counters, the reward window has its own.
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        _game.Wait(1);
        // One coin and one die leave both balances at seven digits, as AssertRoomy demands.
        var reward = UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(1), Goods.Dice(1)] });
        _game.Wait(1);
        AssertRoomy(reward.GetComponentsInChildren<PropCollector>());
    }

    /// <summary>The counters in sight show their whole count large, and keep the house's gap to each other and to the buttons.</summary>
    private void AssertRoomy(IReadOnlyList<PropCollector> counters, params Button[] neighbours)
    {
        _game.Wait(1);
        // The gap check below compares the first counter with the second, so there must be exactly
        // two.
        Assert.Equal(2, counters.Count);
        Assert.All(counters, counter => Assert.InRange(counter.GetCountText().FittedFontSize, 38, 46));
        // Exactly seven digits rules out separators and shortened forms such as 1.2M.
        Assert.All(counters, counter => Assert.Matches("^[0-9]{7}$", counter.GetCountText().Text));

        // A counter's icon stands out of its capsule.
        var extents = counters.Select(counter => Around(counter.Node.WorldRect, counter.Icon.Node.WorldRect)).ToList();
        // Growing one rectangle by 12 on each side turns a gap narrower than 12 into an overlap.
        Assert.True(extents[0].Inflate(12).Overlaps(extents[1]) is false, $"{extents[0]} and {extents[1]}");
        foreach (var neighbour in neighbours)
            Assert.All(extents, extent => Assert.False(extent.Inflate(12).Overlaps(neighbour.Node.WorldRect), $"{extent} and {neighbour}"));

        static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    [Theory]
    [InlineData(720, 1680)]
    [InlineData(960, 1280)]
    public void No_door_covers_another_on_any_screen(int width, int height)
    {
        _game.Resize(width, height);
        _game.Wait(1);

        var doors = _game.All<Button>().ConvertAll(door => door.Node.WorldRect);
        // Without this an empty list would pass both checks below.
        Assert.True(doors.Count > 10);
        // A door's own rectangle contains its centre, so a second match means that another door
        // lies over or under it.
        Assert.All(doors, door => Assert.Single(doors, other => other.Contains(door.Center)));
        // The rectangles know only buttons; CanTap also notices other things that would take the
        // tap.
        Assert.All(_game.All<Button>(), door => Assert.True(_game.CanTap(door), $"{door.Node}"));
    }
}
