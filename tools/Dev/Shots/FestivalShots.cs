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
        OnDay<NewyearPanel>(game, new(2027, 2, 8), Events.NewyearPanel.ShopTab);
    }

    [Shot]
    static void NewYearTigerInTheHall(GameDriver game)
    {
        game.Skip(new DateTime(2027, 2, 8) - GameTime.Now.Date);
        game.CloseAllPanels();
        var tigers = FestivalNewYearTigerManager.Instance;
        if (tigers.Current is null) tigers.SetTiger();
        CameraController.Instance.SwitchVcamByRegion(tigers.Current!.Region);
        game.Settle();
    }

    static void OnDay<T>(GameDriver game, DateTime date, object? param = null) where T : BaseUI
    {
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
        game.Open<T>(param);
    }
}
