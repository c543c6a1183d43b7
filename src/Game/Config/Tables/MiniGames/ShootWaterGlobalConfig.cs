/*
 * Gathers the round's timing, charging, bullet and NPC numbers in one row. No property has an
 * initializer or a Required mark, so a setting that the data leaves out stays 0.
 */
namespace Tavik;

/// <summary>Row 1 holds the splash-water game's settings.</summary>
public sealed class ShootWaterGlobalConfig : BaseConfig
{
    public float GameTime { get; init; }
    public float ChargeMaxTime { get; init; }
    public float BulletFlySpeed { get; init; }
    public float ChargeToDistance { get; init; }
    public float BulletHitRadis { get; init; }
    public float NPCHitStopTime { get; init; }
    public float NPCRunSpeedRatio { get; init; }
    public float NPCRunSpeedAnimRatio { get; init; }
}
