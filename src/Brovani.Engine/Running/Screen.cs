namespace Brovani.Engine;

/// <summary>The portrait screen that the game sees, in reference units, with its origin at the bottom left.</summary>
public static class Screen
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;
    private const float MaxWidth = ReferenceHeight * 3 / 4, MaxHeight = ReferenceWidth * 21 / 9;

    public static Vector2 Size => Scene.Current.Root.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part that no notch covers. On a desktop that is all of it.</summary>
    public static Rect SafeArea => new(0, Insets.Bottom, Width, Height - Insets.Top - Insets.Bottom);

    public static Insets Insets { get => Scene.Current.SafeInsets; set => Scene.Current.SafeInsets = value; }

    /// <summary>Follows the shape of a window, from 9:21 to 3:4; the reference screen always fits inside.</summary>
    public static void FitWindow(int pixelWidth, int pixelHeight)
    {
        float density = Math.Min(pixelWidth / ReferenceWidth, pixelHeight / ReferenceHeight);
        if (density <= 0) return;
        Scene.Current.Root.SizeDelta = new Vector2(
            Math.Min(MathF.Round(pixelWidth / density), MaxWidth), Math.Min(MathF.Round(pixelHeight / density), MaxHeight));
    }
}
