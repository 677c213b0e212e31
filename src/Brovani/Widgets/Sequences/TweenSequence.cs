/*
 * Builds a fresh timeline from the entries at each play and keeps the latest in _tween, the one
 * that Complete and Kill act on. OnCreate puts targets at their declared start values before
 * anything plays, so that they are not first seen elsewhere.
 */
namespace Brovani.Widgets;

/// <summary>An animation declared as a list of entries, each moving one property of one target.</summary>
public sealed class TweenSequence(params IReadOnlyList<SequenceAnimation> entries) : Component
{
    private Timeline? _tween;

    public bool PlayOnAwake { get; init; }
    public float Delay { get; init; }

    /// <summary>Eases the whole timeline, on top of each entry's own ease.</summary>
    public Ease Ease { get; init; } = Ease.OutQuad;

    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }
    public UpdateType UpdateType { get; init; }
    public bool IgnoreTimeScale { get; init; }
    public Action? Played { get; init; }
    public Action? Updated { get; init; }
    public Action? Completed { get; init; }

    public static Timeline PlayTogether(IEnumerable<TweenSequence> sequences) =>
        sequences.Aggregate(Tween.Sequence(), (all, sequence) => all.Join(sequence.PlayForward()));

    /// <summary>Plays a new timeline, leaving the last one running; null when there are no entries.</summary>
    public Timeline? PlayForward() => _tween = Build(reverse: false);

    /// <summary>
    /// Runs the entries from last to first, each with its start and end swapped.
    /// </summary>
    public Timeline? PlayReversed() => _tween = Build(reverse: true);

    public void Play() => PlayForward();

    public void Complete(bool withCallback) => _tween?.Complete(withCallback);

    public void Kill()
    {
        _tween?.Kill();
        // Forgotten once killed, so a later Complete does nothing.
        _tween = null;
    }

    protected override void OnCreate()
    {
        foreach (var entry in entries) entry.ShowFromValue();
        if (PlayOnAwake) PlayForward();
    }

    private Timeline? Build(bool reverse)
    {
        if (entries.Count == 0) return null;

        var timeline = Tween.Sequence();
        // Numbered before reversing, so that a logged index is the place in the declared list:
        // three entries come as 2, 1, 0.
        foreach (var (index, entry) in reverse ? entries.Index().Reverse() : entries.Index())
        {
            var tween = entry.Build(reverse);
            string type = entry.Target?.GetType().Name ?? "null";
            // An entry whose target does not suit its kind is logged and left out, and the others
            // still play.
            if (tween is null) Log.Error($"Tween is null. Index:{index}, Animation Type:{entry.AnimationType}, Component Type:{type}");
            else if (entry.AddType == AddType.Join) timeline.Join(tween);
            else timeline.Append(tween);
        }

        // These settings cover the timeline as a whole: Delay comes on top of the entries' own
        // delays, and Loops repeats the full list.
        return timeline.Eased(Ease).Updated(UpdateType).InRealTime(IgnoreTimeScale).Looped(Loops, LoopType).Delayed(Delay)
            .OnStart(Played).OnStep(Updated).Then(Completed);
    }
}
