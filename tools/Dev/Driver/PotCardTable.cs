using LanternLane.PotCards;

namespace LanternLane.Dev;

/// <summary>Plays pot-card matches through the real table, with taps, as a player would.</summary>
public static class PotCardTable
{
    /// <summary>A card player from the garden's groups, standing by the first card table.</summary>
    public static CustomerGroup Guest(GameDriver game, int groupId = 58)
    {
        var group = Restaurant.Current.CreateNPCGuideGroup(groupId, new(-2.157f, -63.2f), null);
        game.WaitUntil(() => group.Leader is not null && group.Leader.Config is not null);
        return group;
    }

    /// <summary>Opens the table and spins the wheel; returns once the dealer is drawing.</summary>
    public static PotCardGamePanel Begin<T>(GameDriver game, CustomerGroup? guest) where T : PotCardGamePanel
    {
        CardsManager.Instance.CustomerGroup = guest;
        var panel = game.Open<T>();
        game.Tap(panel.Node.Find("Wheel")!);
        game.WaitUntil(() => CardsManager.Instance.Dealer is not null && panel.DrawPanel.Node.ActiveInTree, 20);
        return panel;
    }

    /// <summary>Plays on until the result shows, taps through the score sheets: each of the player's choices is a random legal one.</summary>
    public static void PlayToEnd(GameDriver game, PotCardGamePanel panel, Random random, float frameSeconds = GameDriver.FrameSeconds)
    {
        for (int guard = 0; guard < 4000 && !game.IsOpen<PotCardEndPanel>(); guard++)
        {
            PlayerAct(game, panel, random);
            game.Wait(0.1f, frameSeconds);
        }
    }

    /// <summary>Plays on until the player's turn asks for a plate in the given round.</summary>
    public static void PlayUntilPlate(GameDriver game, PotCardGamePanel panel, int round, Random random)
    {
        for (int guard = 0; guard < 4000 && !(panel.DiscardPanel.AwaitsPlate && CardsManager.Instance.Round == round); guard++)
        {
            PlayerAct(game, panel, random, placing: CardsManager.Instance.Round < round);
            game.Wait(0.1f);
        }
    }

    static void PlayerAct(GameDriver game, PotCardGamePanel panel, Random random, bool placing = true)
    {
        var cards = CardsManager.Instance;
        var draw = panel.DrawPanel;
        if (draw.CanDraw)
        {
            var pile = random.Next(2) == 0 ? draw.DishBtn : draw.RandomBtn;
            if (cards.CurrentPlayer.IsAI is false) game.Tap(pile);
            return;
        }
        if (draw.ConfirmBtn.ActiveInTree)
        {
            var hand = panel.PlayerCardsPanel.Hand.Where(item => item.Node.Active).ToList();
            foreach (var item in hand.Where(item => item.IsChoose)) game.Tap(item.Node);
            int needed = cards.GetDiscardCardCount();
            foreach (var item in hand.OrderBy(_ => random.Next()).Take(needed)) game.Tap(item.Node);
            game.Tap(draw.ConfirmBtn);
            return;
        }
        if (placing && panel.DiscardPanel.AwaitsPlate)
        {
            bool mine = cards.Round == 1 || random.Next(2) == 0;
            game.Tap(mine ? panel.DiscardPanel.ForPlayerBtn : panel.DiscardPanel.ForCustomerBtn);
            return;
        }
        if (panel.DiscardPanel.ShownSheet is { } sheet && sheet.Node.Scale.X > 0.99f) game.Tap(sheet.Node);
    }
}
