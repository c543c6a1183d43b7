namespace LanternLane.Home;

/// <summary>The game's side of purchases: what may be bought and at what price. The payment itself is the purchase service's.</summary>
public sealed partial class PayHelp : MonoSingleton<PayHelp>
{
    const int PackWindowSeconds = 72 * 3600;

    readonly Dictionary<string, PurchaseConfig> purchaseConfigMap = [];
    int privilegeFlag;

    /// <summary>Repeatable, month subscription, permanent privilege, beginner pack. All but the first are bought once.</summary>
    public enum PayType { None, 月订阅, 永久特权礼包, 一次性新手礼包 }

    public IPurchaseService Service { get; set; } = new LocalStore();

    public bool PurchaseInProgress => Service.PurchaseInProgress;
    public bool IsMonthSubscription => GetFlag(PayType.月订阅);
    public bool IsPermanentVIP => GetFlag(PayType.永久特权礼包);

    static GameData Save => GameData.Instance;

    /// <summary>These stay unlocked once bought, because their panel goes on showing their days.</summary>
    static ReadOnlySpan<int> DontCheckBuyCountPayId => ProductId.ThreeDayPacks;

    public static bool WasBoughtToday(string productId) =>
        GameTime.GetDateTime(Save.GetShopItemBuyTimeTs(productId)).Date == GameTime.Now.Date;

    public void Init()
    {
        foreach (var product in GameDataHelp.Instance.GetAllPurchaseConfig()) purchaseConfigMap[product.iapId] = product;
        bool hasCallback = SDKAdapter.channel is "IOSCN" or "FA" or "IOS";
        if (!hasCallback) this.Listen(Msg.OnPaySuccess, OnPaySuccess);
        Service.Initialize(hasCallback ? DeliverProduct : null);
    }

    public PurchaseConfig? Find(string productId) => purchaseConfigMap.GetValueOrDefault(productId);

    public bool GetFlag(PayType type) => (privilegeFlag & 1 << (int)type) != 0;

    public void SetFlag(PayType type, bool valid) =>
        privilegeFlag = valid ? privilegeFlag | 1 << (int)type : privilegeFlag & ~(1 << (int)type);

    /// <summary>Starts the payment. Ask <see cref="CanBuy"/> first.</summary>
    public void Buy(string productId) => Service.Buy(productId);

    public void OnRestore() => Service.Restore();

    public bool CanBuy(string productId, bool showTip) =>
        AntiAddictionPayCheck(productId, showTip)
        && CheckPayCond(productId, showTip)
        && !IsUsedUp(purchaseConfigMap[productId])
        && (SDKAdapter.channel != "IOSCN" || Service.CanPurchase(productId));

    public bool CheckPayCond(string productId, bool showTip)
    {
        if (Find(productId) is not { } product) return false;
        if (IsUsedUp(product) && !DontCheckBuyCountPayId.Contains(product.id)) return false;
        if (!ConditionManager.Instance.CheckCond(product.cond, showTip)) return false;
        return product.cond is not [(int)CondTypeEnum.count, _, int limit, ..] || Save.GetCount(Counter.Purchases(product.id)) < limit;
    }

    public string GetPrices(string productId) =>
        SDKAdapter.channel is "IOS" or "FA" ? Service.GetPrice(productId)
        : Find(productId) is { } product ? $"￥{PriceTag.Format(product.priceNum)}"
        : "编辑器测试";

    /// <summary>Seconds left of the 72 hours that begin with the first star; negative once they are over.</summary>
    public int GetCountdownByPack()
    {
        if (Save.GetUpStar1TimeTs() < 1)
        {
            if (LevelManager.Instance.StarLevel < 1) return PackWindowSeconds;
            Save.RecordUpStar1TimeTs();
        }
        return (int)(GameTime.GetDateTime(Save.GetUpStar1TimeTs()).AddSeconds(PackWindowSeconds) - GameTime.Now).TotalSeconds;
    }

    public bool IsOutLimitTimeByPack() => GetCountdownByPack() < 0;

    public bool CanGetBonus(PurchaseConfig product) =>
        product.bonusKey != "" && long.Parse(product.bonusEndTime) >= GameTime.GetCurrentTime()
        && !Save.GetHasShopPurchaseBonusKeys(product.bonusKey);

    /// <summary>Whether this is a one-time product that was bought.</summary>
    public static bool IsUsedUp(PurchaseConfig product) =>
        product.payType != (int)PayType.None && Save.GetShopPurchaseBuyFlag(product.iapId);

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.EverydayEvent, OnCheckMonth);
    }
}
