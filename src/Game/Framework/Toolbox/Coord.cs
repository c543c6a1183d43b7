namespace Tavik;

/// <summary>Maps a value from one interval to another along a curve that runs from 0 to 1.</summary>
public sealed record Coord(Curve Curve, float MinX = 0, float MaxX = 1, float MinY = 0, float MaxY = 1)
{
    public float GetValue(float x) => MinY + Curve.Evaluate((x - MinX) / (MaxX - MinX)) * (MaxY - MinY);
}
