/*
 * Drives the capsule machine through a running game, partly by taps on its buttons and partly by
 * direct calls to the panel's handlers. Every test starts its own GameDriver and then reads the
 * bag, the draw history and the panels through their singletons. A draw runs in a fixed order: the
 * coins go and five history entries appear at once, the bowl shakes for EggDrawCostTime, the
 * result panel opens, and its Confirm moves the prizes into the bag. The tests compare counts
 * taken before a step with counts read after it, so where each count is taken matters.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The capsule machine takes its coins at the tap, holds every button still while it shakes, and hands the prizes out once.</summary>
public sealed class CapsuleMachineTests
{
    static DropEggMachineConfig Config => DropEggMachinePanel.Config;

    /// <summary>
    /// Reads the bag afresh on each use, so a test that needs an earlier amount must copy it into a
    /// local first.
    /// </summary>
    static int Coins => BagManager.Instance.GetItemNum(ItemId.CapsuleCoin);

    [Fact]
    public void ADrawHoldsBothDrawButtonsAndTheCloseButtonUntilTheResultOpens()
    {
        using var game = GameDriver.AtStar(12);
        // Pays for one single draw and two draws of five. After the first five, enough is left for
        // either button, so a refusal can't come from a lack of coins.
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, Config.oncePickCost + Config.FivePickCost * 2, "test");
        var panel = game.Open<DropEggMachinePanel>();
        int before = Coins, history = GameData.Instance.GetDropEggHistoryInfo().Count;

        game.Tap(panel.Node.Find("Draw5")!);
        Assert.True(panel.isDrawing);
        // The price is gone while the bowl still shakes, not when the result opens.
        Assert.Equal(before - Config.FivePickCost, Coins);
        // A second draw, the other draw and the way out all refuse while the bowl shakes.
        foreach (string button in new[] { "Draw1", "Draw5", "Close" })
        {
            Assert.False(panel.Node.Find(button)!.Get<Button>()!.Interactable);
            game.Tap(panel.Node.Find(button)!);
        }
        // These calls reach the handlers without passing through the buttons, so the handlers
        // themselves must refuse during a draw, as must the Escape key.
        panel.Onclick1TimeBtn();
        panel.OnClose();
        game.Escape();
        Assert.Equal(before - Config.FivePickCost, Coins);
        Assert.True(game.IsOpen<DropEggMachinePanel>());

        // The shake lasts EggDrawCostTime; the two extra seconds leave room for the panel to open.
        game.WaitUntil(() => game.IsOpen<DropEggMachineEndPanel>(), Config.EggDrawCostTime + 2);
        // Exactly five more entries show that none of the refused requests added a draw of its
        // own.
        Assert.Equal(history + 5, GameData.Instance.GetDropEggHistoryInfo().Count);
        Assert.True(panel.Node.Find("Draw1")!.Get<Button>()!.Interactable);
    }

    [Fact]
    public void FiveCapsulesOfTheirTiersReachTheBagOnceConfirmed()
    {
        using var game = GameDriver.AtStar(12);
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, Config.FivePickCost, "test");
        var panel = game.Open<DropEggMachinePanel>();
        int history = GameData.Instance.GetDropEggHistoryInfo().Count;
        panel.Onclick5TimeBtn();
        game.WaitUntil(() => game.IsOpen<DropEggMachineEndPanel>(), Config.EggDrawCostTime + 2);
        // The newest entries stand at the end of the history, so these are the five of this draw
        // in drawing order, and entry i belongs to capsule i.
        var drawn = GameData.Instance.GetDropEggHistoryInfo().TakeLast(5).ToArray();
        var end = game.Panel<DropEggMachineEndPanel>();
        // Children without the effect component yield null, which OfType drops, so the indexes
        // count capsules alone.
        var capsules = end.Node.Find("Capsules")!.Children.Select(c => c.Get<OneDropEggEff>()).OfType<OneDropEggEff>().ToArray();
        var tiers = ConfigMgr.Instance.Rows<DropEggMachineGiftConfig>();
        for (int i = 0; i < 5; i++)
        {
            // The history holds the item and its count but no tier, so the tier is looked up from
            // the gift row with the same pair. A row must match, or First throws.
            var row = tiers.First(r => r.itemID == drawn[i].EggItemID && r.itemCount == drawn[i].EggItemCount);
            Assert.Equal(row.belongLevel, capsules[i].ShownTier);
        }
        Assert.False(end.ConfirmShown);
        // Confirm is hidden when the panel opens and must be showing 3.2 seconds later.
        game.Wait(3.2f);
        Assert.True(end.ConfirmShown);

        // Taken before Confirm, as the prizes are not in the bag yet. Distinct is needed because
        // one item can be drawn twice, and ToDictionary throws on a repeated key.
        var owned = drawn.Select(d => d.EggItemID).Distinct().ToDictionary(id => id, BagManager.Instance.GetItemNum);
        game.Tap(end.Node.Find("Confirm")!);
        // Adds up the draws of the same item: with 10 owned and draws of 3 and 5, the bag must
        // hold 18.
        foreach (var (id, had) in owned)
            Assert.Equal(had + drawn.Where(d => d.EggItemID == id).Sum(d => d.EggItemCount), BagManager.Instance.GetItemNum(id));
        // A second confirmation, called directly, must change neither the bag nor the history.
        end.ConfirmGetReawrd();
        game.Wait(1);
        Assert.Equal(history + 5, GameData.Instance.GetDropEggHistoryInfo().Count);
        foreach (var (id, had) in owned)
            Assert.Equal(had + drawn.Where(d => d.EggItemID == id).Sum(d => d.EggItemCount), BagManager.Instance.GetItemNum(id));
    }

    /// <summary>The game is killed while the bowl shakes, after a save that holds the payment: the prizes come with the next start.</summary>
    [Fact]
    public void ADrawPaidForIsNeitherLostNorPaidTwiceWhenTheGameIsKilledBeforeTheResult()
    {
        using var game = GameDriver.AtStar(12);
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, Config.FivePickCost, "test");
        game.Open<DropEggMachinePanel>().Onclick5TimeBtn();
        int coins = Coins;
        // The results are settled and written to the history as soon as the draw is paid for, so
        // they can be read here before the result panel exists.
        var drawn = GameData.Instance.GetDropEggHistoryInfo().TakeLast(5).ToArray();
        var owned = drawn.Select(d => d.EggItemID).Distinct().ToDictionary(id => id, BagManager.Instance.GetItemNum);
        // Minimising writes the save at once; the kill then comes before the result panel.
        game.Minimise(TimeSpan.FromSeconds(1));
        // Makes sure the kill falls inside the shake; with the result panel already open the test
        // would cover another case.
        Assert.False(game.IsOpen<DropEggMachineEndPanel>());
        game.Restart(kill: true);

        Assert.Equal(coins, Coins);
        // The start has paid out the pending prizes and emptied their list.
        Assert.Empty(GameData.Instance.GetDropEggPending());
        foreach (var (id, had) in owned)
            Assert.Equal(had + drawn.Where(d => d.EggItemID == id).Sum(d => d.EggItemCount), BagManager.Instance.GetItemNum(id));
        // A second kill and start must find nothing pending, which holds if the emptied list was
        // saved along with the prizes.
        game.Restart(kill: true);
        foreach (var (id, had) in owned)
            Assert.Equal(had + drawn.Where(d => d.EggItemID == id).Sum(d => d.EggItemCount), BagManager.Instance.GetItemNum(id));
    }

    [Fact]
    public void TheHistoryKeepsOnlyTheNewestDraws()
    {
        using var game = GameDriver.AtStar(12);
        int max = Config.MaxHistoryCount;
        // Fills the history to its limit with counts 1, 2, 3 and so on, so that an entry's count
        // tells its age.
        for (int i = 0; i < max; i++) GameData.Instance.AddDropEggHistoryInfo(ItemId.Gold, i + 1, max);
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, Config.FivePickCost, "test");
        game.Open<DropEggMachinePanel>().Onclick5TimeBtn();
        game.WaitUntil(() => game.IsOpen<DropEggMachineEndPanel>(), Config.EggDrawCostTime + 2);
        var history = GameData.Instance.GetDropEggHistoryInfo();
        Assert.Equal(max, history.Count);
        // Five new draws push out the entries with counts 1 to 5, which leaves 6 as the oldest, at
        // index 0.
        Assert.Equal(6, history[0].EggItemCount);
    }

    [Fact]
    public void TooFewCoinsSpendNothing()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<DropEggMachinePanel>();
        // Empties the purse first, so that it then holds the price of exactly one single draw,
        // whatever the game started with.
        BagManager.Instance.RemoveItem(ItemId.CapsuleCoin, Coins, "test");
        BagManager.Instance.AddItem(ItemId.CapsuleCoin, Config.oncePickCost, "test");
        panel.Onclick5TimeBtn();
        Assert.False(panel.isDrawing);
        // The refused five must have left the coins alone, or this single draw could not be paid
        // for; it then brings the purse to zero.
        panel.Onclick1TimeBtn();
        Assert.True(panel.isDrawing);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void TheMachineOpensWhenItsCornerOfTheGardenIsBought()
    {
        using var game = GameDriver.AtStar(12);
        // Buying the area must open the panel by itself within three seconds, with no tap on the
        // machine.
        FacilityManager.Instance.UnlockArea(ConfigMgr.Instance.GetConfig<AreaConfig>(AreaId.EggMachine), isAuto: false);
        game.WaitUntil(() => game.IsOpen<DropEggMachinePanel>(), 3);
    }

    [Fact]
    public void TheArcadeAndTheMachineAnswerTheirTapsInTheHouse()
    {
        using var game = GameDriver.AtStar(18);
        foreach (var (tag, opens) in new (string, Func<bool>)[]
                 {
                     ("PS6", game.IsOpen<StartPS6Panel>), (DropEggMachine.Tag, game.IsOpen<DropEggMachinePanel>),
                 })
        {
            // Finds the target by its collider's tag and sends the point at its centre through the
            // scene's input, so the tag is what links the object to its panel.
            var target = Scenes.Active.Root.AllBelow<Collider>().First(collider => collider.Tag == tag);
            InputController.Instance.SendPoint2Scene(Camera.Main!, Camera.Main!.WorldToScreen(target.Bounds.Center));
            game.WaitUntil(opens, 3);
            // Closes the opened panel and waits half a second before the next target is tried.
            game.Escape();
            game.Wait(0.5f);
        }
    }
}
