/*
 * Sells each ad to the in-house worker with the highest price. Workers report prices through
 * UpdateTavikAdsPrice; PlayTavikAds hands the request to the leader, and RoundSeconds later
 * EndRound sets the prices to 0 and tells the workers that the round is over. Until new prices
 * arrive, no in-house ad counts as playable.
 */
namespace LanternLane.Ads;

// The price auction among the in-house workers.
partial class TavikAds
{
    const float RoundSeconds = 2;

    IEnumerable<AdsWorker> Bidders => TavikAdsWorkerDic.Values.OrderByDescending(worker => worker.price);

    public bool IsAllTavikWorkerLoaded() => TavikAdsWorkerDic.Values.All(worker => worker.price > 0);

    public bool PlayTavikAds(AdRequest request)
    {
        if (TavikAdsWorkerDic.Count == 0)
        {
            Log("TavikAdsWorkerDic is empty!!!!");
            return false;
        }
        // Copied to a list now, because EndRound needs the ranking of this moment and prices may
        // change before it runs.
        List<AdsWorker> top2 = [.. Bidders.Take(2)];
        var winner = top2[0];
        bool sold = winner.price > 0;
        if (sold)
        {
            winner.PlayAd?.Invoke(request);
            Analytics.inhouse_data(winner.name, winner.name, winner.slotId, 1, "", winner.LoadTime, winner.SlotKind, winner.price);
            // The price is for a thousand impressions, so a bid of 5 books 0.005 for this ad.
            SDKManager.Instance.AdRevenue = winner.price / 1000;
        }
        Log($"PlayTavikAds {(sold ? "success" : "failed")} {winner.name}    price: {winner.price}");
        // Runs after a failed sale too, so workers hear of the next round either way.
        After(RoundSeconds, () => EndRound(top2));
        return sold;
    }

    public void UpdateTavikAdsPrice(string AdsPlatName, double price, string slotId, bool isBidingSlot)
    {
        if (!TavikAdsWorkerDic.TryGetValue(AdsPlatName, out var worker)) return;
        (worker.slotId, worker.price, worker.isBidingSlot, worker.LoadTime) = (slotId, price, isBidingSlot, NowMs - StartLoadTime);
        Log($"UpdateTavikAdsPrice , name : {AdsPlatName} , price : {price}");

        if (IsAllTavikWorkerLoaded() && Bidders.First() is var winner)
            Analytics.inhouse_data(AdsPlatName, winner.name, slotId, 1, "", winner.LoadTime, winner.SlotKind, winner.price);
        else
            Analytics.inhouse_data(AdsPlatName, "", slotId, 1, "", worker.LoadTime, "", 0);
    }

    public void OnTavikAdsShowEnd(string ad_source)
    {
        if (!TavikAdsWorkerDic.TryGetValue(ad_source, out var worker)) return;
        // Taken from AdRevenue because EndRound may have set the worker's price to 0 while the ad
        // played.
        double revenue = SDKManager.Instance.AdRevenue;
        Analytics.inhouse_impression(ad_source, worker.slotId);
        Analytics.af_ad_revenue(ad_source, revenue, "USD", "TavikAds");
        Log($"OnTavikAdsShowEnd, price :{revenue} , ad_source :{ad_source}");
    }

    void EndRound(List<AdsWorker> top2)
    {
        foreach (var worker in TavikAdsWorkerDic.Values)
        {
            if (worker.price <= 0) Analytics.inhouse_data(worker.name, top2[0].name, "", 0, "timeout", 0, "", top2[0].price);
            // Cleared before the callback, so a price that the worker reports from within it is
            // kept.
            worker.price = 0;
            worker.NextRoundStart?.Invoke(top2);
        }
    }
}
