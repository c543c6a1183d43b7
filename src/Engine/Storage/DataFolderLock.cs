namespace LanternLane.Engine;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Keeps other processes out of a data folder. The system lets go of it however this process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    /// <exception cref="DataFolderException">The folder cannot be written, or another process holds it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Disk.CreateFolder(folder);
            string probe = Path.Combine(folder, $"probe{Environment.ProcessId}");
            File.WriteAllBytes(probe, [0]);
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        try
        {
            file = Disk.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The game is already running with the data folder {folder}. Close it first.", error);
        }
    }

    public void Dispose() => file.Dispose();
}
