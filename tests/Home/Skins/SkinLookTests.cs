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
        Assert.Equal(Enumerable.Range(0, catalogue.Length), catalogue.Select(skin => skin.id).Order());
        Assert.Distinct(catalogue.Select(skin => skin.skinTextureName));

        Assert.All(catalogue, skin =>
        {
            Assert.NotNull(AssetManager.Instance.GetSkinPreviewSpriteByID(skin.id));
            bool builtIn = skin.id == 0 || Constant.LocalSkinIDList.Contains(skin.id);
            var name = skin.skinTextureName;
            var loaded = SkinConfig.Read(
                skin.id, builtIn ? ShippedContent.Default.BuiltInSkin(name) : ShippedContent.Default.ServedSkin(name));
            float weakest = Enumerable.Range(1, 6).Min(face => WeakestPip(loaded!.skinMaterial, face));
            Assert.True(weakest > .35f, $"A pip of {name} stands out by only {weakest}.");
        });
    }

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
        Assert.Null(SkinConfig.Read(1, new AssetBundle([(ShippedContent.SkinFile, Encoding.UTF8.GetBytes(json))])));
    }

    /// <summary>How far in colour the face's faintest pip is from the two places where no face has one.</summary>
    private static float WeakestPip(DieMaterial material, int face)
    {
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        material.PaintFace(canvas, face);
        List<Vector3> bare = [.. Around(new Vector2(50, 24), 2), .. Around(new Vector2(50, 76), 2)];
        var ground = bare.Aggregate(Vector3.Add) / bare.Count;
        float pitch = PipsLayer.RadiusOn(face) / 4.4f;
        return PipsLayer.Centres(face).Min(pip => Around(pip, pitch).Average(colour => Vector3.Distance(colour, ground)));

        IEnumerable<Vector3> Around(Vector2 centre, float step) => Enumerable.Range(0, 49)
            .Select(i => bitmap.GetPixel((int)(centre.X + (i % 7 - 3) * step), (int)(centre.Y + (i / 7 - 3) * step)))
            .Select(pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255);
    }
}
