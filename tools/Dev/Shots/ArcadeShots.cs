/*
 * Brings the arcade and capsule machine windows to the moment to be pictured. Points, plays, coins
 * or history that a window needs are put into the save before it opens. Some methods then press on
 * in the game and wait for a set time, so that the method returns in the middle of the motion or
 * after it.
 */
namespace LanternLane.Dev;

/// <summary>The arcade machine with its two games and its counter, and the capsule machine with its prizes, history and capsules.</summary>
static class ArcadeShots
{
    /// <summary>
    /// In "Star = Star" the left name is the attribute's property and the right one this constant;
    /// it must stay const to be allowed there.
    /// </summary>
    const int Star = 12;

    [Shot(Star = Star)]
    static void StartPS6Panel(GameDriver game)
    {
        GameData.Instance.AddArcadeIntegral(260);
        game.Open<StartPS6Panel>();
    }

    [Shot(Star = Star)]
    static void StartPS6PanelDiamonds(GameDriver game)
    {
        GameData.Instance.AddArcadeGameCount(3);
        // Calls until the first refusal, so the day's count is used up whatever it was before. The
        // loop ends only because CheckCount comes to return false.
        while (GameData.Instance.CheckCount(Counter.ArcadeAdPlays, 1, isTry: false)) { }
        game.Open<StartPS6Panel>();
    }

    [Shot(Star = Star)]
    static void StartPS6PanelQuickPlay(GameDriver game)
    {
        // 86,400 seconds a day times 30 makes 2,592,000 seconds.
        GameData.Instance.AddMonthCardTime(2, 86_400 * 30);
        game.Open<StartPS6Panel>();
    }

    /// <summary>Short of training points: the dialog leads to the arcade machine among its ways to get more.</summary>
    [Shot(Star = Star)]
    static void ConfirmPanelTrainingShortcuts(GameDriver game) =>
        ConfirmPanel.ShowByLangId(3537, 3538, hasCancel: false, panelType: ConfirmPanelType.技能书);

    [Shot(Star = Star)]
    static void MiningGamePanel(GameDriver game)
    {
        var panel = game.Open<MiningGamePanel>();
        game.Wait(0.6f);
        panel.Game.OnCapture();
        game.Wait(1.6f);
    }

    [Shot(Star = Star)]
    static void CardGamePanel(GameDriver game)
    {
        var panel = game.Open<CardGamePanel>();
        var first = panel.Cards[0];
        CardGameItem? twin = null;
        // The loop doesn't stop at a match, so twin ends as the last card with the first card's
        // food. The deck must hold such a card, as the tap below takes twin to be found.
        foreach (var card in panel.Cards)
            if (card != first && card.cardData!.foodId == first.cardData!.foodId) twin = card;
        game.Tap(first);
        game.Tap(twin!);
        // The third card must be neither of the two just tapped: the last card, or the second when
        // the last is the twin. Of 12 cards, a twin at index 4 leads to index 11, and a twin at
        // index 11 leads to index 1.
        game.Tap(panel.Cards[panel.Cards.Count - 1] == twin ? panel.Cards[1] : panel.Cards[^1]);
        game.Wait(0.5f);
    }

    [Shot(Star = Star)]
    static void EndPanel(GameDriver game) => game.Open<EndPanel>(140);

    [Shot(Star = Star)]
    static void GameRedeemPanel(GameDriver game)
    {
        GameData.Instance.AddArcadeIntegral(75);
        GameData.Instance.AddArcadeIntegralRedeemCount(GameRedeemType.道具, ItemId.Element2, 5);
        game.Open<GameRedeemPanel>();
    }

    [Shot(Star = Star)]
    static void DropEggMachinePanel(GameDriver game)
    {
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, 60, "shot");
        game.Open<DropEggMachinePanel>();
        game.Wait(1.5f);
    }

    [Shot(Star = Star)]
    static void DropEggMachineShaking(GameDriver game)
    {
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, 60, "shot");
        var panel = game.Open<DropEggMachinePanel>();
        game.Wait(1);
        panel.Onclick5TimeBtn();
        game.Wait(1.2f);
    }

    [Shot(Star = Star)]
    static void DropEggMachineInfoPanel(GameDriver game)
    {
        // Four entries with amounts 10, 11, 12 and 13, so that the rows can be told apart.
        for (int i = 0; i < 4; i++) GameData.Instance.AddDropEggHistoryInfo(ItemId.Diamond, 10 + i, 30);
        GameData.Instance.AddDropEggHistoryInfo(ItemId.Element1, 5, 30);
        var panel = game.Open<DropEggMachinePanel>();
        panel.OnInfo();
        game.Wait(0.5f);
    }

    [Shot(Star = Star)]
    static void DropEggMachineEndPanel(GameDriver game)
    {
        // The first list holds pairs of item and amount, the second one number for each pair: ten
        // numbers and five here, two and one in the single draw below. Keep the lengths in step.
        game.Open<DropEggMachineEndPanel>(new DropEggMachineEndPanel.Args([2002, 30, 2005, 10, 2001, 1000, 601, 5, 2006, 8], [0, 1, 2, 0, 2]));
        game.Wait(3.3f);
    }

    [Shot(Star = Star)]
    static void DropEggMachineEndPanelOne(GameDriver game)
    {
        game.Open<DropEggMachineEndPanel>(new DropEggMachineEndPanel.Args([2005, 10], [1]));
        game.Wait(1);
    }
}
