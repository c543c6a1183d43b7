/*
 * Runs a reward pack from opening to claim. OnShow loads the pack's row and RefreshUI then shows
 * either the claim buttons or a countdown. The three claim handlers each check the rest time and
 * the daily count, settle their own price, and meet in GetPackReward, which grants the items,
 * counts the use, stamps the time and refreshes. Every method after OnShow relies on the row and
 * index it stored. UICountDownItem drives the resting text and reports back through a callback.
 */
using Coiler.Game;

namespace LanternLane.Events;

/// <summary>
/// One of the snake year's reward packs: claimed plain, or doubled for an ad or diamonds, then resting for its recovery time. A claim
/// counts one use of the pack's daily counter.
/// </summary>
public sealed partial class UIGetRewardPackPanel : BaseUI
{
    int SnakePackIndex;
    float getPeriod;
    SnakeRewardPackConfig row = null!;

    public int PackIndex => SnakePackIndex;

    static GameData Save => GameData.Instance;

    /// <param name="arg">The pack, 1 or 2.</param>
    protected override void OnShow(object? arg)
    {
        // An argument that is not an int, null included, opens pack 1.
        SnakePackIndex = arg is int index ? index : 1;
        row = SnakeYearFesManager.Pack(SnakePackIndex)!;
        m_CostDiamCount.ShowCost(ItemId.Diamond, row.packCostDiam);
        if (row.packItem.Length >= 3 && ConfigMgr.Instance.GetConfig<ItemConfig>(row.packItem[0]) is { } item)
        {
            m_ItemName.Text = LocalizationManager.GetString(item.name);
            m_ItemIcon.Show(item.res);
        }
        // Only the first item of the pack is shown, with its two bounds as a range, such as 10~20.
        // A row with fewer than three numbers leaves the amount blank.
        m_ItemCount.Text = row.packItem.Length >= 3 ? PriceTag.Format(row.packItem[1]) + "~" + PriceTag.Format(row.packItem[2]) : "";
        getPeriod = row.packRecoverTime;
        m_countDownItem.Node.Active = false;
        RefreshUI();
    }

    public bool CanRecive() => SnakeYearFesManager.Instance.CanGetPack(SnakePackIndex);

    bool HasUseLeft => Save.GetRemainCount(row.packGetCountID) > 0;

    /// <summary>
    /// Chooses between buttons and countdown from the time since the last claim. A pass of -1
    /// counts as ready whatever the period is. Otherwise the pack is ready once pass is above the
    /// period: with a period of 3600, a pass of 600 rests and counts down from 3000, and 3601 is
    /// ready.
    /// </summary>
    public void RefreshUI()
    {
        int pass = Save.GetPackPassTime(SnakePackIndex);
        if (pass == -1 || getPeriod < pass)
        {
            SetButtonSVisible(true);
            return;
        }
        SetButtonSVisible(false);
        m_countDownItem.Node.Active = true;
        m_countDownItem.StartCountdown(getPeriod - pass, () =>
        {
            m_countDownItem.Node.Active = false;
            Save.AddRedPointNum(row.packRedpointPath, 1);
        });
    }

    public void SetButtonSVisible(bool isOpen) => (m_BtnRoot.Active, m_TimeRoot.Active) = (isOpen, !isOpen);

    /// <summary>
    /// The plain claim grants the draw once. A resting pack gets a toast, while a used-up daily
    /// count ends the click without one.
    /// </summary>
    public void OnDirectGet()
    {
        if (!CanRecive()) Toast.ShowByLangId(SnakeYearText.PackRestingText);
        else if (HasUseLeft) GetPackReward(1, string.Format("DirectGetSnakePack{0}", SnakePackIndex));
    }

    public void OnGetAD()
    {
        if (!CanRecive())
        {
            Toast.ShowByLangId(SnakeYearText.PackRestingText);
            return;
        }
        if (!HasUseLeft) return;
        string key = string.Format("video_SnakeYear_RewardPack{0}", SnakePackIndex);
        if (!AD.Instance.CanVideoAd(key))
        {
            Toast.ShowByLangId(SnakeYearText.NoAdText);
            return;
        }
        // Nothing is granted here yet: the reward waits for the callback and is given only when
        // the video was completed.
        AD.Instance.ShowVideo(key, completed =>
        {
            if (completed) GetPackReward(SnakeLogicControl.SnakeRewardPackTimes, string.Format("ADGetSnakePack{0}", SnakePackIndex));
        });
    }

    public void OnDiamGet()
    {
        if (!CanRecive())
        {
            Toast.ShowByLangId(SnakeYearText.PackRestingText);
            return;
        }
        if (!HasUseLeft) return;
        string reason = string.Format("DiamGetSnakePack{0}", SnakePackIndex);
        // Diamonds are checked before they are taken, and a balance equal to the cost is enough.
        // The removal and the reward carry the same reason text, so the two entries can be
        // matched.
        if (BagManager.Instance.GetItemNum(ItemId.Diamond) < row.packCostDiam)
        {
            Toast.ShowByLangId(SnakeYearText.NoDiamondsText);
            return;
        }
        BagManager.Instance.RemoveItem(ItemId.Diamond, row.packCostDiam, reason);
        GetPackReward(SnakeLogicControl.SnakeRewardPackTimes, reason);
    }

    /// <summary>Each draw of the pack, granted as many times as the claim is worth; the bound of a draw is never drawn.</summary>
    public void GetPackReward(int Dounbletimes, string getReason)
    {
        var rewards = new List<int>();
        int amount = 0;
        // packItem is read in threes: item id, lower bound, upper bound. A leftover of one or two
        // numbers at the end is ignored. Each item is drawn once and the pair is repeated, so [7,
        // 10, 20] drawn as 14 with a factor of 2 grants [7, 14, 7, 14], not two separate draws.
        for (int i = 0; i + 2 < row.packItem.Length; i += 3)
        {
            amount = Rng.Range(row.packItem[i + 1], row.packItem[i + 2]);
            for (int n = 0; n < Dounbletimes; n++) rewards.AddRange([row.packItem[i], amount]);
        }
        Save.AddRedPointNum(row.packRedpointPath, -1);
        Analytics.snakeYearGetRewardPack(getReason, amount * Dounbletimes);
        BagManager.Instance.AddItems([.. rewards], getReason);
        Save.CheckCount(row.packGetCountID, 1, false);
        // The stamp must be set before RefreshUI, which reads the time passed since it and would
        // otherwise judge the pack by the previous claim.
        Save.SetPackStamp(SnakePackIndex, (int)GameTime.DateTimeToTimeStamp(GameTime.Now));
        RefreshUI();
        Msg.Send(MsgType.OnSnakeRefreshUI);
        SnakeYearFesManager.Instance.SnakeDataUpload();
    }
}

/// <summary>A countdown text, second by second, that runs its action once at zero.</summary>
public sealed class UICountDownItem : Component
{
    public Label countdownText = null!;
    float currentTime;
    Action? countDownCallBack;
    float tick;

    /// <summary>
    /// Starting again replaces the time and the callback of a countdown still running, and drops
    /// its part-second.
    /// </summary>
    public void StartCountdown(float timeInSeconds, Action? callback)
    {
        (currentTime, countDownCallBack, tick) = (timeInSeconds, callback, 0);
        countdownText.Text = FormatTime(currentTime);
    }

    /// <summary>
    /// Hours, minutes and seconds with two digits each, fractions cut off: 3725 gives 01:02:05.
    /// Hours do not wrap into days, so 90000 gives 25:00:00.
    /// </summary>
    public static string FormatTime(float time) =>
        string.Format("{0:00}:{1:00}:{2:00}", (int)(time / 3600), (int)(time % 3600 / 60), (int)(time % 60));

    protected override void OnUpdate()
    {
        if (currentTime <= 0)
        {
            var done = countDownCallBack;
            // The callback is cleared before it runs, so it fires once although this branch is
            // entered on every later update, and a callback that starts a new countdown keeps the
            // one it sets.
            countDownCallBack = null;
            done?.Invoke();
            return;
        }
        countdownText.Text = FormatTime(currentTime);
        // Frame times add up to whole seconds and the rest is carried over: 0.6 and then 0.5 make
        // 1.1, which takes one second off and leaves 0.1. An update takes off at most one second,
        // however long the frame was.
        if ((tick += Time.Delta) < 1) return;
        tick -= 1;
        currentTime -= 1;
    }
}
