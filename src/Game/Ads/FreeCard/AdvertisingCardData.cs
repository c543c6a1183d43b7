namespace LanternLane.Ads;

/// <summary>An ad-free card that the player holds; its times are Unix seconds.</summary>
public sealed class AdvertisingCardData
{
    public int ID;
    public int PayTime;
    public int UseTime;
    public int EndTime;
}
