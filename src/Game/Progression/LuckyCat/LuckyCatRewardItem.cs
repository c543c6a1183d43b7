namespace LanternLane.Progression;

/// <summary>A find of the lucky cat that waits to be collected. Once paid it stays in the list with 0.</summary>
public struct LuckyCatRewardItem
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Gold = 1, Diamonds = 2, Item = 3;

    public int type;
    public int itemId;
    public int num;
}
