namespace LanternLane.Engine;

/// <summary>The sorting layers of the world, back to front.</summary>
public enum DepthLayer { Backdrop = -2, Floor = -1, Standing = 0, Overhead = 1, Effects = 2 }

/// <summary>
/// Where a piece of the world sorts: by layer, then by order, then by the y of its node plus <paramref name="PivotY"/> (units), with
/// the higher one behind.
/// </summary>
public readonly record struct Depth(DepthLayer Layer = DepthLayer.Standing, int Order = 0, float PivotY = 0);
