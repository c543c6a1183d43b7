namespace LanternLane.Config;

/// <summary>The kinds of dish: meat, vegetables, snacks, drinks and seafood.</summary>
public enum FoodCategory
{
    None = 0,
    荤菜 = 1,
    素菜 = 2,
    小吃 = 3,
    酒水 = 4,
    海鲜 = 5,
    End = 6,
}
