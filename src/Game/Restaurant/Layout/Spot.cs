namespace LanternLane.Simulation;

/// <summary>A point of the house in world units, with the way a figure standing on it faces.</summary>
public readonly record struct Spot(float X, float Y, DestinationDir Dir = DestinationDir.None)
{
    public Vector2 Position => new(X, Y);
}
