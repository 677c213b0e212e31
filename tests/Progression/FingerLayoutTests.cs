namespace Brovani.Tests;

public sealed class FingerLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_tutorials_fingers_stay_whole_on_the_screen_even_by_its_edge(int width, int height)
    {
        using var game = GameDriver.NewPlayer();
        game.Resize(width, height);
        game.FollowTutorial(1);
        game.Wait(2);

        var screen = Scene.Current.Root.WorldRect;
        var hands = game.All<PointingHand>().SelectMany(hand => hand.GetComponentsInChildren<Image>())
            .Where(image => image.Sprite == Icons.Finger).Select(image => image.Node.WorldRect).ToList();
        Assert.Equal(2, hands.Count);
        Assert.All(hands, hand => Assert.True(hand.X >= screen.X && hand.Right <= screen.Right && hand.Y >= screen.Y, $"{hand} in {screen}"));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_jigsaw_guides_finger_leaves_the_part_on_the_start_card_readable(int width, int height)
    {
        using var game = JigsawBoardTests.WithGuide(width, height);
        game.Until(() => Hands(game).Count > 0);
        game.Wait(1);

        var words = Sight.VisibleNodes().Where(node => Sight.TextOf(node) is "PART" or "1").Select(node => node.WorldRect).ToList();
        Assert.NotEmpty(words);
        Assert.All(Hands(game), hand => Assert.DoesNotContain(words, word => word.Overlaps(hand)));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_championship_guides_finger_at_play_covers_no_words_but_the_buttons_own(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Wait(1);
        game.Tournament.State.Value = TournamentState.Unlocked;
        game.User.specialNovice.championshipNoviceData.noviceGuide = true;
        game.Open<UITournamentPanel>(level: UILevel.Generic);
        foreach (var target in new[] { "ClickRange", "Qualify", "ClickRange", "ClickRange" }) game.Tap(target);
        game.Until(() => Hands(game).Count > 0);
        game.Wait(1);

        var play = game.Until("PlayMatch");
        var words = Sight.VisibleNodes().Where(node => Sight.TextOf(node) is not null && !node.IsUnder(play)).ToList();
        Assert.All(Hands(game), hand => Assert.DoesNotContain(words, word => word.WorldRect.Overlaps(hand)));
    }

    private static List<Rect> Hands(GameDriver game) => [.. game.All<PointingHand>().SelectMany(hand => hand.GetComponentsInChildren<Image>())
        .Where(image => image.Sprite == Icons.Finger && Sight.IsVisible(image.Node)).Select(image => image.Node.WorldRect)];
}
