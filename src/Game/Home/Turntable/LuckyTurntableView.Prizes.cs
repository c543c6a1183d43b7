namespace LanternLane.Home;

partial class LuckyTurntableView
{
    public enum ItemType { None, 道具, 金币, 皮肤, 菜品, 皮肤碎片, 菜品碎片 }

    /// <summary>One prize of the wheel.</summary>
    public sealed record RewardItem(TurnTableConfig Config)
    {
        const int DuplicatePoints = 10;

        public int ID => Config.id;
        public ItemType Type => (ItemType)Config.itemType;
        public int ItemId => Config.itemID;
        public int ItemNum => Config.itemNum;
        public int RandomRate => Config.pro;

        SkinConfig Skin => GameDataHelp.Instance.GetSkinConfigById(ItemId)!;

        bool IsOwned => Type switch
        {
            ItemType.皮肤 => Save.IsUnlockRoleSkinId(Skin.role_ID, ItemId),
            ItemType.菜品 => FoodStockManager.Instance.IsUnlock(ItemId),
            _ => false,
        };

        /// <summary>False when the player owns it already and gets points instead.</summary>
        public bool Grant()
        {
            if (IsOwned)
            {
                Save.AddIntegral(DuplicatePoints);
                return false;
            }
            switch (Type)
            {
                case ItemType.道具 when FusionGameController.IsBaseElement(ItemId):
                    FusionGameController.Instance.Drop2Pocket(ItemId, ItemNum);
                    break;
                case ItemType.道具:
                    for (int i = 0; i < ItemNum; i++) FusionGameController.Instance.AddItem(ItemId);
                    break;
                case ItemType.金币:
                    Save.AddGold(ItemNum);
                    break;
                case ItemType.皮肤:
                    Save.SetRoleSkinIdUnlock(Skin, true);
                    break;
                case ItemType.菜品:
                    FoodStockManager.Instance.Unlock(ItemId, true);
                    break;
                case ItemType.皮肤碎片:
                    Save.AddSkinCoin(ItemNum);
                    break;
                case ItemType.菜品碎片:
                    Save.AddFoodCoin(ItemNum);
                    break;
            }
            return true;
        }
    }

    /// <summary>Shows a prize, on the wheel or once it is won.</summary>
    sealed class TurntableItem(Image iconImage, Label nameText, Label numText)
    {
        public RewardItem rewardItem { get; private set; } = null!;

        public void Init(RewardItem prize)
        {
            rewardItem = prize;
            iconImage.Show(prize.Config.icon);
            (nameText.Text, numText.Text) = (LocalizationManager.GetString(prize.Config.name), PriceTag.Format(prize.ItemNum));
        }
    }
}
