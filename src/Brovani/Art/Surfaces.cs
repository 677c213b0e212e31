using SkiaSharp;

namespace Brovani.Art;

/// <summary>Sprites that are painted for whatever size they are shown at. A lip and its shadow hang below the rectangle.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes a capsule or a disc of any rectangle.</summary>
    public const float Round = 9999;

    /// <summary>How far in from its side a speech bubble's tail near a corner has its root, and the least, where the tail's
    /// base still clears the rounded corner.</summary>
    public const float BubbleCorner = 110, BubbleLeastCorner = 72;

    private const float ShadowDrop = 1.7f;
    private static readonly Vector2 Natural = new(200);
    private static readonly Color Shadow = 0x38100830;

    // A bubble's tail: how far its tip stands out of the box, and how far in from a corner it leaves the bottom or the top.
    private const float TailLength = 30;

    public static Sprite Slab(Tone tone, float radius = 40, float lip = 12, bool gloss = true) =>
        Shared((tone, radius, lip, gloss), lip * ShadowDrop + 1, (canvas, box) =>
        {
            PaintLip(canvas, box, tone, radius, lip);
            PaintFace(canvas, box, tone, radius, gloss);
        });

    /// <summary>A slab's lip and shadow alone, for a face that moves over them.</summary>
    public static Sprite Lip(Tone tone, float radius, float lip) =>
        Shared((tone, radius, lip), lip * ShadowDrop + 1, (canvas, box) => PaintLip(canvas, box, tone, radius, lip));

    public static Sprite Paper(float radius = 44, float lip = 14) => Slab(Tone.Paper, radius, lip, gloss: false);

    /// <summary>A dark hollow in a backdrop or a slab.</summary>
    public static Sprite Well(float radius = 40) => Hollow(radius, Palette.Shade, 0x50060320, 0x24FFFFFF);

    /// <summary>A hollow in paper.</summary>
    public static Sprite PaperWell(float radius = 32) => Hollow(radius, 0xFFF2DFB8, 0x70C9A060, 0xC0FFFFFF);

    public static Sprite Flat(Color color, float radius = Round) =>
        Shared((color, radius), 0, (canvas, box) => canvas.Box(box, radius, color));

    public static Sprite Outline(Color color, float radius = 40, float width = 8) =>
        Shared((color, radius, width), 0, (canvas, box) => canvas.Rim(box, radius, width, color, color));

    public static Sprite Glow(Color color) => Shared(color, 0, (canvas, box) =>
    {
        canvas.Scale(1, box.Height / box.Width);
        canvas.Halo(box.MidX, box.MidX, box.MidX, color);
    });

    /// <summary>A glossy capsule of one height that stretches in its middle, so a growing bar is painted only once.</summary>
    public static Sprite BarFill(Tone tone, float height) => Sprite.Shared((tone, height), () =>
        Sprite.Painted(new Vector2(height + 4, height), (canvas, size) =>
        {
            canvas.Box(SKRect.Create(size.X, size.Y), Round, tone.Top, tone.Bottom);
            canvas.Box(new SKRect(height * .22f, height * .12f, size.X - height * .22f, height * .38f), Round, 0x66FFFFFF);
        }) with
        { Border = new Insets(height / 2, 0) });

    /// <summary>A sheet of paper in a frame of the tone.</summary>
    public static Sprite Framed(Tone tone) => Shared(tone, 32, (canvas, box) =>
    {
        const float radius = 68, frame = 18;
        PaintLip(canvas, box, tone, radius, 18);
        PaintFace(canvas, box, tone, radius, gloss: false);
        var sheet = box.Shrunk(frame);
        canvas.Box(sheet.Shrunk(-4), radius - frame + 4, tone.Lip.WithAlpha(.55f));
        canvas.Box(sheet, radius - frame, Tone.Paper.Top, Tone.Paper.Bottom);
        canvas.Rim(sheet, radius - frame, 7, 0x60D2A968, 0x18D2A968);
    });

    /// <summary>A band whose swallow tails fold away behind it; the tails reach 0.62 of its height past each side.</summary>
    public static Sprite Ribbon(Tone tone) => Shared(tone, 120, (canvas, box) =>
    {
        float h = box.Height, top = h * .3f, bottom = h * 1.2f, tip = -h * .58f, fold = h * .42f;
        Color dark = Color.Lerp(tone.Bottom, tone.Lip, .45f), darkest = Color.Lerp(tone.Lip, Color.Black, .25f);
        for (int side = 0; side < 2; side++)
        {
            FormattableString tail = $"M{tip} {top}H{fold}V{bottom}H{tip}L{tip * .5f} {(top + bottom) / 2}Z";
            canvas.Shape(tail, tone.Lip, tone.Lip, 7);
            canvas.Shape(tail, tone.Bottom, dark, 2);
            canvas.Shape($"M8 {h}H{fold}V{bottom}Z", darkest, darkest, 5);
            canvas.Scale(-1, 1, box.MidX, 0);
        }
        canvas.Box(box.Shrunk(-4).Lowered(3), h * .2f + 4, tone.Lip);
        PaintFace(canvas, box, tone, h * .2f, gloss: true);
    });

    /// <summary>
    /// A white speech bubble whose tail points out of one side, or out of the bottom or the top near a corner, or that has none
    /// for <see cref="Align.Center"/>. The sprite records where the tail's tip is (<see cref="Sprite.Tip"/>). A
    /// <paramref name="tight"/> one is placed by what it draws, 6 past its box with its outline, 18 below with its shadow and 36
    /// on its tail's side, rather than by the whole margin that its picture keeps, for a tip that must fit a narrow gap. A tail
    /// near a corner has its root <paramref name="corner"/> in from that side.
    /// </summary>
    public static Sprite Bubble(Align tail, bool tight = true, float corner = BubbleCorner)
    {
        bool tailed = tail != Align.Center, sideways = tail is Align.Left or Align.Right;
        var side = tail.Fraction();
        // Out of a side from its middle, or out of the bottom or the top this far in from a corner.
        var tip = (side, sideways ? new Vector2((side.X * 2 - 1) * TailLength, 0) : new Vector2(corner * (1 - 2 * side.X), (side.Y * 2 - 1) * TailLength));
        return Shared((tail, tight, corner), 52, !tight ? null : new Insets(
            tail == Align.Left ? 36 : 6, tail is Align.Top or Align.TopLeft or Align.TopRight ? 36 : 6, tail == Align.Right ? 36 : 6,
            tail is Align.Bottom or Align.BottomLeft or Align.BottomRight ? 36 : 18), tailed ? tip : null, (canvas, box) =>
        {
            canvas.Box(box.Shrunk(-6).Lowered(12), 50, Shadow);
            canvas.Box(box.Shrunk(-6), 50, Palette.Ink);
            if (!tailed)
            {
                canvas.Box(box, 44, Color.White);
                return;
            }
            var at = new Vector2(side.X, 1 - side.Y);
            var root = new Vector2(sideways ? at.X * box.Width : float.Lerp(corner, box.Width - corner, at.X), at.Y * box.Height);
            var outward = sideways ? new Vector2(at.X * 2 - 1, 0) : new Vector2(0, at.Y * 2 - 1);
            Vector2 across = new Vector2(outward.Y, outward.X) * 28;
            Vector2 a = root - across - outward * 6, b = a + across * 2, point = root + outward * TailLength;
            FormattableString shape = $"M{a.X} {a.Y}L{point.X} {point.Y}L{b.X} {b.Y}Z";
            canvas.Shape(shape, Palette.Ink, Palette.Ink, 9);
            canvas.Box(box, 44, Color.White);
            canvas.Shape(shape, Color.White, Color.White, 3);
        });
    }

    /// <summary>A deep wash of the tone, lit from above and strewn with faint pips.</summary>
    public static Sprite Backdrop(Tone tone) => Sprite.Shared(tone, () => Sprite.Painted(new Vector2(1080, 1920), (canvas, size) =>
    {
        const float pitch = 216;
        var (top, bottom) = tone == Tone.Indigo
            ? (0xFF5346C4, tone.Lip)
            : (Color.Lerp(tone.Bottom, tone.Lip, .3f), Color.Lerp(tone.Lip, Tone.Night.Lip, .55f));
        canvas.Box(SKRect.Create(size.X, size.Y).Shrunk(-2), 0, top, bottom);
        canvas.Halo(size.X / 2, size.Y * .22f, 900, tone.Top.WithAlpha(.3f));
        for (int row = 0; row * pitch < size.Y + pitch; row++)
            for (int column = 0; column * pitch < size.X + pitch; column++)
            {
                float x = (column - row % 2 * .5f) * pitch + 60, y = row * pitch;
                canvas.Save();
                canvas.RotateDegrees((row * 7 + column * 3) % 5 * 12 - 24, x, y);
                canvas.Box(SKRect.Create(x - 54, y - 54, 108, 108), 26, 0x06FFFFFF);
                canvas.Pips((row * 2 + column * 5) % 6 + 1, x, y, 100, 0x0BFFFFFF);
                canvas.Restore();
            }
    }) with
    { IsOpaque = true });

    private static Sprite Hollow(float radius, Color fill, Color shade, Color light) => Shared((radius, fill), 0, (canvas, box) =>
    {
        canvas.Box(box, radius, fill);
        canvas.Rim(box, radius, 5, shade, shade.WithAlpha(0));
        canvas.Rim(box, radius, 2, light.WithAlpha(0), light);
    });

    private static void PaintLip(SKCanvas canvas, SKRect box, Tone tone, float radius, float lip)
    {
        if (lip <= 0) return;
        canvas.Box(box.Lowered(lip * ShadowDrop), radius, Shadow);
        canvas.Box(box.Lowered(lip), radius, tone.Lip);
    }

    private static void PaintFace(SKCanvas canvas, SKRect box, Tone tone, float radius, bool gloss)
    {
        canvas.Box(box, radius, tone.Top, tone.Bottom);
        if (gloss)
        {
            // The sheen is the top of the same outline, fading out by the middle.
            var inner = box.Shrunk(Math.Min(9, box.Height * .08f));
            float corner = Math.Max(Math.Min(radius, Math.Min(box.Width, box.Height) / 2) - inner.Left, 0);
            using var outline = new SKRoundRect(inner, corner);
            canvas.Save();
            canvas.ClipRoundRect(outline, antialias: true);
            canvas.Box(inner with { Bottom = Math.Min(box.Height * .5f, 120) }, corner * .7f, 0x4CFFFFFF, 0x0CFFFFFF);
            canvas.Restore();
        }
        canvas.Rim(box, radius, 3, 0x70FFFFFF, 0x10FFFFFF);
    }

    // The painter's method is part of the key, so two surfaces may have equal arguments.
    private static Sprite Shared<TKey>(TKey key, float bleed, Action<SKCanvas, SKRect> paint) => Shared(key, bleed, null, null, paint);

    private static Sprite Shared<TKey>(TKey key, float bleed, Insets? reach, (Vector2, Vector2)? tip, Action<SKCanvas, SKRect> paint) =>
        Sprite.Shared((key, paint.Method), () => Sprite.Painted(Natural, (canvas, size) =>
        {
            canvas.Save();
            paint(canvas, SKRect.Create(size.X, size.Y));
            canvas.Restore();
        }, bleed, reach) with
        { Tip = tip });
}
