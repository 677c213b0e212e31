namespace Brovani.SideGames;

/// <summary>A ticket is in play from now on, and spent with its prize; what counts tickets shows it as spent at once.</summary>
public readonly record struct TicketPlayed(int TicketId);

/// <summary>
/// The tickets that a ticket game shows. The ticket in play shows as spent from the moment that it is played, though the
/// store spends it only with its prize, so that a game left in the middle keeps it.
/// </summary>
public sealed class TicketCount(int ticketId, Label text)
{
    private bool _inPlay;

    public int TicketId => ticketId;

    /// <summary>Shows the tickets owned from now on, for as long as <paramref name="owner"/> is enabled.</summary>
    public void Follow(Component owner)
    {
        _inPlay = false;
        GetSystem<IPropSystem>().SubscribePropCountEvent(ticketId, _ => Show())?.UnRegisterWhenDisabled(owner);
    }

    public void Play()
    {
        _inPlay = true;
        Show();
        TypeEventSystem.Global.Send(new TicketPlayed(ticketId));
    }

    /// <summary>Spends the ticket in play, after which the store's count is the one shown.</summary>
    public void Spend()
    {
        _inPlay = false;
        GetSystem<IPropSystem>().UseProp(ticketId, 1);
    }

    private void Show()
    {
        GetSystem<IPropSystem>().TryGetProp(ticketId, out int owned);
        text.Text = $"{owned - (_inPlay ? 1 : 0)}";
    }
}
