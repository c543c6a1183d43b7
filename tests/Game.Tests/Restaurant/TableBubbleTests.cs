using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>What floats over a table, and the card over the hall, leave a table's bubbles whole, so that each can be seen and clicked.</summary>
public sealed class TableBubbleTests
{
    /// <summary>The brooms that every table in the hall shows, on the screen.</summary>
    static List<Rect> Brooms() =>
        Scenes.FindAll<CleanHudItem>().Where(broom => broom.Node.ActiveInTree).Select(broom => broom.Node.Find("Button")!.Box.ScreenRect).ToList();

    static void ShowABroomOverEveryTable(GameDriver game)
    {
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂))
            HudItem.Show<CleanHudItem>(table.Node)!.Init(table);
        game.Settle();
    }

    /// <summary>Each of the merchant's places in the hall (one is right in front of a table), with the tables asking to be cleared
    /// once he stands there: from his arrival on, his sign never lies over a table's bubble.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMerchantsSignAndATablesBubbleNeverLieOverOneAnother(int row)
    {
        using var game = GameDriver.AtStar(3);
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[row]);
        var merchant = shop.MerchantRole!;
        game.Step(2);
        game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 30);
        ShowABroomOverEveryTable(game);

        Assert.Equal(FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Count, Brooms().Count);
        for (float waited = 0; waited < 6; waited += 0.25f)
        {
            var area = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
            var sign = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
            Assert.DoesNotContain(Brooms(), broom => broom.Overlaps(sign));
            // Moved aside or not, a bubble stands over its own table, whose top reaches well over a bubble's width each way.
            foreach (var broom in Scenes.FindAll<CleanHudItem>())
                Assert.InRange(broom.Node.Find("Button")!.Box.ScreenRect.Center.X - Camera.Main.WorldToScreen(broom.Table.Node.WorldPosition).X, -120, 120);
            game.Wait(0.25f);
        }
    }

    /// <summary>Guests seated at every table of the hall ask for an order, a bill or a broom, at each star of the first hour, with
    /// nobody on staff to answer: once the bubbles have settled, none lies over the face of anyone seated, or to be seated, facing
    /// the room, neither those of its own table's far side, whose chins come just over the table's middle, nor any other; and each
    /// still stands over its own table.</summary>
    [Theory]
    [InlineData(1, OrderState.待点单)]
    [InlineData(2, OrderState.待结账)]
    [InlineData(3, OrderState.待点单)]
    [InlineData(4, OrderState.已结账)]
    [InlineData(5, OrderState.待结账)]
    public void ATablesBubbleLiesOverNoSeatedFace(int star, OrderState asking)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        // The house runs a while first, as a player's does, and may seat a party of its own meanwhile.
        game.Wait(15);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
        Assert.True(tables.Count >= 2, $"only {tables.Count} free tables");
        foreach (var table in tables)
        {
            AskingTable.Seat(game, group, table, asking);
            // As when it comes up within a frame of the house, where the layout places it before it first bobs.
            Box.LayoutAll();
        }
        game.Settle();

        var camera = Camera.Main!;
        List<Rect> faces = [];
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables().Where(table => table.Node.ActiveInTree))
            foreach (var seat in table.TableConfiguration?.ChairList.Chairs.SelectMany(chair => chair.Seats) ?? [])
                if (seat.RoleDir is not (DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45))
                {
                    var face = Faces.OnSeat(seat);
                    faces.Add(Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)));
                }
        var bubbles = Scenes.FindAll<TableHudItem>().Where(bubble => bubble.Node.ActiveInTree).ToList();
        Assert.Equal(tables.Count, bubbles.Count(bubble => tables.Contains(bubble.Table)));
        List<string> hidden = [];
        foreach (var bubble in bubbles)
        {
            var shown = bubble.Node.Find("Button")!.Box.ScreenRect.Expand(BubbleMotion.BobPixels);
            hidden.AddRange(faces.Where(shown.Overlaps).Select(face => $"the bubble at {shown} over {bubble.Table.Node.Name} lies over the face at {face}"));
            var table = camera.WorldToScreen(bubble.Table.Node.WorldPosition);
            Assert.InRange(shown.Center.X - table.X, -120, 120);
            Assert.InRange(shown.Center.Y - table.Y, -60, 60);
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>At every table of the hall a guest sits with her back to the room on a near seat, her hair and hat rising over the
    /// table's near edge, and the table asks for its order or its bill: its bubble stands clear of the back of her head, and still
    /// of the faces on the seats facing the room, over its own table.</summary>
    [Theory]
    [InlineData(2, OrderState.待点单)]
    [InlineData(3, OrderState.待结账)]
    [InlineData(5, OrderState.待点单)]
    public void ATablesBubbleLiesOverNoBackOfAHeadAtItsNearSide(int star, OrderState asking)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Wait(15);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table is { CustomerGroup: null, TableConfiguration: not null, Node.ActiveInTree: true }).ToList();
        Assert.True(tables.Count >= 2, $"only {tables.Count} free tables");
        var camera = Camera.Main!;
        List<(Table Table, Rect Head)> heads = [];
        foreach (var table in tables)
        {
            var guests = AskingTable.Seat(game, group, table, asking);
            var near = AskingTable.BackToTheRoom(guests, table);
            // The middle of the back of her head, where her face would be.
            var head = Faces.OnSeat(near);
            heads.Add((table, Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max))));
            Box.LayoutAll();
        }
        game.Settle();

        List<Rect> faces = [];
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables().Where(table => table.Node.ActiveInTree))
            foreach (var seat in table.TableConfiguration?.ChairList.Chairs.SelectMany(chair => chair.Seats) ?? [])
                if (seat.RoleDir is not (DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45)
                    && Faces.OnSeat(seat) is var face)
                    faces.Add(Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)));
        List<string> hidden = [];
        foreach (var (table, head) in heads)
        {
            var bubble = Scenes.FindAll<TableHudItem>().Single(bubble => bubble.Node.ActiveInTree && bubble.Table == table);
            var shown = bubble.Node.Find("Button")!.Box.ScreenRect.Expand(BubbleMotion.BobPixels);
            if (shown.Overlaps(head)) hidden.Add($"the bubble at {shown} over {table.Node.Name} lies over the back of the head at {head}");
            hidden.AddRange(faces.Where(shown.Overlaps).Select(face => $"the bubble at {shown} over {table.Node.Name} lies over the face at {face}"));
            Assert.InRange(shown.Center.X - camera.WorldToScreen(table.Node.WorldPosition).X, -120, 120);
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>In the buffet at star 15, with both head cooks at work at the belt between its top tables and every table asking to
    /// be cleared: no broom lies over the head of anyone standing still in view, as the figures draw it with its hair and hat, neither
    /// the cooks' nor anybody else's (the broom of the top table by the wall, standing inward past its end, lay over the second cook's
    /// face, and kept off the face alone, on his tall hat); and each stands with its tip over its own table's top.</summary>
    [Fact]
    public void NoBroomInTheBuffetLiesOverTheHeadOfAWorkerAtHisPost()
    {
        using var game = GameDriver.AtStar(15);
        ConveyorTests.HeadCooksAtTheBelt(game);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅).Where(table => table.Node.ActiveInTree).ToList();
        foreach (var table in tables) HudItem.Show<CleanHudItem>(table.Node)!.Init(table);
        game.Settle();

        var camera = Camera.Main!;
        List<string> hidden = [];
        for (float waited = 0; waited < 3; waited += 0.25f)
        {
            var heads = RoleManager.Instance.Roles
                .Where(role => Faces.Shown(role) && !Faces.Seated(role) && Faces.HoldsStill(role) && role.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is not null)
                .Select(role => (Who: role is Staff worker ? $"{worker.Type} {worker.CurrentState}" : role.GetType().Name,
                    Head: OnScreen(role.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value)))
                .ToList();
            Assert.Contains(heads, head => head.Who.StartsWith($"{StaffType.主厨}"));
            foreach (var broom in Scenes.FindAll<CleanHudItem>().Where(broom => broom.Node.ActiveInTree && tables.Contains(broom.Table)))
            {
                var shown = broom.Node.Find("Button")!.Box.ScreenRect.Expand(BubbleMotion.BobPixels);
                hidden.AddRange(heads.Where(head => head.Head.Overlaps(shown))
                    .Select(head => $"after {waited:0.00} s the broom at {shown} over {broom.Table.Node.Name} lies over the head of the {head.Who} at {head.Head}"));
                var top = OnScreen(broom.Table.Node.AllBelow<BoxCollider>().Single(floor => floor.IsObstacle).Bounds);
                Assert.InRange(shown.Center.X, top.X, top.Right);
            }
            game.Wait(0.25f);
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct()));

        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    /// <summary>A guest walks by behind a table of the hall, her face under its broom: the broom keeps its place and is drawn faint
    /// while her face is under it, and whole again once she has gone.</summary>
    [Fact]
    public void ABroomIsDrawnFaintWhileTheFaceOfAWalkerIsUnderIt()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>()) guest.IsShown = false;
        ShowABroomOverEveryTable(game);
        var broom = Scenes.FindAll<CleanHudItem>().First(broom => broom.Node.ActiveInTree);
        var button = broom.Node.Find("Button")!;
        Assert.Equal(1, broom.Node.Alpha);
        var camera = Camera.Main!;
        var place = button.Box.ScreenRect.Center;
        var walker = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.Seat is null);
        walker.IsShown = true;
        var feet = camera.ScreenToWorld(place) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
        walker.SetDestinationNode(new DestinationNode(feet + new Vector2(20, 0)));
        for (int frame = 0; frame < 15; frame++)
        {
            walker.Node.WorldPosition = feet + new Vector2(0.02f * frame, 0);
            game.Step();
        }
        Assert.True(broom.Node.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the broom is drawn at {broom.Node.Alpha:0.00} over her face");
        Assert.True(Vector2.Distance(place, button.Box.ScreenRect.Center) <= 2 * BubbleMotion.BobPixels + 0.5f,
            $"the broom went from {place} to {button.Box.ScreenRect.Center}");
        walker.IsShown = false;
        game.Wait(0.5f);
        Assert.Equal(1, broom.Node.Alpha);
    }

    /// <summary>The card that says the kitchen has stopped stands over the hall's lower tables; with their brooms waiting it moves
    /// off them, as a message does, and stays whole in view.</summary>
    [Fact]
    public void TheStallCardLeavesTheTablesBubblesToBeClicked()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        ShowABroomOverEveryTable(game);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(2);

        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = tips.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        var shown = card.Box.ScreenRect;
        var brooms = Brooms();
        Assert.Equal(FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Count, brooms.Count);
        Assert.DoesNotContain(brooms, broom => broom.Overlaps(shown));
        var bubbles = new List<Rect>();
        WaitingBubbles.AddOnScreen(bubbles, tips.Parent);
        Assert.DoesNotContain(bubbles, bubble => bubble.Overlaps(shown));
        Assert.InRange(shown.Y, 0, Screen.Height - shown.Height);
    }
    /// <summary>Bills wait at every table of the hall while the only cashier dozes: the card that says to click them, in the hall
    /// and in the kitchen, lies over none of them nor any other bubble that waits for a click.</summary>
    [Fact]
    public void TheCardOfTheDozingCashierLeavesEveryBillToBeClicked()
    {
        const int Cashier = 3;
        using var game = GameDriver.AtStar(3);
        if (!StaffManager.Instance.GetStaff_IsOwn(Cashier)) StaffManager.Instance.EmployStaff(Cashier);
        game.Step();
        Restaurant.Current.GetStaffById(Cashier)!.SwitchState(StaffState.StaffStateRest);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂);
        foreach (var table in tables.Where(table => table.CustomerGroup is null))
        {
            var guests = RoleManager.Instance.CreateCustomerGroup(group, isUseTraffic: false);
            game.Step(2);
            guests.Enabled = false;
            guests.SetTable(table);
            guests.CreateOrder();
            table.WaitPay();
        }
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = tips.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);

        // From the moment it shows, and from the moment the view changes: not even for a moment before it steps aside.
        foreach (var room in new[] { RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.大堂 })
        {
            CameraController.Instance.SwitchVcamByRegion(room);
            for (var was = Vector2.NaN; Camera.Main!.Node.WorldPosition != was; game.Step()) was = Camera.Main.Node.WorldPosition;
            for (float waited = 0; waited < 3; waited += 0.1f)
            {
                game.Wait(0.1f);
                var shown = card.Box.ScreenRect;
                var bubbles = new List<Rect>();
                WaitingBubbles.AddOnScreen(bubbles, tips.Parent);
                Assert.False(bubbles.Exists(bubble => bubble.Overlaps(shown)), $"in {room} after {waited:0.0} s the card at {shown} lies over a bubble");
                Assert.InRange(shown.Y, 0, Screen.Height - shown.Height);
            }
            if (room == RestaurantRegion.大堂) Assert.Equal(tables.Count, Scenes.FindAll<PayBillHudItem>().Count(bill => bill.Node.ActiveInTree));
        }
    }
}
