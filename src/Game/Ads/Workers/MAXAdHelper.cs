/*
 * Plays rewarded ads from the mediation service, as the base worker of the auction or on its own
 * when the auction is off. Init arranges the subscription to the service's events, and Entry finds
 * the AdInfo that a load, reward or close event belongs to. Results go through a queue: SendEvent
 * adds them and DispatchEvent runs the callbacks. OnEndOfFrame drives that dispatch and also
 * starts the loads, one at a time.
 */
namespace LanternLane.Ads;

/// <summary>The base worker: keeps one ad of the mediation service loaded and hands back each result at the end of the frame.</summary>
public sealed partial class MAXAdHelper : SdkMonoSingleton<MAXAdHelper>
{
    const string WorkerName = "MaxAds", Platform = "Max";
    const float maxLoadInterval = 5;

    static readonly Queue<(Action<bool> Callback, bool Earned)> eventList = [];

    readonly List<AdInfo> adInfos = [];
    IMediationSdk? sdk;

    public enum AdType { Reward }

    public static double LastRevenue { get; private set; }

    AdInfo? LoadedAd => adInfos.Find(ad => ad is { m_adType: AdType.Reward, adState: AdState.Loaded });

    public static void SendEvent(Action<bool>? callback, bool ret)
    {
        if (callback is null) return;
        lock (eventList) eventList.Enqueue((callback, ret));
    }

    public static void DispatchEvent()
    {
        // The lock is re-entrant, so a callback that calls SendEvent does not deadlock, and its
        // result is delivered in the same loop. If a callback throws, the results behind it stay
        // queued for the next call.
        lock (eventList)
            while (eventList.TryDequeue(out var result)) result.Callback(result.Earned);
    }

    public void Init(IMediationSdk service)
    {
        sdk = service;
        // Attached before Initialize, so that the event cannot be missed. The ad events are
        // subscribed only once the service reports itself ready.
        service.Initialized += () => Subscribe(service);
        service.Initialize(SDKAdapter.MediationSdkKey);
        if (SDKAdapter.UseTavikAds)
        {
            TavikAds.Instance.RegistBaseAdsWorker(WorkerName, new() { name = WorkerName, CanPlayDel = CanPlayAd, PlayAd = PlayAd });
        }
        else
        {
            Msg.StartPlayAd.Add(PlayAd);
            SDKManager.Instance.RegistCanVideoAdProc(CanShowRewardAd);
        }
        adInfos.Clear();
        adInfos.Add(new AdInfo(service, AdType.Reward, SDKAdapter.MediationRewardPlacementId));
    }

    public bool CanPlayAd(string adPos) => LoadedAd is not null;

    public bool CanShowRewardAd(string key) => CanPlayAd(key);

    public void PlayAd(AdRequest request)
    {
        if (LoadedAd is not null) ShowRewardAd(request.Position, request.Done);
        else if (!SDKAdapter.UseTavikAds) TavikAds.ReportNoAd();
    }

    public void ShowRewardAd(string pos, Action<bool>? callback)
    {
        // Without a loaded ad the caller still gets an answer, false, through the queue.
        if (LoadedAd is { } ad) ad.Show(callback, pos);
        else SendEvent(callback, false);
    }

    protected override void OnEndOfFrame()
    {
        // Until the service is ready, queued results wait as well.
        if (sdk is not { IsInitialized: true }) return;
        if (!adInfos.Exists(static ad => ad.adState == AdState.Loading)) adInfos.Find(static ad => ad.CanLoad)?.Load();
        DispatchEvent();
    }

    static void Trace(string message)
    {
        if (SDKAdapter.IsDebug) Log.Info(message);
    }

    static void TraceError(string message)
    {
        if (SDKAdapter.IsDebug) Log.Error(message);
    }

    void Subscribe(IMediationSdk service)
    {
        service.Loaded += unit => Entry(unit, "Rewarded ad loaded")?.OnLoad(true);
        service.LoadFailed += (unit, code) => Entry(unit, $"Rewarded ad failed to load with error code: {code}")?.OnLoad(false);
        service.DisplayFailed += (unit, code) => Entry(unit, $"Rewarded ad failed to display with error code: {code}")?.OnClose();
        service.RewardReceived += unit => Entry(unit, "Rewarded ad received reward")?.OnReward();
        service.Hidden += unit => Entry(unit, "Rewarded ad dismissed")?.OnHidden();
        service.Displayed += _ => OnDisplayed();
        service.Clicked += _ => OnClicked();
        service.RevenuePaid += OnRevenuePaid;
    }

    AdInfo? Entry(string adUnitId, string news)
    {
        Trace(news);
        // Null for a unit that is not in adInfos; the ?. in Subscribe then drops the event.
        return adInfos.Find(ad => ad.m_placementId == adUnitId);
    }
}
