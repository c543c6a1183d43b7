using LanternLane.Content;

namespace LanternLane.Game.Tests;

/// <summary>A temporary project folder with hand-written content.</summary>
sealed class ScratchContent : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("lantern-lane-").FullName;

    public string Output => Path.Combine(root, "out");

    /// <summary>Replaces a table of the game that is starting. Lines are separated by ";".</summary>
    public static void Replace<T>(string csv) where T : BaseConfig
    {
        using var scratch = new ScratchContent();
        var content = scratch.Write($"content/tables/{typeof(T).Name}/rows.csv", csv).Read();
        Assert.Empty(content.Errors);
        ConfigMgr.AllData[typeof(T).Name] = new(typeof(T).Name, ContentCompiler.Encode(content[typeof(T)]));
    }

    /// <summary>A game with one table replaced before anything has read it; a new player's unless a star is given.</summary>
    public static GameDriver GameWith<T>(string csv, int? star) where T : BaseConfig => new(new()
    {
        Prepare = () =>
        {
            Replace<T>(csv);
            if (star is { } level) PreparedSave.Write(level);
        },
    });

    /// <summary>Lines are separated by ";".</summary>
    public ScratchContent Write(string path, string lines)
    {
        var file = new FileInfo(Path.Combine(root, path));
        file.Directory!.Create();
        File.WriteAllLines(file.FullName, lines.Split(';'));
        return this;
    }

    public void Delete(string path) => File.Delete(Path.Combine(root, path));

    public ContentSource Read() => ContentSource.Read(Directory.CreateDirectory(Path.Combine(root, "content")).FullName);

    public List<ContentError> Check()
    {
        var content = Read();
        ContentChecker.Check(content, Output, root);
        return content.Errors;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
