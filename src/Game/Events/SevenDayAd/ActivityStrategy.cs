namespace LanternLane.Events;

/// <summary>How a variant of the seven-day ad calendar takes its rows, counts its ads, advances its days and ends.</summary>
public abstract class ActivityStrategy
{
    protected SevenDayADConfig[] sevenDayADConfigs = [];
    protected readonly Dictionary<int, List<SevenDayADConfig>> dic = [];

    public IReadOnlyDictionary<int, List<SevenDayADConfig>> AdDic => dic;

    protected static GameData Save => GameData.Instance;

    public static ActivityStrategy? CreateStrategy(int type) => (SevenDayADType)type switch
    {
        SevenDayADType.ActivityA => new ActivityAStrategy(),
        SevenDayADType.ActivityA1 => new ActivityA1Strategy(),
        SevenDayADType.ActivityB => new ActivityBStrategy(),
        _ => null,
    };

    public void Init() => InitData();

    public abstract void InitData();
    public abstract bool IsFesEnd();
    public abstract void AddScore(int num);
    public abstract void UnlockNextDay();

    /// <summary>Orders the rows by day and ads and groups them by day.</summary>
    protected void Group(SevenDayADConfig[] rows)
    {
        sevenDayADConfigs = [.. rows.OrderBy(row => row.day).ThenBy(row => row.ads)];
        dic.Clear();
        foreach (var row in sevenDayADConfigs)
        {
            if (!dic.TryGetValue(row.day, out var list)) dic[row.day] = list = [];
            list.Add(row);
        }
    }

    /// <summary>Marks the rows that today's ads have reached.</summary>
    protected void UpdateState()
    {
        int d = Save.GetCurrentDay(), count = Save.GetWatchedAdCount(d);
        if (!dic.TryGetValue(d, out var rows)) return;
        int[] states = Save.GetProgressRewardState(d) is { } saved ? [.. saved] : new int[rows.Count];
        bool changed = false;
        for (int i = 0; i < rows.Count && i < states.Length && count >= rows[i].ads; i++)
        {
            if (rows[i].rewards is [] || states[i] != 0) continue;
            states[i] = 1;
            changed = true;
            Analytics.CommonMiniGameReport("Seven_Days_AD_achieve", new()
            {
                ["type"] = 1,
                ["day"] = d,
                ["node"] = i + 1,
                ["item"] = rows[i].rewards[0],
                ["num"] = rows[i].rewards[1],
            });
        }
        if (changed) Save.SetProgressRewardState(states);
    }

    protected bool DayComplete(int day) => Save.IsDailyComplete(day);
}

/// <summary>Variant A: a day opens the next once all its ads were watched; the calendar ends when every day is complete.</summary>
public class ActivityAStrategy : ActivityStrategy
{
    protected virtual int Type => 1;

    public override void InitData() => Group(GameDataHelp.Instance.GetAllSevenDayADConfigsByType(Type));

    public override bool IsFesEnd()
    {
        foreach (int day in dic.Keys)
            if (!DayComplete(day)) return false;
        return true;
    }

    public override void AddScore(int num)
    {
        if (IsFesEnd()) return;
        Save.AddWatchedAdCount(num);
        UpdateState();
        UnlockNextDay();
    }

    public override void UnlockNextDay()
    {
        if (Save.GetCanUnlockNextDay()) return;
        int d = Save.GetCurrentDay();
        if (dic.Count > 0 && d == dic.Keys.Max())
        {
            Save.SetLastDay();
            return;
        }
        if (dic.TryGetValue(d, out var rows) && Save.GetWatchedAdCount(d) >= rows[^1].ads) Save.SetCanUnlockNextDay();
    }
}

/// <summary>Variant A1: A with rows of its own.</summary>
public sealed class ActivityA1Strategy : ActivityAStrategy
{
    protected override int Type => 2;
}

/// <summary>Variant B: every row of the table; after a start the next midnight always advances the day.</summary>
public sealed class ActivityBStrategy : ActivityStrategy
{
    public override void InitData()
    {
        Group(GameDataHelp.Instance.GetAllSevenDayADConfigs());
        UnlockNextDay();
    }

    public override bool IsFesEnd() => dic.Count == 0 || DayComplete(dic.Keys.Max());

    public override void AddScore(int num)
    {
        if (IsFesEnd()) return;
        Save.AddWatchedAdCount(num);
        UpdateState();
    }

    public override void UnlockNextDay()
    {
        if (!Save.GetCanUnlockNextDay()) Save.SetCanUnlockNextDay();
    }

    public bool IsDayUnlocked(int day) => day == 1 || DayComplete(day);
}
