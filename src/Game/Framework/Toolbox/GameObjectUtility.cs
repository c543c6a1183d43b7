namespace Tavik;

/// <summary>Searches by name anywhere below a node, the node itself included.</summary>
public static class GameObjectUtility
{
    public static Node? FindChildByName(this Node node, string name) => node.Subtree().Find(candidate => candidate.Name == name);

    /// <summary>The outermost matches: nothing below a match is searched.</summary>
    public static IEnumerable<Node> FindAllChild(this Node node, string name) =>
        node.Name == name ? [node] : node.Children.SelectMany(child => child.FindAllChild(name));

    /// <summary>Takes back any move, turn and scale.</summary>
    public static void Normalize(this Node node) => (node.Position, node.Rotation, node.Scale) = (Vector2.Zero, 0, Vector2.One);
}
