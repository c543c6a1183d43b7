namespace LanternLane.Home;

/// <summary>Whether this build can take payments at all.</summary>
public static class PayIsValid
{
    public static bool CanPay() => true;
}
