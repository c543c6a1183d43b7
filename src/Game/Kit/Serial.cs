namespace LanternLane.Look;

/// <summary>Marks a text that shows an id or a serial number, such as a bill's or an account's: its digits name something and are not a
/// count, so they are written as they are, never grouped.</summary>
public sealed class Serial : Component;
