namespace LanternLane.Progression;

/// <summary>A festival's calendar. One day opens for each day played during the edition, and stays open until its end.</summary>
public abstract class FestivalSignIn(int signID, string panel, string festival) : DatedSignIn(panel)
{
    /// <summary>Receipts are never cleared, so each edition has a name of its own.</summary>
    public string ActivityName => $"{festival}{Edition.Open.Year}";

    public override string AdKey => $"video_{ActivityName}_adGet";

    protected override string Name => ActivityName;
    protected override string DiamondSource => $"{ActivityName}_Sign";

    int OpenDays => Save.GetSignInChristmasDays(signID);

    public override bool IsTimeArrived(RunTimeCommonSignConfig day) => day.unlockDay < OpenDays;

    public override bool IsToday(RunTimeCommonSignConfig day) => day.unlockDay + 1 == OpenDays;

    public override int DaysToWait(RunTimeCommonSignConfig day) => day.unlockDay + 1 - OpenDays;

    /// <summary>The first look at the calendar opens its first day.</summary>
    public void OpenFirstDay()
    {
        if (OpenDays == 0) Save.SetSignInDays(signID, 1);
        Recount();
    }

    protected override void Start()
    {
        if (BeginsEdition(ActivityName)) Save.SetSignInDays(signID, 0);
    }

    protected override bool HasReceipt(string key) => Save.GetMasParkourSignInReward(signID, key);

    protected override void AddReceipt(string key) => Save.SetSignInMasParkourReward(signID, key);

    protected override void OnClaimed(RunTimeCommonSignConfig day, SignInWay way) =>
        Analytics.MasParkour_Gain((int)way, day.unlockDay + 1, $"{ActivityName}SignIn");
}

/// <summary>The calendar of the winter festival.</summary>
public sealed class NormalSignInFesManager() : FestivalSignIn(1, nameof(ActivityCommonSignInPanel), "Winter")
{
    public static NormalSignInFesManager Instance { get; } = new();

    public override IReadOnlyList<RunTimeCommonSignConfig> Days => Read<CommonSignInConfig>();
    public override string RedDotPath => "Home/Menu/SignInMasParkour";
}

/// <summary>The calendar of the spring festival.</summary>
public sealed class NormalSignInFesManager2() : FestivalSignIn(2, nameof(ActivityCommonSignInPanel2), "Spring")
{
    public static NormalSignInFesManager2 Instance { get; } = new();

    public override IReadOnlyList<RunTimeCommonSignConfig> Days => Read<CommonSignInConfig2>();
    public override string RedDotPath => "Home/Menu/SignInMasParkour2";
}
