namespace LanternLane.MiniGames;

/// <summary>The pocket's drawer: one view for the taste bottles and one for the elements, each with the way to its recipes.</summary>
public sealed class FusionPocketPanel : Component
{
    /// <summary>The views. The numbers are also the arguments of <see cref="DevelopmentPanel"/>.</summary>
    public const int PotView = 1, FoodView = 2;

    const int LastStarWithAutoShow = 10;

    /// <summary>How long a view that opens by itself stays left alone, in seconds: long enough to read its bottles and reach its
    /// Develop at leisure. A press on the board, as the next merge, folds it sooner (<see cref="FusionPanel"/>).</summary>
    internal const float AutoShowSeconds = 12;

    /// <summary>How long a view that opened by itself stays after the pointer last moved over it or towards it, in seconds: the
    /// player has seen it and is on his way to read it or to click its Develop, however slow his hand.</summary>
    internal const float LingerSeconds = 8;

    /// <summary>Where the pointer was at the last frame.</summary>
    Vector2 pointerWas;

    readonly Dictionary<int, Slot> slots = [];
    readonly Dictionary<int, Node> views = [];
    int showType;
    float showDelay;

    public static Node Build()
    {
        var pocket = new FusionPocketPanel();
        return Kit.Stack(pocket.View(PotView), pocket.View(FoodView)).With(pocket);
    }

    public static int ViewOf(int itemId) => FusionGameController.IsTasteBottle(itemId) ? PotView : FoodView;

    /// <summary>The slot of an item while its view is open.</summary>
    public Node? OpenSlot(int itemId) => showType == ViewOf(itemId) ? slots[itemId].Node : null;

    /// <summary>Opens a view until it is closed, or closes the one that was opened so.</summary>
    public void OnShowPanel(int type)
    {
        if (showType == type && float.IsInfinity(showDelay)) OnHidePanel();
        else ShowPanel(type, float.PositiveInfinity);
    }

    /// <summary>Opens a view for a moment. Seasoned players are spared this.</summary>
    public void AutoShow(int type)
    {
        if (LevelManager.Instance.StarLevel <= LastStarWithAutoShow) ShowPanel(type, AutoShowSeconds);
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

    /// <summary>A view opened for a moment stays while the pointer rests on it, so that it never folds shut under a click aimed at
    /// its Develop or its bottles, and for a while after the pointer last moved over it or towards it.</summary>
    protected override void OnUpdate()
    {
        var (pointer, was) = (Input.Pointer, pointerWas);
        pointerWas = pointer;
        if (showType == 0 || views[showType] is not { ActiveInTree: true, HasBox: true } view) return;
        var area = view.Box.ScreenRect;
        // A drag on the board is a merge, not a hand on its way to the drawer.
        if (pointer != was && !Input.PointerHeld && (area.Contains(pointer) || Distance(area, pointer) < Distance(area, was) - 1))
            showDelay = MathF.Max(showDelay, LingerSeconds);
        if (area.Contains(pointer)) return;
        if ((showDelay -= Time.Delta) <= 0) OnHidePanel();
    }

    static float Distance(Rect area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));

    void ShowPanel(int type, float delay)
    {
        showDelay = delay;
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
