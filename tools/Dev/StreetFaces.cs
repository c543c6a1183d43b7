namespace LanternLane.Dev;

/// <summary>
/// Spells in which a guest's face on the street is mostly hidden, half of it or more under one other figure drawn over it, a
/// guest's or a passer-by's, not a graze: the seconds of all such, and of the spells that last over a passing moment, with what
/// the two were doing as the spell began. The figures over it may be a guest's, a passer-by's or a worker's. Walking across one another hides a face for a moment only; standing, or walking along
/// together, hides it for as long as that lasts.
/// </summary>
sealed class StreetFaces
{
    /// <summary>The share of a face under one figure that counts as mostly hidden, and that counts as wholly hidden.</summary>
    public const float Mostly = 0.5f, Wholly = 0.9f;

    /// <summary>How long a spell may last as a passing moment.</summary>
    public const float Moment = 1f;

    static readonly string[] Face = ["head"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>Guest-seconds of faces mostly hidden, of those in spells over a moment, and of those in such spells wholly hidden.</summary>
    public float Seconds, Long, LongWholly;

    /// <summary>The spells over a moment: their seconds by what the two did as each began.</summary>
    public readonly Dictionary<string, float> Cases = [];

    /// <summary>All the spells, by how long they lasted: how many, and their seconds.</summary>
    public readonly SortedDictionary<string, (int Spells, float Seconds)> ByLength = [];

    /// <summary>How long a spell must last to be listed in <see cref="Ended"/>.</summary>
    public float Listed = Moment;

    /// <summary>Spells over <see cref="Listed"/> that have just ended, for the window's watch to print.</summary>
    public readonly List<(string What, float Seconds, float Began)> Ended = [];

    readonly Dictionary<Customer, (float Began, float Seconds, float Wholly, string What)> spells = [];

    /// <summary>Looks at every guest given for a figure over his face, and closes the spells of those no longer so hidden.</summary>
    public void Look(List<(Customer Guest, CustomerGroup Group)> shown, IEnumerable<RoleBase> others, float seconds)
    {
        var fronts = shown.Select(each => ((RoleBase)each.Guest, (CustomerGroup?)each.Group)).Concat(others.Select(role => (role, (CustomerGroup?)null))).ToList();
        var hidden = new HashSet<Customer>();
        foreach (var (back, group) in shown)
        {
            if (back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
            float most = 0;
            (RoleBase Role, CustomerGroup? Group) over = default;
            foreach (var (front, frontGroup) in fronts)
            {
                if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure) continue;
                float covered = Covered(face, figure);
                if (covered > most) (most, over) = (covered, (front, frontGroup));
            }
            if (most < Mostly) continue;
            hidden.Add(back);
            Seconds += seconds;
            var spell = spells.TryGetValue(back, out var was) ? was : (Time.Now, 0f, 0f, Describe(back, group, over.Role!, over.Group));
            spells[back] = (spell.Item1, spell.Item2 + seconds, spell.Item3 + (most >= Wholly ? seconds : 0), spell.Item4);
        }
        foreach (var guest in spells.Keys.Where(guest => !hidden.Contains(guest)).ToList())
        {
            var (began, lasted, wholly, what) = spells[guest];
            spells.Remove(guest);
            string span = lasted < 0.3f ? "a under 0.3 s" : lasted < 0.6f ? "b 0.3 to 0.6 s" : lasted <= Moment ? "c 0.6 to 1 s" : lasted < 2 ? "d 1 to 2 s" : "e 2 s or more";
            var had = ByLength.GetValueOrDefault(span);
            ByLength[span] = (had.Spells + 1, had.Seconds + lasted);
            if (lasted > Listed) Ended.Add((what, lasted, began));
            if (lasted <= Moment) continue;
            Long += lasted;
            LongWholly += wholly;
            Cases[what] = Cases.GetValueOrDefault(what) + lasted;
        }
    }

    static string Describe(Customer back, CustomerGroup group, RoleBase front, CustomerGroup? frontGroup)
    {
        var at = back.Node.WorldPosition;
        string whose = frontGroup is null ? front is Staff staff ? $"a worker ({staff.Type}) {Doing(front)}" : "a passer-by" : frontGroup == group ? $"a mate {Doing(front)}" : $"one {Doing(front)} of a group {Step(frontGroup)}";
        return $"{Doing(back)} {Going(back)} of a group {Step(group)} at {MathF.Round(at.X * 2) / 2:F1},{MathF.Round(at.Y * 2) / 2:F1}, {Where(at)}, under {whose} going {Going(front)}";
    }

    static string Step(CustomerGroup group) => group.CurrentState.ToString().Replace("Group", "").Replace("State", "");

    static string Doing(RoleBase role) => role is Customer { CurrentState: CustomerState.CustomerSeatState } ? "sitting"
        : role.AiPath is { HasArrived: false, IsStopped: false } ? "walking" : role.ReachedEndOfPath ? "standing" : "held";

    static string Going(RoleBase role) => role.AiPath is not { HasArrived: false, IsStopped: false } ? "nowhere"
        : ((int)MathF.Round(role.AiPath.Heading / 90) % 4) switch { 0 => "up", 1 => "left", 2 => "down", _ => "right" };

    /// <summary>Which stretch of the street the point lies on: among the stools, by the queue, on the walk below, at an end.</summary>
    public static string Where(Vector2 at)
    {
        var door = Restaurant.Current.Entrance.Node.WorldPosition;
        if (StreetQueue.SeatsBlock() is not { } block) return MathF.Abs(at.X - door.X) > 4 ? "at an end" : "by the door";
        if (StreetQueue.IsIn(block, at)) return "among the stools";
        if (at.Y < block.Y + 0.5f) return MathF.Abs(at.X - door.X) > 4 ? at.X < door.X ? "at the left end" : "at the right end" : "below the queue";
        if (at.Y > door.Y + 0.5f) return "by the house front";
        return at.X > door.X + 2.2f ? "by the snack stall" : "by the queue";
    }

    static float Covered(Rect face, Rect figure)
    {
        float across = MathF.Min(face.Right, figure.Right) - MathF.Max(face.X, figure.X);
        float up = MathF.Min(face.Top, figure.Top) - MathF.Max(face.Y, figure.Y);
        return across <= 0 || up <= 0 || face.Width * face.Height <= 0 ? 0 : across * up / (face.Width * face.Height);
    }
}
