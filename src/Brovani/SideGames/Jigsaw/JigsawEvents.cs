namespace Brovani.SideGames;

/// <summary>Shows or hides the layer behind the jigsaw screens, and the tiles in its middle.</summary>
public readonly record struct CallJigsawBackground(bool Visible, bool Immediately = false, bool HidePieces = false);

/// <summary>The piece that a game is played for and, once the game is over, how it went.</summary>
public record struct JigsawPieceCompleteEvent(int PartIndex, int PieceIndex, int Score = 0, bool Completed = false)
{
    /// <summary>The game is played for no piece.</summary>
    public static readonly JigsawPieceCompleteEvent None = new(-1, -1, -1);

    public readonly bool IsPiece => PartIndex != -1 && PieceIndex != -1 && Score != -1;
}

/// <summary>A won piece of this part has flipped and settled.</summary>
public readonly record struct JigsawPieceAnimationEndEvent(int PartIndex);

/// <summary>A part's reward has been claimed: whether that was the whole picture, and the part that is current now.</summary>
public readonly record struct JigsawRefreshPanelEvent(bool End, int PartIndex);

/// <summary>The sharp picture is ready, whole and as one part's slice.</summary>
public readonly record struct OnJigsawPanelNormalTextureReady(Sprite WholeSprite, Sprite PartSprite, int PartIndex);

/// <summary>The blurred picture is ready, whole and as one part's slice.</summary>
public readonly record struct OnJigsawPanelBlurTextureReady(Sprite WholeSprite, Sprite PartSprite, int PartIndex);
