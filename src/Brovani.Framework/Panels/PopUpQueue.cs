namespace Brovani.Framework;

/// <summary>
/// Pop-ups that show one at a time: the head is on show, and the others wait outside the scene. A head also waits while
/// a moment is on show, such as the reward that the pop-up before it handed on to.
/// </summary>
public sealed class PopUpQueue
{
    private readonly List<(UIPanel Panel, PanelSearchKeys Keys)> _entries = [];
    private bool _headShown, _headWaits;

    public int Count => _entries.Count;

    internal void Add(UIPanel panel, PanelSearchKeys keys, IPanel? before)
    {
        int ahead = IndexOf(before);
        _entries.Insert(ahead < 0 ? Count : ahead + 1, (panel, keys));
        if (Count == 1)
            ShowHeadAfterMoments();
    }

    internal void Remove(UIPanel? panel)
    {
        int index = IndexOf(panel);
        if (index < 0)
            return;

        var entry = _entries[index];
        _entries.RemoveAt(index);
        if (index > 0 || !_headShown)
        {
            entry.Keys.Recycle2Cache();
            entry.Panel.State = PanelState.Closed;
            entry.Panel.Release(destroy: true);
        }
        if (index == 0 && Count > 0)
            ShowHeadAfterMoments();
    }

    private int IndexOf(IPanel? panel) => _entries.FindIndex(entry => entry.Panel == panel);

    private void ShowHeadAfterMoments()
    {
        _headShown = false;
        if (_headWaits) return;
        _headWaits = true;
        QuietScreen.AfterMoments(ShowHead);
    }

    private void ShowHead()
    {
        _headWaits = false;
        if (Count == 0) return;
        _headShown = true;
        var (panel, keys) = _entries[0];
        using (keys)
            UIManager.Animate(UIManager.Install(panel, keys, noInit: false), keys.UIData, show: true, hide: false);
    }
}
