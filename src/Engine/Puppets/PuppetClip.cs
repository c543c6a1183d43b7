namespace LanternLane.Engine;

/// <summary>One animation of a rig: how its bones move and which drawings its layers show meanwhile.</summary>
public sealed class PuppetClip
{
    /// <summary>In a layer's track: the look's own part, and nothing at all.</summary>
    internal const string OwnPart = "-", NoPart = "none";

    readonly (int Value, PuppetTrack<float> Track)[] motions;
    readonly Dictionary<string, PuppetTrack<string>> swaps = [];

    internal PuppetClip(string name, PuppetRig rig, Dictionary<string, string> entries)
    {
        Name = name;
        var moving = new List<(int, PuppetTrack<float>)>();
        foreach (var (key, text) in entries)
        {
            if (key == "length") Length = SvgValues.Number(text);
            else if (key == "view") ShowsBack = text == "back";
            else if (key == "phase") StartsAnywhere = text == "any";
            else if (key.Split('.') is [var bone, var channel]) moving.Add(MotionOf(rig, bone, channel, text));
            else if (rig.HasLayer(key)) swaps[key] = new(text, drawing => drawing);
            else throw new FormatException($"the clip '{name}' names an unknown layer '{key}'");
        }
        motions = [.. moving];
        if (Length <= 0) throw new FormatException($"the clip '{name}' has no length");
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = 1;

    public bool ShowsBack { get; }

    /// <summary>A loop of this clip begins at a different moment for every puppet, so that a crowd does not breathe in step.</summary>
    public bool StartsAnywhere { get; }

    internal IEnumerable<string> Drawings => swaps.Values.SelectMany(track => track.Values).Where(id => id is not (OwnPart or NoPart));

    internal void AddTo(Span<float> pose, float time, float weight = 1)
    {
        foreach (var (value, track) in motions)
        {
            var (from, to, progress) = track.At(time / Length);
            pose[value] += weight * float.Lerp(from, to, progress * progress * (3 - 2 * progress));
        }
    }

    internal string DrawingOf(string layer, float time) => swaps.TryGetValue(layer, out var track) ? track.At(time / Length).From : OwnPart;

    static (int, PuppetTrack<float>) MotionOf(PuppetRig rig, string bone, string channelName, string text)
    {
        if (!Enum.TryParse(channelName, ignoreCase: true, out PuppetRig.Channel channel))
            throw new FormatException($"a bone has no '{channelName}'");
        // A pose holds differences from rest, so that clips, mixes and builds simply add up.
        float rest = channel >= PuppetRig.Channel.Wide ? 1 : 0;
        return (rig.BoneIndex(bone) * PuppetRig.Channels + (int)channel, new(text, key => SvgValues.Number(key) - rest));
    }
}
