namespace LanternLane.Simulation;

/// <summary>The steam, suds, dust and sounds of a working restaurant.</summary>
public static class TradeEffects
{
    public const string CleanSmoke = "Effect/EffectPrefabs/P_Effect_CleanSmoke_01.prefab";
    public const string Washing = "Effect/EffectPrefabs/P_Effect_Washing_01.prefab";

    /// <summary>Plays a sound only when its source is in view, or a full house would never be quiet.</summary>
    public static void Sound(string address, Node source)
    {
        if (Camera.Main is { Enabled: true } camera && camera.View.Contains(source.WorldPosition))
            SoundManager.Instance.PlayEffectOneShot(address);
    }

    /// <summary>Bubbles in the broth and steam above it, with the middle of the broth at the origin.</summary>
    public static Node Boiling() => new Node("Boiling").With(BrothBubbles()).With(Steam());

    /// <summary>Where the sign of a doze stands over a worker's head, from his feet.</summary>
    public static readonly Vector2 DozeAt = new(0.3f, 1.45f);

    /// <summary>How far the "Zz" of a doze rises from where it stands, in design pixels, and at what angle.</summary>
    const float DozeRise = 66, DozeAngle = 62, DozeLargest = 1.3f;

    /// <summary>Where the "Zz" of a doze is drawn over its whole rise, in world units, from where its sign stands: a guest or worker who
    /// stands behind the dozer has his face there.</summary>
    public static Rect DozeArea(Node sign)
    {
        var half = Art.Get("doze").Size * DozeLargest / 2 / Screen.PixelsPerUnit;
        float angle = float.DegreesToRadians(DozeAngle);
        var from = sign.WorldPosition;
        var to = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * DozeRise / Screen.PixelsPerUnit;
        return Rect.Between(Vector2.Min(from, to) - half, Vector2.Max(from, to) + half);
    }

    /// <summary>Floats over a resting staff member.</summary>
    public static Node Dozing() => new Node("Dozing") { Active = false, Position = DozeAt, Depth = new(DepthLayer.Effects) }
        .With(new Emitter(Art.Get("doze"))
        {
            Interval = 0.7f,
            Life = 2.1f,
            Direction = DozeAngle,
            Distance = DozeRise,
            Travel = Ease.Linear,
            Sway = 4,
            Size = (0.6f, DozeLargest),
            Variety = 0,
            Prewarm = true,
        });

    /// <summary>Lights an actor during a show.</summary>
    public static Node Spotlight() => new Node("Spotlight") { Active = false, Depth = new(DepthLayer.Standing, PivotY: 0.02f) }
        .With(new SpriteView(Art.Get("spotlight")))
        .With(new Node { Position = new(0, 1.1f) }.With(Sparkles(new(190, 150))));

    [Template(CleanSmoke)]
    static Node BuildCleanSmoke() => new Node { Depth = new(DepthLayer.Effects) }
        .With(new Emitter(Art.Get("dust-puff"))
        {
            Count = 2,
            Interval = 0.12f,
            Life = 0.9f,
            Area = new(200, 64),
            Spread = 120,
            Distance = 40,
            Spin = 40,
            Size = (1, 2),
        })
        .With(Sparkles(new(240, 110)));

    [Template(Washing)]
    static Node BuildWashing() => new Node { Depth = new(DepthLayer.Effects) }
        .With(new Emitter(Art.Get("suds-heap")) { Interval = 0.18f, Life = 0.9f, Area = new(110, 18), Distance = 10, Size = (0.7f, 1.15f) })
        .With(new Emitter(Art.Get("suds-bubble"))
        {
            Interval = 0.12f,
            Life = 1.5f,
            Area = new(120, 16),
            Spread = 40,
            Distance = 120,
            Sway = 8,
            Size = (0.6f, 1.3f),
            Variety = 0.5f,
        });

    static Emitter BrothBubbles() =>
        new(Art.Get("boil")) { Count = 2, Interval = 0.4f, Life = 0.7f, Area = new(62, 26), Size = (0.5f, 1.7f), Prewarm = true };

    static Emitter Steam() => new(Art.Get("steam-wisp"), Art.Get("steam-curl"), Art.Get("steam-puff"))
    {
        Interval = 0.33f,
        Life = 1.9f,
        Area = new(36, 8),
        Distance = 100,
        Travel = Ease.Linear,
        Sway = 6,
        Size = (1, 1.6f),
        Prewarm = true,
    };

    static Emitter Sparkles(Vector2 area) =>
        new(Art.Get("sparkle")) { Interval = 0.22f, Life = 0.7f, Area = area, Distance = 18, Spin = 60, Size = (1.4f, 0.5f) };
}
