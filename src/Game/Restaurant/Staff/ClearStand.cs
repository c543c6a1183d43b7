namespace LanternLane.Simulation;

/// <summary>
/// Where a worker with nothing to do may stand: not under a control at the screen's edge (a side button, a fold arrow, the bell),
/// where a click meant for him would land on the control, nor under a bubble that waits for a click (a table's or the counter's,
/// the lucky cat's gift, a guest's drop) or that will once its ring has filled (a pot or a dish on the counter), nor with his face
/// under somebody's speech balloon, behind the head of a seated guest, with his feet on or just above one or with his own head or figure over a seated guest's face or head, as the figures draw them too, or within a head's width of somebody standing still, in front, behind or beside, or, another worker, with the one's head as drawn over the other's face; at rest or idle, nor in front of an offer's board or behind it; nor in the guests' way through a door. A balloon takes no clicks, so one beside his legs may stay.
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

    /// <summary>The bubbles on the screen, in pixels, as last looked at, and who looks.</summary>
    static readonly List<Rect> bubbles = [];

    /// <summary>The signs over the heads of the figures come to a stand, in pixels, as last looked at.</summary>
    static readonly List<Rect> signs = [];

    /// <summary>The boards of the offers' stands on the screen, in pixels, as last looked at. A worker at rest or idle keeps clear of
    /// them, and the stands of the posts, where the work comes, lie clear of them.</summary>
    static readonly List<Rect> boards = [];
    static (float Time, Camera? Camera) lookedAt = (float.NegativeInfinity, null);

    /// <summary>How long one search of the screen serves: the bubbles stand for seconds, and a search walks every node. One that
    /// has come up since, told of by <see cref="SomethingAppeared"/>, ends it early.</summary>
    const float LookServes = 1f;
    static Node? looker;

    /// <summary>The world rectangle that a worker standing at these feet covers.</summary>
    public static Rect Figure(Vector2 feet) => new(feet.X - HalfWidth, feet.Y, 2 * HalfWidth, Height);

    /// <summary>A worker's face, in world units from his feet: half its width, its chin and its brow.</summary>
    const float FaceHalfWidth = 0.4f, Chin = 0.95f, Brow = 1.75f;

    /// <summary>A seated guest's head with its hat, in world units from the seat: half its width, its chin and its top, that of a
    /// tall hat such as a nurse's cap or a crown.</summary>
    const float SeatedHeadHalfWidth = 0.5f, SeatedChin = 0.5f, SeatedTop = 2.2f;

    /// <summary>A worker's face as his figure draws it, in world units from his feet: half its width, ears and all, its chin and its
    /// brow. It stands lower than the box the standing figures keep apart by, and the seats' rules measure by it, as the player sees.</summary>
    const float DrawnFaceHalfWidth = 0.55f, DrawnChin = 0.6f, DrawnBrow = 1.45f;

    static Rect DrawnFace(Vector2 feet) => new(feet.X - DrawnFaceHalfWidth, feet.Y + DrawnChin, 2 * DrawnFaceHalfWidth, DrawnBrow - DrawnChin);

    /// <summary>A worker's head with his hair and hat as his figure draws it, standing at these feet: as his own figure draws it
    /// now, a waiter's cap lower than a cook's tall hat, made even about his feet since he may face either way there, and a little
    /// wider for the sway of his poses; for no one in particular, as wide as the lean of one who faces the side and as tall as a
    /// cook's hat.</summary>
    static Rect DrawnHead(Vector2 feet, Node? worker)
    {
        if (worker?.Get<Staff>() is not { } staff || staff.SkeletonAnim.PlacedBox(HeadAndHat) is not { } drawn)
            return new(feet.X - HatHalfWidth, feet.Y + DrawnChin, 2 * HatHalfWidth, HatCrown - DrawnChin);
        var at = staff.Node.WorldPosition;
        float half = MathF.Max(at.X - drawn.X, drawn.Right - at.X) + PoseSway;
        return new(feet.X - half, feet.Y + drawn.Y - at.Y - PoseSway, 2 * half, drawn.Height + 2 * PoseSway);
    }

    /// <summary>How much further a figure's head may reach in another pose than in the one it stands in, in world units.</summary>
    const float PoseSway = 0.1f;

    /// <summary>How much of the top of his hat, as drawn with the sway of his poses, a cook idle at his own stand behind a kitchen
    /// counter may have under a bubble come up over the counter, in world units: the crown of a tall hat, his face and the hat's band
    /// showing below it. The stove's bubbles come up just over its stands, a few pixels into the sway of a cook's hat as he shifts
    /// from pose to pose, and each cook in turn stepped out before the stove and walked off along the counters while it stood.</summary>
    const float CrownUnderABubble = 2 * PoseSway;

    /// <summary>The layer of a figure that makes its face.</summary>
    internal static readonly string[] FaceLayer = ["head"];

    /// <summary>The layers of a figure that make its head as drawn, with its hair, its plaits and its hat, which spiky hair or a
    /// wide hat takes past the bare head's box.</summary>
    internal static readonly string[] HeadAndHat = ["tail", "head", "hair", "acc", "hat"];

    /// <summary>A seated guest's brow, in world units from the seat.</summary>
    const float SeatedBrow = 1.3f;

    /// <summary>A bubble has grown to its size, or a drop has fallen or moved: the next look searches the screen anew, so that a
    /// worker it came over steps out at his next look rather than when the last search runs out.</summary>
    public static void SomethingAppeared() => lookedAt = (float.NegativeInfinity, null);

    /// <summary>Finds the bubbles that stand on the screen now, those that wait for a click and those that fill towards it;
    /// <see cref="IsClear"/> looks among them. One search of the screen serves everyone who looks within a moment. The speech
    /// balloons, which spring up and go within seconds, and the guests are looked at anew each time; a balloon is passed over where
    /// it holds the words of the one who looks.</summary>
    public static void LookAtBubbles(Node? looker = null)
    {
        ClearStand.looker = looker;
        // The signs over the figures come up the moment a figure stops, the merchant's bag or the ad visitor's offer over a worker
        // who stood clear a moment before: a short list, looked at anew each time rather than kept with the search.
        signs.Clear();
        WaitingBubbles.AddSigns(signs);
        if (lookedAt.Camera == Camera.Main && Time.Now >= lookedAt.Time && Time.Now < lookedAt.Time + LookServes) return;
        lookedAt = (Time.Now, Camera.Main);
        bubbles.Clear();
        // One walk of the scenes serves all three searches.
        Scenes.FindAll(found);
        WaitingBubbles.AddOnScreenAmong(bubbles, found);
        // A dial over a pot or a dish on the counter turns into the bubble to click when its ring is full.
        foreach (var component in found)
            if (component is BubbleMotion { Bobs: false, Node: { ActiveInTree: true, HasBox: true, Parent: { } holder } node }
                && holder.Get<HudItem>() is not (null or SpeechHudItem))
                bubbles.Add(node.Box.ScreenRect);
        // An offer's board takes the clicks that land on it, and a figure in front of it hides its reward and its count.
        boards.Clear();
        if (Camera.Main is { } camera)
            foreach (var board in LanternLane.Ads.ADItem.Boards(found))
                boards.Add(Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max)));
        backWall.Clear();
        foreach (var component in found)
            if (component is LanternLane.Management.BackWallPiece { Node: { ActiveInTree: true } node } && node.Get<SpriteView>() is { Sprite.Bounds: var drawn })
                backWall.Add((node.WorldPosition.Y, Rect.Between(
                    node.ToWorld(new(drawn.Left / Screen.PixelsPerUnit, -drawn.Top / Screen.PixelsPerUnit)),
                    node.ToWorld(new(drawn.Right / Screen.PixelsPerUnit, -drawn.Bottom / Screen.PixelsPerUnit)))));
        brokenPieces.Clear();
        foreach (var component in found)
            if (component is LanternLane.Management.BrokenPiece { Node: { ActiveInTree: true } node } && node.Get<SpriteView>() is { Enabled: true, Sprite: { } art }
                && SortsAt(node) is { Layer: DepthLayer.Standing } sorts)
                brokenPieces.Add((sorts.Y, LanternLane.MiniGames.PersonDropItem.WorldArea(node, art)));
        GatherPassBubbles();
        GatherCounters();
        found.Clear();
    }

    /// <summary>Where a node is drawn among the figures: its layer, and the height of the floor it sorts at.</summary>
    static (DepthLayer Layer, float Y) SortsAt(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Depth is { } depth) return (depth.Layer, above.WorldPosition.Y + depth.PivotY);
        return (DepthLayer.Standing, node.WorldPosition.Y);
    }

    /// <summary>The broken pieces on the screen, as the first stars' tables not yet bought, as last looked at: the height of the
    /// floor each sorts at, and the world box it is drawn in.</summary>
    static readonly List<(float SortsAt, Rect Drawn)> brokenPieces = [];

    /// <summary>Whether a broken piece drawn behind a worker standing at these feet comes down within his head and hat without
    /// reaching on down behind his figure: a table's leg or a fallen stool whose foot rests level with his head looks as if it
    /// stood on it, as table 4's left leg did over the hall manager at his post by the stairs at the first star. One whose box
    /// reaches well down past his chin, by <see cref="PastTheChin"/>, reads as standing behind him; a box a little lower than its
    /// drawing, by its shadow's edge, does not.</summary>
    static bool UnderABrokenPiece(Vector2 feet, Node? worker)
    {
        var head = DrawnHead(feet, worker);
        for (int i = 0; i < brokenPieces.Count; i++)
        {
            var (sortsAt, drawn) = brokenPieces[i];
            if (sortsAt > feet.Y && drawn.X < head.Right && drawn.Right > head.X && drawn.Y > head.Y - PastTheChin && drawn.Y < head.Top) return true;
        }
        return false;
    }

    /// <summary>How far below a worker's head as drawn a piece behind him reaches for it to read as standing behind him, in world
    /// units.</summary>
    const float PastTheChin = 0.2f;

    /// <summary>The footprints of the kitchen's furniture, its counters (the stove, the cutting table, the pass, the sink) and the
    /// pieces that stand on its floor (the baskets, the tub, the dumpling table), and of the hall's pieces along its back wall, the
    /// cabinets, the condiment bar and the lanterns beside them, in world units, as last looked at; not the hall's cash counter, behind
    /// which the cashier keeps to her post rather than a step along it into the left column's band. An idle
    /// waiter who stepped aside from his post by the hall's door along the back wall stood with his feet 0.4 before the condiment
    /// bar or a cabinet, his figure drawn over its front as if he stood in it.</summary>
    static readonly List<Rect> counters = [];

    static void GatherCounters()
    {
        counters.Clear();
        belts.Clear();
        if (Restaurant.Current is not { } restaurant) return;
        foreach (var component in found)
            if (component is BoxCollider { IsObstacle: true, Node: { Name: "Footprint", ActiveInTree: true } footprint } box)
            {
                var counter = Rect.Between(footprint.ToWorld(box.Box.Min), footprint.ToWorld(box.Box.Max));
                var region = restaurant.Configuration.GetRegion(counter.Center);
                if (region == RestaurantRegion.厨房 || (region == RestaurantRegion.大堂
                    && PieceOf(footprint) is { Category: FacilityType.小料台 or FacilityType.酒柜 or FacilityType.饮料柜 or FacilityType.地上摆件 }))
                    counters.Add(counter);
                else if (PieceOf(footprint) is { Category: FacilityType.回转台面 }) belts.Add(counter);
            }
    }

    /// <summary>The footprint of the self-service hall's belt, as last looked at.</summary>
    static readonly List<Rect> belts = [];

    /// <summary>How far in front of the belt's front edge one who stands before it keeps his feet, in world units: the belt is drawn
    /// behind everybody on the floor before it, and nearer, his head and hat come over its front run of dishes, so that he seems to
    /// stand in the row of plates, as the sweeper did at his post in the middle of it.</summary>
    public const float BeforeTheBelt = 1.5f;

    /// <summary>Whether a worker standing at these feet has his figure across the belt's width and his feet less than
    /// <see cref="BeforeTheBelt"/> in front of its front edge, his head over its dishes.</summary>
    public static bool AtTheBeltsDishes(Vector2 feet) => AcrossAndJustBefore(belts, feet, BeforeTheBelt, throughItsDepth: false);

    /// <summary>Whether a figure standing at these feet lies across one of the pieces' width with his feet less than
    /// <paramref name="before"/> in front of its front edge, or, <paramref name="throughItsDepth"/>, anywhere within its depth.</summary>
    static bool AcrossAndJustBefore(List<Rect> pieces, Vector2 feet, float before, bool throughItsDepth)
    {
        var figure = Figure(feet);
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (figure.Right > piece.X && figure.X < piece.Right && feet.Y > piece.Y - before
                && feet.Y < (throughItsDepth ? piece.Top : piece.Y)) return true;
        }
        return false;
    }

    /// <summary>The piece of furniture a footprint belongs to, if any.</summary>
    static FacilityInstance? PieceOf(Node footprint)
    {
        for (var node = footprint.Parent; node is not null; node = node.Parent)
            if (node.Get<FacilityInstance>() is { } piece) return piece;
        return null;
    }

    /// <summary>How far in front of a counter's front edge one who stands before it keeps his feet, in world units: nearer, his
    /// figure, drawn over the counter, stood in it, his feet level with its legs and his apron over its top.</summary>
    const float BeforeACounter = 0.5f;

    /// <summary>Whether a worker standing at these feet would stand in one of the kitchen's counters or pieces as the figures are drawn: his
    /// figure across the counter's width, his feet less than <see cref="BeforeACounter"/> in front of its front edge, where he is
    /// drawn over it though he seems to stand in it, or within its depth, where its front is drawn over his legs though he stands
    /// before its back. Behind its back edge he stands behind it, and beside its end, clear of its width, beside it.</summary>
    public static bool InACounter(Vector2 feet) => AcrossAndJustBefore(counters, feet, BeforeACounter, throughItsDepth: true);

    /// <summary>The places of the pass's bubbles, and of the sink's, as last looked at, over which a worker standing about keeps his
    /// face, as the broth cooks do at their posts: a dozer at the pass stands clear of them too. The sink's bubble, which asks for a
    /// wash, comes up at once, with no ring filling towards it, when the kitchen runs out of clean dishes: over the face of a cook
    /// idle at his post beside the sink it hid him and took the click meant for him until he stepped aside.</summary>
    static readonly List<Rect> standingPassBubbles = [];

    static void GatherPassBubbles()
    {
        standingPassBubbles.Clear();
        foreach (var component in found)
            if (component is WashSink { Node.ActiveInTree: true, HudFollow: { } tip })
                standingPassBubbles.Add(Bubbles.WorldSpotAt(tip.WorldPosition, RoomView(tip.WorldPosition)?.PixelsPerUnit ?? Screen.PixelsPerUnit));
        if (KitchenManager.Existing?.CookingBench is not { Node.ActiveInTree: true } bench) return;
        float pixelsPerUnit = RoomView(bench.Node.WorldPosition)?.PixelsPerUnit ?? Screen.PixelsPerUnit;
        passTips.Clear();
        bench.AddBubbleTips(passTips);
        foreach (var tip in passTips) standingPassBubbles.Add(Bubbles.WorldSpotAt(tip.WorldPosition, pixelsPerUnit));
    }

    /// <summary>Whether the face of a worker standing at these feet, as his figure draws it, lies under the place of one of the
    /// pass's bubbles, taken or not, or of the sink's, as last looked at.</summary>
    public static bool UnderThePassBubbles(Vector2 feet)
    {
        var face = DrawnFace(feet);
        foreach (var bubble in standingPassBubbles)
            if (bubble.Overlaps(face)) return true;
        return false;
    }

    /// <summary>The small pieces at the rooms' back walls on the screen, as last looked at: where each stands, and the world box
    /// it is drawn in.</summary>
    static readonly List<(float Foot, Rect Drawn)> backWall = [];

    /// <summary>A worker's head with his hat, in world units from his feet: half its width, wide enough for the lean of one who faces
    /// the side, and its top, that of a cook's tall hat.</summary>
    const float HatHalfWidth = 0.6f, HatCrown = 2.5f;

    /// <summary>Whether a small piece at a back wall, a stack or a rack, comes within the head and hat of a worker standing at these
    /// feet: drawn behind him, its top, just over his hat, looks as if it sat on it; drawn over him, as where one hemmed in steps back
    /// into the strip between the noodle rack and the kitchen's wall, it hides his hat's brim or more. A cupboard stands taller than
    /// any hat and reads as furniture behind him, so it is not marked.</summary>
    public static bool UnderABackWallPiece(Vector2 feet)
    {
        var head = new Rect(feet.X - HatHalfWidth, feet.Y + DrawnChin, 2 * HatHalfWidth, HatCrown - DrawnChin);
        for (int i = 0; i < backWall.Count; i++)
            if (backWall[i].Drawn.Overlaps(head)) return true;
        return false;
    }

    /// <summary>Every component on an active node, kept between searches so that none needs a new list.</summary>
    static readonly List<Component> found = [];

    /// <summary>Whether a worker standing at these feet is clear of the edge controls and of the bubbles last looked at.</summary>
    public static bool IsClear(Vector2 feet)
    {
        var figure = Figure(feet);
        if (EdgeControls.Cover(figure) || Camera.Main is not { } camera) return false;
        var idleAtHisStand = looker?.Get<Staff>() is { CurrentState: StaffState.StaffStateIdle } standing && AtHisStand(feet, standing);
        // One idle at his own stand behind a kitchen counter, awake, is taken up to his hat as drawn, not to the room over it for the
        // sign of a rest: the counter's bubbles come up just over its stands, and the stove's second cook, under one by the sign's
        // room alone, stepped out before the stove beside the helper and stood over the first cook's chest till the bubble went.
        if (idleAtHisStand && BehindACounter(feet) && DrawnHead(feet, looker) is var hat && hat.Top - CrownUnderABubble < figure.Top) figure = figure with { Height = hat.Top - CrownUnderABubble - feet.Y };
        var drawn = Rect.Between(camera.WorldToScreen(figure.Min), camera.WorldToScreen(figure.Max));
        // The face as drawn, ears and all, comes wider than the figure's box, as a head cook's beside a bubble of the pass.
        var face = DrawnFace(feet);
        var faceDrawn = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
        // Nor under a side column's buttons by it: the band a face keeps out of is measured narrower, and a dishwasher idle by the
        // kitchen's right wall, a step inside it, had the "Floors" button over his cheek.
        if (EdgeControls.OverAColumn(faceDrawn)) return false;
        for (int i = 0; i < bubbles.Count; i++)
            if (bubbles[i].Overlaps(drawn) || bubbles[i].Overlaps(faceDrawn)) return false;
        for (int i = 0; i < signs.Count; i++)
            if (signs[i].Overlaps(drawn) || signs[i].Overlaps(faceDrawn)) return false;
        // One at rest, or one idle who steps aside from his post, keeps off an offer's board as off a bubble; the posts' own stands
        // lie clear of the boards.
        if (looker?.Get<Staff>() is { CurrentState: StaffState.StaffStateRest or StaffState.StaffStateIdle })
            for (int i = 0; i < boards.Count; i++)
                if (boards[i].Overlaps(drawn)) return false;
        // One idle beside his post keeps his hat off the pieces at the back wall, and in the kitchen off another's stand. His own
        // stand is laid out clear of those pieces as they are drawn, though the box one is drawn in may reach it: the head cook's
        // board lies within the noodle rack's box but clear of the rack, and, his board never clear, the head cook idle stood out
        // before the cutting table beside the stove's helper whenever the chopper stood at the board beside his.
        if (looker?.Get<Staff>() is { CurrentState: StaffState.StaffStateIdle } idle
            && (UnderABackWallPiece(feet) && !idleAtHisStand || OnAnothersStand(feet, idle))) return false;
        // Nor, idle or dozing, under a broken piece behind him, at his own stand too: the hall manager stood at his post by the stairs
        // with the leg of table 4, broken at the first star, on his head.
        if (looker?.Get<Staff>() is { CurrentState: StaffState.StaffStateIdle or StaffState.StaffStateRest } && UnderABrokenPiece(feet, looker)) return false;
        // One who dozes, and stays a while, keeps out of the aisles between the tables, where the others walk over him and where
        // he stands by the guests at their ends.
        if (looker?.Get<Staff>() is { CurrentState: StaffState.StaffStateRest } && InAnAisle(feet)) return false;
        var head = HeadOnScreen(feet, camera);
        var balloons = SpeechHudItem.Shown;
        for (int i = 0; i < balloons.Count; i++)
        {
            // A walker's words pass over in a moment, as he does, and a step aside would only meet them again; words risen on over
            // the furniture move off his head themselves.
            var speech = balloons[i];
            if (speech.Speaker is { ReachedEndOfPath: false, AiPath.IsStopped: false } || (looker is not null && speech.IsSaidBy(looker))
                || speech.RisenOverFurniture) continue;
            if (speech.ShownArea is { } balloon && balloon.Overlaps(head)) return false;
        }
        // Nor his figure as drawn, arms and all, over the face or the head of a guest seated behind him, as a cleaner idle in the
        // aisle between two rows of tables in front of the heads of the row above.
        return !BehindASeatedHead(feet, asDrawn: true, looker) && !OverASeatedFace(feet, looker) && !AmongStanders(feet) && !UnderASideColumn(feet)
            && !UnderThePassBubbles(feet) && !InADoorway(feet) && !(besideCounters && (InACounter(feet) || AtTheBeltsDishes(feet)));
    }

    /// <summary>Whether a worker standing at these feet stands in the guests' way through a door: just inside the hall's door, where
    /// every guest passes on her way in and out and one behind him has her face under his head, or in front of a private room's
    /// door (<see cref="HouseLayout.Doorways"/>).</summary>
    public static bool InADoorway(Vector2 feet)
    {
        if (RestaurantManager.Existing?.CurrentRestaurant is not { } restaurant) return false;
        var doorways = restaurant.Doorways;
        for (int i = 0; i < doorways.Count; i++)
            if (doorways[i].Contains(feet)) return true;
        return false;
    }

    /// <summary>How near to each other two tables stand, in world units between their seats, for the floor between them to be an
    /// aisle; and how far it reaches past their seats, a figure's half width.</summary>
    const float AisleGap = 3.5f, AisleMargin = HalfWidth;

    /// <summary>Whether these feet stand in an aisle between two tables of the floor: within the box that holds the seats of two
    /// tables side by side, one over the other or corner to corner, but not of tables further apart, as the central aisle between
    /// the hall's tables, the aisle across between its rows, and where the two meet. The waiters, the guests and the cleaner walk
    /// through them all the time, and one standing there has them over his face at every pass; the strips along the walls, behind
    /// the top tables or by the counter, are not between two tables.</summary>
    public static bool InAnAisle(Vector2 feet)
    {
        if (LanternLane.Management.FacilityInstanceManager.Existing is not { } facilities) return false;
        var tables = facilities.GetAllTables();
        seatBoxes.Clear();
        for (int i = 0; i < tables.Count; i++)
            if (tables[i].Node.ActiveInTree && SeatsOf(tables[i]) is { } seats) seatBoxes.Add(seats);
        for (int i = 0; i < seatBoxes.Count; i++)
        {
            var one = seatBoxes[i];
            for (int j = i + 1; j < seatBoxes.Count; j++)
            {
                var other = seatBoxes[j];
                float apartX = MathF.Max(other.X - one.Right, one.X - other.Right), apartY = MathF.Max(other.Y - one.Top, one.Y - other.Top);
                if (apartX > AisleGap || apartY > AisleGap) continue;
                if (Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)).Expand(AisleMargin).Contains(feet)) return true;
            }
        }
        return false;
    }

    static readonly List<Rect> seatBoxes = [];

    /// <summary>Whether these feet stand at a table: within the box that holds its seats and a figure's half width about it, on a
    /// seat, between its chairs or on the table itself, as a lone table's, which no aisle takes in.</summary>
    public static bool AtATable(Vector2 feet)
    {
        if (LanternLane.Management.FacilityInstanceManager.Existing is not { } facilities) return false;
        var tables = facilities.GetAllTables();
        for (int i = 0; i < tables.Count; i++)
            if (tables[i].Node.ActiveInTree && SeatsOf(tables[i]) is { } seats && seats.Expand(AisleMargin).Contains(feet)) return true;
        return false;
    }

    /// <summary>The box that holds the seats of a table, in world units; none for a table with no seats.</summary>
    static Rect? SeatsOf(Table table)
    {
        if (table.TableConfiguration is not { } config) return null;
        Rect? box = null;
        foreach (var chair in config.ChairList.Chairs)
            foreach (var seat in chair.Seats)
            {
                var at = seat.Node.WorldPosition;
                box = box is { } was ? Rect.Between(Vector2.Min(was.Min, at), Vector2.Max(was.Max, at)) : new Rect(at.X, at.Y, 0, 0);
            }
        return box;
    }

    /// <summary>Where on the screen a speech balloon must keep off the head of a worker standing at these feet: from his chin up,
    /// as words over his mouth hide his face as much as words over his eyes, to the top of his figure.</summary>
    public static Rect HeadOnScreen(Vector2 feet, Camera camera)
    {
        var figure = Figure(feet);
        return Rect.Between(camera.WorldToScreen(new(figure.X, feet.Y + Chin)), camera.WorldToScreen(figure.Max));
    }

    /// <summary>Whether his face, or a figure of the given half width, as the view of his room shows it at rest, lies in the band
    /// of a side column of buttons, where a button faded over it hides it and takes a click meant for him. The view of his room
    /// serves even while another is shown, so that a worker resting in the kitchen is seen when the player looks in.</summary>
    public static bool UnderASideColumn(Vector2 feet, float halfWidth = FaceHalfWidth) => UnderASideColumn(feet, RoomView(feet), halfWidth);

    /// <summary>Whether a face as a figure draws it, a box in world units, lies across the band of a side column of buttons in the
    /// view of the room that holds it, as that view shows it at rest.</summary>
    public static bool UnderASideColumn(Rect face)
    {
        var middle = new Vector2((face.X + face.Right) / 2, face.Y);
        return UnderASideColumn(middle, RoomView(middle), face.Width / 2);
    }

    static bool UnderASideColumn(Vector2 feet, (Vector2 Middle, float PixelsPerUnit)? view, float halfWidth = FaceHalfWidth)
    {
        if (view is not var (middle, pixelsPerUnit)) return false;
        float left = (feet.X - halfWidth - middle.X) * pixelsPerUnit + Screen.Width / 2f;
        float right = (feet.X + halfWidth - middle.X) * pixelsPerUnit + Screen.Width / 2f;
        return EdgeControls.InAColumn(left, right);
    }

    /// <summary>Whether a figure standing at these feet, its box in world units, reaches past the left or right side of the view of
    /// the room that holds the feet, as that view shows it at rest, so that the screen's edge cuts it in two: where two rooms' views
    /// meet, as at the passages from the hall to the kitchen and to the private rooms, one standing within half a figure of the
    /// seam is cut in either view.</summary>
    public static bool CutByTheScreensSide(Vector2 feet, Rect figure)
    {
        if (RoomView(feet) is not var (middle, pixelsPerUnit)) return false;
        float half = Screen.Width / 2f / pixelsPerUnit;
        return figure.X < middle.X - half || figure.Right > middle.X + half;
    }

    /// <summary>Whether somebody's figure, where it is drawn now, lies across the left or right side of the view of the room that holds
    /// his feet, as that view shows it, partly on the screen and partly off it: one held on his way there stands cut in two by the
    /// screen's edge, as the guests held for a moment in the gap at the self-service hall's right edge on their way to and from its
    /// register. One wholly past the side is out of sight, and one wholly within it in sight, and so is one with less than a tenth
    /// of his figure on the screen or off it.</summary>
    public static bool AcrossTheScreensSide(RoleBase role)
    {
        // As drawn now and as he would stand there held, in his idle pose, whose arms reach further out than a stride's: weighed by
        // his stride alone, one held came across the edge as he stopped, and walked on, and was held again. Both boxes are found
        // without garbage.
        var puppet = role.SkeletonAnim;
        var figure = puppet.DrawnBox(FigureLayers) ?? Figure(role.Node.WorldPosition);
        if (puppet.PlacedBox(FigureLayers, Anim.Idle) is { } idle)
            figure = figure.Union(idle with { X = idle.X + puppet.Aside.X, Y = idle.Y + puppet.Aside.Y });
        return AcrossTheScreensSide(role.Node.WorldPosition, figure);
    }

    /// <summary>As <see cref="AcrossTheScreensSide(RoleBase)"/>, for a figure's box in world units and the feet it stands on: a
    /// tenth or more of it off the screen and a tenth or more on it, as <c>./dev edges</c> counts one cut. A sliver of a hand at
    /// the edge reads as one gone or come, and one walking on past it behind another down the way to the self-service hall's
    /// register, which runs along its right edge, walked there face over face with him.</summary>
    public static bool AcrossTheScreensSide(Vector2 feet, Rect figure)
    {
        if (RoomView(feet) is not var (middle, pixelsPerUnit)) return false;
        float half = Screen.Width / 2f / pixelsPerUnit, left = middle.X - half, right = middle.X + half, tenth = figure.Width / 10;
        return figure.X <= left - tenth && figure.Right >= left + tenth || figure.X <= right - tenth && figure.Right >= right + tenth;
    }

    /// <summary>Whether these feet stand within a figure's width of the stand of a kitchen worker of another trade, at another post,
    /// level with it (those of his own post are his as much as his fellows'): a cook
    /// idle at the stove who stepped off his stand, from under the small talk over it, stood at the head cook's board by the noodle
    /// rack, shoulder to shoulder with the chopper there, and the head cook, come back to his board, waited before the stove with his
    /// hat at the first cook's chin.</summary>
    static bool OnAnothersStand(Vector2 feet, Staff looker)
    {
        if (RoleManager.Existing is not { } manager || Restaurant.Current is not { } house
            || house.Configuration.GetRegion(feet) != RestaurantRegion.厨房) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff other && other.Type != looker.Type && other.Node.ActiveInTree && other.PointOf(StaffPoint.Stand) is { } stand
                && stand.Node.WorldPosition is var at && MathF.Abs(at.X - feet.X) < 2 * HalfWidth && MathF.Abs(at.Y - feet.Y) < Level
                && house.Configuration.GetRegion(at) == RestaurantRegion.厨房)
                return true;
        return false;
    }

    /// <summary>Whether these feet stand on the worker's own stand at his post, as it lies clear of the bubbles of the pass.</summary>
    static bool AtHisStand(Vector2 feet, Staff worker) =>
        worker.PointOf(StaffPoint.Stand) is { } post && Vector2.DistanceSquared(ClearOfThePass(post.Node.WorldPosition), feet) < 0.0001f;

    /// <summary>How far up or down the floor two spots lie level, in world units.</summary>
    const float Level = 0.5f;

    /// <summary>How far a worker at work steps inward from a spot under a side column, at most, and by how much at a time, in world
    /// units; and the steps forward and back, nearest first, that take him round the corner of a table whose end is in the way.</summary>
    const float MostInward = 2.4f, InwardStep = 0.3f;
    static readonly float[] Sidesteps = [0, -0.3f, 0.3f, -0.6f, 0.6f, -0.9f, 0.9f, -1.2f, 1.2f, -1.5f, 1.5f, -1.8f, 1.8f];

    /// <summary>Where a worker at work stands for the marker of his job at a table or a counter, and which way he faces there: the
    /// marker, or, where his face there would lie in the band of a side column, or behind the head of a guest seated (or to be
    /// seated) in front of him or under the balloon in which she names a dish, or his own head over the face of one seated behind him, facing the room, the nearest spot clear of
    /// both that he can walk to: the least way inward, from a column towards the middle of his room's view and from a seat towards
    /// the table, and then the least way forward or back, as at the front or back of a table whose end stands by the wall; where this
    /// end of a table has none, as in a narrow aisle between two rows of tables, the same spot at its other end, facing the other way;
    /// where neither has one, the nearest spot clear of the column, and else the marker. A spot clear of the guests who stand by
    /// it too comes first; where none is, one clear of the seats, so that a guest standing by never sends him behind a seated one.
    /// At a table, the spot of another worker at work there or at the next table, standing or on his way, counts as one who stands
    /// by: two jobs whose spots meet in the aisle between two tables, or two who make for one job, never put one over the other,
    /// where a spot clear of the seats is left beside them; where none is, as at a crowded table whose far end lies under a column,
    /// the spot clear of the seats alone comes first. Before all of them, a spot whose face as drawn keeps clear of the balloons of
    /// the next tables too, where one is left; the rules as they stand after it keep to the narrower face box for those.
    /// While somebody's words stand on the screen, every one of those rules first asks his face as drawn to lie clear of them too,
    /// where they stand now: a balloon with no room clear of every face, as a dish's name at the next table hemmed in by the faces
    /// about it, may rise over the spot a cleaner took before it was said, and he steps from under it.
    /// Each of those rules, before it gives way to the next, is asked first with his whole figure as drawn, arms, tray, pot and all,
    /// clear of the faces of the guests seated behind him facing the room (<see cref="OverASeatedFace"/>), and then without it, but
    /// for the first, the next tables' balloons as drawn, which give way before the faces do; the
    /// loosest of them, which lets him stand by the guests and the workers there, asks between the two for a spot clear of the faces
    /// with a drop over his own: a drop lying there fades to let his face show through it, while his figure hides hers.
    /// Whatever rule gives the spot, at a table he never stands in another worker at work there, standing or on his way: where the
    /// spot lies in the other's figure, as at a crowded table whose every spot clear of the seats the other already takes, he
    /// takes the nearest spot beside it clear of every worker at work instead (<see cref="AsideFrom"/>), or, where none is, waits
    /// where he stands.</summary>
    public static (Vector2 Spot, DestinationDir Facing) WorkSpot(Destination marker, Node? worker = null) => WorkSpot(marker, worker, out _);

    /// <summary>As <see cref="WorkSpot(Destination, Node?)"/>, and whether the spot given is one beside his job's spot where he waits
    /// for the one who works there, at a job at the table or carrying to it, to leave it within moments.</summary>
    public static (Vector2 Spot, DestinationDir Facing) WorkSpot(Destination marker, Node? worker, out bool waits)
    {
        var (spot, facing) = (AnyWordsStand(worker) ? ClearWorkSpot(marker, worker, clearOfWords: true) : null) ?? ClearWorkSpot(marker, worker, clearOfWords: false)
            ?? Fallback(marker, worker);
        waits = false;
        if (marker.Node.Parent?.Get<TableConfiguration>() is null || WorkerAtWorkBy(spot, worker) is not { } there) return (spot, facing);
        bool leaves = there.TableJob is not null || there.CurrentState is StaffState.StaffStateServerPot or StaffState.StaffStateServerFood;
        if (AsideFrom(spot, marker, worker) is { } aside)
        {
            waits = leaves;
            return (aside, facing);
        }
        // Hemmed in, as at a table's end under a side column whose every spot beside it is taken: one who comes for a job at the
        // table waits where he stands, or a step from it clear of the workers at work, until the other leaves; one who carries to
        // it hands over as he comes. The step keeps his face out of the band of a side column, as every spot at work does: a
        // cashier come to a bill at the hall's right end, with a waiter at work where she stood, stepped two units along the aisle
        // to wait under the right column's buttons. Each step is weighed in the view of the room it lies in, else of the room he
        // stands in: a waiter sent from the kitchen to a private room, hemmed in at the kitchen's door, stepped out into the hall to
        // wait under its left column, weighed in the kitchen's view. Where he can, he waits with his face out from behind the seated
        // guests' heads and his figure off the faces of those seated behind him too: sent to a table across the hall as he passed
        // the end of another in the narrow aisle beside it, a hall manager waited there with his arm over the cheek of the guest at
        // its end. So too clear of a guest who stands and the sign over her: a waiter sent to a private room's table waited in the
        // hall where he had served, his face under the challenge guest's sign beside him.
        if (leaves && worker is not null && worker.Get<Staff>() is { TableJob: not null })
        {
            var here = worker.WorldPosition;
            near = new(RoomView(here), float.PositiveInfinity, worker, AtATable: true);
            waits = true;
            return (WaitsClearOfTheSeated(here) ? here : Beside(here, 1, WaitsClearOfTheSeatedRule) ?? Beside(here, -1, WaitsClearOfTheSeatedRule)
                ?? (WaitsFree(here) ? here : Beside(here, 1, WaitsFreeRule) ?? Beside(here, -1, WaitsFreeRule) ?? here), facing);
        }
        return (spot, facing);
    }

    /// <summary>What a spot beside a job's spot, where one waits or which serves where no spot is clear, is weighed against, for the
    /// search under way: the view of the room, the height of the table's back row, the worker, and whether the marker is a table's.
    /// Kept in one place rather than captured, as <see cref="rules"/> is: every worker who sets off to a job at a table searches.</summary>
    readonly record struct NearRules((Vector2 Middle, float PixelsPerUnit)? View, float BackRow, Node? Worker, bool AtATable);

    static NearRules near;

    /// <summary>Where the spot is clear of the workers at work and the cooks, and of the side columns in the view of the room it lies
    /// in, else of the room of the search.</summary>
    static bool WaitsFree(Vector2 place) =>
        WorkerAtWorkBy(place, near.Worker) is null && !AmongTheCooks(place) && !UnderASideColumn(place, RoomView(place) ?? near.View);

    /// <summary>Where the spot is free, and his face out from behind the seated guests' heads, his figure off their faces and off
    /// those of the guests who stand, and his face from under the sign over one, as the challenge guest's.</summary>
    static bool WaitsClearOfTheSeated(Vector2 place) =>
        WaitsFree(place) && !BehindASeatedHead(place, asDrawn: true, near.Worker) && !OverASeatedFace(place, near.Worker)
        && !ByAStandingGuest(place, wholeFigure: true);

    static readonly Func<Vector2, bool> WaitsFreeRule = WaitsFree, WaitsClearOfTheSeatedRule = WaitsClearOfTheSeated;

    static bool AsideBySeats(Vector2 place) =>
        WorkerAtWorkBy(place, near.Worker) is null && !AmongTheCooks(place) && !BehindTheBackRow(place, near.BackRow) && !UnderASideColumn(place, near.View)
        && !BehindASeatedHead(place, asDrawn: true, near.Worker) && !OverASeatedFace(place, near.Worker);

    static bool AsideClear(Vector2 place) => AsideBySeats(place) && !UnderADrop(place) && !ByAStandingGuest(place, wholeFigure: true);

    static readonly Func<Vector2, bool> AsideBySeatsRule = AsideBySeats, AsideClearRule = AsideClear;

    /// <summary>Clear of the strip behind the back row, the side columns, the drops, the heads seated now and the cooks' floor.</summary>
    static bool ClearNow(Vector2 place) => !BehindTheBackRow(place, near.BackRow) && !UnderASideColumn(place, near.View) && !UnderADrop(place)
        && !BehindASeatedHead(place, asDrawn: true, near.Worker) && !AmongTheCooks(place);

    static bool ClearNowOfWords(Vector2 place) => ClearNow(place) && !UnderWords(place, near.Worker);

    static bool ClearOfTheHeads(Vector2 place) => !BehindTheBackRow(place, near.BackRow) && !UnderASideColumn(place, near.View)
        && !BehindASeatedHead(place, asDrawn: true, near.Worker) && !AmongTheCooks(place);

    static bool ClearOfTheHeadsAndWorkers(Vector2 place) => ClearOfTheHeads(place) && !(near.AtATable && ByAWorkerAtWork(place, near.Worker));

    static bool ClearAcross(Vector2 place) => ClearOfTheHeads(place) && !UnderADrop(place);

    static bool ClearOfTheColumn(Vector2 place) => !BehindTheBackRow(place, near.BackRow) && !UnderASideColumn(place, near.View);

    static readonly Func<Vector2, bool> ClearNowRule = ClearNow, ClearNowOfWordsRule = ClearNowOfWords, ClearOfTheHeadsRule = ClearOfTheHeads,
        ClearOfTheHeadsAndWorkersRule = ClearOfTheHeadsAndWorkers, ClearAcrossRule = ClearAcross, ClearOfTheColumnRule = ClearOfTheColumn;

    /// <summary>The nearest spot beside a job's spot at a table, clear of every worker at work there, where one who comes to it
    /// while another works there waits: out from the table or along it first, then in towards it, then further up or down the
    /// aisle. He waits there with his face clear of the side columns and the seated guests' heads, his head and figure off their
    /// faces and his feet out of the strip behind the back row, as at work, and first clear of the drops and the guests who stand
    /// by too; the seats still empty, which may fill while he works but not in the moment he waits, do not count. None where
    /// every such spot within reach is taken.</summary>
    static Vector2? AsideFrom(Vector2 spot, Destination marker, Node? worker)
    {
        near = new(RoomView(spot), BackRow(marker), worker, AtATable: true);
        float inward = marker.RoleDir == DestinationDir.Right ? 1 : -1;
        return Near(spot, inward, AsideClearRule) ?? Near(spot, inward, AsideBySeatsRule);

        static Vector2? Near(Vector2 spot, float inward, Func<Vector2, bool> clear) => Beside(spot, -inward, clear) ?? Beside(spot, inward, clear)
            ?? Beside(spot, -inward, clear, AlongTheAisle) ?? Beside(spot, inward, clear, AlongTheAisle);
    }

    /// <summary>Whether the floor runs straight from one spot to the other, with no furniture between: a spot further along the
    /// aisle on the far side of a counter is no spot beside a job's. Three units down from the inner end of a back table of the
    /// self-service hall lay in front of the belt, and one who went there to leave the end to the cook beside it did the job from
    /// across the belt.</summary>
    static bool InStraightReach(Vector2 from, Vector2 to)
    {
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / ReachStep);
        for (int i = 1; i < steps; i++)
        {
            var place = Vector2.Lerp(from, to, i / (float)steps);
            if (Navigation.GraphAt(place) is not { } floor || !floor.IsWalkable(place)) return false;
        }
        return true;
    }

    /// <summary>How far apart the floor is looked at along a straight way, in world units: less than the thinnest counter's depth.</summary>
    const float ReachStep = 0.2f;

    static (Vector2 Spot, DestinationDir Facing)? ClearWorkSpot(Destination marker, Node? worker, bool clearOfWords) =>
        // The next tables' balloons as drawn give way before the faces behind him do: the narrower face box keeps his face clear of
        // those words still, while his arm and notepad over a guest's cheek would hide her.
        ClearWorkSpot(marker, byStanding: true, byWorkers: true, worker, clearOfWords, clearOfFaces: true, everyBalloonAsDrawn: true)
        ?? ClearWorkSpot(marker, byStanding: true, byWorkers: true, worker, clearOfWords, clearOfFaces: true, everyBalloonAsDrawn: false)
        // A guest who stands by, or the sign over her head, gives way before the faces of those seated behind him do: she stands a
        // while, or a moment, and the seated guest sits on under his arm for the whole of his job, as in the narrow aisle between
        // two tables, where every spot at a table's end whose figure kept off the cheek of the guest beside it lay under the
        // challenge guest's sign.
        ?? ClearWorkSpot(marker, byStanding: false, byWorkers: true, worker, clearOfWords, clearOfFaces: true, everyBalloonAsDrawn: false)
        ?? ClearWorkSpot(marker, byStanding: true, byWorkers: true, worker, clearOfWords, clearOfFaces: false, everyBalloonAsDrawn: true)
        ?? ClearWorkSpot(marker, byStanding: true, byWorkers: true, worker, clearOfWords, clearOfFaces: false, everyBalloonAsDrawn: false)
        ?? ClearWorkSpot(marker, byStanding: false, byWorkers: true, worker, clearOfWords)
        ?? ClearWorkSpot(marker, byStanding: false, byWorkers: false, worker, clearOfWords);

    static (Vector2 Spot, DestinationDir Facing)? ClearWorkSpot(Destination marker, bool byStanding, bool byWorkers, Node? worker,
        bool clearOfWords, bool everyBalloonAsDrawn = false) =>
        ClearWorkSpot(marker, byStanding, byWorkers, worker, clearOfWords, clearOfFaces: true, everyBalloonAsDrawn)
        ?? (byStanding || byWorkers ? null : ClearWorkSpot(marker, byStanding, byWorkers, worker, clearOfWords, clearOfFaces: true, everyBalloonAsDrawn, clearOfDrops: false))
        ?? ClearWorkSpot(marker, byStanding, byWorkers, worker, clearOfWords, clearOfFaces: false, everyBalloonAsDrawn);

    /// <summary>The clip a worker plays at the spot of a job at a table, or on his way there with what he carries.</summary>
    static string? WorkingClip(StaffState job) => job switch
    {
        StaffState.StaffStateBill => Anim.Work,
        StaffState.StaffStateOrder => Anim.TakeOrder,
        StaffState.StaffStateClean => Anim.ClearTable,
        StaffState.StaffStateServerPot => Anim.CarryPot,
        StaffState.StaffStateServerFood => Anim.CarryDishes,
        _ => null,
    };

    /// <summary>The layers of a figure that make it as drawn, from its feet to its hat, with what it holds or carries: not its
    /// shadow, nor the little signs that spring from it.</summary>
    internal static readonly string[] FigureLayers = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>Whether the figure of a worker standing at these feet, as his own figure draws it now with his tray, his notepad or
    /// the pot he carries, made even about his feet since he may face either way there, comes over the face of a guest seated behind
    /// him facing the room, or over the head of one seated behind him with her back to the room, as the front row of a table in
    /// front of a waiter taking the order at its end: the nearer figure is drawn over the further one, so his arm or his tray would
    /// hide her face or her head.</summary>
    public static bool OverASeatedFace(Vector2 feet, Node? worker)
    {
        if (RoleManager.Existing is not { } manager || worker?.Get<Staff>() is not { } staff || WorkingFigure(staff) is not { } drawn)
            return false;
        var figure = new Rect(feet.X + drawn.X, feet.Y + drawn.Y, drawn.Width, drawn.Height);
        if (facesMeasuredAt != Time.Frame) MeasureSeatedFaces(manager);
        for (int i = 0; i < seatedFaces.Count; i++)
            if (seatedFaces[i].Sits > feet.Y && seatedFaces[i].Face.Overlaps(figure)) return true;
        return false;
    }

    /// <summary>The faces of the seated guests, as drawn, the back of the head of one who faces the table, and how far back each
    /// sits, measured once a frame: every spot tried for every worker who sets off in it is weighed against them.</summary>
    static readonly List<(float Sits, Rect Face)> seatedFaces = [];
    static int facesMeasuredAt = -1;

    /// <summary>A guest has sat down: the faces are measured anew, her own in the pose she sits in, at the next look, even in the
    /// frame in which they were measured before she sat.</summary>
    public static void SomebodySat() => facesMeasuredAt = -1;

    static void MeasureSeatedFaces(RoleManager manager)
    {
        facesMeasuredAt = Time.Frame;
        seatedFaces.Clear();
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Customer { Seat: { } seat, IsShown: true } guest || !guest.Node.ActiveInTree) continue;
            var sits = guest.Node.WorldPosition;
            if (Vector2.DistanceSquared(sits, seat.Node.WorldPosition) > SeatedReach * SeatedReach) continue;
            if (guest.SkeletonAnim.DrawnBox(FaceLayer) is { } face) seatedFaces.Add((sits.Y, face));
        }
    }

    /// <summary>A worker's figure as drawn, from his feet, in the pose he stands in and across his job's clip: every spot tried for
    /// him within a frame measures by it, so it is measured once a frame.</summary>
    static Rect? WorkingFigure(Staff staff)
    {
        if (figureKept.Staff == staff && figureKept.Frame == Time.Frame && figureKept.State == staff.CurrentState) return figureKept.Box;
        Rect? box = null;
        if (staff.SkeletonAnim.PlacedBox(FigureLayers) is { } drawn)
        {
            // He chooses the spot as he sets off, walking or standing at his post; at it he settles the bill or takes the order with
            // his arms and his tray further out.
            if (WorkingClip(staff.CurrentState) is { } clip && staff.SkeletonAnim.PlacedBox(FigureLayers, clip) is { } working)
                drawn = Rect.Between(Vector2.Min(drawn.Min, working.Min), Vector2.Max(drawn.Max, working.Max));
            var at = staff.Node.WorldPosition;
            // A little wider for the sway of his poses and hers: a seated guest's head bobs as she eats.
            float half = MathF.Max(at.X - drawn.X, drawn.Right - at.X) + PoseSway;
            box = new Rect(-half, drawn.Y - at.Y, 2 * half, drawn.Height);
        }
        figureKept = (staff, Time.Frame, staff.CurrentState, box);
        return box;
    }

    static (Staff? Staff, int Frame, StaffState State, Rect? Box) figureKept;

    /// <summary>Whether the words of somebody who stands or sits still, but the worker's own, stand on the screen now.</summary>
    static bool AnyWordsStand(Node? worker)
    {
        var balloons = SpeechHudItem.Shown;
        for (int i = 0; i < balloons.Count; i++)
            if (Stands(balloons[i], worker) && balloons[i].ShownArea is not null) return true;
        return false;
    }

    /// <summary>Whether a balloon holds the words of somebody who stands or sits still, not of a walker, whose words pass over in a
    /// moment as he does, nor of the worker himself, nor a dish's name risen on over the furniture, which keeps off the workers'
    /// heads itself (<see cref="SpeechHudItem.RisenOverFurniture"/>): stepping aside for it, a waiter stood with his arm over a
    /// guest's face.</summary>
    static bool Stands(SpeechHudItem speech, Node? worker) =>
        speech.Speaker is not { ReachedEndOfPath: false, AiPath.IsStopped: false } && !(worker is not null && speech.IsSaidBy(worker))
        && !speech.RisenOverFurniture;

    /// <summary>Whether somebody's words, as they stand on the screen now, lie over the face of a worker at work standing at these
    /// feet: as drawn, from his chin to his brow, as the balloons of the table whose order he takes are kept off it. A guest naming
    /// a dish at the next table, whose balloon rises off the faces about it where it can, may have nowhere to rise to but over his.</summary>
    public static bool UnderWords(Vector2 feet, Node? worker)
    {
        if (Camera.Main is not { } camera) return false;
        var face = new Rect(feet.X - FaceHalfWidth, feet.Y + DrawnChin, 2 * FaceHalfWidth, Brow - DrawnChin);
        var drawn = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
        var balloons = SpeechHudItem.Shown;
        for (int i = 0; i < balloons.Count; i++)
            if (Stands(balloons[i], worker) && balloons[i].ShownArea is { } balloon && balloon.Overlaps(drawn)) return true;
        return false;
    }

    /// <summary>The spot clear of the columns and the seats, and of the guests and the workers at work who stand by it if asked, or
    /// null where none is; asked to, with his face as drawn clear of the balloons of every table, not only of his own, as a waiter at
    /// the far end of his table whose face would lie under the words of a guest at the next table down, and of the words that stand
    /// on the screen now.</summary>
    static (Vector2 Spot, DestinationDir Facing)? ClearWorkSpot(Destination marker, bool byStanding, bool byWorkers, Node? worker,
        bool clearOfWords, bool clearOfFaces, bool everyBalloonAsDrawn, bool clearOfDrops = true)
    {
        var feet = marker.Node.WorldPosition;
        // The view of the spot's room serves for the spots beside it, which may lie past the room's edge.
        var view = RoomView(feet);
        bool underAColumn = UnderASideColumn(feet, view);
        // A waiter taking an order has the guests of his table name their dishes right by his face.
        var ordering = marker.Node.Parent?.Get<TableConfiguration>() is { } table && table.OrderPoint == marker ? table : null;
        float pixelsPerUnit = view?.PixelsPerUnit ?? Screen.PixelsPerUnit;
        bool amongWorkers = byWorkers && marker.Node.Parent?.Get<TableConfiguration>() is not null;
        rules = new(view, pixelsPerUnit, ordering, everyBalloonAsDrawn, worker, byStanding, amongWorkers, clearOfWords, clearOfFaces, clearOfDrops,
            BackRow(marker));
        if (ClearAtWork(feet)) return (feet, marker.RoleDir);
        // A marker faces the table from its side: one who faces left stands on its right.
        float inward = marker.RoleDir == DestinationDir.Right ? 1 : -1;
        if (underAColumn && view is var (middle, _)) inward = MathF.Sign(middle.X - feet.X);
        // At the table's end, a step along it, or else a little out into the aisle, rather than round the table.
        if (!underAColumn && AtTheEnd(feet, inward, ClearAtWorkRule) is { } step) return (step, marker.RoleDir);
        if (Beside(feet, inward, ClearAtWorkRule) is { } spot) return (spot, marker.RoleDir);
        if (marker.Node.Parent?.Get<TableConfiguration>() is not null && marker.RoleDir is DestinationDir.Left or DestinationDir.Right)
        {
            var across = feet with { X = 2 * marker.Node.Parent.WorldPosition.X - feet.X };
            if ((AtTheEnd(across, -inward, ClearAtWorkRule) ?? Beside(across, -inward, ClearAtWorkRule)) is { } other)
                return (other, marker.RoleDir == DestinationDir.Left ? DestinationDir.Right : DestinationDir.Left);
        }
        // A guest who stands in the aisle by the marker leaves him the aisle's other side, away from the table; where somebody
        // stands there too, as the merchant may, a spot further up or down the aisle.
        if (byStanding && !underAColumn && (ByAStandingGuest(feet, wholeFigure: true) || (amongWorkers && ByAWorkerAtWork(feet, worker))))
        {
            reachFrom = feet;
            if ((Beside(feet, -inward, ClearOfAllRule) ?? Beside(feet, -inward, ClearOfAllInReachRule, AlongTheAisle)) is { } outward)
                return (outward, marker.RoleDir);
        }
        return null;
    }

    /// <summary>What a spot for a job at a table must keep clear of, for the search under way: kept in one place rather than
    /// captured, since every worker who sets off to a job searches, and the search runs every frame somebody does.</summary>
    readonly record struct WorkRules((Vector2 Middle, float PixelsPerUnit)? View, float PixelsPerUnit, TableConfiguration? Ordering,
        bool EveryBalloonAsDrawn, Node? Worker, bool ByStanding, bool AmongWorkers, bool ClearOfWords, bool ClearOfFaces, bool ClearOfDrops,
        float BackRow);

    /// <summary>Where the seats of a table's back row stand, whose guests face the room, in world units up the floor; none for a
    /// marker at a counter. A worker at work at the table stands beside it rather than in the strip just behind them
    /// (<see cref="BehindTheBackRow"/>).</summary>
    static float BackRow(Destination marker)
    {
        if (marker.Node.Parent?.Get<TableConfiguration>() is not { } table) return float.PositiveInfinity;
        float back = float.NegativeInfinity;
        foreach (var chair in table.ChairList.Chairs)
            foreach (var seat in chair.Seats)
                back = MathF.Max(back, seat.Node.WorldPosition.Y);
        return back == float.NegativeInfinity ? float.PositiveInfinity : MathF.Max(back, marker.Node.WorldPosition.Y);
    }

    /// <summary>How deep the strip behind a table's back row reaches, in world units from its seats: as far as their heads with the
    /// tallest hat come over the face of a worker standing there, as drawn.</summary>
    const float BackStrip = SeatedTop - DrawnChin;

    /// <summary>Whether these feet stand in the strip just behind a table's back row, which lies at the given height: where the
    /// guests' hats come over a worker's face and the others walk behind him on their way along the top of the hall. Further back,
    /// by the wall, their heads are below his face.</summary>
    static bool BehindTheBackRow(Vector2 feet, float backRow) => feet.Y > backRow && feet.Y < backRow + BackStrip;

    static WorkRules rules;

    static bool ClearAtWork(Vector2 place) =>
        !BehindTheBackRow(place, rules.BackRow) && !UnderASideColumn(place, rules.View) && !BehindASeat(place, rules.PixelsPerUnit, rules.Ordering, rules.EveryBalloonAsDrawn)
        && !BehindASeatedHead(place, asDrawn: true, rules.Worker) && !(rules.ClearOfDrops && UnderADrop(place)) && !(rules.ByStanding && ByAStandingGuest(place, wholeFigure: true))
        && !(rules.AmongWorkers && ByAWorkerAtWork(place, rules.Worker)) && !(rules.ClearOfWords && UnderWords(place, rules.Worker))
        && !(rules.ClearOfFaces && OverASeatedFace(place, rules.Worker)) && !AmongTheCooks(place);

    static readonly Func<Vector2, bool> ClearAtWorkRule = ClearAtWork;

    /// <summary>The floor behind the self-service hall's belt where its cooks stand side by side at their posts, in world units: from
    /// the left edge of the leftmost cook's figure to the right edge of the rightmost's, from a step in front of their feet back to
    /// the wall's door (<see cref="CooksFloorDepth"/>). At the inner end of the back right table, which the cook beside it all but
    /// touches, the sweeper cleared it standing behind the cook, one figure over the other. A worker at a job at the back tables beside it, its end taken by the cook at work there, stepped aside into the gap
    /// between the two cooks and swept there, as if he cooked with them.</summary>
    static Rect CooksFloor => cooksFloor ??= CooksFloorOf(HouseLayout.Current);

    static Rect? cooksFloor;

    /// <summary>The floor of the self-service hall's cooks (<see cref="CooksFloor"/>) in a layout; empty where it has none.</summary>
    public static Rect CooksFloorOf(HouseLayout layout)
    {
        var stands = layout.Posts.Where(post => post.Area == SelfServiceArea && post.Jobs.Contains((int)StaffType.厨师)).SelectMany(post => post.Stands).ToList();
        if (stands.Count == 0) return default;
        float left = stands.Min(stand => stand.X) - HalfWidth, right = stands.Max(stand => stand.X) + HalfWidth;
        float bottom = stands.Min(stand => stand.Y) - BeforeACounter, top = stands.Max(stand => stand.Y) + CooksFloorDepth;
        return new(left, bottom, right - left, top - bottom);
    }

    /// <summary>How far the cooks' floor reaches behind their feet, in world units: one who stands still just behind the gap between
    /// them, his legs hidden by theirs, stood among them still.</summary>
    const float CooksFloorDepth = 2;

    /// <summary>The staff area code of the self-service hall.</summary>
    const int SelfServiceArea = 6;

    /// <summary>Whether a worker standing at these feet would stand among the self-service hall's cooks, his figure over their floor
    /// (<see cref="CooksFloor"/>).</summary>
    public static bool AmongTheCooks(Vector2 feet)
    {
        var floor = CooksFloor;
        return floor.Width > 0 && feet.X + HalfWidth > floor.X && feet.X - HalfWidth < floor.Right && feet.Y > floor.Y && feet.Y < floor.Top;
    }
    static readonly Func<Vector2, bool> ClearOfAllRule = place => ClearAtWork(place) && !BehindASeatedHead(place);

    /// <summary>The marker's spot a step along the aisle is taken from, for the search under way: the floor must run straight to it
    /// (<see cref="InStraightReach"/>).</summary>
    static Vector2 reachFrom;

    static readonly Func<Vector2, bool> ClearOfAllInReachRule = place => ClearOfAllRule(place) && InStraightReach(reachFrom, place);

    /// <summary>Where no spot is clear of every seat: the nearest clear of the column and of the heads of the guests seated now, as
    /// drawn, then the nearest clear of the column, and else the marker. A marker under a column by a full table may have no spot
    /// within reach clear of all its seats, empty ones too, and the nearest clear of the column alone may lie behind a guest's head.
    /// Of those, one clear of the other workers at the table comes first, so two sent to it do not both take the same. A marker
    /// clear of the column under a drop, or behind the head of a guest seated now or with her face under his head, gives way to
    /// the nearest spot clear of those, as a drop over her face at a table hemmed in by its seats; and of those, one clear of the
    /// words that stand on the screen now too comes first.</summary>
    static (Vector2 Spot, DestinationDir Facing) Fallback(Destination marker, Node? worker)
    {
        var feet = marker.Node.WorldPosition;
        var view = RoomView(feet);
        bool atATable = marker.Node.Parent?.Get<TableConfiguration>() is not null;
        near = new(view, BackRow(marker), worker, atATable);
        if (!UnderASideColumn(feet, view))
        {
            float towards = marker.RoleDir == DestinationDir.Right ? 1 : -1;
            if (AnyWordsStand(worker))
            {
                if (ClearNowOfWords(feet)) return (feet, marker.RoleDir);
                if ((AtTheEnd(feet, towards, ClearNowOfWordsRule) ?? Beside(feet, towards, ClearNowOfWordsRule)) is { } clear) return (clear, marker.RoleDir);
            }
            if (ClearNow(feet)) return (feet, marker.RoleDir);
            if ((AtTheEnd(feet, towards, ClearNowRule) ?? Beside(feet, towards, ClearNowRule)) is { } nearest) return (nearest, marker.RoleDir);
            // A marker among the cooks, as at the inner end of a back table of the self-service hall, gives way to the table's
            // other end, under a column or not: a face under the column's buttons is better than a figure over a cook's.
            if (AmongTheCooks(feet) && atATable && marker.RoleDir is DestinationDir.Left or DestinationDir.Right)
            {
                var across = feet with { X = 2 * marker.Node.Parent!.WorldPosition.X - feet.X };
                return (across, marker.RoleDir == DestinationDir.Left ? DestinationDir.Right : DestinationDir.Left);
            }
            return (feet, marker.RoleDir);
        }
        float inward = view is var (middle, _) ? MathF.Sign(middle.X - feet.X) : marker.RoleDir == DestinationDir.Right ? 1 : -1;
        if ((Beside(feet, inward, ClearOfTheHeadsAndWorkersRule) ?? Beside(feet, inward, ClearOfTheHeadsRule)) is { } beside)
            return (beside, marker.RoleDir);
        // The table's other end, clear of the heads, before a spot beside the column behind one: a drop that lay there as he chose
        // is left by him within a moment, a head in front of his face is not.
        if (atATable && marker.RoleDir is DestinationDir.Left or DestinationDir.Right)
        {
            var across = feet with { X = 2 * marker.Node.Parent!.WorldPosition.X - feet.X };
            if ((AtTheEnd(across, -inward, ClearAcrossRule) ?? Beside(across, -inward, ClearAcrossRule) ?? AtTheEnd(across, -inward, ClearOfTheHeadsRule)) is { } other)
                return (other, marker.RoleDir == DestinationDir.Left ? DestinationDir.Right : DestinationDir.Left);
        }
        return (Beside(feet, inward, ClearOfTheColumnRule) ?? feet, marker.RoleDir);
    }

    /// <summary>The steps further back and forward, nearest first, that take a worker along an aisle where two who stand in it
    /// take every spot beside his marker, as the challenge guest on one side of it and the merchant on the other.</summary>
    static readonly float[] AlongTheAisle = [-2.1f, 2.1f, -2.4f, 2.4f, -2.7f, 2.7f, -3, 3];

    static Vector2? Beside(Vector2 feet, float inward, Func<Vector2, bool> clear) => Beside(feet, inward, clear, Sidesteps);

    /// <summary>The steps a worker takes from his marker at a table's end, a tenth of a unit apart: along the end, forward or back,
    /// as far as a figure's width or so, nearest first; and only then a little out from the table, as far as a head's width, where
    /// he would stand in the aisle, where the idle waiters have their posts. Out is the negative side. Further along, the sidesteps serve.</summary>
    static readonly Vector2[] EndSteps =
        [.. from across in Enumerable.Range(-6, 7) from back in Enumerable.Range(-9, 19) where (across, back) != (0, 0)
            let step = new Vector2(across, back) * 0.1f orderby across != 0, step.LengthSquared(), step.Y select step];

    /// <summary>The nearest clear spot a step from the marker at a table's end, along it or a little out from the table, or null.</summary>
    static Vector2? AtTheEnd(Vector2 feet, float inward, Func<Vector2, bool> clear)
    {
        foreach (var step in EndSteps)
        {
            var place = feet + new Vector2(inward * step.X, step.Y);
            if (clear(place) && IsOpenFloor(place)) return place;
        }
        return null;
    }

    static Vector2? Beside(Vector2 feet, float inward, Func<Vector2, bool> clear, float[] sidesteps)
    {
        for (float across = 0; across <= MostInward; across += InwardStep)
            foreach (float back in sidesteps)
            {
                var place = feet + new Vector2(inward * across, back);
                if (clear(place) && IsOpenFloor(place)) return place;
            }
        return null;
    }

    /// <summary>Where a worker whose post lies behind the kitchen's pass stands at it, at work at her pots or idle: the post, or,
    /// where her face as her figure draws it would lie under the place of one of the bubbles over the pass's pots and dishes, which
    /// fill and then wait for a click while she stands there (every place counts, taken or not, since a free one may fill), the
    /// nearest spot she can walk to whose face lies clear of all of them, as the view of the kitchen shows them: at either end of the
    /// pass, where the bubbles of its end places stand over the strip by the wall, a step forward beside its end, at her pots still.</summary>
    public static Vector2 ClearOfThePass(Vector2 post)
    {
        passBubbles.Clear();
        AddPassBubblePlaces(passBubbles);
        if (ClearOfPassBubbles(post)) return post;
        // A step forward at the pass's end keeps beside it or well before it, never level with its front beside its pots.
        LookAtBubbles();
        foreach (var step in PassSteps)
        {
            var place = post + step;
            if (ClearOfPassBubbles(place) && !InACounter(place) && Navigation.GraphAt(place) is { } floor && floor.IsWalkable(place)) return place;
        }
        return post;
    }

    /// <summary>Adds the places of the pass's bubbles over its pots and dishes, taken or not, in world units, as the view of the
    /// kitchen shows them; none where the kitchen has no pass.</summary>
    public static void AddPassBubblePlaces(List<Rect> into)
    {
        if (KitchenManager.Existing?.CookingBench is not { Node.ActiveInTree: true } bench) return;
        float pixelsPerUnit = RoomView(bench.Node.WorldPosition)?.PixelsPerUnit ?? Screen.PixelsPerUnit;
        passTips.Clear();
        bench.AddBubbleTips(passTips);
        foreach (var tip in passTips) into.Add(Bubbles.WorldSpotAt(tip.WorldPosition, pixelsPerUnit));
    }

    /// <summary>The points the pass's bubbles float over, and their places in world units, while a spot clear of them is sought.
    /// </summary>
    static readonly List<Node> passTips = [];
    static readonly List<Rect> passBubbles = [];

    static bool ClearOfPassBubbles(Vector2 feet)
    {
        var face = DrawnFace(feet);
        foreach (var bubble in passBubbles)
            if (bubble.Overlaps(face)) return false;
        return true;
    }

    /// <summary>The steps tried from a post under the pass's bubbles, nearest first, a tenth of a unit apart: mostly forward, from
    /// under them, and a little to either side or back.</summary>
    static readonly Vector2[] PassSteps =
        [.. from across in Enumerable.Range(-6, 13) from back in Enumerable.Range(-15, 19) where (across, back) != (0, 0)
            let step = new Vector2(across, back) * 0.1f orderby step.LengthSquared() select step];

    /// <summary>Where the view of the room that holds this point stands at rest, and its scale; none outside the rooms.</summary>
    static (Vector2 Middle, float PixelsPerUnit)? RoomView(Vector2 point)
    {
        if (CameraController.Existing is not { } views || Restaurant.Current is not { } restaurant) return null;
        var region = restaurant.Configuration.GetRegion(point);
        if (region is RestaurantRegion.包间2 or RestaurantRegion.包间3) region = RestaurantRegion.包间1;
        if (views.CurrentRegion == region && Camera.Main is { } camera) return (camera.Node.WorldPosition, Screen.Height / 2f / camera.HalfHeight);
        foreach (var layer in views.VcamLayers)
            foreach (var view in layer.Vcams)
                if (view.Region == region) return (view.Shot.Node.WorldPosition, Screen.Height / 2f / view.Shot.HalfHeight);
        return null;
    }

    /// <summary>How high a standing figure's head reaches with its hat or its hair, in world units from the feet: a cook's hat or
    /// spiky hair comes higher than the brow.</summary>
    const float HatTop = 2.25f;

    /// <summary>Whether somebody who stands, a worker, a waiting guest, the challenge guest, the ad's visitor or the merchant,
    /// stands within a head's width of him, so that the nearer one's head, hat or hair came over the other's chin: side by side,
    /// in front or behind; or, for another worker, anywhere his figure and the other's would cover each other. A worker on his way counts where he will stop, so that the one there steps aside before he comes and
    /// two who step aside at once do not pick the same spot; other walkers pass in a moment and are passed over, and so is a guest
    /// at a corner of her walk, who has more of it to go, and a worker bound for the stairs.</summary>
    static bool AmongStanders(Vector2 feet)
    {
        if (RoleManager.Existing is not { } manager) return false;
        return AmongStanders(feet, manager.Roles) || AmongStanders(feet, manager.Signed);
    }

    static bool AmongStanders(Vector2 feet, IReadOnlyList<RoleBase> roles)
    {
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other.Node == looker || !other.IsShown || !other.Node.ActiveInTree || other is Customer { Seat: not null }) continue;
            // A guest at a corner of her walk, with more of it still to go, walks on at once.
            if (other is Customer { DestinationNodeList.Count: > 0 }) continue;
            // A worker away at a job may give it up to one who got there first and come straight back: his post stays his.
            if (other is Staff { CurrentState: not (StaffState.StaffStateIdle or StaffState.StaffStateRest) } away && away.PointOf(StaffPoint.Stand) is { } post
                && MathF.Abs(post.Node.WorldPosition.X - feet.X) < 2 * HalfWidth && MathF.Abs(post.Node.WorldPosition.Y - feet.Y) < HatTop - Chin) return true;
            // A worker bound for the stairs is gone: on his way there, and at them too, where he goes through at his next step.
            if (other is Staff { DestinationNode.Destination: Portal }) continue;
            var at = other.Node.WorldPosition;
            if (other is { ReachedEndOfPath: false, AiPath.IsStopped: false })
            {
                // A worker on his way stops where he is bound; one held on it, beside it for another to go by or behind one in
                // front, stands where he is until he walks on, and counts there too: reckoned only where he was bound, a waiter on
                // his way for food who had stepped aside to let another by was passed over, and the idle one behind him stood on.
                if (other is not Staff { DestinationNode: { } bound }) continue;
                if (other.AiPath is { Waits: true } or { KeepsBack: true } && Covers(other, at, feet)) return true;
                at = bound.Position;
            }
            if (Covers(other, at, feet, headsMayGraze: true) || (other is Staff && HeadOverFace(at, other.Node, feet) && !AtTheirPosts(other, at, feet))) return true;
        }
        return false;
    }

    /// <summary>How near his post, in world units, a worker stands at it: at it, or at the spot beside it where he works, as a prep
    /// hand at the pots a short step before his post.</summary>
    const float AtAPost = 0.5f;

    /// <summary>Whether the other worker, standing at the one spot, and the one who looks, standing at these feet, both stand at their
    /// own posts in the kitchen: side by side there, as the dishwasher at the sink before a prep hand at the pots, they stand so at
    /// work, where the head of the one in front just grazes the other's ear as the figures' boxes reckon it and no face is hidden. Their
    /// figures still keep apart. Reckoned as strangers, each stepped off from his post the moment his work was done, and walked about
    /// the kitchen, across the others' ways, until the next job called him back.</summary>
    static bool AtTheirPosts(RoleBase other, Vector2 at, Vector2 feet) =>
        other is Staff worker && looker?.Get<Staff>() is { } me && AtHisPost(worker, at) && AtHisPost(me, feet)
        && Restaurant.Current is { } restaurant && restaurant.Configuration.GetRegion(at) == RestaurantRegion.厨房
        && restaurant.Configuration.GetRegion(feet) == RestaurantRegion.厨房;

    static bool AtHisPost(Staff worker, Vector2 feet) =>
        worker.PointOf(StaffPoint.Stand) is { } post && Vector2.DistanceSquared(post.Node.WorldPosition, feet) < AtAPost * AtAPost;

    /// <summary>Whether somebody who stands, standing at the one spot, and the worker who looks, standing at these feet, are too near.</summary>
    static bool Covers(RoleBase other, Vector2 at, Vector2 feet, bool headsMayGraze = false) =>
        // Another worker's figure covers none of his, as two at the sink would, the front one's head over the other's apron.
        (MathF.Abs(at.X - feet.X) < 2 * HalfWidth && MathF.Abs(at.Y - feet.Y) < (other is Staff && figuresApart ? Height : HatTop - Chin))
        // Nor does his head as drawn, a tall hat or a cap leaning with his pose, come over the other's face as drawn, ears and
        // all, a little to one side: which reach wider than the boxes. That holds for one hemmed in too, who may stand with his
        // figure over another's apron but not with his face behind the other's head, as an idle waiter stepped back behind a
        // cleaner at the front table's end.
        || (other is Staff && !headsMayGraze && HeadOverFace(at, other.Node, feet));

    /// <summary>Whether the head of a worker standing at the one spot, or of the one who looks standing at these feet, as each
    /// figure draws it, comes over the face of the one behind, as drawn.</summary>
    static bool HeadOverFace(Vector2 at, Node other, Vector2 feet) =>
        at.Y < feet.Y ? DrawnHead(at, other).Overlaps(DrawnFace(feet)) : at.Y > feet.Y && DrawnHead(feet, looker).Overlaps(DrawnFace(at));


    /// <summary>Whether a guest who stands, one not on her seat, the challenge guest, the ad's visitor or the merchant, stands
    /// so near a worker standing at these feet that her head, hat or hair came over his face, or his over hers, as the seated rule
    /// has it; or whether the sign over such a figure's head, which the player clicks, lies over his face. A guest on her way
    /// passes in a moment, or sits where the seats are kept clear; a figure with a sign counts where it will stop. Asked for his
    /// whole figure, as at work at a table, where he stands a while, her head may not come over his body, nor his over hers,
    /// either: a waiter serving the end of a table where the challenge guest stood came to stand a little above her, his coat
    /// under her hair, the two drawn as one figure with two faces.</summary>
    public static bool ByAStandingGuest(Vector2 feet, bool wholeFigure = false)
    {
        if (RoleManager.Existing is not { } manager) return false;
        return ByAStandingGuest(feet, manager.Roles, wholeFigure) || ByAStandingGuest(feet, manager.Signed, wholeFigure);
    }

    static bool ByAStandingGuest(Vector2 feet, IReadOnlyList<RoleBase> roles, bool wholeFigure)
    {
        float from = wholeFigure ? Hips : Chin;
        var face = new Rect(feet.X - FaceHalfWidth, feet.Y + Chin, 2 * FaceHalfWidth, Brow - Chin);
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other is Staff || !other.IsShown || !other.Node.ActiveInTree) continue;
            if (other is Customer { Seat: { } seat } && Vector2.DistanceSquared(other.Node.WorldPosition, seat.Node.WorldPosition) <= SeatedReach * SeatedReach) continue;
            var at = other.Node.WorldPosition;
            if (other is { ReachedEndOfPath: false, AiPath.IsStopped: false })
            {
                if (other is Customer || other.DestinationNode is not { } bound) continue;
                at = bound.Position;
            }
            // In front, his face behind her head; behind, his head over her face; beside, the two heads side by side.
            var (front, back) = at.Y <= feet.Y ? (at, feet) : (feet, at);
            if (new Rect(front.X - HalfWidth, front.Y + Chin, 2 * HalfWidth, HatTop - Chin)
                .Overlaps(new Rect(back.X - FaceHalfWidth, back.Y + from, 2 * FaceHalfWidth, Brow - from))) return true;
            if (other.Sign is not { Sprite: { } picture } sign || !sign.Node.ActiveInTree) continue;
            // Where it will stand over her once she stops.
            var area = LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, picture);
            if ((area with { X = area.X + at.X - other.Node.WorldPosition.X, Y = area.Y + at.Y - other.Node.WorldPosition.Y }).Overlaps(face)) return true;
        }
        return false;
    }

    /// <summary>Whether another worker at work, not waiting at his post nor at rest, who step aside for themselves, stands or is
    /// bound so near these feet that the two figures would cover each other: at a job at a table, fetching or carrying.</summary>
    static bool ByAWorkerAtWork(Vector2 feet, Node? worker) => WorkerAtWorkBy(feet, worker) is not null;

    /// <summary>How far above his feet a standing worker's body begins as drawn, in world units: one who stands less than a hat's
    /// height less this behind another has his coat under the other's head, the two drawn as one figure with two faces.</summary>
    const float Hips = 0.35f;

    /// <summary>The other worker at work whose figure one standing at these feet would cover, or null: beside him, or in front or
    /// behind him so near that the nearer one's head and hat come over the other's face or his body. Where only the face counted, a
    /// waiter serving a table's end stood a little above the cleaner clearing it from the same spot, his coat under the cleaner's
    /// cap, both faces showing.</summary>
    static Staff? WorkerAtWorkBy(Vector2 feet, Node? worker)
    {
        if (RoleManager.Existing is not { } manager) return null;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Staff { IsShown: true } other || other.Node == worker || !other.Node.ActiveInTree
                || other.CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateRest or StaffState.StaffStateNone) continue;
            var at = other.Node.WorldPosition;
            if (other is { ReachedEndOfPath: false, AiPath.IsStopped: false })
            {
                if (other.DestinationNode is not { Destination: not Portal } bound) continue;
                at = bound.Position;
            }
            if (MathF.Abs(at.X - feet.X) < 2 * HalfWidth && MathF.Abs(at.Y - feet.Y) < HatTop - Hips) return other;
        }
        return null;
    }

    /// <summary>Whether a guest's drop lies over the face of a worker standing at these feet, as his figure draws it. A drop holds
    /// still once the player has seen it, so a worker who comes to a table where one lies takes the next spot for his job.</summary>
    public static bool UnderADrop(Vector2 feet) => LanternLane.MiniGames.PersonDropItem.AnyOver(DrawnFace(feet));

    /// <summary>Whether a seated guest in front of a worker standing at these feet hides his face, or some of it: one drawn over
    /// him, since the guest sits nearer the front, or one whose head his feet stand on or just above; or whether his head, hat or
    /// hair hides the face of a guest seated behind him, one who faces the room.
    /// Measured as drawn too, her head with hair, plaits and hat however wide against his face as drawn, and her face as drawn
    /// against his head with his cap or hat as the given worker's figure draws it, so that one who stands at a table's end beside a
    /// guest seated a little behind him keeps his cap off her cheek.</summary>
    public static bool BehindASeatedHead(Vector2 feet, bool asDrawn = false, Node? worker = null)
    {
        if (RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        Rect? head = null;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Customer { Seat: { } seat, IsShown: true } guest || !guest.Node.ActiveInTree) continue;
            var at = guest.Node.WorldPosition;
            if (Vector2.DistanceSquared(at, seat.Node.WorldPosition) > SeatedReach * SeatedReach) continue;
            if (HidesOrIsHidden(feet, at, seat.RoleDir)) return true;
            if (!asDrawn) continue;
            if (at.Y < feet.Y && guest.SkeletonAnim.DrawnBox(HeadAndHat) is { } drawn && (drawn.Overlaps(DrawnFace(feet)) || StandsOn(feet, drawn))) return true;
            if (at.Y > feet.Y && seat.RoleDir == DestinationDir.Front && guest.SkeletonAnim.DrawnBox(FaceLayer) is { } face
                && face.Overlaps(head ??= DrawnHead(feet, worker))) return true;
        }
        return false;
    }

    /// <summary>Whether a worker standing at these feet, behind a seated guest, has his feet over her head as drawn, or within a
    /// head's height above it: his legs rise from her hair or her hat, so that the two read as one figure standing on another, as
    /// a waiter idle in the strip between the hall's top tables and its back wall did over the guests seated at their far side.</summary>
    static bool StandsOn(Vector2 feet, Rect head) => feet.X > head.X && feet.X < head.Right && feet.Y < head.Top + head.Height;

    /// <summary>Whether a worker standing at these feet would be hidden by a guest on any seat of a table, or by the balloon in
    /// which she names a dish as she orders, or hide her, were she seated there: a worker at work stays at his spot for a while,
    /// and the seat in front of him may fill meanwhile. The balloon is as wide as a long dish's name at this scale.</summary>
    static bool BehindASeat(Vector2 feet, float pixelsPerUnit, TableConfiguration? ordering, bool everyBalloonAsDrawn = false)
    {
        var face = new Rect(feet.X - FaceHalfWidth, feet.Y + Chin, 2 * FaceHalfWidth, Brow - Chin);
        // The balloons of the table whose order he takes stand right by his face: they keep clear of it as drawn, down to his chin.
        var faceAsDrawn = face with { Y = feet.Y + DrawnChin, Height = Brow - DrawnChin };
        float balloonHalfWidth = OrderBalloon.X / 2 / pixelsPerUnit, balloonRise = OrderBalloonRise / pixelsPerUnit;
        if (LanternLane.Management.FacilityInstanceManager.Existing is not { } facilities) return false;
        foreach (var table in facilities.GetAllTables())
            if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                foreach (var chair in config.ChairList.Chairs)
                    foreach (var seat in chair.Seats)
                    {
                        // A guest sits anywhere within reach of her seat.
                        var at = seat.Node.WorldPosition;
                        if (HidesOrIsHidden(feet, at + new Vector2(0, SeatedReach), seat.RoleDir)
                            || HidesOrIsHidden(feet, at - new Vector2(0, SeatedReach), seat.RoleDir)) return true;
                        var words = at + RoleTemplates.AboveHead;
                        if (new Rect(words.X - balloonHalfWidth, words.Y + balloonRise, 2 * balloonHalfWidth,
                            OrderBalloon.Y / pixelsPerUnit).Overlaps(config == ordering || everyBalloonAsDrawn ? faceAsDrawn : face)) return true;
                    }
        return false;
    }

    /// <summary>Whether a guest seated here in front of a worker standing at these feet hides his face, or some of it: one drawn
    /// over him, since the guest sits nearer the front; or whether his head, hat or hair hides the face of a guest seated here
    /// behind him, one who faces the room.</summary>
    static bool HidesOrIsHidden(Vector2 feet, Vector2 at, DestinationDir facing) =>
        at.Y < feet.Y
            ? SeatedHead(at).Overlaps(new Rect(feet.X - FaceHalfWidth, feet.Y + Chin, 2 * FaceHalfWidth, Brow - Chin))
            : at.Y > feet.Y && facing == DestinationDir.Front
                && new Rect(at.X - FaceHalfWidth, at.Y + SeatedChin, 2 * FaceHalfWidth, SeatedBrow - SeatedChin)
                    .Overlaps(new Rect(feet.X - HalfWidth, feet.Y + Chin, 2 * HalfWidth, HatTop - Chin));

    /// <summary>The head of a guest seated here, with the tallest hat.</summary>
    static Rect SeatedHead(Vector2 at) => new(at.X - SeatedHeadHalfWidth, at.Y + SeatedChin, 2 * SeatedHeadHalfWidth, SeatedTop - SeatedChin);

    /// <summary>The balloon of a dish's name, in pixels: as wide as a long name, and as high as one line and its tail with a few
    /// pixels over it, so that his chin stays clear of it rather than touching it; and how far its tail's tip stands over the point
    /// of the speaker's words.</summary>
    static readonly Vector2 OrderBalloon = new(340, 76);
    const float OrderBalloonRise = 12;

    /// <summary>A guest this near his seat, in world units, sits on it; one further off is on his way to it or from it.</summary>
    const float SeatedReach = 0.1f;

    /// <summary>How many spots of an area a worker tries when none beside him is clear.</summary>
    const int AreaTries = 12;

    /// <summary>The spot, or the nearest clear one beside it that he can walk to and that lies within the area, if any is given;
    /// where none beside it is clear, some clear spot of the area; where the area has none, as one that lies wholly in the band of
    /// a side column, whose buttons cover all of it, the nearest clear spot beside him out of it; without an area, where none beside
    /// it is clear, the nearest clear one a little further off, and where none of those is, as in the front aisle of the hall with
    /// the merchant, the ad's visitor and the workers of both posts standing along it, the nearest in the next aisle back that is
    /// about as short a walk as it is far; where none is found, the spot.</summary>
    public static Vector2 Near(Node looker, Vector2 feet, Rect? within = null)
    {
        var near = NearAmongCounters(looker, feet, within);
        if (near != feet || IsClear(feet)) return near;
        // Hemmed in, as at the pass's end under the side column with the waiters at the pass before it, a spot before a counter
        // serves rather than none.
        besideCounters = false;
        try { return NearAmongCounters(looker, feet, within); }
        finally { besideCounters = true; }
    }

    /// <summary>Whether a spot in one of the kitchen's counters counts as taken: true but while a worker hemmed in on every side
    /// looks for a spot.</summary>
    static bool besideCounters = true;

    static Vector2 NearAmongCounters(Node looker, Vector2 feet, Rect? within)
    {
        var near = Search(looker, feet, within);
        if (near != feet || IsClear(feet)) return near;
        // Where no spot about him keeps his figure clear of every other worker's, one where their heads only keep off the faces.
        figuresApart = false;
        try
        {
            near = Search(looker, feet, within);
            if (near != feet || IsClear(feet) || within is not null) return near;
        }
        finally { figuresApart = true; }
        for (int i = 0; i < NextAisleSteps.Length; i++)
        {
            var place = feet + NextAisleSteps[i];
            if (CanStand(place) && IsAStepAway(feet, place)) return place;
        }
        // In the strip along a room's back wall there is no aisle further back: the next one lies in front, as for an idle waiter
        // beside the hall's door, whose post inside the doorway is never clear, with the merchant come to rest by him.
        for (int i = 0; i < NextAisleSteps.Length; i++)
        {
            var place = feet + NextAisleSteps[i] * new Vector2(1, -1);
            if (CanStand(place) && IsAStepAway(feet, place)) return place;
        }
        return feet;
    }

    /// <summary>Steps back into the next aisle, nearest first, a quarter step apart, since the free strip of an aisle between two
    /// rows of seats may be that narrow: from one to nearly five units back, and as far to either side as the steps further off go.
    /// </summary>
    static readonly Vector2[] NextAisleSteps =
        [.. from across in Enumerable.Range(-12, 25) from back in Enumerable.Range(4, 13)
            let step = new Vector2(across, back) * 0.3f orderby step.LengthSquared() select step];

    /// <summary>Whether a spot counts as taken where another worker's figure and his would cover each other at all, rather than
    /// only where a head came over a chin: true but while a worker hemmed in looks for a spot.</summary>
    static bool figuresApart = true;

    static Vector2 Search(Node looker, Vector2 feet, Rect? within)
    {
        LookAtBubbles(looker);
        if (IsClear(feet)) return feet;
        // Behind a kitchen counter, a short step along it before a whole one: the one clear spot may lie a little off his stand, as
        // the head cook's, whose hat came under the noodle rack's edge, or a chopper's at the cutting table's end under the right
        // column; a whole step took him out before the counter or to a neighbour's shoulder.
        if (within is null && BehindACounter(feet))
            for (int i = 0; i < AlongACounter.Length; i++)
            {
                var place = feet + new Vector2(AlongACounter[i], 0);
                if (BehindACounter(place) && CanStand(place)) return place;
            }
        for (int i = 0; i < Steps.Length; i++)
        {
            var place = feet + Steps[i];
            if (within is { } area && (!area.Contains(place) || !IsAStepAway(feet, place))) continue;
            if (CanStand(place)) return place;
        }
        // A few steps off first, as a stroll goes: a spot anywhere in a large area, as the kitchen's, may lie across a long counter,
        // and the way round it by the wall under a column of buttons. Further off, one on his side of the furniture comes first: the
        // dozing dishwasher, hemmed in at the sink by a waiter coming for pots, was sent behind the stove and walked round the pass
        // under the left column to get there.
        if (within is { } room)
            return SomewhereIn(looker, Rect.Between(Vector2.Max(room.Min, feet - HemmedReach), Vector2.Min(room.Max, feet + HemmedReach)))
                ?? SomewhereIn(looker, room, reachedFrom: feet) ?? SomewhereIn(looker, room) ?? NearestIn(feet, room) ?? Search(looker, feet, null);
        for (int i = 0; i < FurtherSteps.Length; i++)
            if (CanStand(feet + FurtherSteps[i])) return feet + FurtherSteps[i];
        for (int i = 0; i < FineSteps.Length; i++)
            if (CanStand(feet + FineSteps[i])) return feet + FineSteps[i];
        return feet;
    }

    /// <summary>The short steps along a counter's back, in world units, nearest first: no further than half a figure's width, which
    /// keeps him at his board or his pan.</summary>
    static readonly float[] AlongACounter = [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f, 0.4f, -0.4f, 0.5f, -0.5f];

    /// <summary>How far behind a counter's back edge one who stands at it has his feet, at most, in world units.</summary>
    const float AtACountersBack = 0.5f;

    /// <summary>Whether these feet stand just behind one of the kitchen's counters, his figure within its width, as at a stand of
    /// the stove or the cutting table.</summary>
    static bool BehindACounter(Vector2 feet)
    {
        var figure = Figure(feet);
        for (int i = 0; i < counters.Count; i++)
        {
            var counter = counters[i];
            if (figure.Right > counter.X && figure.X < counter.Right && feet.Y >= counter.Top && feet.Y < counter.Top + AtACountersBack) return true;
        }
        return false;
    }

    /// <summary>Steps beside him a tenth of a unit apart, nearest first, off the quarter steps already tried: the one free spot may
    /// be narrower than a quarter step, as in the strip behind the hall's back row, between a worker standing by and the head of a
    /// guest seated in front, where a gap a seventh of a unit wide lay between two quarter steps and the waiter stood on behind the
    /// guest's head.</summary>
    static readonly Vector2[] FineSteps =
        [.. from across in Enumerable.Range(-12, 25) from back in Enumerable.Range(-3, 7)
            where across % 3 != 0 || back % 3 != 0
            let step = new Vector2(across, back) * 0.1f orderby step.LengthSquared() select step];

    /// <summary>How far a worker hemmed in within his rest area looks first, sideways and up or down, in world units: as far as a
    /// stroll goes, which keeps him on his side of a long counter.</summary>
    static readonly Vector2 HemmedReach = new(2, 1);

    /// <summary>Steps a little further off, nearest first, for a worker hemmed in where every step beside him is taken: in a corner
    /// by the room's edge, with a bubble or a worker bound there on his one free side; or on a narrow strip, as behind the counter,
    /// where others stand a step or two apart, and only the gap between two of them, half a step off the whole ones, is free; or in a
    /// narrow aisle between two tables, with a waiter taking an order behind him and a bubble and a seated guest's words in front,
    /// where the nearest free spot lies three units back down the aisle, so the steps go that far back. Where none of those is free,
    /// the spots between them, a quarter step apart, nearest first: the one free strip may be narrower than half a step, as at the
    /// cook's post under the kitchen's left column, with the bell over him while a job waits, the pass's bubbles behind him and the
    /// dishwasher's place at the sink before him, between the column's band and a head's width from the sink; or where a narrow aisle
    /// between two tables meets a cross aisle, between the table's end and the heads of the guests seated at the next.</summary>
    static readonly Vector2[] FurtherSteps = FurtherOff();

    static Vector2[] FurtherOff()
    {
        List<Vector2> steps = [], between = [];
        for (int across = -12; across <= 12; across++)
            for (int back = -4; back <= 12; back++)
            {
                var step = new Vector2(across, -back) * 0.3f;
                if (step == Vector2.Zero || Steps.Any(near => Vector2.DistanceSquared(near, step) < 0.01f)) continue;
                (across % 2 == 0 && back % 2 == 0 ? steps : between).Add(step);
            }
        return [.. steps.OrderBy(step => step.LengthSquared()), .. between.OrderBy(step => step.LengthSquared())];
    }

    /// <summary>A clear spot of the area that a worker can walk to, where a few tries find one; given where he stands, only one the
    /// floor runs straight to from there (<see cref="InStraightReach"/>).</summary>
    public static Vector2? SomewhereIn(Node looker, Rect area, Vector2? reachedFrom = null)
    {
        LookAtBubbles(looker);
        for (int i = 0; i < AreaTries; i++)
        {
            var place = Rng.PointIn(area);
            if (CanStand(place) && (reachedFrom is not { } from || InStraightReach(from, place))) return place;
        }
        return null;
    }

    /// <summary>The clear spot of the area nearest to his feet, on a grid half a step apart: where the random tries of a crowded
    /// area miss, as in the busy hall, with the seated guests, the workers and the bubbles over them, he still finds the free corner
    /// of his own area rather than walk out of it.</summary>
    static Vector2? NearestIn(Vector2 feet, Rect area)
    {
        const float Spacing = 0.5f;
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        for (float y = area.Min.Y + Spacing / 2; y < area.Max.Y; y += Spacing)
            for (float x = area.Min.X + Spacing / 2; x < area.Max.X; x += Spacing)
            {
                var place = new Vector2(x, y);
                float distance = Vector2.DistanceSquared(feet, place);
                if (distance >= bestDistance || !CanStand(place)) continue;
                best = place;
                bestDistance = distance;
            }
        return best;
    }

    /// <summary>The corners of a way weighed by <see cref="IsAStepAway"/>, kept between calls.</summary>
    static readonly List<Vector2> wayThere = [];

    /// <summary>Whether the walk from the one point to the other is about as short as the step between them: not round the end
    /// of a long counter, as from one side of the kitchen's to the other, by the wall under a column of buttons.</summary>
    static bool IsAStepAway(Vector2 from, Vector2 to)
    {
        if (Navigation.GraphAt(from) is not { } floor) return true;
        floor.FindPath(from, to, wayThere);
        float walk = 0;
        var at = from;
        foreach (var corner in wayThere)
        {
            walk += Vector2.Distance(at, corner);
            at = corner;
        }
        return walk < 1.5f * Vector2.Distance(from, to) + 0.5f;
    }

    /// <summary>How far ahead along his way, in world units, a colleague walking by is weighed for making way to: as far as he comes
    /// in the while one who stands takes a step aside; and how far the spot stepped to, and the post walked back to, keep out of
    /// his way, so that the one who makes way steps neither along it nor back into it before he has gone by.</summary>
    const float MakeWayAhead = 3, OutOfWayAhead = 6;

    /// <summary>Where, along their ways ahead, the colleagues walking near an idle worker come, and how far on each is.</summary>
    static readonly List<(Vector2 At, float Walked)> passing = [];

    /// <summary>Whether a colleague on his way, not bound to stop by him, comes so close past a worker standing at these feet in the
    /// next moment, or further on his way when <paramref name="far"/>, that the one's figure covers the other's face.</summary>
    public static bool InAWalkersWay(Node worker, Vector2 feet, bool far = false)
    {
        GatherPassing(worker, feet);
        return InTheirWay(feet, far ? OutOfWayAhead : MakeWayAhead);
    }

    static bool InTheirWay(Vector2 feet, float ahead)
    {
        for (int i = 0; i < passing.Count; i++)
            if (passing[i].Walked <= ahead && Passes(passing[i].At, feet)) return true;
        return false;
    }

    /// <summary>The nearest clear spot a step from these feet out of the way of every colleague about to walk by a worker standing
    /// there face over face, for an idle worker to make way as a person would; null where none comes by so, or no spot is out of
    /// their ways.</summary>
    public static Vector2? OutOfTheWay(Node worker, Vector2 feet)
    {
        if (!InAWalkersWay(worker, feet)) return null;
        LookAtBubbles(worker);
        for (int i = 0; i < Steps.Length; i++)
        {
            var place = feet + Steps[i];
            if (!InTheirWay(place, OutOfWayAhead) && CanStand(place) && IsAStepAway(feet, place)) return place;
        }
        return null;
    }

    static bool Passes(Vector2 walker, Vector2 feet) => MathF.Abs(walker.X - feet.X) < 2 * HalfWidth && MathF.Abs(walker.Y - feet.Y) < HatTop - Chin;

    /// <summary>Gathers where the colleagues walking near these feet come along their ways; one bound for a spot by them, who stops
    /// there, is left to the rules of those who stand, and one who waits or keeps back stands as he is.</summary>
    static void GatherPassing(Node worker, Vector2 feet)
    {
        passing.Clear();
        if (RoleManager.Existing is not { } manager) return;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Staff { IsShown: true } other || other.Node == worker || !other.Node.ActiveInTree || other.Type == StaffType.演员) continue;
            var agent = other.AiPath;
            if (agent is { IsStopped: true } or { HasArrived: true } or { Waits: true } or { KeepsBack: true } || agent.Way == Vector2.Zero
                || Vector2.DistanceSquared(other.Node.WorldPosition, feet) > (OutOfWayAhead + 1) * (OutOfWayAhead + 1)) continue;
            // One bound for the stairs goes through them at his next step: he passes by whoever stands beside them.
            if (other.DestinationNode is { Destination: not Portal } bound && Passes(bound.Position, feet)) continue;
            for (float walked = 0; walked <= OutOfWayAhead; walked += 0.25f)
            {
                var at = agent.Ahead(walked);
                if (Vector2.DistanceSquared(at, feet) < 4 * Height * Height) passing.Add((at, walked));
            }
        }
    }

    static bool CanStand(Vector2 place) => IsOpenFloor(place) && IsClear(place);

    /// <summary>Whether the spot is walkable and off every detour, as the theatre's stage: a step up the aisle beside the theatre's
    /// top tables lay on the stage, and the pot waiter served a pot from there in front of the performer.</summary>
    static bool IsOpenFloor(Vector2 place) => Navigation.GraphAt(place) is { } floor && floor.IsWalkable(place) && !floor.IsOnADetour(place);
}
