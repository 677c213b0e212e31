namespace Brovani.Framework;

/// <summary>Reaches the run's architecture; the game imports it statically, so any view can say <c>GetSystem&lt;IFoo&gt;()</c>.</summary>
public static class Locator
{
    /// <summary>The first architecture that was built in this run.</summary>
    public static IArchitecture Architecture =>
        Run.Get<State>().Architecture ?? throw new InvalidOperationException("Nothing has built the run's architecture yet.");

    public static T GetSystem<T>() where T : class, ISystem => Architecture.GetSystem<T>();

    public static T GetModel<T>() where T : class, IModel => Architecture.GetModel<T>();

    public static T GetUtility<T>() where T : class, IUtility => Architecture.GetUtility<T>();

    internal static void Adopt(IArchitecture architecture) => Run.Get<State>().Architecture ??= architecture;

    internal static void Forget(IArchitecture architecture)
    {
        var state = Run.Get<State>();
        if (state.Architecture == architecture)
            state.Architecture = null;
    }

    private sealed class State
    {
        public IArchitecture? Architecture;
    }
}
