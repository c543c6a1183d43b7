namespace Tavik;

/// <summary>One slot of the limited-time store.</summary>
public sealed class LimitedTimeStoreConfig : BaseConfig
{
    [RowOf<ItemConfig>, Required] public int[] itemId { get; init; } = [];

    /// <summary>The currency: 1 diamonds, 2 gold.</summary>
    public int cost { get; init; }

    public int price { get; init; }
}
