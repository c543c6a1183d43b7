namespace LanternLane.Home;

/// <summary>None, the one-tap merge in the warehouse, and the offline reward counted while online.</summary>
public enum Privilege { None, 仓库一键合成, 在线计算离线奖励 }

/// <summary>One VIP stage. The tag keys its saved claims; the icon is a text whose words are a sprite address.</summary>
public sealed record StageConfig(
    string Tag, int Icon, int Point, RewardData[] OnceItem, RewardData[] DailyItem, Privilege Privilege = Privilege.None)
{
    public bool HasOnceItem => OnceItem.Length > 0;
    public bool HasDailyItem => DailyItem.Length > 0;
    public bool CanGetOnceItem => HasOnceItem && !GameData.Instance.GetStageVipOnceReward(Tag);
    public bool CanGetDailyItem => HasDailyItem && !GameData.Instance.GetStageVipDailyReward(Tag);
}
