using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// The pixels of the back of the display list while it stays as it was, such as a table under a pop-up's dim. A frame that
/// repaints much over it copies them, in place of drawing every item again: on a GPU each item is a draw call of its own.
/// </summary>
internal sealed class SettledLayer : IDisposable
{
    // Fewer items are cheaper to draw than to keep; a frame that repaints less than this share of the game gains too little.
    private const int MinItems = 24;
    private const float MinRepaintedShare = .5f;

    private SKSurface? _surface;
    private SKSizeI _size;
    private int _settledBefore;

    /// <summary>How many items from the back the pixels hold; none while there are no pixels.</summary>
    public int Count { get; private set; }

    /// <summary>The items from the back that have not changed in the last two frames.</summary>
    public int Settled { get; private set; }

    /// <summary>Compares two frames' lists, and lets go of pixels whose items have changed.</summary>
    public void Compare(ReadOnlySpan<DrawnItem> before, ReadOnlySpan<DrawnItem> after)
    {
        int settled = 0, length = Math.Min(before.Length, after.Length);
        while (settled < length && before[settled] == after[settled]) settled++;
        if (settled < Count) Forget();
        // An item must have stayed for two frames, so that one that changes every other frame is not kept.
        (Settled, _settledBefore) = (Math.Min(settled, _settledBefore), settled);
    }

    /// <summary>Whether keeping the settled items now pays: many of them, more than are kept, under a large repaint.</summary>
    public bool Pays(ReadOnlySpan<SKRectI> repainted, SKRectI game)
    {
        if (Settled < MinItems || Settled < Count + MinItems) return false;
        long area = 0;
        foreach (var rect in repainted) area += (long)rect.Width * rect.Height;
        return area >= MinRepaintedShare * game.Width * game.Height;
    }

    /// <summary>
    /// Keeps the settled items, in pixels of the target's kind: returns the empty canvas to draw them on, if one could be made.
    /// </summary>
    public SKCanvas? Keep(SKCanvas target, SKSizeI size)
    {
        if (size != _size) Forget();
        _size = size;
        var info = new SKImageInfo(size.Width, size.Height, target.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        _surface ??= target.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (_surface is null) return null;
        Count = Settled;
        _surface.Canvas.Clear();
        return _surface.Canvas;
    }

    /// <summary>Puts the kept pixels in an area of the target, whose clip it has already.</summary>
    public void Draw(SKCanvas target, SKPaint copy) => _surface!.Draw(target, 0, 0, copy);

    public void Forget()
    {
        Count = 0;
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose() => Forget();
}
