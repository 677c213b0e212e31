namespace Brovani.Framework;

/// <summary>A value that can be read and watched.</summary>
public interface IReadonlyBindableProperty<T> : IPlainEvent
{
    T Value { get; }

    IUnRegister Register(Action<T> onValueChanged);
    IUnRegister RegisterWithInitValue(Action<T> handler);
    void UnRegister(Action<T> onValueChanged);
}

/// <summary>A value that can be read, watched and assigned.</summary>
public interface IBindableProperty<T> : IReadonlyBindableProperty<T>
{
    new T Value { get; set; }

    void SetValueWithoutEvent(T value);
}

/// <summary>An observable value: <see cref="Register"/> hears its changes, <see cref="Subscribe"/> every assignment.</summary>
public class BindableProperty<T>(T defaultValue) : IBindableProperty<T>
{
    private readonly PlainEvent<T> _changed = new();
    private readonly PlainEvent<T> _set = new();
    private T _value = defaultValue;

    public BindableProperty() : this(default!) { }

    public T Value
    {
        get => GetValue();
        set
        {
            // Subscribers run first, and so still read the old value.
            _set.Trigger(value);
            if (ValueComparer<T>.Current.AreEqual(value, _value))
                return;
            SetValue(value);
            _changed.Trigger(value);
        }
    }

    public void SetValueWithoutEvent(T value) => _value = value;

    public IUnRegister Register(Action<T> onValueChanged) => _changed.Register(onValueChanged);

    public IUnRegister RegisterWithInitValue(Action<T> handler)
    {
        handler(Value);
        return Register(handler);
    }

    public void UnRegister(Action<T> onValueChanged) => _changed.UnRegister(onValueChanged);

    public IUnRegister Subscribe(Action<T> onValueSet) => _set.Register(onValueSet);

    public IUnRegister SubscribeWithInitValue(Action<T> handler)
    {
        handler(Value);
        return Subscribe(handler);
    }

    public void UnSubscribe(Action<T> onValueSet) => _set.UnRegister(onValueSet);

    /// <summary>Replaces what counts as equal, for every property of this type in the run.</summary>
    public BindableProperty<T> WithComparer(Func<T, T, bool> comparer)
    {
        Run.Get<ValueComparer<T>>().AreEqual = comparer;
        return this;
    }

    public override string ToString() => Value?.ToString() ?? "";

    protected virtual T GetValue() => _value;

    protected virtual void SetValue(T value) => _value = value;

    IUnRegister IPlainEvent.Register(Action onEvent) => Register(_ => onEvent());
}
