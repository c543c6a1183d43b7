namespace LanternLane.Home;

public partial class LimitedTimeStoreManager
{
    public enum CostType { 钻石 = 1, 金币 = 2 }

    /// <summary>One offer of the store. The fields are saved; the properties are worked out again after a load.</summary>
    public sealed partial class LimitedTimeStoreItemData
    {
        public int itemId;
        public int configId;
        public int buyCount;

        public CostType costType { get; set; }
        public int buyLimit { get; set; }
    }
}
