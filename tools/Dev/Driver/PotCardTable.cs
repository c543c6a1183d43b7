using LanternLane.PotCards;

namespace LanternLane.Dev;

/// <summary>Plays pot-card matches through the real table, with taps, as a player would.</summary>
public static class PotCardTable
{
    /// <summary>A card player from the garden's groups, standing by the first card table.</summary>
    public static CustomerGroup Guest(GameDriver game, int groupId = 58)
    {
        var group = Restaurant.Current.CreateNPCGuideGroup(groupId, new(-2.672f, -63.622f), null);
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

    /// <summary>Plays on until the first score sheet shows.</summary>
    public static void PlayUntilSheet(GameDriver game, PotCardGamePanel panel, Random random)
    {
        for (int guard = 0; guard < 4000 && panel.DiscardPanel.ShownSheet is null; guard++)
        {
            PlayerAct(game, panel, random);
            game.Wait(0.1f);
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

    /// <summary>One move of the player at the table, when one is due; false when the turn is the guest's.</summary>
    public static bool Act(GameDriver game, PotCardGamePanel panel, Random random)
    {
        if (panel.Node.Find("Wheel") is { ActiveInTree: true } wheel && CardsManager.Instance.Dealer is null)
        {
            game.Tap(wheel);
            return true;
        }
        return PlayerAct(game, panel, random);
    }

    static bool PlayerAct(GameDriver game, PotCardGamePanel panel, Random random, bool placing = true)
    {
        var cards = CardsManager.Instance;
        var draw = panel.DrawPanel;
        if (draw.CanDraw)
        {
            var pile = random.Next(2) == 0 ? draw.DishBtn : draw.RandomBtn;
            if (cards.CurrentPlayer.IsAI is false) game.Tap(pile);
            return true;
        }
        if (draw.ConfirmBtn.ActiveInTree)
        {
            var hand = panel.PlayerCardsPanel.Hand.Where(item => item.Node.Active).ToList();
            foreach (var item in hand.Where(item => item.IsChoose)) game.Tap(item.Node);
            int needed = cards.GetDiscardCardCount();
            foreach (var item in hand.OrderBy(_ => random.Next()).Take(needed)) game.Tap(item.Node);
            game.Tap(draw.ConfirmBtn);
            return true;
        }
        if (placing && panel.DiscardPanel.AwaitsPlate)
        {
            bool mine = cards.Round == 1 || random.Next(2) == 0;
            game.Tap(mine ? panel.DiscardPanel.ForPlayerBtn : panel.DiscardPanel.ForCustomerBtn);
            return true;
        }
        if (panel.DiscardPanel.ShownSheet is not { AsksForTap: true } sheet || sheet.Node.Scale.X < PotCardDiscardPanel.SheetScale - 0.01f) return false;
        game.Tap(sheet.Node);
        return true;
    }
}
