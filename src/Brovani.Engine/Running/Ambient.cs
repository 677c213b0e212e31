namespace Brovani.Engine;

/// <summary>
/// Idle motion: what moves on a screen that nobody touches, such as a die that turns by itself. It shows a new step only at
/// <see cref="Rate"/>, below the rate of interaction, and stands still where nobody watches: under a veil, or while the run is
/// paused. Changes made in a <see cref="Scope"/> do not keep the frames coming at the full rate.
/// </summary>
public static class Ambient
{
    public const int Rate = 20;

    /// <summary>
    /// The lowest rate of idle motion that travels far (see <see cref="WantSmooth"/>): twice the idle rate halves its steps, at less
    /// cost to a screen at rest than the full rate.
    /// </summary>
    public const int SmoothRate = 40;

    /// <summary>Whether idle motion shows its next step in this frame.</summary>
    public static bool IsDue => Run.Current.FrameClock.AmbientDue;

    /// <summary>Seconds from the last frame until idle motion is next due.</summary>
    public static double UntilDue => Run.Current.FrameClock.UntilAmbient;

    /// <summary>Whether idle motion at this node stands still.</summary>
    public static bool IsStill(Node node) => Run.Current.IsPaused || Veil.Hides(node);

    /// <summary>
    /// Asks for the next frame at <see cref="SmoothRate"/> at the latest, for idle motion that travels far in a short time: at
    /// <see cref="Rate"/> a band of light crossing a button would jump about its own width a step, and strobe. Ask in every frame
    /// while it moves; it steps in every frame that comes.
    /// </summary>
    public static void WantSmooth()
    {
        var clock = Run.Current.FrameClock;
        clock.SmoothFrame = clock.Frame;
    }

    /// <summary>Until it is disposed, whatever changes is idle motion.</summary>
    public static AmbientScope Scope() => new(Scene.Current);
}

/// <summary>See <see cref="Ambient.Scope"/>; the default scope changes nothing.</summary>
public readonly struct AmbientScope : IDisposable
{
    private readonly Scene _scene;

    internal AmbientScope(Scene scene)
    {
        _scene = scene;
        scene.AmbientDepth++;
    }

    public void Dispose()
    {
        if (_scene is not null) _scene.AmbientDepth--;
    }
}
