/*
 * Builds a popup around one card's poster, reports each showing under its own event name and
 * closes when a month card is bought. The sealed classes only supply the card, product and event.
 */
namespace LanternLane.Home;

/// <summary>Offers a month card to a player who tapped one of its features.</summary>
public abstract class MonthCardOfferPanel(int cardId, int product, string openedEvent) : OfferPanel
{
    protected override Node Build() =>
        Window(ProductLook.Of(product).Name, new ShopPurchaseItem(product).Poster(MonthCardPanel.Contents(cardId, product, 124)));

    /// <summary>
    /// Calls Hide directly because HidePanel does nothing while a purchase is in progress.
    /// </summary>
    protected override void OnAwake() => this.Listen(MsgType.OnBuyMonthCard, Hide);

    protected override void OnShow(object? arg) => Analytics.window_open_times(openedEvent);
}

public sealed class MonthGreenCardPanel() : MonthCardOfferPanel(MonthCardManager.Green, ProductId.GreenCard, "monthcard_fushion_open1");

public sealed class MonthGoldCardPanel() : MonthCardOfferPanel(MonthCardManager.Gold, ProductId.GoldCard, "monthcard_ps6_open1");
