/*
 * Keeps the live state of one facility beside its config row. The level picks the entry in the
 * row's gain and attribute arrays, so the constructor clamps it and UpLevel stops at the last
 * entry. Buy, UpLevel and SetUse change the private data and leave saving to their caller.
 */
namespace LanternLane.Management;

public partial class FacilityManager
{
    /// <summary>How a facility is obtained.</summary>
    public enum GetWay
    {
        /// <summary>
        /// Config rows hold these as numbers that UnlockArea casts back, so the order counts: a
        /// name put in the middle would shift the meaning of those after it.
        /// </summary>
        Region, 可购买, 世界杯2022, 外卖, 春节2023, 大富翁, 圣诞节2023, 春节2024, MoonDice,
        GatePass, Collection, ChirstmasParkou, XWActivity, GatePassHole, WaterFestival, CarPack, Shop,
    }

    /// <summary>The live record of one facility: its saved state, its row and its current bonus.</summary>
    public sealed class RuntimeFacilityData
    {
        FacilityData data;

        public RuntimeFacilityData(FacilityData data, FacilityConfig config)
        {
            // With three gains a saved level of 7 becomes 2 and -1 becomes 0. The row needs at
            // least one gain.
            this.data = data with { lv = Math.Max(0, Math.Min(data.lv, config.environmentGain.Length - 1)) };
            Config = config;
            UpdateAttribute();
        }

        public FacilityConfig Config { get; }
        public GameAttribute GameAttribute { get; } = new();
        public FacilityData Data => data;
        public RestaurantRegion Region => data.region;
        public FacilityType Category => data.category;
        public string Tag => data.tag;
        public int ID => data.id;
        public int Lv => data.lv;
        public bool IsOwn => data.isOwn;
        public bool IsUsing => data.isUsing;
        public float EnvironmentGain => Config.environmentGain[Lv];
        public bool IsMaxLv => Lv >= Config.environmentGain.Length - 1;
        /// <summary>
        /// Where the row has attributes by level, that array must reach as far as environmentGain,
        /// since Lv is clamped only to the latter.
        /// </summary>
        public int AttributeId => Config.thirdAttributeID.Length > 0 ? Config.thirdAttributeID[Lv] : Config.attributeId;
        public bool CanBuy => Instance.GetFacility_IsOwn(Region, Category, Tag, Config.preID) && IsAffordable;

        /// <summary>
        /// Only one currency counts: gold if its first price is above zero, else the item if one is
        /// set, else diamonds.
        /// </summary>
        bool IsAffordable =>
            Config.gold[0] > 0 ? GameData.Instance.GetGold() >= Config.gold[0]
            : Config.ConsumeItem != 0 ? BagManager.Instance.GetItemNum(Config.ConsumeItem) >= Config.CourtyardGold[0]
            : GameData.Instance.GetDiamond() >= Config.diamond;

        public static string FacilityKey(RestaurantRegion region, FacilityType category, string tag, int id) =>
            $"{GroupKey(region, category, tag)}-{id}";

        public string FacilityKey() => FacilityKey(Region, Category, Tag, ID);

        public void UpdateAttribute()
        {
            // The same object is refilled, so whoever holds it sees the new level's bonus.
            GameAttribute.Clear();
            GameAttribute.SetData(AttributeId);
        }

        public void Buy(bool isAuto, bool msg)
        {
            // Tested before isOwn is set, or a first purchase would be compensated as a repeat.
            if (IsOwn) Compensation.Pay(Config.compensation, Config.Style(0).name, "facility_compensation");
            data.isOwn = true;
            Msg.TaskEvent.Send(new(TaskType.UnlockFacility, ID.ToString()));
            // The struct is sent by value, so it must already be marked as owned here.
            if (msg) Msg.FacilityUnlock.Send((data, isAuto));
        }

        public void UpLevel()
        {
            // At the top level nothing rises, yet the message below still goes out.
            if (!IsMaxLv) data.lv++;
            UpdateAttribute();
            Msg.FacilityLevelUp.Send(data);
        }

        public void SetUse(bool isUse)
        {
            if (IsOwn) data.isUsing = isUse;
        }
    }
}
