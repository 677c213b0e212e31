/*
 * Counts frames and real seconds until the interval runs out, then publishes their quotient and
 * starts again.
 */
namespace Brovani.Debug;

/// <summary>The mean frame rate over each interval.</summary>
public sealed class DebuggerFPSCounter(float updateInterval)
{
    private int _frames;
    private float _accumulator, _timeLeft;

    public float CurrentFPS { get; private set; }

    public void Update(float realElapseSeconds)
    {
        _frames++;
        _accumulator += realElapseSeconds;
        _timeLeft -= realElapseSeconds;
        if (_timeLeft > 0) return;
        CurrentFPS = _accumulator > 0 ? _frames / _accumulator : 0;
        (_frames, _accumulator) = (0, 0);
        // Added, not assigned, so an overshoot shortens the next interval: .02 seconds late leaves
        // .48 of .5.
        _timeLeft += Math.Max(updateInterval, 0);
    }

    public void Reset() => (_frames, _accumulator, _timeLeft, CurrentFPS) = (0, 0, 0, 0);
}
