namespace LanternLane.Pass;

// The questions behind the pass's red dots.
public partial class GatePassManager
{
    public const string RedDotPath = "Home/Menu/GatePass", RewardsDot = RedDotPath + "/Rewards", TaskDot = RedDotPath + "/Task";
    public const string MedalDot = RedDotPath + "/Medal", HoleDot = RedDotPath + "/Hole", ChallengeDot = RedDotPath + "/Challenge";

    public bool CanRewards()
    {
        if (!IsGatePassOpen()) return false;
        if (scoreManager is null) Initialize(-1);
        return scoreManager?.CanRewards() ?? false;
    }

    public bool CanRecieveTask() => IsGatePassOpen() && (taskManager?.CanRecieveTask() ?? false);

    /// <summary>A challenge table has a reward to collect, or a customer the player can serve now.</summary>
    public bool CanCleanTableOrServe() => IsGatePassOpen() && (challengeManager?.CanCleanTableOrServe() ?? false);

    /// <summary>The period's medal is owned but not yet on the wall.</summary>
    public bool CanShow()
    {
        if (!IsGatePassOpen(out int open) || MedalOf(open) is not { } medal || !Save.IsContainsMedal(medal.itemID)) return false;
        return Save.GetMedalDataByID(medal.itemID).medalPosiotion.LengthSquared() < 1e-10f;
    }

    public static GatePassMedalConfig? MedalOf(int p) => ConfigMgr.Instance.GetConfig<GatePassMedalConfig>(p);
}
