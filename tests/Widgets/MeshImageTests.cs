/*
 * Renders images with custom meshes and checks the colours that reach the screen. Most tests draw
 * the three-stripe sprite, so a colour tells which part of the sprite landed at a point. The
 * constructor lays a black backdrop first, which makes black mean that nothing was drawn there.
 * AssertColors takes points relative to the screen's centre with y upwards and samples a half-size
 * snapshot.
 */
using SkiaSharp;

namespace Brovani.Tests;

public sealed class MeshImageTests : IDisposable
{
    private static readonly Color Red = 0xFFFF0000, Green = 0xFF00FF00, Blue = 0xFF0000FF;

    // Three upright stripes, each 200 wide.
    private static readonly Sprite Stripes = Sprite.Painted(new Vector2(600), (canvas, size) =>
    {
        Color[] colors = [Red, Green, Blue];
        for (int i = 0; i < 3; i++) canvas.Box(SKRect.Create(i * size.X / 3, 0, size.X / 3, size.Y), 0, colors[i]);
    });

    private readonly GameDriver _game = GameDriver.Bare();

    public MeshImageTests() => _game.Show(Image.Solid(Color.Black).Fill());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_short_fill_keeps_both_ends_of_its_sprite()
    {
        _game.Show(new UIProgressFillImage(Stripes).Size(300, 600));
        // Each half of the fill is 150 wide, less than a stripe of 200. Red therefore meets blue
        // in the middle, and green is dropped instead of all three being squeezed.
        AssertColors((-20, 0, Red), (20, 0, Blue), (170, 0, Color.Black));
    }

    [Fact]
    public void Only_the_chosen_corners_are_rounded()
    {
        _game.Show(new UIBorderRadiusImage(Stripes) { CornerRadius = 200, RightTop = false, LeftBottom = false, RightBottom = false }
            .Size(600));
        // The left top arc has its centre at (-100, 100). (-280, 280) is about 254 away, beyond
        // the radius of 200, while (-200, 200) is about 141 away and stays red.
        AssertColors((-280, 280, Color.Black), (-200, 200, Red), (280, 280, Blue), (-280, -280, Red), (280, -280, Blue));
    }

    [Fact]
    public void A_disc_shows_its_own_part_of_a_sheet_and_darkens_what_is_beyond_its_percentage()
    {
        // The region is the last third of the sheet, so the disc must map its texture to the blue
        // stripe alone.
        var disc = _game.Show(new UICircleImage(Stripes.Region(new Rect(2 / 3f, 0, 1 / 3f, 1))).Size(600));
        AssertColors((0, 0, Blue), (0, -290, Blue), (280, 280, Color.Black));
        disc.ShowPercent = .5f;
        AssertColors((0, 290, Blue), (0, -290, new Color(0, 0, 60 / 255f)));
    }

    [Fact]
    public void A_sheared_image_is_drawn_and_hit_where_it_leans()
    {
        var image = _game.Show(new UIShearImage(Stripes) { ShearX = .2f }.Size(600).Blocking());
        // (340, 280) lies outside the upright square, whose half-width is 300, and (-280, 280)
        // lies inside it. Both drawing and hit testing must follow the lean to pass.
        AssertColors((340, 280, Blue), (-280, 280, Color.Black));
        Assert.Same(image.Node, Input.HitTest(image.Node.ToWorld(new Vector2(340, 280))));
        Assert.Null(Input.HitTest(image.Node.ToWorld(new Vector2(-280, 280))));
    }

    [Theory]
    [InlineData(0, 0, 295)]
    [InlineData(90, 295, 0)]
    public void A_gradient_ends_in_its_first_colour_on_the_side_its_angle_names(float angle, float x, float y)
    {
        _game.Show(new Image().Size(600).With(new UIGradient(Red, Blue, angle)));
        AssertColors((x, y, Red), (-x, -y, Blue), (0, 0, new Color(.5f, 0, .5f)));
    }

    private static void AssertColors(params (float X, float Y, Color Color)[] expected)
    {
        using var picture = Renderer.Current.Snapshot(540, 960);
        using var pixels = SKBitmap.FromImage(picture);
        foreach (var (x, y, color) in expected)
        {
            // The snapshot halves the 1080 by 1920 screen and its y runs downwards, so (-280, 280)
            // is read at pixel (130, 340). The comparison leaves out alpha and allows for small
            // rounding differences.
            Color seen = (uint)pixels.GetPixel((int)(270 + x / 2), (int)(480 - y / 2));
            Assert.True(new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < .05f, $"{seen} at ({x}, {y})");
        }
    }
}
