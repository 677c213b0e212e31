/*
 * Places the gallery's cards in a scrolling column of rows counted from 1, with y falling from row
 * to row. RowY gives a row's centre, from which the content height, the view test and a card's
 * place are derived.
 */
namespace Brovani.SideGames;

public partial class UIJigsawPostcardsPanel
{
    private const int FirstCells = 5;

    // The first row holds a picture of one part and one of two, drawn smaller so that the row is as wide as a picture of three.
    private const float FirstRowScale = .925f, SingleX = -313, DoubleX = 174;
    private const float FirstRowY = -270, RowPitch = 500, RowReach = 240, FootRoom = 40, PopScale = .7f, PopDuration = .2f;
    private static readonly Wait SpawnGap = Wait.Seconds(.05f);

    private readonly Node ScrollContent = Group().Width(Screen.ReferenceWidth);
    private ScrollView ScrollView = null!;

    protected override Node Layout() => Group(
        ScrollView = new ScrollView(ScrollContent).Fill(top: HeaderBar.BarHeight),
        PageHeader("POSTCARDS", Back));

    private static float RowY(int row) => FirstRowY - RowPitch * (row - 1);

    /// <summary>
    /// With three rows the last centre is -1270 and its lower edge -1510, so the height is 1550.
    /// </summary>
    private void SetRowCount(int rows) => ScrollContent.Height(FootRoom - (RowY(rows) - RowReach));

    private bool IsInView(int row)
    {
        float top = -ScrollView.Offset, bottom = top - ScrollView.Node.Height;
        // Overlap is enough: a row counts as soon as its reach of 240 around the centre touches
        // the view.
        return RowY(row) - RowReach <= top && RowY(row) + RowReach >= bottom;
    }

    private JigsawDisplay NewCell()
    {
        var cell = new JigsawDisplay().Inactive();
        ScrollContent.Add(cell);
        return cell;
    }

    private static void PopIn(JigsawDisplay cell, int picture, int row)
    {
        cell.ShrinkTo(picture < 2 ? FirstRowScale : 1);
        cell.Anchored(Align.Top, picture switch { 0 => SingleX, 1 => DoubleX, _ => 0 }, RowY(row)).Node.KillTweens();
        // The pop scales the cell and ShrinkTo the face inside it, so ending at 1 keeps the first
        // row's smaller size.
        cell.Scaled(PopScale).TweenScale(1, PopDuration).Eased(Ease.OutSine);
    }
}
