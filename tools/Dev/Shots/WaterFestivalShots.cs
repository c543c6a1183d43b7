/*
 * Stages the festival's windows and its splash game from a known date and purse. Each shot calls
 * Prepare first, which moves the date, closes the open panels and hands out coins and tickets;
 * only then does it set counters, open its panel and press on to the window wanted. Item ids are
 * read from the festival's Config, so the shots follow it when it changes.
 */
namespace LanternLane.Dev;

/// <summary>The water festival on a day of its 2027 edition: its home, the shared ticket, exchange and end windows, and the splash game
/// in full swing.</summary>
static class WaterFestivalShots
{
    static readonly DateTime FestivalDay = new(2027, 8, 6);

    static int Coin => WaterFestivalManager.Config.CoinItemId;

    static int Ticket => WaterFestivalManager.Config.TicketItemId;

    [Shot]
    static void WaterSplashingMainPanel(GameDriver game)
    {
        Prepare(game, coins: 180, tickets: 2);
        game.Open<WaterSplashingMainPanel>();
    }

    [Shot]
    static void WaterFestivalTickets(GameDriver game)
    {
        Prepare(game, coins: 180, tickets: 0);
        // Raises the ad ticket's counter before the panel opens, so the ticket window is drawn
        // with that count in place.
        GameData.Instance.CheckCount(WaterFestivalManager.Config.ADGetTickCountID, 1, false);
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenTicketWindow();
    }

    [Shot]
    static void WaterFestivalTicketsUsed(GameDriver game)
    {
        Prepare(game, coins: 180, tickets: 3);
        GameData.Instance.CheckCount(WaterFestivalManager.Config.FreeGetTickCountID, 1, false);
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenTicketWindow();
    }

    [Shot]
    static void WaterFestivalExchange(GameDriver game)
    {
        Prepare(game, coins: 95, tickets: 1);
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenRedeem();
    }

    [Shot]
    static void WaterFestivalRules(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 1);
        game.Open<WaterSplashingMainPanel>();
        game.Tap(game.Panel<WaterSplashingMainPanel>().Node.Find("Rules")!);
    }

    [Shot]
    static void SplashWaterGamePanel(GameDriver game)
    {
        Prepare(game, coins: 0, tickets: 0);
        var panel = game.Open<SplashWaterGamePanel>();
        game.Wait(9);
        // Fired by direct call at a distance worked out from 0.9, so the shot does not hang on the
        // timing of a press.
        panel.Fire(panel.ShootDistance(0.9f));
        game.Wait(0.35f);
    }

    [Shot]
    static void SplashWaterCharging(GameDriver game)
    {
        Prepare(game, coins: 0, tickets: 0);
        game.Open<SplashWaterGamePanel>();
        game.Wait(7);
        // No release follows in this method, so the 1.6 seconds pass with the press still held.
        Input.FeedPress(new Vector2(Screen.Width / 2, Screen.Height * 0.08f));
        game.Wait(1.6f);
    }

    [Shot]
    static void UIMiniGameEndPanel(GameDriver game)
    {
        Prepare(game, coins: 0, tickets: 0);
        // The array pairs an item id with its amount: 135 coins.
        game.Open<UIMiniGameEndPanel>(new MiniGameEnd([Coin, 135], SplashWaterGamePanelName));
    }

    [Shot]
    static void UIMiniGameEndPanelNothing(GameDriver game)
    {
        Prepare(game, coins: 0, tickets: 0);
        game.Open<UIMiniGameEndPanel>(new[] { Coin, 0 });
    }

    /// <summary>
    /// Needs the namespace in front: within this class the bare name would mean the method
    /// SplashWaterGamePanel, not the type.
    /// </summary>
    const string SplashWaterGamePanelName = MiniGames.SplashWaterGamePanel.EndReason;

    static void Prepare(GameDriver game, int coins, int tickets)
    {
        // Passes a span, not a date: from 1 August 2027 it is 5 days. Only whole days count, as
        // both ends are midnights.
        game.Skip(FestivalDay - GameTime.Now.Date);
        game.CloseAllPanels();
        // A zero leaves the bag as it is, so it means "add none", not "empty the purse".
        if (coins > 0) BagManager.Instance.AddItem(Coin, coins, "shots");
        if (tickets > 0) BagManager.Instance.AddItem(Ticket, tickets, "shots");
    }
}
