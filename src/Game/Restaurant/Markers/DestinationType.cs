namespace LanternLane.Simulation;

/// <summary>What a marker is for. Only seats, portals and exits change what a role does on arrival.</summary>
public enum DestinationType
{
    None, 座位, 传送点, 餐馆出口, 服务员待机点, 服务员点餐点, 收银员待机点, 收银员结账点,
    墩子待机点, 配菜台端锅点, 墩子上锅点, 服务员打扫点, 厨师待机点, 餐馆入口, 服务员端菜点, 服务员上菜点,
}
