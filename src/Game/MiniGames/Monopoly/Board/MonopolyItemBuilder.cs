namespace LanternLane.MiniGames;

/// <summary>Gives out and takes back the random items of the boards, pooled by tag.</summary>
public sealed class MonopolyItemBuilder(IReadOnlyDictionary<string, MonopolyBoards.ItemTemplate> templates)
{
    readonly Dictionary<string, Stack<MonopolyItem>> itemsPoolMap = [];
    readonly List<MonopolyItem> items = [];

    /// <summary>The items out on boards now.</summary>
    public IReadOnlyList<MonopolyItem> Items => items;

    /// <summary>None for a tag without a template.</summary>
    public MonopolyItem? SpawnItem(string itemTag)
    {
        if (!templates.TryGetValue(itemTag, out var template)) return null;
        var pool = Pool(itemTag);
        var item = pool.Count > 0 ? pool.Pop() : new MonopolyItem(itemTag, template.BoxType, template.Data);
        item.Active = true;
        items.Add(item);
        return item;
    }

    public void RecycleMonopolyItem(MonopolyItem item)
    {
        if (!items.Remove(item)) return;
        item.Active = false;
        Pool(item.ItemTag).Push(item);
    }

    Stack<MonopolyItem> Pool(string tag)
    {
        if (!itemsPoolMap.TryGetValue(tag, out var pool)) itemsPoolMap[tag] = pool = new();
        return pool;
    }

    public void ClearAllObjs()
    {
        for (int i = items.Count - 1; i >= 0; i--) RecycleMonopolyItem(items[i]);
    }
}
