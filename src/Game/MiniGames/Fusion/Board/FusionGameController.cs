namespace LanternLane.MiniGames;

/// <summary>The fusion game's state: the board, the element balls, the stock of pieces that found no cell, and the pocket.</summary>
public sealed partial class FusionGameController : MonoSingleton<FusionGameController>
{
    readonly FusionSettings settings = FusionSettings.Current;
    readonly OrderedDictionary<int, FusionRuntimeItemData> elementBallMap = [];
    readonly List<FusionItemData> stockItemDatas = [];

    public FusionGameController()
    {
        GridMap2D = new(ColCount, RowCount);
        Cells = [.. Enumerable.Range(0, RowCount * ColCount).Select(index => new CellCoordinate(index % ColCount, index / ColCount))];
    }

    /// <summary>The board panel has not been opened since the game started.</summary>
    public static bool IsFirst { get; set; } = true;

    public GridMap2D GridMap2D { get; }
    public int RowCount => settings.RowCount;
    public int ColCount => settings.ColCount;

    /// <summary>Every cell, row by row.</summary>
    public IReadOnlyList<CellCoordinate> Cells { get; }

    /// <summary>The pieces on the board, row by row.</summary>
    public IEnumerable<FusionRuntimeItemData> Items => GridMap2D.RawArray.Select(cell => cell.dynamic).OfType<FusionRuntimeItemData>();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<FusionItemData> StockItemDatas => stockItemDatas;

    static GameData Save => GameData.Instance;

    public FusionRuntimeItemData? this[CellCoordinate cell] => GetRuntimeItemData(cell.x, cell.y);

    /// <summary>Catches up with the time away, at start-up and on every return from the background.</summary>
    public void Init()
    {
        int away = Save.OfflineTime;
        foreach (var item in Items.Concat(elementBallMap.Values))
        {
            if (away >= settings.ResetTime && item.CanOutPut)
            {
                item.SetOutPutGoLimit();
                item.OnUpdate(0);
            }
            item.AddCoutdown(-away);
        }
        SaveData();
    }

    public FusionRuntimeItemData? GetRuntimeItemData(int x, int y) => GridMap2D.GetDynamicData(x, y) as FusionRuntimeItemData;

    public FusionRuntimeItemData GetElementBall(int id) => elementBallMap[id];

    public int GetSpaceCount() => Cells.Count - Items.Count();

    /// <summary>Finds the first empty cell.</summary>
    public bool IsEnoughSpace(out CellCoordinate cell)
    {
        cell = CellOf(null) ?? new(-1, -1);
        return cell.x >= 0;
    }

    /// <summary>Puts a new piece in the first empty cell; false when there is none.</summary>
    public bool AddDropItem(int itemId, bool showEffect = false)
    {
        if (itemId < 1 || !IsEnoughSpace(out var cell)) return false;
        Place(cell, new(itemId));
        if (showEffect) Msg.FusionNewItem.Send(cell);
        return true;
    }

    /// <summary>Puts a new piece on the board or, when that is full, in the stock.</summary>
    public bool AddItem(int itemId, bool showEffect = false) => AddDropItem(itemId, showEffect) || PutInStock(itemId);

    /// <summary>How many empty cells the pieces that guests and staff drop leave to the planters and producers: a pick needs a cell,
    /// and the picks that a task asks for must not wait on pieces the player only clicked up from the floor. The drop's message
    /// (<see cref="PersonDropItem.SentToStockText"/>) says so, with the number in words.</summary>
    public const int KeptForPicks = 3;

    /// <summary>Lays a piece that somebody dropped on the board while more than <see cref="KeptForPicks"/> cells are empty, and
    /// else in the stock, from which the board's stock button lays it out when the player wants.</summary>
    public bool AddFoundItem(int itemId) => FoundGoesToStock ? PutInStock(itemId) : AddDropItem(itemId);

    /// <summary>Whether a drop's message has said why found pieces go to the stock since the last one landed on the board, so
    /// that the next only say where they went.</summary>
    public bool StockReasonTold { get; set; }

    /// <summary>Whether a piece found now goes to the stock rather than on the board.</summary>
    public bool FoundGoesToStock => GetSpaceCount() <= KeptForPicks;

    public bool PutInStock(int itemId)
    {
        if (itemId <= 0) return false;
        stockItemDatas.Add(new(itemId));
        OnStockChanged();
        return true;
    }

    /// <summary>Moves the newest piece of the stock to the board.</summary>
    public bool TakeOutStock()
    {
        if (stockItemDatas is not [.., var record] || !IsEnoughSpace(out var cell)) return false;
        stockItemDatas.RemoveAt(stockItemDatas.Count - 1);
        Place(cell, new(record));
        OnStockChanged();
        SoundManager.Instance.PlayEffectOneShot(Sfx.FusionOpenBox);
        return true;
    }

    /// <summary>Counts the pieces on the board that are neither boxed nor locked.</summary>
    public int GetItemCount(int itemId) => FreeItems(itemId).Count();

    public bool IsReachedItemById(int itemId, int num) => GetItemCount(itemId) >= num;

    public bool IsReachedItems(int[] ids, int[] nums) => ids.Zip(nums, IsReachedItemById).All(reached => reached);

    public void ExpendItemById(int itemId, int num) => FreeItems(itemId).Take(num).ToList().ForEach(RemoveItem);

    public void ExpendItems(int[] ids, int[] nums)
    {
        foreach (var (id, num) in ids.Zip(nums)) ExpendItemById(id, num);
    }

    public void RemoveItem(FusionRuntimeItemData item)
    {
        if (CellOf(item) is not { } cell) return;
        SetDynamicData(cell, null);
        Log.Info($"RemoveItem ------------ success !!!! {cell.x}    {cell.y}   id:{item.ID}");
        Msg.FusionGridSelelcted.Send(null);
    }

    /// <summary>Where a piece lies; for null, the first empty cell.</summary>
    public CellCoordinate? CellOf(FusionRuntimeItemData? item) =>
        Array.FindIndex(GridMap2D.RawArray, cell => cell.dynamic == item) is >= 0 and var index ? Cells[index] : null;

    /// <summary>Every write of a cell goes through here.</summary>
    public void SetDynamicData(CellCoordinate cell, FusionRuntimeItemData? item)
    {
        GridMap2D.SetDynamicData(cell.x, cell.y, item);
        OnItemsChanged();
    }

    // Restoring on waking means that a reward granted early in the start-up is not lost.
    protected override void OnAwake()
    {
        base.OnAwake();
        Restore();
    }

    protected override void OnUpdate()
    {
        foreach (var cell in GridMap2D.RawArray) (cell.dynamic as FusionRuntimeItemData)?.OnUpdate(Time.Delta);
        foreach (var (_, ball) in elementBallMap) ball.OnUpdate(Time.Delta);
        SaveData();
    }

    IEnumerable<FusionRuntimeItemData> FreeItems(int itemId) => Items.Where(item => item.ID == itemId && item.IsFree);

    void Place(CellCoordinate cell, FusionRuntimeItemData item)
    {
        SetDynamicData(cell, item);
        if (IsShouldAutoUse(item.ID)) UseItem(cell);
    }

    /// <summary>Whether the message over the restaurant has said how to make room since the board last had any, so that the next
    /// only say it is full.</summary>
    public bool FullReasonTold { get; private set; }

    void OnItemsChanged()
    {
        if (FullReasonTold && IsEnoughSpace(out _)) FullReasonTold = false;
        SaveData();
        Save.SetDirty();
        Msg.Send(MsgType.FusionItemsChanged);
    }

    void OnStockChanged()
    {
        Save.SetFusionItemsStock([.. stockItemDatas]);
        Msg.Send(MsgType.FusionStockChange);
    }
}
