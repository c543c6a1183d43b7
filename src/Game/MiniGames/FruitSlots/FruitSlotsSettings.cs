namespace LanternLane.MiniGames;

/// <summary>The shop's fruit slots, from <c>settings/fruit-slots.json</c>: the ring of prize fields and the redeem shop's group.</summary>
public sealed record FruitSlotsSettings
{
    public static FruitSlotsSettings Current => Settings.Read<FruitSlotsSettings>("fruit-slots");

    /// <summary>The <see cref="FruitMachineConfig"/> group of the redeem shop.</summary>
    public required int RedeemSubId { get; init; }

    /// <summary>The prize fields in ring order, clockwise from the top left.</summary>
    public required FruitSlotsField[] Fields { get; init; }
}

/// <param name="ItemType">What the field pays, a <see cref="FruitSlotsItem.FruitSlotsItemType"/>.</param>
/// <param name="ItemName">The name's text.</param>
/// <param name="Num">How much it pays.</param>
/// <param name="Prob">Its weight in the draw.</param>
/// <param name="Fruit">The fruit drawn behind the prize.</param>
public sealed record FruitSlotsField(int ItemType, int ItemName, int Num, int Prob, string Fruit);
