/*
 * Fills the current part piece by piece through the jigsaw system, then claims its reward, and
 * repeats this until the picture is no longer in progress.
 */
namespace Brovani.Driver;

/// <summary>Moves the jigsaw event on without playing its games.</summary>
public static class JigsawMoves
{
    public static void WinPieces(this IJigsawSystem jigsaw, int count)
    {
        for (int i = 0; i < count; i++) jigsaw.CompleteAPiece(jigsaw.GetPartIndex(), jigsaw.GetPlayPieceIndex(out _));
    }

    /// <summary>
    /// Wins only what is left: with 4 of 9 pieces completed, 5 more.
    /// </summary>
    public static void WinPart(this IJigsawSystem jigsaw) => jigsaw.WinPieces(jigsaw.GetPieceCount() - jigsaw.GetPieceCountCompleted());

    public static void Claim(this IJigsawSystem jigsaw)
    {
        // GiveReward hands back an action, which must be run to finish the claim.
        jigsaw.GiveReward(jigsaw.GetPartIndex(), out var give);
        give();
    }

    /// <summary>Starts, wins and claims so many whole pictures.</summary>
    public static void WinPictures(this IJigsawSystem jigsaw, int count)
    {
        for (int i = 0; i < count; i++)
        {
            jigsaw.StartNewJigsaw();
            while (jigsaw.ValidInProgress())
            {
                jigsaw.WinPart();
                jigsaw.Claim();
            }
        }
    }
}
