namespace Tavik;

/// <summary>A reward tier of the double-eleven event.</summary>
public abstract class DoubleElevenTier : BaseConfig
{
    [ItemPairs] public int[] awards { get; init; } = [];

    /// <summary>1 measures today's score, anything else the event's total.</summary>
    public int isDaily { get; init; }

    public int score { get; init; }
}

/// <summary>Tiers reached by purchases.</summary>
public sealed class DoubleElevenPurchaseConfig : DoubleElevenTier;

/// <summary>Tiers reached by watching ads.</summary>
public sealed class DoubleElevenADConfig : DoubleElevenTier;
