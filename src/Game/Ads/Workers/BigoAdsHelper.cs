/*
 * Serves rewarded ad requests from a single ad held in _rewardedAd. Init registers ShowRewarded
 * and CanPlayAd with the auction or, without it, with the game's own play message, and starts the
 * network. ShowRewarded stores the request in playing, and the reward or the dismissal then
 * answers it. OnNextRoundStart reports the auction's outcome to the network and discards the ad
 * unless it is showing. adState links these steps to the loading code, which starts a load only
 * from None.
 */
namespace LanternLane.Ads;

/// <summary>The in-house worker: holds one ad of the bidding network and enters its price in the auction. Idle for other players.</summary>
public sealed partial class BigoAdsHelper : SdkMonoSingleton<BigoAdsHelper>
{
    public const string ADS_PLAT_NAME = "BigoAds";

    const int OutbidReason = 101;

    IBiddingSdk sdk = null!;
    IBiddingAd? _rewardedAd;
    AdRequest playing;
    bool IsInit, earned;

    public AdState adState { get; private set; }

    static BiddingSettings Account => SDKAdapter.IsDebug ? SdkSettings.Current.DebugBidding : SdkSettings.Current.Bidding;

    public void Init(IBiddingSdk network)
    {
        // A repeated Init must not keep an ad of the earlier network. IsInit stays false until the
        // callback, which holds back loading.
        DropAd();
        (sdk, IsInit) = (network, false);
        Log.Info($"bigo ads APP_ID:{Account.AppId} ");
        network.Initialize(Account.AppId, SDKAdapter.IsDebug, SDKAdapter.channel, () =>
        {
            Log.Info($"bigo sdk init success {network.Version}");
            network.AddExtraHost("ru", Account.ExtraHost);
            IsInit = true;
        });
        if (SDKAdapter.UseTavikAds)
        {
            TavikAds.Instance.RegistTavikAdsWorker(ADS_PLAT_NAME,
                new() { name = ADS_PLAT_NAME, CanPlayDel = CanPlayAd, PlayAd = ShowRewarded, NextRoundStart = OnNextRoundStart });
        }
        else
        {
            Msg.StartPlayAd.Add(ShowRewarded);
            SDKManager.Instance.RegistCanVideoAdProc(CanPlayAd);
        }
        Msg.Add(MsgType.InitSdkAfterPrivacy, PassOnConsent);
    }

    public bool CanPlayAd(string pos) => _rewardedAd is { IsExpired: false };

    public void ShowRewarded(AdRequest request)
    {
        // A second request within the bidding round must not take the place of the one being served.
        if (adState == AdState.Showing)
        {
            Answer(request, false);
        }
        else if (_rewardedAd is { IsExpired: false } ad)
        {
            (playing, earned, adState) = (request, false, AdState.Showing);
            // playing and earned are set before Show, because the ad's events answer the request
            // through them.
            ad.Show();
            Trace("ShowRewarded!!!!");
        }
        else
        {
            Log.Info(_rewardedAd is null ? "bigo ad is null" : "bigo ad is expired");
            adState = AdState.None;
            Answer(request, false);
        }
    }

    public void OnNextRoundStart(List<AdsWorker> top2)
    {
        if (top2 is [var first, { price: > 0 } second])
        {
            bool won = first.name == ADS_PLAT_NAME;
            // With BigoAds first at 8 and MaxAds second at 5, the network hears of a win over 5;
            // the other way round, of a loss to 8. This has to precede DropAd, which clears
            // _rewardedAd.
            if (won) _rewardedAd?.NotifyWin(second.price, second.name);
            else _rewardedAd?.NotifyLoss(first.price, first.name, OutbidReason);
            Trace(won ? $"notify win: {second.price} {second.name}" : $"notify loss: {first.price} {first.name}");
        }
        if (adState == AdState.Showing) return;
        (LoadFailCount, nextLoadTime) = (0, Time.UtcNow);
        DropAd();
    }

    static void Answer(AdRequest request, bool result) => request.Done?.Invoke(result);

    static void Trace(string message)
    {
        if (SDKAdapter.IsDebug) Log.Info(message);
    }

    void PassOnConsent()
    {
        // A missing or empty device id, or one that starts with six zeros, counts as consent
        // refused, and the same answer goes to each regime.
        bool given = SDKManager.GetDeviceId() is { Length: > 0 } id && !id.StartsWith("000000", StringComparison.Ordinal);
        foreach (var regime in Enum.GetValues<ConsentRegime>()) sdk.SetUserConsent(regime, given);
    }

    void OnRewardEarned()
    {
        earned = true;
        Answer(playing, true);
        if (SDKAdapter.UseTavikAds) TavikAds.Instance.OnTavikAdsShowEnd(ADS_PLAT_NAME);
        adState = AdState.None;
    }

    void OnDismissed()
    {
        Log.Info("[BigoRewarded]-[interaction]:dismiss");
        // A reward has already answered true, so only a dismissal without one answers false.
        if (!earned) Answer(playing, false);
        DropAd();
    }

    void DropAd()
    {
        _rewardedAd?.Destroy();
        (_rewardedAd, adState) = (null, AdState.None);
    }
}
