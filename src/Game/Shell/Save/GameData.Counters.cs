namespace LanternLane.Shell;

// Counters with the limits of the counter table. A limit of 0 or less means none.
public partial class GameData
{
    const int UnknownCounterLimit = 99999;
    const int UnlimitedRemainder = 9999;

    public int GetCount(int id) => data.countData.GetValue(id);

    public int GetMaxCount(int id)
    {
        if (CounterRow(id) is { } row) return row.MaxCount;
        Log.Warning($"GetMaxCount , count config not found , id :  {id}");
        return UnknownCounterLimit;
    }

    public int GetRemainCount(int id)
    {
        int limit = GetMaxCount(id);
        return limit > 0 ? limit - GetCount(id) : UnlimitedRemainder;
    }

    public void SetCount(int id, int val)
    {
        if (CounterRow(id) is null) Log.Warning($"[COUNT]  SetCount , count config not found , id :  {id}");
        int limit = GetMaxCount(id);
        data.countData[id] = limit > 0 ? Math.Min(val, limit) : val;
        Msg.OnCountChange.Send(id);
    }

    /// <summary>Counts on and returns the sum, which may lie above the limit at which the stored count stops.</summary>
    public int IncruCount(int id, int val)
    {
        int sum = GetCount(id) + val;
        SetCount(id, sum);
        Analytics.TryCountAnalytics(id);
        return sum;
    }

    /// <summary>Tells whether the limit leaves room for <paramref name="val"/> more and, unless it is a try, counts them.</summary>
    public bool CheckCount(int id, int val, bool isTry)
    {
        if (CounterRow(id) is null) Log.Warning($"CheckCount , count config not found , id :  {id}");
        int limit = GetMaxCount(id);
        bool fits = limit <= 0 || GetCount(id) + val <= limit;
        if (fits && !isTry)
        {
            IncruCount(id, val);
            SetDirty();
        }
        return fits;
    }

    public void OnCountDayRefresh() => Edit.countData.ChangeAll((id, count) => Counter.IsDaily(id) ? 0 : count);

    static CountConfig? CounterRow(int id) => ConfigMgr.Instance.GetConfig<CountConfig>(id);
}
