namespace LanternLane.MiniGames;

/// <summary>
/// The rules of one stack-tower game: the clock and the health, the held, falling and settled boxes, the tower's focus as it grows,
/// the hook's pace, the revival and the payout. Bodies move in the scrolling tower's own space; only its top few stay dynamic.
/// </summary>
public sealed class StackTowerGameManager : Component
{
    public const string GameOverTag = "StackTowerGameOver", FreezeRangeTag = "StackTowerFreezeRange";
    public const string PayoutReason = "StackTowerGameReward", GameName = "StackTower";

    /// <summary>Below this the boxes that fell through are out of sight and out of the simulation.</summary>
    public const float LostY = -900;

    /// <summary>How far below the floor's first place a box may lie and still be seen: the floor's margin under the play area.</summary>
    public const float BuriedDepth = 260;

    readonly StackTowerSettings settings;
    readonly List<StackTowerBox> boxList = [];
    readonly Dictionary<StackTowerBox.RewardType, List<StackTowerBox>> getItems = [];
    readonly List<int> weights = [];
    float hookPhase, hookSpeed = 1;

    public StackTowerGameManager(StackTowerSettings settings, StackTowerGround ground, Node boxHolder, Node towerTrans, Node hook,
        StackTowerBoxSpawner spawner, StackTowerRole role)
    {
        this.settings = settings;
        (Ground, BoxHolder, TowerTrans, Hook, BoxSpawner, Role) = (ground, boxHolder, towerTrans, hook, spawner, role);
        var items = new List<StackTowerItemData>();
        foreach (var stage in settings.StageConfigs) items.AddRange(stage.ItemDatas);
        spawner.Init(items, settings.Boxes);
    }

    /// <summary>The game now open; boxes report to it.</summary>
    public static StackTowerGameManager? Instance { get; private set; }

    public StackTowerSettings Settings => settings;
    public StackTowerGround Ground { get; }
    public Node BoxHolder { get; }
    public Node TowerTrans { get; }
    public Node Hook { get; }
    public StackTowerBoxSpawner BoxSpawner { get; }
    public StackTowerRole Role { get; }

    public bool IsPause { get; private set; }
    public bool IsGameOver { get; private set; }
    public int BaseHealth => settings.BaseHealth;
    public int ExtraHealth { get; private set; }
    public int CurrentHealth { get; private set; }
    public int Level { get; private set; }
    public int TempScore { get; private set; }
    public float GameT { get; private set; }
    public float GameTotalT { get; private set; }
    public int RebornRemain { get; private set; }
    public bool CanReborn => RebornRemain >= 1 && GameT > 0;
    public int DropCount { get; private set; }
    public float TowerFocusY { get; private set; }
    public float HookSpeed => hookSpeed;

    public StackTowerBox? CurrentBox { get; private set; }
    public StackTowerBox? DropingBox { get; private set; }
    public StackTowerBox? LastBox { get; private set; }
    public IReadOnlyList<StackTowerBox> BoxList => boxList;
    public IReadOnlyDictionary<StackTowerBox.RewardType, List<StackTowerBox>> GetItems => getItems;

    /// <summary>Where the hook holds the next box, in the tower's space: the end of the rope.</summary>
    public Vector2 HookEnd => BoxHolder.ToLocal(Hook.ToWorld(new Vector2(0, -settings.HookLength)));

    /// <summary>Tells a settled box that the tower took it, as a landing of weight or a miss.</summary>
    public event Action<StackTowerBox, bool>? BoxSettled;

    /// <summary>A hit on the player that counted.</summary>
    public event Action? Hit;

    protected override void OnAwake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init(int extraHp)
    {
        Instance = this;
        BoxSpawner.RecyclAllBox();
        boxList.Clear();
        getItems.Clear();
        StackTowerBox.ResetCounter();
        Ground.Clear();
        ExtraHealth = extraHp;
        attackT = 0;
        GameTotalT = GameT = settings.GameTime;
        CurrentBox = DropingBox = LastBox = null;
        RebornRemain = settings.RebornNum;
        IsPause = IsGameOver = false;
        DropCount = Level = TempScore = 0;
        CurrentHealth = settings.BaseHealth + extraHp;
        TowerFocusY = 0;
        TowerTrans.Position = Vector2.Zero;
        hookPhase = 0;
        hookSpeed = 1;
        Role.Hold(null);
    }

    float attackT;

    /// <summary>The stage that covers the elapsed seconds, if any.</summary>
    public StackTowerStageConfig? CurrentStage()
    {
        float elapsed = GameTotalT - GameT;
        foreach (var stage in settings.StageConfigs)
            if (stage.StartTime <= elapsed && elapsed <= stage.EndTime) return stage;
        return null;
    }

    /// <summary>Hangs the next box on the hook, drawn by weight from the current stage.</summary>
    public void SpawnBox()
    {
        if (CurrentStage() is not { } stage) return;
        weights.Clear();
        foreach (var item in stage.ItemDatas) weights.Add(item.Probability);
        var box = BoxSpawner.SpawnBox(stage.ItemDatas[UtilTool.RandomIndex(weights)]);
        CurrentBox = box;
        Role.Hold(box);
    }

    /// <summary>From a tap: lets the held box go from the end of the rope.</summary>
    public void DropBox()
    {
        if (CurrentBox is not { } box || IsGameOver || IsPause) return;
        box.Node.SetParent(BoxHolder);
        box.Node.Position = HookEnd;
        box.Node.Rotation = 0;
        box.Node.Active = true;
        box.DropBox();
        DropingBox = box;
        CurrentBox = null;
        DropCount++;
        Role.Hold(null);
    }

    /// <summary>A box has settled: it joins the tower's list (a miss too, which still pays), and the next one is held out.</summary>
    public void OnBoxLanded(StackTowerBox box, bool isAddLevel)
    {
        LastBox = box;
        DropingBox = null;
        boxList.Add(box);
        if (box.Template.RewardType == StackTowerBox.RewardType.积分) TempScore += box.Template.RewardNum;
        Role.ChangeAnim();
        SpawnBox();
        if (isAddLevel) Level++;
        BoxSettled?.Invoke(box, isAddLevel);
    }

    /// <summary>A miss: one health point, at most once in <see cref="StackTowerSettings.AttackInterval"/> seconds.</summary>
    public void Attack()
    {
        if (!IsGameOver)
        {
            if (attackT != 0 && GameT > attackT) return;
            attackT = GameT - settings.AttackInterval;
        }
        CurrentHealth--;
        Hit?.Invoke();
        if (CurrentHealth <= 0) GameOver();
    }

    public void GameOver()
    {
        if (IsGameOver) return;
        IsGameOver = true;
        Msg.Send(MsgType.StackTowerGameOver);
    }

    public void GamePause() => IsPause = true;

    public void GameResume() => IsPause = false;

    /// <summary>Another 30 seconds and full health, once.</summary>
    public void Reborn()
    {
        if (!CanReborn) return;
        IsPause = IsGameOver = false;
        GameTotalT = settings.GameTime + settings.RebornAddTime;
        GameT += settings.RebornAddTime;
        CurrentHealth = settings.BaseHealth + ExtraHealth;
        attackT = 0;
        RebornRemain--;
    }

    /// <summary>The sum of every settled box's reward, scaled by the snake year's ratio and cut to a whole number.</summary>
    public int Payout()
    {
        int sum = 0;
        foreach (var box in boxList) sum += box.Template.RewardNum;
        return (int)(sum * SnakeRatio());
    }

    static float SnakeRatio() => ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)?.NianGamePointsRatio ?? 0;

    /// <summary>The end of every game: the tower pays snake-year coins through the snake's end panel.</summary>
    public int SnakeRewards()
    {
        var points = new List<StackTowerBox>();
        foreach (var box in boxList)
            if (box.Template.RewardType == StackTowerBox.RewardType.积分) points.Add(box);
        getItems[StackTowerBox.RewardType.积分] = points;
        int reward = Payout();
        Analytics.snakeYearGetRewardGame(PayoutReason, GameName, reward, (int)GameT);
        UIManager.Instance.Show<Coiler.Game.UISnakeGameEndPanel>(UILayer.Panel, param: new[] { ItemId.SnakeYearCoin, reward });
        return reward;
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (!IsPause && !IsGameOver)
        {
            if (GameT > 0) GameT = MathF.Max(0, GameT - dt);
            if (GameT <= 0) GameOver();
        }
        FreezeLowerBoxes();
        Focus();
        Scroll();
        PaceHook();
        if (!IsPause) SwingHook(dt);
        DropLostBoxes();
        CullBuried();
    }

    /// <summary>Frozen boxes scrolled out below the play area are not drawn; their bodies still hold the tower up.</summary>
    void CullBuried()
    {
        float bottom = -TowerTrans.Position.Y - BuriedDepth;
        foreach (var box in boxList)
        {
            bool shown = !box.IsFreeze || box.Node.Position.Y + box.Height / 2 > bottom;
            if (box.Face.Active != shown) box.Face.Active = shown;
        }
    }

    /// <summary>
    /// Below the top few, a box turns static once it is at rest; deeper than twice that, it turns static anyway, so that a box that
    /// creeps for ever cannot keep the whole tower in the simulation.
    /// </summary>
    void FreezeLowerBoxes()
    {
        int lower = boxList.Count - settings.DynamicBoxNum, deep = boxList.Count - 2 * settings.DynamicBoxNum;
        for (int i = 0; i < lower; i++)
        {
            var box = boxList[i];
            if (!box.IsFreeze && !box.IsAttack && (box.IsShouldFreeze || i < deep)) box.Freeze();
        }
    }

    /// <summary>The tower is framed so that its highest box stays under the line the hook swings above.</summary>
    void Focus()
    {
        float top = float.NegativeInfinity;
        foreach (var box in boxList)
            if (!box.IsAttack && box.Node.Position.Y > top) top = box.Node.Position.Y;
        if (top > settings.TowerShowTopY) TowerFocusY = settings.TowerShowTopY - top;
    }

    void Scroll()
    {
        float y = TowerTrans.Position.Y;
        if (y == TowerFocusY) return;
        y += (TowerFocusY - y) * 0.1f;
        if (MathF.Abs(TowerFocusY - y) < 0.1f) y = TowerFocusY;
        TowerTrans.Position = new(TowerTrans.Position.X, y);
    }

    void PaceHook()
    {
        foreach (var entry in settings.HookSpeedConfigs)
        {
            if ((int)entry.X < DropCount) continue;
            if (entry != Vector2.Zero) hookSpeed = entry.Y;
            return;
        }
    }

    void SwingHook(float dt)
    {
        hookPhase += dt * hookSpeed * MathF.Tau / settings.HookPeriod;
        if (hookPhase > MathF.Tau) hookPhase -= MathF.Tau;
        Hook.Rotation = settings.HookSwing * MathF.Sin(hookPhase);
        Role.KeepLevel(Hook.Rotation);
    }

    /// <summary>Boxes that fell through are put out of the simulation once out of sight, so the freezing never waits for them.</summary>
    void DropLostBoxes()
    {
        foreach (var box in boxList)
        {
            if (!box.IsAttack || box.IsFreeze || box.Node.Position.Y > LostY - TowerTrans.Position.Y) continue;
            box.Freeze();
            box.Node.Active = false;
        }
    }
}
