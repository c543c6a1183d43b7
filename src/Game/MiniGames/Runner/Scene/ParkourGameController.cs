/*
 * Connects the rules of a run to what the player sees. OnAwake builds Rules through
 * EarlyInitParkour and subscribes to the messages that start, pause, end and steer it. Each frame
 * OnUpdate steps Rules first, then copies its speeds and positions to the track, stands, items and
 * player. Rules answers through events: spawning and recycling move nodes between itemPools and
 * shown, touching pays or hurts, and ending sends the run's items on the bus.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// Runs a <see cref="ParkourRun"/> in its scene: starts, pauses and ends it on the bus's messages, steps it each frame, keeps a pooled
/// node for every item, scrolls the track and the stands with the run's speed, and credits what the player touches.
/// </summary>
public sealed class ParkourGameController : Component
{
    public const string MissSound = "Audio/worldcup_mistack.ogg", PointSound = "Audio/worldcup_getpoint.mp3";
    const float FadeIn = 0.3f;

    public static ParkourGameController? Instance { get; private set; }

    public int Level { get; init; }
    public required ParkourCourse Course { get; init; }
    public required RunnerView View { get; init; }
    public required TrackBands Track { get; init; }
    public required ParkourCycleEnvironment[] Stands { get; init; }
    public required ParkourPlayer Player { get; init; }
    public required Node ItemsHolder { get; init; }

    /// <summary>
    /// Holds a node from spawning until recycling. A touched item stays here with its node
    /// inactive, so the node goes back to its pool just once.
    /// </summary>
    readonly Dictionary<ParkourRunItem, Node3> shown = [];
    Node3 playerNode = null!;
    string assetPath = ParkourScene.DefaultLook;

    public ParkourRun Rules { get; private set; } = null!;

    /// <summary>The seed of the next run; null draws from the shared source.</summary>
    public static int? NextSeed { get; set; }

    public int PlayerHealth => Rules.playerHealth;
    public int CurrentPlayerHealth => Rules.Health;
    public float GameT => Rules.GameRuntime;

    protected override void OnAwake()
    {
        Instance = this;
        playerNode = Player.Node.Get<Node3>()!;
        EarlyInitParkour();
        this.Listen(Msg.ParkourGameStart, PlayGame);
        this.Listen(Msg.CallParkourGamePause, PauseGame);
        this.Listen(MsgType.CallParkourGameExit, () => Rules.GameEnd());
        this.Listen(Msg.ParkourCallPlayerMove, (Vector3 direction) => Rules.Move(direction));
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have taken Instance, and an older one going away must not
        // clear it.
        if (Instance == this) Instance = null;
    }

    /// <summary>Reads the variant's settings and stages and lays out the lanes.</summary>
    public void EarlyInitParkour()
    {
        var store = GameDataHelp.Instance;
        // A Level beyond the end of this table gives the default instead of throwing. Below, level
        // 0 takes the normal stages and any other level the Mas ones.
        var common = store.GetAllParkourCommonConfig().ElementAtOrDefault(Level);
        IEnumerable<ParkourStage> stages = Level == 0 ? store.GetAllNormalParkourStagesConfig() : store.GetAllMasParkourStagesConfig();
        Rules = new ParkourRun(Course, common, stages, NextSeed is { } seed ? new Random(seed) : Rng.Source);
        Rules.Spawned += OnSpawned;
        Rules.Recycled += OnRecycled;
        Rules.Touched += OnTouched;
        Rules.Hopped += side => Player.Hop(side, Rules.switchLaneDuration);
        Rules.Ended += OnEnded;
        Place();
    }

    void PlayGame(WorldCupSkinConfig? skin)
    {
        if (skin is not null && skin.uniformID.Length > 0) assetPath = skin.uniformID;
        Player.Init(assetPath);
        Rules.PlayGame();
        Scenes.Active = Scenes.Of(Node) ?? Scenes.Active;
        GameWorld.Instance.IsInGame = true;
    }

    public void PauseGame(bool value) => Rules.PauseGame(value);

    void OnEnded()
    {
        if (Scenes.Get("Main") is { } main) Scenes.Active = main;
        Msg.ParkourGameEnd.Send(Rules.GetItems);
        GameWorld.Instance.IsInGame = false;
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        // Step comes first so that the scroll, the stands and Place use this frame's values.
        // Scroll takes a distance (a speed of 6 over 0.02 s is 0.12), while SetSpeed takes the
        // speed itself.
        Rules.Step(dt);
        Track.Scroll(Rules.TrackSpeed * dt);
        for (int i = 0; i < Stands.Length; i++) Stands[i].SetSpeed(Rules.GrandstandSpeed);
        Place();
        Player.Animate(dt, !Rules.IsPause && !Rules.IsGameEnd);
    }

    void Place()
    {
        playerNode.Position = new(Rules.PlayerX, 0, Course.PlayerZ);
        foreach (var (item, node) in shown) node.Position = item.Position;
    }

    void OnSpawned(ParkourRunItem item)
    {
        var pool = PoolOf(item.Template);
        // A pooled node keeps the art and box it was made with, so items with the same Template
        // must share them.
        var node = pool.Count > 0 ? pool.Pop() : MakeItem(item.Config);
        node.Position = item.Position;
        node.Node.Active = true;
        // An earlier fade may still be running on a reused node, so it is stopped before the alpha
        // restarts from 0.
        node.Node.StopTweens();
        node.Node.Alpha = 0;
        node.Node.TweenAlpha(1, FadeIn);
        shown[item] = node;
    }

    void OnRecycled(ParkourRunItem item)
    {
        if (!shown.Remove(item, out var node)) return;
        node.Node.Active = false;
        PoolOf(item.Template).Push(node);
    }

    /// <summary>
    /// Grows the list until the index exists: template 3 on an empty list adds four stacks and
    /// returns the last. A negative template would throw.
    /// </summary>
    Stack<Node3> PoolOf(int template)
    {
        while (itemPools.Count <= template) itemPools.Add(new());
        return itemPools[template];
    }

    readonly List<Stack<Node3>> itemPools = [];

    Node3 MakeItem(ParkourItemTemplate config)
    {
        var node = ItemsHolder.AddChild(config.Art).With(new SpriteView(Art.Get(config.Art)));
        return node.Add(new Node3 { Extents = config.Box });
    }

    void OnTouched(ParkourRunItem item)
    {
        // Hides the item at once but leaves it in shown, where Place still moves it until
        // OnRecycled pools it.
        if (shown.TryGetValue(item, out var node)) node.Node.Active = false;
        if (item.Config.IsObstacle)
        {
            SoundManager.Instance.PlayEffectOneShotInGame(MissSound);
            Player.PlayHit();
            Msg.ParkourAttackPlayer.Send(item.Config.Attack);
            return;
        }
        ParkourRewards.Credit(item.Config.RewardType, item.Config.RewardNum);
        SoundManager.Instance.PlayEffectOneShotInGame(PointSound);
        if (node is not null) Burst(ParkourRewards.EffectOf(item.Config.RewardType), node.Node.Position);
        Msg.ParkourGetRewardItem.Send(item);
    }

    void Burst(string address, Vector2 at)
    {
        // A missing template only skips the sparkle, as the reward is already credited by then.
        if (Assets.Get<Template>(address)?.Instantiate(View.Node) is not { } effect) return;
        effect.Active = true;
        effect.Position = at;
        effect.Depth = new Depth(Order: 1_000_000);
        // One second outlasts the emitters of both effects, which live 0.6 and 0.8 seconds.
        effect.Sequence().Wait(1).Call(effect.Destroy);
    }
}
