/*
 * Tests how skin looks are read and drawn, without a server or a home screen. The first test reads
 * every skin of the catalogue and paints its six faces, and WeakestPip measures how well the pips
 * show against the ground. The others feed JSON to Read, which wraps it in a bundle, and expect
 * null for a look that is unusable or out of range. Each test first creates a bare GameDriver and
 * keeps it until its end.
 */
using System.Text;
using SkiaSharp;

namespace Brovani.Tests;

public sealed class SkinLookTests
{
    [Fact]
    public void Every_skin_of_the_catalogue_has_a_picture_and_pips_that_stand_out_on_every_face()
    {
        using var game = GameDriver.Bare();
        var catalogue = Run.Get<GameContent>().Config.collections.cfg;
        // Sorted, the ids must be exactly 0 to the length less one, so a gap or a duplicate fails
        // while the order in the catalogue is free.
        Assert.Equal(Enumerable.Range(0, catalogue.Length), catalogue.Select(skin => skin.id).Order());
        Assert.Distinct(catalogue.Select(skin => skin.skinTextureName));

        Assert.All(catalogue, skin =>
        {
            Assert.NotNull(AssetManager.Instance.GetSkinPreviewSpriteByID(skin.id));
            // Skin 0 and the listed local ones are taken from the built-in content, the others
            // from the content meant for the server.
            bool builtIn = skin.id == 0 || Constant.LocalSkinIDList.Contains(skin.id);
            var name = skin.skinTextureName;
            var loaded = SkinConfig.Read(
                skin.id, builtIn ? ShippedContent.Default.BuiltInSkin(name) : ShippedContent.Default.ServedSkin(name));
            float weakest = Enumerable.Range(1, 6).Min(face => WeakestPip(loaded!.skinMaterial, face));
            // Colours are measured with each channel from 0 to 1, so black and white are about
            // 1.73 apart and .35 is roughly a fifth of that.
            Assert.True(weakest > .35f, $"A pip of {name} stands out by only {weakest}.");
        });
    }

    /// <summary>
    /// In turn: text that does not parse, a null document, a look without pips, an unknown paint, a
    /// layer without a paint, pips with an empty list of colours, and a shape whose file is not in
    /// the bundle.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{ "layers": [{ "paint": "Fill" }] }""")]
    [InlineData("""{ "layers": [{ "paint": "Fur" }] }""")]
    [InlineData("""{ "layers": [{ "colors": ["#fff"] }] }""")]
    [InlineData("""{ "layers": [{ "paint": "Pips", "colors": [] }] }""")]
    [InlineData("""{ "layers": [{ "paint": "Pips", "shape": "lost.svg" }] }""")]
    public void An_unusable_look_is_no_skin(string json)
    {
        using var game = GameDriver.Bare();
        Assert.Null(Read(json));
    }

    [Theory]
    [InlineData("Cells", "count", "4", "100000000")]
    [InlineData("Cells", "width", "1.7", "1e30")]
    [InlineData("Tiles", "columns", "10", "100000")]
    [InlineData("Tiles", "rows", "10", "100000")]
    [InlineData("Tiles", "size", "43", "1e9")]
    [InlineData("Scatter", "count", "160", "10000000")]
    [InlineData("Scatter", "size", "[3, 5]", "[1, 1e9]")]
    [InlineData("Noise", "detail", "4", "1000")]
    [InlineData("Noise", "rings", "5", "100000")]
    [InlineData("Noise", "width", "6", "0")]
    [InlineData("Stripes", "width", "1.4", "0.0001")]
    [InlineData("Frame", "dash", "2.6", "0.0001")]
    [InlineData("Frame", "width", "13", "1e9")]
    [InlineData("Pips", "size", "1.26", "1000")]
    [InlineData("Pips", "edgeWidth", "2.2", "1e9")]
    [InlineData("Fill", "angle", "90", "1e30")]
    public void A_number_far_outside_what_skins_use_refuses_the_skin(string paint, string field, string used, string wild)
    {
        using var game = GameDriver.Bare();
        // The ordinary value has to be accepted first. It proves that the paint and field are
        // spelt correctly, so the null below is due to the number alone.
        Assert.NotNull(Read(Layers($$"""{ "paint": "{{paint}}", "{{field}}": {{used}} }""")));
        Assert.Null(Read(Layers($$"""{ "paint": "{{paint}}", "{{field}}": {{wild}} }""")));
    }

    [Fact]
    public void So_do_too_many_layers_or_colours_and_gloss_or_metal_out_of_range()
    {
        using var game = GameDriver.Bare();
        // Layers adds the pips itself, so 31 fills make 32 layers, the most that is accepted, and
        // 32 fills make 33. For colours the limit lies between 64 and 65.
        Assert.NotNull(Read(Layers([.. Enumerable.Repeat("""{ "paint": "Fill" }""", 31)])));
        Assert.Null(Read(Layers([.. Enumerable.Repeat("""{ "paint": "Fill" }""", 32)])));
        Assert.NotNull(Read(Layers($$"""{ "paint": "Stripes", "colors": [{{string.Join(',', Enumerable.Repeat("\"#fff\"", 64))}}] }""")));
        Assert.Null(Read(Layers($$"""{ "paint": "Stripes", "colors": [{{string.Join(',', Enumerable.Repeat("\"#fff\"", 65))}}] }""")));
        Assert.NotNull(Read("""{ "gloss": 1, "metal": 0.75, "layers": [{ "paint": "Pips" }] }"""));
        Assert.Null(Read("""{ "gloss": 50, "layers": [{ "paint": "Pips" }] }"""));
        Assert.Null(Read("""{ "metal": -3, "layers": [{ "paint": "Pips" }] }"""));
    }

    /// <summary>
    /// The bundle holds nothing but the look, so a file that the JSON names is missing from it.
    /// </summary>
    private static SkinConfig? Read(string json) =>
        SkinConfig.Read(1, new AssetBundle([(ShippedContent.SkinFile, Encoding.UTF8.GetBytes(json))]));

    /// <summary>A look of these layers, and pips over them.</summary>
    private static string Layers(params string[] layers) => $$"""{ "layers": [{{string.Join(", ", layers)}}, { "paint": "Pips" }] }""";

    /// <summary>How far in colour the face's faintest pip is from the two places where no face has one.</summary>
    private static float WeakestPip(DieMaterial material, int face)
    {
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        material.PaintFace(canvas, face);
        // Averages two patches of 49 points, each reaching 6 pixels from its centre, so that a
        // pattern in the ground does not hang on a single pixel.
        List<Vector3> bare = [.. Around(new Vector2(50, 24), 2), .. Around(new Vector2(50, 76), 2)];
        var ground = bare.Aggregate(Vector3.Add) / bare.Count;
        // The sample grid reaches three steps each way, so its corners lie 3 * 1.414 / 4.4, or
        // about .96 of the radius, from the centre. All 49 points thus stay just within a round
        // pip.
        float pitch = PipsLayer.RadiusOn(face) / 4.4f;
        // Distances are taken point by point and then averaged, so light and dark parts of a pip
        // cannot cancel out. The faintest pip decides for the face.
        return PipsLayer.Centres(face).Min(pip => Around(pip, pitch).Average(colour => Vector3.Distance(colour, ground)));

        // Turns 0 to 48 into a 7 by 7 grid: i % 7 is the column and i / 7 the row, both shifted by
        // 3. So 0 is the corner (-3, -3), 24 the centre and 48 the opposite corner.
        IEnumerable<Vector3> Around(Vector2 centre, float step) => Enumerable.Range(0, 49)
            .Select(i => bitmap.GetPixel((int)(centre.X + (i % 7 - 3) * step), (int)(centre.Y + (i / 7 - 3) * step)))
            .Select(pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255);
    }
}
