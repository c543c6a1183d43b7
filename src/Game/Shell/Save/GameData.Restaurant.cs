/*
 * Stores the restaurant's title, scores, unlocked regions and areas, and guest counters in the
 * save record. Changes that other code must react to also send a message, after the record has
 * been updated, so a listener that reads back through the getters sees the new state. The right to
 * a free rename sits in `renameData`, outside the main record, but shares the same dirty flag.
 */
namespace LanternLane.Shell;

// The restaurant: its name, scores, rooms and guests.
public partial class GameData
{
    public enum ScoreType { Facility = 1, Server = 2, Food = 3 }

    public string GetRestaurantTitle() => data.restaurantTitle;
    /// <summary>
    /// `Set` writes the field through the reference, marks the save dirty and then sends the
    /// message, even when the title is the same as before.
    /// </summary>
    public void SetRestaurantTitle(string title) => Set(ref data.restaurantTitle, title, MsgType.RestaurantTitleChange);

    public bool GetCanFreeChangeName() => renameData.isFirst;

    public void SetChangeNameFlag()
    {
        renameData.isFirst = false;
        // `renameData` is not reached through `Edit`, so the dirty flag has to be raised by hand
        // or the used-up free rename would not trigger a save.
        SetDirty();
    }

    /// <summary>Whether the player has been told, once, what the bell beside the rooms is for.</summary>
    public bool BellTold
    {
        get => data.bellTold;
        set => Edit.bellTold = value;
    }

    public float GetRestaurantScore(ScoreType type) => Score(data, type);
    public void SetRestaurantScore(ScoreType type, float score) => Score(Edit, type) = score;

    /// <summary>
    /// Returns a reference to the field, so one choice of field serves both reading and writing.
    /// The setter passes `Edit`, which marks the save dirty before the assignment lands. A type
    /// other than `Server` or `Facility` ends at `foodScore`, so a new enum member needs a branch
    /// of its own here.
    /// </summary>
    static ref float Score(SerializationGameData record, ScoreType type)
    {
        if (type == ScoreType.Server) return ref record.serverScore;
        return ref type == ScoreType.Facility ? ref record.facilityScore : ref record.foodScore;
    }

    public int GetItemServiceScore() => data.ItemAdditionServceScore;
    public void SetItemServiceScore(int score) => Edit.ItemAdditionServceScore = score;
    public void AddItemServiceScore(int score) => Edit.ItemAdditionServceScore += score;

    public bool GetRegionIsInit(int regionId) => data.regionInitFlag.GetValue(regionId);
    public void SetRegionInitFlag(int regionId, bool isInit) => Edit.regionInitFlag[regionId] = isInit;

    public bool GetRegionUnlock(int regionId) => data.regionUnlock.GetValue(regionId);

    public void SetRegionUnlock(int regionId)
    {
        // The flag is set before the messages go out. Both messages are sent on each call, also
        // for a region that is already unlocked.
        Edit.regionUnlock[regionId] = true;
        Msg.TaskEvent.Send(new(TaskType.UnlockRegion, regionId.ToString()));
        Msg.RegionUnlock.Send(regionId);
    }

    public bool GetAreaUnlock(int areaId) => data.areaUnlock.GetValue(areaId);

    public void SetAreaUnlock(int areaId, bool isAuto)
    {
        Edit.areaUnlock[areaId] = true;
        Msg.TaskEvent.Send(new(TaskType.UnlockArea, areaId.ToString()));
        // This message carries only whether the unlock was automatic; the area's id travels as
        // text in the task event above.
        Msg.AreaUnlock.Send(isAuto);
    }

    public int GetBillNumber() => data.billNumber;
    public void AddBillNumber() => Edit.billNumber++;

    public int GetDailyServerCount() => data.dailyServerCount;
    public void AddDailyServerCount() => Edit.dailyServerCount++;
    public void ResetDailyServerCount() => Edit.dailyServerCount = 0;

    public int GetCustomerGroupConsumeCount(int groupId) => data.customerGroupConsumeCount.GetValue(groupId);
    public void AddCustomerGroupConsumeCount(int groupId) => Visit(Edit.customerGroupConsumeCount, groupId, Msg.CustomerGroupConsume);

    public int GetCustomerGroupStoryCount(int groupId) => data.customerGroupStoryCount.GetValue(groupId);
    public void AddCustomerGroupStoryCount(int groupId) => Visit(Edit.customerGroupStoryCount, groupId, Msg.CustomerGroupStory);

    public int GetCustomerDeliveryCount(int id) => data.customerDeliveryCount.GetValue(id);
    public void AddCustomerDeliveryCount(int id) => Visit(Edit.customerDeliveryCount, id, Msg.CustomerDeliveryCount);

    /// <summary>
    /// Counts first and sends afterwards, so a listener reading the counter gets the new number.
    /// Being static, it cannot mark the save dirty, so callers must pass a dictionary obtained
    /// through `Edit`.
    /// </summary>
    static void Visit(DictionaryData<int, int> visits, int id, Message<int> message)
    {
        visits.Increase(id, 1);
        message.Send(id);
    }
}
