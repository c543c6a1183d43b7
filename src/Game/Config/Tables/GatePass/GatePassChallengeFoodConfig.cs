namespace Tavik;

/// <summary>What restocking the food that equals the id costs in the challenge.</summary>
[ConfigInfo(IdOf = typeof(FoodConfig))]
public sealed class GatePassChallengeFoodConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int costID { get; init; }

    /// <summary>Per proficiency level, then for the limit cut.</summary>
    [Entries(6), Required] public int[] costNum { get; init; } = [];
}
