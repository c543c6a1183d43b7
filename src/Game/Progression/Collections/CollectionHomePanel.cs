namespace LanternLane.Progression;

/// <summary>The album's table of contents: facilities, people and dishes.</summary>
public sealed class CollectionHomePanel : CollectionPanel
{
    ProgressBar facilityBar = null!, personBar = null!, foodBar = null!;
    Label notDrawnText = null!;
    GroupPortrait guests = null!;

    const int NotDrawnText = 763332;

    protected override void OnShow(object? arg)
    {
        var pieces = ConfigMgr.Instance.Rows<NewSuitConfig>().SelectMany(SuitPiece.ListedOf).ToList();
        var collected = CollectionPersonAndDishManager.Instance;
        facilityBar.Show(pieces.Count(piece => piece.IsOwned), pieces.Count);
        // The chapter holds the guests and the staff's outfits alike.
        var staff = StaffManager.Instance;
        personBar.Show(collected.UnlockCustomerCount() + staff.GetOwnStaffSkinsCount(),
            collected.ListDatas.Count + staff.GetAllStaffSkinsCount());
        foodBar.Show(FoodStockManager.Instance.GetFoodUnlockCount(), FoodStockManager.Instance.GetAllFoodId().Count);
        // The count holds the foods that no draw of New Dishes gives, the festivals' shop dishes, so that it is more than the two
        // draws hold together: the card says how many of them there are.
        int notDrawn = FoodStockManager.Instance.GetAllFoodData().Count(food => !DevelopmentPanel.IsDrawn(food));
        notDrawnText.Node.Active = notDrawn > 0;
        notDrawnText.Text = LocalizationManager.GetString(NotDrawnText, notDrawn);
        guests.ShowGuests();
        RedPointHandler.Instance.Handle("Home/Collection");
    }

    protected override Node Build() => FullScreen(title: 605012,
        AlbumChapter.Build(Kit.Picture("album-facilities"), 673000, 673001, out facilityBar, Open<CollectionFacilityHomePanel>)
            .RedDot(PictorialBookManager.RedPointPath).Named("Facilities"),
        AlbumChapter.Build(GroupPortrait.Build(out guests, rows: 1), 673002, 673003, out personBar, Open<CollectionPersonHomePanel>)
            .RedDot("Home/Collection/Person").RedDot(CollectionPersonAndDishManager.FavorRedPointPath).Named("People"),
        AlbumChapter.Build(Kit.Picture("album-dishes"), 673004, 673005, out foodBar, Open<CollectionDishPanel>,
                Kit.Text(out notDrawnText, Lettering.Note.Left.OneLine).Named("NotDrawn"))
            .RedDot("Home/Collection/Dish").Named("Dishes"))
        .With(Kit.RoundButton("Ui/Icon/Item/MedalLantern.png", 710005, OpenMedalWall, Tone.Gold).RedDot(GatePassManager.MedalDot)
            .At(Anchor.TopLeft, 110, -240).Named("Medals"));

    /// <summary>The wall shows this period's medal while the pass is open, and the earlier ones always.</summary>
    void OpenMedalWall()
    {
        GatePassManager.Instance.IsGatePassOpen(out int period);
        if (period != 0) GatePassManager.Instance.Initialize(period);
        UIManager.Instance.Show<PassMedalWallPanel>(param: period);
        Hide();
    }

    void Open<T>() where T : BaseUI
    {
        UIManager.Instance.Show<T>();
        Hide();
    }
}
