/*
 * Checks the result screens of a match and of a won journey level for layout and for what their
 * animations show on the way. Open sets up a match result from a list of scores, where one score
 * means a solo game and two a game against the rival. Some tests wait until the home button can be
 * tapped and measure the finished screen, while others step through the frames, since a wrong
 * number or a covered word may be visible only briefly. Confetti is judged by the order of
 * painting, in a helper that the match and journey tests share.
 */
namespace Brovani.Tests;

public sealed class ResultLayoutTests
{
    /// <summary>
    /// The id that Open sets as the opponent and that Opponent looks up, so the name expected is
    /// the name shown.
    /// </summary>
    private const int Rival = 7;

    /// <summary>Each shape (9:16, 9:21, 3:4) with a win, a loss and a solo game.</summary>
    public static TheoryData<int, int, int[]> Results => new()
    {
        { 540, 960, [247, 198] }, { 720, 1680, [163, 198] }, { 960, 1280, [247, 198] },
        { 540, 960, [231] }, { 720, 1680, [247, 198] }, { 960, 1280, [163, 198] },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void The_result_shows_both_scores_and_fills_the_screen_without_overlaps(int width, int height, int[] scores)
    {
        using var game = Settled.Home();
        game.Resize(width, height);
        Open(game, scores);
        // The home button can be tapped only late in the sequence, so this waits out the count and
        // the crowning.
        game.Until(() => game.CanTap("HomeButton"));

        var board = Assert.Single(game.All<ResultScoreboard>());
        var shown = board.GetComponentsInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text).ToList();
        Assert.Contains(scores[0].ToString(), shown);
        // A solo game has no second score or names to look for. The labels may hold more than the
        // expected texts.
        if (scores.Length == 2)
            Assert.Superset(new HashSet<string> { scores[1].ToString(), game.User.playerInfo.name, Opponent.name }, shown.ToHashSet());

        // Top to bottom: the portrait on its podium, the scores, the rewards of a win, the cards and the buttons.
        Rect[] parts =
        [
            Assert.Single(game.All<MVPAvatar>()).Node.WorldRect, board.Node.WorldRect,
            .. game.All<ProgressCard>().Select(card => card.Node.WorldRect).Take(1),
            game.Until("HomeButton").WorldRect,
        ];
        var screen = Scene.Current.Root.WorldRect;
        Assert.All(parts, part => Assert.True(part.X >= screen.X && part.Right <= screen.Right && part.Y >= screen.Y, $"{part}"));
        // With y growing upwards, a part's top must lie at least 24 units below the bottom of the
        // part before it: a top at 600 needs the upper part to start at 624 or higher.
        for (int i = 1; i < parts.Length; i++) Assert.True(parts[i].Top + 24 <= parts[i - 1].Y, $"{parts[i]} under {parts[i - 1]}");

        // The buttons end near the bottom however long the screen is.
        Assert.InRange((parts[^1].Y - screen.Y) / screen.Height, 0, .1f);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void While_the_scores_count_the_two_players_fill_the_height_and_keep_apart(int width, int height)
    {
        using var game = Settled.Home();
        game.Resize(width, height);
        Open(game, [247, 198]);
        var result = game.Until<UIMVPPanel>();
        // Falls within the count, while both players still have a seat of their own. The finished
        // screen has a single portrait.
        game.Wait(1.5f);

        var screen = Scene.Current.Root.WorldRect;
        Rect[] seats = [.. game.All<MVPAvatar>().Select(seat => seat.Node.WorldRect)];
        Assert.Equal(2, seats.Length);
        Assert.All(seats, seat => Assert.True(seat.X >= screen.X && seat.Right <= screen.Right, $"{seat} on {screen}"));
        Assert.False(seats[0].Overlaps(seats[1]), $"{seats[0]} on {seats[1]}");
        // Measures how much of the panel's height lies in bands with nothing in them, against the
        // limit that EmptyBands sets.
        float empty = EmptyBands.Share(result.Node);
        Assert.True(empty <= EmptyBands.Most, $"{empty:P0} of the height empty");
    }

    // The crowning's board shows the scores as the seats ended their count, rather than counting again from 0; its confetti
    // flies under every word that it crosses, the players' names among them; and the well of a win's rewards never stands in
    // sight without them.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_crowning_keeps_the_scores_passes_its_confetti_under_the_words_and_brings_the_rewards_with_their_well(
        int width, int height)
    {
        using var game = Settled.Home();
        game.Resize(width, height);
        Open(game, [247, 198]);
        var result = game.Until<UIMVPPanel>();
        // The group may still be inactive at this point, so the search includes hidden nodes. Its
        // parent is the well that is watched in the loop.
        var well = result.GetComponentsInChildren<SettlementPropGroup>(includeInactive: true).Single().Node.Parent!;
        int confettiFrames = 0;
        // At most 400 frames of a thirtieth, some 13 seconds, ending early once the home button
        // can be tapped.
        for (int frame = 0; frame < 400 && !game.CanTap("HomeButton"); frame++, game.Step(seconds: 1 / 30f))
        {
            foreach (var board in result.GetComponentsInChildren<ResultScoreboard>().Where(board => Sight.IsVisible(board.Node)))
            {
                // Only labels that read as whole numbers are judged, so names and titles don't
                // disturb the check. A number caught in mid-count, such as 120, would fail it.
                var numbers = board.GetComponentsInChildren<Label>()
                    .Where(label => Sight.IsVisible(label.Node) && int.TryParse(label.Text, out _));
                Assert.All(numbers, number => Assert.Contains(number.Text, (string[])["247", "198"]));
            }

            var prizes = well.GetComponentsInChildren<PrizeIcon>();
            // A prize that has only begun to grow doesn't count as seen: it must have passed a
            // tenth of its size whenever the well is visible.
            if (Sight.IsVisible(well)) Assert.Contains(prizes, prize => Sight.IsVisible(prize.Node) && prize.Node.WorldScale.X > .1f);

            if (ConfettiFliesUnderTheWords(result.Node)) confettiFrames++;
        }
        // The check of the words does nothing in frames without confetti, so the test has to prove
        // that there were others.
        Assert.True(confettiFrames > 0, "no confetti flew");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void A_won_journey_levels_confetti_passes_under_its_words(int width, int height)
    {
        using var game = Settled.Home();
        game.Resize(width, height);
        // The score lies above its target, which makes this a win and brings the confetti.
        var result = game.Open<UIMiniMVPPanel>(new UIMiniMVPPanelData { CurrentScore = 128, TargetScore = 95 });
        int confettiFrames = 0;
        // Ninety frames of a thirtieth cover the first three seconds after the panel opens.
        for (int frame = 0; frame < 90; frame++, game.Step(seconds: 1 / 30f))
        {
            if (ConfettiFliesUnderTheWords(result.Node)) confettiFrames++;
        }
        Assert.True(confettiFrames > 0, "no confetti flew");
    }

    // Whether confetti, the effect whose scraps flutter as they fall, is in the air; no word of the panel in its reach may be
    // painted before it.
    private static bool ConfettiFliesUnderTheWords(Node panel)
    {
        // Needs live particles as well as the flutter, so an emitter that has finished or not
        // begun is passed over.
        var emitters = panel.GetComponentsInChildren<ParticleEmitter>()
            .Where(emitter => emitter.Count > 0 && emitter.Style.Flutter.Max > 0);
        if (!emitters.Any()) return false;
        // Ranks nodes by the order of painting: of two nodes, the one with the lower rank is
        // painted first and lies underneath.
        var paint = new Veils(Scene.Current.Root);
        var words = new List<SceneThings.Thing>();
        SceneThings.Collect(Scene.Current.Root, Scene.Current.Root.WorldRect, words);
        // Pairs each emitter with the panel's words that overlap its bounds in world space. A word
        // of lower rank than the emitter would be covered by the scraps, and its name goes into
        // the message.
        var over = from emitter in emitters
                   let area = emitter.Bounds.Transform(emitter.Node.WorldMatrix)
                   from word in words
                   where word.IsWord && word.Part.Node.IsUnder(panel) && word.Area.Overlaps(area)
                && paint.RankOf(word.Part.Node) < paint.RankOf(emitter.Node)
                   select word.Name;
        Assert.True(!over.Any(), $"confetti over {string.Join(", ", over)}");
        return true;
    }

    private static PlayerInfo Opponent => AvatarManager.Instance.GetPlayerInfoById(Rival);

    private static void Open(GameDriver game, int[] scores)
    {
        game.Model<IGameModel>().SetOpponentId(Rival);
        // The mode follows from the number of scores, so a caller can't ask for a solo game with
        // two of them.
        GameManager.Instance.GameModeType = scores.Length == 1 ? GameModeType.Solo : GameModeType.FakePlayer;
        PlayerInfo[] players = [game.User.playerInfo, Opponent];
        // Sent before the panel opens, so that the home screen doesn't stand behind the result
        // that is measured.
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        // The slice keeps as many players as there are scores: with one score only the user
        // remains, with two the opponent follows in the same order as the scores.
        PanelHub.OpenPanel<UIMVPPanel>(UILevel.Game, new UIMVPPanelData { Players = players[..scores.Length], Scores = scores });
    }
}
