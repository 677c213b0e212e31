namespace Brovani.Widgets;

/// <summary>A bar of equal steps with gaps between them, of which the first few are lit.</summary>
public sealed class UISplitProgressBar(Sprite lit, Sprite unlit) : Graphic
{
    private (int Current, int Segments) _progress;

    public float GapWidth { get; init; } = 8;

    public void SetProgress(int current, int segments) => Change(ref _progress, (current, segments));

    protected override void Draw(DrawContext context)
    {
        var (rect, (current, segments)) = (Node.Rect, _progress);
        float pitch = (rect.Width + GapWidth) / segments;
        for (int i = 0; i < segments; i++)
            context.DrawSprite(i < current ? lit : unlit, rect with { X = rect.X + i * pitch, Width = pitch - GapWidth });
    }
}
