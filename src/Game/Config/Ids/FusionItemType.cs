namespace LanternLane.Config;

/// <summary>How a producer on the fusion board works: cycling, one-time or converting.</summary>
public enum FusionItemType
{
    None = 0,
    循环 = 1,
    一次性 = 2,
    转换 = 3,
}
