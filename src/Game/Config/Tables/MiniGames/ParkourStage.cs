namespace Tavik;

/// <summary>What a runner spawns during one stretch of a run.</summary>
public abstract class ParkourStage : BaseConfig
{
    public float startTime { get; init; }
    public float endTime { get; init; }

    /// <summary>Percent chance at each interval.</summary>
    public int probability { get; init; }

    /// <summary>Positions, from 1, in the runner's template list.</summary>
    public int[] items { get; init; } = [];

    [ParallelTo(nameof(items))] public int[] itemProbabilitys { get; init; } = [];
    public float interval { get; init; }
}

/// <summary>Stages of the normal runner.</summary>
public sealed class NormalParkourStagesConfig : ParkourStage;

/// <summary>Stages of the Christmas runner.</summary>
public sealed class MasParkourStagesConfig : ParkourStage;
