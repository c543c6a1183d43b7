/*
 * Decides when snakes, the exit and food enter the match, while GameManager does the placing.
 * InitCurMap must run first: it reads the tables, picks the roster and resets the counters, and
 * until then EnterFrame does nothing. EnterFrame compares the step number with the step of the
 * last action, so its timing relies on step numbers that start near zero and rise.
 */
using Coiler.Game.Data;

namespace Coiler.Game.Map;

/// <summary>
/// Runs the map of a match: one AI snake of the roster every eleventh step, the exit in the first step, and a handful of foods each
/// food period while the map holds fewer than the supply's total.
/// </summary>
public sealed class MapScript : Component
{
    GameContext? m_context;
    bool m_IsInit;
    int m_lastActionFrame;
    /// <summary>
    /// Steps that must be exceeded between two joins: with 10, snakes join at steps 11, 22 and 33.
    /// </summary>
    public int m_InitNPCInternal = 10;
    int m_LastInitNPCFrame;
    public int CurNPCIndex;
    bool m_isInitExitFood;
    float m_InsFoodTimePeriod;
    int m_PerInsFoodCount;
    int m_MaxFoodCount;
    int m_AISnakeCount;
    List<int> m_curBattleSnakeIds = [];
    public readonly Dictionary<int, int> foodDictionary = [];

    public int MaxFoodCount => m_MaxFoodCount;
    public int AISnakeCount => m_AISnakeCount;
    public IReadOnlyList<int> Roster => m_curBattleSnakeIds;

    public void InitCurMap()
    {
        m_context = GameManager.Instance.Context;
        m_IsInit = true;
        var common = SnakeLogicControl.Common;
        m_InsFoodTimePeriod = common.foodInstTimer;
        m_PerInsFoodCount = common.foodOnceIntCount;
        m_AISnakeCount = common.AISnakeCount;
        foodDictionary.Clear();
        m_MaxFoodCount = SnakeLogicControl.CalculateTotalFoodCount(ConfigMgr.Instance.Rows<SnakeFoodConfig>(), foodDictionary);
        var ids = new List<int>();
        foreach (var row in ConfigMgr.Instance.Rows<SnakePlayerConfig>()) ids.Add(row.id);
        m_curBattleSnakeIds = SnakeLogicControl.SelectSnakes(m_AISnakeCount, ids);
        m_isInitExitFood = false;
        m_lastActionFrame = m_LastInitNPCFrame = CurNPCIndex = 0;
    }

    public void EnterFrame(int frame)
    {
        if (!m_IsInit) return;
        var manager = GameManager.Instance;
        if (CurNPCIndex < m_AISnakeCount && frame - m_LastInitNPCFrame > m_InitNPCInternal)
        {
            m_LastInitNPCFrame = frame;
            if (CurNPCIndex < m_curBattleSnakeIds.Count) InitSnakeNPC(m_curBattleSnakeIds[CurNPCIndex]);
            // Advances even when the roster is shorter than the configured count, so the message
            // that the list is complete is still sent.
            CurNPCIndex++;
            if (CurNPCIndex == m_AISnakeCount) Msg.Send(MsgType.OnInitedPlayerList);
        }
        if (!m_isInitExitFood)
        {
            manager.AddMapExitPointFood();
            m_isInitExitFood = true;
        }
        // The comparison is strict: if the product is 30, batches fall at steps 31 and 62. The
        // timer restarts even when the map is full.
        if (m_InsFoodTimePeriod * SnakeLogicControl.FixedTimeFrame < frame - m_lastActionFrame)
        {
            m_lastActionFrame = frame;
            // Checked once per batch, with the exit counted, so a batch may pass the limit: 39 of
            // 40 with four per batch can end at 43.
            if (manager.GetFoodList().Count < m_MaxFoodCount)
                for (var i = 0; i < m_PerInsFoodCount; i++)
                    if (SnakeLogicControl.RandomizeFood(foodDictionary) is var id and not -1) manager.AddFoodRandom(id);
        }
    }

    public void InitSnakeNPC(int id)
    {
        // The table holds the name as a numeric text id; a missing row or a name that is not a
        // number gives an empty name.
        var row = ConfigMgr.Instance.GetConfig<SnakePlayerConfig>(id);
        var data = new PlayerData
        {
            id = (uint)id,
            snakeData = new SnakeData { id = id, name = row is not null && int.TryParse(row.name, out var text) ? LocalizationManager.GetString(text) : "" },
            teamId = SnakeLogicControl.GetRandomTeamID(),
            ai = 1,
        };
        var manager = GameManager.Instance;
        // Registered first, because CreatePlayer looks the data up by id.
        manager.RegPlayerData(data);
        manager.CreatePlayer((uint)id);
    }
}
