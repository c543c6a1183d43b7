namespace LanternLane.Dev;

/// <summary>
/// Leaves a fully staffed restaurant to itself while facilities are swapped and staff come and go, and watches for anything that stalls
/// or piles up.
/// </summary>
public sealed class RestaurantSoak(GameDriver game, int seed)
{
    const float RoundSeconds = 5;
    const int RoundsInAPeriod = 60;

    /// <summary>Longer than any wait for a resting worker.</summary>
    const float StuckSeconds = 900;

    const float MostGrowth = 1.15f;

    /// <summary>
    /// The live managed objects may grow this much from the second quarter of the soak to the last; the first quarter is left out, as
    /// the festivals' hubs and the rarer panels are made then for the first time.
    /// </summary>
    const float MostHeapGrowth = 1.05f;

    /// <summary>The festivals' menu rows are tapped once in this many periods.</summary>
    const int PeriodsBetweenHubs = 4;

    /// <summary>Seconds each festival's hub stays open, long enough for its pictures and timers.</summary>
    const float HubSeconds = 2;

    readonly Random chaos = new(seed);
    readonly Dictionary<object, (object Doing, float Since)> watched = [];
    readonly HashSet<object> seen = [];
    readonly List<int> nodeCounts = [];
    readonly List<(double Resident, double Managed)> memory = [];
    readonly HashSet<string> hubs = [];
    int dismissed;

    public int Earned { get; private set; }
    public int Swaps { get; private set; }
    public int Dismissals { get; private set; }
    public int Shows { get; private set; }
    public int MostNodes => nodeCounts.Max();

    /// <summary>The festivals' hubs opened from their menu rows, each some times over.</summary>
    public IReadOnlyCollection<string> Hubs => hubs;

    public int HubVisits { get; private set; }

    /// <summary>Megabytes after a full collection, the mean of the periods of the second quarter and of the last.</summary>
    public (double Early, double Late) Resident => Quarters(reading => reading.Resident);

    /// <inheritdoc cref="Resident"/>
    public (double Early, double Late) Managed => Quarters(reading => reading.Managed);

    /// <summary>The live managed megabytes after each period.</summary>
    public IEnumerable<double> ManagedByPeriod => memory.Select(reading => reading.Managed);

    /// <exception cref="InvalidOperationException">Something stalled or piled up.</exception>
    public void Run(TimeSpan length, float frameSeconds = GameDriver.FrameSeconds)
    {
        BusyHouse.HireEveryone();
        int period = 0;
        for (double left = length.TotalSeconds; left > 0; left -= RoundSeconds * RoundsInAPeriod)
        {
            if (period++ % PeriodsBetweenHubs == PeriodsBetweenHubs - 1) VisitTheHubs();
            int before = GameData.Instance.GetGold();
            for (int round = 0; round < RoundsInAPeriod; round++)
            {
                game.Wait(RoundSeconds, frameSeconds);
                WatchEveryone();
                SwapAFacility();
                ShuffleStaff();
                KeepTheStageBusy();
            }
            Require(GameData.Instance.GetGold() > before, "Gold has stopped rising.");
            Earned += GameData.Instance.GetGold() - before;
            nodeCounts.Add(Scenes.Loaded.Sum(scene => LiveNodes(scene.Root)));
            memory.Add(AfterFullCollection());
        }

        int half = nodeCounts.Count / 2;
        Require(nodeCounts[half..].Min() <= nodeCounts[..half].Max() * MostGrowth, $"Nodes pile up: {string.Join(' ', nodeCounts)}.");
        Require(memory.Count < 4 || Managed.Late <= Managed.Early * MostHeapGrowth,
            $"Live objects pile up: {string.Join(' ', ManagedByPeriod.Select(mb => mb.ToString("0.0")))} MB.");
    }

    (double Early, double Late) Quarters(Func<(double Resident, double Managed), double> of)
    {
        if (memory.Count < 4) return (of(memory[0]), of(memory[^1]));
        int quarter = memory.Count / 4;
        return (memory[quarter..(2 * quarter)].Average(of), memory[^quarter..].Average(of));
    }

    static (double Resident, double Managed) AfterFullCollection()
    {
        const double Megabyte = 1 << 20;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
    }

    /// <summary>Opens each open festival's hub as its menu row does, lets it run a moment and closes it again.</summary>
    void VisitTheHubs()
    {
        List<MenuItemConfig> rows = [], list = [];
        foreach (int kind in (int[])[0, 1])
        {
            GameDataHelp.Instance.GetMenuItemConfigByType(kind, list);
            rows.AddRange(list);
        }
        string[] before = [.. game.OpenPanels];
        foreach (var row in rows)
        {
            if (row.fesId == 0 || row.prefabName == "") continue;
            ShowPanelByType.Show(Enum.Parse<PanelType>(row.prefabName), row.param);
            game.Wait(HubSeconds);
            foreach (string opened in game.OpenPanels.Except(before)) hubs.Add(opened);
            do
            {
                UIManager.Instance.HideAllExcept(before);
                game.Step(2);
            }
            while (game.OpenPanels.Except(before).Any());
            HubVisits++;
        }
    }

    static int LiveNodes(Node node) => 1 + node.Children.Sum(LiveNodes);

    static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidOperationException($"After {Time.Now / 60:0} minutes: {fault}");
    }

    /// <summary>Forgets the guests and orders that have gone, or the soak itself would pile them up.</summary>
    void WatchEveryone()
    {
        seen.Clear();
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            Watch(table, table.State == FacilityState.Free ? null : (table.CustomerGroup, table.OrderState), $"a table in {table.Region}");
        foreach (var group in Restaurant.Current.CustomerGroups)
            Watch(group, group.CurrentState, group.Node.Name);
        foreach (var staff in Scenes.FindAll<Staff>())
        {
            bool mayLast = staff.CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateCookFood2 && staff.ReachedEndOfPath;
            Watch(staff, mayLast ? null : (staff.CurrentState, staff.DestinationNode), $"staff member {staff.Id}");
        }
        foreach (var order in DeliveryManager.Instance.DeliveryCenter.Orders)
            Watch(order, order.State, $"delivery {order.Id}");
        Watch(ProgramListManager.Instance, ProgramListManager.Instance.CurrentProgram, "the programme");
        foreach (var gone in watched.Keys.Where(subject => !seen.Contains(subject)).ToList()) watched.Remove(gone);
    }

    void Watch(object subject, object? doing, string name)
    {
        seen.Add(subject);
        if (doing is null) watched.Remove(subject);
        else if (!watched.TryGetValue(subject, out var last) || !last.Doing.Equals(doing)) watched[subject] = (doing, Time.Now);
        else Require(Time.Now - last.Since < StuckSeconds, $"{name} is stuck at {doing}.");
    }

    /// <summary>Only to facilities that work: the shabby first ones have no seats and no cooking places.</summary>
    void SwapAFacility()
    {
        var facilities = FacilityManager.Instance;
        var choices = facilities.GetAllFacilitys().FindAll(facility => facility is { IsOwn: true, IsUsing: false, Config.isShow: 0 });
        facilities.Use(choices[chaos.Next(choices.Count)].ID);
        Swaps++;
    }

    void KeepTheStageBusy()
    {
        var programs = ProgramListManager.Instance;
        if (programs.ProgramList.Count > 0 || StaffManager.Instance.GetOwnStaffs(StaffCategory.演员) is not [_, ..] actors) return;
        programs.ApplyProgramsToList([new(actors[chaos.Next(actors.Length)].id)]);
        Shows++;
    }

    /// <summary>Takes the last one back and lets another go, as the staff panel would allow.</summary>
    void ShuffleStaff()
    {
        StaffManager.Instance.EmployStaff(dismissed);
        var atLeisure = Scenes.FindAll<Staff>()
            .FindAll(staff => staff.CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateRest);
        dismissed = atLeisure.Count > 0 && chaos.Next(4) == 0 ? atLeisure[chaos.Next(atLeisure.Count)].Id : 0;
        StaffManager.Instance.DismissalStaff(dismissed);
        if (dismissed != 0) Dismissals++;
    }
}
