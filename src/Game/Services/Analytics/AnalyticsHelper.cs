namespace LanternLane.Services;

/// <summary>The analytics services. <see cref="all"/> means every one that has registered.</summary>
public enum AnaliticType { all, AppFlyer, Firebase, Fasebook, ThinkAnalytic, GDT, Gravity }

/// <summary>Hands each event from the bus to the services that should receive it, and turns ads and purchases into events.</summary>
public sealed partial class AnalyticsHelper : SdkMonoSingleton<AnalyticsHelper>
{
    /// <summary>Begins the line that says a service has no sender, once, at its first event: no build registers GDT, so its events are
    /// dropped, and the log stays quiet about them until a sender is registered.</summary>
    public const string NoSenderWarning = "Analytics has no sender for ";

    /// <summary>Begins the line that says a service that had no sender takes its events again.</summary>
    public const string SendsAgainNote = "Analytics sends again to ";

    readonly Dictionary<AnaliticType, Sender?> AnalyticProcs = [];

    /// <summary>The services whose events are being dropped for want of a sender, and have been said to be.</summary>
    readonly HashSet<AnaliticType> unsent = [];

    public delegate void Sender(string eventName, Dictionary<string, object?> param);

    /// <summary>The first sender of a service stays.</summary>
    public void RegistAnalyticObject(AnaliticType atype, Sender? proc) => AnalyticProcs.TryAdd(atype, proc);

    public void Init()
    {
        Msg.AnalyticLog.Add(OnAnalyticLog);
        Msg.OnPurchaseAd.Add(Analytics.purchase_ad);
        Msg.Add(MsgType.OnInappPurchage, OnInappPurchage);
        Msg.OnPlayerPlayAdEnd.Add(OnPlayerPlayAdEnd);
    }

    /// <summary>An event that has a route of its own follows it, whatever <paramref name="atype"/> says.</summary>
    public void SendEvent(string eventName, Dictionary<string, object?> param, AnaliticType atype = AnaliticType.all)
    {
        var route = OwnEventDic.GetValueOrDefault(eventName) ?? (atype == AnaliticType.all ? [.. AnalyticProcs.Keys] : [atype]);
        foreach (var service in route)
        {
            if (AnalyticProcs.TryGetValue(service, out var send))
            {
                send?.Invoke(eventName, param);
                if (unsent.Remove(service)) Log.Info(SendsAgainNote + service);
            }
            else if (unsent.Add(service))
            {
                Log.Warning($"{NoSenderWarning}{service}: its events are dropped until one is registered.");
            }
        }
    }

    void OnAnalyticLog((string name, Dictionary<string, object?> properties) log) => SendEvent(log.name, log.properties);

    static void OnInappPurchage()
    {
        foreach (string name in (string[])["purchase_ad15", "purchase_ad20"])
        {
            Analytics.AddEmptyParamEvent(name);
            GameData.Instance.ResetAdDailyCountCacheByKey(name);
        }
    }

    static void OnPlayerPlayAdEnd((Dictionary<string, object?> campaign, string adPos) end)
    {
        Analytics.game_ad_show_end(end.adPos);
        Analytics.af_ad_play();
        Analytics.adend_X_m();
    }
}
