/*
 * Turns the service's display, click and revenue events into saved counters and analytics reports.
 * OnDisplayed and OnClicked raise counts; OnRevenuePaid adds the money to several separate sums,
 * each with its own rule for when to report. The sums are kept through GameData, and the clicks
 * counted here also feed the load throttle in AdInfo.
 */
namespace LanternLane.Ads;

// What each showing adds to the player's ad statistics and reports to the analytics.
partial class MAXAdHelper
{
    const string Currency = "USD";
    const double Cent = 0.01;
    const int ViewsPerAverage = 20;

    static GameData Save => GameData.Instance;
    /// <summary>
    /// Both dates are UTC days: after an install at 23:50 UTC, the install day lasts ten more
    /// minutes.
    /// </summary>
    static bool IsInstallDay => GameTime.GetUtcDateTime(Save.GetInstallTime()).Date == GameTime.UtcNow.Date;

    static void OnDisplayed()
    {
        Trace("Rewarded ad displayed");
        if (IsInstallDay) Save.AddAdsFirstDayShowCount();
        Analytics.adend_20();
        Save.AddAdDailyShowCount();
        Save.AddAdDailyCountCache("adend_15_20");
        Save.AddAdDailyCountCache("adend_45_20");
        Analytics.newnum_purchase_ad("purchase_ad15", 15);
        Analytics.newnum_purchase_ad("purchase_ad20", 20);
    }

    static void OnClicked()
    {
        Trace("Rewarded ad clicked");
        Save.AddRewardAdTotalClickCount();
        Analytics.af_ad_download();
    }

    static void OnRevenuePaid(AdImpression ad)
    {
        Trace("Rewarded ad revenue paid");
        double revenue = SDKManager.Instance.AdRevenue = LastRevenue = ad.Revenue;

        // Revenue per thousand showings, cut to a whole number: 0.0125 gives 12.
        int ecpm = (int)(revenue * 1000);
        Save.AddAdEcpmRecord(ecpm);
        Analytics.CheckAdEcpmAnalytic();
        Save.AddAdEcpmRecord15(ecpm);
        Analytics.CheckAdEcpmAnalytic15();

        Analytics.ad_impression(revenue, Currency, ad.Network, ad.Format, ad.AdUnitId);
        Save.AddAdDailyRevenue(revenue);
        ReportCents(ad);
        if (IsInstallDay) ReportFirstDayValue(revenue);
        Analytics.af_ad_revenue(ad.Network, revenue, Currency, Platform);
        Analytics.ad_revenue(revenue, ad.Network, ad.AdUnitId, ad.Placement);
        Analytics.af_ad_view(ad.Network, revenue);
        ReportThreshold(flag: 1, step: 1.0, revenue);
        ReportThreshold(flag: 12, step: 1.2, revenue);
        ReportDailyAverage("adend_15_20");
        ReportDailyAverage("adend_45_20");
    }

    /// <summary>The first cache reports every whole cent and keeps the rest; the second reports at most one and drops the rest.</summary>
    static void ReportCents(AdImpression ad)
    {
        Save.AddTaichiTroasCache(ad.Revenue);
        while (Save.GetTaichiTroasCache() >= Cent)
        {
            Save.AddTaichiTroasCache(-Cent);
            Analytics.ad_impression_revenue_001(Cent, Currency, ad.Network, ad.Format);
        }

        // With 0.004 in both caches, a showing worth 0.025 makes the loop above report twice and
        // keep about 0.009, while this part reports once and stores 0.
        double sum = ad.Revenue + Save.GetNewTaichiTroasCache();
        if (sum >= Cent) Analytics.ad_revenue_001(Cent, Currency, ad.Network, ad.Format);
        Save.SetNewTaichiTroasCache(sum >= Cent ? 0 : sum);
    }

    static void ReportFirstDayValue(double revenue)
    {
        Save.AddAdsFirstLTVCache(revenue);
        // The number of cents already reported is saved, so only new ones go out: a total of 0.034
        // with 1 counted reports 0.02 and 0.03.
        for (double left = Save.GetAdsFirstLTVCache() - Save.GetAdsFirstLTVCount() * Cent; left >= Cent; left -= Cent)
        {
            Save.AddAdsFirstLTVCount();
            Analytics.ads_first_LTV(Save.GetAdsFirstLTVCount() * Cent);
        }
    }

    static void ReportThreshold(int flag, double step, double revenue)
    {
        string key = $"purchase_ad{flag}";
        Save.AddAdRevenueCacheDic(key, revenue);
        if (Save.GetAdRevenueCacheDic(key) < step) return;
        Analytics.purchase_ad(flag);
        // The sum is reset rather than lowered by step, and only after a report; until then it
        // keeps growing from showing to showing.
        Save.ResetAdRevenueCacheDic(key);
    }

    static void ReportDailyAverage(string counter)
    {
        if (Save.GetAdDailyCountCache(counter) < ViewsPerAverage) return;
        double average = Save.GetAdDailyRevenue() / Save.GetAdDailyShowCount() * 1000;
        foreach (int threshold in (int[])[45, 15])
        {
            // An average of 50 reports both thresholds, one of 30 only 15. At 15 or below nothing
            // is reported and the counter is not reset, so the next paid showing checks again.
            if (average <= threshold) continue;
            Analytics.adend_X_20(threshold);
            Save.ResetAdDailyCountCacheByKey(counter);
        }
    }
}
