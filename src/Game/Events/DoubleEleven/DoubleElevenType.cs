namespace LanternLane.Events;

/// <summary>The two score tracks of the double-eleven event.</summary>
public enum DoubleElevenType
{
    Purchase = 1,
    AD = 2,
}
