namespace LanternLane.Dev;

/// <summary>The fusion board and recipe development.</summary>
static class FusionShots
{
    static readonly int[] Pieces = [1405, 1405, 1103, 1204, 1302, 1504, 1603, 1613, 1623, 1704, 1722, 1032, 1023];
    static readonly int[] Drawn = [101, 703, 105, 203, 302, 402, 503, 803, 205, 108];

    static FusionGameController Game => FusionGameController.Instance;

    [Shot]
    static void FusionPanel(GameDriver game)
    {
        game.Open<FusionPanel>();
        game.Wait(3);
    }

    /// <summary>The locked Super, captioned with the Green Card that opens it, clicked: the notice says the card opens it and offers
    /// the card.</summary>
    [Shot]
    static void FusionSuperLockedClicked(GameDriver game)
    {
        game.Tap(game.Open<FusionPanel>().Node.FindActive("Super")!);
        game.Wait(0.5f);
    }

    /// <summary>The task that asks for an essence on the strip, which says how near the board is to one.</summary>
    [Shot(Star = 1)]
    static void TaskStripEssence(GameDriver game)
    {
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => task.TaskType != TaskType.Fusion5bottle).Count());
        game.Settle();
        game.Wait(1);
    }

    /// <summary>The task after the first picks asks for a merge, and its go-to opens a new board on the pair that makes an
    /// essence.</summary>
    [Shot(Star = 1)]
    static void FusionPanelFirstMerge(GameDriver game)
    {
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => task.TaskType != TaskType.Fusion5bottle).Count());
        game.Settle();
        game.Wait(1);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task/Go")!);
        game.Wait(6);
    }

    /// <summary>The task of twelve picks on the strip while the board has no cell free: the strip says so, and what to do.</summary>
    [Shot(Star = 2)]
    static void TaskStripPicksBoardFull(GameDriver game)
    {
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => !(task.TaskType == TaskType.ElementBallOutput && task.Cfg.num >= 12)).Count());
        foreach (var _ in Game.Cells.Where(cell => Game[cell] is null).ToList()) Game.AddDropItem(1102);
        game.Settle();
        game.Wait(1);
    }

    /// <summary>The Go of the task of twelve picks, the board with three cells empty: the board says it has room for three picks
    /// only, and how to make room for the rest.</summary>
    [Shot(Star = 2)]
    static void FusionPanelShortOfRoomForPicks(GameDriver game)
    {
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => !(task.TaskType == TaskType.ElementBallOutput && task.Cfg.num >= 12)).Count());
        foreach (var _ in Game.Cells.Where(cell => Game[cell] is null).Skip(3).ToList()) Game.AddDropItem(1102);
        game.Settle();
        game.Wait(1);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task/Go")!);
        game.Wait(3);
    }

    [Shot]
    static void FusionPanelBusy(GameDriver game)
    {
        var board = OpenBusyBoard(game);
        GameData.Instance.AddActionPoint(30);
        while (Game.GetElementBall(1012).CanOutPut) Game.GetElementBall(1012).OnOutput();
        game.Wait(30, frameSeconds: 0.5f);
        game.Tap(board.GridAt(new(2, 1)));
    }

    [Shot]
    static void FusionPanelBottle(GameDriver game)
    {
        var board = OpenBusyBoard(game);
        game.Drag(board.GridAt(new(2, 1)).Node.ScreenPoint, board.GridAt(new(4, 1)).Node.ScreenPoint);
    }

    /// <summary>The same drawer a minute on: the pointer passed over it ten seconds in and went back to the board, and it stays
    /// for a slow click on its Develop.</summary>
    [Shot]
    static void FusionPanelBottleLingers(GameDriver game)
    {
        FusionPanelBottle(game);
        game.Wait(10);
        Input.FeedMove(game.Panel<FusionPanel>().Node.FindActive("Develop")!.ScreenPoint);
        game.Wait(0.5f);
        Input.FeedMove(new Vector2(Screen.Width / 2, Screen.Height * 0.8f));
        game.Wait(50);
    }

    /// <summary>A full board, opened by the go-to of a task that asks for picks, says so and how to make room.</summary>
    [Shot]
    static void FusionPanelFull(GameDriver game)
    {
        for (int i = 0; Game.GetSpaceCount() > 0; i++) Game.AddDropItem(Pieces[i % Pieces.Length]);
        TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.ElementBallOutput));
        game.Wait(0.6f);
    }

    [Shot]
    static void FusionLinkedPanel(GameDriver game)
    {
        Game.AddItem(1401);
        Game.AddItem(1402);
        game.Open<FusionLinkedPanel>(GameDataHelp.Instance.GetFusionItemConfigById(1403));
    }

    [Shot]
    static void FusionEndPanel(GameDriver game)
    {
        GameData.Instance.AddActionPoint(90);
        Game.SuperChain();
        game.Wait(3);
    }

    [Shot]
    static void GuestDrop(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.FindAll<PersonDropItem>().Exists(drop => Camera.Main!.View.Contains(drop.Node.WorldPosition)), 900);
    }

    /// <summary>A guest's drop lying over the street's door, clicked just off its rim: the drop takes the click, not the door, and
    /// its message says where it went while the view stays on the street.</summary>
    [Shot(Star = 2)]
    static void DropOverTheStreetsDoorClicked(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var door = Scenes.FindAll<FacilityInstance>()
            .Single(piece => piece is { Region: RestaurantRegion.门厅, Category: FacilityType.门楼 } && piece.Node.ActiveInTree);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, door.Node.Get<Collider>()!.Bounds.Center);
        game.Wait(1);
        var body = Scenes.FindAll<PersonDropItem>().First(drop => !before.Contains(drop.Node)).Node.Find("Body")!;
        game.TapWorld(body.WorldPosition + new Vector2(1.3f * PersonDropItem.Radius, 0));
        game.Wait(0.3f);
    }

    /// <summary>A worker standing in the middle of the hall says a dish's name where a kind note lies on the floor under the place
    /// his words come up: the words keep off the drop, which waits for a click.</summary>
    [Shot(Star = 3)]
    static void DishNameOffADrop(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(Screen.Size / 2) - speaker.ChatHudHolder.WorldPosition;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        string dish = LocalizationManager.GetString(FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name);
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init(dish);
        game.Step(6);
        var where = camera.ScreenToWorld(words.ShownArea!.Value.Center);
        HudManager.Instance.Remove(words);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1731, where);
        game.Step();
        // Held there, where the words come up.
        var drop = Scenes.FindAll<PersonDropItem>().First(drop => !before.Contains(drop.Node));
        game.Wait(0.5f);
        (drop.Enabled, drop.Node.WorldPosition) = (false, where - new Vector2(0, 0.1f));
        // Those who came in meanwhile are led out of the picture.
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
            if (role != speaker && role.IsShown) (role.Enabled, role.Node.WorldPosition) = (false, role.Node.WorldPosition + new Vector2(40, 0));
        HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!.Init(dish);
        game.Wait(0.5f);
    }

    /// <summary>Pieces dropped right on the lucky cat and on the till at the counter's end: each lies beside them, clear of both.</summary>
    [Shot(Star = 5)]
    static void DropsBesideTheCatAndTheTill(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        foreach (var fixture in new[] { FacilityType.招财猫, FacilityType.收银台 })
        {
            var piece = Scenes.FindAll<FacilityInstance>().First(piece => piece.Category == fixture && piece.Node.ActiveInTree);
            var view = piece.Node.AllBelow<SpriteView>().First(view => view is { Sprite: not null, Node.ActiveInTree: true });
            var drawn = PersonDropItem.WorldArea(view.Node, view.Sprite!);
            RoleManager.Instance.DropAt(fixture == FacilityType.招财猫 ? 1101 : 1601,
                fixture == FacilityType.招财猫 ? drawn.Center : new Vector2(drawn.Right - 0.5f, drawn.Top - 0.3f));
        }
        game.Wait(1);
    }

    /// <summary>Pieces dropped right on the hall's name board and on its door's threshold: each lies beside them, the name whole
    /// and the door clear.</summary>
    [Shot(Star = 5)]
    static void DropsBesideTheNameBoardAndTheDoor(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var title = Scenes.FindAll<RestaurantTitle>().First(title => Camera.Main!.View.Contains(title.Node.WorldPosition));
        RoleManager.Instance.DropAt(1101, PersonDropItem.WorldArea(title.Node, title.Node.Get<SpriteView>()!.Sprite!).Center);
        var door = Scenes.FindAll<FacilityInstance>()
            .Single(piece => piece is { Region: RestaurantRegion.大堂, Category: FacilityType.门 } && piece.Node.ActiveInTree).Node.Get<Collider>()!.Bounds;
        RoleManager.Instance.DropAt(1601, new Vector2(door.Center.X, door.Y + 0.3f));
        game.Wait(1);
    }

    /// <summary>A drop that has lain a while with a worker come under it, the moment before it would glide off a face that stays:
    /// it fades to let her face read through.</summary>
    [Shot(Star = 3)]
    static void DropFadedOverAFace(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(0.5f, 0.55f)));
        game.Wait(3);
        var drop = Scenes.FindAll<PersonDropItem>().First(drop => !before.Contains(drop.Node)).Node;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = drop.WorldPosition - new Vector2(0, 1.1f);
        game.Wait(0.2f);
    }

    /// <summary>A drop that has lain a while with a guest walking by under it, her face just under its middle: it fades whole, its
    /// ring too, to let her face read through as she passes.</summary>
    [Shot(Star = 3)]
    static void DropFadedOverAWalker(GameDriver game)
    {
        var drop = DropLainAWhileInTheHall(game);
        var walker = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.Seat is null);
        var under = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
        (walker.IsShown, walker.Node.WorldPosition) = (true, under - new Vector2(2.5f, 0));
        walker.SetDestinationNode(new DestinationNode(under + new Vector2(2.5f, 0)));
        game.Wait(2.5f / walker.AiPath.MaxSpeed);
    }

    /// <summary>A drop let fall over the middle of the settled hall three seconds ago, no pointer over it.</summary>
    static Node DropLainAWhileInTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(0.5f, 0.55f)));
        game.Wait(3);
        return Scenes.FindAll<PersonDropItem>().First(drop => !before.Contains(drop.Node)).Node;
    }

    /// <summary>A drop that has lain a while with a guest come to sit under it, her face just under its middle: once she has sat
    /// there longer than a walker takes to pass, it has glided aside to the nearest clear place, off her face.</summary>
    [Shot(Star = 3)]
    static void DropGlidedOffAGuestWhoSatDownUnderIt(GameDriver game)
    {
        var drop = DropLainAWhileInTheHall(game);
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.Seat is null);
        var under = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(guest) - guest.Node.WorldPosition);
        (guest.IsShown, guest.Node.WorldPosition) = (true, under);
        guest.SetDestinationNode(new DestinationNode(under));
        guest.SetAiPathEnable(false);
        game.Wait(2);
    }

    /// <summary>A drop that has glided off a worker stepping about his station under it, and then had another step about his
    /// station under it where it came to lie: once he has stayed there, on his feet, twice as long as a walker is let linger, it has
    /// glided off him too, rather than lie faint on his shoulder while he works.</summary>
    [Shot(Star = 3)]
    static void DropGlidedOffAWorkerSteppingAboutUnderIt(GameDriver game)
    {
        var drop = DropLainAWhileInTheHall(game);
        var workers = RoleManager.Instance.Roles.OfType<Staff>().Where(staff => staff.ContainRegion(RestaurantRegion.大堂)).Take(2).ToList();
        foreach (var worker in workers)
        {
            worker.SwitchState(StaffState.StaffStateNone);
            var station = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
            (worker.IsShown, worker.Node.WorldPosition) = (true, station);
            var stood = drop.WorldPosition;
            // A step to one side of his station, then to the other, every half second, until the drop has gone from over him.
            for (int step = 0; step < 20 && Vector2.Distance(stood, drop.WorldPosition) < 0.05f; step++)
            {
                worker.SetDestinationNode(new DestinationNode(station + new Vector2(step % 2 == 0 ? 0.25f : -0.25f, 0)));
                game.Wait(0.5f);
            }
            game.Wait(1.5f);
        }
    }

    [Shot]
    static void DevelopmentPanelPots(GameDriver game)
    {
        BagManager.Instance.AddItems([106, 3, 206, 12, 406, 1, 506, 2, ItemId.Clover, 45], "Picture", notShowGetInfo: true);
        game.Open<DevelopmentPanel>(1);
    }

    /// <summary>Ten pot brews with one of each essence: the essences' pack opens, and its window says why.</summary>
    [Shot]
    static void DevelopmentPotsTenShort(GameDriver game)
    {
        BagManager.Instance.AddItems([106, 1, 206, 1, 306, 1, 406, 1, 506, 1], "Picture", notShowGetInfo: true);
        game.Tap(game.Open<DevelopmentPanel>(1).Node.Find("Ten")!);
        game.Panel<GetPackPanel>();
        game.Wait(0.5f);
    }

    /// <summary>One pot brew with an essence missing: the grey Develop says why and that it leads to the fusion board, where the
    /// essences are merged, and the board opens.</summary>
    [Shot]
    static void DevelopmentPotsShortGoesToTheBoard(GameDriver game)
    {
        BagManager.Instance.AddItems([106, 1, 206, 1, 306, 1, 406, 1], "Picture", notShowGetInfo: true);
        game.Tap(game.Open<DevelopmentPanel>(1).Node.Find("One")!);
        game.Wait(0.5f);
    }

    /// <summary>The board of the grey Develop closed: the recipes it was opened from stand again.</summary>
    [Shot]
    static void DevelopmentPotsBoardClosedBackAtTheRecipes(GameDriver game)
    {
        DevelopmentPotsShortGoesToTheBoard(game);
        game.Tap(game.Panel<FusionPanel>().Node.FindActive(UIManager.CloseName)!);
        game.Wait(0.5f);
    }

    /// <summary>The dishes' draw with no elements in the pocket: its buttons say the diamonds that buy them.</summary>
    [Shot(Star = 15)] static void DevelopmentPanelShort(GameDriver game) => game.Open<DevelopmentPanel>(2);

    [Shot]
    static void DevelopmentPanelOdds(GameDriver game) => game.Open<DevelopmentPanel>().OnProbabilityClick();

    /// <summary>The dishes cooking under the cloche, over the window that paid for them.</summary>
    [Shot]
    static void DevelopmentCooking(GameDriver game)
    {
        game.Open<DevelopmentPanel>();
        game.Open<Recieve_FoodFusionPanel>(new RecieveFusionBasePanel.Args([], IsRoll10: false));
        game.Wait(1.2f);
    }

    [Shot]
    static void RecievePanel(GameDriver game) => game.Open<RecievePanel>(new RecievePanel.Args([new(105, 0)]));

    /// <summary>A new player's first draw brings a condiment whose bar opens only at the second star.</summary>
    [Shot(Star = 1)]
    static void RecievePanelNotYetServed(GameDriver game) => game.Open<RecievePanel>(new RecievePanel.Args([new(822, 0)]));

    /// <summary>A snack drawn in the first kitchen, where the shabby stove stands: it waits for the bamboo stove, named so.</summary>
    [Shot(Star = 1)]
    static void RecievePanelSnackBeforeTheStove(GameDriver game) => game.Open<RecievePanel>(new RecievePanel.Args([new(308, 0)]));

    /// <summary>The shots' save has raised this pot base: it sells for what it does now.</summary>
    [Shot]
    static void RecievePanelRepeat(GameDriver game) => game.Open<RecievePanel>(new RecievePanel.Args([new(701, 10)]));

    [Shot]
    static void Get10xPanel(GameDriver game)
    {
        game.Open<Get10xPanel>(Drawn.Select((id, index) => new RecieveObject(id, index % 3 == 1 ? 0 : 10)).ToList());
        game.Wait(2);
    }

    [Shot]
    static void NewGetPanel(GameDriver game)
    {
        game.Open<NewGetPanel>(GameConstant.Onlv1UnlockFoodIds);
        game.Wait(1);
    }

    /// <summary>"New on the Menu" taken right after it opens: its foods are in it from its first frame.</summary>
    [Shot]
    static void NewGetPanelFirstFrame(GameDriver game)
    {
        game.Open<NewGetPanel>(GameConstant.Onlv1UnlockFoodIds);
        game.Step();
    }

    static FusionBoardView OpenBusyBoard(GameDriver game)
    {
        Array.ForEach(Pieces, id => Game.AddItem(id));
        Game.PutInStock(1031);
        var board = game.Open<FusionPanel>().Board;
        game.Wait(3);
        return board;
    }
}
