/*
 * Keeps the balances and levels of the player and tells the rest of the game when they change.
 * AddGold and AddDiamond read a repaired balance, clamp the change to the allowed range, store it,
 * and only then send messages and analytics. The smaller point balances leave storing and
 * notifying to Add. The plain setters for gold and diamonds write without clamping or messages, so
 * ordinary earnings and spending belong in the Add methods.
 */
namespace LanternLane.Shell;

// Gold, diamonds, points and levels.
public partial class GameData
{
    public const int goldMaximum = int.MaxValue;
    public const int goldMinimum = 0;
    public const int diamondMaximum = int.MaxValue;
    public const int diamondMinimum = 0;

    /// <summary>
    /// A negative stored balance is set to 0 in the record, not just hidden, so reading can write.
    /// AddGold relies on a result of at least 0.
    /// </summary>
    public int GetGold() => data.gold >= goldMinimum ? data.gold : Edit.gold = goldMinimum;
    public void SetGold(int gold) => Edit.gold = gold;

    /// <summary>Earns or, when negative, spends gold. The balance stays between 0 and the maximum.</summary>
    /// <param name="flypos">Where the coins fly from; handed to the listeners together with <paramref name="flag"/>.</param>
    /// <param name="bill">The gold is a guest's payment.</param>
    /// <param name="source">Names the change for analytics, which hears of it when <paramref name="isGet"/> matches its sign.</param>
    public void AddGold(int gold, Vector2? flypos = null, int? flag = null, bool bill = false, string source = "", bool isGet = false)
    {
        int current = GetGold();
        if (gold > 0)
        {
            // Compares with the room left instead of adding first, since the sum could overflow
            // int. With 2147483000 held and 1000 earned, the room is 647, so 647 are added.
            // Messages and analytics get this amount, not the one asked for.
            int added = Math.Min(gold, goldMaximum - current);
            SetGold(current + added);
            Msg.GoldChange.Send(new(flypos, flag));
            if (bill) Msg.BillGoldChange.Send(added);
            Msg.TaskEvent.Send(new(TaskType.GetGold, Count: added));
            if (source != "" && isGet) Analytics.MoneyGetOrUse(true, source, added);
        }
        else if (gold < 0)
        {
            // Spending stops at 0 rather than failing: with 50 held and -80 passed, 0 remain and
            // Spent is 50. Callers that need the full price must check the balance beforehand. A
            // change of 0 enters neither branch and sends nothing.
            int left = Math.Max(current + gold, goldMinimum);
            SetGold(left);
            Msg.GoldChange.Send(new(Spent: current - left));
            if (source != "" && !isGet) Analytics.MoneyGetOrUse(false, source, gold);
        }
    }

    public int GetDiamond() => data.diamond >= diamondMinimum ? data.diamond : Edit.diamond = diamondMinimum;
    public void SetDiamond(int diamond) => Edit.diamond = diamond;

    /// <summary>Earns or spends diamonds, as <see cref="AddGold"/> does gold.</summary>
    public void AddDiamond(int diamond, Vector2? flypos = null, int? flag = null, string source = "", bool isGet = false)
    {
        int current = GetDiamond();
        if (diamond > 0)
        {
            // Limits the gain to the room left, as for gold; diamonds send neither a bill message
            // nor a task event.
            int added = Math.Min(diamond, diamondMaximum - current);
            SetDiamond(current + added);
            Msg.DiamondChange.Send(new(flypos, flag));
            if (source != "" && isGet) Analytics.DiamondGetOrUse(true, source, added);
        }
        else if (diamond < 0)
        {
            int left = Math.Max(current + diamond, diamondMinimum);
            SetDiamond(left);
            Msg.DiamondChange.Send(new(Spent: current - left));
            if (source != "" && !isGet) Analytics.DiamondGetOrUse(false, source, diamond);
        }
    }


    public int GetCashRegisterCahceGold() => data.cashRegisterCacheGold;
    public void SetCashRegisterCahceGold(int v) => Edit.cashRegisterCacheGold = v;

    public int GetActionPoint() => data.actionPoint;
    public void AddActionPoint(int ap) => Add(ref data.actionPoint, ap, MsgType.ActionPointChange);

    public int GetIntegral() => data.integral;
    public void AddIntegral(int n) => Add(ref data.integral, n, MsgType.IntegralChange);

    public int GetStaffTrainPoint() => data.staffTrainPoint;
    public void AddStaffTrainPoint(int n) => Add(ref data.staffTrainPoint, n, MsgType.StaffTrainPointChange);

    public int GetLimitCutPoint() => data.foodLimitCutPoint;
    public void AddLimitCutPoint(int n) => Add(ref data.foodLimitCutPoint, n, MsgType.FoodLimitCutPointChange);

    public int GetPlayerLevel() => data.playerLevel;

    public void SetPlayerLevel(int level)
    {
        // The level is stored before the messages go out, so listeners that call GetPlayerLevel
        // see the new one.
        Edit.playerLevel = level;
        Msg.TaskEvent.Send(new(TaskType.UpToLevel, Count: level));
        Msg.PlayerLevelChange.Send(level);
    }

    public int GetPlayerExp()
    {
        // Repairs a negative value through SetPlayerExp, which names PlayerExpChange, so even a
        // read can count as a change.
        if (data.playerExp < 0) SetPlayerExp(0);
        return data.playerExp;
    }

    public void SetPlayerExp(int exp) => Set(ref data.playerExp, exp, MsgType.PlayerExpChange);

    public int GetStarLevel() => data.starLevel;

    public void SetStarLevel(int level)
    {
        Edit.starLevel = level;
        // Records the time only while none is stored, so later star levels keep the first moment.
        if (data.upStar1TimeTs <= 0) RecordUpStar1TimeTs();
        // The star level travels as text, whereas SetPlayerLevel passes its level as Count.
        Msg.TaskEvent.Send(new(TaskType.UpToStarLevel, level.ToString()));
        Msg.Send(MsgType.StarLevelChange);
    }

    public int GetUpStar1TimeTs() => data.upStar1TimeTs;
    public void RecordUpStar1TimeTs() => Edit.upStar1TimeTs = NowSeconds;
}
