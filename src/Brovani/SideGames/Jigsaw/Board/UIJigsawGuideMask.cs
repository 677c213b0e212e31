namespace Brovani.SideGames;

/// <summary>
/// Veils the board for a player who is new to it, but for the start card, and then for the pieces to be won and the Go button.
/// </summary>
/// <param name="spread">
/// How far the Go button moves out on a long screen (see <see cref="AdjustConstDistance.share"/>); its hole follows.
/// </param>
public sealed class UIJigsawGuideMask(Rect startCard, Rect board, Rect goButton, float spread) : UIElement
{
    public const int PlayStep = 1, GoStep = 2;

    private const float realMaskDuration = .35f, HoleRadius = 56;

    private readonly HoleMask RealMask = GuideVeil.Dark().Fill();
    private readonly UIImageScreenSizeChange PlayHole = HoleOver(startCard), BoardHole = HoleOver(board),
        PieceHole = HoleOver(goButton.Size);

    protected override Node Layout() =>
        Group(RealMask, PlayHole, BoardHole,
            Group(PieceHole).At(goButton.Center.X, goButton.Center.Y).With(new AdjustConstDistance { share = spread })).Fill();

    protected override void OnCreate() =>
        GetSystem<INoviceSystem>().JigsawNoviceStep.Register(ShowStep).UnRegisterWhenObjectDestroyed(this);

    private static UIImageScreenSizeChange HoleOver(Rect rect) => HoleOver(rect.Size).At(rect.Center.X, rect.Center.Y);

    private static UIImageScreenSizeChange HoleOver(Vector2 size) => new UIImageScreenSizeChange().Size(size.X, size.Y).Inactive();

    private void ShowStep(int step)
    {
        PlayHole.Node.SetActive(step == PlayStep);
        BoardHole.Node.SetActive(step == GoStep);
        PieceHole.Node.SetActive(step == GoStep);
        if (step == PlayStep) Open(PlayHole);
        if (step == GoStep) Open(BoardHole, PieceHole);

        // Over the go step's pieces the bubble would hide the top of the board: it moves up over the veiled clock.
        var place = step == GoStep ? GuidePositionType.Jigsaw : GuidePositionType.Base;
        if (GameManager.Instance.config.guide.jigsawChatQueue.ElementAtOrDefault(step - 1) is { } line)
            TypeEventSystem.Global.Send(new ShowGuideBubble(line, place));
    }

    private void Open(params UIImageScreenSizeChange[] holes)
    {
        if (!holes[0].IsActiveAndEnabled) return;

        RealMask.SetHoles([.. holes.Select(hole => new Hole(hole, Radius: HoleRadius))]);
        foreach (var hole in holes) hole.PlayFullScreenAnimation(null);
        RealMask.KillTweens();
        RealMask.TweenAlpha(Palette.Veil.A, realMaskDuration).From(0);
    }
}
