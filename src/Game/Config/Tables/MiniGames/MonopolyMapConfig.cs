namespace Tavik;

/// <summary>A region of the board game.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class MonopolyMapConfig : BaseConfig
{
    public string region { get; init; } = "";
    public MonopolyWorkshopConfig[] food { get; init; } = [];
    public MonopolyWorkshopConfig[] facility { get; init; } = [];
    [Address] public string enterMap { get; init; } = "";
    [Address] public string miniMap { get; init; } = "";

    /// <summary>Boards that complete the region.</summary>
    public int totalMap { get; init; }

    [Address] public string endBoard { get; init; } = "";

    /// <summary>Dice rolls at the start of a run.</summary>
    public int startStep { get; init; }

    [RowOf<MonopolyMapConfig>] public int preMap { get; init; }
}
