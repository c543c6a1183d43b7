namespace LanternLane.Pass;

/// <summary>The items that the pass's code names.</summary>
public static class GatePassContent
{
    public const int PassPoints = 92001, HoleCoin = 92002;
}
