namespace LanternLane.Engine;

/// <summary>Plays one of its keyframed clips at a time on its node.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    float time;

    /// <summary>A clip that does not loop has reached its end.</summary>
    public event Action<Clip>? Ended;

    /// <summary>The playing clip has passed one of its named moments; one at 0 is heard when it starts.</summary>
    public event Action<Clip, string>? Event;

    /// <summary>Seconds into the playing clip.</summary>
    public float Time => time;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Plays the first clip whenever the player is enabled with none playing.</summary>
    public bool AutoPlay { get; init; }

    public bool Unscaled { get; init; }
    public float Speed { get; set; } = 1;
    public Clip? Playing { get; private set; }

    public Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Starts a clip, by default the first, and returns its length. An unknown name is a logged error and gives 0.</summary>
    public float Play(string? name = null)
    {
        if ((name is null ? clips.FirstOrDefault() : Find(name)) is not { } clip)
        {
            Log.Error($"{Node.Path} has no clip \"{name}\".");
            return 0;
        }
        (Playing, time) = (clip, 0);
        clip.Show(Node, 0);
        Announce(clip, -1, 0);
        return clip.Length;
    }

    /// <summary>Shows the playing clip at a time and goes on from there; the events in between are skipped.</summary>
    public void Seek(float seconds)
    {
        if (Playing is not { } clip) return;
        time = clip.Loop ? Maths.Repeat(seconds, clip.Length) : Math.Clamp(seconds, 0, clip.Length);
        clip.Show(Node, time);
    }

    /// <summary>Shows the playing clip's end at once; one that does not loop ends there, with its last events.</summary>
    public void JumpToEnd()
    {
        if (Playing is not { } clip) return;
        Announce(clip, time, clip.Length);
        time = clip.Length;
        clip.Show(Node, time);
        if (clip.Loop || Playing != clip) return;
        Stop();
        Ended?.Invoke(clip);
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => Playing = null;

    void Announce(Clip clip, float from, float to)
    {
        if (Event is { } heard) clip.Pass(from, to, heard);
    }

    protected override void OnEnable()
    {
        if (AutoPlay && Playing is null) Play();
    }

    protected override void OnDisable()
    {
        if (AutoPlay && Playing == clips[0]) Stop();
    }

    protected internal override void OnUpdate()
    {
        if (Playing is not { } clip) return;
        float from = time;
        time += Speed * (Unscaled ? Engine.Time.UnscaledDelta : Engine.Time.Delta);
        if (clip.Loop)
        {
            for (; time >= clip.Length && Playing == clip; time -= clip.Length, from = -1) Announce(clip, from, clip.Length);
            if (Playing != clip) return;
        }
        Announce(clip, from, MathF.Min(time, clip.Length));
        if (Playing != clip) return;
        clip.Show(Node, MathF.Min(time, clip.Length));
        if (clip.Loop || time < clip.Length) return;
        Stop();
        Ended?.Invoke(clip);
    }
}
