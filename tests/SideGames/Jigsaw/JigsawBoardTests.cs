namespace Brovani.Tests;

public sealed class JigsawBoardTests
{
    [Fact]
    public void The_start_card_shows_the_picture_that_its_part_will_assemble()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 4);
        game.Tap<UIJigsawBlock>();
        game.Until("PLAY");

        var framed = game.Until<UIJigsawPanel>().GetComponentsInChildren<Clip>()
            .Select(clip => clip.GetComponentInChildren<Image>()?.Sprite).Single(sprite => sprite is not null);
        Assert.NotSame(Sprite.Art("jigsaw/pieces"), framed);
        Assert.Equal(1, framed!.Size.X / framed.Size.Y, .01f);
    }

    [Fact]
    public void A_picture_wider_than_the_screen_can_be_dragged_to_either_end_and_slides_back_when_let_go()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 4);
        var jigsaw = game.System<IJigsawSystem>();
        jigsaw.WinPictures(2);
        jigsaw.StartNewJigsaw();
        for (int piece = 0; piece < 13; piece++)
        {
            jigsaw.Claim();
            jigsaw.WinPieces(1);
        }
        game.Model<IJigsawModel>().Data.needClickPart = false;
        game.Tap<UIJigsawBlock>();
        game.Wait(1);

        var strip = game.Until<PuzzleShowing>();
        var parts = strip.Parts.Where(part => part.Node.ActiveInHierarchy).ToList();
        var screen = Scene.Current.Root.WorldRect;
        var rest = parts[1].Node.WorldRect;
        Assert.Equal(3, parts.Count);
        Assert.True(parts[0].Node.WorldRect.X < screen.X && parts[2].Node.WorldRect.Right > screen.Right, $"{parts[0].Node.WorldRect} {parts[2].Node.WorldRect} {screen}");

        foreach (var (end, away) in new[] { (parts[0], 2000f), (parts[2], -2000f) })
        {
            var from = rest.Center;
            Input.PointerDown(from);
            for (int frame = 1; frame <= 10; frame++, game.Step()) Input.PointerMove(from + new Vector2(away * frame / 10, 0));
            var seen = end.Node.WorldRect;
            Assert.True(seen.X >= screen.X && seen.Right <= screen.Right, $"{seen} is not all on {screen}");

            Input.PointerUp(from + new Vector2(away, 0));
            game.Wait(.6f);
            Assert.Equal(rest, parts[1].Node.WorldRect);
        }
    }
}
