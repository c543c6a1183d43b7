namespace LanternLane.Home;

/// <summary>A popup with several packs, of which it shows the one whose index is its argument, or a <see cref="Because"/>.</summary>
public abstract class PackChoicePanel(int[] products) : OfferPanel
{
    /// <summary>A pack offered because the player fell short of something: the window says what, above the pack, for as long as
    /// it is open.</summary>
    public sealed record Because(int Index, int Reason);

    Label title = null!;
    Label reason = null!;
    Node packs = null!;

    protected abstract ShopPurchaseItem Entry(int product);

    protected override Node Build() =>
        Window("", Kit.Column(Kit.Text(out reason, Lettering.Warning).Named("Reason"), Kit.Column().As(out packs))).Titled(out title);

    protected override void OnShow(object? arg)
    {
        var (index, why) = arg is Because because ? (because.Index, because.Reason) : (Convert.ToInt32(arg), 0);
        reason.Node.Active = why != 0;
        if (why != 0) reason.Text = LocalizationManager.GetString(why);
        packs.DestroyChildren();
        if (index < 0 || index >= products.Length) return;
        title.Text = LocalizationManager.GetString(ProductLook.Of(products[index]).Name);
        packs.AddChild(Entry(products[index]).Poster());
    }
}
