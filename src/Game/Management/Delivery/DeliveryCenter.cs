/*
 * Keeps the accepted orders and moves them on once a frame: into one of the making slots, then to
 * a rider, then out of the list once delivered. Orders enter through TakeOrder, which
 * DeliveryOrder.AssignRestaurant calls, and OnUpdate drives the rest. Messages that change a score
 * refresh the scores at once but leave the level check to the next OnUpdate, through checkLvFlag.
 * The customers' comments are kept here too and saved whenever they change.
 */
namespace LanternLane.Management;

/// <summary>The delivery shop: it accepts the districts' orders, makes them and hands them to the riders.</summary>
public sealed partial class DeliveryCenter(DeliveryManager manager) : Component
{
    const int MakingNumLimit = 6, CommentMaxLength = 50, BonusGold = 100;

    /// <summary>
    /// makingOrders is the part of orders that holds a making slot, from the start of making until
    /// the pass that finds the order waiting for a rider.
    /// </summary>
    readonly List<DeliveryOrder> orders = [], makingOrders = [];
    /// <summary>
    /// Finished orders wait here because the pass is still enumerating orders, and removing one
    /// then would break the loop.
    /// </summary>
    readonly Queue<DeliveryOrder> orderRemoveQueue = [];

    /// <summary>All that are accepted and not yet paid, oldest first.</summary>
    public IReadOnlyList<DeliveryOrder> Orders => orders;

    /// <summary>Oldest first.</summary>
    public List<CommentData> Comments { get; } = [];

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Runs after the manager has loaded the hired riders, whose scores count here. The scores come
    /// before CheckLevel, which compares them with the next level's needs.
    /// </summary>
    public void Initialized()
    {
        UpdateAllScore();
        CheckLevel();
        CheckComment();
    }

    public void GetOrdersByState(DeliveryOrder.OrderState state, List<DeliveryOrder> list)
    {
        list.Clear();
        list.AddRange(orders.Where(order => order.State == state));
    }

    /// <summary>
    /// The order is still in its placed state here; AssignRestaurant marks it accepted after this
    /// returns.
    /// </summary>
    public void TakeOrder(DeliveryOrder order)
    {
        orders.Add(order);
        Msg.Send(MsgType.DeliveryNewOrder);
        Msg.Send(MsgType.DeliveryOrderListChange);
    }

    public void CheckComment() => Comments.AddRange(Save.GetDeliveryComments());

    public void AddComment(CommentData commentData, bool isGood)
    {
        // At 50 comments the oldest makes room, so the list stays at 50.
        if (Comments.Count >= CommentMaxLength) Comments.RemoveAt(0);
        Comments.Add(commentData);
        Save.AddDeliveryCommentCount(isGood);
        SaveComments();
    }

    public void SetCommentReply(CommentData commentData)
    {
        if (commentData.IsReply) return;
        commentData.OnReply();
        SaveComments();
    }

    /// <summary>The pass over the districts and the orders, which the manager runs once a frame.</summary>
    public void OnUpdate(float dt)
    {
        if (checkLvFlag) CheckLevel();
        foreach (var district in manager.DeliveryMap.Districts)
        {
            if (district.CheckOrder() is { } placed) district.TakeOrder(this, placed);
        }

        // The rider is shared by the orders of one pass, so several waiting orders can go to the
        // same rider. The next pass starts without one.
        DeliveryMan? man = null;
        foreach (var order in orders) Advance(order, dt, ref man);
        while (orderRemoveQueue.TryDequeue(out var finished)) orders.Remove(finished);
    }

    protected override void OnAwake()
    {
        MsgType[] scoreChanges =
        [
            MsgType.FoodDelivery, MsgType.DeliveryManEmploy, MsgType.DeliveryManUpgrade, MsgType.DeliveryUnlockDistrict,
            MsgType.DeliveryDistrictScoreChange,
        ];
        // UpdateAllScore sends DeliveryScoreChange, which is not in this list, so that message
        // does not set the handler off again.
        this.Listen(scoreChanges, () =>
        {
            UpdateAllScore();
            checkLvFlag = true;
        });
    }

    /// <param name="man">The rider who is being loaded in this pass.</param>
    void Advance(DeliveryOrder order, float dt, ref DeliveryMan? man)
    {
        switch (order.State)
        {
            // With six orders in making, further ones stay accepted and are tried again next
            // frame. The list runs oldest first, so the oldest gets a freed slot first.
            case DeliveryOrder.OrderState.商家接单 when makingOrders.Count < MakingNumLimit:
                order.OnMaking(dt);
                makingOrders.Add(order);
                break;
            case DeliveryOrder.OrderState.制作中:
                order.OnMaking(dt);
                break;
            case DeliveryOrder.OrderState.等待配送:
                // Frees the slot before looking for a rider, so a lack of riders does not hold up
                // making. On later passes of a waiting order this removes nothing.
                makingOrders.Remove(order);
                // Asks for another rider when there is none yet or the present one is full.
                // Without an idle rider or a free figure, man is null and the order waits for the
                // next frame.
                if (man is not { IsFullOfOrderList: false }) man = manager.GetOneManToWork() is { } free ? manager.SpawnMan(free) : null;
                if (man is not null) order.AssignMan(man);
                break;
            case DeliveryOrder.OrderState.订单完成:
                // Comes on top of the profit that FinishOrder adds. The order leaves the list at
                // the end of this pass, so the bonus is paid once.
                Save.AddGold(BonusGold);
                orderRemoveQueue.Enqueue(order);
                Msg.Send(MsgType.DeliveryOrderListChange);
                break;
        }
    }

    void SaveComments()
    {
        Save.SetDeliveryComments(Comments);
        Msg.Send(MsgType.DeliveryCommentChange);
    }
}
