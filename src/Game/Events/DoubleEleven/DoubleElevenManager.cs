namespace LanternLane.Events;

/// <summary>Which tracks an edition of the shopping festival runs.</summary>
public enum DoubleElevenEventType { Purchase = 1, AD = 2, ALL = 3 }

/// <summary>
/// The shopping festival: ads and purchases fill two score tracks, each with daily and festival-long milestones. Its window is the
/// calendar's, handed over by its menu row. Milestones reached but not claimed are paid later: yesterday's ad milestones when the
/// reward window opens, and everything once the festival has ended.
/// </summary>
public sealed class DoubleElevenManager : Singleton<DoubleElevenManager>
{
    public const string PanelName = "DoubleElevenVIPPanel", ActivityKey = "DoubleEleven", PopName = "Thanksgiving2025ADPanel";
    public const string RedDotPath = "Home/Menu/DoubleEleven", FreeGift1Dot = RedDotPath + "/FreeGift1", FreeGift2Dot = RedDotPath + "/FreeGift2";
    public const string AdAwardsDot = RedDotPath + "/ADAwards", PurchaseAwardsDot = RedDotPath + "/PurchaseAwards";
    public const string Source = "DoubleEleven", FreeSource = "DoubleElevenFree";
    const int ClosedText = 4575;

    readonly HashSet<DoubleElevenType> openTypes = [];
    public DoubleElevenEventType eventType = DoubleElevenEventType.ALL;

    public DateTime OpenTime { get; private set; }
    public DateTime EndTime { get; private set; }

    static GameData Save => GameData.Instance;

    /// <summary>From the menu row as the home menu lays it out: its window is the calendar's edition.</summary>
    public void Init(MenuItemConfig config)
    {
        var edition = GameDataHelp.EditionOf(config);
        (OpenTime, EndTime) = (edition.Open, edition.End);
        Init();
    }

    /// <summary>
    /// At start-up: a save that still holds an edition which has ended since is settled, even though its row is no longer shown.
    /// </summary>
    public void CheckEnded()
    {
        long stored = Save.GetActivityTime(ActivityKey);
        if (stored <= 0 || EventCalendar.Find(PanelName) is not { } festival) return;
        var storedOpen = GameTime.GetDateTime(stored);
        var edition = festival.Latest;
        if (edition.Open != storedOpen || GameTime.Now < edition.End) return;
        (OpenTime, EndTime) = (edition.Open, edition.End);
        Init();
    }

    void Init()
    {
        switch (eventType)
        {
            case DoubleElevenEventType.ALL: SetOpenTypes([DoubleElevenType.AD, DoubleElevenType.Purchase]); break;
            case DoubleElevenEventType.AD: SetOpenTypes([DoubleElevenType.AD]); break;
            case DoubleElevenEventType.Purchase: SetOpenTypes([DoubleElevenType.Purchase]); break;
        }
        if (IsFestivalClose())
        {
            ReissueAllBonus();
            return;
        }
        long openMs = GameTime.DateTimeToLongTimeStamp(OpenTime);
        if (Save.GetActivityTime(ActivityKey) < openMs)
        {
            Save.ResetDoubleElevenData();
            Save.SetActivityTime(ActivityKey, openMs);
        }
        PopManager.Instance.AddPop(PanelType.Thanksgiving2025ADPanel,
            () => ShowPanelByType.Show(PanelType.Thanksgiving2025ADPanel, new object[] { EndTime, PopName }));
    }

    public bool IsFestivalClose() => GameTime.Now >= EndTime || GameTime.Now < OpenTime;
    public bool IsOpen() => !IsFestivalClose();

    public void SetOpenTypes(DoubleElevenType[] types)
    {
        openTypes.Clear();
        foreach (var type in types) openTypes.Add(type);
    }

    public bool IsTypeOpen(DoubleElevenType type) => openTypes.Contains(type);

    /// <summary>An ad watched (or paid for with diamonds) adds 1 to the ad track; a purchase its VIP points to the other.</summary>
    public void AddScore(bool isPurchase, int score)
    {
        if (IsFestivalClose()) return;
        var type = isPurchase ? DoubleElevenType.Purchase : DoubleElevenType.AD;
        Save.SetDoubleElevenScoreByType(type, score);
        int count = isPurchase ? GetPurchaseRedPointNum() : GetADRedPointNum();
        if (count > 0) Save.SetRedPointNum(isPurchase ? PurchaseAwardsDot : AdAwardsDot, count);
        Msg.Send(MsgType.DoubleElevenRefreshUI);
    }

    public int GetPurchaseRedPointNum() => RedPointNum(DoubleElevenType.Purchase, Rows<DoubleElevenPurchaseConfig>());
    public int GetADRedPointNum() => RedPointNum(DoubleElevenType.AD, Rows<DoubleElevenADConfig>());

    int RedPointNum(DoubleElevenType type, DoubleElevenTier[] rows)
    {
        if (!IsTypeOpen(type) || IsFestivalClose()) return 0;
        int count = 0;
        for (int i = rows.Length - 1; i >= 0; i--)
            if (IsSufficient(type, rows[i].isDaily == 1, rows[i].score, rows[i].id, false)) count++;
        return count;
    }

    public bool IsSufficient(DoubleElevenType type, bool isDaily, int score, int configID, bool isReissue)
    {
        int value = isDaily && isReissue ? Save.GetDoubleElevenLastScoreByType(type) : Save.GetDoubleElevenScoreByType(isDaily, type);
        return value >= score && !Save.GetDoubleElevenAcceptedByType(type, configID);
    }

    public int[] ReissueADBonus() => Reissue(DoubleElevenType.AD, Rows<DoubleElevenADConfig>());
    public int[] ReissuePurchaseBonus() => Reissue(DoubleElevenType.Purchase, Rows<DoubleElevenPurchaseConfig>());

    /// <summary>
    /// Pays what the last finished day reached and nobody claimed. Only daily milestones come back for the new day: the festival-long
    /// ones paid here are recorded as claimed.
    /// </summary>
    int[] Reissue(DoubleElevenType type, DoubleElevenTier[] rows, bool atEnd = false)
    {
        List<int> awards = [];
        if (Save.GetDoubleElevenLastScoreByType(type) <= 0 && !atEnd) return [];
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            var row = rows[i];
            bool daily = row.isDaily == 1;
            if (daily && Save.GetDoubleElevenLastScoreByType(type) <= 0) continue;
            if (!IsSufficient(type, daily, row.score, row.id, true)) continue;
            awards.AddRange(row.awards);
            if (!daily) Save.SetDoubleElevenAcceptedByType(type, row.id);
        }
        Save.ResetDoubleElevenLastScoreByType(type);
        var claimed = Save.GetDoubleElevenAcceptedListByType(type);
        foreach (var row in rows)
            if (row.isDaily == 1) claimed?.Remove(row.id);
        return [.. awards];
    }

    /// <summary>Once the festival has ended: everything reached and not claimed, whatever the last day's score.</summary>
    public void ReissueAllBonus()
    {
        if (GameTime.Now < EndTime || EndTime == default) return;
        List<int> list = [.. Reissue(DoubleElevenType.AD, Rows<DoubleElevenADConfig>(), atEnd: true),
            .. Reissue(DoubleElevenType.Purchase, Rows<DoubleElevenPurchaseConfig>(), atEnd: true)];
        Save.ResetDoubleElevenScoreAll();
        if (list.Count > 0) BagManager.Instance.AddItems([.. list], Source, false, null);
    }

    public void ShowShopPanel()
    {
        if (IsFestivalClose()) Toast.ShowByLangId(ClosedText);
        else UIManager.Instance.Show<ShopPanel>(param: ShopPanel.MarketPage);
    }

    /// <summary>A milestone's awards with its self-selection box replaced by the chosen contents.</summary>
    public static bool CheckAwards(int[] origin, List<RewardsData>? list, out int[] awards, out GiftBoxConfig? boxConfig)
    {
        List<int> result = [];
        boxConfig = null;
        for (int i = 0; i + 1 < origin.Length; i += 2)
        {
            var item = GameDataHelp.Instance.GetFusionItemConfigById(origin[i]);
            if (item is { itemType: (int)ItemType.SelfSelectionGift })
            {
                boxConfig = ConfigMgr.Instance.GetConfig<GiftBoxConfig>(item.param);
                if (list is null)
                {
                    awards = [.. result];
                    return false;
                }
                foreach (var data in list) result.AddRange([data.ItemID, data.ItemNum]);
                continue;
            }
            result.AddRange([origin[i], origin[i + 1]]);
        }
        awards = [.. result];
        return true;
    }

    /// <summary>Free gift 1 or 2 waits when it has not been claimed since the last midnight.</summary>
    public bool FreeGiftWaits(int id)
    {
        long last = Save.GetDoubleElevenFreeBuyTs(id);
        return IsOpen() && (last == 0 || GameTime.GetDateTime(last).Date < GameTime.Now.Date);
    }

    /// <summary>The recount of the festival's dots.</summary>
    public void RecountRedDots(Action<string, int> set)
    {
        int gift1 = FreeGiftWaits(1) ? 1 : 0, gift2 = FreeGiftWaits(2) ? 1 : 0;
        set(FreeGift1Dot, gift1);
        set(FreeGift2Dot, gift2);
        set(AdAwardsDot, GetADRedPointNum() + gift2);
        set(PurchaseAwardsDot, GetPurchaseRedPointNum() + gift1);
    }

    static DoubleElevenTier[] Rows<T>() where T : DoubleElevenTier => [.. ConfigMgr.Instance.Rows<T>()];

    /// <summary>One chosen entry of a self-selection box.</summary>
    public sealed class RewardsData(int configID, int itemID, int itemNum, int originID)
    {
        public int ConfigID => configID;
        public int ItemID => itemID;
        public int ItemNum => itemNum;
        public int OriginID => originID;
    }
}
