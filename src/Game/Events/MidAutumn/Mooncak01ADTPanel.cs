namespace LanternLane.Events;

/// <summary>The mid-autumn notice that opens by itself while the festival lasts, and leads to the shop.</summary>
public sealed partial class Mooncak01ADTPanel : BaseUI
{
    protected override void OnShow(object? arg)
    {
        Toggle.IsOn = false;
        var edition = SignInMidAutumnManager.Instance.Edition;
        endTimeText.Text = LocalizationManager.GetString(EndsText, TimeTool.EndsAt(edition.End));
    }

    /// <summary>"Do not show again" holds until the next day begins.</summary>
    protected override void OnHide()
    {
        if (Toggle.IsOn) GameData.Instance.SetActivityAutoOpenFlag(nameof(Mooncak01ADTPanel));
        Msg.Send(MsgType.OpenNextWindow);
    }

    void OnJumpBtnClick()
    {
        Hide();
        UIManager.Instance.Show<ShopPanel>(param: 0);
    }

    void OnCalendar()
    {
        Hide();
        SignInMidAutumnManager.Instance.ShowPanel();
    }
}
