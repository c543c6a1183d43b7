namespace LanternLane.Management;

/// <summary>Puts sets of facilities into use: the presets of regions and star levels, and the suits that the player has saved.</summary>
public sealed class SuitManager : MonoSingleton<SuitManager>
{
    const int DefaultTitleText = 3732, NoSuchSuitText = 4612, UsesPerFrame = 5;

    readonly List<FacilitySuitData> suitDataList = [];

    public IReadOnlyList<FacilitySuitData> SuitDataList => suitDataList;
    public bool IsLoading { get; private set; }
    public int MaxSuitLength => GameData.Instance.GetFacilitySuitMaxLength();

    protected override void OnAwake()
    {
        base.OnAwake();
        RestoreSuitDatas();
    }

    /// <summary>Gives the player every facility of a preset suit, free, and puts it into use: quietly, as the house is set up or a
    /// star brings it, or, <paramref name="built"/> as a room that the player opens comes with it, with each piece's build effect.</summary>
    public void ApplySuit(int id, bool built = false)
    {
        if (GameDataHelp.Instance.GetSuitConfigById(id) is not { } suit) return;
        IsLoading = true;
        foreach (var (type, tag, facilityId) in suit.type.Zip(suit.tag, suit.facilityId))
        {
            FacilityManager.Instance.Buy((RestaurantRegion)suit.area, (FacilityType)type, tag, facilityId);
            FacilityManager.Instance.Use((RestaurantRegion)suit.area, (FacilityType)type, tag, facilityId);
        }
        Msg.FacilityUseChange.Send(!built);
        IsLoading = false;
    }

    public void ApplySuitBySuitIndex(int suitIndex)
    {
        if (Require(suitIndex)) Run(Apply(suitDataList[suitIndex].facilityId, suitIndex));
    }

    public void ApplySuitByDatas(IReadOnlyList<FacilityManager.RuntimeFacilityData>? facilityDatas)
    {
        if (facilityDatas is { Count: > 0 }) Run(Apply([.. facilityDatas.Select(facility => facility.ID)], suitIndex: -1));
    }

    public bool ContainsFacility(int suitIndex, int facilityId) =>
        Has(suitIndex) && suitDataList[suitIndex].facilityId.Contains(facilityId);

    public void EditSuitName(int suitIndex, string name)
    {
        if (!Require(suitIndex)) return;
        suitDataList[suitIndex] = suitDataList[suitIndex] with { title = name };
        SaveData();
    }

    /// <summary>Records what is on show. An index outside the list makes a new last slot.</summary>
    public void SaveSuit(int index)
    {
        if (Has(index)) suitDataList[index] = CreateSuitFromScene();
        else
        {
            index = suitDataList.Count;
            suitDataList.Add(CreateSuitFromScene());
        }
        GameData.Instance.SetFacilitySuitApplyIndex(index);
        SaveData();
    }

    public FacilitySuitData CreateSuitFromScene() => new()
    {
        title = LocalizationManager.GetString(DefaultTitleText),
        facilityId = [.. FacilityInstanceManager.Instance.GetAllFacility().Select(slot => slot.FacilityData.id)],
    };

    public void SaveData()
    {
        GameData.Instance.SetFacilitySuitDatas([.. suitDataList]);
        Msg.Send(MsgType.UserSuitDataChange);
    }

    public void RestoreSuitDatas()
    {
        suitDataList.Clear();
        suitDataList.AddRange(GameData.Instance.GetFacilitySuitDatas());
    }

    /// <summary>Spread over frames, because each change of use rebuilds a model. The self-service hall keeps its own styles.</summary>
    IEnumerable<Wait> Apply(int[] facilityIds, int suitIndex)
    {
        IsLoading = true;
        foreach (var (i, id) in facilityIds.Index())
        {
            var row = GameDataHelp.Instance.GetFacilityConfigById(id);
            if (row is null || (RestaurantRegion)row.areaType == RestaurantRegion.自助厅) continue;
            if (!FacilityManager.Instance.GetFacility_IsOwn(id)) continue;
            FacilityManager.Instance.Use(id);
            if (i % UsesPerFrame == 0) yield return Wait.Frame;
        }
        Msg.FacilityUseChange.Send(true);
        if (suitIndex >= 0) GameData.Instance.SetFacilitySuitApplyIndex(suitIndex);
        IsLoading = false;
        SaveData();
    }

    bool Has(int suitIndex) => suitIndex >= 0 && suitIndex < suitDataList.Count;

    bool Require(int suitIndex)
    {
        if (!Has(suitIndex)) Log.Error(LocalizationManager.GetString(NoSuchSuitText));
        return Has(suitIndex);
    }
}
