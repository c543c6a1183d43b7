namespace LanternLane.Management;

/// <summary>Lettering on something that stands in the world.</summary>
public static class WorldLabel
{
    /// <summary>The position is in the parent's units and the size in pixels.</summary>
    public static Label Add(Node parent, TextStyle style, Vector2 position, Vector2 size) =>
        parent.AddChild("Anchor", position).AddChild(new Node("Label").Size(size.X, size.Y)).Add(new Label(style));
}
