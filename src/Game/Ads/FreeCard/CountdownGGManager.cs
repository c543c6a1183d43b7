namespace LanternLane.Ads;

/// <summary>Keeps the ad-free cards, and decides before each rewarded ad whether one of them skips it. Times are Unix seconds.</summary>
public sealed partial class CountdownGGManager : Singleton<CountdownGGManager>
{
    public const string RedDotPath = "Home/ShopPanel/Month/Free";

    bool m_bIsInit;

    /// <summary>When the last card ends.</summary>
    int m_CountdownTime;

    public bool m_bForever { get; private set; }

    /// <summary>The skips allowed today.</summary>
    public int MaxDayStep { get; private set; }

    /// <summary>The skips used today.</summary>
    public int CurStep { get; private set; }

    /// <summary>The offer has been seen in this run.</summary>
    public bool IsRed { get; set; }

    /// <summary>The server's time, or the game clock's while the server has not confirmed it.</summary>
    public static int Now => GameTime.GetServerTime() is > 0 and var time ? time : (int)(GameTime.GetCurrentTime() / 1000);

    static GameData Save => GameData.Instance;
    static List<AdvertisingCardData> m_nCard => Save.GetAdvertisingData();

    /// <summary>The row of a card item; null for any other item.</summary>
    public static ADFreeCardsConfig? RowOf(int itemId) =>
        ConfigMgr.Instance.GetConfig<ItemConfig>(itemId) is { itemType: (int)ItemType.AdvertisingCard } item
            ? ConfigMgr.Instance.GetConfig<ADFreeCardsConfig>(item.param)
            : null;

    public void Init()
    {
        if (m_bIsInit) return;
        m_bIsInit = true;
        Msg.Add(MsgType.EverydayEvent, OnNewDay);

        // The save may have been replaced since the login.
        InitSaveData();
    }

    public void InitSaveData()
    {
        UpdateCountdownTime();
        CurStep = 0;
        if (!SameDay(Save.GetSetpTime(), Now)) return;
        TakeLimitOfValidCard();
        CurStep = Math.Min(Save.GetStep(), MaxDayStep);
    }

    /// <summary>Whether the next ad is skipped. A yes uses up one of the day's skips.</summary>
    public bool IsPlay()
    {
        int now = Now;
        if (!m_bForever && (now >= m_CountdownTime || SameDay(m_CountdownTime, now))) return false;

        Save.SetStepTime(now, ++CurStep);
        var card = TakeLimitOfValidCard();
        Log.Info($"====免广告  直接指定=====m_nCurSetp ==  {CurStep}  m_nMaxDayStep =={MaxDayStep}");
        if (CurStep > MaxDayStep)
        {
            CurStep = MaxDayStep;
            return false;
        }
        if (card is not null) Analytics.UseFreeCard(card.day, CurStep);
        return true;
    }

    public bool IsOpen() => RemoteConfig.Instance.OpenFreeCard.Any(open => open > 0);

    public bool GetServerOpen(int nIndex) =>
        RemoteConfig.Instance.OpenFreeCard is var slots && (nIndex >= slots.Length || slots[nIndex] > 0);

    public bool GetIsRed() => IsOpen() && !IsRed;

    static bool SameDay(int a, int b) => GameTime.GetDiffDaysCtz(a, b) == 0;

    ADFreeCardsConfig? TakeLimitOfValidCard()
    {
        var row = GetCurCard() is { } card ? RowOf(card.ID) : null;
        MaxDayStep = row?.dailyLimit ?? MaxDayStep;
        return row;
    }

    void UpdateCountdownTime()
    {
        foreach (var card in m_nCard.Where(card => ConfigMgr.Instance.GetConfig<ItemConfig>(card.ID) is null))
            Log.Error($"Error: no find item {card.ID}");
        var permanent = m_nCard.Select(card => RowOf(card.ID)).FirstOrDefault(row => row is { day: 0 });
        m_bForever = permanent is not null;
        m_CountdownTime = m_nCard.Select(card => card.EndTime).DefaultIfEmpty().Max();
        MaxDayStep = (permanent ?? (GetCurDayCard() is { } today ? RowOf(today.ID) : null))?.dailyLimit ?? 0;
    }

    void OnNewDay()
    {
        CurStep = 0;
        UpdateCountdownTime();
        Msg.Send(MsgType.GetFreeCard);
    }
}
