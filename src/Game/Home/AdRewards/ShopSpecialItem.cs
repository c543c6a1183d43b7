namespace LanternLane.Home;

/// <summary>Units of gold or action points, for a price, for an ad or for nothing. A panel can size it to what the player lacks.</summary>
public sealed partial class ShopSpecialItem(string itemTag, SpecialOffer offer) : PacedEntry(itemTag, offer.ItemType)
{
    const int adLimit = 3;
    const int NoGoldText = 3507, SoldOutText = 7446;
    const string Source = "GetMoneyPanel";

    static int adCount, clickCount;

    readonly DiamondOffers offers = new();
    int buyNum = 1;

    public enum PayWay { 钻石, 金币 }

    protected override int ClaimsToday => Save.GetRewardAdCount(type);

    /// <summary>The saved count that paces this entry; all entries of one currency share it.</summary>
    int type => ItemType switch { RewardType.体力 => 1, RewardType.钻石 => 2, _ => 0 };

    int itemNum => offer.UseSpecCode == 1 ? AdbannerPanel.GetRewardNum() : offer.ItemNum;
    int Amount => (int)Math.Min((long)itemNum * buyNum, int.MaxValue);
    int Price => offer.PayNum * buyNum;

    public void SetBuyNum(int buyNum)
    {
        this.buyNum = buyNum;
        ShowQuantity();
    }

    public void SetBuyNumWithPrice(int price) => SetBuyNum((int)Math.Ceiling((double)price / itemNum));

    public void OnReward()
    {
        if (!offer.IsFree && !TryPay()) return;
        // Paying diamonds in place of the ad counts as the ad, for the shopping festival.
        if (!offer.IsFree) DoubleElevenManager.Instance.AddScore(false, 1);
        CountClaim();
        if (offer.IsFree) UpdateUI();
        Give();
    }

    public void OnNewAdReward()
    {
        Analytics.game_ad_button_click(offer.AdKey);
        AD.Instance.Watch(offer.AdKey, () =>
        {
            CountClaim();
            UpdateUI();
            Give();
        });
    }

    /// <summary>From the fourth ad of a run on, it takes as many presses as ads were watched.</summary>
    public void OnAdReward()
    {
        Analytics.game_ad_button_click(offer.AdKey);
        if (++clickCount < adCount && adCount >= adLimit)
        {
            Toast.ShowByLangId(AD.NoAdText);
            return;
        }
        AD.Instance.Watch(offer.AdKey, () =>
        {
            (adCount, clickCount) = (adCount + 1, 0);
            if (offer.IntervalTime > 0) RecordClaimTime();
            ReportClaim();
            Give();
        });
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.StarLevelChange, ShowQuantity);
    }

    protected override void OnEnable()
    {
        ShowQuantity();
        UpdateUI();
    }

    protected override void ShowButtons()
    {
        buttons.Active = !IsSoldOut && !IsWaiting;
        if (IsSoldOut) nextText.Text = LocalizationManager.GetString(SoldOutText);
    }

    void ShowQuantity()
    {
        offers.Reset();
        rewardText.Text = PriceTag.Times(Amount);
        price?.ShowCost(offer.PayWay == PayWay.钻石 ? ItemId.Diamond : ItemId.Gold, Price, PriceTag.Times(Price));
    }

    bool TryPay()
    {
        if (offer.PayWay == PayWay.金币)
        {
            bool enough = Save.GetGold() >= Price;
            if (enough) Save.AddGold(-Price, source: Source);
            else Toast.ShowByLangId(NoGoldText);
            return enough;
        }
        if (Save.GetDiamond() >= Price)
        {
            Save.AddDiamond(-Price, source: Source);
            return true;
        }
        Toast.ShowByLangId(DiamondOffers.ShortText);
        if (!UIManager.Instance.IsShowing<ShopPanel>()) offers.OpenNext(UILayer.Panel);
        return false;
    }

    void CountClaim()
    {
        RecordClaimTime();
        ReportClaim();
        Save.SetRewardAdCount(type);
    }

    void ReportClaim()
    {
        if (ItemTag != "") Analytics.game_shop_item_buy_btn_click(ItemTag);
    }

    void Give() => Give(Amount, Source, MsgType.ShopSpecialItemBuyEvent);
}
