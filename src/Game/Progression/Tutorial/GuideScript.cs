namespace LanternLane.Progression;

/// <summary>The tutorial, as written in content/settings/tutorial.json.</summary>
public sealed record GuideScript(int[] TalkSpeedRate, GuideOption[] Options)
{
    public static GuideScript Current => Settings.Read<GuideScript>("tutorial");
}

/// <summary>One lesson: the guide's walk, unless both points are zero, and then the steps.</summary>
public sealed record GuideOption(RestaurantRegion Region, GuideStep[] Steps, Vector2 StartPoint = default, Vector2 EndPoint = default)
{
    public bool HasWalk => StartPoint != default || EndPoint != default;
}

/// <summary>Some words, and then something that the player must do.</summary>
/// <param name="StorysId">The group of story rows to tell first; 0 for none.</param>
/// <param name="FindTrans">The path of the control inside the panel.</param>
/// <param name="Hole">The path of what the mask leaves open, if that is more than the control.</param>
/// <param name="Pictures">The illustration of each page.</param>
/// <param name="Dims">False leaves the mask unseen, over a window that is worth looking at.</param>
public sealed record GuideStep(
    GuideReachType ReachType, int StorysId = 0, string PanelName = "", string FindTrans = "", string? Hole = null,
    Illustrations.Scene[]? Pictures = null, bool Dims = true);

/// <summary>What completes a step.</summary>
public enum GuideReachType { None, OpenPanel, ButtonClick, GiveFoods, ShowEditNamePanel, EditNameDone, JumpNext, RoleMove, Talk }
