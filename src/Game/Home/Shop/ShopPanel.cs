namespace LanternLane.Home;

/// <summary>
/// The shop: a row of tabs whose pages load when first chosen. Its argument is a tab's index or, above 100, a tab and a sub-page,
/// both counted from 1, in the hundreds and the units.
/// </summary>
public sealed partial class ShopPanel : OfferPanel
{
    public const int GoodsTab = 0, DiamondTab = 1, MonthCardTab = 2, PackTab = 3, VipTab = 4, FruitSlotsTab = 5;
    public const int MarketPage = 111, StaffPage = 112, WheelPage = 113;

    const int None = -1;

    // A page that is still loading is listed as null. Each showing has a map of its own, by which a late page knows that it is late.
    Dictionary<int, Node?> selectedNode = [];
    int preIndex = None, switchIndex = None;

    public readonly record struct RewardUIData(int localizationId, string iconPath);

    /// <summary>How the currencies are shown in a reward popup.</summary>
    public static IReadOnlyDictionary<RewardType, RewardUIData> IconPathMap { get; } = new Dictionary<RewardType, RewardUIData>
    {
        [RewardType.金币] = new(2356, "NewSynthesisItem[UI_Icon_money_01]"),
        [RewardType.钻石] = new(2357, "NewSynthesisItem[UI_Icon_Item_Diamond_01]"),
        [RewardType.体力] = new(3688, "NewSynthesisItem[T_UI_Home_energy_02]"),
    };

    public static IReadOnlyDictionary<RewardType, int> SpecialMap => GetEverythingManager.Instance.SpecialMap;

    /// <summary>The page of the selected tab, once it has loaded.</summary>
    public Node? CurrentPage => selectedNode.GetValueOrDefault(preIndex);

    public void OnSelectedTab()
    {
        int index = tabController.SelectedIndex;
        if (index == preIndex) return;

        CurrentPage?.Active = false;
        preIndex = index;
        if (!selectedNode.ContainsKey(index)) LoadObj(Tabs[index].Page, index);
        ShowCurrentPage();
        if (index == MonthCardTab) Analytics.window_open_times("shop_monthcard_open1");
        OnShowSubShop();
    }

    /// <summary>No page has a frame for a native ad, so none may stay on the screen.</summary>
    public void OnShowSubShop()
    {
        Msg.UpdateNativeAdStat.Send(false);
        Analytics.salestore(tabController.SelectedItemTag);
    }

    protected override void OnShow(object? arg)
    {
        int tab = arg as int? ?? GoodsTab;
        (preIndex, switchIndex) = (None, None);
        if (tab > 100) (tab, switchIndex) = (tab / 100 - 1, tab % 10 - 1);
        tabController.Selected(tab >= 0 && tab < Tabs.Length ? tab : GoodsTab);
        Analytics.game_open_shop_panel();
    }

    protected override void OnHide()
    {
        parentTrans.DestroyChildren();
        selectedNode = [];
    }

    protected override void OnDisable() => Msg.UpdateNativeAdStat.Send(false);

    void LoadObj(string path, int index)
    {
        var pages = selectedNode;
        pages[index] = null;
        Assets.Instantiate(path, parentTrans).Then(page =>
        {
            if (pages != selectedNode) page?.Destroy();
            else pages[index] = page?.Cover().Hidden();
            ShowCurrentPage();
        });
    }

    void ShowCurrentPage()
    {
        if (CurrentPage is not { } page) return;
        page.Active = true;
        if (switchIndex >= 0) page.Get<SwitchItem>()?.Switch(switchIndex);
        switchIndex = None;
    }
}
