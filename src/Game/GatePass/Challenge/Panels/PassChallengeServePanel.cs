namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

/// <summary>Choosing the dishes for one waiting customer: the wishes with a tick for each the pick meets, the picked dishes,
/// the menu to pick from, the automatic choice for premium holders, and the serve button.</summary>
public abstract partial class PassChallengeServePanelBase(PassTheme theme) : BaseUI
{
    const int UnmetText = 8369, NoPotText = 8368, NoDishText = 8003, LockedText = 8326, FinishedText = 8026, OrderText = 8101;
    // The want of a dish told in short beside the locked Serve; its click says it whole.
    const int NoDishShortText = 762210;

    /// <summary>The table of the serve panel shown last.</summary>
    public static GatePass.ChallengeData CurrentTable;

    GatePass.ChallengeData currentTable;
    List<Dish> results = [];
    Dictionary<int, Dish> dic = [], newDic = [];
    int timer;

    static GatePassManager Pass => GatePassManager.Instance;
    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    public bool IsSatisfy { get; private set; }

    protected override void OnAwake()
    {
        this.Listen(MsgType.GatePassFoodChange, OnGatePassFoodChange);
        this.Listen(MsgType.GatePassMenuRefresh, OnFoodStockChange);
    }

    protected override void OnShow(object? arg)
    {
        // The wishes are copied: the table's own list changes as soon as its guest leaves, which its row may notice first.
        if (arg is GatePass.ChallengeData table) currentTable = CurrentTable = table with { requirement = [.. table.requirement] };
        menu.SetTheme(theme);
        (autoBtn.Active, autoBtnLock.Active) = (Pass.IsUnlockGatePass(), !Pass.IsUnlockGatePass());
        autoBtnLock.Lock(true);
        Pass.AutoSelect(currentTable.requirement, out results);
        dic = newDic = GatePassManager.MatchDishesToRequirements(results, currentTable.requirement);
        newDic = GatePassManager.MatchDishesToRequirements(Pass.CurrentFood, currentTable.requirement);
        customerIcon.Show(ConfigMgr.Instance.GetConfig<GatePassRoleConfig>(currentTable.customerID)?.icon);
        Msg.GatePassTableDataInit.Send(results);
        OnGatePassFoodChange();
        timer = Timer.Instance.AddTimer(1, 0, WatchDeadline);
        WatchDeadline();
    }

    protected override void OnHide()
    {
        Timer.Instance.RemoveTimer(timer);
        Pass.ClearCurrentFood();
    }

    void WatchDeadline() => IsGone();

    /// <summary>Closes the panel once the guest's wait is over.</summary>
    bool IsGone()
    {
        if (currentTable.time - Now >= 1) return false;
        Toast.ShowByLangId(FinishedText);
        Hide();
        return true;
    }

    void OnGatePassFoodChange()
    {
        var wishes = currentTable.requirement;
        newDic = GatePassManager.MatchDishesToRequirements(Pass.CurrentFood, wishes);
        int satisfied = newDic.Count;
        orderNum.Text = LocalizationManager.GetString(OrderText, satisfied, wishes.Count);
        IsSatisfy = satisfied >= wishes.Count;
        RedrawWishes();
        var picked = Pass.CurrentFood;
        desk.Show<ChallengeDeskItem>(picked.Count, (cell, i) => cell.SetItem(picked[i]));
        deskEmpty.Active = picked.Count == 0;
        int refusal = Refusal;
        serveBtn.Idle(refusal != 0);
        whyNotTrans.Active = refusal != 0;
        if (refusal != 0) whyNot.Text = LocalizationManager.GetString(refusal == NoDishText ? NoDishShortText : refusal);
    }

    void OnFoodStockChange()
    {
        Pass.AutoSelect(currentTable.requirement, out results);
        dic = GatePassManager.MatchDishesToRequirements(results, currentTable.requirement);
        RedrawWishes();
    }

    void RedrawWishes()
    {
        var wishes = currentTable.requirement;
        wishList.Show<ChallengeWishRow>(wishes.Count, (cell, i) =>
            cell.SetItem(wishes[i], dic.GetValueOrDefault(i), newDic.ContainsKey(i), false, OnWishTap), keepPosition: true);
    }

    void OnWishTap(string requirement)
    {
        GatePassManager.JumpToMenu(requirement);
        Toast.ShowByLangId(8673);
    }

    /// <summary>What keeps the pick from being served, as the refusal that says it: every wish met, a pot base, and a dish that
    /// is not a drink, the first that fails; 0 when it can be served.</summary>
    int Refusal
    {
        get
        {
            var picked = Pass.CurrentFood;
            return !IsSatisfy ? UnmetText
                : !picked.Exists(d => d.Config.sub_id == 1) ? NoPotText
                : !picked.Exists(d => d.Config.sub_id == 2 && !GatePassChallengeManager.IsDrink(d)) ? NoDishText : 0;
        }
    }

    /// <summary>Whether the pick can be served; if not, says why.</summary>
    public bool CanServeDish()
    {
        int refusal = Refusal;
        if (refusal != 0) Toast.Refuse(refusal);
        return refusal == 0;
    }

    public void OnServingBtnClick()
    {
        // The panel's clock ticks once a second; a guest who has just left is not served.
        if (IsGone() || !CanServeDish()) return;
        var food = new List<string>();
        foreach (var dish in Pass.CurrentFood)
            if (dish.Config.sub_id == 1 || (dish.Config.sub_id == 2 && !GatePassChallengeManager.IsDrink(dish)))
                food.Add($"{dish.Config.sub_id}_{dish.ID}");
        Pass.ServeTheDishes(currentTable, food);
        Msg.Send(MsgType.GatePassTableRefresh);
        Hide();
    }

    /// <summary>The pick is a list from the start, so this works before any dish was toggled.</summary>
    public void OnAutoBtnClick()
    {
        Pass.AutoSelect(currentTable.requirement, out results);
        Pass.SetCurrentFood(results);
        Msg.Send(MsgType.GatePassFoodChange);
    }

    public void OnLockBtnClick() => Toast.ShowByLangId(LockedText);
}

public sealed class PassChallengeServePanel() : PassChallengeServePanelBase(PassTheme.T1);

public sealed class PassChallengeServeT2Panel() : PassChallengeServePanelBase(PassTheme.T2);
