/*
 * Decides which three-day packs are on offer, which variant of their rows applies and which days
 * can be claimed, with purchases, day counts and claims kept in GameData. CheckIsThreeDayGift
 * records the day count and the variant for a bought pack; GetAwards then lists its rows,
 * CanReceive tests one and Receive pays it. Packs are addressed by product row but saved under
 * their iapId.
 */
namespace LanternLane.Home;

/// <summary>The rules of the three beginner packs, whose contents are claimed day by day. An index is a pack's product row.</summary>
public sealed class BeginnerThreeDayPackManager : MonoManagerBase<BeginnerThreeDayPackManager>
{
    public const string RedPointPath = "Home/Menu/ThreeDay";

    const string Activity = "BeginnerThreeDayPackPanel";

    /// <summary>The variant of the contents that new buyers get.</summary>
    public int activatedState { get; set; } = ShopSettings.Current.ThreeDay.ActivatedState;

    public int starLv { get; set; } = ShopSettings.Current.ThreeDay.StarLv;

    static GameData Save => GameData.Instance;
    static BeginnerThreeDayPackConfig[] Rows => ConfigMgr.Instance.Rows<BeginnerThreeDayPackConfig>();

    public void ShowPanel(int index)
    {
        if (CanJoinFestival()) UIManager.Instance.Show<BeginnerThreeDayPackPanel>();
    }

    public void Hide() => UIManager.Instance.Hide<BeginnerThreeDayPackPanel>();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    /// <summary>
    /// The row must exist in the purchase table: a missing one fails here on the null lookup.
    /// </summary>
    public string GetProductID(int index) => GameDataHelp.Instance.GetPurchaseConfigById(index)!.iapId;

    public bool IsGiftBuy(int index) => Save.GetShopPurchaseBuyFlag(GetProductID(index));

    public bool IsGiftUnlock(int index) => PayHelp.Instance.CheckPayCond(GetProductID(index), false);

    /// <summary>A buyer keeps the variant that was on offer at the purchase.</summary>
    public void GetAwards(int index, List<BeginnerThreeDayPackConfig> list)
    {
        // With a saved flag of 1, a buyer still gets the rows of variant 1 after activatedState
        // has become 0.
        int variant = IsGiftBuy(index) ? Save.GetItemFlag(GetProductID(index)) : activatedState;
        list.Clear();
        list.AddRange(Rows.Where(row => row.sub_id == index && row.ActivatedState == variant));
    }

    public void GetAllGifts(List<int> list)
    {
        list.Clear();
        list.AddRange(Rows.Select(row => row.sub_id).Distinct());
    }

    public void CheckIsThreeDayGift(PurchaseConfig cfg)
    {
        if (!ProductId.ThreeDayPacks.Contains(cfg.id)) return;
        Save.SetThreeDayCumulativeDays(cfg.iapId);
        Save.SetItemFlag(cfg.iapId, activatedState);
    }

    public bool IsReceived(string productId, BeginnerThreeDayPackConfig row) => Save.GetThreeDayReward(ClaimKey(productId, row));

    /// <summary>
    /// A row with unlockDay 3 opens at a count of 3 and is open at any higher one, so a missed day
    /// can be claimed late.
    /// </summary>
    public bool IsTimeArrived(string productId, BeginnerThreeDayPackConfig row) =>
        Save.GetThreeDayCumulativeDays(productId) >= row.unlockDay;

    public bool CanReceive(BeginnerThreeDayPackConfig row)
    {
        string productId = GetProductID(row.sub_id);
        return IsGiftBuy(row.sub_id) && !IsReceived(productId, row) && IsTimeArrived(productId, row);
    }

    public void Receive(BeginnerThreeDayPackConfig row)
    {
        if (!CanReceive(row)) return;
        string productId = GetProductID(row.sub_id);
        // Saved before the red dot and the end check below, since both look at the saved claims.
        Save.SetThreeDayReward(ClaimKey(productId, row));
        BagManager.Instance.AddItems(row.award, $"shop_buy_{productId}");
        RedPointHandler.Instance.Handle(RedPointPath);
        if (CheckIsEnd()) Msg.Send(MsgType.MenuRefresh);
    }

    /// <summary>
    /// Variants of a day share one claim key, so counting variant 0 alone keeps a day from counting
    /// once per variant.
    /// </summary>
    public int GetRedPointNum() => Rows.Count(row => row.ActivatedState == 0 && CanReceive(row));

    /// <summary>Ends the activity for good once every day of every pack is claimed.</summary>
    public bool CheckIsEnd()
    {
        if (!Rows.All(row => IsReceived(GetProductID(row.sub_id), row))) return false;
        Save.SetActivityEnd(Activity);
        return true;
    }

    /// <summary>
    /// The variant is no part of the key: claiming day 2 in one variant marks it in the others,
    /// which lets CheckIsEnd pass although a buyer sees only one.
    /// </summary>
    static string ClaimKey(string productId, BeginnerThreeDayPackConfig row) => $"{productId}_{row.unlockDay}";
}
