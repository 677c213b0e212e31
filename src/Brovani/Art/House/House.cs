namespace Brovani.Art;

/// <summary>The pieces that every screen is assembled from; meant for <c>using static</c>. This file has lettering and surfaces.</summary>
public static partial class House
{
    /// <summary>The room kept free along the screen's sides.</summary>
    public const float ScreenMargin = 30;

    private const float ParagraphWidth = 780;

    /// <summary>One line of white with a thick edge in the tone's lip colour: for slabs, backdrops and pictures.</summary>
    public static Label Headline(string text, float size = 56, Tone? on = null, float maxWidth = 1020) =>
        new Label(text, size).OneLine(maxWidth).Lettered(on ?? Tone.Night);

    /// <summary>One line of gold with a brown edge, for what is won.</summary>
    public static Label GoldText(string text, float size = 96, float maxWidth = 1020) =>
        new Label(text, size) { Color = Tone.Gold.Top, Edge = 0xFF5A2410 }.OneLine(maxWidth);

    /// <summary>Ink on paper; it wraps at a dialog's width.</summary>
    public static Label Body(string text, float size = 46, float maxWidth = ParagraphWidth) =>
        new(text, size) { Color = Palette.Ink, MaxWidth = maxWidth };

    /// <summary>Small, quiet text on paper.</summary>
    public static Label Caption(string text, float size = 34, float maxWidth = ParagraphWidth) =>
        Body(text, size, maxWidth).Tinted(Palette.Sepia);

    /// <summary>Plain white text on a dark ground; tint it <see cref="Palette.Lilac"/> to quieten it.</summary>
    public static Label LightText(string text, float size = 42, float maxWidth = 960) => new(text, size) { MaxWidth = maxWidth };

    /// <summary>A picture fitted into a square.</summary>
    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Size(size);

    /// <summary>The picture at the head of a dialog, in a pool of light.</summary>
    public static Node Showpiece(Sprite sprite, float size = 250) =>
        Group(Halo(Tone.Gold.Top.WithAlpha(.7f), size * 1.5f), Picture(sprite, size)).Size(size);

    public static Image Slab(Tone tone, float radius = 40, float lip = 12, bool gloss = true) =>
        new(Surfaces.Slab(tone, radius, lip, gloss));

    public static Image Paper(float radius = 44) => new(Surfaces.Paper(radius));

    public static Image Well(float radius = 40) => new(Surfaces.Well(radius));

    public static Image PaperWell(float radius = 32) => new(Surfaces.PaperWell(radius));

    /// <summary>A flat capsule or disc, or with a radius a rounded rectangle.</summary>
    public static Image Pill(Color color, float radius = Surfaces.Round) => new(Surfaces.Flat(color, radius));

    public static Image Halo(Color color, float size) => new Image(Surfaces.Glow(color)).Size(size);

    /// <summary>Covers its parent and stops the pointer; indigo unless given a tone.</summary>
    public static Image Backdrop(Tone? tone = null) =>
        new Image(Surfaces.Backdrop(tone ?? Tone.Indigo)).Fill().Blocking().Named("Backdrop").With(new Veil());

    /// <summary>Paints a surface behind a row, column or group, at whatever size that has.</summary>
    public static T Backed<T>(this T self, Sprite surface) where T : SceneObject => self.With(new Image(surface));

    /// <summary>Colours a label so that it reads on a slab of the tone.</summary>
    public static Label Lettered(this Label label, Tone on)
    {
        (label.Color, label.Edge) = on.IsPale ? (Palette.Ink, (Color?)null) : (Color.White, on.Lip);
        return label;
    }
}
