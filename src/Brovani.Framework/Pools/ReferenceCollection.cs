/*
 * Hands out idle objects first in, first out, and creates one when none is left. The lock on the
 * queue guards both the queue and the counter updates.
 */
namespace Brovani.Framework;

/// <summary>The idle objects and counters of one class in the <see cref="ReferencePool"/>.</summary>
internal sealed class ReferenceCollection(Type type)
{
    private readonly Queue<IReference> _idle = new();
    private int _acquired, _released, _added, _removed;

    /// <summary>
    /// Objects in use are derived: 3 acquired and 2 released give 1.
    /// </summary>
    public ReferencePoolInfo Info => new(type, _idle.Count, _acquired - _released, _acquired, _released, _added, _removed);

    public IReference Acquire()
    {
        lock (_idle)
        {
            _acquired++;
            return _idle.TryDequeue(out var reference) ? reference : Create();
        }
    }

    public void Release(IReference reference, bool strict)
    {
        // Runs outside the lock, so the object's own code cannot hold up other threads; in strict
        // mode it has already run when a double release throws.
        reference.Clear();
        lock (_idle)
        {
            if (strict && _idle.Contains(reference))
                throw new InvalidOperationException("The reference has been released.");
            _idle.Enqueue(reference);
            _released++;
        }
    }

    public void Add(int count)
    {
        lock (_idle)
        {
            for (var i = 0; i < count; i++)
                _idle.Enqueue(Create());
        }
    }

    public void Remove(int count)
    {
        lock (_idle)
        {
            // Stops early once the queue is empty, so a count above the number of idle objects is
            // allowed.
            for (var i = 0; i < count && _idle.TryDequeue(out _); i++)
                _removed++;
        }
    }

    private IReference Create()
    {
        // Counts objects made on demand by Acquire as well as those made ahead by Add.
        _added++;
        return (IReference)Activator.CreateInstance(type)!;
    }
}
