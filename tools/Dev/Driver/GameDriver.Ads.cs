namespace LanternLane.Dev;

partial class GameDriver
{
    const int AdFrames = 6, LongestAdSpotWait = 1000;

    /// <summary>What becomes of ads from now on, also after a restart. Setting it waits until an ad is loaded, or none is.</summary>
    public AdMode Ads
    {
        get;
        set
        {
            StandInAds.Mode = field = value;
            if (value != AdMode.NoFill)
            {
                WaitUntil(() => AD.Instance.CanVideoAd(""));
                return;
            }

            // Asking for the ad that is already loaded makes the worker find out that it is gone.
            MAXAdHelper.Instance.ShowRewardAd("", null);
            Step(AdFrames);
        }
    }

    /// <summary>Taps an ad button and lets the ad end in the given way, without the card.</summary>
    public void TapAd(Node button, AdMode mode = AdMode.Finish)
    {
        Ads = mode;
        Tap(button);
        Step(AdFrames);
    }

    /// <summary>Sits through the stand-in card and collects, as a player does.</summary>
    public void WatchAd()
    {
        Panel<StandInAdPanel>();
        Wait(StandInAdPanel.Seconds);
        TapText(StandInAdPanel.CollectText);
        Step(AdFrames);
    }

    /// <summary>Runs the ad spots' timers ahead until an offer of this type can be tapped, looks at it and returns where to tap.</summary>
    public Vector2 WaitForAdSpot(ADSpotType type)
    {
        var spots = ADSpotsManager.Instance;
        for (int seconds = 0; spots.GetCurrentData((int)type) is not { state: ADState.ShowingAd }; seconds++)
        {
            if (seconds > LongestAdSpotWait) throw new TimeoutException($"No {type} offer came.");
            spots.Advance(1);
        }
        if (type == ADSpotType.NPC) WaitUntil(() => Scenes.Find<ADNPCPointRole>() is { isOpenTrans.ActiveInTree: true }, seconds: 20);
        CameraController.Instance.SwitchVcamByRegion(type switch
        {
            ADSpotType.NPC => RestaurantRegion.大堂,
            ADSpotType.Money => RestaurantRegion.门厅,
            _ => RestaurantRegion.厨房,
        });
        Wait(1);
        return AdSettings.Current.Spots.First(spot => spot.Type == type).At + Vector2.UnitY;
    }
}
