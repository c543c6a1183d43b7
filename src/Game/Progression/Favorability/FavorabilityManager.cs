namespace LanternLane.Progression;

/// <summary>Keeps each customer's favour, which is capped by the week, and the levels that it reaches.</summary>
public sealed partial class FavorabilityManager : Singleton<FavorabilityManager>
{
    const int WeeklyLimitRow = 4, StepRow = 1;

    readonly int favorLimit = ConfigMgr.Instance.GetConfig<PotCardsGlobalConfig>(WeeklyLimitRow)!.Param;

    /// <summary>The levels from 1. The last one repeats for each further step of favour.</summary>
    public CustomerFavorabilityConfig[] Levels { get; } = ConfigMgr.Instance.Rows<CustomerFavorabilityConfig>();

    /// <summary>The record of the customer whose widget is showing.</summary>
    public CustomerFavorability CurrentData { get; private set; } = new();

    static GameData Save => GameData.Instance;
    static int Step => ConfigMgr.Instance.GetConfig<CustomerFavorabilityGlobaConfig>(StepRow)!.param;

    /// <summary>The saved record, or a new one that is not yet saved.</summary>
    public static CustomerFavorability RecordOf(int customerId) =>
        Save.GetAllFavorabilityData().GetValue(customerId) ?? new() { CustomerId = customerId, LastShownRewardIndex = -1 };

    public CustomerFavorability InitData(int customerId) => CurrentData = RecordOf(customerId);

    /// <summary>Favour beyond the week's limit is dropped.</summary>
    public void AddFavor(int customerId, int amount)
    {
        int room = favorLimit - Save.GetWeeklyFavorLimit();
        if (room <= 0) return;
        amount = Math.Min(amount, room);
        var record = RecordOf(customerId);
        record.CurrentFavorScore += amount;
        record.CurrentLevel = GetcurrentLevel(record);
        Save.AddFavorabilityData(record);
        Save.AddWeeklyFavorLimit(amount);
        CollectionPersonAndDishManager.Instance.GetCustomerFavorRedPoint();
        Msg.AddCustomerFavor.Send((CheckRedPoint(record), customerId));
    }

    public void CheckWeeklyFavor(out int gained, out int limit) => (gained, limit) = (Save.GetWeeklyFavorLimit(), favorLimit);

    public int GetcurrentLevel(CustomerFavorability record)
    {
        int score = record.CurrentFavorScore;
        var last = Levels[^1];
        if (score >= last.score) return last.level + (Step > 0 ? (score - last.score) / Step : 0);
        return Array.FindLast(Levels, row => row.score <= score)?.level ?? 0;
    }

    /// <summary>The bar has an equal part for each level.</summary>
    public float GetSliderValue()
    {
        var (score, level) = (CurrentData.CurrentFavorScore, CurrentData.CurrentLevel);
        if (score >= Levels[^1].score) return 1;
        int from = level < 1 ? 0 : Levels[level - 1].score;
        return (level + (float)(score - from) / (Levels[level].score - from)) / Levels[^1].level;
    }

    /// <summary>How far the next repeat of the last reward has come; negative before the last ordinary level.</summary>
    public void GetExtraExp(out int progress, out int step)
    {
        step = Step;
        progress = CurrentData.CurrentFavorScore - Levels[^2].score;
        if (step != 0) progress %= step;
    }
}
