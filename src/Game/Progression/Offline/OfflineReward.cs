namespace LanternLane.Progression;

/// <summary>The gold that gathers, minute by minute and up to a cap, while the player is away.</summary>
public sealed class OfflineReward : MonoManagerBase<OfflineReward>
{
    const int BaseReward = 200, AutoShowStar = 2;
    const float AutoShowTimeout = 3600, AutoShowDelay = 5, Minute = 60;

    int additionReward;
    float cd, delayLoadOfflineTime;

    /// <summary>Gold for each whole minute.</summary>
    public int UnitReward => BaseReward + additionReward;

    public int CurrReward => GameData.Instance.GetOfflineReward();

    /// <summary>The most seconds of an absence that count.</summary>
    public int MaxValidTime { get; private set; }

    /// <summary>The panel is to open by itself, once the hall is in view.</summary>
    public bool NeedShow { get; private set; }

    public int Cap => UnitReward * (MaxValidTime / 60);

    public static int GetMaxOfflineTime() =>
        GameDataHelp.Instance.GetStarConfig(LevelManager.Instance.StarLevel)!.maxTime + MonthCardManager.Instance.GetOfflineAddTime();

    /// <summary>Credits an absence. A return from the background never opens the panel.</summary>
    public void UpdateReward(float offlineTime, bool isAppPause)
    {
        AddReward(Math.Clamp((int)offlineTime, 0, MaxValidTime) / 60);
        bool isDue = offlineTime >= AutoShowTimeout || CurrReward / UnitReward * Minute >= AutoShowTimeout;
        if (isDue && !isAppPause && LevelManager.Instance.StarLevel >= AutoShowStar)
            (NeedShow, delayLoadOfflineTime) = (true, AutoShowDelay);
    }

    /// <summary>A pool above a cap that has since dropped is left as it is.</summary>
    public void AddReward(int min)
    {
        if (CurrReward < Cap) GameData.Instance.SetOfflineReward(Math.Min(Cap, CurrReward + min * UnitReward));
    }

    public void OnReward(Vector2 flyPos, float rewardRate, string getType)
    {
        int gold = (int)(CurrReward * rewardRate);
        GameData.Instance.SetOfflineReward(0);
        NeedShow = false;
        GameData.Instance.AddGold(gold, flyPos, source: "offlineReward", isGet: true);
        Analytics.offlineEarningGet(getType);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen([MsgType.StarLevelChange, MsgType.OnBuyMonthCard], UpdateMaxValidTime);
        this.Listen(MsgType.FacilityInstanceChange, UpdateAdditionReward);
    }

    protected override void OnInitialize()
    {
        cd = Minute;
        UpdateAdditionReward();
        UpdateMaxValidTime();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (StageVipManager.Instance.IsOnlineReward && (cd -= deltaTime) <= 0)
        {
            AddReward(1);
            cd = Minute;
        }
        if (!NeedShow || (delayLoadOfflineTime -= deltaTime) > 0 || CameraController.Instance.CurrentRegion != RestaurantRegion.大堂) return;
        NeedShow = false;
        UIManager.Instance.Show<OfflinePanel>(exclusive: false);
    }

    void UpdateMaxValidTime() => MaxValidTime = GetMaxOfflineTime();

    void UpdateAdditionReward() => additionReward = FacilityManager.Instance.GetAllFacilitys()
        .Where(facility => facility.IsOwn).Sum(facility => (int)facility.GameAttribute.OfflineReward);
}
