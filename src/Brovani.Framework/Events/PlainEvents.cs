namespace Brovani.Framework;

/// <summary>One event object for each event class.</summary>
public sealed class PlainEvents
{
    private readonly Dictionary<Type, IPlainEvent> _events = [];

    /// <summary>The run's shared event of a class, if one was registered.</summary>
    public static TEvent? Get<TEvent>() where TEvent : class, IPlainEvent => Run.Get<PlainEvents>().GetEvent<TEvent>();

    public static void Register<TEvent>() where TEvent : IPlainEvent, new() => Run.Get<PlainEvents>().AddEvent<TEvent>();

    public void AddEvent<TEvent>() where TEvent : IPlainEvent, new() => _events.Add(typeof(TEvent), new TEvent());

    public TEvent? GetEvent<TEvent>() where TEvent : class, IPlainEvent => _events.GetValueOrDefault(typeof(TEvent)) as TEvent;

    public TEvent GetOrAddEvent<TEvent>() where TEvent : IPlainEvent, new()
    {
        if (!_events.TryGetValue(typeof(TEvent), out var stored))
            _events[typeof(TEvent)] = stored = new TEvent();
        return (TEvent)stored;
    }
}
