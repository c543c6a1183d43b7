namespace LanternLane.Progression;

/// <summary>A find of the lucky cat that waits to be collected.</summary>
public partial struct LuckyCatRewardItem
{
    public int type;
    public int itemId;
    public int num;
}
