namespace Brovani.Engine;

/// <summary>
/// Marks what is laid over a screen without being the screen, such as a toast, a guide's finger or bubble, a hint or a
/// notice: it keeps clear of the words and small pictures (<see cref="SceneThings"/>) of what lies under it, as its
/// <see cref="PlaceRule"/> declares.
/// </summary>
public sealed class LaidOver : Component
{
    private long _looked = -1;

    /// <summary>How it is placed; the check reads the same declaration.</summary>
    public PlaceRule? Rule { get; set; }

    // Once the scene has changed, one that follows it looks whether it still covers nothing as painted, and where it does,
    // finds its place again, or none. One that waits out of sight for room looks for it again.
    protected internal override void OnLateUpdate()
    {
        if (Rule is not { Follows: true } placement || !placement.Node.IsShown && !(placement.Waiting && placement.Node.Parent?.IsShown != false)) return;
        long version = Node.Scene.BusyVersion;
        if (version == _looked) return;
        _looked = version;
        if (!placement.Waiting && Placer.IsClear(placement))
        {
            if (!placement.Returns || placement.Form == 0 || Placer.Find(placement, before: placement.Form) is not { } better) return;
            Placer.Take(placement, better);
            placement.Moved?.Invoke(true);
        }
        else
        {
            placement.Moved?.Invoke(Placer.Place(placement));
        }
        _looked = Node.Scene.BusyVersion;
    }
}
