namespace LanternLane.Simulation;

/// <summary>The camera of the restaurant itself. It turns to whatever is newly unlocked.</summary>
public sealed class CameraController : ViewSwitcher<CameraController>
{
    int uiOffCount;
    int mainOffCount;

    public Camera UI { get; init; } = null!;
    public DeliveryMapCamera DeliveryMapCamera { get; set; } = null!;

    protected override MsgType ChangeMessage => MsgType.CameraChange;

    /// <summary>Pans a wide view to a facility.</summary>
    public void Scroll(FacilityInstance? facility)
    {
        if (facility.IsAlive()) Scroll(facility.Node.WorldPosition);
    }

    /// <summary>False asks for the interface to be switched off; true withdraws one such request.</summary>
    public void RequestEnable_UICamera(bool isEnable) => uiOffCount = Math.Max(0, uiOffCount + (isEnable ? -1 : 1));

    /// <summary>False asks for the restaurant to be switched off; true withdraws one such request.</summary>
    public void RequestEnable_MainCamera(bool isEnable) => mainOffCount = Math.Max(0, mainOffCount + (isEnable ? -1 : 1));

    protected override void OnAwake()
    {
        base.OnAwake();
        Camera.Main = Main;
        Camera.Interface = UI;
        this.Listen(Msg.RegionUnlock, ShowUnlockedRegion);
        this.Listen(Msg.FacilityUnlock, unlock => ShowUnlockedFacility(unlock.data));
        // The worker hired comes in a moment later, once her figure is loaded: her moment starts with the hire.
        this.Listen(Msg.EmployStaff, _ => PaidOffAt = Time.Now);
        this.Listen(MsgType.RestaurantTitleChange, () => SwitchVcamByRegion(RestaurantRegion.门厅));
    }

    protected override void OnUpdate()
    {
        UI.Enabled = uiOffCount == 0;
        Main.Enabled = mainOffCount == 0;
        base.OnUpdate();
        KeepTheHiredInView();
        KeepTheBoughtInFront();
    }

    /// <summary>The seconds of a hire's moment, over which the view follows the worker hired.</summary>
    const float HireMomentSeconds = 5;

    Staff? hired;

    /// <summary>The worker just hired, while the moment of her hire shows her: the gain of the hire rises clear of her face.</summary>
    public Staff? Hired => hired;
    float hiredUntil;

    /// <summary>The view in which the worker hired was last seen; null until she has been.</summary>
    RestaurantVcam? hiredSeenIn;

    /// <summary>Shows a worker just hired for the moment of her hire: once she is in view, where she walks out of it into the open
    /// room she walks into, the view goes after her, unless the room she was seen in is one she works in, as a waiter seen in the
    /// hall who walks out to the kitchen's pass and comes back. A view that the player or the game turns to
    /// meanwhile ends the moment, and so does the player's hand: a press, or the pointer moved on its way to something in this
    /// view, which the view must not take away from under the click.</summary>
    public void FollowHired(Staff worker) =>
        (hired, hiredUntil, hiredSeenIn, pointerAtHire) = (worker, Time.Now + HireMomentSeconds, null, Input.Pointer);

    /// <summary>Where the pointer was as the hire's moment began, and how far it may stir, in screen pixels, before it counts as
    /// the player's hand setting off for something.</summary>
    Vector2 pointerAtHire;
    const float PointerStirs = 20;

    void KeepTheHiredInView()
    {
        if (hired is null) return;
        if (Time.Now > hiredUntil || !hired.IsAlive() || !hired.Node.ActiveInTree || (hiredSeenIn is not null && hiredSeenIn != CurrentVcam)
            || Input.PointerHeld || Vector2.Distance(Input.Pointer, pointerAtHire) > PointerStirs)
        {
            hired = null;
            return;
        }
        var at = hired.Node.WorldPosition;
        if (!IsAtRest) return;
        if (Main.View.Contains(at))
        {
            hiredSeenIn = CurrentVcam;
            return;
        }
        if (hiredSeenIn is null) return;
        // Seen where she works, she has been shown: she comes back there, and the view stays with whatever the player does there.
        if (Staff.StaticContainRegion(CurrentRegion, hired.StaffConfig))
        {
            hired = null;
            return;
        }
        foreach (var layer in VcamLayers)
            foreach (var vcam in layer.Vcams)
                if (GameData.Instance.GetRegionUnlock((int)vcam.Region) && Shows(vcam, at))
                {
                    ActiveVcam(hiredSeenIn = vcam);
                    if (vcam.Shot.Bounds is not null) Scroll(at);
                    return;
                }

        static bool Shows(RestaurantVcam vcam, Vector2 at) => (vcam.Shot.Bounds
            ?? Rect.Around(vcam.Shot.Node.WorldPosition, Screen.Size * (2 * vcam.Shot.HalfHeight / Screen.Height))).Contains(at);
    }

    void ShowUnlockedRegion(int regionId)
    {
        if (ConfigMgr.Instance.GetConfig<RegionConfig>(regionId) is { } row) SwitchVcamByRegion((RestaurantRegion)row.number);
        PaidOffAt = Time.Now;
    }

    /// <summary>How long what was just bought stays in view, its moment, before anything else takes the screen or the view.</summary>
    public const float PayoffSeconds = 3;

    /// <summary>The piece that the view last turned to as it was bought or put in use, which the moment after shows: the gain of
    /// its purchase rises beside it.</summary>
    public FacilityInstance? Bought { get; private set; }

    /// <summary>When the piece last bought was, so that its moment ends.</summary>
    float boughtAt = float.NegativeInfinity;

    /// <summary>When the view last turned to a purchase to show it: a room opened, a piece bought or a worker hired. What comes
    /// after it holds off the view and the screen for <see cref="PayoffSeconds"/> of it seen (<see cref="IsPayoffSeen"/>).</summary>
    public float PaidOffAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Whether what was just bought is seen as its moment asks: no window over it, the view at rest on it and the gain it
    /// brought risen. Only such seconds count towards its moment.</summary>
    public bool IsPayoffSeen => UIManager.Instance.TopMasked is null && IsAtRest && !TiaoziPanel.Floating;

    void ShowUnlockedFacility(FacilityData data)
    {
        SwitchVcamByRegion(data.region);
        Bought = FacilityInstanceManager.Instance.GetFacilityInstance(data.region, data.category, data.tag);
        PaidOffAt = boughtAt = Time.Now;
        Scroll(Bought);
    }

    /// <summary>How long what was bought stays looked at after it, a message keeping off it as off the tables.</summary>
    public const float LatelyBoughtSeconds = 60;

    /// <summary>Whether the moment of the piece last bought lasts yet.</summary>
    public bool InPayoff => Time.Now < boughtAt + PayoffSeconds;

    /// <summary>The parts of the piece bought that stand among the people, each with the depth it sorts by in the room, while the
    /// moment of its purchase draws them in front of whoever stands or sits before it.</summary>
    readonly List<(Node Part, Depth Depth)> lifted = [];

    /// <summary>Where in the world the parts of the piece bought are drawn, taken as its moment begins.</summary>
    Rect boughtArea;

    bool inFront;

    /// <summary>For the moment of its purchase the piece bought is drawn over the people, as a plant behind a seated guest, its
    /// parts in their own order among themselves; then it goes back to its place among them. A piece taken into use meanwhile, as
    /// a table that guests sit down at, goes back at once, so that nobody sits under it; so does one that a worker's face lies
    /// over, as a stove with its cook at his post before it, who would be lost behind it.</summary>
    void KeepTheBoughtInFront()
    {
        bool moment = InPayoff && Bought.IsAlive() && Bought.State == FacilityState.Free && Bought.Node.ActiveInTree;
        if (!moment || Bought != liftedOf)
        {
            DrawBoughtInFront(false);
            lifted.Clear();
            liftedOf = moment ? Bought : null;
            if (!moment) return;
        }
        // Parts may come as the piece is built, so each is taken as it shows; and it springs up to its size as it comes, a table
        // from under half its height, so where it is drawn is measured anew each time, or its stools, grown over a worker's face, stay
        // drawn over her.
        bool added = false;
        foreach (var view in Bought!.Node.AllBelow<SpriteView>())
            if (view.Sprite is not null && view.Node.Depth is { Layer: DepthLayer.Standing } depth && !IsLifted(view.Node))
            {
                lifted.Add((view.Node, depth));
                added = true;
            }
        for (int i = 0; i < lifted.Count; i++)
            if (lifted[i].Part.Get<SpriteView>()?.Sprite is { } art && PersonDropItem.WorldArea(lifted[i].Part, art) is var area)
                boughtArea = i > 0 ? Rect.Between(Vector2.Min(boughtArea.Min, area.Min), Vector2.Max(boughtArea.Max, area.Max)) : area;
        if (added) inFront = false;
        DrawBoughtInFront(!AWorkersFaceLiesOver(boughtArea) && !ASittersHeadLiesUnder(boughtArea));
    }

    FacilityInstance? liftedOf;

    bool IsLifted(Node part)
    {
        foreach (var (node, _) in lifted)
            if (node == part) return true;
        return false;
    }

    void DrawBoughtInFront(bool over)
    {
        if (over == inFront) return;
        inFront = over;
        foreach (var (part, depth) in lifted)
            part.Depth = over ? depth with { Layer = DepthLayer.Overhead, Order = InFront } : depth;
    }

    /// <summary>Whether the head of a guest seated in front of the piece, with her hat, lies under it: drawn over her, a parasol
    /// bought behind the street's stools had its foot on the cap of the guest on the stool before it, as if it stood on her head.
    /// </summary>
    static bool ASittersHeadLiesUnder(Rect area)
    {
        if (RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Customer { IsShown: true } guest && guest.Node.ActiveInTree && Faces.Seated(guest)
                && guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is { } head && head.Overlaps(area))
                return true;
        return false;
    }

    static bool AWorkersFaceLiesOver(Rect area)
    {
        if (RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff { IsShown: true } worker && worker.Node.ActiveInTree
                && WaitingBubbles.FaceOf(worker.Node.WorldPosition).Overlaps(area))
                return true;
        return false;
    }

    /// <summary>The order among what is drawn over the people at which a piece just bought stands: under the veils of the locked
    /// rooms and the drops that fall from the guests.</summary>
    const int InFront = -1;

    /// <summary>Adds where the pieces that the player looks at in the room in view will be drawn on the screen once the view has
    /// come to rest, each picture of them: the room's door, and what was just bought, while its moment lasts, which a message keeps
    /// off. What is as large as a third of the screen, as the whole front of the street's gatehouse, is left out: a message could
    /// keep off it nowhere. The door goes to <paramref name="doors"/> where that is given, for what keeps off it after the faces,
    /// in a purchase's moment too, unless it is the piece bought: a message about a table just bought rises over the room's door
    /// rather than over a face.</summary>
    public void AddLookedAtOnScreen(List<Rect> into, List<Rect>? doors = null)
    {
        var pieces = FacilityInstanceManager.Instance;
        var region = CurrentRegion;
        var doorsInto = doors ?? into;
        Add(pieces.GetFacilityInstance(region, FacilityType.门), doorsInto);
        Add(pieces.GetFacilityInstance(region, FacilityType.门楼), doorsInto);
        if (InPayoff) Add(Bought, into);
    }

    /// <summary>Adds where the front of the room in view will be drawn once the view has come to rest, as a band across the screen:
    /// the hall's back wall, with its door, its windows and the cabinets before it, or the street's gatehouse with the windows and
    /// the shop beside it. A message keeps off it as off the door, however large it is.</summary>
    public void AddFrontOnScreen(List<Rect> into)
    {
        var pieces = FacilityInstanceManager.Instance;
        var region = CurrentRegion;
        foreach (var front in (ReadOnlySpan<FacilityType>)[FacilityType.墙, FacilityType.门楼])
            if (pieces.GetFacilityInstance(region, front) is { } piece && DrawnAtRest(piece) is { } drawn)
                into.Add(new Rect(0, drawn.Y, Screen.Width, drawn.Height));
    }

    /// <summary>Adds where the tables of the room in view will be drawn once the view has come to rest, each picture of them, the
    /// table, its pot and each chair, but not the rug under it, which is floor: the guests sit there and eat, and a message keeps
    /// off them after the faces. What was bought lately counts with them once its moment is over, for
    /// <see cref="LatelyBoughtSeconds"/>: the player still looks at the snack stall just bought when a drop's message comes.</summary>
    /// <param name="which">Only the tables it holds for; then not what was bought lately either.</param>
    public void AddTablesOnScreen(List<Rect> into, Func<Table, bool>? which = null)
    {
        if (which is null && !InPayoff && Time.Now < boughtAt + LatelyBoughtSeconds) Add(Bought, into);
        var region = CurrentRegion;
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.IsAlive() && table.Region == region && table.Node.ActiveInTree && (which is null || which(table)))
                foreach (var view in table.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true } && !view.Node.Name.EndsWith("-rug", StringComparison.Ordinal)
                        && OnScreenAtRest(PersonDropItem.WorldArea(view.Node, art)) is { Height: < Screen.Height / 3f } drawn)
                        into.Add(drawn);
    }

    /// <summary>The kitchen's stations, where its bubbles and dials stand: the stove, the cutting table and the pass.</summary>
    static readonly FacilityType[] Stations = [FacilityType.灶台, FacilityType.墩子台, FacilityType.配菜台];

    /// <summary>Adds where the kitchen's stations in the room in view will be drawn once the view has come to rest, each picture of
    /// them: the player reads what is under way there, the pots on the pass and the dishes at the stove, and a message keeps off them
    /// after the faces, as off the hall's tables.</summary>
    public void AddStationsOnScreen(List<Rect> into)
    {
        var pieces = FacilityInstanceManager.Instance;
        var region = CurrentRegion;
        foreach (var station in Stations) Add(pieces.GetFacilityInstance(region, station), into);
    }

    /// <summary>The furniture a player looks at: the counter with its till, the condiment bar, the snack counter, the drink and
    /// wine cabinets and the kitchen's pass, where the dishes wait.</summary>
    public static bool IsLookedAt(FacilityType category) =>
        category is FacilityType.收银台 or FacilityType.小料台 or FacilityType.小吃台 or FacilityType.酒柜 or FacilityType.饮料柜
            or FacilityType.配菜台;

    /// <summary>Adds where the furniture a player looks at (<see cref="IsLookedAt"/>) will be drawn once the view has come to rest,
    /// each picture of it.</summary>
    public void AddLookedAtOnScreen(List<Rect> into)
    {
        foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
            if (IsLookedAt(piece.Category)) Add(piece, into);
    }

    /// <summary>Adds where the piece just bought will be drawn, each picture of it, while its moment lasts; nothing after it.</summary>
    public void AddBoughtOnScreen(List<Rect> into)
    {
        if (InPayoff) Add(Bought, into);
    }

    void Add(FacilityInstance? piece, List<Rect> into)
    {
        if (!piece.IsAlive() || !piece.Node.ActiveInTree) return;
        piece.Node.AllBelow(views);
        foreach (var view in views)
            if (view is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true }
                && OnScreenAtRest(PersonDropItem.WorldArea(view.Node, art)) is { Height: < Screen.Height / 3f } drawn)
                into.Add(drawn);
    }

    /// <summary>The pictures of the piece being looked at, kept from look to look: the speech balloons look at the door and the
    /// gatehouse several times a second, and a list built each time fed the collector some 10 KB a look.</summary>
    readonly List<SpriteView> views = [];

    /// <summary>Where the whole of a piece will be drawn on the screen once the view has come to rest; null for one not drawn.</summary>
    public Rect? DrawnAtRest(FacilityInstance? piece)
    {
        if (!piece.IsAlive() || !piece.Node.ActiveInTree) return null;
        Rect? drawn = null;
        piece.Node.AllBelow(views);
        foreach (var view in views)
            if (view is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true })
            {
                var part = OnScreenAtRest(PersonDropItem.WorldArea(view.Node, art));
                drawn = drawn is { } so ? Rect.Between(Vector2.Min(so.Min, part.Min), Vector2.Max(so.Max, part.Max)) : part;
            }
        return drawn;
    }

    /// <summary>Where a part of the world will be drawn on the screen once the view has come to the one it is turning to.</summary>
    public Rect OnScreenAtRest(Rect world)
    {
        var shift = Main.Node.WorldPosition - CurrentVcam.Shot.Node.WorldPosition;
        return Rect.Between(Main.WorldToScreen(world.Min + shift), Main.WorldToScreen(world.Max + shift));
    }
}
