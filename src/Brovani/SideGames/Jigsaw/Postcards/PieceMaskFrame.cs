/*
 * Lays a grid of three by three plates over a part's square and hides a plate once its piece is
 * won; Setup decides whether the grid shows and has to run before Specific.
 */
namespace Brovani.SideGames;

/// <summary>Covers the open pieces of one part of a postcard. Only parts of nine pieces have covers.</summary>
public sealed class PieceMaskFrame : ViewController
{
    private const int Across = 3;
    private static readonly Tone Frosted = new(0xEC6558B8, 0xEC4E429C, 0xFF2A2470);

    private readonly Image[] _covers =
    [
        .. Enumerable.Range(0, Across * Across).Select(piece => new Image(PieceShapes.Plate(piece, Across, Frosted))
            .InCell(piece, Across, JigsawDisplay.jigsawBaseSize / Across).Named("Cover")),
    ];

    private Node ThreeXThree = null!;

    public void Setup(int pieceCount) => ThreeXThree.SetActive(pieceCount == _covers.Length);

    public void Specific(int index, bool unlock)
    {
        // Without the check, a part of 16 pieces would index past the nine covers.
        if (ThreeXThree.ActiveSelf) _covers[index].Node.SetActive(!unlock);
    }

    protected override Node Layout() => Group(ThreeXThree = Group(_covers).Fill()).Size(JigsawDisplay.jigsawBaseSize);
}
