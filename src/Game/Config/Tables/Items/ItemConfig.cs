namespace Tavik;

/// <summary>Anything that can be granted, paid or put on the fusion board.</summary>
public sealed class ItemConfig : BaseConfig
{
    /// <summary>The icon.</summary>
    [Address] public string res { get; init; } = "";

    [TextId] public int name { get; init; }
    [RowOf<ChainConfig>] public int type { get; init; }

    /// <summary>What two of these merge into, 0 for nothing.</summary>
    [RowOf<ItemConfig>] public int nextID { get; init; }

    [TextId] public int info { get; init; }

    /// <summary>Gold when sold from the board.</summary>
    public int sale { get; init; }

    /// <summary>Amounts to draw from when used on the board. The last is never drawn.</summary>
    public int[] award { get; init; } = [];

    public OutPutConfig[] outputConfig { get; init; } = [];
    public ChainConfig[] chainConfig { get; init; } = [];
    [NamedBy<ItemType>] public int itemType { get; init; }

    /// <summary>The skin, staff member, food, facility, card or pool, by item type.</summary>
    public int param { get; init; }

    public int[] arrayParam { get; init; } = [];

    /// <summary>Extra drops of a merge.</summary>
    [RowOf<ItemConfig>] public int[] dropID { get; init; } = [];

    [ParallelTo(nameof(dropID))] public int[] dropProb { get; init; } = [];

    /// <summary>Rarity, 1 to 6.</summary>
    public int quality { get; init; }
}
