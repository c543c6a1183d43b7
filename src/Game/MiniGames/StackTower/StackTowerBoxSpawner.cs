namespace LanternLane.MiniGames;

/// <summary>Makes the boxes: one pool per kind, every box given out since the last clear kept so that all go back at once.</summary>
public sealed class StackTowerBoxSpawner(Node holder) : Component
{
    readonly List<StackTowerBox> boxQueue = [];
    readonly Dictionary<string, Stack<StackTowerBox>> boxPoolMap = [];
    Dictionary<string, StackTowerBoxTemplate> templates = [];

    public IReadOnlyList<StackTowerBox> Spawned => boxQueue;

    /// <summary>One pool for each distinct kind of the stages, in order of first use.</summary>
    public void Init(IEnumerable<StackTowerItemData> itemDatas, Dictionary<string, StackTowerBoxTemplate> boxes)
    {
        templates = boxes;
        foreach (var item in itemDatas) boxPoolMap.TryAdd(item.Box, new());
    }

    public StackTowerBox SpawnBox(StackTowerItemData itemData)
    {
        var pool = boxPoolMap[itemData.Box];
        var box = pool.Count > 0 ? pool.Pop() : StackTowerBox.Build(templates[itemData.Box]);
        box.Node.Active = false;
        box.Node.SetParent(holder);
        box.Node.Position = Vector2.Zero;
        box.Node.Scale = Vector2.One;
        box.Node.Tag = StackTowerBox.Tag;
        box.Init();
        boxQueue.Add(box);
        return box;
    }

    public void RecyclAllBox()
    {
        foreach (var box in boxQueue)
        {
            box.Node.Active = false;
            box.Node.SetParent(holder);
            boxPoolMap[KeyOf(box)].Push(box);
        }
        boxQueue.Clear();
    }

    string KeyOf(StackTowerBox box)
    {
        foreach (var (key, template) in templates)
            if (ReferenceEquals(template, box.Template)) return key;
        return "";
    }
}
