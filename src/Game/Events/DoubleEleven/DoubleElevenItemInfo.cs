namespace LanternLane.Events;

/// <summary>
/// The entry chosen from a self-selection box: which item, how many, and the milestone and box it came from. The bag's box panel and
/// the shopping festival's preview both keep their choice in one.
/// </summary>
public sealed class DoubleElevenItemInfo
{
    public int itemID { get; private set; }
    public int itemNum { get; private set; }
    public int configID { get; private set; }
    public int originID { get; private set; }

    public void SetInfo(int configid, int id, int num) => (configID, itemID, itemNum) = (configid, id, num);

    public void SetInfo(int configid, int id, int num, int originid) => (configID, itemID, itemNum, originID) = (configid, id, num, originid);

    public DoubleElevenManager.RewardsData GetInfo() => new(configID, itemID, itemNum, originID);

    /// <summary>Item and amount, ready for the bag.</summary>
    public int[] GetInfoArray() => [itemID, itemNum];
}
