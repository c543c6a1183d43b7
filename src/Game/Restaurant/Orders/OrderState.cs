namespace LanternLane.Simulation;

/// <summary>The life of an order, from the group sitting down to the table being clean again.</summary>
public enum OrderState
{
    None,
    待点单, // waiting to order
    点单, // ordering
    下单, // handed to a kitchen
    待制作, // being cooked
    上菜完成, // all served
    用餐中, // eating
    待结账, // waiting to pay
    正在结账, // paying
    已结账, // paid; the table is dirty
    正在打扫, // being cleaned
    已打扫, // cleaned
}
