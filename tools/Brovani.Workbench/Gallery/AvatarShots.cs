/*
 * Lays the default avatar and the numbered faces out in one grid, sized so that it fits the screen
 * both ways.
 */
namespace Brovani.Workbench;

/// <summary>The default avatar and the faces of both rosters.</summary>
internal sealed class AvatarShots : Shots
{
    private const int Columns = 10;
    private const float Gap = 6;

    public AvatarShots() => Sheet("Avatars", () =>
    {
        var looks = ShippedContent.Default.Avatars;
        // Numbers run from 1 until one has no picture, so a gap would end the list early.
        var faces = Enumerable.InfiniteSequence(1, 1).Select(looks.Svg).TakeWhile(svg => svg is not null)
            .Prepend(looks.DefaultSvg).ToList();
        int rows = (faces.Count + Columns - 1) / Columns;
        float side = Math.Min((Screen.Width - Gap) / Columns, (Screen.Height - Gap) / rows) - Gap;
        return Grid(Columns, new Vector2(side), new Vector2(Gap), faces.Select(svg => new Image(Sprite.FromSvg(svg!)).Node));
    }, settle: 0);
}
