namespace LanternLane.Events;

/// <summary>
/// The shopping festival's notice: it leads to the shop or to the reward window. "Don't show again today" switches off the pop-up
/// named by the queue that opened it. It opens only under the name of its edition's pop-up.
/// </summary>
public abstract partial class DoubleElevenADPanel : BaseUI
{
    const int TimeText = 4621;

    string popName = DoubleElevenManager.PopName;

    /// <param name="arg">The festival's end and the name under which the queue opened it.</param>
    protected override void OnShow(object? arg)
    {
        if (arg is object[] { Length: 2 } pair && pair[1] is string name) popName = name;
        timeText.Text = LocalizationManager.GetString(TimeText, TimeTool.EndsAt(DoubleElevenManager.Instance.EndTime));
        toggle.IsOn = false;
    }

    protected override void OnHide()
    {
        if (toggle.IsOn) GameData.Instance.SetActivityAutoOpenFlag(popName);
        Msg.Send(MsgType.OpenNextWindow);
    }

    void OnGotoPurchaseBtnClick()
    {
        UIManager.Instance.Show<ShopPanel>(param: ShopPanel.GoodsTab);
        Hide();
    }

    void OnGotoADBtnClick()
    {
        UIManager.Instance.Show<DoubleElevenVIPPanel>(param: 0);
        Hide();
    }
}

/// <summary>The name under which the pop-up queue opens the festival's notice.</summary>
public sealed class Thanksgiving2025ADPanel : DoubleElevenADPanel;
