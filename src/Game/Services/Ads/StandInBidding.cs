/*
 * Makes ads whose events come from StandInAds on a later frame, so a caller can subscribe or
 * finish its own work after Load or Show returns. StandInAds.Mode is read when each answer or
 * showing runs and decides whether the ad loads, fails or plays. A played ad raises Shown, then
 * RewardEarned if it ran to its end, then Dismissed.
 */
namespace LanternLane.Services;

/// <summary>The local bidding network. It has nobody to tell of hosts, consent or bids, and each of its ads is the stand-in card.</summary>
public sealed class StandInBidding : IBiddingSdk
{
    public string Version => "stand-in";

    public void Initialize(string appId, bool debug, string channel, Action onFinished) => StandInAds.Instance.Later(onFinished);

    public void AddExtraHost(string region, string host) { }

    public void SetUserConsent(ConsentRegime regime, bool given) { }

    public IBiddingAd CreateRewardedAd(string slotId) => new CardAd();

    sealed class CardAd : IBiddingAd
    {
        // The auction takes a price of 0 for no ad at all.
        const double TokenPrice = 0.001;

        public event Action? Loaded, Shown, RewardEarned, Dismissed;
        public event Action<int, string>? LoadFailed, Failed;
        public event Action? Clicked { add { } remove { } }

        public bool IsExpired { get; private set; }
        /// <summary>
        /// Revenue is for one showing and the price for a thousand: 0.02 gives 20, while 0 gives
        /// the token 0.001 and so still counts as an ad.
        /// </summary>
        public double Price => Math.Max(StandInAds.Revenue * 1000, TokenPrice);

        public void Load(string extraJson) => StandInAds.Instance.Later(() =>
        {
            // Destroy may have come between the call to Load and this answer; neither load event
            // is raised then.
            if (IsExpired) return;
            IsExpired = StandInAds.Mode == AdMode.NoFill;
            if (IsExpired) LoadFailed?.Invoke(1, "No fill");
            else Loaded?.Invoke();
        });

        public void Show()
        {
            if (StandInAds.Mode is AdMode.Fail or AdMode.NoFill) StandInAds.Instance.Later(OnFailed);
            else StandInAds.Instance.Play(() => Shown?.Invoke(), OnClosed);
        }

        public void NotifyWin(double secondPrice, string secondBidder) { }

        public void NotifyLoss(double firstPrice, string firstBidder, int reason) { }

        public void Destroy() => IsExpired = true;

        void OnFailed()
        {
            // A failed showing still ends in Dismissed, after Failed and without a reward.
            Failed?.Invoke(2, "Display failed");
            OnClosed(finished: false);
        }

        void OnClosed(bool finished)
        {
            if (finished) RewardEarned?.Invoke();
            Dismissed?.Invoke();
        }
    }
}
