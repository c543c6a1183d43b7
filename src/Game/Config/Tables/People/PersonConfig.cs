namespace Tavik;

/// <summary>The character behind a customer or a staff member.</summary>
public sealed class PersonConfig : BaseConfig
{
    [TextId] public int name { get; init; }
    [Address] public string res { get; init; } = "";

    /// <summary>Entry 0 is the default look.</summary>
    [RowOf<SkinConfig>, Required] public int[] skin { get; init; } = [];

    [TextId] public int info { get; init; }
    [RowOf<ItemConfig>] public int[] dropItem { get; init; } = [];

    /// <summary>Percent chance of the drop.</summary>
    public int dropPr { get; init; }

    /// <summary>1: a child, who gets no alcohol.</summary>
    public int kids { get; init; }
}
