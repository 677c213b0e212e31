using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Which part of an image a fill amount uncovers first.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>Draws a sprite, or a plain rectangle when it has none. Without a size of its own it takes the sprite's.</summary>
public class Image(Sprite? sprite = null) : Graphic, ILayout
{
    private Mesh? _mesh;
    private (int Revision, Rect Rect) _meshBuiltFor = (-1, default);

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value)) AttachedNode?.RequestLayout();
        }
    } = sprite;

    /// <summary>Null leaves it to the sprite.</summary>
    public bool? PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Repeats the sprite at its natural size, from the top left.</summary>
    public bool Tiled { get; set => Change(ref field, value); }

    /// <summary>The two turning modes start at twelve o'clock.</summary>
    public FillMode FillMode { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public override Rect Bounds => CurrentMesh?.Bounds ?? Node.Rect.Inflate(Sprite?.Bleed ?? 0);

    /// <summary>What the picture covers, in the node's units: its bounds, or less where its sprite says how far it reaches.</summary>
    public Rect Drawn => CurrentMesh is null && Sprite?.Reach is { } reach
        ? Node.Rect.Inset(new Insets(-reach.Left, -reach.Top, -reach.Right, -reach.Bottom))
        : Bounds;

    /// <summary>Where its sprite's tail ends (<see cref="Sprite.Tip"/>), in the node's units; none where it has no tail.</summary>
    public Vector2? Tip => Sprite?.Tip is { } tip ? Node.Rect.Min + tip.Fraction * Node.Rect.Size + tip.Offset : null;

    /// <summary>Draws <see cref="BuildMesh"/>'s triangles in place of the plain picture.</summary>
    protected virtual bool UsesMesh => GetComponent<IMeshEffect>() is not null;

    /// <summary>The part of the node's rectangle that the sprite covers.</summary>
    protected Rect PictureRect
    {
        get
        {
            var rect = Node.Rect;
            if (Sprite is null || !KeepsAspect) return rect;
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    protected internal override bool IsOpaque => Sprite?.IsOpaque != false && FillMode == FillMode.None && !KeepsAspect && !UsesMesh;

    private bool KeepsAspect => Sprite is not null && !Tiled && Sprite.Border == default && (PreserveAspect ?? Sprite.KeepsAspect);

    private Mesh? CurrentMesh
    {
        get
        {
            if (!UsesMesh) return null;
            if (_meshBuiltFor == (Revision, Node.Rect)) return _mesh;
            _meshBuiltFor = (Revision, Node.Rect);
            (_mesh ??= new Mesh()).Clear();
            BuildMesh(_mesh);
            foreach (var component in Node.ComponentList)
                if (component is IMeshEffect effect && component.Enabled) effect.ModifyMesh(_mesh);
            return _mesh;
        }
    }

    public static Image Solid(Color color) => new() { Color = color };

    void ILayout.ApplyLayout()
    {
        if (Sprite is null || GetComponent<LayoutGroup>() is not null) return;
        float scale = !KeepsAspect || Node.FitsWidth == Node.FitsHeight ? 1
            : Node.FitsWidth ? Node.Height / Sprite.Size.Y : Node.Width / Sprite.Size.X;
        Node.FitContent(Sprite.Size * scale);
    }

    /// <summary>Texture coordinates are fractions of the sprite's sheet, or of the sprite when it has none.</summary>
    protected virtual void BuildMesh(Mesh mesh) => mesh.AddQuad(PictureRect, Sprite?.Uv ?? new Rect(0, 0, 1, 1), Color.White);

    protected internal override void Draw(DrawContext context)
    {
        if (FillMode != FillMode.None && FillAmount < 1)
        {
            if (FillAmount <= 0) return;
            ClipToFill(context);
        }

        if (CurrentMesh is { } mesh) context.DrawMesh(mesh, Sprite?.Sheet ?? Sprite);
        else if (Sprite is null) context.Canvas.DrawRect(context.ToCanvas(Node.Rect), context.FlatPaint(Color.White));
        else if (Tiled) context.DrawTiled(Sprite, Node.Rect);
        else if (Sprite.Border != default) context.DrawSliced(Sprite, Node.Rect);
        else context.DrawSprite(Sprite, PictureRect);
    }

    private void ClipToFill(DrawContext context)
    {
        var box = context.ToCanvas(PictureRect);
        float width = box.Width * FillAmount, height = box.Height * FillAmount, bleed = Sprite?.Bleed ?? 0;
        var shown = SKRect.Inflate(box, bleed, bleed);
        switch (FillMode)
        {
            case FillMode.FromLeft: shown.Right = box.Left + width; break;
            case FillMode.FromRight: shown.Left = box.Right - width; break;
            case FillMode.FromBottom: shown.Top = box.Bottom - height; break;
            case FillMode.FromTop: shown.Bottom = box.Top + height; break;
            default:
                ClipToWedge(context.Canvas, box, FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360));
                return;
        }
        context.Canvas.ClipRect(shown);
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect box, float degrees)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, degrees, false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
