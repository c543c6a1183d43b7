namespace LanternLane.Management;

/// <summary>The result of one draw.</summary>
/// <param name="Repeat">0 for a new food, else the clovers that the repeat paid.</param>
public sealed record RecieveObject(int FoodId, int Repeat)
{
    public bool IsNew => Repeat == 0;
    public FoodConfig Food => GameDataHelp.Instance.GetFoodConfigById(FoodId)!;
}
