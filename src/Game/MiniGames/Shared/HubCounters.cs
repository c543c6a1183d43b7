namespace LanternLane.MiniGames;

/// <summary>The counters of a ticket festival's hub.</summary>
public static class HubCounters
{
    /// <summary>Shows the coins and the tickets owned, and the game card's "1 / tickets": one ticket a round.</summary>
    public static void Show(Label coins, Label gameCard, Label tickets, int coinId, int ticketId)
    {
        var bag = BagManager.Instance;
        coins.Text = PriceTag.Format(bag.GetItemNum(coinId));
        gameCard.Text = "1 / " + PriceTag.Format(bag.GetItemNum(ticketId));
        tickets.Text = PriceTag.Format(bag.GetItemNum(ticketId));
    }
}
