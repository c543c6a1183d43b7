namespace Tavik;

/// <summary>A decoration of the Christmas tree.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class ChristmasTreeConfig : BaseConfig
{
    /// <summary>1 tree, 2 star, 3 ribbon, 4 pendant, 5 ornament.</summary>
    public int sort { get; init; }

    [TextId] public int name { get; init; }
    [Address] public string icon { get; init; } = "";
    [Address] public string sceneIcon { get; init; } = "";
    public int cost { get; init; }
}
