/*
 * Loads one encoded snapshot through the resource loader, from a local file and from the loopback
 * server, and checks that a torn or absent picture reports failure.
 */
namespace Brovani.Tests;

public sealed class PictureAddressTests : LoopbackTest
{
    [Fact]
    public void A_pictures_path_or_url_keeps_its_case_and_anything_but_a_picture_fails()
    {
        Game.Step();
        using var picture = Renderer.Current.Snapshot(9, 16);
        var (png, path) = (Pictures.EncodePng(picture), Path.Combine(Game.DataFolder, "Photo.PNG"));
        File.WriteAllBytes(path, png);
        Server.Put("Photo.PNG", png);
        // The first eight bytes are just the PNG signature, so the address answers but holds no
        // image.
        Server.Put("Torn.PNG", png[..8]);

        Assert.True(Loads(LocalImageResUtil.ForFile(path)));
        Assert.True(Loads((Server.Address + "Photo.PNG").ToNetImageResName()));
        Assert.False(Loads((Server.Address + "Torn.PNG").ToNetImageResName()));
        Assert.False(Loads((Server.Address + "Missing.PNG").ToNetImageResName()));
    }

    private bool Loads(string address)
    {
        using var loader = ResLoader.Allocate();
        // Null means no answer yet, so a failure ends the wait too.
        bool? loaded = null;
        loader.Add2Load(address, (success, res) => loaded = success && res.Asset is Sprite);
        loader.LoadAsync();
        Until(() => loaded is not null);
        return loaded == true;
    }
}
