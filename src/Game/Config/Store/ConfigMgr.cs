namespace Tavik;

/// <summary>The table store: holds every table's bytes from start-up and parses each on first use.</summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    /// <summary>The label of the table assets, and their folder in the compiled content.</summary>
    public const string Label = "Configs";

    readonly Dictionary<Type, ConfigTable> allConfig = [];

    /// <summary>The table assets by name. They outlive a restart, unlike the parsed rows.</summary>
    public static readonly Dictionary<string, ConfigData> AllData = [];

    public static bool IsInit { get; private set; }

    public static IEnumerable<Wait> Init()
    {
        AllData.Clear();
        Log.Info("ConfigMgr---start");
        var load = Assets.LoadLabel(Label);
        yield return load;
        var files = load.Result ?? [];
        Log.Info($"ConfigMgr---{files.Length}");
        SetTables(files.Select(file => new ConfigData(file.Name, file.Bytes)));
    }

    /// <summary>Loads the tables at once, for tools and tests that do not go through start-up.</summary>
    public static void InitNow() =>
        SetTables(ContentFiles.List(Label)
            .Select(path => new ConfigData(Path.GetFileNameWithoutExtension(path), ContentFiles.ReadBytes(path))));

    public static ConfigData Load(string path) =>
        AllData.GetValueOrDefault(Path.GetFileNameWithoutExtension(path)) ?? throw new InvalidDataException($"加载配置失败: {path}");

    /// <summary>Takes the given assets as the tables in play. The first of a name wins.</summary>
    public static void SetTables(IEnumerable<ConfigData> tables)
    {
        AllData.Clear();
        foreach (var table in tables) AllData.TryAdd(table.Name, table);
        IsInit = true;
    }

    public void LoadConfig<T>() where T : BaseConfig => Table(typeof(T));

    public T? GetConfig<T>(int id) where T : BaseConfig => (T?)Table(typeof(T)).Find(id);

    /// <summary>Every row in file order, as the store's own array: read it, never change it.</summary>
    public T[] Rows<T>() where T : BaseConfig => (T[])Table(typeof(T)).Rows;

    /// <summary>Every row in file order, as a new array.</summary>
    public T[] GetAllConfig<T>() where T : BaseConfig => [.. Rows<T>()];

    public int GetConfigSize<T>() where T : BaseConfig => Rows<T>().Length;

    public T? FindConfig<T>(int groupKey) where T : BaseConfig => Array.Find(Rows<T>(), row => row.sub_id == groupKey);

    public T[] FindConfigArray<T>(int groupKey) where T : BaseConfig => (T[])Table(typeof(T)).Group(groupKey);

    public Dictionary<int, T> LoadConfigNoCache<T>() where T : BaseConfig
    {
        var table = new ConfigTable(TableSchema.Of(typeof(T)));
        table.Parse(Load(PathOf(typeof(T))).Datas);
        return table.Rows.ToDictionary(row => row.id, row => (T)row);
    }

    internal ConfigTable Table(Type rowType)
    {
        if (allConfig.TryGetValue(rowType, out var table)) return table;

        // Registered first, so that a table that fails to load fails once and then reads as empty.
        allConfig[rowType] = table = new ConfigTable(TableSchema.Of(rowType));
        table.Parse(LoadOrLog(PathOf(rowType)).Datas);
        return table;
    }

    static string PathOf(Type rowType) => $"{Label}/{rowType.Name}";

    static ConfigData LoadOrLog(string path)
    {
        try
        {
            return Load(path);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            throw;
        }
    }
}
