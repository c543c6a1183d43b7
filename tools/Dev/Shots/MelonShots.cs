/*
 * Stages the melon festival's windows for pictures. Each shot goes through Prepare first, directly
 * or by way of Running, so that the day, the closed panels and the bag are settled before its own
 * window opens. The two shots of a cut share TapCut, which takes a started round from Running and
 * differs only in the moment of the tap and the wait after it.
 */
namespace LanternLane.Dev;

/// <summary>The melon festival on a day of its 2027 edition: its home and its windows, the game mid-round, cut and locked, its end
/// window, and its start-up notice.</summary>
static class MelonShots
{
    static readonly DateTime FestivalDay = new(2027, 7, 20);

    static int Coin => CutMallonFesManager.Config.CoinItemId;

    static int Ticket => CutMallonFesManager.Config.TicketItemId;

    [Shot]
    static void CutMelonHomePanel(GameDriver game)
    {
        Prepare(game, coins: 120, tickets: 2);
        game.Open<CutMelonHomePanel>();
    }

    [Shot]
    static void CutMelonTickets(GameDriver game)
    {
        Prepare(game, coins: 120, tickets: 0);
        GameData.Instance.CheckCount(CutMallonFesManager.Config.ADGetTickCountID, 1, false);
        game.Open<CutMelonHomePanel>().OpenTicketWindow();
    }

    [Shot]
    static void CutMelonCoinShop(GameDriver game)
    {
        Prepare(game, coins: 85, tickets: 1);
        game.Open<CutMelonHomePanel>().OpenRedeem();
    }

    [Shot]
    static void CutMelonFoodExPanel(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 1);
        game.Open<CutMelonHomePanel>().OpenFoodExchange();
    }

    [Shot]
    static void CutMelonRules(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 1);
        var panel = game.Open<CutMelonHomePanel>();
        game.Tap(panel.Node.Find("Rules")!);
    }

    [Shot]
    static void CutMelonGamePanel(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 3);
        game.Open<CutMelonGamePanel>();
    }

    [Shot]
    static void CutMelonGameCut(GameDriver game) => TapCut(game, first => first.Start + 0.05f, settle: 0.05f);

    /// <summary>
    /// The tap comes 0.1 seconds after the stretch ends, so it falls outside the green.
    /// </summary>
    [Shot]
    static void CutMelonGameMissed(GameDriver game) => TapCut(game, first => first.End + 0.1f, settle: 0.3f);

    /// <summary>Starts a round and taps Cut at a time picked from the first green stretch.</summary>
    static void TapCut(GameDriver game, Func<(float Start, float End), float> when, float settle)
    {
        var panel = Running(game);
        // The round's clock is already running when Running returns, so only the remainder is
        // waited: for a target of 2.05 with the clock at 0.3, that is 1.75 seconds.
        game.Wait(when(panel.Round!.Intervals[0]) - panel.Round.CurrentTime);
        panel.OnCheckButtonClick();
        game.Wait(settle);
    }

    [Shot]
    static void CutMelonGameEnd(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 0);
        // The list alternates item and count; the coin comes in three separate pairs, 15, 15 and
        // 30.
        game.Open<UIMiniGameEndPanel>(new MiniGameEnd([Coin, 15, Coin, 15, 2003, 5, Coin, 30], MiniGames.CutMelonGamePanel.EndReason));
    }

    [Shot]
    static void CutMelonPopADPanel(GameDriver game)
    {
        Prepare(game, coins: 0, tickets: 0);
        game.Open<CutMelonPopADPanel>();
    }

    static CutMelonGamePanel Running(GameDriver game)
    {
        Prepare(game, coins: 40, tickets: 3);
        var panel = game.Open<CutMelonGamePanel>();
        panel.OnStartButtonClick();
        // Pressing Start does not make the round active at once, and TapCut needs its intervals
        // and clock.
        game.WaitUntil(() => panel.isGameActive, 10);
        return panel;
    }

    static void Prepare(GameDriver game, int coins, int tickets)
    {
        // Subtracting today's midnight gives whole days: from 18 July at 09:30 the skip is two
        // days, not a fraction less.
        game.Skip(FestivalDay - GameTime.Now.Date);
        game.CloseAllPanels();
        // Counts add to what the bag already holds; zero adds nothing and does not empty it.
        if (coins > 0) BagManager.Instance.AddItem(Coin, coins, "shots");
        if (tickets > 0) BagManager.Instance.AddItem(Ticket, tickets, "shots");
    }
}
