/*
 * Sells a skin, a dish or a purchase item for firefly coins through one card. The factory methods
 * set the fields for their own ShopType, and Layout builds the card; IsOwned, Price, RefreshUI and
 * OnBuy then branch on that type. OnBuy grants the goods and charges the coins but does not redraw
 * the card itself: RefreshUI does that, when the card is enabled or when called from outside.
 */
namespace LanternLane.Events;

/// <summary>One entry of the firefly shop: a staff skin, a dish or a shop item for firefly coins. What is owned is shown so.</summary>
public sealed class FireflyShopItem : Component
{
    const int OwnedText = 730001, SkinType = 6, StaffType = 7, DishType = 8;

    public enum ShopType { 皮肤, 菜品, 购买项道具 }

    public ShopType shopType;
    /// <summary>
    /// The factory methods set only the fields of the entry's own shopType; the others stay 0,
    /// apart from skinCost with its default of 300.
    /// </summary>
    public int personId, skinId, foodId, foodCost, itemId, itemNum, itemCost, skinCost = 300;

    Label titleText = null!, getText = null!;
    PriceTag priceText = null!;
    Node getTrans = null!, buyTrans = null!;
    Card card = null!;

    static GameData Save => GameData.Instance;

    public static Node Skin(int personId, int skinId, int cost) =>
        new FireflyShopItem { shopType = ShopType.皮肤, personId = personId, skinId = skinId, skinCost = cost }.Layout();

    public static Node Dish(int foodId, int cost) => new FireflyShopItem { shopType = ShopType.菜品, foodId = foodId, foodCost = cost }.Layout();

    public static Node Goods(int itemId, int num, int cost) =>
        new FireflyShopItem { shopType = ShopType.购买项道具, itemId = itemId, itemNum = num, itemCost = cost }.Layout();

    Node Layout()
    {
        var node = RedeemCard.Build(out card, OnBuy, out priceText, out buyTrans, out getTrans, out getText);
        titleText = card.Name;
        // Unused ids are 0 and still take part in the name: skin 12 becomes Firefly皮肤1200.
        return node.Named($"Firefly{shopType}{skinId}{foodId}{itemId}").With(this);
    }

    /// <summary>
    /// For goods, owned means that CanBuy refuses them, so a purchase item that grants a skin,
    /// staff member or dish counts as owned once the player has it.
    /// </summary>
    public bool IsOwned => shopType switch
    {
        ShopType.皮肤 => Save.IsUnlockRoleSkinId(personId, skinId),
        ShopType.菜品 => FoodStockManager.Instance.IsUnlock(foodId),
        _ => !CanBuy(itemId),
    };

    int Price => shopType switch { ShopType.皮肤 => skinCost, ShopType.菜品 => foodCost, _ => itemCost };

    /// <summary>Skins, staff and dishes are sold once; anything else again and again.</summary>
    public static bool CanBuy(int itemId)
    {
        var row = GameDataHelp.Instance.GetPurchaseItemConfigById(itemId)!;
        // The parameter names the purchase row, while row.itemId names the skin, staff member or
        // dish that it grants. A skin row whose skin is not found gives false, so it appears as
        // owned and cannot be bought.
        return row.itemType switch
        {
            SkinType => GameDataHelp.Instance.GetSkinConfigById(row.itemId) is { } skin && !Save.IsUnlockRoleSkinId(skin.role_ID, skin.id),
            StaffType => !StaffManager.Instance.GetStaff_IsOwn(row.itemId),
            DishType => !FoodStockManager.Instance.IsUnlock(row.itemId),
            _ => true,
        };
    }

    public void RefreshUI()
    {
        switch (shopType)
        {
            case ShopType.皮肤:
                var skin = GameDataHelp.Instance.GetSkinConfigById(skinId)!;
                card.Showcase.Show(skin.role, skin.quality);
                titleText.Text = LocalizationManager.GetString(skin.name);
                break;
            case ShopType.菜品:
                var food = GameDataHelp.Instance.GetFoodConfigById(foodId)!;
                card.Showcase.Show(food.icon, 3);
                titleText.Text = LocalizationManager.GetString(food.name);
                break;
            default:
                var row = GameDataHelp.Instance.GetPurchaseItemConfigById(itemId)!;
                card.Showcase.Show(row.icon, 3);
                titleText.Text = $"{LocalizationManager.GetString(row.name)} {PriceTag.Times(itemNum)}";
                break;
        }
        getText.Text = LocalizationManager.GetString(OwnedText);
        bool owned = IsOwned;
        buyTrans.Active = !owned;
        getTrans.Active = owned;
        priceText.Show(FireflyManager.Coin.Icon, Price.ToString(), Save.GetFireflyCoin() >= Price);
    }

    public void OnBuy()
    {
        if (Save.GetFireflyCoin() < Price)
        {
            Toast.Refuse(FireflyManager.ShortText);
            return;
        }
        switch (shopType)
        {
            case ShopType.购买项道具:
                // Ownership is checked again at the moment of purchase, because the card may have
                // been drawn before the item was gained elsewhere.
                if (!CanBuy(itemId)) return;
                var row = GameDataHelp.Instance.GetPurchaseItemConfigById(itemId)!;
                GetEverythingManager.Instance.GetReward(itemId, itemNum);
                GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(row.icon, LocalizationManager.GetString(row.name), itemNum));
                Save.AddFireflyCoin(-itemCost);
                Analytics.firefly_exchange(itemId);
                break;
            case ShopType.菜品:
                if (IsOwned) return;
                // Unlocking comes before the charge, so a redraw set off by the new balance
                // already finds the dish owned.
                FoodStockManager.Instance.Unlock(foodId, true);
                Save.AddFireflyCoin(-foodCost);
                break;
            case ShopType.皮肤:
                if (IsOwned) return;
                Save.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(skinId)!, true);
                Save.AddFireflyCoin(-skinCost);
                break;
        }
    }

    protected override void OnEnable() => RefreshUI();

    protected override void OnDisable() => card.Picture.Sprite = null;
}
