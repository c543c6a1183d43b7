namespace LanternLane.Simulation;

/// <summary>
/// Where a worker with nothing to do may stand: not under a control at the screen's edge (a side button, a fold arrow, the bell),
/// where a click meant for him would land on the control, nor under a bubble that waits for a click (a table's or the counter's,
/// the lucky cat's gift, a guest's drop), nor with his face under somebody's speech balloon. A balloon takes no clicks, so one
/// beside his legs may stay.
/// </summary>
public static class ClearStand
{
    /// <summary>A standing figure, in world units from its feet: half its width, and its height with the sign of a rest over it.</summary>
    const float HalfWidth = 0.45f, Height = 2.3f;

    /// <summary>Sideways and backward steps to try, in world units, nearest first.</summary>
    static readonly Vector2[] Steps =
    [
        new(1.2f, 0), new(-1.2f, 0), new(0, -1.2f), new(1.2f, -1.2f), new(-1.2f, -1.2f), new(2.4f, 0), new(-2.4f, 0),
        new(2.4f, -1.2f), new(-2.4f, -1.2f), new(0, 1.2f), new(3.6f, 0), new(-3.6f, 0), new(4.8f, 0), new(-4.8f, 0),
    ];

    /// <summary>The bubbles and the speech balloons on the screen, in pixels, as last looked at, and who looks.</summary>
    static readonly List<Rect> bubbles = [];
    static readonly List<(Rect Area, SpeechHudItem Speech)> balloons = [];
    static (float Time, Camera? Camera) lookedAt = (float.NegativeInfinity, null);

    /// <summary>How long one search of the screen serves: the bubbles stand for seconds, and a search walks every node.</summary>
    const float LookServes = 1f;
    static Node? looker;

    /// <summary>The share of a standing figure, from the top, that his head and the sign over it take.</summary>
    const float HeadShare = 0.45f;

    /// <summary>The world rectangle that a worker standing at these feet covers.</summary>
    public static Rect Figure(Vector2 feet) => new(feet.X - HalfWidth, feet.Y, 2 * HalfWidth, Height);

    /// <summary>Finds the bubbles that stand on the screen now, but for the words of the one who looks; <see cref="IsClear"/>
    /// looks among them. One search of the screen serves everyone who looks within a moment.</summary>
    public static void LookAtBubbles(Node? looker = null)
    {
        ClearStand.looker = looker;
        if (lookedAt.Camera == Camera.Main && Time.Now >= lookedAt.Time && Time.Now < lookedAt.Time + LookServes) return;
        lookedAt = (Time.Now, Camera.Main);
        bubbles.Clear();
        balloons.Clear();
        WaitingBubbles.AddOnScreen(bubbles);
        foreach (var speech in Scenes.FindAll<SpeechHudItem>())
            if (speech.ShownArea is { } balloon) balloons.Add((balloon, speech));
    }

    /// <summary>Whether a worker standing at these feet is clear of the edge controls and of the bubbles last looked at.</summary>
    public static bool IsClear(Vector2 feet)
    {
        var figure = Figure(feet);
        if (EdgeControls.Cover(figure) || Camera.Main is not { } camera) return false;
        var drawn = Rect.Between(camera.WorldToScreen(figure.Min), camera.WorldToScreen(figure.Max));
        for (int i = 0; i < bubbles.Count; i++)
            if (bubbles[i].Overlaps(drawn)) return false;
        var head = new Rect(drawn.X, drawn.Top - drawn.Height * HeadShare, drawn.Width, drawn.Height * HeadShare);
        for (int i = 0; i < balloons.Count; i++)
            if (balloons[i].Area.Overlaps(head) && (looker is null || !balloons[i].Speech.IsSaidBy(looker))) return false;
        return true;
    }

    /// <summary>The spot, or the nearest clear one beside it that he can walk to and that lies within the area, if any is given;
    /// where none is clear, the spot.</summary>
    public static Vector2 Near(Node looker, Vector2 feet, Rect? within = null)
    {
        LookAtBubbles(looker);
        if (IsClear(feet)) return feet;
        for (int i = 0; i < Steps.Length; i++)
        {
            var place = feet + Steps[i];
            if (within is { } area && !area.Contains(place)) continue;
            if (Navigation.GraphAt(place) is { } floor && floor.IsWalkable(place) && IsClear(place)) return place;
        }
        return feet;
    }
}
