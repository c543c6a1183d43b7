namespace LanternLane.Simulation;

/// <summary>The self-service hall's bench, for pots only.</summary>
public sealed class CookingBench2() : PotBench(is3F: true);
