/*
 * Holds the event's scores, accepted rewards and free-buy times, in maps keyed by the number of
 * the DoubleElevenType or by an id. A score is added to a daily and a cumulative map at once; the
 * daily step copies the scores into the last-score map and then empties the daily one. Accepted
 * ids sit in one ListData per type, created when the first id is accepted. Since enum numbers are
 * the saved keys, renumbering the enum would attach old scores to other types.
 */
namespace LanternLane.Shell;

// The double-eleven event.
public partial class GameData
{
    /// <summary>A list of ids in a form that a saved map can hold.</summary>
    public sealed class ListData
    {
        public List<int> data = [];

        public List<int> Data => data;

        public void AddData(int num) => data.Add(num);
        public bool ContainsData(int id) => data.Contains(id);
    }

    public int GetDoubleElevenScoreByType(bool daily, DoubleElevenType type) =>
        (daily ? data.DoubleElevenScoreDaily : data.DoubleElevenScoreAll).GetValue((int)type);

    /// <summary>Adds to both the daily and the cumulative score.</summary>
    public void SetDoubleElevenScoreByType(DoubleElevenType type, int score)
    {
        Edit.DoubleElevenScoreDaily.Increase((int)type, score);
        Edit.DoubleElevenScoreAll.Increase((int)type, score);
    }

    public void ResetDoubleElevenPurchaseScore() => Edit.DoubleElevenScoreAll.Clear();

    /// <summary>
    /// Empties both score maps, but leaves the remembered last scores, which have their own reset.
    /// </summary>
    public void ResetDoubleElevenScoreAll()
    {
        Edit.DoubleElevenScoreDaily.Clear();
        Edit.DoubleElevenScoreAll.Clear();
    }

    public int GetDoubleElevenLastScoreByType(DoubleElevenType type) => data.DoubleElevenLastADScore.GetValue((int)type);
    public void ResetDoubleElevenLastScoreByType(DoubleElevenType type) => Edit.DoubleElevenLastADScore[(int)type] = 0;

    /// <summary>
    /// A purchase score is remembered from the cumulative map and other types from the daily one.
    /// With AD at 30 today and 90 in all, and Purchase at 50 today and 200 in all, the remembered
    /// values are 30 and 200.
    /// </summary>
    public void SetDoubleElevenLastScoreByType(DoubleElevenType type) =>
        Edit.DoubleElevenLastADScore[(int)type] = GetDoubleElevenScoreByType(daily: type != DoubleElevenType.Purchase, type);

    /// <summary>The daily step: remembers the day's scores and starts a new day.</summary>
    public void ResetDoubleElevenScore()
    {
        LightRedPoint("Home/Menu/AmusementPack");
        // Both scores must be remembered before the daily map is cleared, or AD would be
        // remembered from an empty map.
        SetDoubleElevenLastScoreByType(DoubleElevenType.AD);
        SetDoubleElevenLastScoreByType(DoubleElevenType.Purchase);
        Edit.DoubleElevenScoreDaily.Clear();
    }

    /// <summary>
    /// Null until an id of this type has been accepted; after a reset of the list it is empty
    /// instead. The list is the stored one, so changing it changes the save data.
    /// </summary>
    public List<int>? GetDoubleElevenAcceptedListByType(DoubleElevenType type) => data.DoubleElevenAccepted.GetValue((int)type)?.Data;

    public bool GetDoubleElevenAcceptedByType(DoubleElevenType type, int id) =>
        GetDoubleElevenAcceptedListByType(type)?.Contains(id) == true;

    public void SetDoubleElevenAcceptedByType(DoubleElevenType type, int id) => Edit.DoubleElevenAccepted.GetOrAdd((int)type).AddData(id);
    /// <summary>
    /// Empties the list but keeps its entry in the map, and does nothing for a type without one.
    /// </summary>
    public void ResetDoubleElevenAcceptedListByType(DoubleElevenType type) => Edit.DoubleElevenAccepted.GetValue((int)type)?.Data.Clear();

    public long GetDoubleElevenFreeBuyTs(int id) => data.DoubleElevenFreeBuyTs.GetValue(id);
    public void SetDoubleElevenFreeBuyTs(int id, long time) => Edit.DoubleElevenFreeBuyTs[id] = time;

    public void ResetDoubleElevenData()
    {
        data.DoubleElevenScoreAll.Clear();
        data.DoubleElevenScoreDaily.Clear();
        data.DoubleElevenLastADScore.Clear();
        data.DoubleElevenAccepted.Clear();
        data.DoubleElevenFreeBuyTs.Clear();
    }
}
