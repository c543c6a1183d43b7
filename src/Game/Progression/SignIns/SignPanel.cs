namespace LanternLane.Progression;

/// <summary>The daily calendar. The day's gift waits in the next day's cell, under a Collect of its own: a click on it takes the gift,
/// and the reward window shows it, as every reward the game gives is shown. Opening the calendar takes nothing, and closing it without
/// the click leaves the gift waiting, with its dot on the home screen. A day skipped costs nothing.</summary>
public sealed partial class SignPanel : BaseUI
{
    const int FirstStar = 3, DaysShownBefore = 10, ProgressText = 685011;

    public static bool CanSign => !Save.GetIsSignDaily() && StarLevelOK();

    /// <summary>A click on the calendar's Collect now would pay something.</summary>
    public static bool HasGift => CanSign && Save.GetSignDayCount() < Days.Length;

    static GameData Save => GameData.Instance;
    static SignConfig[] Days => ConfigMgr.Instance.Rows<SignConfig>();

    public static bool StarLevelOK() => LevelManager.Instance.StarLevel >= FirstStar;

    public void ClosePanel() => Hide();

    protected override void OnShow(object? arg)
    {
        RefreshUI();
        gridView.MoveTo(Save.GetSignDayCount() - DaysShownBefore);
    }

    /// <summary>The day's Collect: the gift is given and the reward window shows it.</summary>
    void OnCollect()
    {
        if (!HasGift) return;
        int day = Save.GetSignDayCount();
        var gift = Days[day];
        Save.SetIsSignDaily();
        Save.AddSignDayCount();
        SignPanelItem.Grant(gift);
        RefreshUI();
        gridView.CellAt(day)?.Punch(0.25f, 0.4f);
        GetEverythingPanel.ShowPanel(SignPanelItem.RewardOf(gift));
    }

    void RefreshUI()
    {
        int signed = Save.GetSignDayCount(), today = Save.GetIsSignDaily() ? signed - 1 : -1;
        bool waits = HasGift;
        gridView.Show<SignPanelItem>(Days.Length,
            (cell, day) => cell.UpdateData(Days[day], day < signed, day, isNext: day == signed, takenToday: day == today,
                collect: waits && day == signed ? OnCollect : null), keepPosition: true);
        progressText.Text = LocalizationManager.GetString(ProgressText, signed, Days.Length);
    }
}
