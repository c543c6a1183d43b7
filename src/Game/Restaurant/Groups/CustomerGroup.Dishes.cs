using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Simulation;

public sealed partial class CustomerGroup
{
    const int MostServings = 3;
    const int AnyCategory = 0;

    static FoodStockManager Stock => FoodStockManager.Instance;

    /// <summary>Fills the order with what the members want. Upstairs that is only pots and condiments.</summary>
    public void PlaceOrder()
    {
        bool selfService = Table!.IsSelfService;
        AddAny(OnOffer(FoodKind.PotBase), selfService ? CustomerCount : Table.TableConfiguration!.PotNodes.Length);
        AddAny(OnOffer(FoodKind.Condiment), CustomerCount);
        if (!selfService)
            Customers.ForEach(AddDishesOf);

        List<RuntimeFoodData> OnOffer(FoodKind kind) => Servable(
            selfService ? Stock.GetLimitCutFoodDatas((int)kind, AnyCategory) : Stock.GetUnlockFoodDatas((int)kind, AnyCategory));
    }

    /// <summary>The foods of a list that the house can serve now: a food owned, as a condiment drawn in a recipe, is ordered only once
    /// the facility that serves its group stands (the condiment bar for the dips), so that no guest asks for what cannot come.</summary>
    static List<RuntimeFoodData> Servable(List<RuntimeFoodData> foods)
    {
        foods.RemoveAll(food => !Stock.IsUnlockFoodType(food.Config.sub_id, food.Config.type_id));
        return foods;
    }

    /// <summary>Adds one course from the conveyor, a dish for each member, and returns it.</summary>
    public List<RuntimeFoodData> RandomAddLimitCutFood2Order()
    {
        bool isFirstChoice = Order!.FoodDatas.Count == 0;
        var onBelt = Servable(Stock.GetLimitCutFoodDatas((int)FoodKind.Dish, AnyCategory));
        List<RuntimeFoodData> favourites = [], course = [];
        foreach (var customer in Customers)
        {
            if (isFirstChoice)
            {
                var liked = customer.Config!.favorite.Select(Stock.GetFoodData).OfType<RuntimeFoodData>();
                favourites.AddRange(Servable([.. liked.Where(dish => dish.IsUnlock && dish.IsLimitCut)]));
            }

            var dish = Rng.Pick(favourites.Count > 0 ? favourites : onBelt);
            if (!MayHave(customer, dish))
                continue;

            Order.AddFoodData(dish.Data);
            course.Add(dish);
        }

        return course;
    }

    static bool MayHave(Customer customer, RuntimeFoodData dish) => !(customer.IsKid && dish.IsAlcohol);

    void AddAny(List<RuntimeFoodData> choices, int count)
    {
        for (int i = 0; i < count && choices.Count > 0; i++)
            Order!.AddFoodData(Rng.Pick(choices).Data);
    }

    void AddDishesOf(Customer customer)
    {
        foreach (var (category, range) in customer.Config!.type_id.Zip(customer.Config.numlist.Split(',')))
        {
            var choices = Stock.GetUnlockFoodDatas((int)FoodKind.Dish, category);
            if (choices.Count == 0 || !Stock.IsUnlockFoodType((int)FoodKind.Dish, category))
                continue;

            int[] bounds = Array.ConvertAll(range.Split(':'), int.Parse);
            for (int picks = Rng.Range(bounds[0], bounds[1]); picks > 0; picks--)
                PickDish(customer, choices);
        }
    }

    void PickDish(Customer customer, List<RuntimeFoodData> choices)
    {
        while (choices.Count > 0)
        {
            var dish = Rng.Pick(choices);
            if (!MayHave(customer, dish))
                return;

            if (Order!.CountOf(dish.Data.id) < MostServings)
            {
                Order.AddFoodData(dish.Data);
                return;
            }

            choices.Remove(dish);
        }
    }
}
