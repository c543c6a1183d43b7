namespace LanternLane.Simulation;

/// <summary>A place for one sitter.</summary>
public sealed class Seat : Destination
{
    Node? wayFindPoint;

    public override DestinationType Type => DestinationType.座位;

    /// <summary>False on benches, where sitters have no table to fidget at.</summary>
    public bool IsPlayFreeAnim { get; set; } = true;

    public bool IsUsing { get; private set; }

    /// <summary>Where the sitter steps off onto walkable floor.</summary>
    public Node WayFindPoint
    {
        get => wayFindPoint ??= Node.Find("WayFind Point") ?? Node;
        set => wayFindPoint = value;
    }

    public void SetUsing(bool isUsing) => IsUsing = isUsing;
}
