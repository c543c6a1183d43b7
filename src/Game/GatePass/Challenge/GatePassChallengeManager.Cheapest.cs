namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

// The automatic choice: the cheapest set of servable dishes that meets every wish and holds a pot base and a dish.
public partial class GatePassChallengeManager
{
    /// <summary>A sold-out dish is taken only when nothing free will do.</summary>
    const long SoldOutPenalty = 1_000_000;

    /// <summary>Every dish the player can put on a table now: unlocked, with the facilities its kind needs.</summary>
    public static List<Dish> Servable()
    {
        var all = new List<Dish>();
        for (int category = PotBase; category <= Condiment; category++)
            foreach (var dish in Stock.GetUnlockFoodDatas(category, 0))
                if (Stock.IsUnlockFoodType(category, dish.Config.type_id)) all.Add(dish);
        return all;
    }

    static long Price(Dish dish) => CostKey(dish) + (IsSellOut(dish.ID, out _) ? SoldOutPenalty : 0);

    static int Class(Dish dish) => dish.Config.sub_id == PotBase ? 0 : dish.Config.sub_id == Dishes && !IsDrink(dish) ? 1 : 2;

    /// <summary>Null when no set exists. A wish needs only the few cheapest dishes of each class that meet it: a dearer one
    /// could always give way to a cheaper unused one of its class.</summary>
    public static List<Dish>? CheapestSet(List<string> requirements) => CheapestSet(requirements, Servable());

    public static List<Dish>? CheapestSet(List<string> requirements, List<Dish> servable)
    {
        var wishes = SortRequirement(requirements);
        var menu = new List<Dish>(servable);
        menu.Sort((a, b) => Price(a).CompareTo(Price(b)));
        int keep = wishes.Count + 2;
        var candidates = new List<Dish>[wishes.Count];
        for (int i = 0; i < wishes.Count; i++)
        {
            var list = candidates[i] = [];
            var perClass = new int[3];
            foreach (var dish in menu)
                if (Satisfies(wishes[i], dish) && perClass[Class(dish)]++ < keep) list.Add(dish);
            if (list.Count == 0) return null;
        }
        var search = new Search(candidates, menu);
        search.Run(0, 0);
        return search.Best;
    }

    sealed class Search(List<Dish>[] candidates, List<Dish> menu)
    {
        readonly List<Dish> chosen = [];
        long bestCost = long.MaxValue;
        public List<Dish>? Best;

        public void Run(int wish, long cost)
        {
            if (wish == candidates.Length)
            {
                Complete(cost);
                return;
            }
            foreach (var dish in candidates[wish])
            {
                long next = cost + Price(dish);
                if (next >= bestCost) break;
                if (chosen.Contains(dish)) continue;
                chosen.Add(dish);
                Run(wish + 1, next);
                chosen.RemoveAt(chosen.Count - 1);
            }
        }

        void Complete(long cost)
        {
            bool pot = false, table = false;
            foreach (var dish in chosen)
            {
                pot |= Class(dish) == 0;
                table |= Class(dish) == 1;
            }
            Dish? addPot = pot ? null : CheapestUnused(0), addTable = table ? null : CheapestUnused(1);
            if ((!pot && addPot is null) || (!table && addTable is null)) return;
            long total = cost + (addPot is null ? 0 : Price(addPot)) + (addTable is null ? 0 : Price(addTable));
            if (total >= bestCost) return;
            bestCost = total;
            Best = [.. chosen];
            if (addPot is not null) Best.Add(addPot);
            if (addTable is not null) Best.Add(addTable);
        }

        Dish? CheapestUnused(int cls)
        {
            foreach (var dish in menu)
                if (Class(dish) == cls && !chosen.Contains(dish)) return dish;
            return null;
        }
    }
}
