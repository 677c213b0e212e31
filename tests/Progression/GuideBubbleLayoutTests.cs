namespace Brovani.Tests;

public sealed class GuideBubbleLayoutTests
{
    // The first thing a new player reads: its bubble lies wholly over or clear of each word of the shaded card, where it
    // once cut "3 of a Kind" in two.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_tutorials_first_bubble_cuts_no_word_of_the_card(int width, int height)
    {
        using var game = GameDriver.NewPlayer(new() { Size = (width, height) });
        game.FollowTutorial(untilStep: 0);
        var guide = game.Until<UIGuidePanel>();
        game.Wait(2);

        var root = Scene.Current.Root;
        var things = new List<SceneThings.Thing>();
        SceneThings.Collect(root, root.WorldRect, things, node => node == guide.Content);
        var words = things.Where(thing => thing.IsWord).Select(thing => thing.Area.Inflate(-1)).ToList();
        var cut = words.Where(word => ClearPlace.Cuts([.. ClearPlace.ShapeOf(guide.Content)], guide.Content.Position, [word])).ToList();
        Assert.True(cut.Count == 0, $"The bubble cuts the words at {string.Join(", ", cut)}.");
    }
}
