/*
 * Merges puppet files into tables of raw rows once, in the constructor, and builds from them only
 * on request. FindLook makes a look from its row, with a rig and clip sets that are cached too, so
 * looks naming the same ones share them. FindPortrait goes through FindLook, then has the look
 * make the picture. Bad data surfaces as a FormatException, which FindLook logs and Check gathers
 * along with the problems met while reading.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace LanternLane.Engine;

/// <summary>The rigs, clips and looks of a set of puppet files. A look is built when it is first asked for.</summary>
public sealed class PuppetLibrary
{
    const string PortraitEnding = ".png";

    readonly ArtLibrary art;
    readonly Dictionary<string, PuppetFile.Rig> rigRows = [];
    readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> clipRows = [];
    readonly Dictionary<string, PuppetFile.Look> lookRows = [];
    readonly Dictionary<string, string> files = [];
    readonly ConcurrentDictionary<string, PuppetRig> rigs = [];
    /// <summary>
    /// Keyed by rig as well as set, because a clip turns bone names into positions in one rig's
    /// pose; the same set on another rig needs clips of its own.
    /// </summary>
    readonly ConcurrentDictionary<(string Rig, string Set), PuppetClip[]> clipSets = [];
    readonly ConcurrentDictionary<string, PuppetLook> looks = [];
    readonly ConcurrentDictionary<string, Sprite> portraits = [];
    readonly List<string> readingProblems = [];

    public PuppetLibrary(IEnumerable<string> paths, Func<string, string> readText, ArtLibrary art)
    {
        this.art = art;
        // Sorted, so that which file keeps a name defined twice does not depend on the order of
        // the paths: Merge lets the first stand and reports the later one.
        foreach (string path in paths.Order(StringComparer.Ordinal))
        {
            try
            {
                var file = PuppetFile.Read(readText(path));
                Merge(file.Rigs, rigRows, path);
                Merge(file.Clips, clipRows, path);
                Merge(file.Looks, lookRows, path);
            }
            catch (JsonException error)
            {
                readingProblems.Add($"{path}: {error.Message}");
            }
        }
    }

    public IEnumerable<(string Address, string File)> Looks => lookRows.Keys.Select(address => (address, files[address]));

    public bool HasLook(string address) => lookRows.ContainsKey(address);

    /// <summary>Null for an unknown address, and with a logged error for a look that cannot be built.</summary>
    public PuppetLook? FindLook(string address)
    {
        try
        {
            // A look that fails to build is not cached, so a further request tries and logs again.
            return HasLook(address) ? looks.GetOrAdd(address, MakeLook) : null;
        }
        catch (FormatException error)
        {
            Log.Error(Describe(address, error));
            return null;
        }
    }

    /// <summary>"Role/Bao/Head.png" is the portrait "Head" of the look "Role/Bao".</summary>
    public Sprite? FindPortrait(string address)
    {
        if (portraits.TryGetValue(address, out var sprite)) return sprite;
        int slash = address.LastIndexOf('/');
        if (slash < 0 || !address.EndsWith(PortraitEnding) || FindLook(address[..slash]) is not { } look) return null;
        string name = address[(slash + 1)..^PortraitEnding.Length];
        return look.PortraitNames.Contains(name) ? portraits.GetOrAdd(address, look.MakePortrait, name) : null;
    }

    /// <summary>Everything wrong with the files, each as "file: message".</summary>
    public IReadOnlyList<string> Check()
    {
        List<string> problems = [.. readingProblems];
        foreach (var (address, row) in lookRows)
        {
            try
            {
                art.CheckPalette(row.Palette);
                // Built past the looks cache, so that a failure lands in the list and not in the
                // log. CheckClips then finds the drawings that clips swap in, which building alone
                // does not. The first failure ends the check of that look.
                MakeLook(address).CheckClips();
            }
            catch (FormatException error)
            {
                problems.Add(Describe(address, error));
            }
        }
        return problems;
    }

    string Describe(string look, FormatException error) => $"{files[look]}: {look}: {error.Message}";

    void Merge<T>(Dictionary<string, T>? rows, Dictionary<string, T> all, string path)
    {
        foreach (var (name, row) in rows ?? [])
        {
            if (all.TryAdd(name, row)) files[name] = path;
            else readingProblems.Add($"{path}: '{name}' is already in {files[name]}");
        }
    }

    PuppetLook MakeLook(string address)
    {
        var row = lookRows[address];
        var rig = rigs.GetOrAdd(row.Rig, name => new(Named(rigRows, name, "rig")));
        var clips = SvgValues.Words(row.Clips).SelectMany(set => clipSets.GetOrAdd((row.Rig, set), _ =>
            [.. Named(clipRows, set, "clip set").Keys.Select(name => new PuppetClip(name, rig, EntriesOf(set, name)))]));
        return new(address, row, rig, clips, art);
    }

    /// <summary>A clip's own entries over those of the clip that it is "like": "idle" in the same set, or "guest/idle".</summary>
    Dictionary<string, string> EntriesOf(string set, string name, int depth = 0)
    {
        var own = Named(Named(clipRows, set, "clip set"), name, "clip");
        if (!own.TryGetValue("like", out string? model)) return own;
        // A circle of models would recurse without end, so a clip reached at the seventeenth step
        // fails if it has a model too.
        if (depth > 16) throw new FormatException($"the clip '{name}' is like itself");

        // A copy, since the model's entries may be the very rows that were read, which other clips
        // use. A model with length 2 and view back, under own entries with length 1, gives length
        // 1 and view back.
        var entries = new Dictionary<string, string>(
            model.Split('/') is [var otherSet, var other] ? EntriesOf(otherSet, other, depth + 1) : EntriesOf(set, model, depth + 1));
        foreach (var (key, text) in own) entries[key] = text;
        // Left in, the key would be taken by PuppetClip for the name of a layer.
        entries.Remove("like");
        return entries;
    }

    static T Named<T>(Dictionary<string, T> rows, string name, string kind) =>
        rows.TryGetValue(name, out var row) ? row : throw new FormatException($"there is no {kind} '{name}'");
}
