namespace Brovani.Framework;

// Hiding keeps a panel for its next opening; closing destroys it.
public static partial class PanelHub
{
    /// <summary>Hides after the out-animations, and leaves input alone.</summary>
    public static void Hide(UIPanel? panel)
    {
        if (panel is { IsVisible: false } && PopQueue.Withdraw(panel)) return;
        if (panel is { BeginClose: false, IsActiveAndEnabled: true })
            PanelTransition.Close(panel, takesInput: false, () => HidePanel(panel));
    }

    /// <summary>Hides after the out-animations, with input off meanwhile.</summary>
    public static void Hide<T>() where T : UIPanel
    {
        if (PopQueue.Waiting(typeof(T)) is { IsVisible: false } waiting && PopQueue.Withdraw(waiting)) return;
        if (LastPanel<T>() is { BeginClose: false, IsActiveAndEnabled: true } panel)
            PanelTransition.Close(panel, takesInput: true, HidePanel<T>);
    }

    /// <summary>Closes after the out-animations, with input off meanwhile; at once when there are none.</summary>
    public static void PrepareClosePanel(UIPanel? panel)
    {
        if (panel is { IsVisible: false } && PopQueue.Withdraw(panel)) return;
        if (panel is not { BeginClose: false, IsActiveAndEnabled: true })
            return;

        if (panel.Tweens.Count > 0)
        {
            PanelTransition.Close(panel, takesInput: true, () => ClosePanel(panel));
            return;
        }
        ClosePanel(panel);
        TypeEventSystem.Global.Send(new PanelDisappear(panel));
    }

    /// <summary>Closes after the out-animations, and leaves input alone. A hidden panel is only announced as gone.</summary>
    public static void PrepareClosePanel<T>() where T : UIPanel
    {
        if (LastPanel<T>() is not { BeginClose: false } panel)
            return;

        if (panel.IsActiveAndEnabled)
            PanelTransition.Close(panel, takesInput: false, () => ClosePanel(panel));
        else
            TypeEventSystem.Global.Send(new PanelDisappear(panel));
    }

    /// <summary>Takes every opening of this class that still waits for its turn out of the queue.</summary>
    public static void Withdraw<T>() where T : UIPanel
    {
        while (PopQueue.Waiting(typeof(T)) is { } waiting && PopQueue.Withdraw(waiting)) { }
    }

    /// <summary>Hides at once.</summary>
    public static void HidePanel(UIPanel? panel)
    {
        using var keys = PanelSearchKeys.ToFind(panel: panel);
        Manager.HideUI(keys);
    }

    public static void HidePanel<T>() where T : UIPanel => HidePanel(GetPanel<T>());

    /// <summary>Closes at once, and lets the next queued pop-up show.</summary>
    public static void ClosePanel(UIPanel? panel)
    {
        Close(PanelSearchKeys.ToFind(panel: panel));
        PopQueue.Remove(panel);
    }

    /// <summary>Closes the last panel of this class at once, without regard to the pop-up queue.</summary>
    public static void ClosePanelImmediately<T>() where T : UIPanel => Close(PanelSearchKeys.ToFind(typeof(T)));

    public static void HideAllPanel() => Manager.HideAllUI();

    public static void CloseAllPanel() => Manager.CloseAllUI();

    /// <summary>Closes the panel of this name and reopens the one that was last pushed on the <see cref="Stack"/>.</summary>
    public static void Back(string? panelName)
    {
        if (panelName.IsNullOrEmpty())
            return;
        Close(PanelSearchKeys.ToFind(name: panelName));
        Stack.Pop();
    }

    public static void Back(UIPanel? panel) => Back(panel is { IsAlive: true } ? panel.Node.Name : null);

    public static void Back<T>() where T : UIPanel
    {
        ClosePanelImmediately<T>();
        Stack.Pop();
    }

    /// <summary>A routine that tests at once and then every frame, and runs the callback when the condition holds.</summary>
    public static IEnumerator CloseRoutine(Func<bool> condition, Action callback)
    {
        yield return Wait.Until(condition);
        callback();
    }

    private static UIPanel? LastPanel<T>() where T : UIPanel => Table.TypeIndex.Get(typeof(T)) is [.., var last] ? last : null;

    private static void Close(PanelSearchKeys keys)
    {
        using (keys)
            Manager.CloseUI(keys);
    }
}
