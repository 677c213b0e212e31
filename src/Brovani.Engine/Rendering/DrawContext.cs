using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// What a graphic draws with. The methods take the node's local space and apply the graphic's colour, its groups' alpha and
/// its blending. <see cref="Canvas"/> itself has reference units from the node's top left, y running down, and is restored afterwards.
/// </summary>
public sealed class DrawContext : IDisposable
{
    private const int MaxFilters = 512;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly (uint Rgb, bool Grey) NoFilter = (uint.MaxValue, false);

    private readonly RasterCache _rasters = new();
    private readonly PlacedRasters _placed = new();
    private readonly Dictionary<(uint Rgb, bool Grey), SKColorFilter> _filters = [];
    private readonly SKPaint _paint = new();
    private readonly SpriteCopies _copies;
    private (uint Rgb, bool Grey) _filter = NoFilter;
    private SKColorFilter? _paintFilter;
    private SKMatrix _matrix;
    private Vector2 _topLeft;
    private float _zoom, _screenDensity;
    private bool _grey, _onGpu;

    internal DrawContext() => _copies = new SpriteCopies(this);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphic's colour with its groups' alpha.</summary>
    public Color Tint { get; private set; }

    /// <summary>Pixels to a unit for rasters. It rises in steps, so that a node that swells is not rasterised every frame.</summary>
    public float Density => _screenDensity * (_zoom <= 1.35f ? 1 : _zoom <= 2.7f ? 2 : 4);

    /// <summary>A scratch object, for drawing without allocating.</summary>
    public SKRoundRect RoundRect { get; } = new();

    /// <summary>How much larger the graphic is drawn than the screen's density makes it.</summary>
    internal float Zoom => _zoom;

    /// <summary>Pixels to a unit of the graphic's node, as drawn now.</summary>
    internal float PixelsPerUnit => _zoom * _screenDensity;

    /// <summary>The order of channels in which pixels of a graphic's own are drawn as they are: a CPU window's, or a GPU's.</summary>
    internal SKColorType PixelType => _onGpu ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType;

    /// <summary>Images are drawn through a colour filter, which rasters have baked in and pixels of a graphic's own do not.</summary>
    /// <summary>Whether the canvas draws on a GPU, where turning and scaling images costs next to nothing.</summary>
    internal bool OnGpu => _onGpu;

    internal bool FiltersImages => ((uint)(SKColor)(Color.White * Tint).WithAlpha(1), _grey) != NoFilter;

    private SKSamplingOptions Sampling => SamplingFor(_zoom < .45f);

    public SKPoint ToCanvas(Vector2 local) => new(local.X - _topLeft.X, _topLeft.Y - local.Y);

    public SKRect ToCanvas(Rect local) => SKRect.Create(local.X - _topLeft.X, _topLeft.Y - local.Top, local.Width, local.Height);

    /// <summary>The shared paint, set up to fill shapes. It is valid until the next call on this context.</summary>
    public SKPaint FlatPaint(Color color)
    {
        Prepare(new Color(1, 1, 1, color.A), tintRgb: false);
        _paint.Color = color * Tint;
        _paint.IsAntialias = _matrix.SkewX != 0;
        return _paint;
    }

    /// <summary>The shared paint, set up to draw an image. It is valid until the next call on this context.</summary>
    public SKPaint ImagePaint(Color color) => Prepare(color, tintRgb: true);

    public SKImage Raster(Sprite sprite, Vector2 size) => _rasters.Get(sprite, size, Density);

    public void DrawSprite(Sprite sprite, Rect rect) => DrawRaster(sprite, rect, ImagePaint(Color.White));

    /// <summary>For a graphic that keeps pixels of its own.</summary>
    public void DrawImage(SKImage image, Rect rect) => DrawImage(image, rect, ImagePaint(Color.White));

    /// <inheritdoc cref="DrawImage(SKImage, Rect)"/>
    public void DrawPixels(PixelSurface pixels, Rect rect)
    {
        var paint = ImagePaint(Color.White);
        var target = ToCanvas(rect);
        if (PixelExact(target, pixels.Width, pixels.Height) is { } at)
        {
            Canvas.ResetMatrix();
            Canvas.Translate(at.X, at.Y);
            pixels.Draw(Canvas, Exact, paint, _onGpu);
        }
        else
        {
            Canvas.Translate(target.Left, target.Top);
            Canvas.Scale(target.Width / pixels.Width, target.Height / pixels.Height);
            pixels.Draw(Canvas, Sampling, paint, _onGpu);
        }
        Canvas.SetMatrix(_matrix);
    }

    /// <summary>For small things that move, turn and change size: the sprite is rasterised once, at its natural size.</summary>
    public void DrawSprite(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var half = size / 2 + sprite.Bleed * size / sprite.Size;
        var point = ToCanvas(center);
        var placement = SKMatrix.CreateRotationDegrees(-degrees) with { TransX = point.X, TransY = point.Y };
        Canvas.SetMatrix(_matrix.PreConcat(placement));
        var sampling = SamplingFor(size.X * _zoom < sprite.Size.X * .45f);
        var paint = ImagePaint(color);
        var image = degrees == 0 ? TakeFilteredRaster(sprite, sprite.Size) : Raster(sprite, sprite.Size);
        Canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), sampling, paint);
        Canvas.SetMatrix(_matrix);
    }

    /// <summary>Starts drawing many copies of a sprite, for small things such as particles; <see cref="EndCopies"/> ends it.</summary>
    public SpriteCopies BeginCopies(Sprite sprite)
    {
        _copies.Begin(sprite, _onGpu && !_grey ? Raster(sprite, sprite.Size) : null);
        return _copies;
    }

    public void EndCopies() => _copies.End();

    public void DrawSliced(Sprite sprite, Rect rect)
    {
        var image = Raster(sprite, sprite.Size);
        float bleed = sprite.Bleed, scale = image.Width / (sprite.Size.X + 2 * bleed);
        var (left, top, right, bottom) = sprite.Border;
        var middle = SKRectI.Round(new SKRect(
            (left + bleed) * scale, (top + bleed) * scale, image.Width - (right + bleed) * scale, image.Height - (bottom + bleed) * scale));
        middle.Size = new SKSizeI(Math.Max(middle.Width, 1), Math.Max(middle.Height, 1));
        var target = SKMatrix.CreateScale(scale, scale).MapRect(ToCanvas(rect.Inflate(bleed)));
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(Color.White));
        Canvas.SetMatrix(_matrix);
    }

    public void DrawTiled(Sprite sprite, Rect rect)
    {
        var image = Raster(sprite, sprite.Size);
        var toUnits = SKMatrix.CreateScale(sprite.Size.X / image.Width, sprite.Size.Y / image.Height);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, toUnits);
        var paint = ImagePaint(Color.White);
        paint.Shader = shader;
        Canvas.DrawRect(ToCanvas(rect), paint);
        paint.Shader = null;
    }

    public void DrawMesh(Mesh mesh, Sprite? texture)
    {
        if (mesh.Indices.Count == 0) return;
        var image = texture is null ? null : Raster(texture, texture.Size);
        int count = mesh.Vertices.Count;
        var (points, uvs, colors) = (new SKPoint[count], image is null ? null : new SKPoint[count], new SKColor[count]);
        for (int i = 0; i < count; i++)
        {
            var (position, uv, color) = mesh.Vertices[i];
            (points[i], colors[i]) = (ToCanvas(position), color);
            uvs?[i] = new SKPoint(uv.X * image!.Width, (1 - uv.Y) * image.Height);
        }

        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        var paint = ImagePaint(Color.White);
        paint.Shader = shader;
        Canvas.DrawVertices(SKVertexMode.Triangles, points, uvs, colors, SKBlendMode.Modulate, [.. mesh.Indices], paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _placed.Dispose();
        _paint.Dispose();
        _copies.Dispose();
        RoundRect.Dispose();
        ForgetFilters();
    }

    internal void BeginFrame(SKCanvas canvas, float screenDensity)
    {
        // Asking a GPU canvas for its context makes a new object each time.
        if (canvas != Canvas) _onGpu = canvas.Context is not null;
        (Canvas, _screenDensity) = (canvas, screenDensity);
    }

    internal void BeginGraphic(in DrawnItem item)
    {
        (_matrix, Tint, _grey) = (item.Matrix, item.Tint, item.Grey);
        _topLeft = new Vector2(item.Graphic.Node.Rect.X, item.Graphic.Node.Rect.Top);
        _zoom = Math.Max(float.Hypot(_matrix.ScaleX, _matrix.SkewY), float.Hypot(_matrix.SkewX, _matrix.ScaleY)) / _screenDensity;
        _paint.BlendMode = item.Graphic.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Canvas.SetMatrix(_matrix);
    }

    internal void EndFrame()
    {
        _rasters.EndFrame();
        _placed.EndFrame();
    }

    internal static SKSamplingOptions SamplingFor(bool reduced) => reduced ? Reduced : Smooth;

    /// <summary>The shared paint, for a mesh that carries its colours with the graphic's tint in them.</summary>
    internal SKPaint MeshPaint()
    {
        _paint.Color = SKColors.White;
        _paint.IsAntialias = false;
        UseFilter(NoFilter);
        return _paint;
    }

    private void DrawRaster(Sprite sprite, Rect rect, SKPaint paint)
    {
        if (rect is not { Width: > 0, Height: > 0 }) return;
        var image = TakeFilteredRaster(sprite, rect.Size);
        rect = rect.Inflate(sprite.Bleed);
        var target = ToCanvas(rect);
        // A raster never changes, so one drawn scaled over a CPU's pixels can be kept as it comes out there.
        bool plain = !_onGpu && _paintFilter is null && paint is { Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver };
        if (!plain || PixelExact(target, image.Width, image.Height) is not null
            || _matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            || _placed.Get(image, target, _matrix, Sampling) is not { } placed)
        {
            DrawImage(image, rect, paint);
            return;
        }
        Canvas.ClipRect(target);
        Canvas.ResetMatrix();
        Canvas.DrawImage(placed, 0, 0, Exact, paint);
        Canvas.SetMatrix(_matrix);
    }

    /// <summary>The raster with the paint's filter in it, which the paint then no longer has.</summary>
    private SKImage TakeFilteredRaster(Sprite sprite, Vector2 size)
    {
        var image = _rasters.Get(sprite, size, Density, _paintFilter);
        UseFilter(NoFilter);
        return image;
    }

    private void DrawImage(SKImage image, Rect rect, SKPaint paint)
    {
        var target = ToCanvas(rect);
        if (PixelExact(target, image.Width, image.Height) is not { } at)
        {
            Canvas.DrawImage(image, target, Sampling, paint);
            return;
        }

        Canvas.ResetMatrix();
        Canvas.DrawImage(image, at.X, at.Y, Exact, paint);
        Canvas.SetMatrix(_matrix);
    }

    /// <summary>Where the rectangle lies on the canvas, in its pixels, as drawn now.</summary>
    public SKRect PixelsOf(Rect local) => _matrix.MapRect(ToCanvas(local));

    /// <summary>
    /// Where pixels of this size, meant to fill the target, can be copied as they are, on whole pixels of the canvas: sharp, and
    /// several times faster than sampling. Null when the target is turned or of another size.
    /// </summary>
    private SKPoint? PixelExact(SKRect target, int width, int height)
    {
        var pixels = _matrix.MapRect(target);
        bool upright = _matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (!upright || Math.Abs(pixels.Width - width) > .51f || Math.Abs(pixels.Height - height) > .51f) return null;
        return new SKPoint(MathF.Round(pixels.MidX - width / 2f), MathF.Round(pixels.MidY - height / 2f));
    }

    private SKPaint Prepare(Color color, bool tintRgb)
    {
        color *= tintRgb ? Tint : new Color(1, 1, 1, Tint.A);
        _paint.Color = Color.White.WithAlpha(color.A);
        _paint.IsAntialias = false;
        UseFilter(((uint)(SKColor)color.WithAlpha(1), _grey));
        return _paint;
    }

    private void UseFilter((uint Rgb, bool Grey) filter)
    {
        if (filter != _filter) _paint.ColorFilter = _paintFilter = FilterFor(_filter = filter);
    }

    private SKColorFilter? FilterFor((uint Rgb, bool Grey) key)
    {
        if (key == NoFilter) return null;
        if (_filters.TryGetValue(key, out var known)) return known;
        if (_filters.Count >= MaxFilters) ForgetFilters();
        Color tint = key.Rgb;
        float r = .28f * tint.R, g = .52f * tint.G, b = .1f * tint.B;
        return _filters[key] = key.Grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, .04f, r, g, b, 0, .03f, r, g, b, 0, .11f, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}
