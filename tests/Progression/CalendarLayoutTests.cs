/*
 * Opens the calendar panel at each screen shape and measures the gaps between trophy, bar and
 * month sheet in world rectangles, where Y is the lower edge.
 */
namespace Brovani.Tests;

public sealed class CalendarLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_trophy_stands_on_its_bar_and_the_bar_on_the_sheet_on_any_screen(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        var panel = game.Open<UICalendarPanel>();
        game.Wait(1);

        // The trophy is known only by its size of 360, so resizing it breaks this search.
        var trophy = panel.GetComponentsInChildren<Image>().First(image => image.Node.Size == new Vector2(360) && Sight.IsVisible(image.Node));
        var bar = Assert.Single(panel.GetComponentsInChildren<CaptionedBar>()).Node.WorldRect;
        var sheet = game.Until("Previous month").Parent!.Parent!.WorldRect;

        // In the canvas's units: no band of empty room between the three, however long the screen.
        Assert.InRange(trophy.Node.WorldRect.Y - bar.Top, -20, 60);
        // The trophy may sink 20 units into its bar, but the bar may not overlap the sheet.
        Assert.InRange(bar.Y - sheet.Top, 0, 60);
    }
}
