/*
 * Fills its rectangle with a grid of tiles that grows outward from a first one. Nothing is laid
 * until Active is called; after that, an adaptation event received while enabled destroys the
 * tiles and lays them anew. GenerateBackground lays four arms to learn how far the grid must
 * reach, then fills the rows between them. The piece map keeps the tiles by grid place, which
 * LayNext needs to find a neighbour and TogglePieces to find the band.
 */
namespace Brovani.SideGames;

/// <summary>Covers its parent with interlocking tiles, of which a band can be lifted out to make room for the board.</summary>
public sealed class JigsawBackgroundGenerator : Component
{
    private const float FadeSeconds = .3f;
    private static readonly Vector2 firstOffset = new(72, -50);
    /// <summary>
    /// Covers x from -3 to 3 and y from -1 to 1, a band of 21 places around the first tile.
    /// </summary>
    private static readonly (int X, int Y)[] hideList =
        [.. from x in Enumerable.Range(-3, 7) from y in Enumerable.Range(-1, 3) select (x, y)];

    private readonly Node backgroundParent = Group().Fill();
    private readonly Dictionary<(int X, int Y), JigsawBackgroundPiece> _pieceMap = [];
    private bool _canStartGeneration;

    /// <summary>Allows building, and builds at once.</summary>
    public void Active()
    {
        _canStartGeneration = true;
        GenerateBackground();
    }

    public void TogglePieces(bool visible, bool animated)
    {
        foreach (var place in hideList)
        {
            if (!_pieceMap.TryGetValue(place, out var tile)) continue;

            // A fade-out that is still running would put a tile away again after it was shown.
            tile.KillTweens();
            // A tile must be active before it can fade in, but one that fades out stays active
            // until its tween ends.
            if (visible || !animated) tile.Node.SetActive(visible);
            if (animated) tile.TweenAlpha(visible ? 1 : 0, FadeSeconds).Then(() => tile.Node.SetActive(visible));
        }
    }

    protected override Node Layout() => Group(Image.Solid(0xFF35103F).Fill().Blocking(), backgroundParent).Fill();

    protected override void OnEnable() => SimpleEvent.OnAdaptation.Register(GenerateBackground).UnRegisterWhenDisabled(this);

    private void GenerateBackground()
    {
        if (!_canStartGeneration) return;

        foreach (var tile in _pieceMap.Values) tile.Node.Destroy();
        _pieceMap.Clear();
        Lay((0, 0), BgPieceType.A, firstOffset);

        int up = LayArm(PieceDirection.UP), down = LayArm(PieceDirection.DOWN);
        int left = LayArm(PieceDirection.LEFT), right = LayArm(PieceDirection.RIGHT);
        for (int y = -down; y <= up; y++)
        {
            // The horizontal arms have laid this row already. The other rows start from the tile
            // at x = 0, which the vertical arms must have laid before.
            if (y == 0) continue;
            for (int x = 0; x < right; x++) LayNext((x, y), PieceDirection.RIGHT);
            for (int x = 0; x > -left; x--) LayNext((x, y), PieceDirection.LEFT);
        }
    }

    /// <summary>Lays tiles from the first one until one lies outside, and answers how many.</summary>
    private int LayArm(PieceDirection direction)
    {
        var place = (X: 0, Y: 0);
        do place = LayNext(place, direction);
        while (_pieceMap[place].Node.WorldRect.Overlaps(Node.WorldRect));
        // One coordinate stays 0 along an arm, so the sum gives the steps: ending at (0, -3)
        // answers 3. The tile that fell outside is counted, so the rows reach just past the edge.
        return Math.Abs(place.X + place.Y);
    }

    /// <summary>
    /// The new tile takes the other type than its neighbour, so the types alternate like a
    /// chessboard, with A wherever x + y is even.
    /// </summary>
    private (int X, int Y) LayNext((int X, int Y) from, PieceDirection direction)
    {
        var (tile, (x, y)) = (_pieceMap[from], JigsawBackgroundPiece.Step(direction));
        var place = (from.X + x, from.Y + y);
        Lay(place, tile.nextPiece, tile.Node.AnchoredPosition + new Vector2(x, y) * JigsawBackgroundPiece.Side);
        return place;
    }

    private void Lay((int X, int Y) place, BgPieceType type, Vector2 position) => backgroundParent.Add(_pieceMap[place] =
        new JigsawBackgroundPiece(type).Size(JigsawBackgroundPiece.Side).At(position.X, position.Y).Named($"{place.X}/{place.Y}")
            .With(new Ground()));
}
