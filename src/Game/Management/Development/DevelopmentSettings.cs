using static LanternLane.Management.DevelopmentPanel;

namespace LanternLane.Management;

/// <summary>What a draw of each pool costs, how many a day allows, and the diamond price of a missing element.</summary>
public sealed record DevelopmentSettings(
    DevelopItemConfig[] PotDevConfigs, DevelopItemConfig[] FoodDevConfigs, int ZividuDevelopmentLimitTimes, int FoodDevelopmentLimitTimes,
    int Rate)
{
    public static DevelopmentSettings Current => Settings.Read<DevelopmentSettings>("development");
}
