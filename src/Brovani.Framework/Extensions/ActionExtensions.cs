namespace Brovani.Framework;

/// <summary>Calls a callback that may not be set; an unset function gives its result's default.</summary>
public static class ActionExtensions
{
    public static void Fire(this Action? callback) => callback?.Invoke();

    public static void Fire<T>(this Action<T>? callback, T value) => callback?.Invoke(value);

    public static void Fire<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    public static void Fire<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third) =>
        callback?.Invoke(first, second, third);

    public static TResult? Fire<TResult>(this Func<TResult>? function) => function is null ? default : function();

    public static TResult? Fire<T, TResult>(this Func<T, TResult>? function, T value) => function is null ? default : function(value);
}
