namespace LanternLane.Simulation;

/// <summary>A point in the scene that roles walk to.</summary>
public class Destination : Component
{
    public virtual DestinationType Type { get; set; }

    /// <summary>The facing that a role takes on arrival.</summary>
    public DestinationDir RoleDir { get; set; }
}
