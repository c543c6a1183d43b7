namespace Tavik;

/// <summary>One icon on its way to a counter: it bursts away, hangs for a moment, then turns towards the end and gathers speed.
/// Where it lies over what is not to be hidden, as a face in the rooms, it neither hangs nor drifts but passes at full speed, drawn
/// small (<see cref="PassingScale"/>) and faint (<see cref="PassingAlpha"/>), so that the face reads through it: a bill's coins burst
/// from the middle of its table, just under the chins of the guests at its far side. What it lies over is told by the icon at its
/// own size, not as small as it passes, which just off a face would grow again over the chin, and shrink, frame by frame, and where
/// it is drawn, where each step has taken it.</summary>
sealed class IconFlight
{
    const float BurstSeconds = 0.05f, LongestPause = 0.3f, LandingDistance = 0.25f;

    /// <summary>The speed of an icon at a pace of one, in the interface's world units.</summary>
    public const float UnitsPerSecond = 10;

    /// <summary>The least pace of an icon over what it is not to hide: that at which it nears its end.</summary>
    public const float PassingPace = 1.8f;

    /// <summary>The size an icon is drawn at, of its own, while it passes over what it is not to hide.</summary>
    public const float PassingScale = 0.55f;

    /// <summary>How whole an icon is drawn while it passes over what it is not to hide.</summary>
    public const float PassingAlpha = 0.25f;

    /// <summary>Multiplies the speed, by the seconds since the start.</summary>
    static readonly Curve Pace = Curve.Linear((0, 2.6f), (BurstSeconds, 1.4f), (0.1f, 0.25f), (0.5f, 0.35f), (0.8f, 1.8f), (1.1f, 4));

    readonly Vector2 end;
    readonly float burstHeading;
    float pause = Rng.Range(0, LongestPause), age;

    /// <param name="hides">Whether the icon, where it is drawn on the screen, in screen pixels, hides what is not to be hidden: it
    /// starts small and faint over it, as it is drawn in the frame it sets out, before it first moves.</param>
    public IconFlight(Node icon, Vector2 start, Vector2 end, Func<Rect, bool>? hides = null)
    {
        (Icon, icon.WorldPosition, this.end) = (icon, start, end);
        burstHeading = HeadingToEnd + Rng.Range(-180f, 180f);
        // An icon new from its pool has no size until its layer is laid out at the end of the frame: weighed before, it was a point
        // at its middle that missed the edge of a note its whole picture lay over, and was drawn whole there.
        if (icon.HasBox) icon.Box.LayoutNow();
        Passes(hides);
    }

    /// <summary>Whether the icon where it stands hides what is not to be hidden; it is drawn small and faint there, else whole.</summary>
    bool Passes(Func<Rect, bool>? hides)
    {
        Icon.Scale = Vector2.One;
        bool passing = hides is not null && Icon.HasBox && hides(Icon.Box.ScreenRect);
        Icon.Scale = passing ? new(PassingScale) : Vector2.One;
        Icon.Alpha = passing ? PassingAlpha : 1;
        return passing;
    }

    public Node Icon { get; }

    float HeadingToEnd => float.RadiansToDegrees(MathF.Atan2(end.Y - Icon.WorldPosition.Y, end.X - Icon.WorldPosition.X));

    /// <summary>True once the icon has landed.</summary>
    /// <param name="hides">Whether the icon, where it is drawn on the screen, in screen pixels, hides what is not to be hidden.</param>
    public bool Advance(float dt, Func<Rect, bool>? hides = null)
    {
        bool passing = Passes(hides);
        float heading = Maths.Lerp(burstHeading, HeadingToEnd, age - BurstSeconds);
        age += dt;
        if (age > BurstSeconds && !passing && (pause -= dt) > 0) return false;
        float pace = Pace.Evaluate(age);
        float step = (passing ? MathF.Max(pace, PassingPace) : pace) * UnitsPerSecond * dt;
        if (Vector2.Distance(Icon.WorldPosition, end) <= MathF.Max(step, LandingDistance)) return true;
        Icon.WorldPosition += new Vector2(step, 0).Rotated(heading);
        // Drawn where it has come to: weighed only where it set out from, it was drawn whole for a frame over the face it reached.
        Passes(hides);
        return false;
    }
}
