namespace Tavik;

/// <summary>A passer-by of the splash-water game.</summary>
public sealed class NPCPool : BaseConfig
{
    [RowOf<SkinConfig>] public int SkinID { get; init; }

    /// <summary>Numbered from 1.</summary>
    public int[] RoadID { get; init; } = [];
}
