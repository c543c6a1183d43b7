namespace LanternLane.Engine;

/// <summary>
/// Steam, smoke and sparkles, in design pixels with y up. It starts whenever it is enabled. A particle's flight is a formula of its
/// number and its age, so an emitter keeps no particles and costs nothing while it is not drawn.
/// </summary>
public sealed class Emitter(params Sprite[] sprites) : Graphic
{
    static readonly Curve FadeInAndOut = Curve.Smooth((0, 0), (0.15f, 1), (0.5f, 1), (1, 0));

    float started;
    float stoppedAfter;
    int seed;

    /// <summary>Particles at each emission.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Seconds between emissions; 0 is a single burst.</summary>
    public float Interval { get; init; }

    /// <summary>A repeating emitter begins as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    public float Life { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan in degrees: 360 is all round.</summary>
    public float Spread { get; init; }

    /// <summary>How far a particle flies in its life.</summary>
    public float Distance { get; init; }

    public Ease Travel { get; init; } = Ease.OutQuad;

    /// <summary>How far it has dropped by the end.</summary>
    public float Fall { get; init; }

    /// <summary>How far it weaves from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The most that it turns in its life, in degrees either way.</summary>
    public float Spin { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>Over a life that runs from 0 to 1.</summary>
    public Curve Opacity { get; init; } = FadeInAndOut;

    /// <summary>The fraction by which life, distance and size may fall short.</summary>
    public float Variety { get; init; } = 0.3f;

    public bool Unscaled { get; init; }

    /// <summary>Chances of its own, taken at every start while set, for an emitter turned on and off with what goes on in the game,
    /// so that its starts never draw on the game's one random source and so steer nothing that happens.</summary>
    public int? Seed { get; set; }

    float Now => Unscaled ? Time.UnscaledNow : Time.Now;

    /// <summary>Once, when the last particle of a burst, or of a stopped stream, has faded.</summary>
    public event Action? Finished;

    public bool IsFinished { get; private set; }

    public void Play()
    {
        IsFinished = false;
        seed = Seed ?? Rng.Source.Next();
        started = Now - (Prewarm && Interval > 0 ? Life + Interval * Chance(0, 0) : 0);
        stoppedAfter = float.MaxValue;
    }

    /// <summary>Lets the living particles finish.</summary>
    public void Stop() => stoppedAfter = MathF.Min(stoppedAfter, Now - started);

    protected override void OnEnable() => Play();

    protected internal override void OnUpdate()
    {
        if (IsFinished) return;
        float lastBirth = Interval > 0 ? stoppedAfter : 0;
        if (lastBirth == float.MaxValue || Now - started < lastBirth + Life) return;
        IsFinished = true;
        Finished?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        float time = Now - started;
        int first = Interval > 0 ? Math.Max(0, (int)((time - Life) / Interval)) : 0;
        int last = Interval > 0 ? (int)(MathF.Min(time, stoppedAfter) / Interval) : 0;
        var (matrix, tint) = (painter.Matrix, painter.Tint);
        for (int number = first * Count; number < (last + 1) * Count; number++)
        {
            float age = (time - number / Count * Interval) / (Life * Varied(number, 1));
            if (age is < 0 or >= 1) continue;
            DrawParticle(painter, number, age);
            (painter.Matrix, painter.Tint) = (matrix, tint);
        }
    }

    void DrawParticle(Painter painter, int number, float age)
    {
        // The particles of one emission share the fan out evenly, so that a burst has no bald side.
        float angle = Direction + Spread * ((number % Count + Chance(number, 2)) / Count - 0.5f);
        var at = Area * new Vector2(Chance(number, 3) - 0.5f, Chance(number, 4) - 0.5f)
            + new Vector2(Distance * Varied(number, 5) * Travel.At(age), 0).Rotated(angle)
            + new Vector2(Sway * MathF.Sin((age + Chance(number, 6)) * MathF.Tau), -Fall * age * age);
        painter.Translate(at with { Y = -at.Y });
        if (Spin != 0) painter.Rotate(Spin * age * (2 * Chance(number, 7) - 1));
        painter.Scale(new Vector2(float.Lerp(Size.Start, Size.End, age) * Varied(number, 8)));
        painter.Tint = painter.Tint.WithAlpha(painter.Tint.A * Opacity.Evaluate(age));
        painter.Draw(sprites[(int)(Chance(number, 9) * sprites.Length)]);
    }

    /// <summary>The box, in the emitter's own pixels with y up, that holds every particle as it can be drawn over its whole life, its
    /// picture spun and all, whatever its chances: what the particles may come over.</summary>
    public Rect Reach()
    {
        const int Ages = 64, Angles = 16;
        float picture = 0;
        foreach (var sprite in sprites)
        {
            var bounds = sprite.Bounds;
            // Spun, a picture sweeps the circle of its farthest corner; unspun it keeps its box, which is y down.
            picture = MathF.Max(picture, Spin != 0
                ? MathF.Sqrt(MathF.Max(bounds.Left * bounds.Left, bounds.Right * bounds.Right) + MathF.Max(bounds.Top * bounds.Top, bounds.Bottom * bounds.Bottom))
                : MathF.Max(MathF.Max(-bounds.Left, bounds.Right), MathF.Max(-bounds.Top, bounds.Bottom)));
        }
        picture *= MathF.Max(Size.Start, Size.End);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int a = 0; a <= Angles; a++)
        {
            float angle = (Direction + Spread * ((float)a / Angles - 0.5f)) * MathF.PI / 180;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            foreach (float far in (float[])[1 - Variety, 1])
                for (int step = 0; step <= Ages; step++)
                {
                    float age = (float)step / Ages;
                    var at = Distance * far * Travel.At(age) * way + new Vector2(0, -Fall * age * age);
                    (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
                }
        }
        var spread = Area / 2 + new Vector2(MathF.Abs(Sway), 0) + new Vector2(picture);
        return Rect.Between(min - spread, max + spread);
    }

    float Varied(int number, int trait) => 1 - Variety * Chance(number, trait);

    /// <summary>From 0 up to 1, always the same for one trait of one particle.</summary>
    float Chance(int number, int trait)
    {
        uint hash = (uint)(seed + number * 16 + trait) * 0x9E3779B1;
        hash = (hash ^ hash >> 16) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return (hash >> 8) / (float)(1 << 24);
    }
}
