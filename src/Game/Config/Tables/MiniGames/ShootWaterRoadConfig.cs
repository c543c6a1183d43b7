namespace Tavik;

/// <summary>One road of the splash-water street.</summary>
public sealed class ShootWaterRoadConfig : BaseConfig
{
    [Entries(2)] public float[] SpawnInterval { get; init; } = [];
    [Entries(2)] public float[] NPCMoveSpeed { get; init; } = [];
    public int HitAddScore { get; init; }
}
