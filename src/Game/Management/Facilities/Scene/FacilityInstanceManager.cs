namespace LanternLane.Management;

/// <summary>The scene's facility slots. It hands each the facility in use and finds tables and benches for guests.</summary>
public sealed partial class FacilityInstanceManager : MonoSingleton<FacilityInstanceManager>
{
    readonly List<FacilityInstance> facilitys = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(Msg.FacilityUseChange, isInit => ApplyFacilityInstances(isInit));
    }

    protected override void OnStart() => ApplyFacilityInstances(isInit: true);

    public void RegisterInstance(FacilityInstance facility)
    {
        if (facilitys.Contains(facility)) return;
        facilitys.Add(facility);
        RegisterSeating(facility);
    }

    public FacilityInstance[] GetAllFacility() => [.. facilitys];

    /// <summary>The first slot of that kind; with a tag, the first that bears it.</summary>
    public FacilityInstance? GetFacilityInstance(RestaurantRegion region, FacilityType type, string? tag = null)
    {
        foreach (var slot in facilitys)
            if (slot.Region == region && slot.Category == type && (tag is null || slot.FacilityTag == tag)) return slot;
        return null;
    }

    /// <summary>Only changes made by the player, with <paramref name="isInit"/> false, play the build effect.</summary>
    public void ApplyFacilityInstances(bool isInit)
    {
        foreach (var slot in facilitys)
        {
            var inUse = FacilityManager.Instance.GetUsingFacility(slot.Region, slot.Category, slot.FacilityTag);
            slot.SetNewFacilityData(inUse?.Data ?? new(), isPlayAnim: !isInit);
        }
    }
}
