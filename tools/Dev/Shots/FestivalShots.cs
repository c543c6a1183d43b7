/*
 * Shows each festival's window, or the restaurant during the festival, on a fixed day of 2027.
 * Most shots write what they need into GameData and hand over to OnDay, which moves the date,
 * clears the panels and opens the window, so the window reads a save that is ready. The tiger,
 * home screen and mooncake menu shots move the date themselves, because they end somewhere other
 * than a festival panel. MakeMooncake plays through the making by taps and leaves the date to its
 * caller.
 */
namespace LanternLane.Dev;

/// <summary>The festivals of the year, each on a day of its 2027 edition.</summary>
static class FestivalShots
{
    [Shot]
    static void Mooncak01ADTPanel(GameDriver game) => OnDay<Mooncak01ADTPanel>(game, new(2027, 9, 13));

    [Shot]
    static void NewyearPanel(GameDriver game)
    {
        GameData.Instance.Add2022SignInDayCount();
        GameData.Instance.Add2022SignInDayCount();
        OnDay<NewyearPanel>(game, new(2027, 2, 8));
    }

    [Shot]
    static void NewyearPanelShop(GameDriver game)
    {
        GameData.Instance.AddTigerCoin(40);
        GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(11151)!, false);
        // The tab to start on travels as the panel's opening argument. Events. is needed because
        // the shot method NewyearPanel hides the type in an expression.
        OnDay<NewyearPanel>(game, new(2027, 2, 8), Events.NewyearPanel.ShopTab);
    }

    [Shot]
    static void NewYearTigerInTheHall(GameDriver game)
    {
        game.Skip(new DateTime(2027, 2, 8) - GameTime.Now.Date);
        game.CloseAllPanels();
        var tigers = FestivalNewYearTigerManager.Instance;
        // A tiger may already stand there once the date has moved; one is set only if not, so
        // Current has a region for the camera.
        if (tigers.Current is null) tigers.SetTiger();
        CameraController.Instance.SwitchVcamByRegion(tigers.Current!.Region);
        game.Settle();
    }

    [Shot]
    static void Halloween01PackPanel(GameDriver game)
    {
        GameData.Instance.CheckCount(2201, 1, false);
        OnDay<Halloween01PackPanel>(game, new(2027, 10, 25), 1);
    }

    [Shot]
    static void Halloween01PackDetailPanel(GameDriver game)
    {
        OnDay<Halloween01PackPanel>(game, new(2027, 10, 25));
        game.Tap(game.Panel<Halloween01PackPanel>().Node.FindActive("Detail")!);
        game.Settle();
    }

    [Shot]
    static void HalloweenPackPanel(GameDriver game)
    {
        // 15 * 3600 is 54,000 seconds, or fifteen hours, so the time stored is 15:00 on the day
        // the panel is shown.
        GameData.Instance.SetHalloweenGiftTs("Home/Menu/Halloween/Pack2", GameTime.DateTimeToTimeStamp(new DateTime(2027, 10, 25)) + 15 * 3600);
        OnDay<HalloweenPackPanel>(game, new(2027, 10, 25));
    }

    [Shot]
    static void HalloweenPackPanelChoice(GameDriver game)
    {
        GameData.Instance.SetShopPurchaseBuyFlag("halloween_pack_2027");
        OnDay<HalloweenPackPanel>(game, new(2027, 10, 25));
    }

    [Shot(Star = 6)]
    static void MooncakePanel(GameDriver game)
    {
        GameData.Instance.SetMooncakeFocusFlag();
        // Each call adds one guest served, hence the loop to reach 45.
        for (int guest = 0; guest < 45; guest++) GameData.Instance.AddMooncakeServeCount();
        OnDay<MooncakePanel>(game, new(2027, 9, 14));
    }

    [Shot(Star = 11)]
    static void FestivalsOnTheHomeScreen(GameDriver game)
    {
        game.Skip(new DateTime(2027, 9, 14) - GameTime.Now.Date);
        game.CloseAllPanels();
    }

    /// <summary>
    /// Sets neither the focus flag nor any guests served, which is what sets it apart from
    /// MooncakePanel.
    /// </summary>
    [Shot(Star = 6)]
    static void MooncakePanelFirstVisit(GameDriver game) => OnDay<MooncakePanel>(game, new(2027, 9, 14));

    [Shot(Star = 6)]
    static void MooncakeOnTheMenu(GameDriver game)
    {
        game.Skip(new DateTime(2027, 9, 14) - GameTime.Now.Date);
        // The player names the mooncake, in the language they play in.
        MakeMooncake(game, LocalizationManager.Instance.Current == Language.ZH_CN ? "月兔酥" : "Rabbit");
        game.Wait(4);
        game.CloseAllPanels();
        game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 3, MooncakeManager.MooncakeId));
    }

    /// <summary>Makes a snow-skin, salted-yolk mooncake on a gold plate.</summary>
    public static void MakeMooncake(GameDriver game, string name)
    {
        var save = GameData.Instance;
        save.SetCDKUsedFlag(MooncakeSettings.Current.GiftCode);
        for (int guest = 0; guest < 120; guest++) save.AddMooncakeServeCount();
        save.SetMooncakeFocusFlag();
        // Gives the price of one mooncake, so the purchase confirmed at the end can be paid for
        // whatever the save held before.
        save.AddDiamond(Events.MooncakePanel.Price);
        game.CloseAllPanels();
        MooncakeManager.ShowMooncakePanel();
        var panel = game.Panel<MooncakePanel>().Node;
        game.Settle();
        foreach (string part in (string[])["Part2", "Part6", "Part9"]) game.Tap(panel.FindActive(part)!);
        // The order matters: FindActive finds only active nodes, so the name field is looked up
        // after the tap on Name, and the name is confirmed before Make. Make in turn brings up the
        // ConfirmPanel whose Ok is tapped last.
        game.Tap(panel.FindActive("Name")!);
        game.Type(panel.FindActive("NameInput")!.Get<InputField>()!, name);
        game.Tap(panel.FindActive("Confirm")!);
        game.Tap(panel.FindActive("Make")!);
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        game.Settle();
    }

    static void OnDay<T>(GameDriver game, DateTime date, object? param = null) where T : BaseUI
    {
        // The date should be a midnight, as every caller passes, so that the skip is in whole days
        // and the hour of the day is not part of it.
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
        game.Open<T>(param);
    }
}
