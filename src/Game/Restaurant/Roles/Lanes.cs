namespace LanternLane.Simulation;

/// <summary>
/// How far beside his way each worker on his way walks (<see cref="PathAgent.Beside"/>), so that the workers keep out of one
/// another's figures as people do: one whose figure would come over another worker's face, or his face under the other's figure,
/// now or a moment ahead, steps aside: two coming towards each other along an aisle each to his right, one following another on
/// the same way or setting off from the same door with him to walk beside him, one passing another who stands round him, and so
/// too past a guest on foot, walking in through the hall's door or waiting on the street, or a visitor on foot, the merchant or the
/// ad's visitor (<see cref="FiguresApart.OnFoot"/>), whose figure he keeps off his face and
/// his off hers (the guests walk their ways as they are, and give way only in the drawing). Of the
/// places beside his way he takes the one that hides the fewest faces for the least way aside, where his feet stand on the
/// walkable floor now and a moment ahead, weighing the seated guests as well: his figure over a seated face, his face under a
/// sitter's figure and his feet on her head count as a worker's face hidden does, so that he steps no nearer them than his way
/// goes. The agent has the last word on the floor (<see cref="PathAgent"/>): a walker never leaves the walkable floor, so he walks
/// nowhere through a table, a chair or a wall, and he is back on his way by its end. Only where he walks moves: his way, his pace
/// and when he comes stay as they were, and the drawing's own easing (<see cref="FiguresApart"/>) still does the rest.
/// </summary>
public static class Lanes
{
    /// <summary>The places beside his way a walker weighs, in world units to the right of it, the nearest first.</summary>
    static readonly float[] Places = [0, 0.2f, -0.2f, 0.4f, -0.4f, 0.6f, -0.6f, 0.8f, -0.8f, 1, -1, 1.2f, -1.2f];

    /// <summary>Seconds ahead on their ways that the walker and the others are weighed at too.</summary>
    const float LookAhead = 0.4f;

    /// <summary>How far ahead along his way a walker's place beside it must stand on the floor too, in world units.</summary>
    const float FloorAhead = 0.5f;

    /// <summary>The share of a face under a figure that counts as hidden, as <c>./dev stacked</c> counts it.</summary>
    const float Hidden = 0.25f;

    /// <summary>What a place costs for each unit it lies from the way, and from where he walks now: far less than a face hidden.</summary>
    const float Going = 0.1f, Changing = 0.05f;

    /// <summary>What crossing over to the other side of his way costs one who walks beside it.</summary>
    const float Crossing = 0.3f;

    /// <summary>Within this much, in world units, a walker is on his way.</summary>
    const float OnIt = 0.05f;

    /// <summary>How near, in world units, the others are weighed.</summary>
    const float Near = 4;

    struct Figure
    {
        public RoleBase Role;
        public Vector2 Feet, Ahead;
        public Rect Face, Whole, Head;

        /// <summary>How far from his feet a worker on his way is bound to walk beside it, as chosen in the round before.</summary>
        public Vector2 Bound;
    }

    /// <summary>How many rounds of choosing a place for each walker, each against where the others chose to walk.</summary>
    const int Rounds = 2;

    static Figure[] workers = new Figure[64], sitters = new Figure[64];
    static readonly string[][] Layers = [ClearStand.FaceLayer, ClearStand.FigureLayers, ClearStand.HeadAndHat];

    /// <summary>Chooses, for each worker on his way, how far beside it he walks from the next frame on; called once a frame when all
    /// have moved.</summary>
    public static void Choose(IReadOnlyList<RoleBase> roles)
    {
        int workerCount = 0, sitterCount = 0;
        Span<Rect?> boxes = stackalloc Rect?[3];
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            bool isWorker = role is Staff, sits = role is Customer && Faces.Seated(role), onFoot = FiguresApart.OnFoot(role);
            if (!(isWorker || sits || onFoot) || !Faces.Shown(role)) continue;
            role.SkeletonAnim.PlacedBoxes(Layers, boxes);
            if (boxes[0] is not { } face || boxes[1] is not { } whole || boxes[2] is not { } head) continue;
            var feet = role.Node.WorldPosition;
            var figure = new Figure
            {
                Role = role,
                Feet = feet,
                Ahead = !sits && role.AiPath is { IsStopped: false, HasArrived: false } ? role.AiPath.Ahead(role.AiPath.MaxSpeed * LookAhead) : feet,
                Face = face,
                Whole = whole,
                Head = head,
            };
            // A guest on foot, walking or standing, is weighed as a worker is, where she walks on; only the workers step aside.
            if (!sits)
            {
                if (workerCount == workers.Length) Array.Resize(ref workers, workers.Length * 2);
                workers[workerCount++] = figure;
            }
            else
            {
                if (sitterCount == sitters.Length) Array.Resize(ref sitters, sitters.Length * 2);
                sitters[sitterCount++] = figure;
            }
        }
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff staff && Index(staff, workerCount) < 0) staff.AiPath.Beside = 0;
        for (int round = 0; round < Rounds; round++)
            for (int i = 0; i < workerCount; i++)
            {
                ref var worker = ref workers[i];
                if (worker.Role is not Staff) continue;
                var agent = worker.Role.AiPath;
                agent.Beside = Best(i, workerCount, sitterCount);
                var way = agent.Way;
                worker.Bound = way == Vector2.Zero ? Vector2.Zero : agent.OnWay + new Vector2(way.Y, -way.X) * agent.Beside - worker.Feet;
            }
        Array.Clear(workers, 0, workerCount);
        Array.Clear(sitters, 0, sitterCount);
    }

    static int Index(Staff staff, int count)
    {
        for (int i = 0; i < count; i++)
            if (workers[i].Role == staff) return i;
        return -1;
    }

    /// <summary>How far to the right of his way the worker is best to walk; 0 for one not on his way.</summary>
    static float Best(int i, int workerCount, int sitterCount)
    {
        ref var me = ref workers[i];
        var agent = me.Role.AiPath;
        var way = agent.Way;
        if (way == Vector2.Zero || ((Staff)me.Role).Type == StaffType.演员 || Navigation.GraphAt(agent.OnWay) is not { } floor) return 0;
        var right = new Vector2(way.Y, -way.X);
        var at = agent.OnWay;
        var stride = me.Ahead - me.Feet;
        float now = Vector2.Dot(agent.Off, right);
        float best = 0, least = float.MaxValue;
        foreach (float place in Places)
        {
            var feet = at + right * place;
            if (place != 0 && (!floor.IsWalkable(feet) || !floor.IsWalkable(feet + way * FloorAhead))) continue;
            float cost = MathF.Abs(place) * Going + MathF.Abs(place - now) * Changing;
            // He keeps the side he has stepped to rather than cross back over his way in front of another.
            if (place * now < 0 && MathF.Abs(now) > OnIt) cost += Crossing;
            var shift = feet - me.Feet;
            for (int j = 0; j < workerCount && cost < least; j++)
            {
                ref var other = ref workers[j];
                if (j == i || Vector2.DistanceSquared(other.Feet, at) > Near * Near) continue;
                var (bound, theirs) = (other.Bound, other.Ahead - other.Feet);
                cost += Hides(me, shift, other, bound) + Hides(me, shift + stride / 2, other, bound + theirs / 2) + Hides(me, shift + stride, other, bound + theirs);
                // Of two on one line, one coming towards the other each steps to his right; of two going one way, as two setting off
                // from one spot, the one later in the list steps to his left.
                if (place != 0 && MathF.Abs(Vector2.Dot(other.Feet + bound - at, right) - now) < OnIt)
                {
                    bool goesRight = Vector2.Dot(other.Role.AiPath.Way, way) < -0.5f || i < j;
                    if (goesRight != place > 0) cost += OnIt;
                }
            }
            for (int g = 0; g < sitterCount && cost < least; g++)
            {
                ref var sitter = ref sitters[g];
                if (Vector2.DistanceSquared(sitter.Feet, at) > Near * Near) continue;
                cost += Crowds(me, shift, sitter) + Crowds(me, shift + stride / 2, sitter) + Crowds(me, shift + stride, sitter);
            }
            if (cost < least) (least, best) = (cost, place);
        }
        return best;
    }

    /// <summary>What it costs that the one of two workers drawn in front, the lower, hides the other's face, the first moved so far
    /// and the second so far.</summary>
    static float Hides(in Figure me, Vector2 mine, in Figure other, Vector2 theirs)
    {
        bool inFront = me.Feet.Y + mine.Y < other.Feet.Y + theirs.Y;
        float share = inFront ? FiguresApart.Covered(Moved(other.Face, theirs), Moved(me.Whole, mine))
            : FiguresApart.Covered(Moved(me.Face, mine), Moved(other.Whole, theirs));
        return share < Hidden ? 0 : 1 + share;
    }

    /// <summary>What it costs that a worker moved so far comes over a seated guest's face, drawn in front of her, or behind her has
    /// his face under her figure or his feet on her head, within a head's height over it.</summary>
    static float Crowds(in Figure me, Vector2 mine, in Figure sitter)
    {
        var feet = me.Feet + mine;
        if (feet.Y < sitter.Feet.Y)
        {
            float over = FiguresApart.Covered(sitter.Face, Moved(me.Whole, mine));
            return over < Hidden ? 0 : 1 + over;
        }
        float under = FiguresApart.Covered(Moved(me.Face, mine), sitter.Whole);
        var head = sitter.Head;
        bool onHead = feet.X > head.X && feet.X < head.Right && feet.Y > head.Top - 0.25f * head.Height && feet.Y < head.Top + head.Height;
        return (under < Hidden ? 0 : 1 + under) + (onHead ? 1 : 0);
    }

    static Rect Moved(Rect box, Vector2 by) => by == Vector2.Zero ? box : box with { X = box.X + by.X, Y = box.Y + by.Y };
}
