namespace Brovani.Engine;

/// <summary>Tweens, waits and calls laid out in time and played as one tween. A null tween is skipped.</summary>
public sealed class Timeline(object? target) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Timeline Append(Tween? tween) => tween is null ? this : Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with what was last appended.</summary>
    public Timeline Join(Tween? tween) => Insert(_lastStart, tween);

    public Timeline Insert(float time, Tween? tween)
    {
        if (tween is null) return this;
        if (tween.Loops == Endless) throw new ArgumentException("An endless tween has no place in a timeline; loop the timeline.");

        tween.IsNested = true;
        tween.Measure();
        var start = time + tween.Delay;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Timeline Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a call after everything so far. Calls run only on the way forwards.</summary>
    public Timeline Call(Action? action) => CallAt(_lastStart = Duration, action);

    public Timeline CallAt(float time, Action? action) => Insert(time, Sequence().Then(action));

    internal override void KillOwnedBy(object owner, bool complete)
    {
        base.KillOwnedBy(owner, complete);
        if (Target is not null) return;
        for (var i = 0; i < _parts.Count; i++) _parts[i].Tween.KillOwnedBy(owner, complete);
    }

    protected override void Show(float progress, int laps, bool notify)
    {
        var version = Version;
        var time = Math.Clamp(progress, 0, 1) * Duration;

        // Undo the latest first, so that where parts share a value the earliest one has the last word.
        for (var i = _parts.Count - 1; i >= 0 && _parts[i].Start > time; i--) _parts[i].Tween.Leave(notify: false);

        for (var i = 0; i < _parts.Count && _parts[i].Start <= time && version == Version; i++)
        {
            var (start, tween) = _parts[i];
            tween.Seek(time >= start + tween.TotalDuration ? float.PositiveInfinity : time - start, notify, laps);
            if (Loops == Endless && tween.HasLostTarget) Kill();
        }
    }

    protected override void Wrap(bool onwards)
    {
        if (!onwards)
        {
            Show(1, 0, notify: false);
            return;
        }

        for (var i = _parts.Count - 1; i >= 0; i--) _parts[i].Tween.Leave(notify: false);
    }

    protected override void Release()
    {
        foreach (var part in _parts) part.Tween.Kill();
    }
}
