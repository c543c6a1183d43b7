/*
 * Stages the mooncake dice game on a fixed festival day with tickets in the bag. InSeason sets up
 * the day and the tickets, and every shot goes through it, directly or by way of Play. Play also
 * starts a game from the home panel and draws the lots. The game shots then advance by waiting for
 * the panel's WaitsFor flags before each click.
 */
namespace LanternLane.Dev;

static class MoonDiceShots
{
    static readonly DateTime Festival = new(2027, 9, 14);

    static void InSeason(GameDriver game)
    {
        // Both sides are midnights, so the skip is in whole days and the hour is kept: 10:30 three
        // days before becomes 10:30 on the day.
        game.Skip(Festival - GameTime.Now.Date);
        BagManager.Instance.AddItems([ItemId.MoonDiceTicket, 3], "Shot", notShowGetInfo: true);
    }

    [Shot]
    static void MooncakeDicePanel(GameDriver game)
    {
        InSeason(game);
        game.Open<MooncakeDicePanel>();
    }

    [Shot]
    static void MooncakeDicePanelStall(GameDriver game)
    {
        InSeason(game);
        // Added after the skip, so the daily count is raised on the festival day.
        GameData.Instance.AddMoonDiceDailyBuyTimes(2);
        game.Open<MooncakeDicePanel>().OnAddTicketBtnClick();
        game.Step(2);
    }

    /// <summary>Every ticket of the day bought for diamonds, so the stall says that they are sold out.</summary>
    [Shot]
    static void MooncakeDicePanelStallSoldOut(GameDriver game)
    {
        InSeason(game);
        GameData.Instance.AddMoonDiceDailyBuyTimes(MoonDiceSettings.Current.TotalBuyTimes);
        game.Open<MooncakeDicePanel>().OnAddTicketBtnClick();
        game.Step(2);
    }

    [Shot]
    static void MooncakeDiceGamePanel(GameDriver game)
    {
        var panel = Play(game);
        // Stops at whichever comes first, the player's turn or a prompt to continue, because the
        // lots may put others ahead.
        game.WaitUntil(() => panel.WaitsForPlayerThrow || panel.WaitsForContinue, 60);
    }

    [Shot]
    static void MooncakeDiceGameResult(GameDriver game)
    {
        var panel = Play(game);
        game.WaitUntil(() => panel.WaitsForPlayerThrow, 60);
        panel.OnThrowBtnClick();
        game.WaitUntil(() => panel.WaitsForResultClose, 20);
    }

    [Shot]
    static void MooncakeDiceGameOver(GameDriver game)
    {
        var panel = Play(game);
        MoonDiceRun.PlayToEnd(game, panel);
    }

    [Shot]
    static void MooncakeDiceGameLeave(GameDriver game)
    {
        var panel = Play(game);
        game.WaitUntil(() => panel.WaitsForPlayerThrow, 60);
        panel.OnThrowBtnClick();
        game.WaitUntil(() => panel.WaitsForResultClose, 20);
        // The result is closed before the exit button is used, so the leave prompt does not come
        // up over it.
        panel.OnCloseResult();
        panel.OnExitBtnClick();
        game.Step(2);
    }

    [Shot]
    static void MoonDiceGiftPanel(GameDriver game)
    {
        InSeason(game);
        GameData.Instance.AddMoonDiceRewardFlag(4);
        // Flag 6 is added twice and flag 4 once.
        GameData.Instance.AddMoonDiceRewardFlag(6);
        GameData.Instance.AddMoonDiceRewardFlag(6);
        game.Open<MoonDiceGiftPanel>();
    }

    /// <summary>
    /// Returns right after the lots are drawn, with no turn awaited, so callers must wait for the
    /// state they need.
    /// </summary>
    static MooncakeDiceGamePanel Play(GameDriver game)
    {
        InSeason(game);
        game.Open<MooncakeDicePanel>().OnStartBtnClick();
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDiceGamePanel>() is not null);
        var panel = game.Panel<MooncakeDiceGamePanel>();
        game.WaitUntil(() => panel.WaitsForLots, 20);
        panel.OnDrawLots();
        return panel;
    }
}
