namespace LanternLane.Pass;

/// <summary>The challenge restaurant's main screen: its tables, the one on show with its customer and wishes, and what
/// can be done there: serve, send the customer away, or collect the reward within the day's limit.</summary>
public abstract partial class PassChallengePanelBase(PassTheme theme) : BaseUI
{
    public const int Score = 300, ItemID = GatePassContent.PassPoints, AdRefreshNum = 2, DiaRefreshNum = 3;
    public static readonly int[] DiaCostNum = [10, 20, 40];
    public const string Key = "video_gatepass_challenge_reject";
    const int CapText = 3515, NoMoreText = 3520, LeftText = 7441, ConfirmTitle = 8317, ConfirmText = 793000, TipText = 8119;
    const int TableText = 764392, ReceivedText = 8288, FullText = 793001;
    static readonly int[] StateTexts = [8028, 8011, 8027, 8026];

    GatePass.ChallengeData currentTable;
    int currentId, timer, adRemainingTimes, diaRemainingTimes, diaCost;
    bool init;
    GatePassChallengeGradeConfig[] cfgs = [];

    static GatePassManager Pass => GatePassManager.Instance;
    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    public GatePass.ChallengeData CurrentTable => currentTable;

    protected override void OnCreate(object? arg) => cfgs = ConfigMgr.Instance.Rows<GatePassChallengeGradeConfig>();

    protected override void OnAwake()
    {
        this.Listen(MsgType.GatePassTableRefresh, RefreshUI);
        this.Listen(MsgType.UpgradeFood, RefreshUI);
        this.Listen(MsgType.DevelopmentFood, RefreshUI);
    }

    /// <summary>The panel opened from the guest's gift bubble in the hall: the table, whose waiting reward is collected at once.</summary>
    public sealed record CollectAt(int TableId);

    /// <param name="arg">The table to show, 0 for the first; or a <see cref="CollectAt"/> whose reward is collected on showing.</param>
    protected override void OnShow(object? arg)
    {
        // Set here and not only at creation, so a panel kept over midnight still knows today's total.
        Pass.InitChallengeAllRewards(Score);
        Pass.InitChallengeTable(true);
        GatePassManager.RefreshFoodCD(false);
        Pass.RefreshChallengeData();
        currentId = arg switch { int id => id, CollectAt at => at.TableId, _ => 0 };
        // The first opening says in a line what a challenge is; the rules button keeps the whole of it.
        intro.Active = GameData.Instance.GetCount(Counter.ChallengeIntroShown) == 0;
        GameData.Instance.SetCount(Counter.ChallengeIntroShown, 1);
        RefreshUI();
        RefreshScore();
        role.Begin();
        role.InitStateByTableState(currentTable.tableState);
        ShowCountdown();
        timer = Timer.Instance.AddTimer(1, 0, RefreshCountdownText);
        // A tap on the gift bubble collects what it offers, in front of the player, rather than leaving it to the Collect button.
        if (arg is CollectAt && currentTable.tableState == (int)GatePass.TableState.WaitCleaning) OnGetBtnClick();
    }

    protected override void OnHide() => Timer.Instance.RemoveTimer(timer);

    protected override void OnUpdate() => FitPage();

    float shortenedBy;

    /// <summary>While the table shows no wishes, the page loses the bare paper that their list would fill, from below, so that the
    /// box over the meal, or the note that a guest is coming, stands just above the buttons; with wishes it is a whole page again.</summary>
    void FitPage()
    {
        if (!rest.HasBox) return;
        if (requireInfo.Active)
        {
            if (shortenedBy != 0) page.Shorten(shortenedBy = 0);
            return;
        }
        if (rest.Box.Size.Y >= 1) page.Shorten(shortenedBy += rest.Box.Size.Y);
    }

    void RefreshUI()
    {
        RefreshList(true);
        RefreshTable();
        RefreshRequire();
        RefreshBtn();
    }

    void RefreshList(bool read)
    {
        var tables = Pass.GetChallengeDatas();
        if (read && tables.Count > 0)
        {
            int index = tables.FindIndex(t => t.tableID == currentId);
            currentTable = tables[index < 0 ? 0 : index];
            currentId = currentTable.tableID;
        }
        tableList.Show<PassChallengeTableItem>(tables.Count, (cell, i) => cell.SetItem(tables[i], currentId, OnTableClick, OnRowRefresh), keepPosition: true);
    }

    void OnTableClick(GatePass.ChallengeData table)
    {
        if (table.tableID == currentId) return;
        (currentTable, currentId) = (table, table.tableID);
        RefreshTable();
        RefreshRequire();
        RefreshBtn();
        RefreshList(false);
        role.InitStateByTableState(currentTable.tableState);
    }

    void OnRowRefresh(GatePass.ChallengeData table)
    {
        if (table.tableID != currentId) return;
        currentTable = table;
        RefreshCurrentTable();
    }

    void RefreshTable()
    {
        init = false;
        tableText.Text = LocalizationManager.GetString(TableText, currentTable.tableID);
        role.LoadCustomer(currentTable.customerID);
        role.InitStateByTableState(currentTable.tableState);
        table.SetTable(currentTable);
        stateText.Text = LocalizationManager.GetString(StateTextOf(currentTable.tableState));
        ShowCountdown();
    }

    static int MealNoteOf(int state) => (GatePass.TableState)state switch
    {
        GatePass.TableState.Dining => ChallengeText.Eating,
        GatePass.TableState.WaitCleaning => ChallengeText.Finished,
        _ => ChallengeText.Coming,
    };

    public static int StateTextOf(int state) => state is >= 0 and < 4 ? StateTexts[state] : StateTexts[1];

    void RefreshCurrentTable()
    {
        role.LoadCustomer(currentTable.customerID);
        role.SwitchStateByTableState(currentTable.tableState);
        table.SetTable(currentTable);
        stateText.Text = LocalizationManager.GetString(StateTextOf(currentTable.tableState));
        ShowCountdown();
        RefreshRequire();
        RefreshBtn();
        RefreshList(false);
    }

    void RefreshRequire()
    {
        bool waiting = currentTable.tableState == (int)GatePass.TableState.WaitFood;
        requireInfo.Active = waiting;
        mealInfo.Active = !waiting;
        // An empty table has no guest to pay, whatever the last one would have paid.
        mealRewardRow.Active = currentTable.tableState != (int)GatePass.TableState.WaitCustomer;
        mealRewardText.Text = currentTable.customerID == 0 ? "-" : RewardOf(currentTable);
        mealNote.Text = LocalizationManager.GetString(MealNoteOf(currentTable.tableState));
        if (!waiting) return;
        var wishes = currentTable.requirement;
        wishList.Show<ChallengeWishRow>(wishes.Count, (cell, i) => cell.SetItem(wishes[i], null, false, false));
        gradeStars.SetValue(cfgs.Length == 0 ? 0 : (float)currentTable.grade / cfgs.Length);
        requirementRewardsText.Text = RewardOf(currentTable);
    }

    /// <summary>The points a table's guest pays, written alike beside the wishes, over the meal and on Collect.</summary>
    static string RewardOf(GatePass.ChallengeData table) => $"+{PriceTag.Format(table.score)}";

    void RefreshBtn()
    {
        var state = (GatePass.TableState)currentTable.tableState;
        bool enough = Pass.IsFoodEnough(currentTable.requirement, out bool soldOut);
        receiveBtn.Active = state == GatePass.TableState.WaitCleaning;
        rewardsText.Text = RewardOf(currentTable);
        serveBtn.Active = state == GatePass.TableState.WaitFood && enough;
        rejectBtn.Active = state == GatePass.TableState.WaitFood && (!enough || soldOut);
        detailsBtn.Active = state == GatePass.TableState.WaitFood;
        RefreshTimesObj();
    }

    void RefreshTimesObj()
    {
        if (!rejectBtn.Active) return;
        adRemainingTimes = AdRefreshNum - Pass.GeChallengeADRefreshTimes();
        adBtn.Active = adRemainingTimes > 0;
        diaBtn.Active = adRemainingTimes <= 0;
        if (adRemainingTimes > 0)
        {
            remainingText.Text = LocalizationManager.GetString(LeftText, adRemainingTimes);
            return;
        }
        int made = Pass.GetChallengeDiaRefreshTimes();
        diaRemainingTimes = DiaRefreshNum - made;
        diaCost = DiaCostNum[Math.Min(made, DiaCostNum.Length - 1)];
        diaPrice.ShowCost(ItemId.Diamond, diaCost);
        remainingText.Text = LocalizationManager.GetString(LeftText, Math.Max(0, diaRemainingTimes));
    }

    void RefreshScore()
    {
        GatePassManager.IsChallengeReceivedMaximum(out int received, out int all, out _);
        // The bar writes the count on itself; the row says it once.
        info.Text = LocalizationManager.GetString(received < all ? ReceivedText : FullText);
        capBar.Show(Math.Min(received, all), Math.Max(1, all));
    }

    /// <summary>The clock of the table on show, as it stands now: shown with the table, not only at the next tick, so that its pill
    /// never stands empty for the first second.</summary>
    void ShowCountdown()
    {
        int seconds = currentTable.time - Now;
        // A table that waits for nothing timed shows no clock at all, not an empty one.
        countdownPill.Active = countdownText.Node.Active = currentTable.time > 0 && seconds >= 0;
        if (countdownPill.Active) countdownText.Text = TimeTool.FormatTimeStr(seconds);
    }

    void RefreshCountdownText()
    {
        int seconds = currentTable.time - Now;
        ShowCountdown();
        if (currentTable.time == 0) return;
        if (seconds >= -1)
        {
            countdownText.Text = TimeTool.FormatTimeStr(Math.Max(0, seconds));
            init = true;
        }
        else if (init)
        {
            currentTable = Pass.RefreshState(currentTable);
            RefreshCurrentTable();
            init = false;
        }
    }

    public void OnGetBtnClick()
    {
        if (GatePassManager.IsChallengeReceivedMaximum(out int received, out int all, out _))
        {
            Toast.Refuse(CapText);
            return;
        }
        if (all < received + currentTable.score) PassTheme.T1.Tip(ConfirmTitle, ConfirmText, Collect);
        else Collect();
    }

    void Collect()
    {
        if (currentTable.tableState != (int)GatePass.TableState.WaitCleaning) return;
        GatePassManager.IsChallengeReceivedMaximum(out _, out _, out int remaining);
        int amount = Math.Min(currentTable.score, remaining);
        currentTable = Pass.CleanTheTable(currentTable);
        Pass.ReduceChallengeRemainingRewards(amount);
        // The day's count of rewards received moves as the reward's own window is collected, not while it still waits there.
        if (amount > 0) BagManager.Instance.AddItems([ItemID, amount], "GatePassChallengeCompelete", action: RefreshScore);
        else RefreshScore();
        RefreshList(true);
        RefreshTable();
        RefreshRequire();
        RefreshBtn();
        // The meal's end has already cleared the grade, so the event carries 0.
        Analytics.gatepass_challenge_finish(currentTable.grade, amount);
    }

    public void OnRejectBtnClick()
    {
        if (adRemainingTimes > 0) ShowAd();
        else if (diaRemainingTimes < 1) Toast.Refuse(NoMoreText);
        else if (BagManager.Instance.RemoveItems([ItemId.Diamond, diaCost], "GatePassRefreshChallenge"))
        {
            int grade = currentTable.grade;
            Pass.AddChallengeRefreshTimes(false);
            RejectCallBack();
            Analytics.gatepass_challenge_refuse(grade, false);
        }
    }

    void ShowAd()
    {
        if (!AD.Instance.CanVideoAd(Key))
        {
            Toast.ShowByLangId(AD.NoAdText);
            return;
        }
        AD.Instance.ShowVideo(Key, earned =>
        {
            if (!earned) return;
            int grade = currentTable.grade;
            Pass.AddChallengeRefreshTimes(true);
            RejectCallBack();
            Analytics.gatepass_challenge_refuse(grade, true);
        });
    }

    void RejectCallBack()
    {
        currentTable = Pass.RejectCustomer(currentTable);
        role.SwitchStateByTableState(currentTable.tableState);
        RefreshList(true);
        RefreshTable();
        RefreshRequire();
        RefreshBtn();
    }

    public void OnMenuBtnClick() => theme.Show<PassChallengeMenuPanel, PassChallengeMenuT2Panel>();

    public void OnTipBtnClick() => theme.Tip(PassText.Rules, TipText);

    public void OnServeBtnClick() => theme.Show<PassChallengeServePanel, PassChallengeServeT2Panel>(currentTable);

    public void OnRequirementDetailsBtnClick() => theme.Show<PassChallengeRequireDes, PassChallengeRequireT2Des>(currentTable);
}

public sealed class PassChallengePanel() : PassChallengePanelBase(PassTheme.T1);

public sealed class PassChallengeT2Panel() : PassChallengePanelBase(PassTheme.T2);
