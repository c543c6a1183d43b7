/*
 * Drives the main screen of the pass. OnShow reads the period, level rows and end time, fills each
 * section and scrolls to the player's level. Messages about score, rewards and purchases then
 * refresh the sections they touch, and OnUpdate keeps the countdown running. Tasks, jars,
 * challenge and points open after CheckFestival agrees; gifts and medals open without it.
 */
namespace LanternLane.Pass;

/// <summary>The pass's main screen: the level and the points to the next, the time left, and every level's two rewards.</summary>
public abstract partial class PassHomePanelBase(PassTheme theme) : BaseUI
{
    const int LevelText = 8114, LeftText = 7965, EndedText = 8093, EndText = 4621, MedalText = 8074;
    const int TipText = 8115, ClosedText = 3533;

    /// <summary>
    /// Keyed by consecutive numbers from 1, since RefreshList reads index + 1; a gap in the keys
    /// would throw.
    /// </summary>
    Dictionary<int, GatePassConfig> gatePassConfigs = [];
    long endTime;
    int period;

    static GatePassManager Pass => GatePassManager.Instance;

    protected override void OnAwake()
    {
        // A new score can make further levels reachable, so the list's cells are refreshed along
        // with the bar.
        this.Listen(MsgType.GatePassScoreChange, () => { RefreshScore(); RefreshList(); });
        this.Listen(MsgType.GatePassRwardsRefresh, RefreshList);
        this.Listen(MsgType.PayHelpBuyEvent, RefreshGift);
    }

    protected override void OnShow(object? arg)
    {
        // The period picks the medal and is passed on to the wall; the level rows and end time
        // come from the manager without it.
        period = arg is int given ? given : Pass.Period;
        gatePassConfigs = Pass.GatePassConfigs;
        endTime = Pass.GetEndTimeByPeriod();
        RefreshList();
        RefreshScore();
        CheckMedal();
        RefreshTime();
        RefreshGift();
        // Rows count from 0: level 12 scrolls to row 11, level 0 to row 0, and the top level to
        // the last row. The list must be filled before this.
        int target = Pass.IsMaxLevel() ? gatePassConfigs.Count : Math.Max(1, Pass.Level);
        list.MoveTo(target - 1);
    }

    protected override void OnUpdate() => RefreshCountdownText();

    void RefreshScore()
    {
        // The bar measures progress within the level: with thresholds 400 and 500, a score of 430
        // shows 30/100. Math.Max keeps its range at 1 or more if the thresholds are equal.
        int level = Pass.Level, from = Pass.GetScoreByLevel(level), to = Pass.GetScoreByLevel(level + 1);
        levelText.Text = LocalizationManager.GetString(LevelText, level);
        bar.Show(Pass.Score - from, Math.Max(1, to - from));
        bar.Label.Text = $"{PriceTag.Format(Pass.Score - from)}/{PriceTag.Format(to - from)}";
    }

    /// <summary>
    /// Keeps the scroll position, so a claim or a new score doesn't move the list under the player.
    /// </summary>
    void RefreshList() =>
        list.Show<PassHomeItem>(gatePassConfigs.Count, (row, index) => row.SetItem(gatePassConfigs[index + 1], theme), keepPosition: true);

    /// <summary>
    /// Gives the period's medal when the panel is shown with the top row's score reached. The
    /// ownership check keeps later openings from giving it again.
    /// </summary>
    void CheckMedal()
    {
        if (Pass.Score < Pass.MaxConfig.score || GatePassManager.MedalOf(period) is not { } medal) return;
        if (GameData.Instance.IsContainsMedal(medal.itemID)) return;
        BagManager.Instance.AddItems([medal.itemID, 1], "ReceiveAMedal");
        Toast.ShowByLangId(MedalText);
        GameData.Instance.SetRedPointNum(GatePassManager.MedalDot, 1);
    }

    void RefreshTime()
    {
        endText.Text = LocalizationManager.GetString(EndText, TimeTool.EndsOnPlayersClock(endTime));
        RefreshCountdownText();
    }

    void RefreshCountdownText()
    {
        // Times are in milliseconds. Division drops the fraction, so the ended text appears a full
        // second after the end: -500 gives 0, -1000 gives -1.
        long left = endTime - GameTime.GetCurrentTime(), seconds = left / 1000;
        // The hours are what is left after whole days: 93600 seconds leave 7200, which is 2 hours.
        leftText.Text = seconds < 0 ? LocalizationManager.GetString(EndedText)
            : LocalizationManager.GetString(LeftText, PassPopADPanelBase.WholeDays(left), seconds % 86400 / 3600);
    }

    void RefreshGift() => giftObj.Active = !Pass.IsUnlockGatePass();

    /// <summary>
    /// Returns true when the caller may go on; otherwise it has already told the player that the
    /// event is closed.
    /// </summary>
    bool CheckFestival()
    {
        if (!Pass.IsFestivalClose()) return true;
        Toast.ShowByLangId(ClosedText);
        return false;
    }

    public void OnBuyBtnClick() => theme.Show<PassGiftsPanel, PassGiftsT2Panel>();

    public void OnRedeemBtnClick()
    {
        if (CheckFestival()) theme.Show<PassRedeemPanel, PassRedeemT2Panel>();
    }

    public void OnChallengeBtnClick()
    {
        if (CheckFestival()) theme.Show<PassChallengePanel, PassChallengeT2Panel>(0);
    }

    public void OnTaskBtnClick()
    {
        if (CheckFestival()) theme.Show<PassTaskPanel, PassTaskT2Panel>();
    }

    public void OnHoleGameBtnClick()
    {
        if (CheckFestival()) theme.Show<PassHoleGamePanel, PassHoleGameT2Panel>();
    }

    /// <summary>
    /// The wall has a single version for both themes, so it goes through UIManager, with the period
    /// that opens its current medal.
    /// </summary>
    public void OnMedalBtnClick() => UIManager.Instance.Show<PassMedalWallPanel>(param: period);

    public void OnTipBtnClick() => theme.Tip(PassText.Rules, TipText);
}

public sealed class PassHomePanel() : PassHomePanelBase(PassTheme.T1);

public sealed class PassHomeT2Panel() : PassHomePanelBase(PassTheme.T2);
