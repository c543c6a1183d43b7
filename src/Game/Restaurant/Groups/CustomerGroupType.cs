namespace LanternLane.Simulation;

/// <summary>Where a group wants to sit: hall, private room or theatre, self-service hall, tea table, card table.</summary>
public enum CustomerGroupType { 大堂 = 1, 包间演艺厅, 自助厅, CourtyardEat, CourtyardCard }
