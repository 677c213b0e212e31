namespace Brovani.Framework;

/// <summary>Advances the actions that were started on its node; they pause while the node is inactive.</summary>
public sealed class FrameActionExecutor : Component
{
    private readonly List<ActionController> _prepared = [];
    private readonly List<ActionController> _running = [];

    internal void Execute(ActionController controller)
    {
        if (controller.Action.Status == ActionStatus.Finished)
            controller.Reset();

        controller.Advance(0);
        if (controller.IsRunning)
            _prepared.Add(controller);
    }

    protected override void OnUpdate()
    {
        foreach (var controller in _prepared)
            Admit(controller);
        _prepared.Clear();

        foreach (var controller in _running)
            Advance(controller);
        _running.RemoveAll(static controller => !controller.IsRunning);
    }

    // Starting an action that is already running replaces its task, so it is not stepped twice a frame.
    private void Admit(ActionController controller)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
            if (_running[i].ActionID == controller.ActionID)
                _running.RemoveAt(i);
        _running.Add(controller);
    }

    private static void Advance(ActionController controller)
    {
        try
        {
            controller.Advance(controller.UpdateMode == ActionUpdateModes.ScaledDeltaTime ? Time.Delta : Time.RealDelta);
        }
        catch (Exception exception)
        {
            // Left in place, it would throw again every frame and starve the actions behind it.
            controller.Deinit();
            Log.Exception(exception);
        }
    }
}
