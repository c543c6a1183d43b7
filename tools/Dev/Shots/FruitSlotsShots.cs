/*
 * Shows the shop's fruit slots tab, as it stands and after added plays and score, and the redeem
 * panel with 260 score added.
 */
namespace LanternLane.Dev;

static class FruitSlotsShots
{
    [Shot(Star = 6)] static void FruitSlots(GameDriver game) => game.Open<ShopPanel>(ShopPanel.FruitSlotsTab);

    [Shot(Star = 6)]
    static void FruitSlotsPaid(GameDriver game)
    {
        // Added before the shop opens, so the tab finds them from the start.
        GameData.Instance.AddDailyShopFruitSlotsPlayCount(1);
        GameData.Instance.AddShopFruitSlotsPlayCount(7);
        GameData.Instance.AddFruitSlotsScore(260);
        game.Open<ShopPanel>(ShopPanel.FruitSlotsTab);
    }

    [Shot(Star = 6)]
    static void FruitSlotsRedeemPanel(GameDriver game)
    {
        GameData.Instance.AddFruitSlotsScore(260);
        game.Open<FruitSlotsRedeemPanel>(1);
    }
}
