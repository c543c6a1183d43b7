/*
 * Times the claims of a currency entry and pays them out, leaving the count of claims and the
 * buttons to subclasses. UpdateUI works out when the next claim is due from the saved time and
 * count, then OnUpdate counts down to it and calls UpdateUI again when it passes. A claim must
 * therefore be recorded before UpdateUI runs. Subclasses must also assign both labels in their
 * layout before the first refresh.
 */
namespace LanternLane.Home;

/// <summary>An entry that gives gold, diamonds or action points, with a wait that grows with each claim of the day.</summary>
public abstract class PacedEntry(string itemTag, RewardType itemType) : Component
{
    public const int RewardedText = 3502;

    protected const int FreeText = 645010, WatchText = 645011;


    long nextClaimMs;
    /// <summary>
    /// Seconds now on the countdown, or -1 when none is shown.
    /// </summary>
    int shownSeconds;

    protected static GameData Save => GameData.Instance;

    protected string ItemTag => itemTag;
    protected RewardType ItemType => itemType;
    protected Label rewardText = null!, nextText = null!;

    protected abstract int ClaimsToday { get; }
    protected bool IsSoldOut => ClaimsToday >= RemoteConfig.Instance.AdShowLimit;
    protected bool IsWaiting => GameTime.GetCurrentTime() < nextClaimMs;

    protected int Currency => itemType switch
    {
        RewardType.金币 => ItemId.Gold,
        RewardType.钻石 => ItemId.Diamond,
        RewardType.体力 => ItemId.ActionPoint,
        _ => throw new InvalidOperationException($"{GetType().Name} OnReward 不支持的奖励类型"),
    };

    protected string Picture => itemType switch { RewardType.金币 => "ads-gold", RewardType.钻石 => "ads-diamonds", _ => "ads-energy" };

    protected override void OnAwake() => this.Listen(MsgType.EverydayEvent, UpdateUI);

    protected override void OnUpdate()
    {
        // The last second shows 0, which still passes the test below, so the end of the wait
        // triggers one UpdateUI; that sets -1 and stops further calls.
        if (IsWaiting) ShowWait();
        else if (shownSeconds >= 0) UpdateUI();
    }

    protected void UpdateUI()
    {
        // A sold-out entry gets 0 and so does not wait. Otherwise a cooldown of 60 puts the due
        // time 60,000 ms after the last claim.
        nextClaimMs = IsSoldOut ? 0 : Save.GetShopItemBuyTimeTs(itemTag) + RemoteConfig.Instance.AdCooldownAfter(ClaimsToday) * 1000L;
        (shownSeconds, nextText.Text) = (-1, "");
        if (IsWaiting) ShowWait();
        ShowButtons();
    }

    protected abstract void ShowButtons();

    protected void RecordClaimTime() => Save.SetShopItemBuyTimeTs(itemTag, GameTime.GetCurrentTime());

    protected void Give(int amount, string source, MsgType news)
    {
        // Read first, so an unsupported type throws before anything is credited.
        int currency = Currency;
        if (currency == ItemId.Gold) Save.AddGold(amount, source: source, isGet: true);
        else if (currency == ItemId.Diamond) Save.AddDiamond(amount, source: source, isGet: true);
        else Save.AddActionPoint(amount);
        // The rewards' window celebrates what came; a message over it would only say it again, over its banner.
        Msg.Send(news);
        var (name, icon) = ShopPanel.IconPathMap[itemType];
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(icon, LocalizationManager.GetString(name), amount, currency));
    }

    void ShowWait()
    {
        int seconds = (int)((nextClaimMs - GameTime.GetCurrentTime()) / 1000);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        nextText.Text = ShopText.NextIn(seconds);
    }
}
