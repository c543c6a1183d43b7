namespace LanternLane.Simulation;

/// <summary>
/// Draws the workers, and the guests on foot, on the street or in a room, a little apart where the figure of one would hide a quarter
/// or more of the face of another, or of a guest seated behind him: two waiters walking one aisle as one, a waiter passing a cook
/// who stands at his post, a worker walking by a table, a party walking off along the street in front of the queue, a guest
/// walking in through the hall's door past an idle waiter at his post there, or one coming in past one going out; the merchant and
/// the ad's visitor, no guests, are weighed and eased as guests on foot are (<see cref="OnFoot"/>). Each figure
/// eases sideways, and the one in front a little down or the one behind a little up, by at most a third of a figure's width, within
/// about a tenth of a second, and back once the other has gone by; a walker is weighed where he will be a moment later too. Only the drawing moves (<see cref="Puppet.Aside"/>, with the figure's tap area and its sign of a doze): where a figure
/// stands and walks, and all that goes by it, stays as it is. A figure is never drawn off the floor, nor over a seated guest's face,
/// or with its face behind her head, where it stands clear of them, nor a worker who stands with her face under the place of a
/// bubble of the kitchen's pass, or across the band of a side column of buttons, that it stands clear of; a seated guest never
/// moves, on the street's stools either, and one coming to her seat is drawn back onto her node before she sits.
/// </summary>
public static class FiguresApart
{
    /// <summary>The furthest a figure of the common width (1.08) or narrower is drawn aside, in world units: a third of its width.
    /// A wider one, as a guest with a wide hat or a load held out, goes a third of his own (<see cref="MostAsideFor"/>).</summary>
    public const float MostAside = 0.36f;

    /// <summary>The furthest any figure is drawn aside, however wide: half again the common most.</summary>
    public const float WidestAside = MostAside * 1.5f;

    /// <summary>The furthest a figure this wide, in world units, is drawn aside: a third of its width, and no less than the common
    /// most. Eased aside only by the common most, a figure drawn 1.29 wide in front of a mate at the queue's front place still
    /// left 28 % of his face under it.</summary>
    public static float MostAsideFor(float width) => MathF.Min(MathF.Max(MostAside, width / 3), WidestAside);

    /// <summary>The furthest the figure in front is drawn down, or the one behind up, in world units: so two face over face, as in
    /// the aisle between the hall's rows of tables, too narrow to ease them far aside, are drawn up to twice this apart, one over the
    /// other. Eased only 0.15, one right in front of another still hid 29 % of his face.</summary>
    public const float MostDown = 0.3f;

    /// <summary>The share of a face under a figure that is eased away, down to below it.</summary>
    const float Hidden = 0.2f;

    /// <summary>Seconds in which a figure eases most of the way to where it is to be drawn: eased over 0.15 s, at 2.5 units a
    /// second at most, two workers face over face still hid 29 % of a face a quarter of a second on, and two meeting in the hall's
    /// aisles were drawn apart only as they had passed.</summary>
    const float EaseTime = 0.12f;

    /// <summary>World units a second, the fastest a figure is drawn sliding aside.</summary>
    const float EaseSpeed = 3.2f;

    /// <summary>The places tried for a figure of the common width, from its node: aside by thirds of the most, and down or up; a
    /// wider figure's lie as much further aside as its most (<see cref="Figure.Wide"/>).</summary>
    static readonly Vector2[] Tried = BuildTried();

    /// <summary>What a place aside costs for each unit it lies from the node, for one walking and one who stands: one who stands at
    /// his work gives way less than one passing by.</summary>
    const float WalkerGoes = 0.3f, StanderGoes = 0.9f;

    /// <summary>What the place it is already bound for is spared, so that a figure keeps its side rather than swapping it for one as
    /// good: less than the least way aside costs, so that one who no longer hides or is hidden goes back onto his node.</summary>
    const float Keeping = 0.03f;

    /// <summary>Seconds ahead on his way that a walker is weighed at too: he eases aside before he comes over a face, or another
    /// over his, and keeps off a wall he is coming to.</summary>
    const float LookAhead = 0.3f;

    /// <summary>How far beyond the view a figure is still eased apart, in world units.</summary>
    const float BeyondView = 2;

    /// <summary>How many rounds of choosing a place for each worker, each against those the others chose.</summary>
    const int Rounds = 2;

    static Vector2[] BuildTried()
    {
        List<Vector2> tried = [];
        foreach (float down in (ReadOnlySpan<float>)[0, -MostDown, MostDown])
            foreach (float aside in (ReadOnlySpan<float>)[0, 1, -1, 2, -2, 3, -3])
                tried.Add(new(aside * MostAside / 3, down));
        return [.. tried];
    }

    /// <summary>A worker or a guest on foot looked at in this frame, his boxes as placed on his node.</summary>
    struct Figure
    {
        public RoleBase Role;
        public Rect Face, Head, Whole;

        /// <summary>All that the figure may come over, drawn wherever it may be, now and where it will be in a moment.</summary>
        public Rect Reach;

        public Vector2 Feet, Ahead, Target;
        public bool Walks, Stays, Alone;

        /// <summary>Whether the figure is drawn under a seated guest's, with a fifth or more of its face under her figure where it
        /// stands: off the walkable floor, as in the strip behind a table's back row, it may still be drawn up from behind her.</summary>
        public bool BehindASitter;

        /// <summary>How much further aside than those of a figure of the common width its places lie: its most over the common most.</summary>
        public float Wide;

        /// <summary>What the figure's face weighs when hidden: less for a guest walking by, who passes in a moment, than for one
        /// who waits or works there and is looked at.</summary>
        public float FaceWeighs;

        /// <summary>For each place tried, by its bit: whether it was weighed for standing on the floor yet, and whether it does.</summary>
        public uint FloorWeighed, FloorOk;
        public NavGraph? Floor;
    }

    /// <summary>A seated guest looked at in this frame.</summary>
    struct Guest
    {
        public Customer Customer;
        public Rect Face, Head;

        /// <summary>The whole figure of the seated guest, which one standing or walking behind her keeps his face from: a guest
        /// waiting behind one on the street's stools, a guest or a worker passing behind a table's back row.</summary>
        public Rect? Whole;
    }

    /// <summary>The places of the kitchen pass's bubbles, in world units, as looked at in this frame.</summary>
    static readonly List<Rect> passPlaces = [];

    static bool UnderAPassPlace(Rect face)
    {
        for (int i = 0; i < passPlaces.Count; i++)
            if (passPlaces[i].Overlaps(face)) return true;
        return false;
    }

    static Figure[] figures = new Figure[32];
    static Guest[] guests = new Guest[64];

    /// <summary>For each pair of figures, figure by figure in rows, whether the first is drawn over the second (1) or under it
    /// (-1), where either may come over the other; 0 where they lie too far apart to.</summary>
    static sbyte[] over = new sbyte[32 * 32];

    /// <summary>For each worker and seated guest, whether he is drawn over her (1) or under her (-1), where he may come over her
    /// face or his face under her head; 0 where they lie too far apart to.</summary>
    static sbyte[] overGuest = new sbyte[32 * 64];

    static int figureCount, guestCount;

    /// <summary>Chooses where each worker and each guest on foot in view is to be drawn, every <see cref="ChooseEvery"/>
    /// frames, and eases him there every frame; called once a frame when all have moved.</summary>
    public static void Ease(IReadOnlyList<RoleBase> roles, Camera? camera, float seconds)
    {
        bool chooses = Time.Frame % ChooseEvery == 0 || seconds >= ChooseWithin;
        if (chooses) Choose(roles, camera);
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            // A guest who sits is drawn on her seat, as those about her measure her; she was eased back on her way to it.
            if (!Faces.Shown(role) || (role is Customer && Faces.Seated(role))) role.DrawAside(Vector2.Zero, Vector2.Zero);
            else if (chooses && !role.AsideWasChosen) role.AsideTarget = Vector2.Zero;
            if (Faces.Shown(role)) EaseOne(role, seconds);
            if (chooses) role.AsideWasChosen = false;
        }
    }

    /// <summary>Frames from one choosing to the next: a place chosen holds for the frame between, which a walker's look ahead
    /// covers, and the easing goes on smoothly through it.</summary>
    const int ChooseEvery = 2;

    /// <summary>Seconds within which a place is chosen again however slowly the frames come: at ten frames a second, chosen every
    /// other frame, a walker's place lagged a fifth of a second behind him, longer than his look ahead, and two coming towards each
    /// other along the aisle between the hall's rows met face over face before they were drawn apart.</summary>
    const float ChooseWithin = 1 / 30f;

    static void Choose(IReadOnlyList<RoleBase> roles, Camera? camera)
    {
        Gather(roles, camera);
        for (int i = 0; i < figureCount; i++) figures[i].Target = Vector2.Zero;
        for (int round = 0; round < Rounds; round++)
            for (int i = 0; i < figureCount; i++)
                if (!figures[i].Stays && !figures[i].Alone) figures[i].Target = BestPlace(i);
        for (int i = 0; i < figureCount; i++) BestPair(i);
        for (int i = 0; i < figureCount; i++) figures[i].Role.AsideTarget = figures[i].Target;
    }

    static readonly string[][] StandingLayers = [ClearStand.FaceLayer, ClearStand.HeadAndHat, ClearStand.FigureLayers];

    static void Gather(IReadOnlyList<RoleBase> roles, Camera? camera)
    {
        figureCount = guestCount = 0;
        passPlaces.Clear();
        if (camera is null) return;
        ClearStand.AddPassBubblePlaces(passPlaces);
        var view = camera.View.Expand(BeyondView);
        var street = StreetIn(view);
        Span<Rect?> boxes = stackalloc Rect?[3];
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!Faces.Shown(role) || !view.Contains(role.Node.WorldPosition)) continue;
            bool seated = role is Customer && Faces.Seated(role);
            bool onTheStreet = role is Customer && street is { } area && area.Contains(role.Node.WorldPosition);
            if (role is Staff || OnFoot(role))
            {
                role.SkeletonAnim.PlacedBoxes(StandingLayers, boxes);
                if (boxes[0] is not { } face || boxes[1] is not { } head || boxes[2] is not { } whole) continue;
                if (figureCount == figures.Length) Array.Resize(ref figures, figures.Length * 2);
                var feet = role.Node.WorldPosition;
                bool walks = role.AiPath is { IsStopped: false, HasArrived: false };
                float most = MostAsideFor(whole.Width);
                figures[figureCount++] = new Figure
                {
                    Role = role,
                    Face = face,
                    Head = head,
                    Whole = whole,
                    Feet = feet,
                    Walks = walks,
                    Ahead = walks ? role.AiPath.Ahead(role.AiPath.MaxSpeed * LookAhead) : feet,
                    Stays = role is Staff staff ? Stays(staff) : role is Customer guest && Sits(guest),
                    FaceWeighs = walks && role is not Staff ? PassingFace : 1,
                    Floor = Navigation.GraphAt(feet),
                    Wide = most / MostAside,
                };
                ref var added = ref figures[figureCount - 1];
                added.Reach = whole.Union(Moved(whole, added.Ahead - feet)).Expand(most + MostDown);
                role.AsideWasChosen = true;
            }
            else if (role is Customer customer && seated)
            {
                customer.SkeletonAnim.PlacedBoxes(StandingLayers, boxes);
                if (boxes[0] is not { } face || boxes[1] is not { } head) continue;
                if (guestCount == guests.Length) Array.Resize(ref guests, guests.Length * 2);
                guests[guestCount++] = new Guest { Customer = customer, Face = face, Head = head, Whole = boxes[2] };
            }
        }
        if (over.Length < figureCount * figureCount) over = new sbyte[figures.Length * figures.Length];
        if (overGuest.Length < figureCount * guestCount) overGuest = new sbyte[figures.Length * guests.Length];
        for (int i = 0; i < figureCount; i++)
        {
            ref var me = ref figures[i];
            me.Alone = true;
            for (int j = 0; j < figureCount; j++)
            {
                bool near = i != j && me.Reach.Overlaps(figures[j].Reach);
                over[i * figureCount + j] = !near ? (sbyte)0 : DrawOrder.Compare(me.Role.Node, figures[j].Role.Node) > 0 ? (sbyte)1 : (sbyte)-1;
                me.Alone &= !near;
            }
            for (int g = 0; g < guestCount; g++)
            {
                bool near = me.Reach.Overlaps(guests[g].Face) || me.Reach.Overlaps(guests[g].Head)
                    || (guests[g].Whole is { } sitter && me.Reach.Overlaps(sitter));
                overGuest[i * guestCount + g] = !near ? (sbyte)0 : DrawOrder.Compare(me.Role.Node, guests[g].Customer.Node) > 0 ? (sbyte)1 : (sbyte)-1;
                me.Alone &= !near;
                me.BehindASitter |= overGuest[i * guestCount + g] < 0 && (guests[g].Whole is { } whole && Covered(me.Face, whole) >= Hidden
                    || Chin(me.Face, guests[g].Head) > 0);
            }
        }
    }

    /// <summary>Whether the figure is one on foot weighed as a guest walking or standing is: a guest off her seat, or a visitor who
    /// walks in among them, the merchant or the ad's visitor, who are no guests but walk the same floor; all of them are eased
    /// apart from the others, and the workers on their ways walk round them (<see cref="Lanes"/>).</summary>
    internal static bool OnFoot(RoleBase role) => role is Customer ? !Faces.Seated(role)
        : role is LanternLane.Events.TravellingMerchantRole or ADNPCPointRole;

    /// <summary>Whether a worker is drawn on his node whatever comes by: an actor, whose spotlight and props stand where he stands,
    /// and one at a table for his job there, or coming to it, whose spot keeps his figure off the faces of the guests seated about
    /// it and theirs off his; those who pass by him give way instead.</summary>
    static bool Stays(Staff staff) => staff.Type == StaffType.演员
        || (staff.CurrentState is StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean
                or StaffState.StaffStateServerFood or StaffState.StaffStateServerPot or StaffState.StaffStateServerSnack
            && (staff.ReachedEndOfPath || staff.AiPath.Remaining < Arriving));

    /// <summary>Whether a guest on foot is drawn on her node: one coming to her stool or her chair, near enough that she has eased
    /// back onto it by the time she sits, as a seated guest is never drawn aside.</summary>
    static bool Sits(Customer guest) => guest.Seat is { } seat && guest.IsBoundForSpot(seat.Node.WorldPosition)
        && (guest.ReachedEndOfPath || guest.AiPath.Remaining < Arriving)
        && Vector2.DistanceSquared(guest.Node.WorldPosition, seat.Node.WorldPosition) < Arriving * Arriving;

    /// <summary>The street's floor, where it lies in the view: the guests seated on its stools are weighed with their whole figures,
    /// which a guest waiting behind one keeps his face from. Null where the view shows none of it.</summary>
    static Rect? StreetIn(Rect view)
    {
        if (RestaurantManager.Existing?.CurrentRestaurant?.Configuration is not { } house) return null;
        foreach (var (region, bounds) in house.RegionConfigurations)
            if (region == RestaurantRegion.门厅) return bounds.Overlaps(view) ? bounds : null;
        return null;
    }

    /// <summary>How far from his spot at a table, in world units, a worker coming to it is drawn back onto his node: in the time
    /// he takes to walk it, his figure has eased back.</summary>
    const float Arriving = 1.5f;

    /// <summary>The place tried for a figure that costs least, against the places the others are bound for now.</summary>
    static Vector2 BestPlace(int i)
    {
        ref var me = ref figures[i];
        var kept = me.Role.AsideTarget;
        var best = Vector2.Zero;
        float least = float.MaxValue;
        for (int place = 0; place < Tried.Length; place++)
        {
            var aside = Place(in me, place);
            float cost = CostAt(i, place);
            // On his node, hiding nothing and hidden by nothing: no place aside, which costs its way, can be better.
            if (aside == Vector2.Zero && cost == 0) return aside;
            // The one it is bound for, though the figure's width, and so its places, changed a little with its pose since.
            if (Vector2.DistanceSquared(aside, kept) < Kin * Kin) cost -= Keeping;
            if (cost < least) (least, best) = (cost, aside);
        }
        return best;
    }

    /// <summary>Where two figures near each other and nobody else, no seated guest either, each chosen against the other, still
    /// leave a fifth or more of the face behind hidden, chooses their two places together, the pair that costs least. Face over
    /// face, the one in front eased down or the one behind up alone leaves the face as hidden as before, and only the two together
    /// show it: chosen each against the other, a wide guest in front of another at the queue's front place and the one behind
    /// him were eased only aside, and 36 % of his face stayed hidden.</summary>
    static void BestPair(int i)
    {
        ref var me = ref figures[i];
        if (me.Stays || me.Alone) return;
        for (int g = 0; g < guestCount; g++)
            if (overGuest[i * guestCount + g] != 0) return;
        int partner = -1;
        for (int j = 0; j < figureCount; j++)
            if (over[i * figureCount + j] != 0)
            {
                if (partner >= 0) return;
                partner = j;
            }
        if (partner < i) return;
        ref var other = ref figures[partner];
        if (other.Stays || other.Alone) return;
        for (int g = 0; g < guestCount; g++)
            if (overGuest[partner * guestCount + g] != 0) return;
        for (int j = 0; j < figureCount; j++)
            if (j != i && over[partner * figureCount + j] != 0) return;
        var (mine, theirs) = (me.Target, other.Target);
        if (!HidesAFace(i, partner)) return;
        float least = CostAt(i, PlaceOf(in me)) + CostAt(partner, PlaceOf(in other));
        for (int p = 0; p < Tried.Length; p++)
        {
            me.Target = Place(in me, p);
            if (me.Target != Vector2.Zero && !OnTheFloor(ref me, p)) continue;
            for (int q = 0; q < Tried.Length; q++)
            {
                other.Target = Place(in other, q);
                if (other.Target != Vector2.Zero && !OnTheFloor(ref other, q)) continue;
                float cost = CostAt(i, p) + CostAt(partner, q);
                if (cost < least - Keeping) (least, mine, theirs) = (cost, me.Target, other.Target);
            }
        }
        (me.Target, other.Target) = (mine, theirs);
    }

    /// <summary>The place tried that a figure is bound for.</summary>
    static int PlaceOf(in Figure me)
    {
        int nearest = 0;
        float least = float.MaxValue;
        for (int place = 0; place < Tried.Length; place++)
            if (Vector2.DistanceSquared(Place(in me, place), me.Target) is var apart && apart < least) (least, nearest) = (apart, place);
        return nearest;
    }

    /// <summary>Whether, bound where they are, one of the two figures still hides a fifth or more of the other's face.</summary>
    static bool HidesAFace(int i, int j)
    {
        ref var me = ref figures[i];
        ref var other = ref figures[j];
        var (front, back) = over[i * figureCount + j] > 0 ? (me, other) : (other, me);
        return Covered(Moved(back.Face, back.Target), Moved(front.Whole, front.Target)) >= Hidden;
    }

    /// <summary>What drawing a figure at a place aside costs: the faces left hidden, its own and the others', and the way it goes;
    /// a place off the floor, or one that brings it over a face or a head that it stands clear of, is not to be had.</summary>
    static float CostAt(int i, int place)
    {
        ref var me = ref figures[i];
        var aside = Place(in me, place);
        float cost = aside.Length() * (me.Walks ? WalkerGoes : StanderGoes);
        if (aside != Vector2.Zero && !OnTheFloor(ref me, place)) return float.MaxValue;
        var face = Moved(me.Face, aside);
        // A worker who stands with her face clear of the places of the pass's bubbles, which fill and wait for a click over her, is
        // not drawn with it under one, as a broth cook stepped forward at the pass's end was, drawn up behind one in front of her.
        if (aside != Vector2.Zero && me.Role is Staff && !me.Walks && UnderAPassPlace(face) && !UnderAPassPlace(me.Face)) return float.MaxValue;
        // Nor one who stands with his face clear of a side column's band drawn with it across the band, where a button faded over it
        // hides it and takes the click meant for him: the second broth cook at the pass's left end, eased off the dishwasher beside
        // him, was drawn with his cheek under the left column.
        if (aside.X != 0 && me.Role is Staff && !me.Walks && ClearStand.UnderASideColumn(face) && !ClearStand.UnderASideColumn(me.Face)) return float.MaxValue;
        var whole = Moved(me.Whole, aside);
        var head = Moved(me.Head, aside);
        for (int j = 0; j < figureCount; j++)
        {
            if (j == i) continue;
            ref var other = ref figures[j];
            if (over[i * figureCount + j] == 0) continue;
            var otherFace = Moved(other.Face, other.Target);
            var otherWhole = Moved(other.Whole, other.Target);
            bool inFront = over[i * figureCount + j] > 0;
            cost += inFront ? Hiding(otherFace, whole) * other.FaceWeighs : Hiding(face, otherWhole) * me.FaceWeighs;
            // And where the two will be in a moment, so that one eases aside before the other comes over him.
            var (mine, theirs) = (me.Ahead - me.Feet, other.Ahead - other.Feet);
            if (mine != Vector2.Zero || theirs != Vector2.Zero)
                cost += inFront ? Hiding(Moved(otherFace, theirs), Moved(whole, mine)) * other.FaceWeighs
                    : Hiding(Moved(face, mine), Moved(otherWhole, theirs)) * me.FaceWeighs;
            // The one drawn in front keeps lower down than the one behind, where they cover each other.
            if (whole.Overlaps(otherWhole))
            {
                float lower = inFront ? other.Feet.Y + other.Target.Y - (me.Feet.Y + aside.Y) : me.Feet.Y + aside.Y - (other.Feet.Y + other.Target.Y);
                float placedLower = inFront ? other.Feet.Y - me.Feet.Y : me.Feet.Y - other.Feet.Y;
                if (lower < MathF.Min(0, placedLower) - 0.001f) return float.MaxValue;
            }
            // Two who stand still keep the heads and faces that they stand clear of clear.
            if (!me.Walks && !other.Walks)
            {
                var otherHead = Moved(other.Head, other.Target);
                if (inFront ? !other.Face.Overlaps(me.Head) && otherFace.Overlaps(head) : !me.Face.Overlaps(other.Head) && face.Overlaps(otherHead))
                    return float.MaxValue;
            }
        }
        for (int g = 0; g < guestCount; g++)
        {
            ref var guest = ref guests[g];
            sbyte drawnOver = overGuest[i * guestCount + g];
            if (drawnOver == 0) continue;
            if (drawnOver > 0)
            {
                if (!guest.Face.Overlaps(me.Whole) && guest.Face.Overlaps(whole)) return float.MaxValue;
                cost += Hiding(guest.Face, whole);
                if (me.Ahead != me.Feet) cost += Hiding(guest.Face, Moved(whole, me.Ahead - me.Feet));
            }
            else
            {
                if (!me.Face.Overlaps(guest.Head) && face.Overlaps(guest.Head)) return float.MaxValue;
                // One behind a sitter keeps his face from under her figure too: a guest waiting behind one on a stool, and a guest or
                // a worker walking or standing in the strip behind a table's back row, whose face came under a sitter's tall hat,
                // ears, bow or buns.
                if (guest.Whole is { } sitter)
                {
                    cost += Hiding(face, sitter) * me.FaceWeighs;
                    if (me.Ahead != me.Feet) cost += Hiding(Moved(face, me.Ahead - me.Feet), sitter) * me.FaceWeighs;
                }
                // And his chin and mouth from under her head or hat, which hides less than a quarter of his face and still reads
                // as her head set on his neck.
                cost += Chin(face, guest.Head) * me.FaceWeighs;
                if (me.Ahead != me.Feet) cost += Chin(Moved(face, me.Ahead - me.Feet), guest.Head) * me.FaceWeighs;
            }
        }
        return cost;
    }

    /// <summary>What a face costs with this much of it under a figure: nothing below the share eased away, and above it more for
    /// each part of it hidden than the way aside that would show it.</summary>
    static float Hiding(Rect face, Rect figure)
    {
        float share = Covered(face, figure);
        return share < Hidden ? 0 : 1 + HiddenWeighs * share;
    }

    const float HiddenWeighs = 4;

    /// <summary>What a face costs with its lower half, the chin and mouth, this much under a seated guest's head or hat drawn over it:
    /// nothing below the share eased away, and above it half what a face hidden costs.</summary>
    static float Chin(Rect face, Rect head)
    {
        float share = Covered(face with { Height = face.Height / 2 }, head);
        return share < Hidden ? 0 : (1 + HiddenWeighs * share) / 2;
    }

    /// <summary>What the face of a guest walking by on the street weighs against a waiting one's: a waiting guest's face is not drawn
    /// under another's figure to show a passing face.</summary>
    const float PassingFace = 0.3f;

    /// <summary>The share of the face that the figure covers.</summary>
    public static float Covered(Rect face, Rect figure)
    {
        float across = MathF.Min(face.Right, figure.Right) - MathF.Max(face.X, figure.X);
        float up = MathF.Min(face.Top, figure.Top) - MathF.Max(face.Y, figure.Y);
        return across <= 0 || up <= 0 || face.Width * face.Height <= 0 ? 0 : across * up / (face.Width * face.Height);
    }

    /// <summary>Whether the figure's feet, drawn aside, stand on the floor of his room where it is walkable, and a walker's where
    /// his way takes him next. One who stands where the floor is not walkable, as at a post by a counter or at a table's edge, is
    /// drawn only sideways, along it, and within the room's floor; one there behind a seated guest whose figure hides his face may
    /// be drawn up from behind her too: eased only sideways, a third of his width, a worker standing behind a sitter with her hair
    /// worn wide still had half his face under it.</summary>
    static bool OnTheFloor(ref Figure me, int place)
    {
        uint bit = 1u << place;
        if ((me.FloorWeighed & bit) == 0) (me.FloorWeighed, me.FloorOk) = (me.FloorWeighed | bit, OnTheFloor(me, Place(in me, place)) ? me.FloorOk | bit : me.FloorOk);
        return (me.FloorOk & bit) != 0;
    }

    static bool OnTheFloor(in Figure me, Vector2 aside)
    {
        if (me.Floor is not { } floor) return false;
        if (!floor.IsWalkable(me.Feet)) return (aside.Y == 0 || (me.BehindASitter && aside.Y > 0)) && floor.DistanceTo(me.Feet + aside) == 0;
        return floor.IsWalkable(me.Feet + aside) && (!me.Walks || floor.IsWalkable(me.Ahead + aside));
    }

    /// <summary>A place tried for the figure, as far aside as its width takes it.</summary>
    static Vector2 Place(in Figure me, int place) => Tried[place] with { X = Tried[place].X * me.Wide };

    /// <summary>How near a place must lie to the one a figure is bound for to be taken for it: less than half the step between two
    /// places tried.</summary>
    const float Kin = MostAside / 6;

    static Rect Moved(Rect box, Vector2 by) => by == Vector2.Zero ? box : box with { X = box.X + by.X, Y = box.Y + by.Y };

    /// <summary>Eases the figure from where it is drawn towards where it is to be, smoothly, without a jump in its speed.</summary>
    static void EaseOne(RoleBase role, float seconds)
    {
        var (now, speed, target) = (role.SkeletonAnim.Aside, role.AsideSpeed, role.AsideTarget);
        if (now == target && speed == Vector2.Zero) return;
        if (seconds <= 0) return;
        float omega = 2 / EaseTime, x = omega * seconds, decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = now - target;
        float most = EaseSpeed * EaseTime;
        if (change.Length() > most) change = Vector2.Normalize(change) * most;
        var towards = now - change;
        var pull = (speed + omega * change) * seconds;
        speed = (speed - omega * pull) * decay;
        var next = towards + (change + pull) * decay;
        // It comes to rest there rather than swing past.
        if (Vector2.Dot(target - now, next - target) > 0) (next, speed) = (target, Vector2.Zero);
        // Come to rest once too near to see.
        if (Vector2.DistanceSquared(next, target) < 1e-6f && speed.LengthSquared() < 1e-4f) (next, speed) = (target, Vector2.Zero);
        // Clamped to what any figure may go, not to its own most, which moves a little with its pose: it would jump back.
        next = Vector2.Clamp(next, new(-WidestAside, -MostDown), new(WidestAside, MostDown));
        role.DrawAside(next, speed);
    }
}
