namespace Brovani.Progression;

/// <summary>The veil that a guide lays over its screen, with openings over what it speaks of; what else it covers is out of sight.</summary>
public static class GuideVeil
{
    public static HoleMask Of(Color color) => new HoleMask { Color = color }.With(new Shade(color.A));

    public static HoleMask Dark() => Of(Palette.Veil);
}
