/*
 * Reports milestones by testing saved counts, install age, ad values and revenue, and sending an
 * event whose name alone says which was reached. Callers run these checks after the matching count
 * or record is updated, since many look for an exact number. Some milestones clear their count to
 * begin again, and the star and revenue ones are remembered in Save so as not to repeat.
 */
namespace LanternLane.Ads;

// Milestones of a new player's ads and purchases, for ad campaigns. None has properties.
public partial class Analytics
{
    static int AdsWatched => Save.GetCount(Counter.AdsWatched);

    /// <summary>
    /// A running span in milliseconds from the install, its last instant included, and not calendar
    /// days: 1 means 24 hours.
    /// </summary>
    static bool InstalledWithin(int days) => Save.GetInstallTimeEx() + days * TimeSpan.MillisecondsPerDay >= GameTime.GetCurrentTime();

    public static void adend_X_m()
    {
        int day = Save.GetInstallDay();
        int count = Save.GetAppDailyAdCount();
        // The fifth ad of day 1 gives adend_1_5. Counts between the listed ones send nothing.
        if (day is 0 or 1 && count is 1 or 2 or 5 or 10 or 15 or 20 or 25) Report($"adend_{day}_{count}");
    }

    /// <summary>The 20th and 40th ad at star 6 or above: as each is watched, or all those passed when the star is reached.</summary>
    public static void starup_6_adend20(bool starJustReached)
    {
        if (!InstalledWithin(7)) return;
        foreach (int ads in (ReadOnlySpan<int>)[20, 40])
        {
            // When the star has just been reached, each mark already passed sends its event, so 45
            // ads send it twice and 25 once. Otherwise only the exact 20th or 40th ad counts,
            // which keeps the ads after it from repeating it.
            if (starJustReached ? AdsWatched >= ads : AdsWatched == ads && Save.GetStarLevel() >= 6) Report("starup_6_adend20");
        }
    }

    public static void adend10_d0()
    {
        // Sends at 10, 20, 30 and so on. The lower bound keeps out 0, which also divides by 10.
        if (InstalledWithin(1) && AdsWatched >= 10 && AdsWatched % 10 == 0) Report("adend10_d0");
    }

    public static void adend_20()
    {
        // Counts this call first, so the 20th call reports and the count starts over.
        Save.AddAdShowCountCache();
        if (Save.GetAdShowCountCache() < 20) return;
        Report("adend_20");
        Save.ResetAdShowCountCache();
    }

    /// <summary>Sends the event <paramref name="key"/> at every <paramref name="num"/>th call.</summary>
    public static void newnum_purchase_ad(string key, int num)
    {
        // Each key has its own count, cleared only for that key once it reports.
        Save.AddAdDailyCountCache(key);
        if (Save.GetAdDailyCountCache(key) < num) return;
        Report(key);
        Save.ResetAdDailyCountCacheByKey(key);
    }

    public static void purchase_ad(int num) => Report($"purchase_ad{num}");
    public static void purchase_T_0_ad(int num) => Report($"purchase_T1_0_ad{num}");
    public static void adend_X_20(int num) => Report($"adend_{num}_20");
    public static void T_adend_20(int num) => Report($"T{num}_adend_20");

    public static void CheckAdEcpmAnalytic()
    {
        if (Save.GetRegistDay() > 3) return;
        var samples = Save.GetAdEcpmRecord();
        // Sent at 10 samples and again when the record is full; only the full one goes on to the
        // checks below.
        if (samples.Count is 10 or GameData.EcpmSamples) Report("adend10_d3");
        if (samples.Count < GameData.EcpmSamples) return;

        ReportWhen(samples, atLeast: 20, above: 8, "adend20_8_and");
        ReportWhen(samples, atLeast: 2, above: 15, "adend20_15_T3");
        ReportWhen(samples, atLeast: 2, above: 55, "adend20_55_T1");
        ReportWhen(samples, atLeast: 2, above: 65, "adend20_65_T1");
        ReportWhen(samples, atLeast: 2, above: 75, "adend20_75_T1");
        // Clearing comes after all the checks, as they share these samples, and lets a new batch
        // gather.
        Save.ResetAdEcpmRecord();
    }

    public static void CheckAdEcpmAnalytic15()
    {
        var samples = Save.GetAdEcpmRecord15();
        if (samples.Count < GameData.EcpmSamples15) return;
        // Has to run before the three-day limit, having a limit of seven days itself, and before
        // the reset, as it reads the same record.
        Adend15_7d_ecpm_event();
        if (Save.GetRegistDay() > 3) return;

        ReportWhen(samples, atLeast: 2, above: 10, "adend15_10_T3");
        ReportWhen(samples, atLeast: 2, above: 40, "adend15_40_T1");
        Save.ResetAdEcpmRecord15();
    }

    public static void Adend15_7d_ecpm_event()
    {
        if (Save.GetRegistDay() > 7) return;
        var samples = Save.GetAdEcpmRecord15();
        if (SDKAdapter.IsDebug && samples.Count % 5 == 0) Report("adend_test");
        if (samples.Count < GameData.EcpmSamples15) return;

        ReportWhen(samples, atLeast: 1, above: 15, "adend15_TH");
        ReportWhen(samples, atLeast: 1, above: 40, "adend15_KR");
        ReportWhen(samples, atLeast: 1, above: 60, "adend15_US");
    }

    static void ReportWhen(List<int> samples, int atLeast, int above, string eventName)
    {
        // The value must be exceeded, not just met: with 15, 16 and 20, above 15 finds two, enough
        // for atLeast 2.
        if (samples.Count(ecpm => ecpm > above) >= atLeast) Report(eventName);
    }

    public static void purchase_X_y()
    {
        // Only the very first purchase counts, and only on install day 0 or 1.
        if (Save.GetInstallDay() is 0 or 1 && Save.GetAppPurchaseCount() == 1) Report($"purchase_{Save.GetInstallDay()}_1");
    }

    /// <summary>One event for every 99 of the price, in the first week.</summary>
    public static void purchase_099(int price)
    {
        if (Save.GetInstallDay() > 7) return;
        // Whole division drops the rest: a price of 499 sends five events, and one below 99 none.
        for (int i = 0; i < price / 99; i++) Report("purchase_099");
    }

    public static void purchase_star7()
    {
        if (InstalledWithin(7)) Report("purchase_star7");
    }

    public static void AnalyticsAdAndStar()
    {
        // Goes by the calendar date of the install, not by 24 hours, and needs star 3 or above.
        if (GameTime.GetUtcDateTime(Save.GetInstallTime()).Date != GameTime.UtcNow.Date || Save.GetStarLevel() <= 2) return;
        double revenue = Save.GetAdsFirstLTVCache();
        // The marks are tested independently, so one call can send several: revenue of 0.7 sends
        // T1 060, T3 008 and T3 020.
        if (revenue >= 0.6) T_star_3_X(1, "060");
        if (revenue >= 1.0) T_star_3_X(1, "100");
        if (revenue >= 0.08) T_star_3_X(3, "008");
        if (revenue >= 0.2) T_star_3_X(3, "020");
    }

    /// <summary>Each of these names is sent once in a save's life.</summary>
    public static void T_star_3_X(int type, string num)
    {
        string name = $"T{type}_star_3_{num}";
        // The full name is the key that is remembered, so the same type with another number is
        // still sent.
        if (Save.ContainsAdRevenueSendName(name)) return;
        Save.AddAdRevenueSendName(name);
        Report(name);
    }
}
