/*
 * Shows and sells one shop entry, with shopType choosing the table, the id and the cost. Layout
 * builds the card and sets the fields that RefreshUI draws into, so it has to run first. The
 * card's button leads to OnBuy, which checks score and ownership, grants the goods, takes the
 * price through SetScoreCount and redraws. Derived entries can override the score, the purchase
 * and the redraw.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// An entry of a run's score shop: a facility, a dish, a skin, a bag item or a third-floor decoration, for one of the two scores.
/// Every purchase also uploads the save.
/// </summary>
public class WorldCupRedeemShopItem : Component
{
    public enum ShopType { 设施, 菜品, 衣服, 道具, 三楼设施_配置ItemID }

    public enum ScoreType { None, 积分1, 积分2 }

    const int OwnedText = 730001, ShortText = 787037;

    public ShopType shopType;
    public ScoreType scoreType;
    /// <summary>
    /// Only the id and cost that belong to shopType are used for price and grant; the rest can stay
    /// 0.
    /// </summary>
    public int facilityId, facilityCost, foodId, foodCost, SkinID, SkinCost, ItemID, ItemCost;
    public bool NoLimitBuy;

    protected Label titleText = null!;
    protected Card card = null!;
    PriceTag priceText = null!;
    Node getTrans = null!, buyTrans = null!;
    Label gotText = null!;

    protected static GameData Save => GameData.Instance;
    protected static GameDataHelp Tables => GameDataHelp.Instance;

    /// <summary>Builds the entry's card with this component on it.</summary>
    public Node Layout(Node? detail = null)
    {
        var node = Events.RedeemCard.Build(out card, OnBuy, out priceText, out buyTrans, out getTrans, out gotText, detail);
        titleText = card.Name;
        // All four ids go into the name, unused ones as 0, so dish 508 becomes Shop菜品050800.
        return node.Named($"Shop{shopType}{facilityId}{foodId}{SkinID}{ItemID}").With(this);
    }

    protected override void OnEnable() => RefreshUI();

    /// <summary>
    /// The last arm serves both bag items and third-floor decorations.
    /// </summary>
    public int Price => shopType switch
    {
        ShopType.设施 => facilityCost,
        ShopType.菜品 => foodCost,
        ShopType.衣服 => SkinCost,
        _ => ItemCost,
    };

    public virtual int GetScoreCount() => scoreType == ScoreType.积分1 ? Save.GetWorldCup22SkinScore() : Save.GetWorldCup22Score();

    /// <summary>
    /// Takes a change, not a new total: -240 lowers the score by 240. The upload follows here, so a
    /// purchase must grant its goods before this call for the upload to come after both.
    /// </summary>
    public virtual void SetScoreCount(int scoreCount)
    {
        if (scoreType == ScoreType.积分2) Save.AddWorldCup22Score(scoreCount);
        else if (scoreType == ScoreType.积分1) Save.AddWorldCup22SkinScore(scoreCount);
        Model.Instance.DoUploadData(false);
    }

    /// <summary>Whether the last <see cref="OnBuy"/> went through.</summary>
    public bool Bought { get; private set; }

    public virtual void OnBuy()
    {
        // Cleared first, so a refusal or an entry already had leaves it false instead of keeping
        // the last purchase's result.
        Bought = false;
        if (GetScoreCount() < Price)
        {
            Toast.Refuse(ShortText);
            return;
        }
        // Also stops a facility that has no table row, because IsOwned counts it as had; the
        // lookup in the switch therefore finds its row.
        if (IsOwned) return;
        switch (shopType)
        {
            case ShopType.设施:
                if (Tables.GetFacilityConfigById(facilityId) is { } facility)
                    FacilityManager.Instance.Buy((RestaurantRegion)facility.areaType, (FacilityType)facility.categoryType, facility.tag, facility.id);
                break;
            case ShopType.菜品:
                FoodStockManager.Instance.Unlock(foodId, true);
                break;
            case ShopType.衣服:
                // Skins leave the switch early because their popup needs a picture loaded first;
                // the other goods share the popup and payment after the switch.
                BagManager.Instance.AddItems([SkinID, 1], "ChristmasReedemSkin", true);
                // The score goes with the grant; only the popup waits for the picture.
                SetScoreCount(-SkinCost);
                Bought = true;
                RefreshUI();
                ShowSkinPopup();
                return;
            case ShopType.道具:
                BagManager.Instance.AddItems([ItemID, 1], "ChristmasReedemItem", true);
                break;
            case ShopType.三楼设施_配置ItemID:
                BagManager.Instance.AddItems([ItemID, 1], "ChristmasReedemFacility", true);
                break;
            default:
                // An unknown type grants nothing and costs nothing.
                RefreshUI();
                return;
        }
        // Reuses the icon and title that ShowGoods last put on the card, so the card must have
        // been drawn before a purchase.
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(shownIcon, titleText.Text, 1));
        SetScoreCount(-Price);
        Bought = true;
        RefreshUI();
    }

    /// <summary>The skin's popup waits for its picture; a picture that never comes shows no popup, but the purchase stands.</summary>
    void ShowSkinPopup()
    {
        if (Tables.GetSkinConfigById(SkinID) is not { } skin) return;
        // The title is read now because the popup opens only after the load, when the label may
        // have changed.
        var title = titleText.Text;
        Run(LoadThen(skin.clothesIcon, () => GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(skin.clothesIcon, title, 1))));
    }

    static IEnumerable<Wait> LoadThen(string address, Action then)
    {
        var load = Assets.Load<Sprite>(address);
        yield return load;
        if (load.Result is not null) then();
    }

    /// <summary>A bag item without <see cref="NoLimitBuy"/> always shows as had, so it cannot be bought.</summary>
    public bool IsOwned => shopType switch
    {
        ShopType.设施 => Tables.GetFacilityConfigById(facilityId) is not { } f
            || FacilityManager.Instance.GetFacility_IsOwn((RestaurantRegion)f.areaType, (FacilityType)f.categoryType, f.tag, f.id),
        ShopType.菜品 => FoodStockManager.Instance.IsUnlock(foodId),
        ShopType.衣服 => Tables.GetSkinConfigById(SkinID) is { } s && Save.IsUnlockRoleSkinId(s.role_ID, s.id),
        ShopType.道具 => !NoLimitBuy,
        ShopType.三楼设施_配置ItemID => IsDecorationOwned(ItemID),
        _ => false,
    };

    /// <summary>A decoration item names its facility and style index in its parameters.</summary>
    public static bool IsDecorationOwned(int itemId)
    {
        // An item without a row counts as having no parameters. Three are needed, as the second
        // and third are used: [7, 12, 3] asks for facility 12 with style index 3, while [7, 12] is
        // not owned.
        var param = Tables.GetFusionItemConfigById(itemId)?.arrayParam ?? [];
        return param.Length > 2 && FacilityManager.Instance.GetFacilityResIndexIsUnlock(param[1], param[2]);
    }

    public virtual void RefreshUI()
    {
        // OnEnable or the hub may call this before Layout has made the card.
        if (card is null) return;
        ShowGoods();
        bool owned = IsOwned;
        gotText.Text = LocalizationManager.GetString(OwnedText);
        buyTrans.Active = !owned;
        getTrans.Active = owned;
        string icon = scoreType == ScoreType.积分1 ? "runner-jersey-score" : "runner-cup-score";
        // The last argument marks the price as affordable, by the same comparison that OnBuy
        // makes.
        priceText.Show(icon, PriceTag.Format(Price), GetScoreCount() >= Price);
    }

    protected string shownIcon = "";

    void Show(string icon, int quality)
    {
        shownIcon = icon;
        card.Showcase.Show(icon, quality);
    }

    void ShowGoods()
    {
        // A facility, dish or skin without a table row fails its guard and lands in the default
        // arm. If ItemID finds nothing there either, the card keeps its earlier icon and title.
        switch (shopType)
        {
            case ShopType.设施 when Tables.GetFacilityConfigById(facilityId) is { } facility:
                Show(Tables.GetFacilityInfoConfigByFacilityId(facilityId, 0)?.icon ?? "icon-facilities", 4);
                titleText.Text = LocalizationManager.GetString(facility.name);
                break;
            case ShopType.菜品 when Tables.GetFoodConfigById(foodId) is { } food:
                Show(food.icon, 3);
                titleText.Text = LocalizationManager.GetString(food.name);
                break;
            case ShopType.衣服 when Tables.GetSkinConfigById(SkinID) is { } skin:
                // The card shows the skin's role picture, whereas the purchase popup loads
                // clothesIcon.
                Show(skin.role, skin.quality);
                titleText.Text = LocalizationManager.GetString(skin.name);
                break;
            default:
                if (Tables.GetFusionItemConfigById(ItemID) is { } item)
                {
                    Show(item.res, item.quality);
                    titleText.Text = LocalizationManager.GetString(item.name);
                }
                break;
        }
    }

}
