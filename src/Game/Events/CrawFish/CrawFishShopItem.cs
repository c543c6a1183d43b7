/*
 * Builds a shop card for either a staff skin or a recipe, keeps it drawn and sells it. Skin and
 * Recipe set the kind and ids, then Layout attaches the item to a RedeemCard node whose button
 * calls OnBuy. RefreshUI loads the skin's config, so it must run before a skin's Price is read;
 * OnEnable does this, and CrawfishPanel repeats it when the coins change. OnBuy relies on the buy
 * button as RefreshUI last left it.
 */
namespace LanternLane.Events;

/// <summary>One entry of the crawfish shop: a staff skin or a recipe for crawfish coins. What is owned is shown so, not sold.</summary>
public sealed class CrawFishShopItem : Component
{
    public const int SkinCostType = 4;
    const int OwnedText = 730001;

    public enum ShopType { 皮肤, 菜品 }

    public ShopType shopType;
    public int personId, skinId, foodId, foodCost;

    Label titleText = null!, getText = null!;
    Image iconImage = null!;
    PriceTag priceText = null!;
    Node getTrans = null!, buyTrans = null!;
    Card card = null!;
    SkinConfig? m_skinCfg;

    static GameData Save => GameData.Instance;

    public static Node Skin(int personId, int skinId) =>
        new CrawFishShopItem { shopType = ShopType.皮肤, personId = personId, skinId = skinId }.Layout();

    public static Node Recipe(int foodId, int foodCost) =>
        new CrawFishShopItem { shopType = ShopType.菜品, foodId = foodId, foodCost = foodCost }.Layout();

    public bool IsOwned => shopType == ShopType.菜品
        ? FoodStockManager.Instance.IsUnlock(foodId)
        : Save.IsUnlockRoleSkinId(personId, skinId);

    /// <summary>
    /// For a skin this needs m_skinCfg, which stays null until the first RefreshUI; a recipe
    /// carries its own foodCost.
    /// </summary>
    int Price => shopType == ShopType.菜品 ? foodCost : m_skinCfg!.cost;

    Node Layout()
    {
        var node = RedeemCard.Build(out card, OnBuy, out priceText, out buyTrans, out getTrans, out getText);
        (titleText, iconImage) = (card.Name, card.Picture);
        // The id that does not apply stays 0 and is still part of the name: skin 11022 ends in
        // 110220, recipe 510 in 0510.
        return node.Named($"CrawFish{shopType}{skinId}{foodId}").With(this);
    }

    public void RefreshUI()
    {
        getText.Text = LocalizationManager.GetString(OwnedText);
        bool owned = IsOwned, forSale = !owned;
        if (shopType == ShopType.菜品)
        {
            var food = GameDataHelp.Instance.GetFoodConfigById(foodId)!;
            card.Showcase.Show(food.icon, 3);
            titleText.Text = LocalizationManager.GetString(food.name);
        }
        else
        {
            m_skinCfg = GameDataHelp.Instance.GetSkinConfigById(skinId)!;
            card.Showcase.Show(m_skinCfg.role, m_skinCfg.quality);
            titleText.Text = LocalizationManager.GetString(m_skinCfg.name);
            if (m_skinCfg.costType != SkinCostType) Log.Error($"皮肤货币配置错误 ===> {skinId}");
            // A skin priced in another currency shows no buy button even when it is not owned.
            forSale &= m_skinCfg.costType == SkinCostType;
        }
        getTrans.Active = owned;
        buyTrans.Active = forSale;
        priceText.Show(CrawFishManager.Coin.Icon, PriceTag.Format(Price), Save.GetCrawFishCoin() >= Price);
    }

    public void OnBuy()
    {
        // Testing the button as well stops a direct call for a skin that RefreshUI ruled out.
        if (IsOwned || !buyTrans.Active) return;
        if (Save.GetCrawFishCoin() < Price)
        {
            Toast.Refuse(CrawFishManager.ShortText);
            return;
        }
        int price = Price;
        if (shopType == ShopType.菜品) FoodStockManager.Instance.Unlock(foodId, true);
        else Save.SetRoleSkinIdUnlock(m_skinCfg!, true);
        Save.AddCrawFishCoin(-price);
    }

    protected override void OnEnable() => RefreshUI();

    protected override void OnDisable() => iconImage.Sprite = null;
}
