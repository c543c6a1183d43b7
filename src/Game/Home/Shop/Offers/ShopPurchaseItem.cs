/*
 * Drives what one shop entry shows and sells. A layout method must run first, because OnAwake and
 * the refreshes write to the nodes and labels it creates, such as iapBtn and limitTrans. OnAwake
 * reads the sale dates and the price, OnStart does a full refresh, and OnUpdate repeats RefreshUI
 * while RefreshOnUpdate is set. RefreshUI settles visibility first, then the button, then the
 * countdowns when the second has changed. Taps pass through OnBuy to PayHelp, and the buy event
 * leads back to RefreshAll.
 */
namespace LanternLane.Home;

/// <summary>The entry of one product, paid or free. It decides when it and its button show; its looks are in the layout file.</summary>
public sealed partial class ShopPurchaseItem(int configId) : Component
{
    const int OfferEndedText = 6769, AlreadyAdFreeText = 9631;

    /// <summary>
    /// Null leaves that side of the sale period open.
    /// </summary>
    DateTime? startTime, endTime;
    long shownSecond;

    public bool isIAP { get; init; } = true;
    /// <summary>
    /// Keeps the button tappable when CanBuy refuses, so that a tap can still bring up the tip with
    /// the reason.
    /// </summary>
    public bool CanClickWhenNotCanBuy { get; init; }
    public bool BtnHiddenAfterBuying { get; init; }

    /// <summary>An item that can be owned only once: while the player has it, the entry does not sell.</summary>
    public int UniqueItem { get; init; }

    /// <summary>The product is an ad-free card.</summary>
    public bool isFreeCard { get; init; }

    /// <summary>Bought once a day, while the 72 hours of the first packs run.</summary>
    public bool onceDaily { get; init; }

    /// <summary>The end of the offer in Unix milliseconds, 0 for none.</summary>
    public long limitedTime { get; init; }

    /// <summary>Hides the entry when the 72 hours are over.</summary>
    public bool autoHide { get; init; } = true;

    public bool RefreshOnUpdate { get; init; } = true;

    /// <summary>The seconds between two claims of a free pack.</summary>
    public float intervalTime { get; init; }

    public int ConfigId => configId;
    public PurchaseConfig PurchaseConfig { get; } = GameDataHelp.Instance.GetPurchaseConfigById(configId)!;
    public string IAP_Id => PurchaseConfig.iapId;

    string configIdString { get; } = configId.ToString();
    bool IsPastLimitedTime => isIAP && limitedTime > 0 && GameTime.GetCurrentTime() > limitedTime;
    bool WasBought => Save.GetShopPurchaseBuyFlag(IAP_Id);
    bool IsOwned => (BtnHiddenAfterBuying && WasBought) || (UniqueItem != 0 && BagManager.Instance.GetItemNum(UniqueItem) > 0);
    /// <summary>
    /// Zero or less means the pack can be claimed. With an interval of 3600 seconds and a claim
    /// made 600 seconds ago, 3,000,000 is left.
    /// </summary>
    long MsToNextClaim => Save.GetShopItemBuyTimeTs(configIdString) + (long)(intervalTime * 1000) - GameTime.GetCurrentTime();

    static GameData Save => GameData.Instance;
    static PayHelp Pay => PayHelp.Instance;

    public long GetLimitedTime() => limitedTime;

    public bool DailyCanBuy() => !(isIAP && onceDaily && PayHelp.WasBoughtToday(IAP_Id));

    public bool IsOutLimitTime() => isIAP && onceDaily && Pay.IsOutLimitTimeByPack();

    public void OnBuy()
    {
        if (!isIAP) BuyFree();
        else if (DailyCanBuy()) BuyIAP();
    }

    /// <summary>Previews the pack's items, and what its random item can turn into.</summary>
    public void OnShowDisplayPanel()
    {
        // A cell without a Config lands in the false group, so the random cells below can rely on
        // having one.
        var contents = ProductLook.ContentsOf(PurchaseConfig).ToLookup(cell => cell.Config?.itemType == (int)ItemType.RandomItem);
        List<GetEverythingItem.ItemData> certain = [.. contents[false]], drawn = [];
        foreach (var random in contents[true])
        {
            GiftPoolManager.Instance.InitConfigsByID(random.Config!.param);
            drawn = GiftPoolManager.Instance.GetAllDroppingDatas();
        }
        int mode = certain is [] ? DroppingDisplayPanel.Random : drawn is [] ? DroppingDisplayPanel.Fixed : DroppingDisplayPanel.Both;
        UIManager.Instance.Show<DroppingDisplayPanel>(param: new DroppingDisplayPanel.Args(mode, certain, drawn));
    }

    public void RefreshUI()
    {
        Node.Active = IsOffered();
        if (!Node.Active) return;
        if (isIAP) RefreshPaid();
        else (iapBtn.Node.Active, limitTrans.Active) = (MsToNextClaim <= 0, MsToNextClaim > 0);

        // RefreshUI may run every frame, but the texts are rebuilt only when the whole second
        // changes.
        long second = GameTime.GetCurrentTime() / 1000;
        if (second != shownSecond) RefreshCountdowns();
        shownSecond = second;
    }

    protected override void OnAwake()
    {
        if (isIAP != (IAP_Id != "")) Log.Error($"PurchaseConfig 和预制配置不一致 ==> {configId}");
        (startTime, endTime) = (TimeOf(PurchaseConfig.startTime), TimeOf(PurchaseConfig.endTime));
        priceText?.Text = Pay.GetPrices(IAP_Id);
        this.Listen([MsgType.StarLevelChange, MsgType.EverydayEvent, MsgType.PayHelpBuyEvent], RefreshAll);
    }

    protected override void OnStart() => RefreshAll();

    protected override void OnUpdate()
    {
        if (RefreshOnUpdate) RefreshUI();
    }

    void RefreshAll()
    {
        // Zero matches no current second, so the countdowns are redrawn now and not at the next
        // tick.
        shownSecond = 0;
        RefreshUI();
    }

    void BuyIAP()
    {
        if (!Pay.CanBuy(IAP_Id, true)) return;
        // Tested again at the tap, since with RefreshOnUpdate off an entry can still be showing
        // after its time has passed.
        if (IsPastLimitedTime) Toast.ShowByLangId(OfferEndedText);
        else if (isFreeCard && CountdownGGManager.Instance.m_bForever) Toast.ShowByLangId(AlreadyAdFreeText);
        else Pay.Buy(IAP_Id);
    }

    void BuyFree()
    {
        if (MsToNextClaim > 0) return;
        // The claim is stamped before GetReward sends the buy event, so a refresh which that event
        // sets off already sees the new wait.
        Save.SetShopItemBuyTimeTs(configIdString, GameTime.GetCurrentTime());
        Pay.GetReward(PurchaseConfig, bought: false);
    }

    bool IsOffered()
    {
        if ((IsOutLimitTime() && autoHide) || IsPastLimitedTime) return false;
        // A paid product tied to a star shows at exactly that star and until it is bought: with
        // starLevel 3 it is hidden at 2 and at 4.
        if (isIAP && PurchaseConfig.starLevel is > 0 and var star && (WasBought || LevelManager.Instance.StarLevel != star)) return false;
        // A comparison with null is false, so the negated form lets a missing date pass; writing
        // it as Now >= startTime would hide products that have no start.
        return !(GameTime.Now < startTime) && !(GameTime.Now > endTime);
    }

    void RefreshPaid()
    {
        bool over = IsOutLimitTime(), done = !DailyCanBuy() || IsOwned;
        // An ended offer is disabled even with CanClickWhenNotCanBuy. The false keeps CanBuy from
        // raising tips, as this runs on every refresh.
        iapBtn.Interactable = !over && (CanClickWhenNotCanBuy || Pay.CanBuy(IAP_Id, false));
        (iapBtn.Node.Active, limitTrans.Active) = (!done, done);
        bonusTrans?.Active = Pay.CanGetBonus(PurchaseConfig);
        countdownTrans?.Active = !over;
        outTimeTrans?.Active = over;
    }

    void RefreshCountdowns()
    {
        // The right side is evaluated only when the label exists, so other layouts never ask for
        // the pack countdown here.
        countdownText?.Text = TimeTool.FormatTimeStr(Math.Max(0, Pay.GetCountdownByPack()));
        if (!isIAP && MsToNextClaim is > 0 and var wait) nextText.Text = ShopText.NextIn((int)(wait / 1000));
        if (endTime - GameTime.Now is { } left) TimeText?.Text = TimeTool.FormatTimeStrDHMS((int)left.TotalSeconds, showSec: true);
    }

    static DateTime? TimeOf(string text) => text == "" ? null : GameTime.GetDateTime(text);
}
