namespace LanternLane.Simulation;

/// <summary>
/// The bubbles in the restaurant that wait for a click, where they stand on the screen: those of the interface (orders, bills,
/// brooms, the bell and the edge's gifts), the round ones in the house (a guest's drop, the lucky cat's gift), the cat itself and the signs over
/// the heads of the figures come to a stand that a click on them serves (the merchant's bag, the ad visitor's offer, a challenge's cap). A message over the
/// restaurant keeps clear of them, since what lies under it cannot be clicked.
/// </summary>
public static class WaitingBubbles
{
    public static void AddOnScreen(List<Rect> into) => AddOnScreen(into, null);

    /// <summary>As <see cref="AddOnScreen(List{Rect})"/>, leaving out the bubbles within <paramref name="except"/>, such as those of
    /// a column that moves them itself.</summary>
    public static void AddOnScreen(List<Rect> into, Node? except) => Add(into, except, atRest: false);

    /// <summary>As <see cref="AddOnScreen(List{Rect})"/>, where the bubbles will stand once the view has come to rest: while it
    /// turns to a piece just bought, over the room it turns to, as the faces are, and where those over the world stand for the view
    /// of this frame, not where they were placed for the last, which before a cut to another room is that room's; each at its own
    /// size, as it will be drawn once it has popped in (<see cref="BubbleMotion.GrownOnScreen"/>): a bill just come up, counted
    /// small, was kept clear of only as small, and the line that then stood over it all of it took it for one it had kept off.</summary>
    public static void AddAtRest(List<Rect> into) => Add(into, null, atRest: true);

    /// <summary>As <see cref="AddAtRest"/>, and the dials that need no click but are read, a dish or a pot under way with its count
    /// or its seconds: a line or a gain over the restaurant keeps off them alike, since one over a dial hides what it counts.</summary>
    public static void AddReadAtRest(List<Rect> into)
    {
        Add(into, null, atRest: true);
        AddDials(into, CameraController.Existing);
    }

    /// <summary>The bills among the bubbles of <see cref="AddAtRest"/>, where they will stand once the view has come to rest, each at
    /// its own size: a bill waits on its table until it is clicked, however long that is, as a drop, which fades, does not.</summary>
    public static void AddBillsAtRest(List<Rect> into)
    {
        var view = CameraController.Existing;
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            if (bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } && node.GetAbove<PayBillHudItem>() is not null)
                into.Add(view is null ? node.Box.ScreenRect : AtRest(view, node, bubble.GrownOnScreen()));
    }

    /// <summary>As <see cref="AddReadAtRest"/>, where they stand now: a balloon of words, placed frame by frame, keeps off them.</summary>
    public static void AddReadOnScreen(List<Rect> into)
    {
        Add(into, null, atRest: false);
        AddDials(into, null);
    }

    /// <summary>The dials alone, where they stand now: a balloon of words never lies over one, as it never lies over a drop.</summary>
    public static void AddDialsOnScreen(List<Rect> into) => AddDials(into, null);

    static void AddDials(List<Rect> into, CameraController? view)
    {
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            if (bubble is { Bobs: false, Node: { ActiveInTree: true, HasBox: true, Name: "Dial" } node })
                into.Add(view is null ? node.Box.ScreenRect : AtRest(view, node, bubble.GrownOnScreen()));
    }

    static void Add(List<Rect> into, Node? except, bool atRest)
    {
        var view = atRest ? CameraController.Existing : null;
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            if (bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } && (except is null || !node.IsWithin(except)))
                into.Add(view is null ? node.Box.ScreenRect : AtRest(view, node, bubble.GrownOnScreen()));
        AddRounds(into, Scenes.FindAll<CircleCollider>(), view);
        AddSigns(into, view);
        AddCats(into, view);
    }

    /// <summary>The lucky cat on the counter, which a click on it opens, whether or not it holds up a gift: what lies over it hides
    /// the cat and takes its click.</summary>
    static void AddCats(List<Rect> into, CameraController? atRest)
    {
        if (Camera.Main is not { } camera) return;
        Scenes.FindAll(cats);
        foreach (var cat in cats)
            if (cat.Node.ActiveInTree)
            {
                cat.Node.AllBelow(catViews);
                foreach (var view in catViews)
                    if (view is { Enabled: true, Sprite: { } art, Node: { ActiveInTree: true, Tag: not LuckyCat.Tag } }
                        && PersonDropItem.WorldArea(view.Node, art) is var area)
                        into.Add(atRest?.OnScreenAtRest(area) ?? Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)));
            }
    }

    /// <summary>The lucky cats and the pictures of one, kept from look to look, as the balloons look at them several times a second.</summary>
    static readonly List<LuckyCat> cats = [];
    static readonly List<SpriteView> catViews = [];

    /// <summary>Where a part of the screen drawn by what follows a figure, as a speech balloon or a bubble, will stand once the view
    /// has come to where it is turning: moved from where it was last placed by as much as that point moves on the screen.</summary>
    internal static Rect AtRest(CameraController view, Node follower, Rect area)
    {
        for (var holder = follower; holder is not null; holder = holder.Parent)
            if (holder.Get<NameFollowObject>() is { followTarget: { } target } follow && target.IsAlive())
            {
                var placed = Screen.FromInterface(holder.WorldPosition);
                var standing = view.OnScreenAtRest(Rect.Around(target.WorldPosition, Vector2.Zero)).Min + follow.Offset;
                return area with { X = area.X + standing.X - placed.X, Y = area.Y + standing.Y - placed.Y };
            }
        return area;
    }

    /// <summary>As <see cref="AddOnScreen(List{Rect})"/>, among the components of the active nodes found by one search that serves
    /// others as well; the signs over the figures, which come up as a figure stops, are left to <see cref="AddSigns"/>.</summary>
    public static void AddOnScreenAmong(List<Rect> into, List<Component> found)
    {
        foreach (var component in found)
            if (component is BubbleMotion { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node }) into.Add(node.Box.ScreenRect);
        AddRounds(into, found);
    }

    /// <summary>The signs over the heads of the figures come to a stand, where they stand on the screen now: a short list, looked
    /// at afresh each time, since a sign comes up the moment its figure stops and goes as it walks on.</summary>
    public static void AddSigns(List<Rect> into) => AddSigns(into, null);

    static void AddSigns(List<Rect> into, CameraController? atRest)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        var signed = manager.Signed;
        for (int i = 0; i < signed.Count; i++)
            if (signed[i] is var role && role is not { ReachedEndOfPath: false, AiPath.IsStopped: false } && role is { Node.ActiveInTree: true, Sign: { Sprite: { } picture, Node: { ActiveInTree: true } sign } })
            {
                var area = PersonDropItem.WorldArea(sign, picture);
                into.Add(atRest?.OnScreenAtRest(area) ?? Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)));
            }
    }

    /// <summary>The drops that hold still where they lie for more than so many seconds, where they stand on the screen now, each
    /// as the round its click takes: what waits for them to pass waits in vain.</summary>
    public static void AddLyingStillOnScreen(List<Rect> into, float seconds)
    {
        var still = new List<Component>();
        foreach (var component in Scenes.FindAll<CircleCollider>())
            if (component.Node.Tag is PersonDropItem.Tag && component.Node.GetAbove<PersonDropItem>() is { } drop && drop.LiesStillFor(seconds))
                still.Add(component);
        AddRounds(into, still);
    }

    static void AddRounds(List<Rect> into, IEnumerable<Component> found, CameraController? atRest = null)
    {
        if (Camera.Main is not { } camera) return;
        foreach (var component in found)
        {
            if (component is not CircleCollider round || !round.Node.ActiveInTree || round.Node.Tag is not (LuckyCat.Tag or PersonDropItem.Tag)) continue;
            if (atRest is not null)
            {
                into.Add(atRest.OnScreenAtRest(Rect.Around(round.Node.WorldPosition, new Vector2(2 * round.Radius))));
                continue;
            }
            var middle = camera.WorldToScreen(round.Node.WorldPosition);
            float reach = camera.WorldToScreen(round.Node.WorldPosition + new Vector2(round.Radius, 0)).X - middle.X;
            into.Add(new Rect(middle.X - reach, middle.Y - reach, 2 * reach, 2 * reach));
        }
    }

    /// <summary>A face, in world units from a figure's feet: half its width, its lower and its upper edge.</summary>
    const float FaceHalfWidth = 0.45f, FaceBottom = 0.7f, FaceTop = 1.6f;

    /// <summary>The faces of the people in the restaurant, where they stand on the screen once the view has come to rest: while it
    /// turns to a piece just bought, where they will be seen over the moment of the purchase.</summary>
    public static void AddFacesOnScreen(List<Rect> into)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree) continue;
            into.Add(OnScreen(camera, FaceOf(role.Node.WorldPosition)));
        }
        // The visitors who are neither guests nor staff, as the challenge guest who waits by the tables, have faces too.
        foreach (var child in manager.RoleHolder.Children)
            if (child.Get<RoleBase>() is { IsShown: true, Node.ActiveInTree: true } visitor and not (Customer or Staff))
                into.Add(OnScreen(camera, FaceOf(visitor.Node.WorldPosition)));
    }

    static Rect OnScreen(Camera camera, Rect world) => CameraController.Existing is { } view
        ? view.OnScreenAtRest(world)
        : Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

    /// <summary>The faces of the people in the restaurant over the next seconds: a walker's face where it stands and wherever its
    /// walk takes it meanwhile, a stride apart, so that what must stay off faces for a while keeps off those that would come under it.</summary>
    public static void AddFacesOnScreen(List<Rect> into, float seconds)
    {
        AddFacesOnScreen(into);
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        const float Stride = FaceHalfWidth;
        foreach (var role in manager.Roles)
        {
            if (!role.IsShown || !role.Node.ActiveInTree || role.AiPath is not { } path) continue;
            float walk = path.MaxSpeed * seconds;
            var last = role.Node.WorldPosition;
            for (float done = Stride; done <= walk + Stride / 2; done += Stride)
            {
                var feet = path.Ahead(MathF.Min(done, walk));
                if (feet == last) break;
                last = feet;
                into.Add(OnScreen(camera, FaceOf(feet)));
            }
        }
    }

    /// <summary>A face where it will stand on the screen, and for what part of the time looked at it stands there: all of it for one
    /// who holds still, a share of it for each place a walker passes.</summary>
    public readonly record struct FaceTime(Rect Face, float Share);

    /// <summary>The faces of the people in the restaurant over the next seconds, each with the part of that time it stands where
    /// it is counted: a walker's face a stride apart along its walk, each place for the time the stride takes, and where the walk
    /// ends for the rest of the time; one who holds still, or whose walk has ended, wholly where it stands. What lies over a face
    /// that stays is in the way for all its time, over a walker's for a moment only, so that a place is judged by how long it
    /// covers faces rather than by how many places of a walk it meets.</summary>
    public static void AddFaceTimes(List<FaceTime> into, float seconds)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        foreach (var role in manager.Roles)
            if (role.IsShown && role.Node.ActiveInTree) AddFaceTimes(into, seconds, camera, role);
        // The visitors who are neither guests nor staff, as the challenge guest and the merchant, count where they stand for all
        // the time, and one who is walking, as the challenge guest walking in to the tables, wherever his walk takes him too:
        // counted only where he stood, he had a line placed again on his way, where it was first put to keep off him. One who
        // walks about with his sign up, followed to be clicked, as the merchant on his way to his spot with his bag, counts
        // wherever his walk takes him too, with the sign.
        foreach (var child in manager.RoleHolder.Children)
            if (child.Get<RoleBase>() is { IsShown: true, Node.ActiveInTree: true } visitor and not (Customer or Staff))
            {
                if (visitor.WalksWithSign || visitor is { ReachedEndOfPath: false, AiPath.IsStopped: false })
                    AddFaceTimes(into, seconds, camera, visitor, holdsWhereHeStands: true);
                else into.Add(new(OnScreen(camera, FaceOf(visitor.Node.WorldPosition)), 1));
            }
    }

    /// <summary>Everybody shown in the restaurant: the guests and staff, then the visitors who are neither, as the challenge guest
    /// and the merchant.</summary>
    static IEnumerable<RoleBase> Shown(RoleManager manager)
    {
        foreach (var role in manager.Roles)
            if (role.IsShown && role.Node.ActiveInTree) yield return role;
        foreach (var child in manager.RoleHolder.Children)
            if (child.Get<RoleBase>() is { IsShown: true, Node.ActiveInTree: true } visitor and not (Customer or Staff))
                yield return visitor;
    }

    /// <summary>The figures in the restaurant who hold still now, not on their way anywhere: one who sets out later walks where no
    /// face was counted.</summary>
    public static void AddStill(List<RoleBase> into)
    {
        if (RoleManager.Existing is not { } manager) return;
        foreach (var role in Shown(manager))
            if (!OnHisWay(role)) into.Add(role);
    }

    /// <summary>The figures in the restaurant on their way somewhere now: one who stops later holds still where no face was
    /// counted for long.</summary>
    public static void AddWalking(List<RoleBase> into)
    {
        if (RoleManager.Existing is not { } manager) return;
        foreach (var role in Shown(manager))
            if (OnHisWay(role)) into.Add(role);
    }

    /// <summary>The guests sitting on their seats now.</summary>
    public static void AddSeated(HashSet<RoleBase> into)
    {
        if (RoleManager.Existing is not { } manager) return;
        foreach (var role in Shown(manager))
            if (Faces.Seated(role)) into.Add(role);
    }

    /// <summary>Where the face of a figure in view, standing where it is now, lies on the screen; null for one out of view.</summary>
    public static Rect? StandingFaceOnScreen(RoleBase role) =>
        Camera.Main is { } camera && role.IsShown && role.Node.ActiveInTree ? OnScreen(camera, FaceOf(role.Node.WorldPosition)) : null;

    /// <summary>Adds the face of a guest just come in from the street to the room in view, at the threshold of its door where she first
    /// shows, as one who stands there for the whole time: no walk foretells her, and "Bought: …" by a piece beside the hall's door had
    /// a newcomer's face come up under it as it rose.</summary>
    public static void AddWayInFace(List<FaceTime> into, RestaurantRegion region)
    {
        if (Camera.Main is not { } camera || RestaurantManager.Existing?.CurrentRestaurant is not { } restaurant
            || region is not (RestaurantRegion.大堂 or RestaurantRegion.演艺厅 or RestaurantRegion.自助厅 or RestaurantRegion.Courtyard)
            || restaurant.PortalInto(region) is not { } way)
            return;
        into.Add(new(OnScreen(camera, FaceOf(way.Target)), 1));
    }

    /// <summary>Whether a figure is on his way somewhere.</summary>
    public static bool OnHisWay(RoleBase role) => role.AiPath is { } path && path.MaxSpeed > 0
        && path.Ahead(FaceHalfWidth) != role.Node.WorldPosition;

    /// <summary>One figure's face over the next seconds, each place with its part of the time, as <see cref="AddFaceTimes(List{FaceTime}, float)"/>
    /// counts it.</summary>
    public static void AddFaceTimes(List<FaceTime> into, float seconds, RoleBase role)
    {
        if (Camera.Main is { } camera) AddFaceTimes(into, seconds, camera, role);
    }

    /// <summary>One figure's face over the next seconds, with the sign over its head where it carries one as it walks, as the
    /// merchant's bag, which a click on him serves; one that <paramref name="holdsWhereHeStands"/> counts where he stands now for
    /// all the time as well as along his walk.</summary>
    static void AddFaceTimes(List<FaceTime> into, float seconds, Camera camera, RoleBase role, bool holdsWhereHeStands = false)
    {
        const float Stride = FaceHalfWidth;
        var feet = role.Node.WorldPosition;
        Rect? sign = role.Sign is { Sprite: { } picture, Node: { ActiveInTree: true } signNode }
            ? PersonDropItem.WorldArea(signNode, picture) is var area ? area with { X = area.X - feet.X, Y = area.Y - feet.Y } : null
            : null;
        float speed = role.AiPath?.MaxSpeed ?? 0;
        if (role.AiPath is not { } path || !(speed > 0) || !(seconds > 0) || path.Ahead(Stride) == feet)
        {
            into.Add(new(OnScreen(camera, WithSign(StillFaceOf(role), feet)), 1));
            return;
        }
        if (holdsWhereHeStands) into.Add(new(OnScreen(camera, WithSign(FaceOf(feet), feet)), 1));
        // The time is shared evenly among the places a stride apart; the places past the walk's end are its end.
        float walk = speed * seconds;
        int places = (int)MathF.Ceiling(walk / Stride);
        float share = 1f / (places + 1), held = share;
        var last = feet;
        for (int i = 1; i <= places; i++)
        {
            var ahead = path.Ahead(MathF.Min(i * Stride, walk));
            if (ahead == last)
            {
                held += share;
                continue;
            }
            into.Add(new(OnScreen(camera, WithSign(FaceOf(last), last)), held));
            (last, held) = (ahead, share);
        }
        into.Add(new(OnScreen(camera, WithSign(FaceOf(last), last)), held));

        Rect WithSign(Rect face, Vector2 at) => sign is { } over
            ? Rect.Between(Vector2.Min(face.Min, over.Min + at), Vector2.Max(face.Max, over.Max + at))
            : face;
    }

    /// <summary>The face of one who holds still, in the world: a seated guest's sits lower than a standing figure's, her chin half a
    /// unit over the seat, so it reaches down that far too.</summary>
    static Rect StillFaceOf(RoleBase role)
    {
        var standing = FaceOf(role.Node.WorldPosition);
        if (!Faces.Seated(role)) return standing;
        var seated = Faces.Of(role);
        return Rect.Between(Vector2.Min(standing.Min, seated.Min), Vector2.Max(standing.Max, seated.Max));
    }

    /// <summary>Where the face of a figure standing at <paramref name="feet"/> is, in the world.</summary>
    public static Rect FaceOf(Vector2 feet) =>
        Rect.Between(feet + new Vector2(-FaceHalfWidth, FaceBottom), feet + new Vector2(FaceHalfWidth, FaceTop));
}
