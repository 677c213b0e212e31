namespace Brovani.Engine;

/// <summary>
/// The elements of an SVG file as the rasteriser expands them: a reference draws its target in its place, so a few lines that
/// refer to each other twice over can stand for millions of elements, and a chain of them for a nesting without end.
/// </summary>
internal sealed class SvgReferences
{
    private readonly Dictionary<string, List<Tally>> _named = [];
    private readonly Stack<(Tally Tally, int Depth)> _open = [];
    private readonly Tally _document = new() { Elements = 0 };
    private string? _problem;

    /// <summary>An element starts at this depth, the root being 1.</summary>
    public void Open(string? id, int depth, bool empty)
    {
        var (owner, at) = Owner;
        if (id is null)
        {
            owner.Elements++;
            owner.Height = Math.Max(owner.Height, depth - at);
            return;
        }

        var named = new Tally();
        if (!_named.TryGetValue(id, out var alike)) _named[id] = alike = [];
        alike.Add(named);
        owner.Parts.Add((named, depth - at));
        if (!empty) _open.Push((named, depth));
    }

    public void Close(int depth)
    {
        if (_open.TryPeek(out var top) && top.Depth == depth) _open.Pop();
    }

    /// <summary>The element at this depth refers to the one named <paramref name="id"/> in the file.</summary>
    public void Add(string id, int depth)
    {
        var (owner, at) = Owner;
        owner.References.Add((id, depth - at));
    }

    /// <summary>Why the expanded drawing is too large or too deep, or refers to itself; null when it is sound.</summary>
    public string? Problem() => Measure(_document, 0) is null ? _problem : null;

    private (Tally Tally, int Depth) Owner => _open.TryPeek(out var top) ? top : (_document, 0);

    // A step down adds at least one level, and no step goes below the deepest allowed, so this recursion stays short.
    private (long Count, int Height)? Measure(Tally tally, int level)
    {
        if (tally.Measured is { } known) return known;
        if (tally.Busy) return Fail("it refers to itself");
        if (level > SvgCheck.MaxDepth) return Fail($"it nests deeper than {SvgCheck.MaxDepth}");

        tally.Busy = true;
        long count = tally.Elements;
        int height = tally.Height;
        foreach (var (part, below) in tally.Parts)
        {
            if (Measure(part, level + below) is not { } inner) return null;
            (count, height) = (Math.Min(count + inner.Count, SvgCheck.MaxDrawn + 1L), Math.Max(height, below + inner.Height));
        }

        foreach (var (id, below) in tally.References)
        {
            foreach (var target in _named.GetValueOrDefault(id) ?? [])
            {
                if (Measure(target, level + below + 1) is not { } inner) return null;
                (count, height) = (Math.Min(count + inner.Count, SvgCheck.MaxDrawn + 1L), Math.Max(height, below + 1 + inner.Height));
            }
        }

        tally.Busy = false;
        if (count > SvgCheck.MaxDrawn) return Fail($"it draws more than {SvgCheck.MaxDrawn} elements");
        if (level + height > SvgCheck.MaxDepth) return Fail($"it nests deeper than {SvgCheck.MaxDepth}");
        return tally.Measured = (count, height);
    }

    private (long, int)? Fail(string problem)
    {
        _problem = problem;
        return null;
    }

    /// <summary>An element with an id, and what lies within it up to the next element with an id.</summary>
    private sealed class Tally
    {
        public long Elements { get; set; } = 1;

        /// <summary>How many levels lie below it.</summary>
        public int Height { get; set; }

        public List<(Tally Part, int Below)> Parts { get; } = [];

        public List<(string Id, int Below)> References { get; } = [];

        public bool Busy { get; set; }

        public (long Count, int Height)? Measured { get; set; }
    }
}
