namespace LanternLane.Management;

/// <summary>The saved state of one food.</summary>
public partial struct FoodData
{
    public int id;
    public bool isUnlock;
    public int proficiency;
    public int salesVolume;
    public int salesVolume3f;
    public bool isLimitCut;
    public bool isDelivery;
}
