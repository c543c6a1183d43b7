namespace Tavik;

/// <summary>The collection book's text on the food that equals the id.</summary>
[ConfigInfo(IdOf = typeof(FoodConfig))]
public sealed class CollectionConfig : BaseConfig
{
    [TextId] public int info { get; init; }
}
