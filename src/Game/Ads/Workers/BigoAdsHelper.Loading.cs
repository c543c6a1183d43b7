/*
 * Runs the load cycle at each frame end. OnEndOfFrame decides whether an ad is wanted, Load
 * creates one and wires its events, and OnLoaded or OnLoadFailed sets adState, LoadFailCount and
 * nextLoadTime, which the next frame end reads. Nothing loads until the callback in Init has set
 * IsInit.
 */
namespace LanternLane.Ads;

// Keeps an ad loaded. Each failure moves on to the next slot.
partial class BigoAdsHelper
{
    const float LoadInterval = 5;

    DateTimeOffset nextLoadTime;
    int LoadFailCount;

    protected override void OnEndOfFrame()
    {
        if (!IsInit || (!TavikAds.Instance.MustPlayTavikAds() && SDKAdapter.UseTavikAds)) return;
        // An ad that is missing or expired puts the state back to None, so that the next check can
        // replace it.
        if (_rewardedAd is not { IsExpired: false }) adState = AdState.None;
        if (adState != AdState.None || nextLoadTime >= Time.UtcNow || Account.Slots is not [_, ..] slots) return;
        // The count doubles as the index into slots. With three slots, failures take it through 1
        // and 2 to 3, which wraps to 0 here, so the first slot follows the last.
        if (LoadFailCount >= slots.Length) LoadFailCount = 0;
        Trace($"load slotId: {slots[LoadFailCount]} , load fail count: {LoadFailCount}");
        Load(slots[LoadFailCount]);
    }

    void Load(string slot)
    {
        Trace("start LoadAd ads!");
        DropAd();
        var ad = _rewardedAd = sdk.CreateRewardedAd(slot);
        ad.Loaded += () => OnLoaded(slot, ad.Price);
        ad.LoadFailed += (code, message) => OnLoadFailed(slot, code, message);
        ad.Shown += () => Trace("[BigoRewarded]-[interaction]:show");
        ad.Clicked += () => Log.Info("[BigoRewarded]-[interaction]:click");
        ad.Failed += (code, message) => Log.Info($"[BigoRewarded]-[interaction]:ad error, errorCode ={code}, error message = {message}");
        ad.RewardEarned += OnRewardEarned;
        ad.Dismissed += OnDismissed;
        // Set after DropAd, which resets the state to None, and before ad.Load, so that a result
        // handler has the last word.
        adState = AdState.Loading;
        ad.Load("""{"key":"value"}""");
        Analytics.game_ad_request_load("Reward", "InHouse", ADS_PLAT_NAME);
    }

    void OnLoaded(string slot, double price)
    {
        Trace("[BigoRewarded]-[Load]:successfully");
        TavikAds.Instance.UpdateTavikAdsPrice(ADS_PLAT_NAME, price, slot, slot == SdkSettings.Current.Bidding.Slots.FirstOrDefault());
        Trace($"[BigoRewarded] loaded ad price : {price}");
        (adState, LoadFailCount, nextLoadTime) = (AdState.Loaded, 0, Time.UtcNow);
        Analytics.game_ad_request(slot, true, "InHouse", ADS_PLAT_NAME);
    }

    void OnLoadFailed(string slot, int code, string message)
    {
        Log.Info($"[BigoRewarded]-[Load]:failed, errorCode ={code}, error message = {message}");
        (adState, LoadFailCount, nextLoadTime) = (AdState.None, LoadFailCount + 1, Time.UtcNow.AddSeconds(LoadInterval));
        Analytics.game_ad_request(slot, false, "InHouse", ADS_PLAT_NAME);
    }
}
