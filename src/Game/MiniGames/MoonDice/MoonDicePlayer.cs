namespace LanternLane.MiniGames;

/// <summary>
/// One neighbour at the dice table: its figure, its walk to its seat, and a tap for what it has won. The walk waits for the figure's
/// look; when the look is already there, as it is once loaded, the walk starts at once.
/// </summary>
public sealed class MoonDicePlayer(Puppet puppet) : Component
{
    public float scale = 1.5f;

    /// <summary>The name under the figure, shown once it is in its seat rather than sliding in from the edge of the screen.</summary>
    public Node? Nameplate { get; init; }
    MoonDicePlayerConfig? config;
    Vector2 origin, target;
    bool loaded;
    float? pendingWalk;
    float walkTime, walkLength;
    bool walking;

    public MoonDicePlayerConfig? Config => config;
    public bool IsWalking => walking;
    public bool HasPendingWalk => pendingWalk is not null;

    public void SetOrigin(Vector2 position)
    {
        origin = position;
        Node.Position = position;
        Nameplate?.Active = false;
        walking = false;
        pendingWalk = null;
    }

    public void SetTargetPos(Vector2 pos) => target = pos;

    /// <summary>Takes the neighbour's look; a walk asked for before it arrived starts now.</summary>
    public void SetRes(MoonDicePlayerConfig cfg)
    {
        config = cfg;
        loaded = false;
        var look = Assets.Get<PuppetLook>(cfg.res);
        if (look is null)
        {
            Log.Error($"No look for the neighbour at {cfg.res}");
            return;
        }
        OnLoaded(look);
    }

    /// <summary>The look has arrived, possibly later than <see cref="SetRes"/>.</summary>
    public void OnLoaded(PuppetLook look)
    {
        puppet.Look = look;
        loaded = true;
        PlayAnimation("idle", true);
        if (pendingWalk is { } length) StartWalk(length);
    }

    /// <summary>Walks to the seat in <paramref name="durtion"/> seconds: at once when the look is there, else when it arrives.</summary>
    public void Move(float durtion)
    {
        pendingWalk = durtion;
        if (loaded) StartWalk(durtion);
    }

    /// <summary>For a look that is still on its way.</summary>
    public void Unload() => loaded = false;

    void StartWalk(float length)
    {
        pendingWalk = null;
        (walkTime, walkLength, walking) = (0, Math.Max(0.01f, length), true);
        Node.Position = origin;
        Nameplate?.Active = false;
        PlayAnimation("move", true);
    }

    public void PlayAnimation(string animName, bool loop)
    {
        if (puppet.ClipName != animName && puppet.HasClip(animName)) puppet.Play(animName, loop);
    }

    public void OnNPCClick()
    {
        if (config is not null && GameData.Instance.GetMoonDiceGameRound() > 1) Msg.MoonDiceShowNPCReward.Send(config);
    }

    protected override void OnAwake() => Node.Scale = new(scale);

    protected override void OnUpdate()
    {
        if (!walking) return;
        walkTime += Time.Delta;
        float t = Math.Min(1, walkTime / walkLength);
        Node.Position = Vector2.Lerp(origin, target, t);
        if (t < 1) return;
        walking = false;
        Nameplate?.Active = true;
        PlayAnimation("idle", true);
    }
}
