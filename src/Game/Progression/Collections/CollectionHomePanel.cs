namespace LanternLane.Progression;

/// <summary>The album's table of contents: facilities, people and dishes.</summary>
public sealed class CollectionHomePanel : CollectionPanel
{
    ProgressBar facilityBar = null!, personBar = null!, foodBar = null!;

    protected override void OnShow(object? arg)
    {
        var pieces = ConfigMgr.Instance.Rows<NewSuitConfig>().SelectMany(SuitPiece.ListedOf).ToList();
        var collected = CollectionPersonAndDishManager.Instance;
        facilityBar.Show(pieces.Count(piece => piece.IsOwned), pieces.Count);
        personBar.Show(collected.UnlockCustomerCount(), collected.ListDatas.Count);
        foodBar.Show(FoodStockManager.Instance.GetFoodUnlockCount(), FoodStockManager.Instance.GetAllFoodId().Count);
        RedPointHandler.Instance.Handle("Home/Collection");
    }

    protected override Node Build() => FullScreen(title: 605012,
        Chapter(Kit.Picture("album-facilities"), 673000, 673001, out facilityBar, Open<CollectionFacilityHomePanel>)
            .RedDot(PictorialBookManager.RedPointPath).Named("Facilities"),
        Chapter(GroupPortrait(), 673002, 673003, out personBar, Open<AtlasAchievementPanel>)
            .RedDot("Home/Collection/Person").Named("People"),
        Chapter(Kit.Picture("album-dishes"), 673004, 673005, out foodBar, Open<CollectionDishPanel>)
            .RedDot("Home/Collection/Dish").Named("Dishes"));

    static Node Chapter(Node picture, Words title, Words note, out ProgressBar bar, Action onTap) =>
        Kit.Sheet(
            picture.Height(330),
            Kit.Row(
                Kit.Column(Kit.Text(title, Lettering.Large.Left.OneLine), Kit.Text(note, Lettering.Note.Left.OneLine)).Gap(0).Grow(),
                Kit.Progress(out bar, Tone.Gold).Width(230),
                Kit.Icon("sign-next", 72)).Pad(14, 0)).Fill().OnTap(onTap);

    static Node GroupPortrait() => Kit.Picture("album-people").With(
        Kit.Row(PersonAtlasPanel.ListDatas.Where((_, index) => index % 7 == 0).Take(6).Select(guest => Kit.Picture(guest.Skin.role).Size(150, 250)))
            .Gap(4).Along(Anchor.Bottom, 10));

    void Open<T>() where T : BaseUI
    {
        UIManager.Instance.Show<T>();
        Hide();
    }
}
