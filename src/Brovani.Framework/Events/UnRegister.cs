namespace Brovani.Framework;

/// <summary>The handle that ends a subscription.</summary>
public interface IUnRegister
{
    void UnRegister();
}

/// <summary>A handle that runs an action the first time it is released.</summary>
public sealed class CustomUnRegister(Action? onUnRegister) : IUnRegister
{
    public void UnRegister()
    {
        onUnRegister?.Invoke();
        onUnRegister = null;
    }
}

/// <summary>An owner that keeps handles to release them together.</summary>
public interface IUnRegisterList
{
    List<IUnRegister> UnregisterList { get; }
}

/// <summary>Fills and empties an owner's list of handles.</summary>
public static class IUnRegisterListExtension
{
    public static void AddToUnregisterList(this IUnRegister self, IUnRegisterList list) => list.UnregisterList.Add(self);

    public static void UnRegisterAll(this IUnRegisterList self)
    {
        foreach (var handle in self.UnregisterList)
            handle.UnRegister();
        self.UnregisterList.Clear();
    }
}
