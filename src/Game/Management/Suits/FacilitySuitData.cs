namespace LanternLane.Management;

/// <summary>A set of facilities that the player saved under a title.</summary>
public partial struct FacilitySuitData()
{
    public string title = "";
    public int[] facilityId = [];
}
