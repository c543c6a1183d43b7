namespace LanternLane.Simulation;

/// <summary>The self-service hall's belt: servings go into a small stock, then onto empty plates at the loading point.</summary>
public sealed class Conveyor : MonoSingleton<Conveyor>
{
    const float TravelTime = 100, CheckDelay = 0.7f, InspectionFrequency = 0.2f, CookFoodTime = 2;
    const int PlatesInFirstFrame = 8, AnyCategory = 0;

    readonly List<ConveyorNode> nodes = [];
    readonly List<Collider> hits = [];
    List<FoodStockManager.RuntimeFoodData> limitFoods = [];
    bool isInitNodes;

    // The seconds until the next look at the loading point, and until the serving in hand is made.
    float ift, cft = CookFoodTime;

    public ClosedPath Spline { get; init; } = null!;
    public int NodeNum { get; init; }
    public Node CheckPoint { get; init; } = null!;
    public Node HudTrans { get; init; } = null!;

    public float CurrApplyTravelTime { get; private set; }

    /// <summary>Servings made and not yet put on a plate.</summary>
    public int FoodCacheCount { get; private set; }

    public bool CanCook => CanWork();

    /// <summary>Whether a serving is being made now: the belt runs and a plate is free for it. Every free plate with its serving made
    /// and waiting, nothing is made until a guest takes a dish, which may be minutes.</summary>
    public bool MakesAServing => IsOn && CanWork() && GetPlaceSpaceNum() > FoodCacheCount;

    /// <summary>How many servings are made and wait for a free plate at the loading point.</summary>
    public int ServingsWaiting => FoodCacheCount;

    /// <summary>The share of the serving in hand that is still to make.</summary>
    public float CookingSliderValue => cft / CookFoodTime;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            foreach (var plate in nodes) plate.Node.Active = value;
        }
    }

    public bool CanWork() => GameData.Instance.GetRegionUnlock((int)RestaurantRegion.自助厅);

    public int GetPlaceSpaceNum()
    {
        int empty = 0;
        foreach (var plate in nodes)
        {
            if (plate.IsEmpty()) empty++;
        }
        return empty;
    }

    public bool IsPlaceSpace() => GetPlaceSpaceNum() > 0;

    /// <summary>The plate that is passing a point, if any.</summary>
    public ConveyorNode? CheckNode(Node rayPoint)
    {
        foreach (var hit in Colliders.At(rayPoint.WorldPosition, found: hits))
        {
            if (hit.Node.Tag == ConveyorNode.Tag) return hit.Node.Get<ConveyorNode>();
        }
        return null;
    }

    public void UpdateLimitFoodDatas() => limitFoods = FoodStockManager.Instance.GetLimitCutFoodDatas((int)FoodKind.Dish, AnyCategory);

    public void RefreshIsOn() => IsOn = CanWork();

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.FoodLimitCut, UpdateLimitFoodDatas);
        this.Listen(MsgType.RegionUnlock, RefreshIsOn);
    }

    protected override void OnStart()
    {
        UpdateLimitFoodDatas();
        Run(InitNodes());
    }

    protected override void OnUpdate()
    {
        if (!isInitNodes || !IsOn) return;
        ApplyTravelTime(TravelTime * (1 + Restaurant.Current.GameAttribute.ConveyorSpeed));
        if (!CanWork()) return;
        Cook();
        Load();
    }

    IEnumerable<Wait> InitNodes()
    {
        for (int i = 0; i < NodeNum; i++)
        {
            var plate = ConveyorNode.Build(Spline, (float)i / NodeNum, TravelTime);
            Node.AddChild(plate.Named($"Plate[{i}]"));
            nodes.Add(plate.Get<ConveyorNode>()!);
            if (nodes.Count >= PlatesInFirstFrame) yield return default;
        }
        RefreshIsOn();
        yield return Wait.Seconds(CheckDelay);

        isInitNodes = true;
        CurrApplyTravelTime = TravelTime;
        while (HudItem.Show<FoodCooking2HudItem>(HudTrans) is null) yield return default;
    }

    void ApplyTravelTime(float seconds)
    {
        if (seconds == CurrApplyTravelTime) return;
        CurrApplyTravelTime = seconds;
        foreach (var plate in nodes) plate.UpdateTravelTime(seconds);
    }

    void Cook()
    {
        if (GetPlaceSpaceNum() <= FoodCacheCount || (cft -= Kitchen2Manager.Instance.CookingSpeed * Time.Delta) > 0) return;
        FoodCacheCount++;
        cft = CookFoodTime;
    }

    void Load()
    {
        if (ift > 0)
        {
            ift -= Time.Delta;
            return;
        }

        ift = InspectionFrequency;
        if (FoodCacheCount < 1 || limitFoods.Count == 0 || CheckNode(CheckPoint) is not { } plate || !plate.IsEmpty()) return;
        plate.SetData(Rng.Pick(limitFoods));
        FoodCacheCount--;
    }
}
