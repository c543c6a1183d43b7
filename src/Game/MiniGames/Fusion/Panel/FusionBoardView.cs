/*
 * Keeps one widget for each piece on the board and brings them in line with the controller's
 * cells. Messages only raise a flag or queue an effect; OnUpdate then calls RefreshItems, which
 * retires widgets of vanished pieces, spawns and moves the others, and lastly plays the queued
 * effects. Bursts live in a separate layer and remove themselves.
 */
namespace LanternLane.MiniGames;

/// <summary>Draws the board from the controller's state, with the motion and sparkle of whatever has changed.</summary>
public sealed class FusionBoardView(IReadOnlyList<FusionGrid> grids, Node itemLayer, Node effectLayer) : Component
{
    /// <summary>
    /// Keyed by the piece object itself, not its id, so a piece that changes cell keeps its widget
    /// and slides there, and two equal pieces stay apart.
    /// </summary>
    readonly Dictionary<FusionRuntimeItemData, FusionItem> widgets = [];
    readonly UObjectPool<FusionItem> pool = UObjectPool<FusionItem>.Showing(FusionItem.Build, itemLayer);
    readonly FusionHint hint = new();

    // What to play on a cell's piece once it has its picture.
    readonly List<(CellCoordinate Cell, Action<FusionItem> Play)> pendingEffects = [];
    /// <summary>
    /// Several changes between two updates cost a single refresh.
    /// </summary>
    bool refreshItemFlag;

    public IReadOnlyList<FusionGrid> Grids => grids;

    /// <summary>The point of the interface from which the next output hops.</summary>
    public Vector2 OutputOrigin { get; set; }

    static FusionGameController Game => FusionGameController.Instance;

    public static Node Build()
    {
        var settings = FusionSettings.Current;
        var tiles = Kit.Grid(settings.ColCount, Game.Cells.Select(FusionGrid.Build)).Gap(0);
        var board = Kit.Surface("fusion-board",
                tiles.With(new Node("Pieces").On(Anchor.Center).As(out Node items),
                    new Node("Effects").On(Anchor.Center).As(out Node effects)))
            .Pad(new Insets(24, 24, 24, 32));
        return board.With(new FusionDrag(board.Add(new FusionBoardView(tiles.AllBelow<FusionGrid>(), items, effects))));
    }

    /// <summary>
    /// The tiles are built in the order of Cells, row by row: with 7 columns, cell (2, 1) is tile
    /// 9.
    /// </summary>
    public FusionGrid GridAt(CellCoordinate cell) => grids[cell.x + cell.y * Game.ColCount];

    public FusionItem? WidgetAt(CellCoordinate cell) => Game[cell] is { } item ? widgets.GetValueOrDefault(item) : null;

    public void RefreshItems()
    {
        // Lowered first, so that a change announced during the refresh raises it again for the
        // next update.
        refreshItemFlag = false;
        // The matches are copied to a list because the loop removes entries from the dictionary
        // being searched.
        foreach (var (item, widget) in widgets.Where(pair => Game.CellOf(pair.Key) is null).ToList())
        {
            widgets.Remove(item);
            // The widget returns to the pool only when Vanish calls back, so it cannot be spawned
            // for another piece while it is still disappearing.
            widget.Vanish(() => pool.Recycle(widget));
        }
        foreach (var cell in Game.Cells)
        {
            if (Game[cell] is not { } item) continue;
            if (!widgets.TryGetValue(item, out var widget))
            {
                (widgets[item] = widget = pool.Spawn()).SetData(item, PlaceOf(cell));
                widget.PlayNewEffect();
            }
            widget.MoveTo(PlaceOf(cell));
            if (widget.UpdateUI()) PlayUnpacking(cell, widget);
        }
        // Effects wait until every piece has its widget; one whose cell has emptied meanwhile is
        // dropped.
        foreach (var (cell, play) in pendingEffects)
        {
            if (WidgetAt(cell) is { } widget) play(widget);
        }
        pendingEffects.Clear();
        hint.Check(this, newCheck: false);
    }

    /// <summary>Cashes the piece of a cell.</summary>
    public void Use(CellCoordinate cell)
    {
        Sparkle(cell);
        Game.UseItem(cell, GridAt(cell).Node.WorldPosition);
    }

    protected override void OnAwake()
    {
        this.Listen([MsgType.FusionItemsChanged, MsgType.FusionUseItem], () => refreshItemFlag = true);
        this.Listen(Msg.FusionNewItem, OnNewItem);
        this.Listen(Msg.FusionOutPutItem, output => OnOutPut(output.cell));
    }

    protected override void OnDisable()
    {
        // Every widget goes back to the pool, so the next refresh spawns them afresh for the
        // pieces then on the board.
        foreach (var widget in widgets.Values) pool.Recycle(widget);
        widgets.Clear();
        pendingEffects.Clear();
        effectLayer.DestroyChildren();
    }

    protected override void OnUpdate()
    {
        if (refreshItemFlag) RefreshItems();
        hint.Update(this);
    }

    /// <summary>
    /// Offsets count from the board's centre, and row 0 has the largest y: on a board of 7 columns
    /// and 9 rows, cell (0, 0) lies at (-3, 4) tile sizes.
    /// </summary>
    static Vector2 PlaceOf(CellCoordinate cell) =>
        FusionGrid.Size * new Vector2(cell.x - (Game.ColCount - 1) / 2f, (Game.RowCount - 1) / 2f - cell.y);

    void OnNewItem(CellCoordinate cell)
    {
        hint.Postpone();
        Sparkle(cell);
        Burst(cell, new Emitter(Art.Get("fusion-ring")) { Life = 0.4f, Size = (0.4f, 1.7f), Variety = 0 });
    }

    void OnOutPut(CellCoordinate cell)
    {
        // Copied now, because the effect plays at a later refresh and OutputOrigin may have moved
        // on by then.
        var origin = OutputOrigin;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        // These two rewards are cashed on arrival. Any other piece may not have a widget yet, so
        // its hop is queued.
        if (Game[cell]?.Reward is FusionRewardType.金币 or FusionRewardType.钻石) Use(cell);
        else pendingEffects.Add((cell, widget => widget.PlayOutPutEffect(origin)));
    }

    void PlayUnpacking(CellCoordinate cell, FusionItem widget)
    {
        widget.PlayNewEffect();
        SoundManager.Instance.PlayEffectOneShot(Sfx.FusionOpenBox);
        Burst(cell,
            new Emitter(Art.Get("fusion-splinter")) { Count = 8, Spread = 360, Distance = 110, Fall = 70, Spin = 400, Life = 0.6f });
    }

    void Sparkle(CellCoordinate cell) => Burst(cell,
        new Emitter(Art.Get("fusion-spark"), Art.Get("sparkle"))
        { Count = 12, Spread = 360, Distance = 150, Life = 0.6f, Size = (1.9f, 0.5f) });

    void Burst(CellCoordinate cell, Emitter emitter)
    {
        effectLayer.AddChild("Burst", PlaceOf(cell)).Add(emitter);
        // The node made for this burst is destroyed after one emitter life, which keeps the layer
        // from filling up.
        emitter.After(emitter.Life, emitter.Node.Destroy);
    }
}
