/*
 * Checks widgets that display a value or play an animation: bars, spinners, counting labels, digit
 * rows, frame animations, guide holes and chat bubbles. Each test shows one widget, sets its value
 * or starts it, and advances the driver by frames or seconds. It then compares sizes, alphas, text
 * or sprites with numbers worked out from the inputs. Blank supplies sprites whose width is all
 * that matters.
 */
namespace Brovani.Tests;

public sealed class DisplayWidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Doubling the width after the share is set shows that the share is stored, not the pixels:
    /// .25 gives 200 of 800. Shares of 1.4 and -.2 end as the full width and 0.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 800)]
    [InlineData(.25f, 200)]
    [InlineData(-.2f, 0)]
    public void A_bar_clamps_its_share_and_keeps_it_through_a_resize(float percent, float width)
    {
        var bar = _game.Show(Bar(Tone.Gold, 400));
        bar.SetPercent(percent);
        bar.Width(800);
        _game.Step();
        Assert.Equal(width, bar.GetCurrentWidth());
    }

    [Fact]
    public void The_spinners_bright_head_runs_ahead_of_its_tail()
    {
        var spinner = _game.Show(Spinner());
        var dots = spinner.GetComponentsInChildren<Image>();
        spinner.Play();
        Assert.Equal((.2f, 1), (dots[0].Alpha, dots[7].Alpha));
        // One step later the bright head has moved from dot 7 round to dot 0, and the dim tail
        // from dot 0 to dot 1.
        _game.Wait(.15f);
        Assert.Equal((.2f, 1), (dots[1].Alpha, dots[0].Alpha));
    }

    [Fact]
    public void A_count_stops_exactly_at_its_target_and_never_counts_down()
    {
        var count = new UITextChange { BeginValue = 10, Speed = 100 };
        var label = _game.Show(new Label().With(count));
        // From 10 to 61 at 100 a second takes .51 s, so the count is unfinished at .4 s and done
        // by .6 s. The later target of 3 lies below the start and is shown at once.
        count.ActiveMe(61);
        _game.Wait(.4f);
        Assert.False(count.IsComplete());
        _game.Wait(.2f);
        Assert.Equal(("61", true), (label.Text, count.IsComplete()));
        count.ActiveMe(3);
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void A_digit_row_shrinks_to_its_number_and_keeps_its_size_when_hidden()
    {
        var number = _game.Show(new NumberImageFont([.. Enumerable.Range(0, 10).Select(digit => Blank(20 + digit))]) { Gap = 4 });
        number.SetText(123);
        // Digits 1, 2 and 3 are 21, 22 and 23 wide, and with two gaps of 4 the row is 74. It
        // starts at -37, so the centres are -37 + 10.5 = -26.5, then -1 and 25.5.
        Assert.Equal([-26.5f, -1, 25.5f], number.Node.Children.Select(digit => digit.AnchoredPosition.X));
        // A 7 leaves one digit visible in a row 27 wide. -1 hides the number but keeps the width
        // of 27, and recolouring must not make hidden digits visible again.
        foreach (var (value, shown) in new[] { (7, 1), (-1, 0) })
        {
            number.SetText(value);
            number.SetColor(Color.Black);
            Assert.Equal((27, shown), (number.Node.Width, number.GetComponentsInChildren<Image>().Count(digit => digit.Alpha > 0)));
        }
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 0, 1 })]
    [InlineData(false, new[] { 1, 2, 2, 2 })]
    public void A_frame_animation_advances_one_frame_an_update_at_most(bool loop, int[] expected)
    {
        Sprite[] frames = [Blank(1), Blank(2), Blank(3)];
        var animation = new UIImageFrameAnimation(frames) { Loop = loop };
        var image = _game.Show(new Image().With(animation));
        animation.Play();
        foreach (int frame in expected)
        {
            // A single update of .25 s. The first one already shows frame 1, because playing
            // starts on frame 0; without looping the last frame stays.
            _game.Step(1, .25f);
            Assert.Same(frames[frame], image.Sprite);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guide_hole_closes_onto_its_rectangle_before_it_calls_back(bool useScale)
    {
        var hole = _game.Show(new UIImageScreenSizeChange { UseScale = useScale, FullScale = 20 }.Size(100, 60).At(200, -300));
        // The resting rectangle is read before the animation enlarges the hole. atCallback starts
        // empty, so a callback that never comes fails the comparison as well.
        Rect rest = hole.Node.WorldRect, atCallback = default;
        hole.PlayFullScreenAnimation(() => atCallback = hole.Node.WorldRect);
        _game.Step(2);
        Assert.True(hole.Node.WorldRect.Width > 700);
        _game.Wait(.5f);
        Assert.Equal(rest, atCallback);
    }

    [Fact]
    public void A_chat_bubble_grows_down_with_its_text()
    {
        var bubble = _game.Show(ChatBubble("Hi", 400));
        float oneLine = bubble.Node.Height;
        bubble.SetChat("Tap a die to hold it, then roll the others again!");
        _game.Step();
        Assert.True(bubble.Node.Height > oneLine + 80);
        Assert.Equal(new Vector2(400, bubble.ChatText.Node.Height + 2 * bubble.VerticalGap), bubble.Node.Size);
    }

    /// <summary>
    /// Paints nothing. Each call returns a separate sprite, which lets the frame test tell frames
    /// apart by reference.
    /// </summary>
    private static Sprite Blank(float width) => Sprite.Painted(new Vector2(width, 40), (_, _) => { });
}
