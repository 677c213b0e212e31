using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Draws the run's scene, on any Skia canvas, repainting only the pixels that changed since its last frame.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Void = 0xFF161244;

    private readonly Scene _scene = Scene.Current;
    private readonly DrawContext _context = new();
    private readonly Damage _damage = new();
    private readonly SettledLayer _settled = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRoundRect _oval = new();
    private DisplayList _shown = new(), _next = new();
    private bool[] _stillShown = [];
    private Viewport _shownViewport;
    private long _shownVersion = -1;

    public static Renderer Current => Run.Get<Renderer>();

    /// <summary>Fills what a window wider or taller than the game leaves over.</summary>
    public Sprite? Backdrop
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    /// <summary>The canvas has lost its pixels: the next frame is drawn whole.</summary>
    public void Forget() => _shownViewport = default;

    /// <summary>Updates a canvas that still holds the last frame. Returns the rectangles it changed, which may be none.</summary>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        _scene.FlushLayout();
        var viewport = new Viewport(pixelWidth, pixelHeight);
        if (viewport == _shownViewport && _scene.Version == _shownVersion) return [];

        _next.Build(_scene.Root, viewport);
        FindDamage();
        _settled.Compare(_shown.Items, _next.Items);
        if (viewport != _shownViewport)
        {
            _damage.Add(viewport.Window);
            _settled.Forget();
        }
        (_shown, _next, _shownViewport, _shownVersion) = (_next, _shown, viewport, _scene.Version);
        if (_settled.Pays(_damage.Rects, viewport.Game) && _settled.Keep(canvas, new SKSizeI(pixelWidth, pixelHeight)) is { } layer)
            PaintBack(layer, viewport, _settled.Count);
        Paint(canvas, _shown, viewport, _damage.Rects, _damage.Round, _settled.Count);
        return _damage.Rects;
    }

    /// <summary>The whole scene as a picture of its own.</summary>
    public SKImage Snapshot(int pixelWidth, int pixelHeight)
    {
        _scene.FlushLayout();
        var viewport = new Viewport(pixelWidth, pixelHeight);
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        _next.Build(_scene.Root, viewport);
        Paint(surface.Canvas, _next, viewport, [viewport.Window], round: [false], kept: 0);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _context.Dispose();
        _settled.Dispose();
        _copy.Dispose();
        _oval.Dispose();
    }

    private void FindDamage()
    {
        _damage.Clear();
        ReadOnlySpan<DrawnItem> before = _shown.Items, after = _next.Items;
        if (_stillShown.Length < before.Length) _stillShown = new bool[before.Length * 2];
        Array.Clear(_stillShown);

        int highestKept = -1;
        for (int i = 0; i < after.Length; i++)
        {
            // An item that now lies above one it used to lie under counts as changed.
            int was = after[i].Graphic.DrawnIndex;
            if (was > highestKept && was < before.Length && before[was] == after[i]) _stillShown[highestKept = was] = true;
            else if (was >= 0 && was < before.Length && ChangedInPlace(before[was], after[i]))
            {
                // Such as rays that turn: the corners of their square keep their pixels.
                _damage.Add(after[i].Bounds, round: true);
                _stillShown[was] = true;
            }
            else _damage.Add(after[i].Bounds);
            after[i].Graphic.DrawnIndex = i;
        }
        for (int i = 0; i < before.Length; i++)
            if (!_stillShown[i]) _damage.Add(before[i].Bounds);
    }

    private static bool ChangedInPlace(in DrawnItem before, in DrawnItem after) =>
        before.Graphic == after.Graphic && before is { Round: true } && after.Round && before.Bounds == after.Bounds;

    /// <param name="round">Which areas are only the ellipse inscribed in them.</param>
    /// <param name="kept">How many of the list's first items to copy from the settled layer.</param>
    private void Paint(SKCanvas canvas, DisplayList list, Viewport viewport, ReadOnlySpan<SKRectI> areas, ReadOnlySpan<bool> round, int kept)
    {
        _context.BeginFrame(canvas, viewport.Density);
        for (int i = 0; i < areas.Length; i++)
        {
            var area = areas[i];
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            if (round[i])
            {
                _oval.SetOval(area);
                canvas.ClipRoundRect(_oval, antialias: false);
            }
            if (!viewport.Game.Contains(area)) PaintSurround(canvas, viewport);
            canvas.ClipRect(viewport.Game);
            int cover = list.FindCover(SKRectI.Intersect(area, viewport.Game)), first = Math.Max(cover, 0);
            if (kept > 0 && cover < kept)
            {
                _settled.Draw(canvas, _copy);
                first = kept;
            }
            else if (cover < 0) canvas.DrawColor(Void);
            list.Draw(_context, area, first, round: round[i]);
            canvas.Restore();
        }
        _context.EndFrame();
    }

    /// <summary>The first items of the shown list over the whole game, as <see cref="Paint"/> would draw them.</summary>
    private void PaintBack(SKCanvas layer, Viewport viewport, int count)
    {
        _context.BeginFrame(layer, viewport.Density);
        layer.Save();
        layer.ClipRect(viewport.Game);
        int cover = _shown.FindCover(viewport.Game, count);
        if (cover < 0) layer.DrawColor(Void);
        _shown.Draw(_context, viewport.Game, Math.Max(cover, 0), count);
        layer.Restore();
    }

    // The surround is only touched when the window changes, so it is painted directly and kept out of the raster cache.
    private void PaintSurround(SKCanvas canvas, Viewport viewport)
    {
        canvas.DrawColor(Void);
        canvas.Save();
        canvas.Scale(viewport.Density);
        Backdrop?.Paint(canvas, new Vector2(viewport.Window.Width, viewport.Window.Height) / viewport.Density);
        canvas.DrawColor(Void.WithAlpha(150), SKBlendMode.SrcOver);
        canvas.Restore();
    }
}
