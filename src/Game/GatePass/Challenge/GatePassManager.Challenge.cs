/*
 * Gives callers one place to reach the challenge restaurant and holds almost no rules itself.
 * Table, wish and pick calls go on to the GatePassChallengeManager, which is created on first use,
 * while reward totals and refresh counts go straight to the model. The static members work without
 * that manager having been created. Only the day's total and the choice of a wish's picture are
 * decided here.
 */
namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

// The challenge restaurant, through the pass's one door.
public partial class GatePassManager
{
    /// <summary>
    /// The first access creates the manager and later ones share it, so the tables and the pick
    /// live as long as this object keeps it.
    /// </summary>
    public GatePassChallengeManager Challenge => challengeManager ??= new GatePassChallengeManager();

    public void InitChallengeTable(bool first) => Challenge.InitChallengeTable(first);
    /// <summary>
    /// Goes through the field and not the property, so a refresh before anyone has used the
    /// challenge does nothing and does not create the manager.
    /// </summary>
    public void RefreshChallengeData() => challengeManager?.RefreshChallengeData();
    public List<GatePass.ChallengeData> GetChallengeDatas() => Challenge.GetChallengeDatas();
    public GatePass.ChallengeData RefreshState(GatePass.ChallengeData table) => Challenge.RefreshState(table);
    public GatePass.ChallengeData ServeTheDishes(GatePass.ChallengeData table, List<string> foods) => Challenge.ServeTheDishes(table, foods);
    public GatePass.ChallengeData CleanTheTable(GatePass.ChallengeData table) => Challenge.CleanTheTable(table);
    public GatePass.ChallengeData RejectCustomer(GatePass.ChallengeData table) => Challenge.RejectCustomer(table);

    public bool AutoSelect(List<string> requirements, out List<Dish> results) => Challenge.AutoSelect(requirements, out results);
    public bool IsFoodEnough(List<string> requirements, out bool isSellOut) => Challenge.IsFoodEnough(requirements, out isSellOut);

    public static Dictionary<int, Dish> MatchDishesToRequirements(List<Dish>? foods, List<string> requirements) =>
        GatePassChallengeManager.MatchDishesToRequirements(foods, requirements);

    public static bool CheckStateIsNotDeveloped(string requirement) => GatePassChallengeManager.CheckStateIsNotDeveloped(requirement);
    public static void JumpToMenu(string requirement) => GatePassChallengeManager.JumpToMenu(requirement);
    public static string GetRequirementDesc(string requirement) => GatePassChallengeManager.GetRequirementDesc(requirement);

    public static bool IsSellOut(int id, out int time) => GatePassChallengeManager.IsSellOut(id, out time);
    public static bool IsSellOut(int id) => GatePassChallengeManager.IsSellOut(id, out _);
    /// <summary>
    /// Gives the second at which the dish is back, or 0 when it has no entry or has not been served
    /// often enough to sell out.
    /// </summary>
    public static int GetFoodCDByID(int id) => GatePassChallengeManager.GetFoodCDByID(id);
    public static void RemoveFoodCD(int id) => GatePassChallengeManager.RemoveFoodCD(id);
    /// <summary>
    /// GatePassTableRefresh is sent only when refreshFlag is set and the model's refresh returns
    /// true.
    /// </summary>
    public static void RefreshFoodCD(bool refreshFlag) => GatePassChallengeManager.RefreshFoodCD(refreshFlag);

    public List<Dish> CurrentFood => Challenge.CurrentFood;
    public void AddCurrentFood(Dish dish) => Challenge.AddCurrentFood(dish);
    public void RemoveCurrentFood(Dish dish) => Challenge.RemoveCurrentFood(dish);
    public void ClearCurrentFood() => Challenge.ClearCurrentFood();
    /// <summary>
    /// Sold-out dishes are removed from the caller's own list too. Pass a list other than
    /// CurrentFood: the pick is cleared before the list is copied in, so passing CurrentFood itself
    /// would leave it empty.
    /// </summary>
    public void SetCurrentFood(List<Dish> list) => Challenge.SetCurrentFood(list);
    public bool IsCurrentFoodContains(Dish dish) => Challenge.IsCurrentFoodContains(dish);

    public static bool IsChallengeReceivedMaximum(out int received, out int allRewards, out int num) =>
        GatePassChallengeManager.IsChallengeReceivedMaximum(out received, out allRewards, out num);

    /// <summary>Sets the day's total only while it is below 1; the panel calls it on every showing, so a new day is caught.</summary>
    public void InitChallengeAllRewards(int num)
    {
        // A total already at 1 or more stays, so repeated calls on the same day do not reset it.
        if (Model.GetChallengeAllRewards() < 1) Model.InitChallengeAllRewards(num);
    }

    public void ReduceChallengeRemainingRewards(int num) => Model.ReduceChallengeRemainingRewards(num);
    public int GeChallengeADRefreshTimes() => Model.GetChallengeADRefreshTimes();
    public int GetChallengeDiaRefreshTimes() => Model.GetChallengeDiaRefreshTimes();
    public void AddChallengeRefreshTimes(bool isAD) => Model.AddChallengeRefreshTimes(isAD);

    /// <summary>The picture of a wish: any dish, a category, a category's kind, or the named recipe.</summary>
    public static string GetIconPathByRequirementType(string requirement)
    {
        // The first value is a recipe id for a Specific wish and a category for BigType and
        // SmallType, so 4_1203_3 looks up the icon of recipe 1203 while 2_1_3 shows the pot. A
        // recipe without a row gives an empty path.
        GatePassChallengeManager.GetRequirement(requirement, out int type, out int v1, out _, out _);
        return (GatePass.RequirementType)type switch
        {
            GatePass.RequirementType.Specific => ConfigMgr.Instance.GetConfig<FoodConfig>(v1)?.icon ?? "",
            GatePass.RequirementType.BigType or GatePass.RequirementType.SmallType => v1 switch
            {
                1 => "dish-chilli-pot",
                3 => "dish-sesame",
                _ => "dish-beef",
            },
            _ => "dish-lamb",
        };
    }
}
