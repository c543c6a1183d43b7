/*
 * Shows a staff member's skins in a strip and lets the player preview, buy and wear them, or go to
 * where they are got. Assemble builds the nodes, then OnShow binds the member and starts from the
 * skin being worn; member and selected are null until then. Tapping a cell calls Select, and
 * Select, purchases and wearing all end in RefreshUI, which derives every button and text from
 * member, selected and the current restaurant's worker. StaffSkinCell calls back into the static
 * ShowOpener, so a cell and the side column follow the same rule on what is sold here.
 */
namespace LanternLane.Management;

/// <summary>The wardrobe of the details panel: it tries skins on the big figure, sells them and has the worker wear them.</summary>
public sealed class StaffSkinPanel(Showcase figure) : Component
{
    const int PointsText = 699304, NotUnlockedText = 3534, TitleText = 620130, WearText = 620131, WornText = 620132, GoText = 545013;
    const int FromSignInText = 620133, FromShopText = 400016, FromBookText = 400010, FromEventText = 620134, EventOverText = 3533;
    const int SignInTag = 764080, ShopTag = 764081, BookTag = 764082, EventTag = 764083;
    /// <summary>
    /// The last cost that still counts as a price: IsSoldHere accepts 9999998 and turns down
    /// 9999999, whatever the currency.
    /// </summary>
    const int HighestPrice = 9999998;
    const string Source = "StaffSkinUnlock";

    RuntimeStaffData member = null!;
    SkinConfig selected = null!;
    ListView list = null!;
    Label nameText = null!, pointText = null!, sourceText = null!;
    Node applyBtn = null!, usingTrans = null!, buyBtn = null!, jumpBtn = null!;
    PriceTag price = null!;

    /// <summary>The numbers are those of <see cref="SkinConfig.costType"/>; the rest of them are events.</summary>
    enum Way
    {
        /// <summary>
        /// Numbers with no name here, such as 10, 12 and 13, still cast to Way without an error;
        /// Route then gives null and SourceOf falls back to the event wording.
        /// </summary>
        Gold = 1, Diamonds = 2, TigerCoins = 3, CrawFish = 4, SevenDaySignIn = 5, Firefly = 6, DiamondsOrShop = 7, Shop = 8, Runner = 9,
        DragonGame = 11, SnakeYear = 14, PictorialBook = 15, MelonFestival = 16, MelonShop = 17,
    }

    /// <summary>
    /// Looked up again at each read, so a hire or dismissal shows at the next refresh. Null is
    /// taken to mean that the member is not hired.
    /// </summary>
    Staff? Worker => Restaurant.Current.GetStaffById(member.ID);
    Way SelectedWay => (Way)selected.costType;

    /// <summary>Opens the place where the selected skin is got, if it is not only sold here.</summary>
    Action? Route => SelectedWay switch
    {
        Way.SevenDaySignIn => OpenFirstWeek,
        Way.CrawFish => () => OpenFestival(CrawFishManager.Instance.IsFestivalEnd(), () => CrawFishManager.Instance.ShowCrawFishPanel()),
        Way.Firefly => () => OpenFestival(FireflyManager.Instance.IsFestivalEnd(), FireflyManager.Instance.ShowFireflyPanel),
        Way.Runner => () => OpenFestival(ParkourManager.Instance.IsFestivalEnd(), ParkourManager.Instance.ShowWorldCupPanel),
        Way.TigerCoins => OpenNewYearShop,
        Way.DragonGame => () => OpenFestival(DragonManager.Instance.IsFestivalEnd(), DragonManager.Instance.ShowHomePanel),
        Way.DiamondsOrShop => () => UIManager.Instance.Show<ShopPanel>(param: ShopPanel.PackTab),
        Way.Shop => () => UIManager.Instance.Show<ShopPanel>(param: ShopPanel.StaffPage),
        Way.PictorialBook => PictorialBookManager.Instance.ShowPanel,
        Way.SnakeYear => SnakeYearFesManager.Instance.ShowPanel,
        Way.MelonFestival => CutMallonFesManager.Instance.ShowPanel,
        Way.MelonShop => CutMallonFesManager.Instance.ShowCutMelonShop,
        _ => null,
    };

    public static Node Build(Showcase figure) => new StaffSkinPanel(figure).Assemble();

    /// <summary>
    /// The id must belong to the roster: GetStaff gives null for an unknown one, and the next line
    /// would then throw.
    /// </summary>
    public void OnShow(int staffId)
    {
        member = StaffManager.Instance.GetStaff(staffId)!;
        selected = member.Skin;
        var skins = member.Person.skin.Select(id => GameDataHelp.Instance.GetSkinConfigById(id)!);
        // A skin whose isFromActivity is 0 stays out of the strip until it is unlocked; the others
        // are listed even while locked.
        SkinConfig[] listDatas = [.. skins.Where(skin => skin.isFromActivity != 0 || IsUnlocked(skin))];
        // The callback reads selected and the unlocks when it runs, not when it is made, so a cell
        // drawn again after a tap or a purchase gets its new state.
        list.Show(listDatas, (StaffSkinCell cell, SkinConfig skin) => cell.UpdateData(skin, skin == selected, !IsUnlocked(skin)));
        RefreshUI();
    }

    protected override void OnAwake() => this.Listen([MsgType.GoldChange, MsgType.DiamondChange], RefreshUI);

    Node Assemble() =>
        Kit.Column(
            Kit.Section(TitleText),
            Kit.Row(
                Kit.Strip(out list, () => StaffSkinCell.Build(Select)).Size(470, 158),
                Kit.Column(
                    Kit.Text(out nameText, Lettering.Body.OneLine),
                    Kit.Text(out pointText, Lettering.Note.OneLine),
                    Kit.Text(out sourceText, Lettering.Warning.OneLine),
                    Kit.Row(
                        Kit.SmallButton(WearText, OnApplySkin, Tone.Gold).Named("Wear").As(out applyBtn),
                        Kit.SmallPriceButton(out price, OnUnlockSkin).Named("BuySkin").As(out buyBtn),
                        Kit.SmallButton(GoText, OnJump, Tone.Blue).Named("Jump").As(out jumpBtn),
                        Kit.Badge(WornText).As(out usingTrans)).Gap(8)).Gap(2).Grow()).Height(172))
        .Gap(10).With(this);

    // The everyday clothes come with the member.
    bool IsUnlocked(SkinConfig skin) => skin.id == member.Person.skin[0] || GameData.Instance.IsUnlockRoleSkinId(member.Person.id, skin.id);

    /// <summary>
    /// Picking a skin is only a try-on: the figure and the buttons change, but nothing is bought or
    /// worn until a button is pressed.
    /// </summary>
    void Select(SkinConfig skin)
    {
        selected = skin;
        RefreshUI();
    }

    void RefreshUI()
    {
        figure.Show(selected.role, selected.quality);
        nameText.Text = LocalizationManager.GetString(selected.name);
        pointText.Node.Active = selected.point > 0;
        pointText.Text = LocalizationManager.GetString(PointsText, selected.point);

        // With no worker both isOwned and isLocked are false, so Wear, the worn badge, Buy, Jump
        // and the source text all disappear and only the preview is left. The cells ignore this
        // and show their padlock by IsUnlocked alone.
        bool isHired = Worker is not null, isOwned = isHired && IsUnlocked(selected), isLocked = isHired && !isOwned;
        (applyBtn.Active, usingTrans.Active) = (isOwned && selected != member.Skin, isOwned && selected == member.Skin);
        buyBtn.Active = isLocked && IsSoldHere(selected);
        price.ShowCost(PriceItem(selected), selected.cost);
        // Reading Route only makes the delegate. Whether a festival is over is checked at the tap,
        // so the button also shows for a finished one and answers with a toast. A DiamondsOrShop
        // skin within the price limit shows both Buy and Jump.
        jumpBtn.Active = isLocked && Route is not null;
        // Depends on buyBtn.Active as set above, so it must come after it: the text explains a
        // locked skin that cannot be bought here.
        sourceText.Node.Active = isLocked && !buyBtn.Active;
        sourceText.Text = SourceOf(selected);
        list.Refresh();
    }

    /// <summary>
    /// The or's belong to the pattern after is, so the price limit holds for all three ways, not
    /// just for gold.
    /// </summary>
    static bool IsSoldHere(SkinConfig skin) => skin.cost <= HighestPrice && (Way)skin.costType is Way.Gold or Way.Diamonds or Way.DiamondsOrShop;

    /// <summary>
    /// Anything but gold counts as diamonds, so the answer means something only for a skin that
    /// IsSoldHere accepts. RefreshUI calls it for others too, but their Buy button is hidden.
    /// </summary>
    static int PriceItem(SkinConfig skin) => (Way)skin.costType == Way.Gold ? ItemId.Gold : ItemId.Diamond;

    /// <summary>
    /// Ways without a case of their own read as events: costType 4 gives EventTag in brief and
    /// FromEventText in full. A gold skin priced above the limit ends there too.
    /// </summary>
    static string SourceOf(SkinConfig skin, bool brief = false) => LocalizationManager.GetString((Way)skin.costType switch
    {
        Way.SevenDaySignIn => brief ? SignInTag : FromSignInText,
        Way.Shop or Way.DiamondsOrShop => brief ? ShopTag : FromShopText,
        Way.PictorialBook => brief ? BookTag : FromBookText,
        _ => brief ? EventTag : FromEventText,
    });

    /// <summary>What opens a skin not yet had, in brief for the foot of its cell: its price where it is sold here, or where it is got,
    /// which the side of the wardrobe says in full once the skin is picked.</summary>
    public static void ShowOpener(PriceTag tag, SkinConfig skin)
    {
        if (IsSoldHere(skin)) tag.Show(PriceItem(skin), skin.cost);
        else tag.Show(null, SourceOf(skin, brief: true));
    }

    void OnUnlockSkin()
    {
        // Checked before paying, so that nothing is charged when there is no worker to receive the
        // skin.
        if (Worker is not { } worker) return;
        // The currency is chosen by the same test as in PriceItem; change both together, or the
        // button would show one currency and take the other.
        bool isPaid = SelectedWay == Way.Gold ? Wallet.TrySpendGold(selected.cost, Source) : Wallet.TrySpendDiamonds(selected.cost, Source);
        if (!isPaid) return;
        // The unlock has to precede OnApplySkin, which checks IsUnlocked again and refuses a
        // locked skin.
        worker.UnlockSkin(selected.id);
        figure.Celebrate();
        OnApplySkin();
    }

    static void OpenFirstWeek()
    {
        if (SignInSevenManager.Instance.CheckIsEnd()) Toast.ShowByLangId(EventOverText);
        else UIManager.Instance.Show<SignInSevenPanel>();
    }

    static void OpenFestival(bool isOver, Action open)
    {
        if (isOver) Toast.ShowByLangId(EventOverText);
        else open();
    }

    static void OpenNewYearShop()
    {
        if (FestivalNewYearTigerManager.IsFestivalEnd()) Toast.ShowByLangId(EventOverText);
        else UIManager.Instance.Show<NewyearPanel>(param: NewyearPanel.ShopTab);
    }

    /// <summary>
    /// Route is worked out again from the skin selected at the tap; a null one does nothing.
    /// </summary>
    void OnJump() => Route?.Invoke();

    /// <summary>
    /// Runs from the Wear button and at the end of a purchase. The refresh afterwards compares
    /// selected with member.Skin again, which decides between the Wear button and the worn badge.
    /// </summary>
    void OnApplySkin()
    {
        if (IsUnlocked(selected)) Worker?.ApplySkin(selected.id);
        else Toast.Refuse(NotUnlockedText);
        RefreshUI();
    }
}
