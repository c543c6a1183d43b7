/*
 * Opens on an AreaConfig and shows one cell per style of that area's first facility, closing once
 * a style is bought or applied.
 */
namespace LanternLane.Management;

/// <summary>Lists the styles of the facility in the self-service area whose row it is given.</summary>
public sealed class FacilitySuitPanel : BaseUI
{
    ListView list = null!;

    protected override Node Build() =>
        Kit.Window(title: 620026, Hide,
            Kit.Text(620040, Lettering.Note),
            Kit.List(out list, FacilitySuitCell.Build).Height(1180));

    protected override void OnAwake()
    {
        // Spending or earning gold redraws the cells while the window stays up.
        this.Listen(MsgType.GoldChange, list.Refresh);
        this.Listen(MsgType.FacilityUseChange, Hide);
    }

    protected override void OnShow(object? arg)
    {
        var area = (AreaConfig)arg!;
        var facility = area.facilityConfig[0];
        // The row number is the style index, so resId sets how many there are.
        list.Show(facility.resId.Length, (FacilitySuitCell cell, int style) => cell.UpdateData(area, facility, style));
    }
}
