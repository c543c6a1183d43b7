namespace LanternLane.Simulation;

/// <summary>One line of a bill: a dish, how many, and the price and cost of one.</summary>
public sealed class BillDishItem : Component
{
    const float Column = 116;

    /// <summary>The height of one line.</summary>
    public const float Height = 72;

    Image icon = null!;
    Label nameText = null!, numText = null!, priceText = null!, costText = null!;

    public static Node Build() => new BillDishItem().Layout();

    /// <summary>The column titles, to put above a list of these.</summary>
    public static Node Heading() => Kit.Row(
        Kit.Text(600003, Lettering.Note.Left).Grow(),
        Kit.Text(600004, Lettering.Note).Width(Column),
        Kit.Text(600005, Lettering.Note).Width(Column),
        Kit.Text(600006, Lettering.Note).Width(Column)).Gap(4).Pad(34, 0);

    public void SetFoodData(FoodData foodData, int realPrice, int num)
    {
        var config = GameDataHelp.Instance.GetFoodConfigById(foodData.id)!;
        icon.Show(MooncakeIcon.Of(config));
        nameText.Text = LocalizationManager.GetString(config.name);
        numText.Text = PriceTag.Format(num);
        priceText.Text = PriceTag.Format(realPrice);
        costText.Text = PriceTag.Format(FoodStockManager.GetBuyPrice(foodData.id, foodData.isLimitCut));
    }

    Node Layout() => Kit.Row(
        Kit.Icon(out icon, 72).Margin(right: 10),
        Kit.Text(out nameText, Lettering.Small.Left).Grow(),
        Kit.Text(out numText).Width(Column),
        Kit.Text(out priceText).Width(Column),
        Kit.Text(out costText, Lettering.Note).Width(Column)).Gap(4).Pad(12, 0).AtLeast(height: Height).With(this);
}
