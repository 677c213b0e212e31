/*
 * Counts holders from zero and calls OnZeroRef when a Release brings the count back to zero.
 */
namespace Brovani.Framework;

/// <summary>A plain reference counter.</summary>
public class SimpleRC : IRefCounter
{
    public int RefCount { get; private set; }

    public void Retain() => RefCount++;

    public void Release()
    {
        if (--RefCount == 0) OnZeroRef();
    }

    protected virtual void OnZeroRef() { }
}
