namespace LanternLane.Simulation;

/// <summary>The three places that the scene gives each staff member.</summary>
public enum StaffPoint { Stand = 1, Rest, Birth }
