/*
 * Manages the side records through tables of functions that write, read and reset each one by
 * name. InitExtraData fills the tables and has to run before anything is saved, loaded or reset,
 * since those methods only walk or look up what is registered. Local storage keeps one entry per
 * blob, while the server gets all of them in a single JSON object. Loading and resetting replace
 * the whole object in its field.
 */
namespace LanternLane.Shell;

// The small records that are stored beside the main one, each under a key of its own.
public partial class GameData
{
    readonly Dictionary<string, GameDataSerializeDel> DataSerializeFuncs = [];
    readonly Dictionary<string, GameDataLoadDel> DataLoadFuncs = [];
    readonly Dictionary<string, GameDataResetDel> DataResetFuncs = [];

    /// <summary>
    /// Loading or resetting swaps these objects, so a reference kept elsewhere can go stale; read
    /// the field again instead.
    /// </summary>
    AdData adData = new();
    SevenAdData sevenAdData = new();
    RenameData renameData = new();
    FreeCadeData m_pFreeCardData = new();

    public delegate string GameDataSerializeDel();
    public delegate void GameDataLoadDel(string json);
    public delegate void GameDataResetDel();

    public sealed class RenameData
    {
        public bool isFirst = true;
    }

    /// <summary>
    /// The prefix separates blob keys from others in storage: "adData" is kept under
    /// "ExtraData_adData". Changing it would hide blobs already stored.
    /// </summary>
    public string GetExtraDataSaveKey(string dataKey) => "ExtraData_" + dataKey;

    public void RegistDataSerializeFunc(string dataKey, GameDataSerializeDel del)
    {
        // On a repeated name the first function stays in force and the second is only logged.
        if (!DataSerializeFuncs.TryAdd(dataKey, del)) Log.Error($"[GAME_DATA] RegistDataSerializeFunc error , repeat Regist : {dataKey}");
    }

    public void RegistDataLoadFunc(string dataKey, GameDataLoadDel del)
    {
        if (!DataLoadFuncs.TryAdd(dataKey, del)) Log.Error($"[GAME_DATA] RegistDataLoadFunc error , repeat Regist : {dataKey}");
    }

    /// <summary>Stores one blob at once, without flushing.</summary>
    public void SaveData(string dataKey)
    {
        if (DataSerializeFuncs.TryGetValue(dataKey, out var write)) Storage.SetString(GetExtraDataSaveKey(dataKey), write());
        else Log.Error($"[GAME_DATA_EXTRA] SaveData failed , dataKey : {dataKey}");
    }

    /// <summary>All blobs as the server stores them: one object from each name to its JSON text.</summary>
    public string SerializeAllExtraData() => Json.Write(DataSerializeFuncs.ToDictionary(blob => blob.Key, blob => blob.Value()));

    public void LoadExtraServerData(string? serverData)
    {
        if (string.IsNullOrEmpty(serverData)) return;
        foreach (var (name, json) in Json.Read<Dictionary<string, string?>>(serverData))
        {
            // Names that are not registered and empty texts are skipped, so a blob missing from
            // the server's data keeps its present content.
            if (!string.IsNullOrEmpty(json) && DataLoadFuncs.TryGetValue(name, out var read)) read(json);
        }
    }

    void InitExtraData()
    {
        // Emptying the tables first lets this run again without every name being reported as a
        // repeat.
        DataSerializeFuncs.Clear();
        DataLoadFuncs.Clear();
        DataResetFuncs.Clear();
        // A further blob needs a field and a line here; saving, loading, server transfer and reset
        // then include it. The name is part of the stored key and must stay stable.
        RegistBlob("adData", () => adData, blob => adData = blob);
        RegistBlob("sevenAdData", () => sevenAdData, blob => sevenAdData = blob);
        RegistBlob("renameData", () => renameData, blob => renameData = blob);
        RegistBlob("FreeCadeData", () => m_pFreeCardData, blob => m_pFreeCardData = blob);
    }

    void RegistBlob<T>(string name, Func<T> get, Action<T> set) where T : class, new()
    {
        // The getter runs at each save, so it writes the object then in the field, not the one
        // present at registration.
        RegistDataSerializeFunc(name, () => Json.Write(get()));
        RegistDataLoadFunc(name, json => set(Json.Read<T>(json)));
        DataResetFuncs[name] = () => set(new T());
    }

    void LoadExtraData()
    {
        foreach (var (name, read) in DataLoadFuncs)
        {
            // A blob without local data is only logged and keeps the object it has.
            if (!TryLoad(GetExtraDataSaveKey(name), read.Invoke)) Log.Info($"LoadExtraData ， local data is null : {name}");
        }
    }

    void SaveAllExtraData()
    {
        foreach (string name in DataSerializeFuncs.Keys) SaveData(name);
    }

    void ResetGameDataExtra()
    {
        // Puts fresh objects in memory only; storage keeps the old texts until the blobs are saved
        // again.
        foreach (var reset in DataResetFuncs.Values) reset();
    }
}
