/*
 * Listens for StartPlayAd and passes the request, with its callback, to a worker that can play it.
 * MustPlayTavikAds picks the path from the player's media source: the auction, or the base workers
 * in order. Init empties both tables, so it must run before workers register. A request that no
 * worker takes ends in a message to the player, and its callback is not called here.
 */
namespace LanternLane.Ads;

/// <summary>Picks the worker for each ad: by auction for players from certain campaigns, else the first base worker that can.</summary>
public sealed partial class TavikAds : SdkMonoSingleton<TavikAds>
{
    public static readonly string[] UseTavikAdsMedisSources =
    [
        "adaepex_int", "appinflux_int", "sunanfioayf_int", "gameenvo8_int", "mkfun_int", "stingrad_int", "mobpower2_int",
        "careerdigzmg_int", "roulaxlimub_int", "newmediavision_int", "digitaladri_int", "easycash_int", "adspine2t_int", "toponad_int",
        "yandexdirect_int", "omobiads_int", "huaweiadsglobal_int", "singlemobi_int", "xkjfpub_int", "linkmedia_int", "uacmimob_int",
        "vinglemob47_int", "onlinevisav_int", "simeji_int", "vungle_int", "xiaomiglobal__int", "gnacompany_int",
    ];

    /// <summary>
    /// The order of registration counts: it ranks the base workers, and settles equal prices in the
    /// auction.
    /// </summary>
    readonly OrderedDictionary<string, AdsWorker> TavikAdsWorkerDic = [], BaseAdsWorkerDic = [];
    long StartLoadTime;

    public enum AdsPlayMode { TavikAdsFailThenBase, TavikAdsFailThenStop }

    /// <summary>
    /// By default a failed auction ends the request; TavikAdsFailThenBase lets the base workers try
    /// next.
    /// </summary>
    public AdsPlayMode playMode { get; set; } = AdsPlayMode.TavikAdsFailThenStop;

    static long NowMs => Time.UtcNow.ToUnixTimeMilliseconds();

    public static void Log(string msg)
    {
        if (SDKAdapter.IsDebug) Engine.Log.Info("[TavikAds] " + msg);
    }

    /// <summary>Tells the player that no ad can play.</summary>
    public static void ReportNoAd() => Msg.OnSdkToast.Send(LocalizationManager.GetString(AD.NoAdText));

    public void Init()
    {
        Msg.StartPlayAd.Add(OnPlayAd);
        TavikAdsWorkerDic.Clear();
        BaseAdsWorkerDic.Clear();
        // The zero point of LoadTime: a price reported 2500 ms after this moment stores 2500.
        StartLoadTime = NowMs;
        SDKManager.Instance.RegistCanVideoAdProc(CanShowRewardAd);
    }

    public void RegistTavikAdsWorker(string AdsPlatName, AdsWorker worker)
    {
        if (!TavikAdsWorkerDic.TryAdd(AdsPlatName, worker))
            Engine.Log.Error($"RegistTavikAds failed , repeat regist , AdsPlatName : {AdsPlatName}");
    }

    public void RegistBaseAdsWorker(string AdsPlatName, AdsWorker worker)
    {
        if (!BaseAdsWorkerDic.TryAdd(AdsPlatName, worker))
            Engine.Log.Error($"RegistBaseAdsWorker failed , repeat regist , AdsPlatName : {AdsPlatName}");
    }

    /// <summary>
    /// The match is exact and case-sensitive; an unlisted source goes to the base workers.
    /// </summary>
    public bool MustPlayTavikAds() => UseTavikAdsMedisSources.Contains(SDKManager.AfMediaSource);

    public bool CanShowRewardAd(string pos)
    {
        bool inHouse = MustPlayTavikAds();
        bool can = inHouse ? TavikAdsWorkerDic.Values.Any(worker => worker.price > 0) : ReadyBaseWorker(pos) is not null;
        if (!can) Log(inHouse ? "no tavik ads can play!!" : "no max ads can play!!");
        return can;
    }

    public void OnPlayAd(AdRequest request)
    {
        Log($"start play ads : {SDKManager.AfMediaSource}");
        bool inHouse = MustPlayTavikAds();
        SDKManager.AdsMediation = inHouse ? "in-house" : "MAX";
        // For an in-house player PlayBaseAds runs only once the auction has returned false, so the
        // request is not handed to two workers.
        bool played = inHouse
            ? PlayTavikAds(request) || (playMode == AdsPlayMode.TavikAdsFailThenBase && PlayBaseAds(request))
            : PlayBaseAds(request);
        if (played) return;
        Log("play ads failed, no ads can play");
        ReportNoAd();
    }

    public bool PlayBaseAds(AdRequest request)
    {
        if (BaseAdsWorkerDic.Count == 0) Log("PlayBaseAds is empty!!!");
        // Readiness is asked again here, not carried over from CanShowRewardAd.
        if (ReadyBaseWorker(request.Position) is not { } worker) return false;
        worker.PlayAd?.Invoke(request);
        Log($"play base ads: {worker.name}");
        return true;
    }

    /// <summary>
    /// Stops at the first worker that says yes; one without CanPlayDel counts as not ready.
    /// </summary>
    AdsWorker? ReadyBaseWorker(string pos) => BaseAdsWorkerDic.Values.FirstOrDefault(worker => worker.CanPlayDel?.Invoke(pos) == true);
}
