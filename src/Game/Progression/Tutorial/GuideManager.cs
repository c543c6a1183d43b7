namespace LanternLane.Progression;

/// <summary>Leads a new player through the tutorial's options, one after the other.</summary>
public sealed class GuideManager : MonoSingleton<GuideManager>
{
    public const int LastOption = 10;

    public static bool IsGuideEnd() => GameData.Instance.GetGuideIndex() >= LastOption || LevelManager.Instance.StarLevel > 1;
}
