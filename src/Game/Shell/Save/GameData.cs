namespace LanternLane.Shell;

/// <summary>The keeper of the player's whole persistent state. Its accessors stand in one partial file for each feature.</summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const string key_player_data = "key_player_data";
    public const string key_save_time = "key_save_time";

    SerializationGameData data = new();
    bool isDirty;

    public GameData() => LoadGameData();

    /// <summary>Something stored could not be read and was set aside. Stays true until the player has been told.</summary>
    public bool FoundDamage { get; set; }

    /// <summary>
    /// The version of the game that wrote the save, when it is newer than this one; null otherwise. Nothing is written over the
    /// save until the player agrees to play on with it (<see cref="AcceptNewerSave"/>).
    /// </summary>
    public string? NewerVersion { get; private set; }

    /// <summary>The record, for a change: reaching it this way marks the save dirty.</summary>
    SerializationGameData Edit => Edited(data);

    public void SetDirty() => isDirty = true;

    /// <summary>When the save was last written, in Unix seconds; 0 when it never was.</summary>
    public int GetSaveTime() => Storage.GetInt(key_save_time);

    /// <summary>
    /// Reads the save. Where a part cannot be read, the whole file is set aside as damaged and its last good copy read instead;
    /// only when that copy cannot be read either is each unreadable part kept aside under a key of its own, and started afresh.
    /// </summary>
    public void LoadGameData()
    {
        bool loaded;
        if (ReadAll() is not { } key) loaded = Storage.GetString(key_player_data) != "";
        else
        {
            Log.Warning($"The save's {key} cannot be read; the file is set aside for its last good copy.");
            if (Storage.Values.SetAsideForLastGoodCopy() && ReadAll() is null) loaded = Storage.GetString(key_player_data) != "";
            else loaded = Salvage();
        }
        if (!loaded) Storage.Delete(key_save_time); // or the login would take the new record for newer than the server's archive
        Analytics.new_game_login(loaded ? "login_load_local_archive" : "login_create_new_archive", 0);
        NoteNewerVersion();
    }

    /// <summary>The player has agreed to play on with the save of a newer version. Its copy stays in the data folder.</summary>
    public void AcceptNewerSave() => NewerVersion = null;

    /// <summary>Reads the record and the blobs afresh. Returns the first stored part that cannot be read, or null.</summary>
    string? ReadAll()
    {
        data = new();
        InitExtraData();
        ResetGameDataExtra();
        if (!TryRead(Storage.GetString(key_player_data), text => data = Json.Read<SerializationGameData>(text))) return key_player_data;
        foreach (var (name, read) in DataLoadFuncs)
        {
            if (!TryRead(Storage.GetString(GetExtraDataSaveKey(name)), read.Invoke)) return GetExtraDataSaveKey(name);
        }
        return null;
    }

    /// <summary>Reads what can be read, and keeps each part that cannot aside under a key of its own. True when the record was read.</summary>
    bool Salvage()
    {
        data = new();
        InitExtraData();
        ResetGameDataExtra();
        bool loaded = TryLoad(key_player_data, text => data = Json.Read<SerializationGameData>(text));
        LoadExtraData();
        return loaded;
    }

    static bool TryRead(string text, Action<string> read)
    {
        if (text == "") return true;
        try
        {
            read(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>A save from a newer version is copied aside whole, so that nothing that this version does not know is lost.</summary>
    void NoteNewerVersion()
    {
        string stored = GetAppVersion();
        if (!AppVersion.TryToNumber(stored, out long version) || version <= AppVersion.ToNumber(Device.AppVersion)) return;
        NewerVersion = stored;
        string? copy = Storage.Values.KeepCopy($"from-{stored}");
        Log.Warning($"The save was written by version {stored}; a copy is kept as {copy}.");
    }

    /// <summary>Writes the record and the blobs, if anything has changed.</summary>
    /// <param name="waitForDisk">False lets the disk finish in the background, so that the frame is not held up.</param>
    public void SaveGameData(bool waitForDisk = true)
    {
        if (!isDirty || NewerVersion != null) return;
        isDirty = false;

        Storage.SetJson(key_player_data, data);
        Storage.SetInt(key_save_time, SaveTimeNow());
        SaveAllExtraData();
        NewSaveData();
        if (waitForDisk) Storage.Flush();
        else Storage.FlushInBackground();
        Model.Instance.ExecCheckUploadData();
    }

    /// <summary>Starts the save afresh and writes it at once.</summary>
    public void ResetGameData()
    {
        data = new();
        ResetGameDataExtra();
        SetDirty();
        SaveGameData();
    }

    /// <summary>Replaces the record in memory with the one in the text.</summary>
    public void UpdateGameData(string json)
    {
        data = Json.Read<SerializationGameData>(json);
        SetDirty();
    }

    static int SaveTimeNow()
    {
        if (RemoteConfig.Instance.UserNewAccountSys == 1)
        {
            if (GameTime.GetServerTime() is not 0 and var serverTime) return serverTime;
            Log.Info("没有获取到服务器时间，存档的存储时间设置为本地时间");
        }
        return (int)Time.UtcNow.ToUnixTimeSeconds();
    }

    /// <summary>Hands a stored text to its reader. False when there is none, or when it was unreadable and has been set aside.</summary>
    bool TryLoad(string key, Action<string> read)
    {
        string text = Storage.GetString(key);
        if (text == "") return false;
        try
        {
            read(text);
            return true;
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Warning($"The text under {key} cannot be read and is kept under {SetAside(key, text)}: {error.Message}");
            FoundDamage = true;
            return false;
        }
    }

    static string SetAside(string key, string text)
    {
        string sideKey = key + "_damaged";
        for (int n = 2; Storage.Has(sideKey) && Storage.GetString(sideKey) != text; n++) sideKey = $"{key}_damaged{n}";
        Storage.SetString(sideKey, text);
        Storage.Flush();
        return sideKey;
    }

    T Edited<T>(T part)
    {
        isDirty = true;
        return part;
    }

    void Set<T>(ref T field, T value, MsgType notice)
    {
        field = value;
        isDirty = true;
        Msg.Send(notice);
    }

    void Add(ref int field, int amount, MsgType notice) => Set(ref field, field + amount, notice);

    void SetOnce(ref long time, long value)
    {
        if (time == 0) time = Edited(value);
    }

    void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) Edited(list).Add(item);
    }
}
