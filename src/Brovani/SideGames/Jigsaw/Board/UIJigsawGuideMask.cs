namespace Brovani.SideGames;

/// <summary>Veils the board for a player who is new to it, but for the start card and then the Go button.</summary>
/// <param name="spread">
/// How far the Go button moves out on a long screen (see <see cref="AdjustConstDistance.share"/>); its hole follows.
/// </param>
public sealed class UIJigsawGuideMask(Rect startCard, Rect goButton, float spread) : UIElement
{
    public const int PlayStep = 1, GoStep = 2;

    private const float realMaskDuration = .35f, HoleRadius = 56;

    private readonly HoleMask RealMask = new HoleMask { Color = Palette.Veil }.Fill();
    private readonly UIImageScreenSizeChange PlayHole = HoleOver(startCard), PieceHole = HoleOver(goButton.Size);

    protected override Node Layout() =>
        Group(RealMask, PlayHole,
            Group(PieceHole).At(goButton.Center.X, goButton.Center.Y).With(new AdjustConstDistance { share = spread })).Fill();

    protected override void OnCreate() =>
        GetSystem<INoviceSystem>().JigsawNoviceStep.Register(ShowStep).UnRegisterWhenObjectDestroyed(this);

    private static UIImageScreenSizeChange HoleOver(Rect rect) => HoleOver(rect.Size).At(rect.Center.X, rect.Center.Y);

    private static UIImageScreenSizeChange HoleOver(Vector2 size) => new UIImageScreenSizeChange().Size(size.X, size.Y).Inactive();

    private void ShowStep(int step)
    {
        ShowHole(PlayHole, step == PlayStep);
        ShowHole(PieceHole, step == GoStep);
        if (GameManager.Instance.config.guide.jigsawChatQueue.ElementAtOrDefault(step - 1) is { } line)
            TypeEventSystem.Global.Send(new ShowGuideBubble(line));
    }

    private void ShowHole(UIImageScreenSizeChange hole, bool shown)
    {
        hole.Node.SetActive(shown);
        if (!hole.IsActiveAndEnabled) return;

        RealMask.SetHoles(new Hole(hole, Radius: HoleRadius));
        hole.PlayFullScreenAnimation(null);
        RealMask.KillTweens();
        RealMask.TweenAlpha(Palette.Veil.A, realMaskDuration).From(0);
    }
}
