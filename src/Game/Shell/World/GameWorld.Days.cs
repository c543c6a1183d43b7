/*
 * Rolls the save over to a new day. CheckNextDay runs once during start-up and then on each loop
 * tick, returning at once while the day is unchanged. On a change it makes the weekly resets if
 * they are due, stamps the login time, then runs the daily list, which resets the save's daily
 * state, refreshes managers and finally sends EverydayEvent. At start-up CheckGatePass must come
 * first, since the daily list asks whether the pass runs.
 */
namespace LanternLane.Shell;

// The daily and weekly resets, at midnight UTC+8 and on Mondays.
public partial class GameWorld
{
    const int ShopAdTypes = 4;
    const int ArcadeAdType = 100;

    public void CheckNextDay()
    {
        if (!Save.IsNextDay()) return;

        // The week is measured from the previous daily reset, so it comes first.
        CheckNextWeek();
        // The stamp closes the check: the loop calls this method on each tick, and the daily list
        // must run only once a day.
        Save.SetLastLoginTime();
        OnEverydayEvent();
    }

    static void CheckNextWeek()
    {
        if (Save.IsNextWeek()) OnEveryWeekEvent();
    }

    static void OnEveryWeekEvent()
    {
        Save.SetWeeklyPotCardChipFlag(false);
        Save.ResetWeeklyFavorLimit();
    }

    void OnEverydayEvent()
    {
        var save = Save;
        ResetGatePassDay();
        // Types 0 to 3 get their count reset and their next reward date set to the present moment.
        // Type 100 lies outside this range and has only its count reset, further down.
        for (int type = 0; type < ShopAdTypes; type++)
        {
            save.ResetRewardAdCount(type);
            save.SetRewardAdNextRewardDate(type, GameTime.GetCurrentTime());
        }
        save.ResetArcadeGameCount();
        save.ResetExchangeItemCount(1);
        save.ResetExchangeItemCount(2);
        save.ResetRewardAdCount(ArcadeAdType);
        save.ResetArcadeIntegralRedeemCount(GameRedeemType.员工培训笔记, 0);
        save.ResetArcadeIntegralRedeemCount(GameRedeemType.道具, ItemId.Element1);
        save.ResetArcadeIntegralRedeemCount(GameRedeemType.道具, ItemId.Element2);
        save.ResetArcadeIntegralRedeemCount(GameRedeemType.道具, ItemId.Element3);
        foreach (var row in GameDataHelp.Instance.GetAllEventConfig()) save.ResetTravelMerchantDayCount(row.id);
        save.ResetTigerDayCount();
        save.ResetShopTurntablePlayCount();
        save.ResetShopTurntableRefreshFlag();
        save.ResetDailyShopFruitSlotsPlayCount();
        save.ResetBaitDailyLimitCount();
        save.SetBaitLongXiaRenCost(0);
        save.ResetFireflyBaseAp();
        save.ResetWorldCup22freePlayCount();
        save.ResetStackTower22PlayCount();
        save.ResetStackTower22RebornCoinBuyCount();
        save.ResetFestivalShopItemBuyCount();
        save.ResetStageVipDailyReward();
        save.ResetIsSignDaily();
        save.SetShopShareState(0);
        save.ResetMonopolyGameCount();
        save.ResetDailyServerCount();
        save.ResetXmas23PlayCount();
        save.ResetDragonTaskResetCount();
        save.ResetFireflyPlay();
        save.OnCountDayRefresh();
        save.ResetActivityAutoOpenFlag();
        // This call adds where most of its neighbours reset. It runs once per daily reset, however
        // many days have passed, so three days away still make one call.
        save.AddSevenDayCumulativeDays();
        save.AddSideBarCumulativeDays();
        save.SetSideBarNormalReward(false);
        save.SetCanISideBarNormalReward(false);
        save.AddThreeDayCumulativeDays();
        save.AddSignInChristmasDays(1);
        save.AddSignInChristmasDays(2);
        save.ResetChristmasParkourCount();
        save.ResetDailyPackBuyTimes();
        save.ResetMoonDiceDailyBuyTimes();
        save.ResetZividuCondimentDevelopmentTimes();
        save.ResetFoodDevelopmentTimes();
        save.ResetLTSMRefreshCount();
        save.ResetShopItemBuyCount("freediamond");
        save.ResetShopItemBuyCount("freetili");
        save.ResetDailyAdvertisingViews();
        save.ResetDiamondExchangeLimit();
        save.ResetRewardDic();
        save.CheckNextDayCanUnlock();
        save.ResetDoubleElevenScore();
        Model.Instance.OnDayRefresh();
        RedPointHandler.Instance.Handle("Home/ShopPanel");
        SignInCalendar.StartAll();
        HalloweenManager.Instance.ResetRedPointState();
        // Sent last, so that listeners find the save already reset and the managers refreshed.
        Msg.Send(MsgType.EverydayEvent);
    }
}
