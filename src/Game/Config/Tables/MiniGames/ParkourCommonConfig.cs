/*
 * Sets a run's length, health, speeds and lane-change time, along with the numbers for free, paid
 * and ad-earned plays. The order of rows decides which runner a row belongs to.
 */
namespace Tavik;

/// <summary>Settings of the runner: first the normal one, then the Christmas one.</summary>
public sealed class ParkourCommonConfig : BaseConfig
{
    [Unused] public string sceneName { get; init; } = "";
    public float gameTime { get; init; }
    public int playerHealth { get; init; }
    public float itemBaseSpeed { get; init; }
    public float grandstandBaseSpeed { get; init; }
    public float trackBaseSpeed { get; init; }
    public float maxSpeedMultiply { get; init; }
    public float switchLaneDuration { get; init; }
    public int freeTimes { get; init; }
    public int apCost { get; init; }
    public int propPlayCount { get; init; }
    public int ADGetTikTimes { get; init; }
    /// <summary>
    /// Fractions are possible here, unlike in the whole-number counts beside it.
    /// </summary>
    public float DiamToTikRate { get; init; }
    public int DiamGetTimes { get; init; }
}
