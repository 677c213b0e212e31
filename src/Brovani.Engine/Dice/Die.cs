using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A lit 3D die whose side is its node's width. It sorts between flat layers like any other graphic.</summary>
public class Die(DieMaterial material) : Graphic
{
    private const float MaxHalfPixels = 130;

    private readonly DieRaster _raster = new();
    private readonly PixelSurface _pixels = new();
    private (DieLook Look, Quaternion Seen) _rendered;
    private (float Half, long Since) _onScreen;
    private bool _hasPicture;
    private DieFrames? _kept;

    public DieMaterial Material { get; set => Change(ref field, value); } = material;

    public Quaternion Orientation { get; set => Change(ref field, value); } = Quaternion.Identity;

    /// <summary>The viewer's angle: by default a die at rest shows a sliver of its lower side.</summary>
    public Quaternion Tilt { get; set => Change(ref field, value); } = DieFaces.Euler(-7, 0, 0);

    /// <summary>The darkness of the soft shadow beneath it, from 0 to 1.</summary>
    public float Shadow { get; set => Change(ref field, value); } = .4f;

    /// <summary>The face that looks at the viewer; setting it turns the die at once.</summary>
    public int Face { get => DieFaces.FrontOf(Orientation); set => Orientation = DieFaces.Showing(value); }

    public override Rect Bounds
    {
        get
        {
            var reach = (DieRaster.Extent(Material, Seen) + new Vector2(DieRaster.ShadowReach + .06f)) * Node.Width / 2;
            return new Rect(Node.Rect.Center - reach, reach * 2);
        }
    }

    private Quaternion Seen => Quaternion.Normalize(Tilt * Orientation);

    /// <summary>
    /// Keeps the pictures of up to so many views, for a die that comes back to the same orientations, such as one that turns by
    /// itself in even steps. Each costs about as much memory as the die's picture.
    /// </summary>
    public void KeepFrames(int count)
    {
        _kept?.Dispose();
        _kept = count > 0 ? new DieFrames(count) : null;
    }

    /// <summary>Lets go of the kept pictures, as when the die will not come back to those views.</summary>
    public void ForgetFrames() => _kept?.Clear();

    /// <summary>Turns the die about an axis of the screen.</summary>
    public void Turn(Vector3 axis, float degrees) => Orientation =
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees)) * Orientation);

    protected internal override void Draw(DrawContext context)
    {
        float half = Math.Clamp(HalfPixels(context), 1, MaxHalfPixels);
        var look = new DieLook(Material, half, Shadow, context.PixelType);
        if (!_hasPicture || _rendered != (look, Seen))
        {
            (_rendered, _hasPicture) = ((look, Seen), true);
            if (_kept?.TryShow(_pixels, look, Seen) != true)
            {
                _raster.Render(_pixels, Material, Seen, half, Shadow, look.ColorType);
                _kept?.Keep(_pixels, look, Seen);
            }
        }
        var size = new Vector2(_pixels.Width, _pixels.Height) * (Node.Width / 2 / half);
        context.DrawPixels(_pixels, new Rect(Node.Rect.Center - size / 2, size));
    }

    protected internal override void OnDisable()
    {
        _pixels.Dispose();
        _kept?.Clear();
        (_hasPicture, _onScreen) = (false, default);
    }

    /// <summary>
    /// Half the side in pixels: the screen's own from the frame after the die took its size there, so that the picture is copied as
    /// it is rather than sampled; while its size changes, that of the rasters' density, which rises in steps, so that a die that
    /// swells is not traced anew in every frame. Every part of a frame drawn in pieces has the same.
    /// </summary>
    private float HalfPixels(DrawContext context)
    {
        float onScreen = Node.Width / 2 * context.PixelsPerUnit;
        if (onScreen != _onScreen.Half) _onScreen = (onScreen, Time.Frame);
        return Time.Frame > _onScreen.Since ? onScreen : Node.Width / 2 * context.Density;
    }
}
