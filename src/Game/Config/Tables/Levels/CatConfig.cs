namespace Tavik;

/// <summary>What the lucky cat can bring at the star level that names the group.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class CatConfig : BaseConfig
{
    [RowOf<SmallTalkConfig>] public int talkID { get; init; }

    /// <summary>Weights of gold, diamonds and an item.</summary>
    public int[] random { get; init; } = [];

    /// <summary>Least and most.</summary>
    [Entries(2)] public int[] gold { get; init; } = [];

    /// <summary>Least and most.</summary>
    [Entries(2)] public int[] diamond { get; init; } = [];

    [RowOf<ItemConfig>] public int[] item { get; init; } = [];

    /// <summary>Weight among the group's rows.</summary>
    public int probability { get; init; }
}
