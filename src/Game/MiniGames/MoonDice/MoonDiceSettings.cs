namespace LanternLane.MiniGames;

/// <summary>The moon dice's numbers, from <c>settings/moon-dice.json</c>: the free throw's weight and the ticket counter's prices.</summary>
public sealed record MoonDiceSettings
{
    public static MoonDiceSettings Current => Settings.Read<MoonDiceSettings>("moon-dice");

    /// <summary>The weight of a free throw against the ranks' forced throws.</summary>
    public required int EmptyPoolProbs { get; init; }

    public required int InitialCost { get; init; }
    public required int Multiplier { get; init; }
    public required int MaxCost { get; init; }
    public required int TotalBuyTimes { get; init; }
    public required int RecycleGold { get; init; }
}
