/*
 * Breaks a list of letters into lines and paints them on a canvas. Layout tries ever smaller font
 * sizes, and for each one BreakLines calls TakeLine until the letters run out, then sets Size.
 * Paint walks the lines found last, so Layout must come first. Widths are held in font sizes and
 * multiplied by FontSize only at the end, and AdvanceOf serves both breaking and painting, which
 * keeps the two in step.
 */
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
internal sealed class TextBlock
{
    // All in font sizes.
    private const float Tracking = .035f, CapCentre = .365f, PictureSide = 1.15f, EdgeWidth = .2f, EdgeDrop = .07f, Softening = .04f;
    private const float ShrinkStep = .96f, BreakWordsBelow = .5f, SmallestScale = .2f;

    // Each thread keeps one paint and one font for all the texts it paints.
    [ThreadStatic] private static (SKPaint Paint, SKFont Font)? _tools;

    /// <summary>
    /// Start is inclusive and End exclusive, both indexes into the letters; the space or newline
    /// that ended a line lies outside it.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    /// <summary>
    /// Held, not copied: Paint reads it through the line indexes, so a caller that refills the list
    /// must call Layout again before painting.
    /// </summary>
    private List<Letter> _letters = null!;
    private float _lineHeight;

    /// <summary>An empty block, for <see cref="Layout"/>.</summary>
    public TextBlock() { }

    /// <param name="box">Infinite along an axis that sets no limit.</param>
    public TextBlock(List<Letter> letters, float fontSize, float lineHeight, Vector2 box, bool wrap, bool shrink) =>
        Layout(letters, fontSize, lineHeight, box, wrap, shrink);

    /// <summary>Lays out another text in this block, for a text that changes often; the block is as if made anew.</summary>
    public void Layout(List<Letter> letters, float fontSize, float lineHeight, Vector2 box, bool wrap, bool shrink)
    {
        (_letters, _lineHeight) = (letters, lineHeight);
        // Scales run 1, .96, .9216 and so on. Words may be broken from the 17th step down (about
        // .4996), and the 40th (about .195) is the last, kept even if the text still does not fit.
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            FontSize = fontSize * scale;
            BreakLines(wrap ? box.X / FontSize : float.PositiveInfinity, breakWords: !shrink || scale < BreakWordsBelow);
            // The last line needs only the height of its letters.
            bool fits = Size.X <= box.X + .01f && Size.Y - (lineHeight - 1) * FontSize <= box.Y + .01f;
            if (fits || !shrink || scale < SmallestScale) return;
        }
    }

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Room for what is painted outside the letters: half the edge stroke (.1) and the drop (.07)
    /// stay within .25 of a font size.
    /// </summary>
    public float Bleed => FontSize * .25f;

    public void Paint(SKCanvas canvas, float alignX, Color color, Color? edge)
    {
        var (paint, font) = _tools ??= (
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill },
            new SKFont { Subpixel = true, Hinting = SKFontHinting.None });
        // Each pass covers the whole text before the next begins, so no letter's outline lies over
        // its neighbour's fill.
        if (edge is { } outline)
        {
            PaintLetters(EdgeDrop, EdgeWidth, outline);
            PaintLetters(0, EdgeWidth, outline);
        }
        PaintLetters(0, Softening, null);

        void PaintLetters(float drop, float stroke, Color? allIn)
        {
            for (int row = 0; row < _lines.Count; row++)
            {
                var (start, end, width) = _lines[row];
                // The line's slack is shared out by alignX: a 60 wide line in a 100 wide block
                // starts at 20 when alignX is .5.
                float x = (Size.X - width * FontSize) * alignX, middle = ((row + .5f) * _lineHeight + drop) * FontSize;
                for (int i = start; i < end; x += AdvanceOf(_letters[i++]) * FontSize)
                {
                    var letter = _letters[i];
                    paint.Color = allIn ?? letter.Color ?? color;
                    paint.StrokeWidth = letter.Bold || allIn is not null ? stroke * FontSize : 0;
                    // Set for each letter, as an inline picture may paint texts of its own.
                    font.Size = FontSize;
                    if (letter.Picture is null) PaintGlyph(canvas, letter, new SKPoint(x, middle + CapCentre * FontSize), font, paint);
                    else if (allIn is null) PaintPicture(canvas, letter.Picture, x, middle);
                }
            }
        }
    }

    private static void PaintGlyph(SKCanvas canvas, Letter letter, SKPoint baseline, SKFont font, SKPaint paint)
    {
        if (letter.Character == ' ') return;
        var face = Fonts.GlyphOf(letter.Character, letter.Bold).Face;
        // The face and size must be set before the lookup, because a missing run is made from this
        // font and kept under that face and size.
        font.Typeface = face;
        if (GlyphRuns.Of(face, letter.Character, font) is { } run) canvas.DrawText(run, baseline.X, baseline.Y, paint);
        else canvas.DrawText(char.ConvertFromUtf32(letter.Character), baseline, SKTextAlign.Left, font, paint);
    }

    private void PaintPicture(SKCanvas canvas, Sprite picture, float x, float middle)
    {
        var size = picture.Size * (PictureSide * FontSize / picture.Size.Y);
        canvas.Save();
        canvas.Translate(x, middle - size.Y / 2);
        picture.Paint(canvas, size);
        canvas.Restore();
    }

    private static float AdvanceOf(Letter letter) => Tracking + (letter.Picture is { } picture
        ? PictureSide * picture.Size.X / picture.Size.Y
        : Fonts.GlyphOf(letter.Character, letter.Bold).Advance);

    private void BreakLines(float limit, bool breakWords)
    {
        _lines.Clear();
        // The bound includes Count, so an empty text still gives one line, which the next
        // statement needs, and a final newline gives an empty last line.
        for (int start = 0; start <= _letters.Count;) start = TakeLine(start, limit, breakWords);
        float widest = _lines[0].Width;
        foreach (var line in _lines) widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, _lines.Count * _lineHeight) * FontSize;
    }

    /// <summary>Adds the line that begins at <paramref name="start"/> and returns where the next begins.</summary>
    private int TakeLine(int start, float limit, bool breakWords)
    {
        (int End, int Next, float Width)? lastGap = null;
        // Every advance includes the tracking, so starting one short leaves it only between
        // letters.
        float width = -Tracking;
        int at = start;
        for (; at < _letters.Count && _letters[at].Character != '\n'; width += AdvanceOf(_letters[at++]))
        {
            int character = _letters[at].Character;
            if (character == ' ') lastGap = (at, at + 1, width);
            else if (at > start && IsIdeograph(character)) lastGap = (at, at, width);
            // The first letter is always taken, or a narrow limit would return the same start for
            // ever. A word with no gap before it runs past the limit unless words may be broken;
            // the block is then too wide, which makes Layout try a smaller size.
            if (at == start || width + AdvanceOf(_letters[at]) <= limit + .001f || (lastGap is null && !breakWords)) continue;

            var gap = lastGap ?? (at, at, width);
            _lines.Add((start, gap.End, gap.Width));
            return gap.Next;
        }
        _lines.Add((start, at, Math.Max(width, 0)));
        return at + 1;
    }

    /// <summary>
    /// Runs from hiragana through the common Chinese characters. Hangul and the picture mark lie
    /// above it, so they open no gap.
    /// </summary>
    private static bool IsIdeograph(int character) => character is >= 0x3040 and <= 0x9FFF;
}
