namespace Brovani.Framework;

/// <summary>A synchronous event bus keyed by the type of the message.</summary>
public sealed class TypeEventSystem
{
    private readonly PlainEvents _events = new();

    /// <summary>The run's bus.</summary>
    public static TypeEventSystem Global => Run.Get<TypeEventSystem>();

    public IUnRegister Register<T>(Action<T> onEvent) => _events.GetOrAddEvent<PlainEvent<T>>().Register(onEvent);

    public void UnRegister<T>(Action<T> onEvent) => _events.GetEvent<PlainEvent<T>>()?.UnRegister(onEvent);

    public void Send<T>(T e) => _events.GetEvent<PlainEvent<T>>()?.Trigger(e);

    public void Send<T>() where T : new() => Send(new T());
}
