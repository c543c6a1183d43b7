namespace LanternLane.Dev;

/// <summary>The shop's pages and popups.</summary>
static class ShopShots
{
    [Shot(Star = 6)] static void ShopStaff(GameDriver game) => game.Open<ShopPanel>(ShopPanel.StaffPage);
    [Shot(Star = 6)] static void ShopDiamonds(GameDriver game) => game.Open<ShopPanel>(ShopPanel.DiamondTab);
    [Shot(Star = 6)] static void ShopPacks(GameDriver game) => game.Open<ShopPanel>(ShopPanel.PackTab);
    [Shot(Star = 0)] static void ShopBeforeOpening(GameDriver game) => game.Open<ShopPanel>();

    [Shot(Star = 6)]
    static void ShopCards(GameDriver game)
    {
        MonthCardManager.Instance.OnByMonthCard(MonthCardManager.Green);
        game.Open<ShopPanel>(ShopPanel.MonthCardTab);
    }

    [Shot(Star = 6)]
    static void ShopVip(GameDriver game)
    {
        StageVipManager.Instance.Point = 42;
        game.Open<ShopPanel>(ShopPanel.VipTab);
    }

    [Shot(Star = 3)]
    static void StoreDialog(GameDriver game) => PayHelp.Instance.Buy("welcome_pack");
}
