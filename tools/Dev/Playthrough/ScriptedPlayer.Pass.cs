using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Dev;

// The gate pass: when its dot says a daily task is done, the player claims the tasks (without the ad's double), then the free
// rewards of the levels reached that need no ad, and breaks jars with the hole coins they give.
partial class ScriptedPlayer
{
    /// <summary>The pass is looked at no more often than this, as a person glances at a dot between chores.</summary>
    static readonly TimeSpan BetweenPassVisits = TimeSpan.FromMinutes(5);

    const string PassName = "Gate pass";

    TimeSpan? lastPassVisit;

    public int PassTasksClaimed { get; private set; }

    static GatePassManager Pass => GatePassManager.Instance;

    public bool ClaimPassTasks()
    {
        if (!GuideManager.IsGuideEnd() || PlayTime - lastPassVisit < BetweenPassVisits || !Pass.CanRecieveTask()) return false;
        lastPassVisit = PlayTime;
        var before = Purse();
        TapOnHome("GatePass");
        bool t2 = GatePassManager.IsT2(Pass.Period);
        var home = t2 ? game.Panel<PassHomeT2Panel>() : (PassHomePanelBase)game.Panel<PassHomePanel>();
        Tap(home.Node.FindActive("Tasks")!);
        var tasks = t2 ? game.Panel<PassTaskT2Panel>() : (PassTaskPanelBase)game.Panel<PassTaskPanel>();
        for (int claims = 0; Pass.CanRecieveTask() && tasks.Node.FindActive("Claim") is { } claim && claims < 10; claims++)
        {
            int score = Pass.Score;
            Tap(claim);
            string confirm = t2 ? nameof(PassConfirmT2Panel) : nameof(PassConfirmPanel);
            if (TopWindow() == confirm && UIManager.Instance.FindUI(confirm)!.Node.FindActive("Single") is { } single) Tap(single);
            CloseWindows(tasks.GetType().Name);
            if (Pass.Score == score) break;
            PassTasksClaimed++;
        }
        CloseWindows(home.GetType().Name);
        TakeFreePassRewards(home);
        BreakJars(home, t2);
        CloseWindows();
        RecordTakings(PassName, Paid(before, Purse()), plays: 0);
        return true;
    }

    /// <summary>A tap on a reached free reward takes every one reached, unless its level asks for an ad, which the player turns down.</summary>
    void TakeFreePassRewards(PassHomePanelBase home)
    {
        if (!Pass.CanRewards()) return;
        foreach (var cell in home.Node.AllBelow<PassHomeAwardItem>())
        {
            if (cell.Node.Name != "Base" || cell.State != GatePass.GeneralState.CanReceive || !game.CanTap(cell.Node)) continue;
            Tap(cell.Node);
            CloseWindows(home.GetType().Name);
            if (!Pass.CanRewards()) return;
        }
    }

    /// <summary>Spends the hole coins the levels gave on the jars, a jar at a time, the unbroken ones first.</summary>
    void BreakJars(PassHomePanelBase home, bool t2)
    {
        if (Save.GetHoleCoins() < PassHoleGamePanelBase.Cost) return;
        Tap(home.Node.FindActive("Holes")!);
        var jars = t2 ? game.Panel<PassHoleGameT2Panel>() : (PassHoleGamePanelBase)game.Panel<PassHoleGamePanel>();
        for (int jar = 0; Save.GetHoleCoins() >= PassHoleGamePanelBase.Cost && jar < 2 * PassHoleGamePanelBase.HoleNum; jar++)
        {
            int hole = Enumerable.Range(0, PassHoleGamePanelBase.HoleNum).FirstOrDefault(at => !Pass.IsHoleOpen(at));
            Tap(jars.Node.FindActive($"Board/Hole{hole}") ?? jars.Node.FindActive($"Hole{hole}")!);
            CloseWindows(jars.GetType().Name);
        }
        CloseWindows(home.GetType().Name);
    }

    /// <summary>
    /// How many of each item the bag holds, leaving out gold and experience (and the items that count the same balance), which the
    /// restaurant earns meanwhile.
    /// </summary>
    static Dictionary<int, int> Purse()
    {
        var bag = BagManager.Instance;
        var (gold, exp) = (bag.GetItemTypeById(ItemId.Gold), bag.GetItemTypeById(ItemId.PlayerExp));
        Dictionary<int, int> held = [];
        foreach (var item in ConfigMgr.Instance.Rows<ItemConfig>())
            if (bag.GetItemTypeById(item.id) is var type && type != gold && type != exp) held[item.id] = bag.GetItemNum(item.id);
        return held;
    }

    /// <summary>What came into the bag; items of one kind that count one balance (the diamond sizes, say) are named once.</summary>
    static List<ItemData> Paid(Dictionary<int, int> before, Dictionary<int, int> after)
    {
        List<ItemData> paid = [];
        HashSet<(ItemType, int, int)> balances = [];
        foreach (var (id, count) in after)
        {
            int was = before.GetValueOrDefault(id);
            if (count > was && balances.Add((BagManager.Instance.GetItemTypeById(id), was, count)))
                paid.Add(new("", BagManager.GetItemName(id), count - was, id));
        }
        return paid;
    }
}
