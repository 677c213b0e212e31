using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Pictures of one die kept by the way it was seen, for a die that comes back to the same orientations, as one that turns by itself
/// in even steps does: copying a picture back costs a fraction of tracing it again. Each row keeps only its span of coloured pixels,
/// and the pictures live outside the managed heap, so that filling the store makes no garbage.
/// </summary>
internal sealed unsafe class DieFrames(int capacity) : IDisposable
{
    private readonly Dictionary<Quaternion, Frame> _frames = new(capacity);
    private DieLook _kind;

    /// <summary>Rewrites <paramref name="target"/> with the kept picture of this view; false if there is none.</summary>
    public bool TryShow(PixelSurface target, DieLook kind, Quaternion seen)
    {
        if (_kind != kind || !_frames.TryGetValue(seen, out var frame)) return false;
        var pixels = target.Rewrite(frame.Width, frame.Height, kind.ColorType);
        int* spans = frame.Spans;
        uint* colours = frame.Colours;
        for (int y = 0; y < frame.Height; y++)
        {
            var (start, length) = (spans[2 * y], spans[2 * y + 1]);
            new ReadOnlySpan<uint>(colours, length).CopyTo(pixels.Slice(y * target.Stride + start, length));
            colours += length;
        }
        return true;
    }

    /// <summary>Keeps the picture that <paramref name="source"/> holds now, while there is room.</summary>
    public void Keep(PixelSurface source, DieLook kind, Quaternion seen)
    {
        if (_kind != kind)
        {
            Clear();
            _kind = kind;
        }
        if (_frames.Count >= capacity || _frames.ContainsKey(seen)) return;

        var (width, height, stride) = (source.Width, source.Height, source.Stride);
        ReadOnlySpan<uint> pixels = source.Pixels;
        int total = 0;
        var spans = (int*)NativeMemory.Alloc((nuint)(2 * height), sizeof(int));
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int start = row.IndexOfAnyExcept(0u);
            int length = start < 0 ? 0 : row.LastIndexOfAnyExcept(0u) + 1 - start;
            (spans[2 * y], spans[2 * y + 1]) = (Math.Max(start, 0), length);
            total += length;
        }

        var colours = (uint*)NativeMemory.Alloc((nuint)Math.Max(total, 1), sizeof(uint));
        var into = colours;
        for (int y = 0; y < height; y++)
        {
            pixels.Slice(y * stride + spans[2 * y], spans[2 * y + 1]).CopyTo(new Span<uint>(into, spans[2 * y + 1]));
            into += spans[2 * y + 1];
        }
        _frames.Add(seen, new Frame(spans, colours, width, height));
    }

    public void Clear()
    {
        foreach (var frame in _frames.Values)
        {
            NativeMemory.Free(frame.Spans);
            NativeMemory.Free(frame.Colours);
        }
        _frames.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>For each row its first coloured pixel and how many follow, then the colours of all rows.</summary>
    private readonly struct Frame(int* spans, uint* colours, int width, int height)
    {
        public int* Spans { get; } = spans;
        public uint* Colours { get; } = colours;
        public int Width { get; } = width;
        public int Height { get; } = height;
    }
}

/// <summary>Everything but the view that decides a die's picture: its skin, its size in pixels, its shadow and its pixels' order.</summary>
internal readonly record struct DieLook(DieMaterial Material, float Half, float Shadow, SKColorType ColorType);
