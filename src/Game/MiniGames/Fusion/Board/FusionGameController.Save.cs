namespace LanternLane.MiniGames;

// The saved forms of the board, the stock and the element balls.
public partial class FusionGameController
{
    // The save holds these same arrays. Filling them in place costs a frame nothing, and cannot touch a save that has replaced this one.
    FusionItemData[] savedBoard = [], savedBalls = [];

    public void SaveData()
    {
        for (int i = 0; i < savedBoard.Length; i++)
            savedBoard[i] = (GridMap2D.RawArray[i].dynamic as FusionRuntimeItemData)?.Data ?? default;
        for (int i = 0; i < savedBalls.Length; i++) savedBalls[i] = elementBallMap.GetAt(i).Value.Data;
    }

    void Restore()
    {
        // The pocket comes first, because the board and the stock may add to it.
        RestorePocket();
        var board = Save.GetFusionItemsArchive() is var saved && saved.Length == Cells.Count ? saved : NewBoard();
        foreach (var (cell, record) in Cells.Zip(board).Reverse())
        {
            if (StaysOut(record)) GridMap2D.SetDynamicData(cell.x, cell.y, new FusionRuntimeItemData(record));
        }
        stockItemDatas.AddRange(Enumerable.Reverse(Save.GetFusionItemsStock()).Where(StaysOut).Reverse());
        foreach (var record in SavedOrFreshBalls()) elementBallMap[record.id] = new(record);

        Save.SetFusionItemsArchive(savedBoard = new FusionItemData[Cells.Count]);
        Save.SetFusionElementBalls(savedBalls = new FusionItemData[elementBallMap.Count]);
        OnStockChanged();
        OnItemsChanged();
        foreach (var cell in Cells.Where(cell => this[cell] is { } item && IsShouldAutoUse(item.ID))) UseItem(cell);
    }

    /// <summary>Moves a saved pocket item into the pocket, and tells whether the record is a piece that stays outside it.</summary>
    bool StaysOut(FusionItemData record) => !Drop2Pocket(record.id, 1) && Row(record.id) is not null;

    FusionItemData[] NewBoard()
    {
        var board = new FusionItemData[Cells.Count];
        for (int i = 0; i < board.Length && settings.RandomItemList.Length > 0; i++)
            board[i] = new(Rng.Pick(settings.RandomItemList)) { isBox = true, isLock = true };
        foreach (var item in settings.InitialItemList) board[item.X + item.Y * ColCount] = new() { id = item.ItemId, isLock = item.IsLock };
        return board;
    }

    IEnumerable<FusionItemData> SavedOrFreshBalls()
    {
        var saved = Save.GetFusionElementBalls();
        bool fits = saved.Select(ball => ball.id).SequenceEqual(settings.ElementIds) && !saved.Any(IsInLastBatch);
        return fits ? saved : settings.ElementIds.Select(id => new FusionItemData(id));

        static bool IsInLastBatch(FusionItemData ball) =>
            Row(ball.id)?.outputConfig is [var rule, ..] && ball.outPutNum >= rule.number && ball.outPutCount < rule.number;
    }

    static ItemConfig? Row(int itemId) => GameDataHelp.Instance.GetFusionItemConfigById(itemId);
}
