namespace Tavik;

/// <summary>The conditions of a whole shop.</summary>
public sealed class ShopTypeConfig : BaseConfig
{
    [Conditions] public int[] cond { get; init; } = [];
    [Conditions] public int[] cond_or { get; init; } = [];

    /// <summary>Shown when the conditions fail.</summary>
    [TextId] public int CondDesc { get; init; }
}
