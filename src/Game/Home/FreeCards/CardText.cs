/*
 * Turns a card's item or config row into the localized texts shown in the carousel and the shop
 * rows.
 */
namespace LanternLane.Home;

/// <summary>How an ad-free card is described.</summary>
static class CardText
{
    const int DaysText = 9623, ForeverText = 9625, DailySkipsText = 9669;

    public static Words Name(int itemId) => ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)!.name;

    /// <summary>
    /// A day of 0 marks a card that never runs out.
    /// </summary>
    public static string Length(ADFreeCardsConfig row) =>
        row.day == 0 ? LocalizationManager.GetString(ForeverText) : LocalizationManager.GetString(DaysText, row.day);

    public static string Skips(ADFreeCardsConfig row) => LocalizationManager.GetString(DailySkipsText, row.dailyLimit);
}
