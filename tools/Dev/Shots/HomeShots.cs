namespace LanternLane.Dev;

/// <summary>The home screen, its menus and the task panel.</summary>
static class HomeShots
{
    [Shot]
    static void HomePanel(GameDriver game)
    {
        // A few planters' worth spent on the fusion board, so that the energy's countdown shows.
        GameData.Instance.AddActionPoint(-3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60, frameSeconds: 0.1f);
    }

    /// <summary>The first task after the tutorial, "Click a ready pot", before any pot has cooked: the strip says to wait for one,
    /// with no Go.</summary>
    [Shot(Star = 1)]
    static void TaskStripWaitsForAPot(GameDriver game) => game.Settle();

    /// <summary>A waiter in the hall stands just inward of the arrow to the next room on the right, in the band of the right-hand
    /// column: the arrow fades over him as the column's buttons do.</summary>
    [Shot(Star = 6)]
    static void HomeArrowFadedBesideAWorker(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var arrow = Scenes.Find<ArrowGuideHud>()!.Node.FindActive("Right")!.Box.ScreenRect;
        var worker = RoleManager.Instance.Roles.First(role => role is Staff && role.IsShown && role.Node.ActiveInTree);
        worker.SetAiPathEnable(false);
        var feet = Camera.Main!.ScreenToWorld(new(arrow.X - 44, arrow.Y - 40));
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = feet;
            game.Wait(0.1f);
        }
    }

    /// <summary>Two workers come into the hall through the kitchen's door at its left side, one a step behind the other, and one through
    /// the private rooms' door at its right: the arrows to the next rooms stand above the doors, clear of them.</summary>
    [Shot(Star = 4)]
    static void HomeArrowsAboveWorkersComingIn(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var workers = RoleManager.Instance.Roles.OfType<Staff>().Where(role => role.IsShown && role.Node.ActiveInTree && role.Type != StaffType.演员)
            .Take(3).ToList();
        (Vector2 Feet, DestinationDir Facing)[] doors = [(new(-4.9f, -1.55f), DestinationDir.Right), (new(-5.6f, -1.65f), DestinationDir.Right),
            (new(4.9f, -1.6f), DestinationDir.Left)];
        for (int i = 0; i < workers.Count; i++)
        {
            var worker = workers[i];
            worker.SetAiPathEnable(false);
            worker.Node.Get<StateMachine>()?.Enabled = false;
            worker.SetAutoAnim(false);
            worker.SetRoleDir(doors[i].Facing);
            worker.PlayAnimation(Anim.Move, loop: true);
        }
        for (int frame = 0; frame < 10; frame++)
        {
            for (int i = 0; i < workers.Count; i++) workers[i].Node.WorldPosition = doors[i].Feet;
            game.Wait(0.1f);
        }
    }

    /// <summary>The pot waiter walks up the private rooms' corridor with his head under the arrow back to the hall: he is drawn in
    /// front of it, face and cap whole, the arrow's outline round him.</summary>
    [Shot(Star = 8)]
    static void HomeRoomsArrowOverThePotWaiter(GameDriver game)
    {
        var (arrow, worker) = AWorkerHeldByTheLeftArrow(game, RestaurantRegion.包间1, DestinationDir.Back, Anim.Move);
        HoldAt(game, worker, Camera.Main!.ScreenToWorld(arrow.Center) - new Vector2(-0.3f, 1.35f));
    }

    /// <summary>The room's left arrow and a worker taken off his rounds, facing <paramref name="dir"/> and playing <paramref name="anim"/>.</summary>
    static (Rect Arrow, Staff Worker) AWorkerHeldByTheLeftArrow(GameDriver game, RestaurantRegion room, DestinationDir dir, string anim)
    {
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var arrow = Scenes.Find<ArrowGuideHud>()!.Node.FindActive("Left")!.Box.ScreenRect;
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree && role.Type != StaffType.演员);
        worker.SetAiPathEnable(false);
        worker.Node.Get<StateMachine>()?.Enabled = false;
        worker.SetAutoAnim(false);
        worker.SetRoleDir(dir);
        worker.PlayAnimation(anim, loop: true);
        return (arrow, worker);
    }

    static void HoldAt(GameDriver game, Staff worker, Vector2 feet)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = feet;
            game.Wait(0.1f);
        }
    }

    /// <summary>A waiter just off the hall's left edge carries dishes out before him under the arrow to the kitchen: the plates are
    /// drawn in front of the arrow, as he would be.</summary>
    [Shot(Star = 6)]
    static void HomeArrowFadedOverACarriedPlate(GameDriver game)
    {
        var (arrow, worker) = AWorkerHeldByTheLeftArrow(game, RestaurantRegion.大堂, DestinationDir.Right, Anim.CarryDishes);
        var camera = Camera.Main!;
        float perUnit = camera.WorldToScreen(Vector2.One).X - camera.WorldToScreen(Vector2.Zero).X;
        HoldAt(game, worker, camera.ScreenToWorld(new(-0.4f * perUnit - 3, arrow.Y - 40)));
    }

    /// <summary>The energy's countdown stands in the energy's pill: faded under a window in the middle, as the scores under its
    /// dimmer, and whole over the fusion board, which fills the screen.</summary>
    [Shot]
    static void HomeCountdownUnderAWindow(GameDriver game)
    {
        GameData.Instance.AddActionPoint(-3);
        game.Open<StarPanel>();
        game.Wait(3);
    }

    [Shot]
    static void HomeCountdownUnderTheFusionBoard(GameDriver game)
    {
        GameData.Instance.AddActionPoint(-3);
        game.Open<FusionPanel>();
        game.Wait(3);
    }

    /// <summary>The service task comes up with its figure passed already, the staff's score and an item's service points together:
    /// it is met as it shows, its count the score as it is, past its figure ("110/90"), as the home screen shows it.</summary>
    [Shot(Star = 2)]
    static void HomeServiceTaskMetAsItComesUp(GameDriver game)
    {
        var chain = TaskManager.Instance.NormalTasks.ToList();
        BagManager.Instance.AddItem(ItemId.ServiceScore, 110 - (int)StaffManager.Instance.Score, "shot");
        GameData.Instance.SetCurrentNormalTaskIndex(chain.FindIndex(task => task.TaskType == TaskType.ServeScore && task.Param == 90));
        game.Restart();
        game.Settle();
    }

    /// <summary>Every festival open at once, as the benchmark plays it: each has its button, and the menu its rows.</summary>
    [Shot(Star = 15, AllFestivals = true)]
    static void HomeWithEveryFestival(GameDriver game)
    {
        // The festivals' own greetings open first; close them to see the buttons.
        UIManager.Instance.HideAllExcept(nameof(HudPanel), nameof(HomePanel), nameof(TopPanel), nameof(GuiPanel));
        game.Settle();
        game.Wait(1);
    }

    /// <summary>The same in the hall: each column keeps to the wall band above the floor.</summary>
    [Shot(Star = 15, AllFestivals = true)]
    static void HomeWithEveryFestivalHall(GameDriver game)
    {
        HomeWithEveryFestival(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        game.Wait(1);
    }

    /// <summary>The same with "More" opened: the buttons that the columns have no room for, then the house's own.</summary>
    [Shot(Star = 15, AllFestivals = true)]
    static void HomeWithEveryFestivalTray(GameDriver game)
    {
        HomeWithEveryFestivalHall(game);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("More")!);
        game.Wait(1);
    }

    /// <summary>The home screen of each star of the first hour on the year's last day, when the winter's festivals add their
    /// buttons and rows, in the hall: as it stands, and with "More" opened, where each window has one entry.</summary>
    public static IEnumerable<Shot> ByStar()
    {
        var lastDay = new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.FromHours(8));
        for (int star = 1; star <= 5; star++)
        {
            yield return new($"HomeStar{star}", star, InTheHall, Now: lastDay);
            yield return new($"HomeStar{star}Tray", star, game =>
            {
                InTheHall(game);
                game.Tap(game.Panel<HomePanel>().Node.FindActive("More")!);
                game.Wait(1);
            }, Now: lastDay);
        }

        static void InTheHall(GameDriver game)
        {
            game.CloseAllPanels();
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
            game.Settle();
            game.Wait(1);
        }
    }

    [Shot]
    static void HomeDrawers(GameDriver game)
    {
        var home = game.Panel<HomePanel>();
        home.OnShowHideDropMenu();
        home.OnShowHideGuideBar();
    }

    /// <summary>The Floors drawer in the hall, whose button stands higher than the street's: the drawer opens where it does there.</summary>
    [Shot]
    static void HomeFloorsInTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(2);
        game.Panel<HomePanel>().OnShowHideGuideBar();
    }

    /// <summary>A task met as a new star is reached, the pointer resting on the strip's Claim: the star's window waits for the pointer
    /// to leave it, so the Claim stands lit and takes the click.</summary>
    [Shot(Star = 3)]
    static void StarWaitsWhileThePointerRestsOnTheClaim(GameDriver game)
    {
        var task = TaskManager.Instance.Current!;
        Msg.TaskEvent.Send(new(task.TaskType, task.Cfg.param, task.Cfg.num));
        game.Settle();
        Input.FeedMove(game.Panel<HomePanel>().Node.FindActive(TaskStrip.ClaimPath)!.ScreenPoint);
        GameData.Instance.StarToCelebrate = LevelManager.Instance.StarLevel;
        game.Wait(3);
    }

    /// <summary>The Floors drawer early on: the floors not yet bought are drawn locked.</summary>
    [Shot(Star = 3)] static void HomeFloorsLocked(GameDriver game) => game.Panel<HomePanel>().OnShowHideGuideBar();

    /// <summary>The first star, reached with the waiter's hire in the middle of the lessons: its window comes as that lesson ends,
    /// before Mei's next line.</summary>
    [Shot(Star = -1)]
    static void TutorialFirstStar(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        for (int tries = 0; !game.IsOpen<StarPanel>(); tries++)
        {
            if (tries > 500) throw new TimeoutException("The first star's window never came.");
            if (game.Panel<GuiPanel>().IsTalking || game.Panel<GuiPanel>().Target is not null) player.FollowGuide();
            else game.Wait(0.2f);
        }
        game.Wait(1.5f);
    }

    /// <summary>Facilities clicked as the hall's lesson sets out from the street, the view on its way to the hall and the guide still to
    /// speak: the window opens at once, the hall behind it, and the lesson goes on inside it.</summary>
    [Shot(Star = -1)]
    static void TutorialFacilitiesClickedAsTheHallsLessonSetsOut(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; !(GameData.Instance.GetGuideIndex() == 2 && !GuideManager.InLesson && !guide.IsTalking); tries++)
        {
            if (tries > 500) throw new TimeoutException("The tutorial never stood between the lesson on claiming and the hall's.");
            player.FollowGuide();
        }
        game.WaitUntil(() => GuideManager.InLesson, seconds: 30);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Facilities")!.ScreenPoint);
        game.Wait(2);
    }

    /// <summary>The first lesson's Facilities window, the hand at the Entrance's Unlock, and a click that missed it: "First, click
    /// where the hand points." stands in the gap above the page's title, clear of the item cards and of the hand.</summary>
    [Shot(Star = -1)]
    static void TutorialMissedClickInFacilities(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        for (int tries = 0; !(game.Panel<GuiPanel>().Target is { } target && UIManager.Instance.FindUI<FacilityManagementPanel>() is { } window
            && target.IsWithin(window.Node)); tries++)
        {
            if (tries > 500) throw new TimeoutException("The hand never pointed into the Facilities window.");
            player.FollowGuide();
        }
        game.Wait(1);
        game.Tap(new Vector2(24, Screen.Height * 0.45f));
        game.Wait(0.6f);
    }

    /// <summary>The waiter's hire in the Staff window, the hand at the Waiter tab over the cooks' list, and a click that missed it:
    /// "First, click where the hand points." rises clear of the workers' cards, below the last.</summary>
    [Shot(Star = -1)]
    static void TutorialMissedClickInStaff(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        for (int tries = 0; !(game.Panel<GuiPanel>().Target is { } target && UIManager.Instance.FindUI<StaffPanel>() is { } window
            && target.IsWithin(window.Node) && GameData.Instance.GetGuideIndex() >= 5); tries++)
        {
            if (tries > 800) throw new TimeoutException("The hand never pointed into the Staff window.");
            player.FollowGuide();
        }
        game.Wait(1);
        game.Tap(new Vector2(24, Screen.Height * 0.45f));
        // Near the top of its rise.
        game.Wait(2.6f);
    }

    /// <summary>The cook's hire in the Staff window, the hand at the Chef tab over the waiters' list, which fills the window: the
    /// missed click's words, near the top of their rise, stand in the gap between the window's tabs and its list, by the hand.</summary>
    [Shot(Star = -1)]
    static void TutorialMissedClickInTheFullStaffList(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        for (int tries = 0; !(game.Panel<GuiPanel>().Target is { Name: "4" } target && UIManager.Instance.FindUI<StaffPanel>() is { } window
            && target.IsWithin(window.Node)); tries++)
        {
            if (tries > 800) throw new TimeoutException("The hand never pointed at the Chef tab.");
            player.FollowGuide();
        }
        game.Wait(1);
        game.Tap(new Vector2(24, Screen.Height * 0.45f));
        game.Wait(2.2f);
    }

    /// <summary>The cook's Hire window, the hand at its Hire button, and a click that missed it: the missed click's words keep off the
    /// worker's picture, words and "Service score" box, and off the button, through their rise.</summary>
    [Shot(Star = -1)]
    static void TutorialMissedClickInTheHireWindow(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        for (int tries = 0; !(game.Panel<GuiPanel>().Target is { Name: "Employ" } target && UIManager.Instance.FindUI<StaffDetailsPanel>() is { } window
            && target.IsWithin(window.Node)); tries++)
        {
            if (tries > 800) throw new TimeoutException("The hand never pointed at the Hire button.");
            player.FollowGuide();
        }
        game.Wait(1);
        game.Tap(new Vector2(24, Screen.Height * 0.45f));
        game.Wait(2.2f);
    }

    /// <summary>The drinks fridge bought beside the wine cabinet, two drinks known: once the moment of the purchase has been seen, they
    /// come in "New on the Menu", in two columns as wide as those of a full row.</summary>
    [Shot(Star = 1)]
    static void DrinksOnTheMenu(GameDriver game)
    {
        FoodStockManager.Instance.Unlock(401, compen: false);
        FoodStockManager.Instance.Unlock(402, compen: false);
        FacilityManager.Instance.Buy(2120102);
        FacilityManager.Instance.Buy(2250102);
        game.WaitUntil(() => game.IsOpen<NewGetPanel>(), seconds: 10);
        game.Wait(3);
    }

    /// <summary>The same with no drink known yet: a message says that the drinks developed go straight on the menu.</summary>
    [Shot(Star = 1)]
    static void DrinksOnTheMenuNoneKnown(GameDriver game)
    {
        FacilityManager.Instance.Buy(2120102);
        FacilityManager.Instance.Buy(2250102);
        game.Wait(CameraController.PayoffSeconds + 0.6f);
    }

    /// <summary>The private rooms' corridor once star 4 is reached, the Bamboo Room's notice offering the unlock it leads to: its coin
    /// and price grey while the purse falls short of it, as the catalogue's Unlock is, and in colour with the gold at hand.</summary>
    [Shot(Star = 3)] static void RoomNoticeShortOfGold(GameDriver game) => RoomNotice(game, 4_550);

    /// <summary>See <see cref="RoomNoticeShortOfGold"/>.</summary>
    [Shot(Star = 3)] static void RoomNoticeWithTheGold(GameDriver game) => RoomNotice(game, 8_000);

    static void RoomNotice(GameDriver game, int gold)
    {
        GameData.Instance.SetGold(gold);
        Msg.GoldChange.Send(new());
        GameData.Instance.SetStarLevel(4);
        Msg.Send(MsgType.StarLevelChange);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.Wait(1.5f);
    }

    /// <summary>The Floors drawer as star 4 is reached, the Bamboo Room that it opens not yet bought: the rooms wear their price, the
    /// floors of later stars a padlock.</summary>
    [Shot(Star = 3)]
    static void HomeFloorsRoomToBuy(GameDriver game)
    {
        GameData.Instance.SetStarLevel(4);
        Msg.Send(MsgType.StarLevelChange);
        game.Panel<HomePanel>().OnShowHideGuideBar();
    }

    [Shot]
    static void PlotPanel(GameDriver game) =>
        game.Open<PlotPanel>(new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(101)!)).OnNext();

    /// <summary>A story told over the hall: the Floors button, which its "1x" would half cover, is hidden while the box is up.</summary>
    [Shot]
    static void PlotPanelOverTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        PlotPanel(game);
        game.Wait(0.5f);
    }

    /// <summary>A rating of four stars sent: its gold comes in the rewards window.</summary>
    [Shot]
    static void CommentPanelPaid(GameDriver game)
    {
        game.Tap(game.Open<CommentPanel>().Node.Find("Stars")!.Children[3]);
        game.TapText(535105);
        game.Wait(1.5f);
    }

    [Shot] static void SecondMenuPanel(GameDriver game) => game.Tap(game.Panel<HomePanel>().Node.FindActive("HomeMenu/1")!);

    [Shot] static void GuidePanelFlavours(GameDriver game) => game.Open<GuidePanel>(1);

    [Shot] static void GuidePanelStars(GameDriver game) => game.Open<GuidePanel>(3);

    [Shot(Star = -1)] static void GuiPanel(GameDriver game) => ReadOn(game, taps: 1);

    [Shot(Star = -1)] static void GuiPanelShuttered(GameDriver game) => ReadOn(game, taps: 3);

    [Shot(Star = -1)] static void GuiPanelHomecoming(GameDriver game) => ReadOn(game, taps: 5);

    [Shot(Star = -1)] static void NamePanel(GameDriver game) => ReadOn(game, taps: 8);

    [Shot(Star = -1)] static void TutorialLesson(GameDriver game) => FollowGuide(game, option: 1, actions: 0);

    [Shot(Star = -1)] static void TutorialPointing(GameDriver game) => FollowGuide(game, option: 2, actions: 1);

    [Shot(Star = -1)] static void TutorialUnlocking(GameDriver game) => FollowGuide(game, option: 3, actions: 2);

    [Shot(Star = -1)] static void TutorialHiring(GameDriver game) => FollowGuide(game, option: 5, actions: 3);

    [Shot(Star = -1)] static void TutorialWaiterTab(GameDriver game) => FollowGuide(game, option: 6, actions: 2);

    /// <summary>The first task done and the hand on the strip's Claim: it touches the button beside its word, not over it.</summary>
    [Shot(Star = -1)]
    static void TutorialHandOnTheClaim(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        while (guide.Target?.Name != "Claim") player.FollowGuide();
        game.Wait(1);
    }

    /// <summary>The last lesson's words on the task strip: its box stands above the strip and the bottom bar, which stay in sight.</summary>
    [Shot(Star = -1)]
    static void TutorialLastLessonAboveTheStrip(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; !(guide.IsTalking && guide.Step is { FindTrans: TaskStrip.ClaimPath } && GameData.Instance.GetGuideIndex() >= 9); tries++)
        {
            if (tries > 2000) throw new TimeoutException("The last lesson never talked.");
            player.FollowGuide();
        }
        game.Wait(4);
    }

    /// <summary>Bao just hired, seen in the hall with his gain risen before the next lesson's line comes up over him.</summary>
    [Shot(Star = -1)]
    static void TutorialHireSeen(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < 6) player.FollowGuide();
        game.Wait(CameraController.PayoffSeconds);
    }

    [Shot(Star = -1)] static void TutorialOpening(GameDriver game) => FollowGuide(game, option: 8, actions: 0);

    /// <summary>The ribbon just cut on the street, going in its puff of dust and sparkles.</summary>
    [Shot(Star = -1)]
    static void TutorialRibbonCut(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GuideBG.IsUp) player.FollowGuide();
        game.Wait(0.25f);
    }

    /// <summary>The first dishes are in and the tutorial is about to take the camera to the street: the strip's Claim stays locked.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimHeld(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < 7) player.FollowGuide();
        game.Wait(1);
    }

    /// <summary>The entrance open and the hall's notice up, its Open button waiting: a click on the strip's held Claim says where to
    /// click, and the message keeps off the notice and its button.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimRefused(GameDriver game)
    {
        FollowGuide(game, option: 2, actions: 1);
        // The tutorial's dimming takes the click, wherever its hand does not point.
        game.Tap(game.WhereTheClaimStands());
        game.Wait(0.4f);
    }

    /// <summary>The hall opened and the next lesson not yet come: a click on the strip's held Claim is told that the next step is on
    /// its way, beside the Claim.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimBetweenLessons(GameDriver game) => ClickTheLockedClaimAfter(game, option: 2);

    /// <summary>The same in the kitchen just opened, whose cooks' faces and bell stand low on the screen.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimInTheKitchen(GameDriver game) => ClickTheLockedClaimAfter(game, option: 3);

    /// <summary>The ribbon's lesson on the street just ended and the view about to go back to the hall: a click on the strip's locked
    /// Claim, pressed and let go a third of a second apart as a mouse clicks, is told that the next step is on its way.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimHeldAsTheLessonEnds(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < 8) player.FollowGuide();
        var claim = game.WhereTheClaimStands();
        Input.FeedPress(claim);
        game.Step(10);
        Input.FeedRelease(claim);
        game.Wait(0.4f);
    }

    /// <summary>The hall opened and its next lesson about to come: a click on the strip's held Claim, pressed before the lesson's
    /// box comes up over the strip and let go once it is up, is answered by the box's continue marker, no message beside the guide's
    /// words.</summary>
    [Shot(Star = -1)]
    static void TutorialClaimLetGoOverTheNextLesson(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < 2) player.FollowGuide();
        var guide = game.Panel<GuiPanel>();
        Input.FeedPress(game.WhereTheClaimStands());
        game.WaitUntil(() => guide.IsTalking, seconds: 20);
        game.Step(4);
        Input.FeedRelease(Input.Pointer);
        game.Wait(0.1f);
    }

    static void ClickTheLockedClaimAfter(GameDriver game, int option)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < option) player.FollowGuide();
        game.Tap(game.WhereTheClaimStands());
        game.Wait(0.4f);
    }

    /// <summary>The ribbon's lesson just come up on the street: a click on its box, too soon to be its own, turns nothing, and the
    /// box's continue marker pulses in answer.</summary>
    [Shot(Star = -1)]
    static void TutorialLessonClickedTooSoon(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < 7) player.FollowGuide();
        var guide = game.Panel<GuiPanel>();
        game.WaitUntil(() => guide.IsTalking, seconds: 20);
        game.Wait(0.3f);
        game.Tap(game.WhereTheClaimStands());
        game.Wait(0.15f);
    }

    /// <summary>The kitchen is out of clean dishes while a lesson on how the house works talks: the hold-up's card waits unseen, not
    /// under the lesson's box and picture.</summary>
    [Shot(Star = -1)]
    static void TutorialLessonOverAHoldUp(GameDriver game)
    {
        PlayToAHoldUpInALesson(game);
        game.Wait(1);
    }

    /// <summary>The same lesson read to its end: the hold-up's card shows once its box has gone.</summary>
    [Shot(Star = -1)]
    static void TutorialHoldUpAfterTheLesson(GameDriver game)
    {
        var player = PlayToAHoldUpInALesson(game);
        while (game.Panel<GuiPanel>().IsTalking) player.FollowGuide();
        game.Wait(1);
    }

    static ScriptedPlayer PlayToAHoldUpInALesson(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        float waited = 0;
        while (!(guide.IsTalking && Scenes.Find<TipsHudItem>() is { IsStallShown: true }))
        {
            if (GuideManager.IsGuideEnd()) throw new InvalidOperationException("No hold-up came while a lesson talked.");
            // The kitchen runs out of clean dishes while a lesson on how the house works talks, after the pots served by hand: the
            // lessons that hold the player to a control keep the house's hints back.
            if (GameData.Instance.GetGuideIndex() >= 7 && guide is { IsTalking: true, Step.ReachType: GuideReachType.JumpNext })
                while (!KitchenManager.Instance.IsDirtyDishMax) KitchenManager.Instance.AddDirtyDiskCount();
            // A house stalled while a lesson talks shows its hold-up after a few seconds, once the gains have risen: the lesson
            // waits for it.
            if (guide.IsTalking && InteractiveChecker.CheckStall() is not null && waited < 10)
            {
                game.Wait(0.5f);
                waited += 0.5f;
                continue;
            }
            player.FollowGuide();
        }
        return player;
    }

    [Shot(Star = -1)] static void TutorialBubbles(GameDriver game) => FollowGuide(game, option: 9, actions: 1);

    /// <summary>"Serve 4 tables" up on the strip with a table served since it came up, besides those of the tutorial, which count
    /// too: the strip says how many of its count are from earlier.</summary>
    [Shot(Star = -1)] static void TaskStripCountedEarlier(GameDriver game) => ServedSinceTheTableTaskCameUp(game);

    /// <summary>The same task's window, opened from the strip.</summary>
    [Shot(Star = -1)]
    static void RealTaskPanelCountedEarlier(GameDriver game)
    {
        ServedSinceTheTableTaskCameUp(game);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task")!);
        game.Wait(1);
    }

    /// <summary>A task of one action that was done before it came up on the strip is passed over as the task before is claimed: the
    /// strip shows the one after it.</summary>
    [Shot(Star = 3)] static void TaskStripPassesOverADoneTask(GameDriver game) => AOneActionTaskComesUpDone(game);

    /// <summary>The window of the task after it, opened from the strip: its count leaves out the task passed over.</summary>
    [Shot(Star = 3)]
    static void RealTaskPanelAfterAPassedOverTask(GameDriver game)
    {
        AOneActionTaskComesUpDone(game);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task")!);
        game.Wait(1);
    }

    /// <summary>The chain is brought to the task before the next one of one action that nothing in the house has done yet, and both
    /// are done, so that the second comes up done as the first is claimed, and is passed over.</summary>
    static void AOneActionTaskComesUpDone(GameDriver game)
    {
        var tasks = TaskManager.Instance;
        var chain = tasks.NormalTasks.ToList();
        int at = Enumerable.Range(GameData.Instance.GetCurrentNormalTaskIndex() + 1, chain.Count).First(index => chain[index - 1] is { IsScore: false }
            && chain[index] is { IsScore: false, Cfg.num: 1, TaskCount: 0, TaskType: TaskType.ManualBill or TaskType.ManualOrder or TaskType.UnlockFacility });
        var before = chain[at - 1];
        GameData.Instance.SetCurrentNormalTaskIndex(at - 1);
        foreach (var task in new[] { before, chain[at] }) Msg.TaskEvent.Send(new(task.TaskType, task.Cfg.param, task.Cfg.num));
        game.Settle();
        tasks.MoveOn();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1.5f);
    }

    /// <summary>A new player's house, past the tutorial, with a table or two served: the chain, which comes to the first table task
    /// with more served than it asks for, is brought to it then, and a table more is served.</summary>
    static void ServedSinceTheTableTaskCameUp(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var tasks = TaskManager.Instance;
        var chain = tasks.NormalTasks.ToList();
        var serve = chain.First(task => task.TaskType == TaskType.ServeTable);
        int index = chain.IndexOf(serve);
        while (!GuideManager.IsGuideEnd() || serve.TaskCount < 1) Play();
        if (GameData.Instance.GetCurrentNormalTaskIndex() >= index || serve.TaskCount >= serve.Cfg.num)
            throw new InvalidOperationException($"\"{serve.Title}\" was met before the chain was brought to it");
        var before = chain[index - 1];
        GameData.Instance.SetCurrentNormalTaskIndex(index - 1);
        Msg.TaskEvent.Send(new(before.TaskType, before.Cfg.param, before.Cfg.num));
        game.Settle();
        tasks.MoveOn();
        while (tasks.Current != serve || serve.TaskCount <= serve.CountBefore)
        {
            if (GameData.Instance.GetCurrentNormalTaskIndex() > index) throw new InvalidOperationException($"\"{serve.Title}\" was met at once");
            Play();
        }
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);

        void Play() => player.PlayFor(player.PlayTime + TimeSpan.FromSeconds(1));
    }

    static void FollowGuide(GameDriver game, int option, int actions)
    {
        var player = new ScriptedPlayer(game);
        while (GameData.Instance.GetGuideIndex() < option - 1) player.FollowGuide();
        while (actions > 0) actions -= player.FollowGuide() ? 1 : 0;
        game.Wait(7);
    }

    static void ReadOn(GameDriver game, int taps)
    {
        var guide = game.Panel<GuiPanel>();
        for (int i = 0; i < taps; i++)
        {
            game.WaitUntil(() => guide.IsTalking);
            game.Tap(new Vector2(Screen.Width, Screen.Height) / 2);
        }
    }

    /// <summary>Two workers meet in the passage from the hall to the private rooms, one going in for the second room's door and the
    /// other coming out of it for the hall: the one who waits for the other to go by stands wholly on the hall's screen, by its
    /// right side, not at the passage's mouth with half of him cut off by the screen's edge, as he would be in the rooms' view too.</summary>
    [Shot(Star = BusyHouse.Star)]
    static void RoomsPassageWaiterStandsOnTheScreen(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(worker => worker.Type != StaffType.演员).Take(2).ToArray();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = staff.Contains(role);
        (Vector2 From, Vector2 To)[] ways = [(new(4.8f, -1.6f), new(7.5f, -1.2f)), (new(6.6f, -1.4f), new(1.5f, -1.6f))];
        for (int i = 0; i < staff.Length; i++)
        {
            staff[i].Enabled = false;
            staff[i].Node.Get<StateMachine>()?.Enabled = false;
            staff[i].SetAiPathEnable(false);
            staff[i].Node.WorldPosition = ways[i].From;
        }
        staff[1].AiPath.MaxSpeed = staff[0].AiPath.MaxSpeed;
        game.Wait(1);
        for (int i = 0; i < staff.Length; i++)
        {
            staff[i].AiPath.Destination = ways[i].To;
            staff[i].AiPath.IsStopped = false;
        }
        // Shown once one has waited a while for the other, as the other comes by him.
        float waited = 0;
        for (float seconds = 0; seconds < 4 && waited < 0.4f; seconds += Time.Delta)
        {
            game.Step();
            waited = staff.Any(worker => worker.AiPath.Waits) ? waited + Time.Delta : 0;
        }
        foreach (var worker in staff) worker.SetAiPathEnable(false);
    }
}
