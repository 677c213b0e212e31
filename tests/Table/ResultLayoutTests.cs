namespace Brovani.Tests;

public sealed class ResultLayoutTests
{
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
        game.Until(() => game.CanTap("HomeButton"));

        var board = Assert.Single(game.All<ResultScoreboard>());
        var shown = board.GetComponentsInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text).ToList();
        Assert.Contains(scores[0].ToString(), shown);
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
        game.Wait(1.5f);

        var screen = Scene.Current.Root.WorldRect;
        Rect[] seats = [.. game.All<MVPAvatar>().Select(seat => seat.Node.WorldRect)];
        Assert.Equal(2, seats.Length);
        Assert.All(seats, seat => Assert.True(seat.X >= screen.X && seat.Right <= screen.Right, $"{seat} on {screen}"));
        Assert.False(seats[0].Overlaps(seats[1]), $"{seats[0]} on {seats[1]}");
        float empty = EmptyBands.Share(result.Node);
        Assert.True(empty <= EmptyBands.Most, $"{empty:P0} of the height empty");
    }

    private static PlayerInfo Opponent => AvatarManager.Instance.GetPlayerInfoById(Rival);

    private static void Open(GameDriver game, int[] scores)
    {
        game.Model<IGameModel>().SetOpponentId(Rival);
        GameManager.Instance.GameModeType = scores.Length == 1 ? GameModeType.Solo : GameModeType.FakePlayer;
        PlayerInfo[] players = [game.User.playerInfo, Opponent];
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        PanelHub.OpenPanel<UIMVPPanel>(UILevel.Game, new UIMVPPanelData { Players = players[..scores.Length], Scores = scores });
    }
}
