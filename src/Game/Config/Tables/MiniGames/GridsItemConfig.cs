namespace Tavik;

/// <summary>Something that lies in the mining grid.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class GridsItemConfig : BaseConfig
{
    /// <summary>Arcade points.</summary>
    public int integral { get; init; }

    [Required] public float speed { get; init; }
    public int showType { get; init; }
    public int probability { get; init; }
    [Unused] public int factor { get; init; }
}
