namespace LanternLane.Ads;

/// <summary>Rotates the ad offers that stand about the restaurant: each type shows one at a time, with a pause between them.</summary>
public sealed class ADSpotsManager : MonoManagerBase<ADSpotsManager>
{
    readonly Dictionary<ADSpotType, List<ADSpotData>> adDic =
        Enum.GetValues<ADSpotType>().ToDictionary(type => type, _ => new List<ADSpotData>());

    public static bool IsUsedUp(ADSpotsConfig config) => GameData.Instance.GetRewardValue(config.id) >= config.limit;

    public bool CheckConfig(ADSpotsConfig config) =>
        LevelManager.Instance.StarLevel is var star && star >= config.unlockStar[0] && star <= config.unlockStar[1] && !IsUsedUp(config);

    public ADSpotData? GetCurrentData(int type) =>
        adDic.GetValueOrDefault((ADSpotType)type)?.Find(offer => offer.state is ADState.ShowingAd or ADState.WaitingToRefresh);

    protected override void OnInitialize()
    {
        GameData.Instance.SetLoginTime();
        Init();
        this.Listen([MsgType.StarLevelChange, MsgType.RefreshLimit, MsgType.RefreshADSpot], RefreshData);
        this.Listen(MsgType.EverydayEvent, Rebuild);
        this.Listen(Msg.ADNpcTipPoint, arrived =>
        {
            if (arrived) GetCurrentData((int)ADSpotType.NPC)?.OnVisitorArrived();
        });
    }

    protected override void OnUpdate(float dt) => Advance(dt);

    /// <summary>Runs the timers on; at most one offer of each type expires.</summary>
    public void Advance(float dt)
    {
        foreach (var offers in adDic.Values)
        {
            for (int i = 0; i < offers.Count; i++)
            {
                if (!((offers[i].currentTime -= dt) <= 0)) continue;
                Expire(offers, i);
                break;
            }
        }
    }

    void Init()
    {
        foreach (var offers in adDic.Values) offers.Clear();
        AddOffers(ConfigMgr.Instance.Rows<ADSpotsConfig>().OrderBy(row => row.triggersCD));
    }

    void Rebuild()
    {
        Init();
        Msg.RefreshADSpot.Send(null);
    }

    void RefreshData() => AddOffers(ConfigMgr.Instance.Rows<ADSpotsConfig>());

    /// <summary>Appends the rows that have become valid, and starts each rotation that is not running.</summary>
    void AddOffers(IEnumerable<ADSpotsConfig> rows)
    {
        foreach (var row in rows.Where(CheckConfig))
        {
            var offers = adDic[(ADSpotType)row.type];
            if (!offers.Exists(offer => offer.config.id == row.id)) offers.Add(new(row));
        }
        foreach (var offers in adDic.Values)
            if (offers.Count > 0 && offers.TrueForAll(offer => offer.state == ADState.None)) offers[0].InitData();
    }

    void Expire(List<ADSpotData> offers, int index)
    {
        var ended = offers[index];
        ended.UpdateState(false);
        if (ended.state != ADState.WaitingToShow && (ended.state != ADState.ShowingAd || CheckConfig(ended.config))) return;

        // Its pause is over, or it was outgrown while it waited. Offers that no longer hold leave without being shown again.
        var next = offers.Skip(index + 1).Concat(offers.Take(index + 1)).FirstOrDefault(offer => CheckConfig(offer.config));
        offers.RemoveAll(offer => !CheckConfig(offer.config));
        next?.InitState();
        if (next is null) Msg.RefreshADSpot.Send(ended.config.type);
        else next.UpdateState(false);
    }
}
