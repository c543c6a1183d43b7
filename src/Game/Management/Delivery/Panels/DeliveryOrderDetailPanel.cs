/*
 * Shows the bill of one order. Build lays out the window and keeps its controls in the fields;
 * OnShow then writes the customer, address, total, profit and dishes into them from the order it
 * is given. The figures are read at that moment, as nothing here listens for later changes.
 */
namespace LanternLane.Management;

/// <summary>The bill of one delivery. Its argument is the <see cref="DeliveryOrder"/>.</summary>
public sealed class DeliveryOrderDetailPanel : BaseUI
{
    Image faceImage = null!;
    Label customerText = null!, addressText = null!, costText = null!, incomeText = null!;
    ListView dishList = null!;

    protected override Node Build() =>
        Kit.Window(title: 665003, onClose: Hide,
            Kit.Inset(Kit.Row(
                Kit.Icon(out faceImage, 120),
                Kit.Column(Kit.Text(out customerText, Lettering.Heading.Left), Kit.Text(out addressText, Lettering.Note.Left))
                    .Gap(4).Grow())),
            Kit.Column(BillDishItem.Heading(), Kit.List(out dishList, BillDishItem.Build).Height(560)).Gap(6),
            Kit.Inset(
                Kit.Fact(665058, Kit.Icon("coin", 40), Kit.Text(out costText)),
                Kit.Divider(),
                Kit.Fact(DeliveryText.ProfitText, Kit.Icon("coin", 56), Kit.Text(out incomeText, Lettering.Large))));

    protected override void OnShow(object? arg)
    {
        // Any other argument, null included, leaves the controls holding what they held before.
        if (arg is not DeliveryOrder order) return;
        faceImage.Show(DeliveryParts.FaceOf(order.CustomerId));
        customerText.Text = LocalizationManager.GetString(DeliveryParts.PersonOf(order.CustomerId).name);
        addressText.Text = order.Address;
        costText.Text = PriceTag.Format(order.TotalPrice);
        incomeText.Text = PriceTag.Format(order.Profit);
        dishList.Show<BillDishItem>(order.FoodDatas.Count, (line, index) =>
        {
            // FoodDatas groups the portions by food id. The first portion stands for its group and
            // the count is the quantity, so a group needs at least one portion and PriceDetails
            // needs an entry for the same id.
            var (id, portions) = order.FoodDatas.GetAt(index);
            line.SetFoodData(portions[0], order.PriceDetails[id], portions.Count);
        });
    }
}
