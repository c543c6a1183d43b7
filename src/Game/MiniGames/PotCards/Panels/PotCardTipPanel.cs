/*
 * Hands out chips by ad or diamonds on a shared timer, and once per weekly flag for free. OnShow
 * loads the config rows, then RefreshUI works out from the claim count and the last claim's time
 * whether a claim is open. OnUpdate runs the countdown and calls RefreshUI once when it ends. Both
 * paid ways finish in GetRewards, which saves the count and the time before it refreshes the
 * window.
 */
namespace LanternLane.PotCards;

/// <summary>Where chips come from: claims on a timer, by ad or for diamonds, and a weekly gift.</summary>
public sealed partial class PotCardTipPanel : BaseUI
{
    const int NextInText = 3493, BackTomorrowText = 7446, NoAdText = 3504;
    const int RewardsRow = 8, DiamondRow = 9, IntervalRow = 7, LimitRow = 10, WeeklyRow = 6, ClaimAdSlot = 3;
    const int LimitReached = 794001;
    public const string ItemTag = "freepotcardchips", AdKey = "vedio_potcard_get", WeeklyDot = "Home/PotCardsTickectGetWeek/Btn";

    /// <summary>
    /// rewards is a pair of item id and amount. intervalTime holds seconds, indexed by the claims
    /// already made. rewardScope holds the item id at 0, the lowest amount at 1 and the exclusive
    /// upper bound at 3.
    /// </summary>
    int[] rewards = [], intervalTime = [], rewardScope = [];
    int diamondCostNum, diamondLimit, newIntervalTime;
    /// <summary>
    /// Both are in milliseconds, unlike newIntervalTime, which is in seconds.
    /// </summary>
    long buyDt, nextDt;
    /// <summary>
    /// Lets RefreshTime refresh the window once when a wait ends, and not on every frame after it.
    /// </summary>
    bool refreshFlag = true;

    static GameData Save => GameData.Instance;

    protected override void OnShow(object? arg)
    {
        InitData();
        refreshFlag = true;
        RefreshUI();
    }

    void InitData()
    {
        rewards = Row(RewardsRow).Params;
        diamondCostNum = Row(DiamondRow).Param;
        intervalTime = Row(IntervalRow).Params;
        diamondLimit = Row(LimitRow).Param;
        rewardScope = Row(WeeklyRow).Params;
        rewardTxt.Text = $"+{PriceTag.Format(rewards[1])}";
        diamondTxt.Text = PriceTag.Format(diamondCostNum);
        // The draw excludes its upper bound, so the text shows one less: a scope of 50 and 101
        // reads 50~100.
        weeklyTxt.Text = $"{PriceTag.Format(rewardScope[1])}~{PriceTag.Format(rewardScope[3] - 1)}";
        RefreshBtn();
    }

    static PotCardsGlobalConfig Row(int id) => ConfigMgr.Instance.GetConfig<PotCardsGlobalConfig>(id)!;

    void RefreshBtn()
    {
        bool claimed = Save.GetWeeklyPotCardChipFlag();
        getBtn.Active = !claimed;
        recievedBtn.Active = claimed;
        // The way to the garden is not offered in the garden itself.
        toGardenBtn.Active = CameraController.Existing is not { } camera || camera.CurrentRegion != RestaurantRegion.Courtyard;
        chipsTxt.Text = PriceTag.Format(Save.GetPotCardsChipsNum());
    }

    protected override void OnUpdate() => RefreshTime();

    void RefreshTime()
    {
        long now = GameTime.GetCurrentTime();
        if (nextDt > now)
        {
            // Whole seconds, rounded down: 1500 milliseconds left count as 1.
            cdTxt.Text = LocalizationManager.GetString(NextInText, TimeTool.FormatWait((int)((nextDt - now) / 1000)));
            refreshFlag = true;
        }
        else if (refreshFlag) RefreshUI();
    }

    void RefreshUI()
    {
        refreshFlag = false;
        int claims = Save.GetRewardAdCount(ClaimAdSlot);
        // With four intervals, claims are offered at counts 0, 1 and 2, each intervalTime[claims]
        // seconds after the last one; at count 3 the window says to come back tomorrow.
        if (claims < intervalTime.Length - 1)
        {
            newIntervalTime = intervalTime[claims];
            buyDt = Save.GetShopItemBuyTimeTs(ItemTag);
            // The long factor keeps the product from overflowing an int, which would happen above
            // 2,147,483 seconds.
            nextDt = buyDt + newIntervalTime * 1000L;
            bool waiting = nextDt > GameTime.GetCurrentTime();
            btnObj.Active = !waiting;
            if (!waiting) cdTxt.Text = "";
        }
        else
        {
            btnObj.Active = false;
            // A time in the past keeps RefreshTime from writing a countdown over the text set
            // next.
            nextDt = 0;
            cdTxt.Text = LocalizationManager.GetString(BackTomorrowText);
        }
        buyBtn.Active = btnObj.Active;
        RefreshBtn();
    }

    public void OnADGetBtnClick()
    {
        if (Save.GetDiamondExchangeLimit() >= diamondLimit)
        {
            Toast.ShowByLangId(LimitReached);
            return;
        }
        if (!AD.Instance.CanVideoAd(AdKey))
        {
            Toast.ShowByLangId(NoAdText);
            return;
        }
        AD.Instance.ShowVideo(AdKey, earned =>
        {
            // An ad that wasn't earned gives no chips and starts no new wait.
            if (!earned) return;
            Analytics.potcard_event("ZividuTicket_adGet");
            GetRewards();
        });
    }

    public void OnGetBtnClick()
    {
        // The diamonds are taken first; if that fails, neither chips nor a new wait follow.
        if (!BagManager.Instance.RemoveItems([ItemId.Diamond, diamondCostNum], "PotCardTipPanel")) return;
        GetRewards();
        Analytics.potcard_event("ZividuTicket_diaGet");
    }

    void GetRewards()
    {
        // The count goes up before RefreshUI reads it, so after the first claim the wait is
        // intervalTime[1], counted from the time saved below.
        Save.SetRewardAdCount(ClaimAdSlot);
        BagManager.Instance.AddItems(rewards, "PotCard_ADGet");
        Save.SetShopItemBuyTimeTs(ItemTag, GameTime.GetCurrentTime());
        RefreshUI();
    }

    public void OnWeeklyPurchaseBtnClick()
    {
        // The flag is checked here as well as by the button, so a repeated press can't pay twice.
        if (Save.GetWeeklyPotCardChipFlag()) return;
        int amount = Rng.Range(rewardScope[1], rewardScope[3]);
        BagManager.Instance.AddItems([rewardScope[0], amount], "PotCardWeeklyPurchase");
        Save.SetWeeklyPotCardChipFlag(true);
        Analytics.potcard_event("ZividuTicket_weeklyFreeGet");
        RedPointMgr.Instance.Set(WeeklyDot, -1);
        RedPointHandler.Instance.Handle("Home/Switch/Courtyard");
        RefreshBtn();
    }

    public void OnShopBtnClick() => UIManager.Instance.Show<ShopPanel>(param: 112);

    /// <summary>To the garden, where the guests who play wait.</summary>
    public void OnCardBtnClick()
    {
        // The invitation may still be open beneath this panel, so both are closed before the
        // camera moves.
        UIManager.Instance.Hide(nameof(PotCardHomePanel));
        Hide();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
    }
}
