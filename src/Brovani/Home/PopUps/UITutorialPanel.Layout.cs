/*
 * Stacks all rule pages in one group with a dot for each, so that TurnTo can show a single page
 * and colour the dot at the same index.
 */
namespace Brovani.Home;

public partial class UITutorialPanel
{
    private FadeGroup[] _pages = [];
    private Image[] _dots = [];
    private SlabButton _previous = null!, _next = null!;

    protected override Node Layout()
    {
        _pages = [.. RulePages.All().Select(page => page.Pin(Align.Top).AddComponent<FadeGroup>())];
        _dots = [.. _pages.Select(_ => Pill(Color.White).Size(24))];
        return Dialog("HOW TO PLAY", Back,
            Group(_pages).Size(RulePages.Width, RulePages.Height),
            Row(18, _dots),
            Row(28,
                _previous = IconButton("Previous", Icons.Back, () => TurnTo(_page - 1), Tone.Blue, 120),
                _next = Button("NEXT", Tone.Green, Next).Size(460, 120))).Wide(gap: 28);
    }

    /// <summary>
    /// Starts from 0 each time, so a page seen before fades in again.
    /// </summary>
    private static void FadeIn(FadeGroup page)
    {
        page.Alpha = 0;
        page.TweenAlpha(1, .2f);
    }
}
