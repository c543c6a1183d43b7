namespace LanternLane.MiniGames;

/// <summary>
/// The rules of one runner: items come down a three-lane track, faster over the run; the player moves between lanes, and its contact ray
/// credits pick-ups and takes health for obstacles. It knows nothing of nodes, so a test can play it frame by frame.
/// </summary>
public sealed class ParkourRun
{
    readonly ParkourCourse course;
    readonly Random random;
    readonly List<ParkourGameStage> stages = [];
    readonly Stack<ParkourRunItem>[] pools;
    readonly List<int> drawWeights = [];

    public ParkourRun(ParkourCourse course, ParkourCommonConfig? common, IEnumerable<ParkourStage> rows, Random random)
    {
        this.course = course;
        this.random = random;
        if (common is not null)
        {
            (gameTime, playerHealth, itemBaseSpeed) = (common.gameTime, common.playerHealth, common.itemBaseSpeed);
            (grandstandBaseSpeed, trackBaseSpeed) = (common.grandstandBaseSpeed, common.trackBaseSpeed);
            (maxSpeedMultiply, switchLaneDuration) = (common.maxSpeedMultiply, common.switchLaneDuration);
        }
        foreach (var row in rows) stages.Add(ParkourGameStage.From(row));
        pools = new Stack<ParkourRunItem>[course.Items.Length];
        for (int i = 0; i < pools.Length; i++) pools[i] = new();
        LaneWidth = course.TrackWidth / 3;
        laneXValues = [-LaneWidth, 0, LaneWidth];
        InitGame();
    }

    public readonly float gameTime = 180, itemBaseSpeed = 1, grandstandBaseSpeed = 3, trackBaseSpeed = 2, maxSpeedMultiply = 1;
    public readonly float switchLaneDuration = 0.15f;
    public readonly int playerHealth = 3;

    public const int MidLaneIdx = 1;

    readonly float[] laneXValues;
    Vector3 moveDir;
    float laneFrom, laneTo, laneT = 1;

    public float LaneWidth { get; }
    public ParkourCourse Course => course;
    public IReadOnlyList<ParkourGameStage> Stages => stages;

    public bool IsGameEnd { get; private set; }
    public bool IsPause { get; private set; } = true;

    /// <summary>Seconds left.</summary>
    public float GameRuntime { get; private set; }

    public float CurrentSpeedMultiply { get; private set; }
    public int Health { get; internal set; }
    public bool IsDead => Health < 1;
    public int CurrentLaneIdx { get; private set; } = -1;

    /// <summary>The player's place across the track; it slides to a new lane in <see cref="switchLaneDuration"/>.</summary>
    public float PlayerX { get; private set; }

    /// <summary>Raised with -1 or +1 when the player sets off for the lane on that side.</summary>
    public event Action<int>? Hopped;

    public event Action<ParkourRunItem>? Spawned, Recycled;

    /// <summary>A pick-up touched: credit it now. An obstacle touched: its attack has been taken from the health.</summary>
    public event Action<ParkourRunItem>? Touched;

    public event Action? Ended;

    public readonly List<ParkourRunItem> Items = [];
    public readonly Dictionary<ItemRewardType, List<ParkourRunItem>> GetItems = [];

    public float ItemSpeed => itemBaseSpeed * CurrentSpeedMultiply;
    public float TrackSpeed => trackBaseSpeed * CurrentSpeedMultiply;
    public float GrandstandSpeed => grandstandBaseSpeed * CurrentSpeedMultiply;
    public float Elapsed => gameTime - GameRuntime;

    /// <summary>The multiplier that a run has at this many seconds left: a straight line from 1 to the top.</summary>
    public float SpeedMultiplyAt(float runtime) => (maxSpeedMultiply - 1) / gameTime * (gameTime - runtime) + 1;

    public Vector3 RayOrigin => new(PlayerX, course.SurfaceAt(course.PlayerZ) + course.RayHeight, course.PlayerZ);

    public void InitGame()
    {
        (IsGameEnd, IsPause, GameRuntime) = (false, true, gameTime);
        RecycleAll();
        Health = playerHealth;
        CurrentLaneIdx = -1;
        MovePlayerToLane(MidLaneIdx, false);
        moveDir = Vector3.Zero;
        foreach (var stage in stages) stage.NextTime = 0;
        GetItems.Clear();
    }

    public void PlayGame()
    {
        InitGame();
        IsPause = false;
    }

    public void PauseGame(bool value) => IsPause = value;

    /// <summary>A swipe: only the last one before a frame counts.</summary>
    public void Move(Vector3 direction) => moveDir = direction;

    public void GameEnd()
    {
        if (IsGameEnd) return;
        IsGameEnd = IsPause = true;
        RecycleAll();
        Ended?.Invoke();
    }

    /// <summary>One frame: the controller's clock, spawns, lanes and recycling, the items' slide, then the player's contact ray.</summary>
    public void Step(float dt)
    {
        if (IsPause || IsGameEnd) CurrentSpeedMultiply = 0;
        else if (GameRuntime > 0 && Health > 0)
        {
            GameRuntime -= dt;
            SpawnCheck();
            LaneMove();
            RecycleCheck();
            CurrentSpeedMultiply = SpeedMultiplyAt(GameRuntime);
        }
        else GameEnd();

        var step = -course.TrackUp * (ItemSpeed * dt);
        for (int i = 0; i < Items.Count; i++) Items[i].Position += step;

        if (laneT < 1)
        {
            laneT = switchLaneDuration <= 0 ? 1 : MathF.Min(1, laneT + dt / switchLaneDuration);
            PlayerX = laneFrom + (laneTo - laneFrom) * Ease(laneT);
        }
        if (!IsGameEnd) Contact();
    }

    static float Ease(float t) => 1 - (1 - t) * (1 - t);

    void SpawnCheck()
    {
        float elapsed = Elapsed;
        for (int s = 0; s < stages.Count; s++)
        {
            var stage = stages[s];
            if (stage.StartTime > elapsed || elapsed > stage.EndTime || elapsed < stage.NextTime) continue;
            stage.NextTime = elapsed + stage.Interval;
            // A roll over 0..100: a probability of n comes up n times in 101.
            int roll = random.Next(0, 101);
            if (roll < 1 || roll > stage.Probability || stage.Items.Count == 0) continue;
            drawWeights.Clear();
            foreach (var (_, weight) in stage.Items) drawWeights.Add(weight);
            Spawn(stage.Items[UtilTool.RandomIndex(random, drawWeights)].Template);
        }
    }

    void Spawn(int template)
    {
        if (template < 0 || template >= pools.Length) return;
        var item = pools[template].Count > 0 ? pools[template].Pop() : new ParkourRunItem(template, course.Items[template]);
        item.Spawn++;
        item.IsRaycast = false;
        float x = item.Config.Width == ItemGridWidth.Two
            ? laneXValues[MidLaneIdx] + (random.Next(0, 2) == 0 ? 0.5f : -0.5f) * LaneWidth
            : laneXValues[random.Next(0, 3)];
        float z = course.SpawnNear + (course.SpawnFar - course.SpawnNear) * random.NextSingle();
        item.Position = new(x, course.SurfaceAt(z) + course.SpawnY, z);
        Items.Add(item);
        Spawned?.Invoke(item);
    }

    void RecycleCheck()
    {
        for (int i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i].Position.Z > course.RecycleZ) continue;
            var item = Items[i];
            Items.RemoveAt(i);
            Return(item);
        }
    }

    void RecycleAll()
    {
        for (int i = Items.Count - 1; i >= 0; i--) Return(Items[i]);
        Items.Clear();
    }

    void Return(ParkourRunItem item)
    {
        pools[item.Template].Push(item);
        Recycled?.Invoke(item);
    }

    void LaneMove()
    {
        if (Vector3.DistanceSquared(moveDir, -Vector3.UnitX) < 1e-10f) MovePlayerToLane(CurrentLaneIdx - 1, true);
        else if (Vector3.DistanceSquared(moveDir, Vector3.UnitX) < 1e-10f) MovePlayerToLane(CurrentLaneIdx + 1, true);
        moveDir = Vector3.Zero;
    }

    void MovePlayerToLane(int laneIdx, bool playAnim)
    {
        laneIdx = Math.Clamp(laneIdx, 0, 2);
        if (laneIdx == CurrentLaneIdx) return;
        if (playAnim)
        {
            (laneFrom, laneTo, laneT) = (PlayerX, laneXValues[laneIdx], 0);
            Hopped?.Invoke(laneIdx < CurrentLaneIdx ? -1 : 1);
        }
        else (PlayerX, laneTo, laneT) = (laneXValues[laneIdx], laneXValues[laneIdx], 1);
        CurrentLaneIdx = laneIdx;
    }

    /// <summary>The nearest untouched item that the ray meets is touched once.</summary>
    void Contact()
    {
        var from = RayOrigin;
        var to = from + Vector3.Normalize(course.TrackUp) * course.RayLength;
        ParkourRunItem? first = null;
        float nearest = float.MaxValue;
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            if (item.IsRaycast) continue;
            if (item.Bounds.Hit(from, to) is { } at && at < nearest) (first, nearest) = (item, at);
        }
        if (first is null) return;
        first.IsRaycast = true;
        if (first.Config.IsObstacle) Health -= first.Config.Attack;
        else
        {
            if (!GetItems.TryGetValue(first.Config.RewardType, out var list)) GetItems[first.Config.RewardType] = list = [];
            list.Add(first);
        }
        Touched?.Invoke(first);
    }
}
