/*
 * Fills the season's poster and answers its buttons. OnShow clears the first-visit mark, picks a
 * tab and runs the three refreshes; after that, messages for bait, coins and the daily event each
 * redraw their own part. Purchases go through BaitPurchase, which holds the rules on limit and
 * price, so this panel only supplies the first price and the reward.
 */
namespace LanternLane.Events;

/// <summary>The crawfish season's poster: the way to the river, the day's bait, and the shop that takes the coins.</summary>
public sealed partial class CrawfishPanel : BaseUI
{
    public const string FishingTab = "钓鱼", ShopTab = "兑换";
    const int EndTimeText = 4621, LeftText = 730037;

    /// <summary>The day's first bait price in gold, and the bait that each purchase gives.</summary>
    public int cost = 2000, reward = 5;

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Read anew at each use: with a first cost of 2000, it gives 2400 after one purchase and 2880
    /// after two.
    /// </summary>
    int currCost => BaitPurchase.CurrentCost(cost);

    protected override void OnAwake()
    {
        this.Listen(MsgType.BaitNumChange, RefreshBait);
        this.Listen(MsgType.CrawFishCoinChange, RefreshShop);
        this.Listen(MsgType.EverydayEvent, RefreshPurchase);
    }

    protected override void OnShow(object? arg)
    {
        // This comes before the red dot is handled, because GetRedPointNum reads the same
        // first-visit value.
        Save.SetNewCrawFishFirstIn();
        RedPointHandler.Instance.Handle(CrawFishManager.RedDotPath);
        // An argument that is not an int, null included, selects tab 0, the fishing page.
        tabController.Selected(arg is int tab ? tab : 0);
        endText.Text = LocalizationManager.GetString(EndTimeText, TimeTool.EndsAt(CrawFishManager.Instance.Edition.End));
        RefreshBait();
        RefreshShop();
        RefreshPurchase();
    }

    void OnTagSelected()
    {
        fishingPage.Active = tabController.SelectedItemTag == FishingTab;
        shopPage.Active = tabController.SelectedItemTag == ShopTab;
        if (shopPage.Active) RefreshShop();
    }

    void RefreshBait() => baitText.Text = PriceTag.Format(Save.GetBaitNum());

    void RefreshShop()
    {
        coinText.Text = PriceTag.Format(Save.GetCrawFishCoin());
        foreach (var item in shopItems) item.RefreshUI();
        foreach (var item in redeemItems) item.RefreshUI();
    }

    void RefreshPurchase()
    {
        rewardText.Text = PriceTag.Times(reward);
        costText.ShowCost(ItemId.Gold, currCost);
        // With a limit of 3 and one purchase made, 2 are left; Max keeps a count above the limit
        // from showing as negative.
        int left = Math.Max(0, CrawFishManager.Instance.dailyLimit - Save.GetBaitDailyLimitCount());
        leftText.Text = LocalizationManager.GetString(LeftText, left, CrawFishManager.Instance.dailyLimit);
    }

    public void OnFishingPanel() => UIManager.Instance.Show<FishingPanel>();

    public void OnGetBait()
    {
        BaitPurchase.Buy(cost, reward);
        // BaitNumChange redraws only the bait counter, so the new price and the purchases left are
        // refreshed here.
        RefreshPurchase();
    }

    /// <summary>0 walks to the angler by the door and opens his offer; 2 looks at the hall.</summary>
    public void OnGoTo(int type)
    {
        switch (type)
        {
            case 2:
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
                Hide();
                break;
            // The manager checks its gate again, so a season that ended while the poster was open
            // gives a toast instead of the offer; the poster hides either way.
            case 0:
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
                CrawFishManager.Instance.ShowLongXiaRenPanel();
                Hide();
                break;
        }
    }
}
