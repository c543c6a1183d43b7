/*
 * Stores the foods and two separate counts of developments, one for condiments and one for foods.
 * The counts grow by the number given and return to zero only through their own resets; no limit
 * is checked here, so callers compare the counts themselves.
 */
namespace LanternLane.Shell;

// Foods and the day's recipe developments.
public partial class GameData
{
    public FoodData[] GetFoodDatas() => data.foodDatas;
    public void SetFoodDatas(FoodData[] datas) => Set(ref data.foodDatas, datas, MsgType.FoodStockChange);

    public int GetZividuCondimentDevelopmentTimes() => data.zividuCondimentDevelopmentTimes;
    public void AddZividuCondimentDevelopmentTimes(int n) => Edit.zividuCondimentDevelopmentTimes += n;
    public void ResetZividuCondimentDevelopmentTimes() => Edit.zividuCondimentDevelopmentTimes = 0;

    public int GetFoodDevelopmentTimes() => data.foodDevelopmentTimes;
    public void AddHFoodDevelopmentTimes(int n) => Edit.foodDevelopmentTimes += n;
    public void ResetFoodDevelopmentTimes() => Edit.foodDevelopmentTimes = 0;
}
