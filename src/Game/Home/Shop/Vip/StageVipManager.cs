namespace LanternLane.Home;

/// <summary>Turns VIP points, from ads and purchases, into stages and their privileges.</summary>
public sealed class StageVipManager : MonoManagerBase<StageVipManager>
{
    int privilegeFlag, recordPoint;

    public StageConfig[] stageConfigs => ShopSettings.Current.VipStages;

    /// <summary>The highest stage reached, -1 before the first.</summary>
    public int stageIdx { get; private set; } = -1;

    public int Point
    {
        get => GameData.Instance.GetVipPoint();
        set => GameData.Instance.SetVipPoint(value);
    }

    public bool IsFusionGoldFinger => GetFlag(Privilege.仓库一键合成);
    public bool IsOnlineReward => GetFlag(Privilege.在线计算离线奖励);

    public bool GetFlag(Privilege privilege) => (privilegeFlag & 1 << (int)privilege) != 0;

    public void SetFlag(Privilege privilege, bool valid) =>
        privilegeFlag = valid ? privilegeFlag | 1 << (int)privilege : privilegeFlag & ~(1 << (int)privilege);

    /// <summary>The last stage once all are reached.</summary>
    public StageConfig GetNextStageConfig() => stageConfigs[Math.Min(stageIdx + 1, stageConfigs.Length - 1)];

    /// <summary>The first stage reached whose rewards still wait for their claim, if any.</summary>
    public StageConfig? StageWaitingForClaim() =>
        stageConfigs.Take(stageIdx + 1).FirstOrDefault(stage => stage.CanGetOnceItem || stage.CanGetDailyItem);

    public StageConfig? GetStageConfig(string stageTag) => Array.Find(stageConfigs, stage => stage.Tag == stageTag);

    public void UpdateStage()
    {
        foreach (var (index, stage) in stageConfigs.TakeWhile(stage => stage.Point <= Point).Index())
        {
            stageIdx = index;
            if (stage.Privilege != Privilege.None) SetFlag(stage.Privilege, true);
            if (recordPoint >= stage.Point) continue;
            Analytics.game_unlock_VIP(index + 1);
            recordPoint = stage.Point;
        }
    }

    protected override void OnAwake() => this.Listen(MsgType.VipPointChange, UpdateStage);

    protected override void OnInitialize()
    {
        recordPoint = Point;
        UpdateStage();
    }
}
