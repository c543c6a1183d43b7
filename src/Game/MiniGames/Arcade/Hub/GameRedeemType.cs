namespace LanternLane.MiniGames;

/// <summary>What arcade points are redeemed for.</summary>
public enum GameRedeemType
{
    None,
    道具, // an item
    员工培训笔记, // staff training notes
}
