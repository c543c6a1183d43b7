namespace LanternLane.Simulation;

/// <summary>The stove, where snacks are made.</summary>
public sealed class Cooktop : CookingStation
{
    protected override CookingLine Line => KitchenManager.Instance.CookHelper.Snacks;
}
