/*
 * Builds display text for items that stand for a facility. Both GetItemInfo methods resolve the
 * item through FacilityOf and turn its null into an empty string.
 */
namespace LanternLane.Progression;

/// <summary>The two detail lines of an item that gives a facility: what it adds and where it stands. Other items have none.</summary>
public sealed class ItemInfoManager : Singleton<ItemInfoManager>
{
    const int ScoreText = 88, PlaceText = 8289, RegionTexts = 200000, CategoryTexts = 300000;

    /// <summary>
    /// A gain of 0 at this level falls through to the facility's attribute text.
    /// </summary>
    public string GetItemInfo1(int itemId) =>
        FacilityOf(itemId) is not var (facility, level) ? ""
        : facility.environmentGain[level] is not 0 and var gain ? $"{LocalizationManager.GetString(ScoreText)} +{PriceTag.Format(gain)}"
        : GameAttribute.AttributeToString(GameDataHelp.Instance.GetAttributeConfigById(facility.attributeId));

    public string GetItemInfo2(int itemId) => FacilityOf(itemId) is var (facility, _)
        ? $"{LocalizationManager.GetString(PlaceText)}{GetBuildingBigArea(facility.areaType)}-{GetBuildingSmallArea(facility.categoryType)}"
        : "";

    /// <summary>
    /// Text ids are a base plus the number: region 3 reads text 200003.
    /// </summary>
    public string GetBuildingBigArea(int region) => LocalizationManager.GetString(RegionTexts + region);

    public string GetBuildingSmallArea(int category) => LocalizationManager.GetString(CategoryTexts + category);

    static (FacilityConfig Facility, int Level)? FacilityOf(int itemId)
    {
        var tables = GameDataHelp.Instance;
        var item = tables.GetFusionItemConfigById(itemId)!;
        // The type decides where the facility id sits: param, with level 0, or arrayParam[1], with
        // the level in arrayParam[2]. The level indexes environmentGain, so it must lie within
        // that array.
        return BagManager.Instance.GetItemTypeById(itemId) switch
        {
            ItemType.Building => (tables.GetFacilityConfigById(item.param)!, 0),
            ItemType.Building3L => (tables.GetFacilityConfigById(item.arrayParam[1])!, item.arrayParam[2]),
            _ => null,
        };
    }
}
