namespace LanternLane.Home;

/// <summary>A popup with several packs, of which it shows the one whose index is its argument.</summary>
public abstract class PackChoicePanel(int[] products) : OfferPanel
{
    Label title = null!;
    Node packs = null!;

    protected abstract ShopPurchaseItem Entry(int product);

    protected override Node Build() => Window("", Kit.Column().As(out packs)).Titled(out title);

    protected override void OnShow(object? arg)
    {
        int index = Convert.ToInt32(arg);
        packs.DestroyChildren();
        if (index < 0 || index >= products.Length) return;
        title.Text = LocalizationManager.GetString(ProductLook.Of(products[index]).Name);
        packs.AddChild(Entry(products[index]).Poster());
    }
}
