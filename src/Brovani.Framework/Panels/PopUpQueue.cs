namespace Brovani.Framework;

/// <summary>
/// Pop-ups that wait for their turn (see <see cref="Moments"/>) outside the scene, in order: the head asks for a turn, and
/// the one behind it asks once the head has closed, or was taken out before it showed.
/// </summary>
public sealed class PopUpQueue
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    /// <param name="installed">A hidden panel that is kept, to be shown again, rather than one made for this opening.</param>
    /// <param name="asked">The player opened it: it may lie over a moment that stays, and waits only for one on its way out
    /// (see <see cref="Moments.MayOpenNow"/>); and the player may take it back while it waits (<see cref="WithdrawAsked"/>).</param>
    internal void Add(UIPanel panel, PanelSearchKeys keys, IPanel? before, bool installed = false, bool asked = false)
    {
        int ahead = _entries.FindIndex(entry => entry.Panel == before);
        _entries.Insert(ahead < 0 ? Count : ahead + 1, new Entry(panel, keys, installed) { Asked = asked });
        if (Count == 1)
            AskForHead();
    }

    // The panel closed: its opening on show leaves, or one made for a later opening that it closed before its turn. A later
    // opening of a kept panel stays, and shows in a panel made anew.
    internal void Remove(UIPanel? panel)
    {
        int index = _entries.FindIndex(entry => entry.Panel == panel && entry.Turn is { IsGranted: true });
        RemoveAt(index >= 0 ? index : _entries.FindIndex(entry => entry.Panel == panel && !entry.Installed));
    }

    private void RemoveAt(int index)
    {
        if (index < 0)
            return;

        var entry = _entries[index];
        _entries.RemoveAt(index);
        if (entry.Turn is not { IsGranted: true })
        {
            // It never showed: its request is withdrawn, and a panel made for it goes.
            entry.Turn?.End();
            entry.Keys.Recycle2Cache();
            if (!entry.Installed)
            {
                entry.Panel.State = PanelState.Closed;
                entry.Panel.Release(destroy: true);
            }
        }
        if (index == 0)
            AskForHead();
    }

    /// <summary>Whether this panel waits in the queue for its turn.</summary>
    internal bool Holds(UIPanel panel) => _entries.Exists(entry => entry.Panel == panel && entry.Turn is not { IsGranted: true });

    /// <summary>Takes a panel that still waits for its turn out of the queue, as if it had been closed; says whether it did.</summary>
    internal bool Withdraw(UIPanel? panel)
    {
        int index = _entries.FindIndex(entry => entry.Panel == panel && entry.Turn is not { IsGranted: true });
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Takes the latest pop-up that the player opened and that still waits for its turn out of the queue; says whether there was one.</summary>
    internal bool WithdrawAsked()
    {
        int index = _entries.FindLastIndex(entry => entry.Asked && entry.Turn is not { IsGranted: true });
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>The panel of this class that waits in the queue for its turn.</summary>
    internal UIPanel? Waiting(Type? type) =>
        _entries.Find(entry => entry.Panel.GetType() == type && entry.Turn is not { IsGranted: true })?.Panel;

    private void AskForHead()
    {
        if (Count == 0) return;
        var head = _entries[0];
        head.Turn ??= Moments.Ask(new MomentTurn(head.Panel.GetType().Name, MomentRank.Moment, turn => Show(head, turn), null)
        {
            OverStaying = head.Asked,
        });
    }

    private void Show(Entry entry, MomentTurn turn)
    {
        var (panel, keys) = (entry.Panel, entry.Keys);
        entry.Turn = turn;
        // A kept panel that was closed while this waited is made anew.
        bool installed = entry.Installed && panel is { IsAlive: true, State: not PanelState.Closed };
        if (!installed && entry.Installed) entry.Panel = panel = UIManager.Instance.GetNewUI(keys);
        turn.HeldBy(panel.Node);
        using (keys)
        {
            if (!installed) UIManager.Install(panel, keys, noInit: false);
            UIManager.Animate(panel, keys.UIData, show: true, hide: false);
        }
        foreach (var then in entry.Then) Log.Guard(then);
    }

    /// <summary>Runs <paramref name="then"/> once the panel has opened: at once, unless it waits here for its turn.</summary>
    internal void WhenOpen(UIPanel panel, Action then)
    {
        if (_entries.Find(entry => entry.Panel == panel && entry.Turn is not { IsGranted: true }) is { } waiting) waiting.Then.Add(then);
        else then();
    }

    /// <summary>
    /// Called every frame: a head whose turn has ended without its closing through the hub (hidden, destroyed, or never
    /// opened) leaves the queue, so that the one behind it is not kept waiting.
    /// </summary>
    internal void LetGoneHeadGo()
    {
        if (Count > 0 && _entries[0].Turn is { IsGranted: true, IsHeld: false } && !_entries[0].Panel.IsVisible)
            Remove(_entries[0].Panel);
    }

    private sealed class Entry(UIPanel panel, PanelSearchKeys keys, bool installed)
    {
        public UIPanel Panel { get; set; } = panel;
        public PanelSearchKeys Keys { get; } = keys;
        public bool Installed { get; } = installed;
        public MomentTurn? Turn { get; set; }
        public bool Asked { get; init; }
        public List<Action> Then { get; } = [];
    }
}
