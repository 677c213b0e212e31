using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Where the game's screen lies in a window of pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport
{
    public Viewport(int pixelWidth, int pixelHeight)
    {
        Window = SKRectI.Create(pixelWidth, pixelHeight);
        Density = Math.Min(pixelWidth / Screen.Width, pixelHeight / Screen.Height);
        int width = (int)MathF.Round(Screen.Width * Density), height = (int)MathF.Round(Screen.Height * Density);
        Game = SKRectI.Create((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height);
    }

    public SKRectI Window { get; }

    public SKRectI Game { get; }

    /// <summary>Pixels to a reference unit.</summary>
    public float Density { get; }

    /// <summary>The world point under a pixel, counted from the window's top left.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Game.Left, Game.Bottom - pixel.Y) / Density;

    internal Matrix3x2 WorldToPixels => new(Density, 0, 0, -Density, Game.Left, Game.Bottom);

    /// <summary>From a node's canvas space (top left, y down) to pixels.</summary>
    internal SKMatrix CanvasMatrix(Node node)
    {
        var m = new Matrix3x2(1, 0, 0, -1, node.Rect.X, node.Rect.Top) * node.WorldMatrix * WorldToPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    internal SKRect PixelsOf(Node node, Rect local)
    {
        var box = local.Transform(node.WorldMatrix * WorldToPixels);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }
}
