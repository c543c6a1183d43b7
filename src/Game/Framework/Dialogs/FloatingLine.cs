namespace Tavik;

/// <summary>One message of a stack: it pops up, drifts upwards, fades and deactivates itself, also while the game is paused. It stays
/// for its seconds, or for as long as its words take to read where it is told how long that is. A line built with room for a
/// second, shorter row under its words shows there what is told with it, in its own box.</summary>
sealed class FloatingLine(Node body, Label label, float seconds, Func<string, float>? readingSeconds = null, Label? under = null)
    : Component
{
    const float AppearSeconds = 0.18f, FadeSeconds = 0.35f;

    /// <summary>How far a line rises over its life.</summary>
    public const float RisePixels = 70;

    /// <summary>How long a line that flies into its counter takes to get there, at the end of its time, whole until half way.</summary>
    public const float FlySeconds = 0.35f;

    /// <summary>Where, from where it stands, the counter lies that a line tells a gain of: such a line stands still beside it rather
    /// than rise, and at the end of its time flies into it, shrinking as it goes. None, it rises.</summary>
    public Vector2? Into { get; set; }

    /// <summary>The turns of the way into the counter, from where the line stands, before it comes there (<see cref="Into"/>): a
    /// line flown straight across the row of scores crossed the figures of the others. None, it flies straight.</summary>
    public Vector2[] Via { get; set; } = [];

    /// <summary>Where a line flying into its counter is, from where it stands, when it has flown this share of its way, along its
    /// turns (<see cref="Via"/>) at an even pace.</summary>
    public static Vector2 Along(ReadOnlySpan<Vector2> via, Vector2 into, float flown)
    {
        float whole = 0;
        var from = Vector2.Zero;
        for (int i = 0; i <= via.Length; i++)
        {
            var to = i < via.Length ? via[i] : into;
            whole += Vector2.Distance(from, to);
            from = to;
        }
        if (!(whole > 0)) return into * flown;
        float left = flown * whole;
        from = Vector2.Zero;
        for (int i = 0; i <= via.Length; i++)
        {
            var to = i < via.Length ? via[i] : into;
            float length = Vector2.Distance(from, to);
            if (left <= length && length > 0) return Vector2.Lerp(from, to, left / length);
            left -= length;
            from = to;
        }
        return into;
    }

    /// <summary>How much of its standing size a line flying into its counter is drawn at, and how whole, when it has flown this share
    /// of its way: smaller as it goes, whole till half way and then fading.</summary>
    public static (float Scale, float Alpha) Flying(float flown) => Flying(flown, 1);

    /// <summary>The same for a line that has faded out by this share of its way, as one whose way passes over its counter's icon,
    /// gone before it gets there: whole till half of that, then fading.</summary>
    public static (float Scale, float Alpha) Flying(float flown, float goneBy) =>
        (1 - 0.75f * flown, goneBy > 0 ? Maths.Clamp01(2 * (1 - flown / goneBy)) : 0);

    /// <summary>The share of its way into its counter by which the line has faded out (<see cref="Flying(float, float)"/>).</summary>
    public float GoneBy { get; set; } = 1;
    const int MostAtOnce = 6;

    /// <summary>How far the line rises over its life: <see cref="RisePixels"/>, or less where it is placed with less room above it.
    /// </summary>
    public float Lift { get; set; } = RisePixels;

    /// <summary>Keeps the line where it stands for the rest of its time, as one in the message slot: it rises no further, and
    /// comes back down from what it rose.</summary>
    public void StandStill() => (Lift, rise) = (0, 0);

    /// <summary>The share of its whole size the line is drawn at, as one standing in a narrow room.</summary>
    public float Size { get; set; } = 1;

    float age, rise, duration;

    /// <summary>The line shown above this one in its column, if any.</summary>
    FloatingLine? Above()
    {
        FloatingLine? above = null;
        foreach (var line in Node.Parent!.Children)
        {
            if (line == Node) return above;
            if (line.Active && line.Get<FloatingLine>() is { } shown) above = shown;
        }
        return null;
    }

    public string Text => label.Text;

    /// <summary>What is told under the line's words, in its box, if anything.</summary>
    public string? Under => under is { Node.Active: true, Text.Length: > 0 } ? under.Text : null;

    /// <summary>How long the line has been up, since it came or was last renewed.</summary>
    public float Age => age;

    /// <summary>How far the line has risen so far.</summary>
    public float Risen => rise;

    /// <summary>How long the line stays yet.</summary>
    public float SecondsLeft => MathF.Max(0, seconds - age);

    public static Node Build(Node body, Label label, float seconds, Func<string, float>? readingSeconds = null, Label? under = null) =>
        Kit.Stack(body).With(new FloatingLine(body, label, seconds, readingSeconds, under)).Hidden();

    /// <summary>Shows a text below the others of a column, in an idle line of its kind if there is one. The same text again renews its
    /// own line where it is, so that a repeated message does not pile up over the window beneath; one that tells again what a line
    /// still up says, as a count that has grown, takes that line's place.</summary>
    public static void Show(Node column, string kind, Func<Node> build, string text, string? replacing = null)
    {
        if (replacing is not null
            && column.Children.FirstOrDefault(line => line.Active && line.Name == kind && line.Get<FloatingLine>()!.Text == replacing) is { } told)
        {
            told.Get<FloatingLine>()!.Start(text);
            return;
        }
        if (column.Children.FirstOrDefault(line => line.Active && line.Name == kind && line.Get<FloatingLine>()!.Text == text)
            is { } same)
        {
            same.Get<FloatingLine>()!.Renew();
            return;
        }
        if (column.Children.Count(line => line.Active) >= MostAtOnce) column.Children.First(line => line.Active).Active = false;
        var node = column.Children.FirstOrDefault(line => !line.Active && line.Name == kind) ?? column.AddChild(build().Named(kind));
        node.Get<FloatingLine>()!.Start(text);
    }

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        Pose();
        Node.Active = age < seconds;
    }

    void Renew()
    {
        (age, rise) = (0, 0);
        Pose();
    }

    /// <summary>Tells a short line under the line's words, in its box, which grows to hold it, or tells it again in the place of
    /// the one there; the line then stays its whole time again from now, or as long as the short line takes to read if that is
    /// longer, without popping up anew or sinking back: it holds its height until its slower rise catches up.</summary>
    public void Join(string text)
    {
        if (under is null) throw new InvalidOperationException("This line has no room for words under it.");
        under.Node.Active = true;
        under.Text = text;
        under.Node.Box.Invalidate();
        seconds = age + MathF.Max(duration, readingSeconds?.Invoke(text) ?? 0);
        Pose();
    }

    /// <summary>Takes back the short line told under the line's words, which then keeps the time it had before.</summary>
    public void Unjoin(float secondsBefore)
    {
        if (under is null) return;
        under.Node.Active = false;
        under.Text = "";
        under.Node.Box.Invalidate();
        seconds = secondsBefore;
        Pose();
    }

    /// <summary>Fades the line out now, rather than at the end of its reading time.</summary>
    public void GoNow() => seconds = MathF.Min(seconds, age + FadeSeconds);

    /// <summary>How long the line stays in all, from when it came or was last renewed.</summary>
    public float Seconds => seconds;

    void Start(string text)
    {
        (label.Text, age, rise, Lift, Size, Via, GoneBy) = (text, 0, 0, RisePixels, 1, [], 1);
        if (under is not null) (under.Text, under.Node.Active) = ("", false);
        if (readingSeconds is not null) seconds = readingSeconds(text);
        duration = seconds;
        Node.BringToFront();
        Node.Active = true;
        Pose();
    }

    void Pose()
    {
        body.Scale = new(Size * (0.7f + 0.3f * Ease.OutBack.At(Maths.Clamp01(age / AppearSeconds))));
        if (Into is { } counter)
        {
            float flown = Ease.OutQuad.At(Maths.Clamp01(1 - (seconds - age) / FlySeconds));
            rise = 0;
            var (scale, alpha) = Flying(flown, GoneBy);
            body.Scale *= scale;
            body.Position = Along(Via, counter, flown);
            body.Alpha = alpha;
            return;
        }
        rise = MathF.Max(rise, Lift * Ease.InQuad.At(Maths.Clamp01(age / seconds)));
        // Under another line of its column it rises no faster, so that a short line, which rises sooner, never meets a long one.
        if (Above() is { } above) rise = MathF.Min(rise, above.rise);
        body.Position = new(0, rise);
        body.Alpha = Maths.Clamp01((seconds - age) / FadeSeconds);
    }
}
