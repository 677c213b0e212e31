namespace Brovani.Framework;

/// <summary>A class of which a run has one instance.</summary>
public interface ISingleton
{
    /// <summary>Runs once, when the instance has been found or created.</summary>
    void OnSingletonInit();
}

/// <summary>The base of a plain singleton, which must have a non-public parameterless constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    public static T Instance => SingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    public virtual void Dispose() => SingletonProperty<T>.Dispose();
}

/// <summary>Keeps the run's instance of a plain singleton that has another base class.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    public static T Instance
    {
        get
        {
            var slot = Run.Get<Slot>();
            if (slot.Instance is { } existing)
                return existing;

            var created = slot.Instance = SingletonCreator.Create<T>();
            created.OnSingletonInit();
            return created;
        }
    }

    public static void Dispose() => Run.Get<Slot>().Instance = null;

    private sealed class Slot
    {
        public T? Instance;
    }
}
