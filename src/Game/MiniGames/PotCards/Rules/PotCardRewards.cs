namespace LanternLane.PotCards;

/// <summary>What a finished match pays: chips and coins, and the guest's favour. The result panel shows exactly these.</summary>
public sealed class PotCardRewards
{
    public const int GuideAmount = 100;
    const int FavorMultipleRow = 2, FavorRow = 3;

    public bool Win { get; }
    public bool IsGuide { get; }
    public int ChipItem { get; }
    public int CoinItem { get; }
    public int Chips { get; }
    public int Coins { get; }

    public PotCardRewards(bool win, bool isGuide)
    {
        var cfg = CardsManager.Instance.GameConfig;
        (Win, IsGuide) = (win, isGuide);
        var chips = win ? cfg.ChipsBaseRewards : cfg.FailChipsRewards;
        var coins = win ? cfg.CoinBaseRewards : cfg.FailCoinRewards;
        (ChipItem, CoinItem) = (chips[0], coins[0]);
        if (isGuide) (Chips, Coins) = (GuideAmount, GuideAmount);
        else if (win) (Chips, Coins) = (chips[1] * cfg.GameMultiple, coins[1] * cfg.GameMultiple);
        else (Chips, Coins) = (chips[1], coins[1]);
    }

    /// <summary>The favour that a match earns before the week's cap: more for a win, some for a loss too.</summary>
    public static int FavorOf(bool win)
    {
        int favor = Row(FavorRow);
        return win ? favor * Row(FavorMultipleRow) : favor;
    }

    /// <summary>Adds the match's favour to the guest and returns what the week's cap let through.</summary>
    public static int AddFavor(int customerId, bool win)
    {
        FavorabilityManager.Instance.CheckWeeklyFavor(out int before, out _);
        FavorabilityManager.Instance.AddFavor(customerId, FavorOf(win));
        FavorabilityManager.Instance.CheckWeeklyFavor(out int after, out _);
        return after - before;
    }

    /// <summary>The items granted for collecting once (1) or after the doubling ad (2).</summary>
    public int[] Grant(int num)
    {
        var list = new List<int>(4);
        if (Chips != 0) list.AddRange([ChipItem, Chips * num]);
        if (Coins != 0) list.AddRange([CoinItem, Coins * num]);
        return [.. list];
    }

    static int Row(int id) => ConfigMgr.Instance.GetConfig<PotCardsGlobalConfig>(id)!.Param;
}
