namespace LanternLane.MiniGames;

/// <summary>What using a piece of the board grants. The numbers are those of <see cref="ItemType"/>.</summary>
public enum FusionRewardType { None, 金币, 钻石, 能量, 加速, 经验, 街机币, 员工培训笔记, 四叶草, 突破道具, 鱼饵, 三元素1, 三元素2, 三元素3 }
