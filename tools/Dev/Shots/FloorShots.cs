namespace LanternLane.Dev;

/// <summary>The theatre, the self-service hall, the courtyard and the road, at work.</summary>
public static class FloorShots
{
    public const int Star = 15;
    public static readonly int[] Actors = [31, 32, 33, 34, 35, 36];

    const int StaffText = 605003, AddShowText = 660003;

    /// <summary>The street's parasol over the waiting stools, its pole standing clear behind their back row.</summary>
    [Shot(Star = 6)]
    static void ParasolOverTheWaitingStools(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(20);
    }

    /// <summary>Further than any view can pan, in pixels.</summary>
    const float AllTheWay = 900;

    const float BelowTheButtons = 600;

    public static IEnumerable<Shot> All()
    {
        (string Name, RestaurantRegion Region)[] wide =
            [("Theatre", RestaurantRegion.演艺厅), ("Buffet", RestaurantRegion.自助厅), ("Courtyard", RestaurantRegion.Courtyard)];
        foreach (var (name, region) in wide)
        {
            yield return new($"Wide{name}Left", Star, game => Visit(game, region, AllTheWay));
            yield return new($"Wide{name}Middle", Star, game => Visit(game, region, 0));
            yield return new($"Wide{name}Right", Star, game => Visit(game, region, -AllTheWay));
        }
        foreach (string theme in (string[])["lantern", "porcelain", "blossom", "imperial"])
        {
            yield return new($"Style{char.ToUpperInvariant(theme[0])}{theme[1..]}", Star, game =>
            {
                HouseShots.Furnish(theme);
                Visit(game, RestaurantRegion.自助厅, AllTheWay / 2);
            });
        }
        foreach (int actor in Actors)
        {
            yield return new($"Act{actor}", Star, game =>
            {
                PutOn(game, actor);
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.演艺厅);
                game.Wait(4);
            });
        }
    }

    /// <summary>Every table of the buffet asks to be cleared while both head cooks fill the belt between its top tables: each broom
    /// stands on its own table, lower where the faces at its far side are, clear of the cooks' heads and of the screen's edges.</summary>
    [Shot(Star = Star)]
    static void BuffetBroomsBesideTheCooks(GameDriver game)
    {
        var cooks = ConfigMgr.Instance.Rows<StaffConfig>()
            .Where(row => (StaffType)row.type == StaffType.主厨 && Staff.StaticContainRegion(RestaurantRegion.自助厅, row)).ToList();
        foreach (var row in cooks.Where(row => !StaffManager.Instance.GetStaff_IsOwn(row.id))) StaffManager.Instance.EmployStaff(row.id);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.WaitUntil(() => Scenes.FindAll<Staff>().Count(cook => cooks.Exists(row => row.id == cook.Id) && cook.Node.ActiveInTree
            && cook.CurrentState == StaffState.StaffStateCookFood2 && cook.ReachedEndOfPath) == 2, seconds: 60);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅).Where(table => table.Node.ActiveInTree))
            HudItem.Show<CleanHudItem>(table.Node)!.Init(table);
        game.Settle();
    }

    /// <summary>A pot waiter walking along the belt's front, behind the guests seated at the front tables' backs: his face below the
    /// belt's front run of dishes and clear above the seated heads.</summary>
    [Shot(Star = Star, Seed = 2)]
    static void PotWaiterAlongTheBeltsFront(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.WaitUntil(() => Scenes.FindAll<Staff>().Exists(worker => worker is { Type: StaffType.端锅服务员, IsShown: true }
            && worker.Node.ActiveInTree && worker.Node.WorldPosition is { X: > -3.5f and < 3.5f, Y: < 58.69f and > 57.2f }), seconds: 900);
    }

    /// <summary>Hires the actors and queues their shows.</summary>
    public static void PutOn(GameDriver game, params int[] actors)
    {
        foreach (int id in actors.Where(id => !StaffManager.Instance.GetStaff_IsOwn(id))) StaffManager.Instance.EmployStaff(id);
        GameData.Instance.AddProgramMaxLength(Math.Max(0, actors.Length - GameData.Instance.GetProgramMaxLength()));
        ProgramListManager.Instance.ApplyProgramsToList(actors.Select(id => new ProgramItem(id)));
        game.WaitUntil(() => ProgramListManager.Instance.CurrentProgram is not null);
    }

    /// <summary>Goes from the home screen to the actors' tab of the staff panel.</summary>
    public static void OpenActors(GameDriver game)
    {
        game.TapText(StaffText);
        game.Tap(game.Panel<StaffPanel>().Node.Find("Halls/3")!);
        game.Settle();
    }

    [Shot(Star = Star)]
    static void CarDropOff(GameDriver game)
    {
        game.Wait(20, frameSeconds: 0.1f);
        game.WaitUntil(() => TrafficManager.Instance.Cars is [{ CustomerGroup: { Node.Active: true, CustomerCount: > 1 } }], seconds: 300);
    }

    /// <summary>A car driving off the street at its right end, behind Floors over the road: the button fades for it, as for a figure.
    /// </summary>
    [Shot(Star = Star)]
    static void CarDrivingOffBehindFloors(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var floors = game.Panel<HomePanel>().Node.FindActive("Floors")!.Box.ScreenRect;
        Car? car = null;
        TrafficManager.Instance.SpawnCar(spawned => (car = spawned).Init(null));
        game.WaitUntil(() => car is not null);
        car!.SetAiPathEnabled(false);
        car.Node.WorldPosition = Camera.Main!.ScreenToWorld(new(floors.Center.X, floors.Y));
        game.Wait(0.5f);
    }

    [Shot(Star = Star)]
    static void ProgramPanel(GameDriver game)
    {
        PutOn(game, 32, 31, 34, 33);
        GameData.Instance.AddProgramMaxLength(1);
        game.Wait(40, frameSeconds: 0.1f);
        game.Open<ProgramPanel>();
    }

    [Shot(Star = Star)]
    static void ProgramPreview(GameDriver game)
    {
        PutOn(game, Actors);
        OpenActors(game);
    }

    [Shot(Star = Star)] static void ProgramPanelEmpty(GameDriver game) => game.Open<ProgramPanel>();

    [Shot(Star = Star)]
    static void ProgramPanelChooser(GameDriver game)
    {
        BusyHouse.HireEveryone();
        game.Open<ProgramPanel>();
        game.TapText(AddShowText);
        game.Settle();
        game.Tap(Scenes.Find<ProgramChooseCell>()!);
    }

    /// <summary>The chooser's cross kept the actor picked; the window's, with that programme not put on, asks whether to put it on.</summary>
    [Shot(Star = Star)]
    static void ProgramPanelLeaveUnapplied(GameDriver game)
    {
        ProgramPanelChooser(game);
        game.Escape();
        game.Escape();
        game.Panel<ConfirmPanel>();
    }

    static void Visit(GameDriver game, RestaurantRegion region, float drag)
    {
        PutOn(game, Actors[1]);
        game.Wait(110, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(region);
        game.Settle();
        if (drag != 0) game.Drag(new(540 - drag / 2, BelowTheButtons), new(540 + drag / 2, BelowTheButtons));
    }
}
