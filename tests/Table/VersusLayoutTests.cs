/*
 * Watches the search and the face-off on many screen shapes and measures where portraits, names
 * and banners lie. Searching opens the search panel, which leads to the face-off by itself, so the
 * tests wait for the panel they need. Three of them then step through the animation in frames of
 * 0.02 s and measure each one, because a fault may last only a moment. World rectangles have Y at
 * the lower edge and Top at the upper one.
 */
namespace Brovani.Tests;

public sealed class VersusLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void No_edge_of_the_screen_cuts_a_portrait_of_the_face_off(int width, int height)
    {
        using var game = Searching(width, height);
        var versus = game.Until<UIMatchPanel>();

        var screen = Scene.Current.Root.WorldRect;
        int shown = 0;
        // At most 150 frames of 0.02 s, or 3 s; the loop ends sooner if the panel is destroyed or
        // hidden.
        for (int frame = 0; frame < 150 && versus.Node.IsAlive && versus.Node.ActiveInHierarchy; frame++, game.Step(seconds: .02f))
        {
            // A portrait that has not grown yet has next to no width and is left out.
            foreach (var portrait in versus.GetComponentsInChildren<PortraitFrame>().Select(frame => frame.Node.WorldRect).Where(rect => rect.Width > 1))
            {
                shown++;
                Assert.True(portrait.X >= screen.X && portrait.Right <= screen.Right, $"{portrait} on {screen}");
            }
        }
        // Guards against a pass in which hardly a portrait was measured.
        Assert.True(shown > 20);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void No_name_of_the_face_off_shows_without_its_face(int width, int height)
    {
        using var game = Searching(width, height);
        var versus = game.Until<UIMatchPanel>();

        var screen = Scene.Current.Root.WorldRect;
        string[] names = [game.User.playerInfo.name, game.Model<IGameModel>().Players[1].PlayerInfo!.name];
        int named = 0;
        for (int frame = 0; frame < 150 && versus.Node.IsAlive && versus.Node.ActiveInHierarchy; frame++, game.Step(seconds: .02f))
        {
            // The upper banner is the player's, and so is the upper portrait.
            var faces = versus.GetComponentsInChildren<PortraitFrame>().OrderByDescending(face => face.Node.WorldRect.Center.Y).ToArray();
            // Pairs by position: the player's name comes first in the list and the upper face
            // first in the sorted array, so both orders must stay in step.
            foreach (var (name, face) in names.Zip(faces))
            {
                var label = versus.GetComponentsInChildren<Label>().Single(label => label.Text == name);
                // Measures the text itself rather than its label's box, which may be wider than
                // the words.
                var text = label.TextRect.Transform(label.Node.WorldMatrix);
                // A name still partly off the side of the screen cannot be read in full, so it
                // needs no face yet.
                if (text.X < screen.X || text.Right > screen.Right) continue;
                named++;
                // A face counts as there once it is wider than half its own size.
                Assert.True(face.Node.WorldRect.Width > face.Node.Size.X * .5f, $"\"{name}\" at {text} beside a face {face.Node.WorldRect}");
            }
        }
        Assert.True(named > 20);
    }

    // A banner slides in under the seat of the other's face: its name must not be read passing under that face, nor the face
    // grow over it.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void No_name_of_the_face_off_passes_under_a_face(int width, int height)
    {
        using var game = Searching(width, height);
        var versus = game.Until<UIMatchPanel>();

        string[] names = [game.User.playerInfo.name, game.Model<IGameModel>().Players[1].PlayerInfo!.name];
        var faults = new List<string>();
        for (int frame = 0; frame < 150 && versus.Node.IsAlive && versus.Node.ActiveInHierarchy; frame++, game.Step(seconds: .02f))
        {
            var things = new List<SceneThings.Thing>();
            SceneThings.Collect(versus.Node, Scene.Current.Root.WorldRect, things);
            var faces = versus.GetComponentsInChildren<PortraitFrame>().Select(face => face.Node.WorldRect).Where(face => face.Width > 1);
            // Only names opaque enough to be read matter; one that is still faint may pass under a
            // face.
            foreach (var name in things.Where(thing => thing.Part is Label label && names.Contains(label.Text) && thing.Alpha >= OverlapCheck.Readable))
            {
                // An overlap must exceed one unit both ways, so edges that merely touch are no
                // fault.
                foreach (var face in faces.Where(face => SceneThings.Cut(face, name.Area) is { Width: > 1, Height: > 1 }))
                    faults.Add($"frame {frame}: {name.Name} at {name.Area} under a face at {face}");
            }
        }
        // Faults are gathered over all frames and reported together, so a failure shows how long
        // the overlap lasts.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void Once_found_GET_READY_sits_below_the_seats_and_leaves_no_wide_empty_band_under_it(int width, int height)
    {
        using var game = Searching(width, height);
        game.Until("Opponent found!");
        game.Wait(.5f);

        var screen = Scene.Current.Root.WorldRect;
        var ready = game.Until("GET READY!").WorldRect;
        var names = game.Until<UISearchPanel>().GetComponentsInChildren<Label>().Where(label => label.Text == game.User.playerInfo.name).Single().Node.WorldRect;
        // Y grows upwards, so the upper edge of GET READY must lie below the lower edge of the
        // name.
        Assert.True(ready.Top < names.Y, $"{ready} over the names at {names}");
        // The share of the screen's height under the words: 150 units free on a screen 1000 high
        // would give 0.15, which passes.
        float below = (ready.Y - screen.Y) / screen.Height;
        Assert.True(below < .2f, $"{ready} leaves {below:P0} of {screen} below");
    }

    // On a long screen the face-off grows, so that its banners fill the height about the clash.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_face_off_leaves_no_wide_empty_band(int width, int height)
    {
        using var game = Searching(width, height);
        game.Until<UIMatchPanel>();
        // Lets the banners come in, yet stops before the face-off ends; the next check proves that
        // it is still up, so the search for faults judges the right screen.
        game.Wait(1.8f);

        Assert.True(game.Sees<UIMatchPanel>());
        Assert.DoesNotContain(OverlapCheck.Faults(), fault => fault.Contains("nothing but the backdrop"));
    }

    // The search for an opponent on a window of this shape, opened as PLAY opens it, with home hidden.
    private static GameDriver Searching(int width, int height)
    {
        // The caller owns the returned game and has to dispose of it.
        var game = ScreenShapes.Home(width, height);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
        return game;
    }
}
