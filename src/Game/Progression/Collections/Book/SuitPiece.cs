using GetWay = LanternLane.Management.FacilityManager.GetWay;

namespace LanternLane.Progression;

/// <summary>One piece of a collection suit: a facility or, in the self-service hall, one style of a facility.</summary>
public sealed record SuitPiece(FacilityConfig Facility, int StyleIndex = 0)
{
    public FacilityInfoConfig Style => Facility.Style(StyleIndex);
    public string SlotKey => FacilityManager.GroupKey(Facility.Region, Facility.Category, Facility.tag);
    public int AreaId => Tables.GetFacilityToAreaConfigByID(Facility.sub_id)?.areaID ?? 0;
    public AreaConfig? Area => Tables.GetAreaConfigById(AreaId);
    public GetWay Way => (GetWay)Facility.type[StyleIndex];
    public bool IsOwned => IsStyle ? Facilities.GetFacilityResIndexIsUnlock(Facility.id, StyleIndex) : Facility.IsOwned;
    public (int Item, int Amount) Price => IsStyle ? (ItemId.FacilityGold, Facility.gold[StyleIndex]) : Facility.Price;

    /// <summary>Whether the restaurant has a place to put it yet.</summary>
    public bool HasRoom =>
        Facility.Category == FacilityType.招财猫
        || (IsStyle ? Save.GetRegionUnlock(Facility.areaType) && Facility.SlotInUse is not null : Save.GetAreaUnlock(AreaId));

    /// <summary>The piece that must be owned before this one is sold, while it is not.</summary>
    public SuitPiece? MissingPredecessor =>
        !IsStyle ? Facility.MissingPrerequisite is { } first ? new(first) : null
        : StyleIndex > 0 && new SuitPiece(Facility, StyleIndex - 1) is { IsOwned: false } previous ? previous : null;

    /// <summary>The suit that holds it, if any.</summary>
    public NewSuitConfig? Suit =>
        Facility.newSuitTags[StyleIndex] is > 0 and var id ? ConfigMgr.Instance.GetConfig<NewSuitConfig>(id) : null;

    bool IsStyle => Facility.Region == RestaurantRegion.自助厅;
    static GameDataHelp Tables => GameDataHelp.Instance;
    static GameData Save => GameData.Instance;
    static FacilityManager Facilities => FacilityManager.Instance;

    public static IEnumerable<SuitPiece> AllOf(NewSuitConfig suit) =>
        suit.facilitys.Select(id => Of(id, 0)).Concat(suit.thirdFacilitys.Zip(suit.resId, Of));

    /// <summary>A style of a hidden area stands in the book, but is neither listed nor counted.</summary>
    public static IEnumerable<SuitPiece> ListedOf(NewSuitConfig suit) =>
        AllOf(suit).Where(piece => !piece.IsStyle || piece.Area is not { ifShow: 0 });

    /// <summary>The piece that a facility item or a style item grants.</summary>
    public static SuitPiece OfItem(int itemId)
    {
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)!;
        return (ItemType)item.itemType == ItemType.Building3L ? Of(item.arrayParam[1], item.arrayParam[2]) : Of(item.param, 0);
    }

    public void Unlock()
    {
        if (IsStyle) Facilities.UnlockFacilityResByIndex(AreaId, Facility.id, StyleIndex, setUsed: false);
        else Facilities.Buy(Facility.id, msg: false);
    }

    public void Use()
    {
        if (IsStyle) Facilities.UseFacilityRes(Facility, Style.id);
        else Facilities.Use(Facility.id);
    }

    static SuitPiece Of(int facilityId, int styleIndex) => new(Tables.GetFacilityConfigById(facilityId)!, styleIndex);
}
