namespace LanternLane.Progression;

/// <summary>The daily calendar. Opening it on a day not yet signed takes the next gift, by design and without a click: the day's cell
/// says "Today's gift is yours!" before the reward window shows it. A day skipped costs nothing.</summary>
public sealed partial class SignPanel : BaseUI
{
    const int FirstStar = 3, DaysShownBefore = 10, ProgressText = 685011;
    const float SignDelay = 0.6f, ShowGetDelay = 1.2f;

    /// <summary>Opened with the day's gift still to give: it is given a moment after the window has grown in.</summary>
    bool signing;

    /// <summary>The gift given, whose reward window has not come yet.</summary>
    SignConfig? given;

    public static bool CanSign => !Save.GetIsSignDaily() && StarLevelOK();

    /// <summary>Opening the calendar now would pay something.</summary>
    public static bool HasGift => CanSign && Save.GetSignDayCount() < Days.Length;

    static GameData Save => GameData.Instance;
    static SignConfig[] Days => ConfigMgr.Instance.Rows<SignConfig>();

    public static bool StarLevelOK() => LevelManager.Instance.StarLevel >= FirstStar;

    /// <summary>Closes at once, also while the day's gift is given: the gift is given then without the wait, and its reward window
    /// comes over the home instead.</summary>
    public void ClosePanel()
    {
        if (signing) OnSign();
        ShowGift();
        Hide();
    }

    protected override void OnShow(object? arg)
    {
        given = null;
        RefreshUI();
        gridView.MoveTo(Save.GetSignDayCount() - DaysShownBefore);
        signing = HasGift;
        if (signing) After(SignDelay, OnSign);
    }

    void OnSign()
    {
        signing = false;
        int day = Save.GetSignDayCount();
        var gift = given = Days[day];
        Save.SetIsSignDaily();
        Save.AddSignDayCount();
        SignPanelItem.Grant(gift);
        RefreshUI();
        if (gridView.CellAt(day) is null) gridView.MoveTo(day);
        gridView.CellAt(day)?.Punch(0.25f, ShowGetDelay);
        After(ShowGetDelay, ShowGift);
    }

    void ShowGift()
    {
        if (given is not { } gift) return;
        given = null;
        GetEverythingPanel.ShowPanel(SignPanelItem.RewardOf(gift));
    }

    void RefreshUI()
    {
        int signed = Save.GetSignDayCount(), today = Save.GetIsSignDaily() ? signed - 1 : -1;
        gridView.Show<SignPanelItem>(Days.Length,
            (cell, day) => cell.UpdateData(Days[day], day < signed, day, isNext: day == signed, takenToday: day == today), keepPosition: true);
        progressText.Text = LocalizationManager.GetString(ProgressText, signed, Days.Length);
    }
}
