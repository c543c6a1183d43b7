namespace LanternLane.Management;

/// <summary>A list of the delivery service. However many of its messages come in a frame, it is refreshed once.</summary>
public abstract class DeliveryListPanel(params MsgType[] refreshedOn) : BaseUI
{
    protected ListView listView = null!;

    bool refreshMark;

    protected static DeliveryManager Manager => DeliveryManager.Instance;

    /// <summary>Fills the list anew, keeping its place.</summary>
    protected abstract void RefreshUI();

    protected void OnTabSelected()
    {
        RefreshUI();
        listView.MoveTo(0);
    }

    protected override void OnCreate(object? arg) => this.Listen(refreshedOn, () => refreshMark = true);

    protected override void OnShow(object? arg) => RefreshUI();

    protected override void OnUpdate()
    {
        if (!refreshMark) return;
        refreshMark = false;
        RefreshUI();
    }
}
