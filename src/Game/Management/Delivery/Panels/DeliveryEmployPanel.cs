namespace LanternLane.Management;

/// <summary>The riders who can still be hired. It closes after a hire.</summary>
public sealed class DeliveryEmployPanel : DeliveryListPanel
{
    readonly List<DeliveryManData> listDatas = [];

    protected override Node Build() =>
        Kit.Page(title: 665004, onClose: Hide, Kit.List(out listView, DeliveryEmployCell.Build, empty: 5235).Fill());

    protected override void OnCreate(object? arg) => this.Listen(MsgType.DeliveryManEmploy, Hide);

    protected override void RefreshUI()
    {
        Manager.GetNoOwnMenData(listDatas);
        listView.Show(listDatas, (DeliveryEmployCell cell, DeliveryManData man) => cell.UpdateData(man), keepPosition: true);
    }
}
