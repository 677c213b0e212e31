using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Everything that decides a graphic's pixels in one frame: where two frames' items are equal, so are the pixels.</summary>
internal readonly record struct DrawnItem(
    Graphic Graphic, int Revision, SKMatrix Matrix, Vector2 Size, Color Tint, bool Grey, SKRectI Bounds, int ClipHash);

/// <summary>One frame's visible graphics in pixels, from back to front.</summary>
internal sealed class DisplayList
{
    private readonly PaintOrder _order = new(forHits: false);
    private readonly List<DrawnItem> _items = [];
    private readonly List<int> _clipOfItem = [];
    private readonly List<(SKRectI Bounds, int Hash)> _clipAreas = [];
    private Viewport _viewport;

    public ReadOnlySpan<DrawnItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Build(Node root, Viewport viewport)
    {
        _viewport = viewport;
        _order.Build(root);
        _items.Clear();
        _clipOfItem.Clear();
        _clipAreas.Clear();
        foreach (var (clip, outer) in _order.Clips)
        {
            var (bounds, hash) = AreaOf(outer);
            _clipAreas.Add((Touched(clip.Node, clip.Bounds, bounds),
                HashCode.Combine(hash, clip.Revision, clip.Node.WorldMatrix, clip.Node.Rect)));
        }

        foreach (var (component, inherited, grey, clipIndex, _) in _order.Items)
        {
            var graphic = (Graphic)component;
            var (within, hash) = AreaOf(clipIndex);
            var local = graphic.Bounds;
            var bounds = Touched(graphic.Node, local, within);
            if (bounds.IsEmpty || local.Width <= 0 || local.Height <= 0) continue;
            var tint = (graphic.OwnTint * inherited).WithAlpha(Math.Min(graphic.Alpha * inherited.A, 1));
            _items.Add(new DrawnItem(graphic, graphic.Revision, viewport.CanvasMatrix(graphic.Node), graphic.Node.Size, tint, grey,
                bounds, hash));
            _clipOfItem.Add(clipIndex);
        }
    }

    /// <summary>The topmost item below <paramref name="end"/> that hides everything beneath it in this area, or -1.</summary>
    public int FindCover(SKRectI area, int end = int.MaxValue)
    {
        var items = Items;
        for (int i = Math.Min(end, items.Length) - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Tint.A < 1 || _clipOfItem[i] >= 0 || !item.Bounds.Contains(area) || item.Matrix.SkewX != 0) continue;
            var covered = SKRectI.Round(_viewport.PixelsOf(item.Graphic.Node, item.Graphic.Node.Rect));
            if (item.Graphic is { IsOpaque: true, Additive: false } && covered.Contains(area)) return i;
        }
        return -1;
    }

    public void Draw(DrawContext context, SKRectI area, int first, int end = int.MaxValue)
    {
        var canvas = context.Canvas;
        var items = Items;
        int unclipped = canvas.Save(), appliedClip = -1;
        for (int i = first; i < Math.Min(end, items.Length); i++)
        {
            if (!items[i].Bounds.IntersectsWith(area)) continue;
            if (_clipOfItem[i] != appliedClip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClips(context, appliedClip = _clipOfItem[i]);
            }
            int clipped = canvas.Save();
            context.BeginGraphic(items[i]);
            Log.Guard((items[i].Graphic, context), static call => call.Graphic.Draw(call.context));
            canvas.RestoreToCount(clipped);
        }
        canvas.RestoreToCount(unclipped);
    }

    private (SKRectI Bounds, int Hash) AreaOf(int clipIndex) => clipIndex < 0 ? (_viewport.Game, 0) : _clipAreas[clipIndex];

    // A pixel of slack covers snapping and smoothed edges.
    private SKRectI Touched(Node node, Rect local, SKRectI within) =>
        SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(_viewport.PixelsOf(node, local), 1, 1), outwards: true), within);

    private void ApplyClips(DrawContext context, int index)
    {
        if (index < 0) return;
        var (clip, outer) = _order.Clips[index];
        ApplyClips(context, outer);
        context.Canvas.SetMatrix(_viewport.CanvasMatrix(clip.Node));
        clip.Apply(context.Canvas, context.RoundRect);
    }
}
