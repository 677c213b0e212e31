/*
 * Drives a routine as a stack of enumerators, of which only the top one moves. The runner calls
 * Advance for the first step and Resume in later frame phases, where IsDue tells whether the
 * current wait can end. RunToNextWait then moves enumerators until one yields a wait that holds or
 * the stack is empty, and BeginWait records each wait.
 */
namespace Brovani.Engine;

internal enum FramePhase { FixedStep, Update, EndOfFrame }

/// <summary>A frame-stepped enumerator, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new(2);
    private Wait _wait = Wait.Frame;
    private double _deadline;
    private long _waitingSince;
    private bool _executing;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        _calls.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. Harmless when it has ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is unwound once its current step has returned.
        if (_executing) return;
        while (_calls.TryPop(out var call)) Log.Guard(call, static ended => (ended as IDisposable)?.Dispose());
    }

    internal void Resume(FramePhase phase)
    {
        if (IsRunning && !_executing && IsDue(phase)) Advance();
    }

    internal void Advance()
    {
        _executing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
        _executing = false;
        // Must follow the reset of _executing, since Stop leaves the stack alone while a step
        // runs.
        if (!IsRunning) Stop();
    }

    private void RunToNextWait()
    {
        // A wait without a condition passes, so only a test that returns false holds the routine
        // here; one already true costs no frame.
        while (IsRunning && _wait.Condition?.Invoke() != false)
        {
            _wait = Wait.Frame;
            var call = _calls.Peek();
            if (!call.MoveNext())
            {
                (_calls.Pop() as IDisposable)?.Dispose();
                // When an inner enumerator ends, its caller goes on in the same step; the &= keeps
                // a Stop made during MoveNext in force.
                IsRunning &= _calls.Count > 0;
            }
            else if (call.Current is IEnumerator inner) _calls.Push(inner);
            else if (BeginWait(call.Current).Kind != WaitKind.Until) return;
        }
    }

    private Wait BeginWait(object? yielded)
    {
        _wait = AsWait(yielded);
        _waitingSince = Time.Frame;
        // Seconds(2) begun when Time.Now is 10 is due from 12 less the tolerance.
        _deadline = (_wait.Kind == WaitKind.Seconds ? Time.Now : Time.Real) + _wait.Duration - Time.Tolerance;
        return _wait;
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        null => Wait.Frame,
        Wait wait => wait,
        Routine other => Until(other),
        Task task => Until(task),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Wait Until(Routine other) => Wait.Until(() => !other.IsRunning);

    private static Wait Until(Task task) => Wait.Until(() => task.IsCompleted);

    /// <summary>
    /// A wait begun in frame 7 ends in the Update of frame 8 at the earliest, even Seconds(0), but
    /// fixed-step and end-of-frame waits can end in the frame they began.
    /// </summary>
    private bool IsDue(FramePhase phase) => _wait.Kind switch
    {
        WaitKind.FixedStep => phase == FramePhase.FixedStep,
        WaitKind.EndOfFrame => phase == FramePhase.EndOfFrame,
        _ when phase != FramePhase.Update || Time.Frame == _waitingSince => false,
        WaitKind.Seconds => Time.Now >= _deadline,
        WaitKind.RealSeconds => Time.Real >= _deadline,
        _ => true,
    };
}
