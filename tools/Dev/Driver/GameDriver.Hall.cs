namespace LanternLane.Dev;

partial class GameDriver
{
    /// <summary>The hall in view, with one worker standing still in it and nobody else shown: the stage for where words and
    /// messages stand beside a head. Returns that worker.</summary>
    public Staff OnlyOneWorkerShownInTheHall()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        // Nor the visitors, as a challenge's guest on his way across the hall.
        foreach (var visitor in RoleManager.Instance.Signed) visitor.IsShown = false;
        return speaker;
    }

    /// <summary>The first piece of the hall of that kind that the player could buy now.</summary>
    public static FacilityConfig NextToBuyInTheHall(FacilityType category) => ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
        row is { Region: RestaurantRegion.大堂, IsOwned: false, IsAvailable: true, MissingPrerequisite: null } && row.Category == category);

    /// <summary>Buys that piece from its facility window, as a player would, with gold enough in hand.</summary>
    public void BuyFromItsWindow(FacilityConfig piece)
    {
        GameData.Instance.SetGold(1_000_000);
        Open<FacilityManagementPanel>();
        Tap(Open<FacilityInfoPanel>(piece).Node.FindActive("Buy")!);
    }

    /// <summary>Opens the home screen's drawer behind the side button of that name, "Floors" or "More", and shuts it again: the
    /// drawer, and where it stands while open.</summary>
    public (Node Tray, Rect Opened) DrawerOpenedOnce(string opener)
    {
        var tray = Panel<HomePanel>().Node.AllBelow<Drawer>().Single(drawer => drawer.Opener?.Name == opener).Node;
        ToggleDrawer(opener);
        Wait(0.5f);
        var opened = tray.Box.ScreenRect;
        ToggleDrawer(opener);
        Wait(0.5f);
        return (tray, opened);
    }

    /// <summary>Opens or shuts the home screen's drawer behind the side button of that name, "Floors" or "More".</summary>
    public void ToggleDrawer(string opener)
    {
        var home = Panel<HomePanel>();
        if (opener == "Floors") home.OnShowHideGuideBar();
        else home.OnShowHideDropMenu();
    }

    /// <summary>A room opened with nobody in the house and no guest to come, in view some seconds after its opening: the stage for
    /// what an empty room shows before its waiter is hired.</summary>
    public void TheRoomOpenedEmpty(RestaurantRegion region)
    {
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        OpenTheRoom(region);
        Settle();
        CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(region);
        Wait(8);
    }
}
