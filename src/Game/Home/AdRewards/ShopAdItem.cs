/*
 * Runs the shop's ad entries, each giving 20 units per claim. A tap leads to OnFreeReward or
 * OnAdReward, and both end in Claim, the latter only from the ad's callback. Claim saves the time
 * and count, refreshes the buttons, then pays out through the base class. The factories Diamonds
 * and ActionPoints create the component and its nodes together, as the node fields stay null until
 * Layout has run.
 */
namespace LanternLane.Home;

/// <summary>A daily handful of diamonds or action points for an ad. The day's first action points are free.</summary>
public sealed class ShopAdItem : PacedEntry
{
    /// <summary>
    /// dailyLimit counts claims, not units.
    /// </summary>
    const int dailyLimit = 200, itemNum = 20;
    const int SoldOutText = 3515;

    readonly string adKey;
    Node getTrans = null!, freeGetBtn = null!, adGetBtn = null!;
    bool adBtnShowAnalytics;

    ShopAdItem(string itemTag, RewardType itemType, string adKey) : base(itemTag, itemType) => this.adKey = adKey;

    protected override int ClaimsToday => Save.GetShopItemBuyCount(ItemTag);

    public static Node Diamonds() => new ShopAdItem("freediamond", RewardType.钻石, "video_shop_diamond").Layout(645012, quality: 3);

    public static Node ActionPoints() => new ShopAdItem("freetili", RewardType.体力, "video_shop_ap").Layout(645013, quality: 2);

    /// <summary>
    /// Compares calendar dates, not elapsed hours: a claim at 23:50 leaves the entry free again at
    /// 00:10. Diamonds are never free.
    /// </summary>
    public bool IsDailyFree() =>
        ItemType != RewardType.钻石 && GameTime.GetDateTime(Save.GetShopItemBuyTimeTs(ItemTag)).Date != GameTime.Now.Date;

    public int GetDailyRemaining() => dailyLimit - ClaimsToday;

    public bool IsDailyLimit() => GetDailyRemaining() < 1;

    public void InitUI() => (getTrans.Active, freeGetBtn.Active, adGetBtn.Active, nextText.Text) = (true, true, false, "");

    public void OnFreeReward()
    {
        if (!IsDailyLimit()) Claim();
    }

    public void OnAdReward()
    {
        if (IsDailyLimit()) return;
        AD.Instance.Watch(adKey, () =>
        {
            Claim();
            RedPointMgr.Instance.Set(ShopDiamondManager.RedPointPath, 0);
            Msg.Send(MsgType.ShopDimondRefresh);
        });
    }

    protected override void OnEnable()
    {
        adBtnShowAnalytics = false;
        rewardText.Text = PriceTag.Times(itemNum);
        UpdateUI();
    }

    protected override void ShowButtons()
    {
        // getTrans holds both buttons, so a wait hides even a free one.
        bool free = IsDailyFree();
        (getTrans.Active, freeGetBtn.Active, adGetBtn.Active) = (!IsWaiting, free, !free && !IsSoldOut);
        if (IsSoldOut && !free) nextText.Text = LocalizationManager.GetString(SoldOutText);
        // Reports the ad button once per enabling, and only when neither a wait nor its own state
        // hides it.
        if (adBtnShowAnalytics || IsWaiting || !adGetBtn.Active) return;
        adBtnShowAnalytics = true;
        Analytics.af_ad_show();
    }

    void Claim()
    {
        // Time and count come before UpdateUI, which derives the next wait from both.
        RecordClaimTime();
        Save.AddShopItemBuyCount(ItemTag);
        UpdateUI();
        Give(itemNum, "AD", MsgType.ShopAdItemBuyEvent);
    }

    Node Layout(Words title, int quality) =>
        EntryCard.Tile(Picture, quality, title, out rewardText,
            Kit.Text(out nextText, Lettering.Note).Cover(),
            Kit.Column(
                Kit.SmallButton(FreeText, OnFreeReward).Named("Free").As(out freeGetBtn),
                EntryCard.SmallAdButton(WatchText, OnAdReward).As(out adGetBtn)).As(out getTrans)).Named(ItemTag).With(this);
}
