using System.Reflection;

namespace Brovani.Framework;

/// <inheritdoc cref="IReflectionContainer"/>
public sealed class ReflectionContainer : IReflectionContainer
{
    private readonly OrderedDictionary<(Type Type, string? Name), Type> _mappings = [];
    private readonly OrderedDictionary<(Type Type, string? Name), object> _instances = [];
    private readonly Dictionary<(Type For, Type Base), Type> _relations = [];

    public void Register(Type source, Type target, string? name = null) => _mappings[(source, name)] = target;

    public void RegisterInstance(Type baseType, object instance, string? name = null, bool injectNow = true)
    {
        _instances[(baseType, name)] = instance;
        if (injectNow)
            Inject(instance);
    }

    public void RegisterRelation(Type forType, Type baseType, Type concrete) => _relations[(forType, baseType)] = concrete;

    public object? Resolve(Type baseType, string? name = null, bool requireInstance = false, params object[] constructorArgs)
    {
        if (_instances.TryGetValue((baseType, name), out var instance))
            return instance;
        return !requireInstance && _mappings.TryGetValue((baseType, name), out var target) ? CreateInstance(target, constructorArgs) : null;
    }

    public IEnumerable<object> ResolveAll(Type type)
    {
        var stored = _instances.Where(entry => entry.Key.Type == type && entry.Key.Name.IsNotNullAndEmpty());
        var mapped = _mappings.Where(entry => entry.Key.Type.IsAssignableTo(type) && entry.Key.Name.IsNotNullAndEmpty());
        return stored.Select(entry => entry.Value).Concat(mapped.Select(entry => Build(entry.Value, [])));
    }

    public object? ResolveRelation(Type forType, Type baseType, params object[] args) =>
        _relations.TryGetValue((forType, baseType), out var concrete) ? CreateInstance(concrete, args) : null;

    public object CreateInstance(Type type, params object[] args)
    {
        if (args.Length > 0)
            return Build(type, args);

        var parameters = type.GetConstructors().Select(constructor => constructor.GetParameters()).MaxBy(list => list.Length) ?? [];
        return Build(type, [.. parameters.Select(ResolveParameter)]);
    }

    public void Inject(object? target)
    {
        foreach (var member in target?.GetType().GetMembers() ?? [])
        {
            if (member.GetCustomAttribute<InjectAttribute>() is not { } inject)
                continue;
            if (member is FieldInfo field)
                field.SetValue(target, Resolve(field.FieldType, inject.Name));
            else if (member is PropertyInfo property)
                property.SetValue(target, Resolve(property.PropertyType, inject.Name));
        }
    }

    public void InjectAll() => _instances.Values.ForEach(Inject);

    public void Clear()
    {
        _instances.Clear();
        _mappings.Clear();
        _relations.Clear();
    }

    private object Build(Type type, object?[] args)
    {
        var instance = Activator.CreateInstance(type, args)!;
        Inject(instance);
        return instance;
    }

    private object? ResolveParameter(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (!type.IsArray)
            return Resolve(type) ?? Resolve(type, parameter.Name);

        var items = ResolveAll(type.GetElementType()!).ToArray();
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        items.CopyTo(array, 0);
        return array;
    }
}
