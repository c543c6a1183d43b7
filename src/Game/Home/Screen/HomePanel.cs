namespace LanternLane.Home;

/// <summary>The main screen over the restaurant: scores, the current task, the menus and the buttons that lead to every feature.</summary>
public sealed partial class HomePanel : BaseUI
{
    const int RoomClosedText = 3510, FacilityScoreText = 3517, ServerScoreText = 3518, FoodScoreText = 3519;
    const float TipCheckSeconds = 0.25f;
    const string CourtyardDot = "Home/Switch/Courtyard";

    const float StallGraceSeconds = 3;

    float nextTipCheck, stalledSince = float.MaxValue, clearSince = float.MaxValue;
    TakeoutButton? takeout;
    bool adNpcFlag;

    /// <summary>The button that collected fusion items fly into.</summary>
    public Node? FusionFlyButton => Node.FindActive("Tabs/Flavours");

    /// <summary>The arrow at the screen's left edge, shown while a view lies to the left: from the hall, the kitchen.</summary>
    public Node? LeftArrow => arrows.Find("Left") is { ActiveInTree: true } left ? left : null;

    static GameData Save => GameData.Instance;
    static RestaurantRegion Region => CameraController.Instance.CurrentRegion;
    static bool HasCourtyard => Save.GetRegionUnlock((int)RestaurantRegion.Courtyard);

    /// <summary>Whether the region is bought: the garden by its own flag, a room by its row of the regions' table, and what has
    /// no row (the street, the kitchen) is open from the start.</summary>
    public static bool IsOpen(RestaurantRegion region) => region == RestaurantRegion.Courtyard
        ? HasCourtyard
        : GameDataHelp.Instance.GetRegionConfigById((int)region) is not { } row || Save.GetRegionUnlock(row.id);

    /// <summary>Brings the restaurant's music back, after a game that played its own.</summary>
    public void PlayBgMusic() => SoundManager.Instance.PlayMusic(GameWorld.Instance.CurrentBgmOption.AudioClip);

    public void OnShowHideDropMenu() => dropTrans.Toggle();

    public void OnShowHideGuideBar() => regionGuideBar.Toggle();

    public void OnSwitchRegion(RestaurantRegion region)
    {
        if (region == RestaurantRegion.包间2) Toast.ShowByLangId(RoomClosedText);
        else CameraController.Instance.SwitchVcamByRegion(region);
    }

    protected override void OnCreate(object? arg)
    {
        Node.Parent!.SiblingIndex = 0;
        // A window that pops in over the home screen grows no higher than the foot of the scores under the top bar.
        PopIn.Ceiling = () => scores is { ActiveInTree: true, HasBox: true } && scores.Box.ScreenRect is var drawn
            && drawn.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)) ? drawn.Y : null;
        menu = menuColumn.Get<HomeMenu>()!;
        menu.Refreshed += () =>
        {
            LendDots();
            KeepTrayOrder();
        };
        (dropTrans.Opener, regionGuideBar.Opener) = (sideColumn.Find("More"), floorsColumn.Find("Floors"));
        takeout = Node.Find("Takeout")?.Get<TakeoutButton>();
        var seeThrough = new SeeThroughColumns(menuColumn, sideColumn, giftColumn, floorsColumn, arrows)
        {
            DrawerOpen = () => dropTrans.IsOpen || regionGuideBar.IsOpen,
        };
        Node.With(seeThrough);
        figuresInFront.With(new FiguresInFront(seeThrough, seeThrough.DrawerOpen));
        this.Listen([MsgType.StarLevelChange, MsgType.PotCardChipChange, MsgType.RegionUnlock, MsgType.EverydayEvent,
            MsgType.PlayerLevelChange, MsgType.FoodLimitCut], RefreshUI);
        this.Listen(MsgType.CameraChange, OnCameraChange);
        this.Listen(Msg.FacilityUnlock, unlock => NoteFoodsOpenedBy(unlock.data.id, unlock.isAuto));
        this.Listen(Msg.ADNpcTipPoint, on => adNpcFlag = on);
        string[] dots =
        [
            "Home/ShopPanel", "Home/Setting", "Home/Collection", "Home/Menu/Funtion/Notice", CourtyardDot, "Home/Facility",
            "Home/ShopPanel/Month/Free", MonopolyManager.RedDotPath,
        ];
        foreach (string key in dots) RedPointHandler.Instance.Handle(key);
        OnNewYear();
    }

    /// <summary>In the new year's season the festival's window opens by itself while a day's gift waits.</summary>
    static void OnNewYear()
    {
        if (NewyearPanel.CanSignIn() && LevelManager.Instance.StarLevel > 1 && GuideManager.IsGuideEnd()) NewyearPanel.ShowPanel();
    }

    protected override void OnShow(object? arg)
    {
        PlayBgMusic();
        oldCompensationBtn.Active = Save.GetOldUserCompensationFlag() == GameData.CompensationFlag.CanReceive;
        festivalGiftPackBtn.Active = FestivalGiftPackManager.Instance.IsHaveGiftPack();
        RefreshUI();
    }

    protected override void OnUpdate()
    {
        PlaceScores();
        AnnounceOpenedFoods();
        if (Time.Now < nextTipCheck) return;
        nextTipCheck = Time.Now + TipCheckSeconds;
        takeout?.RefreshDot();
        dailyDot.Refresh();
        RefreshTrayDot();
        CheckTipsHud();
        CheckNPCTipssHud();
    }

    /// <summary>The scores stand lower while the garden's counters show their names above them, and the arrow up below them.</summary>
    void PlaceScores()
    {
        float top = ScoresTop + (UIManager.Instance.FindUI<TopPanel>()?.Bar.NamesShown == true ? GameHudBar.NamesRoom : 0);
        if (top == scoresTop) return;
        scoresTop = top;
        scores.At(Anchor.TopRight, -22, -top);
        arrowsRoom.Margin(4, ArrowsTop + top - ScoresTop, 4, ArrowsFoot);
    }

    float scoresTop = ScoresTop;

    /// <summary>Where the score of decor (0), service (1) or cuisine (2) stands under the top bar, on the screen, while it shows: over
    /// the restaurant, or above a window that pops in, which grows no higher than the scores' foot.</summary>
    public static Rect? ScoreOnScreen(int index) =>
        UIManager.Instance.FindUI<HomePanel>() is { scores: { ActiveInTree: true, HasBox: true } row } && index < row.Children.Count
        && row.Children[index] is { ActiveInTree: true, HasBox: true } tag && UIManager.Instance.TopMasked?.ui is null or { PopsIn: true }
        && tag.Box.ScreenRect is var drawn && drawn.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))
            ? drawn : null;

    /// <summary>Where the score of decor (0), service (1) or cuisine (2) is drawn whole on the screen while it shows, as
    /// <see cref="ScoreOnScreen"/>: its tag with the icon that stands out at its end.</summary>
    public static Rect? ScoreDrawnOnScreen(int index)
    {
        if (ScoreOnScreen(index) is not { } drawn) return null;
        foreach (var part in UIManager.Instance.FindUI<HomePanel>()!.scores.Children[index].Children)
            if (part is { ActiveInTree: true, HasBox: true }) drawn = drawn.Union(part.Box.ScreenRect);
        return drawn;
    }

    /// <summary>Where the icon at the end of the score of decor (0), service (1) or cuisine (2) is drawn on the screen while it shows,
    /// as <see cref="ScoreOnScreen"/>.</summary>
    public static Rect? ScoreIconOnScreen(int index) =>
        ScoreOnScreen(index) is not null && UIManager.Instance.FindUI<HomePanel>()!.scores.Children[index].Children
            .FirstOrDefault(part => part is { ActiveInTree: true, HasBox: true } && part.Get<Image>() is not null && part.Get<Label>() is null) is { } icon
            ? icon.Box.ScreenRect : null;

    /// <summary>Adds where the figures of the scores under the top bar stand on the screen while they show, as <see cref="ScoreOnScreen"/>.
    /// </summary>
    public static void AddScoreFiguresOnScreen(List<Rect> into)
    {
        for (int index = 0; ScoreOnScreen(index) is not null; index++)
            if (UIManager.Instance.FindUI<HomePanel>()!.scores.Children[index].AllBelow<Label>().FirstOrDefault() is { Node.HasBox: true } figure)
                into.Add(figure.Node.Box.ScreenRect);
    }

    void RefreshUI()
    {
        foreach (var (region, marker, button, price) in regionMarkers)
        {
            marker.Active = region == Region;
            // A floor that waits for a later star (or level) is drawn locked; one that its gold alone would open says its price. Either
            // takes the camera there, where its notice says how it opens.
            var row = IsOpen(region) ? null : GameDataHelp.Instance.GetRegionConfigById((int)region);
            bool buyable = row is not null && RegionLockView.WaitsFor(row) is null;
            button.Lock(row is not null && !buyable);
            price.Node.Parent!.Active = buyable;
            if (buyable) price.Show(ItemId.Gold, row!.gold);
        }
        foreach (var (button, isOpen) in gatedButtons) button.Active = isOpen();
        menu.Fit(ColumnRoom(Region, left: true));
        ArrangeSideButtons();
        bool street = Region == RestaurantRegion.门厅;
        if (street) giftColumn.At(Anchor.BottomLeft, 4, StreetGiftFoot);
        else if (Region == RestaurantRegion.自助厅) giftColumn.At(Anchor.BottomLeft, 4, FloorsFoot);
        else giftColumn.At(Anchor.TopLeft, 4, Region switch
        {
            RestaurantRegion.厨房 => KitchenGiftTop,
            RestaurantRegion.演艺厅 => UpstairsGiftTop,
            _ => GiftTop,
        });
        floorsColumn.At(Anchor.BottomRight, 0, Region switch
        {
            RestaurantRegion.大堂 => HallFloorsFoot,
            RestaurantRegion.厨房 => KitchenFloorsFoot,
            _ => FloorsFoot,
        });
        UIManager.Instance.FindUI<TopPanel>()?.Bar.ShowsYardCoins =
            Region == RestaurantRegion.Courtyard && HasCourtyard && Save.GetNewGuideIsFinished();
        RefreshYardCoinNum();
    }

    /// <summary>Once the garden is open, the week's chip gift waits with a dot until it is taken.</summary>
    void RefreshYardCoinNum()
    {
        if (!HasCourtyard || Save.GetWeeklyPotCardChipFlag()) return;
        RedPointMgr.Instance.Set(PotCards.PotCardTipPanel.WeeklyDot, 1);
        RedPointHandler.Instance.Handle(CourtyardDot);
    }

    void OnCameraChange()
    {
        regionGuideBar.Close();
        RefreshUI();
    }

    void CheckTipsHud()
    {
        // A kitchen without clean dishes stops the whole house, so it is told at once, in every room, until it cooks again; so are
        // bills that wait on a dozing cashier, dirty tables on a dozing cleaner, and ready pots on a dozing pot carrier.
        // A washer on the way to the sink gets a moment first, and so does a purchase or a hire: its moment, while its score gain
        // rises, shows what was bought, and the card would lie over it.
        // While the tutorial holds the player to a step not about the house, its hints wait, and one shown goes without a word.
        if (GuideManager.HoldsAwayFromTheHouse)
        {
            stalledSince = float.MaxValue;
            interactiveTipsHud.Withdraw();
            return;
        }
        var stall = InteractiveChecker.CheckStall(interactiveTipsHud.StallTold);
        // A hold-up that clears for a moment and comes back is the one hold-up still: its moment of grace runs on from its start
        // rather than begin again, else a hold-up that comes and goes quicker than the grace is never told.
        if (stall is not null) (clearSince, stalledSince) = (float.MaxValue, MathF.Min(stalledSince, Time.Now));
        else if (clearSince == float.MaxValue) clearSince = Time.Now;
        else if (Time.Now - clearSince >= StallGraceSeconds) stalledSince = float.MaxValue;
        if (stall is not null && Time.Now - stalledSince >= StallGraceSeconds && (interactiveTipsHud.IsStallShown || !TiaoziPanel.Floating))
        {
            interactiveTipsHud.ShowStall(stall);
            return;
        }
        if (stall is null) interactiveTipsHud.EndStall();

        var checker = InteractiveChecker.Instance;
        bool isDue = checker.IsInteractiveOutTime(InteractiveChecker.InteractiveType.Any) && checker.CheckAnyInteractive() is not null;
        if (isDue && !interactiveTipsHud.Node.Active) interactiveTipsHud.Init();
        if (isDue || (interactiveTipsHud.Node.Active && interactiveTipsHud.IsHudSwitch)) interactiveTipsHud.Node.Active = true;
        else if (interactiveTipsHud.Node.Active) interactiveTipsHud.GoUnclicked();
    }

    void CheckNPCTipssHud()
    {
        adNpcFlag &= Region != RestaurantRegion.大堂 && !interactiveTipsHud.Node.Active;
        adNpcTipsHud.Active = adNpcFlag;
    }

    void OnReceiveCompensation()
    {
        int[] foods = [723, 506];
        foreach (int food in foods) FoodStockManager.Instance.Unlock(food, true);
        Save.SetOldUserCompensationFlag(GameData.CompensationFlag.Received);
        oldCompensationBtn.Active = false;
        UIManager.Instance.Show<NewGetPanel>(param: foods);
    }

    void OnFestivalGiftPack()
    {
        FestivalGiftPackManager.Instance.GetGiftPackReward();
        festivalGiftPackBtn.Active = FestivalGiftPackManager.Instance.IsHaveGiftPack();
    }

    /// <summary>Opens the catalogue on the view's region: after a purchase, the region the view went to, to show it.</summary>
    static void OnFacilityManagementPanel() =>
        UIManager.Instance.Show<FacilityManagementPanel>(
            param: new FacilityManagementPanel.Args(GameDataHelp.Instance.GetRegionConfigById((int)Region), ResetTab: false));

    static void Open<T>() where T : BaseUI => UIManager.Instance.Show<T>();
}
