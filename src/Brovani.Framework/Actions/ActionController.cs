namespace Brovani.Framework;

/// <summary>The handle of a started action. It is safe to keep: once the action is over, it does nothing.</summary>
public interface IActionController
{
    ulong ActionID { get; }
    IAction Action { get; }
    ActionUpdateModes UpdateMode { get; set; }
    bool Paused { get; set; }

    /// <summary>False once the action has ended or been released.</summary>
    bool IsRunning { get; }

    void Pause() => Paused = true;
    void Resume() => Paused = false;

    /// <summary>Goes back to the first step.</summary>
    void Reset();

    /// <summary>Skips what is left; the finish callback still runs.</summary>
    void Finish();

    /// <summary>Cancels the action; the finish callback does not run.</summary>
    void Deinit();
}

/// <summary>Never pooled itself: a reused handle would steer a stranger's action.</summary>
internal sealed class ActionController(IAction action, Action<IActionController>? onFinish) : IActionController
{
    public ulong ActionID { get; } = action.ActionID;
    public IAction Action => action;
    public ActionUpdateModes UpdateMode { get; set; }
    public bool IsRunning => action.ActionID == ActionID && !action.Deinited;

    public bool Paused
    {
        get => IsRunning && action.Paused;
        set
        {
            if (IsRunning)
                action.Paused = value;
        }
    }

    public void Reset()
    {
        if (IsRunning)
            action.Reset();
    }

    public void Finish()
    {
        if (IsRunning)
            action.Finish();
    }

    public void Deinit()
    {
        if (IsRunning)
            action.Deinit();
    }

    /// <summary>Steps the action and releases it when it ends.</summary>
    public void Advance(float dt)
    {
        if (!IsRunning || !action.Execute(dt) || !IsRunning)
            return;
        onFinish?.Invoke(this);
        Deinit();
    }
}
