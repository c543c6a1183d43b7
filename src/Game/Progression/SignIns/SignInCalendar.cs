namespace LanternLane.Progression;

/// <summary>How a day's gift was taken; the numbers are those that analytics reports.</summary>
public enum SignInWay { Free, Diamonds, Ad }

/// <summary>One day of a calendar: a free gift, and a second one for an ad or diamonds.</summary>
/// <param name="award">The item and amount of the first gift, then of the second.</param>
/// <param name="unlockDay">From 0.</param>
public sealed record RunTimeCommonSignConfig(int id, int[] award, int unlockDay, int diaCost, int reissuanceCost = 0);

/// <summary>What the seven-day, mid-autumn and festival calendars share. All their state is in the save.</summary>
public abstract class SignInCalendar
{
    const int DayText = 7649, NoDiamondsText = 3508;

    public static IEnumerable<SignInCalendar> All =>
        [SignInSevenManager.Instance, SignInMidAutumnManager.Instance, NormalSignInFesManager.Instance, NormalSignInFesManager2.Instance];

    public abstract IReadOnlyList<RunTimeCommonSignConfig> Days { get; }
    public abstract string RedDotPath { get; }
    public abstract string AdKey { get; }

    /// <summary>The start of the keys of its receipts and of the reasons given to the bag.</summary>
    protected abstract string Name { get; }

    protected virtual string AdReason => "GetAD";
    protected abstract string DiamondSource { get; }

    protected static GameData Save => GameData.Instance;

    /// <summary>Begins whatever is new. It runs at every start and every midnight.</summary>
    public static void StartAll()
    {
        foreach (var calendar in All)
        {
            calendar.Start();
            calendar.Recount();
        }
    }

    public abstract bool IsTimeArrived(RunTimeCommonSignConfig day);

    public abstract bool IsToday(RunTimeCommonSignConfig day);

    /// <summary>How many more days a day not yet open waits: days the player comes to the game, for a calendar that opens a day for
    /// each day played (<see cref="CountsDaysPlayed"/>), days of the calendar otherwise.</summary>
    public abstract int DaysToWait(RunTimeCommonSignConfig day);

    public virtual bool CountsDaysPlayed => true;

    /// <summary>A day that has passed can only be bought back.</summary>
    public virtual bool IsMissed(RunTimeCommonSignConfig day) => false;

    /// <summary>How far the bar under a day's caption is filled; null for a calendar whose days have none.</summary>
    public virtual float? DayBar(RunTimeCommonSignConfig day) => null;

    public virtual string Caption(RunTimeCommonSignConfig day) => LocalizationManager.GetString(DayText, day.unlockDay + 1);

    public bool IsReceived(RunTimeCommonSignConfig day) => HasReceipt(Key(day, "free"));

    public bool IsSecondReceived(RunTimeCommonSignConfig day) => HasReceipt(Key(day, "ad"));

    public bool CanReceive(RunTimeCommonSignConfig day) => !IsReceived(day) && IsTimeArrived(day) && !IsMissed(day);

    public virtual int GetRedPointNum() => Days.Count(CanReceive);

    public void ClaimFree(RunTimeCommonSignConfig day)
    {
        if (!CanReceive(day)) return;
        AddReceipt(Key(day, "free"));
        Pay(day, day.award[..2], "GetFree", SignInWay.Free);
    }

    /// <summary>After the ad has run, or for the day's diamonds.</summary>
    public void ClaimSecond(RunTimeCommonSignConfig day, SignInWay way)
    {
        if (!IsReceived(day) || IsSecondReceived(day) || (way == SignInWay.Diamonds && !TrySpend(day.diaCost))) return;
        AddReceipt(Key(day, "ad"));
        Pay(day, day.award[2..], way == SignInWay.Ad ? AdReason : "GetDia", way);
    }

    /// <summary>Buys what is left of a missed day.</summary>
    public void ClaimLate(RunTimeCommonSignConfig day)
    {
        if (!IsMissed(day) || IsSecondReceived(day) || !TrySpend(day.reissuanceCost)) return;
        int[] gifts = IsReceived(day) ? day.award[2..] : day.award;
        AddReceipt(Key(day, "free"));
        AddReceipt(Key(day, "ad"));
        Pay(day, gifts, "Reissuance", SignInWay.Diamonds);
    }

    public void Recount() => RedPointHandler.Instance.Handle(RedDotPath);

    protected static RunTimeCommonSignConfig[] Read<T>() where T : SignInDay =>
        [.. ConfigMgr.Instance.Rows<T>().Select(row => new RunTimeCommonSignConfig(row.id, row.award, row.unlockDay, row.diaCost))];

    protected abstract void Start();

    protected abstract bool HasReceipt(string key);

    protected abstract void AddReceipt(string key);

    protected abstract void OnClaimed(RunTimeCommonSignConfig day, SignInWay way);

    string Key(RunTimeCommonSignConfig day, string gift) => $"{Name}_{day.unlockDay}_{gift}";

    bool TrySpend(int diamonds)
    {
        bool canPay = Save.GetDiamond() >= diamonds;
        if (canPay) Save.AddDiamond(-diamonds, source: DiamondSource);
        else Toast.Refuse(NoDiamondsText);
        return canPay;
    }

    void Pay(RunTimeCommonSignConfig day, int[] gifts, string reason, SignInWay way)
    {
        BagManager.Instance.AddItems(gifts, Name + reason);
        Recount();
        OnClaimed(day, way);
    }
}
