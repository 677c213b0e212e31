namespace Brovani.Engine;

/// <summary>The colours and measures of a tool window.</summary>
public sealed record GuiSkin
{
    public Color Window { get; init; } = 0xFA141826;
    public Color Box { get; init; } = 0x0CFFFFFF;
    public Color Button { get; init; } = 0xFF3A4366;
    public Color Chosen { get; init; } = 0xFF3F5FB8;
    public float FontSize { get; init; } = 14;
    public float RowHeight { get; init; } = 26;
    public float Gap { get; init; } = 4;

    // Tools show text from anywhere, which must not be able to ask for pictures.
    internal Label NewLabel() => new("", FontSize) { Bold = false, Alignment = Align.Left, InlineSprites = static _ => null };
}
