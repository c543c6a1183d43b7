/*
 * Reads wishes, strings of numbers joined by underscores, and decides which dishes meet them.
 * GetRequirement parses a wish and Satisfies tests one dish against it; the matching, selection
 * and menu code build on these two. AutoSelect asks CheapestSet for a full set and falls back on
 * GreedySelect, which fills wish by wish and then adds a missing pot base or dish. IsFoodEnough
 * and CanCleanTableOrServe run that selection to tell whether a table can be dealt with now.
 * MatchDishesToRequirements works the other way, from dishes already chosen to the wishes they
 * fill.
 */
namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

// Which dishes meet which wishes, and the cheapest full set the automatic choice offers.
public partial class GatePassChallengeManager
{
    /// <summary>
    /// The first three are sub_id values and must stay consecutive, because Servable loops from
    /// PotBase to Condiment. DrinkKind is a type_id within Dishes, not a fourth category.
    /// </summary>
    const int PotBase = 1, Dishes = 2, Condiment = 3, DrinkKind = 4;

    static FoodStockManager Stock => FoodStockManager.Instance;

    /// <summary>
    /// Parts that are missing or not numeric read as 0, so a malformed wish does not throw. An
    /// unlisted type leaves the other outputs at 0, and Satisfies then rejects every dish.
    /// </summary>
    public static void GetRequirement(string requirement, out int type, out int value1, out int value2, out int star)
    {
        value1 = value2 = star = 0;
        var f = requirement.Split('_');
        type = f.Length > 0 && int.TryParse(f[0], out int t) ? t : 0;
        int At(int i) => i < f.Length && int.TryParse(f[i], out int v) ? v : 0;
        // The star's place depends on the type: second for Random, third for BigType and Specific,
        // fourth for SmallType.
        switch ((GatePass.RequirementType)type)
        {
            case GatePass.RequirementType.Random: star = At(1); break;
            case GatePass.RequirementType.BigType: value1 = At(1); star = At(2); break;
            case GatePass.RequirementType.SmallType: value1 = At(1); value2 = At(2); star = At(3); break;
            case GatePass.RequirementType.Specific: value1 = At(1); star = At(2); break;
        }
    }

    /// <summary>
    /// Proficiency runs one behind the stars: a wish for 3 stars needs proficiency 2. A dish with
    /// IsLimitCut passes whatever its proficiency.
    /// </summary>
    public static bool MeetsStar(Dish dish, int star) => dish.IsLimitCut || dish.Proficiency + 1 >= star;

    public static bool IsDrink(Dish dish) => dish.Config.sub_id == Dishes && dish.Config.type_id == DrinkKind;

    /// <summary>
    /// Proficiency outweighs price while buy stays below 1000: proficiency 1 with buy 50 gives
    /// 1050, dearer than proficiency 0 with buy 900.
    /// </summary>
    public static int CostKey(Dish dish) => dish.Proficiency * 1000 + dish.Config.buy;

    /// <summary>Most specific kind first, higher star first.</summary>
    public static List<string> SortRequirement(List<string> requirements)
    {
        var sorted = new List<string>(requirements);
        sorted.Sort((a, b) => SortKey(b).CompareTo(SortKey(a)));
        return sorted;
    }

    /// <summary>
    /// First number times ten plus the last: "4_12_3" gives 43. Kinds stay apart only while stars
    /// are below 10.
    /// </summary>
    static int SortKey(string requirement)
    {
        var f = requirement.Split('_');
        return (int.TryParse(f[0], out int kind) ? kind : 0) * 10 + (int.TryParse(f[^1], out int star) ? star : 0);
    }

    /// <summary>
    /// The star is checked before the type, so it binds even a wish for one specific dish. In a
    /// SmallType wish, a v2 of 0 accepts any type_id of the category.
    /// </summary>
    public static bool Satisfies(string requirement, Dish dish)
    {
        GetRequirement(requirement, out int type, out int v1, out int v2, out int star);
        if (!MeetsStar(dish, star)) return false;
        return (GatePass.RequirementType)type switch
        {
            GatePass.RequirementType.Random => true,
            GatePass.RequirementType.BigType => dish.Config.sub_id == v1,
            GatePass.RequirementType.SmallType => dish.Config.sub_id == v1 && (v2 == 0 || dish.Config.type_id == v2),
            GatePass.RequirementType.Specific => dish.ID == v1,
            _ => false,
        };
    }

    public static bool IsFoodSatisfies(string requirement, List<Dish> foods, out Dish? dish)
    {
        foreach (var food in foods)
            if (Satisfies(requirement, food))
            {
                dish = food;
                return true;
            }
        dish = null;
        return false;
    }

    /// <summary>
    /// Finds the first equal wish whose index is not yet a key of match, so two identical wishes
    /// get separate indexes, 0 and then 1. The index is -1 when none is left.
    /// </summary>
    public static bool FindIndex(string requirement, List<string> requirements, Dictionary<int, Dish> match, out int index)
    {
        for (int i = 0; i < requirements.Count; i++)
            if (requirements[i] == requirement && !match.ContainsKey(i))
            {
                index = i;
                return true;
            }
        index = -1;
        return false;
    }

    /// <summary>Pairs the wishes, most specific first, with distinct dishes, each trying the dishes in list order. A wish
    /// whose dish is taken moves its holder to another dish when it can, so every set that can meet all wishes does.</summary>
    public static Dictionary<int, Dish> MatchDishesToRequirements(List<Dish>? foods, List<string> requirements)
    {
        // The result is keyed by index in the caller's requirements, not in the sorted copy. A
        // wish that no dish could fill has no key.
        var match = new Dictionary<int, Dish>();
        if (foods is null || foods.Count == 0) return match;
        var sorted = SortRequirement(requirements);
        var order = new int[sorted.Count];
        // Here match only marks indexes as taken, with null as a placeholder, so that equal wishes
        // map to different places. It must be cleared before the real pairs go in.
        for (int i = 0; i < sorted.Count; i++)
            if (FindIndex(sorted[i], requirements, match, out order[i])) match[order[i]] = null!;
        match.Clear();
        // For each dish, the sorted index of the wish that holds it, or -1 while it is free.
        var holder = new int[foods.Count];
        Array.Fill(holder, -1);
        // Each wish needs a fresh seen array, since a dish that could not be freed for one wish
        // may be freed for a later one.
        for (int i = 0; i < sorted.Count; i++) Augment(i, sorted, foods, holder, new bool[foods.Count]);
        for (int d = 0; d < foods.Count; d++)
            if (holder[d] >= 0) match[order[holder[d]]] = foods[d];
        return match;
    }

    // A free dish first, in list order; only then is a holder asked to move.
    static bool Augment(int wish, List<string> wishes, List<Dish> foods, int[] holder, bool[] seen)
    {
        for (int d = 0; d < foods.Count; d++)
            if (holder[d] < 0 && !seen[d] && Satisfies(wishes[wish], foods[d]))
            {
                holder[d] = wish;
                return true;
            }
        // Say wish 0 fits dishes A and B and holds A, and wish 1 fits only A. Wish 1 finds nothing
        // free, wish 0 moves to B, and wish 1 takes A.
        for (int d = 0; d < foods.Count; d++)
        {
            if (seen[d] || holder[d] < 0 || !Satisfies(wishes[wish], foods[d])) continue;
            // Marked before the recursion, so that wishes asking each other to move cannot go
            // round forever.
            seen[d] = true;
            if (Augment(holder[d], wishes, foods, holder, seen))
            {
                holder[d] = wish;
                return true;
            }
        }
        return false;
    }

    /// <summary>The cheapest unlocked set that meets every wish and holds a pot base and a dish that is not a drink.
    /// False when some part cannot be found; the partial set is still given.</summary>
    public bool AutoSelect(List<string> requirements, out List<Dish> results)
    {
        if (CheapestSet(requirements) is { } best)
        {
            results = best;
            return true;
        }
        // The result of this call is ignored. The greedy pass does not check IsUnlockFoodType, so
        // even a set it calls complete may not be servable.
        GreedySelect(requirements, out results);
        return false;
    }

    /// <summary>The pick wish by wish, cheapest first, kept to show what can be had when no full set exists.</summary>
    bool GreedySelect(List<string> requirements, out List<Dish> results)
    {
        results = [];
        var tableDishes = new List<Dish>();
        Dish? pot = null;
        bool ok = true;
        foreach (var wish in SortRequirement(requirements))
        {
            // The last argument tells a Random wish whether a table dish is still lacking, so the
            // choice depends on the wishes handled before it.
            var dish = TrySelectFood(wish, results, tableDishes.Count == 0);
            if (dish is null)
            {
                ok = false;
                continue;
            }
            results.Add(dish);
            ClassifyResults(dish, ref pot, tableDishes);
        }
        // A pot base or dish picked for a wish already counts here, so an extra one is added only
        // when no wish brought it.
        if (pot is null)
        {
            var p = RandomDishes(results, Stock.GetUnlockFoodDatas(PotBase, 0));
            if (p is null) ok = false;
            else results.Add(p);
        }
        if (tableDishes.Count == 0)
        {
            var candidates = Stock.GetUnlockFoodDatas(Dishes, 0);
            candidates.RemoveAll(IsDrink);
            var d = RandomDishes(results, candidates);
            if (d is null) ok = false;
            else results.Add(d);
        }
        return ok;
    }

    Dish? TrySelectFood(string wish, List<Dish> results, bool noFood)
    {
        GetRequirement(wish, out int type, out int v1, out int v2, out int star);
        switch ((GatePass.RequirementType)type)
        {
            case GatePass.RequirementType.Random: return SelectRandomFood(results, star, noFood);
            case GatePass.RequirementType.BigType: return RandomDishes(results, Stock.GetUnlockFoodDatasByStarLevel(v1, 0, star));
            case GatePass.RequirementType.SmallType: return RandomDishes(results, Stock.GetUnlockFoodDatasByStarLevel(v1, v2, star));
            // A second wish for the same dish gets null, since a dish can be in the results only
            // once.
            case GatePass.RequirementType.Specific:
                var own = Stock.GetFoodData(v1);
                return own is { IsUnlock: true } && MeetsStar(own, star) && !results.Contains(own) ? own : null;
            default: return null;
        }
    }

    static void ClassifyResults(Dish dish, ref Dish? pot, List<Dish> tableDishes)
    {
        if (dish.Config.sub_id == PotBase) pot = dish;
        else if (dish.Config.sub_id == Dishes && !IsDrink(dish)) tableDishes.Add(dish);
    }

    /// <summary>The cheapest candidate not yet chosen that is not sold out; the cheapest sold-out one when all are.</summary>
    public Dish? RandomDishes(List<Dish> exclude, List<Dish> candidates)
    {
        // Sorts the caller's list in place, so pass one whose order does not matter.
        candidates.Sort((a, b) => CostKey(a).CompareTo(CostKey(b)));
        Dish? first = null;
        foreach (var dish in candidates)
        {
            if (exclude.Contains(dish)) continue;
            first ??= dish;
            if (!IsSellOut(dish.ID, out _)) return dish;
        }
        return first;
    }

    Dish? SelectRandomFood(List<Dish> results, int star, bool noFood)
    {
        // Condiments come first. A pot base or dish is needed in any case, so while no table dish
        // is chosen Dishes go before PotBase, and afterwards the reverse.
        int[] order = noFood ? [Condiment, Dishes, PotBase] : [Condiment, PotBase, Dishes];
        Dish? kept = null;
        foreach (int category in order)
        {
            var list = Stock.GetUnlockFoodDatasByStarLevel(category, 0, star);
            if (list.Count == 0) continue;
            var dish = RandomDishes(results, list);
            if (dish is null) continue;
            // A sold-out pick is kept while later categories are tried. If every pick is sold out,
            // the one from the last category that had any stands.
            kept = dish;
            if (!IsSellOut(dish.ID, out _)) break;
        }
        return kept;
    }

    /// <summary>
    /// When this returns false, isSellOut speaks only of the partial set.
    /// </summary>
    public bool IsFoodEnough(List<string> requirements, out bool isSellOut)
    {
        bool ok = AutoSelect(requirements, out var results);
        isSellOut = false;
        foreach (var dish in results) isSellOut |= IsSellOut(dish.ID, out _);
        return ok;
    }

    public bool CanCleanTableOrServe()
    {
        foreach (var table in GetChallengeDatas())
        {
            if (table.tableState == (int)GatePass.TableState.WaitCleaning) return true;
            // Price adds a large penalty for a sold-out dish, so one turns up in the chosen set
            // only when no full set does without.
            if (table.tableState == (int)GatePass.TableState.WaitFood && IsFoodEnough(table.requirement, out bool soldOut) && !soldOut) return true;
        }
        return false;
    }

    /// <summary>
    /// True when nothing unlocked fits the wish's kind. Stars are ignored, so a wish can be false
    /// here and still have no dish good enough. Random wishes give false.
    /// </summary>
    public static bool CheckStateIsNotDeveloped(string requirement)
    {
        GetRequirement(requirement, out int type, out int v1, out int v2, out _);
        return (GatePass.RequirementType)type switch
        {
            GatePass.RequirementType.Specific => !Stock.IsUnlock(v1),
            GatePass.RequirementType.SmallType => Stock.GetUnlockFoodDatas(v1, v2).Count == 0,
            GatePass.RequirementType.BigType => Stock.GetUnlockFoodDatas(v1, 0).Count == 0,
            _ => false,
        };
    }

    /// <summary>Points the challenge menu at the dishes a wish asks for.</summary>
    public static void JumpToMenu(string requirement)
    {
        GetRequirement(requirement, out int type, out int v1, out int v2, out _);
        // The arguments are category, type and, for a specific dish, its ID; a type of 0 means the
        // whole category. A specific dish without a config row falls to null, and no message is
        // sent.
        int[]? args = (GatePass.RequirementType)type switch
        {
            GatePass.RequirementType.BigType => [v1, 0],
            GatePass.RequirementType.SmallType => [v1, v2],
            GatePass.RequirementType.Random => [2, 0],
            GatePass.RequirementType.Specific when Configs.GetConfig<FoodConfig>(v1) is { } food => [food.sub_id, food.type_id, v1],
            _ => null,
        };
        if (args is not null) Msg.GatePassFoodChoose.Send(args);
    }
}
