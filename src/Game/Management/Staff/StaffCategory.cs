namespace LanternLane.Management;

/// <summary>The pages of the staff book: waiters, cashiers, prep hands, cooks, ushers, actors.</summary>
public enum StaffCategory { 服务员 = 1, 收银, 配菜, 厨师, 迎宾, 演员 }
