/*
 * Decides whether shop offers, fund tiers and the like are open, by looking up each triple's type
 * in a table of functions. CheckCond wants all triples to hold, CheckCondOr just one, and
 * GetCondProgress reports numbers in place of a verdict. Three dictionaries keyed by type hold the
 * check, the progress and the refusal text; a new type needs an entry in the first to be usable at
 * all, and in the others only if progress or a tip is wanted. Nothing is cached, so each call sees
 * the current save.
 */
namespace LanternLane.Home;

/// <summary>Evaluates the condition arrays of table rows, flat (type, value, parameter) triples, against the live save.</summary>
public sealed class ConditionManager : Singleton<ConditionManager>
{
    const int StarTooLowText = 8244, StarTooHighText = 8245;

    /// <summary>
    /// With StarLevel as type 2, the triple (2, 3, 5) holds from 3 to 5 stars and (2, 3, 0) from 3
    /// upwards. None has no entry, so a triple that starts with 0 counts as unknown.
    /// </summary>
    readonly Dictionary<CondTypeEnum, Func<int, int, bool>> m_CheckFuncs = new()
    {
        [CondTypeEnum.MonthCard] = (card, _) => MonthCardManager.Instance.IsMonthcardValid(card),
        [CondTypeEnum.StarLevel] = (lowest, highest) => Star >= lowest && (highest < 1 || Star <= highest),
        [CondTypeEnum.PurchasedAtSameDay] = (product, _) => !PayHelp.WasBoughtToday(IapId(product)),
        [CondTypeEnum.PreGift] = (product, _) => Save.GetShopPurchaseBuyFlag(IapId(product)),
        [CondTypeEnum.SuperPackCountDown] = (_, _) => !PayHelp.Instance.IsOutLimitTimeByPack(),
        [CondTypeEnum.GrowthFund] = (fund, _) => Save.GrowthFundIsUnlock(fund),
        [CondTypeEnum.CanPurchase] = (product, _) => !Save.GetShopPurchaseBuyFlag(IapId(product)),
        [CondTypeEnum.count] = (counter, limit) => Save.GetCount(counter) < limit,
        [CondTypeEnum.ItemCanSelect] = (product, _) => Save.GetCanSelect(IapId(product)),
    };

    readonly Dictionary<CondTypeEnum, Func<int, int>> m_ProgressFuncs = new()
    {
        [CondTypeEnum.MonthCard] = card => MonthCardManager.Instance.IsMonthcardValid(card) ? 1 : 0,
        [CondTypeEnum.StarLevel] = _ => Star,
    };

    /// <summary>
    /// Types without a text here make ShowTip log an error and show no toast.
    /// </summary>
    readonly Dictionary<CondTypeEnum, Func<int, int, string>> m_DescFuncs = new() { [CondTypeEnum.StarLevel] = GetStarLevelCondDesc };

    static GameData Save => GameData.Instance;
    static int Star => LevelManager.Instance.StarLevel;

    /// <summary>Whether every triple holds. The tip tells of the first that does not.</summary>
    public bool CheckCond(int[] conds, bool showTip)
    {
        // An empty array passes this test and skips the loop, so a row without conditions is open.
        if (!AreTriples(conds, nameof(CheckCond))) return false;
        for (int i = 0; i < conds.Length; i += 3)
        {
            // An unknown type closes the row instead of being skipped, so a mistyped table entry
            // cannot open an offer.
            if (Check(conds, i) is not { } holds) return false;
            if (holds) continue;
            if (showTip) ShowTip((CondTypeEnum)conds[i], conds[i + 1], conds[i + 2]);
            return false;
        }
        return true;
    }

    /// <summary>Whether at least one triple holds, or there is none.</summary>
    public bool CheckCondOr(int[] conds)
    {
        if (!AreTriples(conds, nameof(CheckCond))) return false;
        for (int i = 0; i < conds.Length; i += 3)
        {
            // An unknown type ends the search with false even if a later triple would hold; one
            // that holds earlier has already returned true.
            if (Check(conds, i) is not { } holds) return false;
            if (holds) return true;
        }
        return conds.Length == 0;
    }

    /// <summary>A (type, current, value) triple for each condition; null when there is none.</summary>
    public int[]? GetCondProgress(int[] conds) =>
        conds.Length == 0 || !AreTriples(conds, nameof(GetCondProgress)) ? null : [.. conds.Chunk(3).SelectMany(ProgressOf)];

    public void ShowTip(CondTypeEnum condType, int condVal, int param)
    {
        if (m_DescFuncs.TryGetValue(condType, out var describe)) Toast.Show(describe(condVal, param));
        else Log.Error($"[CONDITION] ShowTip , desc function not regist , condType : {condType}");
    }

    /// <summary>Null for a type that cannot be checked.</summary>
    bool? Check(int[] conds, int at)
    {
        // The caller steps by three through an array that AreTriples has passed, so at + 1 and at
        // + 2 exist.
        var type = (CondTypeEnum)conds[at];
        if (m_CheckFuncs.TryGetValue(type, out var check)) return check(conds[at + 1], conds[at + 2]);
        Log.Error($"[CONDTION] CheckCond, check func not regist , condType : {type}");
        return null;
    }

    /// <summary>
    /// At 4 stars the condition (2, 6, 0) becomes (2, 4, 6): type, current, wanted. A type without
    /// a progress function gives 0 of 1, which reads as not met.
    /// </summary>
    int[] ProgressOf(int[] cond)
    {
        var type = (CondTypeEnum)cond[0];
        if (m_ProgressFuncs.TryGetValue(type, out var current)) return [cond[0], current(cond[1]), cond[1]];
        Log.Error($"[CONDTION] GetCondProgress, progress func not regist , condType : {type}");
        return [cond[0], 0, 1];
    }

    /// <summary>
    /// CheckCond asks only after a triple has failed. With no upper bound that means too few stars,
    /// so the first branch answers and a highest of 0 is never compared.
    /// </summary>
    static string GetStarLevelCondDesc(int lowest, int highest) =>
        Star < lowest ? LocalizationManager.GetString(StarTooLowText, LevelManager.StarName(lowest))
        : Star > highest ? LocalizationManager.GetString(StarTooHighText, LevelManager.StarName(highest))
        : "";

    /// <summary>
    /// The row is used without a null check, so product ids in conditions must exist in the
    /// purchase table.
    /// </summary>
    static string IapId(int productId) => GameDataHelp.Instance.GetPurchaseConfigById(productId)!.iapId;

    static bool AreTriples(int[] conds, string operation)
    {
        if (conds.Length % 3 == 0) return true;
        Log.Error($"[CONDITION] {operation} , conds config error ,conds.Length % 3 != 0");
        return false;
    }
}
