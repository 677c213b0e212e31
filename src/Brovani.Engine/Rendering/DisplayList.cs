using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Everything that decides a graphic's pixels in one frame: where two frames' items are equal, so are the pixels.</summary>
/// <param name="Round">Whether all that it draws lies in the ellipse inscribed in <paramref name="Bounds"/>.</param>
internal readonly record struct DrawnItem(
    Graphic Graphic, int Revision, SKMatrix Matrix, Vector2 Size, Color Tint, bool Grey, SKRectI Bounds, int ClipHash, bool Round);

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
            var (whole, matrix) = (Touched(graphic.Node, local), viewport.CanvasMatrix(graphic.Node));
            var bounds = SKRectI.Intersect(whole, within);
            if (bounds.IsEmpty || local.Width <= 0 || local.Height <= 0) continue;
            var tint = (graphic.OwnTint * inherited).WithAlpha(Math.Min(graphic.Alpha * inherited.A, 1));
            // An ellipse cut by a clip, or turned, is no longer the one inscribed in the bounds.
            bool round = graphic.IsRound && bounds == whole && matrix is { SkewX: 0, SkewY: 0 };
            _items.Add(new DrawnItem(graphic, graphic.Revision, matrix, graphic.Node.Size, tint, grey, bounds, hash, round));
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

    /// <param name="round">Whether only the ellipse inscribed in the area is drawn, which the canvas is clipped to already.</param>
    public void Draw(DrawContext context, SKRectI area, int first, int end = int.MaxValue, bool round = false)
    {
        var canvas = context.Canvas;
        var items = Items;
        int unclipped = canvas.Save(), appliedClip = -1;
        for (int i = first; i < Math.Min(end, items.Length); i++)
        {
            if (!items[i].Bounds.IntersectsWith(area) || round && !Oval.Touches(area, items[i].Bounds)) continue;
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
    private SKRectI Touched(Node node, Rect local) => SKRectI.Ceiling(SKRect.Inflate(_viewport.PixelsOf(node, local), 1, 1), outwards: true);

    private SKRectI Touched(Node node, Rect local, SKRectI within) => SKRectI.Intersect(Touched(node, local), within);

    private void ApplyClips(DrawContext context, int index)
    {
        if (index < 0) return;
        var (clip, outer) = _order.Clips[index];
        ApplyClips(context, outer);
        context.Canvas.SetMatrix(_viewport.CanvasMatrix(clip.Node));
        clip.Apply(context.Canvas, context.RoundRect);
    }
}
