/*
 * Holds the prizes won by one player as a growing list, each prize being a text id for its name
 * plus an item id, amount and type.
 */
namespace LanternLane.MiniGames;

/// <summary>What one player of the moon dice has won.</summary>
public sealed class MoonDiceRewards
{
    public List<MoonDiceRewardsData> rewardsData = [];

    public List<MoonDiceRewardsData> RewardsData => rewardsData;

    /// <summary>
    /// Copies the entries into the list held here, so the caller may clear its own list afterwards;
    /// repeated wins stay separate entries.
    /// </summary>
    public void AddData(List<MoonDiceRewardsData> list) => rewardsData.AddRange(list);
}

/// <summary>One prize of the moon dice.</summary>
public sealed class MoonDiceRewardsData
{
    public int typeName;
    public int itemID;
    public int itemNum;
    public int itemType;

    public MoonDiceRewardsData() { }

    public MoonDiceRewardsData(int typeName, int itemID, int itemNum, int itemType) =>
        (this.typeName, this.itemID, this.itemNum, this.itemType) = (typeName, itemID, itemNum, itemType);

    public int TypeName => typeName;
    public int ItemID => itemID;
    public int ItemNum => itemNum;
    public int ItemType => itemType;
}
