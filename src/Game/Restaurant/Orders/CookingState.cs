namespace LanternLane.Simulation;

/// <summary>How far one course of an order has come: waiting, cooking, ready, on the table.</summary>
public enum CookingState { 准备中, 烹饪中, 烹饪完成, 已上桌 }
