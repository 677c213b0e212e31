namespace Brovani.Framework;

/// <summary>
/// The base of every screen and pop-up. Its layout's root is stretched over its layer. The hooks run in this order:
/// OnCreate and OnEnable (still without data), OnInit (once), OnOpen, OnShow, OnInTweenEnd; OnOutTweenBegin, OnHide, OnDisable, OnClose.
/// A hidden panel that is opened again gets OnOpen while it is still inactive, before OnEnable.
/// </summary>
public abstract class UIPanel : ViewBehaviour, IPanel
{
    private Action? _onClosed;

    /// <summary>Hides the panel by layer: its tree stays active and subscribed, and only this component is disabled.</summary>
    public bool useLayerToActive { get; set; }

    /// <summary>The nodes whose <see cref="UITween"/>s open and close the panel: by default, its layout's active ones.</summary>
    public IReadOnlyList<Node> uiTweenObjs
    {
        get => field ??= [.. Node.SelfAndDescendants().Where(node => node.GetComponent<UITween>() is not null)];
        set;
    }

    public IPanelLoader? Loader { get; set; }
    public PanelInfo? Info { get; set; }
    public PanelState State { get; set; }

    /// <summary>True while the out-animations of a deferred hide or close run.</summary>
    public bool BeginClose => Transition is { IsClosing: true };

    /// <summary>In the scene, and hidden in neither way.</summary>
    public bool IsVisible => Node.ActiveInHierarchy && !(useLayerToActive && Node.Hidden);

    /// <summary>What the panel was initialised with.</summary>
    protected IUIData? UIData { get; private set; }

    internal PanelTransition? Transition { get; set; }

    internal List<UITween> Tweens => [.. uiTweenObjs.SelectMany(node => node.GetComponents<UITween>())];

    /// <summary>Whether one of its <see cref="UITween"/>s is playing; it allocates nothing.</summary>
    internal bool IsMoving
    {
        get
        {
            var nodes = uiTweenObjs;
            for (int n = 0; n < nodes.Count; n++)
            {
                var parts = nodes[n].Components;
                for (int i = 0; i < parts.Count; i++)
                    if (parts[i] is UITween { noAni: false }) return true;
            }
            return false;
        }
    }

    public virtual void Init(IUIData? data = null)
    {
        UIData = data;
        OnInit();
    }

    public virtual void Open(IUIData? data = null)
    {
        State = PanelState.Opening;
        if (useLayerToActive)
        {
            (Node.Hidden, Enabled) = (false, true);
            OnPanelEnable();
        }
        OnOpen();
    }

    public sealed override void Hide()
    {
        State = PanelState.Hide;
        if (!useLayerToActive)
        {
            base.Hide();
            return;
        }
        (Node.Hidden, Enabled) = (true, false);
        OnPanelDisable();
    }

    public void Close(bool destroy = true)
    {
        Info?.UIData = UIData;
        var onClosed = _onClosed;
        _onClosed = null;
        onClosed?.Invoke();

        Hide();
        State = PanelState.Closed;
        OnClose();
        Release(destroy);
    }

    /// <summary>The back key was pressed while this is the top panel.</summary>
    public virtual void Back() { }

    /// <summary>Hides the panel after its out-animations and keeps it for the next opening.</summary>
    public void HideSelf()
    {
        OnHideSelf();
        PanelHub.Hide(this);
    }

    /// <summary>Closes and destroys the panel after its out-animations.</summary>
    public void CloseSelf()
    {
        OnHideSelf();
        PanelHub.PrepareClosePanel(this);
    }

    public void ForceCloseSelf() => PanelHub.ClosePanel(this);

    public void InTweenEnd() => OnInTweenEnd();

    public void OutTweenBegin() => OnOutTweenBegin();

    /// <summary>Sets the one callback that runs when the panel closes.</summary>
    public void OnClosed(Action onClosed) => _onClosed = onClosed;

    public override string ToString() => $"{AttachedNode?.Name} ({GetType().Name})";

    internal void Release(bool destroy)
    {
        if (destroy)
            Node.Destroy();
        if (Loader is not null)
            PanelHub.Config.ReleaseLoader(Loader);
        (Loader, UIData) = (null, null);
    }

    protected virtual void OnInit() { }

    protected virtual void OnOpen() { }

    /// <summary>The in-animations have ended. A panel that has none never gets this from an ordinary opening.</summary>
    protected virtual void OnInTweenEnd() { }

    protected virtual void OnHideSelf() { }

    protected virtual void OnOutTweenBegin() { }

    protected virtual void OnClose() { }

    /// <summary>A panel that hides by layer has been brought back.</summary>
    protected virtual void OnPanelEnable() { }

    /// <summary>A panel that hides by layer has been put away; it gets this in place of OnHide.</summary>
    protected virtual void OnPanelDisable() { }

    protected virtual void ClearUIComponents() { }

    protected override void OnBeforeDestroy() => ClearUIComponents();
}

/// <summary>A panel with typed open data.</summary>
public abstract class UIPanel<TData> : UIPanel where TData : class, IUIData, new()
{
    /// <summary>The data of the latest opening; a default record when that passed none, or one of another type.</summary>
    public TData Data { get; private set; } = new();

    public sealed override void Init(IUIData? data = null)
    {
        Data = data as TData ?? new TData();
        base.Init(data);
    }

    public sealed override void Open(IUIData? data = null)
    {
        Data = data as TData ?? new TData();
        base.Open(data);
    }
}
