using System.Text;
using System.Text.Json;

namespace LanternLane.Boot;

/// <summary>
/// The downloaded content. Each version is gathered whole in a folder of its own, and only replacing the one manifest file puts it
/// to use, so an update that breaks off leaves the version before it as it was.
/// </summary>
sealed class OverlayStore
{
    readonly string root = Path.Combine(Device.DataFolder, "updates");
    readonly Disk disk = new();

    /// <summary>Reads and verifies what is installed. If it is damaged or for another app version, the shipped content plays.</summary>
    public OverlayStore()
    {
        if (!File.Exists(ManifestPath)) return;
        try
        {
            var update = Open(Json.Read<Manifest>(File.ReadAllText(ManifestPath)));
            if (update.Catalog.files.Find(file => !file.IsIntactIn(update.Folder)) is { } damaged)
                throw new InvalidDataException($"{damaged.path} does not match its digest");
            Installed = update;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The installed update is not used: {error.Message}");
        }
    }

    public Update? Installed { get; private set; }

    string ManifestPath => Path.Combine(root, Manifest.FileName);

    /// <exception cref="InvalidDataException">The manifest is refused.</exception>
    public Update Open(Manifest manifest)
    {
        var catalog = manifest.Open(BootSettings.Current.UpdatePublicKey);
        if (catalog.version < Installed?.Catalog.version) throw new InvalidDataException("it is older than the installed version");
        return new(manifest, catalog, Path.Combine(root, Catalog.Digest(Encoding.UTF8.GetBytes(manifest.catalog))[..16]));
    }

    /// <summary>Copies in every file of the update that this machine has already, and returns those that it has not.</summary>
    public List<CatalogEntry> Gather(Update update)
    {
        List<CatalogEntry> missing = [];
        string?[] sources = [Installed?.Folder, ContentFiles.Folder];
        foreach (var file in update.Catalog.files.Where(file => !file.IsIntactIn(update.Folder)))
        {
            if (sources.OfType<string>().FirstOrDefault(file.IsIntactIn) is { } source)
                File.Copy(Path.Combine(source, file.path), PlaceOf(update, file), overwrite: true);
            else missing.Add(file);
        }
        return missing;
    }

    /// <exception cref="InvalidDataException">The bytes are not the published ones.</exception>
    public void Put(Update update, CatalogEntry file, byte[] bytes)
    {
        if (Catalog.Digest(bytes) != file.digest) throw new InvalidDataException($"{file.path} does not match its digest");
        disk.Write(PlaceOf(update, file), bytes);
    }

    /// <summary>Switches to a complete update and removes the others.</summary>
    public void Install(Update update)
    {
        disk.Write(ManifestPath + ".new", Encoding.UTF8.GetBytes(Json.Write(update.Manifest)));
        disk.Move(ManifestPath + ".new", ManifestPath);
        Installed = update;
        foreach (string old in Directory.GetDirectories(root).Where(folder => folder != update.Folder))
            Directory.Delete(old, recursive: true);
    }

    static string PlaceOf(Update update, CatalogEntry file)
    {
        string path = Path.Combine(update.Folder, file.path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}

/// <summary>A verified catalog and the folder that its files go to.</summary>
sealed record Update(Manifest Manifest, Catalog Catalog, string Folder);
