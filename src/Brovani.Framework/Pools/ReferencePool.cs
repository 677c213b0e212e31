/*
 * Routes each request to the ReferenceCollection of the object's class, which does the queueing
 * and counting. The collections and the strict flag live in one State taken from the current run.
 * CollectionOf is the way in for all calls on a single class, so type checks and the creation of
 * collections happen there.
 */
namespace Brovani.Framework;

/// <summary>An object that can be wiped for reuse.</summary>
public interface IReference
{
    /// <summary>
    /// Called on each release, before the object is queued, so an idle object holds no data from
    /// its last use.
    /// </summary>
    void Clear();
}

/// <summary>The counters of one class's pool at one moment.</summary>
public readonly record struct ReferencePoolInfo(
    Type Type,
    int UnusedReferenceCount,
    int UsingReferenceCount,
    int AcquireReferenceCount,
    int ReleaseReferenceCount,
    int AddReferenceCount,
    int RemoveReferenceCount);

/// <summary>The run's pools of reusable objects, one for each class, with usage counters.</summary>
public static class ReferencePool
{
    private static State S => Run.Get<State>();

    /// <summary>Whether classes and double releases are checked.</summary>
    public static bool EnableStrictCheck { get => S.Strict; set => S.Strict = value; }

    /// <summary>
    /// Counts classes that have a collection, not objects.
    /// </summary>
    public static int Count => S.Collections.Count;

    public static T Acquire<T>() where T : class, IReference, new() => (T)Acquire(typeof(T));

    public static IReference Acquire(Type type) => CollectionOf(type).Acquire();

    public static void Release(IReference reference)
    {
        if (reference is null)
            throw new ArgumentException("Reference is invalid.");
        // Uses the runtime class, so an object held through a base type or interface still returns
        // to the pool it came from.
        CollectionOf(reference.GetType()).Release(reference, EnableStrictCheck);
    }

    public static void Add<T>(int count) where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type type, int count) => CollectionOf(type).Add(count);

    public static void Remove<T>(int count) where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type type, int count) => CollectionOf(type).Remove(count);

    public static void RemoveAll<T>() where T : class, IReference => RemoveAll(typeof(T));

    /// <summary>
    /// Remove stops when the queue is empty, so the largest int means all idle objects; those in
    /// use are unaffected.
    /// </summary>
    public static void RemoveAll(Type type) => Remove(type, int.MaxValue);

    /// <summary>
    /// Drops the counters along with the idle objects; the next use of a class starts a new
    /// collection from zero.
    /// </summary>
    public static void ClearAll() => S.Collections.Clear();

    public static ReferencePoolInfo[] GetAllReferencePoolInfos() => [.. S.Collections.Values.Select(collection => collection.Info)];

    private static ReferenceCollection CollectionOf(Type type)
    {
        if (EnableStrictCheck)
            Check(type);
        // Needed when strict mode is off, since Check is then skipped. In that mode an unsuitable
        // class is not refused here and fails only when an instance is created.
        if (type is null)
            throw new ArgumentException("ReferenceType is invalid.");
        return S.Collections.GetOrAdd(type, static type => new ReferenceCollection(type));
    }

    private static void Check(Type type)
    {
        if (type is null)
            throw new ArgumentException("Reference type is invalid.");
        // Activator could not create an instance of an abstract class or an interface.
        if (!type.IsClass || type.IsAbstract)
            throw new ArgumentException("Reference type is not a non-abstract class type.");
        if (!type.IsAssignableTo(typeof(IReference)))
            throw new ArgumentException($"Reference type '{type.FullName}' is invalid.");
    }

    private sealed class State
    {
        public readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ReferenceCollection> Collections = new();
        /// <summary>
        /// Off until set, which spares each release a scan of the idle queue.
        /// </summary>
        public bool Strict;
    }
}
