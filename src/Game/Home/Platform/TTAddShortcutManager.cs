namespace LanternLane.Home;

/// <summary>The entry of the one-time reward for adding a shortcut to the game.</summary>
public sealed class TTAddShortcutManager : PlatformEntry
{
    public static bool RewardWaits => Save.GetCanITTAddShortcutReward() && !Save.GetTTAddShortcutReward();

    protected override Message<Action<bool>> StartCheck => Msg.TTAddShortcutCheck;
    protected override bool HasEnded => Save.GetTTAddShortcutReward();
    protected override bool HasRewardWaiting => RewardWaits;
}
