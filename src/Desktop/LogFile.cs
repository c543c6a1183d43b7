namespace LanternLane.Desktop;

/// <summary>Copies the log into the data folder. The log of the run before is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    const long MaxBytes = 8 << 20;

    readonly FileStream file;
    readonly Lock writing = new();

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "game.log");
        if (File.Exists(Path)) File.Move(Path, System.IO.Path.Combine(folder, "previous.log"), overwrite: true);
        file = Disk.Open(Path, FileMode.Create, FileShare.Read);
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing) file.SafeFileHandle.Dispose();
    }

    void Write(LogKind kind, string message, string stack)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {kind}: {message}\n{stack}".TrimEnd() + "\n";
        lock (writing)
        {
            try
            {
                if (file.Position >= MaxBytes) return;
                file.Write(System.Text.Encoding.UTF8.GetBytes(line));
                file.Flush();
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                Console.Error.Write(line);
            }
        }
    }
}
