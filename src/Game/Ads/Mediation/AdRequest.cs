namespace LanternLane.Ads;

/// <summary>A request to play a rewarded ad: its placement key, and the callback told whether the reward was earned.</summary>
public readonly record struct AdRequest(string Position, Action<bool>? Done);
