namespace Brovani.Engine;

/// <summary>The tree of a run. A node is active only while it hangs under <see cref="Root"/>.</summary>
public sealed class Scene
{
    private const int MaxLayoutSteps = 100_000;

    private readonly HookList _starts = new(FrameHooks.Start, static component => component.OnStart());
    private readonly HookList _updates = new(FrameHooks.Update, static component => component.OnUpdate());
    private readonly HookList _fixedUpdates = new(FrameHooks.FixedUpdate, static component => component.OnFixedUpdate());
    private readonly HookList _lateUpdates = new(FrameHooks.LateUpdate, static component => component.OnLateUpdate());
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Stack<Node> _layoutDue = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private bool _layingOut;

    internal Scene() => Root = Node.CreateRoot(this);

    public static Scene Current => Run.Current.Scene;

    /// <summary>As large as the screen, with its origin at the bottom left: its local space is world space.</summary>
    public Node Root { get; }

    /// <summary>Rises whenever something visible changes, so that a frame in which nothing did need not be drawn.</summary>
    public long Version { get; private set; }

    /// <summary>Rises whenever something visible changes that is not idle motion: while it does, frames come at the full rate.</summary>
    public long BusyVersion { get; private set; }

    public int RoutineCount => Routines.Count;

    internal RoutineRunner Routines { get; } = new();

    internal Insets SafeInsets { get; set; }

    /// <summary>Above zero while idle motion makes its changes.</summary>
    internal int AmbientDepth { get; set; }

    /// <summary>Puts a tree into the scene, which runs its hooks.</summary>
    public static T Add<T>(T tree) where T : SceneObject
    {
        tree.Node.SetParent(Current.Root);
        return tree;
    }

    public void Invalidate()
    {
        Version++;
        if (AmbientDepth == 0) BusyVersion++;
    }

    /// <summary>Settles layout groups and self-sizing graphics now, rather than at the end of the frame.</summary>
    public void FlushLayout()
    {
        if (_layingOut) return;
        _layingOut = true;
        for (int steps = 0; steps < MaxLayoutSteps && _layoutDue.TryPop(out var node); steps++) node.ApplyLayout();
        _layingOut = false;
    }

    internal void QueueLayout(Node node) => _layoutDue.Push(node);

    /// <summary>
    /// A list to collect components in, so that showing and hiding nodes allocates nothing. Activations nest, so there are several.
    /// </summary>
    internal List<Component> RentComponentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnComponentList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    internal void Doom(SceneObject target) => _doomed.Enqueue(target);

    internal void Enlist(Component component)
    {
        var hooks = HookList.HooksOf(component);
        if ((hooks & FrameHooks.Start) == 0) component.IsStarted = true;
        if (!component.IsStarted) _starts.Offer(component, hooks);
        _updates.Offer(component, hooks);
        _fixedUpdates.Offer(component, hooks);
        _lateUpdates.Offer(component, hooks);
    }

    internal void StartComponents() => _starts.Run();

    internal void FixedUpdate()
    {
        _fixedUpdates.Run();
        Routines.Resume(FramePhase.FixedStep);
    }

    internal void Update()
    {
        _updates.Run();
        Routines.Resume(FramePhase.Update);
    }

    internal void LateUpdate()
    {
        _starts.Run();
        _lateUpdates.Run();
    }

    internal void EndFrame()
    {
        FlushLayout();
        Routines.Resume(FramePhase.EndOfFrame);
        while (_doomed.TryDequeue(out var target)) target.DestroyNow();
        FlushLayout();
    }

    internal void AnnouncePause(bool paused)
    {
        Announce(component => component.OnAppFocus(!paused));
        Announce(component => component.OnAppPause(paused));
    }

    internal void AnnounceQuit() => Announce(static component => component.OnAppQuit());

    private void Announce(Action<Component> hook)
    {
        foreach (var component in Root.GetComponentsInChildren<Component>())
            if (component.IsCreated) Log.Guard(component, hook);
    }
}
