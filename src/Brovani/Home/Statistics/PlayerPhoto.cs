using SkiaSharp;

namespace Brovani.Home;

/// <summary>Keeps the picture that the player chose as an avatar.</summary>
public static class PlayerPhoto
{
    /// <summary>Stores the square in the picture's middle and returns it. Null when that fails: the old photo then stays.</summary>
    public static Sprite? Save(SKImage picture)
    {
        int side = Math.Min(picture.Width, picture.Height);
        using var square = SKSurface.Create(new SKImageInfo(side, side));
        square.Canvas.DrawImage(picture, side / 2 - picture.Width / 2, side / 2 - picture.Height / 2, SKSamplingOptions.Default);
        var photo = square.Snapshot();

        string path = AssetManager.PhotoPath, draft = path + ".tmp";
        try
        {
            File.WriteAllBytes(DataFiles.Clear(draft), Pictures.EncodePng(photo));
            File.Move(draft, DataFiles.Clear(path), overwrite: true);
            return Sprite.FromImage(photo);
        }
        catch (Exception error) when (error.IsFileError())
        {
            photo.Dispose();
            return null;
        }
    }
}
