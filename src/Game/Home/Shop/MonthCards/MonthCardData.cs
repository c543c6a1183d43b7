namespace LanternLane.Home;

/// <summary>A month card and its end in Unix seconds.</summary>
public struct MonthCardData
{
    public int iCardId;
    public int EndTime;
}
