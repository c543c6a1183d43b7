/*
 * Tracks the state of one ad unit and the times before which it may not load again. The outer
 * class calls Load when CanLoad allows it, Show for a request, and the On methods as the service's
 * events arrive. A showing ends in OnClose, which queues the stored callback with isReward and
 * returns the state to None for the next load.
 */
namespace LanternLane.Ads;

partial class MAXAdHelper
{
    /// <summary>One ad unit on its way round: none, loading, loaded, showing.</summary>
    sealed class AdInfo(IMediationSdk sdk, AdType type, string placementId)
    {
        // The back-off after failed loads, and the throttle on players who click ads too eagerly.
        DateTimeOffset nextLoadTime = Time.UtcNow, nextLoadTime2 = DateTimeOffset.MinValue;
        int loadCount;
        Action<bool>? callback;
        string m_adPos = "";
        bool isReward;

        public AdType m_adType => type;
        public string m_placementId => placementId;
        public AdState adState { get; private set; }
        public bool CanLoad => adState == AdState.None && nextLoadTime < Time.UtcNow && nextLoadTime2 < Time.UtcNow;

        public void Load()
        {
            adState = AdState.Loading;
            sdk.LoadRewardedAd(placementId);
            Analytics.game_ad_request_load($"{type}", Platform, "");
        }

        public void OnLoad(bool loaded)
        {
            adState = loaded ? AdState.Loaded : AdState.None;
            loadCount = loaded ? 0 : loadCount + 1;
            // The wait is the square of the failures in a row, capped at maxLoadInterval: 1, 4,
            // then 5 seconds. The cast to double keeps a long run of failures from overflowing
            // int.
            nextLoadTime = Time.UtcNow.AddSeconds(Math.Min((double)loadCount * loadCount, maxLoadInterval));
            Throttle();
            if (!loaded)
                TraceError($"AdInfo => OnLoad: {type} -- {placementId} Load Failed! "
                    + $"NextLoadTime: {nextLoadTime} NextLoadTime2: {nextLoadTime2}");
            Analytics.game_ad_request(placementId, loaded, Platform, "");
        }

        public void Show(Action<bool>? onClosed, string pos)
        {
            (m_adPos, callback, isReward) = (pos, onClosed, false);
            if (!sdk.IsRewardedAdReady(placementId))
            {
                TraceError($"AdInfo => Ad loaded but not ready: {type} -- {placementId}");
                OnClose();
                return;
            }
            adState = AdState.Showing;
            sdk.ShowRewardedAd(placementId);
            Trace($"AdInfo => Show: {type} -- {m_adPos}");
        }

        public void OnReward()
        {
            Save.AddRewardAdTotalShowCount();
            // Has to be set before OnClose, which copies it into the queued result.
            isReward = true;
        }

        public void OnHidden()
        {
            Throttle();
            OnClose();
        }

        public void OnClose()
        {
            adState = AdState.None;
            SendEvent(callback, isReward);
            // Cleared so that a second close of the same showing queues nothing.
            callback = null;
            Trace($"AdInfo => OnClose: {type} -- {m_adPos} OnClose");
        }

        void Throttle()
        {
            nextLoadTime2 = Time.UtcNow;
            var config = RemoteConfig.Instance;
            if (config.AdLimit == -1) return;
            int views = Save.GetRewardAdTotalShowCount();
            // Zero views also has to stop here, before the division.
            if (views == 0 || views < config.AdShowLimit) return;
            // Whole-number division: 7 clicks in 3 views give 2. Of steps at 1, 2 and 3 the one at
            // 2 then applies, as the last not above the rate, which relies on ascending steps.
            // With no match the wait is 0.
            int rate = Save.GetRewardAdTotalClickCount() / views;
            nextLoadTime2 = nextLoadTime2.AddSeconds(config.AdConfigs.LastOrDefault(step => step.ClickRate <= rate)?.LoadInterval ?? 0);
        }
    }
}
