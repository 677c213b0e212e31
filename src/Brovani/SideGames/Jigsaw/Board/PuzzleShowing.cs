/*
 * Runs the board during play. Initialize lays out position, finished parts, pips, covers and
 * pieces from the jigsaw's record, and subscribes to events on its first call. A completed piece
 * then goes through Flip, which animates it, calls Finish if its part is done, and sends an event
 * when the animation is over. MoveToNextPart slides the strip on and ends in Initialize for the
 * new part. Flip and MoveToNextPart hold input off while they run.
 */
namespace Brovani.SideGames;

/// <summary>The board's picture strip, which slides between the parts and flips each piece that is won.</summary>
public sealed partial class PuzzleShowing : Component
{
    private bool _listening;

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();

    /// <summary>Lays the strip out for playing a part.</summary>
    public void Initialize(int partIndex)
    {
        MoveToSpecificPart(partIndex);
        var pieceCounts = GameManager.Instance.config.jigsaw.cfg[GetModel<IJigsawModel>().Data.jigsawId].piecesInParts;
        var complete = Jigsaw.ValidatePartAllCompleted(partIndex);
        // Must come before ShowPips, which reads the part count set here.
        SetPartCount(pieceCounts.Length);
        // The parts before this one count as finished: part 1 gives 1 while in play and 2 once
        // complete.
        ShowFinished(complete ? partIndex + 1 : partIndex);
        ShowPips(partIndex, complete);
        foreach (var (i, part) in Parts.Take(pieceCounts.Length).Index())
        {
            part.Cut(pieceCounts[i]);
            // A complete part needs no pieces, as the sharp picture of the strip shows in their
            // place.
            part.Grid.SetActive(i == partIndex && !complete);
            part.Cover.Node.SetActive(i > partIndex);
        }

        Listen();
        if (complete) return;
        foreach (var (i, piece) in Parts[partIndex].Pieces.Index())
        {
            if (Jigsaw.ValidateSpecificCompleted(partIndex, i)) piece.ShowStaticNormal();
            else piece.ShowStaticBlur();
        }
    }

    /// <summary>Jumps to a part's position without changing what is shown.</summary>
    public void MoveToSpecificPart(int partIndex) => Rest(PositionOf(partIndex));

    public void MoveToNextPart(int nextPartIndex)
    {
        UIRoot.DisableBlockRaycast(this);
        // Set before the slide, so that a drag let go meanwhile returns to the new part and not to
        // the old one.
        _restX = PositionOf(nextPartIndex);
        Parts[nextPartIndex].Cover.Node.SetActive(false);
        // Initialize puts the strip in place at once, so it has to wait until the slide is over.
        Slide(nextPartIndex).Then(() => Initialize(nextPartIndex)).Finally(() => UIRoot.EnableBlockRaycast(this));
    }

    protected override void OnEnable() => puzzleStar.Stop();

    private void Listen()
    {
        // Initialize runs again for each new part, but the handlers must be registered once.
        if (_listening) return;
        _listening = true;
        var events = TypeEventSystem.Global;
        events.Register<OnJigsawPanelNormalTextureReady>(e => mainImage.Sprite = e.WholeSprite).UnRegisterWhenObjectDestroyed(this);
        events.Register<OnJigsawPanelBlurTextureReady>(e => blurImage.Sprite = e.WholeSprite).UnRegisterWhenObjectDestroyed(this);
        events.Register<JigsawPieceCompleteEvent>(Flip).UnRegisterWhenObjectDestroyed(this);
    }

    private void ShowFinished(int partCount)
    {
        finishedClip.Width(partCount * PartSide).SetActive(partCount > 0);
        foreach (var (i, part) in Parts.Index()) part.Finished = i < partCount;
    }

    private void Flip(JigsawPieceCompleteEvent e)
    {
        // Indexes out of range yield null here, so an event for a piece that does not exist is
        // ignored like one that is not completed.
        if (!e.Completed || Parts.ElementAtOrDefault(e.PartIndex)?.Pieces.ElementAtOrDefault(e.PieceIndex) is not { } piece) return;

        UIRoot.DisableBlockRaycast(this);
        // An open piece at rest draws nothing, so its blurred picture is switched on to give the
        // flight something to show.
        piece.ShowBlur();
        piece.BorderStatus(false);
        piece.ColorStatus(true);
        FlipTimeline(piece.Raised()).Then(() =>
        {
            piece.Raised(0).ColorStatus(false);
            if (Jigsaw.ValidatePartAllCompleted(e.PartIndex)) Finish(e.PartIndex);

            // Input comes back first, so that the board can keep it off while the part's chest opens.
            UIRoot.EnableBlockRaycast(this);
            TypeEventSystem.Global.Send(new JigsawPieceAnimationEndEvent(e.PartIndex));
        });
    }

    private void Finish(int partIndex)
    {
        // The pieces give way to the strip's sharp picture, whose clip the next step widens over
        // this part.
        Parts[partIndex].Grid.SetActive(false);
        ShowFinished(partIndex + 1);
        foreach (var piece in Parts[partIndex].Pieces) piece.BorderStatus(true);
    }
}
