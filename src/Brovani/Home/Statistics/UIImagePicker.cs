using SkiaSharp;

namespace Brovani.Home;

/// <summary>Asks the player for a picture file, and hands it on at a size fit for an avatar.</summary>
public sealed class UIImagePicker : Component
{
    private const int LongestSide = 512;
    private const long MaxFileBytes = 64 << 20;

    /// <summary>
    /// Calls back only with a picture, which is valid for that call. A file that is none, and a dialog that cannot be shown, are
    /// reported to the player.
    /// </summary>
    public void PickImage(Action<SKImage> onCompleted) => Run.Current.Device.PickImage(failed: Platform.Instance.ShowToastShort, done: path =>
    {
        if (string.IsNullOrEmpty(path)) return;
        using var original = Load(path);
        if (original is null)
        {
            this.E("texture is [NULL]", "ui image picker");
            Platform.Instance.ShowToastShort("That file is not a picture, or is too large.");
            return;
        }

        using var picture = Shrink(original);
        onCompleted(picture);
    });

    private static SKImage? Load(string path)
    {
        try
        {
            // Devices and pipes report no length, and reading one might never end; a link is measured by what it leads to.
            var file = new FileInfo(path);
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is null ? null : DataFiles.Read(target.FullName, MaxFileBytes) is { } bytes ? Pictures.Decode(bytes) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    private static SKImage Shrink(SKImage picture)
    {
        float scale = Math.Min((float)LongestSide / Math.Max(picture.Width, picture.Height), 1);
        using var surface = SKSurface.Create(new SKImageInfo(Scaled(picture.Width), Scaled(picture.Height)));
        surface.Canvas.DrawImage(picture, surface.Canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();

        int Scaled(int side) => Math.Max((int)MathF.Round(side * scale), 1);
    }
}
