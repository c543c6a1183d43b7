namespace Tavik;

/// <summary>A favour level of customers. The last row repeats.</summary>
public sealed class CustomerFavorabilityConfig : BaseConfig
{
    public int level { get; init; }
    public int score { get; init; }
    [ItemPairs, Required] public int[] awards { get; init; } = [];
}
