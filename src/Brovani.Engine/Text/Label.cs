namespace Brovani.Engine;

/// <summary>
/// Rich text that is never clipped. With no size it is as large as its text; with a width it wraps and grows downwards;
/// with both it wraps and shrinks until it fits.
/// </summary>
public class Label(string text = "", float fontSize = 44) : Graphic, ILayout
{
    private TextBlock? _block;
    private Vector2 _blockBox;
    private (Sprite Sprite, Color Color)? _painted;
    private LiveText? _live;

    // A text given as characters is kept in them, and becomes a string only when it is read.
    private string? _text = text;
    private char[] _chars = [];
    private int _length;

    /// <summary>A label whose text changes after it was drawn is painted in pixels of its own from then on, without garbage.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            value ??= "";
            if (Chars.SequenceEqual(value)) return;
            _text = value;
            TextChanged();
        }
    }

    /// <summary>Sets the text without making a string, for a text that is written again and again, such as a countdown.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Chars.SequenceEqual(text)) return;
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, 2 * _chars.Length)];
        text.CopyTo(_chars);
        (_text, _length) = (null, text.Length);
        TextChanged();
    }

    public float FontSize { get; set => Reflow(ref field, value); } = fontSize;

    /// <summary>The colour of a thick outline with a drop beneath it.</summary>
    public Color? Edge { get; set => Reflow(ref field, value); }

    public Align Alignment { get; set => Reflow(ref field, value); } = Align.Center;

    public Insets Margins { get; set => Reflow(ref field, value); }

    /// <summary>False uses the lighter weight, outside b tags.</summary>
    public bool Bold { get; set => Reflow(ref field, value); } = true;

    /// <summary>False draws tags as they stand; for names and other outside text.</summary>
    public bool IsRich { get; set => Reflow(ref field, value); } = true;

    public bool Wrap { get; set => Reflow(ref field, value); } = true;

    public bool ShrinkToFit { get; set => Reflow(ref field, value); } = true;

    /// <summary>The limit for a label that takes its width from its text.</summary>
    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>In font sizes.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.24f;

    /// <summary>Finds the picture of a sprite tag; by default the icon of that name.</summary>
    public Func<string, Sprite?> InlineSprites { get; set => Reflow(ref field, value); } = static name => Sprite.Art($"icons/{name}");

    /// <summary>What a reader sees: the text without its tags.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The size of the text as it is laid out now, with the margins.</summary>
    public Vector2 PreferredSize => Block.Size + Margins.Total;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>Where the text lies in the node's local space.</summary>
    public Rect TextRect
    {
        get
        {
            var room = Node.Rect.Inset(Margins);
            return new Rect(room.Min + (room.Size - Block.Size) * Alignment.Fraction(), Block.Size);
        }
    }

    /// <summary>Asks without making the string of a text that was given as characters.</summary>
    public bool HasText => !Chars.IsEmpty;

    public override Rect Bounds => HasText ? TextRect.Inflate(Block.Bleed) : default;

    private ReadOnlySpan<char> Chars => _text is { } text ? text : _chars.AsSpan(0, _length);

    private TextBlock Block
    {
        get
        {
            var box = new Vector2(Node.FitsWidth ? MaxWidth : Node.Width, Node.FitsHeight ? float.PositiveInfinity : Node.Height)
                - Margins.Total;
            if (_block is not null && box == _blockBox) return _block;
            (_blockBox, _painted) = (box, null);
            if (_live is { } live)
                return _block = live.Layout(Chars, IsRich, Bold, InlineSprites, FontSize, LineHeight, box, Wrap, ShrinkToFit);
            return _block = new TextBlock(RichText.Parse(Chars, IsRich, Bold, InlineSprites), FontSize, LineHeight, box, Wrap, ShrinkToFit);
        }
    }

    internal override Color OwnTint => Color.White;

    void ILayout.ApplyLayout()
    {
        if (Node.FitsWidth || Node.FitsHeight) Node.FitContent(PreferredSize);
    }

    protected internal override void Draw(DrawContext context)
    {
        var rect = TextRect;
        var color = Color.WithAlpha(1);
        // Under a tint or grey, the raster keeps the look exact, as its filter is baked in.
        if (_live is { } live && !context.FiltersImages)
        {
            live.Draw(context, rect, Alignment.Fraction().X, color, Edge);
            return;
        }
        if (_painted?.Color != color) _painted = (PaintedIn(color), color);
        context.DrawSprite(_painted!.Value.Sprite, rect);
    }

    // The colour goes into the raster because tinting would also colour the edge and the inline pictures.
    private Sprite PaintedIn(Color color)
    {
        var (block, alignX, edge) = (Block, Alignment.Fraction().X, Edge);
        return Sprite.Painted(block.Size, (canvas, _) => block.Paint(canvas, alignX, color, edge), block.Bleed) with
        {
            RasterKey = new Look(Text, block.FontSize, block.Size, alignX, color, edge, Bold, IsRich, InlineSprites),
        };
    }

    protected internal override void OnDisable() => _live?.Dispose();

    private void Reflow<T>(ref T slot, T value)
    {
        if (Change(ref slot, value)) Reflow();
    }

    private void Reflow()
    {
        _block = null;
        AttachedNode?.RequestLayout();
    }

    private void TextChanged()
    {
        Invalidate();
        Reflow();
        if (_painted is not null) _live ??= new LiveText();
    }

    private sealed record Look(
        string Text, float FontSize, Vector2 Size, float AlignX, Color Color, Color? Edge, bool Bold, bool IsRich, object Pictures);
}

public static class LabelExtensions
{
    extension<T>(T label) where T : Label
    {
        public T Justified(Align alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Never wraps, and shrinks where it would be wider than <paramref name="maxWidth"/>.</summary>
        public T OneLine(float maxWidth = float.PositiveInfinity)
        {
            (label.Wrap, label.MaxWidth) = (false, maxWidth);
            return label;
        }

        /// <summary>Draws tags as they stand.</summary>
        public T Plain()
        {
            label.IsRich = false;
            return label;
        }
    }
}
