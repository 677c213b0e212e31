using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// The few disjoint pixel rectangles that a frame must redraw. A round one is only the ellipse inscribed in it, where a round graphic
/// changed in place: what lies in its corners need not be drawn again.
/// </summary>
internal sealed class Damage
{
    // Every rectangle is a pass over the display list, so neighbours merge when that wastes fewer pixels than this.
    private const int MaxRects = 6, CheapArea = 6000;

    private readonly SKRectI[] _rects = new SKRectI[MaxRects];
    private readonly bool[] _round = new bool[MaxRects];
    private int _count;

    public ReadOnlySpan<SKRectI> Rects => _rects.AsSpan(0, _count);

    /// <summary>Which of <see cref="Rects"/> are round.</summary>
    public ReadOnlySpan<bool> Round => _round.AsSpan(0, _count);

    public void Clear() => _count = 0;

    public void Add(SKRectI rect, bool round = false)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        for (int i = 0; i < _count; i++)
            if (_round[i] && Oval.Holds(_rects[i], rect)) return;
        if (round)
            for (int i = _count - 1; i >= 0; i--)
                if (Oval.Holds(rect, _rects[i])) Remove(i);

        while (FindPartner(rect, round) is >= 0 and var partner)
        {
            rect = SKRectI.Union(rect, _rects[partner]);
            round = false;
            Remove(partner);
        }
        (_rects[_count], _round[_count]) = (rect, round);
        _count++;
    }

    private void Remove(int index)
    {
        _count--;
        (_rects[index], _round[index]) = (_rects[_count], _round[_count]);
    }

    private int FindPartner(SKRectI rect, bool round)
    {
        int best = -1, leastWaste = _count == MaxRects ? int.MaxValue : CheapArea;
        for (int i = 0; i < _count; i++)
        {
            if (rect.IntersectsWith(_rects[i])) return i;
            // A round area keeps its shape while there is room.
            if ((round || _round[i]) && _count < MaxRects) continue;
            int waste = Area(SKRectI.Union(rect, _rects[i])) - Area(rect) - Area(_rects[i]);
            if (waste < leastWaste) (best, leastWaste) = (i, waste);
        }
        return best;
    }

    private static int Area(SKRectI rect) => rect.Width * rect.Height;
}

/// <summary>The ellipse inscribed in a pixel rectangle.</summary>
internal static class Oval
{
    /// <summary>Whether the whole of <paramref name="rect"/> lies within the oval.</summary>
    public static bool Holds(SKRectI oval, SKRectI rect) =>
        Within(oval, rect.Left, rect.Top) && Within(oval, rect.Right, rect.Top) &&
        Within(oval, rect.Left, rect.Bottom) && Within(oval, rect.Right, rect.Bottom);

    /// <summary>Whether any of <paramref name="rect"/> lies within the oval.</summary>
    public static bool Touches(SKRectI oval, SKRectI rect)
    {
        var (midX, midY) = Middle(oval);
        return Within(oval, Math.Clamp(midX, rect.Left, rect.Right), Math.Clamp(midY, rect.Top, rect.Bottom));
    }

    private static bool Within(SKRectI oval, float x, float y)
    {
        var (midX, midY) = Middle(oval);
        float dx = (x - midX) / (oval.Width / 2f), dy = (y - midY) / (oval.Height / 2f);
        return dx * dx + dy * dy <= 1;
    }

    private static (float X, float Y) Middle(SKRectI oval) => ((oval.Left + oval.Right) / 2f, (oval.Top + oval.Bottom) / 2f);
}
