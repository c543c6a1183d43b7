namespace LanternLane.Home;

/// <summary>The words that several parts of the shop use.</summary>
public static class ShopText
{
    public const int Claim = 7395;
    public const int Claimed = 7396;
    public const int Owned = 650004;
    public const int BoughtToday = 650005;
    public const int SoldOut = 650006;
    const int NextInText = 3493;

    /// <summary>The wait until something can be claimed again, its units named: "Next in 19s", "Next in 1h 5m".</summary>
    public static string NextIn(int seconds) => LocalizationManager.GetString(NextInText, TimeTool.FormatWait(seconds));
}
