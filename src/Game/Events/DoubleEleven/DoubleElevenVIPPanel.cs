/*
 * Runs the festival window over the scores, flags and gift times in the save. OnShow, a tab
 * change, a free gift and the refresh message all end in Refresh, which rebuilds the list and
 * texts from the save for the tab held in index. Milestone rows therefore keep no state that must
 * outlive a refresh.
 */
namespace LanternLane.Events;

/// <summary>
/// The shopping festival's reward window: a tab of purchase milestones and a tab of ad milestones, each with a free gift a day. Its
/// first opening pays yesterday's unclaimed ad milestones.
/// </summary>
public sealed partial class DoubleElevenVIPPanel : BaseUI
{
    const int TimeText = 4621, AgainText = 7396;

    /// <summary>
    /// The open tab: 0 for purchases, 1 for ads. The free gift's id is this plus one.
    /// </summary>
    int index;

    static GameData Save => GameData.Instance;
    static DoubleElevenManager Manager => DoubleElevenManager.Instance;

    protected override void OnAwake()
    {
        // Runs on awake rather than on each show, before the window first reads the save for its
        // rows.
        Reissue();
        this.Listen(MsgType.DoubleElevenRefreshUI, Refresh);
    }

    /// <param name="arg">The tab: 0 purchases, 1 ads.</param>
    protected override void OnShow(object? arg)
    {
        timeText.Text = LocalizationManager.GetString(TimeText, TimeTool.EndsAt(Manager.EndTime));
        index = arg as int? ?? 0;
        tabController.Selected(Math.Clamp(index, 0, 1));
        Refresh();
    }

    void Reissue()
    {
        int[] awards = Manager.ReissueADBonus();
        if (awards.Length > 0) BagManager.Instance.AddItems(awards, DoubleElevenManager.Source, false, null);
    }

    void OnTagSelected()
    {
        // OnShow sets index before selecting the tab, so a callback raised by that selection stops
        // here and the list isn't built twice.
        if (tabController.SelectedIndex == index) return;
        index = tabController.SelectedIndex;
        Refresh();
    }

    void Refresh()
    {
        var type = index == 0 ? DoubleElevenType.Purchase : DoubleElevenType.AD;
        RefreshList(type);
        scoreText.Text = LocalizationManager.GetString(index == 0 ? 786111 : 786112,
            Save.GetDoubleElevenScoreByType(true, type), Save.GetDoubleElevenScoreByType(false, type));
        giftDone.Active = !Manager.FreeGiftWaits(index + 1);
        giftButton.Node.Active = !giftDone.Active;
    }

    void RefreshList(DoubleElevenType type)
    {
        // Old rows are removed first, or each refresh would append a second set.
        list.DestroyChildren();
        if (type == DoubleElevenType.Purchase)
            foreach (var row in ConfigMgr.Instance.Rows<DoubleElevenPurchaseConfig>()) list.AddChild(DoubleElevenMilestoneItem.Build(type, row, this));
        else
            foreach (var row in ConfigMgr.Instance.Rows<DoubleElevenADConfig>()) list.AddChild(DoubleElevenMilestoneItem.Build(type, row, this));
    }

    /// <summary>Free gift 1 sits on the purchase tab, gift 2 on the ad tab.</summary>
    public void OnGetDailyGift(int id)
    {
        if (!Manager.FreeGiftWaits(id))
        {
            Toast.Refuse(AgainText);
            return;
        }
        // The time is stored before the gift is added and the window refreshed, so Refresh finds
        // this gift taken.
        Save.SetDoubleElevenFreeBuyTs(id, GameTime.GetCurrentTime());
        BagManager.Instance.AddItems(DoubleElevenSettings.Current.FreeGift, DoubleElevenManager.FreeSource);
        Lower(id == 1 ? DoubleElevenManager.FreeGift1Dot : DoubleElevenManager.FreeGift2Dot);
        // A free gift counts in two dots, its own and its tab's, so both go down by one.
        Lower(id == 1 ? DoubleElevenManager.PurchaseAwardsDot : DoubleElevenManager.AdAwardsDot);
        Refresh();
    }

    public static void Lower(string path)
    {
        // The count stops at zero: 3 becomes 2, and 0 stays 0. The festival's own dot is then
        // handled again to take in the change.
        Save.SetRedPointNum(path, Math.Max(0, Save.GetRedPointNum(path) - 1));
        RedPointHandler.Instance.Handle(DoubleElevenManager.RedDotPath);
    }

    void OnGoPark() => UIManager.Instance.Show<AmusementParkPanel>();
}
