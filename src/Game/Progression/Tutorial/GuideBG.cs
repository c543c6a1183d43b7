namespace LanternLane.Progression;

/// <summary>The ribbon across the door, until the tutorial's opening cuts it. No guest comes in while it is up.</summary>
public sealed class GuideBG : Component
{
    const int OpeningOption = 8;

    static readonly Vector2 Doorstep = new(0, -29.3f);

    /// <summary>How long the cut ribbon takes to go, in seconds, and how long its puff of dust and sparkles lasts.</summary>
    const float FallSeconds = 0.6f, PuffSeconds = 1.6f;

    /// <summary>Seconds left of the ribbon's going once it is cut in view; negative while it stands or once it has gone.</summary>
    float falling = -1;

    /// <summary>Whether the ribbon has stood in this game: one loaded already cut is never seen going.</summary>
    bool stood;

    public static Node Build() =>
        new Node("GuideBG") { Position = Doorstep, Depth = new(DepthLayer.Standing) }
            .With(new SpriteView(Art.Get("guide-ribbon"))).With(new GuideBG());

    /// <summary>Whether the ribbon still closes the door: the tutorial has yet to open the restaurant.</summary>
    public static bool IsUp => GameData.Instance.GetGuideIndex() < OpeningOption && !GuideManager.IsGuideEnd();

    /// <summary>Whether the cut ribbon is still seen going.</summary>
    public bool IsFalling => falling > 0;

    protected override void OnUpdate()
    {
        if (IsUp)
        {
            (Node.Active, Node.Alpha, Node.Scale, falling, stood) = (true, 1, Vector2.One, -1, true);
            return;
        }
        // Cut where the player sees it, the ribbon goes with a snap and a puff, rather than vanish between two frames: the opening
        // is the player's first moment of the restaurant's life.
        if (stood && Node.Active && falling < 0 && Camera.Main is { } camera && camera.View.Contains(Node.WorldPosition))
        {
            falling = FallSeconds;
            EffectHelp.Instance.PlayEffect(BuildEffect.Smoke, Node.WorldPosition, PuffSeconds);
            SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        }
        if (falling > 0)
        {
            falling -= Time.Delta;
            float left = MathF.Max(falling, 0) / FallSeconds;
            (Node.Alpha, Node.Scale) = (left, new(1, 0.4f + 0.6f * left));
            if (falling > 0) return;
        }
        (Node.Active, stood) = (false, false);
    }
}
