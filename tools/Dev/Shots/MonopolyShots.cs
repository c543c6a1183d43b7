/*
 * Stages the board game by calling its panels, controller and saved data directly. Shots of a
 * journey start with Run, which opens a region's board, makes a number of chosen throws and hands
 * back the panel once the throws are done. They then open a window, send a message or add winnings
 * through that panel's controller. The home, workshop and lantern shots skip Run and prepare the
 * saved data or facilities before they open anything. Nearly all end with a wait, so the last
 * change has time to show.
 */
namespace LanternLane.Dev;

/// <summary>The board game: its home, a journey under way, the cells' panels, the workshop and the haul.</summary>
static class MonopolyShots
{
    /// <summary>
    /// The lookup's null is suppressed here, so an unknown id fails only where the config is used.
    /// </summary>
    static MonopolyMapConfig Region(int id) => GameDataHelp.Instance.GetMonopolyMapConfigById(id)!;

    /// <summary>
    /// Needs a region id that has a config. With throws at 0 the loop is skipped, but the extra key
    /// and die are still given, so the board stands at its start with both added.
    /// </summary>
    static MonopolyPanel Run(GameDriver game, int region = 1, int throws = 2)
    {
        MonopolyManager.ShowGamePanel(Region(region));
        // IsOpen is tested first, so the panel is fetched only once it is there.
        game.WaitUntil(() => game.IsOpen<MonopolyPanel>() && game.Panel<MonopolyPanel>().GameController.CanRollDice);
        var panel = game.Panel<MonopolyPanel>();
        var controller = panel.GameController;
        controller.AddKeyNum(1);
        controller.AddDiceNum(1);
        for (int i = 0; i < throws; i++)
        {
            // The die added here and the one taken after the throw cancel out, so the count
            // changes only by what the throw itself does.
            controller.AddDiceNum(1);
            // The first throw asks for 4 and the later ones for 3: three throws ask for 4, 3 and
            // 3, 10 in all.
            controller.CustomDice(i == 0 ? 4 : 3);
            controller.AddDiceNum(-1);
            // A shop or chest opened by the cell ends the wait as well as a board ready for the
            // next throw. CloseCellPanels then clears either one before the loop goes on.
            game.WaitUntil(() => controller.CanRollDice || UIManager.Instance.IsShowing<MonopolyShopPanel>()
                || UIManager.Instance.IsShowing<MonopolyChestPanel>(), 30);
            CloseCellPanels(game);
        }
        return panel;
    }

    /// <summary>
    /// Closes only the shop and the chest, the two panels that Run's wait looks for. The pause runs
    /// even if neither was open, so each throw is followed by it.
    /// </summary>
    static void CloseCellPanels(GameDriver game)
    {
        if (game.IsOpen<MonopolyShopPanel>()) game.Panel<MonopolyShopPanel>().Hide();
        if (game.IsOpen<MonopolyChestPanel>()) game.Panel<MonopolyChestPanel>().Hide();
        game.Wait(1.5f);
    }

    /// <summary>
    /// Hands over the rewards through the controller, so they belong to the journey under way. Call
    /// it before the bag or the end panel is opened, as both callers do. The dish is the one entry
    /// that also carries an id.
    /// </summary>
    static void Winnings(MonopolyGameController controller)
    {
        controller.GetReward(new(MonopolyItem.ItemType.金币, 1200));
        controller.GetReward(new(MonopolyItem.ItemType.辣椒粉, 14));
        controller.GetReward(new(MonopolyItem.ItemType.咖喱粉, 6));
        controller.GetReward(new(MonopolyItem.ItemType.四叶草, 40));
        controller.GetReward(new(MonopolyItem.ItemType.食谱, 2));
        controller.GetReward(new(MonopolyItem.ItemType.菜品, 1, "113"));
        controller.GetReward(new(MonopolyItem.ItemType.食册, 2));
        controller.GetReward(new(MonopolyItem.ItemType.岩盐, 3));
        controller.GetReward(new(MonopolyItem.ItemType.竹节, 2));
    }

    [Shot]
    static void MonopolyHomePanel(GameDriver game)
    {
        for (int i = 0; i < 3; i++) GameData.Instance.AddMonopolyGameCount(2, 1);
        GameData.Instance.SetMonopolyGameTs(2);
        game.Open<MonopolyHomePanel>();
        game.Wait(1);
    }

    [Shot]
    static void MonopolyPanel(GameDriver game) => Run(game);

    [Shot]
    static void MonopolyPanelHills(GameDriver game) => Run(game, 2, 3);

    [Shot]
    static void MonopolyPanelFjord(GameDriver game) => Run(game, 3, 1);

    /// <summary>The Spice Coast's second board, the night market's spiral with its fork in the middle.</summary>
    [Shot]
    static void MonopolyPanelMarket(GameDriver game)
    {
        // The region's own board has to be up first, since its controller is what spawns the other
        // map.
        Run(game, 1, 0).GameController.SpawnMap("Prefabs/Monopoly/Thai/Market", false);
        game.Wait(2);
    }

    [Shot]
    static void MonopolyPanelDie(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        panel.OnDice();
        game.Wait(2.4f);
    }

    [Shot]
    static void MonopolyEventPanel(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        // Picks the first event cell on the map and sends its message directly, so no throw has to
        // land there. First throws if the map has no such cell.
        var grid = panel.GameController.CurrentMap!.Grids.First(grid => grid.Type == MonopolyGrid.GridType.事件);
        Msg.MonopolyEvent.Send(grid);
        game.Wait(0.5f);
    }

    [Shot]
    static void MonopolyMapTipsPanel(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        // The cell is chosen by its need for a key, not by its type.
        var grid = panel.GameController.CurrentMap!.Grids.First(grid => grid.NeedKey);
        Msg.MonopolySwitchMapTips.Send(grid);
        game.Wait(0.5f);
    }

    [Shot]
    static void MonopolyCustomDice(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        panel.ShowDiceCustomPanel();
        game.Wait(0.5f);
    }

    [Shot]
    static void MonopolyShopPanel(GameDriver game)
    {
        Run(game, 1, 0);
        // Adds the difference, which brings the balance to 40 whatever it was: from 100 it adds
        // -60, from 10 it adds 30.
        GameData.Instance.AddDiamond(40 - GameData.Instance.GetDiamond());
        game.Open<MonopolyShopPanel>();
        var slot = game.Panel<MonopolyShopPanel>().Items[1];
        // The same slot is bought twice, so the second purchase meets the stock and diamonds left
        // by the first.
        slot.OnBuy();
        slot.OnBuy();
        game.Wait(1);
    }

    [Shot]
    static void MonopolyChestPanel(GameDriver game)
    {
        Run(game, 2, 0);
        var chest = game.Open<MonopolyChestPanel>();
        chest.OnOpenBox(chest.Boxes[1]);
        game.Wait(1);
    }

    [Shot]
    static void MonopolyBagPanel(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        Winnings(panel.GameController);
        panel.OnBagPanel();
        game.Wait(1);
    }

    [Shot]
    static void MonopolyEndPanel(GameDriver game)
    {
        var panel = Run(game, 1, 0);
        Winnings(panel.GameController);
        panel.GameController.GameOver();
        game.Wait(2);
    }

    [Shot]
    static void MonopolyEndPanelEmpty(GameDriver game)
    {
        // No winnings are added and no throw is made, so the journey ends with nothing gathered on
        // the way.
        var panel = Run(game, 3, 0);
        panel.GameController.GameOver();
        game.Wait(1);
    }

    [Shot]
    static void MonopolyMiniMapPanel(GameDriver game)
    {
        var panel = Run(game, 1, 1);
        // The mark is stored before the map is shown, so it is already there when the panel opens.
        GameData.Instance.AddMonopolyMiniMapMarkDict("Thai", "market");
        UIManager.Instance.Show<MonopolyMiniMapPanel>(param: (panel.GameController, Region(1).miniMap));
        game.Wait(1);
    }

    /// <summary>With a late game's purse, which the gold price tags shorten.</summary>
    [Shot]
    static void MonopolyWorkshopPanel(GameDriver game)
    {
        // The purse and ingredients are filled before the panel opens, so its first drawing
        // already has them.
        GameData.Instance.AddGold(12_252_959);
        GameData.Instance.AddMonopolyCoin(MonopolyItem.ItemType.辣椒粉, 14);
        GameData.Instance.AddMonopolyCoin(MonopolyItem.ItemType.咖喱粉, 9);
        GameData.Instance.AddMonopolyCoin(MonopolyItem.ItemType.食谱, 1);
        FusionGameController.Instance.Drop2Pocket(600, 2);
        game.Open<MonopolyWorkshopPanel>();
        game.Wait(1);
    }

    [Shot]
    static void MonopolyWorkshopFacilities(GameDriver game)
    {
        GameData.Instance.AddMonopolyCoin(MonopolyItem.ItemType.辣椒粉, 40);
        GameData.Instance.AddMonopolyCoin(MonopolyItem.ItemType.咖喱粉, 9);
        game.Open<MonopolyWorkshopPanel>();
        // The panel gets time to appear before its text is looked for and tapped.
        game.Wait(0.5f);
        game.TapText(MonopolyText.Facility);
        game.Wait(1);
    }

    /// <summary>The lanterns of the Spice Coast workshop, made and hung, and their siblings listed with where they come from.</summary>
    [Shot]
    static void MonopolyWorkshopLanterns(GameDriver game)
    {
        // The award of the region's first facility entry serves as the facility id, for both
        // buying and using it.
        int made = Region(1).facility[0].award;
        FacilityManager.Instance.Buy(made, false);
        FacilityManager.Instance.Use(made);
        game.Wait(1);
        game.Open<FacilityManagementPanel>(GameDataHelp.Instance.GetAreaConfigById(226)!);
        game.Wait(0.5f);
    }

    [Shot]
    static void MonopolyLanternsHung(GameDriver game)
    {
        var made = ConfigMgr.Instance.GetConfig<FacilityConfig>(Region(3).facility[0].award)!;
        FacilityManager.Instance.Buy(made.id, false);
        FacilityManager.Instance.Use(made.id);
        // Turns the view to the facility after it is in use; the wait leaves time for that.
        made.LookAt();
        game.Wait(2);
    }

    [Shot]
    static void MonopolyGuidePanel(GameDriver game)
    {
        game.Open<MonopolyGuidePanel>(1);
        game.Wait(0.5f);
    }
}
