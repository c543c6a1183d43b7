namespace Tavik;

/// <summary>Receives a loaded asset or instance, the address that was asked for and the caller's argument.</summary>
public delegate void Loaded<in T>(T result, string address, object? arg);

/// <summary>Loads assets by address on a later frame, counts their references and pools the instances of templates.</summary>
public sealed partial class ResourcesBuilder : MonoSingleton<ResourcesBuilder>
{
    const float AssetCacheSeconds = 10, InstanceCacheSeconds = 120, SweepSeconds = 1;

    readonly HashSet<uint> wanted = [];
    readonly Dictionary<object, (int References, float Expiry)> assets = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, GameObjectPool> pools = [];
    readonly Dictionary<string, Node> parking = [];
    readonly Dictionary<Node, GameObjectPool> handedOut = [];
    uint lastId;
    float sinceSweep;

    /// <summary>An asset at once and uncounted; null if there is none at the address.</summary>
    public static T? LoadAsset<T>(string address) where T : class => Assets.Exists(address) ? Assets.Get<T>(address) : null;

    /// <summary>The callback gets one reference, which goes back with <see cref="RecycleAsset"/>. Returns the request's id.</summary>
    public uint GetRes<T>(string path, Loaded<T> callback, object? arg = null) where T : class
    {
        if (typeof(T) == typeof(Node) || typeof(T) == typeof(Template)) throw new ArgumentException("GetRes invalid type!");
        return Request(Assets.Load<T>(path), asset =>
        {
            assets[asset] = (ReferenceCount(asset) + 1, 0);
            callback(asset, path, arg);
        });
    }

    /// <summary>The callback gets an inactive instance, which goes back with <see cref="RecycleObj"/>. Returns the request's id.</summary>
    public uint GetGameObject(string path, Loaded<Node> callback, object? arg = null) =>
        Request(Assets.Load<Template>(path), template => callback(Spawn(path, template), path, arg));

    /// <summary>Without <paramref name="autoCache"/> the instance belongs to no pool, and the caller destroys it.</summary>
    public uint GetGameObjectV2(string path, Loaded<Node> callback, bool autoCache, out Operation<Template?> handle) =>
        Request(handle = Assets.Load<Template>(path),
            template => callback(autoCache ? Spawn(path, template) : template.Instantiate(), path, null));

    /// <summary>The request's callback will not run, and nothing is counted or taken from a pool for it.</summary>
    public void Cancel(uint id) => wanted.Remove(id);

    public void Cancel(ref uint id)
    {
        Cancel(id);
        id = 0;
    }

    public int ReferenceCount(object asset) => assets.GetValueOrDefault(asset).References;

    public void RecycleAsset(object? asset)
    {
        if (asset is null || !assets.TryGetValue(asset, out var counted)) return;
        if (counted.References < 1) Log.Warning($"{asset} 资源卸载次数异常");
        else assets[asset] = (counted.References - 1, Time.Now + AssetCacheSeconds);
    }

    public void RecycleObj(Node? instance)
    {
        if (!instance.IsAlive()) return;
        if (handedOut.Remove(instance, out var pool)) pool.Recycle(instance);
        else Log.Error($"非pool的对象:{instance.Name}");
    }

    protected override void OnLateUpdate()
    {
        if ((sinceSweep += Time.Delta) <= SweepSeconds) return;
        sinceSweep = 0;
        foreach (var (instance, pool) in handedOut)
            if (!instance.IsAlive() && handedOut.Remove(instance)) pool.Forget();
        foreach (var (address, pool) in pools)
        {
            pool.DestroyExpired();
            if (pool.Alive < 1) pools.Remove(address);
        }
        foreach (var (asset, counted) in assets)
            if (counted.References == 0 && Time.Now > counted.Expiry) assets.Remove(asset);
    }

    uint Request<T>(Operation<T?> load, Action<T> deliver) where T : class
    {
        uint id = ++lastId;
        wanted.Add(id);
        load.Then(asset =>
        {
            if (wanted.Remove(id) && asset is not null && this.IsAlive()) deliver(asset);
        });
        return id;
    }

    Node Spawn(string address, Template template)
    {
        if (!parking.TryGetValue(address, out var root)) parking[address] = root = Node.AddChild(new Node(address) { Active = false });
        if (!pools.TryGetValue(address, out var pool)) pools[address] = pool = new(template, root, InstanceCacheSeconds);
        var instance = pool.Spawn();
        handedOut[instance] = pool;
        return instance;
    }
}
