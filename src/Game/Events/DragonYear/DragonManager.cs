namespace LanternLane.Events;

/// <summary>
/// The dragon year: its window and star gate, the dragon game's scene, which it loads beside the restaurant and keeps hidden until
/// a game is played, and the hatched dragon, which wanders the house (after the event too) and drops a few gifts a day when tapped.
/// </summary>
public sealed class DragonManager : MonoManagerBase<DragonManager>
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = "NewDragonYearHomePanel";

    public const string sceneName = "SummonDragon";
    public const string TicketRedDot = "Home/Menu/WaterActivity/WaterActivityTicket/Button";
    public const string RedDotPath = "Home/Menu/DragonYear";
    public const int ActivityRow = 3;
    const int ClosedText = 4575, NeedsStarText = 4576;
    const string Idle = "idle", Move = "move", Click = "click";

    static readonly FestivalDates Dates = new(CalendarKey);

    public Vector2 loadOffset = new(0, -600);
    public float moveInterval = 2, spawnInterval = 2;
    public int dropLimit = 5;

    /// <summary>The event's key: its start time in the save, the source of its coins and the prefix of its analytics.</summary>
    public string CurActivityName = "DragonYear";

    public RestaurantRegion[] randomRegions = [RestaurantRegion.门厅, RestaurantRegion.大堂, RestaurantRegion.演艺厅, RestaurantRegion.厨房];

    bool isLoadingScene, isLoadedScene, isLeave, isLoadingDragon, isHeld;
    Node? root;
    DragonCamera? dragonCamera;
    DragonGameScene? gameScene;
    float spawnT, moveT;
    DragonRole? dragonRole;
    RestaurantRegion dragonRegion = RestaurantRegion.None;
    ActivityCommonConfig? activityCommonConfig;

    public long EndTime => Dates.EndTime;
    public long OpenTime => Dates.OpenTime;
    public Edition Edition => Dates.Edition;
    public int starLv => Dates.StarLv;
    public bool IsLoadedScene => isLoadedScene;
    public DragonCamera? DragonCamera => dragonCamera;
    public DragonGameScene? GameScene => gameScene;
    public DragonRole? Role => dragonRole;
    public RestaurantRegion DragonRegion => dragonRegion;

    /// <summary>Row 3 of the event table: the coin, the ticket and the ticket counters.</summary>
    public ActivityCommonConfig ActivityCommonConfig => activityCommonConfig ??= ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(ActivityRow)!;

    static GameData Save => GameData.Instance;

    /// <summary>Only the end is compared: out of season the event has ended.</summary>
    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    /// <summary>The event coins in the bag: the score of the dragon game, spent in the shop.</summary>
    public int GetDragonScoreCOunt() => BagManager.Instance.GetItemNum(ActivityCommonConfig.CoinItemId);

    public int GetTicketCount() => BagManager.Instance.GetItemNum(ActivityCommonConfig.TicketItemId);

    public int GetFreeTickCount() => Save.GetRemainCount(ActivityCommonConfig.FreeGetTickCountID);

    /// <summary>The menu's dot: tasks to claim, an egg ready to feed or hatch, and today's free ticket.</summary>
    public int GetRedPointNum()
    {
        if (IsFestivalEnd() || !CanJoinFestival()) return 0;
        int count = 0;
        foreach (var task in DragonTaskManager.Instance.NormalTasks)
        {
            if (task.CanComplate && !task.Complate) count++;
        }
        if (!Save.GetIsUnlockDragon() && (Save.GetDragonEggPoint() >= DragonEggPanel.maxPoint || Save.GetDragonScore() >= DragonEggPanel.ConvertStep)) count++;
        return count + Math.Max(0, GetFreeTickCount());
    }

    void RefreshRedDot()
    {
        if (!RedPointMgr.Instance.RedPointInit) return;
        RedPointHandler.Instance.Handle(RedDotPath);
        RedPointMgr.Instance.Set(TicketRedDot, IsFestivalEnd() ? 0 : GetFreeTickCount());
    }

    /// <summary>The home menu's entry. Nothing opens until the game's scene has loaded.</summary>
    public void ShowHomePanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(ClosedText);
        else if (!CanJoinFestival()) Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(starLv));
        else if (isLoadedScene) UIManager.Instance.Show<DragonYearHomePanel>();
    }

    public void ShowGamePanel()
    {
        SetSceneActive(true);
        UIManager.Instance.Show<DragonGamePanel>();
    }

    public void OnDragonPanel() => ShowGamePanel();

    public void HideGamePanel()
    {
        gameScene?.Controller.enemyBuilder.Clear();
        SetSceneActive(false);
    }

    /// <summary>Shown, the game's world runs with its contacts; hidden, it stands still. The physics mode it found is given back on
    /// hiding, so that another game that runs bodies meanwhile keeps its own.</summary>
    public void SetSceneActive(bool isActive)
    {
        if (root is null) return;
        root.Active = isActive;
        if (isActive && modeBeforeShow is null)
        {
            modeBeforeShow = Physics.Mode;
            Physics.Mode = PhysicsMode.Automatic;
        }
        else if (!isActive && modeBeforeShow is { } before)
        {
            Physics.Mode = before;
            modeBeforeShow = null;
        }
    }

    PhysicsMode? modeBeforeShow;

    protected override bool WaitsForInitialize => false;

    protected override void OnBegin()
    {
        if (Save.GetActivityTime(CurActivityName) < 1) Save.SetActivityTime(CurActivityName, OpenTime);
        RedPointMgr.Instance.Set(TicketRedDot, IsFestivalEnd() ? 0 : GetFreeTickCount());
        spawnT = spawnInterval;
    }

    protected override void OnEnable()
    {
        this.Listen(MsgType.EverydayEvent, OnNewDay);
        this.Listen([MsgType.DragonTaskChange, MsgType.DragonScoreChange, MsgType.DragonUnlockDragon], RefreshRedDot);
        this.Listen(Msg.OnCountChange, (int _) => RefreshRedDot());
    }

    protected override void OnDestroy()
    {
        if (isLoadedScene) Scenes.Unload(sceneName);
        isLoadedScene = false;
    }

    void OnNewDay()
    {
        Save.ResetDragonDropCount();
        DragonTaskManager.Instance.FormatNormalTask();
    }

    protected override void OnUpdate(float dt)
    {
        if (CanJoinFestival() && !IsFestivalEnd() && !isLoadedScene && !isLoadingScene)
        {
            isLoadingScene = true;
            Run(LoadScene());
        }
        if (dragonRole is null && !isLoadingDragon && Save.GetIsUnlockDragon() && Restaurant.Current is not null) SpawnDragon();
        if (dragonRole is not null) Wander(dt);
    }

    IEnumerable<Wait> LoadScene()
    {
        if (Scenes.Get(sceneName) is not null) yield return Scenes.Unload(sceneName);
        var load = Scenes.Load(sceneName);
        yield return load;
        foreach (var node in load.Result!.Root.Children)
        {
            if (node.GetBelow<DragonCamera>() is { } camera) dragonCamera = camera;
            if (node.Name == "SceneRoot")
            {
                root = node;
                gameScene = node.Get<DragonGameScene>();
            }
            node.Position += loadOffset;
        }
        yield return Wait.Frame;
        HideGamePanel();
        isLoadingScene = false;
        isLoadedScene = true;
    }

    void SpawnDragon()
    {
        isLoadingDragon = true;
        RoleManager.Instance.SpawnDragonRole(role =>
        {
            dragonRole = role;
            role.PlayAnimation(Idle, loop: true);
            role.Node.Active = false;
            isLoadingDragon = false;
        });
    }

    void Wander(float dt)
    {
        var role = dragonRole!;
        if (dragonRegion == RestaurantRegion.None)
        {
            if (spawnT > 0) spawnT -= dt;
            else
            {
                PlaceDragon();
                spawnT = spawnInterval;
            }
            return;
        }
        if (isLeave || HoldWhilePointedAt(role)) return;
        if (moveT > 0)
        {
            if (!role.ReachedEndOfPath) return;
            role.SetPlayAnimation(Idle);
            moveT -= dt;
            return;
        }
        role.SetAiPathEnable(true);
        role.SetDestinationNode(new DestinationNode(Restaurant.Current.Node.ToWorld(RandomPoint(dragonRegion))));
        role.SetPlayAnimation(Move);
        moveT = moveInterval;
    }

    /// <summary>A dragon under the pointer stops where it is, so that a player who has found it can tap it; it walks on when the
    /// pointer leaves.</summary>
    bool HoldWhilePointedAt(DragonRole role)
    {
        if (role.IsPointedAt())
        {
            if (!isHeld)
            {
                isHeld = true;
                role.SetAiPathEnable(false);
                role.SetPlayAnimation(Idle);
            }
            return true;
        }
        if (!isHeld) return false;
        isHeld = false;
        if (!role.ReachedEndOfPath)
        {
            role.SetAiPathEnable(true);
            role.SetPlayAnimation(Move);
        }
        return false;
    }

    /// <summary>In one of the open parts of the house, at a point of its staff's resting place.</summary>
    void PlaceDragon()
    {
        var open = Array.FindAll(randomRegions, region => Save.GetRegionUnlock((int)region));
        if (open.Length == 0) return;
        var region = Rng.Pick(open);
        var role = dragonRole!;
        role.Node.Position = RandomPoint(region);
        role.IsShown = true;
        role.Node.Active = true;
        role.SetAiPathEnable(false);
        role.SetPlayAnimation(Idle);
        role.SetAutoAnim(true);
        (dragonRegion, moveT, isLeave, isHeld) = (region, 0, false, false);
    }

    static Vector2 RandomPoint(RestaurantRegion region) =>
        Restaurant.Current.GetStaffRestRegionSp((int)region) is { } area ? UtilTool.RandomPoint(area) : Vector2.Zero;

    /// <summary>The tap: the dragon leaves, and while today's gifts last it drops one drawn by weight.</summary>
    public void DragonLeave()
    {
        if (isLeave || dragonRole is null) return;
        isLeave = true;
        if (Save.GetDragonDropCount() < dropLimit) DropGift();
        Run(Leave());
    }

    void DropGift()
    {
        var rows = GameDataHelp.Instance.GetAllDragonDropConfig();
        if (rows.Length == 0) return;
        var weights = new int[rows.Length];
        for (int i = 0; i < rows.Length; i++) weights[i] = rows[i].probability;
        var row = rows[UtilTool.RandomIndex(weights)];
        if (row.giftItemId.Length == 0) return;
        GetEverythingManager.Instance.GetReward(row.giftItemId, row.num);
        var cells = new List<GetEverythingItem.ItemData>();
        GetEverythingManager.Instance.GetEverythingItemDatas(row.giftItemId, row.num, cells);
        GetEverythingPanel.ShowPanel(cells);
        Save.AddDragonDropCount();
    }

    IEnumerable<Wait> Leave()
    {
        var role = dragonRole!;
        role.SetAutoAnim(false);
        role.SetAiPathEnable(false);
        yield return Wait.Seconds(role.PlayAnimation(Click, loop: false));
        role.Node.Active = false;
        dragonRegion = RestaurantRegion.None;
    }
}
