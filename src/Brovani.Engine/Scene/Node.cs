namespace Brovani.Engine;

/// <summary>One element of the scene tree. Children are drawn in order, after their parent.</summary>
public sealed partial class Node : SceneObject
{
    private string? _name;

    public Node(string? name = null) : this(Scene.Current) => _name = name;

    private Node(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>The given name, or else the type of the component whose layout this is.</summary>
    public string Name { get => _name ?? DefaultName; set => _name = value; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all above it are active, up to the scene's root.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A hidden subtree is neither drawn nor hit, but stays active.</summary>
    public bool Hidden { get; set => Change(ref field, value); }

    /// <summary>Active, and not under a hidden node.</summary>
    public bool IsShown => ActiveInHierarchy && !Hidden && Parent?.IsShown != false;

    /// <summary>Lifts this subtree above (or sinks it below) everything of a lower order in the same draw scope.</summary>
    public int DrawOrder { get; set => Change(ref field, value); }

    /// <summary>Keeps the draw orders of this subtree from reaching past it; a panel is such a scope.</summary>
    public bool IsDrawScope { get; set => Change(ref field, value); }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.RequestLayout();
            Invalidate();
        }
    }

    private protected override Node OwnNode => this;

    internal string DefaultName { get; set; } = "Node";
    internal List<Node> ChildList { get; } = [];
    internal List<Component> ComponentList { get; } = [];

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Parent?.RequestLayout();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null takes it out of the scene.</summary>
    /// <param name="keepWorld">Keep the place, turn and scale on the screen, in place of the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsUnder(this) == true) throw new InvalidOperationException($"\"{Name}\" cannot be its own descendant.");
        var (position, scale, rotation) = keepWorld ? (Position, WorldScale, WorldRotation) : default;

        Invalidate();
        Parent?.ChildList.Remove(this);
        Parent?.RequestLayout();
        Parent = parent;
        parent?.ChildList.Add(this);
        parent?.RequestLayout();
        Reshape();
        if (keepWorld) Place(position, scale, rotation);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>True for <paramref name="ancestor"/> itself, too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public Node? FindChild(string name) => ChildList.Find(child => child.Name == name);

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.ChildList.Count - 1; i >= 0; i--)
                if (includeInactive || node.ChildList[i].ActiveSelf) pending.Push(node.ChildList[i]);
        }
    }

    /// <summary>Tells the scene that this node looks different.</summary>
    public void Invalidate()
    {
        if (IsShown) Scene.Invalidate();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(Scene scene) => new(scene)
    {
        Name = "Scene",
        Pivot = Vector2.Zero,
        SizeDelta = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight),
        ActiveInHierarchy = true,
    };

    internal void Attach(Component component)
    {
        component.Bind(this);
        ComponentList.Add(component);
        _hasLayout |= component is ILayout;
        RequestLayout();
        Invalidate();
        component.Reconcile();
    }

    internal void Detach(Component component)
    {
        ComponentList.Remove(component);
        Invalidate();
    }

    internal override void DestroyNow()
    {
        if (!IsAlive) return;
        SetActive(false);
        DestroyTree();
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    private void DestroyTree()
    {
        foreach (var component in ComponentList.ToArray()) component.DestroyNow();
        IsAlive = false;
        foreach (var child in ChildList.ToArray()) child.DestroyTree();
    }

    // All flags and the layout settle before the first hook, so that a parent's hook finds its children active and in place.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        Invalidate();
        var affected = Scene.RentComponentList();
        Spread(!ActiveInHierarchy, affected);
        Invalidate();
        if (ActiveInHierarchy) Scene.FlushLayout();
        foreach (var component in affected) component.Reconcile();
        Scene.ReturnComponentList(affected);
    }

    private bool ShouldBeActive => ActiveSelf && (Parent?.ActiveInHierarchy ?? this == Scene.Root);

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(ComponentList);
        RequestLayout();
        foreach (var child in ChildList)
            if (child.ActiveSelf) child.Spread(active, affected);
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Scene.Invalidate();
    }
}
