using System.Globalization;

namespace LanternLane.Game.Tests;

/// <summary>A player with no staff runs the restaurant with the mouse.</summary>
public sealed class ServiceTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 1, Prepare = DismissEveryone });

    static int Gold => GameData.Instance.GetGold();

    public void Dispose() => game.Dispose();

    /// <summary>A plate that stands for no dish in particular, as those laid out on a served table, shows a dish the menu offers:
    /// no seafood before the fridge opens it, no dish still to learn.</summary>
    [Fact]
    public void APlateForNoDishInParticularShowsADishTheMenuOffers()
    {
        var stock = FoodStockManager.Instance;
        Assert.False(stock.IsUnlockFoodType((int)FoodKind.Dish, (int)FoodCategory.海鲜), "seafood is on the menu already");
        var offered = ConfigMgr.Instance.Rows<FoodConfig>().Where(food => stock.IsUnlock(food.id) && stock.IsUnlockFoodType(food.sub_id, food.type_id))
            .Select(food => Assets.Get<Sprite>(food.sceneIcon)).ToHashSet();
        var plate = Assets.Get<Template>(FoodTemplates.Dish)!.Instantiate();
        for (int served = 0; served < 60; served++)
        {
            ItemNode_Food.ShowAny(plate);
            Assert.Contains(plate.GetBelow<SpriteView>()!.Sprite, offered);
        }
    }

    [Fact]
    public void FiveTablesAreServedByHandAndThenTheDishesMustBeWashedWhichEveryRoomIsTold()
    {
        for (int bill = 1; bill <= 5; bill++)
        {
            Assert.Null(Scenes.Find<WashHudItem>());
            var order = ServeAMeal();
            TapBubble<PayBillHudItem>();
            var panel = game.Panel<BillPanel>();
            var units = order.FoodDatas.Values.SelectMany(dish => dish).ToList();
            int cost = units.Sum(unit => GameDataHelp.Instance.GetFoodConfigById(unit.id)!.buy);
            int price = units.Sum(unit => order.PriceDetails[unit.id]);
            int before = Gold;
            Assert.Contains($"{price - cost}", game.Texts(panel.Node));

            game.Tap(panel.Node.Find("Pay")!);
            Assert.True(price > cost);
            Assert.Equal(before + price - cost, Gold);

            TapBubble<CleanHudItem>();
            game.WaitUntil(() => order.State == OrderState.已打扫, seconds: 5.2f);
            Assert.Empty(order.Table.Node.AllBelow<ItemNode_Pot>());
        }

        var stalled = TakeAnOrder();
        game.Wait(30);
        Assert.Equal(CookingState.准备中, stalled.PotCookingState);
        string why = LocalizationManager.GetString(760001);
        var home = game.Panel<HomePanel>().Node;
        foreach (var room in new[] { RestaurantRegion.门厅, RestaurantRegion.大堂 })
        {
            CameraController.Instance.SwitchVcamByRegion(room);
            game.Settle();
            Assert.Contains(why, game.Texts(home));
        }
        game.Tap(home.FindActive("Tips")!);
        game.Settle();
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        TapBubble<WashHudItem>();
        game.WaitUntil(() => stalled.PotCookingState == CookingState.烹饪中, seconds: 5.2f);
        game.Settle();
        Assert.DoesNotContain(why, game.Texts(home));

        int earned = Gold;
        game.Restart();
        Assert.Equal(earned, Gold);
    }

    [Fact]
    public void ABillThatACashierTookMeanwhileIsNotPaidAgain()
    {
        var order = ServeAMeal();
        TapBubble<PayBillHudItem>();
        var panel = game.Panel<BillPanel>();
        order.Table.PayTheBill(isAuto: true);
        int paidOnce = Gold;

        order.Table.PayTheBill(isAuto: true);
        game.Tap(panel.Node.Find("Pay")!);
        UIManager.Instance.Show<BillPanel>(param: order);
        game.Settle();

        Assert.Equal((paidOnce, OrderState.已结账), (Gold, order.State));
        Assert.False(game.IsOpen<BillPanel>());
        // The click that came too late says why no bill opened.
        Assert.Contains(LocalizationManager.GetString(764105), game.Texts(game.Panel<Toast>().Node));
    }

    /// <summary>The bill's time is that of the player's own clock, whatever his zone; the game's days keep to theirs.</summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(1)]
    public void ABillIsDatedByThePlayersOwnClock(int hours)
    {
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(hours), "Player", "Player");
        ServeAMeal();
        TapBubble<PayBillHudItem>();
        var panel = game.Panel<BillPanel>();
        game.Settle();
        var now = DateTimeOffset.FromUnixTimeMilliseconds(GameTime.GetCurrentTime()).ToOffset(TimeSpan.FromHours(hours));
        Assert.Contains(now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), game.Texts(panel.Node));
    }

    /// <summary>A bill of few dishes is no tall box with the dishes at its top: the list ends a little below its last dish.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ABillsDishListIsAsHighAsItsDishes(int dishes)
    {
        var order = ServeAMeal();
        while (order.FoodDatas.Count > dishes) order.FoodDatas.RemoveAt(order.FoodDatas.Count - 1);
        TapBubble<PayBillHudItem>();
        var panel = game.Panel<BillPanel>();
        game.Settle();
        var well = panel.Node.FindActive("Dishes")!;
        var last = well.GetBelow<ListView>()!.CellAt(dishes - 1)!.Box.ScreenRect;
        Assert.InRange(last.Min.Y - well.Box.ScreenRect.Min.Y, 0, BillDishItem.Height);
    }

    [Fact]
    public void ATableChangesItsModelOnlyOnceItIsClean()
    {
        var order = ServeAMeal();
        var table = order.Table;
        int finer = FacilityManager.Instance.GetFacilityGroup(table.Region, table.Category, table.FacilityTag)[^1].ID;
        FacilityManager.Instance.Buy(finer, msg: false);
        FacilityManager.Instance.Use(finer);
        game.WaitUntil(() => order.IsPayable, seconds: 90);
        table.PayTheBill(isAuto: true);
        Assert.NotEqual(finer, table.FacilityData.id);

        TapBubble<CleanHudItem>();
        game.WaitUntil(() => table.FacilityData.id == finer);
    }

    /// <summary>A paid table waits to be cleared at once, but its broom comes only as the last of the party gets up from it: the
    /// party leaves one by one, and the broom stood over the heads of those still seated.</summary>
    [Fact]
    public void APaidTablesBroomComesOnlyOnceItsPartyHasLeftTheSeats()
    {
        var order = ServeAMeal();
        var table = order.Table;
        game.WaitUntil(() => order.IsPayable, seconds: 90);
        table.PayTheBill(isAuto: true);
        var party = order.CustomerGroup.Customers.ToList();
        int framesSeated = 0;
        game.WaitUntil(() =>
        {
            Assert.Equal(OrderState.已结账, table.OrderState);
            bool seated = party.Exists(static guest => guest.Seat is not null);
            if (seated) framesSeated++;
            Assert.True(seated == table.CleanBubble is null, seated ? "a broom over a seated guest" : "no broom once all are up");
            return !seated;
        }, seconds: 30, "the party up");
        Assert.True(framesSeated > 1);
        TapBubble<CleanHudItem>();
        game.WaitUntil(() => order.State == OrderState.已打扫, seconds: 5.2f);
    }

    /// <summary>A guest walks by under a pot's timer in the kitchen, her face under its round: the timer is drawn faint while she
    /// passes, whole again once she stops under it, as a cook at work stands under his station's dials, and whole once she has gone.
    /// </summary>
    [Fact]
    public void APotsTimerIsDrawnFaintWhileTheFaceOfAWalkerIsUnderIt()
    {
        TakeAnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 30);
        game.Settle();
        var timer = Scenes.Find<TimerHudItem>()!;
        Assert.Equal(1, timer.Node.Alpha);
        var camera = Camera.Main!;
        var walker = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.Seat is null);
        walker.IsShown = true;
        var feet = camera.ScreenToWorld(timer.Node.Find("Dial")!.Box.ScreenRect.Center) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
        walker.SetDestinationNode(new DestinationNode(feet + new Vector2(20, 0)));
        for (int frame = 0; frame < 15; frame++)
        {
            walker.Node.WorldPosition = feet + new Vector2(0.02f * frame, 0);
            game.Step();
        }
        Assert.True(timer.Node.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the timer is drawn at {timer.Node.Alpha:0.00} over her face");
        walker.AiPath.IsStopped = true;
        game.Wait(0.5f);
        Assert.Equal(1, timer.Node.Alpha);
        walker.AiPath.IsStopped = false;
        game.Wait(0.1f);
        walker.IsShown = false;
        game.Wait(0.5f);
        Assert.Equal(1, timer.Node.Alpha);
    }

    /// <summary>The pot's timer counts the seconds still to go, the last of them as "1", and never stands at "0": at nothing left
    /// the pot is ready and its timer has given way to the ready pot's bubble.</summary>
    [Fact]
    public void APotsTimerNeverStandsAtNought()
    {
        var order = TakeAnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 30);
        var shown = new List<string>();
        game.WaitUntil(() =>
        {
            if (Scenes.Find<TimerHudItem>() is { } timer) shown.AddRange(game.Texts(timer.Node));
            return order.PotCookingState == CookingState.烹饪完成;
        }, seconds: 60);
        game.Settle();

        Assert.Equal("1", shown[^1]);
        Assert.DoesNotContain("0", shown);
        Assert.Null(Scenes.Find<TimerHudItem>());
        Assert.NotNull(Scenes.Find<PotHudItem>());
    }

    /// <summary>A click on a pot's timer, or on the pot under it, says what its number is: the seconds till the pot named is ready
    /// (a bare number over the stove told a newcomer nothing), as a dish's dial says its count.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnAPotsTimerSaysItsNumberIsTheSecondsTillThePotIsReady(bool onTheTimer)
    {
        var order = TakeAnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 30);
        game.Settle();
        var timer = Scenes.Find<TimerHudItem>()!;
        // The message says the seconds shown as the click came, read from the timer's words as it goes down.
        var shown = new List<string>(game.Texts(timer.Node));
        void Click() { if (onTheTimer) game.Tap(timer.Node.Find("Dial")!); else TapWhatStandsUnder(timer.Node.GetBelow<BubbleMotion>()!.Node); }
        Click();
        shown.AddRange(game.Texts(timer.Node));
        string pot = LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(order[Course.Pot].FoodDatas[0].id)!.name);
        var said = game.Texts(game.Panel<Toast>().Node);
        Assert.Contains(said, text => shown.Any(seconds => text == LocalizationManager.GetString(764028, pot, seconds)));
    }

    /// <summary>The pot and the dishes wait on the pass, and somebody comes to stand with her face under one of their bubbles, as a
    /// broth cook does at her post by the pass's end: the bubble is drawn faint over her face and whole again once she has gone.</summary>
    [Fact]
    public void APassBubbleGivesWayOverAFaceThatComesUnderIt()
    {
        var order = TakeAnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        foreach (var ready in new Func<HudItem?>[] { () => Scenes.Find<PotHudItem>(), () => Scenes.Find<FoodHudItem>() })
        {
            game.WaitUntil(() => ready() is not null, seconds: 120);
            game.Settle();
            var bubble = ready()!.Node;
            var somebody = order.Table.CustomerGroup!.Customers[0];
            somebody.SetAiPathEnable(false);
            var over = Camera.Main!.ScreenToWorld(bubble.Children[0].Box.ScreenRect.Center);
            somebody.Node.WorldPosition = over - (Faces.MiddleOf(somebody) - somebody.Node.WorldPosition);
            game.Wait(0.5f);
            Assert.True(bubble.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the bubble is drawn at {bubble.Alpha} over her face");
            somebody.Node.WorldPosition = over + new Vector2(0, 4);
            game.Wait(0.5f);
            Assert.Equal(1, bubble.Alpha);
        }
    }

    /// <summary>A click on the pot or the dishes on the bench, rather than on the bubble over them.</summary>
    [Fact]
    public void AClickOnAPotOrItsDishesAnswersAsAClickOnItsBubble()
    {
        var order = TakeAnOrder();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 30);
        var timer = Scenes.Find<TimerHudItem>()!.Node.GetBelow<BubbleMotion>()!;
        game.Settle();
        TapWhatStandsUnder(timer.Node);
        Assert.True(timer.Node.Scale.X < 0.9f, "a click on a pot on the fire pops its timer");
        Assert.Equal(CookingState.烹饪中, order.PotCookingState);

        foreach (var (ready, served) in new (Func<HudItem?>, Func<bool>)[]
        {
            (() => Scenes.Find<PotHudItem>(), () => order.PotCookingState == CookingState.已上桌),
            (() => Scenes.Find<FoodHudItem>(), () => order.State == OrderState.用餐中),
        })
        {
            game.WaitUntil(() => ready() is not null, seconds: 120);
            game.Settle();
            TapWhatStandsUnder(ready()!.Node);
            game.Settle();
            Assert.True(served());
        }
    }

    /// <summary>Clicks the middle of whatever the bubble floats over, well below the bubble itself.</summary>
    void TapWhatStandsUnder(Node bubble)
    {
        var under = Scenes.FindAll<StationTap>().MinBy(tap => Vector2.Distance(Camera.Main!.WorldToScreen(tap.Node.WorldPosition), bubble.ScreenPoint))!;
        game.TapWorld(under.Node.WorldPosition + new Vector2(0, 0.25f));
    }

    /// <summary>With nobody to carry pots, a ready pot puts a bubble on its table in the hall, which leads to the kitchen and says
    /// why the view went there; once a pot waiter is hired there is none.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APotReadyInTheKitchenShowsOnItsTableWhileNobodyCarriesIt(bool potWaiter)
    {
        var order = TakeAnOrder();
        if (potWaiter)
        {
            int waiter = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.端锅服务员).id;
            StaffManager.Instance.EmployStaff(waiter);
            game.Step();
            Restaurant.Current.GetStaffById(waiter)!.SetAiPathEnable(false);
        }
        CameraController.Instance.SwitchVcamByRegion(order.Table.Region);
        game.WaitUntil(() => KitchenManager.Instance.Pots.Ready.Contains(order), seconds: 60);
        game.Wait(1);
        if (potWaiter)
        {
            Assert.Null(Scenes.Find<PotWaitsHudItem>());
            return;
        }

        var cue = Scenes.Find<PotWaitsHudItem>()!;
        Assert.Same(order.Table, cue.Table);
        game.Tap(cue.Node.Find("Button")!);
        Assert.Contains(LocalizationManager.GetString(762340), game.Texts());
        game.Settle();
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        TapBubble<PotHudItem>();
        game.Wait(1);
        Assert.Null(Scenes.Find<PotWaitsHudItem>());
    }

    const float PressedBefore = -1;

    /// <summary>A worker takes a table's bubble just as the player clicks it, the waiter the order, the cashier the bill or the
    /// cleaner the broom: pressed on it as the worker comes up to the table and let go once it has gone, or clicked where it stood a
    /// moment after it went, as late as a player who saw it there aims at it, the click is told that the worker has it, in the
    /// bubble's own words, rather than vanish unanswered.</summary>
    [Theory]
    [InlineData("order", PressedBefore)]
    [InlineData("order", 1.5f)]
    [InlineData("bill", PressedBefore)]
    [InlineData("bill", 0.3f)]
    [InlineData("bill", 1.5f)]
    [InlineData("broom", PressedBefore)]
    [InlineData("broom", 1.5f)]
    public void AClickOnATableBubbleAsAWorkerTakesItIsAnswered(string bubbleOf, float clickedAfter)
    {
        bool pressedBefore = clickedAfter == PressedBefore;
        const int Cashier = 3, Cleaner = 9;
        var (id, job) = bubbleOf switch
        {
            "order" => (ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.服务员 && row.id != StaffId.Sleepyhead).id,
                StaffState.StaffStateOrder),
            "bill" => (Cashier, StaffState.StaffStateBill),
            _ => (Cleaner, StaffState.StaffStateClean),
        };
        // The cleaner, at hand from the start, takes a paid table before its party is up, while its broom waits for them: he comes
        // once the broom is up.
        if (bubbleOf != "broom") StaffManager.Instance.EmployStaff(id);
        Table table;
        Func<Node?> bubbleNode;
        if (bubbleOf == "order")
        {
            game.WaitUntil(() => Scenes.Find<OrderHudItem>() is { Node.ActiveInTree: true }, seconds: 120);
            table = Scenes.Find<OrderHudItem>()!.Table;
            bubbleNode = () => table.OrderBubble?.Node;
        }
        else
        {
            table = ServeAMeal().Table;
            if (bubbleOf == "broom")
            {
                TapBubble<PayBillHudItem>();
                game.Tap(game.Panel<BillPanel>().Node.Find("Pay")!);
                bubbleNode = () => table.CleanBubble?.Node;
            }
            else bubbleNode = () => table.BillBubble?.Node;
            game.WaitUntil(() => bubbleNode() is { ActiveInTree: true }, seconds: 120, "the bubble");
            if (bubbleOf == "broom")
            {
                StaffManager.Instance.EmployStaff(id);
                game.WaitUntil(() => Restaurant.Current.GetStaffById(id) is not null, what: "the cleaner in the restaurant");
            }
        }
        var worker = Restaurant.Current.GetStaffById(id)!;
        CameraController.Instance.SwitchVcamByRegion(table.Region);
        var where = Vector2.Zero;
        bool pressed = false;
        game.WaitUntil(() =>
        {
            if (bubbleNode()?.Find("Button") is not { ActiveInTree: true, HasBox: true } bubble) return true;
            if (!pressed) where = bubble.ScreenPoint;
            if (pressedBefore && !pressed && worker.CurrentState == job && worker.ReachedEndOfPath)
            {
                Input.FeedPress(where);
                pressed = true;
            }
            return false;
        }, seconds: 60, "the worker taking the bubble");
        Assert.Equal(pressedBefore, pressed);
        if (pressedBefore) Input.FeedRelease(where);
        else
        {
            game.Wait(clickedAfter);
            game.Tap(where);
        }
        game.Wait(0.5f);
        string name = LocalizationManager.GetString(StaffManager.Instance.GetStaff(id)!.Person.name);
        string says = bubbleOf switch
        {
            "order" => LocalizationManager.GetString(760015),
            "bill" => LocalizationManager.GetString(762000, name),
            _ => LocalizationManager.GetString(762001, name),
        };
        Assert.Contains(says, game.Texts(game.Panel<Toast>().Node));
        Assert.False(game.IsOpen<BillPanel>(), "the click opened the bill");
    }

    static void DismissEveryone() =>
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));

    OrderForm TakeAnOrder()
    {
        var order = TapBubble<OrderHudItem>().Table.Order!;
        game.WaitUntil(() => order.State == OrderState.待制作, seconds: 30);
        return order;
    }

    OrderForm ServeAMeal()
    {
        var order = TakeAnOrder();
        TapBubble<PotHudItem>();
        TapBubble<FoodHudItem>();
        Assert.Equal(OrderState.用餐中, order.State);
        Assert.NotEmpty(order.Table.Node.AllBelow<ItemNode_Pot>());
        return order;
    }

    T TapBubble<T>() where T : HudItem
    {
        game.WaitUntil(() => Scenes.Find<T>() is not null, seconds: 120, typeof(T).Name);
        var bubble = Scenes.Find<T>()!;
        CameraController.Instance.SwitchVcamByRegion(bubble is TableHudItem atTable ? atTable.Table.Region : RestaurantRegion.厨房);
        game.Settle();
        game.Tap(bubble.Node.Find("Button")!);
        return bubble;
    }
}
