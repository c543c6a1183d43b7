/*
 * Lists the map's districts, a cell for each, and binds them again on refresh with the scroll
 * position kept, so that unlocking one does not move the list.
 */
namespace LanternLane.Management;

/// <summary>The town's districts, and their unlocking.</summary>
public sealed class DeliveryStrictInfoPanel() : DeliveryListPanel(MsgType.DeliveryUnlockDistrict)
{
    protected override Node Build() =>
        Kit.Page(title: DeliveryText.DistrictsText, onClose: Hide, Kit.List(out listView, DeliveryStrictInfoCell.Build).Fill());

    protected override void RefreshUI() => listView.Show(
        Manager.DeliveryMap.Districts, (DeliveryStrictInfoCell cell, District district) => cell.UpdateData(district), keepPosition: true);
}
