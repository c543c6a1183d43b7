namespace LanternLane.MiniGames;

/// <summary>
/// One dragon game: 90 seconds from the start, but nothing moves until the first drag. The dragon eats creatures worth no more than
/// itself; the game ends when it is eaten, when the time is up, or when it leads at the top level (a full win). Pure rules, stepped by
/// the scene on the fixed step or by a test.
/// </summary>
public sealed class DragonGameController
{
    const string EatSound = "Audio/sound_Dragon_eat2.mp3";

    public DragonGameSettings Settings { get; }
    public Random Random { get; }
    public readonly DragonGamePlayer player;
    public readonly DragonEnemyBuilder enemyBuilder;
    public readonly DragonCamera dragonCamera;
    public readonly Rect mapArea;

    public float gameTime, remainTime;
    public int rebornCost;
    public bool isPause, isGameOver = true, isReborn, isACE;

    /// <summary>Told once when a game ends.</summary>
    public event Action? GameOver;

    /// <summary>Told of the new leading level when the dragon reaches a higher one than before.</summary>
    public event Action<int>? PlayerLevelUp;

    /// <summary>Told of every creature the dragon eats.</summary>
    public event Action<DragonEnemy>? Eat;

    /// <summary>Whether sounds and messages go out; off in a test.</summary>
    public bool Loud { get; init; } = true;

    public DragonGameController(DragonGameSettings settings, Random random, DragonCamera? camera = null)
    {
        Settings = settings;
        Random = random;
        gameTime = settings.GameTime;
        rebornCost = settings.RebornCost;
        mapArea = Rect.Around(Vector2.Zero, settings.MapSize);
        player = new DragonGamePlayer(this) { defaultLevel = settings.DefaultLevel };
        enemyBuilder = new DragonEnemyBuilder(this);
        dragonCamera = camera ?? new DragonCamera();
        dragonCamera.Setup(settings.Camera, mapArea);
    }

    /// <summary>The value of a level: 3^(level - 1), and 0 for level 0.</summary>
    public static ulong ConvertLevel(int level)
    {
        if (level <= 0) return 0;
        ulong value = 1;
        for (int i = 1; i < level; i++) value *= 3;
        return value;
    }

    public DragonCreature? LeaderTemplate => enemyBuilder.TryGetEnemyTemplate(player.leaderLevel);

    /// <summary>The event coins that the leading level pays.</summary>
    public int Score => LeaderTemplate?.Score ?? 0;

    public string IconSprite => LeaderTemplate?.Art ?? "";

    public bool IsMove => player.isMove;

    public void InitGame(int level, bool reborn)
    {
        (isPause, isGameOver, isReborn, isACE) = (false, false, reborn, false);
        remainTime = gameTime;
        player.Init();
        if (level > 0) player.SetLevel(ConvertLevel(level), level);
        player.Position = mapArea.Center;
        dragonCamera.ResetCamera(LeaderTemplate?.CameraZoomRate ?? 1, player.Position);
        enemyBuilder.Init(reborn);
    }

    /// <summary>Starts again at the highest leading level reached, with creatures placed outside the whole view.</summary>
    public void Reborn() => InitGame(player.recordMaxLevel, true);

    public void SetPlayerDir(Vector2 dir)
    {
        if (isPause || isGameOver) return;
        player.playerDir = dir;
        player.isMove = true;
    }

    public void Step(float dt)
    {
        if (isPause || isGameOver) return;
        if (remainTime > 0) remainTime -= dt;
        if (player.isMove)
        {
            enemyBuilder.OnUpdate(dt);
            player.Move(dt);
            Contacts();
        }
        if (LeaderTemplate is { } leader) dragonCamera.SetupZoomRate(leader.CameraZoomRate);
        dragonCamera.Step(dt, player.Position);
        isACE = player.leaderLevel >= enemyBuilder.maxEnemyLevel;
        if (player.level == 0 || remainTime <= 0 || isACE)
        {
            isGameOver = true;
            if (Loud) Msg.Send(MsgType.DragonGameOver);
            GameOver?.Invoke();
        }
    }

    /// <summary>Touches between the dragon's nodes and the creatures, then between creatures: the larger swallows the smaller.</summary>
    void Contacts()
    {
        var enemies = enemyBuilder.enemies;
        for (int i = enemies.Count - 1; i >= 0 && player.level > 0; i--)
        {
            if (i >= enemies.Count) continue;
            var enemy = enemies[i];
            if (player.IsPhysics && Touches(enemy)) player.PK(enemy);
        }
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count) continue;
            var a = enemies[i];
            for (int j = enemies.Count - 1; j >= 0; j--)
            {
                var b = enemies[j];
                if (b.level >= a.level) continue;
                float reach = a.Template.Radius + b.Template.Radius;
                if (Vector2.DistanceSquared(a.Position, b.Position) > reach * reach) continue;
                if (a.target == b) a.target = null;
                enemyBuilder.Recycle(b, eaten: true);
                if (j < i) i--;
            }
        }
    }

    bool Touches(DragonEnemy enemy)
    {
        foreach (var node in player.nodes)
        {
            if (node.Template is not { } look) continue;
            float reach = look.Radius + enemy.Template.Radius;
            if (Vector2.DistanceSquared(player.Position + node.LocalPosition, enemy.Position) <= reach * reach) return true;
        }
        return false;
    }

    internal void OnEat(DragonEnemy enemy)
    {
        if (Loud) SoundManager.Instance.PlayEffectOneShotInGame(EatSound);
        Eat?.Invoke(enemy);
    }

    internal void OnLevelUp(int leaderLevel)
    {
        if (Loud) Msg.DragonPlayerLevelUp.Send(leaderLevel);
        enemyBuilder.TakeSpawnEntry();
        PlayerLevelUp?.Invoke(leaderLevel);
    }
}
