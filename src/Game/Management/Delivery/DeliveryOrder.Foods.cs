/*
 * Draws a customer and fills the order with a pot base, perhaps a condiment, and dishes of the
 * types that the customer likes, then prices the lot. PlaceOrder chooses the foods and AddFoodData
 * records them portion by portion. Neither touches the totals, so UpdateBill has to run
 * afterwards, as the constructor does.
 */
namespace LanternLane.Management;

// Who orders, what, and for how much.
public partial class DeliveryOrder
{
    const int MostPortions = 3;

    public int CustomerId { get; private set; }

    /// <summary>For each food, in the order of adding, one record for each portion.</summary>
    public OrderedDictionary<int, List<FoodData>> FoodDatas { get; } = [];

    /// <summary>The price of one portion of each food.</summary>
    public Dictionary<int, int> PriceDetails { get; } = [];

    public int FarePrice { get; } = 5;
    public int TotalCost { get; private set; }

    /// <summary>With the fare.</summary>
    public int TotalPrice { get; private set; }

    /// <summary>
    /// Includes the fare: two portions sold at 10 and bought at 6 give 5 + 20 - 12 = 13.
    /// </summary>
    public int Profit => TotalPrice - TotalCost;

    /// <summary>The pot-base types of an order row that have something on the delivery menu.</summary>
    public static List<int> OfferedPotTypes(DeliveryOrderConfig row) =>
        [.. row.pot.Where(type => Offered(FoodKind.PotBase, type).Count > 0)];

    /// <summary>
    /// Needs a row for which OfferedPotTypes is not empty, or there is no pot base to pick.
    /// </summary>
    public void PlaceOrder(DeliveryOrderConfig orderConfig)
    {
        CustomerId = Rng.Pick(orderConfig.customersID);
        var customer = Tables.GetCustomerConfigById(CustomerId)!;
        bool isChild = Tables.GetPersonConfigById(customer.res_id)!.kids == 1;

        AddFoodData(Rng.Pick(Offered(FoodKind.PotBase, Rng.Pick(OfferedPotTypes(orderConfig)))).Data);
        if (Offered(FoodKind.Condiment, 0) is { Count: > 0 } condiments) AddFoodData(Rng.Pick(condiments).Data);

        string[] ranges = customer.numlist.Split(',');
        // A type's place in type_id finds its range in numlist: with "1:3,2:4" the second type
        // draws from 2 and 4, even if the first was skipped.
        foreach (var (index, type) in customer.type_id.Index())
        {
            var dishes = Offered(FoodKind.Dish, type);
            if (dishes.Count == 0 || !FoodStockManager.Instance.IsUnlockFoodType((int)FoodKind.Dish, type)) continue;
            // A missing range, or one without a colon, stops the order with an error; parts after
            // the second are ignored.
            if (ranges.ElementAtOrDefault(index)?.Split(':') is not [var min, var max, ..])
                throw new FormatException($"Customer {CustomerId} has no range for dish type {type}.");
            AddDishes(dishes, Rng.Range(int.Parse(min), int.Parse(max)), isChild);
        }
    }

    public void AddFoodData(FoodData foodData)
    {
        if (!FoodDatas.TryGetValue(foodData.id, out var portions)) FoodDatas[foodData.id] = portions = [];
        portions.Add(foodData);
    }

    /// <summary>
    /// Starts again from the fare, so it can be repeated without counting foods twice. A food's
    /// first portion sets the price for all its portions.
    /// </summary>
    public void UpdateBill()
    {
        (TotalCost, TotalPrice) = (0, FarePrice);
        foreach (var (id, portions) in FoodDatas)
        {
            PriceDetails[id] = FoodStockManager.GetSalePrice(id, portions[0].proficiency, isLimitCut: true);
            TotalPrice += PriceDetails[id] * portions.Count;
            TotalCost += FoodStockManager.GetBuyPrice(id, isLimitCut: true) * portions.Count;
        }
    }

    static List<FoodStockManager.RuntimeFoodData> Offered(FoodKind kind, int type) =>
        FoodStockManager.Instance.GetDeliveryFoodDatas((int)kind, type);

    /// <summary>
    /// Shrinks the candidates it is given: a dish that already has three portions is dropped
    /// without using a pick. With one new dish and 5 picks, three portions are added, the dish is
    /// dropped and the loop ends with 2 picks unused.
    /// </summary>
    void AddDishes(List<FoodStockManager.RuntimeFoodData> candidates, int picks, bool isChild)
    {
        while (picks > 0 && candidates.Count > 0)
        {
            var dish = Rng.Pick(candidates);
            if (FoodDatas.TryGetValue(dish.ID, out var portions) && portions.Count >= MostPortions)
            {
                candidates.Remove(dish);
                continue;
            }
            // A child's pick of alcohol adds nothing but is still used up, so the order may come
            // out smaller than the number drawn.
            if (!(isChild && dish.IsAlcohol)) AddFoodData(dish.Data);
            picks--;
        }
    }
}
