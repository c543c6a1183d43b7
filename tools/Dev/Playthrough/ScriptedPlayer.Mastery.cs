namespace LanternLane.Dev;

// Taking recipes past their last level, which the self-service hall asks for.
partial class ScriptedPlayer
{
    static readonly (FoodKind Kind, int Count)[] MasteryForBuffet = [(FoodKind.PotBase, 10), (FoodKind.Dish, 20), (FoodKind.Condiment, 10)];

    static IEnumerable<FoodStockManager.RuntimeFoodData> Recipes(FoodKind kind) =>
        FoodStockManager.Instance.GetFoodDatas((int)kind, 0).Where(food => food.IsUnlock);

    static IEnumerable<FoodKind> KindsToMaster() =>
        MasteryForBuffet.Where(need => Recipes(need.Kind).Count(food => food.IsLimitCut) < need.Count).Select(need => need.Kind);

    /// <summary>Takes the next step with the recipe that is cheapest to finish, and meanwhile looks for more recipes.</summary>
    bool MasterRecipe()
    {
        if (Develop(pot: true) || Develop(pot: false)) return true;
        var candidates =
            from kind in KindsToMaster()
            from food in Recipes(kind)
            let row = GameDataHelp.Instance.GetFoodConfigById(food.ID)!
            where !food.IsLimitCut && FoodStockManager.Instance.IsUnlockFoodType(row.sub_id, row.type_id)
            where food.CanUpLv || row.propNum <= Save.GetLimitCutPoint()
            orderby row.goldproficiency[food.Proficiency..].Sum() + row.propMoney
            select food.CanUpLv
                ? new Offer(row.goldproficiency[food.Proficiency], 0, () => Improve(row, "Upgrade"))
                : new Offer(row.propMoney, 0, () => Improve(row, "LimitCut"));
        return Buy(candidates.FirstOrDefault()) || PlayBoard();
    }
}
