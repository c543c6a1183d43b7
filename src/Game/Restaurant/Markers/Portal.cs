namespace LanternLane.Simulation;

/// <summary>A door or a stair: whoever reaches it goes on from its target on another floor.</summary>
public sealed class Portal : Destination
{
    public override DestinationType Type => DestinationType.传送点;

    public Vector2 Target { get; set; }

    /// <summary>Whether it is a door of the house out to the street.</summary>
    public bool LetsOutOntoTheStreet { get; init; }

    public void OnPortal(Component walker) => walker.Node.WorldPosition = Target;
}
