namespace Brovani.Engine;

/// <summary>
/// A gate that stays shut while anyone holds it. Each holder takes and gives back its own hold, so no order of calls can
/// leave it open or shut by mistake, and a holder that is destroyed gives its hold back with it.
/// </summary>
public sealed class Holds
{
    private readonly List<object> _holders = [];

    public bool IsEmpty
    {
        get
        {
            _holders.RemoveAll(static holder => holder is SceneObject { IsAlive: false } or IHolder { StillHolds: false });
            return _holders.Count == 0;
        }
    }

    /// <summary>Who holds it now, for the log and for tests.</summary>
    public IReadOnlyList<object> Holders => _holders;

    public void Take(object holder)
    {
        if (!_holders.Contains(holder)) _holders.Add(holder);
    }

    public void Give(object holder) => _holders.Remove(holder);

    public void Clear() => _holders.Clear();

    /// <summary>A holder that is no scene object, such as a transition, which says when it has gone.</summary>
    public interface IHolder
    {
        bool StillHolds { get; }
    }
}
