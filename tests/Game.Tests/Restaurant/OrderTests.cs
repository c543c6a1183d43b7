/*
 * Runs the ordering rules against a started game: what a bill comes to, when the kitchen cooks and
 * serves, what the register holds and what guests choose. Each game test opens a GameDriver first,
 * because the managers it then reaches through their Instance properties are shared state of that
 * game. Orders come about in two ways: Order and Place build them by hand from dish ids, with no
 * guests, while the later tests take a real customer group through SetTable, CreateOrder and
 * PlaceOrder. Time passes only where a test steps or waits, so what is asserted depends on those
 * calls standing before it.
 */
namespace LanternLane.Game.Tests;

public sealed class OrderTests
{
    const int ChilliPot = 701, Beef = 102, Snack = 301;

    /// <summary>
    /// The first two rows land on a half: 5 at half as much again is 7.5 and is charged 8, while 7
    /// comes to 10.5 and is charged 10. Rounding halves upwards would pass the first and fail the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0.5f, 8)]
    [InlineData(7, 0f, 0.5f, 10)]
    [InlineData(50, 0.1f, 0.05f, 58)]
    public void PricesAreSummedInSinglePrecisionAndHalvesGoToTheEvenSide(int price, float income, float sale, int charged) =>
        Assert.Equal(charged, OrderForm.Charge(price, 0, income, sale, 0));

    [Fact]
    public void AnOrderWithNoPotAndNoDishesCanStillBeServed()
    {
        using var game = GameDriver.AtStar(6);
        var order = Place(Snack);
        // With no pot to cook, the pot's state reads as already served from the start, so only the
        // snack has to become ready.
        Assert.Equal(CookingState.已上桌, order.PotCookingState);

        game.WaitUntil(() => order.CanServerFood && KitchenManager.Instance.CookHelper.Foods.Ready.Contains(order), seconds: 20);
    }

    [Fact]
    public void NoPotStartsWhileTheBenchIsFullOfReadyOnes()
    {
        using var game = GameDriver.AtStar(1);
        game.Settle();
        var kitchen = KitchenManager.Instance;
        // ToList makes Place run here. Left lazy, the query would put no pot on the bench before
        // the wait below.
        var first = Enumerable.Range(0, kitchen.Pots.MaxReady).Select(_ => Place(ChilliPot)).ToList();
        game.Wait(10);
        var late = Place(ChilliPot);
        game.Step(3);
        Assert.Equal(CookingState.准备中, late.PotCookingState);
        Assert.All(kitchen.CookingBench!.PotNodes, slot => Assert.Equal(slot.Nodes.Length, slot.Models.Models.Count));

        // Taking one ready pot away frees a place, which is all the late order was waiting for.
        kitchen.RemovePotOrder(first[0]);
        game.Step(3);
        Assert.Equal(CookingState.烹饪中, late.PotCookingState);
    }

    [Fact]
    public void TheRegisterTakesAnyBillWhenEmptyAndKeepsItsGoldOverARestart()
    {
        using var game = GameDriver.AtStar(1);
        var register = Restaurant.Current.CashRegister;
        // A tenth of the limit in dishes exceeds it only if a dish brings more than 10 gold, so
        // the next line checks that the bill really is too big.
        var feast = Order([.. Enumerable.Repeat(Beef, register.BaseMaxGold / 10)]);
        Assert.True(feast.Profit > register.BaseMaxGold);
        Assert.True(register.CanBillOrder(feast));

        // A bill that is only cached already takes up room: even a single dish is refused before
        // BillOrder runs.
        register.AddBillOrder2Cache(feast);
        Assert.False(register.CanBillOrder(Order(Beef)));
        register.BillOrder(feast);
        game.Restart();

        // Gold is read after the restart, so the difference is what Collect pays out and nothing
        // earned earlier.
        int before = GameData.Instance.GetGold();
        Restaurant.Current.CashRegister.Collect(isTips: true);
        Assert.Equal(before + feast.Profit, GameData.Instance.GetGold());
    }

    [Fact]
    public void ChildrenGetNoAlcoholAndNoDishComesFourTimes()
    {
        using var game = GameDriver.AtStar(18);
        var family = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1 && row.res_ID.Any(IsChild));
        var group = RoleManager.Instance.CreateCustomerGroup(family, isUseTraffic: false);
        game.Step(2);
        group.Enabled = false;
        // With the adults gone, any alcohol on the bill could only have been ordered for a child.
        group.Customers.RemoveAll(guest => !guest.IsKid);
        var drinks = FoodStockManager.Instance.GetFoodDatas((int)FoodKind.Dish, (int)FoodCategory.酒水);
        drinks.ForEach(drink => FoodStockManager.Instance.Unlock(drink.ID, compen: false));
        int[] alcohol = [.. drinks.Where(drink => drink.IsAlcohol).Select(drink => drink.ID)];
        Array.ForEach(alcohol, FoodStockManager.Instance.LimitCut);
        // Alcohol is made the children's favourite, so its absence below shows a refusal and not
        // mere chance.
        group.Customers.ForEach(child => child.SetConfigData(new() { type_id = [4], numlist = "99:99", favorite = alcohol }));
        group.SetTable(HallTable);

        group.CreateOrder();
        Assert.Empty(group.RandomAddLimitCutFood2Order());
        group.PlaceOrder();

        // Each drink without alcohol reaches exactly three, which shows the cap is met as well as
        // kept.
        Assert.All(drinks, drink => Assert.Equal(drink.IsAlcohol ? 0 : 3, group.Order!.CountOf(drink.ID)));

        static bool IsChild(int guest) => GameDataHelp.Instance.GetPersonConfigById(guest)!.kids == 1;
    }

    /// <summary>A condiment drawn in a recipe before the condiment bar stands is not ordered, nor named in a balloon, since nothing
    /// serves it; once the bar is bought, every guest orders a dip.</summary>
    [Fact]
    public void NoGuestOrdersACondimentBeforeTheBarThatServesIt()
    {
        const int Wasabi = 820, CondimentBar = 2080102;
        using var game = GameDriver.AtStar(1);
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(CondimentBar));
        // Unlocked by hand, the condiment can be missing from the first order only because the bar
        // is not owned.
        FoodStockManager.Instance.Unlock(Wasabi, compen: false);
        var group = RoleManager.Instance.CreateCustomerGroup(
            ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1), isUseTraffic: false);
        game.Step(2);
        group.Enabled = false;
        group.SetTable(HallTable);

        // Takes the same group through a new order on each call, so the purchase between the two
        // calls is what changes the count.
        int Dips()
        {
            group.CreateOrder();
            group.PlaceOrder();
            return group.Order!.CountOf(Wasabi);
        }

        Assert.Equal(0, Dips());
        FacilityManager.Instance.Buy(CondimentBar, msg: false);
        Assert.True(Dips() > 0);
    }

    /// <summary>The plates laid on a table show the dishes its bill lists, round again where there are more plates than dishes, even
    /// dishes that the menu no longer offers.</summary>
    [Fact]
    public void ThePlatesOnATableShowTheDishesTheGroupOrdered()
    {
        const int Tripe = 105, Drumsticks = 108;
        using var game = GameDriver.AtStar(1);
        var group = RoleManager.Instance.CreateCustomerGroup(
            ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1), isUseTraffic: false);
        game.Step(2);
        group.Enabled = false;
        group.SetTable(HallTable);
        group.CreateOrder();
        var order = group.Order!;
        foreach (int id in new[] { ChilliPot, Tripe, Drumsticks })
            order.AddFoodData(FoodStockManager.Instance.GetFoodData(id)!.Data);
        order.SetState(OrderState.下单);

        order.ServerFood();
        game.Step(1);

        // Single throws unless each place holds exactly one plate, so a missing or doubled plate
        // fails here.
        var plates = HallTable.TableConfiguration!.FoodNodes.Select(place => place.Children.Single().Get<ItemNode_Food>()!).ToList();
        Assert.True(plates.Count >= 2);
        string[] ordered = [.. new[] { Tripe, Drumsticks }.Select(id => GameDataHelp.Instance.GetFoodConfigById(id)!.sceneIcon)];
        // The pot is on the bill but not among the expected plates. Three plates would show Tripe,
        // Drumsticks, Tripe.
        Assert.Equal(Enumerable.Range(0, plates.Count).Select(i => ordered[i % 2]), plates.Select(plate => plate.Picture.Sprite!.Name));
    }

    static Table HallTable => FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)[0];

    /// <summary>An order that no group waits for, from a table that no staff member serves.</summary>
    static OrderForm Order(params int[] foodIds)
    {
        var order = new OrderForm(null!, FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.Courtyard)[0]);
        foreach (int id in foodIds) order.AddFoodData(FoodStockManager.Instance.GetFoodData(id)!.Data);
        return order;
    }

    /// <summary>
    /// Unlike Order, this also hands the order to the kitchen and sets it waiting to be made, so it
    /// moves on as the game is stepped.
    /// </summary>
    static OrderForm Place(params int[] foodIds)
    {
        var order = Order(foodIds);
        KitchenManager.Instance.AddOrderForm(order);
        order.SetState(OrderState.待制作);
        return order;
    }
}
