/*
 * Lays a centred label over a painted band, recolours both when the tone changes, and fits the
 * lettering at layout.
 */
namespace Brovani.Art;

/// <summary>A title on a swallow-tailed band; its lettering follows its size.</summary>
public sealed class TitleRibbon(string text, Tone tone) : Component, ILayout
{
    private readonly Image _band = new(Surfaces.Ribbon(tone));

    public Label Label { get; } = Headline(text, on: tone);

    /// <summary>
    /// The initial value skips the setter, so the band and label take the first tone in their own
    /// initialisers.
    /// </summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _band.Sprite = Surfaces.Ribbon(value);
            Label.Lettered(value);
        }
    } = tone;

    /// <summary>
    /// A height of 100 gives a font size of 52.
    /// </summary>
    void ILayout.ApplyLayout() => (Label.FontSize, Label.MaxWidth) = (MathF.Round(Node.Height * .52f), Node.Width - 60);

    protected override Node Layout() => Group(_band.Fill(), Label.At(0, 2));
}
