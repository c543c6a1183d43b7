namespace LanternLane.MiniGames;

/// <summary>The dragon game's world, from <c>settings/dragon-game.json</c>: the map, the creatures of every level, and per leading
/// level the dragon's speed and what spawns.</summary>
public sealed record DragonGameSettings
{
    public static DragonGameSettings Current => Settings.Read<DragonGameSettings>("dragon-game");

    public float GameTime { get; init; } = 90;
    public int RebornCost { get; init; } = 30;
    public int DefaultLevel { get; init; } = 1;

    /// <summary>The map's size; its middle is the origin and the dragon's start.</summary>
    public required Vector2 MapSize { get; init; }

    /// <summary>Where creatures appear, centred like the map; it must reach beyond the view.</summary>
    public required Vector2 GenerateSize { get; init; }

    /// <summary>One creature per level from 1, in order; the last is the top level, which never spawns.</summary>
    public required DragonCreature[] Creatures { get; init; }

    /// <summary>The dragon's speed, by leading level from 1.</summary>
    public required float[] Speeds { get; init; }

    /// <summary>What is kept alive, by leading level from 1.</summary>
    public required DragonSpawnEntry[] Spawns { get; init; }

    /// <summary>Where the follower nodes stand, about the leading node.</summary>
    public required Vector2[] NodePositions { get; init; }

    public DragonCameraSettings Camera { get; init; } = new();
}

/// <param name="Level">From 1; worth 3^(level - 1).</param>
/// <param name="Score">Event coins paid when the dragon leads at this level.</param>
/// <param name="Art">The drawing, facing up.</param>
/// <param name="BoundsSize">Its size in world units: its reach and the spacing of follower nodes.</param>
public sealed record DragonCreature(int Level, int Score, float Speed, float SearchingRange, float MoveInterval, float CameraZoomRate,
    Vector2 BoundsSize, string Art)
{
    ulong realLevel;

    /// <summary>The value, worked out on first use.</summary>
    public ulong RealLevel => realLevel != 0 ? realLevel : realLevel = DragonGameController.ConvertLevel(Level);

    /// <summary>The radius of its round body.</summary>
    public float Radius => MathF.Min(BoundsSize.X, BoundsSize.Y) * 0.42f;
}

/// <param name="Count">Creatures kept alive.</param>
/// <param name="Probs">Weights: entry k is the weight of the leading level + k.</param>
public sealed record DragonSpawnEntry(int Count, int[] Probs);

public sealed record DragonCameraSettings
{
    public float FollowSpeed { get; init; } = 1;
    public float DesignSize { get; init; } = 9.5f;
    public float OSizeSpeed { get; init; } = 1.5f;
    public float MaxZoomRate { get; init; } = 1;
    public float MinZoomRate { get; init; } = 1;
    public float DefaultZoomRate { get; init; } = 1;
}
