namespace LanternLane.Events;

/// <summary>
/// The new year's window: a calendar that signs in by being opened, once a day and never making up a day, a shop of skins for tiger
/// coins, and a gift of three festive dishes. The calendar and the gift are once a save; the tigers and their coins come every year.
/// </summary>
public sealed partial class NewyearPanel : BaseUI
{
    public const int ShopTab = 1;
    const int GotText = 720032, TakenText = 720033, AlreadyText = 720034, GiftText = 720035;
    const string Source = "NewYearSignIn";

    public enum RewardType { None, 钻石, 技能书, 虎虎币 }

    readonly List<NewyearSignInItem> signInItems = [];
    readonly List<NewyearShopItem> shopItems = [];
    NewyearSignInItem? currSignInItem;
    int signInDay;

    public const string RedDotPath = "Home/Menu/NewYear";

    static GameData Save => GameData.Instance;

    /// <summary>The festival's gate: closed out of season, and below its star.</summary>
    public static void ShowPanel(int? tab = null)
    {
        if (NewYearSettings.Dates.CheckEntry()) UIManager.Instance.Show<NewyearPanel>(param: tab);
    }

    /// <summary>A day's gift waits, or the new year's dishes.</summary>
    public static int GetRedPointNum() =>
        NewYearSettings.Dates.IsFestivalClose() ? 0 : (CanSignIn() && Save.Get2022SignInDayCount() < NewYearSettings.Current.Days.Length ? 1 : 0)
            + (Save.IsGetTigerFoodReward() ? 0 : 1);

    /// <summary>In season, on a day other than that of the last sign-in.</summary>
    public static bool CanSignIn() =>
        !FestivalNewYearTigerManager.IsFestivalEnd() && GameTime.Now.Date != GameTime.GetDateTime(Save.Get2022LastSignInTs()).Date;

    /// <summary>A purchase or a tiger's coins redraw the purse and every price in the shop.</summary>
    protected override void OnAwake() => this.Listen(MsgType.TigerCoinChange, RefreshShopPanel);

    /// <summary>Signs in at once; the calendar is the first tab.</summary>
    protected override void OnShow(object? arg)
    {
        if (arg is int tab) tabController.Selected(tab);
        endTimeText.Text = LocalizationManager.GetString(4621, TimeTool.EndsAt(NewYearSettings.Dates.Edition.End));
        RefreshSignInPanel();
        RefreshShopPanel();
        RefreshFoodPanel();
        OnTagSelected();
    }

    protected override void OnHide() => Msg.Send(MsgType.OpenNextWindow);

    void OnTagSelected()
    {
        bool isShop = tabController.SelectedIndex == ShopTab;
        (calendarPage.Active, shopPage.Active) = (!isShop, isShop);
        if (isShop) RefreshShopPanel();
        else RefreshSignInPanel();
        RefreshFoodPanel();
    }

    void RefreshSignInPanel()
    {
        signInDay = Save.Get2022SignInDayCount();
        currSignInItem = null;
        for (int i = 0; i < signInItems.Count; i++) signInItems[i].IsGet(i < signInDay, false);
        if (CanSignIn() && signInDay < signInItems.Count)
        {
            currSignInItem = signInItems[signInDay];
            currSignInItem.IsGet(true, true);
            GetRewards(currSignInItem);
        }
        RedPointHandler.Instance.Handle(RedDotPath);
    }

    void GetRewards(NewyearSignInItem item)
    {
        switch (item.RewardType)
        {
            case RewardType.虎虎币:
                Save.AddTigerCoin(item.RewardNum);
                break;
            case RewardType.技能书:
                BagManager.Instance.AddItems([ItemId.TrainingBook, item.RewardNum], Source, notShowGetInfo: true);
                break;
            case RewardType.钻石:
                Save.AddDiamond(item.RewardNum, source: Source);
                break;
        }
        if (item.RewardType != RewardType.None) Toast.ShowByLangId(GotText);
        Save.Record2022LastSignInTs();
        Save.Add2022SignInDayCount();
    }

    void RefreshShopPanel()
    {
        coinText.Text = PriceTag.Format(Save.GetTigerCoin());
        foreach (var item in shopItems) item.RefreshUI();
    }

    void RefreshFoodPanel()
    {
        bool taken = Save.IsGetTigerFoodReward();
        fbtnText.Text = LocalizationManager.GetString(taken ? TakenText : GiftText);
        giftButton.Grey = taken;
    }

    void OnGetNewYearFoods()
    {
        if (Save.IsGetTigerFoodReward())
        {
            Toast.Refuse(AlreadyText);
            return;
        }
        int[] dishes = NewYearSettings.Current.Dishes;
        foreach (int food in dishes) FoodStockManager.Instance.Unlock(food, true);
        Save.SetTigerFoodReward();
        RedPointHandler.Instance.Handle(RedDotPath);
        UIManager.Instance.Show<NewGetPanel>(param: dishes);
        RefreshFoodPanel();
    }

    void OnFacilityManagementPanel()
    {
        Hide();
        UIManager.Instance.Show<FacilityManagementPanel>(
            param: new FacilityManagementPanel.Args(GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.大堂), ResetTab: false));
    }

    void OnWeibo() => Links.Open(Links.Current.Facebook);
}
