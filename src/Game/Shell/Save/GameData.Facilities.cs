/*
 * Stores the facilities, the look chosen for each, the looks unlocked and the player's suits with
 * their number of slots. Unlocked looks are kept as text keys in one list, apart from the map of
 * the look in use, so choosing a look here does not check that it is unlocked.
 */
namespace LanternLane.Shell;

// Facilities, their looks and the player's own suits.
public partial class GameData
{
    public const int MaxSuitSlots = 20;

    public FacilityData[] GetFacilityDatas() => data.facilityDatas;
    public void SetFacilityDatas(FacilityData[] datas) => Set(ref data.facilityDatas, datas, MsgType.FacilityChange);

    public bool GetAutoUse() => data.autoUse;
    public void SetAutoUse(bool flag) => Edit.autoUse = flag;

    /// <summary>
    /// The key joins both numbers with an underscore, so facility 1 with look 23 (1_23) differs
    /// from facility 12 with look 3 (12_3). The setter must build the same key.
    /// </summary>
    public bool GetFacilityResIndexIsUnlock(int facilityId, int index) => data.facilityResIndexUnlockList.Contains($"{facilityId}_{index}");
    public void SetFacilityResIndexUnlock(int facilityId, int index) => AddOnce(data.facilityResIndexUnlockList, $"{facilityId}_{index}");

    public int GetFacilityUsedResIndex(int facilityId) => data.facilityUsedResIndex.GetValue(facilityId);
    public void SetFacilityUsedResIndex(int facilityId, int index) => Edit.facilityUsedResIndex[facilityId] = index;

    public FacilitySuitData[] GetFacilitySuitDatas() => data.facilitySuitDatas;
    public void SetFacilitySuitDatas(FacilitySuitData[] datas) => Edit.facilitySuitDatas = datas;

    public int GetFacilitySuitApplyIndex() => data.facilitySuitApplyIndex;
    public void SetFacilitySuitApplyIndex(int index) => Edit.facilitySuitApplyIndex = index;

    public int GetFacilitySuitMaxLength() => Math.Min(data.facilitySuitMaxLength, MaxSuitSlots);

    /// <summary>
    /// Counts up from the capped value, so the stored number cannot run away: at 20 slots it stores
    /// 21, which still reads as 20, and the next call stores 21 again.
    /// </summary>
    public void AddFacilitySuitMaxLength() =>
        Set(ref data.facilitySuitMaxLength, GetFacilitySuitMaxLength() + 1, MsgType.UserSuitLengthChange);
}
