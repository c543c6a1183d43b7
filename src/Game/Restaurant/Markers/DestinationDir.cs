namespace LanternLane.Simulation;

/// <summary>The way a role faces. B45 and F45 are the near and the far corners of a table.</summary>
public enum DestinationDir { None, Left, Right, Front, Back, LeftB45, RightB45, LeftF45, RightF45 }
