namespace LanternLane.Simulation;

/// <summary>The chopping block, where dishes are made.</summary>
public sealed class CuttingTable : CookingStation
{
    protected override CookingLine Line => KitchenManager.Instance.CookHelper.Foods;
}
