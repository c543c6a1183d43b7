namespace LanternLane.Ads;

public enum ADSpotType { NPC = 1, Money, ThreeElement, FiveFlavorBottle }

public enum ADState { None, WaitingToShow, ShowingAd, WaitingToRefresh }

/// <summary>One offer in the rotation of its type.</summary>
public sealed class ADSpotData(ADSpotsConfig config)
{
    const int NoLimit = -9999;

    public ADSpotsConfig config { get; } = config;
    public ADState state { get; private set; }

    /// <summary>Seconds left in this state; null while no timer runs.</summary>
    public float? currentTime { get; set; }

    public ADSpotType Type => (ADSpotType)config.type;

    float? ShowingTime => config.continuityCD == NoLimit ? null : config.continuityCD;

    /// <summary>Starts a rotation with this offer.</summary>
    public void InitData() => (state, currentTime) = (ADState.WaitingToShow, config.triggersCD);

    /// <summary>Makes this the offer that shows at its next step.</summary>
    public void InitState() => (state, currentTime) = (ADState.WaitingToShow, null);

    /// <summary>A visitor's showing time counts from its arrival.</summary>
    public void OnVisitorArrived()
    {
        if (state == ADState.ShowingAd) currentTime = ShowingTime;
    }

    /// <summary>Steps on when the timer is over. <paramref name="force"/> ends a showing early, and nothing else.</summary>
    public void UpdateState(bool force)
    {
        if (force ? state != ADState.ShowingAd : currentTime > 0) return;
        switch (state)
        {
            case ADState.WaitingToShow:
                (state, currentTime) = (ADState.ShowingAd, Type == ADSpotType.NPC ? null : ShowingTime);
                Msg.RefreshADSpot.Send(config.type);
                break;
            case ADState.ShowingAd:
                (state, currentTime) = (ADState.WaitingToRefresh, config.refreshCD);
                Msg.RefreshADSpot.Send(config.type);
                break;
            case ADState.WaitingToRefresh:
                InitState();
                break;
        }
    }
}
