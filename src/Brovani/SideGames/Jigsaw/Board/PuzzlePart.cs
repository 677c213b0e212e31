namespace Brovani.SideGames;

/// <summary>One square of the strip: its pieces, the cuts between them, and the cover that dims it until its turn comes.</summary>
public sealed class PuzzlePart(int partIndex) : Component
{
    private readonly Image _cuts = new Image().Fill();

    public Node Grid { get; } = Group().Fill();
    public Image Cover { get; } = Image.Solid(Palette.Veil).Faded(.55f).Fill();
    public PuzzlePiece[] Pieces { get; private set; } = [];

    /// <summary>A finished part is one picture again, without cuts.</summary>
    public bool Finished { set => _cuts.Node.SetActive(!value); }

    /// <summary>Cuts the part anew, unless it has that many pieces already.</summary>
    public void Cut(int pieceCount)
    {
        if (Pieces.Length == pieceCount) return;

        foreach (var piece in Pieces) piece.Node.Destroy();
        var across = PieceShapes.Across(pieceCount);
        Grid.Add(Pieces = [.. Enumerable.Range(0, pieceCount).Select(piece => new PuzzlePiece(partIndex, piece, across))]);
        foreach (var piece in Pieces) piece.Initialize();
        _cuts.Sprite = PieceShapes.Cuts(across);
    }

    protected override Node Layout() =>
        Group(Grid, _cuts, Cover).Size(PuzzleShowing.PartSide).Pin(Align.Left, partIndex * PuzzleShowing.PartSide);
}
