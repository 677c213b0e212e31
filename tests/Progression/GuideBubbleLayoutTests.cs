namespace Brovani.Tests;

public sealed class GuideBubbleLayoutTests
{
    // From the first step, the first thing a new player reads, to the last: its bubble lies wholly over or clear of each word
    // of the shaded card, where it once cut "3 of a Kind" in two, and on a long screen the values of the rows it lay across.
    public static TheoryData<string, int, int> Steps => ScreenShapes.Each("0", "1", "60");

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_tutorials_bubble_cuts_no_word_of_the_card(string step, int width, int height)
    {
        using var game = GameDriver.NewPlayer(new() { Size = (width, height) });
        game.FollowTutorial(untilStep: int.Parse(step));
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
