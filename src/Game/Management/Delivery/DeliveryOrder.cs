/*
 * Holds the state of one delivery and books its result. The constructor chooses and prices the
 * foods, AssignRestaurant hands the order to the shop, and the shop's frame pass then calls
 * OnMaking and AssignMan. FinishOrder books the income and may leave a comment; the shop removes
 * the order on seeing the final state. State changes go through SetOrderState, which announces
 * them.
 */
namespace LanternLane.Management;

/// <summary>One delivery, from the district that places it to the door where it is paid. Orders are not saved.</summary>
public sealed partial class DeliveryOrder
{
    const int AddressText = 665019;
    const float MakeTime = 10;

    static int sid;

    readonly DeliveryOrderConfig orderConfig;
    /// <summary>
    /// Null until AssignRestaurant, which must therefore come before FinishOrder.
    /// </summary>
    DeliveryCenter center = null!;
    /// <summary>
    /// The making time that is left, counted down by OnMaking.
    /// </summary>
    float mt = MakeTime;

    public DeliveryOrder(District district, Building building, DeliveryOrderConfig orderConfig)
    {
        (Id, District, Building, this.orderConfig) = (++sid, district, building, orderConfig);
        SetOrderState(OrderState.用户下单);
        PlaceOrder(orderConfig);
        UpdateBill();
    }

    /// <summary>Placed, accepted, being made, waiting for a rider, on its way, delivered.</summary>
    public enum OrderState { 用户下单, 商家接单, 制作中, 等待配送, 订单配送, 订单完成 }

    public int Id { get; }
    public OrderState State { get; private set; }
    public District District { get; }
    public Building Building { get; }
    public DeliveryMan? Man { get; private set; }
    public string Address => LocalizationManager.GetString(AddressText, District.Title, Building.Title);

    static GameData Save => GameData.Instance;
    static GameDataHelp Tables => GameDataHelp.Instance;

    public void AssignRestaurant(DeliveryCenter center)
    {
        this.center = center;
        center.TakeOrder(this);
        SetOrderState(OrderState.商家接单);
    }

    /// <summary>
    /// The first call starts the making and already spends its dt: with a dt of 0.5, the twentieth
    /// call makes the order ready. In the later states it does nothing.
    /// </summary>
    public void OnMaking(float dt)
    {
        if (State == OrderState.商家接单) SetOrderState(OrderState.制作中);
        if (State == OrderState.制作中 && (mt -= dt) <= 0) SetOrderState(OrderState.等待配送);
    }

    public void AssignMan(DeliveryMan man)
    {
        Man = man;
        man.TakeOrder(this);
        SetOrderState(OrderState.订单配送);
    }

    public void FinishOrder()
    {
        // Keeps a second call from booking the sale and the gold again.
        if (State == OrderState.订单完成) return;
        Save.AddDeliverySaleCount();
        Save.AddDeliveryIncome(Profit);
        Save.AddGold(Profit);
        Save.AddCustomerDeliveryCount(CustomerId);

        // A level without a rate counts no reviews, and its comments are all kind.
        int goodRate = center.LevelConfig!.commentRate;
        bool isGood = Happens(goodRate);
        if (isGood) Save.AddDeliveryGoodCount(1);
        // A separate roll decides whether the customer writes at all, so a good review can be
        // counted without a comment.
        if (Happens(orderConfig.commentRate)) WriteComment(isGood || goodRate < 1);
        SetOrderState(OrderState.订单完成);
    }

    public void SetOrderState(OrderState state)
    {
        State = state;
        Msg.Send(MsgType.DeliveryOrderStateChange);
    }

    /// <summary>
    /// The lowest roll is 1, so a percent of 0 or less never happens.
    /// </summary>
    static bool Happens(int percent) => Rng.Range(1, 101) <= percent;

    void WriteComment(bool isGood)
    {
        // Without a fitting row, nothing is saved or shown on the map.
        if (Tables.GetRandomCommentByType(isGood) is not { } row) return;
        // The clock gives milliseconds, while a comment keeps seconds.
        center.AddComment(new(row.id, CustomerId, (int)(GameTime.GetCurrentTime() / 1000)), isGood);
        DeliveryManager.Instance.ShowMapComment(Building, LocalizationManager.GetString(row.content));
    }
}
