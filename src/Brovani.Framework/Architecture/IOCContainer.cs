namespace Brovani.Framework;

/// <summary>Instances by type key, in the order in which their keys were first stored.</summary>
public sealed class IOCContainer
{
    private readonly OrderedDictionary<Type, object> _instances = [];

    public void Register<T>(T instance) where T : class => _instances[typeof(T)] = instance;

    public T? Get<T>() where T : class => _instances.TryGetValue(typeof(T), out var instance) ? instance as T : null;

    public IEnumerable<T> GetInstancesByType<T>() => _instances.Values.OfType<T>();

    public void Clear() => _instances.Clear();
}
