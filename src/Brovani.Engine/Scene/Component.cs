namespace Brovani.Engine;

/// <summary>Behaviour or looks attached to a node, with the life-cycle hooks.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _enabled = true, _buildingLayout, _dying, _hasRoutines;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_node is null) return;
            Reconcile();
            _node.Invalidate();
        }
    }

    /// <summary>True from the enabled hook to the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The node, without building one: null while an object initialiser is still setting values.</summary>
    protected Node? AttachedNode => _node;

    private protected sealed override Node OwnNode => _node ?? BuildNode();

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal FrameHooks Listed { get; set; }

    /// <summary>The node changed size while this component, once created, was inactive or disabled.</summary>
    internal bool ResizedWhileAway { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs <paramref name="body"/> to its first wait now. It dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        _hasRoutines = true;
        return Node.Scene.Routines.Start(this, body);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_hasRoutines) Node.Scene.Routines.StopAll(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Name ?? "no node"}";

    /// <summary>
    /// Declares the tree that this component comes with. It is built on first use of <see cref="Node"/>, so values from an
    /// object initialiser are in place; no hook runs until the tree joins the scene.
    /// </summary>
    protected virtual Node Layout() => new();

    /// <summary>Once, when the node is first active, even if this component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// The node's rectangle changed size while this component was active and enabled, or while it was away: then it is told
    /// once, just after its next OnEnable, so that a screen kept hidden comes back in the present shape.
    /// </summary>
    protected internal virtual void OnResize() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Bind(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"{this} is already attached.");
        _node = node;
    }

    /// <summary>Runs whichever hooks are due. Hooks may flip any flag, so each step looks again.</summary>
    internal void Reconcile()
    {
        if (!IsCreated && Node.ActiveInHierarchy && !_dying)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool live = _enabled && Node.ActiveInHierarchy && !_dying;
        if (live != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = live;
            if (live) Node.Scene.Enlist(this);
            if (live) Log.Guard(this, static component => component.OnEnable());
            else Log.Guard(this, static component => component.OnDisable());
            if (IsActiveAndEnabled && ResizedWhileAway)
            {
                ResizedWhileAway = false;
                Log.Guard(this, static component => component.OnResize());
            }
        }

        if (!Node.ActiveInHierarchy || _dying) StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        if (_dying) return;
        _dying = true;
        if (_node is not null) Reconcile();
        if (IsCreated) Log.Guard(this, static component => component.OnDestroy());
        IsAlive = false;
        _node?.Detach(this);
    }

    private Node BuildNode()
    {
        if (_buildingLayout) throw new InvalidOperationException($"{GetType().Name} has no node until its layout has returned.");
        _buildingLayout = true;
        var node = Layout();
        node.DefaultName = GetType().Name;
        node.Attach(this);
        return node;
    }
}
