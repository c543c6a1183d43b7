namespace LanternLane.Dev;

/// <summary>The restaurant at work.</summary>
public static class ServiceShots
{
    [Shot(Star = BusyHouse.Star)] static void BusyStreet(GameDriver game) => Busy(game, RestaurantRegion.门厅);
    [Shot(Star = BusyHouse.Star)] static void BusyHall(GameDriver game) => Busy(game, RestaurantRegion.大堂);
    [Shot(Star = BusyHouse.Star)] static void BusyKitchen(GameDriver game) => Busy(game, RestaurantRegion.厨房);
    [Shot(Star = BusyHouse.Star)] static void BusyRooms(GameDriver game) => Busy(game, RestaurantRegion.包间1);
    [Shot(Star = BusyHouse.Star)] static void BusyTheatre(GameDriver game) => Busy(game, RestaurantRegion.演艺厅);

    /// <summary>The busy hall of the last star of the street at a moment when several guests sit on the tables' near stools, their
    /// backs to the view: each head shows the back of its own hat, cut or tail. Parties of four keep coming, so that the near stools
    /// fill.</summary>
    [Shot(Star = 15)]
    static void GuestsWithTheirBacksToTheView(GameDriver game)
    {
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var fours = ConfigMgr.Instance.Rows<CustomerGroupConfig>().Where(row => row.room == 1 && row.res_ID.Length == 4).Select(row => row.id).ToArray();
        for (int second = 0; second < 300 && WithTheirBacks() < 4; second++)
        {
            if (second % 6 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂, fours[second / 6 % fours.Length]);
            game.Wait(1, frameSeconds: 0.1f);
        }

        static int WithTheirBacks() => RoleManager.Instance.Roles.OfType<Customer>().Count(guest => guest.IsShown
            && Camera.Main!.View.Contains(guest.Node.WorldPosition)
            && guest.SkeletonAnim is { ClipName: { } clip, Look: { } look } && look.FindClip(clip) is { ShowsBack: true });
    }

    /// <summary>Two waiters in the busy hall held still face over face, and two with the one a step in front of the other: each pair
    /// drawn a little apart, the faces behind showing.</summary>
    [Shot(Star = BusyHouse.Star)]
    static void WaitersDrawnApart(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(worker => worker.Type != StaffType.演员).Take(4).ToArray();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = staff.Contains(role);
        // In the aisle down the middle of the hall, and across its foot.
        var middle = Camera.Main!.View.PointAt(new(0.5f, 0.45f));
        var places = new[] { new Vector2(0, 0.6f), new(0, 0.55f), new(-1.2f, -3.2f), new(-0.9f, -3.6f) };
        for (int i = 0; i < staff.Length; i++)
        {
            staff[i].Enabled = false;
            staff[i].SetAiPathEnable(false);
            staff[i].Node.WorldPosition = middle + places[i];
        }
        game.Wait(0.5f);
    }

    /// <summary>The queue at the door at the last star of the street, where a crowd must still read as people one by one.</summary>
    [Shot(Star = 15)]
    static void QueueAtTheDoor(GameDriver game) => FillTheQueue(game);

    /// <summary>The busy queue at the door at the last star of the street, parties coming up to it and going off along the street
    /// in front of it, at a moment when a guest is drawn well aside off a waiting face.</summary>
    [Shot(Star = 15)]
    static void BusyQueueAtTheDoor(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 16, apart: 2.5f);
        var street = Camera.Main!.View;
        game.WaitUntil(() => RoleManager.Instance.Roles.Any(role => role is Customer && role.IsShown
            && street.Contains(role.Node.WorldPosition) && role.SkeletonAnim.Aside.Length() > 0.2f), seconds: 60);
    }

    /// <summary>A guest coming along the pavement under a street lamp's lantern, which hangs at head height: the lamp is drawn
    /// behind him, his face over the lantern.</summary>
    [Shot(Star = 6)]
    static void GuestUnderAStreetLamp(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 3, apart: 1);
        game.WaitUntil(() => RoleManager.Instance.Roles.Any(role => role is Customer && role.IsShown
            && MathF.Abs(role.Node.WorldPosition.X) is > 4.4f and < 4.8f && role.Node.WorldPosition.Y < -33), seconds: 60);
    }

    /// <summary>The delivery rider passing in front of the queue's back places on her scooter: she is drawn behind those standing a
    /// step behind her, their faces over her figure.</summary>
    [Shot(Star = 15)]
    static void RiderPassingTheQueue(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 4, apart: 1);
        game.Wait(8);
        DeliveryManRole? rider = null;
        PassersbyManager.Instance.SendRider();
        game.WaitUntil(() => (rider = PassersbyManager.Instance.Roles.OfType<DeliveryManRole>().FirstOrDefault(role => role.IsShown)) is not null, seconds: 5);
        rider!.SetPlayAnimation("car_move");
        rider.SetMoveSpeed(DeliveryManRole.CarMoveSpeed);
        game.WaitUntil(() => MathF.Abs(rider.Node.WorldPosition.X) < 2.2f, seconds: 10);
    }

    /// <summary>The queue on the early street, beside the benches and the stall.</summary>
    [Shot(Star = 3)]
    static void QueueOnTheEarlyStreet(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 12, apart: 2);
        game.Wait(10, frameSeconds: 0.1f);
    }

    /// <summary>The street of the first star, its stools full and parties coming one after another: the rest of the queue stands
    /// in its files either side of the carpet.</summary>
    [Shot(Star = 1)]
    static void BusyQueueAtTheFirstStar(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 10, apart: 2);
        game.Wait(6, frameSeconds: 0.1f);
    }

    /// <summary>The street of the first stools, parties coming one after another, at a moment when one from the head of the queue
    /// walks behind the stools to one of the back row rather than round their front.</summary>
    [Shot(Star = 2)]
    static void BusyQueueByTheFirstStools(GameDriver game)
    {
        SendPartiesUpTheStreet(game, parties: 10, apart: 2);
        var door = Restaurant.Current.Entrance.Node.WorldPosition;
        game.WaitUntil(() => StreetQueue.SeatsBlock() is { } block && RoleManager.Instance.Roles.OfType<Customer>().Any(guest =>
            guest is { IsShown: true, IsOnTheWay: true, Seat: not null } && guest.Node.WorldPosition.Y > block.Top
            && guest.Node.WorldPosition.X < block.Right && guest.Node.WorldPosition.Y < door.Y + 1), seconds: 120);
    }

    /// <summary>The street of the first stools while the hall has only two tables, parties coming close one behind another: the
    /// standing line stops at six by the door, and the parties that would stand beyond it turn away.</summary>
    [Shot(Star = 2)]
    static void ShortQueueOfASmallHall(GameDriver game)
    {
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.Node.Active).Skip(2))
            table.Node.Active = false;
        SendPartiesUpTheStreet(game, parties: 20, apart: 1.5f);
        game.Wait(4, frameSeconds: 0.1f);
    }

    /// <summary>Shows the street and sends hall parties up it one after another, some seconds apart.</summary>
    internal static void SendPartiesUpTheStreet(GameDriver game, int parties, float apart)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int group = 0; group < parties; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(apart, frameSeconds: 0.1f);
        }
    }

    /// <summary>The usher on the busy street at the moment she hands a party on the stools its nibbles: beside them, her face and
    /// theirs all in view.</summary>
    [Shot(Star = 8)]
    static void UsherHandsOutNibbles(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var served = Restaurant.Current.CustomerGroups.Where(group => group.IsServerSnack).ToHashSet();
        for (int tick = 0; tick < 1800; tick++)
        {
            if (tick % 25 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            if (Restaurant.Current.CustomerGroups.Exists(group => group.IsServerSnack && !served.Contains(group))) return;
        }
    }

    /// <summary>A full queue on the street with the first stools, with the stall, and on the longer street of the middle stars.</summary>
    [Shot(Star = 2)] static void FullQueueByTheStools(GameDriver game) => FillTheQueue(game);
    [Shot(Star = 4)] static void FullQueueByTheStall(GameDriver game) => FillTheQueue(game);
    [Shot(Star = 8)] static void FullQueueOnTheLongStreet(GameDriver game) => FillTheQueue(game);

    /// <summary>A piece dropped on a stool of the empty street before the queue fills: it lies clear of the face that comes to
    /// sit there.</summary>
    [Shot(Star = 6)]
    static void DropsBeforeTheQueueFills(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).ToList();
        RoleManager.Instance.DropAt(1601, Faces.OnSeat(stools[0]).Center - new Vector2(0, 0.1f));
        game.Wait(2.8f);
        FillTheQueue(game);
    }

    /// <summary>Pieces dropped in the aisle of the hall, busy with everyone hired, after some minutes of service: they lie off the
    /// ways the staff walk and their spots by the tables, where the hall leaves room.</summary>
    [Shot(Star = 4)]
    static void DropsInTheBusyHallsAisle(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        game.Wait(150, frameSeconds: 0.1f);
        foreach (float y in new[] { 0.4f, 0.55f, 0.7f })
        {
            RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(0.5f, y)));
            game.Wait(0.5f);
        }
        game.Wait(3);
    }

    static void FillTheQueue(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int group = 0; group < 60 && Standing() < Places(); group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
        }

        // Those turned away walk off.
        game.Wait(4, frameSeconds: 0.1f);

        static int Places()
        {
            var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
            int count = 0;
            for (int index = 0; index < StreetQueue.Count; index++)
                if (StreetQueue.Place(entrance, index) is not null) count++;
            return count;
        }

        static int Standing() => Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
            .SelectMany(group => group.Customers).Count(guest => guest.Seat is null && guest.ReachedEndOfPath);
    }

    /// <summary>The first star's hall with everyone hired, its back tables still broken: the hall managers idle by the stairs with
    /// their heads clear of the legs of table 4 behind them.</summary>
    [Shot(Star = 1)]
    static void ManagersIdleByTheBrokenTables(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var managers = Scenes.FindAll<Staff>().Where(worker => worker.Type == StaffType.大堂经理).ToList();
        game.Wait(20, frameSeconds: 0.1f);
        for (int second = 0; second < 120 && !managers.All(manager => manager is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }); second++)
            game.Wait(1, frameSeconds: 0.1f);
    }

    [Shot(Star = 18)] static void BusyBuffet(GameDriver game) => Busy(game, RestaurantRegion.自助厅);
    [Shot(Star = 18)] static void BusyCourtyard(GameDriver game) => Busy(game, RestaurantRegion.Courtyard);

    /// <summary>A tea party of two come to the pay point before the garden's tea stall, queued by its till wholly on the screen.</summary>
    [Shot(Star = 15)]
    static void TeaPartyPaysAtTheStall(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        for (int second = 0; second < 600 && !Restaurant.Current.CustomerGroups.Any(group => group is { CurrentState: CustomerGroupState.GroupPayTeaState, CustomerCount: 2 }
            && group.Customers.TrueForAll(guest => guest.ReachedEndOfPath && guest.CurrentState == CustomerState.CustomerIdleState)); second++)
            game.Wait(0.5f, frameSeconds: 0.1f);
    }

    /// <summary>Every chair of a hall table and of a private room taken, to judge how sitters, chairs and table overlap.</summary>
    [Shot(Star = BusyHouse.Star)] static void EverySeatInTheHall(GameDriver game) => SeatLargestParty(game, CustomerGroupType.大堂);
    [Shot(Star = BusyHouse.Star)] static void EverySeatInARoom(GameDriver game) => SeatLargestParty(game, CustomerGroupType.包间演艺厅);

    /// <summary>With no cashier and no washer, the bubbles wait for the player: the hall a moment after the view has come to it, as
    /// the player sees it, a drop that lay under a side control in its view glided off it.</summary>
    [Shot(Star = 2)]
    static void BillsWaiting(GameDriver game)
    {
        LeaveBillsToThePlayer();
        game.Wait(150, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
    }

    [Shot(Star = 2)]
    static void BillPanel(GameDriver game)
    {
        BillsWaiting(game);
        game.Open<BillPanel>(Scenes.Find<PayBillHudItem>()!.Table.Order);
    }

    /// <summary>A bill of two dishes: its list is as high as they are, with no empty box below them.</summary>
    [Shot(Star = 2)]
    static void BillPanelOfTwoDishes(GameDriver game)
    {
        BillsWaiting(game);
        var order = Scenes.Find<PayBillHudItem>()!.Table.Order!;
        while (order.FoodDatas.Count > 2) order.FoodDatas.RemoveAt(order.FoodDatas.Count - 1);
        game.Open<BillPanel>(order);
    }

    /// <summary>The first private room opened before a waiter for the rooms is hired: its guests wait to order, and the card says
    /// why and what to do over the rooms' view.</summary>
    [Shot(Star = 3)]
    static void RoomGuestsWaitWithNoWaiter(GameDriver game)
    {
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.Wait(5);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 240);
        game.Wait(1);
    }

    /// <summary>Out of clean dishes with no washer: the hall is told why nothing cooks.</summary>
    [Shot(Star = 1)]
    static void KitchenStalled(GameDriver game)
    {
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(5);
    }

    /// <summary>Out of clean dishes with the street in view and workers standing still up the card's whole column but for a gap
    /// at the name board over the hall's door: the card lies over a face, never over the restaurant's name.</summary>
    [Shot(Star = 3)]
    static void KitchenStalledInACrowdByTheNameBoard(GameDriver game)
    {
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(3);
        var camera = Camera.Main!;
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        var ids = ConfigMgr.Instance.Rows<StaffConfig>().Where(row => row.type != (int)StaffType.洗碗).Select(row => row.id).ToList();
        int hired = 0;
        float step = MathF.Abs(camera.WorldToScreen(Vector2.Zero).Y - camera.WorldToScreen(new Vector2(0, 0.45f)).Y);
        for (float y = 290; y < Screen.Height && hired < ids.Count; y += step)
        {
            var feet = camera.ScreenToWorld(new(476, y)) - new Vector2(0, 1.15f);
            var face = Rect.Between(camera.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)), camera.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
            if (boards.Exists(board => (board with { Y = board.Y - 30, Height = board.Height + 60 }).Overlaps(face))) continue;
            StaffManager.Instance.EmployStaff(ids[hired++]);
            game.Step();
            var worker = RoleManager.Instance.Roles.OfType<Staff>().Last();
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = feet;
        }
        game.Wait(5);
    }

    /// <summary>The hall's two waiters with nothing to do, whose posts lie just inside the hall's door: they stand aside from it,
    /// out of the way of the guests who come in and go out by it.</summary>
    [Shot(Star = 3)]
    static void IdleWaitersStandAsideFromTheHallsDoor(GameDriver game)
    {
        const int Waiter = 1, PotWaiter = 2;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var waiters = new[] { Waiter, PotWaiter }.Select(id => Restaurant.Current.GetStaffById(id)!).ToList();
        game.WaitUntil(() => waiters.TrueForAll(waiter => waiter is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }
            && Vector2.Distance(waiter.Node.WorldPosition, waiter.PointOf(StaffPoint.Stand)!.Node.WorldPosition) > 0.5f), seconds: 120);
        game.Wait(0.5f);
    }

    /// <summary>Out of clean dishes while the hired dishwasher dozes: the card says that a click wakes the dishwasher.</summary>
    [Shot(Star = 3)]
    static void KitchenStalledWhileTheDishwasherDozes(GameDriver game) => StallWithTheDishwasherDozing(game, RestaurantRegion.大堂);

    /// <summary>Out of clean dishes in the kitchen while the dishwasher dozes at the sink: the card keeps off the sink and the
    /// dishwasher.</summary>
    [Shot(Star = 3)]
    static void KitchenStalledAtTheSink(GameDriver game) => StallWithTheDishwasherDozing(game, RestaurantRegion.厨房);

    /// <summary>Hires the dishwasher if need be, lets her doze, piles up five bills' dishes and looks at the room.</summary>
    static void StallWithTheDishwasherDozing(GameDriver game, RestaurantRegion room)
    {
        LetTheDishwasherDoze(game);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Wait(3);
    }

    /// <summary>Hires the dishwasher if need be and lets her doze, so that dishes piled up stall the kitchen.</summary>
    public static void LetTheDishwasherDoze(GameDriver game)
    {
        const int Washer = 7;
        if (!StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        Restaurant.Current.GetStaffById(Washer)!.SwitchState(StaffState.StaffStateRest);
    }

    /// <summary>The busy hall while two waiters and the manager doze, whose rest spots lie in the aisle up the middle: they doze out
    /// of the aisles between the tables, by the walls and the counter, where nobody walks over them.</summary>
    [Shot(Star = 6)]
    static void HallDozersKeepOutOfTheAisles(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(20);
        foreach (int dozer in (ReadOnlySpan<int>)[1, 10, 12]) Restaurant.Current.GetStaffById(dozer)?.SwitchState(StaffState.StaffStateRest);
        game.Wait(8);
    }

    /// <summary>Two bills wait in the hall while the only cashier dozes: the card says so, and that a click wakes her.</summary>
    [Shot(Star = 3)]
    static void BillsWaitOnTheDozingCashier(GameDriver game) => TwoTablesWaitOnADozer(game, worker: 3, (guests, table) => table.WaitPay());

    /// <summary>Two dirty tables wait in the hall while the only cleaner dozes: the card, with a broom, says so, and that a click
    /// wakes her.</summary>
    [Shot(Star = 3)]
    static void TablesWaitOnTheDozingCleaner(GameDriver game) => TwoTablesWaitOnADozer(game, worker: 9, (guests, table) =>
    {
        table.WaitPay();
        table.PayTheBill(isAuto: false);
    });

    /// <summary>Two ready pots wait on the kitchen's pass while the only pot waiter dozes: the card, with a pot, says so, and that a
    /// click wakes him.</summary>
    [Shot(Star = 3)]
    public static void PotsWaitOnTheDozingPotWaiter(GameDriver game)
    {
        int waiter = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.端锅服务员).id;
        var orders = new List<OrderForm>();
        TwoTablesWaitOnADozer(game, waiter, (guests, table) =>
        {
            guests.PlaceOrder();
            table.PlaceOrder();
            table.Order!.SetState(OrderState.待制作);
            orders.Add(table.Order);
        });
        game.WaitUntil(() => orders.TrueForAll(order => order.PotCookingState == CookingState.烹饪完成), seconds: 60);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(5);
    }

    /// <summary>Hires the worker if need be and lets her doze; seats guests at two free hall tables, opens their orders, and does
    /// what else the table needs, as bringing the bill.</summary>
    static void TwoTablesWaitOnADozer(GameDriver game, int worker, Action<CustomerGroup, Table> then)
    {
        if (!StaffManager.Instance.GetStaff_IsOwn(worker)) StaffManager.Instance.EmployStaff(worker);
        game.Step();
        Restaurant.Current.GetStaffById(worker)!.SwitchState(StaffState.StaffStateRest);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).Take(2).ToList())
        {
            var guests = RoleManager.Instance.CreateCustomerGroup(group, isUseTraffic: false);
            game.Step(2);
            guests.Enabled = false;
            guests.SetTable(table);
            guests.CreateOrder();
            then(guests, table);
        }
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(5);
    }

    /// <summary>Out of clean dishes while guests wait outside: the card that says so must leave their faces to be seen, and it lies
    /// over the road from the start, off the house's front, where it stood as it came over the full pavement.</summary>
    [Shot(Star = 2)]
    static void KitchenStalledOverTheQueue(GameDriver game)
    {
        QueueOnTheEarlyStreet(game);
        LetTheDishwasherDoze(game);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(14);
    }

    /// <summary>The cashier comes with the first star; without one, bills wait for the player.</summary>
    public static void LeaveBillsToThePlayer()
    {
        foreach (var cashier in ConfigMgr.Instance.Rows<StaffConfig>().Where(row => row.type == (int)StaffType.收银员 && StaffManager.Instance.GetStaff_IsOwn(row.id)))
            StaffManager.Instance.DismissalStaff(cashier.id);
    }

    static void SeatLargestParty(GameDriver game, CustomerGroupType type)
    {
        var largest = GameDataHelp.Instance.GetCustomerGroupByRoom((int)type).MaxBy(row => row.res_ID.Length)!;
        Restaurant.Current.CreateCustomerGroup(type, largest.id);
        var party = Restaurant.Current.CustomerGroups[^1];
        game.WaitUntil(() => party.CurrentState == CustomerGroupState.GroupEatingState, seconds: 200);
        CameraController.Instance.SwitchVcamByRegion(party.Table!.Region);
        game.Wait(2);
    }

    /// <summary>Full tables in the hall, a guest at each naming the dish she wants, one sitting with her back to the room where
    /// there is one: each dish's name keeps off the heads of the guests about it, hair, hats and the backs of heads too, where any
    /// place over the table does.</summary>
    [Shot(Star = 3)]
    static void OrdersAtBusyTables(GameDriver game)
    {
        var largest = GameDataHelp.Instance.GetCustomerGroupByRoom((int)CustomerGroupType.大堂).MaxBy(row => row.res_ID.Length)!;
        for (int i = 0; i < 6; i++) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂, largest.id);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Restaurant.Current.CustomerGroups.Count(group => group.Table is not null && group.Customers.All(Faces.Seated)) >= 2, seconds: 300);
        var view = Camera.Main!.View;
        int dish = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name;
        foreach (var group in Restaurant.Current.CustomerGroups)
            if (group.Table is { } table && view.Contains(table.Node.WorldPosition) && group.Customers.Where(Faces.Seated).ToList() is [var first, ..] seated)
                OrderTalkHudItem.ShowOver(seated.Find(guest => guest.Seat!.RoleDir is DestinationDir.Back) ?? first, dish);
        game.Wait(0.5f);
    }

    /// <summary>A dish's name said right over the middle of the head of a guest seated with her back to the room, where no step
    /// along the table clears it: the words rise off her head, their tail still on the speaker.</summary>
    [Shot(Star = 3)]
    static void DishNameOverTheMiddleOfASeatedGuestsHead(GameDriver game) => DishNameOverASeatedGuestsHead(game, 40);

    /// <summary>The same with the speaker further under her head: the words rise off it, and a trail of dots shrinking toward him
    /// links them down to him, above and below her head and not over it.</summary>
    [Shot(Star = 3)]
    static void DishNameRisenFarOffASeatedGuestsHead(GameDriver game) => DishNameOverASeatedGuestsHead(game, 90);

    static void DishNameOverASeatedGuestsHead(GameDriver game, float under)
    {
        var (guest, speaker) = BackTurnedGuest.Seat(game);
        var camera = Camera.Main!;
        var drawn = guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value;
        var head = Rect.Between(camera.WorldToScreen(drawn.Min), camera.WorldToScreen(drawn.Max));
        speaker.Node.WorldPosition += camera.ScreenToWorld(head.Center)
            - camera.ScreenToWorld(camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition) + new Vector2(0, under));
        HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!.Init(LocalizationManager.GetString(
            FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name));
        game.Wait(0.5f);
    }

    /// <summary>Two workers in the hall saying a dish's name: one with his head just under the top of the condiment bar, whose words
    /// rise off it, the other just under the arrow up to the next floor and to its left, whose words stand aside off its padlock and
    /// stars and stay under the top bar.</summary>
    [Shot(Star = 6)]
    static void WordsOffTheBarAndTheArrowUp(GameDriver game)
    {
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(worker => worker.Node.ActiveInTree).Take(2).ToArray();
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = staff.Contains(role);
        }
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        var bar = FacilityInstanceManager.Instance.GetAllFacility().First(piece => piece.Category == FacilityType.小料台 && piece.Node.ActiveInTree);
        var drawn = CameraController.Instance.DrawnAtRest(bar)!.Value;
        var arrows = new List<Rect>();
        ArrowGuideHud.AddLayerArrowsOnScreen(arrows);
        var arrow = arrows.First(rect => rect.Top > Screen.Height / 2);
        var camera = Camera.Main!;
        var heads = new[] { new Vector2(drawn.Center.X, drawn.Top - 40), new Vector2(arrow.X - 90, arrow.Y - 70) };
        int dish = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name;
        for (int i = 0; i < staff.Length; i++)
        {
            staff[i].Enabled = false;
            staff[i].Node.WorldPosition += camera.ScreenToWorld(heads[i]) - staff[i].ChatHudHolder.WorldPosition;
            HudItem.Show<OrderTalkHudItem>(staff[i].ChatHudHolder)!.Init(LocalizationManager.GetString(dish));
        }
        game.Wait(0.5f);
    }

    /// <summary>A dish's name said by a head at the foot of the tall condiment bar of the hall of star 15, as the back row's heads
    /// stand there: no usual lift clears the bar, so the words rise on over it, their dots reaching down to the speaker.</summary>
    [Shot(Star = 15)]
    static void ADishsNameRisesOnOverTheCondimentBar(GameDriver game)
    {
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(worker => worker.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        var bar = FacilityInstanceManager.Instance.GetAllFacility().First(piece => piece.Category == FacilityType.小料台 && piece.Node.ActiveInTree);
        var drawn = CameraController.Instance.DrawnAtRest(bar)!.Value;
        speaker.Enabled = false;
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new Vector2(drawn.Center.X, drawn.Y + 10)) - speaker.ChatHudHolder.WorldPosition;
        HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!.Init(LocalizationManager.GetString(
            FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Config.name));
        game.Wait(0.5f);
    }

    /// <summary>The merchant come to stand in the hall with a worker standing still behind him: his bag keeps off her body too.
    /// </summary>
    [Shot(Star = 3)]
    static void MerchantsBagOffAWorker(GameDriver game)
    {
        game.WaitUntil(() => TravellingMerchantShop.Instance.MerchantRole is not null, seconds: 600);
        game.Wait(TravellingMerchantShop.Instance.startDelay + 1, 0.25f);
        var merchant = TravellingMerchantShop.Instance.MerchantRole!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 60);
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        game.Wait(6, 0.25f);
        // A step behind him on the floor, by the condiment bar he stands at, where his bag would lie over her head.
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var post = new Vector2(sign.Center.X, merchant.Node.WorldPosition.Y + 0.4f);
        for (int frame = 0; frame < 24; frame++)
        {
            worker.Node.WorldPosition = post;
            game.Wait(0.25f, 0.25f);
        }
    }

    static void Busy(GameDriver game, RestaurantRegion region)
    {
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(region);

        // The shot is worth most while somebody is at a meal, where there are tables at all.
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(region);
        for (int second = 0; second < 120 && AtAMeal() < Math.Min(2, tables.Count); second++) game.Wait(1, frameSeconds: 0.1f);

        int AtAMeal() => tables.Count(table => table.CustomerGroup?.Leader?.CurrentState
            is CustomerState.CustomerEatingState or CustomerState.CustomerPlayCardState);
    }
}
