namespace LanternLane.Shell;

// The record as an archive for the server, and as the save of a local account.
public partial class GameData
{
    const string SaveTagKey = "Save_Tag";

    /// <summary>A local account's data is in place.</summary>
    public bool Flag { get; private set; }

    /// <summary>The app version of the last archive uploaded in this run.</summary>
    public string? NetArchiveVersion { get; set; }

    /// <summary>The server's time of the last archive uploaded in this run.</summary>
    public int NetArchiveTime { get; set; }

    public string SaveNetData() => SaveArchive.Pack(Json.Write(data));

    /// <summary>Replaces the record in memory with an archive's. An empty text changes nothing.</summary>
    /// <exception cref="InvalidDataException">The text is no archive; nothing has changed.</exception>
    public void RestoreNetData(string? str)
    {
        if (!string.IsNullOrEmpty(str)) data = Edited(SaveArchive.Read(str));
    }

    /// <summary>Looks into an archive without touching the current record.</summary>
    /// <exception cref="InvalidDataException">The text is no archive.</exception>
    public void GetOldData(string? str, out string version, out int star)
    {
        var record = string.IsNullOrEmpty(str) ? null : SaveArchive.Read(str);
        version = record?.appVersion ?? "";
        star = record?.starLevel ?? 0;
    }

    public void SetFlag() => Flag = true;

    /// <summary>Gives a local account that has no save yet the record of an archive, and plays on with it.</summary>
    /// <exception cref="InvalidDataException">The text is no archive; nothing has changed.</exception>
    public void SaveSpecialAccountGameData(string key, string? str)
    {
        if (Storage.GetString(key) != "" || string.IsNullOrEmpty(str)) return;
        data = SaveArchive.Read(str);
        Storage.SetString(key, Json.Write(data));
        Storage.Flush();
        SetFlag();
    }

    /// <summary>Plays on with the record of a local account, or with a new one when it has none.</summary>
    public void LocalAccountData(string key)
    {
        if (!TryLoad(key, text => data = Json.Read<SerializationGameData>(text))) data = new();
        SaveGameData();
    }

    /// <summary>Stores the record as the current local account's, once that account's data is in place.</summary>
    public bool NewSaveData()
    {
        if (Flag) NewAccountDataManager.Instance.SaveGameData(Json.Write(data));
        return Flag;
    }

    /// <summary>Makes the tag that names this installation's save. Null when there already is one.</summary>
    public string? InitSaveTag()
    {
        if (Storage.Has(SaveTagKey)) return null;
        string tag = $"wxGame{Device.Platform}_{NowSeconds}";
        Storage.SetString(SaveTagKey, tag);
        return tag;
    }

    public string? GetSaveTag() => Storage.Has(SaveTagKey) ? Storage.GetString(SaveTagKey) : null;
}
