namespace LanternLane.Shell;

// Point balances and bag entries. The bag marks the save dirty after a batch of these.
public partial class GameData
{
    public int GetPoint(int itemId) => data.pointData.GetValue(itemId);

    /// <summary>Changes a point balance; false, and no change, when it would fall below 0.</summary>
    public bool AddPoint(int itemId, int itemNum, bool isTry = false)
    {
        int amount = GetPoint(itemId) + itemNum;
        if (amount >= 0 && !isTry) data.pointData[itemId] = amount;
        return amount >= 0;
    }

    public int GetItem(int itemId) => data.bagData.GetValue(itemId);

    /// <summary>Changes the count of a bag item and tells whether it has an entry afterwards. A try changes nothing.</summary>
    public bool AddNormalItem(int itemId, int itemNum, bool isTry = false)
    {
        int count = GetItem(itemId) + itemNum;
        bool keepsEntry = data.bagData.ContainsKey(itemId) ? count > 0 : count >= 0;
        if (isTry) return keepsEntry;

        if (keepsEntry) data.bagData[itemId] = count;
        else data.bagData.Remove(itemId);
        return keepsEntry;
    }

    public DictionaryData<int, int> GetAllBagData()
    {
        data.bagData.Remove(0);
        return data.bagData;
    }

    public int GetBagItemCount() => data.bagData.Count;
}
