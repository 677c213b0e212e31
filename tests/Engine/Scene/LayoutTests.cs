/*
 * Checks where nodes end up and how large they get, from anchors and nested groups to labels that
 * shrink and markup that is stripped.
 */
namespace Brovani.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Anchors_follow_the_screen_which_stops_growing_at_three_by_four()
    {
        var bar = Scene.Add(new Node().Height(100).Pin(Align.Top, 0, -20).FillWidth(30));
        // The screen is 1080 by 1920: the width is 1080 - 2 * 30, the bottom edge 1920 - 20 - 100.
        Assert.Equal(new Rect(30, 1800, 1020, 100), bar.WorldRect);
        _game.Resize(1920, 1080);
        // The width stops at 1920 * 3 / 4 = 1440, less 60 for the margins.
        Assert.Equal(new Rect(30, 1800, 1380, 100), bar.WorldRect);
    }

    [Fact]
    public void Nested_groups_fit_their_content_and_close_up_around_inactive_children()
    {
        Node first = Space(100), second = Space(50), below = Space(40);
        var column = Scene.Add(Column(10, Row(20, first, second), below).Padded(5).Pin(Align.BottomLeft));
        // Width 100 + 20 + 50 + 10 = 180; height 100 + 10 + 40 + 10 = 160.
        Assert.Equal(new Vector2(180, 160), column.Node.Size);
        Assert.Equal(new Rect(125, 80, 50, 50), second.WorldRect);

        first.SetActive(false);
        _game.Step();
        // Without the first child its gap goes too: 50 + 10 wide, 50 + 10 + 40 + 10 high.
        Assert.Equal(new Vector2(60, 110), column.Node.Size);
    }

    [Theory]
    [InlineData("Unbreakable_and_very_long_player_name")]
    [InlineData("Many short words that need more lines than the box has room for")]
    public void A_label_shrinks_until_it_fits_its_box(string text)
    {
        var label = Scene.Add(new Label(text, 60).Size(400, 90));
        Assert.InRange(label.TextRect.Width, 200, 400.1f);
        Assert.InRange(label.TextRect.Height, 1, 100);
    }

    [Fact]
    public void Only_known_tags_are_markup_and_escaped_text_never_is()
    {
        Assert.Equal("a <x> b < c", new Label("<b>a</b> <x> <color=#FF0000>b</color> < c").PlainText);
        Assert.Equal("<b>me</b>", new Label(RichText.Escape("<b>me</b>")).PlainText);
    }
}
