/*
 * Builds an offer's card: Build makes the component, and Layout takes its widgets from RedeemCard
 * and wires the purchase to OnBuy.
 */
namespace LanternLane.MiniGames;

partial class FestivalShopItem
{
    Label titleText = null!, getText = null!, buyCountText = null!;
    Image iconImage = null!;
    PriceTag priceText = null!;
    Node buyTrans = null!, getTrans = null!;

    public static Node Build(FestivalRedeemEntry entry) => new FestivalShopItem(entry).Layout();

    Node Layout()
    {
        var node = RedeemCard.Build(out var card, OnBuy, out priceText, out buyTrans, out getTrans, out getText,
            Kit.Text(out buyCountText, Lettering.Fine.OneLine));
        (titleText, iconImage) = (card.Name, card.Picture);
        card.Showcase.Show(entry.Icon, entry.Quality);
        // The component joins last, because its OnEnable runs RefreshUI, which needs the widget
        // fields set.
        return node.Named($"Offer{entry.ShopType}{entry.FacilityId}").With(this);
    }
}
