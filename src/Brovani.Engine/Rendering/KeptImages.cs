using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Images kept by a key within a budget of bytes: at the end of a frame over the budget, those unused the longest are dropped,
/// down to three quarters of it, and never one used in that frame.
/// </summary>
internal sealed class KeptImages<TKey>(long budget) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _bytes, _frame;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out SKImage image)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            image = null;
            return false;
        }
        entry.LastUsed = _frame;
        image = entry.Image;
        return true;
    }

    public SKImage Add(TKey key, SKImage image)
    {
        var entry = _entries[key] = new Entry(image) { LastUsed = _frame };
        _bytes += entry.Bytes;
        return image;
    }

    public void EndFrame()
    {
        if (_bytes > budget) Trim();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Image.Dispose();
        _entries.Clear();
        _bytes = 0;
    }

    private void Trim()
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_bytes <= budget * 3 / 4 || entry.LastUsed == _frame) return;
            _entries.Remove(key);
            _bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = image.Width * image.Height * 4L;
        public long LastUsed { get; set; }
    }
}
