namespace LanternLane.Management;

/// <summary>Lists the staff by hall and trade. Given a <see cref="StaffType"/>, a member's row or a hall, it opens on that page.</summary>
public sealed class StaffPanel : BaseUI
{
    TabController bigTabController = null!, tabController = null!;
    Node trades = null!;
    ListView list = null!;
    Label scoreText = null!;
    PriceTag trainPoints = null!;

    /// <summary>The restaurant's halls, the self-service hall, the actors.</summary>
    public enum BigTagType { 餐厅, 自助厅, 演员 }

    BigTagType Hall => (BigTagType)bigTabController.SelectedIndex;
    StaffCategory Category => Hall == BigTagType.演员 ? StaffCategory.演员 : (StaffCategory)int.Parse(tabController.SelectedItemTag);
    StaffConfig[] Members => [.. (GameDataHelp.Instance.GetStaffConfigs((int)Category) ?? []).Where(WorksInHall)];

    /// <summary>The actors follow the preview of their programme, which fills itself.</summary>
    int FirstCard => Hall == BigTagType.演员 ? 1 : 0;

    /// <summary>The room below the trades' chips, above the first card, while a lesson leads the player round this window: the
    /// tutorial's hand points at a chip from below and lies there, clear of the card's portrait and flag. Otherwise the cards stand
    /// right under the chips, as every window's list stands under its head. The actors have no chips, and their cards stand at the
    /// top.</summary>
    const float TradesRoom = 100;
    const int StartsWhenOpenText = 620124, EveryoneText = 763333;

    /// <summary>A trade with this many cards or fewer leaves most of the page bare below them; a note after them says that there is
    /// nobody more to come, so the page does not look unfinished.</summary>
    const int FewCards = 2;

    static Node EveryoneNote() => Kit.Text(EveryoneText, Lettering.Note).Margin(40, 30, 40, 0).Named("Everyone");

    protected override Node Build() =>
        Kit.Page(title: 620100, Hide,
            Kit.Tabs(out bigTabController, OnBigTagSelected, ("1", 162), ("2", 620013), ("3", 620101)).Named("Halls"),
            Kit.Shelf(
                [Kit.Column(Kit.Chips(out tabController, OnTagSelected, ("1", 164), ("2", 165), ("3", 166), ("4", 167), ("5", 3403))
                    .Named("Trades")).As(out trades)],
                Kit.Cells(out list, [StaffCell.Build, ProgramPreviewCell.Build, EveryoneNote], empty: 620102).Fill()),
            Kit.Row(
                Kit.Inset(Kit.Fact(620103, Kit.Stat("icon-staff", out scoreText, Lettering.Heading))).Fill(),
                Kit.Inset(Kit.Fact(620104, Kit.Price(out trainPoints))).Fill()));

    protected override void OnAwake()
    {
        this.Listen([MsgType.StaffChange, MsgType.StaffSkinChange, MsgType.StaffTrainPointChange], () => UpdateList(keepPosition: true));
        this.Listen(Msg.EmployStaff, OnEmployed);
        this.Listen(MsgType.RegionUnlock, LockHalls);
    }

    /// <summary>The list closes on a hiring so that the new member is seen arriving, in a room where the member works.</summary>
    void OnEmployed(RuntimeStaffData member)
    {
        Hide();
        var view = CameraController.Instance;
        if (member.Config.area is not [int first, ..] || Staff.StaticContainRegion(view.CurrentRegion, member.Config)) return;
        var room = first == Staff.AreaCodeOf(RestaurantRegion.自助厅) ? RestaurantRegion.自助厅 : (RestaurantRegion)first;
        if (GameData.Instance.GetRegionUnlock((int)room)) view.SwitchVcamByRegion(room);
        else Toast.ShowByLangId(StartsWhenOpenText, (Words)member.Person.name, (Words)GameDataHelp.Instance.GetRegionConfigById((int)room)!.localization);
    }

    protected override void OnShow(object? arg)
    {
        trades.Find("Trades")!.Margin(bottom: GuideManager.Teaches(nameof(StaffPanel)) ? TradesRoom : 0);
        if (arg is int or StaffType) tabController.Selected(TabOf((StaffType)arg));
        bigTabController.Selected(arg is BigTagType hall ? (int)hall : 0);
        LockHalls();
        if (arg is StaffConfig member) TurnTo(member);
    }

    /// <summary>The self-service hall's staff and the theatre's performers work only once their room is open: till then their
    /// tabs are drawn locked.</summary>
    void LockHalls()
    {
        bigTabController.TabItems[(int)BigTagType.自助厅].Node.LockTab(!HomePanel.IsOpen(RestaurantRegion.自助厅));
        bigTabController.TabItems[(int)BigTagType.演员].Node.LockTab(!HomePanel.IsOpen(RestaurantRegion.演艺厅));
    }

    void TurnTo(StaffConfig member)
    {
        bool isActor = (StaffCategory)member.sub_id == StaffCategory.演员;
        if (!isActor) tabController.SelectedTag($"{member.sub_id}");
        var hall = isActor ? BigTagType.演员 : Staff.StaticContainRegion(RestaurantRegion.自助厅, member) ? BigTagType.自助厅 : BigTagType.餐厅;
        bigTabController.Selected((int)hall);
        // The list opens at its top where the member's card shows whole there, so that no card stands cut under the tabs. That is
        // judged by the rows' lengths in the list as it is laid out now, the room under the chips changing with the lesson: the
        // cards' boxes, placed by a layout still to come, judged whole a card that the list then cut.
        int index = FirstCard + Array.IndexOf(Members, member);
        Box.LayoutAll();
        if (!list.FitsWhole(index)) list.MoveTo(index);
        list.Mark(index);
    }

    /// <summary>The tab of the trade that the staff table lists a kind of worker under, the one place that files them: the cleaner
    /// under Helper, the pot waiter under Waiter; the first for a kind it lists nowhere.</summary>
    static int TabOf(StaffType type) =>
        Math.Max(0, Array.FindIndex(Trades, trade => GameDataHelp.Instance.GetStaffConfigs((int)trade)?.Any(row => row.type == (int)type) == true));

    /// <summary>The trades of the chips, in their order.</summary>
    static readonly StaffCategory[] Trades = [StaffCategory.服务员, StaffCategory.收银, StaffCategory.配菜, StaffCategory.厨师, StaffCategory.迎宾];

    void OnBigTagSelected()
    {
        trades.Active = Hall != BigTagType.演员;
        if (Hall == BigTagType.自助厅 && Category == StaffCategory.迎宾) tabController.Selected(0);
        else OnTagSelected();
    }

    void OnTagSelected() => UpdateList(keepPosition: false);

    void UpdateList(bool keepPosition)
    {
        var (members, first) = (Members, FirstCard);
        int cards = first + members.Length;
        bool note = members.Length is > 0 and <= FewCards;
        list.TemplateOf = index => index < first ? 1 : index >= cards ? 2 : 0;
        list.Show<Node>(note ? cards + 1 : cards, (cell, i) =>
        {
            if (i >= first && i < cards) cell.Get<StaffCell>()?.UpdateData(members[i - first]);
        }, keepPosition);
        scoreText.Text = PriceTag.Format(Restaurant.Current.ServerScore);
        trainPoints.Show(ItemId.TrainingBook, GameData.Instance.GetStaffTrainPoint());
    }

    bool WorksInHall(StaffConfig row) =>
        Hall == BigTagType.演员 || Staff.StaticContainRegion(RestaurantRegion.自助厅, row) == (Hall == BigTagType.自助厅);
}
