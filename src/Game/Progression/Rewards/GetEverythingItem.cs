namespace LanternLane.Progression;

/// <summary>One cell of the reward popup.</summary>
public sealed partial class GetEverythingItem : Component
{
    /// <summary>A reward as lists and popups show it. <c>extraIcon</c> is the larger picture of previews.</summary>
    public record struct ItemData(string iconPath, string name, int num, int id = 0, string extraIcon = "", string icon1 = "", Sprite? icon = null)
    {
        public static ItemData Of(ItemConfig item, int num) => new(item.res, LocalizationManager.GetString(item.name), num, item.id, item.res);

        public static ItemData Of(int itemId, int num) => Of(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!, num);

        /// <summary>From a flat list of item ids and amounts.</summary>
        public static List<ItemData> OfPairs(IEnumerable<int> pairs) => [.. pairs.Chunk(2).Select(pair => Of(pair[0], pair[1]))];
    }
}
