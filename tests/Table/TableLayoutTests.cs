namespace Brovani.Tests;

public sealed class TableLayoutTests : TableGame
{
    /// <summary>9:16, 9:21 and 3:4.</summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 720, 1680 }, { 960, 1280 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_dice_and_buttons_stay_close_under_the_card_on_any_screen(int width, int height)
    {
        OpenAt(width, height);
        Game.Wait(1);

        Rect[] parts = [.. new Node[] { Table.GameTopBar.Node, Table.GameArea.Node, Table.GameBottomBar.Node, Table.ButtonHolder.Node }
            .Select(part => part.WorldRect)];
        // In the canvas's units: the house's least gap, and no empty band on a long screen.
        for (int i = 1; i < parts.Length; i++)
            Assert.InRange(parts[i - 1].Y - parts[i].Top, 24, 100);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_offer_to_skip_covers_no_score_and_no_dice_counter(int width, int height)
    {
        OpenAt(width, height);
        Table.Toolbar.OfferSkip();
        Game.Wait(.6f);

        var bubble = Table.Toolbar.SkipBubble.GetComponentInChildren<UIChatBubble>()!;
        Assert.True(bubble.Node.ActiveInHierarchy);
        Node[] neighbours =
            [Table.GameTopBar.Node, Table.Toolbar.DiceCollector.Node, Table.Toolbar.SkipBtn.Node, Table.Toolbar.SettingBtn.Node];
        Assert.All(neighbours, neighbour => Assert.False(bubble.Node.WorldRect.Overlaps(neighbour.WorldRect), $"{neighbour}"));
    }

    private void OpenAt(int width, int height)
    {
        Game.Resize(width, height);
        Open();
    }
}
