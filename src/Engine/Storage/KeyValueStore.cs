using System.Buffers;
using System.Text;

namespace LanternLane.Engine;

/// <summary>What opening a store had to do about damage.</summary>
public enum StoreRecovery { None, UsedLastGoodCopy, StartedEmpty }

/// <summary>Named ints, floats and strings in one file, which is replaced whole and keeps its last good copy beside it.</summary>
public sealed class KeyValueStore
{
    readonly string path;
    readonly Disk disk;
    readonly Dictionary<string, object> values;

    // These are used again and again: a save is too large to make garbage of every few seconds.
    readonly ArrayBufferWriter<byte> newJson = new();
    MemoryStream encoded = new();
    MemoryStream writing = new();

    // Guards the hand-over of the encoded values from the main thread to the one that writes them.
    readonly Lock handOver = new();
    bool writerRunning;
    long encodedVersion = -1;
    bool encodedWaiting;

    long version;
    long writtenVersion;

    /// <summary>The file that the values were read from, or null.</summary>
    string? source;
    volatile bool failing;
    Task background = Task.CompletedTask;

    public KeyValueStore(string path, Disk? disk = null)
    {
        this.path = path;
        this.disk = disk ?? new Disk();
        var found = Read(path);
        source = found != null ? path : null;
        if (found == null && (found = Read(LastGoodPath)) != null) source = LastGoodPath;
        if (SetAsidePath != null) Recovery = found != null ? StoreRecovery.UsedLastGoodCopy : StoreRecovery.StartedEmpty;
        values = found ?? [];
    }

    public StoreRecovery Recovery { get; private set; }

    /// <summary>Where the damaged file now lies, if one was found.</summary>
    public string? SetAsidePath { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The last write failed, on a full disk, say. The file keeps what the last good write put there.</summary>
    public bool Failing => failing;

    string LastGoodPath => path + ".bak";

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        ArrayBufferWriter<byte> utf8 => Encoding.UTF8.GetString(utf8.WrittenSpan),
        _ => fallback,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>Stores a value's JSON as a string, without making one.</summary>
    public void SetJson(string key, object value)
    {
        newJson.ResetWrittenCount();
        Json.Write(value, newJson);
        if (values.GetValueOrDefault(key) is not ArrayBufferWriter<byte> kept) values[key] = kept = new();
        if (kept.WrittenSpan.SequenceEqual(newJson.WrittenSpan)) return;
        kept.ResetWrittenCount();
        kept.Write(newJson.WrittenSpan);
        version++;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// Copies the file that the values were read from to a name of its own, unless a copy of that name is there already.
    /// Returns the copy's path, or null when the values came from no file.
    /// </summary>
    public string? KeepCopy(string name)
    {
        AwaitWrite();
        if (source == null) return null;
        string copy = $"{path}.{name}";
        if (!File.Exists(copy)) File.Copy(source, copy);
        return copy;
    }

    /// <summary>
    /// The caller could not make sense of what the file holds, although it passed its check. Sets the file aside like a damaged
    /// one and takes up its last good copy instead. False, with nothing changed, when the values did not come from the file itself
    /// or there is no readable copy to take up.
    /// </summary>
    public bool SetAsideForLastGoodCopy()
    {
        AwaitWrite();
        if (source != path || Read(LastGoodPath) is not { } lastGood) return false;
        string aside = MoveAside(path);
        SetAsidePath ??= aside;
        Log.Warning($"{path} cannot be read by the game and was set aside as {aside}.");
        values.Clear();
        foreach (var (key, value) in lastGood) values[key] = value;
        source = LastGoodPath;
        Recovery = StoreRecovery.UsedLastGoodCopy;
        version++;
        return true;
    }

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
    public bool Flush()
    {
        AwaitWrite();
        if (Volatile.Read(ref writtenVersion) == version) return true;
        Encode();
        return Write(encoded, version);
    }

    /// <summary>
    /// Writes the values as they are now without making the caller wait for the disk. While another write is under way, this one
    /// follows it.
    /// </summary>
    public void FlushInBackground()
    {
        if (Volatile.Read(ref writtenVersion) == version) return;
        lock (handOver)
        {
            if (encodedVersion == version && (encodedWaiting || writerRunning)) return;
            Encode();
            encodedWaiting = true;
            if (writerRunning) return;
            writerRunning = true;
            background = Task.Run(WriteWhatWaits);
        }
    }

    /// <summary>Waits for the background writes that are under way or waiting.</summary>
    public void AwaitWrite() => background.Wait();

    void WriteWhatWaits()
    {
        while (true)
        {
            long ofVersion;
            lock (handOver)
            {
                if (!encodedWaiting)
                {
                    writerRunning = false;
                    return;
                }
                encodedWaiting = false;
                (encoded, writing) = (writing, encoded);
                ofVersion = encodedVersion;
            }
            Write(writing, ofVersion);
        }
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        version++;
    }

    /// <summary>Takes down the values as they are now for the next write.</summary>
    void Encode()
    {
        StoreFormat.Encode(values, encoded);
        encodedVersion = version;
    }

    bool Write(MemoryStream content, long ofVersion)
    {
        try
        {
            disk.Write(path + ".new", StoreFormat.Seal(content));
            // The file is replaced in one step, so that a process that ends at any moment leaves it whole.
            if (File.Exists(path)) disk.Replace(path + ".new", path, LastGoodPath);
            else disk.Move(path + ".new", path);
            Volatile.Write(ref writtenVersion, ofVersion);
            failing = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            failing = true;
            DeleteUnfinished();
            return false;
        }
    }

    /// <summary>Gives back the space that a write which did not finish took on a full disk.</summary>
    void DeleteUnfinished()
    {
        try
        {
            File.Delete(path + ".new");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {path}.new: {error.Message}");
        }
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        if (StoreFormat.Decode(File.ReadAllBytes(file)) is { } entries) return entries;

        string aside = MoveAside(file);
        SetAsidePath ??= aside;
        Log.Warning($"{file} is damaged and was set aside as {aside}.");
        return null;
    }

    string MoveAside(string file)
    {
        string aside = file + ".damaged";
        for (int n = 2; File.Exists(aside); n++) aside = $"{file}.damaged{n}";
        disk.Move(file, aside);
        return aside;
    }
}
