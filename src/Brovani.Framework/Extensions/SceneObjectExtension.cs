namespace Brovani.Framework;

/// <summary>Adds to and destroys the node of a scene object.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject self) where T : Component, new() =>
        self.GetComponent<T>() ?? self.AddComponent<T>();

    public static Component GetOrAddComponent(this SceneObject self, Type type) =>
        self.Node.Components.FirstOrDefault(type.IsInstanceOfType) ?? self.AddComponent((Component)Activator.CreateInstance(type)!);

    public static void DestroyObjectGracefully(this Component? component)
    {
        if (component is { IsAlive: true })
            component.Node.Destroy();
    }
}

/// <summary>Destroys the object itself: a node with its tree, a component without its node.</summary>
public static class ObjectExtension
{
    public static void DestroySelf(this SceneObject self) => self.Destroy();

    public static void DestroySelfGracefully(this SceneObject? self) => self?.Destroy();
}

/// <summary>Switches a component on and off in a chain.</summary>
public static class BehaviourExtension
{
    public static T Enable<T>(this T component, bool enable = true) where T : Component
    {
        component.Enabled = enable;
        return component;
    }

    public static T Disable<T>(this T component) where T : Component => component.Enable(false);
}
