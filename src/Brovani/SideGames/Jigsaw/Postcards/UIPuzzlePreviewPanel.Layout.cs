/*
 * Lays out a finished picture as a card inside a wider container that it is dragged in, with a
 * hint below and a close button. SetPartCount fits both widths to the picture before it is shown.
 */
namespace Brovani.SideGames;

public partial class UIPuzzlePreviewPanel
{
    private const float standardHeight = 980;

    private readonly Node Container = Group().Height(standardHeight);
    private readonly UIBorderRadiusImage Jigsaw = new() { CornerRadius = 20 };
    private readonly Node _dragHint =
        Row(24, Picture(Icons.ArrowLeft, 60), Headline("Drag to look around", 44), Picture(Icons.ArrowRight, 60));
    private Node _card = null!;

    protected override Node Layout() => Group(
        Dim(Back),
        Group(
            Container.Add(_card = new UIDragImage(Container).Height(standardHeight).Add(Paper(36).Fill(-20), Jigsaw.Fill())),
            _dragHint.At(0, 590),
            CloseCross(Back).Size(120).At(0, -640)).With(new DialogTween()));

    // The container leaves just the room in which either end of the picture reaches the middle of the screen.
    private void SetPartCount(int parts)
    {
        _card.Width(standardHeight * parts);
        // Three parts make a card of 2940 in a container of 4900, 980 spare on either side; one
        // part leaves none.
        Container.Width(standardHeight * (2 * parts - 1));
        _dragHint.SetActive(parts > 1);
    }
}
