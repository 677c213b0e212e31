using SkiaSharp;

namespace Brovani.SideGames;

/// <summary>A cover that the pointer scratches away. It is whole again whenever it is enabled.</summary>
public sealed class ScratchCardController(Sprite cover) : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _eraser = new() { BlendMode = SKBlendMode.DstOut };
    private SKImage? _scratches;

    /// <summary>Where the stroke has got to; null while the pointer is up or outside.</summary>
    private Vector2? _lastPoint;

    /// <summary>The card has been finished. Listeners are dropped when the cover is disabled.</summary>
    public event Action? FinishAction;

    /// <summary>The brush's shape; a square without one.</summary>
    public Sprite? brushTex { get; init; }

    public float brushSize { get; init; } = 100;

    /// <summary>The distance between two stamps of a stroke.</summary>
    public float paintStep { get; init; } = 5;

    /// <summary>How far a held pointer must move to extend its stroke.</summary>
    public float moveThreshhold { get; init; } = 2;

    /// <summary>The scratched share that finishes the card.</summary>
    public float finishLimit { get; init; } = .9f;

    public bool CanClick { get; set; }

    public bool IsCompleted { get; private set => Change(ref field, value); }

    public ScratchMask Mask => field ??= new ScratchMask(Node.Size, brushTex, brushSize);

    public void ResetMask()
    {
        Mask.Clear();
        (IsCompleted, _lastPoint) = (false, null);
        Repaint();
    }

    public void ForceScratch()
    {
        if (IsCompleted) return;
        IsCompleted = true;
        FinishAction?.Invoke();
    }

    protected override void OnEnable() => ResetMask();

    protected override void OnUpdate()
    {
        if (!CanClick || IsCompleted) return;
        bool released = Input.PointerReleased;
        if (released || Input.IsPointerDown) Follow(Node.ToLocal(Input.PointerPosition), released);
        if (!released) return;

        _lastPoint = null;
        if (Mask.ScratchedShare >= finishLimit) ForceScratch();
    }

    protected override void OnDisable() => FinishAction = null;

    protected override void OnDestroy()
    {
        _scratches?.Dispose();
        _eraser.Dispose();
    }

    protected override void Draw(DrawContext context)
    {
        if (IsCompleted) return;
        var box = context.ToCanvas(Node.Rect);
        context.Canvas.SaveLayer(box, null);
        context.DrawSprite(cover, Node.Rect);
        context.Canvas.DrawImage(_scratches ??= Mask.ToImage(), box, Smooth, _eraser);
        context.Canvas.Restore();
    }

    private void Follow(Vector2 local, bool released)
    {
        if (!Node.Rect.Contains(local))
        {
            _lastPoint = null;
            return;
        }

        var point = new Vector2(local.X - Node.Rect.X, Node.Rect.Top - local.Y);
        if (!released && (point - _lastPoint)?.Length() <= moveThreshhold) return;
        Mask.Stroke(_lastPoint ?? point, point, paintStep);
        _lastPoint = point;
        Repaint();
    }

    private void Repaint()
    {
        _scratches?.Dispose();
        _scratches = null;
        Invalidate();
    }
}
