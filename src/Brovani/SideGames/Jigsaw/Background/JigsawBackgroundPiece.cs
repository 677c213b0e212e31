namespace Brovani.SideGames;

/// <summary>The two tiles that interlock: A has its knobs at the top and bottom, B at the sides.</summary>
public enum BgPieceType { A, B }

/// <summary>The ways from a tile to its neighbours.</summary>
public enum PieceDirection { UP, DOWN, LEFT, RIGHT }

/// <summary>One tile of the field behind the jigsaw screens.</summary>
public sealed class JigsawBackgroundPiece(BgPieceType type) : Image(PieceShapes.FieldPlate(type == BgPieceType.A, Side, Tones[(int)type]))
{
    public const float Side = 330;

    private static readonly Tone[] Tones = [new(0xFF8E2F6C, 0xFF7A2762, 0xFF4C1548), new(0xFF9B3570, 0xFF852B66, 0xFF4C1548)];

    public BgPieceType nextPiece { get; } = type == BgPieceType.A ? BgPieceType.B : BgPieceType.A;

    /// <summary>The grid step from a tile to the one laid next to it.</summary>
    public static (int X, int Y) Step(PieceDirection direction) => direction switch
    {
        PieceDirection.UP => (0, 1),
        PieceDirection.DOWN => (0, -1),
        PieceDirection.LEFT => (-1, 0),
        _ => (1, 0),
    };
}
