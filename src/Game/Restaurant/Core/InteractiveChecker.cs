namespace LanternLane.Simulation;

/// <summary>A job that the player could do by hand, and where it waits; for a hold-up, those who doze through it, whom a click wakes;
/// the bubble the player clicks to do it by hand, which a hold-up's card shows; and those who sleep through it whom no click wakes,
/// as the sleepyhead, who get up by themselves once their break is over.</summary>
public sealed record InteractiveMsg(string TipStr, RestaurantRegion Region, IReadOnlyList<Staff>? Dozing = null, string Badge = "bubble-bell",
    IReadOnlyList<Staff>? Sleeping = null);

/// <summary>Notices when the restaurant has been left alone for a while, and finds a job to point the player to.</summary>
public sealed class InteractiveChecker : MonoManagerBase<InteractiveChecker>
{
    public enum InteractiveType { Any, 厨房交互, 服务顾客 }

    const int QuietSeconds = 29;
    const int LastStarWithTips = 12;
    const int TextOrder = 3442, TextBill = 3443, TextClean = 3444, TextServe = 3673, TextWash = 3674;
    const int TextStall = 760001, TextStallWasherDozes = 760007, TextStallWasherComing = 760008, TextBillsCashierDozes = 761100;
    const int TextTablesCleanerDozes = 761450, TextPotsWaiterDozes = 761470, TextPotsNobodyCarries = 761471, TextOrdersWaiterDozes = 761480, TextDishesWaiterDozes = 761481;
    const int TextOrdersWaiterSleeps = 761482, TextDishesWaiterSleeps = 761483;
    const int TextOrdersWaitersDozeButOne = 761484, TextDishesWaitersDozeButOne = 761485, TextOrdersNobodyTakes = 763160;

    /// <summary>A hold-up's words said while the room it leads to is in view, by the words said from another: "click the orders
    /// here", where "there" read as another room's to a player already in it.</summary>
    static readonly Dictionary<int, int> SaidHere = new()
    {
        [TextBillsCashierDozes] = 764062,
        [TextTablesCleanerDozes] = 764063,
        [TextPotsWaiterDozes] = 764064,
        [TextPotsNobodyCarries] = 764065,
        [TextOrdersWaiterDozes] = 764066,
        [TextDishesWaiterDozes] = 764067,
        [TextOrdersWaiterSleeps] = 764068,
        [TextDishesWaiterSleeps] = 764069,
        [TextOrdersWaitersDozeButOne] = 764070,
        [TextDishesWaitersDozeButOne] = 764071,
        [TextStall] = 764072,
        [TextStallWasherDozes] = 764073,
        [TextOrdersNobodyTakes] = 764074,
    };

    /// <summary>A hold-up's words for the room it leads to, as said from the view the player has now.</summary>
    internal static string Says(int text, RestaurantRegion room, params object?[] args) =>
        LocalizationManager.GetString(CameraController.Existing is { } camera && ViewOf(camera.CurrentRegion) == ViewOf(room)
            && SaidHere.TryGetValue(text, out int here) ? here : text, args);

    /// <summary>As many bills waiting on a dozing cashier, dirty tables on a dozing cleaner, tables waiting to order or ready pots or
    /// dishes on a dozing waiter, are
    /// a hold-up that a player notices; so is one while guests wait outside for a table, which it keeps from them.</summary>
    const int JobsThatHoldUp = 2;

    int lastInteractiveOfKitchen;
    int lastInteractiveOfGroup;
    bool groupCanCheck;

    static int Now => GameTime.CurrentTimeToSeconds();

    protected override void OnInitialize() => lastInteractiveOfKitchen = lastInteractiveOfGroup = Now;

    public void ActiveInteractive(InteractiveType type)
    {
        if (type != InteractiveType.服务顾客)
            lastInteractiveOfKitchen = Now;
        if (type != InteractiveType.厨房交互)
            (groupCanCheck, lastInteractiveOfGroup) = (true, Now);
    }

    public bool IsInteractiveOutTime(InteractiveType type) =>
        (type != InteractiveType.服务顾客 && Now - lastInteractiveOfKitchen > QuietSeconds)
        || (type != InteractiveType.厨房交互 && Now - lastInteractiveOfGroup > QuietSeconds);

    public InteractiveMsg? CheckAnyInteractive() => LevelManager.Instance.StarLevel > LastStarWithTips
        ? null
        : CheckInteractiveOfKitchen() ?? CheckInteractiveOfGroup(RestaurantRegion.None);

    /// <summary>What to say while the house is held up and nobody but the player deals with it; null while it runs. The kitchen
    /// cooks nothing for want of clean dishes, and nobody is washing up: it says what is being done about it, a dishwasher is on the
    /// way to the sink, or dozes (a click wakes them), or nobody washes up but the player. Else bills wait at the tables while every
    /// hired worker who settles them dozes, or dirty tables wait to be cleared while every hired cleaner dozes and no guest can sit
    /// at them, or seated guests wait to order while every hired waiter who takes orders dozes, or in a room where no hired waiter
    /// works, or ready pots or dishes wait on the pass while everyone hired who carries them from it dozes. A hold-up already told
    /// of, by the badge of the card that tells it (<paramref name="told"/>), lasts while one of its jobs still waits on the dozers,
    /// fewer than it took to start it: with two bills waiting on the dozing cashier, the one paid by hand ended it, and the card said
    /// the bills were paid over the one still waiting.</summary>
    public static InteractiveMsg? CheckStall(string? told = null)
    {
        var kitchen = KitchenManager.Instance;
        if (kitchen is not { IsDirtyDishMax: true, IsWashing: false })
            return CheckTablesOnDozers(OrderState.待结账, StaffState.StaffStateBill, TextBillsCashierDozes, "bubble-bill", told)
                ?? CheckTablesOnDozers(OrderState.已结账, StaffState.StaffStateClean, TextTablesCleanerDozes, "bubble-clean", told)
                ?? CheckOrdersOnDozers(told)
                ?? CheckOrdersOnNobody()
                ?? CheckPotsOnDozers(told)
                ?? CheckDishesOnDozers(told)
                ?? CheckPotsOnNobody(told);
        var dozing = Hired(StaffType.洗碗, StaffState.StaffStateRest).FindAll(static washer => washer.Dozes);
        int text = Hired(StaffType.洗碗, StaffState.StaffStateWash).Count > 0 ? TextStallWasherComing
            : dozing.Count > 0 ? TextStallWasherDozes
            : TextStall;
        return new(Says(text, RestaurantRegion.厨房), RestaurantRegion.厨房, dozing, "bubble-wash");
    }

    /// <summary>The hall's hold-up while tables wait in the given state and every hired worker who deals with them (the cashiers and
    /// the hall manager for bills, the cleaners for dirty tables) dozes.</summary>
    static InteractiveMsg? CheckTablesOnDozers(OrderState waiting, StaffState job, int text, string badge, string? told)
    {
        var (tables, room) = TablesWaiting(waiting);
        return HoldsUp(tables, told == badge) && AllDoze(job)
            ? new(Says(text, room, NameOfRoom(waiting, room)), room, DoingTheJob(job), badge)
            : null;
    }

    /// <summary>How many tables of the main house wait in the given state, and the room the card leads to for them: the one in view
    /// where some wait there, else the hall where some wait there, else the room of the first (the private rooms' tables wait under
    /// the rooms' own view, and a card that led to the hall for them showed nothing there to click).</summary>
    static (int Tables, RestaurantRegion Room) TablesWaiting(OrderState waiting)
    {
        var inView = ViewOf(CameraController.Instance.CurrentRegion);
        int tables = 0;
        RestaurantRegion? room = null;
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
        {
            if (table.OrderState != waiting || table.IsSelfService) continue;
            tables++;
            var at = ViewOf(table.Region);
            if (room is null || at == inView || (at == RestaurantRegion.大堂 && room != inView)) room = at;
        }
        return (tables, room ?? RestaurantRegion.大堂);
    }

    /// <summary>The name the card's words give the room it leads to: that of the first table waiting in the given state there (of one
    /// of the private rooms, for their shared view), wherever the view stands meanwhile. Its bubbles are the ones the card tells the
    /// player to click, and from another room they are not in view.</summary>
    static string NameOfRoom(OrderState waiting, RestaurantRegion view)
    {
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.OrderState == waiting && !table.IsSelfService && ViewOf(table.Region) == view) return table.RegionName;
        return "";
    }

    /// <summary>The view that shows a room: the three private rooms share one.</summary>
    static RestaurantRegion ViewOf(RestaurantRegion room) =>
        room is RestaurantRegion.包间2 or RestaurantRegion.包间3 ? RestaurantRegion.包间1 : room;

    /// <summary>The kitchen's hold-up while ready pots wait on the pass and every hired worker who carries pots from it, the pot
    /// waiters and the senior waiters, dozes.</summary>
    static InteractiveMsg? CheckPotsOnDozers(string? told) =>
        HoldsUp(KitchenManager.Instance.Pots.Ready.Count, told == "bubble-pot") && AllDoze(StaffState.StaffStateGetPot)
        ? new(Says(TextPotsWaiterDozes, RestaurantRegion.厨房), RestaurantRegion.厨房, DoingTheJob(StaffState.StaffStateGetPot), "bubble-pot")
        : null;

    /// <summary>The kitchen's hold-up while ready pots wait on the pass and nobody is hired to carry them yet, so that only the
    /// player's click in the kitchen brings them out: the hall, where the guests wait at bare tables, would show nothing of why.
    /// A hold-up on dozers, whose card's click wakes them, is told first.</summary>
    static InteractiveMsg? CheckPotsOnNobody(string? told) =>
        HoldsUp(KitchenManager.Instance.Pots.Ready.Count, told == "bubble-pot") && !AnyHired(StaffState.StaffStateGetPot)
            ? new(Says(TextPotsNobodyCarries, RestaurantRegion.厨房), RestaurantRegion.厨房, Badge: "bubble-pot")
            : null;

    /// <summary>The hall's hold-up while seated guests wait to order and every hired worker who takes orders dozes.</summary>
    static InteractiveMsg? CheckOrdersOnDozers(string? told)
    {
        var (tables, room) = TablesWaiting(OrderState.待点单);
        return WaitersHoldUp(tables, StaffState.StaffStateOrder, (TextOrdersWaiterDozes, TextOrdersWaitersDozeButOne, TextOrdersWaiterSleeps),
            room, "bubble-order", told, OrderState.待点单);
    }

    /// <summary>A room's hold-up while its guests wait to order and no hired worker takes orders there, as in a private room opened
    /// before a waiter for the rooms is hired: the hall's waiters do not go there, so nobody ever comes and one table is enough. The
    /// hall itself has no waiter only in the first lessons, which teach the orders by hand.</summary>
    static InteractiveMsg? CheckOrdersOnNobody()
    {
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table is { OrderState: OrderState.待点单, IsSelfService: false } && table.Region != RestaurantRegion.大堂
                && !AnyTakesOrdersIn(table.Region))
                return new(Says(TextOrdersNobodyTakes, table.Region, table.RegionName), ViewOf(table.Region), Badge: "bubble-order");
        return null;
    }

    /// <summary>Whether some hired worker of the main house takes orders in this room.</summary>
    internal static bool AnyTakesOrdersIn(RestaurantRegion room)
    {
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (Restaurant.Current?.GetStaffById(member.ID) is { Is3FStaff: false } staff && staff.IsContainsState(StaffState.StaffStateOrder)
                && staff.ContainRegion(room)) return true;
        return false;
    }

    /// <summary>The kitchen's hold-up while ready dishes wait on the pass and every hired worker who carries dishes from it dozes.
    /// </summary>
    static InteractiveMsg? CheckDishesOnDozers(string? told)
    {
        int ready = 0;
        if (KitchenManager.Instance.CookHelper is { } cooks)
            foreach (var order in cooks.Foods.Ready)
                if (order.CanServerFood) ready++;
        return WaitersHoldUp(ready, StaffState.StaffStateGetFood, (TextDishesWaiterDozes, TextDishesWaitersDozeButOne, TextDishesWaiterSleeps),
            RestaurantRegion.厨房, "bubble-dishes", told);
    }

    /// <summary>A waiters' hold-up. The card names those a click wakes, and its words fit them: the sleepyhead cannot be talked out
    /// of his rest, so where he is the only one dozing through it, it tells the player to do the job by hand rather than to click
    /// him; where he dozes among others, that its click wakes all but him; else that it wakes those who doze. For a job of tables
    /// waiting in the given state, the words name their room.</summary>
    static InteractiveMsg? WaitersHoldUp(int jobs, StaffState job, (int Wake, int WakeAllButHim, int ByHand) texts, RestaurantRegion region,
        string badge, string? told, OrderState? tablesWait = null)
    {
        if (!HoldsUp(jobs, told == badge) || !AllDoze(job)) return null;
        string room = tablesWait is { } waiting ? NameOfRoom(waiting, region) : "";
        var doing = DoingTheJob(job);
        var dozing = doing.FindAll(static staff => staff.Id != StaffId.Sleepyhead);
        string says = dozing.Count == 0 ? Says(texts.ByHand, region, room)
            : dozing.Count == doing.Count ? Says(texts.Wake, region, room)
            : Says(texts.WakeAllButHim, region, SleepyheadName(), room);
        return new(says, region, dozing, badge, doing.FindAll(static staff => staff.Id == StaffId.Sleepyhead));
    }

    static string SleepyheadName() => StaffManager.Instance.GetStaff(StaffId.Sleepyhead) is { } him
        ? LocalizationManager.GetString(him.Person.name)
        : "";

    /// <summary>Whether so many jobs hold the house up; one is enough while guests wait outside for a table, or while the card tells
    /// of this hold-up already.</summary>
    static bool HoldsUp(int jobs, bool told) => jobs >= JobsThatHoldUp || (jobs > 0 && (told || GuestsWaitForATable()));

    static bool GuestsWaitForATable() =>
        Restaurant.Current?.CustomerGroups.Exists(static group => group.CurrentState == CustomerGroupState.GroupWaitState) == true;

    /// <summary>The hired workers of the main house (the self-service hall's aside) who do this job.</summary>
    static List<Staff> DoingTheJob(StaffState job) => Hired(null, null).FindAll(staff => !staff.Is3FStaff && staff.IsContainsState(job));

    /// <summary>Whether some worker of the main house who does this job is hired.</summary>
    static bool AnyHired(StaffState job)
    {
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (Restaurant.Current?.GetStaffById(member.ID) is { Is3FStaff: false } staff && staff.IsContainsState(job)) return true;
        return false;
    }

    /// <summary>Whether some workers of the main house who do this job are hired and every one of them dozes; it builds no list, as
    /// the house asks it often while a job waits and the answer is mostly no.</summary>
    static bool AllDoze(StaffState job)
    {
        bool any = false;
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
        {
            if (Restaurant.Current?.GetStaffById(member.ID) is not { Is3FStaff: false } staff || !staff.IsContainsState(job)) continue;
            if (!staff.Dozes) return false;
            any = true;
        }
        return any;
    }

    /// <summary>The hired staff of a kind who are in the given state, as the dishwashers who doze; of any kind, or in any state, for
    /// null.</summary>
    public static List<Staff> Hired(StaffType? type, StaffState? state)
    {
        var found = new List<Staff>();
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if ((type is null || member.Config.type == (int)type) && Restaurant.Current?.GetStaffById(member.ID) is { } staff
                && (state is null || staff.CurrentState == state))
                found.Add(staff);
        return found;
    }

    /// <summary>The kitchen's job: ready pots or dishes on the pass, or dirty dishes to wash; its badge is the bubble that waits for
    /// the click there. Dishes already in the sink are no job: the sink's bubble is gone while they are washed, and a bell that
    /// sent the player to them showed him nothing to click. Nor is a pot or a dish a waiter has taken from the pass and carries to
    /// its table: it is cooked still, but the pass is empty, and a bell that said food was ready there spoke of a job done. Nor are
    /// the pots or dishes on the pass that waiters are on their way to fetch, one each: the bell calls only for those nobody has
    /// taken, or it rang nearly all the time in a busy house, for dishes that were never waiting for the player.</summary>
    public InteractiveMsg? CheckInteractiveOfKitchen()
    {
        var kitchen = KitchenManager.Instance;
        bool hasPot = kitchen.Pots.Ready.Count > Fetching(StaffState.StaffStateGetPot);
        bool hasReady = hasPot || (kitchen.CookHelper is { } cooks && Servable(cooks.Foods.Ready) > Fetching(StaffState.StaffStateGetFood));
        return hasReady || kitchen is { IsDirtyDishMax: true, IsWashing: false }
            ? new(LocalizationManager.GetString(hasReady ? TextServe : TextWash), RestaurantRegion.厨房,
                Badge: hasPot ? "bubble-pot" : hasReady ? "bubble-dishes" : "bubble-wash")
            : null;
    }

    static int Servable(List<OrderForm> ready)
    {
        int count = 0;
        foreach (var order in ready)
            if (order.CanServerFood) count++;
        return count;
    }

    /// <summary>How many workers of the main house are on their way to the pass for what is ready there, in the given state.</summary>
    static int Fetching(StaffState fetch)
    {
        int count = 0;
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (Restaurant.Current?.GetStaffById(member.ID) is { Is3FStaff: false } staff && staff.CurrentState == fetch) count++;
        return count;
    }

    /// <param name="region">Where to look; <see cref="RestaurantRegion.None"/> for everywhere.</param>
    public InteractiveMsg? CheckInteractiveOfGroup(RestaurantRegion region)
    {
        if (!groupCanCheck)
            return null;

        var slots = FacilityInstanceManager.Instance;
        foreach (var table in region == RestaurantRegion.None ? slots.GetAllTables() : slots.GetTablesByArea(region))
        {
            (int text, string bubble) = table.OrderState switch
            {
                OrderState.待点单 => (TextOrder, "bubble-order"),
                OrderState.待结账 => (TextBill, "bubble-bill"),
                OrderState.已结账 => (TextClean, "bubble-clean"),
                _ => (0, ""),
            };
            if (text != 0)
                return new(LocalizationManager.GetString(text, table.RegionName), table.Region, Badge: bubble);
        }

        return null;
    }
}
