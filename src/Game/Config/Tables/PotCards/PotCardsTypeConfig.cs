namespace Tavik;

/// <summary>A type of card, with all its cards.</summary>
public sealed class PotCardsTypeConfig : BaseConfig
{
    [Unused] public int Counts { get; init; }
    public int Score { get; init; }

    /// <summary>1 the dish pile, 2 the random pile.</summary>
    public int DrawPool { get; init; }

    public CardsConfig[] CardsConfig { get; init; } = [];

    /// <summary>Condiments: how many on a plate keep Score.</summary>
    public int RuleValue1 { get; init; }

    /// <summary>Condiments: the points of each further one.</summary>
    public int RuleValue2 { get; init; }

    [Address] public string Icon { get; init; } = "";

    /// <summary>Hexadecimal, without "#".</summary>
    public string Color { get; init; } = "";

    [TextId] public int TypeName { get; init; }
    [Address] public string TypeIcon { get; init; } = "";
}
