namespace LanternLane.Home;

/// <summary>The codes and rewards of the notice, the sharing panels and the mini-game platform. Items are id and count pairs.</summary>
public sealed record SocialSettings(
    string BuiltInCode, int[] BuiltInCodeItems, string PersonalCodePrefix, int[] PersonalCodePositions,
    SocialSettings.InviteGift[] InviteGifts, int ShareGold, int ShareDiamonds,
    int SideBarOpenDays, int[] SideBarFirstItems, int[] SideBarDailyItems, int[] ShortcutItems)
{
    public static SocialSettings Current => Settings.Read<SocialSettings>("social");

    public sealed record InviteGift(int Score, ShareRewardType Type, int Count);
}

/// <summary>Nothing, gold, diamonds, action points, limit-cut points, training points, integral.</summary>
public enum ShareRewardType { None, 金币, 钻石, 体力, 小鱼干, 员工培训笔记, 四叶草 }
