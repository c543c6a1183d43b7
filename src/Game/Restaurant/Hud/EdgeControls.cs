namespace LanternLane.Simulation;

/// <summary>
/// Where the controls at the screen's edges stand this frame, on the screen: the side columns' buttons, their fold buttons and the
/// arrows to the next room. Pieces dropped in the restaurant keep clear of them, since nothing under a button can be clicked.
/// </summary>
public static class EdgeControls
{
    static readonly List<Rect> rects = [];

    public static void Clear() => rects.Clear();

    public static void Add(Rect screen) => rects.Add(screen);

    /// <summary>Adds where the controls stand on the screen.</summary>
    public static void AddOnScreen(List<Rect> into) => into.AddRange(rects);

    /// <summary>Whether a part of the world, as the main camera shows it, lies under one of the controls.</summary>
    public static bool Cover(Vector2 worldMiddle, float worldRadius) =>
        Cover(Rect.Between(worldMiddle - new Vector2(worldRadius), worldMiddle + new Vector2(worldRadius)));

    /// <summary>Whether a rectangle of the world, as the main camera shows it, lies under one of the controls.</summary>
    public static bool Cover(Rect world)
    {
        if (Camera.Main is not { } camera || rects.Count == 0) return false;
        var area = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        for (int i = 0; i < rects.Count; i++)
            if (rects[i].Overlaps(area)) return true;
        return false;
    }
}
