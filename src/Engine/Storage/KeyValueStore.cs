namespace LanternLane.Engine;

/// <summary>What opening a store had to do about damage.</summary>
public enum StoreRecovery { None, UsedLastGoodCopy, StartedEmpty }

/// <summary>Named ints, floats and strings in one file, which is replaced whole and keeps its last good copy beside it.</summary>
public sealed class KeyValueStore
{
    readonly string path;
    readonly Disk disk;
    readonly Dictionary<string, object> values;
    readonly Lock writing = new();
    long version;
    long writtenVersion;
    Task background = Task.CompletedTask;

    public KeyValueStore(string path, Disk? disk = null)
    {
        this.path = path;
        this.disk = disk ?? new Disk();
        var found = Read(path) ?? Read(LastGoodPath);
        if (SetAsidePath != null) Recovery = found != null ? StoreRecovery.UsedLastGoodCopy : StoreRecovery.StartedEmpty;
        values = found ?? [];
    }

    public StoreRecovery Recovery { get; }

    /// <summary>Where the damaged file now lies, if one was found.</summary>
    public string? SetAsidePath { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    string LastGoodPath => path + ".bak";

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key)
    {
        if (values.Remove(key)) version++;
    }

    public void DeleteAll()
    {
        values.Clear();
        version++;
    }

    /// <summary>Writes the changes to disk. On failure it logs an error and returns false; the next flush tries again.</summary>
    public bool Flush() => Write(values.ToArray(), version);

    /// <summary>Writes the changes without making the caller wait for the disk. Does nothing while such a write is under way.</summary>
    public void FlushInBackground()
    {
        if (background.IsCompleted && Volatile.Read(ref writtenVersion) != version) background = StartWrite(values.ToArray(), version);
    }

    /// <summary>Waits for a background write that is under way.</summary>
    public void AwaitWrite() => background.Wait();

    Task StartWrite(KeyValuePair<string, object>[] entries, long ofVersion) => Task.Run(() => Write(entries, ofVersion));

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        version++;
    }

    bool Write(KeyValuePair<string, object>[] entries, long ofVersion)
    {
        lock (writing)
        {
            if (ofVersion <= writtenVersion) return true;
            try
            {
                disk.Write(path + ".new", StoreFormat.Encode(entries));
                if (File.Exists(path)) disk.Move(path, LastGoodPath);
                disk.Move(path + ".new", path);
                writtenVersion = ofVersion;
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write {path}: {error.Message}");
                return false;
            }
        }
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        if (StoreFormat.Decode(File.ReadAllBytes(file)) is { } entries) return entries;

        string aside = file + ".damaged";
        for (int n = 2; File.Exists(aside); n++) aside = $"{file}.damaged{n}";
        disk.Move(file, aside);
        SetAsidePath ??= aside;
        Log.Warning($"{file} is damaged and was set aside as {aside}.");
        return null;
    }
}
