namespace LanternLane.Management;

/// <summary>All results of a ten-fold draw, with the clovers that their repeats paid.</summary>
public sealed class Get10xPanel : BaseUI
{
    const float BtnShowDelay = 0.3f;

    Node items = null!, repeatNode = null!, getBtn = null!;
    PriceTag repeatTag = null!;

    public static void ShowPanel(List<RecieveObject> items) => UIManager.Instance.Show<Get10xPanel>(param: items);

    protected override Node Build() =>
        Kit.Window(title: 632037, onClose: null,
            Kit.Grid(4).Gap(8).Margin(top: 20).As(out items),
            Kit.Inset(Kit.Fact(632038, Kit.Price(out repeatTag))).As(out repeatNode),
            Kit.Row(Kit.Button(DialogText.Ok, Hide).Named("Ok").With(new EscapeMonitor(Hide)).As(out getBtn)).Height(112));

    protected override void OnShow(object? arg) => Run(Reveal(arg as List<RecieveObject> ?? []));

    IEnumerable<Wait> Reveal(List<RecieveObject> results)
    {
        int clovers = results.Sum(result => result.Repeat);
        repeatTag.Show(ItemId.Clover, $"+{PriceTag.Format(clovers)}");
        (repeatNode.Active, repeatNode.Alpha, getBtn.Active) = (clovers > 0, 0, false);
        foreach (var wait in Get10xItem.Reveal(items, results)) yield return wait;
        repeatNode.Alpha = 1;
        yield return Wait.Seconds(BtnShowDelay);
        getBtn.Active = true;
    }
}
