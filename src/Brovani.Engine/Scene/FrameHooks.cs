/*
 * Finds by reflection which per-frame hooks a component's type overrides, and keeps one list of
 * components per hook. Offer adds a component to the list and sets that hook's bit in its Listed
 * flags; Run calls the hook on those due and clears the bit of each one it drops, so it can be
 * offered again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brovani.Engine;

[Flags]
internal enum FrameHooks { None = 0, Start = 1, Update = 2, FixedUpdate = 4, LateUpdate = 8 }

/// <summary>The live components that override one per-frame hook; all the others cost nothing a frame.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Overridden = new();
    private readonly List<Component> _components = [];

    public static FrameHooks HooksOf(Component component) => Overridden.GetOrAdd(component.GetType(), static type =>
        Find(type, nameof(Component.OnStart), FrameHooks.Start) | Find(type, nameof(Component.OnUpdate), FrameHooks.Update) |
        Find(type, nameof(Component.OnFixedUpdate), FrameHooks.FixedUpdate) |
        Find(type, nameof(Component.OnLateUpdate), FrameHooks.LateUpdate));

    public void Offer(Component component, FrameHooks hooks)
    {
        // The Listed bit keeps a component that is disabled and enabled again between runs from
        // being added, and so called, twice.
        if ((hooks & hook) == 0 || (component.Listed & hook) != 0) return;
        component.Listed |= hook;
        _components.Add(component);
    }

    public void Run()
    {
        // Starting one component may activate others, which start in the same pass; updates wait for the next.
        bool starting = hook == FrameHooks.Start;
        int kept = 0, count = _components.Count;
        // The count is read afresh each turn because a hook may append to the list through Offer.
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            bool due = component.IsActiveAndEnabled && (starting ? !component.IsStarted : component.IsStarted && i < count);
            if (due)
            {
                component.IsStarted = true;
                Log.Guard(component, call);
            }
            // Survivors slide down in order: if B of A, B, C is disabled, C moves to index 1 and
            // the tail from 2 is cut. Since kept never passes i, no unread entry is overwritten. A
            // start list keeps nothing.
            if (component.IsActiveAndEnabled && !starting) _components[kept++] = component;
            else component.Listed &= ~hook;
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }

    /// <summary>
    /// An inherited override counts too, as DeclaringType is then the intermediate class, not
    /// Component.
    /// </summary>
    private static FrameHooks Find(Type type, string method, FrameHooks flag) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
            ? FrameHooks.None
            : flag;
}
