namespace Brovani.Framework;

/// <summary>Pop-ups that show one at a time: the head is on show, and the others wait outside the scene.</summary>
public sealed class PopUpQueue
{
    private readonly List<(UIPanel Panel, PanelSearchKeys Keys)> _entries = [];

    public int Count => _entries.Count;

    internal void Add(UIPanel panel, PanelSearchKeys keys, IPanel? before)
    {
        int ahead = IndexOf(before);
        _entries.Insert(ahead < 0 ? Count : ahead + 1, (panel, keys));
        if (Count == 1)
            ShowHead();
    }

    internal void Remove(UIPanel? panel)
    {
        int index = IndexOf(panel);
        if (index < 0)
            return;

        var entry = _entries[index];
        _entries.RemoveAt(index);
        if (index > 0)
        {
            entry.Keys.Recycle2Cache();
            entry.Panel.State = PanelState.Closed;
            entry.Panel.Release(destroy: true);
        }
        else if (Count > 0)
        {
            ShowHead();
        }
    }

    private int IndexOf(IPanel? panel) => _entries.FindIndex(entry => entry.Panel == panel);

    private void ShowHead()
    {
        var (panel, keys) = _entries[0];
        using (keys)
            UIManager.Animate(UIManager.Install(panel, keys, noInit: false), keys.UIData, show: true, hide: false);
    }
}
