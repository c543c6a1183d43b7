namespace LanternLane.Management;

/// <summary>The saved state of one facility.</summary>
public partial struct FacilityData()
{
    public RestaurantRegion region;
    public FacilityType category;
    public string tag = "";
    public int id;
    public int lv;
    public bool isOwn;
    public bool isUsing;
}
