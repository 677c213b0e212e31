/*
 * Builds a singleton through its parameterless constructor by reflection, and hangs a component
 * singleton's node at the path its attribute names, or directly under the scene's root.
 */
using System.Reflection;

namespace Brovani.Framework;

/// <summary>Where in the scene a component singleton lives, such as "[Framework]/ResMgr".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonPathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Constructs singletons, and puts those that are components into the scene.</summary>
internal static class SingletonCreator
{
    public static T Create<T>() where T : class
    {
        // A plain class must hide its constructor, so a public one is not found and Create throws;
        // a component may have either kind.
        var visibility = BindingFlags.NonPublic | (typeof(T).IsAssignableTo(typeof(Component)) ? BindingFlags.Public : 0);
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | visibility, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"Non-Public Constructor() not found! in {typeof(T)}");
        // Without this flag a constructor's own exception would arrive wrapped in a
        // TargetInvocationException.
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public static void Place(Component singleton)
    {
        var parent = Scene.Current.Root;
        // "[Framework]/ResMgr" gives the folder "[Framework]" and the name "ResMgr"; a path
        // without a slash gives no folders.
        if (singleton.GetType().GetCustomAttribute<SingletonPathAttribute>()?.Path.Split('/') is [.. var folders, var name])
        {
            foreach (string folder in folders)
                parent = parent.FindChild(folder) ?? new Node(folder).Parent(parent);
            singleton.Named(name);
        }
        singleton.Node.SetParent(parent);
    }
}
