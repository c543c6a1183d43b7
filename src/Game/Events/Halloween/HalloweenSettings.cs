namespace LanternLane.Events;

/// <summary>The Halloween draw and packs, from <c>settings/halloween.json</c>. Their dates are in the festival calendar.</summary>
public sealed record HalloweenSettings
{
    public static HalloweenSettings Current => Settings.Read<HalloweenSettings>("halloween");

    public static FestivalDates PackDates { get; } = new(nameof(HalloweenPackPanel));

    public required HalloweenDraw Draw { get; init; }
    public required HalloweenPack[] Packs { get; init; }

    /// <summary>The paid pack.</summary>
    public required HalloweenPaidPack Pack { get; init; }

    /// <summary>The props that the buyer of the paid pack chooses from, as item and amount.</summary>
    public required int[][] Props { get; init; }

    /// <summary>The clips that the costumed figure of the pack window plays in turn.</summary>
    public required string[] AnimName { get; init; }
}

/// <param name="DropId">The gift pool.</param>
/// <param name="DiamCost">Diamonds for a paid draw.</param>
/// <param name="AdGetCountId">The counter that limits draws for an ad.</param>
/// <param name="DiamGetCountId">The counter that limits draws for diamonds.</param>
public sealed record HalloweenDraw(int DropId, int DiamCost, int AdGetCountId, int DiamGetCountId);

/// <param name="Price">In diamonds.</param>
/// <param name="Items">What it holds, as item and amount.</param>
public sealed record HalloweenPaidPack(int Price, int[] Items);

/// <param name="PackId">1 to 3.</param>
/// <param name="Countdown">Seconds before the pack opens again.</param>
public sealed record HalloweenPack(int PackId, int DropId, int Countdown, int Name);
