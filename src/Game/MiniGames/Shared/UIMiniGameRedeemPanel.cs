namespace LanternLane.MiniGames;

/// <summary>A festival's redeem shop, as a window inside its home panel: one cell for each row of the festival's shop, paid in its
/// coin. The festival hands it its <see cref="MiniGameShop"/> once, and on each opening the action that redraws its counts.</summary>
public sealed partial class UIMiniGameRedeemPanel : Component
{
    MiniGameShop shop = null!;
    readonly List<CommonMiniGameRedemConfig> listDatas = [];

    public Action? RefreshEvent { get; private set; }

    public IReadOnlyList<CommonMiniGameRedemConfig> Entries => listDatas;

    public MiniGameShop Shop => shop;

    public bool IsOpen => Node.Active;

    /// <summary>The festival's end as the window shows it, when the festival has the window say it; none hides the line.</summary>
    public Func<string>? EndTime { get; set; }

    /// <summary>What the plus beside the coins does after opening the shop, such as closing the festival's home behind it.</summary>
    public Action? AfterGotoShop { get; set; }

    /// <summary>Opens the window with every offer, and keeps the action for the cells to run after a purchase.</summary>
    public void Show(Action? refreshEvent)
    {
        RefreshEvent = refreshEvent;
        Node.Active = true;
        endTime.Active = EndTime is not null;
        if (EndTime is { } ends) endTimeText.Text = ends();
        RefreshCoins();
        listView.Show(listDatas, (UIMiniGameRedeemItem cell, CommonMiniGameRedemConfig row) => cell.UpdateData(row, shop, AfterRedeem));
    }

    public void Close()
    {
        Node.Active = false;
        RefreshEvent = null;
    }

    void AfterRedeem()
    {
        RefreshCoins();
        RefreshEvent?.Invoke();
    }

    void RefreshCoins() => scoreText.Text = PriceTag.Format(BagManager.Instance.GetItemNum(shop.CoinItemID));

    /// <summary>The plus beside the coins leads to the shop's page of offers.</summary>
    public void GotoShopBuy()
    {
        UIManager.Instance.Show<ShopPanel>(param: ShopPanel.StaffPage);
        AfterGotoShop?.Invoke();
    }
}
