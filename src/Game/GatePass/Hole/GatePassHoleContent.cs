namespace LanternLane.Pass;

/// <summary>The gift pools of the two looks of the hole board.</summary>
public static class GatePassHoleContent
{
    public const int PoolT1 = 92041, PoolT2 = 92042;
}
