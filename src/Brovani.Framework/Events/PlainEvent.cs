namespace Brovani.Framework;

/// <summary>An event that can be heard without its arguments.</summary>
public interface IPlainEvent
{
    IUnRegister Register(Action onEvent);
}

/// <summary>A multicast event: handlers run in registration order, on a snapshot taken when it is triggered.</summary>
public class PlainEvent : IPlainEvent
{
    private Action? _handlers;

    public IUnRegister Register(Action onEvent)
    {
        _handlers += onEvent;
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action onEvent) => _handlers -= onEvent;

    public void Trigger() => _handlers?.Invoke();
}

/// <summary>A <see cref="PlainEvent"/> that carries one value.</summary>
public class PlainEvent<T> : IPlainEvent
{
    private Action<T>? _handlers;

    public IUnRegister Register(Action<T> onEvent)
    {
        _handlers += onEvent;
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action<T> onEvent) => _handlers -= onEvent;

    public void Trigger(T value) => _handlers?.Invoke(value);

    IUnRegister IPlainEvent.Register(Action onEvent) => Register(_ => onEvent());
}

/// <summary>A <see cref="PlainEvent"/> that carries two values.</summary>
public class PlainEvent<T1, T2> : IPlainEvent
{
    private Action<T1, T2>? _handlers;

    public IUnRegister Register(Action<T1, T2> onEvent)
    {
        _handlers += onEvent;
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action<T1, T2> onEvent) => _handlers -= onEvent;

    public void Trigger(T1 first, T2 second) => _handlers?.Invoke(first, second);

    IUnRegister IPlainEvent.Register(Action onEvent) => Register((_, _) => onEvent());
}

/// <summary>A <see cref="PlainEvent"/> that carries three values.</summary>
public class PlainEvent<T1, T2, T3> : IPlainEvent
{
    private Action<T1, T2, T3>? _handlers;

    public IUnRegister Register(Action<T1, T2, T3> onEvent)
    {
        _handlers += onEvent;
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action<T1, T2, T3> onEvent) => _handlers -= onEvent;

    public void Trigger(T1 first, T2 second, T3 third) => _handlers?.Invoke(first, second, third);

    IUnRegister IPlainEvent.Register(Action onEvent) => Register((_, _, _) => onEvent());
}
