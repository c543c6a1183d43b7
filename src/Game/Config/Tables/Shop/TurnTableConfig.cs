namespace Tavik;

/// <summary>One field of the lucky turntable.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class TurnTableConfig : BaseConfig
{
    /// <summary>1 fusion item, 2 gold, 3 skin, 4 food, 5 skin shards, 6 food shards.</summary>
    public int itemType { get; init; }

    public int itemID { get; init; }
    public int itemNum { get; init; }
    [Address] public string icon { get; init; } = "";
    [TextId] public int name { get; init; }

    /// <summary>Weight in the draw.</summary>
    [Required] public int pro { get; init; }
}
