/*
 * Runs callbacks after a delay on two timelines, each a queue ordered by fire time. Posting queues
 * a TimeItem; each Step sets both clocks, ticks the items that are due and queues the repeating
 * ones again. Between steps the clocks stand still, so a delay counts from the time of the latest
 * step. AudioPlayer times the end of its sound on the scaled timeline.
 */
namespace Brovani.Framework;

/// <summary>A callback that a <see cref="Timer"/> runs after a delay, once or repeatedly.</summary>
public sealed class TimeItem
{
    private Action<int>? _callback;
    private int _repeatCount;
    private int _tickNumber;

    internal TimeItem(float delay, Action<int> callback, int repeatCount) =>
        (Delay, _callback, _repeatCount) = (delay, callback, repeatCount);

    public float Delay { get; }

    public double FireTime { get; internal set; }

    public bool IsEnabled => _callback is not null && _repeatCount != 0;

    /// <summary>
    /// The item stays queued until it reaches the head, where TickDue drops it without a call.
    /// </summary>
    public void Cancel() => _callback = null;

    internal void Tick()
    {
        if (!IsEnabled) return;
        // Counted before the callback, so during its last tick the item is already disabled; a
        // negative count is never lowered and repeats until cancelled.
        if (_repeatCount > 0) _repeatCount--;
        Log.Guard(++_tickNumber, _callback!);
    }
}

/// <summary>Runs delayed callbacks in the first frame after they are due, on scaled or unscaled time.</summary>
public sealed class Timer : IFrameStep
{
    public const int Endless = -1;

    private readonly Timeline _unscaled = new() { Now = Time.Real };
    private readonly Timeline _scaled = new() { Now = Time.Now };

    public static Timer Instance => Run.Get<Timer>();

    public double CurrentScaledTime => _scaled.Now;

    /// <param name="callback">Is given the number of the tick, from 1.</param>
    public TimeItem PostScaled(float delay, Action<int> callback, int repeatCount = 1) => _scaled.Post(new(delay, callback, repeatCount));

    public TimeItem PostUnscaled(float delay, Action<int> callback, int repeatCount = 1) =>
        _unscaled.Post(new(delay, callback, repeatCount));

    /// <summary>
    /// Both clocks move before either timeline ticks, so an unscaled callback that posts a scaled
    /// item counts from this step's time.
    /// </summary>
    void IFrameStep.Step()
    {
        (_unscaled.Now, _scaled.Now) = (Time.Real, Time.Now);
        _unscaled.TickDue();
        _scaled.TickDue();
    }

    private sealed class Timeline
    {
        private readonly PriorityQueue<TimeItem, double> _items = new();

        public double Now { get; set; }

        public TimeItem Post(TimeItem item)
        {
            _items.Enqueue(item, item.FireTime = Now + Math.Max(item.Delay, 0));
            return item;
        }

        public void TickDue()
        {
            // The comparison is strict: an item posted with no delay has a fire time equal to Now
            // and waits for a later step. An endless item without delay would otherwise keep this
            // loop running forever.
            while (_items.TryPeek(out var item, out double fireTime) && (fireTime < Now || !item.IsEnabled))
            {
                _items.Dequeue().Tick();
                // Counts from Now and not from the time it was due: with a delay of 1, an item due
                // at 5.0 but run at 5.2 is next due at 6.2.
                if (item.IsEnabled) Post(item);
            }
        }
    }
}
