/*
 * Pages through a list five entries at a time. A subclass hands its list to UpdateDatas, which
 * updates the tally and opens page 0; UpdateAtlasItems then fills the entries and dots of a page
 * and records it in PageIndex. Turns run through PageCurl, whose callback calls UpdateAtlasItems
 * at the steps where the content has to change.
 */
namespace LanternLane.Progression;

/// <summary>A book with a few entries on each page. A drag, the wheel or an arrow turns a page; after the last comes the first.</summary>
public abstract class AtlasBasePanel<T>(Func<Node> buildItem) : Component
{
    const int ItemsPerPage = 5;

    readonly PageCurl pageCurl = new();
    IReadOnlyList<T> listDatas = [];
    AtlasTally tally = null!;
    Node items = null!, points = null!;

    public int PageIndex { get; private set; }
    /// <summary>
    /// Rounds up: 11 entries give (11 + 4) / 5 = 3 pages, and an empty list gives 0.
    /// </summary>
    public int PageCount => (listDatas.Count + ItemsPerPage - 1) / ItemsPerPage;

    public Node Build(params IEnumerable<Node> heads) =>
        Kit.Well(heads).With(
            AtlasTally.Build(out tally),
            Kit.Surface("atlas-cover",
                Kit.Stack(
                    Kit.Surface("atlas-page").Justify(Align.Start).Gap(0).Pad(new Insets(46, 14, 24, 14)).Cover().As(out items),
                    new Node().With(pageCurl).Cover()).Fill())
                .Pad(new Insets(30, 20, 34, 34)).Fill().Named("Book").With(new DragListener { Ended = OnEndDrag, Wheeled = OnWheel }),
            Kit.Row(
                Kit.IconButton("sign-previous", TurnBack).Named("Previous"),
                Kit.Row().Gap(12).Grow().As(out points),
                Kit.IconButton("sign-next", TurnForward).Named("Next"))).Gap(14).Fill().With(this);

    public void UpdateAtlasItems(int page)
    {
        // Wraps at both ends: with 3 pages, 3 becomes 0 and -1 becomes 2.
        PageIndex = page >= PageCount ? 0 : page < 0 ? PageCount - 1 : page;
        var entries = listDatas.Skip(PageIndex * ItemsPerPage).Take(ItemsPerPage).ToList();
        UtilTool.FillClones(buildItem, items, entries, (AtlasBaseItem<T> item, T entry) => item.UpdateData(entry));
        // Always a fifth of the inner page, so the entries of a short last page are as tall as
        // those of a full one.
        foreach (var item in items.Children) item.Height(ItemHeight);
        UtilTool.FillClones(() => Kit.Icon(out _, 28), points, [.. Enumerable.Range(0, PageCount)],
            (Image point, int index) => point.Show(index == PageIndex ? "atlas-dot-on" : "atlas-dot"));
    }

    float ItemHeight => (items.Box.Size.Y - items.Box.Padding.Size.Y) / ItemsPerPage;

    protected void UpdateDatas(IReadOnlyList<T> list, Words title, int collected)
    {
        // Ends a running turn before the list changes, so that its callback cannot later move the
        // new list off page 0.
        pageCurl.Finish();
        listDatas = list;
        tally.Show(title, collected, list.Count);
        // ItemHeight reads the measured page, so the layout has to run before the entries are
        // filled.
        Node.Box.LayoutNow();
        UpdateAtlasItems(0);
    }

    void OnEndDrag(Touch touch)
    {
        // Only a mostly sideways drag turns the page: a travel of (-80, 30) goes forward, (80, 30)
        // goes back and (40, 60) does nothing.
        float upOrDown = MathF.Abs(touch.Travel.Y);
        if (-touch.Travel.X > upOrDown) TurnForward();
        else if (touch.Travel.X > upOrDown) TurnBack();
    }

    void OnWheel(Vector2 notches)
    {
        // Notches that arrive during a turn are dropped, so a fast spin does not race through the
        // pages.
        if (pageCurl.IsTurning) return;
        if (notches.Y < 0) TurnForward();
        else if (notches.Y > 0) TurnBack();
    }

    void TurnForward() => pageCurl.TurnPage(step =>
    {
        if (step == PageCurl.Covered) UpdateAtlasItems(PageIndex + 1);
    });

    // The earlier page is shown just long enough to be pictured, and its picture is then laid over the present one.
    void TurnBack()
    {
        pageCurl.Finish();
        // Kept because the next line moves PageIndex, while the callback still needs the present
        // page. From page 0 of 3, shown - 1 is -1, which wraps to 2.
        int shown = PageIndex;
        UpdateAtlasItems(shown - 1);
        pageCurl.ReturnTurnPage(step => UpdateAtlasItems(step == PageCurl.Covered ? shown : shown - 1));
    }
}
