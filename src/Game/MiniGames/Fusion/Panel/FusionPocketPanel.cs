namespace LanternLane.MiniGames;

/// <summary>The pocket's drawer: one view for the taste bottles and one for the elements, each with the way to its recipes.</summary>
public sealed class FusionPocketPanel : Component
{
    /// <summary>The views. The numbers are also the arguments of <see cref="DevelopmentPanel"/>.</summary>
    public const int PotView = 1, FoodView = 2;

    const int LastStarWithAutoShow = 10;

    readonly Dictionary<int, Slot> slots = [];
    readonly Dictionary<int, Node> views = [];
    int showType;

    public static Node Build()
    {
        var pocket = new FusionPocketPanel();
        return Kit.Stack(pocket.View(PotView), pocket.View(FoodView)).With(pocket);
    }

    public static int ViewOf(int itemId) => FusionGameController.IsTasteBottle(itemId) ? PotView : FoodView;

    /// <summary>The slot of an item while its view is open.</summary>
    public Node? OpenSlot(int itemId) => showType == ViewOf(itemId) ? slots[itemId].Node : null;

    /// <summary>Opens a view, or closes the one that is open.</summary>
    public void OnShowPanel(int type)
    {
        if (showType == type) OnHidePanel();
        else ShowPanel(type);
    }

    /// <summary>Opens the view of a new pocket item. It stays as long as the player takes to read it and reach its Develop, however
    /// slow his hand: no clock folds it, or a click aimed at the Develop would land on the words beneath, a moment after the
    /// drawer went. It goes at the next pick or merge on the board (<see cref="FusionPanel"/>), or at the button of its view.
    /// Seasoned players are spared this.</summary>
    public void AutoShow(int type)
    {
        if (LevelManager.Instance.StarLevel <= LastStarWithAutoShow) ShowPanel(type);
    }

    public void OnHidePanel()
    {
        if (views.GetValueOrDefault(showType) is not { } view) return;
        showType = 0;
        view.TweenScale(new Vector2(1, 0), 0.12f).Then(() => view.Active = false);
    }

    public void OnDevPanel(int type)
    {
        UIManager.Instance.ShowOnTop<DevelopmentPanel>(type);
        OnHidePanel();
    }

    public void RefreshUI()
    {
        foreach (var (id, slot) in slots)
            GetEverythingItem.ItemData.Of(id, FusionGameController.Instance.GetPocketItemCount(id)).ShowIn(slot);
    }

    void ShowPanel(int type)
    {
        RefreshUI();
        if (showType == type) return;

        // The other view goes at once, even while it is still folding shut, so that the two never stand over each other.
        foreach (var other in views.Values.Where(other => other != views[type]))
        {
            other.StopTweens();
            other.Active = false;
        }
        var view = views[showType = type];
        view.StopTweens();
        (view.Active, view.Scale) = (true, new(1, 0.2f));
        view.TweenScale(1, 0.22f).Ease(Ease.OutBack);
    }

    Node View(int type) => views[type] =
        Kit.Surface("fusion-drawer", Kit.Row(
                Kit.Row(ItemId.Pocket.ToArray().Where(id => ViewOf(id) == type).Select(PocketItem)).Gap(12).Grow(),
                Kit.Button(630020, () => OnDevPanel(type)).Named("Develop")))
            .Pad(new Insets(20, 0, 24, 6)).Cover().Solid().Hidden();

    Node PocketItem(int itemId)
    {
        var node = Kit.Slot(out var slot, 124).OnTap(() => TipsPanel.Show(itemId));
        slots[itemId] = slot;
        return node;
    }
}
