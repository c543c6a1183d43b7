namespace LanternLane.Events;

/// <summary>One entry of a festival's redeem shop: it sells a skin, a recipe, a facility or some points for the festival's money,
/// shows what is owned or how many purchases are left today, and never sells what is owned.</summary>
public sealed partial class FestivalRedeemItem(FestivalRedeemEntry entry) : Component
{
    const int SoldOutText = 4577, OwnedText = 730001, LeftText = 730002;

    public enum ShopType { 皮肤, 菜品, 设施, 技能书, 小鱼干 }

    /// <summary>The money a shop takes. The stack tower's score has the number of the skins priced in it.</summary>
    public enum CostType { None, 合成神龙_2024春节, 小龙虾币, 萤火虫币, 堆塔积分 = 10 }

    static GameData Save => GameData.Instance;

    public FestivalRedeemEntry Entry => entry;

    public static int GetPointByType(CostType costType) => FestivalCurrency.Of(costType).Balance();

    /// <summary>Whether the balance covers the cost; a shortage is told, in the currency's words.</summary>
    public static bool CheckPointByType(CostType costType, int cost)
    {
        var currency = FestivalCurrency.Of(costType);
        if (currency.Balance() >= cost) return true;
        if (currency.ShortText != 0) Toast.Refuse(currency.ShortText);
        return false;
    }

    public static void AddPointByType(CostType costType, int num) => FestivalCurrency.Of(costType).Add(num);

    /// <summary>Owned things and sold-out points show their mark instead of the buy button.</summary>
    public bool IsOwned => entry.ShopType switch
    {
        ShopType.设施 => FacilityManager.Instance.GetFacility_IsOwn(entry.FacilityId),
        ShopType.菜品 => FoodStockManager.Instance.IsUnlock(entry.FoodId),
        ShopType.皮肤 => Save.IsUnlockRoleSkinId(entry.PersonId, entry.SkinId),
        _ => entry.DailyLimit >= 1 && Left == 0,
    };

    public int Price => entry.ShopType switch
    {
        ShopType.设施 => entry.FacilityCost,
        ShopType.菜品 => entry.FoodCost,
        ShopType.皮肤 => GameDataHelp.Instance.GetSkinConfigById(entry.SkinId)!.cost,
        _ => entry.Cost,
    };

    int Left => Math.Max(0, entry.DailyLimit - Save.GetFestivalShopItemBuyCount(entry.ItemTag));

    bool IsPoints => entry.ShopType is ShopType.技能书 or ShopType.小鱼干;

    public void RefreshUI()
    {
        titleText.Text = entry.Title.ToString();
        bool owned = IsOwned;
        buyTrans.Active = !owned;
        getTrans.Active = owned;
        getText.Text = LocalizationManager.GetString(IsPoints ? SoldOutText : OwnedText);
        priceText.Show(FestivalCurrency.Of(entry.CostType).Icon, PriceTag.Format(Price), GetPointByType(entry.CostType) >= Price);
        buyCountText.Node.Active = IsPoints && entry.DailyLimit >= 1;
        buyCountText.Text = LocalizationManager.GetString(LeftText, Left);
    }

    /// <summary>Grants the thing and takes its price; refuses an owned thing, a sold-out day or too little money.</summary>
    public void OnBuy()
    {
        if (IsPoints && entry.DailyLimit > 0 && Left == 0)
        {
            Toast.Refuse(SoldOutText);
            return;
        }
        if (IsOwned) return;
        int price = Price;
        if (!CheckPointByType(entry.CostType, price)) return;

        int count = 1;
        switch (entry.ShopType)
        {
            case ShopType.设施:
                FacilityManager.Instance.Buy(entry.FacilityId);
                break;
            case ShopType.菜品:
                FoodStockManager.Instance.Unlock(entry.FoodId, true);
                break;
            case ShopType.皮肤:
                Save.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(entry.SkinId)!, true);
                break;
            default:
                if (entry.ShopType == ShopType.技能书) Save.AddStaffTrainPoint(entry.RewardNum);
                else Save.AddLimitCutPoint(entry.RewardNum);
                Save.AddFestivalShopItemBuyCount(entry.ItemTag, 1);
                count = entry.RewardNum;
                break;
        }
        AddPointByType(entry.CostType, -price);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(entry.Icon, titleText.Text, count, icon: iconImage.Sprite));
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
