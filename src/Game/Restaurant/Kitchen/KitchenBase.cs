namespace LanternLane.Simulation;

/// <summary>What the two kitchens share: open orders, cooks on duty, dirty dishes and the washing-up.</summary>
public abstract class KitchenBase<T>(int dirtyDishLimit) : MonoSingleton<T>, IKitchen where T : KitchenBase<T>, new()
{
    const float WashSeconds = 5;

    int dirtyDishCount;
    Routine? washing;

    public List<OrderForm> OrderList { get; } = [];
    public List<Staff> CookFoodStaffs { get; } = [];
    public bool IsWashing { get; private set; }

    /// <summary>While true, nothing new starts cooking.</summary>
    public bool IsDirtyDishMax => dirtyDishCount >= dirtyDishLimit;

    public abstract CookingLine Pots { get; }
    public abstract PotBench? PotBench { get; }

    /// <summary>How fast dishes are made with the cooks now at work.</summary>
    public float CookingSpeed
    {
        get
        {
            float bonus = 0;
            foreach (var cook in CookFoodStaffs)
                bonus += cook.GetCookingFoodAttributeValue();
            return 1 + bonus;
        }
    }

    protected WashSink? WashSink { get; set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(Msg.FacilityInstanceChange, AdoptStation);
    }

    public void AddOrderForm(OrderForm order)
    {
        order.SetState(OrderState.下单);
        OrderList.Add(order);
    }

    public void RemoveOrderForm(OrderForm order) => OrderList.Remove(order);

    public void RemovePotOrder(OrderForm order)
    {
        PotBench?.RemovePotOrder(order);
        Pots.Remove(order);
    }

    public void AddCookFoodStaff(Staff staff) => CookFoodStaffs.Add(staff);

    public void RemoveCookFoodStaff(Staff staff) => CookFoodStaffs.Remove(staff);

    public void AddDirtyDiskCount() => dirtyDishCount++;

    /// <summary>Starts, or starts over, the washing-up and returns how long it takes.</summary>
    /// <param name="staff">The washer, or null when the player tapped.</param>
    public float Washing(Staff? staff)
    {
        float seconds = WashSeconds * (1 + Restaurant.Current.GameAttribute.WashTime + (staff?.GetWashAttributeValue() ?? 0));
        IsWashing = true;
        washing?.Stop();
        washing = Run(OnWashing(seconds));
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.厨房交互);
        return seconds;
    }

    /// <summary>Takes up the station in a slot's new model and sizes the cooking lines to it.</summary>
    protected abstract void AdoptStation(FacilityInstance slot);

    IEnumerable<Wait> OnWashing(float seconds)
    {
        if (WashSink is not null)
        {
            EffectHelp.Instance.PlayEffect(TradeEffects.Washing, WashSink.EffectTrans.WorldPosition, seconds);
            TradeEffects.Sound(Sfx.Wash, WashSink.Node);
        }

        yield return Wait.Seconds(seconds);

        dirtyDishCount = 0;
        IsWashing = false;
    }
}
