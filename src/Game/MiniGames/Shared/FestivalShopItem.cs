namespace LanternLane.MiniGames;

/// <summary>
/// An offer of the stack tower's shop, paid in stack-tower score: a facility, a dish or a skin sold once, or training books and dried
/// fish sold a few times a day. It shows what is owned or sold out, and the reward popup shows the offer's own picture and title.
/// </summary>
public sealed partial class FestivalShopItem(FestivalRedeemEntry entry) : Component
{
    const int OwnedText = 730001, LeftText = 730002;

    /// <summary>The skin currency that the tower's skins are priced in.</summary>
    public const int StackTowerCostType = 10;

    static GameData Save => GameData.Instance;

    public FestivalRedeemEntry Entry => entry;

    bool IsPoints => entry.ShopType is FestivalRedeemItem.ShopType.技能书 or FestivalRedeemItem.ShopType.小鱼干;

    int BoughtToday => Save.GetFestivalShopItemBuyCount(entry.ItemTag);

    int Left => Math.Max(entry.DailyLimit - BoughtToday, 0);

    public bool IsOwned => entry.ShopType switch
    {
        FestivalRedeemItem.ShopType.设施 => FacilityManager.Instance.GetFacility_IsOwn(entry.FacilityId),
        FestivalRedeemItem.ShopType.菜品 => FoodStockManager.Instance.IsUnlock(entry.FoodId),
        FestivalRedeemItem.ShopType.皮肤 => Save.IsUnlockRoleSkinId(entry.PersonId, entry.SkinId),
        _ => entry.DailyLimit > 0 && Left == 0,
    };

    public int Price => entry.ShopType switch
    {
        FestivalRedeemItem.ShopType.设施 => entry.FacilityCost,
        FestivalRedeemItem.ShopType.菜品 => entry.FoodCost,
        FestivalRedeemItem.ShopType.皮肤 => SkinRow()?.cost ?? 0,
        _ => entry.Cost,
    };

    SkinConfig? SkinRow() => GameDataHelp.Instance.GetSkinConfigById(entry.SkinId);

    public void RefreshUI()
    {
        titleText.Text = entry.Title.ToString();
        bool owned = IsOwned;
        getTrans.Active = owned;
        buyTrans.Active = !owned;
        getText.Text = LocalizationManager.GetString(IsPoints ? StackTowerText.CoinLimitText : OwnedText);
        if (entry.ShopType == FestivalRedeemItem.ShopType.皮肤 && SkinRow() is { } skin && skin.costType != StackTowerCostType)
            Log.Error("皮肤货币配置错误 ===> " + entry.SkinId);
        priceText.Show(StackTowerText.ScoreIcon, PriceTag.Format(Price), Save.GetStackTower22Score() >= Price);
        buyCountText.Node.Active = IsPoints && entry.DailyLimit >= 1;
        buyCountText.Text = entry.DailyLimit < 1 ? "" : LocalizationManager.GetString(LeftText, Left);
    }

    /// <summary>Takes the score and grants the thing; refuses a sold-out day or too little score, and sells nothing owned.</summary>
    public void OnBuy()
    {
        if (IsPoints && entry.DailyLimit > 0 && BoughtToday >= entry.DailyLimit)
        {
            Toast.Refuse(StackTowerText.CoinLimitText);
            return;
        }
        if (!IsPoints && IsOwned) return;
        int price = Price;
        if (Save.GetStackTower22Score() < price)
        {
            Toast.Refuse(StackTowerText.TooLittleScoreText);
            return;
        }
        int count = 1;
        switch (entry.ShopType)
        {
            case FestivalRedeemItem.ShopType.设施:
                FacilityManager.Instance.Buy(entry.FacilityId);
                break;
            case FestivalRedeemItem.ShopType.菜品:
                FoodStockManager.Instance.Unlock(entry.FoodId, true);
                break;
            case FestivalRedeemItem.ShopType.皮肤:
                Save.SetRoleSkinIdUnlock(SkinRow()!, true);
                break;
            default:
                if (entry.ShopType == FestivalRedeemItem.ShopType.技能书) Save.AddStaffTrainPoint(entry.RewardNum);
                else Save.AddLimitCutPoint(entry.RewardNum);
                Save.AddFestivalShopItemBuyCount(entry.ItemTag, 1);
                count = entry.RewardNum;
                break;
        }
        Save.AddStackTower22Score(-price);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(entry.Icon, titleText.Text, count, icon: iconImage.Sprite));
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
