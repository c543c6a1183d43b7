/*
 * Finds nodes and components in the scene tree and switches whole branches on or off. The path
 * lookups go down one level per name through Child, which compares direct children only and
 * ignores whether they are active. The searches by name or prefix walk whole subtrees instead and
 * skip nodes that are inactive in the tree. A lookup that misses gives null.
 */
namespace TKF;

/// <summary>Lookups and bulk changes over a scene object and what lies below it.</summary>
public static class SceneObjectUtils
{
    public static T EnsureComponent<T>(Node target) where T : Component, new() => target.Get<T>() ?? target.Add(new T());

    public static Node? FindSceneObject(Node? target, string path)
    {
        if (target is null) return null;
        var node = target;
        foreach (var level in path.Split('/'))
        {
            node = Child(node, level);
            if (node is null) return null;
        }
        return node;
    }

    public static T? FindComponent<T>(Node? target, string path) where T : class => FindSceneObject(target, path)?.Get<T>();

    /// <summary>Levels split at "."; each takes the exact name, else the name with its first letter's case flipped.</summary>
    public static Node? FindSceneObject2(Node? target, string path)
    {
        // Split yields at least one level, so a null target is caught on the first pass of the
        // loop.
        var node = target;
        foreach (var level in path.Split('.'))
        {
            if (node is null) return null;
            node = Child(node, level) ?? Child(node, FlipFirst(level));
        }
        return node;
    }

    /// <summary>
    /// "itemList" gives "ItemList" and the other way round; an empty level, as in "a..b", comes
    /// back unchanged because it has no first letter.
    /// </summary>
    static string FlipFirst(string name) =>
        name.Length == 0 ? name : (char.IsLower(name[0]) ? char.ToUpperInvariant(name[0]) : char.ToLowerInvariant(name[0])) + name[1..];

    static Node? Child(Node node, string name)
    {
        foreach (var child in node.Children)
            if (child.Name == name) return child;
        return null;
    }

    public static Node? FindGameObjbyName(string name, Node? root = null)
    {
        if (root is null) return Scenes.Find(name);
        foreach (var node in root.Subtree())
            if (node.ActiveInTree && node.Name == name) return node;
        return null;
    }

    public static Node? FindFirstGameObjByPrefix(string prefix, Node? root = null)
    {
        IEnumerable<Node> nodes = root is null ? AllNodes() : root.Subtree();
        foreach (var node in nodes)
            if (node.ActiveInTree && node.Name.StartsWith(prefix, StringComparison.Ordinal)) return node;
        return null;
    }

    static IEnumerable<Node> AllNodes()
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var node in scene.Root.Subtree()) yield return node;
    }

    /// <summary>Every child from the last to the first, then the target itself.</summary>
    public static void SetActiveRecursively(Node target, bool active)
    {
        // The walk goes backwards and checks the index again before each use, so it stays in range
        // if switching one child shortens the list.
        for (var i = target.Children.Count - 1; i >= 0; i--)
            if (i < target.Children.Count) SetActiveRecursively(target.Children[i], active);
        target.Active = active;
    }
}
