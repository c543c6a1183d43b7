/*
 * Keeps a tally for each guest in memory, filled from counts that GameData holds for whole groups.
 * SyncCustomerDatas rebuilds it from nothing; after that the two message handlers carry each
 * group's new visit or story over to its guests. Every read and write goes through RegularOf, so
 * asking about a guest not seen before gives zero visits and empty lists.
 */
namespace LanternLane.Simulation;

// How often each guest has come and which of its stories have been told. The save counts both by group only.
public sealed partial class RoleManager
{
    sealed class Regular
    {
        public int Visits;
        public readonly List<int> AllStories = [];
        public readonly List<int> ToldStories = [];
    }

    readonly Dictionary<int, Regular> regulars = [];

    public int GetCustomerConsumeCount(int customerId) => RegularOf(customerId).Visits;

    public IReadOnlyList<int> GetCustomerDefaultStoryIds(int customerId) => RegularOf(customerId).AllStories;

    public IReadOnlyList<int> GetCustomerStoryIds(int customerId) => RegularOf(customerId).ToldStories;

    /// <summary>
    /// Clearing first matters because the calls below add to what is there. A guest in two groups
    /// gets the sum: groups with 4 and 3 visits give 7.
    /// </summary>
    public void SyncCustomerDatas()
    {
        regulars.Clear();
        foreach (var group in ConfigMgr.Instance.Rows<CustomerGroupConfig>())
        {
            foreach (int customerId in group.res_ID)
            {
                AddCustomerConsumeCount(customerId, GameData.Instance.GetCustomerGroupConsumeCount(group.id));
                AddCustomerStoryCount(group, customerId, GameData.Instance.GetCustomerGroupStoryCount(group.id));
                RegularOf(customerId).AllStories.AddRange(group.storyID.Where(story => story > 0));
            }
        }
    }

    public void AddCustomerConsumeCount(int customerId, int visits) => RegularOf(customerId).Visits += visits;

    /// <summary>
    /// The count is a running total, not an increase. With stories 11, 12, 13, a total of 2 and 11
    /// already told, only 12 is added.
    /// </summary>
    public void AddCustomerStoryCount(CustomerGroupConfig group, int customerId, int storyTotalCount)
    {
        var told = RegularOf(customerId).ToldStories;
        told.AddRange([.. group.storyID.Take(storyTotalCount).Except(told)]);
    }

    public void OnCustomerGroupConsume(int groupId)
    {
        foreach (int customerId in GroupOf(groupId).res_ID)
            AddCustomerConsumeCount(customerId, 1);
    }

    /// <summary>
    /// Reads the total from GameData, so the new story must be counted there before this runs.
    /// </summary>
    void OnCustomerGroupStory(int groupId)
    {
        var group = GroupOf(groupId);
        foreach (int customerId in group.res_ID)
            AddCustomerStoryCount(group, customerId, GameData.Instance.GetCustomerGroupStoryCount(groupId));
    }

    static CustomerGroupConfig GroupOf(int id) => ConfigMgr.Instance.GetConfig<CustomerGroupConfig>(id)!;

    Regular RegularOf(int customerId) => regulars.GetValueOrDefault(customerId) ?? (regulars[customerId] = new());
}
