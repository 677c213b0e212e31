namespace Brovani.Framework;

/// <summary>Builds timed actions: <c>ActionHub.Sequence().Delay(0.3f).Callback(Go).Start(this)</c>.</summary>
public static class ActionHub
{
    /// <summary>The identity that the next action gets.</summary>
    public static ulong ID_GENERATOR { get => Run.Get<State>().NextId; internal set => Run.Get<State>().NextId = value; }

    /// <summary>The frame loop's phases as events, for code that is no component.</summary>
    public static FrameEvents Frames => FrameEvents.Instance;

    public static IAction Delay(float seconds, Action? onDelayFinish = null)
    {
        var action = DelayAction.Allocate();
        (action.DelayTime, action.OnDelayFinish) = (seconds, onDelayFinish);
        return action;
    }

    /// <summary>A delay whose length is asked for each time it starts.</summary>
    public static IAction Delay(Func<float> seconds, Action? onDelayFinish = null)
    {
        var action = DelayAction.Allocate();
        (action.DelayTimeFactory, action.OnDelayFinish) = (seconds, onDelayFinish);
        return action;
    }

    public static IAction DelayFrame(int frameCount, Action? onDelayFinish = null)
    {
        var action = DelayFrameAction.Allocate();
        (action.Frames, action.OnDelayFinish) = (frameCount, onDelayFinish);
        return action;
    }

    public static IAction NextFrame(Action onNextFrame) => DelayFrame(1, onNextFrame);

    public static IAction Callback(Action? callback)
    {
        var action = CallbackAction.Allocate();
        action.Callback = callback;
        return action;
    }

    public static IAction Condition(Func<bool> condition)
    {
        var action = ConditionAction.Allocate();
        action.Condition = condition;
        return action;
    }

    /// <summary>Calls <paramref name="step"/> with the frame time until it returns true.</summary>
    public static IAction Custom(Func<float, bool> step, Action? onStart = null)
    {
        var action = CustomAction.Allocate();
        (action.Begin, action.Step) = (onStart, step);
        return action;
    }

    public static IAction Lerp(float from, float to, float duration, Action<float> onValue)
    {
        var elapsed = 0f;
        return Custom(onStart: () => elapsed = 0, step: dt =>
        {
            elapsed += dt;
            onValue(elapsed < duration ? float.Lerp(from, to, elapsed / duration) : to);
            return elapsed >= duration;
        });
    }

    /// <summary>Runs a routine on <paramref name="host"/> and ends with it.</summary>
    public static IAction Routine(Component host, Func<IEnumerator> routine)
    {
        var done = false;
        return Custom(_ => done, () => host.StartRoutine(Watch()));

        IEnumerator Watch()
        {
            done = false;
            yield return routine();
            done = true;
        }
    }

    /// <summary>Starts a task and ends with it.</summary>
    public static IAction Task(Func<Task> start)
    {
        Task? task = null;
        return Custom(_ => task!.IsCompleted, () => task = start());
    }

    /// <summary>Plays a sound source and ends when it stops.</summary>
    public static IAction PlaySound(AudioSource source) => Custom(_ => !source.IsPlaying, source.Play);

    public static IActionGroup Sequence() => SequenceAction.Allocate();

    public static IActionGroup Parallel() => ParallelAction.Allocate();

    public static IActionGroup Repeat(int repeatCount = -1)
    {
        var action = RepeatAction.Allocate();
        action.Count = repeatCount;
        return action;
    }

    private sealed class State
    {
        public ulong NextId = 1;
    }
}
