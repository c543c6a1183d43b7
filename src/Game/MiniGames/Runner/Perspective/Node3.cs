namespace LanternLane.MiniGames;

/// <summary>
/// A node's place in the runner's 3D space. The <see cref="RunnerView"/> above it projects it onto the node each frame: position,
/// scale and depth, so that far things are small, high and behind.
/// </summary>
public sealed class Node3 : Component
{
    public Vector3 Position { get; set; }

    /// <summary>Degrees about x, raising the forward vector; a tilted track leans back by it.</summary>
    public float Pitch { get; set; }

    /// <summary>Degrees about y, turning the forward vector to the right.</summary>
    public float Yaw { get; set; }

    /// <summary>Half the size of the node's box, for <see cref="RunnerView.Cast"/>; zero for none.</summary>
    public Vector3 Extents { get; set; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Turn);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Turn);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Turn);

    /// <summary>Multiplies the scale that the distance gives.</summary>
    public float Size { get; set; } = 1;

    public Box3 Bounds => new(Position, Extents);

    Quaternion Turn => Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), -float.DegreesToRadians(Pitch), 0);

    RunnerView? view;

    protected override void OnEnable() => (view = Node.GetAbove<RunnerView>())?.Add(this);

    protected override void OnDisable() => view?.Remove(this);
}
