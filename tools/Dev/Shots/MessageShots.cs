namespace LanternLane.Dev;

/// <summary>Messages and score gains as play sends them, often two at once, over windows and over the restaurant: each keeps off the
/// other and off what the player reads.</summary>
static class MessageShots
{
    const int FollowTheHandText = 760005, CondimentBar = 2080102;
    const int CondimentsText = 763122, CondimentsName = 8125;
    const int SwapText = 3509, HallWalls = 223, FrontDoor = 209, WaitingStoolsName = 572116, HallWallsName = 572256;
    const int LaneFavouriteI = 500107, NoEssencesText = 3829;

    /// <summary>A table bought for the last points of a star: its message and gain, then the new star's window over them.</summary>
    [Shot(Star = 2)]
    static void MessagesAtANewStar(GameDriver game)
    {
        Toast.ShowByLangId(SwapText);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        game.Step();
        LevelManager.Instance.UpStarLevel();
        game.Settle();
        game.Wait(0.3f);
    }

    /// <summary>Street Stall III's celebration opened over the message of the piece that earned it: the line keeps clear of the
    /// window's buttons and its edge.</summary>
    [Shot(Star = 2)]
    static void MessageOverTheStarsCelebration(GameDriver game)
    {
        Unlocked(WaitingStoolsName);
        game.Step();
        LevelManager.Instance.UpStarLevel();
        game.Wait(0.6f);
    }

    /// <summary>A refusal told over the Staff window, its list of waiters with their level bars filling it: the line keeps off the
    /// bars as off the rows' words and portraits.</summary>
    [Shot(Star = 5)]
    static void RefusalOverTheStaffWindow(GameDriver game)
    {
        game.Open<StaffPanel>();
        game.Settle();
        Toast.ShowByLangId(ArcadeText.NeedsStar, LocalizationManager.GetString(LaneFavouriteI));
        game.Wait(0.5f);
    }

    /// <summary>The refusal of a draw without the five essences, told as the fusion board opens over the whole screen in its place:
    /// the line stands whole below the top bar, beside the stars under the level, rather than run up under the energy and gold.</summary>
    [Shot(Star = 4)]
    static void RefusalOverTheFusionBoard(GameDriver game)
    {
        game.Open<FusionPanel>();
        game.Settle();
        Toast.Refuse(LocalizationManager.GetString(NoEssencesText));
        game.Wait(0.5f);
    }

    /// <summary>A refusal told over the level gift over the busy hall: the gift's body leaves the tabs uncovered below it, and the
    /// line stands in the gap above them, or over the gift where it covers least, never across the tabs' buttons and names.</summary>
    [Shot(Star = 8)]
    static void RefusalOverTheLevelGift(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.Open<LevelRewardPanel>();
        game.Tap(game.Panel<LevelRewardPanel>().Node.FindActive("LevelUp")!);
        game.Settle();
        Toast.Refuse(LocalizationManager.GetString(NoEssencesText));
        game.Wait(0.5f);
    }

    /// <summary>The same celebration with the messages of three drops clicked up just before it came.</summary>
    [Shot(Star = 2)]
    static void DropsMessagesOverTheStarsCelebration(GameDriver game)
    {
        LevelManager.Instance.UpStarLevel();
        game.Settle();
        game.Wait(1.5f);
        foreach (string piece in (ReadOnlySpan<string>)["Salt Crystal", "Cup of Tea", "Sweet Nectar"]) PersonDropItem.Tell(true, piece);
        game.Wait(0.3f);
    }

    /// <summary>A drop's message over the hall at star 3 with its guests at the tables: it keeps off their faces and off the tables
    /// and chairs they sit at.</summary>
    [Shot(Star = 3)]
    static void DropsMessageOffTheTables(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        Toast.ShowFromWorld(PersonDropItem.SentText, "Salt Crystal");
        game.Wait(0.5f);
    }

    /// <summary>Drops of four kinds clicked up a moment apart over the busy hall at star 3: each message that finds no place clear
    /// of the guests while the others are up waits its turn rather than stand over their faces.</summary>
    [Shot(Star = 3)]
    static void DropsClickedOneAfterAnotherOverTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        PersonDropItem.Tell(false, "Bitter Gourd");
        game.Wait(0.3f);
        PersonDropItem.Tell(true, "Coin");
        game.Wait(0.3f);
        Toast.ShowByLangId(CondimentsText, LocalizationManager.GetString(CondimentsName));
        game.Wait(0.3f);
        PersonDropItem.Tell(true, "Flower");
        game.Wait(0.4f);
    }

    /// <summary>A decor gain over the hall two seconds after it came: still whole, not yet fading.</summary>
    [Shot(Star = 3)]
    static void GainStillWholeAfterTwoSeconds(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 15");
        game.Wait(2);
    }

    /// <summary>A decor gain over the hall at star 5 whose people stand with their faces at every height down a line left of its
    /// middle: the gain goes aside of them, but stays in the band between the side columns, its ribbon's faded end clear of the
    /// screen's edge.</summary>
    [Shot(Star = 5)]
    static void GainAsideOfFacesDownTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people)
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        int faces = 0;
        for (float height = 380; height < 1700 && faces < people.Count; height += 110, faces++)
            people[faces].Node.WorldPosition = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width * 0.24f, height)) - new Vector2(0, 1.15f);
        game.Step();
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        game.Wait(0.5f);
    }

    /// <summary>A decor gain over the hall at star 3, its people gone out, and the drawer behind "More" opened over it a moment
    /// after: the gain moves off the drawer's buttons and their names, as it does off a card of words come up under it.</summary>
    [Shot(Star = 3)]
    static void GainUnderTheMoreDrawerOpenedOverIt(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        foreach (var role in RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList())
            (role.Node.WorldPosition, role.AiPath.IsStopped) = (new Vector2(-400, -400), true);
        game.Step();
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 15");
        game.Wait(0.2f);
        game.Panel<HomePanel>().OnShowHideDropMenu();
        game.Wait(0.5f);
    }

    /// <summary>A piece bought and put in use: "Bought: " its name, and the decor it adds, both over the restaurant.</summary>
    [Shot(Star = 2)]
    static void MessageAndGainOfABuy(GameDriver game)
    {
        Unlocked(WaitingStoolsName);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 20");
        game.Wait(0.3f);
    }

    /// <summary>The hall's walls bought from the hall as the kitchen runs out of clean dishes: the gain stands by the decor's score,
    /// clear of the walls, and the card about the dishes waits for it.</summary>
    [Shot(Star = 2)]
    static void GainOfTheHallWalls(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Settle();
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(2.9f);
        Unlocked(HallWallsName);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(HallWalls), isAuto: false);
        game.Wait(0.5f);
    }

    /// <summary>A worker's small talk said just under a drop's message over the hall: the balloon rises clear of the message's box,
    /// or waits until it has gone, rather than stand jammed under it as though the two were one.</summary>
    [Shot(Star = 3)]
    static void SmallTalkUnderADropsMessage(GameDriver game)
    {
        const int Compliments = 554086;
        var speaker = game.OnlyOneWorkerShownInTheHall();
        foreach (var child in RoleManager.Instance.RoleHolder.Children)
            if (child.Get<RoleBase>() is { } visitor && visitor != speaker) visitor.IsShown = false;
        foreach (var shown in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(shown);
        var camera = Camera.Main!;
        // Where the message stands, over the band it keeps clear, and where the top of a balloon stands from the speaker's head.
        Tell();
        game.Wait(0.3f);
        var message = Lines()[0];
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(message.Center.X, message.Y - 400)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        Say();
        game.Step(8);
        var said = SpeechHudItem.Shown[0];
        float below = message.Y - said.ShownArea!.Value.Top;
        HudManager.Instance.Remove(said);
        // The balloon's top thirty pixels under the message, clear of its rise as it pops in, jammed all the same.
        Move(below - 30);
        Say();
        game.Wait(0.3f);

        void Tell() => Toast.ShowClearOf(new Rect(0, 300, Screen.Width, 500), PersonDropItem.SentText, "Salt Crystal");
        void Say() => HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!.SetContent(LocalizationManager.GetString(Compliments), 3);
        void Move(float up)
        {
            speaker.Node.WorldPosition += camera.ScreenToWorld(new(0, up)) - camera.ScreenToWorld(Vector2.Zero);
            game.Step();
        }

        static List<Rect> Lines()
        {
            var lines = new List<Rect>();
            Toast.AddOtherLinesOnScreen(null, lines);
            return lines;
        }
    }

    /// <summary>A dish upgraded in its window over the menu.</summary>
    [Shot(Star = 1)]
    static void GainOfADishUpgrade(GameDriver game)
    {
        var pot = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0];
        GameData.Instance.SetGold(pot.Config.goldproficiency[0]);
        game.Open<MenuPanel>();
        game.Settle();
        game.Open<FoodDetailsPanel>(pot);
        game.Settle();
        game.Tap(game.Panel<FoodDetailsPanel>().Node.FindActive("Upgrade")!);
        game.Wait(0.3f);
    }

    /// <summary>A dish just found upgraded twice in a row, the second time to the last level its star opens: the line that says what
    /// the next level waits for fills the room its window keeps for it, and the gain still keeps off its frame and the menu's words
    /// beneath.</summary>
    [Shot(Star = 6)]
    static void GainOfADishsSecondUpgrade(GameDriver game)
    {
        var dish = FoodStockManager.Instance.GetAllFoodData().First(food => !food.IsUnlock && food.Config.starUp is [_, <= 6, <= 6, > 6, ..]);
        FoodStockManager.Instance.Unlock(dish.ID, compen: false);
        GameData.Instance.SetGold(1_000_000);
        game.Open<MenuPanel>();
        game.Settle();
        game.Open<FoodDetailsPanel>(dish);
        game.Settle();
        game.Tap(game.Panel<FoodDetailsPanel>().Node.FindActive("Upgrade")!);
        game.Wait(2);
        game.Tap(game.Panel<FoodDetailsPanel>().Node.FindActive("Upgrade")!);
        game.Wait(0.3f);
    }

    /// <summary>A dish at the last level its star opens, over the menu's dishes: its locked Upgrade says which star opens the next,
    /// and the line keeps off the menu's "Dishes found" beneath.</summary>
    [Shot(Star = 2)]
    static void LockedDishUpgrade(GameDriver game)
    {
        var dish = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0];
        while (dish.CanUpLv && FoodStockManager.GetStarUp(dish.ID, dish.Proficiency) <= LevelManager.Instance.StarLevel)
            FoodStockManager.Instance.AddProficiency(dish.ID, 1);
        game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 1));
        game.Settle();
        game.Open<FoodDetailsPanel>(dish);
        game.Settle();
        game.Tap(game.Panel<FoodDetailsPanel>().Node.FindActive("Upgrade")!);
        game.Wait(0.3f);
    }

    /// <summary>The Bamboo Room opened from the catalogue at the star that opens it: the view on the room, its table just built, and
    /// the decor it brings rising below it, where the notice of the shut room below stands aside for the moment. The picture holds
    /// the moment half a second into the rise.</summary>
    [Shot(Star = 3)]
    static void GainOfTheBambooRoom(GameDriver game)
    {
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.Age > 0.5f));
    }

    /// <summary>The Bamboo Room once its opening has been seen: the message that it is open for business.</summary>
    [Shot(Star = 3)]
    static void BambooRoomOpenForBusiness(GameDriver game)
    {
        game.OpenTheRoom(RestaurantRegion.包间1);
        string says = LocalizationManager.GetString(763241, LocalizationManager.GetString(200003));
        game.WaitUntil(() => game.IsOpen<Toast>() && game.Texts(game.Panel<Toast>().Node).Contains(says), seconds: 15);
        game.Wait(0.5f);
    }

    /// <summary>The second hire of a new game, as the lesson has it made: the waiter comes down from the back of the hall past where
    /// the gain usually rises, and it rises clear of his way. The picture holds the moment half a second into the rise.</summary>
    [Shot(Star = -1)]
    static void GainOfTheWaitersHire(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var step = game.Frame;
        int hires = 0;
        Staff? last = null;
        bool caught = false;
        game.Frame = seconds =>
        {
            if (caught) return;
            step(seconds);
            if (CameraController.Instance.Hired is { } hired && hired != last) (last, hires) = (hired, hires + 1);
            caught = hires == 2 && UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
                && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.Age > 0.5f);
        };
        for (int action = 0; action < 300 && !caught; action++) player.FollowGuide();
        game.Frame = step;
    }

    /// <summary>A pot waiter hired at star 1 with the hall in view, as the first tasks have it: the gain of the hire rises clear of
    /// the lucky cat on the counter, which a click opens. The picture holds the moment half a second into the rise.</summary>
    [Shot(Star = 1)]
    static void GainOfAHireByTheLuckyCat(GameDriver game)
    {
        const int PotWaiter = 2;
        game.HireInTheHall(PotWaiter);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.Age > 0.5f));
    }

    /// <summary>The hall's floor repaired at star 1 just after the cashier is hired, as she walks in and down the hall to the till:
    /// the gain keeps off her way and her face where she stops, and the arrows at the screen's edges. The picture holds the moment
    /// a second into the rise.</summary>
    [Shot(Star = 1)]
    static void GainOfTheHallFloorAsTheCashierWalksToTheTill(GameDriver game)
    {
        const int Cashier = 3, HallFloor = 205;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        StaffManager.Instance.EmployStaff(Cashier);
        game.Wait(1.5f);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(HallFloor)!, isAuto: false);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.Age > 1f));
    }

    /// <summary>A table swapped while the hall's bills wait: the message and gain keep off the bills and the side buttons.</summary>
    [Shot(Star = 3)]
    static void MessagesOverTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        Toast.ShowByLangId(SwapText);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 30");
        game.Wait(0.4f);
    }

    /// <summary>The fusion board's "full" over a busy hall, as a drop clicked there asks for room, told in turn: that the board is
    /// full first, a short line clear of the door and the windows.</summary>
    [Shot(Star = 3)]
    static void MessageOfTheFullBoardOverTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        board.HasRoom(out _, fromTheWorld: true);
        game.Wait(0.4f);
    }

    /// <summary>The same, once that the board is full has gone: how to make room, the reason, told after it.</summary>
    [Shot(Star = 3)]
    static void MessageOfTheFullBoardOverTheHallTheReason(GameDriver game)
    {
        MessageOfTheFullBoardOverTheHall(game);
        var (first, _) = Toast.FirstSentenceOf(FusionText.Away(FusionText.BoardFullAway))!.Value;
        game.WaitUntil(() => !game.Texts(game.Panel<Toast>().Node).Contains(first), seconds: 10);
        game.Wait(0.6f);
    }

    /// <summary>The full board asked for room again over a busy hall, once its first message, how to make room, has gone: the short
    /// form only.</summary>
    [Shot(Star = 3)]
    static void MessageOfTheStillFullBoardOverTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        board.HasRoom(out _);
        game.Wait(Toast.ReadingSeconds(FusionText.Away(FusionText.BoardFullAway)) + 0.5f);
        board.HasRoom(out _);
        game.Wait(0.4f);
    }

    /// <summary>A drop clicked on the street with the board full, a second time once the first message has gone: the short message
    /// says where to make room, the tab that opens the board, and the drop stays to be taken.</summary>
    [Shot(Star = 3)]
    static void FullBoardDropClickedOnTheStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        RoleManager.Instance.DropAt(1702, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Last().Node;
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Wait(Toast.ReadingSeconds(FusionText.Away(FusionText.BoardFullAway)) + 0.5f);
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Wait(0.4f);
    }

    /// <summary>A drop's message over a hall with a face at every height down its left side: the line wraps narrower and goes
    /// beside them.</summary>
    [Shot(Star = 3)]
    static void DropsMessageBesideAColumnOfFaces(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        for (int i = 0; i < people.Count; i++)
        {
            people[i].SetAiPathEnable(false);
            float height = 300 + 150 * i;
            var face = height < 1750 ? new Vector2(Screen.Width * 0.3f, height) : new Vector2(-400, -400);
            people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(face) - new Vector2(0, 1.15f);
        }
        game.Step();
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Salt Crystal");
        game.Wait(0.4f);
    }

    /// <summary>A drop sent to the stock over the street with guests queued: its message, short enough, finds a place clear of the
    /// stalls and the faces.</summary>
    [Shot(Star = 4)]
    static void DropsMessageOverTheStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(40);
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Cup of Tea");
        game.Wait(0.4f);
    }

    /// <summary>Two drops sent to the board over the street with guests queued, then one to its stock as the board fills: the two
    /// runs of messages, the board's and the stock's long one, keep off the door and the queue's faces.</summary>
    [Shot(Star = 4)]
    static void DropsMessagesOfTheBoardAndItsStockOverTheStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(40);
        PersonDropItem.Tell(false, "Petal");
        PersonDropItem.Tell(false, "Petal");
        game.Wait(1);
        PersonDropItem.Tell(true, "Kind Note");
        game.Wait(0.4f);
    }

    /// <summary>A drop's message, then the star window opened over it: the line keeps within the window, clear of its words, or
    /// goes, rather than stand over the dimmed tabs.</summary>
    [Shot(Star = 4)]
    static void DropsMessageUnderTheStarWindow(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Cup of Tea");
        game.Wait(0.2f);
        game.Open<StarPanel>();
        game.Wait(0.6f);
    }

    /// <summary>A drop's message, then the recipes window opened from its tab a moment after: the line, which has nothing to do with
    /// the window, goes rather than stand on its page.</summary>
    [Shot(Star = 4)]
    static void DropsMessageUnderTheRecipesWindow(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        PersonDropItem.Tell(true, "Salt Crystal");
        game.Step();
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Recipes")!);
        game.Wait(0.6f);
    }

    /// <summary>The cashier counter's next look bought from its window over a busy hall: "Bought: " and its name keep off the new counter and
    /// the hall's door, which the moment after the purchase shows.</summary>
    [Shot(Star = 3)]
    static void MessageOfTheCounterBought(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        BuyTheNextCounter(game);
    }

    /// <summary>The cashier counter bought over the busy hall of star 6: "Bought: " and the decor it adds keep off the name board
    /// and the side buttons, and cover as few faces as they can.</summary>
    [Shot(Star = 6)]
    static void MessageOfTheCounterBoughtAtStar6(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        BuyTheNextCounter(game);
    }

    /// <summary>Buys the hall's next cashier counter from its facility window, and waits for its message to come up.</summary>
    static void BuyTheNextCounter(GameDriver game)
    {
        var counter = GameDriver.NextToBuyInTheHall(FacilityType.收银台);
        game.BuyFromItsWindow(counter);
        game.Wait(0.6f);
    }

    /// <summary>Score gains one after another over the busy hall of star 5, as dishes, service and decor are raised: each rises clear
    /// of the name board, the top bar and the faces.</summary>
    [Shot(Star = 5)]
    static void GainsOverABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, "+ 15");
        game.Wait(0.8f);
        TiaoziPanel.Show(TiaoziPanel.TipsType.菜品, "+ 40");
        game.Wait(0.4f);
    }

    /// <summary>Dishes put on the delivery menu from its window, full of words from edge to edge, whose roof leaves no room beside
    /// the scores: the cuisine they add lies neither over the roof's corner nor over the "On offer" lines, but waits for the window
    /// to close.</summary>
    [Shot(Star = 15, Delivery = 1)]
    static void GainOfAnOfferOnTheDeliveryMenu(GameDriver game)
    {
        var menu = game.Open<DeliveryMenuPanel>();
        game.Settle();
        GameData.Instance.AddLimitCutPoint(10_000);
        foreach (var cell in menu.Node.AllBelow<DeliveryMenuCell>().Where(cell => cell.Node.ActiveInTree).Take(4)) cell.OnDelivery();
        game.Wait(0.6f);
    }

    /// <summary>The notice board's refusal of an empty gift code: it stands between the window and the task strip, off the tabs.</summary>
    [Shot(Star = 3)]
    static void RefusalOverTheNoticeBoard(GameDriver game)
    {
        RemoteConfig.Instance.SetData(LanternLane.Server.ServerSettings.Load().RemoteConfig.ToJsonString());
        game.Open<SocialMediaPanel>();
        game.Settle();
        Toast.ShowByLangId(9642);
        game.Wait(0.4f);
    }

    /// <summary>A message sent over the menu, which fills the screen: it keeps off the menu's tabs and the words of its list.</summary>
    [Shot(Star = 3)]
    static void MessageOverTheMenu(GameDriver game)
    {
        game.Open<MenuPanel>();
        game.Settle();
        Toast.ShowByLangId(SwapText);
        game.Wait(0.3f);
    }

    /// <summary>The same message near the end of its rise.</summary>
    [Shot(Star = 3)]
    static void MessageOverTheMenuRisen(GameDriver game)
    {
        MessageOverTheMenu(game);
        game.Wait(1.5f);
    }

    /// <summary>A message of the merchant's deal still rising as his farewell comes up along the foot of the screen: it stands clear
    /// of his speech box and his face.</summary>
    [Shot(Star = 3)]
    static void MessageOverTheMerchantsFarewell(GameDriver game)
    {
        Toast.ShowByLangId(SwapText);
        game.Step();
        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
        game.Wait(0.6f);
    }

    /// <summary>The merchant's thanks for a trade told in passing over the busy hall of the last star: the speech box and the name
    /// risen over it stand under the restaurant's name board, clear of its frame and the curls at its foot.</summary>
    [Shot(Star = 15)]
    static void TradeThanksUnderTheHallsNameBoard(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        var thanks = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].yesID);
        game.Open<PlotPanel>(new PlotPanel.Story(thanks, InPassing: true));
        game.Wait(2);
    }

    /// <summary>The merchant's farewell told in passing over the street of the last star: the speech box and the name over it stand
    /// under the take-out shop's plate by the door, whose name and words stay whole, as under the restaurant's name board.</summary>
    [Shot(Star = 15)]
    static void FarewellUnderTheTakeOutPlate(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(40);
        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
        game.Wait(2);
    }

    /// <summary>A farewell of two lines told in passing, the tea seller's: both lines stand inside its short box.</summary>
    [Shot(Star = 3)]
    static void TwoLineFarewellInPassing(GameDriver game)
    {
        const int TeaSellersThanks = 942;
        game.Open<PlotPanel>(new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(TeaSellersThanks), InPassing: true));
        game.Wait(3);
    }

    /// <summary>The cat's Level Gift opened over the merchant's farewell: the farewell waits unseen, none of it drawn over the window's
    /// top.</summary>
    [Shot(Star = 3)]
    static void FarewellUnderTheLevelGift(GameDriver game)
    {
        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
        game.Wait(1);
        game.Open<GetPanel>();
        game.Settle();
    }

    /// <summary>The merchant's farewell said over the cat's Level Gift, opened while his window stood: the house stays dimmed under
    /// the window, as under any other.</summary>
    [Shot(Star = 3)]
    static void LevelGiftUnderTheFarewell(GameDriver game)
    {
        game.Open<GetPanel>();
        game.Settle();
        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
        game.Wait(1);
    }

    /// <summary>A drop's long message over a busy hall, whose faces fill every height below the back wall: it stands cut to its
    /// first sentence, lower on the wall than the whole would.</summary>
    [Shot(Star = 8)]
    static void DropsMessageOverABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        game.Wait(0.4f);
    }

    /// <summary>The same, a moment after its first sentence has gone: the rest, why the drop went to the Stock, stands alone.</summary>
    [Shot(Star = 8)]
    static void DropsMessageOverABusyHallTheRest(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        string first = Toast.FirstSentenceOf(LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal"))!.Value.First;
        game.Wait(Toast.ReadingSeconds(first) + 0.8f);
    }

    /// <summary>Three drops sent to the stock at once over the street, and a moment later another drop's message: it keeps off the
    /// lines still up, waiting its turn for the message slot.</summary>
    [Shot(Star = 3)]
    static void DropsMessageAfterARunOverTheStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(30);
        foreach (string piece in (ReadOnlySpan<string>)["Salt Crystal", "Cup of Tea", "Sweet Nectar"]) PersonDropItem.Tell(true, piece);
        game.Wait(1);
        Toast.ShowFromWorld(PersonDropItem.SentToStockAgainText, "Kind Note");
        game.Wait(0.4f);
    }

    /// <summary>Three drops sent to the stock at once over a busy hall: the first says it all, the other two are counted in one
    /// short line under it, the two placed together clear of the faces.</summary>
    [Shot(Star = 3)]
    static void ThreeDropsMessagesOverABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        foreach (string piece in (ReadOnlySpan<string>)["Salt Crystal", "Cup of Tea", "Sweet Nectar"]) PersonDropItem.Tell(true, piece);
        game.Wait(0.4f);
    }

    /// <summary>Two drops clicked up a second apart over a busy hall: the second's short line joins the first's message in its box
    /// where the grown box finds a place clear of the faces, as the Chinese does; where the box grown lies over one, as the English's
    /// over a worker's face at the back wall, and the short line by itself finds no clear place either, it waits its turn.</summary>
    [Shot(Star = 4)]
    static void TwoDropsClickedASecondApartOverABusyHall(GameDriver game) => TwoDropsOverABusyHall(game, apart: 1);

    /// <summary>A drop sent to the stock after another's message has gone, the board still nearly full: its message only says where
    /// it went, one short line over the busy hall.</summary>
    [Shot(Star = 4)]
    static void DropsShortMessageOverABusyHall(GameDriver game) => TwoDropsOverABusyHall(game, apart: 7);

    /// <summary>Two drops sent to the stock some seconds apart over the busy hall.</summary>
    static void TwoDropsOverABusyHall(GameDriver game, float apart)
    {
        // The private room that opens at this star has its staff, as a player has them soon after: without a waiter there its
        // guests hold the house up, and the card says so over the band where the drops' message stands.
        foreach (var staff in ConfigMgr.Instance.Rows<StaffConfig>())
            if (staff.obtain == 1 && staff.star <= LevelManager.Instance.StarLevel && Staff.StaticContainRegion(RestaurantRegion.包间1, staff)
                && !StaffManager.Instance.GetStaff_IsOwn(staff.id))
                StaffManager.Instance.EmployStaff(staff.id);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        PersonDropItem.Tell(true, "Salt Crystal");
        game.Wait(apart);
        PersonDropItem.Tell(true, "Cup of Tea");
        game.Wait(0.4f);
    }

    /// <summary>Drops clicked up one after another over the busy street, each told while the others are up: the messages stand
    /// between the side columns, off their buttons and names, off the arrow under the top bar and off the take-out shop's plate,
    /// and the later ones wait their turn for another to go rather than lie over those or over the faces (with three drops'
    /// messages up, a fourth stood over the arrow).</summary>
    [Shot(Star = 4)]
    static void DropsMessagesOverABusyStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(20);
        PersonDropItem.Tell(true, "Salt Crystal");
        game.Wait(0.5f);
        PersonDropItem.Tell(false, "Petal");
        foreach (string piece in (ReadOnlySpan<string>)["Cup of Tea", "Coin", "Star Anise"])
        {
            game.Wait(0.5f);
            Toast.ShowFromWorld(PersonDropItem.SentToStockAgainText, piece);
        }
        game.Wait(0.4f);
    }

    /// <summary>Four drops sent to the stock at once over the busy hall of a later star: the first keeps the band over the back
    /// wall with the count of the others under it, and moves to the side off the dial of a pot that comes up under it there, where
    /// the box, the count on one row, has room beside the dial.</summary>
    [Shot(Star = 6)]
    static void FourDropsMessagesOverABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        foreach (string piece in (ReadOnlySpan<string>)["Salt Crystal", "Cup of Tea", "Sweet Nectar", "Spark of Colour"])
            PersonDropItem.Tell(true, piece);
        game.Wait(0.4f);
    }

    /// <summary>A table bought from its window over a busy hall: the swap's message and the decor it adds keep off the faces.</summary>
    [Shot(Star = 8)]
    static void MessagesOfATableBoughtInABusyHall(GameDriver game) => BuyATableOverTheHall(game, after: 60);

    /// <summary>A table bought from its window over the busy hall of star 15, where every place by it at its rise lies over a walker's
    /// face: "Bought: …" stands still and smaller just above the table, over the cabinets, clear of the faces and of the other tables,
    /// or, where nothing by it is clear, level with it across the aisle or in the message slot above the task strip, rather than over
    /// the front table's chairs.</summary>
    [Shot(Star = 15, Seed = 2)]
    static void MessageOfATableBoughtWithNowhereClearByIt(GameDriver game) => BuyATableOverTheHall(game, after: 75);

    /// <summary>Plays the hall in view for these seconds, then buys its next table from the table's window.</summary>
    static void BuyATableOverTheHall(GameDriver game, float after)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(after);
        var table = GameDriver.NextToBuyInTheHall(FacilityType.桌椅);
        game.BuyFromItsWindow(table);
        game.Wait(0.6f);
    }

    /// <summary>A new look bought for a table of the busy hall while its guests sit at it: it is drawn in the new look at once, under
    /// them, who keep their seats.</summary>
    [Shot(Star = 7)]
    static void TableBoughtUnderItsGuests(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        static bool Seated(FacilityConfig row) =>
            FacilityInstanceManager.Instance.GetFacilityInstance(row.Region, row.Category, row.tag) is Table { State: FacilityState.Using, TableConfiguration.ChairList: var chairs }
            && Array.Exists(chairs.Chairs, chair => chair.GetFreeSeat().Length < chair.SeatCount);
        var rows = ConfigMgr.Instance.Rows<FacilityConfig>().Where(row =>
            row is { Region: RestaurantRegion.大堂, Category: FacilityType.桌椅, IsOwned: false, IsAvailable: true, MissingPrerequisite: null });
        game.WaitUntil(() => rows.Any(Seated), seconds: 60);
        game.BuyFromItsWindow(rows.First(Seated));
        game.Wait(2.5f);
    }

    /// <summary>A decor piece bought from its window in the hall of star 5, whose name board stands under the row of scores: the decor
    /// it adds stands by the decor's score, clear of the board, and flies into it, never across the hall.</summary>
    [Shot(Star = 5)]
    static void GainOfADecorPieceAtStar5(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(25);
        BuyInTheHall(game, row => row.Category is FacilityType.地上摆件 or FacilityType.桌上摆件 or FacilityType.酒柜);
        game.Wait(0.6f);
    }

    /// <summary>A service gain in the hall of star 5, whose name board stands under the row of scores, on its way from the row's end
    /// into the service's score: it goes under the decor's figure, not across it, shrinking as it flies.</summary>
    [Shot(Star = 5)]
    static void GainFlyingUnderTheRowIntoItsScore(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(25);
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, "+ 25");
        // The picture is taken once the shot has settled, a little less than half a second on.
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.SecondsLeft < FloatingLine.FlySeconds * 0.7f + 0.4f));
    }

    /// <summary>A decor gain over the street of star 3, standing just under the decor's score, on its way up into it: it has faded
    /// before it comes over the score's icon, rather than pass over it whole.</summary>
    [Shot(Star = 3)]
    static void GainFadesBeforeItsScoresIcon(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(25);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 10");
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.SecondsLeft < FloatingLine.FlySeconds * 0.85f + 0.4f));
    }

    /// <summary>Dishes put on the delivery menu from its window, whose roof and title leave no room beside the scores, and the window
    /// closed: the cuisine they add, which waited for it to close, comes as one gain by the cuisine's score over the restaurant.
    /// </summary>
    [Shot(Star = 15, Delivery = 1)]
    static void GainOverTheWindowWaitsForItToClose(GameDriver game)
    {
        var menu = game.Open<DeliveryMenuPanel>();
        game.Settle();
        GameData.Instance.AddLimitCutPoint(10_000);
        foreach (var cell in menu.Node.AllBelow<DeliveryMenuCell>().Where(cell => cell.Node.ActiveInTree).Take(4)) cell.OnDelivery();
        game.Wait(0.6f);
        UIManager.Instance.Hide<DeliveryMenuPanel>();
        game.Wait(0.8f);
    }

    /// <summary>A table bought from its window over the crowded hall of star 3, its guests seated at every other table and walking
    /// up the aisle: the decor it adds covers next to none of the table bought, nor a face.</summary>
    [Shot(Star = 3)]
    static void GainOfATableBoughtInACrowdedHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(55);
        BuyInTheHall(game, row => row.Category == FacilityType.桌椅);
        game.Wait(0.4f);
    }

    /// <summary>Buys the first piece of the hall's that is for sale and fits, from its window, and waits for its gain to come up.</summary>
    static void BuyInTheHall(GameDriver game, Func<FacilityConfig, bool> fits)
    {
        var piece = ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
            row is { Region: RestaurantRegion.大堂, IsOwned: false, IsAvailable: true, MissingPrerequisite: null } && fits(row));
        game.BuyFromItsWindow(piece);
    }

    /// <summary>The front door bought with the view on the kitchen while the hall's tables wait with their bills: the view pans to
    /// the hall, and the decor it adds stands clear of the bills, where they stand once the view is there, and of the faces.</summary>
    [Shot(Star = 3)]
    static void GainOfTheFrontDoorOverTheBills(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(FrontDoor), isAuto: false);
        game.Wait(0.6f);
    }

    /// <summary>The merchant's offer accepted with too few of the board's pieces it asks for as another message still rises: the
    /// refusal keeps off the window's words and buttons and off the task strip below it.</summary>
    [Shot(Star = 3)]
    static void MerchantsRefusalForWantOfPieces(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => new TravellingMerchant(row).CostType == EventPanel.BoardType);
        var panel = game.Open<EventPanel>(new TravellingMerchant(row));
        game.Settle();
        Toast.ShowByLangId(SwapText);
        game.Tap(panel.Node.FindActive("Accept")!);
        game.Wait(0.3f);
    }

    /// <summary>The fusion board still full as the merchant's window is open over the hall: the refusal stands wholly inside the
    /// window or wholly out of it, never across its frame.</summary>
    [Shot(Star = 3)]
    static void StillFullBoardOverTheMerchant(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => new TravellingMerchant(row).CostType == EventPanel.BoardType);
        game.Open<EventPanel>(new TravellingMerchant(row));
        game.Settle();
        Toast.ShowByLangId(FusionText.BoardStillFull);
        game.Wait(4.5f);
    }

    /// <summary>The lucky cat's window after a long time away, its finds and diary full: "Rewards received!" as the level's gift
    /// window closes keeps off the headings and buttons.</summary>
    [Shot]
    static void MessageOverTheFullLuckyCat(GameDriver game)
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("LevelUp")!);
        game.Settle();
        game.Tap(game.Panel<GetPanel>().Node.FindActive("Get")!);
        game.Wait(0.3f);
    }

    /// <summary>The same full window, its last find collected onto a full board: the window says that the board is full under its
    /// finds, over none of its words.</summary>
    [Shot]
    static void FullBoardOverTheFullLuckyCat(GameDriver game)
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        var cat = game.Open<LevelRewardPanel>();
        game.Settle();
        LuckyCatManager.Instance.AddRewardItem(LuckyCatRewardItem.Item, 1612, 1);
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        game.Tap(cat.Node.FindActive("Collect")!);
        game.Wait(0.3f);
    }

    /// <summary>A click on a style the purse cannot pay for, in the tall list of a piece's styles: "Not enough gold." keeps off the
    /// rows' buttons.</summary>
    [Shot(Star = 14)]
    static void RefusalInTheStylesList(GameDriver game)
    {
        GameData.Instance.SetGold(0);
        var panel = game.Open<FacilitySuitPanel>(GameDataHelp.Instance.GetAreaConfigById(831));
        game.Settle();
        game.Tap(panel.Node.Subtree().First(node => node.Name == "Buy" && node.ActiveInTree));
        game.Wait(0.3f);
    }

    /// <summary>"First, click where the hand points." told clear of the hand under the OK of "New on the Menu": it keeps off the
    /// tabs below the window as off its buttons, and, with no clear room between the window's words, stands above its title under
    /// the top bar rather than with its pill lapping the dishes' names.</summary>
    [Shot(Star = 1)]
    static void HandsMessageUnderAWindowsButton(GameDriver game)
    {
        game.Open<NewGetPanel>(new[] { 701, 102, 103, 104, 105 });
        game.Wait(3);
        var ok = game.Panel<NewGetPanel>().Node.FindActive("Ok")!.Box.ScreenRect;
        Toast.ShowClearOf(FollowTheHandText, ok.Union(new Rect(ok.Center.X - 40, ok.Y - 150, 110, 150)));
        game.Wait(0.3f);
    }

    /// <summary>The condiment bar bought with no condiment known yet, its moment over: the message that condiments can be served
    /// now keeps off the bar in view.</summary>
    [Shot(Star = 1)]
    static void CondimentsServedNow(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(20);
        FacilityManager.Instance.Buy(CondimentBar);
        FacilityManager.Instance.Use(CondimentBar);
        game.Wait(CameraController.PayoffSeconds + 0.8f);
    }

    /// <summary>The drinks fridge bought over the busy hall at star 3 with no drink known yet, its moment over: the message that
    /// drinks can be served now keeps off the fridge in view and off the seated guests' faces.</summary>
    [Shot(Star = 3)]
    static void DrinksServedNowOverTheBusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        var fridge = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.大堂, FacilityType.饮料柜);
        Toast.ShowClearOf(CameraController.Instance.DrawnAtRest(fridge)!.Value, CondimentsText, UtilTool.GetFoodCategory((int)FoodCategory.酒水));
        game.Wait(0.5f);
    }

    /// <summary>The Lantern Cashier Counter bought over the busy hall at star 3: "Bought: " and its name keep a readable shape, on
    /// one row or two, rather than a narrow tower of single words beside a guest's face.</summary>
    [Shot(Star = 3)]
    static void BoughtTheCashierCounterOverTheBusyHall(GameDriver game)
    {
        const int LanternCounter = 63;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        FacilityManager.Instance.Buy(LanternCounter);
        FacilityManager.Instance.Use(LanternCounter);
        Toast.ShowOfPurchase(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(572236)));
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 20");
        game.Wait(0.5f);
    }

    /// <summary>The Lantern Cashier Counter bought over the hall while ready pots wait on the dozing pot waiter and his card is up:
    /// the decor gain keeps off the card's words, and "Bought: " off the faces.</summary>
    [Shot(Star = 3)]
    static void BoughtTheCashierCounterWhilePotsWait(GameDriver game)
    {
        const int LanternCounter = 63;
        ServiceShots.PotsWaitOnTheDozingPotWaiter(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(4);
        FacilityManager.Instance.Buy(LanternCounter);
        FacilityManager.Instance.Use(LanternCounter);
        Toast.ShowOfPurchase(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(572236)));
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 20");
        game.Wait(0.5f);
    }

    /// <summary>A drop's message low over the hall at star 6, the floor above and below taken, and the Floors drawer opened just
    /// after it over that place: the line moves off the drawer's buttons and their names, or goes.</summary>
    [Shot(Star = 6)]
    static void DropsMessageUnderTheFloorsOpenedOverIt(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        var (_, drawn) = game.DrawerOpenedOnce("Floors");
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, drawn.Y);
        try
        {
            Toast.ShowClearOf(new Rect(0, drawn.Top, Screen.Width, Screen.Height - drawn.Top), PersonDropItem.SentText, "Loose Change");
            game.Wait(0.3f);
            game.ToggleDrawer("Floors");
            game.Wait(0.5f);
        }
        finally
        {
            Toast.Pointer = null;
        }
    }

    /// <summary>A new kind of dish come on the menu over the busy hall at star 3: the message keeps its shape and stands clear of
    /// the tables and the workers, over the back wall.</summary>
    [Shot(Star = 3)]
    static void NewKindOfDishOverTheBusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(50);
        Toast.ShowByLangId(CondimentsText, LocalizationManager.GetString(CondimentsName));
        game.Wait(0.5f);
    }

    /// <summary>A new kind of dish come on the menu while bills wait on the dozing cashier and her card is up: a message that finds
    /// no place clear of the faces and bubbles waits a moment for the card to be read; this one, clear of them, stands beside it,
    /// over the chairs of a table.</summary>
    [Shot(Star = 3)]
    static void NewKindOfDishWhileTheCashierDozes(GameDriver game)
    {
        BubbleShots.BillsWaitOnTheDozingCashier(game, 3);
        Toast.ShowByLangId(CondimentsText, LocalizationManager.GetString(CondimentsName));
        game.Wait(0.5f);
    }

    /// <summary>Four drops clicked up over the busy hall at star 3, the board nearly full: the first message says it all and the
    /// rest are told under it, or wait their turn, rather than two boxes standing over the tables at once.</summary>
    [Shot(Star = 3)]
    static void DropsOfARunOverTheBusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(50);
        PersonDropItem.Tell(true, "Peach");
        game.Wait(0.4f);
        foreach (string piece in (ReadOnlySpan<string>)["Flower", "Coin", "Cup of Tea"]) PersonDropItem.Tell(true, piece);
        game.Wait(0.4f);
    }

    static void Unlocked(int name) =>
        Toast.Show(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(name)));
}
