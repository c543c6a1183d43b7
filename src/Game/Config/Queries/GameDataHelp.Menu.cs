namespace LanternLane.Config;

// Which entries of the home menu are shown. An entry that names a missing row is hidden.
public sealed partial class GameDataHelp
{
    const int BeginnerPackProduct = 39;
    const int GrowthFundProduct = 52;
    const int FirstGrowthFund = 1;
    const string AdCalendarPanel = "SevenDayAD";

    static GameData Save => GameData.Instance;

    /// <summary>Fills the list with the shown entries of the fixed menu (0) or the drop-down menu (1), in table order.</summary>
    public void GetMenuItemConfigByType(int isFixed, List<MenuItemConfig> list) =>
        Refill(list, Where<MenuItemConfig>(row => row.isFixed == isFixed && IsListed(row)));

    /// <summary>Null while the entry is hidden.</summary>
    public MenuItemConfig? GetMenuItemConfigById(int id) => GetMenuItemConfig(Row<MenuItemConfig>(id));

    public MenuItemConfig? GetMenuItemConfig(MenuItemConfig? config) => config != null && IsItemShow(config) ? config : null;

    public bool IsItemShow(MenuItemConfig config) => config switch
    {
        { isShow: 1 } => false,
        { giftId: not 0 } => IsGiftShow(config),
        { fesId: not 0 } => IsActivityShow(config),
        _ => true,
    };

    public bool IsGiftShow(MenuItemConfig config)
    {
        if (!PayIsValid.CanPay() || !CheckStarCondition(config)) return false;
        if (GameTime.Now >= TimeOf(config.endTime) || GetPurchaseConfigById(config.giftId) is not { } product) return false;
        if (product.id == GrowthFundProduct && Save.GrowthFundIsUnlock(FirstGrowthFund)) return true;
        if (!PayHelp.Instance.CheckPayCond(product.iapId, false)) return false;
        return product.id != BeginnerPackProduct || !Save.GetActivityEnd(config.prefabName);
    }

    public bool IsActivityShow(MenuItemConfig config)
    {
        var now = GameTime.Now;
        bool isDated = EventCalendar.Find(config.prefabName) is not null;
        if (isDated && !EditionOf(config).IsOpenAt(now)) return false;
        if (now < TimeOf(config.openTime) || !CheckStarCondition(config) || now > TimeOf(config.endTime)) return false;

        string[] endMarks = [config.prefabName, $"{config.prefabName}_{config.param}"];

        // An activity with a time window shows again in a later window, even if the player finished it before.
        if (isDated || config.endTime != "") Array.ForEach(Array.FindAll(endMarks, Save.GetActivityEnd), Save.ClearActivityEnd);
        return !endMarks.Any(Save.GetActivityEnd) && CheckSevenDay(config);
    }

    /// <summary>
    /// The window of a festival's row: the calendar's latest edition when the calendar has an entry named for its panel, else the
    /// row's own dates. Without either it is <see cref="Edition.None"/>, which has ended.
    /// </summary>
    public static Edition EditionOf(MenuItemConfig config)
    {
        if (EventCalendar.Find(config.prefabName) is { } festival) return festival.Latest;
        if (config.openTime == "" || config.endTime == "") return Edition.None;
        return new(GameTime.GetDateTime(config.openTime), GameTime.GetDateTime(config.endTime));
    }

    public bool CheckStarCondition(MenuItemConfig config) =>
        config.condition == 0 || LevelManager.Instance.StarLevel >= GetMenuItemConditionConfigByID(config.condition)?.showStar;

    /// <summary>Only the player's own variant of the ad calendar shows. A player who has none yet gets the current one for good.</summary>
    public bool CheckSevenDay(MenuItemConfig config)
    {
        if (config.prefabName != AdCalendarPanel) return true;
        if (Save.GetCurrentType() == 0)
        {
            if (Row<SevenDayADGlobalConfig>(1) is not { } current) return false;
            Save.SetCurrentType(current.Param);
        }
        return config.type == Save.GetCurrentType();
    }

    /// <summary>Null for an open end, which no comparison holds against.</summary>
    static DateTime? TimeOf(string text) => text == "" ? null : GameTime.GetDateTime(text);

    bool IsListed(MenuItemConfig row) =>
        row.secondMenu is [] ? IsItemShow(row) && row.isSecondMenu == 1 : row.secondMenu.Any(id => GetMenuItemConfigById(id) != null);
}
