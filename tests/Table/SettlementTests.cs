/*
 * Ends games with chosen totals and checks what the result screen, the rewards and the different
 * game modes make of them. Finish opens a table, writes the totals into the score cards, lets time
 * pass if asked and sends OnSettlement by hand, so no turn is played. The constructor listens for
 * the end of a game and for pop-up requests, and tests count both in the lists. What a mode needs,
 * such as a target, a date or a started round, must be set before Finish is called.
 */
namespace Brovani.Tests;

public sealed class SettlementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the game and both lists start afresh.
    /// </summary>
    private readonly GameDriver _game = Settled.Home();
    private readonly List<OnGameEnd> _ends = [];
    private readonly List<OnSettlementExtraShow> _popUpRequests = [];

    public SettlementTests()
    {
        TypeEventSystem.Global.Register<OnGameEnd>(_ends.Add);
        TypeEventSystem.Global.Register<OnSettlementExtraShow>(_popUpRequests.Add);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(200, "YOU WIN!", 0, 30)]
    [InlineData(199, "YOU LOSE", 3, 0)]
    public void A_tie_is_a_win_and_only_a_win_pays(int score, string verdict, int defeats, int pay)
    {
        // Starts at two defeats, so that a win, which clears the count to 0, and a loss, which
        // makes it 3, can be told apart.
        _game.User.repeatedDefeat = 2;
        int coins = Settled.Purse(_game).Coins;
        Finish(new UIGamePanelData { GameModeType = GameModeType.FakePlayer }, score, 200);
        _game.Until(verdict);
        _game.Until(() => _game.CanTap("REMATCH"));

        Assert.Equal((defeats, coins + pay), (_game.User.repeatedDefeat, Settled.Purse(_game).Coins));
        // Only a game that paid has something to double.
        Assert.Equal(pay > 0, _game.Sees("DOUBLE"));
        Assert.Equal((score, 200), (Assert.Single(_ends).PlayerScore, _ends[0].OtherScore));
    }

    [Fact]
    public void The_result_ignores_the_player_until_its_buttons_are_in_and_asks_for_one_pop_up()
    {
        Finish(new UIGamePanelData(), 150);
        _game.Until("+15");
        UIRoot.EnableBlockRaycast(PanelHub.GetPanel<UIMVPPanel>()!);
        _game.Back();
        // Back and the home button must both do nothing yet; a fade would mean that the screen was
        // already being left.
        Assert.False(_game.CanTap("HomeButton") || UIRoot.IsFading);

        _game.Tap("DOUBLE");
        // Skipping pays nothing extra but leaves the offer open, so DOUBLE can be tapped again.
        _game.Tap("SKIP");
        _game.Tap("DOUBLE");
        _game.Until("+30");
        _game.Until(() => _game.CanTap("HomeButton"));
        // Doubling makes 15 into 30 in all; it does not add 30 to the 15.
        Assert.Equal(30, Settled.Purse(_game).Coins);
        Assert.Single(_popUpRequests);

        _game.Back();
        _game.Until(() => _game.CanTap("SOLO"));
    }

    [Fact]
    public void A_rematch_needs_the_network_and_keeps_the_opponents_dice()
    {
        const int skinId = 44;
        SkinManager.Instance.SetOpponentSkin(skinId);
        Finish(new UIGamePanelData { GameModeType = GameModeType.FakePlayer, BotSkinID = skinId }, 10, 20);
        // Without a network the rematch must stop at the network panel, and the same button must
        // work once the connection is back.
        _game.Utility<INetUtility>().ForceDisconnect = true;
        _game.Tap("REMATCH");
        _game.Until<UINetPanel>();
        _game.Utility<INetUtility>().ForceDisconnect = false;
        PanelHub.HidePanel<UINetPanel>();

        _game.Tap("REMATCH");
        _game.Until<UIGamePanel>();
        Assert.Equal(skinId, SkinManager.Instance.OpponentCurrentSkin!.id);
    }

    [Fact]
    public void The_session_guide_yields_to_the_daily_pop_up_and_stays_due()
    {
        // Replaces the flags that Settled.Home marked as shown, so that the session guide can fall
        // due in this game.
        var flags = _game.User.specialNovice.sessionSystemData = new();
        _game.User.analyzingData.gamesPlayed = 1;
        Finish(new UIGamePanelData(), 150);
        _game.Until<UIDailyPanel>();

        Assert.False(_game.Sees<UIMVPGuideMask>());
        Assert.Equal(GuideFlag.Due, flags.firstChangeNoviceGuide);
    }

    [Fact]
    public void A_new_feature_leaves_only_the_home_button_open()
    {
        _game.User.specialNovice.journeyNoviceData.noviceGuide = true;
        Finish(new UIGamePanelData(), 150);
        _game.Until<UIGuideFinger>();
        // The guide holds the player here, so Back must not start to leave; only the home button
        // leads on.
        _game.Back();
        Assert.False(_game.CanTap("NEW GAME") || UIRoot.IsFading);

        _game.Tap("HomeButton");
        _game.Until<UIHomePanel>();
    }

    [Theory]
    [InlineData(149, false, false)]
    [InlineData(150, false, true)]
    [InlineData(200, true, false)]
    public void A_challenge_is_won_once_and_at_its_target(int score, bool doneBefore, bool won)
    {
        var (calendar, days) = (_game.System<ICalendarSystem>(), _game.Model<ICalendarModel>());
        (calendar.DailyLevel, calendar.CurPlayDate) = (3, Constant.CalendarStartDate.AddDays(3));
        // A day won earlier stays complete, but a second win on it must not count as a new one,
        // not even with 200 against 150.
        if (doneBefore) days.SetDailyComplete(calendar.CurPlayDate);
        Finish(new UIGamePanelData { TargetScore = 150 }, score);

        Assert.Equal((won, won || doneBefore), (calendar.DailyWin, days.CheckDailyComplete(3)));
        // There is no opponent, so the target stands in as the other score.
        Assert.Equal(150, Assert.Single(_ends).OtherScore);
        Assert.Empty(_popUpRequests);
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(3, 0)]
    public void A_championship_game_counts_only_within_its_round(int daysLate, int booked)
    {
        var tournament = _game.System<ITournamentSystem>();
        tournament.StartQualify();
        Finish(new UIGamePanelData { ArchiveType = ArchiveType.TournamentGame }, TimeSpan.FromDays(daysLate), 180);

        var data = _game.Model<ITournamentModel>().TournamentData;
        // A game that ends three days late still counts as played, but its 180 points are not
        // added.
        Assert.Equal((1, booked), (data.matchesPlayed[data.playerIndex], tournament.GetPlayerCurrentTotalScore()));
        // The saved game is removed either way, so it cannot be resumed and settled again.
        Assert.False(_game.Model<IGameModel>().CheckArchive(ArchiveType.TournamentGame));
        Assert.Single(_popUpRequests);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 60, null)]
    public void A_piece_is_won_at_its_target_and_announced_once_the_table_has_gone(int margin, int daysLate, bool? completed)
    {
        var jigsaw = _game.System<IJigsawSystem>();
        List<JigsawPieceCompleteEvent> announced = [];
        TypeEventSystem.Global.Register<JigsawPieceCompleteEvent>(announced.Add);
        jigsaw.StartNewJigsaw();
        int piece = jigsaw.GetPlayPieceIndex(out int target);
        var data = new UIGamePanelData { JigsawPieceCompleteEvent = new(0, piece), TargetScore = target };
        Finish(data, TimeSpan.FromDays(daysLate), target + margin);
        // The table is still up at this point, so the event has to wait.
        Assert.Empty(announced);

        _game.Until(() => PanelHub.GetPanel<UIGamePanel>() is not { IsVisible: true });
        _game.Step();
        // One point short is announced as not won, whereas 60 days late, the null case, nothing is
        // announced at all.
        Assert.Equal(completed is { } won ? [new(0, piece, target + margin, won)] : [], announced);
        Assert.Equal(completed == true, jigsaw.ValidateSpecificCompleted(0, piece));
    }

    private void Finish(UIGamePanelData data, params int[] totals) => Finish(data, TimeSpan.Zero, totals);

    /// <summary>Opens the table, and ends its game at once with these totals.</summary>
    private void Finish(UIGamePanelData data, TimeSpan after, params int[] totals)
    {
        _game.OpenTable(data);
        // Zip ends with the shorter side, so one total fills the first player's card only.
        foreach (var (player, total) in _game.Model<IGameModel>().Players.Zip(totals))
        {
            // The whole total goes into Chance and 0 into each other box, so the boxes add up to
            // exactly the total asked for; no change events are sent.
            foreach (var (type, box) in player.ScoreCardMap) box.SetValueWithoutEvent(type == CombinationType.Chance ? total : 0);
        }
        // Time passes after the table has opened and before the settlement, which makes the game
        // end late.
        _game.Skip(after);
        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.Normal));
    }
}
