namespace LanternLane.Progression;

/// <summary>A node of the red-dot tree: a leaf holds the count it was given, any other node the sum of its children.</summary>
public sealed class RedPointNode(string name, RedPointNode? parent)
{
    public string rdName => name;

    public int rdCount { get; private set; }

    /// <summary>The node's one listener.</summary>
    public RedPointMgr.OnRedPointCountChange? countChangeFunc { get; set; }

    public Dictionary<string, RedPointNode> rdChildrenDic { get; } = [];

    public void SetRedDotCount(int count)
    {
        if (rdChildrenDic.Count > 0) return;
        rdCount = count;
        NotifyRedDotCountChange();
        parent?.CheckRedDotCount();
    }

    public void CheckRedDotCount()
    {
        int sum = 0;
        foreach (var child in rdChildrenDic.Values) sum += child.rdCount;
        if (sum != rdCount)
        {
            rdCount = sum;
            NotifyRedDotCountChange();
        }
        parent?.CheckRedDotCount();
    }

    public void NotifyRedDotCountChange() => countChangeFunc?.Invoke(this);
}
