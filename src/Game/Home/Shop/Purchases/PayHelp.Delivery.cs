using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Home;

// What follows a completed payment: the goods, the records and the popups.
public partial class PayHelp
{
    const int BindAccountText = 760006, ToSettingsText = 150;
    const int LastQuietGuideStep = 9;
    const string RewardSource = "purchase";

    // The special contents of each purchase, waiting for their popup, and what follows it.
    readonly Queue<(List<ItemData> Cells, Action? Then)> getQueue = [];

    /// <summary>A completed payment on the channels that announce it by message: product id, order id, row id.</summary>
    public void OnPaySuccess((string productId, string orderId, int configId) payment)
    {
        Log.Info("pay help OnPaySuccess !!!!!!");
        if (FindPaid(payment.productId) is not { } product) return;

        GetReward(product);
        Analytics.af_purchase(product.isSent == 0, product.priceNum.ToString(), payment.orderId, product.iapId);
        RecordPayment(product);
        SecurePayment(product);
    }

    /// <summary>A completed payment on the store channels.</summary>
    public void DeliverProduct(Purchase purchase)
    {
        if (FindPaid(purchase.ProductId) is not { } product) return;

        GetReward(product);
        Analytics.af_purchase(product.isSent == 0, purchase.Price.ToString(), purchase.Currency,
            purchase.TransactionId, product.iapId, purchase.TransactionId);
        RecordPayment(product);
        Analytics.purchase_099(product.priceNum);
        Msg.OnPurchaseAd.Send(1);
        Msg.OnInappPurchage.Send((purchase, product));
        Msg.OnPurchaseAd.Send(12);
        SecurePayment(product);
    }

    /// <summary>Delivers one purchase of a product, or one claim of a free pack. Only what was bought brings the tip to link an
    /// account after its popups: a free claim, which the player can take again on any device, asks for nothing.</summary>
    public void GetReward(PurchaseConfig product, bool bought = true)
    {
        if (IsUsedUp(product)) return;

        bool quiet = product.notRewardTips == 1, withBonus = CanGetBonus(product);
        List<ItemData> cells = [];
        if (!quiet) GetEverythingItemDatas(product.iapItemId, product.num, cells);
        if (!quiet && withBonus) GetEverythingItemDatas(product.bonusItemId, product.bonusNum, cells);

        GetReward(product.iapItemId, product.num);
        // The tip follows the last popup of the purchase.
        Action? then = bought ? SuggestBinding : null;
        if (product.rewards is not [])
            BagManager.Instance.AddItems(product.rewards, $"pay_{product.id}", quiet, cells is [] ? then : null);
        if (withBonus)
        {
            GetReward(product.bonusItemId, product.bonusNum);
            Save.AddShopPurchaseBonusKeys(product.bonusKey);
        }
        StageVipManager.Instance.Point += product.vipPoint;
        Save.AddThanksGivingIntegral(product.vipPoint);
        DoubleElevenManager.Instance.AddScore(true, product.vipPoint);

        Save.SetShopItemBuyTimeTs(product.iapId, GameTime.GetCurrentTime());
        Save.SetShopPurchaseBuyFlag(product.iapId);
        Save.AddDailyPackBuyTimes(product.iapId);
        BeginnerThreeDayPackManager.Instance.CheckIsThreeDayGift(product);
        Msg.PayHelpBuyEvent.Send(product);
        Msg.Send(MsgType.OnConditionChange);
        if (cells is not []) getQueue.Enqueue((cells, then));
    }

    /// <summary>Grants special contents, by <see cref="PurchaseItemConfig"/> id.</summary>
    public void GetReward(int[] itemIds, int[] itemNums)
    {
        foreach (var (id, num) in itemIds.Zip(itemNums)) GetReward(id, num);
    }

    public void GetReward(int itemId, int itemNum) => GetEverythingManager.Instance.GetReward(itemId, itemNum, RewardSource);

    public void GetEverythingItemDatas(int[] itemIds, int[] itemNums, List<ItemData> cells) =>
        GetEverythingManager.Instance.GetEverythingItemDatas(itemIds, itemNums, cells);

    protected override void OnUpdate()
    {
        if (getQueue.Count == 0 || Save.GetGuideIndex() <= LastQuietGuideStep || UIManager.Instance.IsShowing<GetEverythingPanel>()) return;
        var (cells, then) = getQueue.Dequeue();
        GetEverythingPanel.ShowPanel(cells, then);
    }

    PurchaseConfig? FindPaid(string productId)
    {
        if (Find(productId) is { } product) return product;
        Log.Error($"PayHelp PurchaseConfig Not Found: {productId}");
        return null;
    }

    static void RecordPayment(PurchaseConfig product)
    {
        Save.SetShopIsFirstPurchase();
        Save.AddAppPurchaseCount();
        Save.IncruCount(Counter.TotalPaid, product.priceNum);
        if (product.cond is not []) Save.IncruCount(Counter.Purchases(product.id), 1);
        Save.AddRecordIAPcredit(product.priceNum);
        Save.SetLastIAPTimeTs();
        Analytics.purchase_X_y();
        Analytics.total_revenue_010();
    }

    static void SecurePayment(PurchaseConfig product)
    {
        GameDataManager.Instance.SaveLocalData();
        Model.Instance.DoUploadData(false);
        AdSparkLog.Instance.PlayerPay(product.iapId, product.priceNum);
    }

    static void SuggestBinding()
    {
        if (RemoteConfig.Instance.OptimizedLoginSystem != 0 || LoginManager.Instance.IsBindAccount()) return;
        UIManager.Instance.Show<CommonTip2>(
            param: new CommonTip2.Args(BindAccountText, ToSettingsText, () => UIManager.Instance.Show<SettingPanel>()));
    }
}
