namespace LanternLane.Simulation;

/// <summary>
/// How far beside his way each worker on his way walks (<see cref="PathAgent.Beside"/>), so that the workers keep out of one
/// another's figures as people do: one whose figure would come over another worker's face, or his face under the other's figure,
/// now or a moment ahead, steps aside: two coming towards each other along an aisle each to his right, one following another on
/// the same way or setting off from the same door with him to walk beside him, one passing another who stands round him, and so
/// too past a guest on foot, walking in through the hall's door or waiting on the street, or a visitor on foot, the merchant or the
/// ad's visitor (<see cref="FiguresApart.OnFoot"/>), whose figure he keeps off his face and
/// his off hers (the guests walk their ways as they are, and give way only in the drawing, but that one walking to a room's door
/// keeps back behind one waiting at it, as a worker keeps behind another: <see cref="GuestsKeepBehind"/>). Of the
/// places beside his way he takes the one that hides the fewest faces for the least way aside, where his feet stand on the
/// walkable floor now and a moment ahead, weighing the seated guests as well: his figure over a seated face, his face under a
/// sitter's figure and his feet on her head count as a worker's face hidden does, so that he steps no nearer them than his way
/// goes. The agent has the last word on the floor (<see cref="PathAgent"/>): a walker never leaves the walkable floor, so he walks
/// nowhere through a table, a chair or a wall, and he is back on his way by its end. Only where he walks moves: his way, his pace
/// and when he comes stay as they were, and the drawing's own easing (<see cref="FiguresApart"/>) still does the rest. Where two
/// coming head on cannot pass each other so, one waits beside his way at a wider spot for the other to go by (<see cref="GiveWay"/>).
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
            if (roles[i] is Customer guest) guest.AiPath.KeepsBack = false;
            else if (roles[i] is Staff staff)
            {
                staff.AiPath.KeepsBack = false;
                if (Index(staff, workerCount) < 0) (staff.AiPath.Beside, staff.AiPath.Waits, staff.GivesWayTo) = (0, false, null);
            }
        for (int i = 0; i < workerCount; i++)
            if (workers[i].Role is Staff staff) GiveWay(i, staff, workerCount, sitterCount);
        for (int round = 0; round < Rounds; round++)
            for (int i = 0; i < workerCount; i++)
            {
                ref var worker = ref workers[i];
                if (worker.Role is not Staff staff) continue;
                var agent = worker.Role.AiPath;
                agent.Beside = agent.Waits ? staff.WaitsBeside : Best(i, workerCount, sitterCount);
                var way = agent.Way;
                worker.Bound = way == Vector2.Zero ? Vector2.Zero : agent.OnWay + new Vector2(way.Y, -way.X) * agent.Beside - worker.Feet;
            }
        for (int i = 0; i < workerCount; i++)
            if (workers[i].Role is Staff { AiPath.Waits: false } staff) KeepBehind(i, staff, workerCount);
        GuestsKeepBehind(workerCount);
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

    /// <summary>How far ahead along his way, in world units, one walking the same way is weighed for keeping behind: as far as the
    /// figure of one a step down the floor in front comes over the face of the one behind.</summary>
    const float KeepBehindWithin = 2;

    /// <summary>Of two walking one way along one line, as two waiters sent to the kitchen's pass at once down the narrow gap beside its
    /// end, the one behind keeps back where he has come to on his way (<see cref="PathAgent.KeepsBack"/>), while, walking on, his face
    /// would come under the figure of the one in front, or his figure over the other's face, a moment ahead, wherever the two walk
    /// beside their ways; he walks on as soon as it would not. Stepping aside where the floor is narrow does not part them, and the
    /// two walked down the gap and along the pass's front one a step behind the other, face under figure. One who stands, or waits,
    /// beside his way for another to go by or kept back himself, is not kept behind: he is passed as one who stands is, so that
    /// two never keep back for each other.</summary>
    static void KeepBehind(int i, Staff staff, int workerCount)
    {
        ref var me = ref workers[i];
        var agent = staff.AiPath;
        var way = agent.Way;
        if (way == Vector2.Zero || staff.Type == StaffType.演员) return;
        var right = new Vector2(way.Y, -way.X);
        // Where he would be a moment on, walking on, though he kept back in the frame before.
        var stride = agent.Ahead(agent.MaxSpeed * LookAhead) - me.Feet;
        for (int j = 0; j < workerCount; j++)
        {
            if (j == i) continue;
            ref var other = ref workers[j];
            // One who waits, beside his way for another to go by or kept back himself, is passed as one who stands is.
            var them = other.Role.AiPath;
            if (them.IsStopped || them.HasArrived || them.Waits || them.KeepsBack || them.Way == Vector2.Zero) continue;
            var theirs = them.Way * them.MaxSpeed * LookAhead;
            var between = other.Feet - me.Feet;
            float along = Vector2.Dot(between, way);
            if (along <= 0 || along > KeepBehindWithin || MathF.Abs(Vector2.Dot(between, right)) > OnOneLine
                || Vector2.Dot(them.Way, way) < HeadOn || Hides(me, me.Bound + stride, other, other.Bound + theirs) == 0) continue;
            agent.KeepsBack = true;
            return;
        }
    }

    /// <summary>How far ahead along her way, in world units, one standing at the door in front of a guest on foot is weighed for
    /// keeping behind: a figure's height and a pace, as far as the figure of one behind her comes up over her face walking up the carpet.</summary>
    const float GuestKeepsWithin = 2.6f;

    /// <summary>The share of her face, or of the one's in front, under the other's figure at which a guest keeps back: well under the
    /// share counted hidden, so that the two stand a pace apart rather than on the edge of it.</summary>
    const float GuestsApart = 0.12f;

    /// <summary>How near the end of her way to a door, in world units, one come to it must stand for a guest to keep behind him: he
    /// waits there to go through, as at the hall's door while the street outside is not clear, and she walks no further than he stands.</summary>
    const float AtHerEnd = 0.6f;

    /// <summary>For each walker in the list, the index of the one he keeps behind in this frame, or -1.</summary>
    static int[] keepsBehind = new int[64];

    /// <summary>
    /// Of guests walking to a door out of a room, as a party walking up the hall's carpet to its door to go out, the one behind keeps
    /// back where she has come to on her way (<see cref="PathAgent.KeepsBack"/>) while one stands at the door waiting to go through,
    /// as at the hall's door while the street outside is not clear, and, walking on, her face would come a little under his figure
    /// or her figure over his face, a moment ahead: she stops a pace behind him, spaced by their figures' height rather than their
    /// feet, rather than walk into his back and stand on his spot, and comes to the door once he has gone through. So too behind one
    /// who keeps back so for the door herself, so that those after her stop as she does, but never behind one who keeps behind her,
    /// nor round a ring of them, counting one held still by her party as behind the mate before her in it (<see cref="Ring"/>).
    /// Anyone else, standing or walking, she walks her way past as before, the drawing alone easing the two apart: kept back behind those walking in file before her too, by the aisles and the carpet, the parties came to their tables
    /// and left them the later, tables stood free the longer while a party waited outside, and parties for the other rooms stood at
    /// the queue's head. Each member still sets off when his party's rules say (<see cref="GroupMovingState"/>), and walks the way he
    /// is sent; only when he comes along it changes. On the street the party's own rules hold those on their ways apart, by the
    /// queue's files and stools (<see cref="CustomerGroup"/>).
    /// </summary>
    static void GuestsKeepBehind(int count)
    {
        if (keepsBehind.Length < count) Array.Resize(ref keepsBehind, workers.Length);
        Array.Fill(keepsBehind, -1, 0, count);
        // Asked of the manager only if it is there: asked for its house, it would start one where none is, as in a view of no house.
        var street = RestaurantManager.Existing?.CurrentRestaurant is { Entrance: { } entrance } ? Navigation.GraphAt(entrance.Node.WorldPosition) : null;
        // Weighed again while any more keep back, so that one behind a guest who keeps back stops whichever of the two comes first.
        for (bool more = true; more;)
        {
            more = false;
            for (int i = 0; i < count; i++)
                if (keepsBehind[i] < 0 && KeepsBehindAtTheDoor(i, count, street)) more = true;
        }
    }

    /// <summary>Whether the guest at this index, on her way to a door, keeps back behind one standing at it or keeping back for it
    /// before her (<see cref="GuestsKeepBehind"/>); she does from now on in this frame if so.</summary>
    static bool KeepsBehindAtTheDoor(int i, int count, NavGraph? street)
    {
        ref var me = ref workers[i];
        if (me.Role is not Customer { DestinationNode.Destination: Portal } guest) return false;
        var agent = guest.AiPath;
        var way = agent.Way;
        if (agent.IsStopped || agent.HasArrived || way == Vector2.Zero || Navigation.GraphAt(agent.OnWay) is not { } floor || floor == street) return false;
        var right = new Vector2(way.Y, -way.X);
        var stride = agent.Ahead(agent.MaxSpeed * LookAhead) - me.Feet;
        var door = agent.Destination;
        for (int j = 0; j < count; j++)
        {
            if (j == i) continue;
            ref var other = ref workers[j];
            var them = other.Role.AiPath;
            var between = other.Feet - me.Feet;
            float along = Vector2.Dot(between, way);
            if (along <= 0 || along > GuestKeepsWithin) continue;
            // One come to the door, or held a stride short of it by his party while the street outside is not clear, stands at it;
            // he is kept behind from whichever side she comes up to the door, as a party from the far side of the carpet.
            bool bound = Vector2.DistanceSquared(them.Destination, door) < 0.01f;
            bool atTheDoor = (them.HasArrived || them.IsStopped && bound) && Vector2.Distance(other.Feet, door) <= AtHerEnd;
            bool keepsForIt = keepsBehind[j] >= 0 && bound;
            if (!atTheDoor && !keepsForIt || !atTheDoor && MathF.Abs(Vector2.Dot(between, right)) > OnOneLine) continue;
            if (Share(me, stride, other, Vector2.Zero) < GuestsApart && Share(me, stride / 2, other, Vector2.Zero) < GuestsApart) continue;
            if (Ring(j, i, count)) continue;
            agent.KeepsBack = true;
            keepsBehind[i] = j;
            return true;
        }
        return false;
    }

    /// <summary>Whether the one at this index keeps behind, himself or down the file in front of him, the one at the other. A guest
    /// held still on her way by her party stands behind the one before her in it (<see cref="CustomerGroup"/>), and is counted as
    /// keeping behind that one: the party holds its later members behind the earlier, as one who has come up past the mate before
    /// her to the door, so that the mate, keeping back behind her there, waited for her while she waited for him, and all who left
    /// the hall after the two stood in file behind them.</summary>
    static bool Ring(int from, int to, int count)
    {
        for (int k = Before(from, count), steps = 0; k >= 0 && steps < count; k = Before(k, count), steps++)
            if (k == to) return true;
        return false;
    }

    /// <summary>The index of the one the one at this index keeps behind, or, for a guest held still on her way, of the one before
    /// her in her party; -1 for neither.</summary>
    static int Before(int i, int count)
    {
        if (keepsBehind[i] >= 0) return keepsBehind[i];
        if (workers[i].Role is not Customer { AiPath: { IsStopped: true, HasArrived: false } } guest
            || guest.Node.Parent?.Get<CustomerGroup>() is not { } party) return -1;
        int place = party.Customers.IndexOf(guest);
        if (place <= 0) return -1;
        var mate = party.Customers[place - 1];
        for (int j = 0; j < count; j++)
            if (workers[j].Role == mate) return j;
        return -1;
    }

    /// <summary>How far ahead along his way, in world units, a colleague coming towards a walker is weighed for giving way to.</summary>
    const float GiveWayWithin = 4;

    /// <summary>How far across his way, in world units, a colleague coming towards him may walk and still be on the same line.</summary>
    const float OnOneLine = 0.9f;

    /// <summary>Of two ways, the most that the one's direction may make with the reverse of the other's for the two to come head on.</summary>
    const float HeadOn = 0.7f;

    /// <summary>The places beside his way, to its right, that one who gives way weighs waiting at, the nearest first: a shoulder
    /// and more off it, where a colleague walking by along the way hides no face of the two.</summary>
    static readonly float[] WaitingPlaces = [0.8f, -0.8f, 1, -1, 1.2f, -1.2f, 1.4f, -1.4f, 1.6f, -1.6f];

    /// <summary>The places beside the way that two coming head on weigh for passing each other where they meet, each to his right.</summary>
    static readonly float[] PassingPlaces = [0, 0.2f, 0.4f, 0.6f];

    /// <summary>How far past him, in world units, the one he waits for is weighed as he walks by, and how far past him he must be for
    /// the waiting to end.</summary>
    const float PassedBy = 1.2f, Passed = 0.3f;

    /// <summary>Seconds, the longest a walker waits for one: he who stops on his way, as at a table in the aisle, is not waited out.</summary>
    const float MostWait = 3;

    /// <summary>Of two workers coming head on along one way too narrow for them to pass each other, a shoulder apart, where they
    /// will meet, as the aisle between the hall's rows of tables, the one who stands where the floor beside his way is wide enough
    /// waits there, a shoulder and more beside it, until the other has walked by, as a person would at a crossing of the aisles,
    /// rather than the two meeting face over face. He stays on his way and comes to his end as before, only the later by the wait.</summary>
    static void GiveWay(int i, Staff staff, int workerCount, int sitterCount)
    {
        ref var me = ref workers[i];
        var agent = staff.AiPath;
        agent.Waits = false;
        var way = agent.Way;
        if (way == Vector2.Zero || staff.Type == StaffType.演员 || Navigation.GraphAt(agent.OnWay) is not { } floor)
        {
            (staff.GivesWayTo, staff.WaitedFor) = (null, 0);
            return;
        }
        var at = agent.OnWay;
        var right = new Vector2(way.Y, -way.X);
        if (staff.GivesWayTo is { } waitedFor)
        {
            int j = Index(waitedFor, workerCount);
            var theirs = waitedFor.AiPath.Way;
            if (j >= 0 && theirs != Vector2.Zero && !waitedFor.AiPath.Waits && Vector2.Dot(theirs, way) < -HeadOn
                && Vector2.Dot(workers[j].Feet - at, way) > -Passed && (staff.WaitedFor += Time.Delta) < MostWait)
            {
                agent.Waits = true;
                return;
            }
            (staff.GivesWayTo, staff.WaitedFor) = (null, 0);
            return;
        }
        for (int j = 0; j < workerCount; j++)
        {
            ref var other = ref workers[j];
            if (j == i || other.Role is not Staff colleague || colleague.GivesWayTo == staff || colleague.AiPath.Waits) continue;
            var theirs = colleague.AiPath.Way;
            var between = other.Feet - at;
            float along = Vector2.Dot(between, way);
            if (theirs == Vector2.Zero || Vector2.Dot(theirs, way) >= -HeadOn || along <= 0 || along > GiveWayWithin
                || MathF.Abs(Vector2.Dot(between, right)) > OnOneLine) continue;
            if (PassClear(me, other, at + way * (along / 2), right, floor, sitterCount)) continue;
            if (WaitingPlace(i, j, along, at, right, floor, workerCount, sitterCount) is not { } place) continue;
            (staff.GivesWayTo, staff.WaitsBeside, staff.WaitedFor, agent.Waits) = (colleague, place, 0, true);
            return;
        }
    }

    /// <summary>Whether two coming head on can pass each other where they meet, each stepping to his right, with no face hidden, theirs
    /// nor a seated guest's.</summary>
    static bool PassClear(in Figure me, in Figure other, Vector2 meet, Vector2 right, NavGraph floor, int sitterCount)
    {
        foreach (float mine in PassingPlaces)
        {
            var mineAt = meet + right * mine;
            if (!floor.IsWalkable(mineAt)) break;
            foreach (float theirs in PassingPlaces)
            {
                var theirsAt = meet - right * theirs;
                if (!floor.IsWalkable(theirsAt)) break;
                if (Share(me, mineAt - me.Feet, other, theirsAt - other.Feet) < PassingClear && !Crowded(me, mineAt - me.Feet, sitterCount)
                    && !Crowded(other, theirsAt - other.Feet, sitterCount)) return true;
            }
        }
        return false;
    }

    /// <summary>The place beside his way, where he has come to on it, at which the walker may wait for the one coming head on to walk
    /// by: on the floor he reaches straight from his way, with his whole figure on the screen in the view of the room he stands in,
    /// and where neither's face comes under the other's figure all the while the other walks by, nor a seated guest's or another
    /// worker's under his, nor his figure before or behind an offer's board, as drawn; null where there is none. Waiting in the
    /// passage from the hall to the private rooms or to the kitchen, where the two rooms' views meet, waiters stood cut in half by
    /// the screen's edge, two at a time; by the kitchen's door they stood one over another behind its board, faded for their faces.</summary>
    static float? WaitingPlace(int i, int j, float along, Vector2 at, Vector2 right, NavGraph floor, int workerCount, int sitterCount)
    {
        ref var me = ref workers[i];
        ref var other = ref workers[j];
        var agent = me.Role.AiPath;
        float most = agent.Remaining * PathAgent.BesideOfRemaining;
        foreach (float place in WaitingPlaces)
        {
            var spot = at + right * place;
            if (MathF.Abs(place) > most || !floor.IsWalkable(spot) || !floor.IsClear(at, spot)) continue;
            var shift = spot - me.Feet;
            // Nor where the screen's edge would cut him in two while he stands there, as in the passage between two rooms.
            if (ClearStand.CutByTheScreensSide(spot, Moved(me.Whole, shift))) continue;
            if (ByABoard(Moved(me.Whole, shift)) || OverASideArrow(spot, Moved(me.Whole, shift))) continue;
            bool clear = true;
            for (float walked = 0; walked <= along + PassedBy && clear; walked += 0.25f)
                clear = Hides(me, shift, other, other.Role.AiPath.Ahead(walked) - other.Feet) == 0;
            for (int k = 0; k < workerCount && clear; k++)
                if (k != i && k != j && Vector2.DistanceSquared(workers[k].Feet, spot) < Near * Near) clear = Hides(me, shift, workers[k], Vector2.Zero) == 0;
            if (clear && !Crowded(me, shift, sitterCount)) return place;
        }
        return null;
    }

    /// <summary>The boards of the offers' stands, in world units, gathered once a frame and only when a walker looks for a place to
    /// wait at.</summary>
    static readonly List<Rect> boards = [];
    static int boardsFrame = -1;

    static bool ByABoard(Rect figure)
    {
        if (boardsFrame != Time.Frame)
        {
            boardsFrame = Time.Frame;
            GatherBoards();
        }
        foreach (var board in boards)
            if (board.Expand(BoardSway).Overlaps(figure)) return true;
        return false;
    }

    /// <summary>Whether a figure waiting at this spot, as drawn, would stand over an arrow to the next room in the view shown: by
    /// the hall's side walls waiters who gave way stood with their aprons over the left arrow, and the arrow faded behind them.</summary>
    static bool OverASideArrow(Vector2 spot, Rect figure) =>
        CameraController.Existing is { } views && Restaurant.Current is { } house && Camera.Main is { } camera
        && house.Configuration.GetRegion(spot) == views.CurrentRegion
        && ArrowGuideHud.OverASideArrow(Rect.Between(camera.WorldToScreen(figure.Min), camera.WorldToScreen(figure.Max)));

    /// <summary>Gathers the boards afresh, without garbage: one who waits beside his way looks again in each frame whether his place
    /// is still clear.</summary>
    static void GatherBoards()
    {
        boards.Clear();
        LanternLane.Ads.ADItem.AddBoards(boards);
    }

    /// <summary>How far about an offer's board a waiting figure keeps, in world units: the board sways, and the figure's pose as it
    /// stands waiting reaches a little further than as it walked.</summary>
    const float BoardSway = 0.15f;

    /// <summary>Whether a figure moved so far comes over a seated guest's face, or has his face under her figure or his feet on her head.</summary>
    static bool Crowded(in Figure figure, Vector2 shift, int sitterCount)
    {
        var feet = figure.Feet + shift;
        for (int g = 0; g < sitterCount; g++)
            if (Vector2.DistanceSquared(sitters[g].Feet, feet) < Near * Near && Crowds(figure, shift, sitters[g]) > 0) return true;
        return false;
    }

    /// <summary>What it costs that the one of two workers drawn in front, the lower, hides the other's face, the first moved so far
    /// and the second so far.</summary>
    static float Hides(in Figure me, Vector2 mine, in Figure other, Vector2 theirs)
    {
        float share = Share(me, mine, other, theirs);
        return share < Hidden ? 0 : 1 + share;
    }

    /// <summary>The share of the face of the one of two workers drawn behind that the other's figure covers, each moved so far.</summary>
    static float Share(in Figure me, Vector2 mine, in Figure other, Vector2 theirs)
    {
        bool inFront = me.Feet.Y + mine.Y < other.Feet.Y + theirs.Y;
        return inFront ? FiguresApart.Covered(Moved(other.Face, theirs), Moved(me.Whole, mine))
            : FiguresApart.Covered(Moved(me.Face, mine), Moved(other.Whole, theirs));
    }

    /// <summary>The most of a face under the other's figure with which two coming head on count as passing each other clear: well
    /// under the share counted hidden, as a pose or a load held out takes a figure a little further than it stands now.</summary>
    const float PassingClear = 0.1f;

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
        var face = Moved(me.Face, mine);
        float under = FiguresApart.Covered(face, sitter.Whole);
        var head = sitter.Head;
        // Her head or hat over his chin and mouth, the lower half of his face, reads as one figure's head on another's neck, though
        // it hides less of his face than a quarter.
        float chin = FiguresApart.Covered(face with { Height = face.Height / 2 }, head);
        bool onHead = feet.X > head.X && feet.X < head.Right && feet.Y > head.Top - 0.25f * head.Height && feet.Y < head.Top + head.Height;
        return (under < Hidden ? 0 : 1 + under) + (onHead ? 2 : 0) + (under < Hidden && chin >= Hidden ? 1 + chin / 2 : 0);
    }

    static Rect Moved(Rect box, Vector2 by) => by == Vector2.Zero ? box : box with { X = box.X + by.X, Y = box.Y + by.Y };
}
