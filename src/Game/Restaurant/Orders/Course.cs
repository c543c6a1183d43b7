namespace LanternLane.Simulation;

/// <summary>The four parts of an order, which are cooked side by side at different stations.</summary>
public enum Course { Pot = 1, Food, Drinks, Snack }
