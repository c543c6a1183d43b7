namespace LanternLane.Shell;

// Gate-pass seasons, hole coins and the medal wall.
public partial class GameData
{
    public DictionaryData<int, GatePass> GetAllGatePass() => data.gatePassData;

    /// <summary>The season's record, or a new one that is not stored until it is set.</summary>
    public GatePass GetGatePassData(int id) => data.gatePassData.GetValue(id) ?? new();
    public void SetGatePassData(int id, GatePass passData) => Edit.gatePassData.SetValue(id, passData);
    public void ClearGatePassData(int id) => Edit.gatePassData.Remove(id);

    /// <summary>The daily part of every stored season.</summary>
    public void ResetGatePassNewDayData()
    {
        foreach (var season in Edit.gatePassData.Values) season.ResetNewDayData();
    }

    /// <summary>Whether the player has been told, once, what the challenge guest in the hall is.</summary>
    public bool GetChallengeGuestTold() => data.challengeGuestTold;
    public void SetChallengeGuestTold() => Edit.challengeGuestTold = true;

    public int GetHoleCoins() => data.holeCoins;

    public void AddHoleCoin(int num)
    {
        Edit.holeCoins += num;
        LightRedPoint("Home/Menu/GatePass/Hole");
    }

    public bool IsContainsMedal(int id) => data.medalData.ContainsKey(id);
    public GatePass.MedalData GetMedalDataByID(int id) => data.medalData.GetValue(id);
    public List<GatePass.MedalData> GetAllMedalData() => [.. data.medalData.Values];

    /// <summary>Places a medal on the wall.</summary>
    public void AddMedalData(GatePass.MedalData medal) => Edit.medalData[medal.medalID] = medal;

    /// <summary>Grants a medal without placing it.</summary>
    public void AddMedalData(int id) => Edit.medalData[id] = new() { medalRotation = Quaternion.Identity };

    /// <summary>Takes a medal off the wall; it stays owned.</summary>
    public void RemoveMedalData(int id)
    {
        if (IsContainsMedal(id)) AddMedalData(id);
    }
}
