namespace LanternLane.Simulation;

/// <summary>One leg of a walk: where to go, how to face there, and the marker it was made from, if any.</summary>
public sealed class DestinationNode(Vector2 position, DestinationDir dir = DestinationDir.None, Destination? destination = null)
{
    public DestinationNode(Destination marker) : this(marker.Node.WorldPosition, marker.RoleDir, marker) { }

    public Vector2 Position { get; } = position;
    public DestinationDir Dir { get; } = dir;
    public Destination? Destination { get; } = destination;
}
