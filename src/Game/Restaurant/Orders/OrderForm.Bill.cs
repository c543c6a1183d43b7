/*
 * Works out what an order costs and earns. AddFoodData keeps running totals without bonuses or
 * cuts; UpdateBill throws those away and counts every unit in FoodDatas again, taking its bonuses
 * from SaleBonus and PerformersBonus and its rounding from Charge. BillPanel calls UpdateBill
 * before it reads the totals and PriceDetails.
 */
namespace LanternLane.Simulation;

public sealed partial class OrderForm
{
    public int TotalCost { get; private set; }
    public int TotalPrice { get; private set; }
    public int Profit => TotalPrice - TotalCost;

    /// <summary>What one unit of each dish is charged.</summary>
    public Dictionary<int, int> PriceDetails { get; } = [];

    /// <summary>The performers' share of the income bonus on the last bill.</summary>
    public float ActorBuff { get; private set; }

    /// <summary>The restaurant's share of the income bonus on the last bill.</summary>
    public float ResBuff { get; private set; }

    /// <summary>One unit's price with its bonuses. Single precision and the order of the sums decide the rounding.</summary>
    public static int Charge(int price, float actorBonus, float incomeBonus, float saleBonus, float tableSaleBonus) =>
        (int)Math.Round((double)((actorBonus + (saleBonus + (incomeBonus + 1 + tableSaleBonus))) * price));

    public void UpdateBill()
    {
        // The table's bonus may be null, which SaleBonus turns into 0.
        var (restaurant, table) = (Restaurant.Current.GameAttribute, Table.Bonus);
        float actorBonus = Table.Region == RestaurantRegion.演艺厅 ? PerformersBonus() : 0;

        // Without this reset the sums would come on top of those from AddFoodData or an earlier
        // call.
        TotalCost = TotalPrice = 0;
        PriceDetails.Clear();
        foreach (var (id, units) in FoodDatas)
        {
            foreach (var unit in units)
            {
                // At a self-service table every unit counts as cut, in its sale price and its
                // buying price alike.
                bool isLimitCut = unit.isLimitCut || Table.IsSelfService;
                int price = FoodStockManager.GetSalePrice(id, unit.proficiency, isLimitCut);
                // Bonuses are summed before they multiply the price: 0.125 and 0.125 on a price of
                // 50 give 1.25 × 50 = 62.5, which Math.Round takes to the even 62.
                int charged = Charge(price, actorBonus, restaurant.Billincome, SaleBonus(restaurant, id), SaleBonus(table, id));
                TotalCost += FoodStockManager.GetBuyPrice(id, isLimitCut);
                TotalPrice += charged;
                PriceDetails.TryAdd(id, charged);
                (ActorBuff, ResBuff) = (actorBonus, restaurant.Billincome);
            }
        }
    }

    /// <summary>
    /// Matches the dish's kind first, then its category; pot bases, snacks and other unlisted pairs
    /// earn no sale bonus.
    /// </summary>
    static float SaleBonus(GameAttribute? bonus, int foodId) => bonus is null ? 0 : KindOf(foodId) switch
    {
        (FoodKind.Dish, FoodCategory.海鲜) => bonus.SeafoodSale,
        (FoodKind.Dish, FoodCategory.酒水) => bonus.WineSale,
        (FoodKind.Dish, FoodCategory.荤菜) => bonus.MeatSale,
        (FoodKind.Condiment, _) => bonus.DipSale,
        _ => 0,
    };

    static float PerformersBonus()
    {
        float bonus = 0;
        foreach (var record in StaffManager.Instance.GetOwnStaffs(StaffCategory.演员))
        {
            // An owned actor adds to the bonus only if the current restaurant has him and he is
            // performing now.
            if (Restaurant.Current.GetStaffById(record.id) is { IsPerforming: true } actor)
                bonus += actor.GetBillincomeAttributeValue();
        }

        return bonus;
    }
}
