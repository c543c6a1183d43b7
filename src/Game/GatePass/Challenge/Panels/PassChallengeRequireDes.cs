/*
 * Shows what each wish of one table would be served with, and leads the player to whatever is
 * missing. OnShow takes a copy of the table, and RefreshUI chooses dishes for its wishes, maps
 * them to wish positions and fills the rows. Tapping a row without a dish stores the wish and
 * reveals the two jump buttons; tapping a sold-out one opens the challenge menu instead. A timer
 * closes the window when the table's deadline arrives.
 */
namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

/// <summary>A waiting customer's wishes, each with the dish the automatic choice would use and whether it is owned, sold out,
/// or still to be developed; a missing one leads to the menu or to development, a sold-out one to the challenge menu.</summary>
public abstract class PassChallengeRequireDesBase(PassTheme theme) : BaseUI
{
    const int FinishedText = 8026;

    // The list fits its rows, from one up to four; more than four scroll.
    const int MinRows = 1, MaxRows = 4;
    const float ListPadding = 52;

    ListView requirementListView = null!;
    Node listNode = null!, jumpTrans = null!;
    GatePass.ChallengeData currentTable;
    List<Dish> results = [];
    /// <summary>
    /// Keyed by the wish's position in the table's list; a position with no entry has no matching
    /// dish.
    /// </summary>
    Dictionary<int, Dish> dic = [];
    /// <summary>
    /// The wish last tapped without a dish, read by OnMenuBtnClick; the jump buttons stay hidden
    /// until SetParam has stored it.
    /// </summary>
    string mRequirement = "";
    int timer;

    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    protected override Node Build() =>
        Kit.Window(ChallengeText.Details, Hide,
            Kit.List(out requirementListView, ChallengeWishRow.Build).Height(ListHeight(MaxRows)).Named("Wishes").As(out listNode),
            Kit.Row(
                Kit.Button(ChallengeText.GoToMenu, OnMenuBtnClick, Tone.Blue).Named("GoMenu"),
                Kit.Button(ChallengeText.Develop, OnDevelopBtClick, Tone.Gold).Named("GoDevelop")).Gap(30).Justify(Align.Center).As(out jumpTrans));

    /// <summary>
    /// A dish upgraded or developed while the window is open can change the choice, so the matching
    /// is done again.
    /// </summary>
    protected override void OnAwake()
    {
        this.Listen(MsgType.UpgradeFood, RefreshUI);
        this.Listen(MsgType.DevelopmentFood, RefreshUI);
    }

    protected override void OnShow(object? arg)
    {
        // The wishes are copied: the table's own list changes as soon as its guest leaves, which its row may notice first.
        if (arg is GatePass.ChallengeData table) currentTable = table with { requirement = [.. table.requirement] };
        jumpTrans.Active = false;
        RefreshUI();
        timer = Timer.Instance.AddTimer(1, 0, WatchDeadline);
    }

    protected override void OnHide()
    {
        Timer.Instance.RemoveTimer(timer);
        jumpTrans.Active = false;
    }

    void WatchDeadline()
    {
        // With a deadline of 1000 the window stays at second 999 and closes at 1000. The time is
        // the one copied in OnShow.
        if (currentTable.time - Now >= 1) return;
        Toast.ShowByLangId(FinishedText);
        Hide();
    }

    void RefreshUI()
    {
        var wishes = currentTable.requirement;
        GatePassManager.Instance.AutoSelect(wishes, out results);
        dic = GatePassManager.MatchDishesToRequirements(results, wishes);
        // Six wishes get the height of four rows and scroll; none still get the height of one.
        listNode.Height(ListHeight(Math.Clamp(wishes.Count, MinRows, MaxRows)));
        requirementListView.Show<ChallengeWishRow>(wishes.Count, (cell, i) => cell.SetItem(wishes[i], dic.GetValueOrDefault(i), false, true, OnRowTap));
    }

    /// <summary>
    /// Gaps lie only between rows, so four rows add three spacings.
    /// </summary>
    static float ListHeight(int rows) => ListPadding + rows * ChallengeWishRow.Height + (rows - 1) * Kit.Spacing;

    void OnRowTap(string requirement)
    {
        int index = currentTable.requirement.IndexOf(requirement);
        // A wish no longer in the list is treated like one without a dish. A dish that is not sold
        // out needs no jump, so its tap does nothing.
        var dish = index >= 0 ? dic.GetValueOrDefault(index) : null;
        if (dish is null) SetParam(requirement);
        else if (GatePassManager.IsSellOut(dish.ID))
        {
            theme.Show<PassChallengeMenuPanel, PassChallengeMenuT2Panel>();
            GatePassManager.JumpToMenu(requirement);
        }
    }

    void SetParam(string requirement)
    {
        mRequirement = requirement;
        jumpTrans.Active = true;
    }

    public void OnMenuBtnClick()
    {
        // What v1 and v2 hold depends on the type: a kind alone, a kind and a type, or a food id.
        GatePassChallengeManager.GetRequirement(mRequirement, out int type, out int v1, out int v2, out _);
        switch ((GatePass.RequirementType)type)
        {
            case GatePass.RequirementType.BigType: ShowMenu(v1, 0, 0); break;
            case GatePass.RequirementType.SmallType: ShowMenu(v1, v2, 0); break;
            case GatePass.RequirementType.Random: UIManager.Instance.Show<MenuPanel>(); break;
            // A specific wish carries only the food id, so its kind and type come from the food's
            // config; without a config no menu opens, though the buttons still hide.
            case GatePass.RequirementType.Specific when ConfigMgr.Instance.GetConfig<FoodConfig>(v1) is { } food: ShowMenu(food.sub_id, food.type_id, v1); break;
        }
        jumpTrans.Active = false;
    }

    static void ShowMenu(int kind, int type, int food) => UIManager.Instance.Show<MenuPanel>(param: new MenuPanel.Args((FoodKind)kind, type, food));

    public void OnDevelopBtClick()
    {
        UIManager.Instance.Show<DevelopmentPanel>();
        jumpTrans.Active = false;
    }
}

public sealed class PassChallengeRequireDes() : PassChallengeRequireDesBase(PassTheme.T1);

public sealed class PassChallengeRequireT2Des() : PassChallengeRequireDesBase(PassTheme.T2);
