namespace LanternLane.MiniGames;

/// <summary>A kind of box: its picture, its size in design pixels, what it pays and how hard it falls.</summary>
public sealed record StackTowerBoxTemplate(string Art, float Width, float Height, StackTowerBox.RewardType RewardType, int RewardNum, float GravityScale = 1);

/// <summary>A box kind of a stage and its weight in the draw.</summary>
public sealed record StackTowerItemData(string Box, int Probability);

/// <summary>The boxes drawn while the elapsed seconds lie from <see cref="StartTime"/> to <see cref="EndTime"/>, both included.</summary>
public sealed record StackTowerStageConfig(float StartTime, float EndTime, StackTowerItemData[] ItemDatas);

/// <summary>The tower's rules and scene values, from content/settings/stack-tower.json.</summary>
public sealed record StackTowerSettings(
    float GameTime, int BaseHealth, float AttackInterval, int RebornNum, float RebornAddTime, int DynamicBoxNum, float TowerShowTopY,
    float HookLength, float HookSwing, float HookPeriod, Dictionary<string, StackTowerBoxTemplate> Boxes, StackTowerStageConfig[] StageConfigs,
    Vector2[] HookSpeedConfigs)
{
    public static StackTowerSettings Current => Settings.Read<StackTowerSettings>("stack-tower");
}
