namespace LanternLane.Services;

/// <summary>The analytics services. <see cref="all"/> means every one that has registered.</summary>
public enum AnaliticType { all, AppFlyer, Firebase, Fasebook, ThinkAnalytic, GDT, Gravity }

/// <summary>Hands each event from the bus to the services that should receive it, and turns ads and purchases into events.</summary>
public sealed partial class AnalyticsHelper : SdkMonoSingleton<AnalyticsHelper>
{
    /// <summary>Begins the error line for a service without a sender. No build registers GDT, so its events all log it.</summary>
    public const string NoSenderError = "AnalyticsHelper , SendEvent failed ,help not regist , ";

    readonly Dictionary<AnaliticType, Sender?> AnalyticProcs = [];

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
            if (AnalyticProcs.TryGetValue(service, out var send)) send?.Invoke(eventName, param);
            else Log.Error(NoSenderError + service, withStack: false);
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
