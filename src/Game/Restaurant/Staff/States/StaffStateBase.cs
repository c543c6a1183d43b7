namespace LanternLane.Simulation;

/// <summary>What all staff states share: walking a route, by the stairs if need be, and standing about at its end.</summary>
public abstract class StaffStateBase : OwnedState<Staff, StaffState>
{
    const float StandingPoseSeconds = 2;

    /// <summary>Where to go on to from the stairs that the member is walking to.</summary>
    DestinationNode? beyondStairs;
    string standingPose = Anim.Idle;
    float untilNextPose;

    /// <summary>How often a worker standing about looks whether something has come over him, in seconds; and how long new words
    /// take to find their place, over which a worker at work looks at every frame whether they have come over his face.</summary>
    const float ClearLookEvery = 0.25f, WordsSettle = 0.2f;

    float untilClearLook;

    protected Staff Staff => Owner;

    protected bool HasArrived => beyondStairs is null && Staff.ReachedEndOfPath;

    protected override void Enter()
    {
        beyondStairs = null;
        standingPose = ChooseStandingPose();
    }

    /// <summary>Runs first in every state's update; a job then sets its own animation over the one chosen here.</summary>
    public override void Update(float dt)
    {
        if (beyondStairs is not null && Staff.ReachedEndOfPath)
        {
            ((Portal)Staff.DestinationNode!.Destination!).OnPortal(Staff);
            Staff.SetDestinationNode(OnFromTheStairs(beyondStairs));
            beyondStairs = null;
        }

        if (!Staff.ReachedEndOfPath)
        {
            Staff.SetPlayAnimation(Anim.Move, Staff.SpeedRate);
            return;
        }

        Staff.SetPlayAnimation(standingPose == Anim.Rest && LeansUnderAColumn() ? Anim.Idle : standingPose);
        if ((untilNextPose -= dt) <= 0)
            (standingPose, untilNextPose) = (ChooseStandingPose(), StandingPoseSeconds);
    }

    /// <summary>Where, and facing which way, the lean of the rest pose was last weighed against the side columns, and what it gave.</summary>
    Matrix3x2? leanWeighedAt;
    bool leansUnder;

    /// <summary>Whether his face, over the whole of the rest pose, as he stands and faces now, would lie across the band of a side
    /// column of buttons: there he stands upright in the idle pose, whose face keeps clear of it. The second broth cook at his
    /// stand by the pass's left end, between the column and the pass's bubbles with the dishwasher at his shoulder, leaned his
    /// cheek under the left column every other pose he took while idle. Weighed again only when he has moved or turned.</summary>
    bool LeansUnderAColumn()
    {
        var at = Staff.Node.WorldMatrix;
        if (leanWeighedAt != at)
            (leanWeighedAt, leansUnder) = (at, Staff.SkeletonAnim.PlacedBox(ClearStand.FaceLayer, Anim.Rest) is { } face && ClearStand.UnderASideColumn(face));
        return leansUnder;
    }

    protected void BackToIdle() => Staff.SwitchState(StaffState.StaffStateIdle);

    /// <summary>Where one come up or down the stairs goes on to: the spot for a job at a table is chosen anew as he steps off them,
    /// since while he was bound for the stairs another may have come to work at the spot chosen for him below, and he would walk
    /// on into him.</summary>
    DestinationNode OnFromTheStairs(DestinationNode bound)
    {
        if (bound.Destination is not { } marker || marker.Node.Parent?.Get<TableConfiguration>() is null) return bound;
        var (spot, facing) = ClearStand.WorkSpot(marker, Staff.Node, out bool waits);
        (WaitsForHisSpot, untilSpotLook) = (waits, ClearLookEvery);
        return new DestinationNode(spot, facing, marker);
    }

    /// <summary>Walks to a marker, taking the staff stairs when only one of the two ends is in the theatre.</summary>
    protected void WalkTo(Destination? marker) => WalkTo(marker is null ? null : new DestinationNode(marker));

    /// <summary>Walks to the marker of a job at a table or a counter, or of a performer's spot in the wings, or, where his face there
    /// would lie under a side column's buttons or behind a seated guest's head, to the spot beside it, or at the table's other end;
    /// where another worker at work takes it, to the spot beside it where he waits for him to leave
    /// (<see cref="ClearStand.WorkSpot(Destination, Node?, out bool)"/>).</summary>
    protected void WalkToWork(Destination? marker)
    {
        waitedForHisSpot = 0;
        if (marker is null)
        {
            (WaitsForHisSpot, untilSpotLook) = (false, 0);
            WalkTo((DestinationNode?)null);
            return;
        }
        var (spot, facing) = ClearStand.WorkSpot(marker, Staff.Node, out bool waits);
        (WaitsForHisSpot, untilSpotLook) = (waits, ClearLookEvery);
        WalkTo(new DestinationNode(spot, facing, marker));
    }

    /// <summary>Whether he has come to, or makes for, a spot beside his job's spot at a table, where he waits for another worker
    /// who works there, or is on his way there, to leave it (<see cref="ClearStand.WorkSpot(Destination, Node?, out bool)"/>).</summary>
    protected bool WaitsForHisSpot { get; private set; }

    /// <summary>The longest a worker waits beside his job's spot for another to leave it, in seconds: after it he works from
    /// where he waits, as he would from a spot beside a counter.</summary>
    const float WaitsAtMost = 6;

    float waitedForHisSpot, untilSpotLook;

    /// <summary>A worker come to the spot beside his job's spot where he waits for another who works there looks a few times a
    /// second whether it is free, and walks to it once it is; true while he waits or walks there, false once he stands at it, or has
    /// waited long enough to work from where he waits.</summary>
    protected bool WaitForHisSpot(float dt)
    {
        if (!WaitsForHisSpot) return false;
        if (!HasArrived) return true;
        if ((waitedForHisSpot += dt) >= WaitsAtMost)
        {
            WaitsForHisSpot = false;
            return false;
        }
        if ((untilSpotLook -= dt) > 0 || Staff.DestinationNode?.Destination is not { } marker) return true;
        untilSpotLook = ClearLookEvery;
        var (spot, facing) = ClearStand.WorkSpot(marker, Staff.Node, out bool waits);
        WaitsForHisSpot = waits;
        if (Vector2.DistanceSquared(spot, Staff.Node.WorldPosition) < 0.0001f) return waits;
        WalkTo(new DestinationNode(spot, facing, marker));
        return true;
    }

    /// <summary>Walks to the kitchen's pass for what waits there, to a place along it of his own (<see cref="PassPlaces"/>); to any other
    /// marker as to a job's.</summary>
    protected void WalkToThePass(Destination? marker)
    {
        if (marker is not null && PassPlaces.For(marker, Staff) is { } place) WalkTo(new DestinationNode(place, marker.RoleDir, marker));
        else WalkToWork(marker);
    }

    /// <summary>A worker at work whose face a guest has come to stand over, or under whose sign, or whose face a guest seated in
    /// front of him has come to hide as she sits down or turns, or over whose face his own head has come as she sits down beside
    /// him, or over whose face his figure, arms, tray and all, has come as she sits down behind him, or that a drop or somebody's
    /// words have come to lie over, since he chose his spot, takes the next clear spot for the same marker; true while he steps
    /// there. Where the spot for it is still the one he stands at, he works on there.</summary>
    protected bool StepClearAtWork(bool now = false)
    {
        if (!HasArrived || Staff.DestinationNode?.Destination is not { } marker) return false;
        if (now) untilClearLook = 0;
        // New words look at once, as long as the balloon takes to find its place: words that stood over his face for a quarter of
        // a second would hide it as much as a head.
        bool wordsNew = Time.Now - SpeechHudItem.SaidAt < WordsSettle;
        if ((untilClearLook -= Time.Delta) > 0 && !wordsNew) return false;
        if (untilClearLook <= 0) untilClearLook = ClearLookEvery;
        var here = Staff.Node.WorldPosition;
        if (wordsNew && untilClearLook < ClearLookEvery && !ClearStand.UnderWords(here, Staff.Node)) return false;
        if (!ClearStand.ByAStandingGuest(here, wholeFigure: true) && !ClearStand.BehindASeatedHead(here, asDrawn: true, Staff.Node) && !ClearStand.UnderADrop(here)
            && !ClearStand.UnderWords(here, Staff.Node) && !ClearStand.OverASeatedFace(here, Staff.Node)) return false;
        var (spot, facing) = ClearStand.WorkSpot(marker, Staff.Node, out bool waits);
        if (Vector2.DistanceSquared(spot, here) < 0.0001f) return false;
        WaitsForHisSpot = waits;
        WalkTo(new DestinationNode(spot, facing, marker));
        return !HasArrived;
    }

    /// <summary>A worker on his way to a spot for a job at a table that lies behind the head of a guest seated there, or with his figure
    /// over the face of one seated behind it, as one chosen where no spot was clear of them when he set off, or one by which a guest
    /// has sat down since, looks again as he walks, and turns to the next clear spot for the same marker once there is one: else he
    /// walked on to stand there, face behind a head or arm over a cheek, and only then stepped clear, as a hall manager crossing the
    /// hall to the narrow aisle between two tables did, whose spot at the table's end had come free of the other worker there on his
    /// way. True when he turns.</summary>
    protected bool TurnClearOnTheWay()
    {
        if (beyondStairs is not null || Staff.ReachedEndOfPath || Staff.DestinationNode is not { Destination: { } marker and not Portal } bound
            || marker.Node.Parent?.Get<TableConfiguration>() is null) return false;
        if ((untilClearLook -= Time.Delta) > 0) return false;
        untilClearLook = ClearLookEvery;
        var there = bound.Position;
        if (!ClearStand.BehindASeatedHead(there, asDrawn: true, Staff.Node) && !ClearStand.OverASeatedFace(there, Staff.Node)) return false;
        var (spot, facing) = ClearStand.WorkSpot(marker, Staff.Node, out bool waits);
        if (Vector2.DistanceSquared(spot, there) < 0.0001f) return false;
        (WaitsForHisSpot, untilSpotLook) = (waits, ClearLookEvery);
        WalkTo(new DestinationNode(spot, facing, marker));
        return true;
    }

    void WalkTo(DestinationNode? bound)
    {
        if (bound is null)
        {
            Stop();
            return;
        }

        var restaurant = Restaurant.Current;
        bool isUpstairs = IsInTheatre(Staff.Node.WorldPosition);
        var stairs = isUpstairs ? restaurant.Portal_staff_2F_to_1F : restaurant.Portal_staff_1F_to_2F;
        beyondStairs = isUpstairs == IsInTheatre(bound.Position) ? null : bound;
        Staff.SetDestinationNode(beyondStairs is null ? bound : new DestinationNode(stairs));

        bool IsInTheatre(Vector2 point) => restaurant.Configuration.GetRegion(point) == RestaurantRegion.演艺厅;
    }

    protected void WalkTo(StaffPoint point) => WalkToPost(Staff.PointOf(point));

    /// <summary>Walks to a post, or, where her face there would lie under the place of a bubble of the kitchen's pass, to the spot
    /// beside it clear of them (<see cref="ClearStand.ClearOfThePass"/>).</summary>
    protected void WalkToPost(Destination? marker) =>
        WalkTo(marker is null ? null : new DestinationNode(ClearStand.ClearOfThePass(marker.Node.WorldPosition), marker.RoleDir, marker));

    /// <summary>Walks to a point on the same floor.</summary>
    protected void WalkTo(Vector2 position)
    {
        beyondStairs = null;
        Staff.SetDestinationNode(new DestinationNode(position));
    }

    protected void Stop() => WalkTo(Staff.Node.WorldPosition);

    /// <summary>A worker who has come to a stand with nothing to do steps out from under a control at the screen's edge or a
    /// table's bubble, which would take the clicks meant for him; true while he steps aside. One idle away from his post, where a
    /// guest has since sat down in front of him and no spot about him is clear, goes back to the clear spot nearest his post rather
    /// than stand on with his face behind her head, as a waiter who had stepped off to the hall's right end did.</summary>
    protected bool StepClear(Rect? within = null)
    {
        if ((untilClearLook -= Time.Delta) > 0) return false;
        untilClearLook = ClearLookEvery;
        if (!HasArrived || Camera.Main is not { } camera || !camera.View.Contains(Staff.Node.WorldPosition)) return false;
        var here = Staff.Node.WorldPosition;
        var clear = ClearStand.Near(Staff.Node, here, within);
        if (clear == here && within is null && Staff.CurrentState == StaffState.StaffStateIdle && !ClearStand.IsClear(here)
            && Staff.PointOf(StaffPoint.Stand) is { } post)
            clear = ClearStand.Near(Staff.Node, ClearStand.ClearOfThePass(post.Node.WorldPosition));
        if (Vector2.DistanceSquared(clear, here) < 0.0001f) return false;
        WalkTo(clear);
        return true;
    }

    /// <summary>A worker on a stroll with nothing to do, bound for a spot by which a guest has since come to stand, takes the
    /// nearest clear spot to it instead, rather than walking on to stand there face over face and only then step aside; true when he
    /// turns to it. A worker bound for his spot is left to come: the one who stands there makes way for him.</summary>
    protected bool StepClearOnTheWay(Rect? within = null)
    {
        if ((untilClearLook -= Time.Delta) > 0) return false;
        untilClearLook = ClearLookEvery;
        if (beyondStairs is not null || Staff.ReachedEndOfPath || Staff.DestinationNode is not { Destination: null } bound
            || Camera.Main is not { } camera || !camera.View.Contains(bound.Position)) return false;
        if (!ClearStand.ByAStandingGuest(bound.Position)) return false;
        var clear = ClearStand.Near(Staff.Node, bound.Position, within);
        if (clear == bound.Position) return false;
        WalkTo(clear);
        return true;
    }

    string ChooseStandingPose() => Rng.Range(0, 2) == 0 ? Anim.Idle : Staff.Type switch
    {
        StaffType.迎宾 => Anim.Work,
        StaffType.演员 => Anim.Idle,
        _ => Anim.Rest,
    };
}
