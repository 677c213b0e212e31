namespace Brovani.Progression;

/// <summary>Puts guide fingers on things and takes them off. A finger lies in the given panel, and goes with it.</summary>
public static class FingerExtensions
{
    /// <summary>Points at the button until it is tapped; from above when reversed.</summary>
    public static void Finger(this Button button, SceneObject panel, bool reverse = false, float delay = 0)
    {
        var controller = Launch(button, panel, delay);
        if (reverse) controller.SetReverse();
    }

    /// <summary>Points at <paramref name="bindRectTransform"/> until the button is tapped; from above when reversed.</summary>
    public static void Finger(this Button button, SceneObject panel, Node bindRectTransform, float delay = 0, bool reverse = false)
    {
        var controller = Launch(button, panel, delay);
        controller.SetBindRectTransform(bindRectTransform);
        if (reverse) controller.SetReverse();
    }

    public static void Finger(this Button button, SceneObject panel, float rotationDegree, float delay) =>
        Launch(button, panel, delay).SetRotation(rotationDegree);

    /// <summary>Points at anything for a few seconds, and then calls back.</summary>
    public static void Finger(this SceneObject target, bool reverse, Action? callback)
    {
        var controller = target.Node.GetOrAddComponent<UINormalFingerController>();
        if (reverse) controller.SetReverse();
        controller.SetCallback(callback);
    }

    public static void RemoveFinger(this Button button) => ControllerOf(button)?.RemoveFinger();

    /// <summary>Removes every finger in the scene, also those that have yet to appear.</summary>
    public static void RemoveAllFingers(this UIPanel panel)
    {
        var root = panel.Node.Scene.Root;
        foreach (var controller in root.GetComponentsInChildren<UIFingerController>(includeInactive: true)) controller.RemoveFinger();
        foreach (var controller in root.GetComponentsInChildren<UINormalFingerController>(includeInactive: true)) controller.Destroy();
        foreach (var finger in root.GetComponentsInChildren<UIGuideFinger>(includeInactive: true)) finger.Node.Destroy();
    }

    private static UIFingerController? ControllerOf(Button button) =>
        button.GetComponents<UIFingerController>().Find(controller => !controller.IsSpent);

    private static UIFingerController Launch(Button button, SceneObject panel, float delay)
    {
        var controller = ControllerOf(button) ?? button.AddComponent<UIFingerController>();
        controller.SetPanel(panel);
        controller.Launch(delay);
        return controller;
    }
}
