namespace LanternLane.Management;

// What the food table says of a food at a level, whether the player owns it or not.
public sealed partial class FoodStockManager
{
    const float LimitCutScore = 10;

    public static int GetBuyPrice(int id, bool isLimitCut) => isLimitCut ? Row(id).propBuy : Row(id).buy;

    public static int GetSalePrice(int id, int proficiency, bool isLimitCut) => isLimitCut ? Row(id).propSale : Row(id).sale[proficiency];

    public static float GetScore(int id, int proficiency, bool isLimitCut) => Row(id).score[proficiency] + (isLimitCut ? LimitCutScore : 0);

    /// <summary>The gold that raises the food from this level.</summary>
    public static int GetUpPrice(int id, int proficiency) => Row(id).goldproficiency[proficiency];

    /// <summary>The star level needed to raise the food from this level.</summary>
    public static int GetStarUp(int id, int proficiency) => Row(id).starUp[proficiency];

    /// <summary>Cooking seconds before bonuses.</summary>
    public static float GetOutTime(int id, int proficiency) => Row(id).outTime[proficiency];

    static FoodConfig Row(int id) =>
        GameDataHelp.Instance.GetFoodConfigById(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such food.");
}
