namespace LanternLane.MiniGames;

/// <summary>What one player of the moon dice has won.</summary>
public sealed class MoonDiceRewards
{
    public List<MoonDiceRewardsData> rewardsData = [];
}

/// <summary>One prize of the moon dice.</summary>
public sealed class MoonDiceRewardsData
{
    public int typeName;
    public int itemID;
    public int itemNum;
    public int itemType;
}
