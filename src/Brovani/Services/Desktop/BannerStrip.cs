namespace Brovani.Services;

/// <summary>The quiet strip along the bottom edge that stands in for a banner advertisement.</summary>
public sealed class BannerStrip : Component
{
    /// <summary>The room that a screen with a banner keeps free.</summary>
    public const float Height = 64;

    protected override Node Layout() => Image.Solid(Palette.Shade).Pin(Align.Bottom).Height(Height).FillWidth().Add(
        Row(16, Picture(Icons.Die, 40), LightText("Good luck, and have fun!", 28).Tinted(Palette.Lilac)));
}
