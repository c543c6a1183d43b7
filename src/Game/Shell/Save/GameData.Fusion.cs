/*
 * Stores the state of the fusion board: the archive, stock and element ball arrays, the pocket
 * text, and marks for what was created, unlocked or opened. Arrays are replaced as a whole, so a
 * caller hands in the full new set. The marks are only ever set to true here, which makes setting
 * one again harmless.
 */
namespace LanternLane.Shell;

// The fusion board.
public partial class GameData
{
    public FusionItemData[] GetFusionItemsArchive() => data.fusionArchiveItems;
    public void SetFusionItemsArchive(FusionItemData[] items) => Edit.fusionArchiveItems = items;

    public FusionItemData[] GetFusionItemsStock() => data.fusionStockItems;
    public void SetFusionItemsStock(FusionItemData[] items) => Edit.fusionStockItems = items;

    public FusionItemData[] GetFusionElementBalls() => data.fusionElementBalls;
    public void SetFusionElementBalls(FusionItemData[] balls) => Edit.fusionElementBalls = balls;

    public bool GetFusionItemCreatedRecord(int itemId) => data.fusionItemCreatedRecord.GetValue(itemId);
    public void SetFusionItemCreatedRecord(int itemId) => Edit.fusionItemCreatedRecord[itemId] = true;

    public bool GetFusionElementBallIsUnlock(int id) => data.fusionElementBallUnlock.GetValue(id);
    public void SetFusionElementBallUnlock(int id) => Edit.fusionElementBallUnlock[id] = true;

    public string GetFusionPocket() => data.fusionPocket;
    public void SetFusionPocket(string dataStr) => Edit.fusionPocket = dataStr;

    /// <summary>
    /// Gives the stored bool as a number, 1 once the panel has been marked as opened and 0 before.
    /// </summary>
    public int GetOpenFusionPanelFlag() => data.openFusionPanelFlag ? 1 : 0;
    public void SetOpenFusionPanelFlag() => Edit.openFusionPanelFlag = true;
}
