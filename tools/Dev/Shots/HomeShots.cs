namespace LanternLane.Dev;

/// <summary>The home screen, its menus and the task panel.</summary>
static class HomeShots
{
    [Shot]
    static void HomePanel(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60, frameSeconds: 0.1f);
    }

    [Shot]
    static void HomeDrawers(GameDriver game)
    {
        var home = game.Panel<HomePanel>();
        home.OnShowHideDropMenu();
        home.OnShowHideGuideBar();
    }
}
