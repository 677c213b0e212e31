namespace Brovani.Framework;

/// <summary>Marks a public field or property that a <see cref="IReflectionContainer"/> fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>A general dependency container that builds objects from their constructors and fills their marked members.</summary>
public interface IReflectionContainer
{
    void Register(Type source, Type target, string? name = null);
    void RegisterInstance(Type baseType, object instance, string? name = null, bool injectNow = true);
    void RegisterRelation(Type forType, Type baseType, Type concrete);

    /// <summary>The stored instance, else a new object of the mapped type, else null.</summary>
    object? Resolve(Type baseType, string? name = null, bool requireInstance = false, params object[] constructorArgs);

    /// <summary>Every named instance of the type, then a new object for every named mapping that fits it.</summary>
    IEnumerable<object> ResolveAll(Type type);

    object? ResolveRelation(Type forType, Type baseType, params object[] args);
    object CreateInstance(Type type, params object[] args);
    void Inject(object? target);
    void InjectAll();
    void Clear();
}

/// <summary>The generic forms of the container's operations.</summary>
public static class ReflectionContainerExtension
{
    extension(IReflectionContainer container)
    {
        public void Register<TSource>(string? name = null) => container.Register(typeof(TSource), typeof(TSource), name);

        public void Register<TSource, TTarget>(string? name = null) => container.Register(typeof(TSource), typeof(TTarget), name);

        public void RegisterInstance<TBase>(TBase instance, string? name = null, bool injectNow = true) where TBase : class =>
            container.RegisterInstance(typeof(TBase), instance, name, injectNow);

        public void RegisterRelation<TFor, TBase, TConcrete>() =>
            container.RegisterRelation(typeof(TFor), typeof(TBase), typeof(TConcrete));

        public T? Resolve<T>(string? name = null, bool requireInstance = false, params object[] constructorArgs) where T : class =>
            (T?)container.Resolve(typeof(T), name, requireInstance, constructorArgs);

        public IEnumerable<T> ResolveAll<T>() => container.ResolveAll(typeof(T)).Cast<T>();

        public TBase? ResolveRelation<TFor, TBase>(params object[] args) where TBase : class
        {
            try
            {
                return (TBase?)container.ResolveRelation(typeof(TFor), typeof(TBase), args);
            }
            catch (InvalidCastException cause)
            {
                throw new InvalidCastException($"Resolve Relation couldn't cast  to {typeof(TBase).Name} from {typeof(TFor).Name}", cause);
            }
        }
    }
}
