/*
 * Runs the life of a panel from search keys to removal, with PanelHub.Table as the shared record
 * of what exists. An opening first looks for a panel to reuse and otherwise loads one and passes
 * it to Install, which names, places, records and initialises it. Animate or Present then brings
 * it into view, or PreOpen lays it out and hides it. Closing goes the other way: the panel closes
 * itself, listeners are told, and Forget drops the record.
 */
namespace Brovani.Framework;

/// <summary>Finds, creates, opens, hides and closes panels for <see cref="PanelHub"/>.</summary>
public sealed class UIManager : Component, ISingleton
{
    // Laid out, but too small to see.
    private const float PreOpenScale = 1e-4f;

    public static UIManager Instance => SceneSingletonProperty<UIManager>.Instance;

    private static UIPanelTable Table => PanelHub.Table;

    public UIPanel OpenUI(PanelSearchKeys keys, bool noInit = false, bool hideImmediately = false, bool delay = false)
    {
        // Multiple skips the lookup, so each call adds another panel even when one with the same
        // keys is open.
        if (keys.OpenType == PanelOpenType.Multiple)
            return Animate(CreateUI(keys), keys.UIData, show: true, hideImmediately);

        // With noInit a new panel is recorded but gets neither Init here nor Open and Show below;
        // only its transition is started.
        var panel = Reuse(keys) ?? CreateUI(keys, noInit);
        return hideImmediately ? PreOpen(panel, delay) : Animate(panel, keys.UIData, show: !noInit, hide: false);
    }

    /// <summary><paramref name="onLoad"/> gets null when the template cannot be loaded. The keys must stay unchanged until then.</summary>
    public void OpenUIAsync(
        PanelSearchKeys keys, Action<UIPanel?> onLoad, bool noInit = false, bool hideImmediately = false, bool delay = false)
    {
        // When a panel can be reused, onLoad runs before this method returns; otherwise it runs
        // when the loader calls back. Only a freshly loaded Single panel goes through PreOpen,
        // while a reused one is hidden by Animate.
        if (keys.OpenType == PanelOpenType.Multiple)
            CreateUIAsync(keys, panel => onLoad(panel is null ? null : Open(panel)));
        else if (Reuse(keys) is { } existing)
            onLoad(Open(existing));
        else
            CreateUIAsync(keys, panel => onLoad(panel is null ? null : hideImmediately ? PreOpen(panel, delay) : Open(panel)), noInit);

        UIPanel Open(UIPanel panel) => Animate(panel, keys.UIData, show: !noInit, hideImmediately);
    }

    /// <summary>Opens with no animation, and leaves input alone.</summary>
    public UIPanel OpenUIImmediately(PanelSearchKeys keys)
    {
        var panel = (keys.OpenType == PanelOpenType.Single ? Reuse(keys) : null) ?? CreateUI(keys);
        panel.Open(keys.UIData);
        Present(panel);
        return panel;
    }

    public UIPanel CreateUI(PanelSearchKeys keys, bool noInit = false) => Install(GetNewUI(keys), keys, noInit);

    public void CreateUIAsync(PanelSearchKeys keys, Action<UIPanel?> onPanelCreate, bool noInit = false) =>
        PanelHub.Config.LoadPanelAsync(keys, panel => onPanelCreate(panel is null ? null : Install(panel, keys, noInit)));

    /// <summary>A panel that is not yet placed, named, recorded or initialised.</summary>
    public UIPanel GetNewUI(PanelSearchKeys keys) => PanelHub.Config.LoadPanel(keys);

    public UIPanel? GetUI(PanelSearchKeys keys) => Table.GetPanelsByPanelSearchKeys(keys).FirstOrDefault();

    public void ShowUI(PanelSearchKeys keys, bool ani)
    {
        if (GetUI(keys) is not { } panel)
            return;
        // Panel.Open is not called here, so the data in the keys reaches the transition only.
        if (ani)
            PanelTransition.Open(panel, keys.UIData);
        Present(panel);
    }

    public void HideUI(PanelSearchKeys keys)
    {
        if (GetUI(keys) is not { } panel)
            return;
        // Hides at once, without the out-animations that HideSelf waits for, and keeps the panel
        // in the table for reuse.
        panel.Hide();
        TypeEventSystem.Global.Send(new PanelDisappear(panel));
    }

    public void CloseUI(PanelSearchKeys keys)
    {
        // Takes the last match where GetUI takes the first, so of several panels of one class the
        // newest closes first.
        if (Table.GetPanelsByPanelSearchKeys(keys).LastOrDefault() is not { IsAlive: true, State: not PanelState.Closed } panel)
            return;
        panel.Close();
        // Sent before Forget, so listeners can still read the panel's Info and find it in the
        // table.
        TypeEventSystem.Global.Send(new PanelDisappear(panel));
        Forget(panel);
    }

    /// <summary>Takes a panel out of the table without closing it.</summary>
    public void RemoveUI(PanelSearchKeys keys)
    {
        if (GetUI(keys) is { } panel)
            Table.Remove(panel);
    }

    /// <summary>
    /// Works on a copy, because the hooks that Hide runs may open or close panels and so change the
    /// table during the walk.
    /// </summary>
    public void HideAllUI() => Table.ToList().ForEach(panel => panel.Hide());

    public void CloseAllUI()
    {
        foreach (var panel in Table.ToList())
        {
            panel.Close();
            Forget(panel);
        }
    }

    void ISingleton.OnSingletonInit() => _ = UIRoot.Instance;

    internal static UIPanel Install(UIPanel panel, PanelSearchKeys keys, bool noInit)
    {
        // Named and sized before it joins the scene, so that its first hooks see the final rectangle.
        panel.Node.Name = keys.GameObjName.IsNullOrEmpty() ? panel.GetType().Name : keys.GameObjName;
        PanelHub.Config.SetDefaultSizeOfPanel(panel);
        UIRoot.Instance.SetLevelOfPanel(keys.Level, panel);

        // Info is still null when SetLevelOfPanel runs above, so the level is recorded here. Init
        // comes after Table.Add so that OnInit can already find its own panel by keys.
        panel.Info = PanelInfo.Allocate(keys.GameObjName, keys.Level, keys.UIData, keys.PanelType, keys.AssetBundleName);
        Table.Add(panel);
        if (!noInit)
            panel.Init(keys.UIData);
        return panel;
    }

    internal static UIPanel Animate(UIPanel panel, IUIData? data, bool show, bool hide)
    {
        // Hide wins over show: with both true the panel goes to HidePanel and never reaches Open
        // or Present. With both false only the transition starts.
        PanelTransition.Open(panel, data);
        if (hide)
        {
            PanelHub.HidePanel(panel);
        }
        else if (show)
        {
            panel.Open(data);
            Present(panel);
        }
        return panel;
    }

    protected override void OnAppQuit() => Table.Clear();

    private UIPanel? Reuse(PanelSearchKeys keys)
    {
        // A panel is still in the table while its close callbacks run, and they may open its successor.
        var panel = Table.GetPanelsByPanelSearchKeys(keys).FirstOrDefault(found => found.State != PanelState.Closed);
        // A panel already on the wanted level is not moved, so it keeps its place among its
        // siblings.
        if (panel is not null && panel.Info?.Level != keys.Level)
            UIRoot.Instance.SetLevelOfPanel(keys.Level, panel);
        return panel;
    }

    private UIPanel PreOpen(UIPanel panel, bool delay)
    {
        // The panel stays active at this tiny scale until PutAway, which is the next frame with
        // delay and this same call without. PutAway restores scale 1 before hiding, or the next
        // opening would be invisible.
        panel.SetScale(PreOpenScale);
        if (delay)
            ActionHub.NextFrame(PutAway).Start(this);
        else
            PutAway();
        return panel;

        void PutAway()
        {
            panel.SetScale(1);
            PanelHub.HidePanel(panel);
        }
    }

    private static void Present(UIPanel panel)
    {
        // It may have closed itself while opening.
        if (panel.State == PanelState.Closed)
            return;
        panel.Show();
        // Without a transition the panel has arrived as soon as it is shown, so input held for its
        // class can be handed over now.
        if (panel.Transition is null) HandOff.Arrived(panel);
        TypeEventSystem.Global.Send(new PeekPanelChange(panel));
    }

    private static void Forget(UIPanel panel)
    {
        // Info goes back to its cache and may be reused for another panel, so the reference must
        // be cleared with it.
        Table.Remove(panel);
        panel.Info?.Recycle2Cache();
        panel.Info = null;
    }
}
