namespace LanternLane.Simulation;

/// <summary>Entry, drop-off point or exit of the road.</summary>
public enum CarDestinationType { None, 入口, 下客点, 出口 }

/// <summary>A point on the road that cars drive to.</summary>
public sealed class CarDestination : Component
{
    public CarDestinationType Type { get; set; }
}
