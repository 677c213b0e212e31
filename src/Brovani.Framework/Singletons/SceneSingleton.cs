namespace Brovani.Framework;

/// <summary>The base of a component that is found in the scene, or put there, on first use.</summary>
public abstract class SceneSingleton<T> : Component, ISingleton where T : SceneSingleton<T>
{
    /// <summary>Null once the instance has been destroyed, so that late callers do not bring it back.</summary>
    public static T Instance => Run.Get<State>().Gone ? null! : SceneSingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    public virtual void Dispose() => Node.Destroy();

    // The node's destruction is deferred like any other, so the other quit hooks still reach the instance.
    protected override void OnAppQuit() => Dispose();

    protected override void OnDestroy() => Run.Get<State>().Gone = true;

    private sealed class State
    {
        public bool Gone;
    }
}

/// <summary>Keeps the run's instance of a component singleton that has another base class.</summary>
public static class SceneSingletonProperty<T> where T : Component, ISingleton
{
    public static T Instance
    {
        get
        {
            var slot = Run.Get<Slot>();
            if (slot.Instance is { IsAlive: true } existing)
                return existing;

            // Stored before it joins the scene, since its own hooks may ask for it.
            var found = Scene.Current.Root.GetComponentInChildren<T>();
            var instance = slot.Instance = found ?? SingletonCreator.Create<T>();
            if (found is null)
                SingletonCreator.Place(instance);
            instance.OnSingletonInit();
            return instance;
        }
    }

    public static void Dispose() => Run.Get<Slot>().Instance?.Node.Destroy();

    private sealed class Slot
    {
        public T? Instance;
    }
}
