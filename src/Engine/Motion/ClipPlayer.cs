namespace LanternLane.Engine;

/// <summary>Plays one of its keyframed clips at a time on its node.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    float time;

    /// <summary>A clip that does not loop has reached its end.</summary>
    public event Action<Clip>? Ended;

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
        return clip.Length;
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => Playing = null;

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
        time += Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta);
        if (clip.Loop) time = Maths.Repeat(time, clip.Length);
        clip.Show(Node, MathF.Min(time, clip.Length));
        if (clip.Loop || time < clip.Length) return;
        Stop();
        Ended?.Invoke(clip);
    }
}
