namespace LanternLane.Simulation;

/// <summary>A job that the player could do by hand, and where it waits.</summary>
public sealed record InteractiveMsg(string TipStr, RestaurantRegion Region);

/// <summary>Notices when the restaurant has been left alone for a while, and finds a job to point the player to.</summary>
public sealed class InteractiveChecker : MonoManagerBase<InteractiveChecker>
{
    public enum InteractiveType { Any, 厨房交互, 服务顾客 }

    const int QuietSeconds = 29;
    const int LastStarWithTips = 12;
    const int TextOrder = 3442, TextBill = 3443, TextClean = 3444, TextServe = 3673, TextWash = 3674;
    const int TextStall = 760001, TextStallWasherDozes = 760007, TextStallWasherComing = 760008;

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

    /// <summary>What to say while the kitchen cooks nothing for want of clean dishes and nobody is washing up; null while it cooks
    /// or the dishes are in the sink. It says what is being done about it: a dishwasher is on the way to the sink, or dozes (a click
    /// wakes them), or nobody washes up but the player.</summary>
    public static InteractiveMsg? CheckStall()
    {
        var kitchen = KitchenManager.Instance;
        if (kitchen is not { IsDirtyDishMax: true, IsWashing: false }) return null;
        int text = Washers(StaffState.StaffStateWash).Count > 0 ? TextStallWasherComing
            : Washers(StaffState.StaffStateRest).Count > 0 ? TextStallWasherDozes
            : TextStall;
        return new(LocalizationManager.GetString(text), RestaurantRegion.厨房);
    }

    /// <summary>The hired dishwashers who are in the given state, as those who doze.</summary>
    public static List<Staff> Washers(StaffState state)
    {
        var found = new List<Staff>();
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (member.Config.type == (int)StaffType.洗碗 && Restaurant.Current?.GetStaffById(member.ID) is { } washer
                && washer.CurrentState == state)
                found.Add(washer);
        return found;
    }

    public InteractiveMsg? CheckInteractiveOfKitchen()
    {
        var kitchen = KitchenManager.Instance;
        bool hasReady = kitchen.OrderList.Exists(static order => order.PotCookingState == CookingState.烹饪完成 || order.CanServerFood);
        return hasReady || kitchen.IsDirtyDishMax
            ? new(LocalizationManager.GetString(hasReady ? TextServe : TextWash), RestaurantRegion.厨房)
            : null;
    }

    /// <param name="region">Where to look; <see cref="RestaurantRegion.None"/> for everywhere.</param>
    public InteractiveMsg? CheckInteractiveOfGroup(RestaurantRegion region)
    {
        if (!groupCanCheck)
            return null;

        var slots = FacilityInstanceManager.Instance;
        foreach (var table in region == RestaurantRegion.None ? slots.GetAllTables() : slots.GetTablesByArea(region))
        {
            int text = table.OrderState switch
            {
                OrderState.待点单 => TextOrder,
                OrderState.待结账 => TextBill,
                OrderState.已结账 => TextClean,
                _ => 0,
            };
            if (text != 0)
                return new(LocalizationManager.GetString(text, table.RegionName), table.Region);
        }

        return null;
    }
}
