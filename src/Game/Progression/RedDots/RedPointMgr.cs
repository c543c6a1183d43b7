namespace LanternLane.Progression;

/// <summary>The fixed tree of red dots, addressed by paths such as "Home/Menu/Funtion/Bag". Features set leaves; sums rise.</summary>
public sealed partial class RedPointMgr : Singleton<RedPointMgr>
{
    const string RootName = "Home";

    // Every node but the root, by path: some dots are set every frame, so a path is never split to find one.
    readonly Dictionary<string, RedPointNode> nodes = [];
    RedPointNode? mRootNode;

    public delegate void OnRedPointCountChange(RedPointNode node);

    public bool RedPointInit => mRootNode != null;

    public void Init()
    {
        nodes.Clear();
        mRootNode = new RedPointNode(RootName, null);
        foreach (string path in redDotTreeList) Grow(path);
    }

    /// <summary>
    /// Sets the count of a leaf. Does nothing before the tree is built, or for a node with children. The first segment of a path
    /// stands for the root, whatever it reads.
    /// </summary>
    public void Set(string nodePath, int rdCount)
    {
        if (Find(nodePath) is { } node)
        {
            node.SetRedDotCount(Math.Max(rdCount, 0));
        }
        else if (!nodePath.Contains('/'))
        {
            if (nodePath != RootName) Log.Info($"Get Wrong RootNod！ current is {nodePath}");
        }
        else if (FindGap(nodePath) is var (parent, segment))
        {
            Log.Error($"{parent.rdName}的子红点字典内无 Key={segment}, 检查 InitRedPointTreeNode()");
        }
    }

    /// <summary>
    /// The count of a node, leaf or not. The walk from the root passes over a segment that it does not know and goes on from the
    /// same node; the count is 0 unless the last segment was found.
    /// </summary>
    public int GetRedDotCount(string nodePath)
    {
        if (nodes.TryGetValue(nodePath, out var known)) return known.rdCount;
        if (mRootNode is not { } node) return 0;
        string[] segments = nodePath.Split('/');
        bool found = false;
        for (int i = 1; i < segments.Length; i++)
        {
            found = node.rdChildrenDic.TryGetValue(segments[i], out var child);
            if (found) node = child!;
        }
        return found ? node.rdCount : 0;
    }

    /// <summary>Makes the callback the node's one listener, in place of any earlier one, and calls it at once.</summary>
    public void SetRedDotNodeCallBack(string strNode, OnRedPointCountChange? callBack)
    {
        if (Find(strNode) is { } node)
        {
            node.countChangeFunc = callBack;
            node.NotifyRedDotCountChange();
        }
        else if (!strNode.Contains('/'))
        {
            if (strNode != RootName) Log.Error($"Get Wrong Root Node! current is {strNode}");
        }
        else if (FindGap(strNode) is var (_, segment))
        {
            Log.Error($"Does Not Contain child Node: {segment}");
        }
    }

    /// <summary>Lets a button show a path with its dot and, if it has one, its count.</summary>
    public void AddRedPointEvent(Node obj, Node redPint, Label? text, string type) =>
        obj.GetOrAdd<RedPointItem>().Init(redPint, text, type);

    public bool IsAt(RedPointNode node, string path) => nodes.GetValueOrDefault(path) == node;

    RedPointNode Grow(string path)
    {
        if (path == RootName) return mRootNode!;
        if (nodes.TryGetValue(path, out var node)) return node;

        int slash = path.LastIndexOf('/');
        var parent = Grow(path[..slash]);
        string name = path[(slash + 1)..];
        return nodes[path] = parent.rdChildrenDic[name] = new RedPointNode(name, parent);
    }

    /// <summary>The node at a path of two segments or more, whose first stands for the root; null where the path leaves the tree.</summary>
    RedPointNode? Find(string path) => nodes.TryGetValue(path, out var node) ? node : path.Contains('/') ? Walk(path) : null;

    /// <summary>Descends from the root by the second and later segments; null at the first that is not there.</summary>
    RedPointNode? Walk(string path)
    {
        var node = mRootNode;
        string[] segments = path.Split('/');
        for (int i = 1; i < segments.Length && node != null; i++) node = node.rdChildrenDic.GetValueOrDefault(segments[i]);
        return node;
    }

    /// <summary>Where a path leaves the tree; null while there is no tree.</summary>
    (RedPointNode Parent, string Segment)? FindGap(string path)
    {
        if (mRootNode is not { } node) return null;
        string[] segments = path.Split('/');
        foreach (string segment in segments.Skip(1))
        {
            if (!node.rdChildrenDic.TryGetValue(segment, out var child)) return (node, segment);
            node = child;
        }
        return (mRootNode, segments[0]);
    }
}
