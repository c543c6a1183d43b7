/*
 * Runs the Halloween draw window. OnShow loads the prize pool and starts a timer for the
 * countdown; the ad and diamond buttons each check their own counter, take the payment and meet in
 * DrawOnce, which draws and counts. OnHide stops the timer, settles the menu's red dot and the
 * player's wish not to see the window again, and sends OpenNextWindow however the window was
 * opened.
 */
namespace LanternLane.Events;

/// <summary>The Halloween draw: one prize of the pool for an ad or for diamonds, each a limited number of times a day.</summary>
public sealed partial class Halloween01PackPanel : BaseUI
{
    public const string pos = "video_halloween_2025";
    const int LeftText = 7441, LimitText = 8118, DaysText = 9596, HoursText = 9597;
    const string Reason = "HalloweenDraw";

    bool isOpenning;
    int timer;

    static HalloweenDraw Draw => HalloweenSettings.Current.Draw;
    static GameData Save => GameData.Instance;

    /// <param name="arg">1 when it opens by itself.</param>
    protected override void OnShow(object? arg)
    {
        isOpenning = arg is 1;
        Tip.Active = isOpenning;
        TipToggle.IsOn = false;
        GiftPoolManager.Instance.InitConfigsByID(Draw.DropId, true);
        RefreshCounts();
        RefreshTime(force: true);
        UtilTool.FillClones(() => Item.Build(140, named: true), prizes, GiftPoolManager.Instance.GetAllDroppingDatas(),
            (Item cell, GetEverythingItem.ItemData prize) => cell.SetItem(prize));
        timer = Timer.Instance.AddTimer(1, 0, () => RefreshTime(force: false));
    }

    protected override void OnHide()
    {
        Timer.Instance.RemoveTimer(timer);
        // Only a window that the player opened clears the menu dot; one that came up by itself
        // leaves it as it was.
        if (!isOpenning)
        {
            Save.SetRedPointNum(HalloweenManager.RedDotPath, 0);
            RedPointHandler.Instance.Handle(HalloweenManager.RedDotPath);
        }
        if (TipToggle.IsOn) Save.SetActivityAutoOpenFlag(nameof(Halloween01PackPanel));
        Msg.Send(MsgType.OpenNextWindow);
    }

    void RefreshCounts()
    {
        ADGetText.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Draw.AdGetCountId));
        DiamGetText.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Draw.DiamGetCountId));
        diamondPrice.ShowCost(ItemId.Diamond, Draw.DiamCost);
        RedPoint.Active = Save.GetRedPointNum(HalloweenManager.AdRedDotPath) > 0 && Save.GetRemainCount(Draw.AdGetCountId) > 0;
    }

    void RefreshTime(bool force)
    {
        // HalloweenManager remembers the last minute shown even after the window closes, and with
        // days left it returns false until that changes; force fills the label anyway. With 2 days
        // 3 hours 15 minutes left, the values are 2, 3 and 15; on the last day they are hours,
        // minutes and seconds.
        if (!HalloweenManager.Instance.GetRemainTime2(out bool hasDay, out int a, out int b, out int c) && !force) return;
        TimeText.Text = hasDay
            ? LocalizationManager.GetString(DaysText, a, b, c)
            : LocalizationManager.GetString(HoursText, a.ToString("00"), b.ToString("00"), c.ToString("00"));
    }

    void OnADBtnClick()
    {
        if (Save.GetRemainCount(Draw.AdGetCountId) <= 0)
        {
            Toast.Refuse(LimitText);
            return;
        }
        if (!AD.Instance.NewCanVideoAd(pos)) return;
        AD.Instance.ShowVideo(pos, completed =>
        {
            // The dot goes out even for an unfinished ad; only a finished one reaches DrawOnce and
            // uses up a count.
            Save.SetRedPointNum(HalloweenManager.AdRedDotPath, 0);
            if (!completed)
            {
                Toast.ShowByLangId(AD.NotFinishedText);
                return;
            }
            DrawOnce(Draw.AdGetCountId);
        });
    }

    void OnDiaBtnClick()
    {
        if (Save.GetRemainCount(Draw.DiamGetCountId) <= 0)
        {
            Toast.Refuse(LimitText);
            return;
        }
        // RemoveItem is both the check and the payment: no draw takes place unless it returns
        // true.
        if (BagManager.Instance.RemoveItem(ItemId.Diamond, Draw.DiamCost, Reason)) DrawOnce(Draw.DiamGetCountId);
        else Toast.Refuse(DiamondOffers.ShortText);
    }

    void DrawOnce(int counter)
    {
        // The pool manager is shared, and a gift pack loads its own DropId into it, so the draw's
        // pool is loaded again first.
        GiftPoolManager.Instance.InitConfigsByID(Draw.DropId, true);
        GiftPoolManager.Instance.GetMultipleDraws(1, true);
        Save.CheckCount(counter, 1, false);
        RefreshCounts();
    }

    void OnDetailBtnClick() =>
        UIManager.Instance.Show<Halloween01PackDetailPanel>(param: GiftPoolManager.Instance.GetAllDroppingDatas());

    void OnGotoShopBtnClick() => HalloweenPackPanel.ShowPanel();
}
