namespace LanternLane.Events;

/// <summary>The merchant's figure: a sign over his head while his offer stands, and a tap opens it.</summary>
public sealed class TravellingMerchantRole : RoleBase
{
    public const string Tag = "Merchant";

    public Node OpenMarker { get; set; } = null!;
    public Node TapArea { get; set; } = null!;

    public void SetOpen(bool isOpen)
    {
        OpenMarker.Active = TapArea.Active = isOpen;
        if (OpenMarker.Get<SpriteView>() is { } view) view.Tint = Color.White;
    }

    /// <summary>How whole his sign is drawn over a face, and how fast that changes, in opacity a second: as a drop over a face, faint
    /// enough that the face reads through it, and still there to be seen and tapped.</summary>
    public const float FadedOverAFace = Faces.SignFadedOverAFace;

    /// <summary>How whole his sign is drawn now.</summary>
    public float SignStrength => OpenMarker.ActiveInTree && OpenMarker.Get<SpriteView>() is { } view ? view.Tint.A : 0;

    /// <summary>His bag rides over his head as he walks in, out and about, and so passes over the faces of those behind him: a worker
    /// idle by the door, the cashier at her post, a guest on her way. While it lies over a face it fades to a fifth, as a drop does,
    /// so that the face reads through it, his tap still where it was, and comes back whole once clear; standing, he also steps off
    /// the face of one who holds still (<see cref="ClearStandNear"/>).</summary>
    public void KeepSignOffFaces(IReadOnlyList<RoleBase> roles, float dt)
    {
        if (!OpenMarker.ActiveInTree || OpenMarker.Get<SpriteView>() is not { } view)
        {
            FaintFor = 0;
            return;
        }
        bool overAFace = Faces.SignOverAFace(this, view, roles, RoleManager.Instance.Signed);
        FaintFor = overAFace ? FaintFor + dt : 0;
        float alpha = Faces.SeenThrough(view.Tint.A, overAFace, dt);
        if (alpha != view.Tint.A) view.Tint = view.Tint.WithAlpha(alpha);
    }

    /// <summary>How long his sign, as drawn, has lain over somebody's face without a break, in seconds: drawn eased aside from one
    /// behind him, his bag can come over that one's face where, weighed over his feet, it lies clear of it.</summary>
    public float FaintFor { get; private set; }

    public void TapRole() => TravellingMerchantShop.Instance.OnEventPanel();

    public override void OnClick() => TapRole();

    public override SpriteView? Sign => OpenMarker.ActiveInTree ? OpenMarker.Get<SpriteView>() : null;

    public override bool WalksWithSign => true;

    /// <summary>Eased apart from a figure he would hide, or that would hide him, as a guest on foot is, his bag goes with him.</summary>
    protected override void OnDrawnAside(Vector2 aside) => OpenMarker.Position = SignAt + aside;

    /// <summary>Where his bag is drawn from, his feet and how far aside he is drawn: a place for him is weighed with his bag as
    /// placed over his feet there, not as drawn aside where he stands now, which had him bound for a place with his bag over a
    /// seat's face.</summary>
    Vector2 Placed => Node.WorldPosition + SkeletonAnim.Aside;

    /// <summary>A face, in world units from a figure's feet: its middle, and half its width and height.</summary>
    static readonly Vector2 FaceMiddle = new(0, 1.15f), FaceHalf = new(0.4f, 0.4f);

    /// <summary>His spot itself, then places about it to step to, in world units, nearest first: the hall's tables leave narrow aisles, so they lie
    /// close together, up to 3.6 to either side, 1.8 down the screen and 3.6 up it, into the aisle beyond a table.</summary>
    static readonly Vector2[] Steps = StepsAbout();

    static Vector2[] StepsAbout()
    {
        var steps = new List<Vector2> { Vector2.Zero };
        for (int back = -3; back <= 6; back++)
            for (int across = -6; across <= 6; across++)
                if (new Vector2(across, back) * 0.6f is var step && step != Vector2.Zero) steps.Add(step);
        return [.. steps.OrderBy(step => step.LengthSquared())];
    }

    /// <summary>A pot on a table, in world units from where it stands: half its width and height.</summary>
    static readonly Vector2 PotHalf = new(0.7f, 0.45f);

    /// <summary>Whether his sign, with him standing at these feet, would hide the face of somebody in the room, standing or seated,
    /// the body of somebody who stands still, or a table's pot, or lie under a control at the screen's edge. Still only, it weighs
    /// the faces of those who hold still alone, as he does where he stands: one walking by behind him passes from under the bag
    /// within a moment, while it fades over his face (<see cref="KeepSignOffFaces"/>), and one who lingers there is stepped off once
    /// it has stayed faint a while; stepping aside for each waiter who passed, he wandered off his place in a busy hall.</summary>
    public bool SignHidesAFace(Vector2 feet, IReadOnlyList<RoleBase> roles, bool stillOnly = false)
    {
        if (Sign is not { Sprite: { } picture } sign) return false;
        var area = PersonDropItem.WorldArea(sign.Node, picture);
        area = area with { X = area.X + feet.X - Placed.X, Y = area.Y + feet.Y - Placed.Y };
        if (EdgeControls.Cover(area)) return true;
        foreach (var table in Scenes.FindAll<Table>())
        {
            if (!table.Node.ActiveInTree || table.TableConfiguration is not { } model) continue;
            foreach (var pot in model.PotNodes)
                if (Rect.Around(pot.WorldPosition, 2 * PotHalf).Overlaps(area)) return true;
        }
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other == this || !other.IsShown || !other.Node.ActiveInTree) continue;
            if ((!stillOnly || Faces.HoldsStill(other)) && (Faces.Of(other).Overlaps(area) || DrawnFace(other) is { } drawn && drawn.Overlaps(area))) return true;
            // Nor over the body of somebody who stands still, as the cashier at her post or an idle worker beside him: the bag would
            // stand for what they are doing.
            if (Faces.HoldsStill(other) && !Faces.Seated(other)
                && Rect.Around(other.Node.WorldPosition + new Vector2(0, FigureHalf.Y), 2 * FigureHalf).Overlaps(area)) return true;
        }
        return false;
    }

    /// <summary>The face of a figure as drawn, its head without the hair or hat on top of it: a guest's head, with the hair about it,
    /// may be drawn wider than a face is counted, and his sign came over the cheek of one seated beside where he stood.</summary>
    static Rect? DrawnFace(RoleBase role) =>
        role.SkeletonAnim.DrawnBox(ClearStand.FaceLayer) is { } head ? head with { Height = head.Height * 2 / 3 } : null;

    /// <summary>A standing figure, in world units from its feet: half its width, and its height.</summary>
    static readonly Vector2 FigureHalf = new(0.4f, 0.8f);

    /// <summary>The nearest place at or beside these feet that he can walk to and the still view shows whole, where his sign hides no
    /// face, nor does his hat, he stands in front of nobody, whose clicks he would take, nor in a doorway, nobody standing in front
    /// of him hides his face, his figure is in nobody's way and his feet are in none of the pieces along the hall's back wall as drawn (<see cref="ClearStand.InACounter"/>):
    /// stepping along the condiment bar's front, he was drawn over it as if he stood in it; where he can, also off the faces of the
    /// seats, taken or not, and of the workers' posts, since he stays a few minutes while guests sit down and the cashier comes back
    /// to her counter, and out of the aisles between the tables, where the workers and the guests walk through him at every pass.
    /// Where no place is clear, the feet. Off here, it looks only beside the feet, as for a sign that has stayed faint over a face
    /// where he stands.</summary>
    public Vector2 ClearStandNear(Vector2 feet, IReadOnlyList<RoleBase> roles, bool offHere = false)
    {
        foreach (bool lasting in (ReadOnlySpan<bool>)[true, false])
            for (int i = offHere ? 1 : 0; i < Steps.Length; i++)
            {
                var place = feet + Steps[i];
                if (Navigation.GraphAt(feet) is { } floor && (place == feet || floor.Reaches(feet, place))
                    && EdgeControls.Seen(place + Figure.Center, Figure.Height / 2) == Sight.Whole && !SignHidesAFace(place, roles)
                    && !StandsInFrontOfSomebody(place, roles) && !FaceHiddenFromTheFront(place, roles) && !FigureInTheWay(place, roles)
                    && !FigureHidesAFace(place, roles) && !InADoorway(place)
                    && !OnATable(place) && !ClearStand.InACounter(place) && !(lasting && (OverASeatOrAPost(place) || ClearStand.InAnAisle(place))))
                    return place;
            }
        // Off a face his sign has lain faint over a while, where no place beside is clear of all that, as with a guest held up
        // right behind him, one where his sign hides no face will do, though he stands in front of somebody there.
        if (offHere)
            for (int i = 1; i < Steps.Length; i++)
            {
                var place = feet + Steps[i];
                if (Navigation.GraphAt(feet) is { } floor && floor.Reaches(feet, place)
                    && EdgeControls.Seen(place + Figure.Center, Figure.Height / 2) == Sight.Whole && !SignHidesAFace(place, roles)
                    && !FigureHidesAFace(place, roles) && !OnATable(place) && !ClearStand.InACounter(place))
                    return place;
            }
        return feet;
    }

    /// <summary>Whether his sign or his figure, with him standing at these feet, would lie over the face of a guest on any seat,
    /// taken or not, or of a worker at his post, there or not: the cashier at her counter, the waiter by the door.</summary>
    public bool OverASeatOrAPost(Vector2 feet)
    {
        var figure = Rect.Around(feet + new Vector2(0, FigureHalf.Y), 2 * FigureHalf);
        var sign = Sign is { Sprite: { } picture } view ? PersonDropItem.WorldArea(view.Node, picture) : figure;
        sign = sign with { X = sign.X + feet.X - Placed.X, Y = sign.Y + feet.Y - Placed.Y };
        if (Faces.AnySeatUnder(sign) || Faces.AnySeatUnder(figure, standsAt: feet.Y)) return true;
        foreach (var worker in Scenes.FindAll<Staff>())
        {
            if (!worker.Node.ActiveInTree || worker.PointOf(StaffPoint.Stand) is not { } post) continue;
            var at = post.Node.WorldPosition;
            if (Faces.StandingAt(at).Overlaps(sign) || Faces.StandingAt(at).Overlaps(figure)
                || Rect.Around(at + new Vector2(0, FigureHalf.Y), 2 * FigureHalf).Overlaps(figure)) return true;
        }
        return false;
    }

    /// <summary>His figure with his sign, as he keeps it clear of what would take a tap meant for him, in world units from his feet.
    /// </summary>
    public static readonly Rect Figure = new(-0.6f, -0.1f, 1.2f, 3.1f);

    /// <summary>Where his sign's tail points down at his head, in world units from his feet.</summary>
    public static readonly Vector2 SignAt = new(0, 1.85f);

    /// <summary>What a tap finds of him, in world units from his feet: his figure and the whole of his sign as drawn, with the
    /// margin about it that a click on any sign has (<see cref="RoleBase.SignMargin"/>), so that a click on the bag's rim, as on
    /// its top while he walks away up the screen, opens his trade.</summary>
    public static Rect TapReach(Sprite sign)
    {
        var bounds = sign.Bounds;
        float unit = 1 / Screen.PixelsPerUnit;
        var drawn = Rect.Between(SignAt + new Vector2(bounds.Left * unit, -bounds.Bottom * unit),
            SignAt + new Vector2(bounds.Right * unit, -bounds.Top * unit));
        return Figure.Union(drawn.Expand(SignMargin));
    }

    /// <summary>Whether his figure, with him standing at these feet, lies under a control at the screen's edge or, face or body, in
    /// the band of a side column, whose buttons take a tap meant for him, or over the ad's visitor showing his offer, where a tap
    /// meant for the offer would reach him.</summary>
    public bool FigureInTheWay(Vector2 feet, IReadOnlyList<RoleBase> roles)
    {
        var figure = Figure with { X = Figure.X + feet.X, Y = Figure.Y + feet.Y };
        if (EdgeControls.Cover(figure) || ClearStand.UnderASideColumn(feet, Figure.Width / 2)) return true;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is ADNPCPointRole { TapArea: { ActiveInTree: true } offer } && offer.Get<BoxCollider>() is { } tap
                && tap.Bounds.Overlaps(figure))
                return true;
        return false;
    }

    /// <summary>Whether feet stand on a table or one of its chairs as drawn, as his did when a table was bought where he stood: the
    /// figure read as standing on the stools, and the table drawn under him.</summary>
    public static bool OnATable(Vector2 feet)
    {
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
        {
            if (!table.Node.ActiveInTree) continue;
            foreach (var view in table.Node.AllBelow<SpriteView>())
                if (view is { Enabled: true, Sprite: { } picture, Node: { ActiveInTree: true } node } && node.Depth is not { Layer: DepthLayer.Floor }
                    && PersonDropItem.WorldArea(node, picture).Contains(feet)) return true;
        }
        return false;
    }

    /// <summary>Whether somebody who stands or sits in front of him, and so is drawn over him, hides his face at these feet; one
    /// walking by passes in a moment.</summary>
    public bool FaceHiddenFromTheFront(Vector2 feet, IReadOnlyList<RoleBase> roles)
    {
        var face = Rect.Around(feet + FaceMiddle, 2 * FaceHalf);
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other == this || !other.IsShown || !other.Node.ActiveInTree || other.Node.WorldPosition.Y >= feet.Y) continue;
            if (other is { ReachedEndOfPath: false, AiPath.IsStopped: false }) continue;
            if (Rect.Around(other.Node.WorldPosition + new Vector2(0, FigureHalf.Y), 2 * FigureHalf).Overlaps(face)) return true;
        }
        return false;
    }

    /// <summary>Whether his figure as drawn, hat and all, with him standing at these feet, lies over the face of somebody drawn behind
    /// him who stands or sits still: standing by the hall's door, his hat hid the face of a guest come in behind him.</summary>
    public bool FigureHidesAFace(Vector2 feet, IReadOnlyList<RoleBase> roles)
    {
        var drawn = DrawnAt(feet);
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other == this || !Faces.Shown(other) || other.Node.WorldPosition.Y <= feet.Y || !Faces.HoldsStill(other)) continue;
            if (Faces.Of(other).Overlaps(drawn)) return true;
        }
        return false;
    }

    /// <summary>His figure as drawn, hat and all, without his sign, with him standing at these feet, in world units.</summary>
    Rect DrawnAt(Vector2 feet)
    {
        var drawn = Rect.Around(feet + new Vector2(0, FigureHalf.Y), 2 * FigureHalf);
        return SkeletonAnim.PlacedBox(ClearStand.HeadAndHat) is { } head
            ? drawn.Union(head with { X = head.X + feet.X - Node.WorldPosition.X, Y = head.Y + feet.Y - Node.WorldPosition.Y })
            : drawn;
    }

    /// <summary>Whether his figure as drawn, hat and all, with him standing at these feet, lies over a room's door, where the guests
    /// come in and stop on its threshold behind him, and go out past him: there his hat hid their faces one after another.</summary>
    public bool InADoorway(Vector2 feet)
    {
        var figure = DrawnAt(feet);
        foreach (var facility in FacilityInstanceManager.Instance.GetAllFacility())
            if (facility is { Category: FacilityType.门 or FacilityType.门楼, Node.ActiveInTree: true } && facility.Node.Get<Collider>() is { } door
                && door.Bounds.Overlaps(figure)) return true;
        return false;
    }

    bool StandsInFrontOfSomebody(Vector2 feet, IReadOnlyList<RoleBase> roles)
    {
        var figure = Rect.Around(feet + new Vector2(0, FigureHalf.Y), 2 * FigureHalf);
        for (int i = 0; i < roles.Count; i++)
        {
            var other = roles[i];
            if (other == this || !other.IsShown || !other.Node.ActiveInTree) continue;
            // One seated in front of him, drawn over him, takes none of his clicks but at his feet, and hides none of his face.
            if (Faces.Seated(other) && other.Node.WorldPosition.Y < feet.Y) continue;
            if (Rect.Around(other.Node.WorldPosition + new Vector2(0, FigureHalf.Y), 2 * FigureHalf).Overlaps(figure)) return true;
        }
        return false;
    }
}
