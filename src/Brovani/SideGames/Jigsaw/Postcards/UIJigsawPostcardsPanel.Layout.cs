namespace Brovani.SideGames;

partial class UIJigsawPostcardsPanel
{
    const int FirstCells = 5;
    const float FirstRowY = -270, RowPitch = 500, RowReach = 240, FootRoom = 40, PopScale = .7f, PopDuration = .2f;
    static readonly Wait SpawnGap = Wait.Seconds(.05f);

    readonly Node ScrollContent = Group().Width(Screen.ReferenceWidth);
    ScrollView ScrollView = null!;

    protected override Node Layout() => Group(
        ScrollView = new ScrollView(ScrollContent).Fill(top: HeaderBar.BarHeight),
        PageHeader("POSTCARDS", Back));

    static float RowY(int row) => FirstRowY - RowPitch * (row - 1);

    void SetRowCount(int rows) => ScrollContent.Height(FootRoom - (RowY(rows) - RowReach));

    bool IsInView(int row)
    {
        float top = -ScrollView.Offset, bottom = top - ScrollView.Node.Height;
        return RowY(row) - RowReach <= top && RowY(row) + RowReach >= bottom;
    }

    JigsawDisplay NewCell()
    {
        var cell = new JigsawDisplay().Inactive();
        ScrollContent.Add(cell);
        return cell;
    }

    static void PopIn(JigsawDisplay cell, int picture, int row)
    {
        cell.Anchored(Align.Top, picture switch { 0 => -342, 1 => 190, _ => 0 }, RowY(row)).Node.KillTweens();
        cell.Scaled(PopScale).TweenScale(1, PopDuration).Eased(Ease.OutSine);
    }
}
