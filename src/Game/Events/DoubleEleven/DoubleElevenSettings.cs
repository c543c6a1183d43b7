namespace LanternLane.Events;

/// <summary>The shopping festival's numbers, from <c>settings/double-eleven.json</c>. Its dates are in the festival calendar.</summary>
/// <param name="FreeGift">The daily free gift, as item and amount.</param>
/// <param name="ParkPools">The amusement park's gift pools, one for each ride.</param>
/// <param name="ParkAdCounter">The counter that limits the park's draws for an ad.</param>
/// <param name="ParkDiamondCounter">The counter that limits the park's draws for diamonds.</param>
/// <param name="ParkDiamondCost">Diamonds for a draw.</param>
public sealed record DoubleElevenSettings(int[] FreeGift, int[] ParkPools, int ParkAdCounter, int ParkDiamondCounter, int ParkDiamondCost)
{
    public static DoubleElevenSettings Current => Settings.Read<DoubleElevenSettings>("double-eleven");
}
