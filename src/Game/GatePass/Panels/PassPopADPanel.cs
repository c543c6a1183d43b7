namespace LanternLane.Pass;

/// <summary>The announcement of a new period: when it ends, and the way in.</summary>
public abstract partial class PassPopADPanelBase(PassTheme theme) : BaseUI
{
    const int EndText = 4621, EndsInDaysText = 763902, EndsInADayText = 764150, EndsWithinADayText = 763903;
    const long Day = 86_400_000;

    /// <summary>The whole days left in a time left in milliseconds, as the pass's window counts them beside its hours ("7d 2h left"):
    /// the reminder counts so too, or it would read 8 beside the window's 7.</summary>
    public static long WholeDays(long left) => left / Day;

    protected override void OnCreate(object? arg) => toggle.SetSilently(false);

    protected override void OnShow(object? arg)
    {
        whyText.Text = WhyOpened();
        timeText.Text = LocalizationManager.GetString(EndText,
            TimeTool.EndsOnPlayersClock(GatePassManager.Instance.GetEndTimeByPeriod()));
    }

    /// <summary>Why the window opened by itself: it opens at each start while a season runs, so in the season's first day it tells
    /// of the new season, and after that it reminds of the days left, rather than greet a season weeks old as new.</summary>
    public static string WhyOpened()
    {
        var pass = GatePassManager.Instance;
        long now = GameTime.GetCurrentTime(), left = pass.GetEndTimeByPeriod() - now;
        return now - pass.GetStartTimeByPeriod() < Day ? LocalizationManager.GetString(PassText.Announce)
            : left <= Day ? LocalizationManager.GetString(EndsWithinADayText)
            : WholeDays(left) == 1 ? LocalizationManager.GetString(EndsInADayText)
            : LocalizationManager.GetString(EndsInDaysText, WholeDays(left));
    }

    public void OnGotoMainBtnClick()
    {
        GatePassManager.Instance.IsGatePassOpen(out int open);
        GatePassManager.Instance.ShowPanel(open);
        Hide();
    }

    protected override void OnHide()
    {
        if (toggle.IsOn) GameData.Instance.SetActivityAutoOpenFlag(GetType().Name);
    }
}

public sealed class PassPopADT1Panel() : PassPopADPanelBase(PassTheme.T1);

/// <summary>The second look also pages through what the pass holds.</summary>
public sealed class PassPopADT2Panel() : PassPopADPanelBase(PassTheme.T2)
{
    int m_nSelectid;
    const int m_nMaxSelect = 2;

    public int Page => m_nSelectid;

    public void Left() => m_nSelectid = m_nSelectid + 1 > m_nMaxSelect ? 0 : m_nSelectid + 1;

    public void Rith() => m_nSelectid = m_nSelectid - 1 < 0 ? m_nMaxSelect : m_nSelectid - 1;

    public void UpdateUI()
    {
        for (int i = 0; i < pages.Length; i++) pages[i].Active = i == m_nSelectid;
    }

    public void HidePanel()
    {
        if (!PayHelp.Instance.PurchaseInProgress) Hide();
    }

    protected override void OnShow(object? arg)
    {
        base.OnShow(arg);
        UpdateUI();
    }
}
