/*
 * Keeps red-dot counts in the save record and passes each stored count on to `RedPointMgr`, so
 * both hold the same number. After a load, `InitRedPointNum` hands the saved counts to the
 * manager.
 */
namespace LanternLane.Shell;

// Red-dot counts that outlive a run, by path.
public partial class GameData
{
    public bool HasRedPoint(string str) => data.redPointDic.ContainsKey(str);
    public int GetRedPointNum(string str) => data.redPointDic.GetValue(str);

    public void SetRedPointNum(string str, int count)
    {
        if (count != GetRedPointNum(str)) StoreRedPoint(str, count);
    }

    public void AddRedPointNum(string str, int count) => StoreRedPoint(str, GetRedPointNum(str) + count);

    public void InitRedPointNum()
    {
        // Loops over a snapshot, so a change to `redPointDic` during the loop cannot break the
        // enumeration.
        foreach (var (path, count) in data.redPointDic.ToArray()) RedPointMgr.Instance.Set(path, count);
    }

    void LightRedPoint(string path)
    {
        if (GetRedPointNum(path) == 0) SetRedPointNum(path, 1);
    }

    void StoreRedPoint(string path, int count)
    {
        RedPointMgr.Instance.Set(path, count);
        Edit.redPointDic[path] = count;
    }
}
