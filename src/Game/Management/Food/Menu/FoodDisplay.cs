namespace LanternLane.Management;

/// <summary>How cards and panels picture a food's standing.</summary>
public static class FoodDisplay
{
    const float Stars = 5;

    extension(FoodStockManager.RuntimeFoodData food)
    {
        /// <summary>The colour of its window, which rises with its level.</summary>
        public int Quality => food.IsLimitCut ? 6 : food.Proficiency + 1;

        public float StarFill => food.IsUnlock ? (food.Proficiency + 1) / Stars : 0;
    }
}
