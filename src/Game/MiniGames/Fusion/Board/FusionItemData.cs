namespace LanternLane.MiniGames;

/// <summary>The saved state of one item of the fusion game; id 0 is an empty cell.</summary>
public struct FusionItemData
{
    public int id;
    public bool isBox;
    public bool isLock;
    public float waitCd;
    public float outPutCd;
    public int outPutNum;
    public int outPutCount;
    public int boxIndex;

    public FusionItemData(int id)
    {
        this.id = id;
        boxIndex = -1;
    }

    public void SetValue(FusionItemData other) => this = other;
}
