namespace Brovani.Engine;

/// <summary>A node or a component. Layouts, placement and look-ups accept either, and act on its node.</summary>
public abstract class SceneObject
{
    /// <summary>The node itself, or the node of a component; a component that has none builds it from its layout.</summary>
    public Node Node => OwnNode;

    /// <summary>False once the destruction has been carried out, at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private protected set; } = true;

    private protected abstract Node OwnNode { get; }

    /// <summary>Destroys this object (for a component: not its node) at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive) Scene.Current.Doom(this);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Node.ComponentList)
            if (component is T match) return match;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} needs a {typeof(T).Name}.");

    public List<T> GetComponents<T>() where T : class => [.. Node.ComponentList.OfType<T>()];

    /// <summary>The first match on this node or, depth first, below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Node.ChildList)
            if ((includeInactive || child.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(Node);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.ComponentList)
                if (component is T match) found.Add(match);
            foreach (var child in node.ChildList)
                if (includeInactive || child.ActiveSelf) Collect(child);
        }
    }

    /// <summary>The first match on this node or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Node.Parent?.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component that has no node yet; its own layout is then not used.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Node.Attach(component);
        return component;
    }

    internal abstract void DestroyNow();
}
