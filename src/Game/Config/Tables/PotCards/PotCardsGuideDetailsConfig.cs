namespace Tavik;

/// <summary>The cards of one side in one round of the tutorial match.</summary>
public sealed class PotCardsGuideDetailsConfig : BaseConfig
{
    /// <summary>1 the player, 2 the opponent.</summary>
    public int player { get; init; }

    public int round { get; init; }
    [RowOf<CardsConfig>] public int[] randomCards { get; init; } = [];
    [RowOf<CardsConfig>] public int[] dishCards { get; init; } = [];
    [RowOf<CardsConfig>] public int[] aiDraw { get; init; } = [];
    [RowOf<CardsConfig>] public int[] aiDiscard { get; init; } = [];
    public int aiChoose { get; init; }
}
