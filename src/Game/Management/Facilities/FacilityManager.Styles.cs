namespace LanternLane.Management;

// The interchangeable looks of self-service-hall facilities. Linked areas follow each other's style.
public partial class FacilityManager
{
    public bool GetFacilityResIndexIsUnlock(int facilityId, int resIdx) => resIdx == 0
        ? GameData.Instance.GetRegionUnlock((int)RestaurantRegion.自助厅)
        : GameData.Instance.GetFacilityResIndexIsUnlock(facilityId, resIdx);

    /// <summary>The style index of a display record, or -1.</summary>
    public int GetFacilityResIndex(int facilityId, int id) => Array.IndexOf(Tables.GetFacilityConfigById(facilityId)?.resId ?? [], id);

    public bool GetFacilityResIsUnlock(int facilityId, int id) =>
        GetFacilityResIndexIsUnlock(facilityId, GetFacilityResIndex(facilityId, id));

    public void UnlockFacilityResByIndex(int areaId, int facilityId, int resIdx, bool setUsed)
    {
        foreach (int id in WithLinked(areaId, facilityId))
        {
            GameData.Instance.SetFacilityResIndexUnlock(id, resIdx);
            if (setUsed) GameData.Instance.SetFacilityUsedResIndex(id, resIdx);
        }
        UpdateScore();
    }

    /// <summary>The scene shows the style when a facility of the slot is next put into use.</summary>
    public void UseFacilityRes(FacilityConfig facility, int resID)
    {
        int style = Array.IndexOf(facility.resId, resID);
        if (style < 0) return;
        foreach (int id in WithLinked(Tables.GetFacilityToAreaConfigByID(facility.sub_id)?.areaID ?? 0, facility.id))
            GameData.Instance.SetFacilityUsedResIndex(id, style);
    }

    static IEnumerable<int> WithLinked(int areaId, int facilityId) =>
        LinkedAreas(Tables.GetAreaConfigById(areaId)).Select(area => area.facilityConfig[0].id).Append(facilityId);
}
