/*
 * Tracks collected puzzle pieces and claimed group rewards as bit flags, with load and store hooks
 * that a subclass ties to the save. Init must run first: it sizes the words, loads the flags and
 * lists the missing pieces that random collection draws from. Marking a piece or a reward sets its
 * bit and passes the updated flags to the store hook at once.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// Which pieces of a puzzle are collected, and which groups have given their reward, packed into bits. A group never straddles two
/// words: each word holds as many whole groups as fit in 24 bits. A subclass stores the packed form.
/// </summary>
public class PuzzleGameDataBase
{
    public const int modify_maxLength = 24;
    const string OutOfRange = "MonopolyPuzzleGameData ToMarkDebris 解锁碎片下标越界 UnitIdx: ";

    protected int debris_unit, puzzle_group, modify_group_capacity = 6, debris_total_num, modify_group_length, modifys_length;
    protected int[] modifys = [];
    protected int gotRewardModify;
    protected readonly List<int> debrisList = [];

    public int Debris_unit => debris_unit;
    public int Puzzle_group => puzzle_group;
    public IReadOnlyList<int> Modifys => modifys;

    /// <summary>
    /// Needs a unit from 1 to 24, since 0 or a larger value leads to a division by zero. With 5
    /// pieces in each of 6 groups, a word holds 4 groups or 20 bits, and 30 pieces take (30 + 19) /
    /// 20 = 2 words.
    /// </summary>
    public void Init(int unit, int group)
    {
        debris_unit = unit;
        puzzle_group = group;
        modify_group_capacity = modify_maxLength / unit;
        debris_total_num = unit * group;
        modify_group_length = modify_group_capacity * unit;
        modifys_length = (debris_total_num + modify_group_length - 1) / modify_group_length;
        // Saved words are used only if their count fits this layout; otherwise the puzzle starts
        // empty. Copying keeps later marks out of the loaded array.
        modifys = GetMarkDebrisModifys() is { } stored && stored.Length == modifys_length ? [.. stored] : new int[modifys_length];
        gotRewardModify = GetGotRewardModify();
        debrisList.Clear();
        for (int u = 0; u < debris_total_num; u++)
            if (!IsMarkDebris(u)) debrisList.Add(u);
    }

    /// <summary>
    /// With 20 bits used per word, piece 23 is bit 3 of word 1. The index must lie within the
    /// puzzle, as it is not checked here.
    /// </summary>
    public bool IsMarkDebris(int unitIdx) => (modifys[unitIdx / modify_group_length] & (1 << (unitIdx % modify_group_length))) != 0;

    /// <summary>
    /// Pieces are numbered group after group: with 5 to a group, piece 3 of group 2 is 13.
    /// </summary>
    public bool IsMarkDebris(int groupIdx, int subUnitIdx) => IsMarkDebris(groupIdx * debris_unit + subUnitIdx);

    public void ToMarkDebris(int unitIdx)
    {
        if (unitIdx >= debris_total_num || unitIdx < 0)
        {
            LogMsg(OutOfRange + unitIdx);
            return;
        }
        modifys[unitIdx / modify_group_length] |= 1 << (unitIdx % modify_group_length);
        SetMarkDebrisModifys(modifys);
    }

    public void ToMarkDebris(int groupIdx, int subUnitIdx) => ToMarkDebris(groupIdx * debris_unit + subUnitIdx);

    /// <summary>Collects a piece not yet collected, at random; -1 when all are.</summary>
    public int RandomMarkDebris()
    {
        if (debrisList.Count == 0) return -1;
        int at = Rng.Range(0, debrisList.Count), unit = debrisList[at];
        ToMarkDebris(unit);
        // Removed by position once marked, so a later draw cannot return the same piece.
        debrisList.RemoveAt(at);
        return unit;
    }

    public bool IsExistUnMarkDebris() => debrisList.Count > 0;

    public int GetOwnDebrisNum(int groupIdx)
    {
        int count = 0;
        for (int j = 0; j < debris_unit; j++)
            if (IsMarkDebris(groupIdx, j)) count++;
        return count;
    }

    public bool CanGetReward(int groupIdx) => GetOwnDebrisNum(groupIdx) == debris_unit && !IsGotReward(groupIdx);

    /// <summary>
    /// One int holds the flags of all groups, so indexes must stay below 32; a shift by 32 wraps
    /// round to bit 0.
    /// </summary>
    public bool IsGotReward(int groupIdx) => (gotRewardModify & (1 << groupIdx)) != 0;

    /// <summary>
    /// Records the claim without testing for completeness, which is CanGetReward's part.
    /// </summary>
    public void ToMarkReward(int groupIdx)
    {
        gotRewardModify |= 1 << groupIdx;
        SetGotRewardModify(gotRewardModify);
    }

    public static void LogMsg(string msg) => Log.Error(msg);

    /// <summary>
    /// With these defaults nothing is loaded or stored, and the state lives only in memory.
    /// </summary>
    protected virtual int[]? GetMarkDebrisModifys() => null;

    protected virtual void SetMarkDebrisModifys(int[] modifys) { }

    protected virtual int GetGotRewardModify() => 0;

    protected virtual void SetGotRewardModify(int gotRewardModify) { }
}

/// <summary>A region's puzzle, kept in the save under the region's name.</summary>
public sealed class MonopolyPuzzleGameData : PuzzleGameDataBase
{
    public string tag = "";

    public void Init(string tag, int unit, int group)
    {
        // Must be set before the base Init, whose load hooks look up the save by this tag.
        this.tag = tag;
        Init(unit, group);
    }

    protected override int[]? GetMarkDebrisModifys() => GameData.Instance.GetMonopolyMarkDebrisModifysMap(tag);

    /// <summary>
    /// Stores a copy, so the saved array stays separate from the one being edited.
    /// </summary>
    protected override void SetMarkDebrisModifys(int[] modifys) => GameData.Instance.SetMonopolyMarkDebrisModifysMap(tag, [.. modifys]);

    protected override int GetGotRewardModify() => GameData.Instance.GetMonopolyGotRewardModifyMap(tag);

    protected override void SetGotRewardModify(int gotRewardModify) => GameData.Instance.SetMonopolyGotRewardModifyMap(tag, gotRewardModify);
}
