namespace LanternLane.Dev;

/// <summary>The jobs that wait for a player who has no staff, and the effects that go with them.</summary>
static class BubbleShots
{
    const int Cook = 4;

    [Shot(Star = 2)]
    static void KitchenByHand(GameDriver game)
    {
        game.Wait(40, frameSeconds: 0.1f);
        for (int plate = 0; plate < 5; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
    }

    [Shot(Star = 2)]
    static void WashingUpAndDozing(GameDriver game)
    {
        // The cook's shift is twenty minutes, most of it played in long frames; his rest is half a minute, so the kitchen runs out
        // of dishes before he dozes off, and the washing up begins within his doze.
        game.Wait(Restaurant.Current.GetStaffById(Cook)!.WorkTime - 60, frameSeconds: 0.25f);
        KitchenByHand(game);
        game.WaitUntil(() => Scenes.FindAll<Staff>().Exists(staff => staff is { Type: StaffType.厨师, IsWorking: false }), seconds: 120);
        KitchenManager.Instance.Washing(null);
        game.Wait(2);
    }

    /// <summary>The bell's first showing, a pot waiting on the pass for the player's hand: a message beside it says what it is for.
    /// </summary>
    [Shot(Star = 2)]
    static void BellFirstShowing(GameDriver game)
    {
        GameData.Instance.BellTold = false;
        foreach (var staff in InteractiveChecker.Hired(null, null))
            if (staff.IsContainsState(StaffState.StaffStateGetPot)) staff.SetAiPathEnable(false);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.Node.ActiveInTree && !tip.IsHudSwitch), seconds: 120);
        game.Wait(0.5f);
    }

    /// <summary>Out of clean dishes while the dishwasher is on the way to the sink: the card says so.</summary>
    [Shot(Star = 3)]
    static void KitchenStalledWhileTheDishwasherComes(GameDriver game)
    {
        const int Washer = 7;
        if (!StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        Restaurant.Current.GetStaffById(Washer)!.SetAiPathEnable(false);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
    }

    /// <summary>Out of clean dishes in a new house, the view on the private rooms' corridor, where the three locked rooms' notices stand
    /// one above the other: the card lies over a board's edge, clear of every room's name.</summary>
    [Shot(Star = 2)]
    static void KitchenStalledSeenFromTheRooms(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        for (int plate = 0; plate < 8; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.5f);
    }

    /// <summary>The dishes in the sink, the view on the kitchen: the card says they are being washed, without the bell, whose click
    /// would point at nothing there.</summary>
    [Shot(Star = 2)]
    static void WashingWordsInTheKitchen(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        for (int plate = 0; plate < 8; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        KitchenManager.Instance.Washing(null);
        game.Wait(0.5f);
    }

    /// <summary>Out of clean dishes with no dishwasher; one is hired and walks up to the sink: her face shows through its bubble.</summary>
    [Shot(Star = 2)]
    static void TheDishwasherHiredWalksUpBehindTheSinksBubble(GameDriver game)
    {
        const int Washer = 7;
        if (StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.DismissalStaff(Washer);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<WashHudItem>().Exists(bubble => bubble.Node.ActiveInTree), seconds: 20);
        game.Settle();
        var bubble = Scenes.FindAll<WashHudItem>().Single(bubble => bubble.Node.ActiveInTree).Node;
        StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        var washer = Restaurant.Current.GetStaffById(Washer)!;
        var camera = Camera.Main!;
        game.WaitUntil(() => Rect.Between(camera.WorldToScreen(Faces.Of(washer).Min), camera.WorldToScreen(Faces.Of(washer).Max))
            .Overlaps(bubble.Children[0].Box.ScreenRect), seconds: 30);
        game.Wait(0.25f);
    }

    /// <summary>Pots and dishes wait on the pass with the waiters gone, and a cook stands with her face under one of their bubbles,
    /// as a broth cook just hired walks to her post by the pass's end: her face shows through the bubble.</summary>
    [Shot(Star = 3)]
    static void APassBubbleGivesWayOverAFace(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(30);
        foreach (var waiter in Scenes.FindAll<Staff>().Where(staff => staff.Type is StaffType.服务员 or StaffType.端锅服务员))
            StaffManager.Instance.DismissalStaff(waiter.Id);
        game.WaitUntil(() => Scenes.FindAll<PassHudItem>().Exists(bubble => bubble.Node.ActiveInTree), seconds: 120);
        game.Settle();
        var bubble = Scenes.FindAll<PassHudItem>().First(bubble => bubble.Node.ActiveInTree).Node;
        var cook = Scenes.FindAll<Staff>().First(staff => staff.Type == StaffType.厨师);
        cook.SwitchState(StaffState.StaffStateNone);
        cook.SetAiPathEnable(false);
        var over = Camera.Main!.ScreenToWorld(bubble.Children[0].Box.ScreenRect.Center);
        cook.Node.WorldPosition = over - (Faces.MiddleOf(cook) - cook.Node.WorldPosition) + new Vector2(0.3f, 0);
        game.Wait(0.5f);
    }

    /// <summary>The Bamboo Room just opened, nobody hired yet to take orders in it and no guest come up: its empty table's note says
    /// that the room needs a waiter of its own, and its click leads to the hire.</summary>
    [Shot(Star = 3)]
    static void TheBambooRoomOpenedBeforeItsWaiterSaysWhatItNeeds(GameDriver game)
    {
        game.TheRoomOpenedEmpty(RestaurantRegion.包间1);
    }

    /// <summary>The rooms' waiter hired a second ago with only the Bamboo Room open: she stands at her post in it, in view, rather
    /// than on her way up the corridor beside the rooms still shut.</summary>
    [Shot(Star = 3)]
    static void TheRoomsWaiterHiredStandsInTheBambooRoom(GameDriver game)
    {
        const int RoomsWaiter = 11;
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.Wait(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.Settle();
        StaffManager.Instance.EmployStaff(RoomsWaiter);
        game.Wait(1);
    }

    /// <summary>The dishes are in the sink and the card says they are being washed, in the hall: a click on the bell then says so
    /// as a message by it.</summary>
    [Shot(Star = 3)]
    static void WashingCardClickedAgain(GameDriver game)
    {
        KitchenStalledWhileTheDishwasherComes(game);
        KitchenManager.Instance.Washing(null);
        game.Wait(0.5f);
        game.Tap(Scenes.FindAll<TipsHudItem>().Single(tip => tip.Node.ActiveInTree).Node.Children[0]);
        game.Wait(0.4f);
    }

    /// <summary>Pots came to the pass while the dishes were washed by hand: a click on the bell as the card says they are being
    /// washed shows the pots, from the hall, rather than say the washing again.</summary>
    [Shot(Star = 2)]
    static void WashingCardClickedWithPotsOnThePass(GameDriver game)
    {
        // Those who carry pots and wash up stand where they are, so that the pots wait on the pass and the dishes on the player.
        foreach (var staff in InteractiveChecker.Hired(null, null))
            if (staff.IsContainsState(StaffState.StaffStateGetPot) || staff.IsContainsState(StaffState.StaffStateWash)) staff.SetAiPathEnable(false);
        game.WaitUntil(() => KitchenManager.Instance.Pots.Ready.Count > 0, seconds: 120);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        for (int plate = 0; plate < 8; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        KitchenManager.Instance.Washing(null);
        game.Wait(1);
        game.Tap(Scenes.FindAll<TipsHudItem>().Single(tip => tip.Node.ActiveInTree).Node.Children[0]);
        game.Wait(1.5f);
    }

    /// <summary>The waiter takes an order just as the player clicks its bubble: the click says so.</summary>
    [Shot(Star = 1)]
    static void OrderTakenByTheWaiterAsClicked(GameDriver game)
    {
        int waiter = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.服务员 && row.id != StaffId.Sleepyhead).id;
        if (!StaffManager.Instance.GetStaff_IsOwn(waiter)) StaffManager.Instance.EmployStaff(waiter);
        game.WaitUntil(() => Scenes.Find<OrderHudItem>() is { Node.ActiveInTree: true }, seconds: 200);
        var table = Scenes.Find<OrderHudItem>()!.Table;
        CameraController.Instance.SwitchVcamByRegion(table.Region);
        var where = Vector2.Zero;
        game.WaitUntil(() =>
        {
            if (table.OrderBubble?.Node.Find("Button") is not { ActiveInTree: true, HasBox: true } bubble) return true;
            where = bubble.ScreenPoint;
            return false;
        }, seconds: 60);
        game.Wait(0.2f);
        game.Tap(where);
        game.Wait(0.4f);
    }

    /// <summary>The cashier comes to settle a bill just as the player clicks its bubble: the click says who has it.</summary>
    [Shot(Star = 3)]
    static void BillTakenByTheCashierAsClicked(GameDriver game) => TakenAsClicked(game, 3, table => table.BillBubble?.Node);

    /// <summary>The cleaner comes to clear a table just as the player clicks its broom: the click says who has it.</summary>
    [Shot(Star = 3)]
    static void BroomTakenByTheCleanerAsClicked(GameDriver game) => TakenAsClicked(game, 9, table => table.CleanBubble?.Node);

    /// <summary>A hall table's bill is paid and its party gets up one by one: no broom stands over those still seated.</summary>
    [Shot(Star = 3)]
    static void PaidTableWhileItsPartyGetsUp(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Exists(table =>
            table.OrderState == OrderState.已结账 && table.Order!.CustomerGroup.Customers.Count(guest => guest.Seat is not null) is > 0 and var seated
            && seated < table.Order.CustomerGroup.CustomerCount), seconds: 300);
        game.Step();
    }

    /// <summary>With the worker hired, a bubble of the kind given comes up over a hall table and she comes for it; the click lands
    /// where it stood a moment after it went.</summary>
    static void TakenAsClicked(GameDriver game, int worker, Func<Table, Node?> bubbleOf)
    {
        if (!StaffManager.Instance.GetStaff_IsOwn(worker)) StaffManager.Instance.EmployStaff(worker);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Table? table = null;
        game.WaitUntil(() => (table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .FirstOrDefault(each => bubbleOf(each) is { ActiveInTree: true })) is not null, seconds: 300);
        var where = Vector2.Zero;
        game.WaitUntil(() =>
        {
            if (bubbleOf(table!)?.Find("Button") is not { ActiveInTree: true, HasBox: true } bubble) return true;
            where = bubble.ScreenPoint;
            return false;
        }, seconds: 120);
        game.Wait(0.2f);
        game.Tap(where);
        game.Wait(0.4f);
    }

    /// <summary>Bills wait on the dozing cashier, and the coins of a bill paid fly up past the card to the gold counter: the card
    /// stays where it stands, below the top bar, for the click aimed at it.</summary>
    [Shot(Star = 3)]
    static void StallCardWhileCoinsFly(GameDriver game)
    {
        var tables = BillsWaitOnTheDozingCashier(game, 3);
        tables[^1].PayTheBill(isAuto: false);
        game.Wait(0.3f);
    }

    /// <summary>Bills wait on the dozing cashier and the task window opens over the card: neither its words nor its sheet are drawn
    /// under the dimmer, where the empty sheet stood over the window's banner.</summary>
    [Shot(Star = 3)]
    static void StallCardUnderAWindow(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        game.Open<StarPanel>();
        game.Wait(0.5f);
    }

    /// <summary>Two bills wait on the dozing cashier and both are paid by hand: the card stays where it stood, saying the bills are
    /// paid, long enough to be read.</summary>
    [Shot(Star = 3)]
    static void StallCardSeenTo(GameDriver game)
    {
        foreach (var table in BillsWaitOnTheDozingCashier(game, 2)) table.PayTheBill(isAuto: false);
        game.Wait(1.5f);
    }

    /// <summary>Two bills wait on the dozing cashier and one is paid by hand: the other still waits on her, and the card goes on
    /// telling of the hold-up rather than say the bills are paid.</summary>
    [Shot(Star = 3)]
    static void StallCardOneBillOfTwoPaid(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2)[0].PayTheBill(isAuto: false);
        game.Wait(1.5f);
    }

    /// <summary>The dozing cashier clicked awake from the street and the player gone to the hall at once: the card saying she is back
    /// at work moves off the hall's name board once the view has come to rest.</summary>
    [Shot(Star = 4)]
    static void StallCardWokenUpInTheRoomGoneTo(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(1.5f);
        Restaurant.Current.GetStaffById(3)!.TapStaff();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1.6f);
    }

    /// <summary>The cook clicked awake where he dozes in the kitchen, no card up: he says over his head that he is back at work.
    /// </summary>
    [Shot(Star = 2)]
    static void DozingCookClickedAwake(GameDriver game)
    {
        var cook = Restaurant.Current.GetStaffById(4)!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        cook.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => cook.CurrentState == StaffState.StaffStateRest && cook.ReachedEndOfPath, seconds: 60);
        game.Wait(1);
        cook.ClickStaff();
        game.Wait(0.5f);
    }

    /// <summary>The card that said the bills are paid fades out, half gone, where it stood.</summary>
    [Shot(Star = 3)]
    static void StallCardFadingOut(GameDriver game)
    {
        foreach (var table in BillsWaitOnTheDozingCashier(game, 2)) table.PayTheBill(isAuto: false);
        game.Wait(2.9f);
    }

    /// <summary>A worker stands behind the bell as the bills' hold-up ends: the card's closing words are drawn whole over him, though
    /// the column fades its other buttons.</summary>
    [Shot(Star = 3)]
    static void StallCardSeenToOverAWorker(GameDriver game)
    {
        var tables = BillsWaitOnTheDozingCashier(game, 2);
        var bell = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children[0].Box.ScreenRect;
        const int Cleaner = 9;
        StaffManager.Instance.EmployStaff(Cleaner);
        game.Step();
        var worker = Restaurant.Current.GetStaffById(Cleaner)!;
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(bell.Center) - new Vector2(0, 1.15f);
        game.Wait(1);
        foreach (var table in tables) table.PayTheBill(isAuto: false);
        game.Wait(1.5f);
    }

    /// <summary>Bills wait on the dozing cashier in the empty hall: the card stands high on the back wall, a gap below the name board
    /// rather than against it.</summary>
    [Shot(Star = 3)]
    static void HoldUpsCardBelowTheNameBoard(GameDriver game) => BillsWaitOnTheDozingCashier(game, 2);

    /// <summary>A table bought for the hall as its hold-up ends, the card's closing words standing where the table comes: the card
    /// moves off the table as it springs up.</summary>
    [Shot(Star = 3)]
    static void HoldUpsClosingWordsOffATableJustBought(GameDriver game)
    {
        var tables = BillsWaitOnTheDozingCashier(game, 2);
        var card = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        var table = ConfigMgr.Instance.Rows<FacilityConfig>().First(row => row is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null }
            && row.Region == RestaurantRegion.大堂 && row.Category == FacilityType.桌椅);
        var comes = CameraController.Instance.DrawnAtRest(FacilityInstanceManager.Instance.GetFacilityInstance(table.Region, table.Category, table.tag))!.Value;
        card.Box.Offset = card.Box.Offset with { Y = card.Box.Offset.Y + comes.Center.Y - card.Box.ScreenRect.Center.Y };
        game.Step();
        foreach (var paid in tables) paid.PayTheBill(isAuto: false);
        FacilityManager.Instance.Buy(table.id);
        FacilityManager.Instance.Use(table.id);
        game.Wait(1.2f);
    }

    /// <summary>Bills wait on the dozing cashier while the kitchen is in view: the card says to click it, and names the hall where the
    /// bills wait, none of which is in view.</summary>
    [Shot(Star = 2)]
    static void HoldUpsCardInTheKitchenNamesTheHall(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(2);
    }

    /// <summary>Bills wait on the dozing cashier while the street is in view: the card keeps off the restaurant's front, the door under
    /// the name board, and stands over the pavement below, clear of the faces there.</summary>
    [Shot(Star = 2)]
    static void HoldUpsCardOnTheStreet(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(2);
    }

    /// <summary>Bills wait on the dozing cashier while the street is in view, and a guest walks along the pavement under the card's
    /// words: at its next look the card has moved off his face and the way he takes.</summary>
    [Shot(Star = 3)]
    static void HoldUpsCardOffAGuestWalkingUnderIt(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(2.5f);
        var card = Scenes.FindAll<TipsHudItem>().Single(tips => tips.IsStallShown).Node.GetBelow<ReadCard>()!.Node.Box.ScreenRect;
        var walker = RoleManager.Instance.Roles.OfType<Customer>().First(role => role.Node.ActiveInTree);
        walker.Enabled = false;
        var camera = Camera.Main!;
        walker.Node.WorldPosition = camera.ScreenToWorld(new(card.X + 60, card.Y + 20)) - new Vector2(0, 1.15f);
        (walker.AiPath.Destination, walker.AiPath.IsStopped) = (camera.ScreenToWorld(new(card.Right - 60, card.Y + 20)) - new Vector2(0, 1.15f), false);
        game.Wait(1.2f);
    }

    /// <summary>Bills wait on the dozing cashier at the front tables of the quiet hall, where the card opens: at its size every height
    /// covers a table, the door or the cashier's face, so its words take a size smaller and it stands narrower in the band between
    /// the door and the back chairs, beside the cashier (it stood over the door).</summary>
    [Shot(Star = 2)]
    static void HoldUpsCardOverTheHallsDoorAboveTheTables(GameDriver game) =>
        BillsWaitOnTheDozingCashier(game, 2, tables => tables.OrderBy(table => table.Node.WorldPosition.Y));

    /// <summary>Orders wait in the Bamboo Room, its guests seated, with no waiter for the rooms, while the Plum Room and the Moon Room
    /// stay locked below it: the card keeps off the guests' faces and off the words of the locked rooms' notices, the room's name
    /// and the button that tells how to open it; every height covers one of them or a board, and it lies over a board's top.</summary>
    [Shot(Star = 4)]
    static void HoldUpsCardOffTheLockedRoomsNames(GameDriver game)
    {
        RoomOrders.Seat(game, RestaurantRegion.包间1);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 60);
        game.Wait(1.5f);
    }

    /// <summary>The bills paid by hand, the card says so where it stood as the view turns to the rooms, where the Plum Room and the
    /// Moon Room are locked: it stood where the Plum Room's name comes, and its closing words move off the room's lock card.</summary>
    [Shot(Star = 4)]
    static void HoldUpsClosingWordsOffTheLockedRoomsCards(GameDriver game)
    {
        var tables = BillsWaitOnTheDozingCashier(game, 2);
        // A waiter for the rooms, so that no note over the Bamboo Room's table asks for one.
        StaffManager.Instance.EmployStaff(RoomWaiterHudItem.ForHire(RestaurantRegion.包间1)!.id);
        game.Step();
        var card = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        foreach (var table in tables) table.PayTheBill(isAuto: false);
        game.Step();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        var (words, boards) = (new List<Rect>(), new List<Rect>());
        RegionMask.AddNoticesOnScreen(words, boards);
        var plum = words.MaxBy(notice => notice.Top);
        card.Box.Offset = card.Box.Offset with { Y = card.Box.Offset.Y + plum.Center.Y - card.Box.ScreenRect.Center.Y };
        game.Wait(1.2f);
    }

    /// <summary>Bills wait on the dozing cashier while the view is on the rooms' corridor, its three rooms locked: the card stands
    /// over the least of their cards it can, and a few seconds on it stands there still.</summary>
    [Shot(Star = 5)]
    static void HoldUpsCardStaysOverTheLockedRooms(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.Wait(5);
    }

    /// <summary>Bills wait on the dozing cashier in a full hall, guests at every table: the card keeps off the hall's door and
    /// windows, the tables and the faces as best it can.</summary>
    [Shot(Star = 8)]
    static void HoldUpsCardInTheBusyHall(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 8);
        game.Wait(4);
    }

    /// <summary>Bills wait on the dozing cashier at every table of a full hall, the card docked, and its click wakes her: the closing
    /// words, that she is back at work, stand where the card stood at their usual size, without the dock's pointer.</summary>
    [Shot(Star = 8)]
    static void HoldUpsClosingWordsOfADockedCard(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 8);
        game.Wait(2);
        Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).OnClick();
        game.Wait(1);
    }

    /// <summary>Bills wait on the dozing cashier in the busy hall of the fifth star, guests seated at every table: the card keeps off
    /// the seated guests' faces, docked with a pointer where no place at its size is clear of them.</summary>
    [Shot(Star = 5)]
    static void HoldUpsCardOffTheSeatedGuestsOfABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂);
        var front = tables.OrderBy(table => table.Node.WorldPosition.Y).Take(2).ToList();
        game.WaitUntil(() => tables.All(table => table.CustomerGroup is not null)
            && front.TrueForAll(table => table.CustomerGroup is { CurrentState: CustomerGroupState.GroupEatingState }), seconds: 300);
        foreach (var cashier in Scenes.FindAll<Staff>().Where(staff => staff.Type == StaffType.收银员))
        {
            cashier.SetAiPathEnable(false);
            cashier.SwitchState(StaffState.StaffStateRest);
        }
        foreach (var table in front) table.WaitPay();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 60);
        game.Wait(2);
    }

    /// <summary>Bills wait on the dozing cashier at the front tables of the hall of the fifth star while the cleaner stands in the
    /// door: the card keeps off the tables whose bills it points at, not only off their bills' bubbles.</summary>
    [Shot(Star = 5)]
    static void HoldUpsCardOffTheTablesItPointsAt(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2, free => free.OrderBy(table => table.Node.WorldPosition.Y));
        StandsAt(game, worker: 9, FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.大堂, FacilityType.门)!.Node.WorldPosition);
        game.Wait(3);
    }

    /// <summary>Hires the worker if need be and holds him still where he is put, as in the hall's door, his face before the back
    /// wall.</summary>
    static void StandsAt(GameDriver game, int worker, Vector2 at)
    {
        if (!StaffManager.Instance.GetStaff_IsOwn(worker)) StaffManager.Instance.EmployStaff(worker);
        game.Step();
        var staff = Restaurant.Current.GetStaffById(worker)!;
        staff.SetAiPathEnable(false);
        staff.Node.WorldPosition = at;
        game.Step();
    }

    /// <summary>A hall party none of whose guests' looks is in the scene, as the house picks its parties: the same party made for two
    /// tables put two white-haired grandfathers of one look side by side.</summary>
    static CustomerGroup HallPartyOfLooksNotInTheScene()
    {
        var looks = RoleBase.LooksInScene();
        var party = ConfigMgr.Instance.Rows<CustomerGroupConfig>()
            .First(row => row.room == 1 && !row.res_ID.Any(guest => Restaurant.Current.IsAbout(guest, looks)));
        return RoleManager.Instance.CreateCustomerGroup(party, isUseTraffic: false);
    }

    /// <summary>An empty hall with the cashier alone on staff, bills waiting at some of its tables and the cashier dozing, until the
    /// card says so.</summary>
    internal static List<Table> BillsWaitOnTheDozingCashier(GameDriver game, int bills, Func<IEnumerable<Table>, IEnumerable<Table>>? pick = null)
    {
        const int Cashier = 3;
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Cashier);
        game.Step();
        var cashier = Restaurant.Current.GetStaffById(Cashier)!;
        cashier.SetAiPathEnable(false);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var free = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null);
        var tables = (pick?.Invoke(free) ?? free).Take(bills).ToList();
        foreach (var table in tables)
        {
            var group = HallPartyOfLooksNotInTheScene();
            game.Step(2);
            group.Enabled = false;
            group.SetTable(table);
            group.CreateOrder();
            table.WaitPay();
        }
        cashier.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 30);
        game.Wait(1.5f);
        return tables;
    }

    /// <summary>No guest comes or stays, and of the staff only Bao, whom no click wakes, works, standing where he is.</summary>
    static Staff OnlyBaoInAnEmptyHouse(GameDriver game)
    {
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(StaffId.Sleepyhead);
        game.Step();
        var bao = house.GetStaffById(StaffId.Sleepyhead)!;
        bao.SetAiPathEnable(false);
        return bao;
    }

    /// <summary>A party of the kind sits at each table and orders, and Bao goes on his break: the hold-up's card comes up.</summary>
    static void OrdersWaitOnBaoDozing(GameDriver game, Staff bao, List<Table> tables, CustomerGroupType kind)
    {
        foreach (var table in tables)
        {
            var group = RoleManager.Instance.CreateCustomerGroup(
                ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == (int)kind), isUseTraffic: false);
            game.Step(2);
            group.Enabled = false;
            group.SetTable(table);
            group.CreateOrder();
        }
        bao.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 30);
    }

    /// <summary>Orders wait in the private rooms while Bao, whom no click wakes, dozes: the card's click, from the hall, takes the
    /// view to the rooms and their orders.</summary>
    [Shot(Star = 6)]
    static void OrdersInTheRoomsLeadThere(GameDriver game)
    {
        var bao = OnlyBaoInAnEmptyHouse(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        OrdersWaitOnBaoDozing(game, bao, FacilityInstanceManager.Instance.GetAllTables()
            .Where(table => table.Region is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3
                        && GameData.Instance.GetRegionUnlock((int)table.Region) && table.CustomerGroup is null).Take(2).ToList(),
            CustomerGroupType.包间演艺厅);
        game.Wait(1.5f);
        var card = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        game.Tap(card.Box.ScreenRect.Center);
        game.Wait(1.5f);
    }

    /// <summary>Orders wait in the hall while Bao, whom no click wakes, sleeps through his break; he gets up by himself with the guests
    /// still waiting: the card's closing words say he is back at work, over the order bubbles still up.</summary>
    [Shot(Star = 4)]
    static void SleepyheadUpFromHisBreakWhileOrdersWait(GameDriver game)
    {
        var bao = OnlyBaoInAnEmptyHouse(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        OrdersWaitOnBaoDozing(game, bao, FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table.CustomerGroup is null).Take(2).ToList(), CustomerGroupType.大堂);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown);
        bao.SetAiPathEnable(true);
        game.WaitUntil(() => !tips.IsStallShown, seconds: 120);
        game.Wait(0.5f);
    }

    /// <summary>The Bamboo Room just opened, its guests seated over the two locked rooms' cards, their order taken by hand: "The
    /// order went to the kitchen" keeps off their faces, over a card rather than over them.</summary>
    [Shot(Star = 4)]
    static void OrderTakenByHandInTheRooms(GameDriver game)
    {
        game.Tap(RoomOrders.Seat(game, RestaurantRegion.包间1));
        game.Wait(0.4f);
    }

    /// <summary>The Bamboo Room's order waits with nobody to take it till the card says so, and is taken by hand: the card's
    /// closing words and the message of the order keep off the seated guests.</summary>
    [Shot(Star = 4)]
    static void RoomsOrderTakenByHandAfterTheCard(GameDriver game)
    {
        var order = RoomOrders.Seat(game, RestaurantRegion.包间1);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 60);
        game.Wait(1.5f);
        game.Tap(order);
        game.Wait(0.5f);
    }

    /// <summary>The Bamboo Room just opened with nobody to take its orders, and the view on the street, its queue full: the card
    /// that says so keeps off the faces of the guests waiting there.</summary>
    [Shot(Star = 4)]
    static void RoomsOrdersCardOverTheStreetsQueue(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(60);
        var config = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == (int)CustomerGroupType.包间演艺厅);
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Region == RestaurantRegion.包间1);
        if (table.CustomerGroup is null) AskingTable.Seat(game, config, table, OrderState.待点单);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 60);
        game.Wait(1.5f);
    }

    /// <summary>Orders wait at two tables while the only waiter dozes: the card names him to click. The groups are still on their
    /// way in, so only their orders show.</summary>
    [Shot(Star = 3)]
    static void WaiterDozesWhileOrdersWait(GameDriver game) => OrdersWaitWhileWaitersDoze(game, sleepyheadToo: false);

    /// <summary>Orders wait at two tables while Bao, whom no click wakes, dozes beside another waiter: the card says that its click
    /// wakes all but him.</summary>
    [Shot(Star = 3)]
    static void WaitersDozeBesideBaoWhileOrdersWait(GameDriver game) => OrdersWaitWhileWaitersDoze(game, sleepyheadToo: true);

    /// <summary>The house's waiters dismissed and one hired, with Bao beside him if asked; orders come up at two tables of the hall
    /// and the waiters doze, until the card that names them is up.</summary>
    static void OrdersWaitWhileWaitersDoze(GameDriver game, bool sleepyheadToo)
    {
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        int id = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.服务员 && row.id != StaffId.Sleepyhead).id;
        int[] hired = sleepyheadToo ? [id, StaffId.Sleepyhead] : [id];
        foreach (int each in hired) StaffManager.Instance.EmployStaff(each);
        game.Step();
        var waiters = hired.Select(each => Restaurant.Current.GetStaffById(each)!).ToArray();
        foreach (var waiter in waiters) waiter.SetAiPathEnable(false);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).Take(2))
        {
            var group = HallPartyOfLooksNotInTheScene();
            game.Step(2);
            group.SetTable(table);
            group.CreateOrder();
        }
        foreach (var waiter in waiters) waiter.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 30);
        game.Wait(1);
    }

    /// <summary>Before anybody is hired to carry pots, a pot ready in the kitchen shows on its table in the hall.</summary>
    [Shot(Star = 1)]
    static void PotsWaitInTheKitchen(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.Find<OrderHudItem>() is not null, seconds: 200);
        Scenes.Find<OrderHudItem>()!.OnOrder();
        game.WaitUntil(() => Scenes.Find<PotWaitsHudItem>() is not null, seconds: 200);
        game.Wait(1.5f);
    }

    /// <summary>A pot on the fire clicked, its timer: the message says that its number is the seconds till that pot is ready.</summary>
    [Shot(Star = 1)]
    static void PotTimerClicked(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.Find<OrderHudItem>() is not null, seconds: 200);
        Scenes.Find<OrderHudItem>()!.OnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 200);
        game.Settle();
        game.Tap(Scenes.Find<TimerHudItem>()!.Node.Find("Dial")!);
        game.Wait(0.5f);
    }

    /// <summary>Two drink dials a bench's pot places apart, both cut by the screen's left edge: they stand whole on the screen, side by
    /// side as elsewhere, not one on the other.</summary>
    [Shot(Star = 3)]
    static void TwoDialsAtTheScreensLeftEdge(GameDriver game)
    {
        game.CloseAllPanels();
        var worker = game.OnlyOneWorkerShownInTheHall();
        var drink = FoodStockManager.Instance.GetAllFoodData().First(food => food.IsUnlock);
        foreach (float x in new[] { -52f, 42f })
        {
            var mark = worker.Node.Parent!.AddChild(new Node("Mark"));
            mark.WorldPosition = Camera.Main!.ScreenToWorld(new Vector2(x, Screen.Height / 2));
            HudItem.Show<CommonCookingHudItem>(mark)!.Init(drink.Data);
        }
        game.Wait(0.5f);
    }

    /// <summary>A pot waits in the kitchen with nobody to carry it while guests wait outside for its table: the hall's card says why
    /// nothing comes.</summary>
    [Shot(Star = 1)]
    static void PotsWaitWithNobodyToCarryThem(GameDriver game)
    {
        PotsWaitInTheKitchen(game);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 300);
        game.Wait(1);
    }

    /// <summary>The same hold-up seen from the street, where guests queue on the stools and walk the pavement: no place over the
    /// restaurant's front, the pavement or the queue is clear of a face or the door, so the card stands on the road below the pavement,
    /// the place the street keeps free, its words smaller to fit there.</summary>
    [Shot(Star = 1)]
    static void PotsWaitWithNobodyToCarryThemSeenFromTheStreet(GameDriver game)
    {
        PotsWaitWithNobodyToCarryThem(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(3);
    }

    /// <summary>The same hold-up seen from a crowded street, the stools full and more parties walking up the pavement: the card keeps
    /// off the restaurant's front, its door, the name board and the take-out shop's sign, and off the faces, docked where it must be,
    /// with a pointer, clear of the locked floor's card on the road.</summary>
    [Shot(Star = 1)]
    static void PotsWaitWithNobodyToCarryThemOverACrowdedStreet(GameDriver game)
    {
        PotsWaitWithNobodyToCarryThem(game);
        ServiceShots.SendPartiesUpTheStreet(game, parties: 8, apart: 1);
        game.Wait(2);
    }

    /// <summary>A pot waits in the kitchen with nobody to carry it and nobody waiting for a table (so it holds nothing up), and the
    /// bell rings in the hall: its click takes the view to the kitchen, where its tip keeps off the pot it tells of.</summary>
    [Shot(Star = 1)]
    static void BellTipOverTheReadyPot(GameDriver game) => BellForAReadyPot(game, RestaurantRegion.大堂, after: 1.5f);

    /// <summary>The same bell rung and clicked in the kitchen, where the view has nowhere to go: its tip says the job and the pot's
    /// bubble on the pass pops up, the thing to click.</summary>
    [Shot(Star = 1)]
    static void BellClickedInTheKitchen(GameDriver game) => BellForAReadyPot(game, RestaurantRegion.厨房, after: 0.12f);

    /// <summary>The kitchen's bell clicked with the cook standing behind it under the left column, his hat under its foot and his face
    /// just below it: the column fades its buttons over him, but the card that spells the job out is drawn whole.</summary>
    [Shot(Star = 1)]
    static void BellClickedOverTheCook(GameDriver game)
    {
        APotReady(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var tips = game.Panel<HomePanel>().Node.Subtree().Select(node => node.Get<TipsHudItem>()).Single(tip => tip is not null)!;
        game.WaitUntil(() => tips.Node.ActiveInTree && !tips.IsStallShown, seconds: 60);
        var bell = tips.Node.Children[0];
        var cook = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.ContainRegion(RestaurantRegion.厨房));
        cook.SetAiPathEnable(false);
        var foot = bell.Box.ScreenRect;
        cook.Node.WorldPosition = Camera.Main!.ScreenToWorld(new(foot.Center.X, foot.Y)) - new Vector2(0, 1.9f);
        game.Wait(1);
        game.Tap(bell);
        game.Wait(0.12f);
    }

    /// <summary>The pot's bubble over its table in the hall clicked, with nobody to carry pots: the view goes to the kitchen, and says
    /// why, over the pot on the pass to click.</summary>
    [Shot(Star = 1)]
    static void PotWaitsClicked(GameDriver game)
    {
        APotReady(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1.5f);
        game.Tap(Scenes.Find<PotWaitsHudItem>()!.Node.Find("Button")!);
        game.Wait(1.2f);
    }

    /// <summary>A drop has lain a while on the street's road where the bell then comes up: it has glided off from under the bell, which
    /// stands whole in its place.</summary>
    [Shot(Star = 1)]
    static void BellCameOverADropOnTheStreet(GameDriver game)
    {
        APotReady(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        var tips = game.Panel<HomePanel>().Node.Subtree().Select(node => node.Get<TipsHudItem>()).Single(tip => tip is not null)!;
        game.WaitUntil(() => tips.Node.ActiveInTree && !tips.IsStallShown, seconds: 60);
        game.Wait(0.5f);
        var bell = tips.Node.Children[0].Box.ScreenRect;
        tips.GoUnclicked();
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        var under = Camera.Main!.ScreenToWorld(bell.Center) - new Vector2(0, 0.1f);
        RoleManager.Instance.DropAt(1731, under);
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        drop.WorldPosition = under;
        game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 60);
        game.Wait(1, 0.05f);
    }

    /// <summary>A flower falls in the hall under the hold-up's card as it tells of the bills: the flower is drawn over the card for
    /// the moment the card takes to step off it, and a click on it there is the flower's.</summary>
    [Shot(Star = 3)]
    static void HoldUpsCardOverAFallingDrop(GameDriver game)
    {
        BillsWaitOnTheDozingCashier(game, 2);
        var card = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(card.Box.ScreenRect.Center));
        game.Step(4);
    }

    static void BellForAReadyPot(GameDriver game, RestaurantRegion clickedIn, float after)
    {
        APotReady(game);
        CameraController.Instance.SwitchVcamByRegion(clickedIn);
        var tips = game.Panel<HomePanel>().Node.Subtree().Select(node => node.Get<TipsHudItem>()).Single(tip => tip is not null)!;
        game.WaitUntil(() => tips.Node.ActiveInTree && !tips.IsStallShown, seconds: 60);
        game.Wait(0.5f);
        game.Tap(tips.Node.Children[0]);
        game.Wait(after);
    }

    /// <summary>A party's pot cooked and waiting on the pass, with nobody coming in.</summary>
    static void APotReady(GameDriver game)
    {
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First(table => table.CustomerGroup is null);
        var guests = RoleManager.Instance.CreateCustomerGroup(ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1),
            isUseTraffic: false);
        game.Step(2);
        guests.Enabled = false;
        guests.SetTable(table);
        guests.CreateOrder();
        guests.PlaceOrder();
        table.PlaceOrder();
        table.Order!.SetState(OrderState.待制作);
        var order = table.Order;
        game.WaitUntil(() => order.PotCookingState == CookingState.烹饪完成, seconds: 60);
    }

    [Shot(Star = 2)]
    static void ClearingATable(GameDriver game)
    {
        ServiceShots.LeaveBillsToThePlayer();
        game.Wait(150, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var paid = Scenes.FindAll<PayBillHudItem>().ConvertAll(bubble => bubble.Table).Take(2).ToList();
        paid.ForEach(table => table.PayTheBill(isAuto: true));
        paid[0].Clean(null);
        game.Wait(1.5f);
    }

    [Shot(Star = 2)]
    static void CoinsFlying(GameDriver game)
    {
        ServiceShots.LeaveBillsToThePlayer();
        game.Wait(150, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Scenes.Find<PayBillHudItem>()!.Table.PayTheBill(isAuto: false);
    }

    /// <summary>Out of clean dishes while the tables wait for bills and brooms: the card that says so leaves their bubbles to be
    /// clicked.</summary>
    [Shot(Star = 2)]
    static void KitchenStalledOverTheTablesBubbles(GameDriver game)
    {
        ShowABubbleOverEveryTable(game);
        ServiceShots.LetTheDishwasherDoze(game);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(5);
    }

    /// <summary>The merchant whose place is in front of a table stands aside, so that his sign leaves the table's bubble whole.</summary>
    [Shot(Star = 3)]
    static void MerchantBesideATablesBubble(GameDriver game)
    {
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        ShowABubbleOverEveryTable(game);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[1]);
        game.Wait(8);
    }

    /// <summary>Waits for the merchant to come and to stand at his place in the hall, the view on it.</summary>
    static TravellingMerchantRole MerchantStandingInTheHall(GameDriver game)
    {
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        game.Wait(shop.startDelay + 1, 0.25f);
        var merchant = shop.MerchantRole!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 60);
        return merchant;
    }

    /// <summary>The merchant stands at his place in front of the lantern condiment bar, a bigger piece than the plain one: he and his
    /// bag are drawn whole in front of it, the bar's awning behind the bag.</summary>
    [Shot(Star = 5)]
    static void MerchantInFrontOfTheLanternCondimentBar(GameDriver game)
    {
        const int PlainBar = 2080102, LanternBar = 2080103;
        foreach (int bar in (ReadOnlySpan<int>)[PlainBar, LanternBar])
        {
            if (!FacilityManager.Instance.GetFacility_IsOwn(bar)) FacilityManager.Instance.Buy(bar, msg: false);
            FacilityManager.Instance.Use(bar);
        }
        MerchantStandingInTheHall(game);
        game.Wait(2, 0.25f);
    }

    /// <summary>The merchant who stood where a table's front stools are, as when the table was bought under him, has stepped off it
    /// onto the floor beside.</summary>
    [Shot(Star = 3)]
    static void MerchantSteppedOffATableBoughtUnderHim(GameDriver game)
    {
        var merchant = MerchantStandingInTheHall(game);
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Region == RestaurantRegion.大堂 && table.Node.ActiveInTree);
        var stool = table.Node.AllBelow<SpriteView>().First(view => view.Node.Name == "near-chair-seat");
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = PersonDropItem.WorldArea(stool.Node, stool.Sprite!).Center;
        game.Wait(4, 0.25f);
    }

    /// <summary>The player pressed on the merchant's bag and he walked on before the release, a worker come to stand under where
    /// the bag was: the press counts for the bag, and his trade is open.</summary>
    [Shot(Star = 3)]
    static void MerchantsTradeFromAPressAsHeWalksOn(GameDriver game)
    {
        var merchant = MerchantStandingInTheHall(game);
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        (merchant.Enabled, worker.Enabled) = (false, false);
        var bag = PersonDropItem.WorldArea(merchant.Sign!.Node, merchant.Sign.Sprite!).Center;
        var at = Camera.Main!.WorldToScreen(bag);
        Input.FeedPress(at);
        game.Step();
        merchant.Node.WorldPosition += new Vector2(1.5f, 0);
        game.Step(4);
        worker.Node.WorldPosition = bag - new Vector2(0, 1);
        Input.FeedRelease(at);
        game.Wait(0.6f);
    }

    /// <summary>The merchant walks down the hall's aisle from the door past a worker who stands still in it, and his bag, over his
    /// head, comes where her face is: the bag is drawn faint over her face while he walks on, so that it reads through.</summary>
    [Shot(Star = 3)]
    static void MerchantsBagGivesWayOverAStillFace(GameDriver game)
    {
        var merchant = MerchantStandingInTheHall(game);
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var camera = Camera.Main!;
        Vector2 from = camera.ScreenToWorld(new(Screen.Width * 0.5f, Screen.Height * 0.33f)),
            to = camera.ScreenToWorld(new(Screen.Width * 0.5f, Screen.Height * 0.7f)),
            post = camera.ScreenToWorld(new(Screen.Width * 0.5f, Screen.Height * 0.42f));
        merchant.Node.WorldPosition = from;
        var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        // Where his bag's middle comes over her face.
        float under = post.Y + 1.15f - (bag.Center.Y - from.Y);
        merchant.AiPath.Destination = to;
        merchant.AiPath.IsStopped = false;
        for (int frame = 0; frame < 200 && merchant.Node.WorldPosition.Y > under; frame++)
        {
            worker.Node.WorldPosition = post;
            game.Wait(0.05f, 0.05f);
        }
        worker.Node.WorldPosition = post;
        game.Step();
    }

    /// <summary>The merchant, his bag put away as he leaves, stands beside a table where a seated guest names her dish, his face just
    /// under where her words would stand: they stand off his face, as off a guest's or a worker's.</summary>
    [Shot(Star = 5)]
    static void DishNameOffTheLeavingMerchantsFace(GameDriver game)
    {
        var merchant = MerchantStandingInTheHall(game);
        var party = GameDataHelp.Instance.GetCustomerGroupByRoom((int)CustomerGroupType.大堂).MaxBy(row => row.res_ID.Length)!;
        for (int i = 0; i < 3; i++) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂, party.id);
        var camera = Camera.Main!;
        Customer? Speaker() => RoleManager.Instance.Roles.OfType<Customer>().FirstOrDefault(guest => Faces.Seated(guest)
            && guest.Seat!.RoleDir is not (DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45)
            && camera.WorldToScreen(guest.Node.WorldPosition) is { X: > 300 and < Screen.Width - 300, Y: > 600 and < 1100 });
        game.WaitUntil(() => Speaker() is not null, seconds: 300);
        var speaker = Speaker()!;
        merchant.SetOpen(false);
        merchant.Enabled = false;
        string dish = LocalizationManager.GetString(FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name);
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init(dish);
        game.Step(6);
        if (words.ShownArea is not { } usual) return;
        var face = Faces.DrawnOnScreen(merchant, camera);
        var under = new Vector2(usual.Center.X + usual.Width / 4, usual.Y + usual.Height - face.Height / 2 - 2);
        var stands = merchant.Node.WorldPosition + camera.ScreenToWorld(under) - camera.ScreenToWorld(face.Center);
        for (int frame = 0; frame < 12; frame++)
        {
            merchant.Node.WorldPosition = stands;
            merchant.SetAiPathEnable(false);
            game.Step();
        }
    }

    /// <summary>A drop has lain a while by the hall's aisle when the merchant comes to stand with his bag over it: the drop glides
    /// off his bag, which stays whole in view.</summary>
    [Shot(Star = 3)]
    static void DropGlidesOffTheMerchantsBag(GameDriver game)
    {
        var merchant = MerchantStandingInTheHall(game);
        Input.FeedMove(Vector2.Zero);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(new(Screen.Width * 0.5f, Screen.Height * 0.62f)));
        game.Wait(2.5f, 0.05f);
        var drop = Scenes.FindAll<PersonDropItem>().First(drop => !before.Contains(drop.Node)).Node;
        var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        merchant.Node.WorldPosition = drop.Find("Body")!.WorldPosition - (bag.Center - merchant.Node.WorldPosition);
        game.Wait(1, 0.05f);
    }

    /// <summary>The ad's visitor shows his offer with a worker come to stand behind him, her face where the offer's bubble is: the
    /// bubble is drawn faint over her face, so that it reads through.</summary>
    [Shot(Star = 3)]
    static void AdOfferGivesWayOverAWorkersFace(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        while (ADSpotsManager.Instance.GetCurrentData((int)ADSpotType.NPC) is null) ADSpotsManager.Instance.Advance(1);
        game.WaitUntil(() => Scenes.Find<ADNPCPointRole>() is { isOpenTrans.ActiveInTree: true }, seconds: 60);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var offer = PersonDropItem.WorldArea(visitor.isOpenTrans, visitor.isOpenTrans.Get<SpriteView>()!.Sprite!);
        worker.Node.WorldPosition = offer.Center - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
        game.Wait(0.5f);
    }

    /// <summary>A party at each of the hall's tables, one of them seated with her back to the room on a near seat, asks for its
    /// order: each bubble stands along its table clear of the back of her head and of the faces across the table.</summary>
    [Shot(Star = 3)]
    static void TableBubblesOffTheBacksOfHeads(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Wait(15);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table is { CustomerGroup: null, TableConfiguration: not null, Node.ActiveInTree: true }))
        {
            var guests = AskingTable.Seat(game, group, table, OrderState.待点单);
            AskingTable.BackToTheRoom(guests, table);
            guests.Customers[0].SwitchState(CustomerState.CustomerSeatState);
        }
        game.Settle();
    }

    /// <summary>The merchant's deal of a piece of the board taken: a message says what it is and that it went to the fusion board,
    /// beside his farewell.</summary>
    [Shot(Star = 3)]
    static void MerchantsDealSaysWhereThePieceWent(GameDriver game)
    {
        MerchantStandingInTheHall(game);
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => row.id == 2);
        var merchant = Enumerable.Range(0, 500).Select(_ => new TravellingMerchant(row)).First(offer => offer.RewardType == EventPanel.BoardType);
        GameData.Instance.AddGold(100000);
        var board = FusionGameController.Instance;
        board.Items.Take(4).ToList().ForEach(board.RemoveItem);
        game.Open<EventPanel>(merchant).OnGive();
        game.Wait(0.6f);
    }

    /// <summary>Every table in the hall shows the broom that asks for it to be cleared.</summary>
    public static void ShowABubbleOverEveryTable(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂))
            HudItem.Show<CleanHudItem>(table.Node)?.Init(table);
        game.Settle();
    }
}
