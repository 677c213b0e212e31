namespace Brovani.Debug;

/// <summary>The cheats of the jigsaw event.</summary>
public sealed partial class PuzzleCheater
{
    /// <summary>While set, the board's Go button wins the piece without a game.</summary>
    public static bool JigsawPlayPiece { get => Run.Get<Flags>().JigsawPlayPiece; set => Run.Get<Flags>().JigsawPlayPiece = value; }

    private sealed class Flags
    {
        public bool JigsawPlayPiece;
    }
}
