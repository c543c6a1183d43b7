namespace LanternLane.Simulation;

/// <summary>
/// Where the faces of the figures in the rooms are, standing or seated, and which of them hold still: what floats over the rooms
/// (a guest's drop, the sign over a visitor's head) keeps off the face of anyone who stands or sits still, a guest on her seat or
/// waiting in a line, a worker at work or dozing, the merchant or the ad's visitor showing his offer, since the player looks at it
/// and clicks it; one walking by passes under it in a moment.
/// </summary>
public static class Faces
{
    /// <summary>Half a face's width and height, in world units.</summary>
    public static readonly Vector2 Half = new(0.4f, 0.4f);

    /// <summary>The middle of a standing figure's face, from its feet, and of a seated guest's, from the seat, whose chin sits half
    /// a unit over it.</summary>
    static readonly Vector2 StandingMiddle = new(0, 1.15f), SeatedMiddle = new(0, 0.9f);

    /// <summary>A guest this near her seat, in world units, sits on it.</summary>
    const float SeatedReach = 0.1f;

    /// <summary>Whether the figure sits on its seat.</summary>
    public static bool Seated(RoleBase role) => role is Customer { Seat: { } seat }
        && Vector2.DistanceSquared(role.Node.WorldPosition, seat.Node.WorldPosition) < SeatedReach * SeatedReach;

    /// <summary>The middle of the figure's face, in world units.</summary>
    public static Vector2 MiddleOf(RoleBase role) => role.Node.WorldPosition + (Seated(role) ? SeatedMiddle : StandingMiddle);

    /// <summary>The figure's face, in world units.</summary>
    public static Rect Of(RoleBase role) => Rect.Around(MiddleOf(role), 2 * Half);

    /// <summary>The figure's face where it is drawn, eased aside from its node where it is (<see cref="Puppet.Aside"/>), on the
    /// screen, in screen pixels: down to the chin of the head as its figure draws it, whose lower two thirds, the top of the head
    /// and the hair left out, come lower than the face counted from its feet (a round bubble that just missed that face lay over
    /// the chin of a guest walking by).</summary>
    public static Rect DrawnOnScreen(RoleBase role, Camera camera)
    {
        var face = Rect.Around(MiddleOf(role) + role.SkeletonAnim.Aside, 2 * Half);
        if (role.SkeletonAnim.DrawnBox(ClearStand.FaceLayer) is { } head) face = face.Union(head with { Height = head.Height * 2 / 3 });
        return Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
    }

    /// <summary>The figure's whole head where it is drawn, its face (<see cref="DrawnOnScreen"/>) with its hair and hat as its figure
    /// draws them, on the screen, in screen pixels.</summary>
    public static Rect DrawnHeadOnScreen(RoleBase role, Camera camera)
    {
        var face = DrawnOnScreen(role, camera);
        return role.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is { } head
            ? face.Union(Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max))) : face;
    }

    /// <summary>The face of a figure standing at these feet.</summary>
    public static Rect StandingAt(Vector2 feet) => Rect.Around(feet + StandingMiddle, 2 * Half);

    /// <summary>The face of a guest who sits, or will sit, on this seat.</summary>
    public static Rect OnSeat(Seat seat) => Rect.Around(seat.Node.WorldPosition + SeatedMiddle, 2 * Half);

    /// <summary>Whether the figure stands or sits still: come to the end of its way, or stopped, as a guest on her seat, a dozing
    /// worker or the ad's visitor showing his offer. A guest at a corner of her walk, with more of it still to go, walks on.</summary>
    public static bool HoldsStill(RoleBase role) => role.AiPath.IsStopped || Seated(role)
        || (role.AiPath.HasArrived && role is not Customer { DestinationNodeList.Count: > 0 });

    /// <summary>Whether the figure is seen in the rooms at all.</summary>
    public static bool Shown(RoleBase role) => role.IsShown && role.Node.ActiveInTree;

    /// <summary>Whether a world area lies over the face of somebody shown who holds still, but for the one given.</summary>
    public static bool AnyStillUnder(Rect area, IReadOnlyList<RoleBase> roles, RoleBase? but = null)
    {
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] != but && Shown(roles[i]) && HoldsStill(roles[i]) && Of(roles[i]).Overlaps(area)) return true;
        return false;
    }

    /// <summary>Whether a world area lies over the face of a guest on any seat of the tables, taken or not: a seat may fill while
    /// what stands there stays. Given how far up the floor the one whose area it is stands, only the seats level with him or
    /// behind him count: a guest seated in front of him is drawn over him, her face whole.</summary>
    public static bool AnySeatUnder(Rect area, float standsAt = float.NegativeInfinity)
    {
        if (LanternLane.Management.FacilityInstanceManager.Existing is not { } facilities) return false;
        foreach (var table in facilities.GetAllTables())
            if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                foreach (var chair in config.ChairList.Chairs)
                    foreach (var seat in chair.Seats)
                        if (seat.Node.WorldPosition.Y >= standsAt && OnSeat(seat).Overlaps(area)) return true;
        return false;
    }

    /// <summary>How whole a sign over a head is drawn while it lies over somebody else's face, and how fast that changes, in opacity
    /// a second: faint enough that the face reads through it, and still there to be seen and tapped.</summary>
    public const float SignFadedOverAFace = 0.2f, SignSeeThroughSpeed = 5;

    /// <summary>Whether the sign over a figure's head lies over the face of anybody else shown, walking or still: a worker who walks
    /// up behind the ad's visitor or the merchant, or comes to stand there, is not to be hidden behind the sign, which is then drawn
    /// faint (<see cref="SeenThrough"/>), its tap still where it was.</summary>
    public static bool SignOverAFace(RoleBase owner, SpriteView view, IReadOnlyList<RoleBase> roles, IReadOnlyList<RoleBase> signed) =>
        view.Sprite is { } picture && LanternLane.MiniGames.PersonDropItem.WorldArea(view.Node, picture) is var area
        && (AnyFaceUnder(area, roles, owner) || AnyFaceUnder(area, signed, owner));

    /// <summary>How whole a sign is drawn after so many seconds, from how whole it was: faint while it lies over a face, whole once clear.</summary>
    public static float SeenThrough(float alpha, bool overAFace, float dt) =>
        Maths.MoveTowards(alpha, overAFace ? SignFadedOverAFace : 1, SignSeeThroughSpeed * dt);

    /// <summary>Whether a world area lies over the face of anybody shown, walking or still, but for the one given.</summary>
    public static bool AnyFaceUnder(Rect area, IReadOnlyList<RoleBase> roles, RoleBase but)
    {
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] != but && Shown(roles[i]) && Of(roles[i]).Overlaps(area)) return true;
        return false;
    }

    /// <summary>Whether a part of the screen, in screen pixels, lies over the face of anybody shown in the rooms, walking or still,
    /// as drawn, down to the chin (<see cref="DrawnOnScreen"/>), or over the sign over a visitor's head: a flight that swells there
    /// would hide it (a bill's coins, kept off the face counted from the feet, were drawn whole over a guest's chin).</summary>
    public static bool AnyOnScreenUnder(Rect screen) => AnyOnScreenUnder(screen, withHats: false);

    /// <summary>How far a figure's hat reaches above its face, in world units: the tallest caps and buns.</summary>
    const float HatAbove = 0.45f;

    /// <summary>A figure's head with its hat, in world units: its face, as wide as a figure is counted, and the hat above it.</summary>
    public static Rect HeadOf(RoleBase role) => Of(role) is var face ? face with { Height = face.Height + HatAbove } : default;

    /// <summary>Whether a part of the screen, in screen pixels, lies over the head or hat of anybody shown in the rooms, walking or
    /// still, or over the sign over a visitor's head: what stays put on the screen, as the arrows at its edges, hides a figure
    /// standing under it as much by his cap as by his face.</summary>
    public static bool AnyHeadOnScreenUnder(Rect screen) => AnyOnScreenUnder(screen, withHats: true);

    /// <summary>Whether a part of the screen, in screen pixels, lies over the head of anybody shown in the rooms, walking or still, as
    /// his figure draws it, face, hair and hat (<see cref="DrawnHeadOnScreen"/>).</summary>
    public static bool AnyDrawnHeadOnScreenUnder(Rect screen)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (Shown(roles[i]) && DrawnHeadOnScreen(roles[i], camera).Overlaps(screen)) return true;
        return false;
    }

    /// <summary>Whether a part of the screen, in screen pixels, lies over the face of anybody shown in the rooms who is on his way,
    /// as drawn, down to the chin (<see cref="DrawnOnScreen"/>): a dial over a station, which one standing at it works under, is
    /// drawn faint while one walking by passes under it.</summary>
    public static bool AnyWalkingOnScreenUnder(Rect screen) => AnyOnScreenUnder(screen, withHats: false, walkingOnly: true);

    static bool AnyOnScreenUnder(Rect screen, bool withHats, bool walkingOnly = false)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        return Under(manager.Roles) || Under(manager.Signed);

        bool Under(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
            {
                if (!Shown(roles[i]) || (walkingOnly && HoldsStill(roles[i]))) continue;
                if ((withHats ? OnScreen(HeadOf(roles[i])) : DrawnOnScreen(roles[i], camera)).Overlaps(screen)) return true;
                if (!walkingOnly && roles[i].Sign is { Sprite: { } picture } sign
                    && OnScreen(LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, picture)).Overlaps(screen)) return true;
            }
            return false;
        }

        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
