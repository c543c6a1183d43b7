namespace LanternLane.Events;

/// <summary>Buying bait with gold, a few times a day, each time dearer. The price is read from the save at every look, so that two
/// panels, or one kept from before midnight, never charge a stale price.</summary>
public static class BaitPurchase
{
    public const int LimitText = 730014, GoldText = 730015, DoneText = 730016;

    /// <summary>Above this the next price would not fit; the price then stays.</summary>
    const int HighestRaisable = 1789569705;

    static GameData Save => GameData.Instance;

    /// <summary>The next purchase's price: the saved one, or else the day's first.</summary>
    public static int CurrentCost(int firstCost) => Save.GetBaitLongXiaRenCost() is not 0 and var saved ? saved : firstCost;

    /// <summary>True when the bait was bought.</summary>
    public static bool Buy(int firstCost, int reward)
    {
        if (CrawFishManager.Instance.IsBaitDailyLimit())
        {
            Toast.Refuse(LimitText);
            return false;
        }
        int cost = CurrentCost(firstCost);
        if (Save.GetGold() < cost)
        {
            Toast.Refuse(GoldText);
            return false;
        }
        Save.AddBaitNum(reward);
        Save.AddGold(-cost);
        Save.AddBaitDailyLimitCount(1);
        Toast.ShowByLangId(DoneText);
        if (cost <= HighestRaisable) Save.SetBaitLongXiaRenCost((int)(cost * 6L / 5));
        return true;
    }
}
