namespace LanternLane.Management;

/// <summary>The riders who can still be hired. It closes after a hire.</summary>
public sealed class DeliveryEmployPanel : DeliveryListPanel
{
    readonly List<DeliveryManData> listDatas = [];

    protected override Node Build() =>
        Kit.Page(title: 665004, onClose: Hide,
            Kit.Text(out noRoom, Lettering.Warning).Named("NoRoom").Hidden(),
            Kit.List(out listView, DeliveryEmployCell.Build, empty: 5235).Fill());

    Label noRoom = null!;

    protected override void OnCreate(object? arg) => this.Listen(MsgType.DeliveryManEmploy, Hide);

    protected override void RefreshUI()
    {
        Manager.GetNoOwnMenData(listDatas);
        // Over the riders, each locked while every place is taken, a line says that it is.
        noRoom.Node.Active = DeliveryEmployCell.PlacesFull && listDatas.Count > 0;
        if (noRoom.Node.Active) noRoom.Text = DeliveryEmployCell.NoRoom();
        listView.Show(listDatas, (DeliveryEmployCell cell, DeliveryManData man) => cell.UpdateData(man), keepPosition: true);
    }
}
