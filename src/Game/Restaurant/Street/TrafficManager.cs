namespace LanternLane.Simulation;

/// <summary>Sends a car down the road when a group asks for one, and keeps the cars apart in time.</summary>
public sealed class TrafficManager : MonoSingleton<TrafficManager>
{
    public const string PlainCar = "Prefabs/SceneItems/P03_SItemAni_Outside_Car_0101.prefab";

    const float SpawnInterval = 10;

    readonly List<Car> cars = [];
    string carPath = PlainCar;
    float spawncd;
    bool isInit;

    public CarDestination Entrance { get; init; } = null!;
    public CarDestination DropOff { get; init; } = null!;
    public CarDestination Exit { get; init; } = null!;

    public IReadOnlyList<Car> Cars => cars;

    /// <summary>Whether a car may come now.</summary>
    public bool HasCar => spawncd <= 0;

    public void Init() => isInit = true;

    public void SetCarResPath(string path) => carPath = path;

    /// <summary>Puts a car at the start of the road on a later frame.</summary>
    public void SpawnCar(Action<Car> action)
    {
        spawncd = SpawnInterval;
        ResourcesBuilder.Instance.GetGameObject(FacilityManager.Instance.m_IsCustomerTakeCar ? carPath : PlainCar, (node, _, _) =>
        {
            node.SetParent(Node);
            node.WorldPosition = Entrance.Node.WorldPosition;
            node.Active = true;
            cars.Add(node.Get<Car>()!);
            action(cars[^1]);
        });
    }

    public void Recycle(Car car)
    {
        cars.Remove(car);
        ResourcesBuilder.Instance.RecycleObj(car.Node);
    }

    protected override void OnUpdate()
    {
        if (isInit && spawncd > 0) spawncd -= Time.Delta;
    }

    [Template(PlainCar)]
    static Node BuildPlainCar() => FacilityLook.Build("car", "bamboo");
}
