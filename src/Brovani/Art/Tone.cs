namespace Brovani.Art;

/// <summary>A light top, a saturated bottom and a dark lip: every raised thing is made of these three.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    public static readonly Tone Gold = new(0xFFFFD84D, 0xFFFF9F1C, 0xFFB85C00);
    public static readonly Tone Green = new(0xFF86E655, 0xFF2FB344, 0xFF17702B);
    public static readonly Tone Blue = new(0xFF5CC8FF, 0xFF2D7FF0, 0xFF1A4AA8);
    public static readonly Tone Coral = new(0xFFFF8A7A, 0xFFF0456B, 0xFFA3224A);
    public static readonly Tone Violet = new(0xFFB58CFF, 0xFF7B4DE8, 0xFF4A2A9E);
    public static readonly Tone Teal = new(0xFF4FE3C8, 0xFF14A8A8, 0xFF0B6470);
    public static readonly Tone Paper = new(0xFFFFFAF0, 0xFFFBEBCF, 0xFFD2A968);
    public static readonly Tone Ivory = new(0xFFFFFFFF, 0xFFF1EDF7, 0xFFB9B0D0);
    public static readonly Tone Night = new(0xFF3B3590, 0xFF2A2470, 0xFF161244);

    /// <summary>The house backdrop's colours; as a slab, a step lighter than <see cref="Night"/>.</summary>
    public static readonly Tone Indigo = new(0xFF6558DC, 0xFF4338A8, 0xFF241C66);

    /// <summary>White would not read on it, so its lettering is ink.</summary>
    public bool IsPale => Bottom.R + Bottom.G + Bottom.B > 2.5f;
}

/// <summary>The flat colours of lettering and veils.</summary>
public static class Palette
{
    /// <summary>Text on paper, and its quieter companion.</summary>
    public static readonly Color Ink = 0xFF2B2350, Sepia = 0xFF8F6B3A;

    /// <summary>Quiet text on a dark ground.</summary>
    public static readonly Color Lilac = 0xFFCBC4F5;

    /// <summary>What wells and pills on a dark ground are filled with.</summary>
    public static readonly Color Shade = 0xA8161244;

    /// <summary>What dims the screen behind a dialog or a guide.</summary>
    public static readonly Color Veil = 0xCC0E0A2E;
}
