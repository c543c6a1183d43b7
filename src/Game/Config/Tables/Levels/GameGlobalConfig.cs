namespace Tavik;

/// <summary>Global numbers by id.</summary>
public sealed class GameGlobalConfig : BaseConfig
{
    /// <summary>Row 1: the longest restaurant name.</summary>
    public int param { get; init; }

    /// <summary>Row 2: the price of renaming.</summary>
    [ItemPairs] public int[] paramArray { get; init; } = [];
}
