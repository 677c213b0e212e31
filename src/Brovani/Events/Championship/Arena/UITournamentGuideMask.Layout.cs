namespace Brovani.Events;

public partial class UITournamentGuideMask
{
    private const float RealMaskDuration = .35f, HoleRadius = 56;

    private readonly HoleMask RealMask = GuideVeil.Dark();
    private readonly Button ClickRange = new Button().Named("ClickRange").OnClick(Advance);

    private readonly UIImageScreenSizeChange
        MainHole = Opening(new(1050, 880), Arena.BracketY + 5),
        QualifyHole = Opening(Arena.ButtonSize + new Vector2(40, 50), Arena.ButtonY - 5),
        BoardHole = Opening(Arena.BoardSize + new Vector2(30, 100), Arena.BoardY + 20),
        TimeHole = Opening(new(300, 84), Arena.BoardY + Arena.ClockY),
        PlayHole = Opening(Arena.ButtonSize + new Vector2(40, 50), Arena.ButtonY - 5);

    /// <summary>In the order of the guide's steps.</summary>
    private UIImageScreenSizeChange[] Holes => field ??= [MainHole, QualifyHole, BoardHole, TimeHole, PlayHole];

    protected override Node Layout() => Group([.. Holes.Select(Following), RealMask.Fill(), ClickRange.Fill()]).Fill();

    private static UIImageScreenSizeChange Opening(Vector2 size, float y) =>
        new UIImageScreenSizeChange().Size(size.X, size.Y).At(0, y).Inactive();

    // A group that moves on a long screen as what the hole opens onto moves; the hole keeps its own place for its animation.
    private static Node Following(UIImageScreenSizeChange hole)
    {
        float y = hole.Node.AnchoredPosition.Y;
        return Group(hole.At(0, 0)).At(0, y).With(Arena.Spreading());
    }

    private void FadeIn()
    {
        RealMask.KillTweens();
        RealMask.TweenAlpha(Palette.Veil.A, RealMaskDuration).From(0);
    }
}
