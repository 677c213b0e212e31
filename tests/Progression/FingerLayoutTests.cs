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
}
