namespace LanternLane.Home;

public partial class LimitedTimeStoreManager
{
    /// <summary>Diamonds or gold.</summary>
    public enum CostType { 钻石 = 1, 金币 = 2 }

    /// <summary>One offer of the store. The fields are saved; the properties are worked out again after a load.</summary>
    public sealed class LimitedTimeStoreItemData
    {
        const int GoldStep = 500, DiamondStep = 5;

        public int itemId;
        public int configId;
        public int buyCount;

        /// <summary>Null when the table has lost the row since the offer was saved.</summary>
        public LimitedTimeStoreConfig? config => ConfigMgr.Instance.GetConfig<LimitedTimeStoreConfig>(configId);

        public CostType costType => (CostType)(config?.cost ?? 0);
        public int buyLimit => 5;
        public int RemainCount => buyLimit - buyCount;
        public bool IsSoldOut => RemainCount < 1;

        /// <summary>Rises with every purchase.</summary>
        public int Price =>
            (config?.price ?? 0) + buyCount * costType switch { CostType.金币 => GoldStep, CostType.钻石 => DiamondStep, _ => 0 };

        /// <summary>Whether the table still has this offer.</summary>
        public bool IsValid => config?.itemId.Contains(itemId) == true;

        public void BuyContentAdd() => buyCount++;

        /// <summary>Delivers one piece straight to the pocket or the board, and counts it if it found a place.</summary>
        public void GetContent()
        {
            var board = FusionGameController.Instance;
            if (board.Drop2Pocket(itemId, 1) || board.AddDropItem(itemId)) BuyContentAdd();
        }
    }
}
