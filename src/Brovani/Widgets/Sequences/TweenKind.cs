namespace Brovani.Widgets;

/// <summary>The property that a <see cref="SequenceAnimation"/> animates.</summary>
public enum TweenKind
{
    Move, MoveX, MoveY, MoveZ,
    LocalMove, LocalMoveX, LocalMoveY, LocalMoveZ,
    Scale, ScaleX, ScaleY, ScaleZ,
    Rotate, LocalRotate,
    AnchorPos, AnchorPosX, AnchorPosY, AnchorPosZ, AnchorPos3D,
    Color, Fade, CanvasGroupFade, FillAmount,
    FlexibleSize, MinSize, PreferredSize, SizeDelta,
    Value,
}

/// <summary>Whether an entry starts after everything before it, or together with the entry before it.</summary>
public enum AddType { Append, Join }
