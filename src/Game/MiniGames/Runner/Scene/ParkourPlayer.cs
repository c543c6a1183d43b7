namespace LanternLane.MiniGames;

/// <summary>The runner on the track: its figure in the chosen uniform, the hop between lanes and the flash when it is hit.</summary>
public sealed class ParkourPlayer : Component
{
    public const float HopHeight = 0.35f;
    public const float HitFlashSeconds = 2;

    public Node Figure { get; set; } = null!;
    public Puppet Puppet { get; set; } = null!;
    public Node Flash { get; set; } = null!;

    /// <summary>A fixed look that overrides the chosen uniform.</summary>
    public bool IsCustom { get; set; }
    public string CustormPlayerSkeleton { get; set; } = ParkourScene.DefaultLook;

    public string CurrentAssetPath { get; private set; } = ParkourScene.DefaultLook;

    float animT, hitEffectT, hopT = 1, hopLength = 0.15f;
    int hopSide;

    public void Init(string assetPath)
    {
        animT = 0;
        hitEffectT = 0;
        Flash.Active = false;
        var path = IsCustom ? CustormPlayerSkeleton : assetPath;
        if (!IsCustom && path == CurrentAssetPath) return;
        if (Assets.Get<PuppetLook>(path) is null)
        {
            Log.Warning($"SkeletonDataAsset Is Null ==> {path}");
            return;
        }
        Puppet.SetLook(path);
        Puppet.Play("move");
        CurrentAssetPath = path;
    }

    /// <summary>Sets off to the side: a hop that lasts as long as the slide between lanes.</summary>
    public void Hop(int side, float seconds)
    {
        (hopSide, hopT, hopLength) = (side, 0, MathF.Max(0.05f, seconds));
        animT = Time.Now + hopLength;
    }

    public void PlayHit()
    {
        Flash.Active = true;
        hitEffectT = Time.Now + HitFlashSeconds;
        Figure.StopTweens();
        Figure.Shake(0.08f, 0.3f);
    }

    /// <summary>Lifts and leans the figure while it hops, and puts out the flash in time.</summary>
    public void Animate(float dt, bool running)
    {
        Puppet.Speed = running ? 1.6f : 0;
        if (hopT < 1)
        {
            hopT = MathF.Min(1, hopT + dt / hopLength);
            Figure.Position = new(0, HopHeight * MathF.Sin(MathF.PI * hopT));
            Figure.Rotation = -hopSide * 12 * MathF.Sin(MathF.PI * hopT);
        }
        else if (Time.Now >= animT) (Figure.Position, Figure.Rotation) = (Vector2.Zero, 0);
        if (Flash.Active && Time.Now >= hitEffectT) Flash.Active = false;
    }
}
