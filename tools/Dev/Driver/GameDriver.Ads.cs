namespace LanternLane.Dev;

partial class GameDriver
{
    const int AdFrames = 6;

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
}
