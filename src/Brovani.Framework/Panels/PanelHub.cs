namespace Brovani.Framework;

/// <summary>
/// Opens, finds, hides and closes panels: <c>PanelHub.OpenPanel&lt;UIQuitPanel&gt;(UILevel.PopUI, data)</c>.
/// A template path that is left out is "resources://Prefabs/" and the panel's class name.
/// </summary>
public static partial class PanelHub
{
    public static PanelHubConfig Config => Run.Get<PanelHubConfig>();
    public static UIPanelTable Table => Run.Get<UIPanelTable>();
    public static UIPanelStack Stack => Run.Get<UIPanelStack>();
    public static PopUpQueue PopQueue => Run.Get<PopUpQueue>();
    public static UIRoot Root => Config.Root;

    private static UIManager Manager => UIManager.Instance;

    /// <summary>Opens the panel of this class with its in-animations, reusing the open or hidden one.</summary>
    /// <param name="hideImmediately">Only create it, so that it is ready when first needed.</param>
    /// <param name="delay">Leave such a panel active, and too small to see, for one frame.</param>
    public static T OpenPanel<T>(
        UILevel level = UILevel.Common,
        IUIData? data = null,
        string? assetBundleName = null,
        string? templatePath = null,
        bool noInit = false,
        bool hideImmediately = false,
        bool delay = false) where T : UIPanel
    {
        var keys = PanelSearchKeys.ToOpen(typeof(T), PanelOpenType.Single, level, data, assetBundleName, templatePath);
        if (!noInit && !hideImmediately && !Moments.MayOpenNow(typeof(T), level))
            return (WaitForTurn(keys) as T)!;

        using (keys)
        {
            var panel = Manager.OpenUI(keys, noInit, hideImmediately, delay);
            Root.SetLevelOfPanel(level, panel);
            return (panel as T)!;
        }
    }

    /// <summary>Whether <paramref name="panel"/> waits in the queue for its turn, not yet opened.</summary>
    public static bool Waits(UIPanel panel) => PopQueue.Holds(panel);

    /// <summary>The panel of this class that waits for its turn, not yet opened.</summary>
    public static T? Waiting<T>() where T : UIPanel => PopQueue.Waiting(typeof(T)) as T;

    /// <summary>Runs <paramref name="then"/> once <paramref name="panel"/> has opened, which a pop-up that waits for its turn has not yet.</summary>
    public static void WhenOpen(UIPanel panel, Action then) => PopQueue.WhenOpen(panel, then);

    // A moment that must wait: the kept panel of its class, or a new one, waits in the queue for its turn.
    // Each opening waits as its own, with its own data.
    private static UIPanel WaitForTurn(PanelSearchKeys keys)
    {
        // A kept panel that is on show or on its way out shows this opening after that one; one destroyed meanwhile is made anew.
        var kept = Manager.GetUI(keys) is { State: not PanelState.Closed } found ? found : null;
        var panel = kept ?? Manager.GetNewUI(keys);
        PopQueue.Add(panel, keys, before: null, installed: kept is not null, asked: Input.IsAnswering);
        return panel;
    }

    public static T OpenPanel<T>(
        PanelOpenType openType,
        UILevel level = UILevel.Common,
        IUIData? data = null,
        string? assetBundleName = null,
        string? templatePath = null) where T : UIPanel
    {
        using var keys = PanelSearchKeys.ToOpen(typeof(T), openType, level, data, assetBundleName, templatePath);
        return (Manager.OpenUI(keys) as T)!;
    }

    public static T OpenPanel<T>(IUIData? data, PanelOpenType openType, string? assetBundleName = null, string? templatePath = null)
        where T : UIPanel => OpenPanel<T>(openType, UILevel.Common, data, assetBundleName, templatePath);

    public static UIPanel OpenPanel(string panelName, UILevel level = UILevel.Common, string? assetBundleName = null)
    {
        using var keys = PanelSearchKeys.ToOpen(null, PanelOpenType.Single, level, null, assetBundleName, panelName);
        return Manager.OpenUI(keys);
    }

    /// <summary>A routine that opens the panel, runs <paramref name="act"/> and ends; a missing template also ends it.</summary>
    public static IEnumerator OpenPanelAsync<T>(
        UILevel level = UILevel.Common,
        IUIData? data = null,
        string? assetBundleName = null,
        string? templatePath = null,
        Action? act = null,
        bool noInit = false,
        bool hideImmediately = false,
        bool delay = false) where T : UIPanel
    {
        var keys = PanelSearchKeys.ToOpen(typeof(T), PanelOpenType.Single, level, data, assetBundleName, templatePath);
        bool loaded = false;
        Manager.OpenUIAsync(keys, OnLoad, noInit, hideImmediately, delay);
        while (!loaded)
            yield return Wait.FixedStep;
        keys.Recycle2Cache();

        void OnLoad(UIPanel? panel)
        {
            loaded = true;
            act?.Invoke();
        }
    }

    /// <summary>Opens with no animation and no input block; the caller runs <see cref="UIPanel.InTweenEnd"/> if it is wanted.</summary>
    public static T OpenPanelImmediately<T>(
        IUIData? data = null,
        PanelOpenType openType = PanelOpenType.Single,
        UILevel level = UILevel.Common,
        string? assetBundleName = null,
        string? templatePath = null) where T : UIPanel
    {
        using var keys = PanelSearchKeys.ToOpen(typeof(T), openType, level, data, assetBundleName, templatePath);
        return (Manager.OpenUIImmediately(keys) as T)!;
    }

    /// <summary>Creates a pop-up that shows once those queued ahead of it have closed.</summary>
    /// <param name="before">Queue it directly behind this pop-up, rather than last.</param>
    public static T OpenQueuePopPanel<T>(IUIData? data = null, IPanel? before = null, string? templatePath = null) where T : UIPanel
    {
        var keys = PanelSearchKeys.ToOpen(typeof(T), PanelOpenType.Multiple, UILevel.PopUI, data, null, templatePath);
        var panel = Manager.GetNewUI(keys);
        PopQueue.Add(panel, keys, before);
        return (panel as T)!;
    }

    /// <summary>The first panel of this class, on show or hidden.</summary>
    public static T? GetPanel<T>() where T : UIPanel => Table.TypeIndex.Get(typeof(T)) is [T first, ..] ? first : null;

    public static UIPanel? GetPanel(string name) => Table.NameIndex.Get(name) is [var first, ..] ? first : null;

    /// <summary>Shows a hidden panel with its in-animations.</summary>
    public static void Show<T>() where T : UIPanel => Show(typeof(T), ani: true);

    public static void ShowPanel<T>() where T : UIPanel => Show(typeof(T), ani: false);

    private static void Show(Type type, bool ani)
    {
        using var keys = PanelSearchKeys.ToFind(type);
        Manager.ShowUI(keys, ani);
    }
}
