namespace LanternLane.Simulation;

/// <summary>The arrows at the edges of the screen that lead to the neighbouring views.</summary>
public sealed class ArrowGuideHud : Component
{
    /// <summary>How far below the middle of their room the side arrows stand, and how large an arrow is. In the kitchen and the hall
    /// they stand above the doors at the hall's sides, where the workers pass between the kitchen, the hall and the private rooms,
    /// clear of the heads of those in the doorways: in the hall below the ornaments on their stools in its back corners, in the
    /// kitchen between the feet of the worker who rests at its right side and the head of the one at the post inside its door. In
    /// the private rooms, whose corridor runs up the whole left edge with the workers' posts along it, they stand in the gap
    /// between the posts.</summary>
    public const float HallDrop = -48, KitchenDrop = -69, RoomsDrop = 230, Size = 88;

    /// <summary>How far from the left edge the arrow down stands in the private rooms: at the screen's foot between their corridor,
    /// with the workers' post at its end, and the table of the room at the bottom, which it covered in the middle of the foot.</summary>
    public const float RoomsDownInset = 146;

    static bool IsRooms(RestaurantRegion view) => view is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3;

    /// <summary>How far below the middle of their room the side arrows stand in a view.</summary>
    public static float SideArrowsDrop(RestaurantRegion view) => view switch
    {
        _ when IsRooms(view) => RoomsDrop,
        RestaurantRegion.厨房 => KitchenDrop,
        _ => HallDrop,
    };

    Node leftBtn = null!, rightBtn = null!;
    LayerArrow up = null!, down = null!;

    /// <summary>Whether a rectangle on the screen lies over the arrow to the room on the left or on the right, where it is shown: a
    /// worker holding still there stood over it, the arrow faded behind his apron.</summary>
    public static bool OverASideArrow(Rect screen)
    {
        Scenes.FindAll(shown);
        bool over = false;
        foreach (var hud in shown)
            foreach (var arrow in (ReadOnlySpan<Node?>)[hud.leftBtn, hud.rightBtn])
                over |= arrow is { ActiveInTree: true, HasBox: true } && arrow.Box.ScreenRect.Overlaps(screen);
        shown.Clear();
        return over;
    }

    static readonly List<ArrowGuideHud> shown = [];

    /// <summary>Fills its parent; the home screen gives it the room between its bars.</summary>
    public static Node Build() => new ArrowGuideHud().Layout();

    public void RefreshLRUDBtn()
    {
        var camera = CameraController.Instance;
        (leftBtn.Active, rightBtn.Active) = (camera.CanLeft(), camera.CanRight());
        float drop = SideArrowsDrop(camera.CurrentRegion);
        leftBtn.At(Anchor.Left, 0, -drop);
        rightBtn.At(Anchor.Right, 0, -drop);
        up.Show(camera.LayerView(-1));
        down.Show(camera.LayerView(1));
        if (IsRooms(camera.CurrentRegion)) down.Node.At(Anchor.BottomLeft, RoomsDownInset);
        else down.Node.At(Anchor.Bottom);
    }

    protected override void OnAwake()
    {
        this.Listen(MsgType.CameraChange, RefreshLRUDBtn);
        this.Listen([MsgType.RegionUnlock, MsgType.StarLevelChange], RefreshLRUDBtn);
    }

    protected override void OnEnable() => RefreshLRUDBtn();

    Node Layout() => new Node("Arrows").Fill().With(this).With(
        rightBtn = Arrow(SwipeDirection.Right, 0, out _).At(Anchor.Right, 0, -HallDrop),
        LayerArrow.Build(SwipeDirection.Up, out up).At(Anchor.Top),
        leftBtn = Arrow(SwipeDirection.Left, 180, out _).At(Anchor.Left, 0, -HallDrop),
        LayerArrow.Build(SwipeDirection.Down, out down).At(Anchor.Bottom));

    /// <summary>Draws an arrow for a head under it, or as it is with none: over a head its outline stays whole, ringed in white, and
    /// its face all but clears, so that it reads plainly as an arrow while the face shows through it. Faded whole instead, in the
    /// private rooms' corridor over the pot waiter, it read as a shadow on his head.</summary>
    public static void ShowOverAHead(Node arrow, bool overAHead)
    {
        if (arrow.Children is not [var turned, ..] || turned.Get<Image>() is not { } picture) return;
        bool locked = arrow.Get<LayerArrow>() is { IsLocked: true };
        var look = Art.Get("view-arrow", (locked, overAHead) switch
        {
            (true, true) => "locked over-a-head",
            (true, false) => "locked",
            (false, true) => OverAHead,
            _ => null,
        });
        if (picture.Sprite != look) picture.Sprite = look;
    }

    /// <summary>The look of an arrow with a head under it.</summary>
    public const string OverAHead = "over-a-head";

    static Node Arrow(SwipeDirection direction, float degrees, out Image picture) =>
        Kit.Stack(new Node { Rotation = degrees }.With(picture = new Image(Art.Get("view-arrow"))).Size(Size))
            .OnTap(() => CameraController.Instance.SwitchVcam(direction)).Named(direction.ToString());

    /// <summary>Adds where the arrows up and down to another floor stand on the screen, each with its padlock and the star tag
    /// beside it while it leads to a room still locked.</summary>
    public static void AddLayerArrowsOnScreen(List<Rect> into)
    {
        foreach (var arrow in Scenes.FindAll<LayerArrow>())
        {
            if (!arrow.Node.ActiveInTree || !arrow.Node.HasBox) continue;
            var drawn = arrow.Node.Box.ScreenRect;
            foreach (var part in arrow.Node.Children)
                if (part.ActiveInTree && part.HasBox) drawn = drawn.Union(part.Box.ScreenRect);
            into.Add(drawn);
        }
    }

    /// <summary>The arrow up or down to another floor. Toward a room still locked it is drawn locked, grey with a padlock and
    /// the star that opens the room, as the game draws what opens only later; it still leads there, where the room's notice
    /// says how it opens.</summary>
    public sealed class LayerArrow : Component
    {
        const float StarTagWidth = 132;

        /// <summary>How far above the arrow up's middle its padlock stands: its top at the top of the arrow.</summary>
        const float UpLift = (Size - 44) / 2;

        /// <summary>How far above the arrow up's middle its star tag stands, lower than its padlock: in the gap between
        /// the row of scores, whose pills reach down over the top of the arrow's box, and the restaurant's name board just above its
        /// middle. At the padlock's height it lay under the pills' foot.</summary>
        const float StarTagLift = 13;

        Image picture = null!, starIcon = null!;
        StarLevelSlider stars = null!;
        Node padlock = null!, star = null!;

        /// <summary>Whether the arrow is drawn locked.</summary>
        public bool IsLocked { get; private set; }

        /// <summary>The star level that opens the room the arrow leads to, while it is locked; 0 where no star is wanted.</summary>
        public int OpensAtStar { get; private set; }

        public static Node Build(SwipeDirection direction, out LayerArrow arrow)
        {
            arrow = new LayerArrow();
            var node = Arrow(direction, direction == SwipeDirection.Up ? 90 : 270, out arrow.picture).With(arrow);
            // The arrow up's padlock and star stand in the top of its box, under the ceiling: at its middle they lay over the top
            // border of the restaurant's name board that hangs under the hall's ceiling.
            float lift = direction == SwipeDirection.Up ? UpLift : 0;
            node.AddChild(Kit.Icon("lock", 44).On(Anchor.Center, 0, lift).Named("Padlock").As(out arrow.padlock));
            // The star stands beside the arrow, clear of the room's sign under the arrow up.
            node.AddChild(Kit.Surface("home-tag", Kit.Row(Kit.Icon(out arrow.starIcon, 32), Kit.Stars(out arrow.stars, count: 3, size: 20))
                    .Gap(2)).Size(StarTagWidth, 32).Pad(new Insets(10, 0, 6, 0))
                .On(Anchor.Right, StarTagWidth / 2 + 4, direction == SwipeDirection.Up ? StarTagLift : 0).Named("Opens").As(out arrow.star));
            return node;
        }

        /// <summary>Shows the arrow toward a view, or hides it where there is none.</summary>
        public void Show(RestaurantVcam? to)
        {
            Node.Active = to is not null;
            if (to is null) return;
            var region = GameDataHelp.Instance.GetRegionConfigById((int)to.Region);
            IsLocked = region is not null && !GameData.Instance.GetRegionUnlock(region.id);
            OpensAtStar = IsLocked ? region!.star : 0;
            picture.Sprite = Art.Get("view-arrow", IsLocked ? "locked" : null);
            padlock.Active = IsLocked;
            star.Active = OpensAtStar > 0 && GameDataHelp.Instance.GetStarConfig(OpensAtStar) is not null;
            if (!star.Active) return;
            var row = GameDataHelp.Instance.GetStarConfig(OpensAtStar)!;
            starIcon.Show(row.icon);
            stars.ShowStarLevel(row);
        }
    }
}
