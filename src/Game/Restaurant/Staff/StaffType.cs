namespace LanternLane.Simulation;

/// <summary>A staff member's trade.</summary>
public enum StaffType
{
    None,
    服务员, // waiter
    端锅服务员, // pot waiter
    收银员, // cashier
    厨师, // cook
    墩子, // chopper
    配菜, // prep hand
    洗碗, // washer
    迎宾, // usher
    大堂经理, // hall manager
    主厨, // head cook
    扫地, // sweeper
    演员, // actor
}
