namespace Brovani.Framework;

/// <summary>How far an action has got.</summary>
public enum ActionStatus { NotStart, Started, Finished }

/// <summary>Which frame time advances an action.</summary>
public enum ActionUpdateModes { ScaledDeltaTime, UnscaledDeltaTime }

/// <summary>A piece of timed work. It is pooled: once started, keep its <see cref="IActionController"/> and not the action.</summary>
public interface IAction
{
    /// <summary>Changes each time the object is taken from its pool.</summary>
    ulong ActionID { get; set; }

    ActionStatus Status { get; set; }
    bool Deinited { get; set; }
    bool Paused { get; set; }

    void OnStart();
    void OnExecute(float dt);
    void OnFinish();
    void Reset();
    void Deinit();
}

/// <summary>An action that is made of others.</summary>
public interface IActionGroup : IAction
{
    IActionGroup Append(IAction action);
}
