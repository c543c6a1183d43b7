namespace LanternLane.Network;

/// <summary>The ids of the texts that several login and account screens share.</summary>
static class LoginText
{
    public const int Ok = 3259, Confirm = 3363, Cancel = 3428, NetworkFailure = 3318, Retry = 3319;
    public const int DownloadFailed = 535010, AntiAddictionStep = 8207, EnteringStep = 7107, TickTheBox = 8730;
}
