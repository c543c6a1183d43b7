namespace LanternLane.MiniGames;

/// <summary>Keeps the day's creatures on the map: as many as the dragon's leading level asks for, of that level or above, never the
/// top one, and out of the player's view when they appear.</summary>
public sealed class DragonEnemyBuilder
{
    readonly DragonGameController game;
    readonly Dictionary<int, DragonCreature> enemyTemplatesMap = [];
    readonly Dictionary<ulong, Stack<DragonEnemy>> enemyPoolMap = [];

    public readonly List<DragonEnemy> enemies = [];
    public readonly int maxEnemyLevel;
    public DragonSpawnEntry spawnCfgData;

    /// <summary>Creatures swallowed by the dragon or by each other since the last look, for the swallow effects.</summary>
    public readonly List<(Vector2 position, float size)> swallowed = [];

    public Rect generateArea { get; }

    /// <summary>Told of every creature that comes.</summary>
    public event Action<DragonEnemy>? Spawned;

    public DragonEnemyBuilder(DragonGameController game)
    {
        this.game = game;
        foreach (var template in game.Settings.Creatures)
        {
            enemyTemplatesMap[template.Level] = template;
            enemyPoolMap[template.RealLevel] = [];
            maxEnemyLevel = Math.Max(maxEnemyLevel, template.Level);
        }
        generateArea = Rect.Around(Vector2.Zero, game.Settings.GenerateSize);
        spawnCfgData = game.Settings.Spawns[0];
    }

    public bool TryGetEnemyTemplate(int level, out DragonCreature template) => enemyTemplatesMap.TryGetValue(level, out template!);

    public DragonCreature? TryGetEnemyTemplate(int level) => enemyTemplatesMap.GetValueOrDefault(level);

    public void Init(bool isReborn)
    {
        Clear();
        TakeSpawnEntry();
        for (int i = 0; i < spawnCfgData.Count; i++) Spawn(near: !isReborn);
    }

    /// <summary>The spawn entry of the dragon's leading level.</summary>
    public void TakeSpawnEntry()
    {
        var spawns = game.Settings.Spawns;
        spawnCfgData = spawns[Math.Clamp(game.player.leaderLevel - 1, 0, spawns.Length - 1)];
    }

    public void OnUpdate(float dt)
    {
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i < enemies.Count) enemies[i].OnUpdate(dt, game);
        }
        for (int i = enemies.Count; i < spawnCfgData.Count; i++) Spawn(near: false);
    }

    /// <summary>The first live creature of lower level within the range, other than the hunter.</summary>
    public DragonEnemy? FirstLowerWithin(DragonEnemy hunter, float range)
    {
        float squared = range * range;
        foreach (var other in enemies)
        {
            if (other.level < hunter.level && Vector2.DistanceSquared(other.Position, hunter.Position) <= squared) return other;
        }
        return null;
    }

    void Spawn(bool near)
    {
        int k = WeightedIndex(spawnCfgData.Probs, game.Random);
        int leader = game.player.leaderLevel;
        int enemyLevel = Math.Max(Math.Min(leader + k, maxEnemyLevel - 1), leader);
        if (!enemyTemplatesMap.TryGetValue(enemyLevel, out var template) || !enemyPoolMap.TryGetValue(template.RealLevel, out var pool)) return;
        var enemy = pool.Count > 0 ? pool.Pop() : new DragonEnemy(template);
        enemy.Position = GetRandomPoint(near);
        enemy.Active = true;
        enemy.Init();
        enemies.Add(enemy);
        Spawned?.Invoke(enemy);
    }

    /// <summary>A uniform integer below the total weight picks the first entry whose running total passes it; 0 when all are 0.</summary>
    public static int WeightedIndex(int[] weights, Random random)
    {
        int total = 0;
        foreach (int weight in weights) total += weight;
        if (total <= 0) return 0;
        int r = random.Next(0, total), sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > r) return i;
        }
        return 0;
    }

    /// <summary>A point of the generate area outside the keep-out box about the camera: a quarter of the view each way when near is
    /// set, the whole view otherwise. After ten misses, a point of a strip that lies outside the box.</summary>
    public Vector2 GetRandomPoint(bool near)
    {
        var camera = game.dragonCamera;
        var (cx, cy) = (camera.Position.X, camera.Position.Y);
        var (w, h) = (camera.CameraSize.X, camera.CameraSize.Y);
        var half = near ? new Vector2(w / 4, h / 4) : new Vector2(w / 2, h / 2);
        var keepOut = new Rect(cx - half.X, cy - half.Y, half.X * 2, half.Y * 2);
        var area = generateArea;
        for (int i = 0; i < 10; i++)
        {
            var point = area.PointAt(new(game.Random.NextSingle(), game.Random.NextSingle()));
            if (!keepOut.Contains(point)) return point;
        }
        Span<Rect> strips = stackalloc Rect[4];
        int count = 0;
        if (keepOut.Top < area.Top) strips[count++] = new(area.X, keepOut.Top, area.Width, area.Top - keepOut.Top);
        if (keepOut.Y > area.Y) strips[count++] = new(area.X, area.Y, area.Width, keepOut.Y - area.Y);
        if (keepOut.X > area.X) strips[count++] = new(area.X, keepOut.Y, keepOut.X - area.X, keepOut.Height);
        if (keepOut.Right < area.Right) strips[count++] = new(keepOut.Right, keepOut.Y, area.Right - keepOut.Right, keepOut.Height);
        if (count == 0) return area.Center;
        var strip = strips[game.Random.Next(0, count)];
        return strip.PointAt(new(game.Random.NextSingle(), game.Random.NextSingle()));
    }

    /// <summary>Back to the pool of its value, and off the live list.</summary>
    public void Recycle(DragonEnemy enemy, bool eaten = false)
    {
        if (!enemy.Active) return;
        if (eaten) swallowed.Add((enemy.Position, enemy.Template.BoundsSize.X));
        enemy.Active = false;
        enemy.target = null;
        enemies.Remove(enemy);
        enemyPoolMap[enemy.RealLevel].Push(enemy);
    }

    public void Clear()
    {
        for (int i = enemies.Count - 1; i >= 0; i--) Recycle(enemies[i]);
    }
}
