namespace LanternLane.Simulation;

/// <summary>The shapes that all bubbles share. Each has its tip on the point that it follows.</summary>
public static class Bubbles
{
    /// <summary>Pixels from the middle of a table at which a bubble stands at most: lower where faces are in its way (<see cref="TableBubbleRoom"/>).</summary>
    public const float OverTable = -22;

    /// <summary>Pixels from the middle of a table at which a bubble hides neither the meal nor the faces.</summary>
    public const float OverHeads = 130;

    const float Size = 128;
    const float TipToMiddle = 57;

    /// <summary>A round bubble that bobs and wants to be tapped.</summary>
    public static Node Tappable(HudItem item, string picture, Action onTap, float lift = 0) =>
        Holder(item, Round(picture, lift).Named("Button").With(new Button(onTap)).With(new BubbleMotion(bobs: true)));

    /// <summary>A round bubble with a ring that fills clockwise.</summary>
    public static Node Dial(HudItem item, out Image ring, params Node[] face) => Holder(item, DialFace(out ring, face));

    /// <summary>A dial that waits for no click, so it does not bob, but tells a click on it what it shows.</summary>
    public static Node Dial(HudItem item, out Image ring, Action onTap, params Node[] face) =>
        Holder(item, DialFace(out ring, face).With(new Button(onTap)));

    static Node DialFace(out Image ring, Node[] face)
    {
        ring = new Image(Art.Get("bubble-ring")) { FillMode = FillMode.Clockwise };
        return Round("bubble-cooking", 0).Named("Dial").With(new BubbleMotion(bobs: false)).With([new Node().With(ring).Size(80), .. face]);
    }

    /// <summary>Draws a station's dial faint while the face of somebody walking by lies under its round as drawn, as the belt's dial
    /// is drawn over a face, and whole again once he has passed: a cook at work stands under his station's dials, and the pot waiters
    /// walk by under them (a pot's timer was drawn whole over the face of a worker walking by in the buffet).</summary>
    public static void SeenThroughOverWalkers(Node bubble, Node round)
    {
        if (round.HasBox) bubble.Alpha = Faces.SeenThrough(bubble.Alpha, Faces.AnyWalkingOnScreenUnder(round.Box.ScreenRect), Time.Delta);
    }

    /// <summary>The least gap a station's bubble keeps from the screen's side edges, in pixels.</summary>
    const float EdgeGap = 4;

    /// <summary>Keeps a station's dial or bubble whole on the screen, where the station stands cut by its side edge, as the buffet's
    /// counter at the left of its view: half its round stood past the edge, a thin target whose click did nothing, and a ready
    /// pot's bubble stood there half cut after the dials were kept whole. It stands in from the edge, over the part of the station
    /// in view, and its click does what it does elsewhere; once its point is in view again, or wholly out of it, it stands over it.
    /// The bubbles of a row beside it, as the dials of a bench's pots, slide in with it as far as they must to keep as far from it
    /// as they stand elsewhere: each kept whole on its own had stood at the same place by the edge, two pots' timers on each other
    /// ("1" over "5"). Stood in so, it rises over the faces of guests seated there that it would lie on (<see cref="RiseOverSeatedFaces"/>).</summary>
    public static void KeepWhole(Node bubble, Node round)
    {
        if (!round.HasBox || bubble.Get<NameFollowObject>() is not { } follow) return;
        if (kept.Add(bubble) && kept.Count > 256) kept.RemoveWhere(node => !node.IsAlive());
        var drawn = round.Box.ScreenRect;
        var usual = drawn with { X = drawn.X - follow.Offset.X, Y = drawn.Y - follow.Offset.Y };
        float shift = Shift(bubble, usual.X, usual);
        float rise = shift == 0 ? 0 : RiseOverSeatedFaces(usual with { X = usual.X + shift });
        if (shift != follow.Offset.X || rise != follow.Offset.Y) follow.Offset = new(shift, rise);
    }

    /// <summary>The gap a station's bubble kept whole keeps above a seated face that it rises over, in pixels.</summary>
    const float OverFaceGap = 4;

    /// <summary>How far a station's bubble stood in from the screen's edge rises, in screen pixels, to stand clear above the faces,
    /// as drawn, of the guests seated under its place there, who sit on for minutes: by the buffet's counter at the left of its view
    /// the ready pot's bubble, stood in, lay on the face of the guest seated at the left end of the top left table, faint over it for
    /// as long as the pot waited. Those on foot pass, and it stays where it is for them.</summary>
    static float RiseOverSeatedFaces(Rect place)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return 0;
        float rise = 0;
        var roles = manager.Roles;
        // Risen over one face, it may come onto another seated higher up: looked at again until it lies on none.
        for (bool rose = true; rose;)
        {
            rose = false;
            for (int i = 0; i < roles.Count; i++)
            {
                if (!Faces.Shown(roles[i]) || !Faces.Seated(roles[i])) continue;
                var face = Faces.DrawnOnScreen(roles[i], camera);
                if (!face.Overlaps(place with { Y = place.Y + rise })) continue;
                rise = face.Top + OverFaceGap - place.Y;
                rose = true;
            }
        }
        return rise;
    }

    /// <summary>The bubbles whose dials are kept whole on the screen.</summary>
    static readonly HashSet<Node> kept = [];

    /// <summary>How far a dial stands in from its usual place, in screen pixels: from the left edge, or the right, where it or a dial
    /// of its row further out is cut by the edge. Only those cut by the edge move so: those of the rooms out of view stay there,
    /// off the screen.</summary>
    static readonly List<(float X, float Width, bool Self)> Row = [];

    static float Shift(Node bubble, float usual, Rect drawn)
    {
        // Looked at for every dial in every frame: the row is kept for the next, and the siblings read by index.
        var row = Row;
        row.Clear();
        var siblings = bubble.Parent?.Children ?? [];
        for (int s = 0; s < siblings.Count; s++)
        {
            var other = siblings[s];
            if (other == bubble || !kept.Contains(other) || !other.ActiveInTree || other.Get<NameFollowObject>() is not { } follow
                || other.Find("Dial") is not { HasBox: true } dial)
                continue;
            var at = dial.Box.ScreenRect;
            if (at.Y < drawn.Top && drawn.Y < at.Top) row.Add((at.X - follow.Offset.X, at.Width, false));
        }
        row.Add((usual, drawn.Width, true));
        row.RemoveAll(dial => dial.X + dial.Width <= 0 || dial.X >= Screen.Width);
        if (!row.Exists(dial => dial.Self)) return 0;
        row.Sort((a, b) => a.X.CompareTo(b.X));

        // From the left edge in: each stands where it is, or as far beyond the one before as it usually does, a dial's width at most.
        float placed = 0;
        for (int i = 0; i < row.Count; i++)
        {
            var (x, _, self) = row[i];
            placed = i == 0 ? MathF.Max(x, EdgeGap) : MathF.Max(x, placed + MathF.Min(x - row[i - 1].X, row[i - 1].Width));
            if (self && placed > x) return placed - x;
            if (self) break;
        }

        // From the right edge in, alike.
        for (int i = row.Count - 1; i >= 0; i--)
        {
            var (x, width, self) = row[i];
            placed = i == row.Count - 1 ? MathF.Min(x, Screen.Width - EdgeGap - width) : MathF.Min(x, placed - MathF.Min(row[i + 1].X - x, width));
            if (self) return placed - x;
        }
        return 0;
    }

    /// <summary>A number on a small disc at the bubble's shoulder.</summary>
    public static Node Count(out Label label) =>
        Kit.Picture("bubble-count").Size(44).On(Anchor.Center, 38, 34).With(Kit.Text(out label, Lettering.Small).Fill());

    /// <summary>A speech balloon that fits its text, with what links a balloon risen off its speaker's head down to it, drawn under
    /// its tail, below the balloon, and hidden until it rises: a short stem for a small rise, a trail of round dots for a long one.</summary>
    public static Node Speech(HudItem item, out Node balloon, out Label label, out Node stem, out Node[] dots, string palette)
    {
        balloon = Kit.Surface($"speech{palette}", Kit.Text(out label, Lettering.Small))
            .Pad(new Insets(26, 12, 26, 16)).AtMost(width: 400).At(Anchor.Bottom, 0, 16);
        var tail = Kit.Picture($"speech-tail{palette}").Size(32, 24).On(Anchor.Bottom, 0, 13).Named("Tail");
        stem = Kit.Surface($"speech-stem{palette}").Size(StemWidth, 0).On(Anchor.Bottom, 0, 0).Named("Stem").Hidden();
        dots = [.. Enumerable.Range(0, MostDots).Select(_ => Kit.Picture($"speech-dot{palette}").Size(LargestDot).On(Anchor.Bottom, 0, 0).Named("Dot").Hidden())];
        return Holder(item, new Node().Size(400, 0).With(new BubbleMotion(bobs: false, hidesWhileSmall: true))
            .With([balloon, stem, .. dots, tail]));
    }

    /// <summary>How wide a speech balloon's stem is drawn, in pixels: as wide as its tail a little above the tip, where it joins it.</summary>
    public const float StemWidth = 14;

    /// <summary>How wide the first and the last dot of a long rise's trail are drawn, in pixels, from the tail down to the speaker:
    /// shrinking toward him, as a thought's are, their outlines as thick as the balloon's at the first.</summary>
    const float LargestDot = 22, SmallestDot = 10;

    /// <summary>The most room between two dots of a trail, and between the trail and the tail or the speaker, in pixels, and the most
    /// dots a trail has: a longer rise takes more dots rather than spreading three thin (over the hall's tall condiment bar they
    /// stood some fifty pixels apart and read faintly, as three specks and not as one trail).</summary>
    public const float TrailGap = 20;
    public const int MostDots = 7;

    /// <summary>How wide each dot of a trail of so many is drawn, from the tail down to the speaker, by the trail's number of dots.
    /// Made once: every balloon risen looks for its trail in every frame, and that makes no garbage.</summary>
    static readonly float[][] Trails = [.. Enumerable.Range(0, MostDots + 1).Select(count => Enumerable.Range(0, count)
        .Select(i => count == 1 ? LargestDot : LargestDot + (SmallestDot - LargestDot) * i / (count - 1)).ToArray())];

    /// <summary>The sizes of the dots of a trail along a way this long, from the tail down: three at the least, and as many more as
    /// keep the room between them within <see cref="TrailGap"/>.</summary>
    public static float[] TrailFor(float length, int gaps)
    {
        for (int count = 3; ; count++)
        {
            var sizes = Trails[count];
            float sum = 0;
            foreach (float size in sizes) sum += size;
            if (count == MostDots || (length - sum) / (count + gaps) <= TrailGap) return sizes;
        }
    }

    /// <summary>Where a table's round bubble stands in the world, at the usual zoom, over a table at this point.</summary>
    public static Rect WorldSpotOver(Vector2 table)
    {
        float side = Size / Screen.PixelsPerUnit, rise = (TipToMiddle + OverTable) / Screen.PixelsPerUnit;
        return new(table.X - side / 2, table.Y + rise - side / 2, side, side);
    }

    /// <summary>Where a round bubble whose tip stands at this point of the world stands in it, seen at this scale, as a station's
    /// bubbles over its pots and dishes do, with the few pixels by which a bubble to click bobs.</summary>
    public static Rect WorldSpotAt(Vector2 tip, float pixelsPerUnit)
    {
        float side = (Size + 2 * BubbleMotion.BobPixels) / pixelsPerUnit;
        return Rect.Around(tip + new Vector2(0, TipToMiddle / pixelsPerUnit), new Vector2(side));
    }

    /// <summary>Where a table's round bubble stands on the screen, over a table at this point of the screen.</summary>
    public static Rect SpotOnScreenOver(Vector2 table) => Rect.Around(table + new Vector2(0, TipToMiddle + OverTable), new Vector2(Size));

    // The holder has no size of its own, so that it is only a point for the bubble to stand on.
    public static Node Holder(HudItem item, params Node[] parts) => new Node().Size(0).With(item).With(parts);

    static Node Round(string picture, float lift) => Kit.Picture(picture).Size(Size).On(Anchor.Center, 0, TipToMiddle + lift);
}
