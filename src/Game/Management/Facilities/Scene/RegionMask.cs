namespace LanternLane.Management;

/// <summary>The dusk over a locked region, with a notice that says when it opens.</summary>
public sealed partial class RegionMask(RestaurantRegion region) : Component
{
    const int OpensAtText = 3445, ReadyText = 572012, FromFacilitiesText = 763481;

    static readonly List<RegionMask> Shown = [];

    Node notice = null!;
    Label nameText = null!, starText = null!, priceText = null!;
    RegionMaskBtn lockBtn = null!, unlockBtn = null!;

    RegionConfig RegionConfig => GameDataHelp.Instance.GetRegionConfigById((int)region)!;

    protected override void OnAwake()
    {
        lockBtn.SetMask(this);
        unlockBtn.SetMask(this);
        this.Listen([MsgType.StarLevelChange, MsgType.PlayerLevelChange, MsgType.RegionUnlock], UpdateMask);
        this.Listen(Msg.RegionUnlock, _ => StepAsideForTheOpening());
    }

    /// <summary>When the notice comes back after a region has been opened.</summary>
    float backAt = float.NegativeInfinity;

    /// <summary>A region opened is shown as a piece bought is, its decor rising as a gain beside it: the notices of the rooms still
    /// shut, which stand right below a private room just opened, step aside for that moment, so that the gain rises clear of the
    /// room and of any notice, and come back after it.</summary>
    void StepAsideForTheOpening()
    {
        if (!Node.Active) return;
        notice.Active = false;
        backAt = Time.Now + CameraController.PayoffSeconds;
    }

    protected override void OnUpdate()
    {
        // While the tutorial leads the way, the region is opened where its hand points, from Facilities: the notice says so and
        // offers no button of its own (an Open drawn grey with a padlock, on the very region the task asked for, read as locked).
        if (GuideManager.UnderWay != guided) UpdateMask();
        // The price reads grey while the purse falls short of it, however the gold comes and goes.
        if (unlockBtn.Node.ActiveInTree) unlockBtn.Node.Grey = RegionLockView.WaitsFor(RegionConfig) is not null || !Wallet.HasGold(RegionConfig.gold);
        if (notice.Active || Time.Now < backAt) return;
        notice.Active = true;
        notice.Alpha = 0;
        notice.TweenAlpha(1, 0.3f);
    }

    protected override void OnStart() => UpdateMask();

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>Adds where the notices of the locked regions stand on the screen once the view has come to rest, each with its Open
    /// or See how button: words to read and a button that waits for a click, which a message over the restaurant keeps clear of.</summary>
    /// <param name="boards">Where given, the notices' boards go there, and only their words and buttons into the first list: a card
    /// that cannot keep off every board, as in the private rooms' corridor with three locked rooms one above the other, lies over a
    /// board's edge rather than over its title.</param>
    public static void AddNoticesOnScreen(List<Rect> into, List<Rect>? boards = null)
    {
        if (CameraController.Existing is not { } camera) return;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var mask in Shown)
        {
            if (mask is not { IsRunning: true, notice.ActiveInTree: true }) continue;
            foreach (var view in mask.notice.AllBelow<SpriteView>())
                if (view is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true }
                    && camera.OnScreenAtRest(PersonDropItem.WorldArea(view.Node, art)) is var drawn && drawn.Overlaps(screen))
                    (boards is not null && view.Node == mask.notice ? boards : into).Add(drawn);
            if (boards is null) continue;
            foreach (var label in new[] { mask.nameText, mask.starText })
                if (label is { Node: { ActiveInTree: true, Box: { Width: float width, Height: float height } } node }
                    && camera.OnScreenAtRest(Rect.Around(node.WorldPosition, new Vector2(width, height) / Screen.PixelsPerUnit)) is var words
                    && words.Overlaps(screen))
                    into.Add(words);
        }
    }

    /// <summary>Whether the notice was last drawn for the tutorial under way.</summary>
    bool guided;

    public void UpdateMask()
    {
        var row = RegionConfig;
        guided = GuideManager.UnderWay;
        nameText.Text = LocalizationManager.GetString(row.localization);
        string rank = LocalizationManager.GetString(GameDataHelp.Instance.GetStarConfig(row.star)!.name);
        bool reached = GameData.Instance.GetStarLevel() >= row.star;
        // The rank it waits for is said only while it is still to come.
        starText.Text = !reached ? LocalizationManager.GetString(OpensAtText, rank)
            : LocalizationManager.GetString(guided ? FromFacilitiesText : ReadyText);
        unlockBtn.Node.Active = reached && !guided;
        priceText.Text = PriceTag.Format(row.gold);

        lockBtn.Node.Active = !reached && !guided;
        // Each label hangs from an anchor placed on the board.
        notice.Position = guided ? noticeAt + GuidedRise : noticeAt;
        notice.Get<SpriteView>()!.Sprite = Art.Get(guided ? ShortCard : Card);
        nameText.Node.Parent!.Position = guided ? NameAlone : NameAt;
        starText.Node.Parent!.Position = guided ? LineAlone : LineAt;
        Node.Active = !GameData.Instance.GetRegionUnlock(row.id);
    }

    public void OnUnlock() => UIManager.Instance.Show<FacilityManagementPanel>(param: RegionConfig);

    public void OnStarPanel() => UIManager.Instance.Show<StarPanel>(param: RegionConfig.star);
}
