namespace LanternLane.Management;

/// <summary>What a facility's row means for this player.</summary>
public static class FacilityRows
{
    extension(FacilityConfig row)
    {
        public RestaurantRegion Region => (RestaurantRegion)row.areaType;
        public FacilityType Category => (FacilityType)row.categoryType;
        public FacilityManager.GetWay Way => (FacilityManager.GetWay)row.type[0];

        /// <summary>The name, description and icon of the style in use.</summary>
        public FacilityInfoConfig Display =>
            GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(row.id, GameData.Instance.GetFacilityUsedResIndex(row.id))!;

        /// <summary>From 1: its place among the facilities of its area.</summary>
        public int Grade => Array.IndexOf(ConfigMgr.Instance.FindConfigArray<FacilityConfig>(row.sub_id), row) + 1;

        public bool IsOwned => FacilityManager.Instance.GetFacility_IsOwn(row.id);
        public bool IsInUse => FacilityManager.Instance.GetFacility_IsUsing(row.id);

        /// <summary>The facility that must be owned first, while it is not.</summary>
        public FacilityConfig? MissingPrerequisite =>
            GameDataHelp.Instance.GetFacilityConfigById(row.preID) is { IsOwned: false } first ? first : null;

        public bool IsAvailable =>
            row.MissingPrerequisite is null
            && LevelManager.Instance.PlayerLevel >= row.lv
            && LevelManager.Instance.StarLevel >= row.star[0];

        public (int Item, int Amount) Price =>
            row.gold[0] > 0 ? (ItemId.FacilityGold, row.gold[0])
            : row.ConsumeItem != 0 ? (row.ConsumeItem, row.CourtyardGold[0])
            : row.diamond > 0 ? (ItemId.Diamond, row.diamond)
            : (ItemId.FacilityGold, 0);

        /// <summary>Whichever facility of its slot is in use.</summary>
        public FacilityManager.RuntimeFacilityData? SlotInUse =>
            FacilityManager.Instance.GetUsingFacility(row.Region, row.Category, row.tag);

        public FacilityInfoConfig Style(int index) => GameDataHelp.Instance.GetFacilityInfoConfigById(row.resId[index])!;

        /// <summary>The bonus at a level, in words.</summary>
        public string BonusText(int level = 0) => GameAttribute.AttributeToString(
            GameDataHelp.Instance.GetAttributeConfigById(row.thirdAttributeID.Length > 0 ? row.thirdAttributeID[level] : row.attributeId));

        /// <summary>Turns the camera to its region and, where that view scrolls, to the facility itself.</summary>
        public void LookAt()
        {
            CameraController.Instance.SwitchVcamByRegion(row.Region);
            if (row.Region is RestaurantRegion.门厅 or RestaurantRegion.演艺厅 or RestaurantRegion.自助厅 or RestaurantRegion.Courtyard)
                CameraController.Instance.Scroll(FacilityInstanceManager.Instance.GetFacilityInstance(row.Region, row.Category, row.tag));
        }
    }
}
