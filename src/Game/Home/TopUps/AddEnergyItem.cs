/*
 * Draws a tile for one exchange and, on a click, trades the cost item for the award through the
 * bag; the button is bound to the same instance that is attached to the node, so the figures shown
 * and the trade come from one Exchange record.
 */
namespace LanternLane.Home;

/// <summary>One exchange of an owned item for action points.</summary>
public sealed class AddEnergyItem(AddEnergyItem.Exchange exchange) : Component
{
    const string Reason = "AddEnergyPanel";

    public static Node Build(Exchange exchange)
    {
        var item = new AddEnergyItem(exchange);
        var node = EntryCard.Tile(exchange.Picture, quality: 3, exchange.Name, out var amount,
            Kit.SmallPriceButton(out var price, item.OnBtnClick, Tone.Blue).Named("Buy"));
        amount.Text = PriceTag.Times(exchange.AwardNum);
        price.Show(exchange.CostID, exchange.CostNum);
        return node.With(item);
    }

    public void OnBtnClick()
    {
        var bag = BagManager.Instance;
        // Owning exactly the cost is enough; with less, the toast appears and the bag stays
        // untouched.
        if (bag.GetItemNum(exchange.CostID) < exchange.CostNum)
        {
            Toast.ShowByLangId(DiamondOffers.ShortText);
            return;
        }
        bag.AddItems([exchange.AwardID, exchange.AwardNum], Reason);
        bag.RemoveItems([exchange.CostID, exchange.CostNum], Reason);
    }

    public sealed record Exchange(int Name, string Picture, int CostID, int CostNum, int AwardID, int AwardNum);
}
