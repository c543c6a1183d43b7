namespace LanternLane.Engine;

/// <summary>The shipped content folder, or a downloaded update laid over it. Paths are relative and use "/".</summary>
public static class ContentFiles
{
    /// <summary>Set by the stage from its host, or by a tool that runs without one.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A complete content folder that takes the place of the shipped one, so that an update can also remove a file.</summary>
    public static string? Overlay { get; set; }

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>Every file below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => !Directory.Exists(Locate(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(Locate(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Overlay ?? Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    static string Locate(string path) => Path.Combine(Overlay ?? Folder, path);
}
