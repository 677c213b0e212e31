namespace Brovani.Engine;

/// <summary>Frame time in seconds. For the date, use the run's wall clock.</summary>
public static class Time
{
    public const float FixedDelta = .02f;

    /// <summary>Sums of frame times miss a round deadline by a hair; this keeps that from costing a frame.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>This frame's length, clamped and scaled.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>This frame's length, clamped but not scaled.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since the run began.</summary>
    public static double Now => Clock.Now;

    /// <summary>Unscaled time since the run began.</summary>
    public static double Real => Clock.Real;

    public static long Frame => Clock.Frame;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    private static FrameClock Clock => Run.Current.FrameClock;

    /// <summary>Completes after <paramref name="seconds"/> of unscaled run time; the awaiter resumes between frames.</summary>
    public static Task Delay(float seconds)
    {
        Run.Current.CatchContinuations();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Scene.Current.Routines.Start(null, Complete());
        return done.Task;

        IEnumerator Complete()
        {
            yield return Wait.RealSeconds(seconds);
            done.SetResult();
        }
    }
}
