namespace LanternLane.Management;

/// <summary>Shows a star level on a row of three stars, in the metal of its tier.</summary>
public static class StarRow
{
    public static void ShowStarLevel(this StarLevelSlider stars, StarConfig level)
    {
        stars.SetIcon(level.star_icon, level.di);
        stars.SetValue(LevelManager.Instance.GetSubStarLevel(level.star) / 3f);
    }
}
