/*
 * Stores the board game's rewards, debris marks, coins, play counts and times, and the marks on
 * the mini map. Changes to coins, play counts and debris are written first and announced with a
 * message afterwards, so listeners read the new value. Coins are saved under a text key, which the
 * overloads taking an ItemType get from the enum member's name. Mini map marks are grouped by
 * region, and marks in the older flat list are moved over when a region is read or added to.
 */
namespace LanternLane.Shell;

// The monopoly board game.
public partial class GameData
{
    public int GetMonopolyGotRewardModifyMap(string key) => data.monopolyGotRewardModifyMap.GetValue(key);
    public void SetMonopolyGotRewardModifyMap(string key, int n) => Edit.monopolyGotRewardModifyMap[key] = n;

    public int[]? GetMonopolyMarkDebrisModifysMap(string key) => data.monopolyMarkDebrisModifysMap.GetValue(key);

    public void SetMonopolyMarkDebrisModifysMap(string key, int[] n)
    {
        Edit.monopolyMarkDebrisModifysMap.SetValue(key, n);
        Msg.Send(MsgType.MonopolyPuzzleMarkDebris);
    }

    public int GetMonopolyCoin(string key) => data.monopolyCoinMap.GetValue(key);
    /// <summary>
    /// The saved key is the name of the enum member, so renaming a member would cut players off
    /// from coins they hold. A type that is no coin logs an error and reads as 0.
    /// </summary>
    public int GetMonopolyCoin(MonopolyItem.ItemType type) => CheckCoinType(type) ? GetMonopolyCoin(type.ToString()) : 0;

    public void SetMonopolyCoin(string key, int n)
    {
        Edit.monopolyCoinMap[key] = n;
        Msg.Send(MsgType.MonopolyCoinChange);
    }

    /// <summary>
    /// There is no lower limit, so a caller that spends with a negative number must check the
    /// balance first: 5 coins and -8 give -3.
    /// </summary>
    public void AddMonopolyCoin(string key, int n) => SetMonopolyCoin(key, GetMonopolyCoin(key) + n);

    public void AddMonopolyCoin(MonopolyItem.ItemType type, int n)
    {
        if (CheckCoinType(type)) AddMonopolyCoin(type.ToString(), n);
    }

    static bool CheckCoinType(MonopolyItem.ItemType type)
    {
        if (MonopolyItem.IsCoinType(type)) return true;
        Log.Error("Monopoly Type Error");
        return false;
    }

    public int GetMonopolyGameCount(int mapConfigId) => data.monopolyPlayCount.GetValue(mapConfigId);

    public void AddMonopolyGameCount(int mapConfigId, int n)
    {
        Edit.monopolyPlayCount.Increase(mapConfigId, n);
        Msg.Send(MsgType.MonopolyGameCount);
    }

    public void ResetMonopolyGameCount()
    {
        Edit.monopolyPlayCount.Clear();
        Msg.Send(MsgType.MonopolyGameCount);
    }

    public DateTime GetMonopolyGameTs(int mapConfigId) => GameTime.GetDateTime(data.monopolyPlayTs.GetValue(mapConfigId));
    public void SetMonopolyGameTs(int mapConfigId) => Edit.monopolyPlayTs[mapConfigId] = NowSeconds;

    /// <summary>
    /// Returns the map as it stands; marks from an older save appear in it only after the
    /// conversion has run.
    /// </summary>
    public DictionaryData<string, MonopolyMiniMap.MarkData> GetMonopolyMiniMapMarkDict() => data.monopolyMiniMapMarkDict;

    /// <summary>
    /// Null when the region has no marks. Reading can change the save, because an old flat list is
    /// converted first.
    /// </summary>
    public List<string>? GetMonopolyMiniMapMarkDict(string region)
    {
        CheckAndConvertMonopolyMiniMapMarkOld2New();
        return data.monopolyMiniMapMarkDict.GetValue(region)?.mapkeys;
    }

    public bool IsMonopolyMiniMapMark(string region, string mapkey) => GetMonopolyMiniMapMarkDict(region)?.Contains(mapkey) == true;

    public void AddMonopolyMiniMapMarkDict(string region, string mapkey)
    {
        // Conversion has to come before the new mark is added: it replaces the whole entry of its
        // region, and would drop a mark added there earlier.
        CheckAndConvertMonopolyMiniMapMarkOld2New();
        Edit.monopolyMiniMapMarkDict.GetOrAdd(region).mapkeys.Add(mapkey);
        Msg.TaskEvent.Send(new(TaskType.UnlockMonopolyMiniMap));
    }

    /// <summary>Older saves hold one flat list of marks, all of the first region.</summary>
    public void CheckAndConvertMonopolyMiniMapMarkOld2New()
    {
        if (data.monopolyMiniMapMarkList.Count == 0) return;
        // The marks are copied into a new list, since the old one is emptied next. That emptying
        // also makes later calls return at once, so the entry is not overwritten again.
        Edit.monopolyMiniMapMarkDict["Thai"] = new() { mapkeys = [.. data.monopolyMiniMapMarkList] };
        Edit.monopolyMiniMapMarkList.Clear();
    }
}
