namespace Tavik;

/// <summary>A difficulty of the cut-melon game.</summary>
public sealed class CutMelonStageConfig : BaseConfig
{
    /// <summary>The number of segments.</summary>
    public int StageCountRange { get; init; }

    /// <summary>Segment borders, as fractions of the round.</summary>
    public float[] StageRange { get; init; } = [];

    /// <summary>Least and most window size of each segment.</summary>
    public float[] StageCount { get; init; } = [];

    /// <summary>Least gap between windows.</summary>
    public float StageSplitG { get; init; }

    [Entries(2)] public float[] GameTime { get; init; } = [];
}
