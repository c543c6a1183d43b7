namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

// Sold-out dishes and their restock, and the dishes the player has picked for the table.
public partial class GatePassChallengeManager
{
    const int ThresholdRow = 3, SellOutSecondsRow = 4;

    public static bool FoodCDContains(List<string> list, int id, out string entry)
    {
        string head = id + "_";
        foreach (var e in list)
            if (e.StartsWith(head, StringComparison.Ordinal))
            {
                entry = e;
                return true;
            }
        entry = "";
        return false;
    }

    public static bool IsSellOut(int id, out int time)
    {
        time = 0;
        if (!FoodCDContains(Model.GetFoodCD(), id, out var entry)) return false;
        return GatePassModel.IsSellOut(entry, GatePassManager.GlobalParam(ThresholdRow), out time);
    }

    public static void AddFoodCD(int id)
    {
        int count = 1;
        if (FoodCDContains(Model.GetFoodCD(), id, out var entry))
        {
            GatePassModel.ParseFoodCD(entry, out _, out int had, out _);
            count = had + 1;
            Model.RemoveFoodCD(entry);
        }
        int time = count >= GatePassManager.GlobalParam(ThresholdRow) ? NowSeconds + GatePassManager.GlobalParam(SellOutSecondsRow) : 0;
        Model.AddFoodCD($"{id}_{count}_{time}");
    }

    public static int GetFoodCDByID(int id)
    {
        if (!FoodCDContains(Model.GetFoodCD(), id, out var entry)) return 0;
        GatePassModel.ParseFoodCD(entry, out _, out _, out int time);
        return time;
    }

    /// <summary>The restock: the dish is free again at once.</summary>
    public static void RemoveFoodCD(int id)
    {
        if (FoodCDContains(Model.GetFoodCD(), id, out var entry)) Model.RemoveFoodCD(entry);
    }

    public static void RefreshFoodCD(bool refreshFlag)
    {
        if (Model.RefreshFoodCD(NowSeconds) && refreshFlag) Msg.Send(MsgType.GatePassTableRefresh);
    }

    // The player's pick. It is an empty list from the start, so the automatic choice works before any dish is toggled.
    public List<Dish> CurrentFood => currentFood;

    public void AddCurrentFood(Dish dish)
    {
        if (currentFood.Contains(dish)) return;
        currentFood.Add(dish);
        Msg.Send(MsgType.GatePassFoodChange);
    }

    public void RemoveCurrentFood(Dish dish)
    {
        if (currentFood.Remove(dish)) Msg.Send(MsgType.GatePassFoodChange);
    }

    public void ClearCurrentFood() => currentFood.Clear();

    /// <summary>Takes the list as the pick without its sold-out dishes; the caller tells the panels.</summary>
    public void SetCurrentFood(List<Dish> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (IsSellOut(list[i].ID, out _)) list.RemoveAt(i);
        currentFood.Clear();
        currentFood.AddRange(list);
    }

    public bool IsCurrentFoodContains(Dish dish) => currentFood.Contains(dish);
}
