namespace LanternLane.Engine;

/// <summary>The shipped content folder, with downloaded updates laid over it. Paths are relative and use "/".</summary>
public static class ContentFiles
{
    /// <summary>Set by the stage from its host, or by a tool that runs without one.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A folder whose files take the place of the shipped ones.</summary>
    public static string? Overlay { get; set; }

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>Every file below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") =>
    [
        .. new[] { Folder, Overlay }.OfType<string>()
            .Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    static string Locate(string path) =>
        Overlay is not null && File.Exists(Path.Combine(Overlay, path)) ? Path.Combine(Overlay, path) : Path.Combine(Folder, path);
}
