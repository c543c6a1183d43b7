/*
 * Creates a special offer's component and its nodes, as a grid tile or as a window's centrepiece.
 * Both looks wire the ad button to AdFlow and the other button to OnReward, and assign the labels
 * and the buttons node that the rest of the class refreshes.
 */
namespace LanternLane.Home;

partial class ShopSpecialItem
{
    Node buttons = null!;
    /// <summary>
    /// Null for a free offer, whose button carries no price.
    /// </summary>
    PriceTag? price;

    /// <summary>
    /// The older flow leaves the day's count alone; the new one raises it and starts the wait.
    /// </summary>
    Action AdFlow => offer.OlderAdFlow ? OnAdReward : OnNewAdReward;

    /// <summary>The entry with this tag in <see cref="AdSettings.Specials"/>, for a grid.</summary>
    public static Node Tile(string itemTag, Words title) => Of(itemTag).TileLayout(title);

    /// <summary>The same as the centrepiece of a window.</summary>
    public static Node Hero(string itemTag) => Of(itemTag).HeroLayout();

    static ShopSpecialItem Of(string itemTag) => new(itemTag, AdSettings.Current.Specials[itemTag]);

    Node TileLayout(Words title) =>
        EntryCard.Tile(Picture, quality: 5, title, out rewardText,
            Kit.Text(out nextText, Lettering.Note).Cover(),
            Kit.Column(
                offer.AdKey == "" ? null : EntryCard.SmallAdButton(WatchText, AdFlow),
                (offer.IsFree ? Kit.SmallButton(FreeText, OnReward) : Kit.SmallPriceButton(out price, OnReward)).Named("Buy"))
            .Gap(4).As(out buttons)).Named(ItemTag).With(this);

    Node HeroLayout() =>
        EntryCard.Hero(Picture, out rewardText,
            Kit.Text(out nextText, Lettering.Section).Cover(),
            Kit.Row(
                offer.AdKey == "" ? null : Kit.AdButton(WatchText, AdFlow).Named("Ad"),
                (offer.IsFree ? Kit.Button(FreeText, OnReward) : Kit.PriceButton(out price, OnReward)).Named("Buy"))
            .As(out buttons)).Named(ItemTag).With(this);
}
