namespace LanternLane.Events;

/// <summary>The firefly puzzle's progress: 18 pictures of 4 pieces, kept as bits in the save. Piece u = picture × 4 + piece is bit
/// u mod 24 of word u / 24; picture g is redeemed when bit g of the redeemed word is set.</summary>
public sealed class FireflyPuzzleGameData : Singleton<FireflyPuzzleGameData>
{
    public const int debris_unit = 4, puzzle_group = 18, debris_total_num = 72;
    public const int modify_group_capacity = 6, modify_group_length = 24, modifys_length = 3;

    readonly int[] modifys;
    readonly List<int> debrisList = [];
    int gotRewardModify;

    static GameData Save => GameData.Instance;

    public FireflyPuzzleGameData()
    {
        modifys = Save.GetFireflyMarkDebrisModifys() is { Length: modifys_length } saved ? saved : new int[modifys_length];
        gotRewardModify = Save.GetFireflyGotRewardModify();
        for (int unit = 0; unit < debris_total_num; unit++)
            if (!IsMarkDebris(unit)) debrisList.Add(unit);
    }

    public bool IsMarkDebris(int unitIdx) => (modifys[unitIdx / modify_group_length] >> (unitIdx % modify_group_length) & 1) == 1;

    public bool IsMarkDebris(int groupIdx, int subUnitIdx) => IsMarkDebris(groupIdx * debris_unit + subUnitIdx);

    public void ToMarkDebris(int unitIdx)
    {
        if (unitIdx >= debris_total_num)
        {
            LogMsg($"FireflyPuzzleGameData ToMarkDebris 解锁碎片下标越界 UnitIdx: {unitIdx}");
            return;
        }
        modifys[unitIdx / modify_group_length] |= 1 << (unitIdx % modify_group_length);
        Save.SetFireflyMarkDebrisModifys(modifys);
    }

    public void ToMarkDebris(int groupIdx, int subUnitIdx) => ToMarkDebris(groupIdx * debris_unit + subUnitIdx);

    /// <summary>Marks a random piece that is not yet marked, and returns its index; -1 once all are.</summary>
    public int RandomMarkDebris()
    {
        if (debrisList.Count == 0) return -1;
        int at = Rng.Range(0, debrisList.Count);
        int unit = debrisList[at];
        ToMarkDebris(unit);
        debrisList.RemoveAt(at);
        return unit;
    }

    public bool IsExistUnMarkDebris() => debrisList.Count > 0;

    public int MarkedCount(int groupIdx)
    {
        int count = 0;
        for (int piece = 0; piece < debris_unit; piece++)
            if (IsMarkDebris(groupIdx, piece)) count++;
        return count;
    }

    public bool CanGetReward(int groupIdx) => MarkedCount(groupIdx) == debris_unit && !IsGotReward(groupIdx);

    public bool IsGotReward(int groupIdx) => (gotRewardModify >> groupIdx & 1) == 1;

    public void ToMarkReward(int groupIdx)
    {
        gotRewardModify |= 1 << groupIdx;
        Save.SetFireflyGotRewardModify(gotRewardModify);
    }

    public static void LogMsg(string msg) => Log.Error(msg);
}
