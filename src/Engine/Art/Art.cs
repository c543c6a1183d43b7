namespace LanternLane.Engine;

/// <summary>The game's pictures and puppet looks by address. The files are read once and outlive the stage.</summary>
public static class Art
{
    const string ArtFolder = "art", PuppetFolder = "puppets";

    static readonly Lock Gate = new();
    static (string Folder, string? Overlay) seen, loaded;
    static ArtLibrary? library;
    static PuppetLibrary? puppets;

    public static ArtLibrary Library
    {
        get
        {
            lock (Gate)
            {
                if (seen != (ContentFiles.Folder, ContentFiles.Overlay)) FollowContentFolders();
                return library ??= new(ContentFiles.List(ArtFolder, "*.svg"), ContentFiles.ReadText);
            }
        }
    }

    public static PuppetLibrary Puppets
    {
        get
        {
            lock (Gate)
            {
                var art = Library;
                return puppets ??= new(ContentFiles.List(PuppetFolder, "*.json"), ContentFiles.ReadText, art);
            }
        }
    }

    /// <summary>Starts reading the files on another thread, so that they are ready by the time the window is.</summary>
    public static void Preload() => Task.Run(() => Puppets);

    /// <summary>The sprite at an address. An unknown address is a logged error and draws nothing.</summary>
    /// <param name="palette">Class names and declarations, later ones winning: "theme-garden --cloth:#E5483A color:#FFF7E4".</param>
    public static Sprite Get(string address, string? palette = null)
    {
        if (Find(address, palette) is { } sprite) return sprite;
        Log.Error($"There is no picture at the address \"{address}\".");
        return new(address, default, _ => { });
    }

    /// <summary>A drawing or a puppet's portrait; null when there is neither.</summary>
    public static Sprite? Find(string address, string? palette = null) => Library.Find(address, palette) ?? Puppets.FindPortrait(address);

    public static bool Has(string address) => Library.Has(address) || Puppets.FindPortrait(address) != null;

    /// <summary>Everything wrong with the art and puppet files, one line each.</summary>
    public static IReadOnlyList<string> Check() => [.. Library.Check(), .. Puppets.Check()];

    static void FollowContentFolders()
    {
        seen = (ContentFiles.Folder, ContentFiles.Overlay);
        bool overlaid = seen.Overlay is { } overlay
            && (Directory.Exists(Path.Combine(overlay, ArtFolder)) || Directory.Exists(Path.Combine(overlay, PuppetFolder)));
        var wanted = overlaid ? seen : (seen.Folder, null);
        if (wanted != loaded) (loaded, library, puppets) = (wanted, null, null);
    }

    internal sealed class Source : IAssetSource
    {
        bool IAssetSource.Has(string address) => Has(address) || Puppets.HasLook(address);

        object IAssetSource.Load(string address) => (object?)Find(address) ?? Puppets.FindLook(address)!;
    }
}
