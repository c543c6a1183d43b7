namespace LanternLane.Progression;

/// <summary>The mid-autumn calendar. Its days are dates, and one that was missed can be bought back.</summary>
public sealed class SignInMidAutumnManager() : DatedSignIn(nameof(SignInMidAutumnPanel))
{
    public static SignInMidAutumnManager Instance { get; } = new();

    public override IReadOnlyList<RunTimeCommonSignConfig> Days =>
    [
        .. ConfigMgr.Instance.Rows<SignInMidAutumnConfig>()
            .Select(row => new RunTimeCommonSignConfig(row.id, row.award, row.unlockDay, row.diaCost, row.reissuanceCost1)),
    ];

    public override string RedDotPath => "Home/Menu/SignInMidAutumn";
    public override string AdKey => "video_signInMidAutumn_adGet";

    protected override string Name => "SignInMidAutumn";
    protected override string DiamondSource => "MidAutumn_Sign";

    /// <summary>Queues the festival's notice for the home screen while the festival lasts.</summary>
    public void InitPopAD()
    {
        if (!IsFestivalClose())
            PopManager.Instance.AddPop(PanelType.Mooncak01ADTPanel, () => ShowPanelByType.Show(PanelType.Mooncak01ADTPanel, 0));
    }

    public int GetTodayIndex() => (GameTime.Now.Date - Edition.Open.Date).Days;

    public override bool IsTimeArrived(RunTimeCommonSignConfig day) => GetTodayIndex() >= day.unlockDay;

    public override bool IsToday(RunTimeCommonSignConfig day) => GetTodayIndex() == day.unlockDay;

    public override int DaysToWait(RunTimeCommonSignConfig day) => day.unlockDay - GetTodayIndex();

    /// <summary>Its days are dates: one opens whether the player came the day before or not.</summary>
    public override bool CountsDaysPlayed => false;

    public override bool IsMissed(RunTimeCommonSignConfig day) => GetTodayIndex() > day.unlockDay;

    public override string Caption(RunTimeCommonSignConfig day) => Edition.Open.AddDays(day.unlockDay).ToString("MM/dd");

    /// <summary>Full on the first day and empty on the last, falling in between from 0.85 to 0.2 as the moon wanes.</summary>
    public override float? DayBar(RunTimeCommonSignConfig day)
    {
        int count = Days.Count;
        if (day.unlockDay == 0) return 1;
        if (day.unlockDay + 1 == count) return 0;
        return Math.Clamp((float)(count - day.unlockDay) / count, 0.2f, 0.85f);
    }

    protected override void Start()
    {
        if (BeginsEdition(nameof(SignInMidAutumnPanel))) Save.ResetMidAutumnSigninData();
    }

    protected override bool HasReceipt(string key) => Save.GetSignInMidAutumnReward(key);

    protected override void AddReceipt(string key) => Save.SetSignInMidAutumnReward(key);

    protected override void OnClaimed(RunTimeCommonSignConfig day, SignInWay way)
    {
        if (way == SignInWay.Free) Analytics.MidAutumn_Gain((int)way, day.unlockDay + 1);
    }
}
