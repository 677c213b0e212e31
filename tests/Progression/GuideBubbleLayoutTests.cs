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

    public static TheoryData<string, int, int> Subjects => ScreenShapes.Each("nothing", "dice", "session box");

    // The mascot's plate finds no room on the home screen, and the bubble rests alone: pointing down at the dice when it speaks
    // of them, and with no tail when it speaks of nothing, or of the session box, which it cannot reach without covering the
    // tiles or the buttons.
    [Theory]
    [MemberData(nameof(Subjects))]
    public void A_bubble_without_its_mascot_points_only_at_what_it_speaks_of(string subject, int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        game.GoHome();
        var home = game.Until<UIHomePanel>();
        var about = subject switch { "dice" => home.diceRoller.Node, "session box" => home.SessionBlock.Node, _ => null };
        var line = RuleNumbers.Fill(GameManager.Instance.config.guide.chatQueue.MaxBy(each => each.Length)!, GameManager.Instance.config.game);
        PanelHub.OpenPanel<UIGuidePanel>(UILevel.PopUI, new UIGuidePanelData { ChatText = line, About = about });
        var guide = game.Until<UIGuidePanel>();
        game.Wait(2);

        var tails = Tails.Of(guide.Content);
        Assert.DoesNotContain(OverlapCheck.Faults(), fault => fault.StartsWith("the tail", StringComparison.Ordinal));
        if (subject != "dice")
        {
            Assert.Empty(tails);
            return;
        }
        var tail = Assert.Single(tails);
        Assert.True(Tails.Meets(tail, Tails.Painted(about!)) && tail.Tip.Y < guide.Container.Node.WorldRect.Y, $"Its tail ends at {tail.Tip}.");
    }
}
