namespace LanternLane.Dev;

/// <summary>The snake year's fair in its 2027 edition: the home screen, a game's play and ticket windows, the packs, the shop and the notice.</summary>
public static class SnakeYearShots
{
    static void InSeason(GameDriver game)
    {
        game.Skip(new DateTime(2027, 2, 8) - GameTime.Now.Date);
        game.CloseAllPanels();
    }

    static UISnakeYearMainHome Home(GameDriver game)
    {
        InSeason(game);
        BagManager.Instance.AddItems([ItemId.SnakeYearCoin, 640, ItemId.MoleTicket, 2, ItemId.SnakeTicket, 1], "shots", true);
        SnakeYearFesManager.Instance.ShowPanel();
        return game.Panel<UISnakeYearMainHome>();
    }

    [Shot]
    static void UISnakeYearMainHome(GameDriver game) => Home(game);

    /// <summary>The home screen in the lunar new year's week, with the tray behind "More" opened, where the festivals wait that the
    /// columns have no room for.</summary>
    [Shot]
    static void SnakeYearOnTheHomeScreen(GameDriver game)
    {
        InSeason(game);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("More")!);
        game.Wait(0.3f);
    }

    [Shot]
    static void SnakeYearPlay(GameDriver game)
    {
        var home = Home(game);
        game.Tap(home.Node.Find("Game0/Play")!);
        game.Wait(0.3f);
    }

    [Shot]
    static void SnakeYearTickets(GameDriver game)
    {
        var home = Home(game);
        game.Tap(home.Node.Find("Game1/Tickets")!);
        game.Wait(0.3f);
    }

    [Shot]
    static void UIGetRewardPackPanel(GameDriver game)
    {
        InSeason(game);
        game.Open<UIGetRewardPackPanel>(1);
    }

    [Shot]
    static void SnakeYearPackResting(GameDriver game)
    {
        InSeason(game);
        var panel = game.Open<UIGetRewardPackPanel>(2);
        panel.OnDirectGet();
        game.Wait(0.5f);
        game.CloseAllPanels();
        game.Open<UIGetRewardPackPanel>(2);
    }

    [Shot]
    static void UISnakeYearRedeemPanel(GameDriver game)
    {
        InSeason(game);
        BagManager.Instance.AddItems([ItemId.SnakeYearCoin, 700, 98001, 1], "shots", true);
        game.Open<UISnakeYearRedeemPanel>();
    }

    [Shot]
    static void SnakeYearPopADPanel(GameDriver game)
    {
        InSeason(game);
        game.Open<SnakeYearPopADPanel>();
    }
}
