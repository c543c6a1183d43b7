namespace LanternLane.Management;

/// <summary>All results of a ten-fold draw, with the clovers that their repeats paid.</summary>
public sealed class Get10xPanel : BaseUI
{
    Node items = null!, repeatNode = null!, getBtn = null!;
    PriceTag repeatTag = null!;

    public static void ShowPanel(List<RecieveObject> items) => UIManager.Instance.Show<Get10xPanel>(param: items);

    protected override Node Build() =>
        Kit.Window(title: 632037, onClose: null,
            Kit.Grid(4).Gap(8).Margin(top: 20).As(out items),
            Kit.Inset(Kit.Fact(632038, Kit.Price(out repeatTag))).As(out repeatNode),
            Kit.Row(Kit.Button(DialogText.Ok, Hide).Named("Ok").With(new EscapeMonitor(Hide)).As(out getBtn)).Height(112));

    /// <summary>Every result and the clovers of the repeats are in the window from its first frame; only its OK waits.</summary>
    protected override void OnShow(object? arg)
    {
        var results = arg as List<RecieveObject> ?? [];
        int clovers = results.Sum(result => result.Repeat);
        repeatTag.Show(ItemId.Clover, $"+{PriceTag.Format(clovers)}");
        (repeatNode.Active, getBtn.Active) = (clovers > 0, false);
        Get10xItem.Reveal(items, results);
        Run(Get10xItem.ShowLater(getBtn));
    }
}
