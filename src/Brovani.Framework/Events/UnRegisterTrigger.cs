namespace Brovani.Framework;

/// <summary>Keeps handles on a node, to release them at some moment of the node's life.</summary>
public abstract class UnRegisterTrigger : Component
{
    private readonly HashSet<IUnRegister> _handles = [];

    public IUnRegister AddUnRegister(IUnRegister handle)
    {
        _handles.Add(handle);
        return handle;
    }

    public void RemoveUnRegister(IUnRegister handle) => _handles.Remove(handle);

    public void UnRegister()
    {
        foreach (var handle in _handles)
            handle.UnRegister();
        _handles.Clear();
    }

    protected override void OnDestroy() => UnRegister();
}

/// <summary>Releases its handles each time its node is deactivated.</summary>
public sealed class UnRegisterWhenDisabledTrigger : UnRegisterTrigger
{
    protected override void OnDisable() => UnRegister();
}

/// <summary>Releases its handles when its node is destroyed.</summary>
public sealed class UnRegisterWhenDestroyedTrigger : UnRegisterTrigger;

/// <summary>Ties a subscription to the life of a node.</summary>
public static class UnRegisterExtension
{
    /// <summary>Releases the handle at the owner's next deactivation; nothing subscribes again afterwards.</summary>
    public static IUnRegister UnRegisterWhenDisabled(this IUnRegister handle, SceneObject owner) =>
        owner.GetOrAddComponent<UnRegisterWhenDisabledTrigger>().AddUnRegister(handle);

    public static IUnRegister UnRegisterWhenObjectDestroyed(this IUnRegister handle, SceneObject owner) =>
        owner.GetOrAddComponent<UnRegisterWhenDestroyedTrigger>().AddUnRegister(handle);
}
