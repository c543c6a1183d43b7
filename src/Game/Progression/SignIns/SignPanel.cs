namespace LanternLane.Progression;

/// <summary>The daily calendar. Opening it on a day not yet signed takes the next gift, by design and without a click: the day's cell
/// says "Today's gift is yours!" before the reward window shows it. A day skipped costs nothing.</summary>
public sealed partial class SignPanel : BaseUI
{
    const int FirstStar = 3, DaysShownBefore = 10, ProgressText = 685011;
    const float SignDelay = 0.6f, ShowGetDelay = 1.2f;

    bool signing;

    public static bool CanSign => !Save.GetIsSignDaily() && StarLevelOK();

    /// <summary>Opening the calendar now would pay something.</summary>
    public static bool HasGift => CanSign && Save.GetSignDayCount() < Days.Length;

    static GameData Save => GameData.Instance;
    static SignConfig[] Days => ConfigMgr.Instance.Rows<SignConfig>();

    public static bool StarLevelOK() => LevelManager.Instance.StarLevel >= FirstStar;

    public void ClosePanel()
    {
        if (!signing) Hide();
    }

    protected override void OnShow(object? arg)
    {
        RefreshUI();
        gridView.MoveTo(Save.GetSignDayCount() - DaysShownBefore);
        signing = HasGift;
        if (signing) After(SignDelay, OnSign);
    }

    void OnSign()
    {
        int day = Save.GetSignDayCount();
        var gift = Days[day];
        Save.SetIsSignDaily();
        Save.AddSignDayCount();
        SignPanelItem.Grant(gift);
        RefreshUI();
        if (gridView.CellAt(day) is null) gridView.MoveTo(day);
        gridView.CellAt(day)?.Punch(0.25f, ShowGetDelay);
        After(ShowGetDelay, () =>
        {
            // A popup that is open already would drop the callback, and the calendar could never be closed.
            signing = !UIManager.Instance.IsShowing<GetEverythingPanel>();
            GetEverythingPanel.ShowPanel(SignPanelItem.RewardOf(gift), () => signing = false);
        });
    }

    void RefreshUI()
    {
        int signed = Save.GetSignDayCount(), today = Save.GetIsSignDaily() ? signed - 1 : -1;
        gridView.Show<SignPanelItem>(Days.Length,
            (cell, day) => cell.UpdateData(Days[day], day < signed, day, isNext: day == signed, takenToday: day == today), keepPosition: true);
        progressText.Text = LocalizationManager.GetString(ProgressText, signed, Days.Length);
    }
}
