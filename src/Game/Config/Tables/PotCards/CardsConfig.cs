namespace Tavik;

/// <summary>One physical card of the type named by the group key.</summary>
[ConfigInfo(Grouped = true, GroupKeyOf = typeof(PotCardsTypeConfig))]
public sealed class CardsConfig : BaseConfig
{
    [RowOf<FoodConfig>] public int foodID { get; init; }
}
