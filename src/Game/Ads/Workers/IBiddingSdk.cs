namespace LanternLane.Ads;

/// <summary>An ad network that quotes a price for each ad. Its events are raised on the main thread.</summary>
public interface IBiddingSdk
{
    string Version { get; }

    void Initialize(string appId, bool debug, string channel, Action onFinished);

    void AddExtraHost(string region, string host);

    void SetUserConsent(ConsentRegime regime, bool given);

    IBiddingAd CreateRewardedAd(string slotId);
}

public enum ConsentRegime { CCPA, GDPR, LGPD }

/// <summary>One rewarded ad of a bidding network, from its load until it is destroyed.</summary>
public interface IBiddingAd
{
    event Action? Loaded, Shown, Clicked, RewardEarned, Dismissed;

    /// <summary>The error code and its message.</summary>
    event Action<int, string>? LoadFailed, Failed;

    bool IsExpired { get; }

    /// <summary>For a thousand impressions.</summary>
    double Price { get; }

    void Load(string extraJson);

    void Show();

    void NotifyWin(double secondPrice, string secondBidder);

    void NotifyLoss(double firstPrice, string firstBidder, int reason);

    void Destroy();
}
