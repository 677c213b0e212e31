/*
 * Runs a routine's first step inside Start, then resumes the listed routines in each frame phase
 * it is given. Ended routines stay listed until the EndOfFrame pass removes them.
 */
namespace Brovani.Engine;

/// <summary>Steps a scene's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => routine.IsRunning);

    public Routine Start(Component? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // A null owner matches neither pattern, so a routine without one starts.
        if (owner is { Node.ActiveInHierarchy: false } or { IsAlive: false })
        {
            Log.Warning($"A routine cannot start on the inactive \"{owner.Node.Name}\".");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll made during that step finds it.
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Resume(FramePhase phase)
    {
        // The count is fixed first, so a routine started during this pass is not resumed in it.
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].Resume(phase);
        if (phase == FramePhase.EndOfFrame) _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].Owner == owner) _routines[i].Stop();
    }
}
