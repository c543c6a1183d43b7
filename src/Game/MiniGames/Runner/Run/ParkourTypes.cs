namespace LanternLane.MiniGames;

/// <summary>What a pick-up on the track credits.</summary>
public enum ItemRewardType { None, 培训书, 四叶草, 小鱼干, 钻石, 金币, 积分, 球服积分 }

/// <summary>How many lanes an item covers: one, or two, straddling the middle lane and a neighbour.</summary>
public enum ItemGridWidth { One, Two }

/// <summary>One kind of thing on the track, as a run's scene lists it. A pick-up has a reward; an obstacle has an attack.</summary>
public sealed record ParkourItemTemplate
{
    public string Art { get; init; } = "";
    public ItemGridWidth Width { get; init; }

    /// <summary>Half the item's box: across, up and along the track.</summary>
    public float[] Extents { get; init; } = [0.35f, 0.35f, 0.15f];

    public bool IsObstacle { get; init; }
    public ItemRewardType RewardType { get; init; }
    public int RewardNum { get; init; }
    public int Attack { get; init; } = 1;

    public Vector3 Box => new(Extents[0], Extents[1], Extents[2]);
}

/// <summary>A thing on the track during a run. It is taken from its template's pool at the far end and goes back at the near end.</summary>
public sealed class ParkourRunItem(int template, ParkourItemTemplate config)
{
    public int Template { get; } = template;
    public ParkourItemTemplate Config { get; } = config;

    /// <summary>Counts the item's trips along the track, so that a test can tell one spawn from the next.</summary>
    public int Spawn { get; internal set; }

    public Vector3 Position { get; internal set; }

    /// <summary>Touched this trip: hidden, and never touched again until it is spawned anew.</summary>
    public bool IsRaycast { get; internal set; }

    public Box3 Bounds => new(Position, Config.Box);
}

/// <summary>One stretch of a run: from <see cref="StartTime"/> to <see cref="EndTime"/> seconds in, a roll every <see cref="Interval"/>.</summary>
public sealed class ParkourGameStage
{
    public float StartTime, EndTime, Interval;
    public int Probability;
    public readonly List<(int Template, int Weight)> Items = [];

    /// <summary>When, in seconds since the start, the next roll is due.</summary>
    public float NextTime;

    public static ParkourGameStage From(ParkourStage row)
    {
        var stage = new ParkourGameStage { StartTime = row.startTime, EndTime = row.endTime, Interval = row.interval, Probability = row.probability };
        for (int j = 0; j < row.items.Length; j++) stage.Items.Add((row.items[j] - 1, row.itemProbabilitys.ElementAtOrDefault(j)));
        return stage;
    }
}
