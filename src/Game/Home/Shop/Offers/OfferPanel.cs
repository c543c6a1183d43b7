namespace LanternLane.Home;

/// <summary>A panel that sells products. It can be neither touched nor closed while a purchase is in progress.</summary>
public abstract class OfferPanel : BaseUI
{
    public virtual void HidePanel()
    {
        if (!PayHelp.Instance.PurchaseInProgress) Hide();
    }

    protected Node Window(Words title, params IEnumerable<Node?> rows) => Kit.Window(title, HidePanel, rows).With(PurchaseMask.Build());

    protected Node Page(Words title, params IEnumerable<Node?> rows) => Kit.Page(title, HidePanel, rows).With(PurchaseMask.Build());
}
