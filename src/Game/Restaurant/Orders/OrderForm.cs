namespace LanternLane.Simulation;

/// <summary>What one group ordered, how far the kitchen has got with it, and its bill.</summary>
public sealed partial class OrderForm(CustomerGroup customerGroup, Table table)
{
    readonly List<FoodData> foods = [];
    readonly List<FoodData> snacks = [];
    readonly List<FoodData> drinks = [];

    public CustomerGroup CustomerGroup { get; } = customerGroup;
    public Table Table { get; } = table;
    public OrderState State { get; private set; }
    public int BillNumber { get; private set; }

    /// <summary>Every ordered unit by dish id, in the order in which the dishes were first asked for.</summary>
    public OrderedDictionary<int, List<FoodData>> FoodDatas { get; } = [];

    public List<FoodData> Pots { get; } = [];

    // The cooking data exist once the order has been handed to a kitchen.
    public CookingData PotCookingData { get; private set; } = null!;
    public CookingData FoodCookingData { get; private set; } = null!;
    public CookingData SnackCookingData { get; private set; } = null!;
    public CookingData DrinksCookingData { get; private set; } = null!;

    public CookingState PotCookingState => PotCookingData.State;
    public CookingState FoodCookingState => FoodCookingData.State;
    public CookingState SnackCookingState => SnackCookingData.State;
    public CookingState DrinksCookingState => DrinksCookingData.State;

    /// <summary>Dishes, snacks and drinks go out together, so all three must be ready.</summary>
    public bool CanServerFood =>
        FoodCookingState == CookingState.烹饪完成 && SnackCookingState == CookingState.烹饪完成 && DrinksCookingState == CookingState.烹饪完成;

    /// <summary>Keeps a second self-service cleaner away from this order's table.</summary>
    public bool IsClaimedByCleaner { get; set; }

    public bool IsPayable => State is OrderState.待结账 or OrderState.正在结账;

    public CookingData this[Course course] => course switch
    {
        Course.Pot => PotCookingData,
        Course.Food => FoodCookingData,
        Course.Drinks => DrinksCookingData,
        _ => SnackCookingData,
    };

    /// <summary>The dish on the table's plate at this place: the group's dishes and snacks in the order they asked for them, round
    /// again where the table has more plates than they ordered; none where they ordered only pots and drinks.</summary>
    public FoodConfig? PlateAt(int place)
    {
        int count = foods.Count + snacks.Count;
        if (count == 0) return null;
        int index = place % count;
        var unit = index < foods.Count ? foods[index] : snacks[index - foods.Count];
        return GameDataHelp.Instance.GetFoodConfigById(unit.id);
    }

    public int CountOf(int foodId) => FoodDatas.TryGetValue(foodId, out var units) ? units.Count : 0;

    public void AddFoodData(FoodData foodData)
    {
        if (!FoodDatas.TryGetValue(foodData.id, out var units))
            FoodDatas[foodData.id] = units = [];
        units.Add(foodData);

        TotalCost += FoodStockManager.GetBuyPrice(foodData.id, false);
        TotalPrice += FoodStockManager.GetSalePrice(foodData.id, foodData.proficiency, false);

        var course = KindOf(foodData.id) switch
        {
            (FoodKind.PotBase, _) => Pots,
            (FoodKind.Dish, FoodCategory.酒水) => drinks,
            (FoodKind.Dish, FoodCategory.小吃) => snacks,
            (FoodKind.Dish, _) => foods,
            _ => null,
        };
        course?.Add(foodData);
    }

    public void SetState(OrderState state)
    {
        State = state;
        if (state == OrderState.下单)
            HandToKitchen();
    }

    public void ServerPot()
    {
        PotCookingData.Server();
        Table.SetPot();
    }

    public void ServerFood()
    {
        FoodCookingData.Server();
        SnackCookingData.Server();
        DrinksCookingData.Server();
        Table.SetFood(false);
    }

    void HandToKitchen()
    {
        var bonus = Restaurant.Current.GameAttribute;
        if (Table.Bonus is { } tableBonus)
            bonus += tableBonus;

        // Nobody could serve an empty pot, so it counts as served. The dishes always pass through the
        // kitchen, even when there are none, because snacks and drinks only go out together with them.
        bool is3F = Table.IsSelfService;
        PotCookingData = new CookingData(Pots, bonus.CookPotTime, is3F, whenEmpty: CookingState.已上桌);
        FoodCookingData = new CookingData(foods, bonus.CookFoodTime, is3F, whenEmpty: CookingState.准备中);
        SnackCookingData = new CookingData(snacks, bonus.CookSnackTime, is3F, whenEmpty: CookingState.烹饪完成);
        DrinksCookingData = new CookingData(drinks, bonus.CookFoodTime, is3F, whenEmpty: CookingState.烹饪完成);

        GameData.Instance.AddBillNumber();
        BillNumber = GameData.Instance.GetBillNumber();
    }

    static (FoodKind Kind, FoodCategory Category) KindOf(int foodId)
    {
        var config = GameDataHelp.Instance.GetFoodConfigById(foodId)!;
        return ((FoodKind)config.sub_id, (FoodCategory)config.type_id);
    }
}
