namespace LanternLane.MiniGames;

/// <summary>
/// The layout of one run's scene, from <c>settings/runner.json</c>: the track, where items appear and go, the player's contact ray and
/// the item templates that the stage tables name by position, from 1.
/// </summary>
public sealed record ParkourCourse
{
    /// <summary>Across the track, which holds three lanes.</summary>
    public float TrackWidth { get; init; } = 3;

    /// <summary>Degrees that the track rises away from the camera; its up vector leans towards the far end by as much.</summary>
    public float TrackTilt { get; init; }

    /// <summary>Depths between which items appear, and the height they appear at above the track.</summary>
    public float SpawnNear { get; init; } = 24;
    public float SpawnFar { get; init; } = 26;
    public float SpawnY { get; init; } = 0.4f;

    /// <summary>An item at or nearer than this depth goes back to its pool.</summary>
    public float RecycleZ { get; init; } = -2;

    public float PlayerZ { get; init; }
    public float RayHeight { get; init; } = 0.4f;
    public float RayLength { get; init; } = 0.5f;

    public ParkourItemTemplate[] Items { get; init; } = [];

    /// <summary>The up vector of the track's surface: items slide against it.</summary>
    public Vector3 TrackUp
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TrackTilt));
            return new(0, sin, cos);
        }
    }

    /// <summary>The height of the track's surface at a depth.</summary>
    public float SurfaceAt(float z) => z * MathF.Tan(float.DegreesToRadians(TrackTilt));
}

/// <summary>The two runs' courses, the football one first.</summary>
public sealed record RunnerSettings(ParkourCourse[] Courses)
{
    public static RunnerSettings Current => Settings.Read<RunnerSettings>("runner");
}
