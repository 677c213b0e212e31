namespace Brovani.SideGames;

/// <summary>Pays the prize of a game that costs one ticket: a wheel spin or a scratch card.</summary>
public static class TicketPrize
{
    /// <summary>Opens the reward dialog, which grants the prize and spends the ticket in play. Doubling costs no second one.</summary>
    /// <param name="onClose">Is told whether that was the last ticket.</param>
    public static void Pay(TicketCount ticket, RewardData prize, Action<bool> onClose)
    {
        GetSystem<IPropSystem>().TryGetProp(ticket.TicketId, out int tickets);
        UICommonRewardPanel.Pay(new() { RewardDatas = [prize], RewardLogic = Grant, OnClose = () => onClose(tickets <= 1) });

        void Grant(bool isDouble)
        {
            GetSystem<IRewardSystem>().Put(prize);
            if (!isDouble) ticket.Spend();
        }
    }
}
