/*
 * Drives the jigsaw's start card through a headless game and checks what the player would see. A
 * test brings up a home screen, prepares the puzzle through the jigsaw system, taps the jigsaw
 * block and then measures nodes in world coordinates, where y grows upwards. The puzzle has to be
 * prepared before the tap, since the card is opened from the state it finds. Some tests run once
 * for each window shape that ScreenShapes supplies, and WithGuide is public so that other code can
 * open the guided card too.
 */
namespace Brovani.Tests;

public sealed class JigsawBoardTests
{
    [Fact]
    public void The_start_card_shows_the_picture_that_its_part_will_assemble()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 4);
        game.Tap<UIJigsawBlock>();
        game.Until("PLAY");

        // Clips inside the puzzle strip are left out, so what remains is the frame on the card
        // itself. Single also fails the test if two such frames carry a sprite.
        var framed = game.Until<UIJigsawPanel>().GetComponentsInChildren<Clip>()
            .Where(clip => clip.GetComponentInParent<PuzzleShowing>() is null)
            .Select(clip => clip.GetComponentInChildren<Image>()?.Sprite).Single(sprite => sprite is not null);
        // The frame must hold the picture, not the sheet of loose pieces, and its width and height
        // may differ by one percent at most.
        Assert.NotSame(Sprite.Art("jigsaw/pieces"), framed);
        Assert.Equal(1, framed!.Size.X / framed.Size.Y, .01f);
    }

    [Fact]
    public void A_picture_wider_than_the_screen_can_be_dragged_to_either_end_and_slides_back_when_let_go()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 4);
        // Nine pieces finish the first part and the other four go to the second, so the strip
        // rests on its middle part with a neighbour on either side.
        Assemble(game, pictures: 2, pieces: 13);
        game.Model<IJigsawModel>().Data.needClickPart = false;
        game.Tap<UIJigsawBlock>();
        game.Wait(1);

        var strip = game.Until<PuzzleShowing>();
        var parts = strip.Parts.Where(part => part.Node.ActiveInHierarchy).ToList();
        var screen = Scene.Current.Root.WorldRect;
        var rest = parts[1].Node.WorldRect;
        Assert.Equal(3, parts.Count);
        Assert.True(parts[0].Node.WorldRect.X < screen.X && parts[2].Node.WorldRect.Right > screen.Right, $"{parts[0].Node.WorldRect} {parts[2].Node.WorldRect} {screen}");

        // Dragging right uncovers the left end and dragging left the right end. The second pass
        // starts from the same resting place, which the end of the first has just proved.
        foreach (var (end, away) in new[] { (parts[0], 2000f), (parts[2], -2000f) })
        {
            var from = rest.Center;
            Input.PointerDown(from);
            // The step sits in the loop's iterator, so the ten moves of 200 units get a frame of
            // their own instead of arriving as one jump.
            for (int frame = 1; frame <= 10; frame++, game.Step()) Input.PointerMove(from + new Vector2(away * frame / 10, 0));
            var seen = end.Node.WorldRect;
            Assert.True(seen.X >= screen.X && seen.Right <= screen.Right, $"{seen} is not all on {screen}");

            Input.PointerUp(from + new Vector2(away, 0));
            game.Wait(.6f);
            Assert.Equal(rest, parts[1].Node.WorldRect);
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void Before_the_next_part_the_finished_one_shows_unveiled_on_a_board_that_the_screen_holds(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height, user => user.analyzingData.gamesPlayed = 4);
        // Assemble leaves its last piece unclaimed. This further claim takes the reward of the
        // nine-piece part, so that the next part is the one to come.
        Assemble(game, pictures: 3, pieces: 9).Claim();
        game.Model<IJigsawModel>().Data.needClickPart = true;
        game.Tap<UIJigsawBlock>();
        game.Until("PART");
        game.Wait(1);

        var strip = game.Until<PuzzleShowing>();
        var screen = Scene.Current.Root.WorldRect;
        Assert.False(strip.Parts[0].Cover.Node.ActiveInHierarchy);
        // Images with neither a sprite nor any opacity paint nothing, so their size doesn't
        // matter.
        foreach (var image in strip.GetComponentsInChildren<Image>().Where(image => image.Sprite is not null || image.Color.A > 0))
        {
            var (left, right) = SeenAcross(image.Node);
            // A left edge at or beyond the right one means that the clips hide the image entirely,
            // which also passes.
            Assert.True(left >= right || left >= screen.X && right <= screen.Right, $"{image.Node.Name} shows {left}..{right} on {screen}");
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_guides_go_step_leaves_the_board_unveiled_and_clear_of_its_bubble(int width, int height)
    {
        using var game = WithGuide(width, height);
        game.Tap("PLAY");
        game.Until(() => game.CanTap("GO"));
        game.Wait(1);

        var board = game.Until<PuzzleShowing>().Node.WorldRect;
        var veil = game.Until<UIJigsawGuideMask>().GetComponentInChildren<HoleMask>()!;
        // Min and Max give two corners and the mixed pairs the other two. The mask is asked in its
        // own coordinates, hence ToLocal.
        foreach (var corner in (Vector2[])[board.Min, board.Max, new(board.X, board.Top), new(board.Right, board.Y)])
            Assert.False(veil.Contains(veil.Node.ToLocal(corner)), $"the veil lies over {corner} of the board {board}");

        var bubble = game.Until<UIGuidePanel>().Content.GetComponentsInChildren<Image>().Where(image => image.Node.ActiveInHierarchy);
        Assert.All(bubble, part => Assert.False(part.Node.WorldRect.Overlaps(board), $"{part.Node.Name} {part.Node.WorldRect} on {board}"));
    }

    /// <summary>How far across the screen a node can be seen, within the clips around it.</summary>
    private static (float Left, float Right) SeenAcross(Node node)
    {
        var (left, right) = (node.WorldRect.X, node.WorldRect.Right);
        for (var around = node.Parent; around is not null; around = around.Parent)
        {
            // Only ancestors with a clip narrow the span. A node at 250..300 in a clip at 0..200
            // ends as 250..200, an empty span that callers recognise by its order.
            if (around.GetComponent<Clip>() is null) continue;
            (left, right) = (Math.Max(left, around.WorldRect.X), Math.Min(right, around.WorldRect.Right));
        }
        return (left, right);
    }

    /// <summary>The jigsaw's start card on a window of this shape, with its guide to come.</summary>
    public static GameDriver WithGuide(int width, int height)
    {
        var game = ScreenShapes.Home(width, height, user => user.analyzingData.gamesPlayed = 4);
        // Set before the tap, because the card decides on its guide when it opens.
        game.User.specialNovice.puzzleNoviceData.noviceGuide = true;
        game.Tap<UIJigsawBlock>();
        return game;
    }

    // A jigsaw of this many pictures, started, with each of these pieces won after claiming the one before.
    private static IJigsawSystem Assemble(GameDriver game, int pictures, int pieces)
    {
        var jigsaw = game.System<IJigsawSystem>();
        jigsaw.WinPictures(pictures);
        jigsaw.StartNewJigsaw();
        for (int piece = 0; piece < pieces; piece++)
        {
            // The claim comes before the win, so the first one finds nothing to take and the tenth
            // collects the finished first part. Without it the pieces after the ninth would meet a
            // part still waiting for its reward.
            jigsaw.Claim();
            jigsaw.WinPieces(1);
        }
        return jigsaw;
    }
}
