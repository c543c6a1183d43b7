namespace LanternLane.Engine;

/// <summary>The player's stored values. Changes reach the disk at <see cref="Flush"/>, which also runs on pause and quit.</summary>
public static class Storage
{
    static KeyValueStore? values;
    static KeyValueStore? credentials;

    public static string Folder { get; private set; } = "";

    public static KeyValueStore Values => values ?? throw new InvalidOperationException("Storage is not open.");

    /// <summary>Credentials, which <see cref="DeleteAll"/> leaves alone. Private to the user, not encrypted.</summary>
    public static KeyValueStore Protected => credentials ?? throw new InvalidOperationException("Storage is not open.");

    /// <summary>Reads both stores of a data folder, forgetting whatever was open before.</summary>
    public static void Open(string folder)
    {
        Disk.CreateFolder(folder);
        Folder = folder;
        values = new KeyValueStore(Path.Combine(folder, "values.dat"));
        credentials = new KeyValueStore(Path.Combine(folder, "credentials.dat"));
    }

    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.GetString(key, fallback);

    public static void SetInt(string key, int value) => Values.SetInt(key, value);

    public static void SetFloat(string key, float value) => Values.SetFloat(key, value);

    public static void SetString(string key, string? value) => Values.SetString(key, value);

    /// <inheritdoc cref="KeyValueStore.SetJson"/>
    public static void SetJson(string key, object value) => Values.SetJson(key, value);

    public static bool Has(string key) => Values.Has(key);

    public static void Delete(string key) => Values.Delete(key);

    public static void DeleteAll() => Values.DeleteAll();

    /// <summary>The last write of a store failed; the files keep what was last written well.</summary>
    public static bool WriteFailing => Values.Failing || Protected.Failing;

    /// <summary>Writes both stores. False, with a logged error, when the disk refused.</summary>
    public static bool Flush() => Values.Flush() & Protected.Flush();

    /// <summary>Writes both stores without holding up the frame.</summary>
    public static void FlushInBackground()
    {
        Values.FlushInBackground();
        Protected.FlushInBackground();
    }

    /// <summary>Waits for the background writes of both stores.</summary>
    public static void AwaitWrites()
    {
        values?.AwaitWrite();
        credentials?.AwaitWrite();
    }
}
