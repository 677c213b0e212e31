/*
 * Checks the jigsaw's shapes, pictures and moving background. The shapes are tested by sampling
 * points, the pictures by comparing config with atlas, and the background by showing it on a tall
 * screen and toggling its pieces.
 */
namespace Brovani.Tests;

public sealed class JigsawArtTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_pieces_of_a_part_interlock_without_gap_or_overlap(int across)
    {
        const float side = 100;
        var pieces = Enumerable.Range(0, across * across).Select(piece => PieceShapes.InPart(piece, across, side)).ToList();
        // A plain square of side 100 would be 100 wide and high; more than 120 proves that a tab
        // sticks out.
        Assert.All(pieces, piece => Assert.True(Math.Max(piece.TightBounds.Width, piece.TightBounds.Height) > side * 1.2f));

        // Each sample is shifted into the piece's own coordinates and must lie in exactly one
        // piece: none would be a gap, two an overlap. The remainder gives the column and the whole
        // quotient the row, so with three across piece 5 starts at x 200 and y 100.
        for (float x = 1.37f; x < across * side; x += 7.1f)
            for (float y = 2.11f; y < across * side; y += 7.1f)
                Assert.Single(pieces.Index(),
                    piece => piece.Item.Contains(x - piece.Index % across * side, y - piece.Index / across * side));
    }

    [Fact]
    public void Every_picture_is_shipped_square_per_part_and_every_prize_skin_exists()
    {
        using var game = CoreGame.Start();
        var config = GameManager.Instance.config;
        Assert.All(config.jigsaw.cfg, picture =>
        {
            // The parts lie side by side, so a picture of three parts that is 400 high has to be
            // 1200 wide.
            var size = ResRef.Instance.blurAtlas.GetSprite(picture.spriteName)!.Size;
            Assert.Equal(picture.puzzleParts * size.Y, size.X);
        });
        // Both lists must agree in order as well as in content. Parts without a skin give null,
        // which OfType drops.
        Assert.Equal(
            config.collections.cfg.Where(skin => skin.availableChannel == SkinChannel.Jigsaw).Select(skin => skin.id),
            config.jigsaw.cfg.SelectMany(picture => picture.rewardForParts).Select(part => part.rewards.FindSkin()?.id).OfType<int>());
    }

    [Fact]
    public void The_background_covers_the_screen_and_lifts_out_its_middle_on_request()
    {
        using var game = GameDriver.Bare(new() { Size = (720, 1680) });
        var field = game.Show(new JigsawBackgroundGenerator());
        field.Active();
        var all = field.GetComponentsInChildren<JigsawBackgroundPiece>();
        // Two opposite corners of the field must each lie on a tile, so the tiles reach its edges.
        Assert.All([field.Node.WorldRect.Min, field.Node.WorldRect.Max],
            corner => Assert.Contains(all, tile => tile.Node.WorldRect.Contains(corner)));

        field.TogglePieces(visible: false, animated: true);
        game.Wait(.5f);
        Assert.Equal((false, true), (game.Sees("0/0"), game.Sees("0/2")));

        field.TogglePieces(visible: true, animated: true);
        // The show is interrupted after .1 seconds by a hide and a show within one frame. The last
        // call has to win, with no earlier animation hiding the middle afterwards.
        game.Wait(.1f);
        field.TogglePieces(visible: false, animated: true);
        field.TogglePieces(visible: true, animated: true);
        game.Wait(.5f);
        Assert.True(game.Sees("0/0"));
    }
}
