/*
 * Shows the days left and two rewards, each with a claim button that appears only while its reward
 * waits. Everything is drawn by Refresh from the saved flags, which runs on opening, after each
 * claim, and when a side bar entry or a new day is announced. The claim handlers change the flags
 * and then call Refresh, which also updates the entry on the home screen.
 */
namespace LanternLane.Home;

/// <summary>The first-time and the daily reward for entering from the platform's side bar.</summary>
public sealed class TTSideBarPanel : BaseUI
{
    const int DaysLeftText = 535311;

    Label daysLeft = null!;
    Node firstItems = null!, dailyItems = null!, FirstRewardBtn = null!, NormalRewardBtn = null!;

    static GameData Save => GameData.Instance;
    static SocialSettings Rewards => SocialSettings.Current;

    protected override void OnAwake() => this.Listen([MsgType.TTSideBarSuccess, MsgType.EverydayEvent], Refresh);

    protected override void OnShow(object? arg)
    {
        Refresh();
        Analytics.window_open_times("tiktok_sidebar_open1");
    }

    protected override Node Build() =>
        Kit.Window(535310, Hide,
            Kit.Text(535312),
            Kit.Row(Kit.Pill(Kit.Icon("sign-clock", 40), Kit.Text(out daysLeft, Lettering.Light))),
            Offer(535313, out firstItems, out FirstRewardBtn, OnFirstRewardBtnClick),
            Offer(535314, out dailyItems, out NormalRewardBtn, OnNormalRewardBtnClick),
            Kit.Row(Kit.Button(535315, OnJumpBtnClick, Tone.Blue)));

    /// <summary>
    /// Both rewards share this layout; the out nodes let Refresh fill the items and hide the claim
    /// button, whose dot goes with it.
    /// </summary>
    static Node Offer(int title, out Node items, out Node button, Action onClaim) => Kit.Inset(
        Kit.Section(title),
        Kit.Row(Kit.Row().As(out items), Kit.SmallButton(535217, onClaim).With(Kit.Dot()).As(out button)));

    void Refresh()
    {
        // The activity can run out while the window is open, so each refresh checks this first and
        // closes instead of drawing a negative count.
        if (TTSideBarManager.DaysLeft < 0)
        {
            Hide();
            return;
        }
        daysLeft.Text = LocalizationManager.GetString(DaysLeftText, TTSideBarManager.DaysLeft);
        Item.Fill(firstItems, Rewards.SideBarFirstItems, size: 130, Save.GetSideBarFirstReward());
        Item.Fill(dailyItems, Rewards.SideBarDailyItems, size: 130, Save.GetSideBarNormalReward());
        (FirstRewardBtn.Active, NormalRewardBtn.Active) = (TTSideBarManager.FirstRewardWaits, TTSideBarManager.DailyRewardWaits);
        Scenes.Find<TTSideBarManager>()?.UpdateShow();
    }

    void OnJumpBtnClick()
    {
        Msg.TTOpenSidebar.Send((Action<bool, int, string>)((ok, code, message) => Log.Info($"TTOpenSidebar {ok} {code} {message}")));
        // This does not wait for the platform's reply, which is only logged; the rewards are
        // unlocked by the message that TTSideBarManager hears.
        Refresh();
    }

    void OnFirstRewardBtnClick()
    {
        if (!TTSideBarManager.FirstRewardWaits) return;
        Analytics.Sidebar_RewardsFirst();
        // The claimed flag is what ends FirstRewardWaits, so the check above stops a repeated
        // click from paying twice.
        Save.SetSideBarFirstReward(true);
        BagManager.Instance.AddItems(Rewards.SideBarFirstItems, "TTSideBarFirstReward");
        Refresh();
    }

    void OnNormalRewardBtnClick()
    {
        if (!TTSideBarManager.DailyRewardWaits) return;
        Analytics.Siderbar_RewardsDaily();
        // The daily reward has its own pair of flags, so claiming it leaves the first-time reward
        // untouched.
        Save.SetSideBarNormalReward(true);
        BagManager.Instance.AddItems(Rewards.SideBarDailyItems, "TTSideBarNormalReward");
        Refresh();
    }
}
