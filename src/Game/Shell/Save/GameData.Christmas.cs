/*
 * Stores the score, play count, unlocked tree items and picture data of the Christmas tree event.
 * The tree's render data exists in two formats, each with its own field and accessors, and setting
 * one does not convert or clear the other.
 */
namespace LanternLane.Shell;

// The Christmas tree event.
public partial class GameData
{
    public int GetScoreXmas23() => data.scoreXmas23;
    public void AddScoreXmas23(int n) => Add(ref data.scoreXmas23, n, MsgType.ScoreXmas23Change);

    public int GetXmas23PlayCount() => data.playCountXmas23;
    public void AddXmas23PlayCount() => Edit.playCountXmas23++;
    public void ResetXmas23PlayCount() => Edit.playCountXmas23 = 0;

    public List<int> GetTreeItemsXmas23() => data.treeItemsXmas23;
    public bool IsUnlockTreeItemXmas23(int id) => data.treeItemsXmas23.Contains(id);
    /// <summary>
    /// Goes through AddOnce rather than a plain Add, so unlocking the same item again leaves no
    /// second entry.
    /// </summary>
    public void UnlockTreeItemXmas23(int id) => AddOnce(data.treeItemsXmas23, id);

    public List<ChristmasRender.RenderData> GetRenderDatasXmas23() => data.renderDataXmas23new;
    public void SetRenderDatasXmas23(List<ChristmasRender.RenderData> renderDatas) => Edit.renderDataXmas23new = renderDatas;

    public List<ChristmasRender.RenderDataOld> GetOldRenderDatasXmas23() => data.renderDataXmas23;
    public void SetOldRenderDatasXmas23(List<ChristmasRender.RenderDataOld> renderDatas) => Edit.renderDataXmas23 = renderDatas;

    public float[] GetCaptureAreaXmas23() => data.captureAreaXmas23;
    public void SetCaptureAreaXmas23(float[] captureRect) => Edit.captureAreaXmas23 = captureRect;
}
