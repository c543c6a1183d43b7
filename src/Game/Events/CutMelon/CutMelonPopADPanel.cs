/*
 * Shows the festival's end with buttons to the shop and to the festival. Both buttons and the
 * window's own close action go through Hide, so OnHide is the one place that stores the "not
 * today" tick and sends OpenNextWindow for the next pop-up.
 */
namespace LanternLane.Events;

/// <summary>The melon festival's notice at start-up: its end and a way in. Ticking "not today" keeps it shut until the next day.</summary>
public sealed class CutMelonPopADPanel : BaseUI
{
    const int TitleText = 789250, MottoText = 789251, ShopText = 789252, GoText = 789253, HideTodayText = 720013;

    Toggle toggle = null!;
    Label timeText = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Picture("poster-melon-festival").Size(800, 247).With(
                Kit.Text(MottoText, Lettering.Outlined.Left).Width(420).At(Anchor.TopLeft, 30, -30)),
            Kit.Countdown(out timeText),
            Kit.Row(
                Kit.Button(ShopText, OnGotoPurchaseBtnClick, Tone.Gold).Named("Shop"),
                Kit.Button(GoText, OnGotoMainBtnClick).Named("Go")).Gap(24),
            Kit.Row(Kit.Checkbox(out toggle, HideTodayText)));

    /// <summary>
    /// The tick is cleared on creation, not in OnShow.
    /// </summary>
    protected override void OnCreate(object? arg) => toggle.IsOn = false;

    /// <summary>
    /// The manager's EndTime is a timestamp, so it is converted to a date before being formatted.
    /// </summary>
    protected override void OnShow(object? arg) =>
        timeText.Text = LocalizationManager.GetString(CutMelonHomePanel.EndsText,
            TimeTool.EndsAt(GameTime.GetDateTime(CutMallonFesManager.Instance.EndTime)));

    protected override void OnHide()
    {
        if (toggle.IsOn) GameData.Instance.SetActivityAutoOpenFlag(CutMallonFesManager.PopName);
        Msg.Send(MsgType.OpenNextWindow);
    }

    public void OnGotoPurchaseBtnClick()
    {
        UIManager.Instance.Show<ShopPanel>(param: 0);
        Hide();
    }

    public void OnGotoMainBtnClick()
    {
        // The notice is hidden before the festival is asked to show its panel.
        Hide();
        CutMallonFesManager.Instance.ShowPanel();
    }
}
