using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Management;

/// <summary>Which facilities the player owns and uses. It charges nothing: the seller takes the price first.</summary>
public sealed partial class FacilityManager : Singleton<FacilityManager>
{
    readonly Dictionary<int, RuntimeFacilityData> facilitys = [];
    readonly Dictionary<(RestaurantRegion, FacilityType, string), List<RuntimeFacilityData>> areaFacilityGroup = [];
    readonly List<RuntimeFacilityData> rFDataCache = [];

    static GameDataHelp Tables => GameDataHelp.Instance;

    public static string GroupKey(RestaurantRegion region, FacilityType category, string tag) => $"{(int)region}-{(int)category}-{tag}";

    protected override void OnCreated()
    {
        RestoreAllFacility();
        UpdateScore();
        RestoreRatingAsk();
    }

    public void Buy(int facilityId, bool msg = true)
    {
        if (Tables.GetFacilityConfigById(facilityId) is { } row) Buy(row, isAuto: false, saveFlag: true, msg);
    }

    public void Buy(
        RestaurantRegion region, FacilityType category, string tag, int id, bool isAuto = false, bool saveFlag = true, bool msg = true)
    {
        if (Find(region, category, tag, id) is not { } facility) return;
        facility.Buy(isAuto, msg);
        UpdateScore();
        if (saveFlag) SaveData();
    }

    public void Use(int facilityId)
    {
        if (Tables.GetFacilityConfigById(facilityId) is { } row) Use(row, isAuto: false, saveFlag: true);
    }

    /// <summary>Asking for a facility that is not owned leaves the slot with none in use.</summary>
    public void Use(RestaurantRegion region, FacilityType category, string tag, int id, bool isAuto = false, bool saveFlag = true)
    {
        if (Slot(region, category, tag) is not { } slot) return;
        foreach (var facility in slot) facility.SetUse(facility.ID == id);
        if (saveFlag) SaveData();
        Msg.FacilityUseChange.Send(isAuto);
    }

    public void UpLevel(RestaurantRegion region, FacilityType category, string tag, int id)
    {
        if (Find(region, category, tag, id) is not { } facility) return;
        facility.UpLevel();
        UpdateScore();
        SaveData();
    }

    public void SaveData() => GameData.Instance.SetFacilityDatas([.. facilitys.Values.Select(facility => facility.Data)]);

    /// <summary>Id 0 stands for "no prerequisite" and so counts as owned.</summary>
    public bool GetFacility_IsOwn(RestaurantRegion region, FacilityType category, string tag, int id) =>
        id == 0 || Find(region, category, tag, id) is { IsOwn: true };

    public bool GetFacility_IsOwn(int facilityId)
    {
        if (Tables.GetFacilityConfigById(facilityId) is { } row) return Find(row) is { IsOwn: true };
        Log.Error($"设施 {facilityId} 错误！！！！！！！");
        return false;
    }

    public bool GetFacility_IsUsing(RestaurantRegion region, FacilityType category, string tag, int id) =>
        Find(region, category, tag, id) is { IsUsing: true };

    public bool GetFacility_IsUsing(int facilityId) =>
        Tables.GetFacilityConfigById(facilityId) is { } row && Find(row) is { IsUsing: true };

    public bool GetFacility_CanBuy(RestaurantRegion region, FacilityType category, string tag, int id) =>
        Find(region, category, tag, id) is { CanBuy: true };

    public RuntimeFacilityData? GetUsingFacility(RestaurantRegion region, FacilityType category, string tag) =>
        Slot(region, category, tag)?.Find(static facility => facility.IsUsing);

    /// <summary>The owned facility that the table lists last in the slot. It gives the slot's bonus, whichever is on show.</summary>
    public RuntimeFacilityData? GetOwnHighestLevelFacility(RestaurantRegion region, FacilityType category, string tag) =>
        Slot(region, category, tag)?.FindLast(static facility => facility.IsOwn);

    /// <summary>The list is shared with <see cref="GetAllFacilitys"/>: copy it to keep it.</summary>
    public List<RuntimeFacilityData> GetFacilityGroup(RestaurantRegion region, FacilityType category, string tag) =>
        Shared(Slot(region, category, tag) ?? []);

    /// <summary>The pieces of a slot, in the table's order; unlike <see cref="GetFacilityGroup"/>, safe to read while another list of
    /// facilities is read.</summary>
    public IReadOnlyList<RuntimeFacilityData> PiecesOf(RestaurantRegion region, FacilityType category, string tag) =>
        Slot(region, category, tag) ?? [];

    /// <summary>The list is shared with <see cref="GetFacilityGroup"/>: copy it to keep it.</summary>
    public List<RuntimeFacilityData> GetAllFacilitys() => Shared(facilitys.Values);

    /// <summary>True when one of the facilities is still missing.</summary>
    public bool CheckFacilitysIsUnlock(IEnumerable<int> facilityIds, [NotNullWhen(true)] out int[]? lockFacilityIds)
    {
        int[] missing = [.. Rows(facilityIds).Select(row => row.id).Where(id => !GetFacility_IsOwn(id))];
        lockFacilityIds = missing.Length > 0 ? missing : null;
        return lockFacilityIds is not null;
    }

    /// <summary>The pieces named as the facilities list and the room name them, by their looks ("Bamboo Stove"): the name of the
    /// slot ("Stove") would be wrong beside the piece that a room comes with, which stands in the same slot.</summary>
    public string GetFacilityCategoryStr(IEnumerable<int> facilityIds, string linkStr) =>
        string.Join(linkStr, Rows(facilityIds).Select(row => LocalizationManager.GetString(row.Display.name)));

    public bool IsXWCat(string tag) => GetUsingFacility(RestaurantRegion.大堂, FacilityType.招财猫, tag)?.ID == FacilityId.XuanwuCat;

    /// <summary>Grants the first lucky cat that the star level has earned and the player lacks.</summary>
    public RuntimeFacilityData? CheckCatUnlock(string tag)
    {
        int star = GameData.Instance.GetStarLevel();
        var cat = Slot(RestaurantRegion.大堂, FacilityType.招财猫, tag)?.Find(cat => !cat.IsOwn && star >= cat.Config.star[0]);
        if (cat is not null) BagManager.Instance.AddItems([cat.Config.resId[0], 1], "catUnlock");
        return cat;
    }

    void RestoreAllFacility()
    {
        var saved = GameData.Instance.GetFacilityDatas().DistinctBy(data => data.id).ToDictionary(data => data.id);
        foreach (var row in Tables.GetAllFacilityConfigs())
        {
            var (region, category) = ((RestaurantRegion)row.areaType, (FacilityType)row.categoryType);
            var data = saved.GetValueOrDefault(row.id, new() { region = region, category = category, tag = row.tag, id = row.id });
            if (data is { id: FacilityId.RetaggedOrnament, tag: "桌上摆件3" }) data = data with { tag = "桌上摆件2", isUsing = false };

            var facility = facilitys[row.id] = new(data, row);
            var key = (data.region, data.category, data.tag);
            if (!areaFacilityGroup.TryGetValue(key, out var slot)) areaFacilityGroup[key] = slot = [];
            slot.Add(facility);
        }
        if (saved.Count == 0) SaveData();
    }

    void Buy(FacilityConfig row, bool isAuto, bool saveFlag, bool msg) =>
        Buy((RestaurantRegion)row.areaType, (FacilityType)row.categoryType, row.tag, row.id, isAuto, saveFlag, msg);

    void Use(FacilityConfig row, bool isAuto, bool saveFlag) =>
        Use((RestaurantRegion)row.areaType, (FacilityType)row.categoryType, row.tag, row.id, isAuto, saveFlag);

    List<RuntimeFacilityData>? Slot(RestaurantRegion region, FacilityType category, string tag) =>
        areaFacilityGroup.GetValueOrDefault((region, category, tag));

    RuntimeFacilityData? Find(FacilityConfig row) => Find((RestaurantRegion)row.areaType, (FacilityType)row.categoryType, row.tag, row.id);

    RuntimeFacilityData? Find(RestaurantRegion region, FacilityType category, string tag, int id) =>
        facilitys.TryGetValue(id, out var found) && found.Region == region && found.Category == category && found.Tag == tag ? found : null;

    static IEnumerable<FacilityConfig> Rows(IEnumerable<int> ids) => ids.Select(Tables.GetFacilityConfigById).OfType<FacilityConfig>();

    List<RuntimeFacilityData> Shared(IEnumerable<RuntimeFacilityData> records)
    {
        rFDataCache.Clear();
        rFDataCache.AddRange(records);
        return rFDataCache;
    }
}
