using SkiaSharp;

namespace Brovani.Engine;

/// <summary>The few disjoint pixel rectangles that a frame must redraw.</summary>
internal sealed class Damage
{
    // Every rectangle is a pass over the display list, so neighbours merge when that wastes fewer pixels than this.
    private const int MaxRects = 6, CheapArea = 6000;

    private readonly SKRectI[] _rects = new SKRectI[MaxRects];
    private int _count;

    public ReadOnlySpan<SKRectI> Rects => _rects.AsSpan(0, _count);

    public void Clear() => _count = 0;

    public void Add(SKRectI rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        while (FindPartner(rect) is >= 0 and var partner)
        {
            rect = SKRectI.Union(rect, _rects[partner]);
            _rects[partner] = _rects[--_count];
        }
        _rects[_count++] = rect;
    }

    private int FindPartner(SKRectI rect)
    {
        int best = -1, leastWaste = _count == MaxRects ? int.MaxValue : CheapArea;
        for (int i = 0; i < _count; i++)
        {
            if (rect.IntersectsWith(_rects[i])) return i;
            int waste = Area(SKRectI.Union(rect, _rects[i])) - Area(rect) - Area(_rects[i]);
            if (waste < leastWaste) (best, leastWaste) = (i, waste);
        }
        return best;
    }

    private static int Area(SKRectI rect) => rect.Width * rect.Height;
}
