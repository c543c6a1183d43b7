/*
 * Sells an early end to one dish's wait. OnShow takes the dish, looks up its price row and starts
 * a repeating timer; RefreshUI reads the price and the end time once per showing, and the timer
 * afterwards only recounts from that end time. A paid click clears the wait, tells the menu and
 * the tables, runs the caller's step and closes. The two sealed classes at the end differ only in
 * their theme.
 */
namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

/// <summary>Ends a dish's sold-out time early for its price, by its stars or its limit cut.</summary>
public abstract class PassChallengeRestockPanelBase(PassTheme theme) : BaseUI
{
    const int LimitCutPrice = 5;

    Label countdownText = null!, nameText = null!;
    Image icon = null!;
    PriceTag cost = null!;
    /// <summary>
    /// Kept between showings: an argument of neither known form leaves the last dish here and drops
    /// only the action, so the first showing must bring a dish.
    /// </summary>
    Dish foodData = null!;
    GatePassChallengeFoodConfig? config;
    int costID, costNum, timer, nextTime;
    Action? action;

    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    public PassTheme Theme => theme;
    public int Price => costNum;

    protected override Node Build() =>
        Kit.Window(ChallengeText.Restock, Hide,
            Kit.Row(Kit.Icon(out icon, 180)).Justify(Align.Center),
            Kit.Text(out nameText, Lettering.Large.OneLine),
            Kit.Row(Kit.Text(ChallengeText.BackIn, Lettering.Note.OneLine), Kit.Countdown(out countdownText)).Gap(12).Justify(Align.Center),
            Kit.Row(Kit.PriceButton(out cost, OnRestockBtnClick, ChallengeText.Restock, Tone.Gold).Named("RestockNow")).Justify(Align.Center));

    /// <param name="arg">The dish, or the dish with a step to run after.</param>
    protected override void OnShow(object? arg)
    {
        (foodData, action) = arg switch
        {
            Dish dish => (dish, null),
            (Dish dish, Action then) => (dish, then),
            _ => (foodData, null),
        };
        config = ConfigMgr.Instance.GetConfig<GatePassChallengeFoodConfig>(foodData.ID);
        RefreshUI();
        timer = Timer.Instance.AddTimer(1, 0, RefreshCountdownText);
    }

    protected override void OnHide() => Timer.Instance.RemoveTimer(timer);

    void RefreshUI()
    {
        // Picks the entry of costNum: a dish of proficiency 3 pays costNum[3], but once limit-cut
        // it pays costNum[5] whatever its proficiency, so a row needs an entry for each index that
        // can occur.
        int index = foodData.IsLimitCut ? LimitCutPrice : foodData.Proficiency;
        (costID, costNum) = config is null ? (0, 0) : (config.costID, config.costNum[index]);
        nextTime = GatePassManager.GetFoodCDByID(foodData.ID);
        nameText.Text = LocalizationManager.GetString(foodData.Config.name);
        icon.Show(MooncakeIcon.Of(foodData.Config));
        if (costID != 0) cost.ShowCost(costID, costNum);
        RefreshCountdownText();
    }

    public void OnRestockBtnClick()
    {
        // Without a price row the cost is item 0, amount 0, so the click is refused before
        // anything is charged.
        if (config is null)
        {
            Toast.Refuse(ChallengeText.NoPrice);
            return;
        }
        // Payment comes first: when it fails, the wait, the messages and the action are all left
        // untouched and the panel stays open.
        if (!BagManager.Instance.RemoveItems([costID, costNum], "PassChallengeReplenish")) return;
        GatePassManager.RemoveFoodCD(foodData.ID);
        GatePassManager.Instance.RefreshChallengeData();
        Msg.Send(MsgType.GatePassMenuRefresh);
        Msg.Send(MsgType.GatePassTableRefresh);
        Analytics.gatepass_challenge_replenish(costNum);
        action?.Invoke();
        Hide();
    }

    void RefreshCountdownText()
    {
        // An end time of 0 means no wait is recorded, so the panel stays open without a countdown.
        // Otherwise second 0 is still shown: with nextTime 100 the panel closes at 101.
        if (nextTime == 0) return;
        int seconds = nextTime - Now;
        if (seconds >= 0) countdownText.Text = TimeTool.FormatTimeStr(seconds);
        else Hide();
    }
}

public sealed class PassChallengeRestockPanel() : PassChallengeRestockPanelBase(PassTheme.T1);

public sealed class PassChallengeRestockT2Panel() : PassChallengeRestockPanelBase(PassTheme.T2);
