namespace Brovani.Framework;

/// <summary>The identity, status and pool that every kind of action has.</summary>
internal abstract class PooledAction<T> : IAction where T : PooledAction<T>, new()
{
    private long _releasedInFrame;

    public ulong ActionID { get; set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; set; }
    public bool Paused { get; set; }

    public static T Allocate()
    {
        // A released action rests until the next frame, so that code still inside it never sees it reused.
        var released = Run.Get<Released>();
        var action = released.TryPeek(out var oldest) && oldest._releasedInFrame < Time.Frame ? released.Dequeue() : new T();
        action.ActionID = ActionHub.ID_GENERATOR++;
        action.Deinited = false;
        action.Reset();
        return action;
    }

    public virtual void OnStart() { }

    public virtual void OnExecute(float dt) { }

    public virtual void OnFinish() { }

    public virtual void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
    }

    public void Deinit()
    {
        if (Deinited)
            return;

        Deinited = true;
        Clear();
        _releasedInFrame = Time.Frame;
        Run.Get<Released>().Enqueue((T)this);
    }

    /// <summary>Lets go of callbacks and children.</summary>
    protected abstract void Clear();

    private sealed class Released : Queue<T>;
}
