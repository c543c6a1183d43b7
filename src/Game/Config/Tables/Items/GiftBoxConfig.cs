namespace Tavik;

/// <summary>A pack from which one entry is taken.</summary>
public sealed class GiftBoxConfig : BaseConfig
{
    [TextId] public int name { get; init; }
    [Unused] public int[] fixedRewards { get; init; } = [];

    /// <summary>Pairs of an item, or a skin, and a count.</summary>
    public int[] awards { get; init; } = [];
}
