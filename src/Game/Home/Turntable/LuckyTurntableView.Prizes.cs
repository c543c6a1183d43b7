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

        /// <summary>What the prize window says of where a prize went that no counter in the top bar shows: a piece on the fusion
        /// board, or in its stock when the board is full, an essence in the pocket, a dish on the Menu, an outfit with the staff.
        /// </summary>
        public const int OnBoardText = 763140, InStockText = 763141, InPocketText = 763142, ToStaffText = 763143, OnMenuText = 763144;

        /// <summary>False when the player owns it already and gets points instead.</summary>
        public bool Grant() => Grant(out _);

        /// <summary>Grants the prize; <paramref name="wentTo"/> is the text that says where it went, or 0 for a counter in the top bar
        /// that rises before the player's eyes, and for clovers, which the window tells of itself.</summary>
        public bool Grant(out int wentTo)
        {
            wentTo = 0;
            if (IsOwned)
            {
                Save.AddIntegral(DuplicatePoints);
                return false;
            }
            var board = FusionGameController.Instance;
            switch (Type)
            {
                case ItemType.道具 when FusionGameController.IsBaseElement(ItemId):
                    board.Drop2Pocket(ItemId, ItemNum);
                    wentTo = InPocketText;
                    break;
                case ItemType.道具:
                    wentTo = OnBoardText;
                    for (int i = 0; i < ItemNum; i++)
                    {
                        if (!board.AddDropItem(ItemId) && board.PutInStock(ItemId)) wentTo = InStockText;
                    }
                    break;
                case ItemType.金币:
                    Save.AddGold(ItemNum);
                    break;
                case ItemType.皮肤:
                    Save.SetRoleSkinIdUnlock(Skin, true);
                    wentTo = ToStaffText;
                    break;
                case ItemType.菜品:
                    FoodStockManager.Instance.Unlock(ItemId, true);
                    wentTo = OnMenuText;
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
