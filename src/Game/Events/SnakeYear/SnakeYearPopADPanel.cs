/*
 * Shows when the event ends and offers two ways on, the shop or the event's home screen. OnShow
 * clears the tick and writes the end time. Closing leads to OnHide, which first stores the "not
 * today" choice and then sends OpenNextWindow, so a way of closing that skipped OnHide would lose
 * both.
 */
namespace LanternLane.Events;

/// <summary>The snake year's notice at start-up: its end and a way in. Ticking "not today" keeps it shut until the next day.</summary>
public sealed class SnakeYearPopADPanel : BaseUI
{
    Toggle toggle = null!;
    Label timeText = null!;

    protected override Node Build() =>
        Kit.Window(SnakeYearText.PopTitle, Hide,
            Kit.Picture("snakeyear-poster").Size(800, 320).With(
                Kit.Text(SnakeYearText.Motto, Lettering.Outlined.Left).Width(400).At(Anchor.Left, 30, 40)),
            Kit.Countdown(out timeText),
            Kit.Row(
                Kit.Button(SnakeYearText.PopShop, OnGotoPurchaseBtnClick, Tone.Gold).Named("Shop"),
                Kit.Button(SnakeYearText.PopGo, OnGotoMainBtnClick).Named("Go")).Gap(24),
            Kit.Row(Kit.Checkbox(out toggle, SnakeYearText.HideToday)));

    protected override void OnShow(object? arg)
    {
        toggle.IsOn = false;
        timeText.Text = LocalizationManager.GetString(SnakeYearText.EndsText,
            TimeTool.EndsAt(GameTime.GetDateTime(SnakeYearFesManager.Instance.EndTime)));
    }

    protected override void OnHide()
    {
        // The tick counts only as it stands at closing, so switching it on and off again while the
        // notice is open stores nothing.
        if (toggle.IsOn) GameData.Instance.SetActivityAutoOpenFlag(SnakeYearFesManager.PopName);
        Msg.Send(MsgType.OpenNextWindow);
    }

    public static void OnGotoPurchaseBtnClick() => UIManager.Instance.Show<ShopPanel>(param: 0);

    public void OnGotoMainBtnClick()
    {
        // Hide comes before ShowPanel, so the notice is told to close before the event's own
        // screen is asked for.
        Hide();
        SnakeYearFesManager.Instance.ShowPanel();
    }
}
