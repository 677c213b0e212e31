using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A lit 3D die whose side is its node's width. It sorts between flat layers like any other graphic.</summary>
public class Die(DieMaterial material) : Graphic
{
    private const float MaxHalfPixels = 130;

    private readonly DieRaster _raster = new();
    private readonly PixelSurface _pixels = new();
    private (DieMaterial, Quaternion, float, float) _rendered;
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
        float half = Math.Clamp(Node.Width / 2 * context.Density, 1, MaxHalfPixels);
        if (!_hasPicture || _rendered != (Material, Seen, half, Shadow))
        {
            (_rendered, _hasPicture) = ((Material, Seen, half, Shadow), true);
            if (_kept?.TryShow(_pixels, Material, Seen, half, Shadow) != true)
            {
                _raster.Render(_pixels, Material, Seen, half, Shadow);
                _kept?.Keep(_pixels, Material, Seen, half, Shadow);
            }
        }
        var size = new Vector2(_pixels.Width, _pixels.Height) * (Node.Width / 2 / half);
        context.DrawPixels(_pixels, new Rect(Node.Rect.Center - size / 2, size));
    }

    protected internal override void OnDisable()
    {
        _pixels.Dispose();
        _kept?.Clear();
        _hasPicture = false;
    }
}
