namespace LanternLane.Progression;

/// <summary>One day in the window of any two-gift calendar.</summary>
public sealed partial class SignInSevenItem : Component
{
    /// <summary>What a click on a day not yet open is told: when it comes, in days played or in days of the calendar.</summary>
    const int NextDayPlayedText = 764089, DaysPlayedText = 764090, TomorrowText = 764091, DaysText = 764092;

    SignInCalendar calendar = null!;
    RunTimeCommonSignConfig config = null!;

    public void SetItem(SignInCalendar owner, RunTimeCommonSignConfig day)
    {
        (calendar, config) = (owner, day);
        Node.Name = $"Day{day.unlockDay}";
        bool isOpen = owner.IsTimeArrived(day), isMissed = owner.IsMissed(day);
        bool hasFirst = owner.IsReceived(day), hasSecond = owner.IsSecondReceived(day);
        caption.Text = owner.Caption(day);
        dayBar.Node.Parent!.Active = owner.DayBar(day) is not null;
        dayBar.Fraction = owner.DayBar(day) ?? 0;
        todayMark.Active = owner.IsToday(day);
        // The cells write their amounts as every reward cell does, "2,000".
        freeItem.SetItem(day.award[0], day.award[1], hasFirst);
        adItem.SetItem(day.award[2], day.award[3], hasSecond);
        adMark.Active = !hasSecond;
        // The diamond prices read as the shop's do, the diamond and its count; they are red, and their buttons grey, while the purse
        // holds less, and a click still says what is short.
        price.ShowCost(ItemId.Diamond, day.diaCost);
        secondPrice.ShowCost(ItemId.Diamond, day.diaCost);
        latePrice.ShowCost(ItemId.Diamond, day.reissuanceCost);
        lockBtn.Active = !isOpen;
        getBtn.Active = owner.CanReceive(day);
        moreTans.Active = !isMissed && hasFirst && !hasSecond;
        reissuanceTrans.Active = isMissed && !hasSecond;
        acceptedBtn.Active = hasSecond;
    }

    /// <summary>The padlock says when the day opens: it said only that the gift was not open yet.</summary>
    void OnLockBtnClick()
    {
        int wait = Math.Max(1, calendar.DaysToWait(config));
        Toast.Show(calendar.CountsDaysPlayed
            ? wait == 1 ? LocalizationManager.GetString(NextDayPlayedText) : LocalizationManager.GetString(DaysPlayedText, wait)
            : wait == 1 ? LocalizationManager.GetString(TomorrowText) : LocalizationManager.GetString(DaysText, wait));
    }

    void OnGetBtnClick() => Claim(() => calendar.ClaimFree(config));

    void OnDiaBtnClick() => Claim(() =>
    {
        int diamonds = GameData.Instance.GetDiamond();
        calendar.ClaimSecond(config, SignInWay.Diamonds);
        // Claimed with diamonds in place of an ad, which the shopping festival counts as one.
        if (GameData.Instance.GetDiamond() < diamonds) DoubleElevenManager.Instance.AddScore(false, 1);
    });

    void OnReissuanceBtn() => Claim(() => calendar.ClaimLate(config));

    void OnAdBtnClick()
    {
        // The line may show another day by the time the ad ends.
        var day = config;
        AD.Instance.Watch(calendar.AdKey, () => Claim(() => calendar.ClaimSecond(day, SignInWay.Ad)));
    }

    void Claim(Action claim)
    {
        claim();
        SetItem(calendar, config);
    }
}
