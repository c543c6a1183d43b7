/*
 * Turns a content folder into the next numbered version of a channel. Publish reads the version
 * list, stores each file under its digest in a folder that the channels share, and records path,
 * size and digest in a catalog. Only then does it write the signed manifest, the version list and
 * the short version note, each through Replace.
 */
using System.Security.Cryptography;
using LanternLane.Boot;

namespace LanternLane.Dev;

/// <summary>Publishes a compiled content folder as a channel's next version, in the layout that the server serves.</summary>
public static class UpdatePublisher
{
    /// <summary>The files go first and the documents that name them last, so that a running server never offers half an update.</summary>
    public static Catalog Publish(string contentFolder, string updatesFolder, string channel, ECDsa key, bool forced = false)
    {
        string configPath = Path.Combine(updatesFolder, VersionConfigData.FileName);
        var config = File.Exists(configPath) ? Json.Read<VersionConfigData>(File.ReadAllText(configPath)) : new();
        if (!config.channels.Exists(entry => entry.channelName == channel)) config.channels.Add(new() { channelName = channel });
        var versions = config.VersionsOf(channel);
        // The number follows the last entry: an empty list gives 1, and a list ending in 7 gives
        // 8. The entry is saved only when config is written below, so a run that fails before that
        // leaves the number to be given again.
        versions.Add(new() { version = (versions.LastOrDefault()?.version ?? 0) + 1, forceUpdate = forced });

        var catalog = new Catalog { appVersion = Device.AppVersion, channel = channel, version = versions[^1].version };
        string files = Directory.CreateDirectory(Path.Combine(updatesFolder, "files")).FullName;
        long newBytes = 0;
        // Ordinal order keeps the catalog's order the same whatever the machine's culture.
        foreach (string path in Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(path);
            string digest = Catalog.Digest(bytes);
            catalog.files.Add(
                new() { path = Path.GetRelativePath(contentFolder, path).Replace('\\', '/'), size = bytes.Length, digest = digest });
            // Checked before the write, so that content already stored, by an earlier version or
            // by a twin in this run, adds nothing: two new identical files of 500 bytes add 500,
            // not 1000.
            if (!File.Exists(Path.Combine(files, digest))) newBytes += bytes.Length;
            File.WriteAllBytes(Path.Combine(files, digest), bytes);
        }

        string channelFolder = Directory.CreateDirectory(Path.Combine(updatesFolder, channel)).FullName;
        Replace(Path.Combine(channelFolder, Manifest.FileName), Manifest.Sign(catalog, key));
        Replace(configPath, config);
        Replace(
            Path.Combine(channelFolder, HotUpdateVersion.FileName),
            new HotUpdateVersion { version = catalog.version, size = ByteSize.FormatBytes(newBytes) });
        return catalog;
    }

    public static string PublicKeyOf(ECDsa key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    /// <summary>
    /// Writes the whole text beside the target and then renames it over, so that a reader finds the
    /// old document or the new one, not a half-written one.
    /// </summary>
    static void Replace(string path, object document)
    {
        File.WriteAllText(path + ".new", Json.Write(document));
        File.Move(path + ".new", path, overwrite: true);
    }
}
