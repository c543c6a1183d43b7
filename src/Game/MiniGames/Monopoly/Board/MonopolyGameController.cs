namespace LanternLane.MiniGames;

/// <summary>
/// One run of the board game: the throws, keys and custom points, the die, the stack of boards, and what the run has won. Time moves
/// only through <see cref="Update"/>, so a run plays the same on the screen and headless.
/// </summary>
public sealed partial class MonopolyGameController
{
    public const int NoThrowsText = 5934, LastThrowText = 5935;
    public const float GameOverDelay = 1;

    readonly List<(float At, Action Call)> delays = [];
    readonly Random? random;
    int[] probabilityArr = [];
    float clock;
    bool enabled;

    public MonopolyGameController(MonopolyBoards boards, IMonopolyView? view = null, Random? random = null)
    {
        Boards = boards;
        View = view ?? new HeadlessMonopolyView();
        this.random = random;
        ItemBuilder = new MonopolyItemBuilder(boards.Items);
        Player = new MonopolyPlayer(this);
        Instance = this;
    }

    /// <summary>The controller made last.</summary>
    public static MonopolyGameController? Instance { get; private set; }

    public MonopolyBoards Boards { get; }
    public IMonopolyView View { get; set; }
    public Random Random => random ?? Rng.Source;
    public MonopolyPlayer Player { get; }
    public MonopolyItemBuilder ItemBuilder { get; }
    public MonopolyMapConfig MapConfig { get; private set; } = null!;
    public int Step { get; private set; }
    public int KeyNum { get; private set; }
    public int DiceNum { get; private set; }
    public MonopolyMap? CurrentMap { get; private set; }
    public bool IsThrowing { get; private set; }
    public bool IsGameOver { get; private set; }
    public bool MapLoading { get; private set; } = true;
    public List<MonopolyMap> MapGoList { get; } = [];

    /// <summary>Every reward taken this run, by kind, the kinds in the order first won.</summary>
    public OrderedDictionary<MonopolyItem.ItemType, List<MonopolyItem.MonopolyItemData>> GetItemDataMap { get; } = [];

    public bool CanRollDice =>
        !IsThrowing && !IsGameOver && Player.IsIdle && Player.StepCount <= 0 && CurrentMap is not null && !MapLoading;

    /// <summary>Starts a run on the region's entry board.</summary>
    public void Init(MonopolyMapConfig mapConfig)
    {
        MapConfig = mapConfig;
        MapLoading = false;
        (KeyNum, DiceNum, IsThrowing, IsGameOver, Step) = (0, 0, false, false, mapConfig.startStep);
        delays.Clear();
        View.HideDice();
        View.HideTips();
        GetItemDataMap.Clear();
        Player.Init();
        SpawnMap(mapConfig.enterMap, false);
        if (Boards.StepProbConfigs.Length != 6) Log.Error("stepProbConfigs Config Error");
        probabilityArr = [.. Boards.StepProbConfigs.Select(face => face.Probability)];
    }

    /// <summary>Hears the cells and the player's states while the run is on screen.</summary>
    public void Enable()
    {
        if (enabled) return;
        enabled = true;
        Msg.MonopolySwitchMap.Add(OnSwitchMap);
        Msg.MonopolyFork.Add(OnFork);
        Msg.Add(MsgType.MonopolyOpenShop, OnOpenShop);
        Msg.Add(MsgType.MonopolyChest, OnChestPanel);
    }

    public void Disable()
    {
        if (!enabled) return;
        enabled = false;
        Msg.MonopolySwitchMap.Remove(OnSwitchMap);
        Msg.MonopolyFork.Remove(OnFork);
        Msg.Remove(MsgType.MonopolyOpenShop, OnOpenShop);
        Msg.Remove(MsgType.MonopolyChest, OnChestPanel);
        Player.Disable();
    }

    public void Update(float dt)
    {
        clock += dt;
        for (int i = 0; i < delays.Count; i++)
        {
            if (delays[i].At > clock) continue;
            var call = delays[i].Call;
            delays.RemoveAt(i--);
            call();
        }
        Player.Update(dt);
        if (Step < 1 && Player.IsIdle && Player.StepCount < 1 && DiceNum < 1 && !IsThrowing && !IsGameOver && CurrentMap is not null)
        {
            View.Toast(LastThrowText);
            IsGameOver = true;
            After(GameOverDelay, GameOver);
        }
    }

    /// <summary>Runs <paramref name="call"/> once the run's clock has moved on by <paramref name="seconds"/>; 0 means the next update.</summary>
    public void After(float seconds, Action call) => delays.Add((clock + seconds, call));

    /// <summary>Ends the run: every routine stops, the boards go back, and the panel opens the end panel.</summary>
    public void GameOver()
    {
        delays.Clear();
        IsGameOver = true;
        IsThrowing = false;
        Msg.Send(MsgType.MonopolyGameOver);
        CurrentMap = null;
        MapLoading = false;
        foreach (var map in MapGoList) Discard(map);
        MapGoList.Clear();
        View.HideDice();
    }

    /// <summary>A throw of the die, or of <paramref name="customPoint"/> points when that is not 0.</summary>
    public void RollDice(int customPoint)
    {
        if (!CanRollDice) return;
        int face = UtilTool.RandomIndex(Random, probabilityArr);
        int points = customPoint;
        if (customPoint == 0)
        {
            if (Step <= 0)
            {
                View.Toast(NoThrowsText);
                return;
            }
            points = Boards.StepProbConfigs[face].Step;
            AddStep(-1);
        }
        View.HideTips();
        Throw(points);
    }

    public void CustomDice(int point)
    {
        if (CanRollDice) RollDice(point);
    }

    void Throw(int points)
    {
        IsThrowing = true;
        View.ShowDice(points);
        SoundManager.Instance.PlayEffectOneShot(MonopolyText.RollSound);
        After(Boards.HideDiceDelay, () =>
        {
            View.HideDice();
            Player.SetMoveStep(points, 0);
            Msg.Send(MsgType.MonopolyDice);
            IsThrowing = false;
        });
    }

    public void AddStep(int n)
    {
        Step += n;
        Msg.Send(MsgType.MonopolyAddStep);
    }

    public void AddKeyNum(int n)
    {
        KeyNum += n;
        Msg.Send(MsgType.MonopolyAddKeyNum);
    }

    public void AddDiceNum(int n)
    {
        DiceNum += n;
        Msg.Send(MsgType.MonopolyAddDiceNum);
    }

    /// <summary>The player turned down a keyed portal: the walk ends on it, and the steps left are dropped.</summary>
    public void DeclinePortal()
    {
        Player.SetMoveStep(0, 0);
        Msg.Send(MsgType.MonopolyActiveMap);
    }

    /// <summary>The player pays a key for a keyed portal; false without a key.</summary>
    public bool AcceptPortal(MonopolyGrid portal)
    {
        if (KeyNum < 1) return false;
        AddKeyNum(-1);
        SpawnMap(portal.MapPath, true);
        return true;
    }

    void OnOpenShop() => View.OpenShop();

    public void OnChestPanel() => View.OpenChest();

    void OnFork(MonopolyGrid[] grids) => CurrentMap?.AddMoveableGrids(grids);
}
