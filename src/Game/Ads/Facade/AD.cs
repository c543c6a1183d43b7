namespace LanternLane.Ads;

/// <summary>The one door to rewarded ads. A feature names its placement and grants only inside the callback.</summary>
public sealed partial class AD : MonoSingleton<AD>
{
    public const int NoAdText = 3504, NotFinishedText = 8238;

    public bool CanVideoAd(string pos) => SDKManager.Instance.CanVideoAd(pos);

    /// <summary>As <see cref="CanVideoAd"/>, and tells the player when there is no ad.</summary>
    public bool NewCanVideoAd(string pos)
    {
        bool can = CanVideoAd(pos);
        if (!can) Toast.ShowByLangId(NoAdText);
        return can;
    }

    /// <summary>What the ad under way is watched for, where its feature says: the stand-in card shows it in place of a dish.</summary>
    public AdPitch? Pitch { get; private set; }

    /// <summary>
    /// The callback learns whether the reward was earned: at once under an ad-free card, else when the ad closes, and never if none starts.
    /// </summary>
    public void ShowVideo(string pos, Action<bool>? callback, AdPitch? pitch = null)
    {
        Pitch = pitch;
        if (CountdownGGManager.Instance.IsPlay())
        {
            Log.Info("====免广告  直接指定=====");
            callback?.Invoke(true);
            AddVipPoint();
            CountForEvents();
            return;
        }
        Action<bool> done = callback + (earned => Book(pos, earned));
        Msg.StartPlayAd.Send(new(pos, done));
        Analytics.game_ad_show(pos);
        Analytics.af_ad_click();
    }

    /// <summary>The usual ad button: says so when there is no ad, and runs <paramref name="onReward"/> only after a finished one.</summary>
    public void Watch(string pos, Action onReward, Action? onUnfinished = null, AdPitch? pitch = null)
    {
        if (NewCanVideoAd(pos)) ShowVideo(pos, earned => (earned ? onReward : onUnfinished)?.Invoke(), pitch);
    }

    static void Book(string pos, bool earned)
    {
        Log.Info("&&&看来一个广告");
        if (!earned) return;
        CountForEvents();
        GameData.Instance.AddAppDailyAdCount();
        Log.Info("看成功了一个广告");
        AddVipPoint();
        Log.Info($"AdRevenue :{SDKManager.Instance.AdRevenue}");
        AdSparkLog.Instance.PlayerPlayAdEnd(pos);
        GameData.Instance.IncruCount(Counter.AdsWatched, 1);
        Analytics.starup_6_adend20(false);
        Analytics.adend10_d0();
    }

    static void AddVipPoint() => StageVipManager.Instance.Point++;

    /// <summary>Every earned ad moves the shopping festival's ad track and the seven-day ad calendar.</summary>
    static void CountForEvents()
    {
        DoubleElevenManager.Instance.AddScore(false, 1);
        SevenDayADManager.Instance.AddScore(1);
    }
}

/// <summary>What an ad is watched for: the title of the offer, the picture and amount of its reward, and the offer's words.</summary>
public sealed record AdPitch(int Title, string Icon, string Reward, string Words);
