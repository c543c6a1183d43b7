namespace LanternLane.Events;

/// <summary>One visit of the travelling merchant: the offer row he brings, the one trade of it that he makes, and his stay.</summary>
public sealed class TravellingMerchant
{
    /// <summary>Seconds that a visit lasts at most.</summary>
    public const float Stay = 200;

    readonly EventConfig config;
    readonly SkinConfig skinConfig;
    readonly int rewardIndex;
    float t = Stay;

    public TravellingMerchant(EventConfig config)
    {
        this.config = config;
        skinConfig = GameDataHelp.Instance.GetSkinConfigById(config.roleID)!;
        int length = config.costID.Length;
        if (config.costNum.Length != length || config.rewardId.Length != length || config.rewardNum.Length != length)
            Log.Error(string.Format("TravellingMerchant EventConfig: {0} 奖励参数不匹配", config.id));
        rewardIndex = Rng.Range(0, length);
    }

    /// <summary>Whether the offer can still be taken.</summary>
    public bool isOpen { get; set; } = true;

    public EventConfig Config => config;
    public string RoleName => LocalizationManager.GetString(config.name);
    public string IconPath => skinConfig.icon;
    public string ResPath => skinConfig.res;
    public string Info => LocalizationManager.GetString(config.content);
    public Vector2 BirthPosition => new(config.bornX, config.bornY);
    public Vector2 StandPosition => new(config.stayX, config.stayY);
    public int CostType => config.costType[rewardIndex];
    public int CostId => config.costID[rewardIndex];
    public int CostNum => config.costNum[rewardIndex];
    public int RewardType => config.rewardType[rewardIndex];
    public int RewardId => config.rewardId[rewardIndex];
    public int RewardNum => config.rewardNum[rewardIndex];

    public float StayCountdown
    {
        get => t;
        set => t = value;
    }

    public void OnUpdate(float dt) => t = Math.Max(0, t - dt);
}
