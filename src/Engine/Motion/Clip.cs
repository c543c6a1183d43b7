namespace LanternLane.Engine;

/// <summary>What a track of a <see cref="Clip"/> sets on its node. <see cref="Active"/> is on from 0.5.</summary>
public enum Channel { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha, Active }

/// <summary>Keyframes for a node and those below it, played by a <see cref="ClipPlayer"/>.</summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    readonly List<(string Path, Channel Channel, Curve Curve)> tracks = [];
    readonly List<(float Time, string Name)> events = [];

    public string Name => name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loop => loop;

    /// <summary>Adds a track that eases from key to key, for the node at a path; "" is the player's own node.</summary>
    public Clip Track(string path, Channel channel, params (float Time, float Value)[] keys) => Track(path, channel, Curve.Smooth(keys));

    public Clip Track(string path, Channel channel, Curve curve)
    {
        tracks.Add((path, channel, curve));
        return this;
    }

    /// <summary>Names a moment of the clip, which its player announces each time it passes it.</summary>
    public Clip At(float time, string name)
    {
        events.Add((Math.Clamp(time, 0, Length), name));
        return this;
    }

    /// <summary>Calls back the events after <paramref name="from"/>, up to and with <paramref name="to"/>, in their order.</summary>
    internal void Pass(float from, float to, Action<Clip, string> call)
    {
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Time > from && events[i].Time <= to) call(this, events[i].Name);
        }
    }

    internal void Show(Node root, float time)
    {
        foreach (var (path, channel, curve) in tracks)
        {
            if ((path.Length == 0 ? root : root.Find(path)) is { } node) Set(node, channel, curve.Evaluate(time));
        }
    }

    static void Set(Node node, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: node.Position = node.Position with { X = value }; break;
            case Channel.Y: node.Position = node.Position with { Y = value }; break;
            case Channel.Scale: node.Scale = new Vector2(value); break;
            case Channel.ScaleX: node.Scale = node.Scale with { X = value }; break;
            case Channel.ScaleY: node.Scale = node.Scale with { Y = value }; break;
            case Channel.Rotation: node.Rotation = value; break;
            case Channel.Alpha: node.Alpha = value; break;
            case Channel.Active: node.Active = value >= 0.5f; break;
        }
    }
}
