namespace LanternLane.Ads;

/// <summary>The prices, amounts and places of everything that an ad can pay for.</summary>
public sealed class AdSettings
{
    public static AdSettings Current => Settings.Read<AdSettings>("ads");

    /// <summary>The diamonds that replace the ad of <see cref="ADTipPanel"/>.</summary>
    public int SkipCost { get; init; }

    public int BannerCost { get; init; }
    public float BannerInterval { get; init; }

    /// <summary>The entries of the top-up windows and the shop, by their tag.</summary>
    public Dictionary<string, SpecialOffer> Specials { get; init; } = [];

    public AddEnergyItem.Exchange[] EnergyExchanges { get; init; } = [];

    /// <summary>The four slots of the card offer.</summary>
    public CardSlot[] Cards { get; init; } = [];

    public Anchor[] Spots { get; init; } = [];

    public sealed record CardSlot(int Item, int Product)
    {
        public Node BuyButton(bool small) =>
            new ShopPurchaseItem(Product) { isFreeCard = true, BtnHiddenAfterBuying = IsPermanent }.BuyButton(small);

        bool IsPermanent => Item == ItemId.PermanentAdFreeCard;
    }

    /// <summary><c>Start</c> is where a visitor comes from and goes back to. <c>ClearBehind</c> keeps walkers off the floor behind a
    /// stand while it shows (<see cref="ADItem.FloorKeptClear"/>), where it stands on a floor that figures walk. <c>Scale</c> draws a
    /// stand smaller where a whole board would not fit between the controls at the screen's edge.</summary>
    public sealed record Anchor(ADSpotType Type, Vector2 At, Vector2? Start = null, bool ClearBehind = false, float Scale = 1);
}
