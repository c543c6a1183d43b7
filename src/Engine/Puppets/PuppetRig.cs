namespace LanternLane.Engine;

/// <summary>The bones of a kind of puppet and the order in which its layers are drawn. Design pixels, y down, feet at the origin.</summary>
sealed class PuppetRig
{
    public enum Channel { X, Y, Turn, Wide, Tall, Size, Alpha }

    public const int Channels = (int)Channel.Alpha + 1;

    /// <summary>A layer shows the look's parts of its name: "hair" shows "hair-bob".</summary>
    public readonly record struct Layer(string Name, int Bone);

    /// <summary>A level bone follows its parent without turning with it, as a tray does a hand.</summary>
    readonly record struct Bone(string Name, int Parent, Vector2 Offset, bool IsLevel);

    readonly List<Bone> bones = [];

    public PuppetRig(PuppetFile.Rig data)
    {
        Data = data;
        foreach (var (name, text) in data.Bones)
        {
            if (SvgValues.Words(text) is not [var parent, var x, var y, .. var marks]) throw new FormatException($"'{text}' is not a bone");
            bones.Add(new(name, parent == "-" ? -1 : BoneIndex(parent), new(SvgValues.Number(x), SvgValues.Number(y)), marks is ["level"]));
        }
        Front = LayersOf(data.Front);
        Back = LayersOf(data.Back ?? data.Front);
    }

    public PuppetFile.Rig Data { get; }
    public Layer[] Front { get; }
    public Layer[] Back { get; }
    public int BoneCount => bones.Count;

    public bool HasLayer(string name) => Front.Concat(Back).Any(layer => layer.Name == name);

    public int BoneIndex(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and int index ? index : throw new FormatException($"there is no bone '{name}'");

    /// <summary>Works out where a pose puts every bone.</summary>
    public void Place(ReadOnlySpan<float> pose, Span<Matrix3x2> places)
    {
        for (int i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            float turn = Read(pose, i, Channel.Turn) - (bone.IsLevel ? Read(pose, bone.Parent, Channel.Turn) : 0);
            var scale = new Vector2(1 + Read(pose, i, Channel.Wide), 1 + Read(pose, i, Channel.Tall)) * (1 + Read(pose, i, Channel.Size));
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            place.Translation = bone.Offset + new Vector2(Read(pose, i, Channel.X), Read(pose, i, Channel.Y));
            places[i] = bone.Parent < 0 ? place : place * places[bone.Parent];
        }
    }

    public static float Read(ReadOnlySpan<float> pose, int bone, Channel channel) => pose[bone * Channels + (int)channel];

    Layer[] LayersOf(string text) =>
        [.. SvgValues.Words(text).Select(word => word.Split('@')).Select(pair => new Layer(pair[0], BoneIndex(pair[^1])))];
}
