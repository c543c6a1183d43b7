/*
 * Extends month cards, grants their daily rewards and answers how long they still run. A card
 * arrives through OnByMonthCard, directly or from an item, which saves the added time and then
 * sends the messages that panels listen to. End times and claim counters are held by GameData, so
 * this class keeps no state of its own.
 */
namespace LanternLane.Home;

/// <summary>Keeps the month cards' validity and grants their daily rewards.</summary>
public sealed class MonthCardManager : Singleton<MonthCardManager>
{
    public const int Green = 1, Gold = 2;
    public const int DAY_SECCONDS = 86400;

    static GameData Save => GameData.Instance;

    public static MonthCardConfig? Row(int cardId) => ConfigMgr.Instance.GetConfig<MonthCardConfig>(cardId);

    public bool IsMonthcardValid(int cardId) => Save.IsMonthcardValid(cardId);

    public void UnlockMonthCardByItem(int itemId)
    {
        // The item's param holds the card id, and 0 means the item names no card.
        if (GameDataHelp.Instance.GetFusionItemConfigById(itemId) is not { } item)
            Log.Error($"[MONTH_CARD] UnlockMonthCardByItem , item config is not exist,itemId:{itemId}");
        else if (item.param == 0) Log.Error($"[MONTH_CARD] UnlockMonthCardByItem , itemCfg.param must be moth card id,itemId:{itemId}");
        else OnByMonthCard(item.param);
    }

    /// <summary>Adds one period, after the running one if there is one.</summary>
    public void OnByMonthCard(int cardId)
    {
        if (Row(cardId) is not { } card)
        {
            Log.Error($"[MONTH_CARD] OnByMonthCard , cfg not found , CardId :{cardId}");
            return;
        }
        // ValidDay is in days and the save takes seconds, so 30 days add 2,592,000. The time is
        // saved before the messages go out, because listeners such as MonthCardPanel read the
        // validity at once.
        Save.AddMonthCardTime(cardId, card.ValidDay * DAY_SECCONDS);
        Msg.OnBuyMonthCard.Send(cardId);
        Msg.Send(MsgType.OnConditionChange);
        Log.Info($"mothcard buy success : {cardId}");
    }

    public void GetDayReward(int cardId)
    {
        // CheckCount must stay last: with false it uses up the day's claim, and the earlier tests
        // keep an expired or unknown card from reaching it.
        if (!IsMonthcardValid(cardId) || Row(cardId) is not { } card || !Save.CheckCount(card.CountId, 1, false)) return;
        BagManager.Instance.AddItems(card.DayAward, "month_card");
        Save.IncruCount(Counter.MonthCardRewards, 1);
    }

    /// <summary>
    /// Asks without counting, and needs a card id that is in the table, as a missing row throws
    /// here.
    /// </summary>
    public bool IsDayRewardGet(int cardId) => !Save.CheckCount(Row(cardId)!.CountId, 1, true);

    /// <summary>In seconds; 0 for a card that is not valid.</summary>
    public int GetRemainTime(int cardId) => Math.Max(0, Save.GetMonthCardData(cardId).EndTime - GameTime.DateTimeToTimeStamp(GameTime.Now));

    public string GetRemainTimeStr(int cardId) => GetRemainTime(cardId) is > 0 and var seconds ? TimeTool.FormatTimeStr(seconds) : "0";

    /// <summary>The seconds by which the valid cards lengthen the counted offline time.</summary>
    public int GetOfflineAddTime()
    {
        // Valid cards add up: with 3600 from one and 7200 from the other the result is 10800.
        int seconds = 0;
        foreach (var card in ConfigMgr.Instance.Rows<MonthCardConfig>())
            if (IsMonthcardValid(card.id)) seconds += card.AddOfflineLong;
        return seconds;
    }
}
